/*
 * Holds the pictures for the robot's projectiles, debris and blasts. They are shared static values
 * whose artwork is given as functions returning marks: a Drawing has one, while the Chick and
 * Mushroom skeletons have one for each named part, with a pivot and a parent. The spanner borrows
 * its artwork from RobotArt, and the clouds of the mushroom come from Rolls, which builds a heap
 * of lumps under a common outline. Props are drawn round their own origin, except the mushroom,
 * which stands on it.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the robot builds and throws.</summary>
internal static class RobotProps
{
    /// <summary>
    /// Declared above Mushroom, whose part functions read it, since static fields are set in
    /// textual order.
    /// </summary>
    private static readonly Material Blaze = Fire.Blaze;

    /// <summary>
    /// The same artwork as the spanner in the robot's hand, so a change to it shows in both places.
    /// It reaches from about y -60 to 55, which keeps the origin near its middle for spinning.
    /// </summary>
    public static readonly Drawing Spanner = new("spanner", RobotArt.Spanner);

    /// <summary>The blur of something that spins, 120 across.</summary>
    public static readonly Drawing Whirl = new(
        "whirl",
        () => Repeat(2, i => Brush("-46,-34,0 -14,-55,7 28,-50,10 54,-18,3", Color.White, 0.75f).Turned(i * 180))
    );

    /// <summary>
    /// Ring asks for a radius at each point. The nut gives 12 at all six, which makes a hexagon.
    /// The gear has points in pairs, two at 15 and then two at 10.5, so 24 points make 24 / 4 = 6
    /// teeth. Its count must stay a multiple of 4: with 22, the last pair would be high next to the
    /// high first pair, and one tooth would come out double.
    /// </summary>
    public static readonly Picture[] Scrap =
    [
        new Drawing("nut", () => Inked(4, Form(Ring(6, _ => (12, true)), Steel, Disc(0, 0, 4.5f, Iron.Line)).Lined(1))),
        new Drawing(
            "gear",
            () => Inked(4, Form(Ring(24, i => (i % 4 < 2 ? 15 : 10.5f, true)), Gold, Disc(0, 0, 4, Gold.Line)).Lined(1))
        ),
    ];

    /// <summary>
    /// The shaft starts at the left tip, x -22, and stops at 14, short of the right tip at 22, so
    /// that end stays plain.
    /// </summary>
    public static readonly Drawing Feather = new(
        "feather",
        () => Form("-22,2! -6,-9 12,-9 22,-2! 10,8 -8,8", Gold, Line("-22,2 14,-2", Gold.Shade, 1.6f))
    );

    /// <summary>The mine: a clockwork chick with a fuse for a tail and a rotor for a comb, round its origin.</summary>
    public static readonly Skeleton Chick = new Rig("chick mine")
        .Joint("root")
        .Part(
            "feet",
            (0, 28),
            "root",
            () =>
                Inked(
                    5,
                    Each([-12, 12], x => Form(((Shape)"-3,26! 3,26! 3,40! 13,46! -8,46! -3,40!").At(x, 0), Orange))
                )
        )
        .Part(
            "spark",
            (-56, -32),
            "root",
            () =>
                Group(
                    Glow(-56, -32, 24, Orange.Base),
                    Spark(-56, -32, 17, Gold.Light),
                    Spark(0, 0, 11).Turned(45).At(-56, -32)
                )
        )
        .Part(
            "rotor",
            (0, -52),
            "root",
            () => Inked(5, Form(Oval(-20, -53, 20, 5), Red), Form(Oval(20, -53, 20, 5), Red))
        )
        .Part("body", (0, 0), "root", ChickBody)
        .Part(
            "wing",
            (-4, 4),
            "root",
            () => Inked(4, Form("0,-2 -14,-4 -32,2! -24,8! -28,15! -12,18 2,10", Orange, Rivet(-5, 5, 2.5f)))
        );

    /// <summary>The bomb, nose up, round its origin.</summary>
    public static readonly Drawing Bomb = new(
        "atomic bomb",
        () =>
            Inked(
                Form("-20,40! -52,70! -52,112! -22,92! 22,92! 52,112! 52,70! 20,40!", Red),
                Form(
                    "0,-112 34,-88 52,-30 42,36 20,84! -20,84! -42,36 -52,-30 -34,-88",
                    Iron,
                    Fill("-60,-120! 60,-120! 60,-72! 0,-64 -60,-72!", Red.Base),
                    Line("-60,-72 0,-64 60,-72", Ink, 3),
                    Patch("-60,30! 0,38 60,30! 60,50! 0,58 -60,50!", Gold.Base, 2.5f),
                    Clipped(
                        "-60,30! 0,38 60,30! 60,50! 0,58 -60,50!",
                        Repeat(5, i => Line(Open((i * 22 - 52, 62), (i * 22 - 36, 28)), Ink, 8))
                    ),
                    Patch(Oval(0, -14, 32), Gold.Base, 3),
                    Repeat(3, i => Fill("M-4-8L-13-23A27 27 0 0 1 13-23L4-8Z", Ink).Turned(60 + i * 120).At(0, -14)),
                    Disc(0, -14, 5, Ink),
                    Glint("-40,-24,0 -36,-60,8 -16,-96,0")
                ),
                Form(RoundBox(-6, 60, 12, 54, 5), Red)
            )
    );

    /// <summary>The mushroom cloud, standing on its origin and about 640 tall.</summary>
    public static readonly Skeleton Mushroom = new Rig("mushroom cloud", detail: 1)
        .Part(
            "stem",
            (0, 0),
            null,
            () =>
                Form(
                        "-150,0! -72,-70 -48,-220 -84,-430! 84,-430! 48,-220 72,-70 150,0!",
                        Blaze,
                        Fill("-60,0! -22,-90 -14,-240 -34,-430! 24,-430! 8,-240 20,-90 56,0!", Blaze.Light),
                        Shade(Oval(0, -400, 140, 70), 0.3f)
                    )
                    .Lined(4)
        )
        .Part(
            "collar",
            (0, -240),
            "stem",
            () => Rolls(Snow, [(-92, -246, 28), (94, -246, 28), (-56, -236, 34), (58, -236, 34), (0, -230, 38)])
        )
        .Part(
            "cap",
            (0, -430),
            null,
            () =>
                Group(
                    Rolls(
                        Fire.Soot.Toward(Red, 0.55f),
                        [
                            (-270, -430, 74),
                            (274, -432, 72),
                            (-170, -396, 78),
                            (174, -396, 78),
                            (-60, -384, 72),
                            (62, -384, 72),
                        ]
                    ),
                    Rolls(
                        Blaze,
                        [
                            (-80, -566, 92),
                            (84, -560, 96),
                            (-196, -504, 94),
                            (200, -500, 92),
                            (-94, -462, 90),
                            (100, -458, 88),
                            (0, -500, 104),
                        ]
                    )
                )
        )
        .Part(
            "skirt",
            (0, 0),
            null,
            () =>
                Rolls(
                    Blaze,
                    [
                        (-290, 0, 38),
                        (292, 0, 36),
                        (-222, -8, 54),
                        (226, -8, 52),
                        (-138, -10, 64),
                        (140, -10, 64),
                        (-48, 0, 60),
                        (50, 2, 58),
                    ]
                )
        );

    /// <summary>Rolls of cloud inside one outline, each turned its own way and brightest at its heart.</summary>
    private static Mark Rolls(Material material, (float X, float Y, float Radius)[] rolls)
    {
        // Lumps is taken as having radius 38, so a roll of 38 keeps its size and one of 76 would
        // double it. Turning by i * 67 degrees gives neighbours different bumps from the same
        // shape; the longest list here has eight rolls, and no two of them share an angle. The
        // list is built once because both passes below need exactly the same outlines.
        var shapes = rolls
            .Select((roll, i) => (roll, Outline: Fire.Lumps().Turned(i * 67).Scaled(roll.Radius / 38)))
            .ToList();
        // Two passes make the heap read as one cloud. The first lays down all the rolls in the
        // line colour with a stroke of 8; the second paints the bodies on top with no line, hiding
        // the strokes wherever rolls overlap and leaving them round the outside. Done roll by
        // roll, every overlap would show an outline. The bright heart is the outline at 0.56,
        // moved up and left in proportion: for a radius of 80, by 10 and 16. Later rolls cover
        // earlier ones, so the order of the arrays matters.
        return Group(
            Each(shapes, s => Patch(s.Outline.At(s.roll.X, s.roll.Y), material.Line, 8, material.Line)),
            Each(
                shapes,
                s =>
                    Form(
                            s.Outline,
                            material,
                            Fill(
                                s.Outline.Scaled(0.56f).At(-s.roll.Radius / 8, -s.roll.Radius / 5),
                                material.Light,
                                0.85f
                            )
                        )
                        .Deep(s.roll.Radius / 4)
                        .Lined(0)
                        .At(s.roll.X, s.roll.Y)
            )
        );
    }

    /// <summary>
    /// Fuse, rotor post and beak come first so that the round body covers their roots. The fuse
    /// ends at (-54, -28) and the post at (0, -54), where the "spark" and "rotor" parts of Chick
    /// have their pivots, so those must move along with them. The iron lower half is drawn out to x
    /// 40 and trimmed by Form to the body's 37.
    /// </summary>
    private static Mark ChickBody() =>
        Inked(
            6,
            Form(Limb("-30,-8,8 -46,-14,6 -54,-28,5"), Ivory),
            Form(Limb("0,-30,7 0,-54,6"), Iron),
            Form("30,-10! 56,0! 30,10!", Orange, Line("32,0 54,0", Orange.Line, 1.8f)),
            Form(
                Oval(0, 0, 37, 35),
                Gold,
                Fill("-40,16! 0,22 40,16! 40,40! -40,40!", Iron.Base),
                Line("-40,16 0,22 40,16", Ink, 2),
                Rivet(4, 28, 2),
                Rivet(18, 25, 2),
                Glint("-27,-12,0 -18,-24,5 -2,-29,0")
            ),
            Eye(Oval(17, -10, 10, 11), 20, -9, 6, Red.Base),
            Brush("4,-24,3 16,-19,5 30,-15,3")
        );
}
