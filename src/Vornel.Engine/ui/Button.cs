namespace Vornel.Engine;

/// <summary>A control that acts when the pointer goes down and comes up on it.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    internal override void Click() => Clicked?.Invoke();
}
