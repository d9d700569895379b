/*
 * Builds the robot's motions as one state machine, which RobotArt stores in its Look. Tracks find
 * their targets by the part and joint names set up in Dress, so a renamed part must be renamed
 * here too; the compiler can't check the strings. The robot has no legs, so its life comes from
 * the root, which bobs while the shadow stays outside it, and from the jet, the key and the
 * needle.
 */
using static Vornel.Content.HeroMotions;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class RobotArt
{
    /// <summary>
    /// Keys pair a point in the motion with a value, and one-shot tracks finish at rest so that the
    /// pose doesn't jump afterwards. In attack the spanner has scale 0 until 0.55, as if it had
    /// left the hand, then grows to 1.15 at 0.8 and settles at 1. The looping needle closes on the
    /// 30 it began with for the same reason.
    /// </summary>
    private static StateMachine States() =>
        Machine(
            living: Motion
                .Loop(1.6f)
                .MoveY("root", Wave(4, centre: 5))
                .Scale("shadow", Wave(-0.07f, centre: 1))
                .ScaleY("jet", Wave(0.14f, cycles: 11, centre: 1))
                .ScaleY("key", Wave(1, phase: 0.25f))
                .Turn("aerial", Wave(9, phase: -0.2f, cycles: 2))
                .Turn("needle", Through(30, -10, 15, -35, 5, 30)),
            idle: Breathing(3.2f)
                .Turn("forearm", Wave(7, cycles: 2))
                .Turn("near arm", Wave(6, phase: -0.2f, cycles: 2))
                .MoveX("eyes", Keys((0.3f, 0), (0.36f, 3), (0.7f, 3), (0.76f, 0))),
            attack: Motion
                .Once(AttackLength)
                .Turn("far arm", Keys((0, 45), (0.14f, -14), (0.45f, -8), (0.75f, 10), (1, 0)))
                .Turn("forearm", Keys((0, 10), (0.14f, -40), (0.5f, -30), (0.75f, 8), (1, 0)))
                .Scale("spanner", Keys((0, 0), (0.55f, 0), (0.8f, 1.15f), (1, 1)))
                .Turn("spanner", Keys((0.55f, 200), (0.9f, 0)))
                .Turn("body", Keys((0, 4), (0.14f, -15), (0.7f, 3), (1, 0)))
                .Turn("near arm", Keys((0, 0), (0.14f, -45), (0.8f, 0)))
                .Turn("aerial", Keys((0, 0), (0.14f, 35), (0.4f, -22), (0.65f, 10), (1, 0)))
                .ScaleY("eyes", Keys((0, 0.5f), (0.4f, 0.6f), (0.6f, 1))),
            skill: Motion
                .Once(1)
                .Show("hatch light", 0, 0.7f)
                .Turn("hatch light", Ramp(0, 270))
                .Turn("body", Keys((0, 0), (0.08f, 16), (0.2f, 7), (0.28f, 15), (0.4f, 7), (0.48f, 15), (1, 0)))
                .MoveY("head", Keys((0, 0), (0.1f, 9), (0.6f, 7), (0.85f, -3), (1, 0)))
                .Turn("far arm", Keys((0, 0), (0.1f, 24), (0.7f, 20), (1, 0)))
                .Turn("forearm", Keys((0, 0), (0.1f, -30), (0.7f, -24), (1, 0)))
                .Turn("near arm", Keys((0, 0), (0.1f, -95), (0.7f, -85), (1, 0)))
                .Scale("jet", Keys((0, 1), (0.1f, 1.4f), (0.7f, 1.3f), (1, 1)))
                .Tint("eyes", "#ffd040", Keys((0, 1), (0.7f, 1), (1, 0)))
                .Turn("needle", Keys((0, -70), (0.7f, -70), (1, 0)))
                .Shouting(0, 0.7f),
            say: Talking().Turn("near arm", Wave(18, centre: -40)).Turn("forearm", Wave(10, cycles: 2)),
            run: Dashing().Turn("body", -14).Scale("jet", 1.4f).Turn("near arm", -35).Turn("aerial", 25)
        );
}
