namespace Vornel.Content;

public static partial class Ui
{
    private const float BarHeight = 100;
    private const float RoundDiameter = 118;

    /// <summary>A bar, green unless other art is given, with its words in the child "Text".</summary>
    public static Button AddTextButton(
        this SceneObject parent,
        string name,
        string text,
        float x,
        float y,
        Action? clicked,
        ButtonArt? art = null,
        float width = 320,
        float height = BarHeight
    )
    {
        float zoom = height / BarHeight;
        var button = parent.AddButton(name, art ?? ButtonArt.GreenBar, x, y, new Vector2(width, height), zoom, clicked);
        button.Object.Get<Image>().Size = ButtonArt.BarSize with { X = width / zoom + ButtonArt.BarSize.Y - BarHeight };
        button.Object.AddLabel(
            "Text",
            text,
            0,
            (ButtonArt.FaceHeight + 2) * zoom,
            Fitted(text, 38 * zoom, width - 64 * zoom)
        );
        return button;
    }

    /// <summary>A round button, blue unless other art is given, with its sign in the child "Icon".</summary>
    public static Button AddIconButton(
        this SceneObject parent,
        string name,
        Picture icon,
        float x,
        float y,
        Action? clicked,
        ButtonArt? art = null,
        float size = RoundDiameter
    )
    {
        float zoom = size / RoundDiameter;
        var button = parent.AddButton(name, art ?? ButtonArt.BlueRound, x, y, new Vector2(size), zoom, clicked);
        button.Object.AddImage("Icon", icon, 0, (ButtonArt.FaceHeight + 1) * zoom, zoom);
        return button;
    }

    /// <summary>Any picture as a button: it lights up under the pointer and darkens when pressed.</summary>
    public static Button AddPictureButton(
        this SceneObject parent,
        string name,
        Picture picture,
        float x,
        float y,
        Action? clicked,
        float zoom = 1
    )
    {
        var bounds = picture.Bounds;
        var root = parent.AddImage(name, picture, x, y, zoom).Object;
        root.Add(new Box(bounds.Size * zoom) { Pivot = -bounds.Min / bounds.Size });
        return root.Add(new Button(clicked));
    }

    /// <summary>A bar that shows a value and ignores the pointer. <paramref name="width"/> is that of its filling.</summary>
    public static Slider AddProgressBar(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float min = 0,
        float max = 1,
        Picture? filling = null
    )
    {
        filling ??= ControlArt.GoldFill;
        float height = Panels.Plaque.Bounds.Height;
        var root = parent.AddGroup(name, x, y).Add(new Box(width, height)).Object;
        root.AddStretched("Background", Panels.Plaque, 0, 0, width + 36, height);
        var fill = root.AddStretched("Fill", filling, 0, 2, width, filling.Bounds.Height);
        return root.Add(new Slider(min, max) { Fill = fill, Interactable = false });
    }

    /// <summary>A bar with a knob, the child "Handle", for the player to drag.</summary>
    public static Slider AddSlider(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float min = 0,
        float max = 1
    )
    {
        var slider = parent.AddProgressBar(name, x, y, width, min, max, ControlArt.GreenFill);
        slider.Handle = slider.Object.AddImage("Handle", ControlArt.Knob, 0, 2).Object;
        slider.Interactable = true;
        return slider;
    }

    private static Button AddButton(
        this SceneObject parent,
        string name,
        ButtonArt art,
        float x,
        float y,
        Vector2 size,
        float zoom,
        Action? clicked
    )
    {
        var root = parent.AddImage(name, art.Normal, x, y, zoom).Object;
        root.Add(new Box(size));
        return root.Add(new Button(clicked) { Look = root.Add(new ButtonSkin(art)).Show });
    }
}
