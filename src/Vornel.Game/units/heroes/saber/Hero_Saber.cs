/*
 * Each attack spawns an object, gives it the target or the saber, and leaves the flight and the
 * damage to it. Most strike a pose here, but the tap hammer drives the saber's animator itself,
 * swing by swing.
 */
namespace Vornel.Game;

/// <summary>The saber: falling hammers, a bolt of light, the holy door and a hammer that is swung by tapping.</summary>
public sealed class Hero_Saber : Hero
{
    public override void NormalAttack(SceneObject targetMonster)
    {
        StrikePose(NormalAttackTime);
        PlayAudioSource("saber_nor");
        // Only the height is replaced, by that of the screen's top edge, so the hammer starts
        // straight above its monster.
        var overhead = targetMonster.Position with { Y = LevelMain.ScreenPoint(1, 1, Object.Position.Z).Y };
        Spawn<Saber_NA>("saber_NormallAttack", overhead).targetObj = targetMonster;
    }

    public override void PassiveSkill(SceneObject targetMonster)
    {
        if (!IsHaveWeapon)
            return;

        StrikePose(NormalAttackTime);

        // The glow does not time itself out: it lasts until the bolt takes it away.
        var glow = ShowRelease("saber_passive_release");
        glow.isStartDestroy = true;
        // The bolt plans its path on its first frame from the position copied here, so a monster
        // that walks on does not bend it.
        var bolt = FromWeapon<PS_light>("saber_PassivelAttack");
        (bolt.targetPos, bolt.targetMonster) = (targetMonster.Position, targetMonster);
        (bolt.hero_Saber, bolt.effectObj) = (this, glow.Object);
    }

    public override void DamageSkill()
    {
        if (!isCanDamageSkill)
            return;

        StrikePose(NormalAttackTime);
        // A fifth of the way across and near the top, at the land lane's depth.
        var place = LevelMain.ScreenPoint(0.2f, 0.85f, Level.MonsterCreater_land.Position.Z);
        Spawn<Saber_holydoor>("saber_holydoor", place).hero_Saber = this;
        PlayAudioSource("saber_holydoor_call");
    }

    public override void ControlSkill()
    {
        if (!IsControlSkillReady)
            return;

        // The hammer uses this reference on its first frame to start a swing, so it must be set
        // right after the spawn.
        FromWeapon<Saber_Hummer>("Saber_hummerskill").hero_saber = this;
        PlayAudioSource("saber_hummer_release");
    }

    protected override void OnCreate()
    {
        (heroName, heroColor, psPercent) = ("saber", new Color(0.69f, 0.33f, 0), 0.08f);
        (DamageSkillKeepTime, ControlSkillKeepTime) = (3, 1);
        base.OnCreate();
    }
}
