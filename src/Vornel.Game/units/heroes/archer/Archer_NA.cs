namespace Vornel.Game;

/// <summary>The archer's arrow (NA: normal attack).</summary>
public sealed class Archer_NA() : ArcingShot(G: -9.8f, "arrow_hit")
{
    private SceneObject rotationObj = null!;

    protected override void OnCreate() => rotationObj = Object.Child("model_arrow_01");

    protected override void OnEnable()
    {
        base.OnEnable();
        Face(0);
    }

    /// <summary>The model points along its own z.</summary>
    protected override void Face(float angle) => rotationObj.Rotation = Maths.FromAngles(-angle, 90, 90);
}
