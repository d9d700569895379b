using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>The pictures on the graphics card at one resolution, and those on their way there.</summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>An atlas page's side in design pixels: room for all that a battle shows.</summary>
    public const float PageSide = 6144;

    /// <summary>
    /// Room for the first scene alone. Clearing a page takes time in proportion to its area, on a software renderer
    /// some 50 ms for a battle's, and the first picture should not wait for that.
    /// </summary>
    public const float FirstScenePageSide = 3072;

    /// <summary>Room for the menus, where many players stay a while, and which should not hold a battle's page.</summary>
    public const float MenuPageSide = 4096;

    private const int LargestPage = 8192;

    /// <summary>Pictures made together when a scene cannot wait: enough to keep every core busy.</summary>
    private const int RequiredBatch = 96;

    /// <summary>Design pixels of large pictures kept from past scenes, since players go back and forth.</summary>
    private const float SpareArea = 1920 * 1080;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly RasterWorkers workers = new();
    private readonly Dictionary<Picture, TextureRegion> regions = [];
    private readonly Dictionary<Picture, Raster> pending = [];
    private int scene;

    public PictureCache(GraphicsDevice device, float scale, float pageSide = PageSide)
    {
        (this.device, Scale) = (device, scale);
        atlas = new Atlas(device, Math.Min((int)(pageSide * scale), Math.Min(LargestPage, Gl.MaxTextureSize)));
    }

    /// <summary>Pixels to a design pixel.</summary>
    public float Scale { get; }

    public bool IsComplete => pending.Count == 0;
    public int Count => regions.Count;
    public int PageCount => atlas.PageCount;
    public long Bytes => sizeof(uint) * (atlas.Area + regions.Values.Where(r => r.OwnsTexture).Sum(r => (long)r.Area));

    /// <summary>Everything that the open scene has shown or asked for.</summary>
    public IEnumerable<Picture> InUse =>
        regions.Where(entry => entry.Value.LastScene == scene).Select(entry => entry.Key).Concat(pending.Keys);

    public TextureRegion? Find(Picture picture)
    {
        if (regions.TryGetValue(picture, out var region))
            region.LastScene = scene;
        return region;
    }

    /// <summary>Starts making those that are missing, tallest first, which packs best.</summary>
    public void Request(IEnumerable<Picture> pictures)
    {
        var missing = pictures.Where(picture => Find(picture) is null && !pending.ContainsKey(picture)).ToList();

        // Measuring a drawing means building it, which is worth spreading over the cores.
        var rasters = new Raster[missing.Count];
        Parallel.For(0, missing.Count, i => rasters[i] = new Raster(missing[i], Scale, atlas.Side));
        foreach (var raster in rasters.OrderByDescending(r => r.Height))
        {
            pending.Add(raster.Picture, raster);
            workers.Add(raster);
        }
    }

    /// <summary>Makes these pictures ahead of all others, and returns when they can be drawn.</summary>
    public void Require(IReadOnlyCollection<Picture> pictures)
    {
        Request(pictures);
        var rasters = pictures.Select(pending.GetValueOrDefault).OfType<Raster>().OrderByDescending(r => r.Height);

        // A batch at a time, so that the pixels of a whole scene are never held all at once.
        foreach (var batch in rasters.Chunk(RequiredBatch))
        {
            Parallel.ForEach(batch, raster => raster.Make());
            foreach (var raster in batch)
                Upload(raster);
        }
    }

    /// <summary>Moves finished pictures to the graphics card for at most about the given time.</summary>
    public void UploadMade(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && workers.TakeMade() is { } raster)
            Upload(raster);
    }

    /// <summary>The pictures on their way would not all find room on the atlas's first page.</summary>
    public bool WouldSpill =>
        atlas.WouldSpill(
            pending.Values.Where(raster => !raster.IsLarge).Sum(raster => (long)raster.OuterWidth * raster.OuterHeight)
        );

    /// <summary>Gives back every small picture and packs the atlas afresh with these, which are made again.</summary>
    public void Repack(IReadOnlyCollection<Picture> pictures)
    {
        atlas.Clear();
        foreach (var (picture, _) in regions.Where(entry => !entry.Value.OwnsTexture).ToList())
            regions.Remove(picture);
        Request(pictures);
    }

    /// <summary>Starts on what a new scene needs, and gives back the large pictures that have been idle longest.</summary>
    public void BeginScene(IReadOnlyCollection<Picture> pictures)
    {
        scene++;
        Request(pictures);

        float room = SpareArea * Scale * Scale;
        var idle = regions.Where(entry => entry.Value.OwnsTexture && entry.Value.LastScene < scene);
        foreach (var (picture, region) in idle.OrderByDescending(entry => entry.Value.LastScene))
        {
            room -= region.Area;
            if (room >= 0)
                continue;
            region.Texture.Dispose();
            regions.Remove(picture);
        }
    }

    public void Dispose()
    {
        workers.Dispose();
        atlas.Dispose();
        foreach (var region in regions.Values.Where(region => region.OwnsTexture))
            region.Texture.Dispose();
    }

    private void Upload(Raster raster)
    {
        if (pending.GetValueOrDefault(raster.Picture) != raster)
            return;

        var (width, height, pixels) = (raster.OuterWidth, raster.OuterHeight, raster.Take());
        var (texture, x, y) = raster.IsLarge
            ? (new Texture2D(device, width, height), 0, 0)
            : atlas.Reserve(width, height);
        texture.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, pixels.Length);

        pending.Remove(raster.Picture);
        regions[raster.Picture] = new(texture, x + raster.Margin, y + raster.Margin, raster) { LastScene = scene };
        if (raster.Failure is { } failure)
            Log.Error($"The picture '{raster.Picture}' cannot be drawn: {failure}");
    }
}
