namespace Vornel.Game;

/// <summary>Pulses a finger ("figure") as though it pressed, twice a second.</summary>
public sealed class FigurePressEffect : Component
{
    private const float Period = 0.5f;

    /// <summary>The scale over one press, from 0 to 1.</summary>
    public Curve mCurve = 1;

    private float timeLong;

    protected override void OnFrame()
    {
        timeLong += Clock.FrameTime;
        if (timeLong > Period)
            timeLong -= Period;
        Object.LocalScale = new Vector3(mCurve.Evaluate(timeLong / Period));
    }
}
