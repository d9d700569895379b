namespace Vornel.Engine;

/// <summary>The condition of a transition. Join conditions with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(params (string Parameter, int Value)[] terms) => Terms = terms;

    internal (string Parameter, int Value)[] Terms { get; }

    /// <summary>The bool is set, or the trigger of that name has fired; taking the transition uses the trigger up.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new((parameter, value));

    public static When operator &(When a, When b) => new([.. a.Terms, .. b.Terms]);
}
