namespace Vornel.Game;

public sealed partial class Boss_bianxingjingang
{
    private const string Saw = "1saw";
    private const int smallSawCount = 2;

    /// <summary>Seconds between the saws of a volley.</summary>
    private const float SawInterval = 0.5f;

    /// <summary>The small saws' parabola passes over the middle of the field at this height.</summary>
    private const float c = 1;

    private SceneObject saw1Obj = null!;
    private SceneObject saw2Obj = null!;
    private float a;
    private float b;
    private int recycleSmallSaw;

    private int SawsInStage =>
        stageNum switch
        {
            Stage.BigSaw => 1,
            Stage.TwoSaws => smallSawCount,
            Stage.ThreeSaws => smallSawCount + 1,
            _ => 0,
        };

    /// <summary>A saw has left the field. The last of its stage ends that.</summary>
    public void SawReturn()
    {
        if (SawsInStage == 0 || ++recycleSmallSaw < SawsInStage)
            return;

        recycleSmallSaw = 0;
        if (++stageNum == Stage.FourMissiles)
            Run(GunAttack(MissilesInSalvo));
        else
            HummerAttack();
    }

    /// <summary>Fits y = ax² + bx + c through the small saws' launch point and the hero.</summary>
    private void CountABC()
    {
        var (from, to) = (saw1Obj.Position, Level.heroPosParent.Position);
        float fromSlope = (from.Y - c) / from.X;
        a = ((to.Y - c) / to.X - fromSlope) / (to.X - from.X);
        b = fromSlope - a * from.X;
    }

    private void SawAttack()
    {
        monsterSrc.anim.Fire("Saw");
        isSawAttack = true;
    }

    private IEnumerable<Wait> CallSaw()
    {
        int count = SawsInStage;
        int small = stageNum == Stage.BigSaw ? 0 : smallSawCount;
        int first = stageNum == Stage.TwoSaws ? 1 : 0;
        for (int i = 0; i < count; i++)
        {
            int id = IdOf(Saw, first + i);
            Log.Info($"{id}");
            var from = (i < small ? saw1Obj : saw2Obj).Position;
            var minion = Summon(Saw, from, id);
            minion.isContinueLive = true;

            var saw = minion.Object.Get<Boss_bxjg_saw>();
            (saw.bossScri, saw.retrunPos) = (this, from);
            if (i < small)
                saw.SetSmallSaw(a, b, c);
            yield return monsterSrc.WaitUnpaused(SawInterval);
        }
    }
}
