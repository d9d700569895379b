/*
 * Gives the archer her movements, as curves keyed to the names of the parts that Dress sets up.
 * States hands Machine one motion for each state, plus a living loop for cape, braid and feather.
 * Attack and skill both start from Loosing, which plays the shot and the next draw, and then add
 * their own aim and body movement. Part names are plain strings here, so renaming one in Dress
 * means renaming it here too.
 */
using static Vornel.Content.HeroMotions;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class ArcherArt
{
    private static StateMachine States() =>
        Machine(
            living: Motion
                .Loop(1.3f)
                .Turn("cape", Wave(4))
                .Turn("cape tail", Wave(9, phase: -0.2f))
                .Turn("braid", Wave(6, phase: 0.3f, centre: 12))
                .Turn("braid tip", Wave(14, phase: 0.1f))
                .Turn("feather", Wave(5, phase: 0.5f)),
            idle: Breathing(2.2f)
                .Turn("aim", Wave(2.5f, phase: -0.1f, centre: -10))
                .MoveX("arrow", 5)
                .ScaleX("drawn string", 0.92f),
            attack: Loosing(Motion.Once(AttackLength), 0)
                .Turn("aim", Keys((0, 6), (0.15f, 12), (0.6f, 0), (1, -8)))
                .Shouting(0, 0.3f),
            skill: Loosing(Motion.Once(1), 0.14f)
                .Turn("aim", Keys((0, 20), (0.1f, 40), (0.7f, 42), (1, -8)))
                .MoveX("aim", Keys((0, 0), (0.1f, 18), (0.7f, 18), (1, 0)))
                .Turn("body", Keys((0, 0), (0.1f, 14), (0.7f, 12), (1, 0)))
                .Turn("head", Keys((0, 0), (0.1f, 12), (0.7f, 12), (1, 0)))
                .MoveY("root", Keys((0.08f, 0), (0.25f, 22), (0.45f, 0)))
                .Turn("cape", Keys((0, 0), (0.25f, -25), (0.8f, 0)))
                .Shouting(0.05f, 0.7f),
            say: Talking()
                .Turn("aim", Wave(4, centre: -28))
                .Hide("arrow")
                .Hide("drawn string")
                .Show("loose string")
                .Turn("draw arm", Wave(14, cycles: 2, centre: -6)),
            run: Dashing().OnFoot().Turn("aim", -14).Turn("cape", -22).Turn("braid", -16)
        );

    /// <summary>The arrow is let go at <paramref name="at"/>, the string shivers, and she nocks and draws another.</summary>
    private static Motion Loosing(Motion motion, float at)
    {
        // From this moment the drawn string and arrow are back in view, and the pull runs on until
        // 0.9.
        const float Nocked = 0.62f;
        // The two strings swap over the same span, so one replaces the other. At Nocked the drawn
        // string's middle is at 80 - 58 * 0.45 = 53.9 and the arrow's end at 22 + 32 = 54, so they
        // meet. Key times stay in rising order only while "at" is below 0.32.
        return motion
            .Hide("arrow", at, Nocked)
            .Hide("drawn string", at, Nocked)
            .Show("loose string", at, Nocked)
            .MoveX("loose string", Keys((at, 9), (at + 0.06f, -7), (at + 0.13f, 5), (at + 0.2f, -3), (at + 0.28f, 0)))
            .ScaleX("drawn string", Keys((at, 1), (Nocked, 0.45f), (0.9f, 1)))
            .MoveX("arrow", Keys((at, 0), (Nocked, 32), (0.9f, 0)))
            .MoveX("draw arm", Keys((at, 0), (at + 0.08f, -16), (0.4f, -8), (Nocked, 26), (0.9f, 0)))
            .Turn("draw arm", Keys((at, 0), (at + 0.1f, -22), (Nocked, 0)))
            .ScaleY("bow", Keys((at, 1), (at + 0.06f, 1.08f), (at + 0.2f, 1.03f), (0.9f, 1)))
            .Turn("body", Keys((at, 0), (at + 0.1f, 6), (Nocked, -3), (1, 0)))
            .Turn("braid", Keys((at, 0), (at + 0.15f, -28), (0.7f, 0)));
    }
}
