/*
 * Drives the win panel, from its first layout to the closing animation. GameWin shows the rewards,
 * books the win, picks the banner and then runs the panel's animation. That order matters, because
 * the new-crown test and the banner both read the saved record, which booking changes. The ray,
 * confetti and banner helpers also serve derived battles such as the endless one.
 */
namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>How far the result bar fills when the prize was missed.</summary>
    public const float FillWithoutPrize = 0.7f;

    protected const string VictoryBanner = "Panel_winstar/ef_ui_victory";
    protected const string PerfectBanner = "Panel_winstar/ef_ui_perfect";

    private const float FillPerFrame = 0.02f;

    // bg_jiesuan is the board with the results.
    private const string GoldBadge = "Panel_winstar/bg_jiesuan/GetGold";
    private const string CrownBadge = "Panel_winstar/bg_jiesuan/GetCrown";
    private const string ShareHint = "bt/text_share";

    private static readonly string[] ShareControls = [ShareHint, "bt/shareButton_1", "bt/shareButton_2"];

    /// <summary>Shows a pooled interface effect for so many seconds.</summary>
    protected static void PlayEffect(string name, Vector3 pos, float time) =>
        UIEffect_Controller.PlayEffect(name, pos, time);

    protected static void PlayConfetti() => PlayEffect("gameClear", Vector3.Zero, time: 7);

    /// <summary>Shows the rays behind a prize and turns them, a notch at a time, for ever.</summary>
    protected static IEnumerable<Wait> TurnRays(SceneObject rays)
    {
        rays.Active = true;
        // The loop has no exit, so a routine that waits for this one must do so as its last step.
        while (true)
        {
            rays.Turn(Vector3.UnitZ, 10);
            yield return Wait.Seconds(0.2f);
        }
    }

    private void LayOutRewards()
    {
        ShowOnWinPanel(ShareHint, false);
        ui_WinPanel.FindChild(GoldBadge)?.At(IsSubLevel ? 100 : -137, -185).Active = !IsSubLevel;
        ShowOnWinPanel(CrownBadge, !IsSubLevel);
        if (!IsSubLevel)
            ui_WinPanel.FindChild(CrownBadge)?.At(302, -185);
    }

    /// <summary>
    /// Called when the field is cleared, without gold, and again at the win with it. Both calls
    /// come before BookWin saves the crown, after which HasNewCrown would be false and the text
    /// would read 0.
    /// </summary>
    private void ShowRewards(bool gold, bool newCrown)
    {
        ShowOnWinPanel(GoldBadge, gold);
        ShowOnWinPanel(CrownBadge, true);
        ui_WinPanel.FindChild(CrownBadge + "/goldText")?.Get<Label>().Text = newCrown ? "1" : "0";
    }

    private void ShowWinAnim()
    {
        // Runs after BookWin, so a crown won just now counts like one from an earlier battle.
        ShowOnWinPanel(PerfectBanner, Record.crown);
        ShowOnWinPanel(VictoryBanner, !Record.crown);
    }

    private IEnumerable<Wait> WinPanelAnimation()
    {
        yield return Wait.Seconds(0.2f);
        ObjectPool.GetInstance().ResetGenObjectList();
        ShowOnWinPanel("Panel_winstar/crownbg/get", isGetGrown);
        ShowOnWinPanel("Panel_winstar/crownbg/none", !isGetGrown);

        var bar = ui_WinPanel.Child("Panel_winstar/bg_jiesuan/Fill").Get<Image>();
        // The step is per frame, not per second: from empty, about 35 frames reach 0.7 and about
        // 50 fill the bar.
        while (bar.Fill < (isGetGrown ? 1 : FillWithoutPrize))
        {
            bar.Fill += FillPerFrame;
            yield return Wait.EndOfFrame;
        }

        PlayConfetti();
        SetShareButton();
        ui_WinPanel.Get<Animator>().Fire("Down");
        ui_WinPanel.Child(VictoryBanner + "/0").Get<Animator>().Enabled = true;
        ui_WinPanel.Child(PerfectBanner + "/0").Get<Animator>().Enabled = true;
        if (isGetGrown)
            Run(TurnRays(ui_WinPanel.Child("Panel_winstar/bg_jiesuan/effect")));
    }

    private void SetShareButton()
    {
        foreach (string control in ShareControls)
            ShowOnWinPanel(control, !IsSubLevel && !Record.share);
    }

    /// <summary>
    /// A missing panel or widget is skipped silently, so a mistyped path shows up only as a widget
    /// that never changes.
    /// </summary>
    private void ShowOnWinPanel(string path, bool shown) => ui_WinPanel?.FindChild(path)?.Active = shown;
}
