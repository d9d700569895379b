namespace Vornel.Engine;

/// <summary>A widget that answers the pointer within its object's <see cref="Box"/>.</summary>
public abstract class Control : Component
{
    private const float HoverBrightness = 1.12f;
    private const float PressBrightness = 0.8f;

    /// <summary>While false the control still catches the pointer, and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public ControlState State { get; private set; }

    /// <summary>Shows a change of state. Without one, the control lights up under the pointer and darkens when pressed.</summary>
    public Action<ControlState>? Look { get; set; }

    internal virtual void Click() { }

    internal void Show(ControlState state)
    {
        if (state == State)
            return;

        State = state;
        if (Look is not null)
            Look(state);
        else
            Object.Brightness = state switch
            {
                ControlState.Hovered => HoverBrightness,
                ControlState.Pressed => PressBrightness,
                _ => 1,
            };
    }

    protected override void OnCreate() => Object.Get<Box>().Solid = true;

    protected override void OnDisable() => Show(ControlState.Normal);
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
}
