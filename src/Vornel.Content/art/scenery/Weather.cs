/*
 * Describes falling, drifting and flickering particles as an area of the screen together with a
 * particle style. The public methods are presets: each chooses a picture, a rate, a life and
 * colours, and ends in Of, which fills in the common settings and then lets the preset change
 * them. Angles run anticlockwise from the right, so that 90 is up although y points down.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>Small things that come and go in an area of the screen (y down).</summary>
public sealed record Weather(Rect Area, ParticleStyle Style)
{
    /// <summary>
    /// The pictures from here down to Billow are shared by the presets. Those with a colour are
    /// drawn in white, and the tint comes from the style's Colors.
    /// </summary>
    private static readonly Drawing Mote = new(
        "mote",
        () => Group(Glow(0, 0, 14, Color.White, 0.45f), Disc(0, 0, 2.6f, Color.White))
    );
    private static readonly Drawing Twinkle = new("glint", () => Spark(0, 0, 11));
    /// <summary>
    /// Lies along x with its heavy end to the right; Rain sets FacesFlight to turn it the way it
    /// falls.
    /// </summary>
    private static readonly Drawing Streak = new("raindrop", () => Brush("-44,0,0 22,0,3 30,0,0", Color.White));
    private static readonly Drawing Ripple = new("ripple", () => Line(Oval(0, 0, 34, 8), Color.White, 2.5f));
    private static readonly Drawing Leaf = new("leaf", () => Fill("-10,0! -1,-5 10,0! 1,5", Color.White));
    private static readonly Drawing Billow = new("billow", () => Fill(Landscape.Puff(0, 0, 26, 22, 8), Color.White));

    /// <summary>
    /// Opacity over a life, unless a preset brings its own as Smoke does. With a life of 5 seconds
    /// a particle is fully there at 1.25 and begins to fade at 3.5.
    /// </summary>
    private static readonly Curve InAndOut = Curve.Keys((0, 0), (0.25f, 1), (0.7f, 1), (1, 0));
    private static readonly Rect Water = new(140, 870, 1920, 1070);

    /// <summary>Sunlight or moonlight flashing on the water.</summary>
    public static Weather Glints(Color color) => Twinkles(Water, color, 5);

    /// <summary>
    /// The size grows from nothing and shrinks again within one life, on top of the fade that Of
    /// gives.
    /// </summary>
    public static Weather Twinkles(Rect area, Color color, float rate) =>
        Of(area, Twinkle, rate, 1.3f, [color], style => style with { SizeOverLife = Curve.Through(0, 1, 0) });

    /// <summary>Fireflies, spores and wisps; they wander, and rise if they have lift.</summary>
    public static Weather Motes(Rect area, float rate, float lift, params Color[] colors) =>
        Of(area, Mote, rate, 5, colors, style => style with { Speed = (6, 22), Gravity = -lift, Additive = true });

    /// <summary>Leaves or petals on the wind.</summary>
    public static Weather Leaves(float rate, params Color[] colors) =>
        Of(
            new Rect(400, 0, 2100, 420),
            Leaf,
            rate,
            7,
            colors,
            style => style with { Direction = (205, 235), Speed = (50, 90), Angle = (0, 360), Spin = (-140, 140) }
        );

    /// <summary>
    /// A direction of 250 is down and a little to the left, so the area reaches past the right
    /// edge. A drop lives half a second at most and covers no more than 1100 * 0.5 = 550, which is
    /// why drops must start as far down as y = 700.
    /// </summary>
    public static Weather Rain(float rate, Color color) =>
        Of(
            new Rect(100, -200, 2200, 700),
            Streak,
            rate,
            0.5f,
            [color],
            style => style with { Direction = 250, Speed = (900, 1100), FacesFlight = true }
        );

    public static Weather Ripples(float rate, Color color) =>
        Of(Water, Ripple, rate, 1.8f, [color], style => style with { SizeOverLife = Curve.Settle(0.1f, 1.3f) });

    /// <summary>Smoke or spray that rises from one point and spreads.</summary>
    public static Weather Smoke(float x, float y, float size, Color color) =>
        Of(
            new Rect(x, y, x, y),
            Billow,
            2.2f,
            5,
            [color],
            style =>
                style with
                {
                    Direction = (98, 116),
                    Speed = (26 * size, 34 * size),
                    Size = (0.8f * size, size),
                    Spin = (-20, 20),
                    SizeOverLife = Curve.Ramp(0.4f, 1.7f),
                    OpacityOverLife = Curve.Keys((0, 0), (0.06f, 1), (1, 0)),
                }
        );

    /// <summary>
    /// Lives vary between 0.7 of the given one and the whole of it: 5 gives 3.5 to 5 seconds. The
    /// head start of one full life lets the area be filled from the first moment. The preset's
    /// refine runs last, so what it sets wins over the values here.
    /// </summary>
    private static Weather Of(
        Rect area,
        Picture picture,
        float rate,
        float life,
        Color[] colors,
        Func<ParticleStyle, ParticleStyle> refine
    ) =>
        new(
            area,
            refine(
                new ParticleStyle(picture)
                {
                    Area = area.Size,
                    Rate = rate,
                    Life = (0.7f * life, life),
                    HeadStart = life,
                    Size = (0.5f, 1),
                    Colors = colors,
                    OpacityOverLife = InAndOut,
                }
            )
        );
}
