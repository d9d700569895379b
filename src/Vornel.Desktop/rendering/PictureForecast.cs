namespace Vornel.Desktop;

/// <summary>Follows a running game and tells the renderer which pictures it can come to show.</summary>
internal sealed class PictureForecast : IDisposable
{
    private readonly Runtime runtime;
    private readonly FrameRenderer renderer;

    /// <summary>Packs stay open for the whole run, so every later scene may show these.</summary>
    private readonly HashSet<Picture> ofPacks = [];

    public PictureForecast(Runtime runtime, FrameRenderer renderer)
    {
        (this.runtime, this.renderer) = (runtime, renderer);
        runtime.Assets.PackOpened += OnPackOpened;
        runtime.Scenes.Built += OnSceneBuilt;
        runtime.Scenes.Opened += OnSceneOpened;
    }

    public void Dispose()
    {
        runtime.Assets.PackOpened -= OnPackOpened;
        runtime.Scenes.Built -= OnSceneBuilt;
        runtime.Scenes.Opened -= OnSceneOpened;
    }

    private void OnPackOpened(IReadOnlyList<IAsset> assets)
    {
        foreach (var asset in assets)
            asset.CollectPictures(ofPacks);
        renderer.Prepare(ofPacks);
    }

    private void OnSceneBuilt(Scene scene)
    {
        HashSet<Picture> pictures = [];
        scene.CollectPictures(pictures);
        renderer.Prepare(pictures);
    }

    private void OnSceneOpened(Scene scene)
    {
        HashSet<Picture> pictures = [.. ofPacks];
        scene.CollectPictures(pictures);

        // Persistent objects, and those that the scene's components made as they started, are not in its list.
        foreach (var root in runtime.Scenes.Objects.Where(o => o.Parent is null))
            root.CollectPictures(pictures);
        renderer.BeginScene(pictures);
    }
}
