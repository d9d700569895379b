/*
 * Defines the crow as a skeleton of drawn parts and the state machine that moves it. The body
 * carries the wings, tail, head and bomb; the head carries the jaw and eyes, and the bomb its
 * fuse, so a swing of the bomb takes the spark along. Motions refer to parts by the names given in
 * the rig. Moves reads Skeleton and Flap, and static fields are set in the order written, so it
 * must come after them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A bomber in a flying cap, labouring under a lit bomb.</summary>
public static class Crow
{
    /// <summary>
    /// Ends in the same darkest tone as Navy, under lighter and bluer tones.
    /// </summary>
    private static readonly Material Feathers = new("#a9b8f8", "#5c69cc", "#393c90", "#1b1a45");

    /// <summary>
    /// The far wing, bomb and tail lie behind the body, and the near wing covers everything. The
    /// jaw comes before the head, which hides its hinge. The fuse's pivot is the centre of its glow
    /// and sparks, so they spin and swell in place.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("crow", scale: 0.7f)
        .Joint("root")
        .Part("far wing", (10, -26), "body", () => Wing(Far(Feathers)).Turned(-30, 20, -10).At(-12, -6))
        .Part("bomb", (6, 34), "body", Bomb)
        .Part(
            "fuse",
            (60, 52),
            "bomb",
            () => Group(Glow(60, 52, 28, Gold.Base), Spark(60, 52, 18, Orange.Base), Spark(60, 52, 10))
        )
        .Part(
            "tail",
            (46, 2),
            "body",
            () =>
                Inked(
                    Form(
                        "44,-12! 76,-26 108,-26! 94,-10! 114,0! 92,8! 102,24! 70,22 44,18!",
                        Feathers,
                        Line("M60-4L94-10M60 8H92", Feathers.Line, 2)
                    )
                )
        )
        .Part(
            "body",
            (0, 0),
            "root",
            () =>
                Inked(
                    Form(
                        "-46,-16 -14,-36 20,-32 50,-18 60,6 38,32 -4,40 -40,24",
                        Feathers,
                        Fill("-62,6! -36,10! -34,18! -22,16! -18,26! -6,26! 0,44! -60,44!", "#d5dcff")
                    )
                )
        )
        .Part(
            "jaw",
            (-44, 0),
            "head",
            () => Inked(5, Form("-42,-6! -74,0 -96,6! -72,17 -40,10!", Orange, Tongue(-64, 0, 20, 6)))
        )
        .Part("head", (-20, -6), "body", Head)
        .Eyes("head", [(-29, -24, 13)], () => Scowl(-29, -24, 15, 14, Red.Base))
        .Part("near wing", (22, -4), "body", () => Wing(Feathers));

    /// <summary>
    /// A negative scale flips the wing below its pivot, so one picture serves for both strokes. The
    /// near wing is down at 0.42 of the loop, which makes the rise the slower half, and the far
    /// wing follows 0.04 later. The first and last keys are equal, so the loop closes without a
    /// jump.
    /// </summary>
    private static readonly Motion Flap = Motion
        .Loop(0.62f)
        .ScaleY("near wing", Keys((0, 1), (0.42f, -0.62f), (1, 1)))
        .Turn("near wing", Wave(-12))
        .ScaleY("far wing", Keys((0.04f, 1), (0.46f, -0.3f), (1, 1)))
        .MoveY("root", Wave(8, phase: -0.3f))
        .MoveY("head", Wave(-2.5f, phase: -0.35f))
        .Turn("tail", Wave(-11, phase: -0.4f))
        .MoveY("bomb", Wave(-3, phase: -0.4f))
        .Scale("fuse", Wave(0.3f, cycles: 4, centre: 1))
        .Turn("fuse", Ramp(0, 180));

    /// <summary>
    /// The first loop, 1.24, is two flaps of 0.62, so the bomb's swing and the wingbeat line up
    /// again at each repeat. In the second, the body holds a fixed lean of -8 while the bomb
    /// swings.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Motion.Loop(1.24f).Turn("bomb", Wave(12, centre: 5)).Turn("body", Wave(2, phase: 0.3f)),
        Motion.Loop(1).Turn("bomb", Wave(24)).Turn("body", -8),
        Flap,
        MonsterMoves.Hover(2.3f, height: 98, bob: 3)
    );

    /// <summary>
    /// The material is a parameter so that the far wing can have its own tones. The three quills
    /// start at the notches between the feathers, 88,-78, 88,-54 and 78,-32, and must follow them
    /// if the outline changes.
    /// </summary>
    private static Mark Wing(Material feathers) =>
        Inked(
            6,
            Form(
                "14,-6 20,-40 46,-76 92,-102! 88,-78! 106,-76! 88,-54! 100,-46! 78,-32! 82,-20! 56,-8 32,4",
                feathers,
                Line("M88-78L56-52M88-54L58-36M78-32L54-22", feathers.Line, 2),
                Fill("14,-4! 20,-40 48,-76! 54,-58 46,-50! 50,-36 41,-31! 42,-16 30,-10", feathers.Light, 0.7f)
            )
        );

    /// <summary>
    /// The cord is drawn twice, 7 wide in ink and then 3 wide in ivory, which leaves a border of 2
    /// on either side. The gold neck turns about its own centre: 16 + 18 / 2 = 25 and 45 + 16 / 2 =
    /// 53. The feet belong to this part, so they keep their grip as it swings.
    /// </summary>
    private static Mark Bomb() =>
        Group(
            Line("28,50 40,44 48,54 58,53", Ink, 7),
            Line("28,50 40,44 48,54 58,53", Ivory.Base, 3),
            Inked(
                Form(RoundBox(16, 45, 18, 16, 3).Turned(-25, 25, 53), Gold),
                Form(Oval(4, 72, 28), Red, Glint("-17,72,0 -13,59,6 -1,52,0"), Fill(Star(5, 12, 6).At(6, 76), Cream))
            ),
            Inked(5, Form(Limb("-4,28,7 -6,44,7 -14,52,5"), Orange), Form(Limb("14,28,7 8,44,7 10,56,5"), Orange))
        );

    /// <summary>
    /// Later forms cover earlier ones: the cap goes over the feathers, the goggles over the cap and
    /// the beak last. In the first goggle the lens is 4.5 smaller than the gold oval both ways,
    /// which leaves an even rim. The round ends lengthen the cap's stitches by 0.8 at either end,
    /// so a dash of 3 looks 4.6 long and a gap of 4 looks 2.4.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form("-62,-24 -46,-54 -14,-60 10,-40 8,-8! -2,-8! -4,6! -14,2! -22,14! -30,8! -52,4", Feathers),
            Form(
                "-62,-36! -50,-60 -20,-67 6,-52 12,-24 4,-10 -6,-18 -10,-42! -36,-45",
                Wood,
                Line("-32,-66 -10,-56 2,-36", Wood.Line, 1.6f).Dashed(3, 4)
            ),
            Form(Oval(-52, -58, 9, 11), Gold),
            Form(Oval(-54, -58, 4.5f, 6.5f), Teal),
            Form(Oval(-32, -61, 13, 12), Gold),
            Form(Oval(-33, -61, 8, 7), Teal),
            Form(
                "-54,-30! -84,-28 -106,-10 -110,6! -88,-2 -62,0 -40,2! -47,-14",
                Gold,
                Glint("-98,-11,0 -84,-21,4 -64,-24,0"),
                Fill(Oval(-64, -16, 3, 2), Gold.Line)
            )
        );
}
