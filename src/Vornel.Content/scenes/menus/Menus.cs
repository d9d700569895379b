namespace Vornel.Content;

/// <summary>What the menu screens have in common, and their index.</summary>
public static class Menus
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene("LevelEnter", SplashScene.Build);
        TitleScene.Register(library);
        MapScene.Register(library);
        library.AddScene("LevelHero", HeroScene.Build);
        library.AddScene("LevelEndLess", LobbyScene.Build);
        library.AddResource(LevelStartMain.PersistentItems, () => PersistentItems.Template);
    }

    /// <summary>The screen's shape and the object pool. Add it before the screen's controller.</summary>
    public static void AddServices(this Scene scene)
    {
        var services = scene.Add("Services");
        services.Add<UIAutoConfig>();
        services.Add<ObjectPool>();
    }

    /// <summary>A battle's backdrop, moving as it does there. The result's origin is the screen's upper left corner.</summary>
    public static SceneObject AddLivingBackdrop(this SceneObject parent, Backdrop backdrop)
    {
        var land = parent.AddGroup("Backdrop", -960, 540);
        land.Add(new Figure(backdrop.Skeleton));
        land.Add(new Animator(backdrop.Motion));
        foreach (var (area, style) in backdrop.Weather)
            land.AddGroup("Weather", area.Centre.X, -area.Centre.Y).Add(new Particles(style));
        return land;
    }

    /// <summary>The height of the buttons in a top band, below the screen's upper edge.</summary>
    public const float BandY = -84;

    /// <summary>How far the outermost buttons of a top band stand from the middle.</summary>
    public const float BandEdge = 868;

    /// <summary>The orange back arrow at the left end of a top band, where every menu screen keeps it.</summary>
    public static Button AddBackButton(this SceneObject band, Action clicked) =>
        band.AddIconButton("bt_back", Icons.Back, -BandEdge, BandY, clicked, ButtonArt.OrangeRound);

    /// <summary>A group on the middle of the screen's upper or lower edge, which it keeps to.</summary>
    public static SceneObject AddBand(this SceneObject parent, string name, bool atTop) =>
        parent
            .AddGroup(name, 0, atTop ? 540 : -540)
            .Add(new Box(0, 0) { Anchor = new Vector2(0.5f, atTop ? 1 : 0) })
            .Object;

    /// <summary>A group as large as the screen.</summary>
    public static SceneObject AddSheet(this SceneObject parent, string name) =>
        parent.AddGroup(name).Add(new Box(ScreenSize.Design.Size) { Stretches = true }).Object;

    /// <summary>A backdrop's states: it fades the named children in, and out again on the trigger "Out".</summary>
    public static StateMachine Fading(string leaveState, params string[] children)
    {
        return new StateMachine()
            .State("In", Fade(0.3f, Curve.Settle(0, 1)))
            .FinalState(leaveState, Fade(0.25f, Curve.Ramp(1, 0)))
            .GoFromAny(leaveState, When.On("Out"), blend: 0);

        Motion Fade(float seconds, Curve opacity) =>
            children.Aggregate(Motion.Once(seconds), (motion, child) => motion.Fade(child, opacity));
    }

    /// <summary>A round button, named "bt_" and the key, that shows the face of a hero or the dragon.</summary>
    public static SceneObject AddPortraitButton(this SceneObject parent, string key, float x, float y, Action clicked)
    {
        var art = key == "dragon" ? ButtonArt.GreenRound : ButtonArt.BlueRound;
        var button = parent.AddIconButton($"bt_{key}", HeroLook.Of(key).Portrait, x, y, clicked, art).Object;
        button.Child("Icon").Get<Image>().Zoom = 0.56f;
        return button;
    }

    /// <summary>A figure that plays the first state of its machine.</summary>
    public static SceneObject AddFigure(
        this SceneObject parent,
        Skeleton skeleton,
        StateMachine states,
        float x,
        float y,
        float zoom = 1
    )
    {
        var figure = parent.AddGroup(skeleton.Name, x, y);
        figure.Add(new Figure(skeleton) { Zoom = zoom });
        figure.Add(new Animator(states));
        return figure;
    }

    /// <summary>A hidden panel over a dimmer, with a close button on its corner. Returns the panel; its parent is what to show.</summary>
    public static SceneObject AddPopup(
        this SceneObject parent,
        string name,
        string title,
        float width,
        float height,
        Action? close = null,
        Picture? ribbon = null
    )
    {
        var popup = parent.AddGroup(name);
        popup.Active = false;
        popup.AddDimmer();
        var panel = popup.AddPanel("Panel", 0, -10, width, height, title, ribbon).PopsIn();
        close ??= () => popup.Active = false;
        panel.AddIconButton("bt_close", Icons.Close, width / 2 - 40, height / 2 - 40, close, ButtonArt.RedRound, 96);
        return panel;
    }
}
