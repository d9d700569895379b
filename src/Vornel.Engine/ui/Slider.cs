namespace Vornel.Engine;

/// <summary>A value in a range, laid out from the left to the right edge of its box. Not interactable, it is a progress bar.</summary>
public sealed class Slider(float min, float max) : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; } = min;
    public float Max { get; } = max;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that stands at the value.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == field)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    } = min;

    public void OnPress(Vector2 position) => OnDrag(position);

    public void OnDrag(Vector2 position)
    {
        var box = Object.Get<Box>();
        if (Interactable)
            Value = float.Lerp(Min, Max, (box.FromScreen(position).X - box.Area.Min.X) / box.Size.X);
    }

    public void OnRelease(Vector2 position) { }

    public void OnDragBegin(Vector2 position) { }

    public void OnDragEnd(Vector2 position) { }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        float share = (Value - Min) / (Max - Min);
        Fill?.Fill = share;
        Handle?.LocalPosition = Handle.LocalPosition with { X = Object.Get<Box>().Area.At(new Vector2(share)).X };
    }
}
