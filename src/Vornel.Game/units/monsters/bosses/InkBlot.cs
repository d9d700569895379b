namespace Vornel.Game;

/// <summary>Has a blot of ink run off the screen just before its time is up, however long it was given.</summary>
public sealed class InkBlot : Component
{
    /// <summary>Seconds.</summary>
    public const float ClearingTime = 0.4f;

    protected override void OnEnable() => Run(Clear());

    private IEnumerable<Wait> Clear()
    {
        // Its life is set after it has been activated.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Object.Get<Effect_Controller>().destroyTime - ClearingTime);
        Object.Get<Animator>().Fire("Clear");
    }
}
