/*
 * Defines the bat as a skeleton of drawn parts and the state machine that moves it. The parts hang
 * from "body", which hangs from "root", so turning the body carries the wings, ears, tail, feet
 * and face. Motions find parts by name, so a renamed part must be renamed in them as well. Static
 * fields are set from top to bottom, and Moves reads Skeleton and Flutter, so it has to stay below
 * both.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A one-eyed ball of fur that flutters in fast.</summary>
public static class Bat
{
    /// <summary>
    /// The wings, tail, feet and ears come before the body, which hides their roots, and the mouth
    /// and eyes come after it. The far wing is the near one flipped and shrunk: the near pivot at x
    /// = 34 lands at -34 * 0.86 - 4 = -33, beside the far pivot of -32.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("bat", scale: 0.72f)
        .Joint("root")
        .Part("far wing", (-32, 0), "body", () => Wing().Scaled(-0.86f, 0.86f).At(-4, 0))
        .Part("near wing", (34, 0), "body", Wing)
        .Part(
            "tail",
            (28, 34),
            "body",
            () => Inked(5, Form(Limb("28,34,9 52,54,6 72,48,5"), Purple), Form("66,38! 90,38! 78,60!", Pink))
        )
        .Part(
            "feet",
            (2, 38),
            "body",
            () =>
                Inked(Form(Limb("-14,40,10 -14,58,8 -22,64,5"), Purple), Form(Limb("18,40,10 22,56,8 15,65,5"), Purple))
        )
        .Part(
            "far ear",
            (-28, -30),
            "body",
            () => Ear("-42,-20! -52,-52 -44,-86! -22,-66 -10,-36!", "-38,-32! -44,-52 -41,-72! -27,-58 -22,-38!")
        )
        .Part(
            "ear",
            (26, -30),
            "body",
            () => Ear("8,-38! 22,-70 46,-88! 52,-52 42,-18!", "20,-38! 28,-60 42,-74! 44,-50 37,-28!")
        )
        .Part("body", (0, 0), "root", Body)
        .Part("mouth", (-6, 17), "body", Grin)
        .Eyes(
            "body",
            [(-8, -8, 19)],
            () =>
                Group(
                    Eye("-34,-22! -10,-17 18,-26! 19,-2 -8,11 -32,0", -15, -5, 11.5f, "#ffb020", tall: 1.05f),
                    Brush("-40,-27,1 -11,-18,8 25,-30,1")
                )
        );

    /// <summary>
    /// The ears get opposite amplitudes at the same phase, so they turn as mirror images.
    /// </summary>
    private static readonly Motion Flutter = MonsterMoves
        .Wingbeat(0.42f, swing: 34, lift: 7)
        .Turn("ear", Wave(-8, phase: -0.3f))
        .Turn("far ear", Wave(8, phase: -0.3f))
        .Turn("tail", Wave(20, phase: -0.3f))
        .MoveY("feet", Wave(3, phase: -0.2f));

    /// <summary>
    /// The first loop and the hover both last 1.7, so the sway and the bob stay in step.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Motion.Loop(1.7f).Turn("body", Wave(6, centre: 5)).Turn("feet", Wave(10, phase: -0.2f, centre: 12)),
        Motion.Loop(1).Turn("feet", Wave(22, cycles: 4)).Turn("body", Wave(10)),
        Flutter,
        MonsterMoves.Hover(1.7f, height: 92, bob: 6)
    );

    /// <summary>
    /// The membrane comes first, then the claw, then the purple arm over the top edge of both. The
    /// two ribs end on the membrane's corners at 122,4 and 84,22, so move them together.
    /// </summary>
    private static Mark Wing() =>
        Inked(
            Form(
                "30,-10! 66,-56! 110,-62 152,-34! 128,-26 122,4! 100,-6 84,22! 62,10 34,26!",
                Pink,
                Line("66,-54 102,-32 122,4", Pink.Line),
                Line("66,-54 82,-18 84,22", Pink.Line),
                Shade("30,-10! 66,-56! 70,-10 50,30! 30,30!", 0.22f)
            ),
            Form(Limb("66,-58,8 66,-68,6 58,-77,0"), Ivory),
            Form("28,-14! 48,-36 64,-63! 112,-67 154,-33! 110,-56 70,-50! 56,-26 36,2!", Purple).Deep(3)
        );

    private static Mark Ear(Shape outside, Shape inside) => Inked(Form(outside, Purple, Fill(inside, Pink.Base)));

    private static Mark Body() =>
        Inked(
            Form(
                "-14,-45! -12,-58! -3,-48! 6,-57! 9,-45! 36,-33 49,-6 58,8! 49,11! 53,25! 41,26! 24,46 -4,51 -30,43 -42,26! -54,23! -48,12! -56,7! -48,-8 -38,-33",
                Purple,
                Fill(Oval(-8, 52, 28, 16), "#e3c8ff", 0.7f),
                Blush(28, 12)
            )
        );

    /// <summary>
    /// The teeth follow the mouth so that they lie over it. The part's pivot, -6,17, is near the
    /// upper lip, which therefore stays nearly still when the mouth is turned or stretched.
    /// </summary>
    private static Mark Grin() =>
        Group(
            Mouth("-30,17! -8,20 18,14! 8,31 -8,35 -22,30", Tongue(-3, 36, 11, 7)),
            Tooth("-26,18! -16,20! -21,31!"),
            Tooth("2,19! 12,16! 8,30!")
        );
}
