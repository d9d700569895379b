namespace Vornel.Game;

/// <summary>The controller of a sub-level: waves from a table, and no story.</summary>
public sealed class LevelSub : LevelMain
{
    public static LevelSub? instance;

    static LevelSub() => Runtime.Resetting += () => instance = null;

    /// <summary>A controller that belongs to no scene. It stands in as the current level while one loads.</summary>
    public static LevelSub GetInstance() => instance ??= new LevelSub();

    protected override void OnCreate()
    {
        base.OnCreate();
        VornelConfig.SetCurrentLevel(this);
    }
}
