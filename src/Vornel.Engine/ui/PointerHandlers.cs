namespace Vornel.Engine;

/// <summary>A component that hears of presses on its object's box, or on one below it. Positions are screen pixels.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <summary>Comes wherever the pointer is by then, and after a drag too.</summary>
    void OnRelease(Vector2 position);
}

/// <summary>A component that hears of drags begun on its object's box, or on one below it. Positions are screen pixels.</summary>
public interface IDragHandler
{
    /// <param name="position">Where the pointer went down.</param>
    void OnDragBegin(Vector2 position);

    void OnDrag(Vector2 position);

    void OnDragEnd(Vector2 position);
}
