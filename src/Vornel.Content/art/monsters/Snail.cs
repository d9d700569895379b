/*
 * Builds the snail from parts that are listed back to front and hung on one another by name, then
 * moves those parts by the same names. Skeleton holds a delegate for each drawing, and the private
 * methods return the larger marks. Moves hands the skeleton and the loops to MonsterMoves, so a
 * renamed part has to be renamed in the motions too. Static fields are set in the order written,
 * so Moves must stay below Skeleton and Creep.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A siege engine of a snail: bored, slow, and spiked all over.</summary>
public static class Snail
{
    /// <summary>
    /// Centre of the spiral, on which spikes and pink bands are placed; the outline and inner ovals
    /// in Shell have their own numbers and do not follow it.
    /// </summary>
    private static readonly Vector2 Whorl = new(38, -98);

    /// <summary>
    /// A part may name a parent that comes later: the flag hangs on the shell, yet is listed before
    /// it so that the shell covers its foot. The head hangs on the body and rides with the neck,
    /// while body, foot and shell hang on the root and move separately.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("snail", scale: 0.8f)
        .Part("shadow", (0, 0), null, () => GroundShadow(6, 0, 116))
        .Joint("root")
        .Part("body", (-52, -20), "root", Neck)
        .Part(
            "foot",
            (20, 0),
            "root",
            () =>
                Inked(
                    Form(
                        "M-84-20Q-60-26-40-22Q-20-22-6-42H70Q100-34 128-6Q128 2 110 0Q96 6 80 0Q62 7 44 0Q24 7 4 0Q-16 7-36 0Q-56 7-76 0Q-112 4-100-12Z",
                        Teal,
                        Shade(Oval(38, -36, 74, 16)),
                        Line("M-90-8Q0-16 122-6", Teal.Light, 3, 0.7f)
                    )
                )
        )
        .Part("flag", (42, -194), "shell", () => Inked(5, Form("42,-210! 66,-208 94,-200! 72,-192 42,-182!", Red)))
        .Part("shell", (38, -30), "root", Shell)
        .Part("head", (-62, -70), "body", Head)
        .Part(
            "mouth",
            (-78, -82),
            "head",
            () =>
                Mouth(
                    "-102,-82! -80,-79 -54,-88! -62,-70 -80,-65 -96,-70",
                    Tongue(-74, -64, 13, 7),
                    Tooth("M-92-84H-80V-72H-92Z")
                )
        )
        .Eyes(
            "head",
            [(-94, -156, 10), (-48, -160, 12)],
            () => Group(SleepyEye(-94, -156, 14), SleepyEye(-48, -160, 17))
        );

    /// <summary>The head reaches out, and the shell is hauled after it.</summary>
    private static readonly Motion Creep = Motion
        .Loop(1.5f)
        .ScaleX("foot", Wave(0.08f, centre: 1))
        .MoveX("body", Wave(-8))
        .Turn("body", Wave(7, phase: 0.05f))
        .Turn("head", Wave(-8, phase: -0.1f))
        .MoveX("shell", Wave(-6, phase: -0.3f))
        .Turn("shell", Wave(4, phase: -0.42f));

    /// <summary>
    /// The flag flaps in a loop of its own, 0.7 seconds, whatever the loop beside it; its stretch
    /// is a quarter cycle off its swing, so the two do not peak together.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Creep,
        Motion.Loop(1).MoveY("shell", Wave(4, phase: -0.2f, cycles: 4, centre: 3)).Turn("shell", Wave(4, cycles: 2)),
        Motion.Loop(0.7f).Turn("flag", Wave(6)).ScaleX("flag", Wave(0.12f, phase: 0.25f, centre: 1))
    );

    /// <summary>
    /// The lid tilts by position: the eye at x = -94 gets 12 and the one at -48 gets -12, so the
    /// lids lean opposite ways. An eye moved across x = -70 changes its tilt.
    /// </summary>
    private static Mark SleepyEye(float x, float y, float radius)
    {
        // One shape serves as eyeball and as clip for the lid. The lid box spans y - 30 to y - 2
        // and is 48 wide, more than the larger ball's 34, so it covers nearly the upper half.
        var ball = Oval(x, y, radius);
        return Group(
            Eye(ball, x - radius * 0.25f, y + radius * 0.25f, radius * 0.5f, Orange.Base),
            Clipped(ball, Patch(RoundBox(x - 24, y - 30, 48, 28).Turned(x < -70 ? 12 : -12, x, y), Teal.Shade, 4))
        );
    }

    /// <summary>
    /// The three rivets sit along the curve of the hide collar and have to be moved with it. The
    /// right end, at x = 16, runs behind the shell.
    /// </summary>
    private static Mark Neck() =>
        Inked(
            6,
            Form("-82,-14! -82,-50 -84,-84! -38,-84! -26,-56 16,-50! 16,-14!", Teal, Shade(Oval(-66, -62, 40, 14))),
            Form(Limb("-84,-48,13 -56,-42,14 -26,-52,13"), Hide),
            Rivet(-74, -45),
            Rivet(-56, -42),
            Rivet(-37, -47)
        );

    /// <summary>
    /// The ovals that end the stalks share their centres with the eyes in Skeleton and are one unit
    /// larger, 15 against 14 and 18 against 17, which leaves a teal rim round each eye.
    /// </summary>
    private static Mark Head() =>
        Inked(
            6,
            Form(Limb("-76,-108,14 -84,-134,10 -92,-150,10"), Far(Teal)),
            Form(Oval(-94, -156, 15), Teal),
            Form(Limb("-54,-108,15 -52,-134,11 -48,-152,11"), Teal),
            Form(Oval(-48, -160, 18), Teal),
            Form(
                "-110,-86 -100,-112 -68,-122 -40,-110 -32,-82 -48,-59 -90,-58",
                Teal,
                Disc(-74, -108, 4, Teal.Shade),
                Disc(-62, -112, 2.5f, Teal.Shade),
                Glint("-103,-92,0 -97,-105,4 -86,-113,0")
            )
        );

    /// <summary>
    /// Pole and spikes come first, so the shell hides where they begin. A spike is pushed out 66
    /// units, turned about the origin, and only then carried to Whorl; in another order it would
    /// not circle the spiral. Its base lies inside the shell, whose top is 70 above Whorl, and its
    /// tip reaches 94. The seven bands are turned from -196 to 68 in steps of 44.
    /// </summary>
    private static Mark Shell()
    {
        // The copy changes two tones and keeps the others, so the shared Pink stays as it is.
        var horn = Pink with { Base = "#e2609f", Shade = "#a23a86" };
        return Inked(
            Form(Limb("40,-160,6 42,-212,6"), Wood),
            Each(
                [-138, -112, -58, -24, 10],
                angle => Form("0,-14! 28,0! 0,14!", Steel).At(66, 0).Turned(angle).At(Whorl)
            ),
            Form(
                    "M-26-44C-48-100-18-168 40-168C84-168 110-134 110-96C110-52 80-28 36-28H-8Z",
                    horn,
                    Repeat(7, i => Brush("40,0,5 58,-4,9 78,0,14", Pink.Light, 0.55f).Turned(i * 44 - 196).At(Whorl)),
                    Glint("-24,-106,0 -12,-138,7 14,-157,0", 0.7f)
                )
                .Deep(14),
            Form(Oval(52, -98, 43, 44), horn, Glint("18,-104,0 26,-124,5 44,-134,0", 0.6f)).Deep(9),
            Form(Oval(60, -94, 22), horn).Deep(6),
            Form(Oval(63, -93, 9), Gold),
            Form(Limb("-30,-60,15 -16,-36,18 20,-26,15"), Gold)
        );
    }
}
