namespace Vornel.Game;

/// <summary>Xiaokulou: a small skeleton. It stands while it rises from the ground, and then walks like any monster.</summary>
public sealed class Boss_kulouwang_xiaokulou : Component
{
    public const float appearAnimTime = 0.7f;

    private bool isCanMove;

    protected override void OnEnable() => isCanMove = false;

    protected override void OnFrame()
    {
        // Not on enable: the summoner sets the speed after that.
        if (isCanMove)
            return;
        isCanMove = true;
        var monster = Object.Get<Monster>();
        monster.MonsterSpeed = 0;
        After(appearAnimTime, monster.RestoreSpeed);
    }
}
