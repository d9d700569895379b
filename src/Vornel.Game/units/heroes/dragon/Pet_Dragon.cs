/*
 * The first frame starts one routine that, for as long as the pet may attack, throws a fan of
 * fireballs and then sleeps four to six seconds. Charge comes in through AddEnergy and is spent by
 * SuperSkill, and each change goes through SetEnergy so that the level is told the same number the
 * pet holds. SuperSkill raises isUsingSkill, which keeps the routine from throwing until
 * StopAnimator lowers it.
 */
namespace Vornel.Game;

/// <summary>The pet dragon. It throws fans of fireballs, whose hits charge a beam that the player fires with a symbol.</summary>
public sealed class Pet_Dragon : Pets
{
    public const int FullCharge = 8;

    private const int fireCount = 3;

    /// <summary>Degrees between the fireballs of a fan.</summary>
    private const float detalAngel = 5;

    private const float SkillAttackTime = 2;
    private const float DamageSkillSpeed = 3;
    private const int SkillDamage = 1;
    private const float PaceDuringSkill = 0.35f;

    private bool isStart = true;
    private bool isStartAttack;
    private int mEnergyCnt;

    public bool bCouldSuperSkill => mEnergyCnt == FullCharge;

    private static LevelMain Level => LevelMain.Instance;

    /// <summary>
    /// Capped so that the equality test in bCouldSuperSkill still holds when hits go on arriving:
    /// at 8, Min(9, 8) leaves 8.
    /// </summary>
    public void AddEnergy() => SetEnergy(Math.Min(mEnergyCnt + 1, FullCharge));

    /// <summary>Spends a full charge on the beam.</summary>
    public void SuperSkill()
    {
        if (!bCouldSuperSkill)
            return;

        isUsingSkill = true;
        ObjectPool.Spawn("caster_normal_release", weaponPos.Position);
        // Two seconds later this restores the animator's speed and lets the fans resume; without
        // it the routine would go on waiting.
        After(SkillAttackTime, StopAnimator);
        var beam = ObjectPool.Spawn("dragon_SkillAttack", weaponPos.Position).Get<Dragon_LightBeam>();
        (beam.moveTime, beam.damage) = (DamageSkillSpeed, SkillDamage);
        PlayAudioSource("pet_dragonskill", loop: false);
        SetEnergy(0);
        anim.SetBool("Attack", false);
        anim.Fire("Skill");
        anim.Speed = PaceDuringSkill;
    }

    public override void StopAllAction() => StopRoutines();

    public override void SetOnPos() =>
        Object.Position = Level.OverLandLane(Scenes.MainCamera, Scenes.Named("DragonPos").Position);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetEnergy(0);
    }

    protected override void OnFrame()
    {
        if (isStart)
            Run(CirCleAttack());
        isStart = false;
        base.OnFrame();
    }

    protected override void CheckAniamton()
    {
        // The flag lets each fan lower the Attack bool once, when its clip is half played.
        if (!isStartAttack || !anim.HasReached("Attack", 0.5f))
            return;
        isStartAttack = false;
        anim.SetBool("Attack", false);
    }

    private IEnumerable<Wait> CirCleAttack()
    {
        while (isCanAttack)
        {
            // Polled frame by frame, so a fan follows soon after the last obstacle clears instead
            // of after another full pause.
            if (!Level.isStoryOver || IsStopAll || isUsingSkill || Level.MonsterList.Count == 0)
            {
                yield return Wait.EndOfFrame;
                continue;
            }

            anim.SetBool("Attack", true);
            isStartAttack = true;
            // Counting from 1 gives 5, 10 and 15, which the fireballs double into 10, 20 and 30
            // degrees below the horizontal.
            for (int i = 1; i <= fireCount; i++)
                Attack(i * detalAngel);
            yield return Wait.Seconds(Dice.Between(attackTime1, attackTime2));
        }
    }

    private void Attack(float angel)
    {
        // The angle is set after the spawn, in time because the fireball reads it in its first
        // physics step.
        ObjectPool.Spawn("pet_dragon_fire", weaponPos.Position).Get<Pet_Dragon_fire>().rotateAngle = angel;
        PlayAudioSource("pet_dragon_attack", loop: false);
    }

    private void SetEnergy(int energy) => Level.SetDragonEnergy(mEnergyCnt = energy);

    private void StopAnimator()
    {
        anim.SetBool("Attack", false);
        anim.Speed = 1;
        isUsingSkill = false;
    }
}
