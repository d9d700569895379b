/*
 * Dresses one chooser button for a stop and animates its height. SetCurLevel must run before
 * SetSubLevelBtnTxt, which reads the stored CurLevel for its label, lock and stars. MoveIn and
 * MoveOut only record a move and its start time; OnFrame carries the move out once that time
 * comes, measuring heights from the place that OnCreate took from the layout.
 */
namespace Vornel.Game;

/// <summary>One button of the sub-level chooser: its label, lock and stars, and its rise into view.</summary>
public sealed class SubLevelBtn : Component
{
    private const int MostStars = 3;

    // In the chooser's local units.
    private const float Spacing = 0.75f;
    private const float Drop = 1.4f;
    private const float MoveExtra = 0.1f;

    private const float MoveInTime = 0.2f;
    private const float MoveOutTime = 0.1f;

    /// <summary>The button's number, 1 to 5.</summary>
    public int SubLevel = 1;

    public int CurLevel = 1;
    public int SubLevelStar;

    private Vector3 maxPosi;
    private double MoveBeginTime;
    private Move MoveType;

    private enum Move
    {
        None,
        Rising,
        Settling,
        Falling,
    }

    /// <summary>The first stop has only three levels, behind the last three buttons.</summary>
    public static int FirstOf(int stop) => stop == 1 ? 3 : 1;

    public void SetCurLevel(int level)
    {
        CurLevel = level;
        // Whole-number division makes the middle button 4 at stop 1 and button 3 elsewhere, so
        // three buttons stand at -0.75, 0 and 0.75, and five run from -1.5 to 1.5.
        int middle = (FirstOf(level) + SubLevelChoose.MainLevelButton) / 2;
        Object.At((SubLevel - middle) * Spacing, maxPosi.Y - Drop);
    }

    public void SetSubLevelBtnTxt()
    {
        var save = XmlHelper.GetInstance();
        // Counts from the first button in use, so button 3 of stop 1 reads 1-1.
        Object.Child("Text").Get<Label>().Text = $"{CurLevel}-{SubLevel - FirstOf(CurLevel) + 1}";
        bool unlocked = save.IsLevelUnlocked(CurLevel, SubLevel);
        (Object.Child("bg_unlocked").Active, Object.Child("bg_locked").Active) = (unlocked, !unlocked);

        SubLevelStar = save.dic_levelInfo[$"level{SubLevelChoose.LevelOf(CurLevel, SubLevel)}"].star;
        for (int j = 1; j <= MostStars; j++)
            (Object.Child($"Image{j}").Active, Object.Child($"Image{j}_null").Active) = (
                j <= SubLevelStar,
                j > SubLevelStar
            );
        Object.Child("ImageGuide").Active = CurLevel == 1 && unlocked && SubLevelStar == 0;
    }

    public void MoveIn(float deltaTime) => (MoveType, MoveBeginTime) = (Move.Rising, Clock.Time + deltaTime);

    public void MoveOut(float deltaTime) => (MoveType, MoveBeginTime) = (Move.Falling, Clock.Time + deltaTime);

    protected override void OnCreate() => maxPosi = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (MoveType == Move.None || !Clock.HasReached(MoveBeginTime))
            return;

        var (height, seconds, then) = MoveType switch
        {
            Move.Rising => (MoveExtra, MoveInTime, Move.Settling),
            Move.Settling => (0, MoveInTime, Move.None),
            _ => (-Drop, MoveOutTime, Move.None),
        };
        var goal = maxPosi with { X = Object.LocalPosition.X, Y = maxPosi.Y + height };
        // The speed is the full 1.5 units over the given seconds: a rise from the bottom takes
        // about 0.2 seconds, while settling back by 0.1 at the same speed is far shorter.
        Object.LocalPosition = Maths.MoveToward(
            Object.LocalPosition,
            goal,
            (Drop + MoveExtra) * Clock.FrameTime / seconds
        );
        if (Object.LocalPosition == goal)
            MoveType = then;
    }
}
