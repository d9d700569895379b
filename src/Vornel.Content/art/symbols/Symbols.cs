namespace Vornel.Content;

/// <summary>
/// The 23 symbols. A player copies what a picture shows, so each line here is tuned to lie near the recogniser's
/// templates and far from its neighbours'; the tracing tests say whether a changed one still does.
/// </summary>
public static class Symbols
{
    // csharpier-ignore
    public static IReadOnlyList<Symbol> All { get; } =
    [
        new("10001", "M-50,0 H50"),
        new("10002", "M0,-50 V50"),
        new("10003", "M-42,-40 L0,50 L42,-40"),
        new("10004", "M-42,40 L0,-50 L42,40"),
        new("10005", "M-42,-42 H30 L-28,42 H42"),
        new("10006", "M-50,-36 C-10,-44 18,-10 18,24 C18,58 -18,58 -18,24 C-18,-10 10,-44 50,-36"),
        new("10007", "M-38,-38 C0,-62 42,-40 42,0 C42,40 0,62 -38,38"),
        new("10008", "M-52,2 C-10,8 38,2 36,-24 C34,-58 -34,-58 -36,2 C-36,52 15,58 42,30"),
        new("10009", "M-22,50 C-14,20 -10,-5 -12,-22 C-15,-52 -52,-48 -50,-22 C-48,2 -20,4 0,4 C20,4 48,2 50,-22 C52,-48 15,-52 12,-22 C10,-5 14,20 22,50"),
        new("10010", "M-48,-12 H12 C46,-12 42,-50 18,-50 C0,-50 0,-34 0,-20 V20 C0,34 0,50 -18,50 C-42,50 -46,12 -12,12 H48"),
        new("10011", "M-52,-28 L-35,34 L-18,-28 L0,34 L18,-28 L35,34 L52,-28"),
        new("10012", "M-26,-52 C-10,-42 29,-34 29,-16 C29,4 -34,8 -34,30 C-34,57 34,57 34,30 C34,8 -29,4 -29,-16 C-29,-34 10,-42 26,-52"),
        new("10013", "M34,-40 C10,-58 -34,-50 -34,-26 C-34,-6 -6,-2 14,-2 C-6,-2 -38,2 -38,26 C-38,52 12,58 38,38"),
        new("10014", "M36,-36 C20,-56 -38,-56 -38,-25 C-38,4 38,-4 38,25 C38,56 -20,56 -36,36"),
        new("20001", "M-32,-44 C10,-58 50,-42 48,-14 C46,12 10,18 -16,16 C-56,14 -56,-16 -26,-16 C0,-16 4,20 -6,50"),
        new("20002", "M-34,-40 C0,-62 46,-40 46,0 C46,56 -44,66 -46,8 H8"),
        new("20003", "M18,-50 L-36,2 L36,-2 L-18,50"),
        new("20004", "M-8,-22 C16,-14 18,18 -10,20 C-34,22 -48,2 -46,-16 C-42,-60 48,-62 48,-6 C48,26 10,48 -30,50"),
        new("20005", "M-34,-50 C-10,-34 8,-10 4,18 C0,58 -48,58 -46,28 C-44,6 -10,6 50,4"),
        new("20006", "M-50,38 L-32,-26 L-3,38 L24,-48 L49,38"),
        new("20007", "M-46,-40 C-30,0 -10,42 18,42 C58,42 58,-42 18,-42 C-10,-42 -30,0 -46,40"),
        new("20008", "M-12,48 C-40,26 -54,0 -50,-20 C-44,-54 0,-52 11,-18 C18,8 -18,8 -11,-18 C0,-52 44,-54 50,-20 C54,0 40,26 12,48"),
        new("20009", "M-38,42 V-42 L38,42 V-42"),
    ];

    private static readonly Dictionary<string, Symbol> ByRune = All.ToDictionary(symbol => symbol.Rune);

    /// <summary>The symbol of a rune name: "10001" to "10014" on bubbles, "20001" to "20009" for skills.</summary>
    public static Symbol Of(string rune) => ByRune[rune];

    /// <summary>The symbol on a bubble of the given number, 1 to 14.</summary>
    public static Symbol OfBubble(int number) => Of($"{10000 + number}");
}
