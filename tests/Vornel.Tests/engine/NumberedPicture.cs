namespace Vornel.Tests;

/// <summary>A picture around its origin whose pixels count up from 1.</summary>
internal sealed class NumberedPicture(float width = 100, float height = 100, string name = "numbered") : Picture(name)
{
    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(width, height));

    public override void Rasterise(Span<byte> pixels, int width, int height)
    {
        for (int i = 0; i < width * height; i++)
            pixels[i * 4] = (byte)(i + 1);
    }
}
