using static Vornel.Content.GlitterArt;

namespace Vornel.Content;

/// <summary>What marks a special bubble: rays that turn behind it and a star on its rim, both clear of its symbol.</summary>
internal static class SpecialStar
{
    private const float RimRadius = BubbleArt.Size / 2;
    private const float StarOffset = 53 * Maths.UnitsPerPixel;

    private static readonly ParticleStyle Twinkles = new(Twinkle)
    {
        Rate = 7,
        HeadStart = 1,
        Radius = (RimRadius, RimRadius + 12),
        Speed = (10, 30),
        Life = (0.5f, 0.9f),
        Size = (0.6f, 1.1f),
        SizeOverLife = Curve.Through(0, 1, 0),
    };

    // The rays repeat every eighth of a turn.
    private static readonly Motion Shine = Motion
        .Loop(1.2f)
        .Turn("Rays", Curve.Ramp(0, -45))
        .Scale("Rays", Curve.Wave(0.03f, centre: 1))
        .Turn("Star", Curve.Wave(14))
        .Scale("Star", Curve.Wave(0.08f, cycles: 2, centre: 1));

    public static readonly Template Template = new(
        "star001",
        root =>
        {
            root.AddChild("Rays").Add(new Image(Sunburst) { Order = -1 });
            root.AddChild("Star").At(StarOffset, StarOffset).Add(new Image(GoldStar) { Order = 1 });
            root.Add(new Particles(Twinkles));
            root.Add(new Animator(Shine));
        }
    )
    {
        Active = true,
    };
}
