namespace Vornel.Game;

/// <summary>Chuanzhang: the captain. Three times he orders the missiles on screen to go faster; each one obeys once.</summary>
public sealed class Boss_chuanzhang : Component
{
    private const float speedUpPerc = 2;

    /// <summary>Seconds from each order to its effect.</summary>
    private static readonly float[] speedUpDelta = [3, 3, 3];

    /// <summary>The running numbers of the missiles that have obeyed.</summary>
    private readonly HashSet<int> speedUpList = [];

    private Monster monsterScr = null!;
    private bool isUesedAddSpeed;
    private int index;

    protected override void OnCreate() => monsterScr = Object.Get<Monster>();

    protected override void OnEnable() => (isUesedAddSpeed, index) = (true, 0);

    protected override void OnFrame() => UseSkill();

    protected override void OnDisable() => speedUpList.Clear();

    private void UseSkill()
    {
        if (!isUesedAddSpeed || index >= speedUpDelta.Length || !monsterScr.isEnterScreen)
            return;
        isUesedAddSpeed = false;
        monsterScr.PlayAudioSource("chuanz_daodan", false, 0.8f);
        After(speedUpDelta[index++], AddSpeedBuff);
    }

    private void AddSpeedBuff()
    {
        isUesedAddSpeed = true;
        monsterScr.anim.Fire("Order");
        foreach (var monster in VornelConfig.GetCurrentLevel().MonsterList)
            if (
                monster is { IsDie: false, isEnterScreen: true, Object.Name: "1daodan" }
                && speedUpList.Add(monster.mId)
            )
                monster.MonsterSpeed *= speedUpPerc;
    }
}
