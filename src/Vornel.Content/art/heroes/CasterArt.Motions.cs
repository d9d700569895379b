/*
 * Gives the caster her movements, each aimed at a rig part by its name. States collects a living
 * loop and one motion per state for Machine, and attack and skill both build on Pointing, which
 * thrusts the staff out and holds it between two given times. Those times are fractions of the
 * motion's length, so the same pose serves a short attack and a long skill.
 */
using static Vornel.Content.HeroMotions;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class CasterArt
{
    /// <summary>
    /// The motes ramp from 0 to 360 degrees, a full turn, so the loop restarts without a jump;
    /// whole numbers of wave cycles do the same. The shadow's negative amplitude makes it shrink as
    /// the root's wave rises.
    /// </summary>
    private static StateMachine States() =>
        Machine(
            living: Motion
                .Loop(2.4f)
                .MoveY("root", Wave(4, centre: 4))
                .Scale("shadow", Wave(-0.06f, centre: 0.95f))
                .Turn("skirt", Wave(3, phase: -0.2f))
                .Turn("near foot", Wave(7, phase: -0.3f, centre: -10))
                .Turn("far foot", Wave(7, phase: -0.45f, centre: -6))
                .Turn("hair tip", Wave(9, cycles: 2))
                .Turn("hat tip", Wave(4, phase: -0.25f))
                .Turn("charm", Wave(16, phase: -0.4f))
                .Turn("motes", Ramp(0, 360))
                .Scale("halo", Wave(0.15f, cycles: 2, centre: 1))
                .ScaleY("flame", Wave(0.12f, cycles: 7, centre: 1))
                .Turn("flame", Wave(7, cycles: 5)),
            idle: Breathing(2.4f).Turn("staff arm", Wave(3, phase: -0.2f)).Turn("palm arm", Wave(5, phase: 0.2f)),
            attack: Pointing(Motion.Once(AttackLength), 0.1f, 0.4f)
                .Scale("flame", Keys((0, 0), (0.5f, 0), (0.85f, 1.25f), (1, 1)))
                .Shouting(0, 0.35f),
            skill: Pointing(Motion.Once(2.4f), 0.04f, 0.86f)
                .Turn("staff", Keys((0.04f, -14), (0.86f, 22), (1, 0)))
                .MoveY("root", Keys((0, 0), (0.1f, 16), (0.86f, 20), (1, 0)))
                .Turn("hat", Wave(2, cycles: 9))
                .Turn("hair tip", Wave(10, cycles: 10))
                .Scale("flame", Keys((0, 1), (0.1f, 1.6f), (0.86f, 1.6f), (1, 1)))
                .Shouting(0, 0.4f),
            say: Talking()
                .Turn("palm arm", Wave(14, centre: -8))
                .Turn("staff arm", Wave(4, cycles: 2))
                .MoveY("spectacles", Wave(1, cycles: 2)),
            run: Dashing().Turn("skirt", -14).Turn("hair tip", -20).Turn("staff", -18).Turn("hat tip", 10)
        );

    /// <summary>She thrusts the staff at the field and holds it there, its orb ablaze, while her clothes blow back.</summary>
    private static Motion Pointing(Motion motion, float from, float until)
    {
        // The halo ends at 1, its natural size. For the key times to rise, "from" must be above 0
        // and "until" between "from" and 1.
        return motion
            .Turn("staff", Held(-38))
            .Turn("staff arm", Held(8))
            .Turn("body", Held(-9))
            .Turn("head", Held(5))
            .Turn("palm arm", Held(14))
            .Turn("skirt", Held(-8))
            .Turn("hair tip", Held(-22))
            .Turn("hat tip", Held(9))
            .Scale("halo", Keys((0, 1.4f), (from, 2), (until, 1.7f), (1, 1)));

        // For -38 with times 0.1 and 0.4, the angle starts at -19, reaches -38 at 0.1, eases to
        // -34.2 by 0.4 and returns to 0 at the end.
        Curve Held(float angle) => Keys((0, angle / 2), (from, angle), (until, angle * 0.9f), (1, 0));
    }
}
