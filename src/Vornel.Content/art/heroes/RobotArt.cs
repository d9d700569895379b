/*
 * Draws the robot and assembles it into a rig of named parts, which Look bundles with the motions
 * from States. The artwork is in whole-figure coordinates, with the ground at y 0 and up negative,
 * so a part's pivot and its drawing share the same numbers and must be moved together. Dress lists
 * the parts from back to front, while the parent names decide what moves with what. Spanner is
 * public because the thrown prop uses the same drawing as the hand.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The robot: a cheerful tinkerer with a screen for a face, who hovers on a jet and throws its spanners.</summary>
public static partial class RobotArt
{
    /// <summary>
    /// The glow colour shared by eyes, brows and both mouths. It stands above Look because static
    /// fields are set in textual order, and Dress reads it.
    /// </summary>
    private static readonly Color Phosphor = "#b9fbff";

    /// <summary>
    /// Dress is passed as a function, while States() runs at once, during static initialisation.
    /// </summary>
    public static readonly HeroLook Look = new("robot", 0.82f, new Vector2(4, -162), Dress, States());

    /// <summary>An upright spanner, balanced on the origin.</summary>
    public static Mark Spanner() =>
        Inked(
            6,
            Form(Oval(0, 44, 11), Steel, Patch(Oval(0, 45, 4), Iron.Shade, 1.5f)),
            Form(Limb("0,34,13 0,-22,13"), Steel),
            Form(RoundBox(-8.5f, 0, 17, 32, 6), Red, Glint("-3,4,0 -3,14,3 -3,27,0", 0.6f)),
            Form(
                "-9,-60! -9,-40! 0,-35! 9,-40! 9,-60! 21,-50 22,-32 8,-18! -8,-18! -22,-32 -21,-50",
                Steel,
                Glint("-16,-50,0 -17,-40,4 -12,-28,0")
            )
        );

    /// <summary>
    /// A parent may be named before it is added, as "body" is for the key, so list order is free to
    /// serve as paint order. Hidden and Additive apply to the part just before them. The shadow has
    /// no parent and so ignores the root's bobbing. The spanner is shifted by -16 to bring the
    /// middle of its grip, y 0 to 32, to the origin; it then turns about the grip and lands in the
    /// fist.
    /// </summary>
    private static Rig Dress(Rig rig) =>
        rig.Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 50))
            .Joint("root")
            .Part("key", (-52, -92), "body", WindingKey)
            .Part("jet", (-2, -42), "body", Jet)
            .Part("spanner", (76, -104), "forearm", () => Spanner().At(0, -16).Turned(18).At(76, -104))
            .Part("far arm", (24, -102), "body", () => Inked(5, Hose("24,-102,13 38,-90,13 52,-86,13")))
            .Part(
                "forearm",
                (50, -86),
                "far arm",
                () => Inked(5, Form(Limb("50,-86,16 66,-96,23"), Blue), Fist(77, -103, Gold, 12))
            )
            .Part("body", (0, -60), "root", Torso)
            .Part("hatch light", (10, -88), "body", () => Group(Glow(10, -88, 46, "#ffb030"), Spark(10, -88, 26)))
            .Hidden()
            .Additive()
            .Part("needle", (10, -82), "body", () => Group(Brush("10,-82,4 10,-97,1", Red.Base), Disc(10, -82, 3, Ink)))
            .Part("aerial", (-12, -198), "head", Aerial)
            .Part("head", (2, -118), "body", Head)
            .Part("eyes", (20, -161), "head", Eyes)
            .Part("brows", (20, -176), "head", () => Line("M0-176L13-175M29-175L40-177", Phosphor, 2.6f))
            .Part("mouth", (21, -143), "head", () => Line("12,-146 21,-141 30,-146", Phosphor, 3))
            .Part(
                "open mouth",
                (21, -143),
                "head",
                () => Line("M9-145v4M15-148v10M21-150v14M27-147v8M33-145v4", Phosphor, 3.4f)
            )
            .Hidden()
            .Part("near arm", (-30, -102), "body", NearArm);

    /// <summary>
    /// One set of slanted ribs serves both arms: their tops run from x -60 to 15 * 8 - 60 = 60, and
    /// Form keeps them inside the limb. An arm that reaches past that span, or below y -66, would
    /// lose its ribs.
    /// </summary>
    private static Mark Hose(string points) =>
        Form(Limb(points), Iron, Repeat(16, i => Line(Open((i * 8 - 60, -116), (i * 8 - 66, -66)), Iron.Line, 1.5f)));

    /// <summary>
    /// The living motion scales this in Y from 1 through 0 to -1, which reads as turning. That
    /// works because the bow is symmetrical about the shaft at y -92, for example -110 and -74, so
    /// the flipped half looks the same.
    /// </summary>
    private static Mark WindingKey() =>
        Inked(
            5,
            Form(Limb("-34,-92,9 -64,-92,9"), Gold),
            Form(
                "-62,-92! -60,-110 -72,-120 -84,-110 -76,-92! -84,-74 -72,-64 -60,-74",
                Gold,
                Disc(-72, -108, 4.5f, Gold.Line),
                Disc(-72, -76, 4.5f, Gold.Line)
            )
        );

    /// <summary>
    /// The flame starts at y -44, under the torso, and its pivot is at -42, so stretching it
    /// lengthens the tip and leaves the nozzle end in place.
    /// </summary>
    private static Mark Jet() =>
        Group(
            Glow(-3, -22, 34, Blue.Light, 0.7f),
            Patch("-18,-44! -21,-28 -14,-12! -10,-18! -4,0! 5,-16! 9,-11! 15,-28 14,-44!", "#45d8ff", 2.5f, Blue.Shade),
            Fill("-11,-44! -10,-30 -3,-16! 6,-31 7,-44!", Color.White)
        );

    /// <summary>
    /// The white lower plate is drawn out to x 44, wider than the body's 41, and relies on Form to
    /// trim it. The hatch is centred on (10, -88); the "hatch light" and "needle" parts repeat that
    /// position in Dress and must follow if it moves.
    /// </summary>
    private static Mark Torso() =>
        Inked(
            Form("-16,-60! 14,-60! 21,-40! -2,-36 -25,-40!", Iron, Line("-25,-44 -2,-40 22,-44", Gold.Base, 3.5f)),
            Form(RoundBox(-14, -128, 32, 16, 4), Iron),
            Form(
                "-30,-116! -40,-90 -28,-62 0,-53 29,-62 41,-90 31,-116!",
                Blue,
                Fill("-44,-74! 0,-66 44,-74! 44,-40! -44,-40!", Snow.Base),
                Shade(Oval(14, -50, 40, 10), 0.2f),
                Line("-44,-74 0,-66 44,-74", Blue.Line, 2),
                Shade(Oval(0, -117, 44, 10)),
                Rivet(-24, -80, 2.2f),
                Rivet(34, -84, 2.2f)
            ),
            Form(Oval(10, -88, 17, 16), Gold),
            Patch(Oval(10, -88, 12.5f, 11.5f), Ivory.Light, 1.6f, Gold.Line),
            Line(Arc(10, -86, 9, 190, 280), Green.Base, 3),
            Line(Arc(10, -86, 9, 300, 350), Red.Base, 3)
        );

    /// <summary>
    /// A single part, unlike the far arm with its separate forearm, so one turn swings it whole.
    /// The shoulder cap comes last to cover the hose's end near the pivot.
    /// </summary>
    private static Mark NearArm() =>
        Inked(
            5,
            Hose("-30,-100,13 -46,-88,13 -52,-76,13"),
            Form(Limb("-52,-78,16 -48,-66,22"), Blue),
            Fist(-44, -54, Gold, 12),
            Form(Oval(-30, -103, 15, 13), Snow, Rivet(-30, -103))
        );

    /// <summary>
    /// The glow stays outside Inked so that it gets no outline. The foot is hidden behind the head,
    /// which is painted later.
    /// </summary>
    private static Mark Aerial() =>
        Group(
            Glow(-28, -232, 24, Red.Light, 0.7f),
            Inked(
                5,
                Form(Limb("-12,-196,6 -16,-214,4 -26,-228,4"), Iron),
                Form(Oval(-28, -232, 9), Red, Glint("-33,-232,0 -31,-236,3 -26,-238,0"))
            )
        );

    /// <summary>
    /// The face is left out because eyes, brows and mouths are parts that move by themselves. The
    /// screen sits 6 inside its white frame, 5 on the right, and the nine scan lines run from y
    /// -184 to -136 within it. Resizing the screen means changing their count or spacing too.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(Oval(58, -160, 8, 15), Gold),
            Form(RoundBox(-26, -208, 30, 14, 5), Snow),
            Form(
                "-48,-162 -42,-192 -18,-202 34,-202 54,-192 60,-162 55,-130 34,-120 -20,-120 -43,-131",
                Blue,
                Glint("-40,-180,0 -32,-192,5 -12,-196,0"),
                Rivet(-28, -129, 2.4f)
            ),
            Form(RoundBox(-20, -192, 75, 65, 20), Snow),
            Form(
                RoundBox(-14, -186, 64, 53, 15),
                Navy,
                Fill(Oval(20, -156, 46, 36), "#171538"),
                Repeat(9, i => Line(Open((-14, i * 6 - 184), (50, i * 6 - 184)), Blue.Base, 1, 0.18f)),
                Fill(Oval(-2, -146, 6, 3), Pink.Base, 0.7f),
                Fill(Oval(43, -146, 4, 3), Pink.Base, 0.7f),
                Glint("-9,-168,0 -5,-179,3 8,-182,0", 0.45f)
            ),
            Form(Oval(-44, -158, 13, 19), Snow),
            Form(Oval(-47, -158, 7, 11), Gold, Line("-50,-154 -44,-162", Gold.Line, 2))
        );

    /// <summary>
    /// The two boxes are joined into one shape and filled without ink, as light rather than
    /// objects. They are centred on y -161, the part's pivot, so a ScaleY squeezes them towards
    /// their middle.
    /// </summary>
    private static Mark Eyes() =>
        Group(
            Glow(6, -161, 19, "#45e8ff", 0.7f),
            Glow(35, -161, 16, "#45e8ff", 0.7f),
            Fill(RoundBox(-1, -171, 14, 20, 6) + RoundBox(29, -171, 11, 20, 5), Phosphor)
        );
}
