/*
 * Builds the looks of the dragon's two attacks, a flying ball and a beam, and pairs each with its
 * rules through Effect. The ball carries its own hidden explosion, while the beam is handed to the
 * shared BeamLook together with three layers of particles. The rules types find children by name,
 * so "huoqiu" and "huoqiu_hit" are part of the contract with them.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.EffectParts;
using static Vornel.Content.HeroTemplates;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The dragon's fireball (huoqiu) and its beam of fire.</summary>
internal static class DragonEffects
{
    private static readonly BeamLook Beam = new("dragon beam", new Material("#ffd84a", "#ff8a2b", "#e0402f", Red.Line));

    public static IEnumerable<Template> All =>
        [
            Effect<Pet_Dragon_fire>("pet_dragon_fire", Fireball),
            Effect<Dragon_LightBeam>("dragon_SkillAttack", FireBeam),
        ];

    private static void Fireball(SceneObject root)
    {
        root.Reaches(0.25f, 0.25f);

        // The rules turn the ball by half the angle that it flies at; this is the other half for the middle of the fan.
        var ball = root.AddChild("huoqiu").Emit(Fire.Wake(22));
        // The tilt is set on the child, so the trigger box on the root stays square.
        ball.LocalAngles = new Vector3(0, 0, -10);
        ball.AddHalo(56, Orange.Base);
        ball.AddPicture("Ball", Fire.Ball, 0.8f).Plays(Motion.Loop(0.16f).ScaleY("", Wave(0.1f, centre: 1)));
        // The hit hangs on the root beside the ball and not below it, so it is neither tilted with
        // the ball nor hidden along with it.
        root.AddHidden("huoqiu_hit").Emit([.. Fire.Burst(125), Wave(220, Orange.Light)]);
    }

    private static void FireBeam(SceneObject root)
    {
        // The base of all three layers. Opacity stays at 1, so flames leave by shrinking to
        // nothing at the end of their life and not by fading.
        var along = new ParticleStyle
        {
            Direction = (-5, 5),
            Life = (0.25f, 0.4f),
            Speed = (700, 1200),
            SizeOverLife = Through(0.3f, 1, 0.9f, 0),
            OpacityOverLife = 1,
        };
        Beam.AddTo(
            root,
            along with
            {
                Pictures = [Fire.Ball],
                Rate = 60,
                Area = new(0, 110),
                Size = (0.7f, 1.3f),
                FacesFlight = true,
            },
            along with
            {
                Pictures = [Fire.Lick],
                Rate = 130,
                Area = new(0, 170),
                Direction = (-18, 18),
                Angle = 90,
                Size = (0.9f, 1.8f),
                FacesFlight = true,
            },
            along with
            {
                Pictures = [ParticleArt.Streak],
                Rate = 50,
                Area = new(0, 60),
                Size = (1.5f, 2.5f),
            }
        );
    }
}
