namespace Vornel.Game;

/// <summary>A door in the sky that keeps a holy bolt (buttle) flying at every monster, until its bolts or its time run out.</summary>
public sealed class Saber_holydoor : HeroEffect
{
    private const int buttleNumber = 20;
    private const float keepTime = 10;

    /// <summary>Seconds between bolts at a monster that is alone on the field. These do not wait for one another.</summary>
    private const float deltaTime = 0.2f;

    /// <summary>The identifiers of the monsters that a bolt is flying at.</summary>
    public readonly List<int> buttleIDList = [];

    public Hero_Saber? hero_Saber;

    private SceneObject centerPos = null!;

    /// <summary>Bolts left. A volley is always finished, so this can go below 0.</summary>
    private int buttleNumberCounter;
    private bool isStartAttack;

    /// <summary>The bolt at that monster has gone.</summary>
    public void DeleteMid(int mid) => buttleIDList.Remove(mid);

    protected override void OnCreate()
    {
        centerPos = Object.Child("Center");
        audioSource.PlayOnEveryActivation("saber_holydoor", loop: true);
    }

    protected override void OnEnable()
    {
        (buttleNumberCounter, isStartAttack) = (buttleNumber, true);
        After(keepTime, Destroy);
    }

    protected override void OnFrame()
    {
        if (isStartAttack)
            Run(LaunchButtle());
        isStartAttack = false;
    }

    private IEnumerable<Wait> LaunchButtle()
    {
        while (buttleNumberCounter > 0)
        {
            foreach (var monster in MonstersOnScreen().Where(monster => !monster.isInvincible))
            {
                if (Level.MonsterList.Count <= 1)
                {
                    Launch(monster);
                    yield return Wait.Seconds(deltaTime);
                }
                else if (!buttleIDList.Contains(monster.mId))
                {
                    buttleIDList.Add(monster.mId);
                    Launch(monster).mId = monster.mId;
                }
            }
            yield return Wait.EndOfFrame;
        }
        Destroy();
    }

    private Saber_holybuttle Launch(Monster monster)
    {
        buttleNumberCounter--;
        var bolt = ObjectPool.Spawn("saber_holybuttle", centerPos.Position).Get<Saber_holybuttle>();
        (bolt.targetPos, bolt.hero_saber, bolt.holydoorSrc) = (monster, hero_Saber, this);
        return bolt;
    }
}
