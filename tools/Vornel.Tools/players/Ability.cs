namespace Vornel.Tools;

/// <summary>How well a simulated player plays. Times are real seconds.</summary>
/// <param name="Reaction">From having something to draw to beginning the stroke.</param>
/// <param name="QuickestStroke">For a straight line; the longest symbol takes <paramref name="SlowestStroke"/>.</param>
/// <param name="Spoiled">The share of strokes that come out as another symbol.</param>
public sealed record Ability(string Name, float Reaction, float QuickestStroke, float SlowestStroke, float Spoiled)
{
    public static readonly Ability Expert = new("expert", 0.25f, 0.25f, 0.5f, 0);
    public static readonly Ability Casual = new("casual", 0.5f, 0.5f, 0.9f, 0.1f);
    public static readonly Ability Idle = new("idle", float.PositiveInfinity, 0, 0, 0);

    private static readonly float Shortest = Symbols.All.Min(symbol => symbol.Length);
    private static readonly float Longest = Symbols.All.Max(symbol => symbol.Length);

    public static IReadOnlyList<Ability> All { get; } = [Expert, Casual, Idle];

    /// <summary>The time from one stroke to the next, on average.</summary>
    public float Pace => Reaction + (QuickestStroke + SlowestStroke) / 2;

    public float TimeFor(Symbol symbol) =>
        float.Lerp(QuickestStroke, SlowestStroke, (symbol.Length - Shortest) / (Longest - Shortest));

    public override string ToString() => Name;
}
