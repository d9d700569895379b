/*
 * Scales each turn by the frame time, so a full circle takes 18 seconds.
 */
namespace Vornel.Game;

/// <summary>Turns its object slowly anticlockwise.</summary>
public sealed class AutoRotation : Component
{
    private const float DegreesPerSecond = 20;

    protected override void OnFrame() => Object.Turn(Vector3.UnitZ, DegreesPerSecond * Clock.FrameTime);
}
