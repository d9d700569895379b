/*
 * Builds one template whose root holds an overlay camera, a canvas drawn through it, and a
 * GUIHelper that receives its parts as it is added. The toast is built at once and merely hidden,
 * while the three dialogs are handed over as templates, so Build itself makes none of their
 * objects. TitleScene names the template to its scene through Expect.
 */
namespace Vornel.Content;

/// <summary>What stays from the title on, over every scene: the host, the toast, the dialogs and the game service's screens.</summary>
internal static class PersistentItems
{
    private const int OverEverything = 100;

    public static readonly Template Template = new(LevelStartMain.PersistentItems, Build) { Active = true };

    private static void Build(SceneObject root)
    {
        root.Add<Singlton>();
        var camera = root.AddChild("OverlayCamera")
            .Add(
                new Camera
                {
                    Shows = Layer.Overlay,
                    Orthographic = true,
                    Depth = OverEverything,
                }
            );
        var canvas = root.AddChild("Overlay").Add(new Canvas(camera) { Order = OverEverything }).Object;
        ServiceScreens.AddTo(canvas);

        var toast = canvas.AddGroup("Toast").Add(new Box(0, 0));
        toast.Object.Add(new Image(Panels.Plaque) { FillsBox = true, Zoom = 1.3f });
        // Hidden from the start, because the entrance plays at activation: each time the toast is
        // switched on, it springs in afresh.
        toast.Object.PopsIn().Active = false;
        root.Add(
            new GUIHelper
            {
                toast = toast,
                toastText = toast.Object.AddLabel("Text", "", 0, 2, GUIHelper.FontSize),
                hitPanelTran = Dialog("Question", closes: true, asks: true),
                backLoginTran = Dialog("Confirmation", closes: false, asks: false),
                commonPenalTran = Dialog("Message", closes: true, asks: false),
            }
        );
    }

    private static Template Dialog(string name, bool closes, bool asks) =>
        new(
            name,
            dialog =>
            {
                dialog.AddDimmer();
                dialog.AddPanel("Panel", 0, 0, 960, 520);
                dialog.AddGroup("text").AddProse("content", "", 0, 60, GUIHelper.FontSize, wrap: 760);
                var buttons = dialog.AddGroup("button");
                // A lone OK stands at x 0. A question puts Yes at 180 and No at -180; the bars are
                // 320 wide, which leaves 40 between them.
                buttons.AddTextButton("yes", asks ? "Yes" : "OK", asks ? 180 : 0, -130, null);
                if (asks)
                    buttons.AddTextButton("no", "No", -180, -130, null, ButtonArt.OrangeBar);
                if (closes)
                    buttons.AddIconButton("close", Icons.Close, 440, 220, null, ButtonArt.RedRound, 96);
            }
        );
}
