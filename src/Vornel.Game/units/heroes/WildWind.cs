namespace Vornel.Game;

/// <summary>The archer's wind, which drives monsters back.</summary>
public sealed class WildWind : Component
{
    public float ControlSkillKeepTime;
}
