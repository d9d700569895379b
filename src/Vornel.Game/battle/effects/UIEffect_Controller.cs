namespace Vornel.Game;

/// <summary>A pooled effect of the interface, drawn over the canvas.</summary>
public sealed class UIEffect_Controller : TimedEffect
{
    private const int _order = 1;

    private Renderer[] renderArr = [];

    /// <summary>Shows a pooled interface effect for so many seconds.</summary>
    public static void PlayEffect(string name, Vector3 pos, float time) =>
        ObjectPool.Spawn(name, pos, TemplateKind.UIEffect).Get<UIEffect_Controller>().destroyTime = time;

    /// <summary>Goes back to the pool early.</summary>
    public void ForceDestroy() => Leave();

    public void CloseDestroy() => isStartDestroy = false;

    /// <summary>Holds until the next activation.</summary>
    public void SetOrder(int order)
    {
        foreach (var renderer in renderArr)
            renderer.Order = order;
    }

    protected override void OnCreate()
    {
        destroyTime = 0.6f;
        renderArr = [.. Object.AllBelow<Renderer>()];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetOrder(_order);
    }
}
