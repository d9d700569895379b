/*
 * Gives the saber his state machine, which SaberArt stores in its Look. States holds the loops and
 * the short poses inline and calls Summoning and Slamming for the two long one-shot motions. All
 * tracks address parts by the names used in SaberArt's Dress, so the strings in both places must
 * change together.
 */
using static Vornel.Content.HeroMotions;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class SaberArt
{
    /// <summary>
    /// The small phase offsets make the hammer trail the arm, and the cape's tail trail the cape.
    /// In the run, the near arm's negative amplitude swings it against an ordinary wave. The skill
    /// state gets the name "hummer" instead of the default the robot takes; it is a plain string,
    /// so nothing checks a rename at compile time.
    /// </summary>
    private static StateMachine States() =>
        Machine(
            living: Motion
                .Loop(1.1f)
                .Turn("cape", Wave(4))
                .Turn("cape tail", Wave(10, phase: -0.2f))
                .Turn("ribbons", Wave(12, phase: 0.3f))
                .Turn("hair", Wave(1.5f, phase: 0.1f)),
            idle: Breathing(1.6f)
                .Turn("hammer arm", Wave(3, phase: -0.15f))
                .Turn("hammer", Wave(3, phase: -0.3f))
                .Turn("near arm", Wave(4, phase: -0.1f)),
            attack: Summoning(),
            skill: Slamming(),
            say: Talking().Turn("near arm", Wave(22, cycles: 2, centre: -55)).Turn("hammer", Wave(4)),
            run: Dashing().OnFoot().Turn("cape", -22).Turn("hammer", 14).Turn("near arm", Wave(-30)),
            skillState: "hummer"
        );

    /// <summary>He thrusts the hammer at the sky, which answers with another.</summary>
    private static Motion Summoning() =>
        Motion
            .Once(AttackLength)
            .Turn("hammer arm", Keys((0, 20), (0.14f, 48), (0.55f, 42), (1, 0)))
            .MoveX("hammer arm", Keys((0, 4), (0.14f, 14), (0.55f, 14), (1, 0)))
            .Turn("hammer", Keys((0, -16), (0.14f, -44), (0.55f, -40), (1, 0)))
            .Tint("hammer", new Color(1.7f, 1.55f, 1.1f), Keys((0, 1), (0.3f, 1), (0.7f, 0)))
            .MoveY("root", Keys((0, 0), (0.2f, 14), (0.45f, 0)))
            .Turn("body", Keys((0, 0), (0.14f, 6), (1, 0)))
            .Turn("head", Keys((0, 0), (0.14f, 9), (0.55f, 7), (1, 0)))
            .Turn("near arm", Keys((0, 0), (0.14f, -50), (1, 0)))
            .Turn("cape", Keys((0, 0), (0.3f, -22), (1, 0)))
            .Shouting(0, 0.55f);

    /// <summary>The hammer meets the ground at the moment when the tap hammer strikes.</summary>
    private static Motion Slamming()
    {
        // A fraction of the motion, not a time: with a length of 0.5 the blow lands at 0.2. Arm,
        // hammer, body, root and near arm all have a key here so that they arrive together, and
        // the swoosh starts to fade. The value must stay between 0.24 and 0.5, the hammer's
        // neighbouring keys, or its keys fall out of order.
        const float Impact = 0.4f;
        return Motion
            .Once(0.5f)
            .Turn("hammer arm", Keys((0, 10), (0.22f, 62), (Impact, -16), (0.65f, -12), (1, 0)))
            .Turn("hammer", Keys((0, 0), (0.24f, 8), (Impact, -44), (0.5f, -38), (0.65f, -42), (1, 0)))
            .Scale("hammer", Keys((0, 1), (0.25f, 1.3f), (0.6f, 1.3f), (1, 1)))
            .Turn("body", Keys((0, 0), (0.22f, 13), (Impact, -16), (0.65f, -13), (1, 0)))
            .MoveY("root", Keys((0, 0), (0.22f, 24), (Impact, 0)))
            .ScaleY("root", Keys((0.3f, 1), (0.44f, 0.9f), (0.7f, 1)))
            .Turn("near arm", Keys((0, 0), (0.22f, 20), (Impact, -70), (1, 0)))
            .Turn("cape", Keys((0, 0), (0.22f, 14), (0.5f, -34), (1, 0)))
            .Show("swoosh", 0.3f, 0.6f)
            .Fade("swoosh", Keys((Impact, 1), (0.6f, 0)))
            .Shouting(0.1f, 0.75f);
    }
}
