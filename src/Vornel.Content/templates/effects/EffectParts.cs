using static Vornel.Content.GlitterArt;

namespace Vornel.Content;

/// <summary>The pieces that effects' templates are put together from.</summary>
internal static class EffectParts
{
    /// <summary>Drawing orders in the world. Bubbles are on a layer above them all.</summary>
    public const int BehindFigures = -10;
    public const int OverFigures = 10;

    /// <summary>An effect that is only particles, and leaves after so many seconds.</summary>
    public static Template Puff(string name, float seconds, params ParticleStyle[] styles) =>
        new(name, root => root.Emit(OverFigures, styles).Add(new Effect_Controller { destroyTime = seconds }));

    public static SceneObject Emit(this SceneObject source, int order, params ParticleStyle[] styles)
    {
        foreach (var style in styles)
            source.Add(new Particles(style) { Order = order });
        return source;
    }

    public static SceneObject Emit(this SceneObject source, params ParticleStyle[] styles) =>
        source.Emit(OverFigures, styles);

    /// <summary>Adds a child that shows the picture, and returns the child.</summary>
    public static SceneObject AddPicture(
        this SceneObject parent,
        string name,
        Picture picture,
        float zoom = 1,
        Color? tint = null,
        int order = OverFigures
    )
    {
        var child = parent.AddChild(name);
        child.Add(
            new Image(picture)
            {
                Zoom = zoom,
                Tint = tint ?? Color.White,
                Order = order,
            }
        );
        return child;
    }

    /// <summary>Adds a soft light of that radius in pixels.</summary>
    public static SceneObject AddHalo(this SceneObject parent, float radius, Color color, int order = OverFigures) =>
        parent.AddPicture("Halo", ParticleArt.Halo, radius / 64, color, order);

    /// <summary>Makes the object leave a white-cored ribbon of that width in pixels.</summary>
    public static SceneObject Streaks(this SceneObject source, Material colour, float width, float seconds)
    {
        TrailStroke[] strokes =
        [
            new(SoftNib, width * 2.4f, colour.Base.Faded(0.45f)),
            new(HardNib, width * 1.3f, colour.Shade),
            new(HardNib, width, colour.Base),
            new(CoreNib, width * 0.75f, Color.White),
        ];
        source.Add(
            new Trail(strokes)
            {
                Lifetime = seconds,
                Taper = Curve.Ramp(0, 1),
                Order = OverFigures,
            }
        );
        return source;
    }

    public static SceneObject Plays(this SceneObject target, Motion motion)
    {
        target.Add(new Animator(motion));
        return target;
    }

    /// <summary>Adds a child that its parent's rules switch on later.</summary>
    public static SceneObject AddHidden(this SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Active = false;
        return child;
    }
}
