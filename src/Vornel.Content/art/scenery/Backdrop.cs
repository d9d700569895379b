using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>
/// The landscape behind a battle: layers listed back to front, in the coordinates of the screen (1920 × 1080 from the
/// upper left), each with its own small movement, and the weather over them.
/// </summary>
public sealed class Backdrop(string name)
{
    /// <summary>The detail of a layer that has no sharp edge.</summary>
    public const float Soft = 0.25f;

    private readonly List<FigurePart> parts = [];
    private readonly List<Weather> weather = [];

    public string Name => name;

    /// <summary>The colour of the light that falls on the castle.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Whether the castle's lamps are lit.</summary>
    public bool IsNight { get; init; }

    public Skeleton Skeleton => new(name, parts);
    public Motion Motion { get; private set; } = Motion.Loop(1);
    public IReadOnlyList<Weather> Weather => weather;

    /// <summary>The whole landscape at rest, without castle or weather, for other drawings to crop.</summary>
    public Mark Still => Rig.Still(Skeleton).Inside(RoundBox(0, 0, 1920, 1080));

    /// <summary>A layer that stands still. Only what the camera can come to see is kept.</summary>
    public Backdrop Layer(Func<Mark> draw, float detail = 1) => Add(() => draw().Inside(Landscape.Frame), detail);

    /// <summary>A layer that moves.</summary>
    public Backdrop Layer(Stir stir, Func<Mark> draw, float detail = 1)
    {
        Add(draw, detail, stir.Pivot);
        Motion = Motion.With(stir.Move(parts[^1].Name));
        return this;
    }

    public Backdrop With(params IEnumerable<Weather> kinds)
    {
        weather.AddRange(kinds);
        return this;
    }

    private Backdrop Add(Func<Mark> draw, float detail, Vector2 pivot = default)
    {
        string part = $"{name} {parts.Count}";
        parts.Add(new FigurePart(part, new Drawing(part, draw) { Detail = detail }, pivot with { Y = -pivot.Y }));
        return this;
    }
}
