/*
 * Animates the reaper by addressing the parts of Skeleton by name, so a part renamed there must be
 * renamed here too. Flutter keeps the cloth and aura alive and is layered into Disappear and
 * Appear, while Drift and Gloat go to MonsterMoves with it. Moves joins them all into one state
 * machine, in which Hide drives the vanishing and the return. Static fields are set in textual
 * order, so Flutter must stay above the motions that layer it, and Moves below them all.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Reaper
{
    /// <summary>
    /// Each wave swings by its first number about its centre: the aura fades between 0.6 and 1, and
    /// the hem turns between -2 and 8.
    /// </summary>
    private static readonly Motion Flutter = Motion
        .Loop(1.1f)
        .Turn("hem", Wave(5, centre: 3))
        .ScaleY("hem", Wave(0.05f, phase: 0.25f, centre: 1))
        .Turn("cloak", Wave(4, phase: 0.3f))
        .ScaleX("cloak", Wave(0.07f, centre: 1))
        .Fade("aura", Wave(0.2f, centre: 0.8f));

    /// <summary>
    /// The body and shadow waves share a phase but have opposite signs, so the shadow is narrowest,
    /// at 0.92, when the body is at 14. The jaw's centre equals its swing, which keeps it between 0
    /// and 8 and never shut past its rest pose. Whole numbers of cycles let the loop close without
    /// a jump.
    /// </summary>
    private static readonly Motion Drift = Motion
        .Loop(2.4f)
        .MoveY("body", Wave(8, centre: 6))
        .Turn("body", Wave(2, phase: 0.25f, centre: 2))
        .ScaleX("shadow", Wave(-0.08f, centre: 1))
        .Turn("head", Wave(3, phase: -0.15f))
        .Turn("jaw", Wave(4, cycles: 4, centre: 4))
        .Turn("far arm", Wave(4, phase: -0.2f))
        .Turn("near arm", Wave(6, phase: 0.2f))
        .Turn("hourglass", Wave(14, cycles: 2));

    /// <summary>
    /// The hourglass hangs from the near arm and inherits its turn, so the centres 50 and -50
    /// cancel and it swings about upright while the arm is held out.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(10, cycles: 2, centre: -8))
        .Turn("near arm", Wave(10, cycles: 2, centre: 50))
        .Turn("hourglass", Wave(20, cycles: 2, centre: -50));

    /// <summary>He cuts the air open and is wound into the gap. Nothing is left at 0.7; later only his stare drifts on.</summary>
    private static readonly Motion Disappear = Motion
        .Once(1)
        .Turn("far arm", Keys((0, 0), (0.2f, -34), (0.34f, 46)))
        .Turn("body", Keys((0, 0), (0.2f, -9), (0.34f, 12), (0.64f, 150)))
        .Turn("jaw", Keys((0, 0), (0.2f, 22)))
        .Scale("body", Keys((0, 1), (0.3f, 1.08f), (0.64f, 0.1f)))
        .Fade("body", Keys((0.5f, 1), (0.64f, 0)))
        .Fade("shadow", Keys((0.4f, 1), (0.68f, 0), (0.75f, 0), (1, 0.5f)))
        .Show("vortex", 0.26f, 0.7f)
        .Turn("vortex", Ramp(0, 620))
        .Scale("vortex", Keys((0.26f, 0.2f), (0.46f, 1.1f), (0.7f, 0.05f)))
        .Show("stare", from: 0.75f)
        .Fade("stare", Keys((0.75f, 0), (1, 0.7f)))
        .With(Flutter)
        .With(Motion.Loop(2.4f).MoveY("stare", Wave(8, centre: 6)));

    /// <summary>
    /// The body overshoots to 1.12 and 6 degrees at 0.55, then ends on scale 1 and turn 0, its rest
    /// pose, ready for the move that follows.
    /// </summary>
    private static readonly Motion Appear = Motion
        .Once(0.45f)
        .Scale("body", Keys((0, 0.3f), (0.55f, 1.12f), (1, 1)))
        .Turn("body", Keys((0, -60), (0.55f, 6), (1, 0)))
        .Turn("jaw", 20)
        .Puffing("vortex")
        .Turn("vortex", Settle(0, -240))
        .With(Flutter);

    /// <summary>His time is up: scythe and hourglass fall, and the shroud drops empty with the skull on top.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Tossing("scythe", 0.14f, -30, 20, 78, rise: 70)
        .Tossing("hourglass", 0.2f, 60, 0, -270, rise: 80)
        .Turn("jaw", Keys((0, 24), (0.3f, 24), (0.5f, 8), (0.56f, 28)))
        .MoveY("body", Keys((0, 6), (0.3f, 30), (0.48f, -108), (0.53f, -98), (0.58f, -106)))
        .ScaleY("hem", Keys((0.36f, 1), (0.48f, 0.06f)))
        .ScaleX("hem", Keys((0.36f, 1), (0.48f, 1.6f)))
        .ScaleY("cloak", Keys((0.3f, 1), (0.48f, 0.5f)))
        .Turn("cloak", Keys((0.3f, 0), (0.4f, 26), (0.56f, 0)))
        .Turn("near arm", Keys((0, 40), (0.3f, 60), (0.52f, 20)))
        .Turn("head", Keys((0, -14), (0.3f, -18), (0.5f, 6), (0.6f, 20)))
        .MoveY("head", Keys((0.3f, 0), (0.42f, 26), (0.54f, -46), (0.58f, -36), (0.62f, -46)))
        .Fade("aura", Keys((0.25f, 1), (0.5f, 0)));

    /// <summary>
    /// With Hide on, any state gives way to Disappear; with Hide off, Disappear goes to Appear,
    /// which runs to its end and passes to Move. Move is not added here, so it has to come from
    /// MonsterMoves.For.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Drift, Gloat, Flutter)
        .State("Disappear", Disappear)
        .State("Appear", Appear)
        .Dying(Death)
        .GoFromAny("Disappear", When.On("Hide"))
        .Go("Disappear", "Appear", When.Off("Hide"), blend: 0.02f)
        .GoAtEnd("Appear", "Move");
}
