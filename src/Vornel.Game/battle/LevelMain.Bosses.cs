namespace Vornel.Game;

public abstract partial class LevelMain
{
    private const int LastChapter = 9;

    /// <summary>The running number of each chapter's boss. Only that one brings the boss music.</summary>
    private static readonly int?[] BossNumbers = [null, 34, 40, 41, 47, 50, 45, 46, 46, 0];

    /// <summary>The boss banner (henfu) and the picture on it. The endless battle has none.</summary>
    protected SceneObject ui_BossEnter = null!;
    protected Image ui_BossEnterMaterial = null!;

    protected bool isBannerEnter;

    /// <summary>The spikes (jianci) that frame the screen with the banner; there from the opening of the curtain.</summary>
    protected SceneObject mJianCiEffect = null!;

    protected virtual void BossEnter(Monster boss)
    {
        if (IsEndless || boss.mId != BossNumbers[nLevelNum])
            return;

        if (nLevelNum == LastChapter)
            ShowBossBanner("bianxingjingang");
        PlayAudioSource(audioMain, "boss_battle", loop: true);
    }

    /// <summary>Shows the banner with the picture "BossName/" + <paramref name="boss"/>.</summary>
    protected void ShowBossBanner(string boss)
    {
        ui_BossEnterMaterial.Picture = Assets.Find<Picture>($"BossName/{boss}");
        ui_BossEnter.Active = true;
    }

    private void FindBossBanner()
    {
        ui_BossEnter = Scenes.Named("fx_boss_henfu");
        ui_BossEnter.Active = false;
        ui_BossEnterMaterial = ui_BossEnter.Child("play/hengfu/kulouwang").Get<Image>();
    }
}
