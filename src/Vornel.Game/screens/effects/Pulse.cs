namespace Vornel.Game;

/// <summary>Swells its object at a steady rate and shrinks it back.</summary>
/// <param name="mCircleTimeLong">Seconds there and back.</param>
/// <param name="mScaleValue">Growth at the peak.</param>
public abstract class Pulse(float mCircleTimeLong, float mScaleValue) : Component
{
    private float mTweenTimeLong;
    private bool bNeedTween;

    protected void Begin() => (mTweenTimeLong, bNeedTween) = (0, true);

    /// <summary>The first frame of the rising half.</summary>
    protected virtual void OnRise() { }

    protected virtual void OnRest() { }

    protected override void OnFrame()
    {
        if (!bNeedTween)
            return;

        bool fresh = mTweenTimeLong == 0;
        mTweenTimeLong += Clock.FrameTime;
        float progress = mTweenTimeLong / mCircleTimeLong;
        Object.LocalScale = new Vector3(1 + mScaleValue * Math.Max(0, 1 - Math.Abs(2 * progress - 1)));
        bNeedTween = progress <= 1;
        if (!bNeedTween)
            OnRest();
        else if (fresh && progress < 0.5f)
            OnRise();
    }
}
