/*
 * Holds the boar king's motions and the state machine that chooses among them. Motions are tracks
 * keyed by part name, and some are built from others: Charge adds colour and steam to Gallop, and
 * Gather also takes in Snort. Moves ties them to states, with transitions driven by signals, by
 * gait flags or by a motion's end. Static fields in this file are initialised from top to bottom,
 * so a motion must stand above those that use it, and all of them above Moves.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class BoarKing
{
    /// <summary>
    /// Red is above 1 and green and blue are below it, so the tint pushes toward red. Gather swings
    /// its strength between 0.5 and 1, while Charge holds it at 0.7.
    /// </summary>
    private static readonly Color Fury = new(1.35f, 0.72f, 0.68f);

    /// <summary>
    /// Drives only the steam, which neither Gallop nor Gather touches, so it can be combined with
    /// both without a clash.
    /// </summary>
    private static readonly Motion Snort = Motion.Loop(0.5f).Puffing("steam");

    /// <summary>
    /// The near arm is half a cycle out of phase and the cape lags by 0.2, so the parts do not all
    /// move at once. The jaw's wave of 2 about a centre of 2 runs from 0 to 4, so it opens but
    /// never closes past its rest position. Cycle counts are whole numbers, which lets each wave
    /// end where it began when the loop restarts.
    /// </summary>
    private static readonly Motion Walk = Motion
        .Loop(1.3f)
        .Striding(swing: 22, lift: 12, bounce: 4)
        .Turn("body", Wave(3))
        .ScaleY("body", Wave(0.02f, cycles: 2, centre: 1))
        .Turn("head", Wave(3, phase: 0.1f, cycles: 2))
        .Turn("jaw", Wave(2, cycles: 2, centre: 2))
        .MoveY("crown", Wave(2.5f, phase: -0.1f, cycles: 2, centre: 1))
        .Turn("ear", Wave(7, cycles: 2))
        .Turn("cape", Wave(4, phase: -0.2f, cycles: 2, centre: 3))
        .Turn("far arm", Wave(7, phase: 0.5f, centre: 4))
        .Turn("maul", Wave(4, phase: 0.3f))
        .Turn("near arm", Wave(16, phase: 0.5f));

    /// <summary>
    /// Has no stride, so the legs stay still while he stands. The jaw opens and shuts between 0 and
    /// 12 degrees four times in each loop, as if he were talking, and the near arm stays raised
    /// between -22 and -6.
    /// </summary>
    private static readonly Motion Boast = Motion
        .Loop(1.2f)
        .ScaleY("body", Wave(0.025f, centre: 1.01f))
        .Turn("head", Wave(4, centre: -3))
        .Turn("jaw", Wave(6, cycles: 4, centre: 6))
        .Turn("far arm", Wave(9, cycles: 2, centre: 2))
        .Turn("near arm", Wave(8, centre: -14))
        .Turn("cape", Wave(2));

    /// <summary>Head down, maul first and cape streaming.</summary>
    private static readonly Motion Gallop = Motion
        .Loop(0.36f)
        .Striding(swing: 44, lift: 18, bounce: 8)
        .Turn("body", Wave(2, cycles: 2, centre: 20))
        .Turn("head", Wave(3, cycles: 2, centre: -8))
        .Turn("jaw", 12)
        .Turn("ear", -24)
        .Turn("crown", Wave(6, centre: -14))
        .Turn("cape", Wave(7, cycles: 2, centre: 26))
        .Turn("far arm", Wave(6, centre: -14))
        .Turn("maul", 16)
        .Turn("near arm", Wave(34, phase: 0.5f, centre: 10))
        .Puffing("dust")
        .MoveX("dust", Ramp(0, 50));

    /// <summary>
    /// Serves both the Run and Charge states. Fleeing and flinching use plain Gallop instead,
    /// without the red head or the steam.
    /// </summary>
    private static readonly Motion Charge = Gallop.Tint("head", Fury, 0.7f).With(Snort);

    /// <summary>Knocked onto his back, he sees stars and scrambles up, all within the second before his next bubbles.</summary>
    private static readonly Motion Down = Motion
        .Once(1.1f)
        .Turn("root", Keys((0, 0), (0.2f, -62), (0.3f, -52), (0.4f, -58), (0.72f, -56), (0.92f, 6), (1, 0)))
        .MoveX("root", Keys((0, 0), (0.2f, -50), (0.72f, -50), (1, 0)))
        .MoveY(
            "root",
            Keys((0, 0), (0.1f, 70), (0.2f, 30), (0.28f, 46), (0.38f, 34), (0.72f, 34), (0.82f, 44), (0.94f, 0))
        )
        .Turn("near leg", Keys((0, 0), (0.2f, -50), (0.4f, -15), (0.55f, -50), (0.72f, -20), (0.9f, 0)))
        .Turn("far leg", Keys((0, 0), (0.2f, -20), (0.4f, -55), (0.55f, -20), (0.72f, -45), (0.9f, 0)))
        .Scale("cape", Keys((0, 1), (0.2f, 0.6f), (0.72f, 0.6f), (1, 1)))
        .Turn("head", Keys((0, -10), (0.3f, 22), (0.5f, 12), (0.7f, 24), (1, 0)))
        .Turn("jaw", Keys((0, 18), (0.7f, 12), (1, 0)))
        .Turn("far arm", Keys((0, 0), (0.25f, 50), (0.72f, 60), (1, 0)))
        .MoveY("crown", Keys((0, 0), (0.2f, 50), (0.4f, 0)))
        .Turn("crown", Keys((0, 0), (0.4f, 26), (0.8f, 26), (1, 0)))
        .Hide("eyes", to: 0.8f)
        .Show("wince", to: 0.8f)
        .Show("daze", 0.2f, 0.85f)
        .Turn("daze", Wave(12, cycles: 3, centre: 16))
        .Puffing("dust", 0.18f, 0.6f);

    /// <summary>He paws the ground and reddens before a charge.</summary>
    private static readonly Motion Gather = Motion
        .Loop(0.5f)
        .Turn("body", Wave(2, centre: 13))
        .MoveY("body", -6)
        .Turn("head", Wave(2, cycles: 2, centre: -3))
        .Tint("head", Fury, Wave(0.25f, centre: 0.75f))
        .Scale("snout", Wave(0.07f, centre: 1.05f))
        .Turn("near leg", Keys((0, -16), (0.35f, 52), (1, -16)))
        .MoveY("near leg", Keys((0.35f, 0), (0.7f, 16), (1, 0)))
        .Turn("far leg", -12)
        .Turn("ear", -20)
        .Turn("cape", Wave(4, centre: 6))
        .Turn("far arm", Wave(3, cycles: 3, centre: -10))
        .Turn("near arm", Wave(6, centre: 30))
        .Puffing("dust", 0.2f)
        .MoveX("dust", Ramp(10, 70))
        .With(Snort);

    /// <summary>
    /// Moves only the arms, crown and ears, and sets nothing for the legs, body or head. The
    /// crown's wave of 5 about 5 runs from 0 to 10, so it bounces up from its place and never sinks
    /// into the head.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(12, cycles: 2, centre: -4))
        .Turn("near arm", Wave(12, cycles: 4, centre: -42))
        .MoveY("crown", Wave(5, phase: -0.2f, cycles: 4, centre: 5))
        .Turn("ear", Wave(10, cycles: 4));

    /// <summary>He drops the maul, sways, and goes over like a felled oak.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Turn("jaw", Keys((0, 20), (0.5f, 14)))
        .Turn("head", Keys((0, -16), (0.25f, -12), (0.33f, 8), (0.5f, -14), (0.56f, 6)))
        .Turn("root", Keys((0.25f, 0), (0.33f, 9), (0.42f, -20), (0.5f, -84), (0.55f, -74), (0.6f, -82)))
        .MoveX("root", Keys((0.33f, 0), (0.5f, -110)))
        .MoveY("root", Keys((0.33f, 0), (0.5f, 76), (0.55f, 94), (0.6f, 78)))
        .Scale("cape", Keys((0.35f, 1), (0.5f, 0.6f)))
        .Turn("far arm", Keys((0, -24), (0.25f, -20), (0.35f, 30), (0.5f, -10), (0.62f, 50)))
        .Turn("maul", Keys((0.25f, 0), (0.4f, 60), (0.62f, 70)))
        .Turn("near arm", Keys((0, 60), (0.25f, 50), (0.5f, -50), (0.62f, -20)))
        .Turn("near leg", Keys((0.4f, 0), (0.52f, -60), (0.64f, -25)))
        .Turn("far leg", Keys((0.4f, 0), (0.54f, -70), (0.66f, -40)))
        .MoveY("crown", Keys((0.45f, 0), (0.66f, 80)))
        .MoveX("crown", Keys((0.45f, 0), (0.54f, -50), (0.66f, 70)))
        .Turn("crown", Keys((0.45f, 0), (0.66f, -250)))
        .Puffing("dust", 0.49f, 0.7f);

    /// <summary>
    /// An ordinary charge goes from Move to Run, and only while he is not fleeing; if fleeing
    /// starts during it, Run gives way to Flee. A Down signal interrupts from any state with a very
    /// short blend, and when the fall ends he goes to Gather. That motion loops, so he paws the
    /// ground for as long as Standing stays on, and its release starts Charge. Losing the Move
    /// signal then makes him flinch, and its return resumes the charge. Gather, Charge and Flinch
    /// have no transition here back to the walk.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Walk, Gloat)
        .State("Run", Charge)
        .Go("Move", "Run", When.On("Run") & When.Off(Gait.Fleeing))
        .Standing(Boast)
        .Fleeing(Gallop.Hide("eyes").Show("wince"))
        .State("Down", Down)
        .State("Gather", Gather)
        .State("Charge", Charge)
        .State("Flinch", MonsterMoves.Stagger(Skeleton).With(Gallop))
        .Go("Run", "Flee", When.On(Gait.Fleeing))
        .Dying(Death)
        .GoFromAny("Down", When.On("Down"), blend: 0.05f)
        .GoAtEnd("Down", "Gather")
        .Go("Gather", "Charge", When.Off(Gait.Standing))
        .Go("Charge", "Flinch", When.Off("Move"), blend: 0.02f)
        .Go("Flinch", "Charge", When.On("Move"));
}
