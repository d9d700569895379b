using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the archer's shots and her wind are made of.</summary>
internal static class ArcherProps
{
    public static readonly Drawing Arrow = new("arrow", ArcherArt.Arrow);

    /// <summary>The piercing arrow, in a sheath of green light.</summary>
    public static readonly Drawing GreatArrow = new(
        "great arrow",
        () =>
            Group(
                Fill(
                    "74,0! 20,-34 -60,-50! -26,-26! -120,-26! -70,-10! -170,0! -70,10! -120,26! -26,26! -60,50! 20,34",
                    Linear(Alpha(Green.Base, 0), Alpha(Lime.Light, 0.9f), Color.White).Along(0, 0, 1, 0)
                ),
                Inked(
                    Form(Limb("-110,0,8 10,0,9"), Gold),
                    Form(
                        "-138,-20! -106,-16 -84,0! -106,16 -138,20! -124,0!",
                        Green,
                        Line("-124,0 -84,0", Green.Line, 2)
                    ),
                    Form(
                        "-12,-23! 22,-14 56,0! 22,14 -12,23! 0,0!",
                        Gold,
                        Fill("-12,-23! 56,0! 0,0!", Color.White, 0.75f)
                    )
                )
            )
    );

    /// <summary>
    /// An arrow of the rain, head at the origin and pointing along +x, 230 long: a broad steel head and big red
    /// feathers on a dark shaft, so it still reads as an arrow when it falls fast and small.
    /// </summary>
    public static readonly Drawing RainArrow = new(
        "rain arrow",
        () =>
            Group(
                Fill(
                    "-150,-26! -120,0 -150,26! -360,8 -380,0 -360,-8",
                    Linear(Alpha(Green.Light, 0), Alpha(Green.Light, 0.7f), Alpha(Color.White, 0.9f)).Along(0, 0, 1, 0)
                ),
                Inked(
                    6,
                    Form(Limb("-178,0,9 -40,0,9"), Wood).Deep(2).Lined(1.4f),
                    Form(
                        "-222,-28! -192,-24 -150,-4! -150,4 -192,24 -222,28! -200,0!",
                        Red,
                        Line("-204,0 -150,0", Red.Line, 2.2f),
                        Line("-206,-14 -176,-6", Red.Light, 2, 0.8f)
                    ),
                    Form(
                        "-62,-24! -40,-18 6,0! -40,18 -62,24! -48,0!",
                        Steel,
                        Fill("-62,-24! 6,0! -48,0!", Color.White, 0.75f),
                        Line("-48,0 0,0", Steel.Shade, 2)
                    ),
                    Form(RoundBox(-72, -8, 14, 16, 3), Gold)
                )
            )
    );

    public static readonly Picture[] Leaves =
    [
        Leaf("leaf", Green),
        Leaf("young leaf", Lime),
        Leaf("fallen leaf", Orange),
    ];

    /// <summary>Curls of air that blow along +x.</summary>
    public static readonly Picture[] Gusts =
    [
        Gust(
            "curling gust",
            "-210,14,0 -120,0,7 -10,10,13 80,4,15 122,-26,13 104,-58,10 70,-54,7 72,-30,0",
            "-150,38,0 -50,34,7 50,36,0"
        ),
        Gust("long gust", "-240,8,0 -130,-10,8 0,6,13 120,-4,8 210,-14,0", "-120,-36,0 -10,-24,6 110,-32,0"),
        Gust(
            "diving gust",
            "-200,-8,0 -100,4,7 10,-8,12 84,0,13 108,28,10 86,48,7 68,30,0",
            "-110,-30,0 -10,-34,6 80,-30,0"
        ),
    ];

    /// <summary>A whirlwind that stands on its origin, about 420 tall: its rings, from the foot up.</summary>
    public static readonly Skeleton Whirlwind = Enumerable
        .Range(0, WhirlRings)
        .Aggregate(
            new Rig("whirlwind"),
            (rig, i) => rig.Part($"ring {i}", (0, -RingHeight(i)), null, () => WhirlRing(i))
        );

    public const int WhirlRings = 8;

    private static float RingHeight(int ring) => 16 + ring * 34 + ring * ring * 2.4f;

    /// <summary>Pale teal air under a dark teal edge: what the gusts and the whirlwinds are made of.</summary>
    private static readonly Material Air = new("#f6fffc", "#c8f7ec", "#7fd8cb", Teal.Line);

    /// <summary>
    /// One turn of the whirlwind: a faint line for the far side, then a tapered band of inked air sweeping round the
    /// near side and flicking out at the right, with the sky showing between the turns.
    /// </summary>
    private static Mark WhirlRing(int ring)
    {
        float radius = 22 + ring * 9 + ring * ring * 1.3f;
        float depth = 12 + ring * 2.6f;
        float thickness = 8 + ring * 1.6f;
        Knot Round(float degrees, float width) =>
            new(radius * MathF.Cos(degrees * MathF.PI / 180), depth * MathF.Sin(degrees * MathF.PI / 180), width);
        Knot[] sweep =
        [
            Round(196, 0),
            Round(160, thickness * 0.7f),
            Round(120, thickness),
            Round(75, thickness),
            Round(30, thickness * 0.8f),
            Round(-8, thickness * 0.5f),
            new(radius + 10 + ring, -depth - 6, 0),
        ];
        Knot[] shine = [Round(170, 0), Round(130, thickness * 0.34f), Round(90, thickness * 0.3f), Round(55, 0)];
        return Group(
                Fill(Oval(0, 0, radius, depth), Alpha(Teal.Light, 0.22f)),
                Line(Arc(0, 0, 1, 200, 340).Scaled(radius, depth), Teal.Shade, 3, 0.55f),
                Inked(
                    5,
                    Form(Limb(sweep), Air, Fill(Limb(shine).At(0, -thickness * 0.3f), Color.White, 0.9f)).Lined(1.6f)
                ),
                ring % 3 == 1 ? CaughtLeaf(ring).At(-radius * 0.55f, depth * 0.9f) : Nothing
            )
            .At(0, -RingHeight(ring))
            .Faded(0.92f);
    }

    /// <summary>A small leaf tossed along with the air.</summary>
    private static Mark CaughtLeaf(int ring) =>
        Inked(3, Form("-9,2! -2,-6 10,-3! 4,5", ring % 2 == 0 ? Orange : Green, Line("-9,2 0,-1 7,-2", Green.Line, 1)))
            .Turned(ring * 47);

    private static Drawing Leaf(string name, Material colour) =>
        new(name, () => Form("-17,3! -4,-10 18,-6! 7,9", colour, Line("-17,3 0,-1 12,-4", colour.Line, 1.4f)));

    /// <summary>
    /// Curls of inked air, each with a white streak along its top, and specks of dust blown along. The strokes are
    /// drawn half as wide again as their points say, so the pale air shows inside the ink.
    /// </summary>
    private static Drawing Gust(string name, params string[] strokes) =>
        new(
            name,
            () =>
                Group(
                        Inked(
                            4,
                            Each(
                                strokes.Select(Widened),
                                knots => Form(Limb(knots), Air, Fill(Limb(Shine(knots)), Color.White, 0.9f)).Lined(1.6f)
                            )
                        ),
                        Inked(3, Form(Oval(-60, 22, 5, 4), Stone), Form(Oval(30, -20, 3.5f, 3), Stone))
                    )
                    .Faded(0.9f)
        );

    private static Knot[] Widened(string stroke) =>
        [.. Knot.ParseAll(stroke).Select(knot => knot with { Width = knot.Width * 1.5f })];

    /// <summary>A thin stroke along the upper side of a tapered stroke's middle.</summary>
    private static Knot[] Shine(Knot[] knots) =>
        [
            .. knots.Select(
                (k, i) => new Knot(k.X, k.Y - k.Width * 0.35f, i == 0 || i == knots.Length - 1 ? 0 : k.Width * 0.3f)
            ),
        ];
}
