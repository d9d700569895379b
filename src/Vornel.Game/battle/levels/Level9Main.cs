namespace Vornel.Game;

/// <summary>
/// Stop 9, the finale: the transformer alone. When it tries to blow itself up, the three other heroes come to strike in
/// turn, and the chosen hero deals the last blow.
/// </summary>
public sealed class Level9Main() : MainLevel(9, LevelType.day, bannerWave: null)
{
    private const float ReddeningTime = 3;
    private const float LastGuestStay = 3;
    private const int LastBlow = 30;

    private Monster callBossMsr = null!;
    private Boss_bianxingjingang bxjgBossScr = null!;

    /// <summary>Seconds of reddening left.</summary>
    private float bossTime;

    private Routine? finale;

    public override bool HoldsStrokes => base.HoldsStrokes || finale is not null;

    public static Level9Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level9Main;

    protected override void SetAudioSource() => StartMusic(BossMusic);

    /// <summary>There is no thief here, so the crown comes with the win.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        isGetGrown = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (gameIsStart && isNew && !isClear)
            GameStory();
    }

    protected override void BossEnter(Monster boss)
    {
        base.BossEnter(boss);
        if (!isBannerEnter)
            isBannerEnter = mJianCiEffect.Active = true;
        if (stage != 1)
            return;

        stage = 2;
        callBossMsr = boss;
        boss.MonsterSpeed = 0;
        bxjgBossScr = boss.Object.Get<Boss_bianxingjingang>();
        bxjgBossScr.isAllActivity = false;
        Run(BossSpeak());
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 2:
                HeroBabbles(20);
                break;
            case 3:
                stage = 5;
                isPauseCreate = callBossMsr.isInvincible = false;
                bxjgBossScr.isAllActivity = true;
                DCGesture.instance.SetGestureEnable(true);
                break;
        }
    }

    /// <summary>A skill can kill the transformer outright, and the heroes must not go on striking over the win panel.</summary>
    protected override void GameOverThing()
    {
        base.GameOverThing();
        finale?.Stop();
    }

    private void GameStory()
    {
        switch (stage)
        {
            case 0:
                stage = 1;
                DCGesture.instance.SetGestureEnable(false);
                break;
            case 5 when !bxjgBossScr.isStartBoom:
                isStoryOver = true;
                break;
            case 5:
                (stage, bossTime) = (6, ReddeningTime);
                DCGesture.instance.SetGestureEnable(false);
                bxjgBossScr.StopBOOM();
                callBossMsr.isInvincible = true;
                finale = Run(HeroComing());
                break;
            case 6 when bossTime >= 0:
                bxjgBossScr.Redden();
                bossTime -= Clock.FrameTime;
                break;
            case 6:
                stage = 7;
                break;
        }
    }

    private IEnumerable<Wait> BossSpeak()
    {
        yield return Wait.Seconds(BossSpeechDelay);
        MonsterBabbles(callBossMsr, 20);
    }

    private IEnumerable<Wait> HeroComing()
    {
        string[] guests = [.. XmlHelper.HeroKeys.Except([selectHeroScr.heroName])];
        foreach (string key in guests)
        {
            var guest = CallHero(key);
            yield return guest.WalkIn();
            guest.Hero.StartSureSpeaking(3, Words.Threat, 0.3f, null);
            guest.Hero.DamageSkill();
            yield return Wait.Seconds(key == guests[^1] ? LastGuestStay : guest.Hero.DamageSkillKeepTime);
            yield return guest.WalkOut();
            guest.Dismiss();
        }

        selectHeroScr.DamageSkill();
        yield return Wait.Seconds(selectHeroScr.DamageSkillKeepTime);
        callBossMsr.isInvincible = false;
        callBossMsr.SkillDamage(LastBlow);

        // What the blow has left is the player's to finish.
        if (callBossMsr.IsDie)
            yield break;
        finale = null;
        DCGesture.instance.SetGestureEnable(true);
    }
}
