/*
 * Each attack spawns a projectile and hands it what it needs, and the projectile then does its own
 * flying and striking. The two active skills first check that they are ready, then share OpenHatch
 * and launch from the mouth. The lane mines leave one by one from a routine, while the other
 * attacks spawn a single object at once.
 */
namespace Vornel.Game;

/// <summary>The robot: spanners, a lobbed mine, an atomic bomb and a mine for each lane.</summary>
public sealed class Hero_Robot : Hero
{
    private const float MineInterval = 0.2f;

    /// <summary>Where the lane mines wait, as a share of the screen's width.</summary>
    private const float MineLine = 0.3f;

    public override void NormalAttack(SceneObject targetMonster)
    {
        // The spanner follows this object rather than a fixed point, so it still homes in when the
        // monster moves.
        FromWeapon<Robot_NA>("robot_NormallAttack").targetObj = targetMonster;
        PlayAudioSource("robot_nor");
        StrikePose(NormalAttackTime);
    }

    public override void PassiveSkill(SceneObject targetMonster)
    {
        if (!IsHaveWeapon)
            return;

        var mine = FromWeapon<PS_mine>("robot_PassiveAttack");
        (mine.RobotObj, mine.targetMonster) = (Object, targetMonster);
        StrikePose(NormalAttackTime);
    }

    public override void DamageSkill()
    {
        if (!isCanDamageSkill)
            return;

        OpenHatch();
        Spawn<Robot_yuanzidan>("robot_yuanzidan", mouthPos.Position).hero_robot = this;
    }

    public override void ControlSkill()
    {
        if (!IsControlSkillReady)
            return;

        OpenHatch();
        PlayAudioSource("robot_ji_release");
        // Run as a routine because the mines are spaced out in time: they leave at about 0, 0.2
        // and 0.4 seconds.
        Run(IECreateJi());
    }

    protected override void OnCreate()
    {
        (heroName, heroColor, psPercent) = ("robot", Color.White, 0.06f);
        (DamageSkillKeepTime, ControlSkillKeepTime) = (2, 1.5f);
        base.OnCreate();
    }

    private void OpenHatch()
    {
        ShowRelease("robot_skill_release");
        anim.Fire("Skill");
    }

    private IEnumerable<Wait> IECreateJi()
    {
        var (sky, land, sea) = (
            Level.MonsterCreater_sky.Position,
            Level.MonsterCreater_land.Position,
            Level.MonsterCreater_sea.Position
        );
        // The X of a screen point is worked out for a given depth. Sky and land share the one
        // found at the sky's depth, and the sea has its own.
        float upperX = LevelMain.ScreenPoint(MineLine, 0, sky.Z).X;
        float seaX = LevelMain.ScreenPoint(MineLine, 0, sea.Z).X;
        Vector3[] spots = [sky with { X = upperX }, land with { X = upperX }, sea with { X = seaX }];
        foreach (var spot in spots)
        {
            // All the mines start at the mouth. Each works out its direction on its first frame,
            // so the spot must be set before then, as it is here.
            var mine = Spawn<Robot_ji>("robot_controllSkill", mouthPos.Position);
            (mine.hero_Robot, mine.targetPos) = (this, spot);
            yield return Wait.Seconds(MineInterval);
        }
    }
}
