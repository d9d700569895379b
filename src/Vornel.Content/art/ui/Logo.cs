/*
 * Builds the animated title from a table of letter strokes. Skeleton makes a named part of each
 * row and adds the underline, bubble, crown and spark; Float and Arrive find those parts by the
 * same names, so a part renamed in one place must be renamed in all. Static fields are initialised
 * in the order they stand, so Letters must stay above the fields that read it, and Float above
 * Arrive.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The game's name in fat gold strokes, its O a bubble, underlined by a stroke of magic.</summary>
public static class Logo
{
    private const float Pen = 46;
    private const float Depth = 14;

    private static readonly (string Name, float X, float Y, float Tilt, string Path)[] Letters =
    [
        ("V", -385, -6, -7, "M-80-108L-2 92L80-112"),
        ("O", -205, 6, 0, "M0-70A70 70 0 1 1 0 70A70 70 0 1 1 0-70Z"),
        ("R", -28, -6, -2, "M-42 70V-70H0C62-70 62 8 0 8H-42M2 8L48 70"),
        ("N", 136, -6, 2, "M-46 70V-70L46 70V-70"),
        ("E", 290, 2, 4, "M42-70H-36V70H42M-36 0H26"),
        ("L", 428, 16, 7, "M-34-72V70H48"),
    ];

    /// <summary>
    /// The bubble and the crown are tied to the part O, so they follow that letter. The stroke is
    /// anchored at -420,164, the left tip of the underline, so that scaling it up draws it from
    /// left to right.
    /// </summary>
    public static readonly Skeleton Skeleton = Letters
        .Aggregate(
            new Rig("logo", detail: 1.1f).Part("stroke", (-420, 164), null, Underline),
            (rig, letter) =>
                rig.Part(
                    letter.Name,
                    (letter.X, letter.Y + 90),
                    null,
                    () => Gilt(letter.Path).Turned(letter.Tilt).At(letter.X, letter.Y)
                )
        )
        .Part("bubble", (-205, 6), "O", () => Bubble().At(-205, 6))
        .Part("crown", (-205, -84), "O", () => Emblems.Crown.Mark.Scaled(1.25f).Turned(10).At(-192, -122))
        .Part("spark", (450, 166), null, () => Group(Glow(450, 166, 70, Green.Light), Spark(450, 166, 44)));

    /// <summary>A slow wave runs through the letters.</summary>
    public static readonly Motion Float = Letters
        .Index()
        .Aggregate(
            Motion.Loop(3.2f),
            (motion, letter) => motion.MoveY(letter.Item.Name, Wave(5, phase: -0.13f * letter.Index))
        )
        .Turn("crown", Wave(5))
        .Scale("bubble", Wave(0.04f, cycles: 2, centre: 1))
        .Scale("spark", Wave(0.18f, cycles: 3, centre: 1))
        .Turn("spark", Wave(14));

    /// <summary>The letters spring up one by one, the crown drops on, and the stroke is drawn under them.</summary>
    public static readonly Motion Arrive = Letters
        .Index()
        .Aggregate(Motion.Once(2), (motion, letter) => motion.Scale(letter.Item.Name, SpringAt(0.08f * letter.Index)))
        .Fade("crown", Keys((0.52f, 0), (0.56f, 1)))
        .MoveY("crown", Keys((0.52f, 220), (0.64f, -8), (0.7f, 16), (0.76f, 0)))
        .Scale("stroke", Keys((0.66f, 0), (0.9f, 1)))
        .MoveX("spark", Keys((0.66f, -870), (0.9f, 0)))
        .Scale("spark", Keys((0.62f, 0), (0.68f, 1)))
        .With(Float);

    /// <summary>
    /// Shoots past full size to 1.22, dips to 0.95 and rests at 1, 0.22 after the start. L has
    /// index 5, so it starts at 0.4 and rests at 0.62; O rests at 0.3, before the crown appears at
    /// 0.52.
    /// </summary>
    private static Curve SpringAt(float time) =>
        Keys((time, 0), (time + 0.1f, 1.22f), (time + 0.17f, 0.95f), (time + 0.22f, 1));

    /// <summary>
    /// Strokes one path again and again, from wide to narrow, so that each layer leaves a border of
    /// the one below. Ink is 68 wide under a face of 46 and shows 11 on each side; cream, at 82,
    /// shows 7 more. The copies lowered by Depth give the letter its thickness.
    /// </summary>
    private static Mark Gilt(string path) =>
        Group(
            Line(path, Cream, Pen + 36).At(0, Depth),
            Line(path, Cream, Pen + 36),
            Line(path, Ink, Pen + 22).At(0, Depth),
            Line(path, Ink, Pen + 22),
            Line(path, Orange.Shade, Pen).At(0, Depth),
            Line(path, Orange.Line, Pen + 3).At(0, 1),
            Line(path, Linear("#ffe680", Gold.Base, Orange.Base), Pen),
            Line(path, Linear("#fffbe0", Gold.Light, Gold.Base), Pen * 0.42f, 0.85f).At(-5, -6),
            Line(path, Color.White, 5, 0.7f).At(-9, -10)
        );

    /// <summary>
    /// The O's stroke, 46 wide on a radius of 70, leaves a hole of radius 47, which this disc of 45
    /// nearly fills.
    /// </summary>
    private static Mark Bubble() =>
        Group(
            Patch(Oval(0, 0, 45), Radial(Color.White, Blue.Light, Blue.Base), 6),
            Glint("-33,-6,0 -25,-23,9 -6,-33,0", 1),
            Glint("10,33,0 24,24,5 33,8,0", 0.7f)
        );

    private static Mark Underline()
    {
        // The sweep ends where the spark rests, at 450,166. Arrive starts the spark 870 further
        // left, at the other tip, and moves it from 0.66 to 0.9, just while the stroke grows, so a
        // tip moved here must be moved there too.
        const string sweep = "-420,164,0 -200,150,20 60,142,30 280,152,36 450,166,34";
        return Group(
            Line(Limb(sweep), Green.Light, 26, 0.3f),
            Patch(Limb(sweep), Green.Base, 8, Green.Line),
            Brush("-340,158,0 -200,150,4 60,142,9 280,152,12 450,166,12", Color.White)
        );
    }
}
