namespace Vornel.Game;

public sealed partial class Monster
{
    private const float AttackedTime = 0.4f;
    private const float RampTime = 1;

    /// <summary>Screen pixels beyond the right edge from which a monster counts as on screen.</summary>
    private const float EntryMargin = 50;

    /// <summary>World units beyond the left edge at which a monster that has passed the castle is gone.</summary>
    private const float ExitMargin = 1;

    /// <summary>World units a second toward the castle; a negative speed walks away from it.</summary>
    public float MonsterSpeed;

    /// <summary>The speed that <see cref="RestoreSpeed"/> puts back.</summary>
    public float SaveMonsterSpeed;

    public bool isEnterScreen;

    private Vector3 screenRange;
    private bool IsAttackedOver;
    private bool isTurned;
    private float stopMoveTime;
    private float SpeedScale = 1;
    private double SpeedEndTime;
    private bool isCanSpecialMove;
    private Vector3 specialVec3;
    private float specialSpeed;

    public float GetAttackedTime() => AttackedTime;

    /// <summary>Freezes any monster but a boss. Strokes pass a frozen monster by.</summary>
    public void StopMove(float time)
    {
        if (IsBoss)
            return;
        stopMoveTime = time;
        anim.Speed = 0;
        isRuneAttackable = false;
    }

    public void ReMove()
    {
        anim.Speed = SpeedScale = 1;
        stopMoveTime = 0;
        SpeedEndTime = 0;
    }

    public void ChangeSpeed(float speed) => MonsterSpeed = speed;

    public void RestoreSpeed()
    {
        RestoreMoveAnimation();
        MonsterSpeed = SaveMonsterSpeed;
    }

    public void RestoreMoveAnimation()
    {
        anim.SetBool("Move", true);
        IsAttackedOver = true;
    }

    /// <summary>Staggers. Only the animation changes: the walk goes on.</summary>
    public void AttackedAnimation()
    {
        if (!IsAttackedOver)
            return;
        IsAttackedOver = false;
        anim.SetBool("Move", false);
        After(AttackedTime, RestoreMoveAnimation);
    }

    public void TurnMonsterDirect()
    {
        modelTransform.LocalScale *= new Vector3(1, 1, -1);
        isTurned = !isTurned;
    }

    /// <summary>Glides to a point and walks on from there.</summary>
    public void SpecialMoveStart(Vector3 targetPos, float speed)
    {
        (specialVec3, specialSpeed) = (targetPos, speed);
        isCanSpecialMove = true;
        MonsterSpeed = 0;
    }

    private void CountScreenRange() =>
        screenRange = Scenes.MainCamera.ScreenToWorld(
            Screen.Width + EntryMargin,
            Screen.Height,
            Object.Position.Z + UIAutoConfig.DepthOffset
        );

    private void MoveMonster()
    {
        Object.Position -= Vector3.UnitX * (MonsterSpeed * SpeedScale * Clock.FrameTime);
        CheckScreenEdge();
    }

    private void CheckScreenEdge()
    {
        float x = Object.Position.X;
        if (MonsterSpeed < 0 && x >= Level.screenRangeMax.X)
            SkillDamage(RuneList.Count);
        else if (!IsDie && x < Level.screenRangeMin.X - ExitMargin)
            ForceDeath();
    }

    private void CountFreeze()
    {
        if (stopMoveTime > 0 && (stopMoveTime -= Clock.FrameTime) <= 0)
            ReMoveBySelf();
    }

    private void ReMoveBySelf()
    {
        anim.Speed = 1;
        stopMoveTime = SpeedScale = 0;
        SpeedEndTime = Clock.Time + RampTime;
        isRuneAttackable = true;
    }

    private void RampSpeed()
    {
        if (Clock.Time <= SpeedEndTime)
            SpeedScale = 1 - (float)(SpeedEndTime - Clock.Time) / RampTime;
    }

    private void SpecialMove()
    {
        float step = Clock.FrameTime * specialSpeed;
        var velocity = new Vector3(0.1f, 0, 0);
        var eased = Maths.Smooth(Object.Position, specialVec3, ref velocity, step, Clock.FrameTime);
        Object.Position = Maths.MoveToward(eased, specialVec3, step);

        // No upward or downward speed is left once the monster is level with its target.
        if (velocity.Y != 0)
            return;
        isCanSpecialMove = false;
        RestoreSpeed();
    }
}
