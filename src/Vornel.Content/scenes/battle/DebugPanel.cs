namespace Vornel.Content;

/// <summary>
/// The controls for tuning a battle. No battle that the game ships carries them: a developer's or a test's scene adds them
/// to its canvas.
/// </summary>
public static class DebugPanel
{
    public static SceneObject AddTo(SceneObject canvas)
    {
        var debug = canvas.AddGroup("Debug", 700, 0);
        // The pace of the automatic attacks, which only the saved data's debug form plays; the battle shows it then.
        var pace = debug.AddSlider("Slider", 0, -330, 300, 0.1f, 3).Object;
        pace.AddLabel("Text", "", 0, 2, 20);
        pace.Active = false;
        var panel = debug.Add(
            new Level_1_UI
            {
                timeTimer = debug.AddLabel("Time", "", 0, 400, 24),
                runeText = debug.AddLabel("Rune", "", 0, 350, 24),
                comboText = debug.AddLabel("Combo", "", 0, 280, 24),
            }
        );

        (string Name, Action Act)[] buttons =
        [
            ("Pause", panel.Button_GamePause),
            ("Fast", panel.Bt_UpScalse),
            ("Slow", panel.ReduceTime),
            ("Normal", panel.RestoreTime),
            ("Skills", panel.RestoreSkill),
            ("Replay", panel.Button_Replay),
        ];
        foreach (var (i, (name, act)) in buttons.Index())
            debug.AddTextButton(name, name, 0, 180 - 80 * i, act, ButtonArt.GreyBar, 240, 70);
        return debug;
    }
}
