/*
 * Draws made-up scenes of plain tiles from a headless game into an offscreen host, then judges the
 * pixels and the renderer's own counts. One host and one game serve both checks, so the memory
 * check begins with whatever the tile check left behind. Counts are read after a frame is drawn
 * and before the next one.
 */
using Vornel.Desktop;
using static Vornel.Content.Kit;
using static Vornel.Tools.Checks;

namespace Vornel.Tools;

/// <summary>What only OpenGL can tell about the renderer, and the tests therefore cannot.</summary>
internal static class RendererCheck
{
    public static void Run()
    {
        // At this size no edge of a tile falls on a whole pixel.
        using var host = new OffscreenHost(656, 369);
        using var game = new HeadlessGame();
        host.Follow(game.Runtime);
        CheckTiles(host, game);
        CheckMemory(host, game);
    }

    private static void CheckTiles(OffscreenHost host, HeadlessGame game)
    {
        var (red, green) = (Plain(100, 100, "#f00"), Plain(100, 100, "#0f0"));
        // The first frame shows red alone, so when green replaces it below, only the opened pack
        // can have had it made ahead.
        game.Runtime.Assets.AddToPack("tiles", () => [green]);
        game.Runtime.Assets.OpenPack("tiles");
        game.Open(scene => Tile(scene, () => red, 100));
        host.Render(game.Runtime);

        foreach (var image in game.Scenes.Named("Canvas").AllBelow<Image>())
            image.Picture = green;
        // Four bytes make a pixel, so a single red, black or blended one adds a second entry and
        // fails the check.
        var colours = host.Capture(game.Runtime).Pixels.Chunk(4).Select(Convert.ToHexString).Distinct();
        Expect(
            "tiles meet with no seam and no bleeding",
            colours.SequenceEqual(["00FF00FF"]),
            string.Join(' ', colours)
        );
        Expect(
            "they take one call, and a pack's are made ahead",
            host.Statistics is { DrawCalls: 1, Stalls: 0 },
            host.Statistics
        );

        game.Scenes.Named("Tile").Get<Image>().Picture = Plain(400, 400, "#00f");
        host.Render(game.Runtime);
        Expect("a picture that nothing announced counts as a stall", host.Statistics.Stalls == 1, host.Statistics);
    }

    private static void CheckMemory(OffscreenHost host, HeadlessGame game)
    {
        // Changes 0 to 19 share the first peak and 40 to 59 the last, which may exceed the first
        // by a tenth.
        long[] peaks = new long[3];
        int mostPages = 0;
        for (int change = 0; change < 60; change++)
        {
            game.Open(scene =>
            {
                Tile(scene, () => Plain(400, 400, "#00f"), 400);
                scene.Add("Backdrop").Add(new Image(Plain(1920, 1080, "#fff")));
            });
            host.Render(game.Runtime);
            peaks[change / 20] = Math.Max(peaks[change / 20], host.Statistics.TextureBytes);
            mostPages = Math.Max(mostPages, host.Statistics.AtlasPages);
        }
        Expect(
            "texture memory stays flat over scenes of new pictures",
            peaks[2] <= peaks[0] * 1.1,
            string.Join(' ', peaks)
        );
        Expect("the atlas is packed afresh rather than given a further page", mostPages == 1, mostPages);
    }

    private static Drawing Plain(float width, float height, Color colour) =>
        new("plain", width, height, () => Fill(RoundBox(-width, -height, 2 * width, 2 * height), colour));

    /// <summary>
    /// Calls the function once per tile: a side of 100 lays 21 by 13 tiles, here sharing one
    /// picture, and a side of 400 lays 6 by 4, here with a new picture each.
    /// </summary>
    private static void Tile(Scene scene, Func<Picture> picture, float side)
    {
        var camera = scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        var canvas = scene.Add("Canvas").Add(new Canvas(camera)).Object;
        for (float x = -1000; x <= 1000; x += side)
        for (float y = -600; y <= 600; y += side)
            canvas.AddChild("Tile").At(x, y).Add(new Image(picture()));
    }
}
