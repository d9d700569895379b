/*
 * Moves a pooled pickup in two legs, both stepped from OnFrame. OnEnable clears what the last use
 * left and picks a landing point, so the type and its data must be set before activation. The
 * first frame builds the hop, which lasts until the countdown is over and the landing height is
 * reached. A straight flight follows, up to the counter's height, where the pickup is retired and
 * its event raised.
 */
namespace Vornel.Game;

/// <summary>
/// A pickup (jinbi: coin). It hops out of what was hit, flies to its counter and raises the event of its kind on arrival.
/// </summary>
public sealed class Boss_daobaozhe_jinbi : Component
{
    // The values of nType.
    public const int Coin = 0;
    public const int DragonEnergy = 1;
    public const int SkillCharge = 2;

    private const float G = -9.8f;
    private const float HopTime = 0.5f;
    private const float HopDrop = 0.2f;
    private const float EarliestFlight = 0.3f;
    private const float moveSpeed = 8;
    /// <summary>
    /// Icon growth per second: over the 0.3 s countdown it adds 1.6666666 * 0.3 = 0.5, which is
    /// SkillIconScale, so change these with EarliestFlight.
    /// </summary>
    private const float skillAddSizeDelta = 1.6666666f;
    private const float SkillIconScale = 0.5f;

    public int nType;
    public float gold;
    public int mScore;
    public int mSkillIndex;
    public string mSkillIconName = "";
    public Image? mSkillIcon;

    /// <summary>Shown during the flight.</summary>
    public SceneObject? mParticleTrail;

    /// <summary>The monster that a coin came from. Without one, the spawner sets <see cref="pointB"/>.</summary>
    public Monster? monster;

    /// <summary>Where the present leg began.</summary>
    public Vector3 pointA;

    /// <summary>Where the hop lands.</summary>
    public Vector3 pointB;

    /// <summary>The world point of the counter.</summary>
    public Vector3 goldzPos;

    private AudioSource? audioMain;
    private Leap hop;
    private float timer;
    private bool isCount;
    private bool isCanMoveToUI;
    private Vector3 uiSpeedVectory;

    protected override void OnCreate()
    {
        audioMain = Object.Find<AudioSource>();
        audioMain.ObeySoundSetting();
    }

    protected override void OnEnable()
    {
        Object.LocalScale = Vector3.One;
        isCount = isCanMoveToUI = false;
        timer = EarliestFlight;
        pointA = Object.Position;
        mParticleTrail?.Active = false;
        audioMain.PlayNamed("goldDown");

        if (nType is DragonEnergy or SkillCharge)
            ChooseLanding(pointA, 0.4f);
        else if (nType == Coin && monster is { IsAlive: true })
            ChooseLanding(monster.Object.Position, monster.ToScale.X);

        if (nType == SkillCharge && mSkillIcon is not null)
        {
            mSkillIcon.Picture = GameResourse.GetInstance().dicRuneSprite[mSkillIconName];
            mSkillIcon.Object.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnFrame()
    {
        // Built here and not in OnEnable, so that a pointB set after activation still counts.
        if (!isCount)
            (hop, isCount) = (new Leap((pointB - pointA) with { Z = 0 }, HopTime, G), true);
        if (timer > 0)
            CountDown();

        if (!isCanMoveToUI)
        {
            Object.Position += hop.Step(Clock.FrameTime);
            // Height alone would end the hop at once if the landing lay above the start, so the
            // countdown must also be over.
            if (timer > 0 || Object.Position.Y > pointB.Y)
                return;
            BeginFlight();
        }

        Object.Position += uiSpeedVectory * (Clock.FrameTime * moveSpeed);
        // Only height is tested, so a counter below the landing point would end the flight in its
        // first frame.
        if (Object.Position.Y >= goldzPos.Y)
            Arrive();
    }

    /// <summary>
    /// Height comes from the source but x from the start, with 0.2 more room to the left: pointA.X
    /// = 2 and spread 0.4 give 1.4 to 2.4.
    /// </summary>
    private void ChooseLanding(Vector3 source, float spread) =>
        pointB = new Vector3(Dice.Between(pointA.X - spread - 0.2f, pointA.X + spread), source.Y - HopDrop, source.Z);

    private void CountDown()
    {
        timer -= Clock.FrameTime;
        // Sets the exact final size however the frame times added up, and restores Z, which the
        // growth leaves at 0.
        if (timer <= 0)
            mSkillIcon?.Object.LocalScale = new Vector3(SkillIconScale);
        else if (nType == SkillCharge)
            mSkillIcon?.Object.LocalScale += new Vector3(1, 1, 0) * (skillAddSizeDelta * Clock.FrameTime);
    }

    private void BeginFlight()
    {
        isCanMoveToUI = true;
        pointA = Object.Position;
        mParticleTrail?.Active = true;
        uiSpeedVectory = ((goldzPos - pointA) with { Z = 0 }).Unit();
    }

    private void Arrive()
    {
        ObjectPool.Retire(Object);
        if (nType == Coin)
            EventManager.InvokeAddScoreEvent(mScore);
        else if (nType == DragonEnergy)
            EventManager.InvokeAddDragonEnergyEvent();
        else if (nType == SkillCharge)
            EventManager.InvokeAddSkillEvent(mSkillIndex);
    }
}
