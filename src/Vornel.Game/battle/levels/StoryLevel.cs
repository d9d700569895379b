namespace Vornel.Game;

/// <summary>
/// A main level that opens with a story, on every visit: a monster comes on, words are had, and it is seen off. Until then
/// nothing spawns and no stroke counts.
/// </summary>
public abstract class StoryLevel(int number, LevelMain.LevelType light, int bannerWave)
    : MainLevel(number, light, bannerWave)
{
    /// <summary>The story's monster.</summary>
    protected Monster callBossMsr = null!;

    /// <summary>Where it stops.</summary>
    protected Vector3 bossPos;

    protected bool HasArrived => callBossMsr.Object.Position.X <= bossPos.X;
    protected bool HasLeft => callBossMsr.Object.Position.X >= screenRangeMax.X;

    protected override void OnFrame()
    {
        if (gameIsStart && isNew && !isClear && !isStoryOver)
        {
            if (stage == 0)
                BeginStory();
            else
                GameStory();
        }
        base.OnFrame();
    }

    protected override void AnnounceBoss()
    {
        base.AnnounceBoss();
        mJianCiEffect.Active = true;
    }

    /// <summary>The first step, which leaves the story in stage 1.</summary>
    protected abstract void OpenStory();

    /// <summary>The step of every later frame, for stages that wait on something other than a speech.</summary>
    protected virtual void GameStory() { }

    protected void EndStory()
    {
        (isPauseCreate, isStoryOver) = (false, true);
        select_Pet?.IsStopAll = false;
        DCGesture.instance.SetGestureEnable(true);
    }

    /// <summary>A monster with so many plain bubbles, listed like any other.</summary>
    protected static Monster Bring(string template, Vector3 position, int bubbles, float speed)
    {
        var monster = ObjectPool.Spawn(template, position, TemplateKind.Monster).Get<Monster>();
        monster.InitMonsterFun([.. Enumerable.Range(1, bubbles)], bubbles, BubbleMethod.Pyramid, speed);
        return monster;
    }

    /// <summary>A monster that shows no bubbles and that nothing can hurt.</summary>
    protected static Monster BringActor(string template, Vector3 position, int bubbles, float speed)
    {
        var actor = Bring(template, position, bubbles, speed);
        actor.RuneLock(0, 0, false);
        actor.isInvincible = true;
        return actor;
    }

    /// <summary>Has the story's monster walk in from the right edge along a lane, to arrive so far inside it.</summary>
    protected void WalkOn(string template, Vector3 lane, float distance, float speed, int bubbles = 3)
    {
        var start = lane with { X = screenRangeMax.X };
        callBossMsr = BringActor(template, start, bubbles, speed);
        bossPos = start - Vector3.UnitX * distance;
    }

    /// <summary>The story's monster has arrived: it stops and makes the first speech, in stage 2.</summary>
    protected void StopAndSpeak()
    {
        stage = 2;
        callBossMsr.MonsterSpeed = callBossMsr.SaveMonsterSpeed = 0;
        MonsterBabbles(callBossMsr, 20);
    }

    /// <summary>Takes back the weapon and the control skill that the story has lent the chosen hero or taken from it.</summary>
    protected void RestoreHero()
    {
        var saved = Saved.dic_HeroInfo[selectHeroScr.heroName];
        selectHeroScr.SetWeaponAndSkill(saved.weapon, saved.skill);
    }

    private void BeginStory()
    {
        isPauseCreate = true;
        DCGesture.instance.SetGestureEnable(false);
        stage = 1;
        OpenStory();
    }
}
