/*
 * Each attack shows a release flash, holds the attack pose and spawns pooled effects, which then
 * move, strike and retire by themselves. The hero fills in an effect's fields right after the
 * spawn, because the effect relies on them from its first frame. A skill that is spent or not
 * owned does nothing, and casting one here does not mark it as spent.
 */
namespace Vornel.Game;

/// <summary>The archer: arrows, a piercing arrow, a rain of arrows and a wind.</summary>
public sealed class Hero_Archer : Hero
{
    private const int arrowCount = 16;
    private const float RainInterval = 0.05f;

    /// <summary>The rain's columns, counted from the left, in the order that their arrows fall.</summary>
    private static readonly int[] RainOrder = [10, 1, 7, 4, 0, 2, 15, 3, 8, 14, 11, 12, 5, 9, 6, 13];

    public override void NormalAttack(SceneObject target)
    {
        Shoot("archer_normal_release");
        PlayAudioSource("archer_nor");
        // A lob leads the monster by this speed over its half second: at speed 1 it aims 0.5 to
        // the left of where the monster stands now.
        var arrow = FromWeapon<Archer_NA>("arrow_NormalAttack");
        (arrow.targetObj, arrow.targetSpeed) = (target, target.FindAbove<Monster>()!.MonsterSpeed);
    }

    public override void PassiveSkill(SceneObject target)
    {
        if (!IsHaveWeapon)
            return;

        Shoot("archer_passive_release");
        // The arrow gets a point, not the monster, so it flies on even if the monster is gone. Its
        // range is measured from the archer's object.
        var arrow = FromWeapon<PS_arrow>("arrow_passiveattack");
        (arrow.targetMonster, arrow.Hero_Archer) = (target.Position, Object);
    }

    public override void DamageSkill()
    {
        if (!isCanDamageSkill)
            return;

        Shoot("archer_skill_release");
        anim.Fire("Skill");
        Run(ArrowRain());
        PlayAudioSource("archer_rain");
    }

    public override void ControlSkill() => Blow("archer_feng");

    /// <summary>Another control skill, which turns monsters back. No symbol casts it.</summary>
    public void ControlSkill_LPC() => Blow("archer_monster_back");

    protected override void OnCreate()
    {
        (heroName, heroColor, psPercent) = ("archer", new Color(0, 0.81f, 0.02f), 0.02f);
        (DamageSkillKeepTime, ControlSkillKeepTime) = (1.5f, 1);
        base.OnCreate();
    }

    private void Shoot(string releaseEffect)
    {
        ShowRelease(releaseEffect);
        StrikePose(NormalAttackTime);
    }

    private void Blow(string template)
    {
        if (!IsControlSkillReady)
            return;

        Shoot("archer_normal_release");
        var place = (Level.screenRangeMax / 2) with { Z = Level.MonsterCreater_land.Position.Z };
        // The gust starts its lifetime in its first frame, not on activation, so a duration set
        // after the spawn still counts.
        var gust = Spawn<Gust>(template, place);
        (gust.Hero_Archer, gust.ControlSkillKeepTime) = (this, ControlSkillKeepTime);
    }

    private IEnumerable<Wait> ArrowRain()
    {
        float depth = Level.MonsterCreater_land.Position.Z;
        var (min, max) = (LevelMain.ScreenPoint(0.2f, 1, depth), LevelMain.ScreenPoint(0.75f, 1, depth));
        // Column 0 lies at the left end and column 15 one spacing short of the right. Over a width
        // of 8 the spacing is 0.5, so the first arrow, in column 10, falls 5 from the left.
        float spacing = Math.Abs(max.X - min.X) / arrowCount;
        foreach (int column in RainOrder)
        {
            var start = new Vector3(min.X + column * spacing, min.Y, weaponPos.Position.Z);
            Spawn<Archer_ArrowRain>("arrow_skillattack", start).hero_Archer = this;
            yield return Wait.Seconds(RainInterval);
        }
    }
}
