/*
 * Builds the looks of the saber's hammers, its bolt, the holy door and the blaze around the saber.
 * Most go through Effect, which adds a sound channel and the rules after the build method has run.
 * Radiance and GroundBlow are plain templates instead, so they add their own Effect_Controller.
 * Where two motions would drive the same property, the parts are split over a parent and a child.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.EffectParts;
using static Vornel.Content.HeroTemplates;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The saber's hammers, bolt of light and holy door.</summary>
internal static class SaberEffects
{
    /// <summary>
    /// One turn in 9 s with nine swells, so one swell each second, between 0.93 and 1.07. It names
    /// no part, so it drives whichever object plays it, and the door and the blaze can share it.
    /// </summary>
    private static readonly Motion Revolve = Motion
        .Loop(9)
        .Turn("", Ramp(0, -360))
        .Scale("", Wave(0.07f, cycles: 9, centre: 1));

    public static IEnumerable<Template> All =>
        [
            Puff(
                "saber_chuizi_hit",
                0.65f,
                Wave(100, Gold.Light),
                Cloud(4, 60) with
                {
                    Gravity = 0,
                },
                Rays(8, 130, Color.White, Gold.Base),
                Flash(66),
                Debris(4, 130, GlitterArt.GoldStar) with
                {
                    Direction = (20, 160),
                }
            ),
            new("saber_passive_release", Radiance),
            new("saber_hummer_ground", GroundBlow),
            Effect<Saber_NA>("saber_NormallAttack", FallingHammer),
            Effect<PS_light>("saber_PassivelAttack", LightBolt),
            Effect<Saber_holydoor>("saber_holydoor", HolyDoor),
            Effect<Saber_holybuttle>("saber_holybuttle", HolyBolt),
            Effect<Saber_Hummer>("Saber_hummerskill", Fervour),
        ];

    private static void Radiance(SceneObject root)
    {
        root.Add<Effect_Controller>();
        // The glory springs to full size in the first 15%, about 0.08 s, and spends the rest of
        // its 0.55 s shrinking to nothing.
        root.AddPicture("Glory", SaberProps.Release, 0.5f)
            .Plays(Motion.Once(0.55f).Turn("", Ramp(0, 70)).Scale("", Keys((0, 0.4f), (0.15f, 1), (1, 0))));
        root.Emit(Wave(120, Gold.Light), Twinkles(8, 120, Color.White, Gold.Light));
    }

    private static void FallingHammer(SceneObject root)
    {
        root.Streaks(Gold, 30, 0.14f).Emit(Wake(40, Gold.Base));
        // The hammer comes down by a quarter turn, from -10 to -100 degrees, in 0.3 s.
        root.AddPicture("Hammer", SaberProps.Hammer, 0.9f)
            .At(0, 0.1f)
            .Plays(Motion.Once(0.3f).Turn("", Settle(-10, -100)));
    }

    private static void LightBolt(SceneObject root)
    {
        // The wake's particles start anywhere up to 70 from the centre, which gives the bolt a
        // broad trail and not a thin line.
        root.Streaks(Gold, 46, 0.22f)
            .Emit(Wake(160, Gold.Base) with { Radius = (0, 70), Life = (0.2f, 0.4f), Size = (0.8f, 1.8f) });
        root.AddHalo(130, Gold.Base);
        root.AddPicture("Flare", SaberProps.LightStar, 0.9f);
    }

    private static void HolyDoor(SceneObject root)
    {
        root.AddChild("Center");
        // The parent grows once while the picture inside it revolves. Both motions set a scale, so
        // on a single object they would compete for it.
        root.AddChild("Glory")
            .Plays(Motion.Once(0.4f).Scale("", Settle(0, 1)))
            .AddPicture("Shafts", SaberProps.Glory, 1.3f, order: BehindFigures)
            .Plays(Revolve);

        var floating = Motion
            .Loop(1.2f)
            .MoveY("root", Wave(5))
            .Turn("left wing", Wave(-12, phase: 0.2f))
            .Turn("right wing", Wave(12, phase: 0.2f))
            .Scale("star", Wave(0.2f, cycles: 3, centre: 1));
        // A leaf's width shrinks through 0, where it is seen edge-on, and goes negative, which
        // mirrors it to the other side of its hinge: the door has swung open. It overshoots to
        // -0.55 and comes back to -0.42.
        var opening = Keys((0.25f, 1), (0.8f, -0.55f), (1, -0.42f));
        var door = root.AddChild("Door");
        door.Add(new Figure(SaberProps.Door) { Order = BehindFigures });
        // Opening and floating can be joined since no part has the same property driven by both:
        // the root is scaled by one and moved by the other.
        door.Plays(
            Motion
                .Once(0.4f)
                .Scale("root", Keys((0, 0.3f), (0.4f, 1.12f), (0.7f, 1)))
                .ScaleX("left leaf", opening)
                .ScaleX("right leaf", opening)
                .With(floating)
        );
        // The wave and the plumes come once, at the opening. The twinkles have a count of 0 and a
        // rate, so they go on while the door stands.
        root.Emit(
            Wave(330, Gold.Light) with
            {
                Life = 0.5f,
            },
            Debris(12, 300, SaberProps.Plume) with
            {
                Life = (0.8f, 1.3f),
                Gravity = 600,
                Spin = (-150, 150),
            },
            Twinkles(0, 220, Color.White, Gold.Light) with
            {
                Rate = 22,
            }
        );
    }

    private static void HolyBolt(SceneObject root)
    {
        root.Streaks(Gold, 20, 0.2f).Emit(Wake(50, Gold.Light));
        root.AddHalo(80, Gold.Light);
        root.AddPicture("Hammer", SaberProps.HolyHammer).Plays(Motion.Loop(0.3f).Turn("", Ramp(0, -360)));
    }

    /// <summary>The saber blazes for as long as the tap hammer lasts.</summary>
    private static void Fervour(SceneObject root)
    {
        var saber = root.AddChild("Saber").At(-0.24f, -0.2f);
        saber.AddPicture("Glory", SaberProps.Glory, order: BehindFigures).Plays(Revolve);
        // Negative gravity makes the twinkles rise.
        saber.Emit(Wave(280, Gold.Light), Twinkles(0, 150, Color.White, Gold.Light) with { Rate = 26, Gravity = -900 });
    }

    /// <summary>A giant's hammer lands in the middle of the field. The blow is shown from the moment of impact.</summary>
    private static void GroundBlow(SceneObject root)
    {
        root.Add<Effect_Controller>();
        root.AddPicture("Cracks", SaberProps.Cracks, 1.3f, order: BehindFigures);
        root.AddChild("Ground").Emit(BehindFigures, GreatWave(1000, Gold.Light, 0.5f)).LocalScale = new Vector3(
            1,
            0.25f,
            1
        );

        // It swings about the end of its haft, which points back at the saber.
        var haft = root.AddChild("Haft").At(-1.3f, 0.5f);
        // The offset of 1.3 cancels the haft's -1.3, so at an angle of 0 the hammer lies over the
        // middle of the field. Change one and the other must follow, or the blow lands beside the
        // cracks.
        haft.AddPicture("Hammer", SaberProps.GreatHammer, 3.3f, order: BehindFigures).At(1.3f, 0).LocalAngles =
            new Vector3(0, 0, -90);
        // The first two clouds mirror each other along the ground: -4 to 14 degrees on one side,
        // 180 - 14 = 166 to 180 + 4 = 184 on the other.
        root.Emit(
            Cloud(5, 130) with
            {
                Direction = (-4, 14),
                Speed = (900, 3600),
                Radius = 90,
                Life = (0.35f, 0.55f),
            },
            Cloud(5, 130) with
            {
                Direction = (166, 184),
                Speed = (900, 3600),
                Radius = 90,
                Life = (0.35f, 0.55f),
            },
            Rays(14, 480, Color.White, Gold.Base) with
            {
                Direction = (0, 180),
                Size = (1.5f, 2.5f),
            },
            Debris(14, 300, SaberProps.Rubble) with
            {
                Direction = (25, 155),
                Speed = (600, 1200),
                Drag = 1,
                Gravity = 3000,
                Life = (0.5f, 0.68f),
                Size = (0.8f, 1.6f),
            },
            Flash(150)
        );
        // The hammer lands at 0.07 of 0.7 s, about 0.05 s in, bounces by 5 degrees and rests until
        // 0.35. It then lifts while it fades, and is gone at 0.65, before the lift ends. The
        // cracks stay longer and fade from 0.55 to the end.
        root.Plays(
            Motion
                .Once(0.7f)
                .Turn("Haft", Keys((0, 38), (0.07f, 0), (0.16f, 5), (0.25f, 0), (0.35f, 0), (0.7f, 40)))
                .Fade("Haft", Keys((0.35f, 1), (0.65f, 0)))
                .Scale("Cracks", Keys((0, 0.3f), (0.15f, 1)))
                .Fade("Cracks", Keys((0.55f, 1), (1, 0)))
        );
    }
}
