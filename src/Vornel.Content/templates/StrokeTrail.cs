using static Vornel.Content.GlitterArt;

namespace Vornel.Content;

/// <summary>The line of light that a stroke leaves: it thickens toward a sparkling tip, and takes its trail's tint.</summary>
public static class StrokeTrail
{
    /// <summary>Long enough for the slowest symbol to stay whole until it is finished.</summary>
    private const float Lifetime = 2.5f;

    /// <summary>From the outside in: glow, dark edge, shaded flank, body and white core.</summary>
    private static readonly TrailStroke[] Strokes =
    [
        new(SoftNib, 100, new Color(1.35f, 1.25f, 1.2f, 0.46f)),
        new(HardNib, 41, new Color(0.22f, 0.36f, 0.44f)),
        new(HardNib, 33, new Color(0.74f, 0.88f, 1)),
        new(HardNib, 25, new Color(1.3f, 1.16f, 1.1f)),
        new(CoreNib, 20, Color.White, Tinted: false),
    ];

    private static readonly Curve Taper = Curve.Lines((0, 0.12f), (0.12f, 0.42f), (0.45f, 0.76f), (1, 1));

    private static readonly ParticleStyle Sparks = new(Twinkle)
    {
        Rate = 60,
        LeftBehind = true,
        Radius = (10, 40),
        Speed = (15, 70),
        Gravity = 70,
        Life = (0.4f, 0.8f),
        Size = (0.5f, 1.3f),
        SizeOverLife = Curve.Through(0.4f, 1, 0.7f, 0.2f),
        Colors = [Color.White, Color.White, Palette.Gold.Light],
    };

    private static readonly Motion Shimmer = Motion
        .Loop(0.4f)
        .Scale("Flare", Curve.Wave(0.14f, centre: 1))
        .Turn("Flare", Curve.Wave(9, phase: 0.25f));

    public static readonly Template Template = new("Trail", root => AddTo(root));

    /// <summary>Makes an object leave the trail wherever it goes.</summary>
    public static Trail AddTo(SceneObject pen)
    {
        pen.Layer = Layer.Interface;
        var trail = pen.Add(
            new Trail(Strokes)
            {
                Lifetime = Lifetime,
                Taper = Taper,
                Tint = Palette.Blue.Base,
            }
        );

        var tip = pen.AddChild("Tip");
        var halo = tip.Add(new Image(SoftNib) { Zoom = 2.4f });
        tip.Add(new Particles(Sparks));
        tip.AddChild("Flare").Add(new Image(Flare));
        tip.Add(new Animator(Shimmer));
        tip.Add(new Tip(trail, halo));
        return trail;
    }

    /// <summary>Gives the tip the trail's colour, and hides it until there is a line: a click on a button draws nothing.</summary>
    private sealed class Tip(Trail trail, Image halo) : Component
    {
        protected override void OnAnimate()
        {
            halo.Tint = Color.Lerp(trail.Tint, Color.White, 0.5f).Faded(0.6f);
            Object.Opacity = trail.PointCount > 1 ? 1 : 0;
        }
    }
}
