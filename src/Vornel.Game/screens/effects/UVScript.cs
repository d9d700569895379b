namespace Vornel.Game;

/// <summary>Scrolls an image's picture through its area, without end.</summary>
public sealed class UVScript : Component
{
    /// <summary>When unset, the image on this object.</summary>
    public Image? target;

    /// <summary>Widths and heights of the picture a second.</summary>
    public float SpeedX;
    public float SpeedY;

    private float ox;
    private float oy;

    protected override void OnStart() => target ??= Object.Find<Image>();

    protected override void OnFrame()
    {
        ox = (ox + SpeedX * Clock.FrameTime) % 1;
        oy = (oy + SpeedY * Clock.FrameTime) % 1;
        target?.Scroll = new Vector2(ox, oy);
    }
}
