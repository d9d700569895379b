/*
 * Checks how pictures are packed into shared pages and turned into pixels. The packer is tried
 * with random sizes for overlap and with equal squares for waste. The raster tests use numbered
 * pixels or plain sizes, so a shifted or missing row shows at once.
 */
using CsCheck;
using Vornel.Desktop;

namespace Vornel.Tests;

public class PackingTests
{
    [Fact]
    public void PackedRectanglesStayOnThePageAndNeverOverlap() =>
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40])
            .Array[1, 80]
            .Sample(sizes =>
            {
                var packer = new SkylinePacker(128);
                var taken = new bool[128, 128];
                foreach (var (i, (width, height)) in sizes.Index())
                {
                    // Any three stand side by side on the empty floor, so a refusal of one of them is a lie.
                    if (!packer.TryPlace(width, height, out int left, out int top))
                    {
                        Assert.True(i >= 3, $"Rectangle {i} was refused on a page with room for it.");
                        continue;
                    }
                    Assert.True(left >= 0 && top >= 0 && left + width <= 128 && top + height <= 128);
                    // Each pixel is flipped as it is claimed and must then read true; a second
                    // claim would flip it back to false and fail.
                    for (int x = left; x < left + width; x++)
                    for (int y = top; y < top + height; y++)
                        Assert.True(taken[x, y] = !taken[x, y]);
                }
            });

    [Fact]
    public void APageIsFilledToItsLastPixel()
    {
        var packer = new SkylinePacker(64);
        // Four rows of four 16-pixel squares fill the 64-pixel page, so 16 of the 20 tries
        // succeed.
        Assert.Equal(16, Enumerable.Range(0, 20).Count(i => packer.TryPlace(16, 16, out _, out _)));
    }

    [Fact]
    public void ASharedPictureRepeatsItsEdgeIntoTheMargin()
    {
        var raster = new Raster(new NumberedPicture(6, 4), scale: 0.5f, maxSide: 4096);
        // At half scale the picture is 3 by 2 pixels, numbered 1 to 6. A one-pixel margin makes it
        // 5 by 4, with the edge pixels and corners repeated.
        Assert.Equal([1, 1, 2, 3, 3, 1, 1, 2, 3, 3, 4, 4, 5, 6, 6, 4, 4, 5, 6, 6], raster.Take());
    }

    [Fact]
    public void ABackdropGetsExactlyTheWindowsPixels()
    {
        var screen = new Vector2(1920, 1080);
        for (int width = 480; width <= 3840; width += 16)
        {
            // The widest case needs a height of only 2160, so width alone sets the scale. Steps of
            // 16 keep the 16:9 height whole, as 480 gives 270.
            var box = Letterbox.Fit(screen, width, 4000);
            var raster = new Raster(new NumberedPicture(screen.X, screen.Y), box.Scale, maxSide: 4096);
            Assert.Equal((box.Width, box.Height), (raster.OuterWidth, raster.OuterHeight));
        }
    }
}
