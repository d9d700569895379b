using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>Where on the graphics card a picture lies.</summary>
internal sealed class TextureRegion(Texture2D texture, int x, int y, Raster raster)
{
    private readonly Vector2 lowerLeft = new Vector2(x, y + raster.Height) / SizeOf(texture);
    private readonly Vector2 extent = new Vector2(raster.Width, -raster.Height) / SizeOf(texture);

    public Texture2D Texture => texture;
    public bool OwnsTexture { get; } = raster.IsLarge;
    public int Area { get; } = raster.OuterWidth * raster.OuterHeight;

    /// <summary>The number of the last scene that showed the picture or asked for it.</summary>
    public int LastScene { get; set; }

    public Vector2 TextureCoordinate(Vector2 uv) => lowerLeft + uv * extent;

    private static Vector2 SizeOf(Texture2D texture) => new(texture.Width, texture.Height);
}
