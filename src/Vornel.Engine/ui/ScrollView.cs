namespace Vornel.Engine;

/// <summary>
/// Lets the pointer drag a wider child sideways through this object's box. It has no inertia and no ends: whoever controls it
/// decides where it comes to rest.
/// </summary>
public sealed class ScrollView(Box content) : Component, IDragHandler
{
    private float grabOffset;

    /// <summary>0 with the content's left edge at the view's, 1 with its right edge at the view's.</summary>
    public float Position
    {
        get => (StartX - ContentX) / Slack;
        set => ContentX = StartX - value * Slack;
    }

    private Box View => Object.Box!;
    private float Slack => content.Size.X - View.Size.X;
    private float StartX => View.Area.Min.X - content.Area.Min.X;

    private float ContentX
    {
        get => content.Object.LocalPosition.X;
        set => content.Object.LocalPosition = content.Object.LocalPosition with { X = value };
    }

    public void OnDragBegin(Vector2 position) => grabOffset = ContentX - View.FromScreen(position).X;

    public void OnDrag(Vector2 position) => ContentX = View.FromScreen(position).X + grabOffset;

    public void OnDragEnd(Vector2 position) { }

    protected override void OnCreate() => View.Solid = true;
}
