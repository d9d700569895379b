/*
 * Builds the looks of the robot's thrown spanner, its two chick mines and its bomb, and pairs each
 * with its rules through Effect. The mines and the bomb hold their explosion from the start as a
 * hidden child, next to the part that is seen before it. Both mines get their chick from AddChick,
 * which plays the one shared Hover motion. Particle times have to be read together with the speed
 * at which the blast is played, which differs between the effects.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.EffectParts;
using static Vornel.Content.HeroTemplates;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The robot's spanner, chick mines and bomb.</summary>
internal static class RobotEffects
{
    /// <summary>
    /// Every cycle count is a whole number, so the loop closes without a jump. The rotor's width
    /// swings between 1 and -1 five times in 0.8 s, which reads as spinning blades. The body's
    /// warning tint fills only the last 30%: it starts at 0.56 s, peaks at 0.68 s and is gone at
    /// 0.8 s.
    /// </summary>
    private static readonly Motion Hover = Motion
        .Loop(0.8f)
        .MoveY("root", Wave(5))
        .Turn("root", Wave(5, phase: 0.25f))
        .ScaleX("rotor", Wave(1, phase: 0.25f, cycles: 5))
        .Turn("wing", Wave(18, cycles: 3))
        .Turn("feet", Wave(10, phase: -0.2f))
        .Scale("spark", Wave(0.3f, cycles: 7, centre: 1))
        .Tint("body", new Color(1.5f, 0.75f, 0.6f), Keys((0.7f, 0), (0.85f, 1), (1, 0)));

    public static IEnumerable<Template> All =>
        [
            Puff("robot_skill_release", 0.8f, Wave(130, Blue.Light), Cloud(7, 85), Scrap(6, 150), Flash(60)),
            Puff(
                "robot_banshou_hit",
                0.6f,
                Wave(80, Blue.Light),
                Rays(8, 120, Color.White, Gold.Base),
                Flash(56),
                Scrap(4, 110)
            ),
            Effect<Robot_NA>("robot_NormallAttack", Spanner),
            Effect<PS_mine>("robot_PassiveAttack", LobbedMine),
            Effect<Robot_ji>("robot_controllSkill", LaneMine),
            Effect<Robot_yuanzidan>("robot_yuanzidan", Bomb),
        ];

    private static ParticleStyle Scrap(int count, float radius) => Debris(count, radius, RobotProps.Scrap);

    /// <summary>
    /// The seconds are the longest that a feather may live, and the shortest life is 70% of that:
    /// 0.75 gives 0.525 to 0.75 s. Callers can therefore fit the feathers to the time that the
    /// blast is shown.
    /// </summary>
    private static ParticleStyle Feathers(int count, float radius, float seconds) =>
        Debris(count, radius, RobotProps.Feather) with
        {
            Life = (seconds * 0.7f, seconds),
            Spin = (-200, 200),
        };

    private static void Spanner(SceneObject root)
    {
        // Both pictures hang on this child, so turning it spins them as one without turning the
        // root.
        var spinning = root.Streaks(Blue, 20, 0.07f).AddChild("banshou");
        spinning.AddPicture("Whirl", RobotProps.Whirl, 1.2f);
        spinning.AddPicture("Spanner", RobotProps.Spanner);
    }

    private static void LobbedMine(SceneObject root)
    {
        // A cube of 0.2, so it is also only 0.2 deep, where a box from Reaches has a depth of 2.
        root.Add(new BoxTrigger { Size = new(0.2f) });
        AddChick(root, 0.85f).Emit(Wake(40, Gold.Base));

        // The blast is shown for only 0.4 s, and the rules speed up just the first emitter.
        var blast = root.AddHidden("robot_passiveattack_Boom").Emit([.. Fire.Burst(190), Feathers(10, 260, 0.75f)]);
        // This must come after Emit, since it reaches only emitters that already exist. At 1.75
        // times the speed the longest-lived feather is gone after 0.75 / 1.75, about 0.43 s.
        foreach (var emitter in blast.AllBelow<Particles>())
            emitter.Speed = 1.75f;
    }

    private static void LaneMine(SceneObject root)
    {
        root.Add(new CapsuleTrigger { Radius = 0.2f });

        // The mine's spot is at the height of the monsters' feet.
        AddChick(root, 1.1f).At(0, 0.15f);
        // Flames and smoke that keep coming after the first burst. They are emitted for 0.85 s and
        // live up to 0.55 s, so the last are gone after 1.4 s. They end by shrinking to nothing,
        // as their opacity stays at 1.
        var lingering = new ParticleStyle
        {
            Area = new(220, 50),
            Duration = 0.85f,
            Life = (0.35f, 0.55f),
            Direction = (70, 110),
            Speed = (160, 380),
            SizeOverLife = Through(0.6f, 1, 0.7f, 0),
            OpacityOverLife = 1,
        };
        // The feathers take their longest life from the rules' own timeBoom, so a change there
        // carries over to them.
        root.AddHidden("robot_passiveattack_Boom")
            .At(0, 0.12f)
            .Emit([
                lingering with
                {
                    Pictures = [Fire.Smoke],
                    Rate = 14,
                    Speed = (350, 520),
                    Size = (0.6f, 1),
                },
                lingering with
                {
                    Pictures = [Fire.Billow],
                    Rate = 30,
                    Size = (0.7f, 1.3f),
                    Spin = (-90, 90),
                },
                lingering with
                {
                    Pictures = [Fire.Lick],
                    Rate = 30,
                    Area = new(320, 60),
                    Size = (1, 2),
                },
                .. Fire.Burst(190),
                Feathers(16, 300, Robot_ji.timeBoom),
                Scrap(6, 280),
            ]);
    }

    /// <summary>
    /// Makes the child "ji" for both mines and returns it, so that callers can place it or give it
    /// a wake. Hover moves the figure's part called "root" and not this child, so a position set
    /// with At is kept.
    /// </summary>
    private static SceneObject AddChick(SceneObject root, float size)
    {
        var chick = root.AddChild("ji");
        chick.Add(new Figure(RobotProps.Chick) { Zoom = size, Order = OverFigures });
        return chick.Plays(Hover);
    }

    /// <summary>The rules play the explosion's (baozha) particles at twice their speed.</summary>
    private static void Bomb(SceneObject root)
    {
        // The falling bomb and its explosion are separate children of the root, so that one can be
        // hidden as the other is shown.
        var body = root.AddChild("yuanzidan");
        body.AddChild("Exhaust")
            .At(0, -0.36f)
            .Emit(
                Fire.Wake(30) with
                {
                    Pictures = ParticleArt.Puffs,
                    Life = (0.4f, 0.6f),
                    Size = (0.5f, 0.9f),
                    Gravity = 0,
                },
                Fire.Wake(60) with
                {
                    Size = (1.2f, 2),
                }
            );
        // Growing once and swaying for ever can run together because one drives the scale and the
        // other the angle.
        body.AddPicture("Casing", RobotProps.Bomb)
            .Plays(Motion.Once(0.25f).Scale("", Settle(0.3f, 1)).With(Motion.Loop(0.3f).Turn("", Wave(4))));

        var blast = root.AddHidden("yuanzidan_baozha_2");
        blast.AddPicture("Glare", ParticleArt.Halo, 34, Color.White);
        // Squashed to 0.22 of their height, the round waves look as if they spread over the
        // ground. The scale is set on this child alone, so the mushroom keeps its shape.
        blast
            .AddChild("Ground")
            .Emit(
                BehindFigures,
                GreatWave(1300, Color.White, 1.4f),
                GreatWave(900, Gold.Light, 1.6f) with
                {
                    Delay = 0.3f,
                }
            )
            .LocalScale = new Vector3(1, 0.22f, 1);
        blast.Add(new Figure(RobotProps.Mushroom) { Order = BehindFigures });
        // The count is 0 because these billows come at a steady rate and not in a burst. At double
        // speed the delay of 0.6 and duration of 1.7 mean 0.3 s to 1.15 s on the screen.
        var boiling = Cloud(0, 170) with
        {
            Pictures = [Fire.Billow],
            Delay = 0.6f,
            Rate = 14,
            Duration = 1.7f,
            Area = new(480, 150),
            Life = (0.7f, 1.1f),
            Gravity = -120,
        };
        // The smoke's delay of 2.3 is the billows' 0.6 + 1.7, so it bursts out just as they stop,
        // at 1.15 s on the screen. It hangs there for another 0.6 to 0.8 s and covers the cap,
        // which fades from 1.28 s.
        blast
            .AddChild("Cap")
            .At(0, 1.45f)
            .Emit(
                BehindFigures,
                boiling,
                boiling with
                {
                    Pictures = [Fire.Smoke],
                    Delay = 2.3f,
                    Burst = 18,
                    Rate = 0,
                    Area = new(560, 200),
                    Life = (1.2f, 1.6f),
                    Size = (1.8f, 2.8f),
                }
            );
        // The directions stay between 5 and 175, so no flame is thrown into the ground. High speed
        // with strong drag makes them shoot out and then hang.
        blast.Emit(
            GreatWave(1200, Gold.Light, 0.9f),
            Scatter(26, 1000, Fire.Lick) with
            {
                Direction = (5, 175),
                Radius = 80,
                Life = (1.2f, 2.4f),
                Size = (1.2f, 2.4f),
                Drag = 2.5f,
                Speed = (900, 2600),
                Gravity = 420,
            },
            Flash(380) with
            {
                Life = 0.6f,
            }
        );
        // These times are not doubled like those of the particles: the motion takes 2 s. Cap, stem
        // and skirt have faded by 0.76, or 1.52 s, and the rest is left to the smoke. Moving a
        // fade means checking the smoke's delay too.
        blast.Plays(
            Motion
                .Once(2)
                .Fade("Glare", Keys((0, 1), (0.04f, 0.9f), (0.16f, 0)))
                .Scale("cap", Keys((0, 0.2f), (0.18f, 0.88f), (1, 1.15f)))
                .MoveY("cap", Keys((0, -400), (0.22f, -50), (1, 20)))
                .ScaleY("stem", Keys((0, 0.05f), (0.22f, 0.88f), (1, 1.04f)))
                .ScaleX("stem", Keys((0, 1.5f), (0.3f, 1), (0.5f, 0.85f), (0.75f, 0)))
                .ScaleX("collar", Keys((0.1f, 0.4f), (0.8f, 2)))
                .Scale("skirt", Keys((0, 0.3f), (0.2f, 1), (1, 1.35f)))
                .Tint("cap", Fire.Soot.Base, Keys((0.45f, 0), (0.7f, 1)))
                .Fade("cap", Keys((0.64f, 1), (0.76f, 0)))
                .Fade("stem", Keys((0.6f, 1), (0.72f, 0)))
                .ScaleY("skirt", Keys((0.45f, 1), (0.75f, 0)))
                .Fade("skirt", Keys((0.6f, 1), (0.75f, 0)))
        );
    }
}
