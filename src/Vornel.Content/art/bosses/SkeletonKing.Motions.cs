/*
 * Animates the skeleton king by addressing the parts of Skeleton by name. Stride holds the gait
 * alone, so Walk can add the upper body to it and Summon can keep him walking while his arms do
 * something else. Flicker keeps the flame alive, both in Summon and in the set handed to
 * MonsterMoves. Because parts inherit their parent's turn, the sword often turns against the far
 * arm: in Summon, -62 on the arm is met by 62 on the sword, which stays upright as it rises.
 * Fields read by others must stay above them, since static fields are set in textual order.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class SkeletonKing
{
    /// <summary>
    /// The heart's height swings between 0.88 and 1.12 twice in each loop, every 0.35, while its
    /// sway of 6 either way takes the full 0.7.
    /// </summary>
    private static readonly Motion Flicker = Motion
        .Loop(0.7f)
        .ScaleY("heart", Wave(0.12f, cycles: 2, centre: 1))
        .Turn("heart", Wave(6))
        .Fade("aura", Wave(0.2f, centre: 0.8f));

    /// <summary>
    /// The cloak swings twice per loop, once for each step, and its centre equals its swing, so it
    /// stays between 0 and 6 and does not pass its rest pose.
    /// </summary>
    private static readonly Motion Stride = Motion
        .Loop(1.1f)
        .Striding(swing: 22, lift: 10, bounce: 3)
        .Turn("hips", Wave(5))
        .Turn("cloak", Wave(3, phase: -0.2f, cycles: 2, centre: 3));

    /// <summary>
    /// The length matches Stride's 1.1, which keeps arms and legs in step. A phase of 0.5 sets the
    /// body and arms half a cycle from the hips, so they turn against each other. The forearm stays
    /// between -26 and -2, so the elbow is always a little bent. The far arm swings 7 against the
    /// near arm's 12, as it carries the sword with it.
    /// </summary>
    private static readonly Motion Walk = Motion
        .Loop(1.1f)
        .With(Stride)
        .Turn("body", Wave(3, phase: 0.5f, centre: 2))
        .Turn("head", Wave(4, phase: -0.1f))
        .MoveY("head", Wave(2, cycles: 2))
        .Turn("jaw", Wave(4, cycles: 4, centre: 3))
        .Turn("crown", Wave(4, phase: -0.3f))
        .Turn("far arm", Wave(7, phase: 0.5f, centre: 3))
        .Turn("near arm", Wave(12, phase: 0.5f))
        .Turn("forearm", Wave(12, phase: 0.3f, centre: -14));

    /// <summary>The sword goes up, and at 0.3, when his servants rise, it sweeps down toward the castle.</summary>
    private static readonly Motion Summon = Motion
        .Once(2)
        .Turn("far arm", Keys((0, 0), (0.14f, -62), (0.26f, -68), (0.32f, -8), (0.75f, -14), (1, 0)))
        .Turn("sword", Keys((0, 0), (0.14f, 62), (0.26f, 58), (0.32f, 78), (0.75f, 76), (1, 0)))
        .Turn("near arm", Keys((0, 0), (0.16f, 74), (0.75f, 62), (1, 0)))
        .Turn("forearm", Keys((0, 0), (0.2f, 96), (0.75f, 84), (1, 0)))
        .Turn("body", Keys((0, 0), (0.24f, -9), (0.33f, 8), (0.75f, 5), (1, 0)))
        .Turn("head", Keys((0, 0), (0.24f, -14), (0.33f, 0)))
        .Turn("jaw", Keys((0, 0), (0.15f, 22), (0.7f, 18), (0.9f, 0)))
        .ScaleX("cloak", Keys((0, 1), (0.3f, 1.3f), (1, 1)))
        .Scale("heart", Keys((0, 1), (0.28f, 1.9f), (1, 1)))
        .Scale("eyes", Keys((0, 1), (0.28f, 1.2f), (1, 1)))
        .Puffing("flare", 0.08f, 0.5f)
        .Turn("flare", Ramp(0, 240))
        .Puffing("circle")
        .With(Stride)
        .With(Flicker);

    /// <summary>
    /// The fixed 24 on the sword offsets most of the far arm's -20, so the blade stays near upright
    /// while the arm pumps. The crown runs at the head's four cycles but with a shifted phase, so
    /// it bounces out of time with the skull; its range of 0 to 10 keeps it from passing its
    /// resting place on the head.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(12, cycles: 2, centre: -20))
        .Turn("sword", 24)
        .Turn("forearm", Wave(10, cycles: 4, centre: -70))
        .MoveY("head", Wave(5, cycles: 4, centre: 6))
        .MoveY("crown", Wave(5, phase: -0.2f, cycles: 4, centre: 5));

    /// <summary>The flame goes out, and with nothing to hold him together he drops into a heap.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Scale("heart", Keys((0, 1), (0.2f, 2.4f), (0.26f, 0)))
        .Fade("aura", Keys((0.2f, 1), (0.26f, 0)))
        .Turn("jaw", Keys((0, 22), (0.55f, 22), (0.6f, 4), (0.65f, 14)))
        .Tossing("body", 0.24f, 0, 100, 0, rise: 8)
        .Tossing("hips", 0.22f, 0, 62, 10, rise: 4)
        .Tossing("near leg", 0.22f, 30, 76, 84, rise: 6)
        .Tossing("far leg", 0.23f, -20, 70, -80, rise: 6)
        .Tossing("far arm", 0.24f, -24, 24, -38, rise: 30)
        .Tossing("sword", 0.25f, 0, 0, 116, rise: 20)
        .Tossing("near arm", 0.26f, 40, 60, 70, rise: 40)
        .Tossing("pauldron", 0.26f, 34, 52, -50)
        .Tossing("far pauldron", 0.25f, -30, 56, 40)
        .Tossing("head", 0.28f, -16, 62, 16, rise: 90)
        .Tossing("crown", 0.3f, -18, 8, 26, rise: 70)
        .ScaleY("cloak", Keys((0.3f, 1), (0.54f, 0.52f)))
        .ScaleX("cloak", Keys((0.3f, 1), (0.54f, 1.3f)))
        .ScaleY("collar", Keys((0.3f, 1), (0.54f, 0.3f)));

    /// <summary>
    /// Skill can interrupt any state, and its motion returns to Move at its end with no off signal
    /// needed. Move is not added here, so it has to come from MonsterMoves.For.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Walk, Gloat, Flicker)
        .State("Skill", Summon)
        .Dying(Death)
        .GoFromAny("Skill", When.On("Skill"))
        .GoAtEnd("Skill", "Move");
}
