using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>Large square textures that small pictures share, so that they can be drawn together.</summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    /// <summary>The share of a page that packing fills before a picture finds no room, with some to spare.</summary>
    private const double Packed = 0.8;

    private readonly List<(Texture2D Texture, SkylinePacker Packer)> pages = [];

    public int Side => side;
    public int PageCount => pages.Count;
    public long Area => (long)pages.Count * side * side;

    /// <summary>Pixels that pictures hold.</summary>
    public long Used { get; private set; }

    /// <summary>Whether so many more pixels would spill onto a further page, or already have.</summary>
    public bool WouldSpill(long more) => pages.Count > 1 || Used + more > Packed * side * side;

    public (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((new Texture2D(device, side, side), new SkylinePacker(side)));
            if (pages[i].Packer.TryPlace(width, height, out int x, out int y))
            {
                Used += (long)width * height;
                return (pages[i].Texture, x, y);
            }
        }
    }

    /// <summary>Gives every place back. The first page is kept to be filled again, and the others are let go.</summary>
    public void Clear()
    {
        Used = 0;
        if (pages.Count == 0)
            return;
        foreach (var (texture, _) in pages.Skip(1))
            texture.Dispose();
        pages.RemoveRange(1, pages.Count - 1);
        pages[0] = (pages[0].Texture, new SkylinePacker(side));
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages)
            texture.Dispose();
    }
}
