/*
 * Packs strips left to right into rows, and rows into pages, keeping for each page its quads and
 * the area they use. Add works out a strip's scale and grid, has Reserve find room for the whole
 * block, then places everything relative to the corner it returns. Page, gap and caption sizes are
 * divided by the zoom, which cancels out when the page is painted at that zoom.
 */
namespace Vornel.Tools;

/// <summary>Sets captioned strips in rows on pages that are small enough to be seen whole.</summary>
internal sealed class SheetLayout(float zoom)
{
    private static readonly Drawing Mat = new("mat", 4, 4, () => Kit.Disc(0, 0, 4, Color.White, 0.1f));

    private readonly Vector2 pageSize = new Vector2(1920, 1400) / zoom;
    private readonly float gap = 8 / zoom;
    private readonly float captionHeight = 26 / zoom;
    private readonly List<(List<Quad> Quads, Rect Area)> pages = [];

    // From the page's upper left corner, y down.
    private Vector2 pen;
    private float rowHeight;

    public IReadOnlyList<(List<Quad> Quads, Rect Area)> Pages => pages;

    public void Add(Strip strip)
    {
        int count = strip.Frames.Length;
        // At zoom 1 a cell in a run of frames is at most (1920 - 8) / 4 - 16 = 462 wide, so four
        // fit side by side; a still may take 1896. Wider subjects shrink, but smaller ones are not
        // enlarged.
        float widest = (pageSize.X - gap) / (count > 1 && zoom <= 1 ? 4 : 1) - 2 * gap;
        float scale = MathF.Min(1, widest / strip.Bounds.Width);
        var cell = strip.Bounds.Size * scale;
        int columns = Math.Min(count, (int)((pageSize.X - gap) / (cell.X + gap)));
        int rows = (count + columns - 1) / columns;

        var caption = new Drawing("caption", () => Kit.Writing(strip.Caption, 0, 0, 14, align: 0).Scaled(1 / zoom));
        var corner = Reserve(
            new Vector2(
                MathF.Max(columns * (cell.X + gap), caption.Bounds.Width + gap),
                captionHeight + rows * (cell.Y + gap)
            )
        );
        // Must follow Reserve, which may have opened a new page.
        var page = pages[^1].Quads;
        page.Add(Strip.Placed(Strip.QuadOf(caption, caption.Bounds), 1, corner - new Vector2(0, captionHeight / 2)));
        for (int i = 0; i < count; i++)
        {
            // With y up this is the cell's lower left corner; the first row's top edge lies
            // captionHeight below the block's corner.
            var min =
                corner
                + new Vector2(i % columns * (cell.X + gap), gap - captionHeight - (i / columns + 1) * (cell.Y + gap));
            min = Vector2.Round(min * zoom) / zoom;
            page.Add(Strip.QuadOf(Mat, new Rect(min, min + cell)));
            page.AddRange(strip.Frames[i].Select(quad => Strip.Placed(quad, scale, min - strip.Bounds.Min * scale)));
        }
    }

    /// <summary>Finds room for a block and returns its upper left corner, y up from the top of the last page.</summary>
    private Vector2 Reserve(Vector2 size)
    {
        if (pen.X + size.X > pageSize.X)
            (pen, rowHeight) = (new Vector2(gap, pen.Y + rowHeight), 0);
        // A block taller than a page stays where it is if already at the top, as a fresh page
        // would give it no more room.
        if (pages.Count == 0 || pen.Y + size.Y > pageSize.Y && pen.Y > 0)
        {
            pages.Add(([], default));
            (pen, rowHeight) = (new Vector2(gap, 0), 0);
        }

        var corner = new Vector2(pen.X, -pen.Y);
        pages[^1] = pages[^1] with
        {
            Area = pages[^1].Area.Union(new Rect(0, corner.Y - size.Y, corner.X + size.X, 0)),
        };
        pen.X += size.X;
        rowHeight = MathF.Max(rowHeight, size.Y);
        return corner;
    }
}
