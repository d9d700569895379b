/*
 * Describes a boss and three smaller monsters as templates and gives all four to the "monab" pack
 * through one delegate, so nothing is built until that delegate is called. Each builder names a
 * skeleton with its moves, sets sizes and anchor heights, and leaves the rest to an Extras
 * callback that hangs children, particles and behaviour on the root. Smoke is a common base that
 * its users copy by "with" and adjust. SawLook works later, during animation, where it keeps a
 * saw's looks in step with its behaviour.
 */
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The transformer and the three things that it throws.</summary>
internal static class TransformerPack
{
    /// <summary>
    /// The chimney and the missile's exhaust both start from this style, so a change here shows in
    /// both. It sets no rate, speed or life, and each user brings its own.
    /// </summary>
    private static readonly ParticleStyle Smoke = new(ParticleArt.Puffs)
    {
        LeftBehind = true,
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = Curve.Through(0.4f, 1, 0.9f, 0),
        OpacityOverLife = 0.85f,
    };

    private static readonly ParticleStyle Sparks = new(ParticleArt.Streak)
    {
        Rate = 36,
        LeftBehind = true,
        Direction = (15, 65),
        Speed = (260, 560),
        Gravity = 1200,
        Life = (0.2f, 0.36f),
        Size = (0.4f, 0.75f),
        FacesFlight = true,
        Colors = [Cream, Gold.Base, Orange.Light],
    };

    /// <summary>It reaches the castle as the blast does.</summary>
    private static readonly ParticleStyle Shockwave = Bursts.Wave(1500, Cream) with
    {
        Life = 1.6f,
        SizeOverLife = Curve.Ramp(0.1f, 1),
    };

    public static void Register(AssetLibrary library) =>
        library.AddToPack("monab", () => [Boss().Build(), Saw().Build(), Daodan().Build(), Hammer().Build()]);

    /// <summary>
    /// Trigger is a factory, so each call makes a new capsule instead of sharing one. Its centre,
    /// 0.52, is about half of its height, 1.05.
    /// </summary>
    private static MonsterTemplate Boss() =>
        new("2boss_bianxingjingang", Transformer.Skeleton, Transformer.Moves)
        {
            Trigger = () =>
                new CapsuleTrigger
                {
                    Radius = 0.45f,
                    Height = 1.05f,
                    Centre = Vector3.UnitY * 0.52f,
                },
            Centre = 0.5f,
            Up = 1.36f,
            Mouth = new Vector2(-0.3f, 0.78f),
            Extras = root =>
            {
                // These four are bare named points with nothing to draw. They lie at negative x,
                // on the same side as Mouth.
                root.AddChild("saw1").At(-0.6f, 0.75f);
                root.AddChild("saw2").At(-0.62f, 0.26f);
                root.AddChild("gun1").At(-0.8f, 0.39f);
                root.AddChild("gun2").At(-0.52f, 0.02f);
                // The smoke hangs from the figure's own object and not from the root, so it
                // follows what moves the figure. The figure must exist before Extras runs, as a
                // missing one would fail here.
                AddChimneySmoke(root.FindBelow<Figure>()!.Object.AddChild("Smoke").At(0.28f, 1.12f));
                AddLandingDust(root.AddChild("Dust"));
                root.AddHidden("boom").At(0, 0.5f).Emit([.. Fire.Burst(520), Shockwave]);
                root.Add<Gait>();
                // The behaviour goes on last, when all the named children are already in place.
                root.Add<Boss_bianxingjingang>();
            },
        };

    /// <summary>It starts when the chimneys have unfolded.</summary>
    private static void AddChimneySmoke(SceneObject chimney) =>
        chimney.Add(
            new Particles(
                Smoke with
                {
                    Delay = 1,
                    Rate = 4,
                    Direction = (45, 70),
                    Speed = (90, 130),
                    Life = 1.2f,
                    Size = (0.55f, 0.85f),
                    Colors = [Pale.Light, Pale.Base],
                }
            )
            {
                Order = -1,
            }
        );

    /// <summary>
    /// The area is 300 wide and has no height, so the dust rises from a flat line. Directions 0 to
    /// 180 cover the upper half circle, which sends none of it downwards.
    /// </summary>
    private static void AddLandingDust(SceneObject ground) =>
        ground.Add(
            new Particles(
                Bursts.Cloud(14, 150) with
                {
                    Delay = 0.34f,
                    Area = new Vector2(300, 0),
                    Direction = (0, 180),
                }
            )
        );

    private static MonsterTemplate Saw() =>
        new("1saw", Buzzsaw.Skeleton, Buzzsaw.Moves)
        {
            Trigger = () => new SphereTrigger { Radius = 0.25f },
            Centre = 0,
            Up = 0.45f,
            Mouth = new Vector2(-0.1f, 0),
            Extras = root =>
            {
                // At 0.24 below the centre, the sparks start just inside the rim of the trigger,
                // whose radius is 0.25.
                var sparks = root.AddChild("Sparks").At(0.05f, -0.24f);
                sparks.Add(new Particles(Sparks));
                // The inner Add runs first, as an argument, so the saw's behaviour is on the root
                // before SawLook receives it.
                root.Add(new SawLook(root.Add<Boss_bxjg_saw>(), root.FindBelow<Figure>()!, sparks));
            },
        };

    private static MonsterTemplate Hammer() =>
        new("1hummer", Mallet.Skeleton, Mallet.Moves)
        {
            Size = new Vector3(0.4f, 0.42f, 0.5f),
            Centre = 0.26f,
            Extras = root => root.Add<Boss_bxjg_hummer>(),
        };

    private static MonsterTemplate Daodan() =>
        new("1daodan", Missile.Skeleton, Missile.Moves)
        {
            Size = new Vector3(0.5f, 0.34f, 0.5f),
            Centre = 0.17f,
            Up = 0.52f,
            Extras = root =>
            {
                root.Add<Boss_bxjg_gun>();
                // Directions -12 to 18 lie around 0, so the smoke leaves towards positive x, the
                // side where the exhaust is placed.
                var exhaust = Smoke with
                {
                    Rate = 9,
                    Direction = (-12, 18),
                    Speed = (20, 60),
                    Life = 0.6f,
                    Size = (0.25f, 0.4f),
                };
                // This lookup goes by path and spells the same "1daodan" as the template's name,
                // so check it when either is renamed.
                root.Child("1daodan/Figure")
                    .AddChild("Exhaust")
                    .At(0.38f, 0.17f)
                    .Add(new Particles(exhaust) { Order = -1 });
            },
        };

    /// <summary>A big saw strikes sparks from the ground, and a small one is drawn small.</summary>
    private sealed class SawLook(Boss_bxjg_saw saw, Figure figure, SceneObject sparks) : Component
    {
        /// <summary>
        /// The flag is read again at each call, so a change of isSmall after creation still takes
        /// effect. A small saw gets zoom 0.76 and no sparks, a big one zoom 1 and sparks.
        /// </summary>
        protected override void OnAnimate() => (figure.Zoom, sparks.Active) = (saw.isSmall ? 0.76f : 1, !saw.isSmall);
    }
}
