/*
 * Carries out the boss's hammer volleys. HummerAttack only starts the animation and arms the
 * attack; CheckAnimation runs HummerCall once the animation is far enough along. HummerCall
 * summons the hammers one at a time above the points from CounterHpos and lists them. AdvanceStage
 * then polls CollectHummer, and the stage moves on when the whole volley has gone.
 */
namespace Vornel.Game;

public sealed partial class Boss_bianxingjingang
{
    private const string Hammer = "1hummer";
    private const int FewHammers = 4;
    private const int ManyHammers = 5;

    /// <summary>Seconds between hammers.</summary>
    private const float hCallDelta = 0.4f;

    /// <summary>A volley of hammers has been summoned to the last.</summary>
    public bool isHummerOverLevel1;

    private readonly List<Monster> hObjList = [];

    /// <summary>The last hammer of a stage's volley is out.</summary>
    private bool isStartCollectHummer;

    /// <summary>Hammers on the field.</summary>
    public int hummerExitNum { get; private set; }

    public void HummerAttack()
    {
        monsterSrc.anim.Fire("Hummer");
        (isHummerAttack, isStartCollectHummer) = (true, false);
    }

    public void HummerDestroy() => hummerExitNum--;

    /// <summary>
    /// True for a single call per volley, since HasGone clears the flag as it reports; the caller
    /// must act on it at once.
    /// </summary>
    private bool CollectHummer() => HasGone(hObjList, ref isStartCollectHummer);

    private IEnumerable<Wait> HummerCall()
    {
        var points = CounterHpos(stageNum == Stage.FourHammers ? FewHammers : ManyHammers);
        // The second volley takes up the table's ids where the first stopped, at index 4.
        int first = stageNum == Stage.FiveHammers ? FewHammers : 0;
        for (int i = 0; i < points.Length; i++)
        {
            // Read from the end, so the leftmost hammer comes first.
            var point = points[^(i + 1)];
            var minion = Summon(Hammer, point with { Y = Level.screenRangeMax.Y }, IdOf(Hammer, first + i));
            // Overrides the table speed that Summon gave, so the hammer does not walk toward the
            // castle.
            minion.MonsterSpeed = 0;
            hObjList.Add(minion);
            hummerExitNum++;

            var hammer = minion.Object.Get<Boss_bxjg_hummer>();
            (hammer.bossScr, hammer.targetPos) = (this, point);
            // Raised only with the last hammer; any earlier, a gap with no hammer active would end
            // the stage in mid-volley.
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
        float middle = LevelMain.ScreenPoint(0.5f, 1, land.Z).X;
        float right = LevelMain.ScreenPoint(0.8f, 1, land.Z).X;
        float step = (right - middle) / (count / 2f);
        // Dividing by 2f matters for odd counts: of five, k = 0, 1 and 2 are below 2.5 and go to
        // sea, two to land.
        return [.. Enumerable.Range(0, count).Select(k => (k < count / 2f ? sea : land) with { X = right - k * step })];
    }
}
