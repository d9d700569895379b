namespace Vornel.Game;

/// <summary>What one finger, or the mouse as finger 0, does in this frame, and where on the screen.</summary>
public readonly record struct VCUIInput(int fingerId, VCUIInputType inputType, Vector2 position);

public enum VCUIInputType
{
    Began,
    Moved,
    Ended,
    Stationary,
    Canceled,
}
