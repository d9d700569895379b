/*
 * Builds the panels that end a battle and leaves them inactive on the canvas until other code
 * activates one. AddWin, AddFail and AddRecords each start from AddFrame, add their own content,
 * and tie the buttons to methods of the given LevelMain. They also store the box round the hero
 * portraits on that level, in one field for a win and another for the other two. AddFail and
 * AddRecords both name their panel "FailPanel" and end with AddWaysBack, so code that looks for
 * that name works with either.
 */
namespace Vornel.Content;

/// <summary>The panels that end a battle: the win, the loss, and the endless battle's records.</summary>
internal static class ResultPanels
{
    private const float Width = 1120;
    private const float Height = 720;
    private const float HeroesY = -212;
    /// <summary>
    /// The frame is 720 high round y = -16, so its lower edge is at -376 and the row of buttons
    /// straddles it.
    /// </summary>
    private const float ButtonsY = -392;
    /// <summary>
    /// The path from the win panel to the portraits. It joins the name that AddWin passes to
    /// AddHeroes with the name of the row made there, so a change to either must be repeated here.
    /// </summary>
    private const string WinHeroes = "SucessAnchorTopOffset/toggle_touxiang";

    /// <summary>The heroes and the buttons wait for the result bar, and then drop into place.</summary>
    private static readonly StateMachine WinStates = new StateMachine()
        .State("Wait", Motion.Once(1).Fade(WinHeroes, 0).MoveY(WinHeroes, 2000).MoveY("bt", -2000))
        .State(
            "Down",
            Motion
                .Once(0.45f)
                .Fade(WinHeroes, Curve.Settle(0, 1))
                .MoveY(WinHeroes, Curve.Keys((0, 60), (0.6f, -8), (1, 0)))
                .MoveY("bt", Curve.Keys((0, -260), (0.65f, 18), (1, 0)))
        )
        .Go("Wait", "Down", When.On("Down"), blend: 0);

    /// <summary>
    /// The halves follow different curves, so they do not rock as one piece.
    /// </summary>
    private static readonly Motion Smoulder = Motion
        .Loop(2.6f)
        .Turn("Left", Curve.Wave(2))
        .Turn("Right", Curve.Wave(2.5f, 0.4f));

    /// <summary>
    /// The size starts and ends at 0, so a puff neither appears nor vanishes at full size.
    /// </summary>
    private static readonly ParticleStyle Smoke = new(ParticleArt.Puffs)
    {
        Rate = 2.5f,
        HeadStart = 2,
        Area = new Vector2(260, 10),
        Direction = (80, 100),
        Speed = (30, 60),
        Life = (1.4f, 2),
        Size = (0.6f, 1.1f),
        Spin = (-20, 20),
        SizeOverLife = Curve.Through(0, 1, 0.8f, 0),
    };

    public static void AddWin(SceneObject canvas, LevelMain level, bool crownAtStake)
    {
        var panel = AddFrame(canvas, "WinPanelBg");
        var board = ResultBoard.AddTo(panel, crownAtStake, showsStars: true);
        // Needs the board from the line before, because it looks up the sheet that AddTo made.
        ResultBoard.AddBadges(board, crownAtStake);
        level.mSuccessAnchorTopOffset = AddHeroes(panel, "SucessAnchorTopOffset", level);
        var buttons = AddButtons(panel, level);
        buttons.AddIconButton("Bt_Again", Icons.Replay, -230, 0, level.Bt_Again, ButtonArt.OrangeRound);
        buttons.AddTextButton("Bt_Next", "Next", 75, 0, level.Bt_Next, width: 400, height: 124);
        // The animator sits on the panel because its paths begin there. Until "Down" is triggered,
        // "Wait" keeps the portraits transparent and 2000 up, and the buttons 2000 down.
        panel.Add(new Animator(WinStates));
    }

    public static void AddFail(SceneObject canvas, LevelMain level)
    {
        var panel = AddFrame(canvas, "FailPanel");
        var shield = panel.AddGroup("Shield", 0, 20).PopsIn(0.15f);
        shield.Add(new Particles(Smoke));
        shield.AddImage("Rubble", ResultArt.Rubble);
        shield.AddImage("Left", ResultArt.ShieldLeft);
        shield.AddImage("Right", ResultArt.ShieldRight);
        // On the shield itself, so that "Left" and "Right" are found as its direct children.
        shield.Add(new Animator(Smoulder));
        panel.AddProse("Verdict", "The castle has fallen. Who will stand again?", 0, -68, 29).Object.FadesIn(0.3f);
        panel.AddImage("Title", ResultArt.Defeat, 0, ResultBoard.BannerY).Object.PopsIn(0.05f);
        AddWaysBack(panel, level);
    }

    /// <summary>
    /// The board is built as if a prize were at stake, which gives the bar its plain length and
    /// adds the medal at its end.
    /// </summary>
    public static void AddRecords(SceneObject canvas, LevelMain level)
    {
        var panel = AddFrame(canvas, "FailPanel");
        var board = ResultBoard.AddTo(panel, prizeAtStake: true, showsStars: false);
        // Only the label is disabled, not its object, so it must be enabled as a component before
        // the score shows.
        board.Child("bg_jiesuan/Fill").AddLabel("Text", "0", 0, 128, 96, Ui.Gold).Enabled = false;
        // AddBar adds the goal only when no prize is at stake, so it is added by hand here. It
        // lands at x = 364 on the board, close to the medal at 370.
        ResultBoard.AddGoal(board.Child("bg_jiesuan"));
        board.AddProse("BestScore", "Best: 0", 0, -62, 40);
        AddWaysBack(panel, level).AddIconButton("bt_paihang", Icons.Ranking, 500, 0, null);
    }

    /// <summary>
    /// The dimmer goes in before the frame, so that it darkens the battle behind and not the frame.
    /// The box stretches from the design size to cover the screen.
    /// </summary>
    private static SceneObject AddFrame(SceneObject canvas, string name)
    {
        var panel = canvas.AddGroup(name);
        panel.Active = false;
        panel.Add(new Box(ScreenSize.Design.Size) { Stretches = true });
        panel.AddDimmer();
        panel.AddPanel("Frame", 0, -16, Width, Height).PopsIn();
        return panel;
    }

    /// <summary>
    /// Returns the row of buttons, so that a caller can add one more to it, as AddRecords does.
    /// </summary>
    private static SceneObject AddWaysBack(SceneObject panel, LevelMain level)
    {
        level.mFailAnchorTopOffset = AddHeroes(panel, "FailAnchorTopOffset", level);
        level.mFailAnchorTopOffset.Object.FadesIn(0.3f);
        var buttons = AddButtons(panel, level).PopsIn(0.35f);
        buttons.AddTextButton("Bt_Again", "Try again", 0, 0, level.Bt_Again, width: 440, height: 124);
        return buttons;
    }

    /// <summary>
    /// The name "bt" is the one that the win panel's motions move. The two outer buttons stand at
    /// -375 and 375, and callers fill the space between.
    /// </summary>
    private static SceneObject AddButtons(SceneObject panel, LevelMain level)
    {
        var buttons = panel.AddGroup("bt", 0, ButtonsY);
        buttons.AddIconButton("Bt_Back", Icons.Map, -375, 0, level.Bt_Back);
        buttons.AddIconButton("Bt_Hero", Icons.Hero, 375, 0, level.Bt_Hero, ButtonArt.PurpleRound);
        return buttons;
    }

    /// <summary>The four portraits (touxiang), each of which leads to its hero's page.</summary>
    private static Box AddHeroes(SceneObject panel, string name, LevelMain level)
    {
        // The level receives the outer band, while the win panel's motion moves the row inside it,
        // so the two do not write to the same position.
        var band = panel.AddGroup(name);
        var row = band.AddGroup("toggle_touxiang", 0, HeroesY);
        row.AddStretched("Hollow", Panels.Hollow, 0, 0, 760, 170);

        // One index picks the key, the page and the portrait, so this order must match
        // XmlHelper.HeroKeys and ResultArt.Portraits. A key without an entry here would run past
        // the end of the array.
        Action[] pages = [level.Bt_archerHero, level.Bt_casterHero, level.Bt_robotHero, level.Bt_saberHero];
        foreach (var (i, key) in XmlHelper.HeroKeys.Index())
        {
            // For four heroes the centres are -270, -90, 90 and 270, which is symmetrical about
            // the middle.
            var hero = row.AddGroup($"{key}_toggle", (i - 1.5f) * 180);
            hero.Add(new Box(150, 150));
            hero.Add(new Button(pages[i]));
            hero.AddImage("Image", ResultArt.Portraits[i]).Object.AddImage("seal", ResultArt.Seal, 50, -46);
            hero.AddImage("ImageGrey", ResultArt.LockedPortrait);
        }
        return band.Add(new Box(0, 0));
    }
}
