/*
 * Draws the buttons' signs in two manners. Plain signs go through Sign, directly or by way of
 * Solid, which paints the same shapes in ink and then in cream; the ranking, map, helmet, trophy
 * and lock are small coloured pictures with methods of their own. Icon gives them all the same
 * square and puts "icon " before the name, which keeps this tick apart from the "tick" of the tick
 * boxes.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The signs on buttons, each about 60 across and centred on its origin.</summary>
public static class Icons
{
    public static readonly Drawing Pause = Icon(
        "pause",
        () => Solid(RoundBox(-17, -19, 11, 38, 3) + RoundBox(6, -19, 11, 38, 3))
    );
    public static readonly Drawing Play = Icon("play", () => Solid("M-12-21L23 0L-12 21Z"));
    public static readonly Drawing Next = Icon("next", () => Solid(Arrow));
    public static readonly Drawing Back = Icon("back", () => Solid(Arrow.Mirrored()));
    public static readonly Drawing Left = Icon("left", () => Sign(null, "M7-19L-12 0L7 19", 13));
    public static readonly Drawing Right = Icon("right", () => Sign(null, "M-7-19L12 0L-7 19", 13));
    public static readonly Drawing Close = Icon("close", () => Sign(null, "M-14-14L14 14M14-14L-14 14", 13));
    public static readonly Drawing Tick = Icon("tick", () => Sign(null, "M-18 2L-6 14L18-14", 13));
    public static readonly Drawing Plus = Icon("plus", () => Sign(null, "M-17 0H17M0-17V17", 13));
    public static readonly Drawing Info = Icon("info", () => Sign(Oval(0, -19, 4.5f), "M-6-3H1V19M-7 20H8", 10));
    /// <summary>
    /// The arc runs from 28 to 305 degrees, which leaves a gap on the right, and ends near 11,-14
    /// at the long side of the arrowhead.
    /// </summary>
    public static readonly Drawing Replay = Icon(
        "replay",
        () => Sign("M24-23L24-3L4-6Z", Arc(0, 2, 19, 28, 305), 10.5f)
    );
    public static readonly Drawing Home = Icon("home", () => Solid("M0-23L24-1H17V20H7V5H-7V20H-17V-1H-24Z"));
    /// <summary>
    /// Both waves are arcs about 2,0, so they run parallel; the outer one opens a little wider.
    /// </summary>
    public static readonly Drawing SoundOn = Icon(
        "sound on",
        () => Sign(Speaker, Arc(2, 0, 12, -40, 40) + Arc(2, 0, 23, -45, 45), 5)
    );
    public static readonly Drawing SoundOff = Icon("sound off", () => Sign(Speaker, "M13-7L26 7M26-7L13 7", 6));
    /// <summary>
    /// The stems are pen lines that rise from the right edge of each head, at about -7 and 17, into
    /// the beam.
    /// </summary>
    public static readonly Drawing Music = Icon(
        "music",
        () =>
            Sign(
                Oval(-14, 15, 7, 5, -20) + Oval(10, 10, 7, 5, -20) + "M-8-18L16-23V-15L-8-10Z",
                "M-7.5 14V-17M16.5 9V-22",
                5
            )
    );
    /// <summary>
    /// Forty points make eight teeth of five: i = 4, 5 and 6 lie at 24.5, i = 7 and 8 at 18. The
    /// count must stay a multiple of 5, or the last tooth is broken. The inner circle runs the
    /// other way round, so that the fill leaves it open as a hole.
    /// </summary>
    public static readonly Drawing Gear = Icon(
        "gear",
        () => Solid(Ring(40, i => ((i + 1) % 5 < 3 ? 24.5f : 18, true)) + Oval(0, 0, 10).Reversed())
    );
    public static readonly Drawing Ranking = Icon("ranking", DrawRanking);
    public static readonly Drawing Map = Icon("map", DrawMap);
    public static readonly Drawing Hero = Icon("hero", DrawHelmet);
    public static readonly Drawing Trophy = Icon("trophy", DrawTrophy);
    public static readonly Drawing Lock = Icon("lock", DrawLock);

    /// <summary>
    /// Being properties, Arrow and Speaker do not depend on the order in which the static fields
    /// above are set.
    /// </summary>
    private static Shape Arrow => "M-21-7H0V-20L23 0L0 20V7H-21Z";
    private static Shape Speaker => "M-25-7H-16L-2-19V19L-16 7H-25Z";

    private static Drawing Icon(string name, Func<Mark> draw) => new("icon " + name, 76, 76, draw) { Detail = 2 };

    /// <summary>
    /// With no lines to draw, the pen's width is never used.
    /// </summary>
    private static Mark Solid(Shape shape) => Sign(shape, null, 0);

    /// <summary>A cream sign over ink, made of a solid shape with softened corners and of pen lines.</summary>
    private static Mark Sign(Shape? solid, Shape? lines, float pen)
    {
        // The ink is laid twice, the first time 2.5 lower, which thickens the lower edge like a
        // shadow. The cream has no spread and so leaves the ink showing round it. Its gradient
        // runs from y -24 to 26 for solid and lines alike, so that they match where they meet.
        return Group(
            Layer(Ink, 7).At(0, 2.5f),
            Layer(Ink, 7),
            Layer(Linear("#fff", Cream, "#f0cf9e").Along(0, -24, 0, 26).InPixels(), 0)
        );

        // The solid is also stroked in its own paint, 4 wide, which rounds its corners and adds 2
        // all round. A spread of 7 adds 3.5 on each side to solid and lines alike, so the rim is
        // even. Either may be null, and then only the other is drawn.
        Mark Layer(Paint paint, float spread) =>
            Group(
                solid is null ? Nothing : Patch(solid, paint, 4 + spread, paint),
                lines is null ? Nothing : Line(lines, paint, pen + spread)
            );
    }

    /// <summary>
    /// The three steps share a foot at y 24. The middle one comes last and overlaps its neighbours
    /// by 2, so no gap opens between them.
    /// </summary>
    private static Mark DrawRanking() =>
        Group(
            Inked(
                6,
                Form(RoundBox(-28, 2, 20, 22, 3), Steel),
                Form(RoundBox(8, 9, 20, 15, 3), Orange),
                Form(RoundBox(-10, -7, 20, 31, 3), Gold, Line("M-3 3L1 0V15", Gold.Line, 3.5f))
            ),
            Inked(5, Form(Star(5, 11, 5.5f).At(0, -21), Gold).Lined(1))
        );

    /// <summary>
    /// The folds lie at x -9 and 9; the shade covers just the panel between them, which makes the
    /// paper look creased.
    /// </summary>
    private static Mark DrawMap() =>
        Inked(
            6,
            Form(
                    "M-26-17L-9-23L9-17L26-23V18L9 24L-9 18L-26 24Z",
                    Ivory,
                    Fill("-30,-4 -16,-10 -2,-4 4,10 -4,26 -30,28", Green.Light),
                    Shade("M-9-25L9-19V26L-9 20Z", 0.2f),
                    Line("-19,13 -9,4 2,7 9,0", Wood.Shade, 3).Dashed(2.5f, 5),
                    Line("M10-12L20-2M20-12L10-2", Red.Base, 4.5f)
                )
                .Deep(3)
        );

    /// <summary>
    /// The plume comes first, so that the steel hides its root.
    /// </summary>
    private static Mark DrawHelmet() =>
        Inked(
            6,
            Form("0,-16! -2,-28 -14,-31 -27,-22 -29,-6! -20,-13 -12,-12!", Red),
            Form(
                "-19,24! -21,2 -14,-15 2,-20 17,-14 23,2 22,21! 10,27! 4,16! -2,27!",
                Steel,
                Patch("M-12-1L5 2L21-1V7L8 10V26H1V10L-12 7Z", Ink, 1.5f),
                Line("M4-20V0", Gold.Base, 5),
                Glint("-15,-3,0 -11,-11,3.5 -3,-15,0")
            )
        );

    private static Mark DrawTrophy()
    {
        // Ink of 10.5 under gold of 4.5 leaves a rim of 3. The handles are drawn before the cup,
        // which covers their ends.
        const string handles = "M-14-17H-25C-26-4-20 1-11 2M14-17H25C26-4 20 1 11 2";
        return Group(
            Line(handles, Ink, 10.5f),
            Line(handles, Gold.Base, 4.5f),
            Inked(
                6,
                Form("M-4 4H4Q4 14 9 18H-9Q-4 14-4 4Z", Gold),
                Form(RoundBox(-14, 17, 28, 9, 3), Wood),
                Form(
                    "M-17-24H17C18-4 12 8 0 8S-18-4-17-24Z",
                    Gold,
                    Glint("-11,-20,0 -10,-10,4 -6,0,0"),
                    Fill(Star(5, 7, 3.2f).At(2, -10), Gold.Shade)
                )
            )
        );
    }

    private static Mark DrawLock()
    {
        const string shackle = "M-12-2V-13C-12-29 12-29 12-13V-2";
        // The shackle's legs end at y -2, below the body's top at -6, so the body, drawn later,
        // hides their ends. The keyhole is painted last, its slot starting inside the disc so that
        // the two join.
        return Group(
            Line(shackle, Ink, 13),
            Line(shackle, Steel.Base, 7),
            Line(Open(shackle).At(-1, -1), Steel.Light, 2.5f),
            Inked(6, Form(RoundBox(-21, -6, 42, 33, 8), Gold, Glint("-16,12,0 -16,3,3.5 -10,-1,0"))),
            Disc(0, 7, 5, Ink),
            Line("0,8 0,17", Ink, 4.5f)
        );
    }
}
