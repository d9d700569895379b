namespace Vornel.Game;

/// <summary>Where bubbles stand: x in half bubble widths from the anchor, y in rows above it.</summary>
internal static class Formation
{
    public const int Largest = 10;

    // csharpier-ignore
    private static readonly (int X, int Y)[][] Slots =
    [
        [(0, 0)],
        [(-1, 0), (1, 0)],
        [(-1, 0), (0, 1), (1, 0)],
        [(-2, 0), (0, 0), (-1, 1), (1, 1)],
        [(-2, 0), (0, 0), (2, 0), (-1, 1), (1, 1)],
        [(-2, 0), (0, 0), (2, 0), (-1, 1), (1, 1), (0, 2)],
        [(-3, 0), (-1, 0), (1, 0), (3, 0), (-2, 1), (0, 1), (2, 1)],
        [(-2, 0), (2, 0), (-3, 1), (-1, 1), (1, 1), (3, 1), (-2, 2), (2, 2)],
        [(-2, 0), (0, 0), (2, 0), (-3, 1), (-1, 1), (1, 1), (3, 1), (-2, 2), (2, 2)],
        [(-2, 0), (0, 0), (2, 0), (-3, 1), (-1, 1), (1, 1), (3, 1), (-2, 2), (0, 2), (2, 2)],
    ];

    // csharpier-ignore
    private static readonly (int X, int Y)[] SpawningOrder =
        [(0, 0), (-2, 0), (2, 0), (-1, 1), (1, 1), (0, 2), (3, 1), (-3, 1), (-2, 2), (2, 2)];

    /// <summary>The slot of one bubble among so many.</summary>
    public static Vector2 Slot(int count, int index) => ToVector(Slots[count - 1][index]);

    /// <summary>The slot that the spawning method fills when it brings the shown bubbles to this count.</summary>
    public static Vector2 SpawningSlot(int count) => ToVector(SpawningOrder[count - 1]);

    private static Vector2 ToVector((int X, int Y) slot) => new(slot.X, slot.Y);
}
