/*
 * Moves a row of panels so that a chosen stop glides to the middle. Taps, arrows and the end of a
 * drag lead to PenalMove, which sets the current stop, the target and IsCanScroll; OnFrame then
 * eases toward the target until it rests, and ScrollStoped tells the sub-level chooser. A drag
 * clears IsCanScroll, so that the easing does not pull against the finger. While isAllActivity is
 * false, dragging and easing do nothing.
 */
namespace Vornel.Game;

/// <summary>Makes the map's scroll view a carousel that settles with one stop in the middle, and remembers which.</summary>
public sealed class LevelSelect_Scroller : Component, IDragHandler
{
    private const int displayCount = 3;

    /// <summary>The settle's smoothing time, in frames.</summary>
    private const float smoothSpeed = 3;

    private const float RestingSpeed = 0.001f;

    /// <summary>A drag that moves the position no further than this snaps back.</summary>
    private const float ShortDrag = 0.004f;

    /// <summary>Child i is the panel of stop i.</summary>
    public SceneObject panelObj = null!;

    /// <summary>One for each stop; only the current stop's is shown.</summary>
    public SceneObject[] views = [];

    public SubLevelChoose subLevelSelector = null!;
    public bool isAllActivity;

    /// <summary>
    /// Copied once in OnCreate, so that an index stays a stop's number whatever BringToFront does
    /// to the order of the children.
    /// </summary>
    private SceneObject[] levelbgArray = [];
    private ScrollView scrollView = null!;
    private LevelSelectMain levelMainScr = null!;
    private Vector3 oriScale;
    private float targetPos;
    private float startPanelPos;
    private bool IsCanScroll;

    public int CurrentIndex
    {
        get;
        private set
        {
            field = value;
            foreach (var (stop, view) in views.Index())
                view.Active = stop == value;
        }
    }

    public int PreIndex { get; private set; }

    private int LastStop => levelbgArray.Length - 1;
    /// <summary>
    /// The change in scroll position from one stop to the next: 1/7 with 10 panels and 3 in view.
    /// It needs more than 3 panels to be a usable step.
    /// </summary>
    private float StopWidth => 1f / (levelbgArray.Length - displayCount);
    private float ClampedPosition => Math.Clamp(scrollView.Position, PositionOf(0), PositionOf(LastStop));

    /// <summary>
    /// The stop must exist, since it indexes the panels; MoveBy clamps it for the arrows and drags.
    /// </summary>
    public void PenalMove(int i)
    {
        if (isAllActivity)
        {
            (PreIndex, CurrentIndex) = (CurrentIndex, i);
            (targetPos, IsCanScroll) = (PositionOf(i), true);
            levelbgArray[i].BringToFront();
        }
        // The choice is stored even while the map is inactive. The property is set along with the
        // saved attribute because OnStart reads the property.
        var save = XmlHelper.GetInstance();
        save.ChangeNodeAttribute("lastchoosemainlevel", "lastchoosemainlevel", i.ToString());
        save.LastChooseMainLevel = i;
    }

    public void OnLeftMove() => MoveBy(-1);

    public void OnRightMove() => MoveBy(1);

    public void ScrollStoped()
    {
        subLevelSelector.SetCurLevelIndex(CurrentIndex);
        // The chooser slides in for the story's stops only; for stop 0 it just learns the index.
        if (CurrentIndex is >= 1 and <= LevelSelectMain.LastStop)
            subLevelSelector.MoveIn();
    }

    public void SetUIActivity(bool b) => scrollView.Enabled = isAllActivity = b;

    public void OnDragBegin(Vector2 position)
    {
        if (!isAllActivity)
            return;
        (startPanelPos, IsCanScroll) = (scrollView.Position, false);
        levelMainScr.PlayAudioSource("scroller", false);
    }

    public void OnDrag(Vector2 position)
    {
        if (isAllActivity)
            CountScale();
    }

    public void OnDragEnd(Vector2 position)
    {
        if (!isAllActivity)
            return;
        float moved = scrollView.Position - startPanelPos;
        // Counts from the stop that was current before the drag. With a step of 1/7 (about 0.143),
        // a move of 0.05 gives 1 stop and 0.2 gives 1 + 1 = 2. A move of 0.003 gives 0, and
        // MoveBy(0) then settles back on the same stop.
        int stops = Math.Abs(moved) > ShortDrag ? 1 + (int)(Math.Abs(moved) / StopWidth) : 0;
        MoveBy(Math.Sign(moved) * stops);
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        levelbgArray = [.. panelObj.Children];
        CurrentIndex = 0;
        scrollView = Object.Get<ScrollView>();
        // Read before CountScale resizes anything: this is the size of the panels at the sides.
        oriScale = levelbgArray[0].LocalScale;
        levelMainScr = Scenes.Tagged("MainCamera").Get<LevelSelectMain>();
        isAllActivity = true;
    }

    protected override void OnStart()
    {
        // Begins on stop 1 and glides to the saved stop. Even when that is stop 1 the settle runs,
        // so ScrollStoped is still reached.
        scrollView.Position = PositionOf(1);
        CurrentIndex = 1;
        CountScale();
        PenalMove(XmlHelper.GetInstance().LastChooseMainLevel);
    }

    protected override void OnFrame()
    {
        if (!isAllActivity)
            return;
        // Applied with or without a settle, so a drag cannot leave the map beyond its end stops.
        scrollView.Position = ClampedPosition;
        if (!IsCanScroll)
            return;

        // Starts from zero in each frame, so no speed carries over. What Smooth leaves in it
        // serves only to tell whether the map has come to rest.
        float speed = 0;
        scrollView.Position = Maths.Smooth(
            scrollView.Position,
            targetPos,
            ref speed,
            smoothSpeed * Clock.FrameTime,
            Clock.FrameTime
        );
        CountScale();
        if (Math.Abs(speed) >= RestingSpeed)
            return;
        IsCanScroll = false;
        ScrollStoped();
    }

    /// <summary>
    /// Stop 1 rests at 0, as the middle one of the first three panels. With 10 panels stop 8 rests
    /// at 1, and the end stops lie outside 0 to 1, at -1/7 and 8/7.
    /// </summary>
    private float PositionOf(int stop) => StopWidth * stop - StopWidth;

    private float GetDist(int stop) => Math.Abs(ClampedPosition - PositionOf(stop)) / StopWidth;

    private void MoveBy(int stops) => PenalMove(Math.Clamp(CurrentIndex + stops, 0, LastStop));

    /// <summary>The panel in the middle is the largest and lies on top; those two stops away or more are hidden.</summary>
    private void CountScale()
    {
        foreach (var (stop, panel) in levelbgArray.Index())
        {
            float distance = GetDist(stop);
            panel.Active = distance < 2;
            // Grows from the side size to 1 over the last stop of distance: for a side size of
            // 0.8, a panel half a stop away gets 0.9.
            panel.LocalScale = distance < 1 ? new Vector3(float.Lerp(1, oriScale.X, distance)) : oriScale;
        }
        levelbgArray[Enumerable.Range(0, levelbgArray.Length).MinBy(GetDist)].BringToFront();
    }
}
