namespace Vornel.Content;

/// <summary>
/// Builds all that battles share: cameras, lanes and anchors, the castle's wall, stroke capture and the interface.
/// A level brings its controller and its backdrop, and may add to the scene and the canvas afterwards.
/// </summary>
public static class BattleScene
{
    /// <summary>How far from the camera the land and the sky are, and the sea.</summary>
    public const float LandDepth = 5.78f;
    public const float SeaDepth = 5.5f;

    /// <summary>The x of the castle's wall. A monster that touches it has won.</summary>
    public const float WallX = -2.5f;

    /// <summary>The built-in resources that a battle loads by path while it is being played.</summary>
    private static readonly string[] ResourceFolders = ["Sprite/", "Particle/", "Hero/", "BossName/"];

    public static void Register(AssetLibrary library)
    {
        library.AddScene("LevelDay", scene => BuildSubLevel(scene, LevelMain.LevelType.day));
        library.AddScene("LevelNight", scene => BuildSubLevel(scene, LevelMain.LevelType.night));
        LoadingScene.Register(library);
        BattleOverlays.Register(library);
    }

    /// <summary>A battle of waves that ends in a win or a loss. Returns its canvas.</summary>
    /// <param name="backdrop">Adds the scenery, with the castle's figure tagged "Castle".</param>
    public static SceneObject Build(Scene scene, LevelMain level, Action<Scene> backdrop)
    {
        var canvas = AddField(scene, level, backdrop);
        BossBanner.AddTo(canvas);
        BattleHud.AddTo(canvas, level, band => BattleHud.AddProgress(band, level));
        ResultPanels.AddWin(canvas, level, crownAtStake: level is not LevelSub);
        ResultPanels.AddFail(canvas, level);
        return AddCovers(canvas);
    }

    /// <summary>A battle for points: it shows a score, and a board of records in place of the fail panel.</summary>
    /// <inheritdoc cref="Build" path="/param"/>
    public static SceneObject BuildEndless(Scene scene, LevelMain level, Action<Scene> backdrop)
    {
        var canvas = AddField(scene, level, backdrop);
        BattleHud.AddTo(canvas, level, BattleHud.AddScore);
        ResultPanels.AddRecords(canvas, level);
        return AddCovers(canvas);
    }

    // With no story to wait for, the dragon attacks from the start.
    private static void BuildSubLevel(Scene scene, LevelMain.LevelType light) =>
        Build(
            scene,
            new LevelSub { levelType = light, isStoryOver = true },
            Scenery.Of(light == LevelMain.LevelType.day ? Backdrops.Day : Backdrops.Night)
        );

    private static SceneObject AddField(Scene scene, LevelMain level, Action<Scene> backdrop)
    {
        scene.AddServices();
        AddCameras(scene, level);
        AddAnchors(scene);
        AddWall(scene);
        backdrop(scene);

        var canvas = scene.AddCanvas();
        canvas.Tag = "Canvas";
        canvas.Add<AudioSource>();
        scene.AddGesture(canvas.Get<Canvas>());

        var assets = Runtime.Current.Assets;
        scene.Expect(
            assets.ResourcePaths.Where(path => ResourceFolders.Any(path.StartsWith)).Select(assets.Load<IAsset>)
        );
        return canvas;
    }

    private static void AddCameras(Scene scene, LevelMain level)
    {
        // The screen is 3.4 units high at the land lane.
        const float halfHeight = 1.7f / LandDepth;
        var main = scene.Add("Main Camera");
        main.Tag = "MainCamera";
        main.Add(new Camera { HalfHeight = halfHeight });
        main.Add<AudioSource>();
        main.Add<CameraShake>();
        main.Add<CastleFlash>();
        main.Add(level);

        scene
            .Add("RuneCamera")
            .Add(
                new Camera
                {
                    Shows = Layer.Foreground,
                    HalfHeight = halfHeight,
                    Depth = LevelMain.RuneDepthInPlay,
                }
            );
    }

    private static void AddAnchors(Scene scene)
    {
        scene.Add("EnemyHouse_sky").At(4, 0.45f, LandDepth);
        scene.Add("EnemyHouse_land").At(4, -0.3f, LandDepth);
        scene.Add("EnemyHouse_sea").At(4, -1.15f, SeaDepth);
        scene.Add("HeroPos").At(WallX, 0.4f, LandDepth).Tag = "HeroPos";
        scene.Add("DragonPos").At(-2.35f, 1.15f, LandDepth);

        // Guest heroes wait out of sight and act from before the gate.
        scene.Add("RestPos").At(-4.3f, -0.3f, LandDepth);
        scene.Add("AidPos").At(-2.2f, -0.3f, LandDepth);
    }

    private static void AddWall(Scene scene)
    {
        var castle = scene.Add("Player").At(GamePlayer.PlaceX, 0);
        castle.Tag = "Player";
        castle.Add<GamePlayer>();

        var size = new Vector3(1, 8, 4);
        var wall = castle.AddChild("Wall").At(WallX - size.X / 2 - GamePlayer.PlaceX, 1, 6);
        wall.Add<PlayCollider>();
        wall.Add(new BoxTrigger { Size = size });
    }

    private static SceneObject AddCovers(SceneObject canvas)
    {
        canvas.AddIris("blackOver").Active = false;
        canvas.AddCurtain("throughMask");
        return canvas;
    }
}
