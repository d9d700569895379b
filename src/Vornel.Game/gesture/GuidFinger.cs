/*
 * Moves its object from beginPoint to endPoint and back on a 1.1-second cycle, using local
 * positions.
 */
namespace Vornel.Game;

/// <summary>The guide finger: it slides out, slides back and rests, again and again, to show a drag.</summary>
public sealed class GuidFinger : Component
{
    private const float loopInTime = 0.3f;
    private const float loopOutTime = 0.4f;
    private const float loopDelayTime = 0.4f;
    private const float BackAt = loopInTime + loopOutTime;
    private const float Cycle = BackAt + loopDelayTime;

    private Vector3 beginPoint;
    private Vector3 endPoint;
    private float roundTime;

    public void SetBeginPoint(Vector3 begin) => Object.LocalPosition = beginPoint = begin;

    public void SetEndPoint(Vector3 end) => endPoint = end;

    protected override void OnFrame()
    {
        roundTime += Clock.FrameTime;
        // Subtracting keeps the overshoot, so the rhythm does not drift.
        if (roundTime > Cycle)
            roundTime -= Cycle;

        // The fraction runs down from 1, hence the swapped ends: at 0 s it gives beginPoint, at
        // 0.3 s endPoint. From 0.7 s neither branch runs and the finger stays put.
        if (roundTime < loopInTime)
            Object.LocalPosition = Vector3.Lerp(endPoint, beginPoint, (loopInTime - roundTime) / loopInTime);
        else if (roundTime < BackAt)
            Object.LocalPosition = Vector3.Lerp(beginPoint, endPoint, (BackAt - roundTime) / loopOutTime);
    }
}
