namespace Vornel.Game;

/// <summary>Stretches a line from its object to whatever lies ahead.</summary>
public sealed class XLine : Component
{
    private const float Thickness = 0.5f;
    private const float FreeLength = 5;

    public SceneObject Line = null!;

    protected override void OnFrame()
    {
        float length = Runtime.Current.Physics.CastRay(Object.Position, Object.Forward) ?? FreeLength;
        Line.LocalScale = new Vector3(Thickness, length, Thickness);
    }
}
