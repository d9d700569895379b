namespace Vornel.Engine;

/// <summary>One piece of a cut-out figure. Its picture and pivot are in the figure's own design pixels, y up.</summary>
/// <param name="Picture">None for a joint that only carries other parts.</param>
/// <param name="Parent">The part that it moves with.</param>
public sealed record FigurePart(string Name, Picture? Picture, Vector2 Pivot, string? Parent = null)
{
    /// <summary>Seen, with all below it, only while a motion shows it.</summary>
    public bool Hidden { get; init; }

    public bool Additive { get; init; }
}

/// <summary>The parts of a cut-out figure, back to front.</summary>
public sealed class Skeleton : IAsset
{
    private readonly FigurePart[] parts;

    public Skeleton(string name, IEnumerable<FigurePart> parts)
    {
        Name = name;
        this.parts = [.. parts];
        Parents = Array.ConvertAll(this.parts, ParentOf);
        ParentsFirst = [.. Enumerable.Range(0, Parents.Length).OrderBy(DepthOf)];
    }

    public string Name { get; }
    public IReadOnlyList<FigurePart> Parts => parts;

    /// <summary>The size at which the whole figure is shown.</summary>
    public float Zoom { get; init; } = 1;

    internal int[] Parents { get; }
    internal int[] ParentsFirst { get; }

    public int IndexOf(string part) => Array.FindIndex(parts, p => p.Name == part);

    public void CollectPictures(ISet<Picture> pictures)
    {
        foreach (var part in parts)
            part.Picture?.CollectPictures(pictures);
    }

    private int ParentOf(FigurePart part)
    {
        if (part.Parent is null)
            return -1;
        int index = IndexOf(part.Parent);
        return index >= 0 ? index : throw new ArgumentException($"{Name} has no part '{part.Parent}'.");
    }

    private int DepthOf(int part) => part < 0 ? 0 : 1 + DepthOf(Parents[part]);
}
