namespace Vornel.Game;

/// <summary>The archer's arrow (NA: normal attack).</summary>
public sealed class Archer_NA() : ArcingShot(G: -9.8f, "model_arrow_01", "arrow_hit", leastTurningStep: 1e-5f)
{
    /// <summary>The model points along its own z.</summary>
    protected override void Face(float angle) => rotationObj.Rotation = Maths.FromAngles(-angle, 90, 90);
}
