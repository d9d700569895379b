namespace Vornel.Content;

/// <summary>The heroes and the dragon as they stand in a battle. All are active from the start.</summary>
internal static class HeroTemplates
{
    /// <summary>The depth of a skill's trigger, which reaches the sea lane from the land lane.</summary>
    private const float LaneDepth = 2;

    public static readonly Template[] Heroes =
    [
        Hero<Hero_Archer>("Archer", ArcherArt.Look, weapon: new(0.24f, 0.26f)),
        Hero<Hero_Caster>("Caster", CasterArt.Look, weapon: new(0.29f, 0.34f)),
        Hero<Hero_Robot>("Robot", RobotArt.Look, weapon: new(0.2f, 0.3f)),
        Hero<Hero_Saber>("Saber", SaberArt.Look, weapon: new(0.22f, 0.44f)),
    ];

    public static readonly Template Dragon = new(
        "Pet_Dragon",
        root =>
        {
            // It hovers a little ahead of its place, clear of its charge display.
            Dress(root, DragonArt.Look).At(0.2f, -0.06f);
            root.AddChild("Weapon").At(0.43f, 0.21f);
            root.Add<AudioSource>();
            root.Add<Pet_Dragon>();
        }
    )
    {
        Active = true,
    };

    /// <summary>A shot or skill whose rules are <typeparamref name="T"/>, with a channel for its sounds.</summary>
    public static Template Effect<T>(string name, Action<SceneObject> build)
        where T : Component, new() =>
        new(
            name,
            root =>
            {
                build(root);
                root.Add<AudioSource>();
                root.Add<T>();
            }
        );

    /// <summary>Gives an effect a box that touches monsters on every lane.</summary>
    public static void Reaches(this SceneObject effect, float width, float height, float x = 0, float y = 0) =>
        effect.Add(new BoxTrigger { Size = new(width, height, LaneDepth), Centre = new(x, y, 0) });

    private static Template Hero<T>(string name, HeroLook look, Vector2 weapon)
        where T : Hero, new() =>
        new(
            name,
            root =>
            {
                Dress(root, look);
                root.AddChild("Weapon").At(weapon.X, weapon.Y).Add<AudioSource>();
                root.AddChild("Mouth").At(0.16f, 0.38f);
                root.Add<T>();
                root.Add<GuestStride>();
            }
        )
        {
            Active = true,
        };

    private static SceneObject Dress(SceneObject root, HeroLook look)
    {
        root.Add(new Animator(look.States));
        return root.AddChild("Model").Add(new Figure(look.Skeleton)).Object;
    }

    /// <summary>Levels simply slide a guest on and off the field; this makes it run, facing the way it goes.</summary>
    private sealed class GuestStride : Component
    {
        private float? lastX;

        protected override void OnEnable() => lastX = null;

        protected override void OnAnimate()
        {
            if (Clock.FrameTime == 0)
                return;

            float x = Object.Position.X;
            float step = x - (lastX ?? x);
            lastX = x;
            Object.Get<Animator>().SetBool("Run", step != 0);
            Object.Child("Model").LocalScale = new Vector3(step < 0 ? -1 : 1, 1, 1);
        }
    }
}
