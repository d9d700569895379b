/*
 * Brings a component's handlers in line with two switches, its own Enabled and its object's
 * activity. Refresh compares the state they ask for with IsRunning and, on a change, enters or
 * leaves the ComponentLoop before it calls the enable or disable handler. The loop later calls
 * StartOnce, then Call for each pass. Handlers go through Call, which reports an exception instead
 * of letting it break the caller's pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornel.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> ListensByType = new();

    private bool started;

    private protected bool IsCreated { get; private set; }

    /// <summary>Place in the <see cref="ComponentLoop"/> while running.</summary>
    internal int LoopIndex { get; set; }

    /// <summary>Overrides a contact handler. Pairs of triggers that nobody listens to are never tested.</summary>
    internal bool ListensForContacts =>
        ListensByType.GetOrAdd(
            GetType(),
            static type =>
                Overrides(type, nameof(OnContact))
                || Overrides(type, nameof(OnContactStay))
                || Overrides(type, nameof(OnContactEnd))
        );

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttach();
    }

    /// <summary>Runs whichever handlers bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        // Only an inactive object ends the routines and delayed calls; clearing Enabled alone
        // leaves them going.
        if (!Object.IsActiveInScene)
            StopEverything();
        else if (!IsCreated)
        {
            // Set before the handler, because OnCreate may change Enabled and so re-enter Refresh,
            // which would create the component again.
            IsCreated = true;
            Call(Handler.Create);
        }

        // Read after OnCreate, which may have changed either switch. If a nested Refresh has
        // already enabled the component, the comparison below ends this one.
        bool shouldRun = Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Loop.Add(this, needsStart: !started);
        else
            Runtime.Current.Loop.Remove(this);
        Call(shouldRun ? Handler.Enable : Handler.Disable);
    }

    internal void StartOnce()
    {
        // Enabling, disabling and enabling again before the first start queues the component
        // twice; the second turn stops here.
        if (started || !IsRunning)
            return;
        started = true;
        Call(Handler.Start);
    }

    internal void NotifyDestroyed()
    {
        if (IsCreated)
            Call(Handler.Destroy);
    }

    internal void Call(Handler handler, Trigger? other = null)
    {
        try
        {
            Dispatch(handler, other!);
        }
        catch (Exception e)
        {
            Runtime.Current.Report(e);
        }
    }

    private void Dispatch(Handler handler, Trigger other)
    {
        // csharpier-ignore
        switch (handler)
        {
            case Handler.Create: OnCreate(); break;
            case Handler.Enable: OnEnable(); break;
            case Handler.Start: OnStart(); break;
            // A component enabled but not yet started is already in the loop, so its frames and
            // physics steps are skipped until then.
            case Handler.Frame when started: OnFrame(); break;
            case Handler.PhysicsStep when started: OnPhysicsStep(); break;
            case Handler.Animate: OnAnimate(); break;
            case Handler.Contact: OnContact(other); break;
            case Handler.ContactStay: OnContactStay(other); break;
            case Handler.ContactEnd: OnContactEnd(other); break;
            case Handler.Disable: OnDisable(); break;
            case Handler.Destroy: OnDestroy(); break;
            case Handler.FocusGained: OnFocusChanged(true); break;
            case Handler.FocusLost: OnFocusChanged(false); break;
            case Handler.Quit: OnQuit(); break;
        }
    }

    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Trigger)])!.DeclaringType
        != typeof(Component);
}

internal enum Handler
{
    Create,
    Enable,
    Start,
    Frame,
    PhysicsStep,
    Animate,
    Contact,
    ContactStay,
    ContactEnd,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
}
