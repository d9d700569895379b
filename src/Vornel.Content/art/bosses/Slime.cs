/*
 * Draws the crowned jelly and hangs its pieces on a named skeleton that the motions bend. Points
 * are written in the figure's own space, with the ground at y 0 and negative y upwards. Most
 * pieces are drawn where they belong, while the wings are drawn around the origin and then moved
 * to their joint. The body carries the wings, arm, sword, crown and head, so squashing it takes
 * them along. The wing and the jelly colours are shared with the small slime, so a change to
 * either shows on both.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>
/// The slime: a crowned heap of swamp jelly, with the last knight who tried still inside. Its wings are far too small for
/// it, and just right for the pieces that it splits into.
/// </summary>
public static partial class Slime
{
    /// <summary>
    /// Colours the jelly here and on the small slime. Details seen through the jelly take their
    /// outlines from its line colour too, which ties them to the body.
    /// </summary>
    internal static readonly Material Goo = new("#f0ff9a", "#86e640", "#2fae5c", "#14583f");

    /// <summary>
    /// The top lies near y -228, just above the crown's joint at -220. Raise or lower one and the
    /// other has to follow, or the crown floats or drowns.
    /// </summary>
    private static readonly Shape Heap =
        "-140,0 -164,-34 -152,-104 -112,-180 -44,-228 36,-226 106,-178 150,-102 170,-36 146,0 84,6 0,8 -80,6";

    /// <summary>
    /// Pieces are listed from back to front, so the body hides the roots of the wings and sword,
    /// while the skull and bubbles come after it and stay visible. A parent may be named before it
    /// is listed, as "body" is for the glow. The body's joint is at (0, 0), so a squash keeps its
    /// foot on the ground. The splash has no parent and starts hidden, so the collapsing body does
    /// not flatten it when a motion brings it out. The knocked-out eyes use the same centres as the
    /// open ones.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("slime")
        .Joint("root")
        .Part("glow", (0, -110), "body", () => Glow(0, -110, 230, Goo.Base, 0.4f))
        .Additive()
        .Part("far wing", (-70, -200), "body", () => Wing(-0.7f).At(-70, -200))
        .Part("far arm", (-140, -84), "body", Sceptre)
        .Part("sword", (112, -140), "body", Sword)
        .Part("near wing", (84, -188), "body", () => Wing(0.85f).At(84, -188))
        .Part("body", (0, 0), "root", Body)
        .Part("skull", (100, -84), "body", Skull)
        .Part("fizz", (60, -90), "body", Fizz)
        .Joint("head", (-50, -100), "body")
        .Part("mouth", (-54, -100), "head", Maw)
        .Eyes("head", (-102, -140), (-22, -150), 31, Red.Base, "#fffbd0")
        .KnockedOut("head", Ink, (-102, -140, 13), (-22, -150, 17))
        .Part("crown", (14, -220), "body", SunkenCrown)
        .Part("drip", (-146, -52), "body", () => Inked(4, Form("-172,-62! -162,-40 -172,-30 -182,-40", Goo)))
        .Part("splash", (0, 0), null, Splash)
        .Hidden();

    /// <summary>
    /// Kept out of the skeleton, so no motion of the jelly moves or stretches it, and the resting
    /// mark does not include it.
    /// </summary>
    public static readonly Drawing Shadow = new("slime shadow", () => GroundShadow(0, 4, 190));

    /// <summary>The slime at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>A wing of jelly that spreads to the right of the origin, or to the left for a negative size.</summary>
    internal static Mark Wing(float size) =>
        Inked(
                6,
                Form(
                    "-8,8 2,-34 34,-66 88,-72! 72,-52 76,-32! 56,-26 50,-6! 32,-8 16,12",
                    Goo.Toward(Teal, 0.6f),
                    Line("M6-8Q24-44 76-66M10-6Q36-30 70-33M14-2Q30-14 47-8", Goo.Line, 2.2f, 0.6f)
                )
            )
            .Scaled(size, MathF.Abs(size));

    /// <summary>
    /// What the jelly has swallowed goes in after the colour fill and before the glints: bones,
    /// coins and a broken blade, faded together to 0.7 so that they seem to lie beneath the
    /// surface. Each coin uses its own x as its tilt, which gives the three different angles
    /// without another number. The small ovals at the sides are loose blobs, two placed behind the
    /// heap and one in front.
    /// </summary>
    private static Mark Body() =>
        Inked(
            8,
            Form(Oval(-150, -6, 36, 14), Goo),
            Form(Oval(164, -4, 40, 13), Goo),
            Form(
                Heap,
                Goo,
                Fill(
                    Oval(60, -84, 104, 78),
                    Radial(Alpha(Pine.Base, 0.75f), Alpha(Goo.Shade, 0.5f), Alpha(Goo.Shade, 0))
                ),
                Brush("-136,-16,0 -70,-8,11 30,-6,14 110,-12,10 154,-38,0", Goo.Light, 0.85f),
                Group(
                        Patch(Limb("24,-34,9 70,-24,9"), Ivory.Base, 2, Goo.Line),
                        Each(
                            [(X: 20, Y: -39), (X: 19, Y: -30), (X: 75, Y: -28), (X: 73, Y: -19)],
                            end => Disc(end.X, end.Y, 6, Ivory.Base)
                        ),
                        Each(
                            [(X: 136, Y: -44), (X: 52, Y: -168), (X: 112, Y: -28)],
                            coin => Patch(Oval(coin.X, coin.Y, 11, 8, coin.X), Gold.Base, 2, Gold.Shade)
                        ),
                        Patch("118,-156! 130,-138! 72,-108! 52,-108! 62,-126!", Steel.Light, 2, Goo.Line)
                    )
                    .Faded(0.7f),
                Glint("-120,-150,0 -96,-186,12 -58,-210,11 -34,-216,0"),
                Glint("-146,-78,0 -140,-102,8 -132,-124,0", 0.7f),
                Glint("128,-122,0 146,-84,6 154,-54,0", 0.45f)
            ),
            Form(Oval(212, -2, 12, 7), Goo)
        );

    /// <summary>
    /// It is turned about (100, -84), the same point as its joint, so the resting tilt and the
    /// simmering sway share one centre. The wash of jelly colour and the fade then set it inside
    /// the body.
    /// </summary>
    private static Mark Skull() =>
        Group(
                Patch(
                    "72,-84 80,-106 104,-110 124,-94 120,-72 108,-66! 106,-54! 84,-54! 82,-68!",
                    Ivory.Light,
                    2.5f,
                    Goo.Line
                ),
                Disc(87, -84, 7, Goo.Line),
                Disc(106, -84, 8, Goo.Line),
                Fill("96,-76! 100,-68! 92,-68!", Goo.Line),
                Line("M91-62v8M99-62v8", Goo.Line, 2)
            )
            .Turned(16, 100, -84)
            .Washed(Goo.Base.Faded(0.25f))
            .Faded(0.85f);

    /// <summary>
    /// The bubbles form one piece, so they rise and fade together. The white dot sits 2 up and 2
    /// left of the centre: the bubble at (44, -70) has its dot at (42, -72).
    /// </summary>
    private static Mark Fizz() =>
        Each(
            [
                (X: 44, Y: -70, Size: 8),
                (X: 66, Y: -140, Size: 6),
                (X: 36, Y: -124, Size: 4),
                (X: 138, Y: -66, Size: 5),
                (X: 20, Y: -176, Size: 5),
            ],
            bubble =>
                Group(
                    Line(Oval(bubble.X, bubble.Y, bubble.Size), Goo.Light, 2.2f),
                    Disc(bubble.X - 2, bubble.Y - 2, 1.6f, Color.White)
                )
        );

    /// <summary>
    /// The jelly-coloured patch comes after the teeth and hangs over them as a ragged upper lip. It
    /// has to stay last but for its glint, or the teeth would cover it.
    /// </summary>
    private static Mark Maw() =>
        Group(
            Mouth(
                "-128,-102! -96,-96 -52,-98 -10,-104 22,-118! 14,-72 -22,-40 -70,-34 -112,-56",
                Tongue(-46, -38, 40, 20),
                Line("M-46-54v14", Pink.Shade, 2.5f),
                Tooth("-98,-36! -94,-66! -74,-32!"),
                Tooth("-16,-40! -2,-78! 10,-56!"),
                Patch(
                    "-134,-110! -116,-92 -108,-76 -100,-90 -82,-90 -72,-64 -62,-66 -58,-90 -38,-92 -28,-78 -18,-96 26,-114! 0,-130!",
                    Goo.Base,
                    2.4f,
                    Goo.Line
                ),
                Glint("-72,-88,0 -69,-78,4 -67,-69,0")
            ),
            Line("14,-126 26,-120 30,-108", Goo.Line, 3.5f),
            Line("-88,-24 -64,-21 -40,-24", Goo.Shade, 3)
        );

    /// <summary>
    /// The strip of jelly is drawn over the crown's lower edge to make it look sunk in. It belongs
    /// to the same piece, so it travels with the crown when that hops on landing.
    /// </summary>
    private static Mark SunkenCrown() =>
        Group(
            Crown(Gold, Purple).Scaled(1.25f).Turned(10).At(14, -218),
            Form(
                "-42,-222 -24,-230 -6,-218 18,-222 40,-212 62,-216 70,-204 52,-196 44,-182 34,-198 0,-204 -28,-210",
                Goo
            )
        );

    /// <summary>
    /// The blade starts near its joint at (112, -140), inside the heap, and the hilt points up and
    /// out. A turn therefore swings the hilt while the buried end barely shifts.
    /// </summary>
    private static Mark Sword() =>
        Inked(
            6,
            Form("106,-152! 168,-190! 178,-172! 118,-132!", Steel, Line("M112-142L172-181", Steel.Shade, 2)),
            Form(Limb("176,-183,13 206,-201,12"), Red),
            Form(Limb("158,-206,9 174,-182,13 188,-157,9"), Gold),
            Form(Oval(211, -204, 10), Gold)
        );

    /// <summary>A bulrush, held in a fist of jelly.</summary>
    private static Mark Sceptre() =>
        Inked(
            6,
            Form(Limb("-186,-64,8 -200,-160,8 -208,-252,4"), Pine),
            Form(Limb("-200,-168,24 -205,-222,24"), Wood, Glint("-206,-176,0 -209,-198,4 -210,-220,0", 0.5f)),
            Form(Limb("-134,-76,52 -168,-88,32 -188,-112,30"), Goo),
            Fist(-192, -116, Goo, 21)
        );

    /// <summary>
    /// The flying drops lean by their x divided by 8, so -200 gives -25 and 210 gives 26.25, and
    /// the two sides tilt opposite ways.
    /// </summary>
    private static Mark Splash() =>
        Inked(
            5,
            Form("-190,6! -244,-62 -216,-70 -168,-24! -160,-8! 160,-8! 176,-28! 222,-80 250,-66 196,6! 0,16", Goo),
            Each(
                [(X: -262, Y: -104), (X: -200, Y: -126), (X: 210, Y: -134), (X: 272, Y: -108)],
                drop => Form(Oval(drop.X, drop.Y, 10, 14, drop.X / 8f), Goo)
            )
        );
}
