/*
 * Builds the small emblems that the skill table hands on as functions. Icon calls the function and
 * Badge shrinks the result to 0.9 and sets it on a seal of radius 22, so the emblems are drawn
 * about the origin, y down, and reach about 20 from it. Flame and Blaze are larger, as they go
 * straight onto the dragon's medals.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

public static partial class SkillArt
{
    /// <summary>
    /// Both arrows are placed before the group is turned, so their offsets turn too and they stay
    /// parallel.
    /// </summary>
    private static Mark ArrowRain() => Group(Arrow().At(-7, 2), Arrow().At(7, -2)).Turned(-28);

    /// <summary>
    /// Points down. The shaft comes first, so that the feathers and the head cover its ends.
    /// </summary>
    private static Mark Arrow() =>
        Group(
            Line("0,-13 0,6", Ink, 3.4f),
            Patch("-4,-18! 0,-15! 4,-18! 4,-10! 0,-7! -4,-10!", Red.Base, 1.8f),
            Patch("-5.5,4! 0,6! 5.5,4! 0,18!", Steel.Base, 1.8f)
        );

    private static Mark Wind() =>
        Each(
            ["M-16,-5 H3 C13,-5 12,-17 4,-15", "M-18,2 H12 C20,2 19,-7 14,-6", "M-14,9 H2 C10,9 9,18 3,16"],
            gust => Line(gust, Teal.Shade, 3.8f)
        );

    private static Mark Beam() =>
        Group(
            Patch("-11,7! 11,-16! 18,-4! -8,12!", Magenta.Base, 2),
            Brush("-9,9,2 14,-9,5", "#fff"),
            Patch(Star(6, 10, 5).At(-8, 8), Gold.Light, 2)
        );

    /// <summary>
    /// The gold caps come last and hide the ends of the glass.
    /// </summary>
    private static Mark Hourglass() =>
        Group(
            Patch("-9,-14! 9,-14! 7,-6 2,0! 7,6 9,14! -9,14! -7,6 -2,0! -7,-6", Blue.Light, 2.2f),
            Fill("-7,13! 0,5! 7,13!", Magenta.Base),
            Fill("-5,-7! 5,-7! 0,-1!", Magenta.Base),
            Each([-17, 12], y => Patch(RoundBox(-12, y, 24, 5, 2), Gold.Base, 2))
        );

    /// <summary>
    /// The fuse starts inside the body, which is painted over its root.
    /// </summary>
    private static Mark Bomb() =>
        Group(
            Line("3,-6 7,-13 12,-13", Ink, 3),
            Inked(2.5f, Form(Oval(-2, 4, 12.5f), Iron, Glint("-10,3,0 -7,-2,3.5 -2,-5,0"))),
            Patch(Star(5, 7, 3.4f).At(12, -12), Orange.Base, 1.4f)
        );

    /// <summary>
    /// The spikes start at 10, under the body's radius of 11.5, so no gap shows.
    /// </summary>
    private static Mark Mine() =>
        Group(
            Repeat(8, i => Line("0,-10 0,-17", Ink, 3.6f).Turned(i * 45)),
            Inked(2.5f, Form(Oval(0, 0, 11.5f), Gunmetal)),
            Patch(Oval(0, 0, 4.5f), Red.Base, 1.8f)
        );

    private static Mark HolyDoor() =>
        Group(
            Patch("M-13,15 V-3 C-13,-21 13,-21 13,-3 V15 Z", Orange.Base, 2.4f),
            Patch("M-7,15 V-2 C-7,-13 7,-13 7,-2 V15 Z", Gold.Light, 1.8f),
            Spark(0, 3, 8, Gold.Shade)
        );

    private static Mark Hammer() =>
        Group(
                Patch(RoundBox(-2.8f, -4, 5.6f, 23, 2.5f), Wood.Base, 2.2f),
                Inked(2.5f, Form(RoundBox(-12, -15, 24, 14, 3), Steel))
            )
            .Turned(35);

    private static Mark Flame() =>
        Inked(
            4.5f,
            Form(
                "2,-36! 10,-16! 18,-24! 26,4 16,27 -4,31 -22,20 -24,-2 -16,-16! -11,-8! -8,-24",
                Orange,
                Fill("2,-16! 9,-2! 14,-6! 17,12 9,27 -6,28 -16,16 -13,2! -7,6! -5,-6", Gold.Base),
                Fill("1,3! 9,16 6,27 -4,27 -7,17", "#fffbe0")
            )
        );

    /// <summary>Tongues of fire that rise behind the charged dragon's symbol.</summary>
    private static Mark Blaze()
    {
        // Scaling comes before the shift: the highest tip goes from -54 to -38 and then to -8,
        // which leaves a broad orange edge above the gold.
        Shape tongues = "-66,70! -60,0! -46,14 -36,-30! -20,-6 -2,-54! 16,-10 34,-36! 44,8 60,-6! 66,70!";
        return Group(Fill(tongues, Orange.Base), Fill(tongues.Scaled(0.8f, 0.7f).At(0, 30), Gold.Base));
    }
}
