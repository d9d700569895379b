namespace Vornel.Content;

/// <summary>What the menu screens have in common, and the index of the ones that lead up to the map and away from it.</summary>
public static class Menus
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene("LevelEnter", SplashScene.Build);
        TitleScene.Register(library);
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
