namespace Vornel.Content;

public static partial class Ui
{
    private const float TitleSize = 50;

    /// <summary>What a ribbon's tails and folds add to the width of its title.</summary>
    private const float RibbonEnds = 260;

    private static readonly Motion Tap = Motion
        .Loop(0.9f)
        .MoveX("Glove", Curve.Through(14, 0, 14))
        .MoveY("Glove", Curve.Through(-28, 0, -28))
        .Scale("Glove", Curve.Keys((0.3f, 1), (0.5f, 0.92f), (0.7f, 1)));

    /// <summary>A framed parchment that stops the pointer. A title comes on a ribbon, "Title", across its upper edge.</summary>
    public static SceneObject AddPanel(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        string? title = null,
        Picture? ribbon = null
    )
    {
        var panel = parent.AddStretched(name, Panels.Framed, x, y, width, height).Object;
        panel.Get<Box>().Solid = true;
        if (title is not null)
        {
            float wished = MathF.Max(Kit.WritingWidth(title, TitleSize) + RibbonEnds, MathF.Min(width * 0.7f, 680));
            panel.AddRibbon("Title", title, 0, height / 2 - 36, MathF.Min(wished, width + 60), ribbon);
        }
        return panel;
    }

    /// <summary>A ribbon, red unless another is given, with its words in the child "Text".</summary>
    public static SceneObject AddRibbon(
        this SceneObject parent,
        string name,
        string text,
        float x,
        float y,
        float width = 640,
        Picture? ribbon = null
    )
    {
        ribbon ??= Panels.RedRibbon;
        var root = parent.AddStretched(name, ribbon, x, y, width, ribbon.Bounds.Height).Object;
        root.AddLabel("Text", text, 0, 17, Fitted(text, TitleSize, width - RibbonEnds + 60));
        return root;
    }

    /// <summary>Darkens the whole screen and keeps the pointer from what lies behind. Its parent must be centred.</summary>
    public static SceneObject AddDimmer(this SceneObject parent, string name = "Dimmer")
    {
        var screen = ScreenSize.Design;
        var dimmer = parent.AddStretched(name, Panels.Dimmer, 0, 0, screen.Width, screen.Height).Object;
        dimmer.Get<Box>().Solid = true;
        return dimmer.FadesIn();
    }

    /// <summary>A plaque with an emblem over its left end. Returns its figure, which is the child "Text".</summary>
    public static Label AddCounter(
        this SceneObject parent,
        string name,
        Picture emblem,
        string text,
        float x,
        float y,
        float width = 260
    )
    {
        var plaque = parent.AddStretched(name, Panels.Plaque, x, y, width, Panels.Plaque.Bounds.Height).Object;
        plaque.AddImage("Icon", emblem, 22 - width / 2, 3, 0.88f);
        return plaque.AddLabel("Text", text, 24, 2, 30);
    }

    /// <summary>A hand that keeps tapping at the given point.</summary>
    public static SceneObject AddHand(this SceneObject parent, string name, float x, float y)
    {
        var hand = parent.AddGroup(name, x, y);
        hand.AddImage("Glove", Emblems.Hand);
        return hand.Add(new Animator(Tap)).Object;
    }
}
