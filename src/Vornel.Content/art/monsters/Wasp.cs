/*
 * Makes a hovering wasp that lunges and punches in turn. Wing and Glove each draw one limb that
 * serves twice, the far copy with Far colours and shifted or turned, while the body's ruff covers
 * the joints. Dart times the jabs to the lunges, and Moves adds a wing beat and a hover that run
 * on their own periods. The motions name the parts of Skeleton, and Moves must stay below the
 * fields it reads.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A flyweight boxer that darts in, jabbing at the air.</summary>
public static class Wasp
{
    /// <summary>
    /// Pale tones for the wings alone; the far wing passes them through Far first.
    /// </summary>
    private static readonly Material Gauze = new("#ffffff", "#d9f5ff", "#9ccbf0", "#4a6fb0");

    /// <summary>
    /// The far wing is turned by -32 about (6, -16), which is also the pivot of both wings and the
    /// first point of the drawing in Wing. Move that point in one place and the wings no longer
    /// beat from their roots. The feelers are listed before the head, so it hides their lower ends.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("wasp", scale: 0.7f)
        .Joint("root")
        .Part("far wing", (6, -16), "body", () => Wing(Far(Gauze)).Turned(-32, 6, -16))
        .Part("far arm", (-10, 14), "body", () => Glove(Far(Red)).At(-34, -10))
        .Part("tail", (16, 8), "body", Abdomen)
        .Part("near wing", (6, -16), "body", () => Wing(Gauze))
        .Part("body", (0, 0), "root", () => Inked(Form(Star(9, 30, 23).At(2, 0), Ivory)))
        .Part("feelers", (-38, -50), "head", Feelers)
        .Part(
            "head",
            (-16, -4),
            "body",
            () =>
                Inked(
                    Form(
                        "-78,-16 -68,-46 -38,-57 -10,-42 -5,-10 -24,15 -56,15",
                        Gold,
                        Fill("-70,-46! -52,-44 -44,-36! -32,-46 -8,-42! -30,-64", Ink, 0.85f),
                        Blush(-20, -6, 8)
                    )
                )
        )
        .Part(
            "mouth",
            (-48, -4),
            "head",
            () => Mouth("-64,-4! -48,-3 -30,-7! -36,5 -50,9 -60,5", Fangs((-62, -5), (-32, -7), 3, 8))
        )
        .Eyes("head", (-65, -22), (-33, -22), 14, Green.Base)
        .Part("near arm", (0, 16), "body", () => Glove(Red));

    /// <summary>
    /// The four Through lists have seven values each and so share their beats, about 0.18 seconds
    /// apart. On the third the root is at -10 and the far arm at -16; on the fifth the root is at
    /// -9 and the near arm at -18, so each lunge carries one jab. A value added to a single list
    /// would break this match. Every list ends as it begins, which closes the loop.
    /// </summary>
    private static readonly Motion Dart = Motion
        .Loop(1.1f)
        .MoveX("root", Through(6, 10, -10, -2, -9, 2, 6))
        .Turn("body", Through(0, -4, 9, 3, 8, 2, 0))
        .MoveX("far arm", Through(4, 8, -16, 4, 6, 4, 4))
        .MoveX("near arm", Through(2, 2, 6, 8, -18, 2, 2))
        .Turn("tail", Wave(12, phase: -0.2f, cycles: 2))
        .Turn("feelers", Wave(10, phase: 0.2f, cycles: 2));

    /// <summary>
    /// The wings beat every 0.11 seconds, ten times in one loop of Dart. Their centres differ, -14
    /// and 2, so the two swing about different angles.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Dart,
        Motion
            .Loop(1)
            .Turn("far arm", Wave(14, cycles: 2, centre: -20))
            .Turn("near arm", Wave(-20, cycles: 2, centre: 10))
            .Turn("tail", Wave(16, cycles: 4)),
        Motion.Loop(0.11f).Turn("near wing", Wave(20, centre: -14)).Turn("far wing", Wave(16, centre: 2)),
        MonsterMoves.Hover(0.8f, height: 94, bob: 6)
    );

    /// <summary>
    /// The fade is applied to the finished mark, so outline, veins and glint turn translucent
    /// together.
    /// </summary>
    private static Mark Wing(Material gauze) =>
        Inked(
                5,
                Form(
                    "6,-16! 20,-62 52,-92 74,-76 54,-42",
                    gauze,
                    Line("M10-22Q34-50 58-80M32-48L58-54", gauze.Shade, 2.4f),
                    Glint("24,-54,0 36,-73,5 52,-84,0")
                )
            )
            .Faded(0.9f);

    /// <summary>
    /// The sting narrows from 20 to a point and is drawn first, so the abdomen covers its thick
    /// end.
    /// </summary>
    private static Mark Abdomen() =>
        Inked(
            Form(Limb("44,62,20 22,78,10 -10,82,0"), Steel),
            Form(
                "10,0 42,-14 76,2 87,36 68,64 38,70 22,54 22,30",
                Gold,
                Brush("50,-20,14 42,10,14 16,24,10"),
                Brush("92,14,15 60,30,15 18,37,8"),
                Brush("80,66,14 54,55,13 20,49,7"),
                Glint("52,-4,0 68,8,5 76,24,0", 0.7f)
            )
        );

    /// <summary>
    /// Each red knob has to follow the last point of its stalk. The part's pivot, x = -38, is
    /// midway between the stalks' feet at -48 and -28.
    /// </summary>
    private static Mark Feelers() =>
        Inked(
            5,
            Form(Limb("-48,-50,6 -54,-72,5 -72,-80,5"), Iron),
            Form(Oval(-76, -79, 7), Red),
            Form(Limb("-28,-50,6 -28,-76,5 -42,-90,5"), Iron),
            Form(Oval(-45, -92, 7), Red)
        );

    /// <summary>
    /// Only the glove takes the given material; arm and cuff look the same on both sides. Arm, cuff
    /// and glove are drawn in that order, each covering the end of the one before.
    /// </summary>
    private static Mark Glove(Material leather) =>
        Inked(
            6,
            Form(Limb("2,16,9 -6,38,8 -24,38,8"), Iron),
            Form(RoundBox(-30, 28, 11, 21, 4), Snow),
            Form(
                "-28,30 -40,20 -58,23 -63,39 -52,53 -30,48",
                leather,
                Line("-34,32 -42,30 -46,36", leather.Line, 2),
                Glint("-57,37,0 -55,29,4 -47,25,0")
            )
        );
}
