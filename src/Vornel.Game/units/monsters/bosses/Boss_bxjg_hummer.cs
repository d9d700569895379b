namespace Vornel.Game;

/// <summary>The transformer's hammer. It sinks from the top of the screen to its point, and rolls on from there.</summary>
public sealed class Boss_bxjg_hummer : Component
{
    private const float downSpeed = 0.8f;
    private const float rotSpeed = 30;

    public Boss_bianxingjingang? bossScr;
    public Vector3 targetPos;

    private Monster monsterScr = null!;
    private bool isCanDwon;

    /// <summary>Turns the model a notch, for an animation that would roll it that way.</summary>
    public void Rotation() => monsterScr.GetMonsterModel().Turn(Vector3.UnitZ, rotSpeed);

    protected override void OnCreate() => monsterScr = Object.Get<Monster>();

    protected override void OnEnable() => (monsterScr.MonsterSpeed, isCanDwon) = (0, true);

    protected override void OnFrame()
    {
        if (isCanDwon && !monsterScr.bPause)
            Down();
    }

    protected override void OnDisable() => bossScr?.HummerDestroy();

    private void Down()
    {
        Object.Position = Maths.MoveToward(Object.Position, targetPos, downSpeed * Clock.FrameTime);
        if (Object.Position.Y > targetPos.Y)
            return;
        isCanDwon = false;
        monsterScr.anim.SetBool("Roll", true);
        monsterScr.RestoreSpeed();
    }
}
