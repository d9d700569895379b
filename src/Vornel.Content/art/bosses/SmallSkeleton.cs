/*
 * Draws the skeleton king's small servant and makes it climb out of the ground, walk, heckle and
 * gloat. The state machine starts in Rise, which plays once and then hands over to Move. The grave
 * and the wisp are separate drawings, outside the skeleton, so they can be shown without the
 * figure. The glow colour, the embers in the eyes and the flame come from the king, which keeps
 * the two alike.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The skeleton king's servant: mostly skull, with a red scarf and somebody else's thigh bone for a club.</summary>
public static class SmallSkeleton
{
    /// <summary>
    /// The scale applies to the finished rig, so the skull's top at y -186 ends up about 138 above
    /// the ground. The shadow has no parent and stays put while the root bounces. The dark gullet
    /// hangs from the head and not from the jaw, and lies behind both, so an opening jaw uncovers
    /// it. Only the scarf's loose end is a piece of its own; the band round the neck is part of the
    /// trunk. The eye centres must stay within the sockets drawn on the skull.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("small skeleton", scale: 0.74f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 56))
        .Joint("root")
        .Part(
            "scarf",
            (20, -88),
            "body",
            () => Inked(5, Form("16,-92! 44,-102 72,-94! 58,-86! 68,-72! 42,-76 18,-82!", Red))
        )
        .Part("far leg", (-10, -42), "root", () => Leg(Far(Ivory)).At(-10, 0))
        .Part("near leg", (12, -42), "root", () => Leg(Ivory).At(14, 0))
        .Part("far arm", (-18, -76), "body", ClubArm)
        .Part("body", (0, -42), "root", Trunk)
        .Part(
            "near arm",
            (22, -76),
            "body",
            () => Inked(5, Form(Limb("22,-76,11 38,-62,8 36,-46,9"), Ivory), Fist(35, -42, Ivory, 9))
        )
        .Part("gullet", (0, -100), "head", () => Fill("-34,-112! 16,-114! 12,-92! -28,-86!", Ink))
        .Part(
            "jaw",
            (16, -106),
            "head",
            () =>
                Inked(
                    5,
                    Form(
                        "-36,-96! -12,-95 8,-99! 12,-112! 22,-112! 18,-91 -8,-82 -32,-85",
                        Ivory,
                        Line("M-26-97v7M-15-97v7M-4-98v7", Ivory.Line, 1.8f)
                    )
                )
        )
        .Part("head", (-2, -90), "body", Skull)
        .Eyes(
            "head",
            [(-36, -134, 8), (2, -134, 11)],
            () => Group(SkeletonKing.Ember(-37, -133, 4), SkeletonKing.Ember(-1, -133, 5)),
            SkeletonKing.Soul
        );

    /// <summary>The split ground that it rises from.</summary>
    public static readonly Drawing Grave = new(
        "small skeleton grave",
        () =>
            Group(
                Glow(0, 0, 110, SkeletonKing.Soul, 0.8f).Scaled(1, 0.32f),
                Patch(
                    "-74,2! -40,-5! -34,-15! -8,-9! 18,-17! 30,-7! 76,-4! 40,5! 44,15! 10,9! -16,17! -28,7!",
                    Ink,
                    3.5f,
                    SkeletonKing.Soul
                ),
                Fill(Oval(0, 0, 26, 5), SkeletonKing.Soul, 0.7f)
            )
    );

    /// <summary>
    /// Takes the king's flame at 0.7 of its size, so its shape is changed there and not here.
    /// </summary>
    public static readonly Drawing Wisp = new("small skeleton wisp", () => SkeletonKing.Flame(0.7f));

    /// <summary>
    /// The head, jaw and scarf move twice in one loop, once for each step, while the arms swing
    /// once. The head's lift is centred on 2 with a swing of 3, so it stays mostly above its rest
    /// and seldom sinks into the ribs.
    /// </summary>
    private static readonly Motion Walk = Motion
        .Loop(0.6f)
        .Striding(swing: 32, lift: 8, bounce: 4)
        .Turn("head", Wave(7, phase: -0.15f))
        .MoveY("head", Wave(3, cycles: 2, centre: 2))
        .Turn("jaw", Wave(7, cycles: 2, centre: 6))
        .Turn("scarf", Wave(14, cycles: 2))
        .Turn("far arm", Wave(14, phase: 0.5f))
        .Turn("near arm", Wave(26, phase: 0.5f));

    /// <summary>
    /// The jaw swings by 8 around 8, between shut and 16, so it chatters without closing past its
    /// rest. The near arm is held out around 20 while the other shakes the club.
    /// </summary>
    private static readonly Motion Heckle = Motion
        .Loop(0.9f)
        .ScaleY("root", Wave(0.03f, cycles: 2, centre: 1))
        .Turn("head", Wave(8))
        .Turn("jaw", Wave(8, cycles: 4, centre: 8))
        .Turn("scarf", Wave(8))
        .Turn("far arm", Wave(18, cycles: 2))
        .Turn("near arm", Wave(12, centre: 20));

    /// <summary>Springs from the ground, and catches its skull a moment later.</summary>
    private static readonly Motion Rise = Motion
        .Once(Boss_kulouwang_xiaokulou.appearAnimTime)
        .ScaleY("root", Keys((0, 0.05f), (0.3f, 1.2f), (0.6f, 1), (0.78f, 1), (0.86f, 0.88f), (1, 1)))
        .ScaleX("root", Keys((0, 0.5f), (0.3f, 0.85f), (0.6f, 1)))
        .Tint("root", new Color(0.6f, 2, 1.8f), Keys((0.2f, 1), (0.7f, 0)))
        .MoveY("head", Keys((0.2f, 0), (0.52f, 44), (0.8f, 0)))
        .Turn("head", Keys((0.2f, 0), (0.5f, -30), (0.8f, 8), (1, 0)))
        .Turn("far arm", Keys((0.2f, -40), (1, 0)))
        .Turn("near arm", Keys((0.2f, 120), (1, 0)));

    /// <summary>
    /// The near arm swings around 90 to stay raised. The head hops by 7 around 8, from 1 to 15, so
    /// it comes loose from the neck without dropping into it.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .MoveY("head", Wave(7, cycles: 4, centre: 8))
        .Turn("far arm", Wave(20, cycles: 2))
        .Turn("near arm", Wave(20, cycles: 2, centre: 90));

    /// <summary>
    /// Rise ends with its scales at 1 and its turns and lifts at 0, the resting pose, so Move can
    /// take over cleanly. Its length comes from the game's own appearance time, and as its keys are
    /// fractions they stretch along with that.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Walk, Gloat)
        .Standing(Heckle)
        .State("Rise", Rise)
        .GoAtEnd("Rise", "Move")
        .StartsIn("Rise");

    /// <summary>
    /// Drawn with the hip at (0, -42) and the sole at y 0, so a caller only shifts it sideways. The
    /// far leg moves by -10 to meet its joint at (-10, -42); the near one moves by 14, 2 beyond its
    /// joint. The toes point left, the way the figure faces.
    /// </summary>
    private static Mark Leg(Material bone) =>
        Inked(
            5,
            Form(Limb("0,-42,12 -3,-26,9 0,-10,9"), bone),
            Form(Oval(-3, -26, 7), bone),
            Form("-22,0! -20,-9 -2,-14 8,-8 8,0!", bone, Line("M-14-8v8M-7-8v8", bone.Line, 1.6f))
        );

    /// <summary>
    /// The order makes the grip: arm first, then the club across it, then the fist over the shaft.
    /// The fist at (-61, -67) has to stay on the forearm's end at (-58, -66). Arm and club are one
    /// piece, so they turn together about the shoulder.
    /// </summary>
    private static Mark ClubArm() =>
        Inked(
            5,
            Form(Limb("-18,-76,11 -38,-62,8 -58,-66,9"), Far(Ivory)),
            Form(
                "-52,-46 -62,-44 -66,-60 -80,-102! -94,-108 -92,-124 -80,-124! -70,-132 -58,-122 -66,-106! -56,-64",
                Stone
            ),
            Fist(-61, -67, Ivory, 10)
        );

    /// <summary>
    /// Pelvis, ribs and neck band are laid from the bottom up. The band comes last and hides the
    /// top edge of the ribs, where the neck would otherwise show as a gap.
    /// </summary>
    private static Mark Trunk() =>
        Inked(
            5,
            Form("-18,-50! 0,-46 22,-50! 18,-36 2,-32 -14,-36", Ivory),
            Form(
                "-22,-84! -24,-64 -12,-52! 0,-57! 14,-51! 26,-64 24,-84!",
                Ivory,
                Line("M-24-70Q-14-66-6-70M4-70Q14-66 26-70M-20-61Q-12-58-6-62M4-62Q12-58 22-61", Ink, 3)
            ),
            Form(Limb("-22,-86,11 0,-81,13 24,-87,11"), Red)
        );

    /// <summary>
    /// The sockets and nose are filled after the outlined bone, so they get no rim of their own.
    /// They are left empty because the embers are separate eye pieces placed over them. The bone
    /// ends near y -99, just above the head's joint at -90, so it nods from the neck.
    /// </summary>
    private static Mark Skull() =>
        Inked(
            6,
            Form(
                "-54,-142 -42,-174 -2,-186 36,-172 46,-140 34,-116 12,-112! 8,-102! -14,-99 -38,-102! -40,-112! -54,-120",
                Ivory,
                Line("M-28-109v10M-16-108v10M-4-109v10", Ivory.Line, 1.8f),
                Line("12,-186! 6,-172! 16,-166! 12,-157!", Ivory.Line, 2.2f),
                Glint("-44,-156,0 -36,-169,5 -20,-177,0")
            ),
            Fill("-49,-149! -26,-141! -28,-125 -46,-124", Ink),
            Fill("-13,-141! 18,-152! 18,-128 -4,-120", Ink),
            Fill("-21,-126! -15,-114! -27,-114!", Ink)
        );
}
