/*
 * Animates the octopus swimming, squirting ink, gloating and dying, and links these in a state
 * machine. Writhe keeps three of the arms and the surf moving and is layered under the other
 * motions, so those are free to set the head, crown and trident arm. The lengths that must agree
 * with the fight come from Boss_dazhangyu and are not repeated here.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Octopus
{
    /// <summary>
    /// The far arm is left out because it holds the trident and is turned by the other motions.
    /// Differing phases stop the arms from moving as one.
    /// </summary>
    private static readonly Motion Writhe = Motion
        .Loop(1.7f)
        .Turn("back arm", Wave(9, phase: 0.1f))
        .ScaleY("back arm", Wave(0.07f, phase: 0.35f, centre: 1))
        .Turn("near arm", Wave(8, phase: 0.5f, centre: 5))
        .ScaleX("near arm", Wave(0.08f, phase: 0.75f, centre: 1))
        .Turn("front arm", Wave(8, phase: 0.3f, centre: -3))
        .ScaleX("front arm", Wave(0.1f, centre: 1))
        .With(Surf.Churn);

    /// <summary>
    /// The head widens as it gets shorter, 1.02 against 0.97, so it seems to breathe without
    /// changing bulk. Beside Writhe's 1.7, this loop of 2 repeats the same combined pose after 34.
    /// </summary>
    private static readonly Motion Swim = Motion
        .Loop(2)
        .MoveY("body", Wave(4, centre: -2))
        .Turn("head", Wave(2.5f, phase: -0.15f))
        .ScaleY("head", Wave(0.03f, cycles: 2, centre: 1))
        .ScaleX("head", Wave(-0.02f, cycles: 2, centre: 1))
        .Turn("crown", Wave(3, phase: -0.35f))
        .Turn("far arm", Wave(5, phase: 0.2f));

    /// <summary>She spits and draws breath again, once for each blot, as long as her ink lasts.</summary>
    private static readonly Motion Squirt = Motion
        .Loop(Boss_dazhangyu.InkInterval)
        .ScaleX("head", Keys((0, 1.13f), (0.1f, 0.88f), (0.35f, 1), (0.9f, 1.14f), (1, 1.13f)))
        .ScaleY("head", Keys((0, 1.07f), (0.1f, 0.92f), (0.35f, 1), (0.9f, 1.08f), (1, 1.07f)))
        .Turn("head", Keys((0, -7), (0.1f, 6), (0.4f, 0), (0.9f, -8), (1, -7)))
        .Scale("mouth", Keys((0, 0.85f), (0.08f, 1.3f), (0.4f, 1), (1, 0.85f)))
        .MoveY("crown", Keys((0, 0), (0.15f, 16), (0.35f, 0)))
        .Turn("far arm", Keys((0, -6), (0.12f, 14), (0.5f, 4), (1, -6)))
        .Puffing("jet", 0, 0.42f)
        .With(Writhe);

    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(10, cycles: 2))
        .MoveY("crown", Wave(4, phase: -0.2f, cycles: 4, centre: 3));

    /// <summary>Her ink goes out of her in one gush, and she deflates into the stain.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Puffing("jet", 0.24f, 0.5f)
        .Tossing("trident", 0.1f, -50, 70, 70, rise: 70)
        .Fade("trident", Keys((0.38f, 1), (0.46f, 0)))
        .Tossing("crown", 0.26f, 130, 200, -130)
        .ScaleX("head", Keys((0, 1), (0.24f, 1.2f), (0.4f, 0.86f), (0.6f, 1.1f)))
        .ScaleY("head", Keys((0, 1), (0.24f, 1.14f), (0.4f, 0.86f), (0.6f, 0.5f)))
        .Turn("head", Keys((0.24f, 0), (0.32f, -12), (0.4f, 9), (0.48f, -7), (0.6f, 3)))
        .Tint("body", new Color(1.15f, 1.5f, 1.4f), Keys((0.25f, 0), (0.55f, 1)))
        .Turn("back arm", Keys((0, 0), (0.2f, 16), (0.34f, 16), (0.52f, -44)))
        .Turn("far arm", Keys((0, 0), (0.2f, -12), (0.34f, -12), (0.52f, 44)))
        .Turn("near arm", Keys((0, 0), (0.2f, 34), (0.46f, -8)))
        .Turn("front arm", Keys((0, 0), (0.2f, -34), (0.46f, 6)))
        .ScaleY("body", Keys((0.52f, 1), (0.68f, 0.4f)))
        .Fade("body", Keys((0.6f, 1), (0.69f, 0)))
        .Puffing("stain", 0.3f, 1)
        .With(Surf.Churn);

    /// <summary>
    /// Writhe is passed to For as a layer, but "Skill" is added afterwards, so Squirt has to
    /// include Writhe itself. Ink is spat from "Move" alone. The attack ends in "Stagger" if the
    /// "Move" flag drops, and otherwise returns to "Move" after InkBlots.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Swim, Gloat, Writhe)
        .State("Skill", Squirt)
        .Dying(Death)
        .Go("Move", "Skill", When.On("Skill"), blend: 0.04f)
        .Go("Skill", "Stagger", When.Off("Move"), blend: 0.02f)
        .GoAfter("Skill", "Move", Boss_dazhangyu.InkBlots, blend: 0.2f);
}
