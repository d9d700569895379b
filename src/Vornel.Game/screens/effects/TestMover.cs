/*
 * Polls the four keys each frame and applies one table row, moving or turning the object in
 * proportion to frame time.
 */
namespace Vornel.Game;

/// <summary>Lets a developer steer its object with W, S, A and D.</summary>
public sealed class TestMover : Component
{
    private static readonly (Key Key, int Ahead, int Turn)[] Controls =
    [
        (Key.W, 1, 0),
        (Key.S, -1, 0),
        (Key.A, 0, -1),
        (Key.D, 0, 1),
    ];

    public float MoveSpeed;
    public float RotateSpeed;

    protected override void OnFrame()
    {
        foreach (var (key, ahead, turn) in Controls)
        {
            if (!Input.IsHeld(key))
                continue;
            Log.Info($"Moving {key}");
            Object.MoveAlongOwnAxes(Vector3.UnitZ * (ahead * MoveSpeed * Clock.FrameTime));
            Object.Turn(Vector3.UnitY, turn * RotateSpeed * Clock.FrameTime);
            // The first held key in table order wins, so W with D moves ahead without turning.
            return;
        }
    }
}
