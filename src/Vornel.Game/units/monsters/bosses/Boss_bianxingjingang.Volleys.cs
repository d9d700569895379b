namespace Vornel.Game;

public sealed partial class Boss_bianxingjingang
{
    // The minions' templates, which also key the transformer's table.
    private const string Saw = "1saw";
    private const string Missile = "1daodan";
    private const string Hammer = "1hummer";

    /// <summary>From a table's speed to world units a second.</summary>
    private const float allSpeedPer = 0.005f;

    // How far the animation of an attack plays before anything is launched.
    private const float SawRelease = 0.2f;
    private const float GunRelease = 0.3f;
    private const float HammerRelease = 0.3f;

    // Seconds between the minions of a volley.
    private const float SawInterval = 0.5f;
    private const float gCallDelta = 0.6f;
    private const float hCallDelta = 0.4f;

    private const int smallSawCount = 2;
    private const int MissilesInSalvo = 4;
    private const int FewHammers = 4;
    private const int ManyHammers = 5;
    private const float bigDaodanSpeed = 0.5f;

    /// <summary>The small saws' parabola passes over the middle of the field at this height.</summary>
    private const float c = 1;

    /// <summary>A volley of hammers has been summoned to the last.</summary>
    public bool isHummerOverLevel1;

    private readonly List<Monster> gObjList = [];
    private readonly List<Monster> hObjList = [];
    private SceneObject saw1Obj = null!;
    private SceneObject saw2Obj = null!;
    private SceneObject gun1Obj = null!;
    private SceneObject gun2Obj = null!;
    private float a;
    private float b;
    private int recycleSmallSaw;
    private int gunCount;
    private int gunCounter;

    // An attack is armed, and waits for its animation.
    private bool isSawAttack;
    private bool isGunAttack;
    private bool isHummerAttack;

    // The last of a volley is out.
    private bool isStartCollectGun;
    private bool isStartCollectHummer;

    /// <summary>Hammers on the field.</summary>
    public int hummerExitNum { get; private set; }

    private int SawsInStage =>
        stageNum switch
        {
            Stage.BigSaw => 1,
            Stage.TwoSaws => smallSawCount,
            Stage.ThreeSaws => smallSawCount + 1,
            _ => 0,
        };

    public void HummerAttack()
    {
        monsterSrc.anim.Fire("Hummer");
        (isHummerAttack, isStartCollectHummer) = (true, false);
    }

    public void HummerDestroy() => hummerExitNum--;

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

    private static int[] IdsOf(string minion) => GameResourse.GetInstance().dicBossBXJG[minion].MonsterIDs;

    private static Monster Summon(
        string minion,
        Vector3 position,
        int monsterID,
        float pace = 1,
        Action<SceneObject>? prepare = null
    )
    {
        float speed = pace * GameResourse.GetInstance().dicBossBXJG[minion].Speed * allSpeedPer;
        var summoned = Minion.Summon(minion, position, monsterID, speed, prepare);
        summoned.isBossAttach = true;
        return summoned;
    }

    /// <summary>True once, when all of a volley is out and has gone.</summary>
    private static bool HasGone(List<Monster> volley, ref bool isAllOut)
    {
        if (!isAllOut)
            return false;
        volley.RemoveAll(minion => !minion.Object.Active);
        isAllOut = volley.Count > 0;
        return !isAllOut;
    }

    private bool CollectGun() => HasGone(gObjList, ref isStartCollectGun);

    private bool CollectHummer() => HasGone(hObjList, ref isStartCollectHummer);

    private void ResetVolleys()
    {
        isSawAttack = isGunAttack = isHummerAttack = isStartCollectGun = isStartCollectHummer = false;
        recycleSmallSaw = gunCount = gunCounter = hummerExitNum = 0;
        gObjList.Clear();
        hObjList.Clear();
    }

    private void CheckAnimation()
    {
        var anim = monsterSrc.anim;
        if (isSawAttack && anim.HasReached("Saw", SawRelease))
        {
            isSawAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack1", false, Volume);
            Run(CallSaw());
        }
        else if (isGunAttack && anim.HasReached("Gun", GunRelease))
        {
            isGunAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack2", false, Volume);
            GunCall();
            anim.SetBool("Gun", false);
        }
        else if (isHummerAttack && anim.HasReached("Hummer", HammerRelease))
        {
            isHummerAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack3", false, Volume);
            Run(HummerCall());
        }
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
        var (count, small, first) = (
            SawsInStage,
            stageNum == Stage.BigSaw ? 0 : smallSawCount,
            stageNum == Stage.TwoSaws ? 1 : 0
        );
        for (int i = 0; i < count; i++)
        {
            int id = IdsOf(Saw)[first + i];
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

    /// <summary>Arms the gun again and again until it has fired so many missiles.</summary>
    private IEnumerable<Wait> GunAttack(int missiles)
    {
        (isStartCollectGun, gunCount, gunCounter) = (false, missiles, 0);
        while (gunCounter < gunCount)
        {
            monsterSrc.anim.SetBool("Gun", true);
            isGunAttack = true;
            yield return monsterSrc.WaitUnpaused(gCallDelta);
        }
    }

    /// <summary>The last missile of a volley is a big one.</summary>
    private void GunCall()
    {
        var (id, pace) =
            stageNum == Stage.BigMissile ? (IdsOf(Missile)[^1], bigDaodanSpeed) : (IdsOf(Missile)[gunCounter], 1);
        isStartCollectGun = ++gunCounter >= gunCount;
        gObjList.Add(
            isStartCollectGun
                ? Summon(Missile, gun2Obj.Position, id, pace, missile => missile.Get<Boss_bxjg_gun>().ChangeScale())
                : Summon(Missile, gun1Obj.Position, id, pace)
        );
    }

    private IEnumerable<Wait> HummerCall()
    {
        var points = CounterHpos(stageNum == Stage.FourHammers ? FewHammers : ManyHammers);
        int first = stageNum == Stage.FiveHammers ? FewHammers : 0;
        for (int i = 0; i < points.Length; i++)
        {
            var point = points[^(i + 1)];
            var minion = Summon(Hammer, point with { Y = Level.screenRangeMax.Y }, IdsOf(Hammer)[first + i]);
            minion.MonsterSpeed = 0;
            hObjList.Add(minion);
            hummerExitNum++;

            var hammer = minion.Object.Get<Boss_bxjg_hummer>();
            (hammer.bossScr, hammer.targetPos) = (this, point);
            isStartCollectHummer = i == points.Length - 1 && stageNum is Stage.FourHammers or Stage.FiveHammers;
            yield return monsterSrc.WaitUnpaused(hCallDelta);
        }
        isHummerOverLevel1 = true;
    }

    /// <summary>Where hammers land, from right to left: the first half in the sea, the others on land.</summary>
    private Vector3[] CounterHpos(int count)
    {
        var land = Object.Position with { Y = Level.MonsterCreater_land.Position.Y };
        var sea = Level.MonsterCreater_sea.Position;
        var (middle, right) = (XAt(0.5f), XAt(0.8f));
        float step = (right - middle) / (count / 2f);
        return [.. Enumerable.Range(0, count).Select(k => (k < count / 2f ? sea : land) with { X = right - k * step })];

        float XAt(float across) =>
            Scenes.MainCamera.ScreenToWorld(across * Screen.Width, Screen.Height, land.Z + UIAutoConfig.DepthOffset).X;
    }
}
