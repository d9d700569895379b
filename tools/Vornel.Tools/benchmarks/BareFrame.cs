using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Tools;

/// <summary>
/// What a plain MonoGame program draws for a frame: four translucent layers that fill the window, then sprites of one
/// texture, as many as a battle frame's quads and together covering as much.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int Layers = 4;
    private const int SpriteSide = 64;

    private readonly SpriteBatch batch;
    private readonly Texture2D[] layers;
    private readonly Texture2D sprite;
    private readonly Xna.Rectangle[] places;
    private readonly Xna.Rectangle window;

    public BareFrame(GraphicsDevice device, int width, int height, FrameLoad like)
    {
        window = new Xna.Rectangle(0, 0, width, height);
        batch = new SpriteBatch(device);
        layers = [.. Enumerable.Range(0, Layers).Select(i => Gradient(device, width, height, i))];
        sprite = Gradient(device, SpriteSide, SpriteSide, Layers);

        var random = new Random(1);
        // Sprites of one size that, with the layers, cover the window as often as the battle frame does.
        float spriteArea = Math.Max(0, like.Covered - Layers) / Math.Max(1, like.Quads) * width * height;
        int side = Math.Max(1, (int)MathF.Round(MathF.Sqrt(spriteArea)));
        places =
        [
            .. Enumerable
                .Range(0, like.Quads)
                .Select(_ => new Xna.Rectangle(random.Next(-side, width), random.Next(-side, height), side, side)),
        ];
    }

    public int Sprites => places.Length;

    public void Draw(GraphicsDevice device)
    {
        device.Clear(Xna.Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var layer in layers)
            batch.Draw(layer, window, Xna.Color.White);
        foreach (var place in places)
            batch.Draw(sprite, place, Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        sprite.Dispose();
        foreach (var layer in layers)
            layer.Dispose();
    }

    /// <summary>A premultiplied picture that fades from opaque to clear, so that every layer blends with the last.</summary>
    private static Texture2D Gradient(GraphicsDevice device, int width, int height, int hue)
    {
        var pixels = new Xna.Color[width * height];
        for (int y = 0; y < height; y++)
        {
            float alpha = 1 - 0.8f * y / height;
            var colour = new Xna.Color(40 * hue % 256, 120, 255 - 40 * hue % 256) * alpha;
            pixels.AsSpan(y * width, width).Fill(colour);
        }
        var texture = new Texture2D(device, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
