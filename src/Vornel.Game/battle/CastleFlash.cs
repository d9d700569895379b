namespace Vornel.Game;

/// <summary>Notes the first hit on the castle. The iris takes the place of a flash, so none is drawn.</summary>
public sealed class CastleFlash : Component
{
    // The look of a flash, for a scene to set.
    public SceneObject? CastleGO;
    public float FlashDeltaTime = 0.1f;
    public Color TargetColor = new(1, 0, 0);
    public Color TargetSecondColor = Color.White;

    /// <summary>0 until the first hit, then 1.</summary>
    public int FlashStep { get; private set; }

    /// <summary>The game time of that hit.</summary>
    public double NextStepBeginTime { get; private set; }

    public void FlashIt()
    {
        if (FlashStep == 0)
            (FlashStep, NextStepBeginTime) = (1, Clock.Time);
    }
}
