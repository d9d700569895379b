/*
 * Draws trees, bushes, grass, flowers and reeds. Oak, Fir, Tuft, Flowers and Reeds are laid out
 * around an origin and set in place by Placed, while Foliage and Bush work directly in the
 * coordinates they are given. Oak builds its crown from Foliage, and Verge sets Tuft along a
 * ridge, which fills the shared Blades shape. Oak and Reeds vary through DiceAt, given their
 * position, so a plant that is moved may change its look.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    /// <summary>A round-headed tree, about 150 high at size 1.</summary>
    public static Mark Oak(float x, float y, float size, Material leaves, Material bark)
    {
        var dice = DiceAt(x, y);
        // Branches go before the trunk, which covers where they join it, and the leaves go last to
        // hide their tips. The small middle mass ends the list so that it closes the space between
        // the other three.
        return Placed(
            x,
            y,
            size,
            Fill(Oval(8, 1, 50, 7), leaves.Shade, 0.4f),
            Brush("-2,-34,8 -24,-64,5", bark.Shade),
            Brush("0,-40,7 26,-68,4", bark.Shade),
            Fill("-22,3! -10,-8 -8,-34 -5,-74! 7,-74! 5,-34 9,-9 24,3! 6,1! 0,5! -6,1!", bark.Base),
            Fill("-6,-56! -5,-74! 7,-74! 5,-34 9,-9 24,3! 6,1! 0,-24 1,-48", bark.Shade),
            Each<(float X, float Y, float R)>(
                [(2, -116, 44), (-38, -84, 35), (38, -84, 37), (-4, -82, 30)],
                mass => Foliage(mass.X + dice.Between(-7, 7), mass.Y + dice.Between(-6, 6), mass.R, leaves)
            )
        );
    }

    /// <summary>A mass of leaves, with a few picked out by the light.</summary>
    public static Mark Foliage(float x, float y, float radius, Material leaves) =>
        Group(
            Clump(x, y, radius, radius * 0.7f, leaves, radius > 70 ? 17 : 13),
            Strewn(
                7,
                new Rect(x - radius * 0.65f, y - radius * 0.4f, x + radius * 0.65f, y + radius * 0.3f),
                (left, top, t) =>
                    Fill(
                        Oval(left, top, 1.5f + radius * 0.06f, 0.8f + radius * 0.03f, -10 - 40 * t),
                        leaves.Light,
                        0.75f
                    )
            )
        );

    /// <summary>A conifer, 100 high at size 1.</summary>
    public static Mark Fir(float x, float y, float size, Material needles) =>
        Placed(
            x,
            y,
            size,
            Fill(
                "0,-100! 9,-80 18,-66! 10,-66! 26,-38! 16,-39! 33,-8! 0,0 -33,-8! -16,-39! -26,-38! -10,-66! -18,-66! -9,-80",
                needles.Shade
            ),
            Fill(
                "0,-100! 2,-66! -4,-62! 3,-38! -6,-34! 0,-4! -33,-8! -16,-39! -26,-38! -10,-66! -18,-66! -9,-80",
                needles.Base
            )
        );

    /// <summary>
    /// The clip is an oval whose lowest point is y + 0.14 * radius, and it gives the bush a gently
    /// curved foot. At radius 50 the clump would reach about 25 below y, and the clip stops it at
    /// 7, inside the shadow, which reaches 12.
    /// </summary>
    public static Mark Bush(float x, float y, float radius, Material leaves) =>
        Group(
            Fill(Oval(x + 6, y + radius * 0.1f, radius * 1.2f, radius * 0.14f), leaves.Shade, 0.45f),
            Clump(x, y - radius * 0.15f, radius, radius * 0.66f, leaves)
                .Inside(Oval(x, y - radius, radius * 2.4f, radius * 1.14f))
        );

    public static Mark Tuft(float x, float y, float size, Color color) => Placed(x, y, size, Fill(Blades, color));

    /// <summary>Grass that breaks the edge of a road.</summary>
    public static Mark Verge(Ridge edge, float step, Color color) =>
        edge.Along(step, (x, y, t) => Tuft(x, y + 4, 0.45f + 0.65f * t, color));

    /// <summary>A patch of small flowers.</summary>
    public static Mark Flowers(float x, float y, Color petals, Color stalks) =>
        Strewn(
            6,
            new Rect(x - 46, y - 12, x + 46, y + 12),
            (left, top, t) =>
                Placed(
                    left,
                    top,
                    0.7f + 0.5f * t,
                    Brush("1,12,2.5 0,0,1.5", stalks),
                    Repeat(5, i => Disc(0, -4, 3, petals).Turned(i * 72)),
                    Disc(0, 0, 2.3f, "#ffc23c")
                )
        );

    /// <summary>Bulrushes, about 70 high at size 1.</summary>
    public static Mark Reeds(float x, float y, float size, Material leaves, Color heads)
    {
        var dice = DiceAt(x, y);
        // Stems 1, 4 and 7 carry heads and the rest are leaves, mirrored for i below 4 so that
        // they bend outward on both sides. Each is turned before it is moved, so it fans out from
        // its own root: stem 0 leans -14 degrees at x -15.75, and stem 7 leans 14 at 15.75.
        return Placed(
            x,
            y,
            size,
            Repeat(
                8,
                i =>
                    (
                        i % 3 == 1
                            ? Group(Brush("0,0,3 1,-40,2.5 3,-82,1", leaves.Base), Brush("2,-56,7 2.6,-72,7", heads))
                            : Brush("0,0,6 2,-32,5 11,-62,0", i % 2 == 0 ? leaves.Shade : leaves.Light)
                                .Scaled(i < 4 ? -1 : 1, 1)
                    )
                        .Scaled(dice.Between(0.7f, 1.1f))
                        .Turned((i - 3.5f) * 4)
                        .At((i - 3.5f) * 4.5f, 0)
            )
        );
    }

    /// <summary>
    /// Built once and reused by each Tuft. The foot lies on y 0 and the tallest of the three blades
    /// reaches 24 above it, so a tuft's size scales it up from the ground.
    /// </summary>
    private static Shape Blades { get; } = "M-10 0Q-11-9-17-15Q-7-12-4-5Q-4-17 1-24Q4-14 4-5Q8-14 17-16Q11-8 10 0Z";
}
