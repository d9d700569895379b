/*
 * Lays a dark slab over the whole view, then stacks the halo, emblem, name and library credits on
 * it, since later children are drawn over earlier ones. LevelEnter goes on the root last, once
 * everything stands.
 */
namespace Vornel.Content;

/// <summary>The first thing that the player sees: the game's emblem, and what it is made with.</summary>
internal static class SplashScene
{
    private static readonly Drawing Emblem = new("emblem", () => GameIcon.Picture.Mark.Scaled(2.4f));

    public static void Build(Scene scene)
    {
        var camera = scene.AddInterfaceCamera();
        var root = scene.Add("UIroot");
        root.Tag = "UIroot";
        var canvas = root.AddChild("Canvas").Add(new Canvas(camera)).Object;
        canvas.AddStretched("Night", CoverArt.Slab, 0, 0, 2600, 2600).Tint = CoverArt.Darkness;

        var logo = canvas.AddGroup("logoArr").AddGroup("logo");
        logo.AddImage("Halo", ParticleArt.Halo, 0, 110, 7).Tint = Palette.Purple.Base.Faded(0.6f);
        logo.AddImage("Emblem", Emblem, 0, 110).Object.PopsIn();
        // The delays stagger the entrances: the emblem springs up at once, the name follows after
        // 0.15 seconds and the credits after 0.3.
        logo.AddLabel("Name", "Vornel", 0, -130, 64, Ui.Gold).Object.FadesIn(0.15f);
        logo.AddLabel("Libraries", "made with MonoGame and SkiaSharp", 0, -230, 26, Palette.Purple.Light)
            .Object.FadesIn(0.3f);
        root.Add<LevelEnter>();
    }
}
