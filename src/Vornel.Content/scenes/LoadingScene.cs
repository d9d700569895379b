namespace Vornel.Content;

/// <summary>The loading screen: the curtain that the map has closed and the battle will open.</summary>
internal static class LoadingScene
{
    public static void Register(AssetLibrary library) => library.AddScene("LevelLoading", Build);

    private static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas();
        canvas.AddCurtain("Curtain");
        canvas.Add(
            new LoadSceneMain
            {
                gearObj = canvas.AddImage("Gear", Icons.Gear, 860, -450).Object,
                logText = canvas.AddLabel("Log", "", 0, -360, 30, wrap: 1500),
            }
        );
    }
}
