/*
 * Builds every button as three drawings that can replace one another without a jump: the foot
 * stays where it is, and only the face moves and changes its shade. Bar and Round choose the
 * outline, the material of the lip and the painter of the face; Looks makes the three states from
 * them, and OnLip stacks shadow or glow, ink, foot and face.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The three pictures of a button: at rest, under the pointer and held down.</summary>
public sealed record ButtonArt(Drawing Normal, Drawing Hover, Drawing Pressed)
{
    /// <summary>How far the face, and whatever is written on it, stands above its resting place under the pointer.</summary>
    public const float HoverRise = 3;
    /// <summary>
    /// Less than the 10 between resting face and foot, so 3 of the lip still show when the button
    /// is held down.
    /// </summary>
    public const float PressDepth = 7;

    /// <summary>How far the middle of the resting face lies above the middle of the picture.</summary>
    public const float FaceHeight = 5;

    /// <summary>
    /// The sizes must stay above the buttons: static fields are set in the order of the text, and
    /// Bar and Round read them while the buttons are made.
    /// </summary>
    public static readonly Vector2 BarSize = new(240, 124);
    public static readonly Vector2 RoundSize = new(144, 144);

    public static readonly ButtonArt GreenBar = Bar("green", Green);
    public static readonly ButtonArt BlueBar = Bar("blue", Blue);
    public static readonly ButtonArt OrangeBar = Bar("orange", Orange);
    public static readonly ButtonArt RedBar = Bar("red", Red);
    public static readonly ButtonArt PurpleBar = Bar("purple", Purple);
    public static readonly ButtonArt GreyBar = Bar("grey", Rock);

    public static readonly ButtonArt GreenRound = Round("green", Green);
    public static readonly ButtonArt BlueRound = Round("blue", Blue);
    public static readonly ButtonArt OrangeRound = Round("orange", Orange);
    public static readonly ButtonArt RedRound = Round("red", Red);
    public static readonly ButtonArt PurpleRound = Round("purple", Purple);
    public static readonly ButtonArt GreyRound = Round("grey", Rock);

    /// <summary>
    /// The border of 72 takes in the round corners, which end 48 from the side, and the glint and
    /// dot, which end about 65 from it. Under the pointer the face rises to -50 and its glow to
    /// about -59, within the half height of 62.
    /// </summary>
    private static ButtonArt Bar(string colour, Material material) =>
        Looks(
            $"button {colour}",
            BarSize,
            new Vector2(72, 0),
            material,
            material,
            () => RoundBox(-104, -42, 208, 84, 32),
            BarFace
        );

    /// <summary>
    /// The lip is gold for every colour, since the material fills only the disc inside the golden
    /// ring.
    /// </summary>
    private static ButtonArt Round(string colour, Material material) =>
        Looks($"round button {colour}", RoundSize, default, material, Gold, () => Oval(0, 0, 53), RoundFace);

    private static ButtonArt Looks(
        string name,
        Vector2 size,
        Vector2 border,
        Material material,
        Material lip,
        Func<Shape> outline,
        Func<Shape, Material, Mark> face
    )
    {
        // Line is put back after each blend, so the outline keeps one colour in all three states.
        return new ButtonArt(
            Look("", 0, material),
            Look(" hover", -HoverRise, material.Toward(material.Light, 0.3f) with { Line = material.Line }),
            Look(" pressed", PressDepth, material.Toward(material.Shade, 0.4f) with { Line = material.Line })
        );

        Drawing Look(string suffix, float sink, Material lit) =>
            new(name + suffix, size.X, size.Y, () => OnLip(outline(), lip, sink, face(outline(), lit)))
            {
                Border = border,
                Detail = 1.5f,
            };
    }

    /// <summary>
    /// A negative sink raises the face. Its offset is -5 at rest, -8 under the pointer and 2 when
    /// pressed, while the foot stays at 5.
    /// </summary>
    private static Mark OnLip(Shape outline, Material lip, float sink, Mark face)
    {
        Shape top = outline.At(0, sink - FaceHeight),
            foot = outline.At(0, FaceHeight);
        // Widest strokes first: ink of 7 over white of 15 leaves a white rim of 4, with the gold
        // glow beyond it. Only the raised face glows; the others cast a shadow.
        return Group(
            sink < 0
                ? Group(Line(top + foot, Gold.Base, 18).Blurred(1.5f).Faded(0.7f), Line(top + foot, Color.White, 15))
                : Fill(foot.At(1, 8), Ink, 0.3f).Blurred(1.5f),
            Line(top + foot, Ink, 7),
            Fill(foot, Mix(lip.Shade, lip.Line, 0.55f)),
            face.At(0, sink - FaceHeight)
        );
    }

    /// <summary>
    /// The lights have fixed places that fit Bar's outline of 208 by 84, so they must change with
    /// it.
    /// </summary>
    private static Mark BarFace(Shape outline, Material material) =>
        Form(
                outline,
                material,
                Fill(RoundBox(-94, -34, 188, 34, 22), Linear(Alpha("#fff", 0.42f), Alpha("#fff", 0.1f))),
                Brush("-76,28,0 0,29,4 76,28,0", material.Light, 0.45f),
                Glint("-93,-10,0 -86,-25,7 -68,-32,0", 0.9f),
                Disc(-58, -31, 2.6f, Color.White, 0.9f)
            )
            .Deep(7);

    /// <summary>
    /// The outline shapes only the golden ring; the disc of 43 is fixed and leaves 10 of the ring's
    /// 53. The dark line is shifted right and down, so it shades the disc along its top left edge
    /// only.
    /// </summary>
    private static Mark RoundFace(Shape outline, Material material) =>
        Group(
            Form(outline, Gold, Glint("-46,-14,0 -35,-34,5 -14,-46,0", 0.9f)).Deep(5),
            Form(
                    Oval(0, 0, 43),
                    material,
                    Fill("-44,2! -22,-10 14,-14 44,-8! 44,-44! -44,-44!", Color.White, 0.18f),
                    Line(Oval(1, 3, 44), material.Line, 5, 0.35f)
                )
                .Deep(8)
                .Lined(3)
        );
}
