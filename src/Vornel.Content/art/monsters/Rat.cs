/*
 * Builds a rat that runs to the left, so a larger x lies behind it. Skeleton keeps the ground
 * effects and the legs apart from the leaning body, and Sprint adds the sway of the loose parts to
 * the shared stride. Moves joins Sprint with a gloat and passes no loop for every state, so ears
 * and tail move only as those two say. Static fields are set in text order, which is why Moves
 * comes last.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A kitchen thief that sprints with its nose down and a fork for a lance.</summary>
public static class Rat
{
    /// <summary>
    /// Four tones from light to dark. It stands above Skeleton so that it is set before any drawing
    /// can ask for it.
    /// </summary>
    private static readonly Material Coat = new("#c4e0ff", "#76a2e0", "#4c62b0", "#262f6b");

    /// <summary>
    /// Shadow and dust have no parent, so the bounce and the knock of a stagger leave them on the
    /// ground. The legs hang from "root" rather than "body", so leaning forward doesn't swing the
    /// feet. The "jaw" makes the shared moves open the mouth by turning it, up to 20 degrees, and
    /// it is listed before the head, which hides the hinge.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("rat", scale: 0.7f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 66))
        .Part(
            "dust",
            (52, -6),
            null,
            () => Group(Disc(56, -10, 12, Cream), Disc(72, -14, 9, Cream), Disc(85, -9, 6, Cream))
        )
        .Joint("root")
        .Part(
            "tail",
            (40, -52),
            "body",
            () =>
                Inked(
                    5,
                    Form(
                        Limb("40,-52,13 74,-54,11 96,-78,9 92,-108,7 112,-126,0"),
                        Pink,
                        Line("M68-62L72-46M84-74L96-64M88-92L102-92", Pink.Shade, 2)
                    )
                )
        )
        .Part("far leg", (20, -46), "root", () => Leg(Far(Coat), Far(Pink)).At(8, 0))
        .Part(
            "scarf",
            (8, -100),
            "body",
            () => Inked(5, Form("4,-102! 34,-112 70,-110! 56,-100! 66,-86! 34,-92", Orange))
        )
        .Part(
            "body",
            (14, -46),
            "root",
            () =>
                Inked(
                    Form(
                        "-30,-92 -4,-106 26,-92 48,-62 40,-34 6,-28 -24,-48",
                        Coat,
                        Fill(Oval(-16, -50, 24, 32, -30), Snow.Base),
                        Brush("-34,-84,18 -10,-86,18 14,-102,16", Orange.Base)
                    )
                )
        )
        .Part("near leg", (14, -46), "root", () => Leg(Coat, Pink))
        .Part("far ear", (-46, -138), "head", () => Ear(Far(Coat)).Scaled(0.8f).Turned(-40).At(-46, -134))
        .Part(
            "jaw",
            (-40, -98),
            "head",
            () =>
                Group(
                    Mouth("-88,-108! -32,-114! -34,-94! -76,-90!"),
                    Inked(5, Form("-82,-92! -56,-95 -32,-106! -24,-92 -46,-82 -70,-83", Snow))
                )
        )
        .Part("ear", (-8, -136), "head", () => Ear(Coat).At(-8, -134))
        .Part("head", (-18, -96), "body", Head)
        .Eyes("head", (-62, -131), (-34, -127), 12.5f, Red.Base, "#fff6b8")
        .Part("arm", (-2, -76), "body", Fork);

    /// <summary>
    /// Two steps in 0.4 seconds make five a second. The body leans by 5 to 11 degrees and the head
    /// turns back by 2 to 8, which keeps the face from tipping too far. The dust jumps from 26 back
    /// to -14 when the loop restarts, unseen because its fade is 0 at both ends.
    /// </summary>
    private static readonly Motion Sprint = Motion
        .Loop(0.4f)
        .Striding(swing: 52, lift: 12, bounce: 5)
        .Turn("body", Wave(3, cycles: 2, centre: 8))
        .Turn("head", Wave(3, phase: -0.2f, cycles: 2, centre: -5))
        .Turn("ear", Wave(9, cycles: 2, centre: -10))
        .Turn("far ear", Wave(9, cycles: 2, centre: -10))
        .Turn("tail", Wave(11, phase: -0.2f, centre: -14))
        .Turn("scarf", Wave(10, phase: 0.3f, cycles: 2))
        .Turn("arm", Wave(5, centre: -8))
        .MoveX("dust", Ramp(-14, 26))
        .Fade("dust", Through(0, 0.9f, 0.6f, 0));

    /// <summary>
    /// The gloat names no leg, so the rat stands still to laugh, and the dust must be hidden or it
    /// would hang there without a run. The fork waves at half the pace of the chuckles.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Sprint,
        Motion
            .Loop(1)
            .Hide("dust")
            .Turn("body", -10)
            .Turn("arm", Wave(12, cycles: 2, centre: 6))
            .Turn("tail", Wave(18, cycles: 4))
            .Turn("ear", Wave(10, cycles: 4))
    );

    /// <summary>
    /// Drawn where it stands in the figure, with the sole at y = 0. The materials are passed in so
    /// that the far leg can be dimmer.
    /// </summary>
    private static Mark Leg(Material coat, Material paw) =>
        Inked(
            6,
            Form(Limb("14,-46,28 18,-26,16 16,-10,10"), coat),
            Form("24,-12 22,0! -16,0! -12,-10 6,-13", paw, Line("M-7-6V0M1-6V0", paw.Line, 1.6f))
        );

    private static Mark Ear(Material coat) =>
        Inked(
            6,
            Form(
                "-8,4! -12,-24 8,-48 34,-44 42,-26! 32,-22! 39,-14! 22,2",
                coat,
                Fill("0,-2 -3,-22 11,-38 28,-34 26,-14", Pink.Base)
            )
        );

    /// <summary>
    /// The front tooth is drawn first so that the muzzle covers its root, and the mouth line last
    /// so that it lies on top of the fur.
    /// </summary>
    private static Mark Head() =>
        Group(
            Tooth("-96,-108! -80,-106! -81,-90! -94,-91!"),
            Inked(
                6,
                Form(
                    "-110,-118 -82,-132 -56,-150 -22,-150 -2,-130 8,-112! -2,-110! 2,-98! -22,-92! -34,-106! -64,-103 -98,-106",
                    Coat,
                    Fill("-114,-116! -80,-118 -44,-110! -44,-98! -114,-98!", Snow.Base),
                    Blush(-20, -110, 8)
                ),
                Form(Oval(-110, -119, 10, 9), Pink, Disc(-113, -122, 2.6f, "#fff"))
            ),
            Line("M-84-114L-62-113M-84-110L-66-106", Coat.Line, 1.6f)
        );

    /// <summary>
    /// The sleeve starts at (-2, -76), the pivot of "arm", so one turn swings arm, fist and fork
    /// from the shoulder.
    /// </summary>
    private static Mark Fork() =>
        Inked(
            5,
            Form(Limb("6,-52,9 -76,-56,7"), Steel),
            Form("M-72-56Q-76-72-92-72L-126-70L-94-64V-60L-130-57L-94-53V-49L-126-43L-92-41Q-76-41-72-56Z", Steel)
                .Deep(3),
            Form(Limb("-2,-76,15 -6,-58,12 -28,-54,11"), Coat),
            Fist(-34, -54, Pink, 9.5f)
        );
}
