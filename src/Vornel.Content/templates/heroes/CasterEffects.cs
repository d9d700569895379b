/*
 * Builds the looks of the caster's effects, while the component types named in All hold their
 * rules. Effect wraps each build method in a template that runs the method first and then adds a
 * sound channel and the rules, so the children and triggers made here already exist when the rules
 * are added. Motions find their targets by name or path, such as "Clock/Cog", so a child's name
 * and the strings in the motion must change together. Key times run from 0 to 1 across the length
 * of the motion.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.EffectParts;
using static Vornel.Content.HeroTemplates;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The caster's fire, thunder, beam and stopped clock.</summary>
internal static class CasterEffects
{
    private static readonly Material Magic = CasterProps.Magic;
    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below Magic, which it
    /// reads.
    /// </summary>
    private static readonly BeamLook Beam = new("light beam", Magic);

    /// <summary>
    /// The list is put together anew on each read, since this is a computed property and not a
    /// stored field.
    /// </summary>
    public static IEnumerable<Template> All =>
        [
            Puff(
                "caster_normal_release",
                0.5f,
                Light(90, Magic.Base),
                Wave(75, Magic.Light),
                Twinkles(7, 90, Color.White, Magic.Light)
            ),
            Puff("caster_huoqiu_hit", 0.7f, [.. Fire.Burst(68), Twinkles(6, 110, Magic.Base, Magic.Light)]),
            Effect<Caster_NA>("caster_NormallAttack", Fireball),
            Effect<PS_thunder>("caster_shandian", Thunderbolt),
            Effect<Caster_LightBeam>("caster_SkillAttack", LightBeam),
            Effect<Caster_TimeStop>("caster_ControllSkill", StoppedClock),
            Effect<MonsterSlow>("monster_slow", SlowField),
        ];

    private static void Fireball(SceneObject root)
    {
        // Wake, halo and ball all hang on this child, so that turning it turns the whole fireball
        // and leaves the root as it is.
        var heading = root.AddChild("rotation").Emit(Fire.Wake(50), Wake(30, Magic.Base));
        heading.AddHalo(70, Magic.Base);
        // The two waves have opposite signs, so the ball narrows while it stretches: at a height
        // of 1.1 its width is 0.9.
        heading
            .AddPicture("Ball", Fire.WitchBall)
            .Plays(Motion.Loop(0.14f).ScaleY("", Wave(0.1f, centre: 1)).ScaleX("", Wave(-0.1f, centre: 1)));
    }

    /// <summary>shandian: lightning. It is cast at the top of the screen.</summary>
    private static void Thunderbolt(SceneObject root)
    {
        // The root is at the top of the bolt, so the box hangs below it: centred at -1.7 and 3.4
        // high, it covers 0 down to -3.4.
        root.Reaches(0.5f, 3.4f, y: -1.7f);
        root.AddPicture("caster_shandian_bg", CasterProps.Dusk, order: BehindFigures);
        root.AddPicture("Bolt", CasterProps.Bolts[0]);
        root.AddPicture("Fork", CasterProps.Bolts[1]);
        // The smoke's directions go from 160 through 270 to 380, which is 20 after a full turn. A
        // range of 20 to 160 would send it the other way, through 90.
        root.Emit(
            Light(330, Magic.Light),
            Cloud(8, 190) with
            {
                Pictures = [Fire.Smoke],
                Direction = (160, 380),
                Gravity = 0,
                Life = (0.36f, 0.44f),
            }
        );
        // Sparks start along a tall strip of no width around the middle of the trigger box, so
        // they light the whole bolt and not only the point of casting.
        root.AddChild("Sparks")
            .At(0, -1.7f)
            .Emit(
                Rays(26, 170, Color.White, Magic.Light) with
                {
                    Area = new(0, 1000),
                },
                Twinkles(20, 130, Magic.Light) with
                {
                    Area = new(0, 1000),
                }
            );
        // The length comes from the rules' own constant, so the pictures keep in step if it
        // changes. Bolt and Fork take turns: Bolt for the first quarter, Fork for the second, then
        // Bolt again until it has thinned and faded.
        root.Plays(
            Motion
                .Once(PS_thunder.destroyTime)
                .Fade("caster_shandian_bg", Keys((0, 0.4f), (0.15f, 0.8f), (0.5f, 0.7f), (1, 0)))
                .Hide("Bolt", 0.25f, 0.5f)
                .Hide("Fork", 0, 0.25f)
                .Hide("Fork", 0.5f)
                .ScaleX("Bolt", Keys((0, 1.4f), (0.2f, 1), (0.55f, 1.1f), (1, 0.3f)))
                .Fade("Bolt", Keys((0.7f, 1), (1, 0)))
        );
    }

    private static void LightBeam(SceneObject root)
    {
        // The shield has a trigger and rules of its own, apart from the beam's rules, which Effect
        // adds to the root afterwards.
        var shield = root.AddChild("Shield");
        shield.Add(new SphereTrigger { Radius = 0.36f });
        shield.Add<Caster_LightBeam_Shield>();
        // Of the 2.87 s, the sigil takes the first 6% (0.17 s) to open, holds its size until 93%
        // (2.67 s) and closes in the last 0.2 s.
        shield
            .AddPicture("Sigil", CasterProps.Sigil)
            .Plays(Motion.Once(2.87f).Turn("", Ramp(0, -400)).Scale("", Keys((0, 0), (0.06f, 1), (0.93f, 1), (1, 0))));

        // Both streams of particles start from this style, and "with" copies it, so what one
        // stream overrides does not reach the other. The opacity begins and ends at 0, so no
        // particle pops in or out.
        var along = new ParticleStyle
        {
            Direction = 0,
            Life = 0.4f,
            OpacityOverLife = Through(0, 1, 1, 0),
        };
        Beam.AddTo(
            root,
            along with
            {
                Pictures = [ParticleArt.Streak],
                Rate = 70,
                Area = new(0, 130),
                Speed = (900, 1500),
                Size = (1, 2),
                Colors = [Color.White, Magic.Light],
            },
            along with
            {
                Pictures = [GlitterArt.Twinkle, GlitterArt.GoldStar],
                Rate = 70,
                Area = new(0, 200),
                Direction = (-25, 25),
                Speed = (200, 500),
                Size = (0.6f, 1.4f),
                Spin = (-300, 300),
            }
        );
    }

    /// <summary>It lasts one slowed second, five of the player's, and the long hand counts them off in one turn.</summary>
    private static void StoppedClock(SceneObject root)
    {
        root.Add<BoxTrigger>();
        root.AddPicture("Dusk", CasterProps.Dusk, order: BehindFigures);
        // Everything on the dial hangs on one child, so a single fade and a single scale carry the
        // wheels and hands along.
        var clock = root.AddChild("Clock");
        // The wheels turn behind the rim, showing only their teeth beyond it.
        clock.AddPicture("Cog", CasterProps.Cog, 1.2f, order: BehindFigures).At(-1.2f, 0.9f);
        clock.AddPicture("Pinion", CasterProps.Cog, 0.85f, order: BehindFigures).At(1.3f, -0.62f);
        clock.AddPicture("Dial", CasterProps.Dial, order: BehindFigures);
        clock.AddPicture("Short hand", CasterProps.Hand, 0.65f, order: BehindFigures);
        clock.AddPicture("Long hand", CasterProps.Hand, order: BehindFigures);
        // The twinkles are emitted for 0.7 s and live for 0.3 s, so the last one goes out as the
        // one-second motion ends.
        root.Emit(
            BehindFigures,
            GreatWave(1200, Magic.Light, 0.14f),
            new(GlitterArt.Twinkle)
            {
                Burst = 30,
                Rate = 160,
                Duration = 0.7f,
                Area = new(1900, 1060),
                Life = 0.3f,
                Direction = 90,
                Speed = (60, 260),
                Size = (0.6f, 1.5f),
                SizeOverLife = Through(0, 1, 0),
                Colors = [Magic.Light, Gold.Light],
            }
        );
        // The wheels turn opposite ways at a rate set by their sizes: 90 degrees for the Cog at
        // 1.2 needs 90 × 1.2 / 0.85, about 127, for the Pinion at 0.85. Resize one and its turn
        // must follow. The short hand moves 30 degrees, one hour, while the long hand goes round
        // once, so both end upright.
        root.Plays(
            Motion
                .Once(1)
                .Fade("Dusk", Keys((0, 0), (0.04f, 1), (0.94f, 1), (1, 0)))
                .Fade("Clock", Keys((0, 0), (0.04f, 1), (0.94f, 1), (1, 0)))
                .Scale("Clock", Keys((0, 0.3f), (0.05f, 1.08f), (0.09f, 1), (0.94f, 1), (1, 1.3f)))
                .Turn("Clock/Long hand", Ramp(0, -360))
                .Turn("Clock/Short hand", Ramp(30, 0))
                .Turn("Clock/Cog", Ramp(0, 90))
                .Turn("Clock/Pinion", Ramp(0, -127))
        );
    }

    /// <summary>quanpingjiansu: the whole screen slowed.</summary>
    private static void SlowField(SceneObject root)
    {
        root.Add<BoxTrigger>();
        // The same picture as the stopped clock's dusk, but with no motion to fade it in or out.
        root.AddPicture("quanpingjiansu", CasterProps.Dusk, order: BehindFigures);
        root.Emit(GreatWave(1200, Blue.Light, 0.15f));
    }
}
