namespace Vornel.Desktop;

/// <summary>Packs rectangles into a square, each as low as it will go on the outline of those before it.</summary>
internal sealed class SkylinePacker(int side)
{
    /// <summary>The outline from left to right; a ledge ends where the next begins.</summary>
    private readonly List<(int X, int Y)> ledges = [(0, 0)];

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (int first, y) = (-1, side - height + 1);
        for (int i = 0; i < ledges.Count && ledges[i].X + width <= side; i++)
        {
            int floor = 0;
            for (int j = i; j < ledges.Count && ledges[j].X < ledges[i].X + width && floor < y; j++)
                floor = Math.Max(floor, ledges[j].Y);
            if (floor < y)
                (first, y) = (i, floor);
        }

        x = first < 0 ? 0 : ledges[first].X;
        if (first >= 0)
            Raise(first, x + width, y + height);
        return first >= 0;
    }

    private void Raise(int first, int right, int top)
    {
        int last = first;
        while (last + 1 < ledges.Count && ledges[last + 1].X <= right)
            last++;

        var remainder = (right, ledges[last].Y);
        ledges.RemoveRange(first + 1, last - first);
        ledges[first] = (ledges[first].X, top);
        if (right < side)
            ledges.Insert(first + 1, remainder);
    }
}
