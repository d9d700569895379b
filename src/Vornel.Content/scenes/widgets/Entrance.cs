namespace Vornel.Content;

/// <summary>
/// Fades its object in at every activation, with or without a spring in its size. It counts real time, where an animator
/// would stand still, because panels open while the game is paused.
/// </summary>
public sealed class Entrance(bool springs, float delay) : Component
{
    private const float Length = 0.32f;

    private static readonly Curve Size = new(new(0, 0.6f, 0, 1.8f), new(0.55f, 1.06f), new(1, 1));
    private static readonly Curve Opacity = Curve.Lines((0, 0), (0.45f, 1));

    private Vector3 restScale;
    private float progress;

    protected override void OnEnable()
    {
        restScale = Object.LocalScale;
        Show(-delay / Length);
    }

    protected override void OnAnimate()
    {
        if (progress < 1)
            Show(progress + Clock.FrameLength / Length);
    }

    protected override void OnDisable()
    {
        if (progress < 1)
            Show(1);
    }

    private void Show(float share)
    {
        progress = share;
        Object.Opacity = Opacity.Evaluate(share);
        if (springs)
            Object.LocalScale = restScale * Size.Evaluate(share);
    }
}
