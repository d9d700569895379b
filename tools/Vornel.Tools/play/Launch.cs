namespace Vornel.Tools;

/// <summary>The way into the game, as a player takes it.</summary>
public static class Launch
{
    /// <summary>Sits through the splash and the opening logo, until the title is ready for a click.</summary>
    public static void EnterTitle(this HeadlessGame game)
    {
        game.Open("LevelEnter");
        game.WaitUntil(() => VornelConfig.isGameOpened);
        game.Wait(1);
    }
}
