using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>Large square textures that small pictures share, so that they can be drawn together.</summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private readonly List<(Texture2D Texture, SkylinePacker Packer)> pages = [];

    public int Side => side;
    public int PageCount => pages.Count;
    public long Area => (long)pages.Count * side * side;

    public (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((new Texture2D(device, side, side), new SkylinePacker(side)));
            if (pages[i].Packer.TryPlace(width, height, out int x, out int y))
                return (pages[i].Texture, x, y);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages)
            texture.Dispose();
    }
}
