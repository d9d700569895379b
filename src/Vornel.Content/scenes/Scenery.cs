namespace Vornel.Content;

/// <summary>Puts a backdrop and the castle into a battle scene, behind everything that fights.</summary>
public static class Scenery
{
    /// <summary>The distance of the land lane, where a design pixel is one pixel of the screen.</summary>
    private const float Depth = 5.78f;

    private const int LandOrder = -100;
    private const int WeatherOrder = -90;
    private const int CastleOrder = -80;
    private const int LampOrder = -70;

    /// <summary>The meadow by day, with its night ready for the endless battle to switch on.</summary>
    public static Action<Scene> Endless { get; } = scene => Build(scene, Backdrops.Day, Backdrops.Night);

    public static Action<Scene> Of(Backdrop backdrop) => scene => Build(scene, backdrop);

    /// <summary>Only the first backdrop is shown.</summary>
    private static void Build(Scene scene, params Backdrop[] backdrops)
    {
        var environment = AddAtScreenCorner(scene, "Environment");
        var lights = AddAtScreenCorner(scene, "Lights");
        var castle = AddCastle(scene);
        foreach (var backdrop in backdrops)
        {
            string hour = backdrop.IsNight ? "night" : "day";
            var land = environment.AddChild($"model_castle_{hour}");
            land.Add(new Figure(backdrop.Skeleton) { Order = LandOrder });
            land.Add(new Animator(backdrop.Motion));

            var air = lights.AddChild($"Lights_{hour}");
            Light(air, castle, backdrop);
            land.Active = air.Active = backdrop == backdrops[0];
        }
    }

    private static Figure AddCastle(Scene scene)
    {
        var castle = AddAtScreenCorner(scene, "Castle");
        var sparks = AddAtPixel(castle, CastleArt.SparksChild, new Vector2(166, 410));
        sparks.Add(new Particles(CastleArt.Sparks) { Order = LampOrder });
        sparks.Active = false;
        var figure = castle.Add(new Figure(CastleArt.Skeleton) { Order = CastleOrder });
        castle.Add(new Animator(CastleArt.Machine));
        return figure;
    }

    private static void Light(SceneObject air, Figure castle, Backdrop backdrop)
    {
        air.Add(new Ambience(castle, backdrop.Light));
        foreach (var (area, style) in backdrop.Weather)
            AddAtPixel(air, "Weather", area.Centre).Add(new Particles(style) { Order = WeatherOrder });
        if (!backdrop.IsNight)
            return;

        air.Add(new Figure(CastleArt.Lamps) { Order = LampOrder });
        air.Add(new Animator(CastleArt.Flicker));
    }

    /// <summary>A tagged object at the screen's upper left corner, which is the origin of all scenery drawings.</summary>
    private static SceneObject AddAtScreenCorner(Scene scene, string nameAndTag)
    {
        var root = scene.Add(nameAndTag).At(-960 * Maths.UnitsPerPixel, 540 * Maths.UnitsPerPixel, Depth);
        root.Tag = nameAndTag;
        return root;
    }

    private static SceneObject AddAtPixel(SceneObject parent, string name, Vector2 pixel) =>
        parent.AddChild(name).At(pixel.X * Maths.UnitsPerPixel, -pixel.Y * Maths.UnitsPerPixel);

    /// <summary>Casts the light of its hour on the castle, which day and night share.</summary>
    private sealed class Ambience(Figure castle, Color light) : Component
    {
        protected override void OnEnable() => castle.Tint = light;
    }
}
