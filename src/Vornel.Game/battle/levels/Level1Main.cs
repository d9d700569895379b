namespace Vornel.Game;

/// <summary>
/// Stop 1, the tutorial. Its first monsters come one at a time, two of them with a demonstration. When the thief has gone
/// the transformer drops in, and its hammers are the lesson in skills.
/// </summary>
public sealed class Level1Main() : MainLevel(1, LevelType.night, bannerWave: 35)
{
    /// <summary>The transformer's row of the boss table.</summary>
    private const int bossMonsterID = 4009;

    private const int MonstersForHint = 3;
    private const float HintTimeScale = 0.3f;
    private const float FingerStep = 30;
    private const float FingerPace = 0.2f;
    private const float LeaveSpeed = -1;

    /// <summary>How far beyond the right edge the transformer is out of sight.</summary>
    private const float LeaveMargin = 1;

    /// <summary>The tutorial's captions. All of their layer goes when the battle ends.</summary>
    public SceneObject textParent = null!;

    private SceneObject ui_finger = null!;
    private Boss_bianxingjingang? lastBossSrc;
    private Monster lastBoss = null!;
    private Routine? hint;
    private bool isAllhummerEnterScreen;
    private bool isBossLeave;
    private bool isCollectOver;

    public static Level1Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level1Main;

    public void DidsplaySkillIcon(bool bdamage, bool bcontrol) =>
        (skill_Damage_image.Object.Active, skill_Controlle_image.Object.Active) = (bdamage, bcontrol);

    protected override void OnCreate()
    {
        base.OnCreate();
        ALLMosnterSpeed *= VornelConfig.allSpeed;
        isStoryOver = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ui_finger = mainCanvas.Root.Child("ui_finger");
        DidsplaySkillIcon(true, true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isClear || IsOver)
            return;
        GameSituation();
        isBossLeave |= CollectLastBoss();
        LastBossLeave();
    }

    protected override void GameSituation()
    {
        base.GameSituation();
        if (currentBo == 2)
            skillIcon.Active = false;
        else if (currentBo is 13 or 14 or 25 or 34)
            OneAtATime();
    }

    /// <summary>Any boss that leaves brings on the transformer. Chests give no gold here.</summary>
    protected override void MonsterDestroy(Monster monster)
    {
        if (!monster.IsBoss || isClear)
            return;

        var row = Resources.dicBoss[bossMonsterID];
        var place = new Vector3(row.X, row.Y_max, MonsterCreater_land.Position.Z);
        lastBoss = ObjectPool.Spawn("2boss_bianxingjingang", place, TemplateKind.Monster).Get<Monster>();
        lastBoss.Enlist(Monster.GetSymbols(row.NumberOfSymbols, row.Symbols), row.Method, speed: 0, isHaveWeapon);
        lastBoss.isInvincible = true;
        lastBoss.RuneLock(0, 0, false);
        Run(BossSpeak(lastBoss));

        lastBossSrc = lastBoss.Object.Get<Boss_bianxingjingang>();
        lastBossSrc.isAllActivity = false;
        lastBossSrc.HummerAttack();
        currentBo++;
    }

    /// <summary>Any skill's symbol ends the hint. That comes first, since the skill may set a time scale of its own.</summary>
    protected override bool UseHeroSkill(string runeName)
    {
        if (HeroSkill.Of(runeName) is not null || runeName == DragonRune)
            EndHint();
        return base.UseHeroSkill(runeName);
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 0:
                MonsterBabbles(lastBoss, 20);
                break;
            case 1:
                HeroBabbles(10);
                break;
            case 2:
                lastBoss.StartSureSpeaking(1, Words.Threat, 0.5f, MonsterSpeekOver);
                break;
            case 3:
                lastBoss.MonsterSpeed = LeaveSpeed;
                break;
        }
    }

    protected override void GameOverThing()
    {
        base.GameOverThing();
        EndHint();
        textParent.Root.Active = false;
    }

    /// <summary>Watches the hammers. Returns true once, when the last has gone and the closing talk begins.</summary>
    private bool CollectLastBoss()
    {
        if (lastBossSrc is null || isCollectOver || IsPause)
            return false;

        if (
            !isAllhummerEnterScreen
            && MonsterList.Count(m => m.Object.Position.Y <= screenRangeMax.Y) >= MonstersForHint
        )
            BeginHint();
        if (MonsterList.Count > 1 || !lastBossSrc.isHummerOverLevel1)
            return false;

        isCollectOver = true;
        EndHint();
        HeroBabbles(20);
        return true;
    }

    private void BeginHint()
    {
        Clock.Scale = HintTimeScale;
        isAllhummerEnterScreen = isCanUseSkill = skillIcon.Active = true;
        hint = Run(HintGesture());
    }

    private IEnumerable<Wait> HintGesture()
    {
        ui_finger.Active = true;
        for (int direction = -1; ; direction = -direction)
        {
            ui_finger.LocalPosition += Vector3.UnitY * (direction * FingerStep);
            yield return Wait.Seconds(FingerPace);
        }
    }

    private void EndHint()
    {
        if (hint is not { IsRunning: true })
            return;
        hint.Stop();
        ui_finger.Active = false;
        if (Clock.Scale != 0)
            Clock.Scale = 1;
    }

    private void LastBossLeave()
    {
        if (!isBossLeave || lastBoss.Object.Position.X <= screenRangeMax.X + LeaveMargin)
            return;
        ForceDestroy(lastBoss);
        isBossLeave = false;
    }
}
