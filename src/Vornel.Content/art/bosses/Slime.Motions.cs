/*
 * Builds the swamp jelly's movement from looping and one-shot curves and joins them into one state
 * machine. Key times are fractions of a motion's length, so 0.12 in a motion of 0.8 falls at
 * 0.096. Curves find parts by name, and those names must match the ones given to the skeleton.
 * Static fields are set in written order, so Simmer has to stay above Drop and Land, and the
 * motions above Moves, or an unset field would be read.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Slime
{
    /// <summary>
    /// The bubbles climb from -14 to 22 and are faded out at both ends, which hides the jump back
    /// to the start. The drip hides its own reset by having scale 0 at times 0 and 1. The wings
    /// beat on a separate 0.2 loop, eleven beats to one simmer of 2.2.
    /// </summary>
    private static readonly Motion Simmer = Motion
        .Loop(2.2f)
        .MoveY("fizz", Ramp(-14, 22))
        .Fade("fizz", Through(0, 1, 1, 0))
        .MoveY("skull", Wave(6))
        .Turn("skull", Wave(14, phase: 0.25f))
        .MoveY("drip", Keys((0.5f, 0), (1, -34)))
        .Scale("drip", Keys((0, 0), (0.5f, 1), (0.92f, 1), (1, 0)))
        .With(Motion.Loop(0.2f).Turn("near wing", Wave(20)).Turn("far wing", Wave(-20)));

    /// <summary>It gathers itself, heaves forward and flops down, and whatever sticks out of it follows late.</summary>
    private static readonly Motion Ooze = Motion
        .Loop(1.1f)
        .ScaleY("body", Keys((0, 0.88f), (0.3f, 1.08f), (0.55f, 1.02f), (0.75f, 0.86f), (0.88f, 0.96f), (1, 0.88f)))
        .ScaleX("body", Keys((0, 1.06f), (0.3f, 0.92f), (0.55f, 0.97f), (0.75f, 1.09f), (0.88f, 1.01f), (1, 1.06f)))
        .MoveY("root", Keys((0.15f, 0), (0.42f, 14), (0.68f, 0)))
        .MoveX("head", Wave(-6))
        .MoveY("crown", Keys((0.45f, 0), (0.68f, 7), (0.85f, -3), (1, 0)))
        .Turn("sword", Wave(6, phase: -0.2f, cycles: 2))
        .Turn("far arm", Wave(7, phase: -0.2f))
        .ScaleY("mouth", Wave(0.1f, centre: 0.92f));

    /// <summary>
    /// Whole numbers of cycles bring both curves back to where they began, so the loop has no jerk.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(16, cycles: 2))
        .MoveY("crown", Wave(4, phase: -0.2f, cycles: 4, centre: 2));

    /// <summary>
    /// A loop, because the fall has no fixed length: the body stays stretched near 1.24 tall and
    /// 0.8 wide until the state is left.
    /// </summary>
    private static readonly Motion Drop = Motion
        .Loop(0.3f)
        .ScaleY("body", Wave(0.03f, centre: 1.24f))
        .ScaleX("body", Wave(-0.03f, centre: 0.8f))
        .MoveY("crown", 10)
        .Turn("far arm", Wave(8, centre: -18))
        .With(Simmer);

    /// <summary>
    /// Height and width move against each other, 0.5 tall against 1.34 wide at the hardest squash,
    /// so the jelly seems to keep its bulk. It ends at 0.9 by 1.05, close to Ooze's first keys of
    /// 0.88 by 1.06, so crawling resumes without a visible step.
    /// </summary>
    private static readonly Motion Land = Motion
        .Once(0.8f)
        .ScaleY("body", Keys((0, 0.9f), (0.12f, 0.5f), (0.36f, 1.16f), (0.58f, 0.86f), (0.8f, 1.03f), (1, 0.9f)))
        .ScaleX("body", Keys((0, 1.05f), (0.12f, 1.34f), (0.36f, 0.88f), (0.58f, 1.1f), (0.8f, 0.98f), (1, 1.05f)))
        .MoveY("crown", Keys((0.15f, 0), (0.42f, 30), (0.62f, 0)))
        .Puffing("splash", 0.04f, 0.6f)
        .With(Simmer);

    /// <summary>It sags, swells until it can hold no more, and bursts into a puddle.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .ScaleY(
            "body",
            Keys(
                (0.2f, 1),
                (0.32f, 0.7f),
                (0.42f, 1.16f),
                (0.47f, 1.08f),
                (0.55f, 1.36f),
                (0.61f, 0.24f),
                (0.66f, 0.3f)
            )
        )
        .ScaleX("body", Keys((0.2f, 1), (0.32f, 1.16f), (0.42f, 1.02f), (0.47f, 1.16f), (0.55f, 1.2f), (0.61f, 1.45f)))
        .Tint("body", new Color(1.7f, 1.7f, 1.4f), Keys((0.4f, 0), (0.56f, 1), (0.62f, 0)))
        .ScaleY("mouth", Keys((0, 1.3f), (0.25f, 1.3f), (0.36f, 0.3f)))
        .Turn("far arm", Keys((0.2f, 0), (0.34f, 50)))
        .Turn("near wing", Keys((0.2f, 0), (0.34f, -50)))
        .Turn("far wing", Keys((0.2f, 0), (0.34f, 50)))
        .Tossing("crown", 0.26f, 120, 150, -150, rise: 70)
        .Puffing("splash", 0.56f, 0.82f);

    /// <summary>
    /// The "Falling" flag drives the middle of the graph: on leads from Move to Drop, off leads to
    /// Land, and Land returns to Move when it has played out.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Ooze, Gloat, Simmer)
        .State("Drop", Drop)
        .State("Land", Land)
        .Dying(Death)
        .Go("Move", "Drop", When.On("Falling"), blend: 0.02f)
        .Go("Drop", "Land", When.Off("Falling"), blend: 0.02f)
        .GoAtEnd("Land", "Move");
}
