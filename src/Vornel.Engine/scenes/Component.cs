namespace Vornel.Engine;

/// <summary>A behaviour of a scene object. The engine calls its handlers while it is enabled and its object is active.</summary>
public abstract partial class Component
{
    public SceneObject Object { get; private set; } = null!;

    /// <summary>False once the object is destroyed. Plain fields stay readable after that.</summary>
    public bool IsAlive => Object is { IsAlive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, and past its enable handler.</summary>
    public bool IsRunning { get; private set; }

    protected static Clock Clock => Runtime.Current.Clock;
    protected static Input Input => Runtime.Current.Input;
    protected static SceneManager Scenes => Runtime.Current.Scenes;
    protected static AssetLibrary Assets => Runtime.Current.Assets;
    protected static ScreenSize Screen => Runtime.Current.Screen;
    protected static Dice Dice => Runtime.Current.Dice;

    /// <summary>Adds every picture that this component can come to show.</summary>
    public virtual void CollectPictures(ISet<Picture> pictures) { }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After creation and at every re-activation, inside the activating call.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>After all frame handlers and routines, when everything stands where it will be drawn.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Another trigger has begun to overlap one of this object's.</summary>
    protected virtual void OnContact(Trigger other) { }

    /// <summary>In each later physics step of that overlap.</summary>
    protected virtual void OnContactStay(Trigger other) { }

    protected virtual void OnContactEnd(Trigger other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>When added to its object, which may not be in a scene yet.</summary>
    private protected virtual void OnAttach() { }
}
