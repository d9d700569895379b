namespace Vornel.Game;

/// <summary>The base of every battle's controller.</summary>
public partial class LevelMain : Component
{
    public enum LevelType
    {
        day,
        night,
    }
}
