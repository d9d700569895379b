/*
 * Holds the pictures for the saber's attacks: hammers, bursts of light, broken ground and the
 * winged door. They are shared static values whose artwork is supplied as functions; Door is a
 * skeleton, so its wings, leaves, star and cloud can move separately. The hammers all come from
 * SaberArt.Hammer, and a change there reaches them as well as the one in his hand. The door's
 * halves are drawn for one side and mirrored, and the light effects stack a soft glow under
 * sharper shapes.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the saber's holy powers are made of.</summary>
internal static class SaberProps
{
    /// <summary>
    /// The opening inside the arch, from x -58 to 58. Leaf repeats the left half of this curve in
    /// its own path, so the two must be changed together.
    /// </summary>
    private const string Doorway = "M-58 92V-30C-58-110 58-110 58-30V92Z";

    /// <summary>
    /// The origin stays in the middle of the hammer's head here. HolyHammer shifts the same artwork
    /// up by 28 before scaling, so that it turns about its balance.
    /// </summary>
    public static readonly Drawing Hammer = new("hammer", SaberArt.Hammer);

    /// <summary>A hammer of pure light, round its balance.</summary>
    public static readonly Drawing HolyHammer = new(
        "holy hammer",
        () => SaberArt.Hammer().Washed(Alpha("#ffd84a", 0.3f)).At(0, -28).Scaled(0.66f)
    );

    /// <summary>
    /// Takes the finished mark from Hammer instead of drawing it again, and differs in its name and
    /// Detail.
    /// </summary>
    public static readonly Drawing GreatHammer = new("great hammer", () => Hammer.Mark) { Detail = 3.6f };

    /// <summary>Shafts of light round the origin, 520 across.</summary>
    public static readonly Drawing Glory = new(
        "glory",
        () =>
            Group(
                Glow(0, 0, 190, Gold.Light),
                Repeat(
                    14,
                    i =>
                        Fill(
                            Polygon((0, 0), (260, -22 - i % 2 * 16), (260, 22 + i % 2 * 16)).Turned(i * 360f / 14),
                            Radial(Color.White, Alpha(Gold.Light, 0.75f), Alpha(Gold.Light, 0))
                                .Around(0, 0, 210 + i % 2 * 50)
                                .InPixels()
                        )
                )
            )
    )
    {
        Detail = 0.6f,
    };

    /// <summary>
    /// The flash of the saber's gathered light, 300 across: inked gold rays of uneven length behind a gold star with a
    /// white heart, its points each a little unlike the next.
    /// </summary>
    public static readonly Drawing Release = new(
        "release",
        () =>
            Group(
                Glow(0, 0, 120, Gold.Light, 0.55f),
                Inked(
                    5,
                    Repeat(
                        10,
                        i =>
                            Form(
                                    Polygon((50, -14, true), (150 - i % 3 * 22, 0, true), (50, 14, true)),
                                    Gold,
                                    Fill(Polygon((60, -2), (142 - i % 3 * 22, 0), (60, 2)), Color.White, 0.8f)
                                )
                                .Lined(1.6f)
                                .Turned(18 + i * 36 + i % 2 * 6)
                    ),
                    Form(UnevenStar(96, 0.44f), Gold, Fill(UnevenStar(70, 0.48f).Turned(22.5f), Color.White))
                        .Deep(4)
                        .Lined(2)
                )
            )
    );

    /// <summary>The star where the bolt of light strikes, 200 across: a tall gold cross of points over a white heart.</summary>
    public static readonly Drawing LightStar = new(
        "light star",
        () =>
            Group(
                Glow(0, 0, 70, Gold.Light, 0.6f),
                Inked(
                    5,
                    Form(Star(4, 60, 13).Turned(45), Gold.Toward(Gold.Light, 0.4f)).Lined(1.6f),
                    Form(Star(4, point => point % 2 == 0 ? 100 : 74, 18), Gold, Fill(Star(4, 58, 10), Color.White))
                        .Lined(2),
                    Disc(0, 0, 12, Color.White)
                )
            )
    );

    /// <summary>Eight points that reach unevenly, in the manner of a bubble's burst.</summary>
    private static Shape UnevenStar(float radius, float waist) =>
        JaggedStar(radius, waist, [1, 0.76f, 0.9f, 0.8f, 0.95f, 0.72f, 1, 0.76f]);

    /// <summary>
    /// White, with the shaft running from the left tip at x -20 to 12, so the right end is left
    /// plain.
    /// </summary>
    public static readonly Drawing Plume = new(
        "plume",
        () => Form("-20,2! -6,-8 10,-8 20,-2! 9,7 -8,7", Snow, Line("-20,2 12,-2", Snow.Shade, 1.6f)).Lined(1.6f)
    );

    /// <summary>
    /// Two uneven lumps with sharp corners, both roughly centred on the origin so that they tumble
    /// in place when turned.
    /// </summary>
    public static readonly Picture[] Rubble =
    [
        new Drawing("clod", () => Inked(4, Form("-16,-6! -2,-15! 15,-8! 13,10! -9,13!", Wood))),
        new Drawing("pebble", () => Inked(4, Form("-12,-8! 8,-12! 14,4! -4,12!", Rock))),
    ];

    /// <summary>Ground that has split and shines from within, 760 across.</summary>
    public static readonly Drawing Cracks = new(
        "cracks",
        () =>
        {
            // Four cracks start at 0 0, and two side branches start at -90 -14 and 80 16. Those
            // are bends of the main cracks, so moving a bend means moving the start of its branch,
            // or the branch comes loose.
            Shape cracks =
                "M0 0L-90-14L-150 8L-260-12L-370 4M0 0L80 16L170-10L250 14L380-2M0 0L-60 30L-150 44L-200 70M0 0L50 36L130 46L170 74M-90-14L-130-40L-210-48M80 16L110-30L200-46";
            // The same path is stroked three times, widest first, to make a glowing groove: widths
            // 15, 9 and 4 leave a dark rim of 3 and an orange band of 2.5 on either side of the
            // bright core. In another order the wide stroke would bury the narrow ones.
            return Group(
                Fill(Oval(0, 4, 190, 40), Hide.Line, 0.4f),
                Line(cracks, Hide.Line, 15),
                Line(cracks, Orange.Base, 9),
                Line(cracks, Gold.Light, 4)
            );
        }
    );

    /// <summary>The holy door: a winged arch on a cloud, round the middle of its doorway.</summary>
    public static readonly Skeleton Door = new Rig("holy door", scale: 0.92f)
        .Joint("root")
        .Part("left wing", (-66, 0), "root", () => Wing().Mirrored())
        .Part("right wing", (66, 0), "root", Wing)
        .Part("arch", (0, 0), "root", Arch)
        .Part("star", (0, 0), "root", () => Group(Spark(0, 0, 54), Spark(0, 0, 32).Turned(45)))
        .Part("left leaf", (-58, 0), "root", Leaf)
        .Part("right leaf", (58, 0), "root", () => Leaf().Mirrored())
        .Part(
            "cloud",
            (0, 100),
            "root",
            () =>
                Inked(
                    5,
                    Form(
                        "M-104 122C-132 116-122 84-96 92C-92 68-58 70-50 90C-34 78-12 82-4 94C10 76 42 78 50 92C62 68 96 72 98 94C126 86 132 118 104 122C60 134-60 134-104 122Z",
                        Snow
                    )
                )
        );

    /// <summary>
    /// Drawn for the right side; Door mirrors it for the left. The root at x 62 lies behind the
    /// arch, which reaches to 78 and is painted later. The feather lines begin at the notches of
    /// the outline, such as 160 -48, and have to follow them.
    /// </summary>
    private static Mark Wing() =>
        Inked(
            6,
            Form(
                "62,-14! 96,-58 146,-80 186,-108! 180,-66 160,-48! 178,-46! 160,-18 138,-10! 152,0! 130,18 110,18! 116,32! 88,40 62,34!",
                Snow,
                Line("M160-48L112-26M138-10L100 0M110 18L86 18", Snow.Shade, 2.5f)
            )
        );

    /// <summary>
    /// The gold line at x 68 runs midway between the outer edge at 78 and the doorway at 58.
    /// RoundBox takes a left edge, so -84 and 54 with a width of 30 are a symmetrical pair. The
    /// star sits at the crest, where the curve peaks at (2 * -32 + 6 * -138) / 8 = -111.5. The
    /// doorway is painted last, over the ivory.
    /// </summary>
    private static Mark Arch() =>
        Group(
            Inked(
                Form(
                    "M-78 96V-32C-78-138 78-138 78-32V96Z",
                    Ivory,
                    Line("M-68 96V-31C-68-124 68-124 68-31V96", Gold.Base, 5)
                ),
                Each([-84, 54], x => Form(RoundBox(x, -36, 30, 14, 4), Gold)),
                Form(Star(4, 27, 12).At(0, -112), Gold, Disc(0, -112, 7, Teal.Base))
            ),
            Patch(Doorway, Radial(Color.White, Gold.Light, Gold.Base), 3, Gold.Line)
        );

    /// <summary>
    /// The left half of Doorway, cut at its middle: that curve peaks at (2 * -30 + 6 * -110) / 8 =
    /// -90, where this one ends at x 0. Mirrored, it makes the right leaf, and the two close
    /// without a gap. The hinge side is x -58, the pivot in Door.
    /// </summary>
    private static Mark Leaf() =>
        Form(
                "M-58 92V-30C-58-70-29-90 0-90V92Z",
                Gold,
                Line("M-46 10V-28C-46-56-30-72-11-76V10ZM-46 28H-11V78H-46Z", Gold.Shade, 3),
                Rivet(-7, 19, 4)
            )
            .Lined(3);
}
