namespace Vornel.Tools;

/// <summary>Films a template alone on an empty stage, with the game's rules switched off.</summary>
internal sealed class Studio(HeadlessGame game, int framesInStrip)
{
    private const float LongestEffect = 3;

    /// <summary>The cameras stand back, so that a subject larger than the screen is not cut off.</summary>
    private const float Distance = 4;

    /// <summary>No part of a thing in the world lies this many units from its parent; on a canvas, units are pixels.</summary>
    private const float FarthestInWorld = 20;

    /// <summary>A strip for each state of the template's animator, or else one over the template's whole life.</summary>
    public IEnumerable<Strip> Film(string caption, Template template, Func<string, bool> isWanted)
    {
        var states = template.Specimen.FindBelow<Animator>()?.Machine.States;
        if (states is not { Count: > 1 })
        {
            var loop = states?.Values.SingleOrDefault(motion => motion.Loops);
            return isWanted(caption)
                ? [Take(caption, template, null, loop?.Length ?? LongestEffect, loop is not null)]
                : [];
        }
        return states
            .Where(s => isWanted($"{caption}: {s.Key}"))
            .Select(s => Take($"{caption}: {s.Key}", template, s.Key, s.Value.Length, s.Value.Loops));
    }

    private Strip Take(string caption, Template template, string? state, float seconds, bool loops)
    {
        var subject = Stage(template);
        if (state is not null && subject.FindBelow<Animator>() is { } animator)
        {
            animator.StaysInState = true;
            animator.Play(state);
        }

        float scale = subject.FindBelow<Canvas>() is null ? Distance : 1;
        var offset = -game.Runtime.Screen.Size / 2 * scale;
        List<Quad[]> frames = [];
        for (int i = 0; i <= MathF.Ceiling(seconds * Clock.FramesPerSecond); i++)
        {
            frames.Add(Array.ConvertAll(game.Quads(), quad => Strip.Placed(quad, scale, offset)));
            game.Step();
        }

        while (!loops && frames is [.., var before, var last] && (last is [] || last.SequenceEqual(before)))
            frames.RemoveAt(frames.Count - 1);
        if (frames.Count == 1)
            return new Strip(caption, [.. frames]);

        // A loop's last frame repeats its first, and an effect shows nothing until it has run for a frame.
        int span = frames.Count - 1,
            first = frames[0] is [] ? 1 : 0;
        int steps = Math.Max(1, loops ? framesInStrip : framesInStrip - 1);
        return new Strip(
            $"{caption}  {(float)span / Clock.FramesPerSecond:0.0#} s",
            [.. Enumerable.Range(0, framesInStrip).Select(i => frames[Math.Max(first, i * span / steps)])]
        );
    }

    private SceneObject Stage(Template template)
    {
        SceneObject subject = null!;
        try
        {
            game.Open(scene =>
            {
                var cameras = Enum.GetValues<Layer>().Select(layer => AddCamera(scene, layer)).ToList();
                subject = IsWidget(template.Specimen)
                    ? AddCanvas(scene, cameras[0]).AddChild(template)
                    : scene.Add(template);
                subject.At(0, 0).Active = true;
                foreach (var rule in subject.AllBelow<Component>().Where(c => c.GetType().Namespace == "Vornel.Game"))
                    rule.Enabled = false;
            });
        }
        catch (AggregateException) when (subject is not null)
        {
            // Even a rule that is switched off is created, and may miss its battle. The picture does not need it.
        }
        return subject;
    }

    private static bool IsWidget(SceneObject root) =>
        root.FindBelow<Canvas>() is null
        && root.Tree().Any(part => part.Find<Box>() is not null || part.LocalPosition.Length() > FarthestInWorld);

    private static Camera AddCamera(Scene scene, Layer layer) =>
        scene
            .Add($"{layer} camera")
            .At(0, 0, -10)
            .Add(
                new Camera
                {
                    Shows = layer,
                    Depth = (int)layer,
                    Orthographic = true,
                    HalfHeight = ScreenSize.Design.Height / 2f * Maths.UnitsPerPixel * Distance,
                }
            );

    private static SceneObject AddCanvas(Scene scene, Camera camera)
    {
        var stage = scene.Add("Canvas").Add(new Canvas(camera)).Object.AddChild("Stage");
        stage.Add(new Box(ScreenSize.Design.Size));
        stage.LocalScale = new Vector3(1 / Distance);
        return stage;
    }
}
