namespace Vornel.Content;

/// <summary>
/// The builders that every screen is made with. Places are pixels from the parent's origin, y up; a canvas has its
/// origin in the middle of the screen. Later children are drawn over earlier ones.
/// </summary>
public static partial class Ui
{
    public static readonly Color Gold = "#ffd54a";

    /// <summary>The colour of plain writing on parchment.</summary>
    public static readonly Color Sepia = "#5e3535";

    /// <summary>The orthographic camera "UICamera", which draws over the world.</summary>
    public static Camera AddInterfaceCamera(this Scene scene) =>
        scene
            .Add("UICamera")
            .At(0, 0, -10)
            .Add(
                new Camera
                {
                    Shows = Layer.Interface,
                    Orthographic = true,
                    Depth = 3,
                }
            );

    /// <summary>A canvas, under an interface camera of its own unless one is given.</summary>
    public static SceneObject AddCanvas(this Scene scene, string name = "Canvas", Camera? camera = null, int order = 0)
    {
        var canvas = new Canvas(camera ?? scene.AddInterfaceCamera()) { Order = order };
        return scene.Add(name).Add(canvas).Object;
    }

    /// <summary>An empty child, to gather others.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddChild(name).At(x, y);

    /// <summary>A picture at its own size times <paramref name="zoom"/>.</summary>
    public static Image AddImage(
        this SceneObject parent,
        string name,
        Picture? picture,
        float x = 0,
        float y = 0,
        float zoom = 1
    ) => parent.AddGroup(name, x, y).Add(new Image(picture) { Zoom = zoom });

    /// <summary>A picture stretched over a box of the given size, keeping its border.</summary>
    public static Image AddStretched(
        this SceneObject parent,
        string name,
        Picture picture,
        float x,
        float y,
        float width,
        float height
    ) => parent.AddGroup(name, x, y).Add(new Box(width, height)).Object.Add(new Image(picture) { FillsBox = true });

    /// <summary>Outlined lettering, cream unless a colour is given. <paramref name="size"/> is the height of its capitals.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string name,
        string text,
        float x,
        float y,
        float size,
        Color? color = null,
        float align = 0.5f,
        float wrap = float.PositiveInfinity,
        bool outlined = true
    ) =>
        parent
            .AddGroup(name, x, y)
            .Add(
                new Label(Lettering.Font, text, size)
                {
                    Color = color ?? Palette.Cream,
                    Align = align,
                    WrapWidth = wrap,
                    Outlined = outlined,
                }
            );

    /// <summary>Plain sepia writing, for sentences on parchment.</summary>
    public static Label AddProse(
        this SceneObject parent,
        string name,
        string text,
        float x,
        float y,
        float size,
        float wrap = float.PositiveInfinity,
        float align = 0.5f
    ) => parent.AddLabel(name, text, x, y, size, Sepia, align, wrap, outlined: false);

    /// <summary>Makes the object spring up whenever it is activated, even while the game is paused.</summary>
    public static SceneObject PopsIn(this SceneObject target, float delay = 0) =>
        target.Add(new Entrance(springs: true, delay)).Object;

    /// <summary>Makes the object fade in whenever it is activated, even while the game is paused.</summary>
    public static SceneObject FadesIn(this SceneObject target, float delay = 0) =>
        target.Add(new Entrance(springs: false, delay)).Object;

    /// <summary>The largest size, up to the one wished for, at which a line fits into a width.</summary>
    private static float Fitted(string text, float size, float width) =>
        MathF.Min(size, size * width / Kit.WritingWidth(text, size));
}
