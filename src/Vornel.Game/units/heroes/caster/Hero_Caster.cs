/*
 * Attacks flash at the weapon, hold the attack pose and hand a pooled effect what it needs,
 * including the caster, so that special bubbles burst by her beam come back to her as the passive
 * thunderbolt. The time stop works through a shared flag: casting sets it, the time stop's own
 * shutdown clears it, and meanwhile it shortens her poses and hastens her fireballs.
 */
namespace Vornel.Game;

/// <summary>The caster: fireballs, a thunderbolt, a sweeping beam and a time stop.</summary>
public sealed class Hero_Caster : Hero
{
    private const string Release = "caster_normal_release";
    private const float TimeStopDepth = 5;

    /// <summary>Her time stop is running. She and her fireballs keep their own pace in it.</summary>
    public bool isTimeStoped;

    /// <summary>
    /// Shortens the pose by the factor by which the time stop quickens her animation: were that
    /// factor 0.5, 0.7 seconds would become 0.35.
    /// </summary>
    private float PoseTime => isTimeStoped ? NormalAttackTime * SlowMotion.effectPercent : NormalAttackTime;

    public override void NormalAttack(SceneObject targetMonster)
    {
        Cast(PoseTime);
        PlayAudioSource("caster_nor");
        var fireball = FromWeapon<Caster_NA>("caster_NormallAttack");
        (fireball.targetObj, fireball.hero_caster) = (targetMonster, this);
        fireball.targetSpeed = targetMonster.FindAbove<Monster>()!.MonsterSpeed;
    }

    public override void PassiveSkill(SceneObject target)
    {
        if (!IsHaveWeapon)
            return;

        Cast(PoseTime);
        // The bolt keeps the target's X and depth but starts at the top of the screen range.
        Spawn<PS_thunder>("caster_shandian", target.Position with { Y = Level.screenRangeMax.Y }).hero_Caster = Object;
    }

    public override void DamageSkill()
    {
        if (!isCanDamageSkill)
            return;

        Cast(NormalAttackTime);
        anim.Fire("Skill");
        var beam = FromWeapon<Caster_LightBeam>("caster_SkillAttack");
        (beam.Hero_Caster, beam.moveTime, beam.damage) = (this, DamageSkillSpeed, SkillDamage);
    }

    public override void ControlSkill()
    {
        if (!IsControlSkillReady)
            return;

        float depth = Object.Position.Z;
        // The middle pixel, counted in whole pixels.
        var centre = LevelMain.ScreenPixel(Screen.Width / 2, Screen.Height / 2, depth) with
        {
            Z = depth,
        };
        // The field is filled in before it is activated, because its activation immediately
        // quickens the animation of the caster it was given.
        var field = ObjectPool.Take("caster_ControllSkill", centre);
        field.Get<Caster_TimeStop>().hero_caster = this;
        field.Get<BoxTrigger>().Size = LevelMain.ScreenPoint(2, 2, depth) with { Z = TimeStopDepth };
        // The assignment runs from right to left, so the flag is up before the field wakes, and
        // the pose that follows is already the shortened one.
        field.Active = isTimeStoped = true;
        Cast(PoseTime);
    }

    protected override void OnCreate()
    {
        (heroName, heroColor, psPercent) = ("caster", new Color(0.93f, 0.11f, 0.85f), 0.04f);
        (DamageSkillKeepTime, ControlSkillKeepTime) = (2.5f, 5);
        (SkillDamage, DamageSkillSpeed) = (2, 3);
        base.OnCreate();
    }

    private void Cast(float poseTime)
    {
        ShowRelease(Release);
        StrikePose(poseTime);
    }
}
