namespace Vornel.Game;

/// <summary>The line that the battle and the menus log when the window loses or regains focus.</summary>
internal static class FocusLog
{
    public static void Write(bool focused) =>
        Log.Info(
            focused ? "OnApplicationPause False.Means game get focus" : "OnApplicationPause True.Means game lose focus"
        );
}
