using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>
/// Shows draw lists with pictures made at the resolution of the window. After a resize the old pictures stay in use,
/// stretched, until a whole new set has been made in the background.
/// </summary>
internal sealed class FrameRenderer(GraphicsDevice device, Letterbox box) : IDisposable
{
    private const float DesignHeight = 1080;
    private const float SmallestScale = 0.25f;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(3);

    private readonly QuadBatch batch = new(device);
    private readonly Stopwatch sinceResize = Stopwatch.StartNew();
    private readonly HashSet<Picture> missing = [];
    private readonly HashSet<string> latePictures = [];

    /// <summary>The sides of the atlas's pages in design pixels, taken in turn as the scenes outgrow them.</summary>
    private static readonly float[] PageSides =
    [
        PictureCache.FirstScenePageSide,
        PictureCache.MenuPageSide,
        PictureCache.PageSide,
    ];

    private PictureCache cache = new(device, ScaleFor(box), PageSides[0]);
    private PictureCache? successor;
    private int growth;
    private bool isSceneShown;
    private int quadCount;
    private int stalls;

    public Letterbox Box
    {
        get => box;
        set
        {
            if (value != box)
                sinceResize.Restart();
            box = value;
        }
    }

    public RenderStatistics Statistics =>
        new(batch.DrawCalls, quadCount, stalls, latePictures, cache.Count, cache.PageCount, cache.Bytes);

    /// <summary>Returns when all that a new scene can show is ready, so that none of its frames has to wait.</summary>
    public void BeginScene(IReadOnlyCollection<Picture> pictures)
    {
        isSceneShown = false;
        if (successor is not null)
            ChangeCache();
        cache.BeginScene(pictures);

        // A small atlas gives way to a larger one once the scenes need more. One of the largest is packed afresh with the
        // new scene's pictures instead, since a further page would hold as much again for the rest of the run.
        while (cache.WouldSpill && growth < PageSides.Length - 1)
        {
            growth++;
            ChangeCache();
            cache.Request(pictures);
        }
        if (cache.WouldSpill)
            cache.Repack(pictures);
        cache.Require(pictures);

        // The past scene is garbage now, and so are the pixels just uploaded. The collector would otherwise let them grow
        // for as long as the machine has room, and would keep what it frees. Compacting costs the load some milliseconds
        // and no frame, and hands the freed memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>Starts making pictures that may be shown soon.</summary>
    public void Prepare(IReadOnlyCollection<Picture> pictures)
    {
        cache.Request(pictures);
        successor?.Request(pictures);
    }

    public void Render(DrawList frame)
    {
        FollowResize();
        cache.UploadMade(UploadTime);
        MakeMissing(frame);

        device.Clear(Xna.Color.Black);
        batch.Begin(box);
        foreach (ref readonly var quad in frame.Quads)
            batch.Add(quad, cache.Find(quad.Picture)!);
        batch.Flush();
        (quadCount, isSceneShown) = (frame.Quads.Length, true);
    }

    /// <summary>Renders the frame to an image, without the window's bars.</summary>
    public Snapshot Capture(DrawList frame)
    {
        var inWindow = box;
        box = box with { Left = 0, Top = 0 };
        using var target = new RenderTarget2D(device, box.Width, box.Height);
        device.SetRenderTarget(target);
        Render(frame);
        device.SetRenderTarget(null);
        box = inWindow;

        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return new Snapshot(pixels, target.Width, target.Height);
    }

    public void Dispose()
    {
        batch.Dispose();
        cache.Dispose();
        successor?.Dispose();
    }

    private static float ScaleFor(Letterbox box) => Math.Max(SmallestScale, box.Scale * box.Screen.Y / DesignHeight);

    private void FollowResize()
    {
        float scale = ScaleFor(box);
        if (successor is not null && successor.Scale != scale)
        {
            successor.Dispose();
            successor = null;
        }
        if (cache.Scale == scale || sinceResize.Elapsed < SettlingTime)
            return;

        if (successor is null)
        {
            successor = new PictureCache(device, scale);
            successor.Request(cache.InUse);
        }
        successor.UploadMade(UploadTime);
        if (successor.IsComplete)
            ChangeCache();
    }

    private void ChangeCache()
    {
        cache.Dispose();
        if (successor is not null)
            growth = PageSides.Length - 1;
        (cache, successor) = (successor ?? new PictureCache(device, ScaleFor(box), PageSides[growth]), null);
    }

    private void MakeMissing(DrawList frame)
    {
        foreach (ref readonly var quad in frame.Quads)
            if (cache.Find(quad.Picture) is null)
                missing.Add(quad.Picture);
        if (missing.Count == 0)
            return;

        if (isSceneShown)
        {
            stalls++;
            latePictures.UnionWith(missing.Select(picture => picture.Name));
        }
        cache.Require(missing);
        successor?.Request(missing);
        missing.Clear();
    }
}
