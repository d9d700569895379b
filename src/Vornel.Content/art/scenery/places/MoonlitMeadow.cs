/*
 * Paints a night scene from back to front: sky and moon, downs with standing stones, a road and
 * bank, two oaks, then the lake with its lilies and reeds. Create is the entry point and stacks
 * what the private methods draw. MoonX ties the picture together, since the moon, the stones
 * before it and the light on road, grass and lake take their positions from it. The ridges serve
 * both as outlines and as height tables, so that plants and stones can be set on the ground at a
 * given x.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>Downs of lavender beside a still lake, with a ring of standing stones before a great moon.</summary>
internal static class MoonlitMeadow
{
    /// <summary>
    /// Moving this shifts the moon, stones and reflections together, but not the mound in Barrow,
    /// whose heights are fixed.
    /// </summary>
    private const float MoonX = 1270;

    private static readonly Ridge FarDowns = new(430, 396, 420, 446, 420, 440, 452, 410, 384, 404);
    /// <summary>
    /// The smallest number, 388, is the top of the mound on which the stones stand.
    /// </summary>
    private static readonly Ridge Barrow = new(500, 470, 486, 500, 470, 418, 388, 424, 478, 462);
    private static readonly Ridge Field = new(500, 484, 470, 480, 504, 520, 514, 498, 486);
    private static readonly Ridge FarVerge = new(592, 584, 596, 588, 580, 592, 598, 586);
    private static readonly Ridge NearVerge = new(722, 714, 726, 730, 716, 722, 712, 724);
    private static readonly Ridge Lip = new(790, 776, 796, 806, 784, 762, 756, 780, 802, 790);
    /// <summary>
    /// Follows Lip at 44 units below it, so the bank has the same height all along. Static fields
    /// are set in the order written, so this must stay after Lip.
    /// </summary>
    private static readonly Ridge Shore = Lip + 44;

    private static readonly Material Grass = Tones("#7fd6c0", "#3f958f", "#2a6a7c");
    private static readonly Material Lavender = Tones("#b9a0f4", "#8670d4", "#5a52a8");
    private static readonly Material Blossom = Tones("#e4b4ec", "#b884d0", "#7c58ac");
    private static readonly Material Bark = Tones("#6f68a8", "#453f78", "#302c5e");
    private static readonly Material Sarsen = Tones("#aab8e8", "#7482bc", "#4c5694");
    private static readonly Material Chalk = Tones("#c4c8ec", "#969cc8", "#686ea4");
    private static readonly Material Lake = Tones("#6fb4dc", "#2f64a8", "#172a6a");
    private static readonly Color Moonlight = "#fff3cc";

    /// <summary>
    /// The lake comes after the foreground, so it covers whatever reaches below Shore. The oaks
    /// sway about their own feet, and the lilies and large reeds follow the lake so that they lie
    /// over the water.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("moonlit meadow") { IsNight = true, Light = "#b8bcec" }
            .Layer(Heavens)
            .Wisps("#8fa4e080", (1480, 250, 1), (760, 150, 0.8f), (2100, 330, 0.7f))
            .Layer(Downs)
            .Layer(Foreground)
            .Layer(Stir.Sway(470, 574, 0.8f, 6), () => Oak(470, 574, 1.8f, Blossom, Bark))
            .Layer(Stir.Sway(1810, 574, 0.9f, 5), () => Oak(1810, 574, 1.35f, Blossom, Bark))
            .Lapping(() => StillWater(Shore, Lake, "#a9cdf4", Shimmer(MoonX, 240, Moonlight)))
            .Streaks("#9cc4f460")
            .Layer(
                Stir.Swell(4, 2, 6),
                () => Group(LilyPad(1700, 900, 1.1f, Grass, "#ffc4ec"), LilyPad(1782, 922, 0.8f, Grass))
            )
            .Layer(
                Stir.Sway(1880, 1100, 1.5f, 4),
                () => Reeds(1880, 1100, 2.3f, Grass.Toward(Lake.Shade, 0.5f), Bark.Base)
            )
            .With(
                Weather.Glints(Moonlight),
                Weather.Leaves(1.4f, Blossom.Light, Blossom.Base),
                Weather.Motes(new Rect(280, 470, 1920, 800), 4, 1, "#fff0a0", "#b8f4ff")
            );

    /// <summary>
    /// The pale streak is drawn at the origin, turned by -16 and only then moved, so it tilts about
    /// its own centre.
    /// </summary>
    private static Mark Heavens() =>
        Group(
            Sky("#0f1c52", "#1f3a86", "#3f66ac", "#7f9cd0"),
            Pool(0, 0, 620, 80, "#8f9cf050").Turned(-16).At(620, 170),
            Stars(230, 380),
            FullMoon(MoonX, 290, 158, Tones("#fff6d8", "#ecdfb8", "#c3b8ac"))
        );

    /// <summary>
    /// The stones are painted before the mound, which hides their feet. The single ones read their
    /// height from Barrow and sink 8 units into it; the three gateways have fixed heights and need
    /// adjusting by hand if the mound changes.
    /// </summary>
    private static Mark Downs()
    {
        var far = Tones("#7c9cd8", "#3f5ca4", "#5c80bc");
        var stones = Tones("#7f8cc8", "#48549a", "#363e80");
        return Group(
            Hill(FarDowns, 520, far),
            FarDowns.Along(640, 900, 34, (x, y, t) => Fill(Oval(x, y - 8, 7 + 3 * t, 20 + 16 * t), "#38529a")),
            Trilithon(MoonX - 96, 402, 0.8f, stones),
            Trilithon(MoonX + 124, 404, 0.74f, stones),
            Trilithon(MoonX + 14, 394, 1.1f, stones),
            Each<float>([-190, 206, 250], at => Megalith(MoonX + at, Barrow[MoonX + at] + 8, 0.6f, stones)),
            Hill(
                Barrow,
                560,
                Tones("#8fd0d8", "#3f7aa0", "#356494"),
                Dabs(40, 420, 510, "#7fc4d040", 50),
                Brush("1284,392,8 1240,430,14 1310,470,20 1220,520,30", Chalk.Base, 0.45f)
            ),
            Hill(Field, 600, Tones("#7f8cd0", "#3a5a90", "#2c4a7c")),
            Repeat(34, LavenderRow)
        );
    }

    /// <summary>A row of bushes that runs from the crest of the field toward the viewer.</summary>
    private static Mark LavenderRow(int row) =>
        Repeat(
            6,
            i =>
            {
                // Taking 16.5 from the row number centres the 34 rows on 960. The gap between rows
                // widens from 60 at the crest (i = 0) to 60 + 5 × 7.5 = 97.5 at the front (i = 5),
                // so the rows fan out: row 20 runs from x 1170 to 1301.25.
                float x = 960 + (row - 16.5f) * (60 + i * (4 + i * 0.7f));
                // The power of 1.3 crowds bushes toward the crest, as distance would: the second
                // is only 0.12 of the way down instead of 0.2. Dividing by 5f matters, as
                // whole-number division would give 0 until the last bush.
                float y = float.Lerp(Field[x] + 3, 566, MathF.Pow(i / 5f, 1.3f));
                // The margin of 40 keeps bushes that are partly in view. Height is looked up
                // before this test, so Field must accept an x well outside the picture, such as
                // -648.75 for the front of row 0.
                return x is < -40 or > 1960
                    ? Nothing
                    : Clump(x, y, 15 + i * 3.6f, 7 + i * 1.9f, Lavender.Toward("#5679b8", 0.5f - i * 0.08f), 9);
            }
        );

    private static Mark Megalith(float x, float y, float size, Material stone) =>
        Solid("-17,4! -19,-40 -13,-82! 10,-86! 17,-44 18,4!", stone).Scaled(size).At(x, y);

    /// <summary>
    /// Two upright stones with a lintel overlapping their tops, built at full size. Scaling comes
    /// before At, so size changes the stones and not where they stand.
    /// </summary>
    private static Mark Trilithon(float x, float y, float size, Material stone) =>
        Group(
                Megalith(-34, 0, 1, stone),
                Megalith(34, 0, 1, stone),
                Solid("-60,-78! -58,-102! 56,-106! 61,-80!", stone)
            )
            .Scaled(size)
            .At(x, y);

    /// <summary>
    /// Grass starts 22 above the far side of the road and is cut along Lip to leave the bank clear.
    /// The reeds stand 4 units below Shore, so the lake painted afterwards covers their feet.
    /// </summary>
    private static Mark Foreground() =>
        Group(
            Hill(
                    FarVerge + -22,
                    820,
                    Grass,
                    Pool(MoonX, 750, 520, 50, "#b8f4d860"),
                    Dabs(36, 736, 780, Grass.Light.Faded(0.25f))
                )
                .Inside(Lip.To(0)),
            Stonework("700,582! 704,552! 790,546! 900,550! 930,564! 962,566! 968,582!", 30, Sarsen),
            Stonework("1480,586! 1490,566! 1530,552! 1690,550! 1696,584!", 30, Sarsen),
            Road(
                FarVerge,
                NearVerge,
                Chalk,
                Pool(MoonX, 650, 620, 90, Moonlight.Faded(0.4f)),
                Pebbles(30, 605, 712, Chalk)
            ),
            Verge(FarVerge + -5, 40, Grass.Base),
            Verge(NearVerge, 22, Mix(Grass.Base, Grass.Shade, 0.65f)),
            EarthBank(Lip, Sarsen.Toward(Bark, 0.55f), Grass),
            Each<float>([260, 560, 640, 980, 1440, 1560, 1860], x => Moonflowers(x, Lip[x] - 20)),
            Each<float>([400, 800, 860, 1630], x => Reeds(x, Shore[x] + 4, 0.9f, Grass, Bark.Base))
        );

    /// <summary>
    /// The glow comes first so that the flowers stay crisp on top of it.
    /// </summary>
    private static Mark Moonflowers(float x, float y) =>
        Group(Pool(x, y, 90, 36, "#b8f0ff58"), Flowers(x, y, "#e8fbff", Grass.Light));
}
