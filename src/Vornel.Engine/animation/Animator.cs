namespace Vornel.Engine;

/// <summary>Plays a state machine on the first figure at or below its object, and on child objects. Re-activation resets it.</summary>
public sealed partial class Animator(StateMachine machine) : Component
{
    private readonly Dictionary<string, int> values = new(machine.Defaults);
    private readonly HashSet<string> triggers = [];
    private Playhead current = new(machine.Entry, machine.States[machine.Entry]);
    private Playhead previous;
    private float blendLength;
    private float ownTime;

    public StateMachine Machine { get; } = machine;

    /// <summary>Playback rate; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Takes no transition, so that a state can be watched on its own.</summary>
    public bool StaysInState { get; set; }

    public string State => current.State;

    /// <summary>Lengths of the state's motion played so far. It counts on past 1.</summary>
    public float NormalisedTime => current.Progress;

    /// <summary>The named state is playing and has come at least that far.</summary>
    public bool HasReached(string state, float normalisedTime) => State == state && NormalisedTime >= normalisedTime;

    public bool GetBool(string parameter) => values.GetValueOrDefault(parameter) != 0;

    /// <summary>Clearing a bool also withdraws a trigger of the same name.</summary>
    public void SetBool(string parameter, bool value)
    {
        SetInt(parameter, value ? 1 : 0);
        if (!value)
            triggers.Remove(parameter);
    }

    public void SetInt(string parameter, int value) => values[parameter] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => Enter(state, 0);

    /// <summary>Its object comes or goes; no handler has run yet. What was set before its first life is kept.</summary>
    internal void Reset()
    {
        if (!IsCreated)
            return;

        values.Clear();
        foreach (var (parameter, value) in Machine.Defaults)
            values[parameter] = value;
        triggers.Clear();
        Play(Machine.Entry);
    }

    protected override void OnEnable()
    {
        // Copies of one figure must not blink and flap in step.
        ownTime = Runtime.Current.CosmeticDice.Between(0, 60);
        PoseObjects();
    }

    protected override void OnAnimate()
    {
        float step = Clock.FrameTime * Speed;
        if (step <= 0)
            return;

        // Transitions come first, so that the frame handlers see a state at its very end before it is left.
        if (!StaysInState && !Machine.FinalStates.Contains(State))
            TakeTransition();

        float before = current.Progress;
        ownTime += step;
        current.Time += step;
        previous.Time += step;
        PoseObjects();
        RunCues(before, current.Progress);
    }

    private void TakeTransition()
    {
        foreach (var transition in Machine.Transitions)
        {
            bool leaves = transition.From is null ? transition.To != State : transition.From == State;
            if (!leaves || NormalisedTime < transition.NotBefore || !Holds(transition.When))
                continue;

            foreach (var (parameter, _) in transition.When?.Terms ?? [])
                triggers.Remove(parameter);
            Enter(transition.To, transition.Blend);
            return;
        }
    }

    private bool Holds(When? when)
    {
        foreach (var (parameter, value) in when?.Terms ?? [])
            if ((triggers.Contains(parameter) ? 1 : values.GetValueOrDefault(parameter)) != value)
                return false;
        return true;
    }

    private void Enter(string state, float blend)
    {
        (previous, current) = (current, new Playhead(state, Machine.States[state]));
        blendLength = blend;
    }

    private void RunCues(float from, float to)
    {
        var motion = current.Motion;
        foreach (var (time, action) in motion.Cues)
        {
            float due = motion.Loops ? time + MathF.Ceiling(from - time) : time;
            if (due >= from && due < to)
                action(Object);
        }
    }

    private record struct Playhead(string State, Motion Motion)
    {
        public float Time { get; set; }
        public readonly float Progress => Time / Motion.Length;
        public readonly float Phase => Motion.Loops ? Progress % 1 : Math.Min(Progress, 1);
    }
}
