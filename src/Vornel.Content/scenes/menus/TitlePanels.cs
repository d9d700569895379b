/*
 * Builds the panels that lie over the title picture and wires them to the LevelStartMain it is
 * given. Data goes both ways: the tray and the credits popup are stored in the title's fields, and
 * the title's methods become the buttons' click handlers. The title must therefore exist before
 * AddTo is called. The two sound pictures are shared with TitleScene, which registers the same
 * instances as resources.
 */
namespace Vornel.Content;

/// <summary>What opens over the title: the settings tray, the credits and the exit panel.</summary>
internal static class TitlePanels
{
    private const float TrayButton = 96;
    private const float TrayHeight = 440;

    public static readonly Drawing SoundOn = SoundButton(ButtonArt.BlueRound, Icons.SoundOn);
    public static readonly Drawing SoundOff = SoundButton(ButtonArt.GreyRound, Icons.SoundOff);

    public static void AddTo(SceneObject canvas, LevelStartMain title)
    {
        AddSettings(canvas, title);
        AddCredits(canvas, title);
        AddExit(canvas);
        canvas.AddGroup("touch").Active = false;
    }

    /// <summary>
    /// Draws face and icon as one picture, so that swapping a single picture changes both. The
    /// scale takes a round button's 118 down to 96, the size of the tray's other buttons.
    /// </summary>
    private static Drawing SoundButton(ButtonArt art, Drawing icon) =>
        new(
            icon.Name,
            () => Kit.Group(art.Normal.Mark, icon.Mark.At(0, -ButtonArt.FaceHeight - 1)).Scaled(TrayButton / 118)
        );

    private static void AddSettings(SceneObject canvas, LevelStartMain title)
    {
        var corner = canvas.AddGroup("RightTopAnchor", 872, 220).Add(new Box(0, 0) { Anchor = Vector2.One }).Object;
        // The open tray stands 50 below the mask's origin, and the closed one just above its upper edge.
        var mask = corner.AddGroup("mask");
        // The pivot, 0.5 + 50 / 440, makes the mask reach from -270 to 170 around its origin. At y
        // 390 the tray spans 170 to 610, wholly outside it; at y -50 it fills the mask exactly. A
        // change to TrayHeight also needs a new closed position.
        mask.Add(new Box(170, TrayHeight) { Masks = true, Pivot = new Vector2(0.5f, 0.5f + 50 / TrayHeight) });
        var tray = title.settingui = mask.AddStretched("settingui", Panels.Card, 0, 390, 136, TrayHeight).Object;
        // Four buttons of 96 stand 102 apart, centred on the tray, which leaves 6 between
        // neighbours.
        tray.AddPictureButton("bt_sound", SoundOn, 0, 153, title.Bt_SoundToMute);
        tray.AddIconButton(
            "bt_achievement",
            Icons.Trophy,
            0,
            51,
            title.Bt_Achievement,
            ButtonArt.PurpleRound,
            TrayButton
        );
        tray.AddIconButton("bt_members", Icons.Info, 0, -51, title.Bt_MemberList, ButtonArt.GreenRound, TrayButton);
        tray.AddIconButton("bt_quit", Icons.Close, 0, -153, title.Bt_Quit, ButtonArt.RedRound, TrayButton);
    }

    private static void AddCredits(SceneObject canvas, LevelStartMain title)
    {
        var addresses = BuildSettings.Addresses;
        (string Name, string Text, string Address, Action Open)[] pages =
        [
            ("bt_policy", "Privacy", addresses.PrivacyPolicy, title.Bt_Policy),
            ("bt_service", "Terms", addresses.TermsOfService, title.Bt_Service),
            ("bt_contract", "Contract", addresses.UserContract, title.Bt_Contract),
        ];
        // Without a page to open, the row of their buttons is left out and the panel closes up around the rest.
        bool anyPage = pages.Any(page => WebAddresses.PageAt(page.Address) is not null);
        // The panel is centred, so losing 100 of height takes 50 from each edge; the lift of -30
        // moves the remaining content down from the lowered top.
        var (height, lift) = anyPage ? (800, 0) : (700, -30);

        var panel = canvas.AddPopup("MemberListBg", "About", 1100, height, title.Bt_CloseMemberList, Panels.BlueRibbon);
        title.MemberListBg = panel.Parent!;
        panel.AddFigure(Logo.Skeleton, Logo.Float, 0, 175 + lift, 0.55f);
        panel.AddProse(
            "Made",
            "Every picture and every note is made by the game itself as it runs.",
            0,
            -15 + lift,
            30,
            760
        );
        panel.AddLabel("Heading", "Built with", 0, -125 + lift, 30, Ui.Gold);
        panel.AddProse("Libraries", ".NET  ·  MonoGame  ·  SkiaSharp  ·  SDL  ·  OpenAL Soft", 0, -185 + lift, 26);

        // Index 0, 1 and 2 give x -300, 0 and 300. A button whose address yields no page is still
        // built but inactive, and the others keep their places.
        foreach (var (index, page) in pages.Index())
            panel
                .AddTextButton(page.Name, page.Text, (index - 1) * 300, -280, page.Open, ButtonArt.BlueBar, 270, 80)
                .Object.Active = WebAddresses.PageAt(page.Address) is not null;
    }

    /// <summary>The title binds these buttons itself.</summary>
    private static void AddExit(SceneObject canvas)
    {
        var exit = canvas.AddGroup("ExitPanel");
        exit.Active = false;
        exit.AddDimmer();
        // PopsIn returns the panel itself, so the text becomes its child and springs with it. The
        // buttons below are children of the exit group instead, and need entrances of their own.
        exit.AddPanel("Panel", 0, 0, 900, 480, "Leave Vornel?")
            .PopsIn()
            .AddProse("Text", "The horde will wait for you.", 0, 35, 34);
        exit.AddTextButton("bt_cancel", "Stay", -180, -100, null).Object.PopsIn();
        exit.AddTextButton("bt_exit", "Quit", 180, -100, null, ButtonArt.RedBar).Object.PopsIn();
        exit.AddTextButton("bt_logout", "Log out", 0, -220, null).Object.Active = false;
    }
}
