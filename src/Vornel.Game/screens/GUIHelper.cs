namespace Vornel.Game;

/// <summary>The toast, a line of text that any screen can show for a second, and three stock dialogs.</summary>
public sealed class GUIHelper : Component
{
    public const float FontSize = 35;

    private const float keepTime = 1;

    // The toast's box, in font sizes.
    private const float WidthPerCharacter = 1.1f;
    private const float Height = 1.7f;

    /// <summary>How far down the screen the top of the box is.</summary>
    private const float Top = 2f / 3;

    /// <summary>The toast's box, which holds <see cref="toastText"/>.</summary>
    public Box toast = null!;

    public Label toastText = null!;

    // The yes/no, confirm and message dialogs.
    public Template hitPanelTran = null!;
    public Template backLoginTran = null!;
    public Template commonPenalTran = null!;

    private float keepTimer = keepTime;
    private bool isEnable;

    static GUIHelper()
    {
        Runtime.Resetting += () => Instance = null;
        XmlHelper.SaveFailed += () => Instance?.DisplayText("Your progress could not be saved");
    }

    /// <summary>There is one from the title screen on.</summary>
    public static GUIHelper? Instance { get; private set; }

    private bool IsShown => isEnable && VornelConfig.isGameOpened;

    /// <summary>A toast asked for while another shows takes over the time that is left.</summary>
    public void DisplayText(string text)
    {
        isEnable = true;
        toastText.Text = text;
        var screen = toast.Object.Parent!.Get<Box>().Area;
        toast.Size = new Vector2(text.Length * WidthPerCharacter, Height) * FontSize;
        toast.Object.At(0, screen.Max.Y - screen.Height * Top - toast.Size.Y / 2);
    }

    public void ShowAcountDiffPanel(SceneObject root, string text, int platform, Action<int>? yes, Action? no)
    {
        var dialog = Open(hitPanelTran, root, text);
        Bind(dialog, "close", () => { });
        if (no is not null)
            Bind(dialog, "no", no);
        if (yes is not null)
            Bind(dialog, "yes", () => yes(platform));
    }

    public void ShowBackLoginPanel(SceneObject root, string text, Action? confirm)
    {
        if (confirm is not null)
            Bind(Open(backLoginTran, root, text), "yes", confirm);
    }

    public void ShowCommonPenal(SceneObject root, string text, Action? callback)
    {
        if (callback is null)
            return;
        var dialog = Open(commonPenalTran, root, text);
        Bind(dialog, "close", () => { });
        Bind(dialog, "yes", callback);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnPhysicsStep()
    {
        if (!IsShown)
            return;
        if (keepTimer > 0)
            keepTimer -= Clock.PhysicsStep;
        else
            (isEnable, keepTimer) = (false, keepTime);
    }

    protected override void OnAnimate() => toast.Object.Active = IsShown;

    private static SceneObject Open(Template template, SceneObject root, string text)
    {
        var dialog = root.AddChild(template);
        dialog.Child("text/content").Get<Label>().Text = text;
        dialog.Active = true;
        return dialog;
    }

    private static void Bind(SceneObject dialog, string button, Action action) =>
        dialog.Child("button/" + button).Get<Button>().Clicked += action + dialog.Destroy;
}
