/*
 * Handles the title's buttons. Bt_Setting only flips a flag, which OnFrame turns into movement,
 * and the sound switch saves its new value before SetAudioSource reads it back. The login flag
 * lives in VornelConfig, outside the screen, so OnCreate can restore the touch panel from it on a
 * later visit.
 */
namespace Vornel.Game;

public sealed partial class LevelStartMain
{
    public void EnterButton()
    {
        // Only the click depends on a selected widget; the map opens either way.
        if (Runtime.Current.Widgets.Selected is not null)
        {
            ClickEffect();
            PlayAudioSource("bt_startgame", false);
        }
        Scenes.Open("LevelSelect");
    }

    public void Bt_Setting()
    {
        Click();
        isSetting = !isSetting;
    }

    public void Bt_SoundToMute()
    {
        ClickEffect();
        Save.ChangeNodeAb_Common(Save.FileNameCommon, "common", "sound", Save.SoundIsOn ? "false" : "true");
        SetAudioSource();
    }

    public void Bt_Achievement()
    {
        ClickEffect();
        var service = GameCenterManager.GetInstance();
        service.Authenticate();
        service.ReportProgressAll();
        // The endless battle's best score is reported, like the progress, before the list is
        // shown.
        service.ReportScore(Save.dic_levelInfo["level0"].bestScore, service.score_1);
        service.ShowAchievementUI(_ => { });
    }

    public void Bt_MemberList() => MemberListBg.Active = true;

    public void Bt_CloseMemberList() => MemberListBg.Active = false;

    public void Bt_Policy() => OpenPage(BuildSettings.Addresses.PrivacyPolicy);

    public void Bt_Service() => OpenPage(BuildSettings.Addresses.TermsOfService);

    public void Bt_Contract() => OpenPage(BuildSettings.Addresses.UserContract);

    public void Bt_Quit() => Runtime.Current.Platform.Quit();

    public void Bt_Exit() => Bt_Quit();

    public void Bt_Cancel() => penal_Exit.Active = false;

    public void TouchLogin() => penal_Touch.Active = VornelConfig.isLogined = true;

    /// <summary>
    /// Hides both panels with the flag, so one handler serves the logout buttons on the backdrop
    /// and in the exit panel.
    /// </summary>
    public void Bt_LogOut() => penal_Exit.Active = penal_Touch.Active = VornelConfig.isLogined = false;

    /// <summary>Pingjia: rate the game. There is no store to do that in.</summary>
    public void Bt_Pingjia() => ClickEffect();

    // The share service's hooks, which the title has no use for.
    public void Bt_ShareInfo() { }

    public void PackageResuiltAction(string resuilt) { }

    private static void OpenPage(string address)
    {
        // An address for which PageAt gives null opens nothing.
        if (WebAddresses.PageAt(address) is { } page)
            Runtime.Current.Platform.OpenWebPage(page);
    }

    /// <summary>
    /// Escape only opens the panel; Bt_Cancel and Bt_LogOut close it.
    /// </summary>
    private void PopExitPenal() => penal_Exit.Active = true;
}
