/*
 * Supplies fire as single pictures and as particle effects made from them. Comet draws both
 * fireballs and Roll both flame and smoke, so each pair shares a shape and differs in colour. Wake
 * strews licks behind something in flight, and Burst layers light, wave, smoke, flame, rays and
 * sparks, all sized from one radius. The materials come first because the static fields below them
 * are set in textual order.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>Fire, for the caster, the dragon and the robot's explosives.</summary>
internal static class Fire
{
    /// <summary>
    /// Tones from pale yellow to dark red. Both the lick and the billow use it, so they match when
    /// a burst mixes them.
    /// </summary>
    public static readonly Material Blaze = new("#fff3a6", "#ffb02e", "#f2582c", "#a82a34");
    /// <summary>
    /// Takes the place of Blaze in the same roll, which turns flame into smoke.
    /// </summary>
    public static readonly Material Soot = new("#c9b8d8", "#8f7fae", "#5f5288", "#3d3263");

    /// <summary>Balls of fire that fly along +x.</summary>
    public static readonly Drawing Ball = Comet("fireball", Orange with { Base = "#ff6a2b" }, Gold.Base);
    /// <summary>
    /// The same comet in the caster's pink, with an orange heart, so it needs the same turning and
    /// placing as Ball.
    /// </summary>
    public static readonly Drawing WitchBall = Comet(
        "witch's fireball",
        new("#ff9ad8", "#ff4fae", "#b52fb0", "#5c1670"),
        "#ffb04a"
    );

    /// <summary>A lick of flame that points up.</summary>
    public static readonly Drawing Lick = new(
        "lick",
        () =>
            Form("2,-24! 6,-11 13,0 9,11 -3,13 -12,4 -10,-11! -5,-6!", Blaze, Fill("1,-5! 6,5 0,11 -5,5", "#fff"))
                .Lined(2)
    );

    /// <summary>A roll of flame, about 90 across.</summary>
    public static readonly Drawing Billow = new(
        "billow",
        () => Roll(Blaze, Fill(Lumps().Scaled(0.52f).At(-7, -9), "#fff8cf"))
    )
    {
        Detail = 2,
    };

    /// <summary>
    /// No bright core, unlike the billow. Burst shows it at radius / 200 to radius / 140 of its
    /// size, so 1.4 to 2 times for a radius of 280, where the extra detail keeps it sharp.
    /// </summary>
    public static readonly Drawing Smoke = new("dark smoke", () => Roll(Soot)) { Detail = 2 };

    /// <summary>Flames that something leaves behind it as it flies.</summary>
    public static ParticleStyle Wake(float rate) =>
        Bursts.Wake(rate, Color.White) with
        {
            Pictures = [Lick],
            Colors = [Color.White],
            Radius = (0, 14),
            Life = (0.18f, 0.34f),
            Size = (0.5f, 1),
            Gravity = -500,
        };

    /// <summary>A fiery burst that reaches so many pixels, and is over in 0.7 s.</summary>
    public static ParticleStyle[] Burst(float radius) =>
        [
            Bursts.Light(radius * 1.5f, Orange.Base),
            Bursts.Wave(radius * 1.25f, Gold.Light),
            Bursts.Cloud(7, radius) with
            {
                Pictures = [Smoke],
                Radius = radius * 0.4f,
                Size = (radius / 200, radius / 140),
            },
            Bursts.Cloud(9, radius * 0.9f) with
            {
                Pictures = [Billow],
                Life = (0.34f, 0.55f),
            },
            Bursts.Rays(10, radius * 1.5f, Color.White, Gold.Base),
            Bursts.Scatter(9, radius * 1.35f, Lick) with
            {
                Gravity = 500,
                Life = (0.4f, 0.65f),
            },
            Bursts.Flash(radius * 0.8f),
        ];

    /// <summary>The outline of a roll of flame or smoke, about 45 in radius.</summary>
    public static Shape Lumps() =>
        "M-34 16C-54 6-46-24-25-22C-22-46 14-48 21-25C48-30 54 8 34 15C36 42 4 46-3 32C-16 44-36 34-34 16Z";

    /// <summary>
    /// The caller's details go below the curved stroke that marks the curl. Without any, as for
    /// smoke, only that stroke lies on the shape.
    /// </summary>
    private static Mark Roll(Material material, params Mark[] details) =>
        Form(Lumps(), material, [.. details, Line(Arc(6, 4, 18, 10, 120), material.Shade, 3)]).Deep(10).Lined(2.4f);

    /// <summary>
    /// Three flames lie inside one another, with their noses at x = 26, 20 and 16 and the hottest
    /// on top. The origin is in the round head and the tail trails to -84, so turning the picture
    /// to its direction of flight keeps the head in place.
    /// </summary>
    private static Drawing Comet(string name, Material outer, Color inner) =>
        new(
            name,
            () =>
                Inked(
                    5,
                    Form(
                            "26,0 16,-21 -8,-25 -30,-20 -52,-27! -42,-12! -62,-8 -84,2! -60,7 -44,10! -58,24! -30,21 -8,25 16,21",
                            outer,
                            Fill("20,0 11,-15 -10,-16 -32,-13! -24,-5! -54,1! -26,7! -34,14! -8,17 11,15", inner),
                            Fill("16,0 7,-10 -8,-8 -26,0! -8,8 7,10", "#fffbe0")
                        )
                        .Deep(4)
                )
        );
}
