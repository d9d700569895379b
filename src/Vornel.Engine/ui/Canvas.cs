namespace Vornel.Engine;

/// <summary>
/// The root of an interface: a plane that fills an orthographic camera's view. Below it, one local unit is one pixel of
/// a 1920 × 1080 layout centred on the screen.
/// </summary>
public sealed class Canvas(Camera camera) : Component
{
    private const float Distance = 20;

    public Camera Camera { get; } = camera;

    /// <summary>Added to the order of all its renderers. Of two canvases, the higher also gets the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>On a screen of another shape, 0 keeps the layout's width and 1 its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    protected override void OnEnable()
    {
        Fit();
        Runtime.Current.Widgets.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Widgets.Remove(this);

    private protected override void OnAttach()
    {
        Object.Canvas = this;
        Object.Add(new Box(ScreenSize.Design.Size));
        Place(1 / (float)ScreenSize.Design.Height);
    }

    private void Fit()
    {
        var ratio = Screen.Size / ScreenSize.Design.Size;
        float zoom = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Place(zoom / Screen.Height);
        Object.Box!.Size = Screen.Size / zoom;
    }

    private void Place(float screenHeightsPerUnit)
    {
        Object.Position = Camera.Object.Position + Vector3.UnitZ * Distance;
        Object.LocalScale = new Vector3(2 * Camera.HalfHeight * screenHeightsPerUnit);
    }
}
