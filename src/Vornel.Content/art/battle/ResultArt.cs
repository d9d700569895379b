/*
 * Draws the parts of the result panels: ribbon titles, trophies and crowns, the broken shield with
 * its rubble, and the heroes' portraits. Title and Shield are also used by other art, so changes
 * to them show outside these panels. The shield is drawn whole by Shield, and ShieldHalf cuts that
 * same picture in two, so the halves follow a change in its decoration without further work.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The pictures of the result panels.</summary>
public static class ResultArt
{
    /// <summary>
    /// The face's radius. The gold ring lies 9 outside it and the locked cover 11, so the cover
    /// hides the ring as well as the face.
    /// </summary>
    private const float PortraitRadius = 60;
    /// <summary>
    /// Used both to draw the shield and to clip the crack to it. The point is near the origin and
    /// the top at -214, so turning the shield pivots it at its foot.
    /// </summary>
    private const string ShieldOutline = "M0-214Q44-192 92-194C98-90 70-30 0 8C-70-30-98-90-92-194Q-44-192 0-214Z";
    /// <summary>
    /// Starts above the shield and ends below its point, so it crosses the whole outline. Both
    /// halves are cut along it, which makes their broken edges match.
    /// </summary>
    private const string Crack = "4,-230! -14,-168! 16,-136! -16,-94! 12,-60! -6,20!";

    public static readonly Drawing Victory = Title("victory", "VICTORY", Blue);
    public static readonly Drawing Perfect = Title("perfect", "PERFECT", Red);
    /// <summary>
    /// Steel paint replaces the gilt that the other two titles get by default.
    /// </summary>
    public static readonly Drawing Defeat = Title("defeat", "DEFEAT", Plum, Linear(Steel.Light, Steel.Base));

    public static readonly Drawing Trophy = new("trophy", () => Icons.Trophy.Mark.Scaled(2.5f));
    public static readonly Drawing Crown = new("great crown", () => Emblems.Crown.Mark.Scaled(1.6f));
    public static readonly Drawing SmallCrown = new("small crown", () => Emblems.Crown.Mark.Scaled(0.9f));

    /// <summary>The two halves of the castle's broken shield, which lean apart from the origin.</summary>
    public static readonly Drawing ShieldLeft = ShieldHalf("left of shield", -1);
    public static readonly Drawing ShieldRight = ShieldHalf("right of shield", 1);

    /// <summary>
    /// Each stone is given as x, y, scale and angle. It is turned and scaled about its own middle
    /// before it is moved, so the position is not affected by either.
    /// </summary>
    public static readonly Drawing Rubble = new(
        "rubble",
        () =>
            Group(
                GroundShadow(-20, 22, 230),
                Each(
                    [
                        (-168f, 6f, 0.9f, -14f),
                        (-112, 4, 1.25f, 16),
                        (150, 8, 1.05f, -20),
                        (96, 12, 0.8f, 8),
                        (204, 16, 0.5f, 30),
                        (-216, 18, 0.45f, 0),
                    ],
                    stone =>
                        Inked(6, Form(RoundBox(-28, -18, 56, 36, 7).Turned(stone.Item4).Scaled(stone.Item3), Stone))
                            .At(stone.Item1, stone.Item2)
                )
            )
    );

    /// <summary>The heroes' medallions, in the order of their pages.</summary>
    public static readonly Drawing[] Portraits =
    [
        Portrait("archer", Green),
        Portrait("caster", Purple),
        Portrait("robot", Blue),
        Portrait("saber", Orange),
    ];

    /// <summary>Laid over the medallion of a hero that is not owned.</summary>
    public static readonly Drawing LockedPortrait = new(
        "locked portrait",
        () => Group(Disc(0, 0, PortraitRadius + 11, Iron.Line, 0.72f), Icons.Lock.Mark)
    );

    /// <summary>Marks the hero who fought.</summary>
    public static readonly Drawing Seal = new(
        "seal",
        () => Group(Inked(5, Form(Ring(20, i => (i % 2 == 0 ? 27 : 23, false)), Green)), Icons.Tick.Mark.Scaled(0.6f))
    );

    /// <summary>A headline on a ribbon, as wide as its words need, to stand across the top of a result panel.</summary>
    public static Drawing Title(string name, string text, Material cloth, Paint? paint = null) =>
        new(
            name,
            () =>
            {
                const float capHeight = 72;
                // Half of the ribbon's width: 70 beyond the text on each side, but at least 300.
                // Text 400 wide would need 270 and gets 300; text 520 wide gets 330.
                float half = MathF.Max(300, WritingWidth(text, capHeight) / 2 + 70);
                return Group(Ribbon(half, cloth), OverlayArt.Headline(text, capHeight, paint).At(0, -12));
            }
        );

    /// <summary>The castle's shield, 220 high, standing on its point.</summary>
    public static Mark Shield()
    {
        // The blue face is the same outline, shrunk and moved up 18, which leaves a gold rim all
        // round. The darker box covers only its right half, from x 0.
        Shape outline = ShieldOutline;
        return Group(
            Form(outline, Gold, Glint("-84,-130,0 -84,-170,5 -60,-186,0")).Deep(6),
            Form(outline.Scaled(0.82f, 0.84f).At(0, -18), Blue, Fill(RoundBox(0, -220, 100, 230), Blue.Shade, 0.35f))
                .Lined(3),
            Emblems.Crown.Mark.Scaled(1.05f).At(0, -118)
        );
    }

    private static Mark Ribbon(float half, Material cloth)
    {
        // Only the right tail is described; the left is the same shape mirrored by a side of -1.
        // It starts 60 inside the band's end, so the band hides the join.
        var tail = Blob(
            (half - 60, -30, true),
            (half + 30, -26),
            (half + 118, -34, true),
            (half + 84, 26, true),
            (half + 114, 84, true),
            (half + 30, 88),
            (half - 60, 84, true)
        );
        var band = Blob(
            (-half, -62, true),
            (0, -80),
            (half, -62, true),
            (half + 4, 56, true),
            (0, 50),
            (-half - 4, 56, true)
        );
        // Two lines that follow the band's curved edges a little inside them, and run past its
        // ends so that the trim does not stop short.
        var hems = Open((-half - 8, -48), (0, -67), (half + 8, -48)) + Open((-half - 8, 43), (0, 37), (half + 8, 43));
        return Group(
            Each(
                [1f, -1f],
                side =>
                    Group(
                        Inked(Form(tail.Scaled(side, 1), cloth.Toward(cloth.Shade, 0.55f)).Deep(6)),
                        Patch(Polygon((half, 54), (half - 60, 84), (half - 60, 50)).Scaled(side, 1), cloth.Line, 5)
                    )
            ),
            Inked(8, Form(band, cloth, Line(hems.At(0, 2), cloth.Line, 5, 0.5f), Line(hems, Gold.Base, 5)).Deep(8))
        );
    }

    private static Drawing ShieldHalf(string name, float side) =>
        new(
            name,
            () =>
            {
                // The crack closed off by two corners 140 out to one side. The shield is less than
                // 100 wide on either side of the middle and lies between -214 and 8, so this
                // region takes in all of it on that side of the crack.
                Shape half = FormattableString.Invariant($"{Crack} {side * 140},20! {side * 140},-230!");
                return Group(Inked(Shield()).Inside(half), Line(Crack, Ink, 6).Inside(ShieldOutline))
                    .Turned(side * 11)
                    .At(side * 12, 8);
            }
        );

    private static Drawing Portrait(string key, Material colour) =>
        new(
            $"{key} medallion",
            () =>
            {
                // One circle serves as backdrop, clip and outline. The hero is cut to it, and the
                // gold line comes last to cover the cut edge.
                var face = Oval(0, 0, PortraitRadius);
                return Group(
                    Inked(6, Form(Oval(0, 0, PortraitRadius + 9), Gold).Deep(4)),
                    Fill(face, Radial(Mix(colour.Light, Cream, 0.5f), colour.Light, colour.Base)),
                    HeroLook.Of(key).Portrait.Mark.Scaled(0.82f).At(0, 10).Inside(face),
                    Line(face, Gold.Line, 3.5f)
                );
            }
        );
}
