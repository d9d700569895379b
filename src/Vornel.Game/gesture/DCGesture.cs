/*
 * Runs one capture cycle a frame while enabled: CheckPressState reads the pointer, a press empties
 * the stroke, GetPoint adds to it, and a lift sends it through CatchGesture to FuncGetGesture. The
 * points held are those of the one stroke in progress, in pointer coordinates. Capture starts off,
 * so SetGestureEnable has to switch it on, and OnStart must have made the recogniser before a
 * stroke is named.
 */
namespace Vornel.Game;

/// <summary>Samples the pointer into a stroke and, when it lifts, reports the stroke's rune name with a score.</summary>
public sealed partial class DCGesture : Component
{
    /// <summary>A point is kept only if it lies more than so many pixels from the last along one axis.</summary>
    private const float LeastStep = 8;

    /// <summary>
    /// Subtracted only from what FuncSamplingPoint is told: a pointer at 500, 300 is reported as
    /// 100, 60, while the stored point keeps its position.
    /// </summary>
    private static readonly Vector3 SamplingOrigin = new(400, 240, 0);

    /// <summary>The component created last. It outlives its scene.</summary>
    public static DCGesture instance = null!;

    public DelegateGetGesture? FuncGetGesture;
    /// <summary>
    /// Called at each attempt to sample, before the distance test, and at each clearing, even of an
    /// empty stroke.
    /// </summary>
    public NoHasPoints? FuncNoHasPoints;
    public SamplingPoint? FuncSamplingPoint;

    private readonly List<Point2D> m_Point2dList = [];
    private bool m_IsEnabled;
    private bool m_IsPress;
    private bool m_IsHold;
    private bool m_IsUpPress;

    static DCGesture() => Runtime.Resetting += () => instance = null!;

    public delegate void DelegateGetGesture(float score, string name);

    public delegate void NoHasPoints();

    public delegate void SamplingPoint(Vector3 posPos);

    private static bool IsTouchScreen => Runtime.Current.Platform.Kind is PlatformKind.Android or PlatformKind.IPhone;

    public bool GetGestureEnable() => m_IsEnabled;

    /// <summary>Switches capture on, or off, which loses the stroke in progress.</summary>
    public void SetGestureEnable(bool enable, bool issingledir = false)
    {
        if (enable)
            m_IsSingleDir = issingledir;
        else
            ClearPoints();
        m_IsEnabled = enable;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Has to precede SetCurDistRune, which loads the templates into this recogniser.
        geometricrec = new GeometricRecognizer { RuneType = RuneType };
        SetCurDistRune(AllRunes);
    }

    protected override void OnFrame()
    {
        if (!m_IsEnabled)
            return;

        CheckPressState();
        // Clearing before sampling lets the press point open the new stroke; dropping after it
        // lets the last point of a touch still count.
        if (m_IsPress)
            ClearPoints();
        if (IsCanGetPos())
            GetPoint();
        if (m_IsUpPress)
            OnDrop();
    }

    private void CheckPressState() =>
        (m_IsPress, m_IsHold, m_IsUpPress) =
            !IsTouchScreen ? (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased)
            : Input.Touches is [{ Phase: var phase }]
                ? (phase == TouchPhase.Began, phase == TouchPhase.Moved, phase == TouchPhase.Ended)
            : (false, false, false);

    /// <summary>
    /// On a touch screen the flags are set only with exactly one touch, so GetTouchPoint can index
    /// the first.
    /// </summary>
    private bool IsCanGetPos() => m_IsHold || (IsTouchScreen && (m_IsPress || m_IsUpPress));

    private static Vector2 GetTouchPoint() => IsTouchScreen ? Input.Touches[0].Position : Input.PointerPosition;

    private void GetPoint()
    {
        var position = GetTouchPoint();
        FuncNoHasPoints?.Invoke();
        if (m_Point2dList is [.., var last])
        {
            // Measured from the last kept point, so slow movement adds up: after 100, 100, a
            // pointer at 108, 107 is skipped and one at 109, 100 is kept.
            var step = Vector2.Abs(position - new Vector2((float)last.x, (float)last.y));
            if (Math.Max(step.X, step.Y) <= LeastStep)
                return;
        }

        var point = new Point2D(position.X, position.Y);
        m_Point2dList.Add(point);
        FuncSamplingPoint?.Invoke((Vector3)point - SamplingOrigin);
    }

    private void OnDrop()
    {
        // A tap that left a single point reports no rune and is just cleared.
        if (m_Point2dList.Count > 1)
        {
            var result = CatchGesture(m_Point2dList);
            FuncGetGesture?.Invoke((float)result.score, result.name);
        }
        ClearPoints();
    }

    private void ClearPoints()
    {
        FuncNoHasPoints?.Invoke();
        m_Point2dList.Clear();
    }
}
