namespace Vornel.Engine;

/// <summary>Named motions and the ways between them, shared by every animator that plays it. The first state is the entry.</summary>
public sealed class StateMachine
{
    private const float DefaultBlend = 0.1f;

    private readonly OrderedDictionary<string, Motion> states = [];

    public IReadOnlyDictionary<string, Motion> States => states;

    /// <summary>Every parameter that a transition tests or that has a starting value.</summary>
    public IEnumerable<string> Parameters =>
        Transitions
            .SelectMany(t => t.When?.Terms ?? [])
            .Select(term => term.Parameter)
            .Concat(Defaults.Keys)
            .Distinct();

    internal string Entry => states.GetAt(0).Key;
    internal List<Transition> Transitions { get; } = [];
    internal Dictionary<string, int> Defaults { get; } = [];
    internal HashSet<string> FinalStates { get; } = [];

    /// <summary>A machine of one state.</summary>
    public static implicit operator StateMachine(Motion motion) => new StateMachine().State("Play", motion);

    public StateMachine State(string name, Motion motion)
    {
        states.Add(name, motion);
        return this;
    }

    /// <summary>A state that nothing leads out of, not even a transition from any state.</summary>
    public StateMachine FinalState(string name, Motion motion)
    {
        FinalStates.Add(name);
        return State(name, motion);
    }

    /// <summary>Makes a state that was added later the entry.</summary>
    public StateMachine StartsIn(string state)
    {
        states.Remove(state, out var motion);
        states.Insert(0, state, motion ?? throw new ArgumentException($"There is no state '{state}' yet."));
        return this;
    }

    /// <summary>A bool that is set from the start. Every other parameter starts at 0.</summary>
    public StateMachine StartsOn(string parameter) => StartsAt(parameter, 1);

    public StateMachine StartsAt(string parameter, int value)
    {
        Defaults[parameter] = value;
        return this;
    }

    /// <summary>Leaves a state as soon as the condition holds. Transitions are tried in the order they were added.</summary>
    public StateMachine Go(string from, string to, When when, float blend = DefaultBlend) =>
        Add(new Transition(from, to, when, 0, blend));

    /// <summary>Leaves a state once it has played through, if the condition holds.</summary>
    public StateMachine GoAtEnd(string from, string to, When? when = null, float blend = DefaultBlend) =>
        Add(new Transition(from, to, when, 1, blend));

    /// <summary>Leaves a looping state once it has played through so many times, if the condition holds.</summary>
    public StateMachine GoAfter(string from, string to, float times, When? when = null, float blend = DefaultBlend) =>
        Add(new Transition(from, to, when, times, blend));

    /// <summary>Leaves any other state as soon as the condition holds, before that state's own transitions are tried.</summary>
    public StateMachine GoFromAny(string to, When when, float blend = DefaultBlend) =>
        Add(new Transition(null, to, when, 0, blend));

    private StateMachine Add(Transition transition)
    {
        foreach (string? name in new[] { transition.From, transition.To })
            if (name is not null && !states.ContainsKey(name))
                throw new ArgumentException($"There is no state '{name}' yet.");

        int index = transition.From is null ? Transitions.Count(t => t.From is null) : Transitions.Count;
        Transitions.Insert(index, transition);
        return this;
    }
}

internal sealed record Transition(string? From, string To, When? When, float NotBefore, float Blend);
