/*
 * Turns the component's handlers into strings passed to one callback, so that tests can record or
 * react to them. A probe made without a callback does nothing and serves as a plain component to
 * run routines on.
 */
namespace Vornel.Tests;

/// <summary>A component that reports each of its handlers by name.</summary>
public sealed class Probe(Action<string>? report = null) : Component
{
    /// <summary>
    /// The name must match exactly one of the strings below: a misspelt one raises no error, and
    /// the action simply does not run.
    /// </summary>
    public static Probe On(string handler, Action action) =>
        new(called =>
        {
            if (called == handler)
                action();
        });

    protected override void OnCreate() => report?.Invoke("create");

    protected override void OnEnable() => report?.Invoke("enable");

    protected override void OnStart() => report?.Invoke("start");

    protected override void OnFrame() => report?.Invoke("frame");

    protected override void OnPhysicsStep() => report?.Invoke("physics");

    protected override void OnContact(Trigger other) => report?.Invoke("contact");

    protected override void OnContactStay(Trigger other) => report?.Invoke("stay");

    protected override void OnContactEnd(Trigger other) => report?.Invoke("part");

    protected override void OnDisable() => report?.Invoke("disable");

    protected override void OnDestroy() => report?.Invoke("destroy");
}
