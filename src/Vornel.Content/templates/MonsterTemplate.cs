namespace Vornel.Content;

/// <summary>
/// Describes the template of a monster, a boss or a minion. Lengths are world units from its feet, and those left out suit
/// an ordinary monster.
/// </summary>
/// <param name="Name">Begins with the digit of its lane: 1 sky, 2 land, 3 sea.</param>
public sealed record MonsterTemplate(string Name, Skeleton Skeleton, StateMachine Moves)
{
    /// <summary>A bubble is one unit wide before its monster scales it.</summary>
    private static readonly Template Bubble = new(
        "Quad0",
        bubble =>
        {
            bubble.Layer = Layer.Foreground;
            bubble.Add(new Image { Zoom = 1 / (BubbleArt.Size * Maths.UnitsPerPixel) });
            bubble.Add<Rune>();
        }
    );

    /// <summary>Of the box that shots and the castle touch.</summary>
    public Vector3 Size { get; init; } = new(0.5f, 0.45f, 0.5f);

    /// <summary>Makes a trigger to take the box's place.</summary>
    public Func<Trigger>? Trigger { get; init; }

    /// <summary>The height that shots aim at.</summary>
    public float Centre { get; init; } = 0.22f;

    /// <summary>The height of the middle of the lowest row of bubbles.</summary>
    public float Up { get; init; } = 0.65f;

    public Vector2 Mouth { get; init; } = new(-0.12f, 0.28f);

    /// <summary>The model child's scale, which some bosses read as a distance. The figure keeps its own size.</summary>
    public float ModelScale { get; init; } = 1;

    /// <summary>Adds what else the monster has, such as a boss's rules, once all the rest is there.</summary>
    public Action<SceneObject>? Extras { get; init; }

    /// <summary>A monster of a boss's size, with its rules.</summary>
    public static MonsterTemplate Boss<TRules>(
        string name,
        Skeleton skeleton,
        StateMachine moves,
        Action<SceneObject>? extras = null
    )
        where TRules : Component, new() =>
        new(name, skeleton, moves)
        {
            Size = new Vector3(0.9f, 0.85f, 0.5f),
            Centre = 0.45f,
            Up = 1.16f,
            Mouth = new Vector2(-0.24f, 0.52f),
            Extras = root =>
            {
                extras?.Invoke(root);
                root.Add<TRules>();
                root.Add<Gait>();
            },
        };

    public Template Build() =>
        new(
            Name,
            root =>
            {
                root.Tag = "Enemy";
                root.Add(Trigger?.Invoke() ?? new BoxTrigger { Size = Size, Centre = Vector3.UnitY * (Size.Y / 2) });
                root.Add<AudioSource>();
                root.Add(new Animator(Moves));
                root.Add<Monster>();

                AddModel(root);
                root.AddChild("Center").At(0, Centre);
                root.AddChild("Up").At(0, Up);
                root.AddChild("Mouth").At(Mouth.X, Mouth.Y).Turn(Vector3.UnitY, 180);
                root.AddChild(Bubble).At(0, Up);
                Extras?.Invoke(root);
            }
        );

    /// <summary>A monster turns round by negating its model's z scale, so the model's z lies along the figure's x.</summary>
    private void AddModel(SceneObject root)
    {
        var model = root.AddChild(Name);
        model.Turn(Vector3.UnitY, 90);
        model.LocalScale = new Vector3(ModelScale);

        var figure = model.AddChild("Figure");
        figure.Turn(Vector3.UnitY, -90);
        figure.LocalScale = new Vector3(1 / ModelScale);
        figure.Add(new Figure(Skeleton));
    }
}
