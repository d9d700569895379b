namespace Vornel.Game;

/// <summary>
/// Every enemy on the field: wave monster, story monster, boss or minion. Its object is pooled, so each activation begins a
/// new life, which the spawner then sets up. Killing and removing are separate steps; the battle polls the flags.
/// </summary>
public sealed partial class Monster : Component
{
    /// <summary>Baoxiangguai: the treasure-chest monster.</summary>
    public const string TreasureTemplate = "1baoxiangguai";

    /// <summary>The running number of this life.</summary>
    public int mId;

    public int MonsterPoint;
    public int bossLife;
    public bool IsBoss;

    /// <summary>A minion that counts among its boss's lives.</summary>
    public bool isBossAttach;

    /// <summary>Daobaozhe: the treasure thief. The castle ignores it, as it does a treasure monster.</summary>
    public bool Isdaobaozhe;

    public bool IsTreasure;
    public bool bPause;
    public string? monsterType;
    public string extraItem = "";

    /// <summary>What projectiles and effects aim at.</summary>
    public SceneObject CenterPosition = null!;

    /// <summary>The anchor that the bubbles stand on.</summary>
    public SceneObject runePosition = null!;

    public Animator anim = null!;

    private int MonsterDamage = 1;
    private int templatePoints;
    private SceneObject mouthPos = null!;
    private SceneObject modelTransform = null!;
    private AudioSource? audioSource;

    private static LevelMain Level => VornelConfig.GetCurrentLevel();

    public int GetDamage() => MonsterDamage;

    public void SetDamage(int damage) => MonsterDamage = damage;

    public void SetMonsterScore(int MonsterID) => MonsterPoint = GameResourse.GetInstance().dicUnMode[MonsterID].Score;

    public SceneObject GetMonsterModel() => modelTransform;

    /// <summary>Sets a freshly activated monster up and enters it in the battle.</summary>
    public void InitMonsterFun(int[] sysmbols, int symbolNum, int method, float speed) =>
        Enlist(GetSymbols(symbolNum, sysmbols), method, speed, Level.selectHeroScr.IsHaveWeapon);

    /// <summary>Sets a freshly activated monster up from its row of the monster table and enters it in the battle.</summary>
    public void InitMonsterFun(int MonsterID, float speed)
    {
        var row = GameResourse.GetInstance().dicMonster[MonsterID];
        InitMonsterFun(row.Symbols, row.NumberOfSymbols, row.Method, speed);
    }

    /// <summary>Gives the monster exactly these bubbles, its speed and the next running number, and lists it.</summary>
    public void Enlist(int[] symbols, int method, float speed, bool mayCarrySpecial)
    {
        Method = method;
        isCanCreateSpechialRune = mayCarrySpecial;
        MonsterInitRune(symbols.Length, symbols);
        MonsterSpeed = SaveMonsterSpeed = speed;
        mId = Level.monId++;
        Level.MonsterList.Add(this);
    }

    public void InitMonsterStatus()
    {
        ReMove();
        if (isTurned)
            TurnMonsterDirect();
    }

    public void SetPause(bool bPause)
    {
        this.bPause = bPause;
        anim.Speed = bPause ? 0 : 1;
    }

    /// <summary>So many seconds, of which none pass during the countdown after a pause.</summary>
    public Wait WaitUnpaused(float seconds)
    {
        return Wait.For(Frames());

        IEnumerable<Wait> Frames()
        {
            for (double end = Clock.Time + seconds; !Clock.HasReached(end); end += bPause ? Clock.FrameTime : 0)
                yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        CenterPosition = Object.Child("Center");
        RuneObj = Object.Child("Quad0");
        runePosition = Object.Child("Up");
        mouthPos = Object.Child("Mouth");
        modelTransform = Object.Child(Object.Name);
        SpecialRuneEffect = Assets.Find<Template>("Particle/star001");
        anim = Object.Get<Animator>();
        audioSource = Object.Find<AudioSource>();
        audioSource.ObeySoundSetting();

        bossLife = 1;
        templatePoints = MonsterPoint;
        IsTreasure = Object.Name == TreasureTemplate;
        SetSpecailRunePer();
    }

    protected override void OnEnable()
    {
        IsBoss = isBossAttach = isEnterScreen = isCanSpecialMove = false;
        IsAttackedOver = true;
        MonsterPoint = templatePoints;
        ResetLifeFlags();
        ResetBubbleFlags();
        InitMonsterStatus();
        SetPause(Level.IsPause);
    }

    protected override void OnStart() => CountScreenRange();

    protected override void OnFrame()
    {
        if (bPause)
            return;

        CountFreeze();
        if (stopMoveTime <= 0)
            MoveMonster();
        RuneMove();
        if (IsStartDeathCount)
            CountDeathAnimTime();
        isEnterScreen |= Object.Position.X <= screenRange.X && Object.Position.Y <= screenRange.Y;
        if (isCanSpecialMove)
            SpecialMove();
        RampSpeed();
    }

    protected override void OnDisable() => DropBubbles();
}
