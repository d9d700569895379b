namespace Vornel.Content;

/// <summary>Shows another object only while a condition holds, such as an arrow while there is somewhere to go.</summary>
public sealed class ShownWhile(Func<bool> condition, SceneObject shown) : Component
{
    protected override void OnAnimate() => shown.Active = condition();
}
