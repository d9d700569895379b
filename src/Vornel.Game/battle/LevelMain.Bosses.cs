namespace Vornel.Game;

public abstract partial class LevelMain
{
    protected const string BossMusic = "boss_battle";

    /// <summary>Seconds from a boss coming on to its first word.</summary>
    protected const float BossSpeechDelay = 2;

    /// <summary>Each chapter's boss: its banner under "BossName/", and the running number that brings the boss music.</summary>
    private static readonly (string Banner, int Number)[] Bosses =
    [
        ("daobaozhe", 34),
        ("yezhuwang", 40),
        ("kulouwang", 41),
        ("chuanzhang", 47),
        ("daxingxing", 50),
        ("shilaimu", 45),
        ("zhangyu", 46),
        ("sishen", 46),
        ("bianxingjingang", 0),
    ];

    /// <summary>The boss banner (henfu) and the picture on it. The endless battle has none.</summary>
    protected SceneObject ui_BossEnter = null!;
    protected Image ui_BossEnterMaterial = null!;

    protected bool isBannerEnter;

    /// <summary>The endless battle's count of the deaths still owed by its boss and the boss's minions. Nothing acts on it.</summary>
    protected int level0BossLife;

    /// <summary>The spikes (jianci) that frame the screen with the banner; there from the opening of the curtain.</summary>
    protected SceneObject mJianCiEffect = null!;

    protected virtual void BossEnter(Monster boss)
    {
        if (nLevelNum == 0 || boss.mId != Bosses[nLevelNum - 1].Number)
            return;

        if (nLevelNum == LastStop)
            ShowBossBanner();
        PlayAudioSource(audioMain, BossMusic, loop: true);
    }

    /// <summary>A boss that has just come on waits a little and then exclaims.</summary>
    protected static IEnumerable<Wait> BossSpeak(Monster boss)
    {
        yield return Wait.Seconds(BossSpeechDelay);
        boss.StartSureSpeaking(1, Words.Threat, 0.3f, null);
    }

    protected void ShowBossBanner()
    {
        ui_BossEnterMaterial.Picture = Assets.Find<Picture>($"BossName/{Bosses[nLevelNum - 1].Banner}");
        ui_BossEnter.Active = true;
    }

    private void FindBossBanner()
    {
        ui_BossEnter = Scenes.Named("fx_boss_henfu");
        ui_BossEnter.Active = false;
        ui_BossEnterMaterial = ui_BossEnter.Child("play/hengfu/kulouwang").Get<Image>();
    }
}
