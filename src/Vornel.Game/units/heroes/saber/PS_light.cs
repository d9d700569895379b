namespace Vornel.Game;

/// <summary>
/// The saber's passive skill: a bolt that flies up to the top of the screen and glances down through its target. Every
/// monster in a belt along the path loses one bubble once the bolt has passed it.
/// </summary>
public sealed class PS_light : HeroEffect
{
    private const float speed = 20;

    /// <summary>How far the belt reaches above and below the path.</summary>
    private const float beltWidth = 0.3f;

    /// <summary>Seconds from the end of the flight until the bolt leaves.</summary>
    private const float destroyTime = 0.2f;

    /// <summary>The legs are never quite upright, or they would have no slope.</summary>
    private const float LeastRun = 1e-3f;

    public Vector3 targetPos;
    public SceneObject? targetMonster;
    public Hero_Saber? hero_Saber;

    /// <summary>The glow at the saber's weapon, which leaves with the bolt.</summary>
    public SceneObject? effectObj;

    private readonly List<Vector3> posList = [];

    /// <summary>The identifiers of the monsters struck.</summary>
    private readonly HashSet<int> effectIDList = [];
    private readonly ComboTally combo = new();
    private Quaternion origRota;
    private Vector3 apex;

    /// <summary>The slopes of the rising and the falling leg.</summary>
    private float k1;
    private float k2;

    private int indexMove;
    private bool isCanMove;

    public override void Destroy()
    {
        effectObj?.Get<Effect_Controller>().Destroy();
        base.Destroy();
    }

    protected override void OnCreate()
    {
        origRota = Object.Rotation;
        audioSource.PlayOnEveryActivation("saber_ps", loop: true);
    }

    protected override void OnFrame()
    {
        if (posList.Count == 0)
            CalculationPos();
        if (isCanMove)
            Move();
        MyCollection();
        combo.ComboCheck();
    }

    protected override void OnDisable()
    {
        posList.Clear();
        effectIDList.Clear();
        (effectObj, Object.Rotation) = (null, origRota);
    }

    private void CalculationPos()
    {
        var start = Object.Position;
        float run = (targetPos.X - start.X) / 2;
        if (Math.Abs(run) < LeastRun)
            run = LeastRun;

        apex = new Vector3(start.X + run, Level.screenRangeMax.Y, start.Z);
        (k1, k2) = ((apex.Y - start.Y) / run, (targetPos.Y - apex.Y) / run);
        float floor = Level.screenRangeMin.Y;
        posList.AddRange(
            start,
            apex,
            targetPos,
            new Vector3(k2 == 0 ? 0 : apex.X + (floor - apex.Y) / k2, floor, targetPos.Z)
        );
        Object.TurnInWorld(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan(k1)));
        (indexMove, isCanMove) = (0, true);
    }

    private void Move()
    {
        Object.Position = Maths.MoveToward(Object.Position, posList[indexMove], speed * Clock.FrameTime);
        float x = Object.Position.X;
        if (x >= posList[indexMove].X && indexMove < posList.Count - 1)
            indexMove++;
        if (x < posList[^1].X && x < Level.screenRangeMax.X)
            return;
        isCanMove = false;
        After(destroyTime, Destroy);
    }

    private void MyCollection()
    {
        foreach (var monster in MonstersOnScreen())
        {
            if (!Functionfx(monster.runePosition.Position, monster.Object.Position) || !effectIDList.Add(monster.mId))
                continue;
            combo.Strike(monster, 1);
            ChainPassive(hero_Saber, monster);
        }
    }

    /// <summary>The bolt has passed the monster, whose bubbles or feet lie in the belt.</summary>
    private bool Functionfx(Vector3 upPos, Vector3 buttomPos) =>
        upPos.X < Object.Position.X && (InBelt(upPos) || InBelt(buttomPos));

    private bool InBelt(Vector3 point) => fx2(point.X) <= point.Y && point.Y <= fx1(point.X);

    /// <summary>The belt's upper edge.</summary>
    private float fx1(float posX) => PathHeight(posX) + beltWidth;

    /// <summary>The belt's lower edge.</summary>
    private float fx2(float posX) => PathHeight(posX) - beltWidth;

    private float PathHeight(float x) => apex.Y + (x < apex.X ? k1 : k2) * (x - apex.X);
}
