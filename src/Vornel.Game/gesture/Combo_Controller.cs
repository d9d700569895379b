namespace Vornel.Game;

/// <summary>The combo label, which hides itself after a second on show.</summary>
public sealed class Combo_Controller : Component
{
    private const float TimeOnShow = 1;

    /// <summary>Shows the running count, on a combo label that has one.</summary>
    public Label? text;

    private float mAnimTimeLong;
    private int comboCount;

    /// <summary>Adds to the count and starts the second afresh.</summary>
    public void SetText(int n)
    {
        CancelDelayedCalls();
        mAnimTimeLong = 0;
        if (text is null)
            return;
        comboCount += n;
        text.Text = $"x{comboCount}";
    }

    protected override void OnFrame()
    {
        mAnimTimeLong += Clock.FrameTime;
        if (mAnimTimeLong < TimeOnShow)
            return;
        VornelConfig.GetCurrentLevel()?.ComboOver(comboCount);
        Object.Active = false;
        mAnimTimeLong = 0;
    }
}
