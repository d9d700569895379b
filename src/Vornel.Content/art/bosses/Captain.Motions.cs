/*
 * Holds the captain's motions and the state machine that picks between them. Swell rocks the boat
 * and its flag, while the others mostly pose the man aboard, and Parley, Order and Flee layer
 * Swell beneath themselves. Key times are fractions of a motion's length, and MoveY counts
 * upwards, unlike the drawings. The fields refer to one another, so each must stand below those it
 * uses.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Captain
{
    /// <summary>
    /// Comes first because later motions read it as they are initialised. The heave is a quarter
    /// cycle out of step with the roll and runs from -5 to 1, so the boat rides mostly below its
    /// drawn height. The flag flutters on a shorter loop of its own.
    /// </summary>
    private static readonly Motion Swell = Motion
        .Loop(1.8f)
        .Turn("boat", Wave(3.5f))
        .MoveY("boat", Wave(3, phase: 0.25f, centre: -2))
        .With(Motion.Loop(0.5f).ScaleX("flag", Wave(0.08f, centre: 0.96f)).Turn("flag", Wave(4, phase: 0.25f)))
        .With(Surf.Churn);

    /// <summary>
    /// Shares Swell's 1.8 seconds so that man and boat keep time. The body's -4 works against the
    /// boat's roll of 3.5, so he leans to stay upright. Head and hat follow with growing phase
    /// offsets, which makes the sway travel up him.
    /// </summary>
    private static readonly Motion Sail = Motion
        .Loop(1.8f)
        .Turn("body", Wave(-4, phase: -0.1f))
        .ScaleY("body", Wave(0.02f, cycles: 2, centre: 1))
        .Turn("head", Wave(3, phase: -0.2f))
        .Turn("jaw", Wave(4, cycles: 2, centre: 2))
        .Turn("hat", Wave(2, phase: -0.35f))
        .Turn("far arm", Wave(8, cycles: 2, centre: 4))
        .Turn("near arm", Wave(6, phase: 0.3f));

    /// <summary>
    /// The talking pose, used for "Stand". The jaw opens and shuts four times in 1.2 seconds,
    /// between -1 and 13 degrees.
    /// </summary>
    private static readonly Motion Parley = Motion
        .Loop(1.2f)
        .Turn("body", Wave(3, centre: 3))
        .Turn("head", Wave(4, cycles: 2, centre: -3))
        .Turn("jaw", Wave(7, cycles: 4, centre: 6))
        .Turn("far arm", Wave(14, centre: 10))
        .Turn("near arm", Wave(16, cycles: 2, centre: -20))
        .With(Swell);

    /// <summary>He levels his cutlass at the castle and bellows, and the bow gun fires a salute.</summary>
    private static readonly Motion Order = Motion
        .Once(1.1f)
        .Turn("far arm", Keys((0, 0), (0.1f, -24), (0.22f, 14), (0.8f, 12), (1, 0)))
        .Turn("body", Keys((0, 0), (0.1f, -8), (0.22f, 9), (0.8f, 7), (1, 0)))
        .Turn("head", Keys((0, 0), (0.22f, -16), (0.8f, -13), (1, 0)))
        .Turn("jaw", Keys((0, 0), (0.2f, 24), (0.8f, 20), (1, 0)))
        .MoveY("hat", Keys((0.15f, 0), (0.3f, 18), (0.5f, 0)))
        .Turn("near arm", Keys((0, 0), (0.22f, 100), (0.8f, 90), (1, 0)))
        .MoveX("cannon", Keys((0.18f, 0), (0.24f, 22), (0.7f, 0)))
        .Puffing("shout", 0.18f, 0.9f)
        .Puffing("smoke", 0.2f, 0.8f)
        .With(Swell);

    /// <summary>
    /// The short loop gives the panic its pace. The hat hovers 8 to 16 units above his head, and
    /// the hook arm flails between 86 and 134 degrees.
    /// </summary>
    private static readonly Motion Flee = Motion
        .Loop(0.3f)
        .Turn("boat", Wave(2, centre: -8))
        .Turn("body", 12)
        .Turn("jaw", Wave(4, centre: 14))
        .MoveY("hat", Wave(4, centre: 12))
        .Turn("hat", -16)
        .Turn("near arm", Wave(24, centre: 110))
        .Hide("eyes")
        .Show("wince")
        .With(Swell);

    /// <summary>
    /// The hat's wave of 4 is centred on 4, so it bounces between 0 and 8 and does not sink into
    /// the head.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(14, cycles: 2))
        .Turn("near arm", Wave(20, cycles: 2, centre: 90))
        .MoveY("hat", Wave(4, phase: -0.2f, cycles: 4, centre: 4));

    /// <summary>The gun bursts and the boat rears. He goes down with it, saluting.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Puffing("smoke", 0, 0.25f)
        .Tossing("cannon", 0.05f, -90, 70, 200, rise: 90)
        .Fade("cannon", Keys((0.3f, 1), (0.38f, 0)))
        .Turn("mast", Keys((0.15f, 0), (0.34f, -48), (0.4f, -40)))
        .Turn("jaw", Keys((0, 22), (0.25f, 20), (0.32f, -4)))
        .Turn("near arm", Keys((0.22f, 0), (0.34f, -128)))
        .Turn("far arm", Keys((0, -20), (0.25f, -20), (0.36f, 50)))
        .Turn("boat", Keys((0.2f, 0), (0.34f, 6), (0.5f, -18), (0.64f, -24)))
        .MoveY("boat", Keys((0.34f, 0), (0.44f, 16), (0.64f, -24)))
        .ScaleY("boat", Keys((0.44f, 1), (0.64f, 0.3f)))
        .ScaleX("boat", Keys((0.44f, 1), (0.64f, 0.7f)))
        .Fade("boat", Keys((0.56f, 1), (0.64f, 0)))
        .Puffing("splash", 0.48f, 0.8f)
        .With(Surf.Churn);

    /// <summary>
    /// Comes last because it reads the motions above. "Order" can be entered from any state and
    /// goes back to "Move" when it ends; if he should be standing, the link from "Move" to "Stand"
    /// then takes him there. Order's poses are back at zero by its last key, so the return does not
    /// jump.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Sail, Gloat, Swell)
        .Standing(Parley)
        .Fleeing(Flee)
        .State("Order", Order)
        .Dying(Death)
        .GoFromAny("Order", When.On("Order"))
        .GoAtEnd("Order", "Move");
}
