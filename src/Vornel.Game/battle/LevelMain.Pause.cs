/*
 * Stops a battle and brings it back through a short countdown. Bt_Pause halts the clock and the
 * monsters at once; when it is pressed again the clock runs immediately, but IsPause stays true
 * and the monsters stay paused while CountDown steps through the digits. EndCountdown then lifts
 * the pause through SetPaused, which keeps the flag, the camera depth and the monsters in step.
 */
namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>The bubbles' camera draws over the interface in play, and under it during a pause.</summary>
    public const float RuneDepthInPlay = 4;

    private const float RuneDepthInPause = 2;
    private const float CountdownFrom = 3;
    /// <summary>
    /// At this rate the three counts take 1.5 seconds.
    /// </summary>
    private const float CountsPerSecond = 2;

    /// <summary>The size of a countdown digit over its time on show.</summary>
    public readonly Curve ui_WaitTimeCurve = new(new(0, 2), new(0.5f, 0.9f), new(0.75f, 1.1f), new(1, 1));

    protected SceneObject ui_penalPause = null!;

    private Camera mRuneCamera = null!;
    private Image ui_WaitTimeSprite = null!;
    private float ui_WaitTime;
    private bool IsWaitForPause;

    /// <summary>Pauses the battle or, if it is paused, starts the countdown back into it.</summary>
    public void Bt_Pause()
    {
        // IsPause is still true during the countdown, so a press at that time starts it again from
        // 3.
        bool resuming = IsPause;
        Clock.Scale = resuming ? 1 : 0;
        ui_penalPause.Child("blackMask").Active = !resuming;
        audioMain.Enabled = audioCanvas.Enabled = resuming && Saved.SoundIsOn;
        if (!resuming)
        {
            SetPaused(true);
            return;
        }

        (ui_WaitTime, IsWaitForPause) = (CountdownFrom, true);
        ui_WaitTimeSprite.Object.Active = true;
        audioMain.Play();
        audioCanvas.Play();
    }

    private void CreateCountdownDigit()
    {
        var digit = mainCanvas.AddChild(Assets.Load<Template>("UI/daojishi"));
        digit.LocalAngles = new Vector3(0, 0, 10);
        digit.Active = false;
        ui_WaitTimeSprite = digit.Get<Image>();
    }

    private void CountDown()
    {
        if (ui_WaitTime <= 0)
        {
            EndCountdown();
            return;
        }

        float digit = MathF.Floor(ui_WaitTime);
        float next = ui_WaitTime - CountsPerSecond * Clock.FrameTime;
        // Passing a whole number swaps the picture; other frames only resize it. The first frame,
        // at 3, loads daojishi3. At 2.4 the digit is 2, so the curve is read at 2 + 1 − 2.4 = 0.6.
        // Below 1 the digit is 0 and nothing is loaded, so the 1 stays up until the time runs out.
        if (digit != 0 && next <= digit)
            ui_WaitTimeSprite.Picture = Assets.Load<Picture>($"Sprite/daojishi{digit}");
        else
            ui_WaitTimeSprite.Object.LocalScale = new Vector3(
                new Vector2(ui_WaitTimeCurve.Evaluate(digit + 1 - ui_WaitTime)),
                1
            );
        ui_WaitTime = next;
    }

    /// <summary>
    /// Does nothing unless a countdown is running, so PlayerDeathEvent can call it on every loss; a
    /// loss in mid-countdown lifts the pause at once.
    /// </summary>
    private void EndCountdown()
    {
        if (!IsWaitForPause)
            return;
        IsWaitForPause = false;
        ui_WaitTimeSprite.Object.Active = false;
        SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        IsPause = paused;
        mRuneCamera.Depth = paused ? RuneDepthInPause : RuneDepthInPlay;
        foreach (var monster in MonsterList)
            monster.SetPause(paused);
    }
}
