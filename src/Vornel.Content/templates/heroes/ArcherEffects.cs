/*
 * Builds the archer's releases, hits, arrows and winds as templates. Puff serves those that are
 * only particles, while Effect pairs a component type with one of the builder methods below. Those
 * builders set the reach through Reaches and then add trails, pictures and particles to the root.
 * Wave has two meanings here, told apart by its arguments: with a colour it is a burst's ring from
 * Bursts, and with a phase it is a curve from Curve.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.EffectParts;
using static Vornel.Content.HeroTemplates;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The archer's arrows and winds.</summary>
internal static class ArcherEffects
{
    /// <summary>
    /// Streaks paints both the glow and the body of a ribbon with Base, so this one colour sets the
    /// look of all three arrows' trails.
    /// </summary>
    private static readonly Material Glade = Green with { Base = "#7dea5a" };

    /// <summary>World units from the arrow's head to just past its nock.</summary>
    private const float FletchingBehindHead = 0.39f;

    /// <summary>
    /// A property, so each read makes new templates. Both winds are built by Wind, and a change
    /// there shows in the two of them.
    /// </summary>
    public static IEnumerable<Template> All =>
        [
            Puff(
                "archer_normal_release",
                0.5f,
                Wave(60, Lime.Light),
                Rays(5, 110, Color.White, Lime.Light) with
                {
                    Direction = (-25, 25),
                }
            ),
            Puff(
                "archer_passive_release",
                0.7f,
                Wave(130, Lime.Light),
                Rays(10, 200, Color.White, Lime.Light) with
                {
                    Direction = (-40, 40),
                },
                Leaves(7, 130)
            ),
            new("archer_skill_release", RainRelease),
            Puff(
                "arrow_hit",
                0.6f,
                Wave(80, Lime.Light),
                Rays(7, 110, Color.White, Lime.Light),
                Flash(52),
                Leaves(3, 90)
            ),
            Effect<Archer_NA>("arrow_NormalAttack", Arrow),
            Effect<PS_arrow>("arrow_passiveattack", PiercingArrow),
            Effect<Archer_ArrowRain>("arrow_skillattack", RainArrow),
            Effect<Archer_WildWind>("archer_feng", Wind),
            Effect<Archer_MonsterBack>("archer_monster_back", Wind),
        ];

    /// <summary>The sheaf that she looses at the sky, to come down as the rain.</summary>
    private static ParticleStyle Volley =>
        new(ArcherProps.RainArrow)
        {
            Burst = 4,
            Rate = 40,
            Duration = 0.25f,
            Direction = (48, 74),
            Speed = (1500, 2100),
            Radius = 60,
            Size = (0.6f, 0.75f),
            Life = 0.45f,
            FacesFlight = true,
            OpacityOverLife = 1,
        };

    /// <summary>
    /// A leaf can live 0.6 s, which is as long as arrow_hit lasts; a longer life would be cut off
    /// there.
    /// </summary>
    private static ParticleStyle Leaves(int count, float radius) =>
        Debris(count, radius, ArcherProps.Leaves) with
        {
            Gravity = 500,
            Life = (0.4f, 0.6f),
        };

    /// <summary>Besides the volley going up, a harmless shower comes down in the distance to thicken the rain.</summary>
    private static void RainRelease(SceneObject root)
    {
        // Outlasts the shower, whose last arrows start at 0.75 s and live 0.8 s, ending at 1.55 s.
        root.Add(new Effect_Controller { destroyTime = 1.6f });
        root.Emit(Wave(200, Lime.Light), Leaves(12, 200), Volley);
        root.Emit(BehindFigures, Light(260, Glade.Base));
        root.AddChild("Shower")
            .At(2.1f, 1.8f)
            .Emit(
                BehindFigures,
                Volley with
                {
                    Burst = 0,
                    Rate = 110,
                    Duration = 0.75f,
                    Area = new(1150, 0),
                    Radius = 0,
                    Direction = -90,
                    Speed = (1700, 2300),
                    Size = (0.4f, 0.55f),
                    Life = 0.8f,
                }
            );
    }

    private static void Arrow(SceneObject root)
    {
        var model = root.AddChild("model_arrow_01");
        model.LocalRotation = Maths.FromAngles(0, 90, 90);
        // The conjugate undoes the model's rotation, so the picture lies as it would on the root.
        // The streak keeps the rotation, and there negative z runs back along the shaft.
        model.AddPicture("Picture", ArcherProps.Arrow, 1.05f).LocalRotation = Quaternion.Conjugate(model.LocalRotation);
        // A short streak that starts behind the feathers, so that it never hides the arrow.
        model.AddChild("Streak").At(0, 0, -FletchingBehindHead).Streaks(Glade, 12, 0.09f);
    }

    private static void PiercingArrow(SceneObject root)
    {
        root.Reaches(0.5f, 0.15f);
        root.Streaks(Glade, 30, 0.35f)
            .Emit(
                Wake(70, Lime.Light) with
                {
                    Duration = 0.6f,
                },
                Wake(30, Color.White) with
                {
                    Pictures = ArcherProps.Leaves,
                    Colors = [Color.White],
                    Spin = (-400, 400),
                    Speed = (60, 200),
                    Duration = 0.6f,
                }
            );

        // It stops a little short of the screen's edge when shot steeply, so it has faded by then.
        root.AddPicture("Arrow", ArcherProps.GreatArrow, 1.1f);
        // The fade starts at 0.88 of 0.6 s, about 0.53 s. Both wakes also stop at 0.6 s, so a
        // change of flight time has to reach all three.
        root.Plays(Motion.Once(0.6f).Fade("Arrow", Keys((0.88f, 1), (1, 0))));
    }

    private static void RainArrow(SceneObject root)
    {
        root.Reaches(0.2f, 0.4f);
        // Streaks and Emit both return the root, so Down becomes the root's child and its turn
        // leaves the root's reach and ribbon alone.
        var down = root.Streaks(Glade, 20, 0.2f).Emit(Wake(45, Lime.Light)).AddChild("Down");
        down.LocalAngles = new Vector3(0, 0, -90);
        // Under the turn of -90 degrees, local (x, y) lands at (y, -x). Left's (-0.42, -0.15) thus
        // becomes 0.15 to the left and 0.42 up, and Right's becomes 0.15 to the right and 0.7 up,
        // so both trail the middle arrow.
        down.AddPicture("Left", ArcherProps.RainArrow, 0.8f).At(-0.42f, -0.15f);
        down.AddPicture("Right", ArcherProps.RainArrow, 0.8f).At(-0.7f, 0.15f);
        down.AddPicture("Arrow", ArcherProps.RainArrow).At(0.04f, 0);
    }

    /// <summary>The wind (feng) is cast at the middle of the screen's upper right quarter, and fills the field from the castle on.</summary>
    private static void Wind(SceneObject root)
    {
        // The reach is 5.5 wide round x = -1.25, so it runs from -4 to 1.5 relative to the point
        // of casting.
        root.Reaches(5.5f, 3.4f, -1.25f, -0.85f);
        // Common to gusts and leaves, each of which supplies its own pictures. The last particle
        // starts at 0.62 s and lives at most 0.38 s, so the air clears at 1 s, just as the
        // whirlwinds end.
        var blown = new ParticleStyle
        {
            Area = new(1500, 1000),
            Direction = (-4, 8),
            Duration = 0.62f,
            Life = (0.3f, 0.38f),
            OpacityOverLife = Through(0, 1, 1, 0),
        };
        var gale = root.AddChild("feng (1)");
        gale.AddChild("Air")
            .At(-1.9f, -0.85f)
            .Emit(
                blown with
                {
                    Pictures = ArcherProps.Gusts,
                    Burst = 8,
                    Rate = 42,
                    Speed = (1300, 1900),
                    Size = (0.7f, 1.4f),
                },
                blown with
                {
                    Pictures = ArcherProps.Leaves,
                    Burst = 20,
                    Rate = 120,
                    Speed = (900, 1700),
                    Size = (0.8f, 1.6f),
                    Direction = (-15, 25),
                    Angle = (0, 360),
                    Spin = (-900, 900),
                }
            );
        AddWhirlwind(gale, -3.3f, -1.3f, 1.15f, distance: 3.6f);
        AddWhirlwind(gale, -3.6f, -2.25f, 0.8f, distance: 2.6f);
    }

    private static void AddWhirlwind(SceneObject gale, float x, float y, float size, float distance)
    {
        // Each ring sways a little wider than the one before and at a shifted phase, 8 for ring 0
        // and 14 for ring 3, so the sway runs through the column as a twist. The names must match
        // the figure's parts.
        var spin = Motion.Loop(0.3f);
        for (int i = 0; i < ArcherProps.WhirlRings; i++)
            spin = spin.MoveX($"ring {i}", Wave(8 + 2 * i, phase: -0.13f * i))
                .Turn($"ring {i}", Wave(5, phase: 0.3f * i));

        var whirlwind = gale.AddChild("Whirlwind").At(x, y);
        whirlwind.Add(new Figure(ArcherProps.Whirlwind) { Zoom = size, Order = BehindFigures });
        // The empty name addresses the whirlwind itself, so the whole figure travels, grows, leans
        // by 8 degrees and fades once, while the joined spin keeps looping every 0.3 s inside it.
        whirlwind.Plays(
            Motion
                .Once(1)
                .MoveX("", Ramp(0, distance))
                .Scale("", Keys((0, 0.2f), (0.15f, 1), (0.8f, 1.1f), (1, 1.3f)))
                .Fade("", Keys((0.75f, 0.95f), (1, 0)))
                .Turn("", -8)
                .With(spin)
        );
    }
}
