namespace Vornel.Content;

/// <summary>
/// Builds a cut-out figure from parts listed back to front. Marks and pivots are all in the figure's own coordinates,
/// y down like any drawing; motions, like the rest of the engine, move y up and turn anticlockwise.
/// </summary>
/// <param name="scale">The size in the game, as a multiple of the size that the figure is drawn at.</param>
/// <param name="detail">Spare resolution, since parts are turned and stretched; more for a figure shown enlarged.</param>
public sealed class Rig(string name, float scale = 1, float detail = 1.3f)
{
    private readonly List<FigurePart> parts = [];

    public static implicit operator Skeleton(Rig rig) => rig.Build();

    /// <summary>The whole figure at rest, at the size it is drawn at: for a portrait or a map.</summary>
    public static Mark Still(Skeleton skeleton)
    {
        return Kit.Each(
            skeleton.Parts.Where(part => !part.Additive && IsShown(part)),
            part => (part.Picture as Drawing)?.Mark ?? Kit.Nothing
        );

        bool IsShown(FigurePart part) =>
            !part.Hidden && (part.Parent is null || IsShown(skeleton.Parts[skeleton.IndexOf(part.Parent)]));
    }

    /// <summary>A part that turns about <paramref name="pivot"/> and moves with its parent, which may come later.</summary>
    public Rig Part(string part, (float X, float Y) pivot, string? parent, Func<Mark> draw) =>
        Add(part, pivot, parent, new Drawing($"{name} {part}", draw) { Detail = scale * detail });

    /// <summary>A part with no picture, which only carries others.</summary>
    public Rig Joint(string part, (float X, float Y) pivot = default, string? parent = null) =>
        Add(part, pivot, parent, null);

    /// <summary>The part just added is seen only while a motion shows it.</summary>
    public Rig Hidden() => ChangeLast(parts[^1] with { Hidden = true });

    /// <summary>The part just added gives light instead of covering.</summary>
    public Rig Additive() => ChangeLast(parts[^1] with { Additive = true });

    public Skeleton Build() => new(name, parts) { Zoom = scale };

    private Rig Add(string part, (float X, float Y) pivot, string? parent, Picture? picture)
    {
        if (parts.Exists(other => other.Name == part))
            throw new ArgumentException($"{name} already has a part '{part}'.");
        parts.Add(new FigurePart(part, picture, new Vector2(pivot.X, -pivot.Y), parent));
        return this;
    }

    private Rig ChangeLast(FigurePart part)
    {
        parts[^1] = part;
        return this;
    }
}
