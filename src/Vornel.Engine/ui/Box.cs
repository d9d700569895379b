namespace Vornel.Engine;

/// <summary>The rectangle of a widget: what it covers, catches, masks and anchors its children to.</summary>
public sealed class Box(Vector2 size) : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Box(float width, float height)
        : this(new Vector2(width, height)) { }

    /// <summary>Changing it carries the children's boxes along by their anchors.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            field = value;
            foreach (var child in Object.ChildList)
                child.Box?.FollowParent(growth, Pivot);
        }
    } = size;

    /// <summary>Where in the box the object's origin is, in fractions from the lower left.</summary>
    public Vector2 Pivot { get; init; } = Middle;

    /// <summary>The point of the parent's box that this one keeps its distance from.</summary>
    public Vector2 Anchor { get; init; } = Middle;

    /// <summary>Grows and shrinks with the parent's box.</summary>
    public bool Stretches { get; init; }

    /// <summary>Stops the pointer from reaching what lies behind. The box of a control always does.</summary>
    public bool Solid { get; set; }

    /// <summary>Nothing on or below this object is drawn, or catches the pointer, outside the box.</summary>
    public bool Masks { get; init; }

    /// <summary>In the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The local position as measured from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - AnchorPoint;
        set => Object.LocalPosition = new Vector3(AnchorPoint + value, Object.LocalPosition.Z);
    }

    private Vector2 AnchorPoint => Object.Parent?.Box?.Area.At(Anchor) ?? Vector2.Zero;

    /// <summary>Takes the size and place of the parent's box.</summary>
    public void CoverParent()
    {
        var area = Object.Parent!.Get<Box>().Area;
        Size = area.Size;
        Object.LocalPosition = new Vector3(area.At(Pivot), 0);
    }

    /// <summary>The upright rectangle that the box covers on the screen.</summary>
    public Rect OnScreen(Camera camera)
    {
        Corners local = Area;
        return new Corners(Project(local.A), Project(local.B), Project(local.C), Project(local.D)).Extent;

        Vector2 Project(Vector2 point) =>
            camera.WorldToScreen(Vector3.Transform(new Vector3(point, 0), Object.ToWorld)).AsVector2();
    }

    /// <summary>A screen point in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Object.ToLocal(Object.FindAbove<Canvas>()!.Camera.ScreenToWorld(new Vector3(point, 0))).AsVector2();

    private protected override void OnAttach() => Object.Box = this;

    private void FollowParent(Vector2 growth, Vector2 parentPivot)
    {
        Object.LocalPosition += new Vector3(growth * ((Stretches ? Pivot : Anchor) - parentPivot), 0);
        if (Stretches)
            Size += growth;
    }
}
