/*
 * Builds the endless battle's lobby and hands the controller, lobby, the objects whose look
 * depends on the player's progress. Build fills the board with three rows, whose headings, heights
 * and tips come from Rows, then adds the top band and the entrance, and puts the controller into
 * the scene last, when its fields are filled. Clicks go straight to the controller's methods, with
 * the index of a hero or a row where one is needed.
 */
namespace Vornel.Content;

/// <summary>The lobby of the endless battle: a board of crowns, medals and honour before the meadow at night.</summary>
internal static class LobbyScene
{
    private const float HeadingX = -610;
    private const float BarWidth = 920;

    /// <summary>
    /// A row's position here is its identity: Build takes the crowns from 0, the medals from 1 and
    /// the honour from 2, and the same number goes to ButtonTips. Reordering the entries means
    /// changing Build and the height chosen in AddHeadingAndTip as well.
    /// </summary>
    private static readonly (string Heading, float Y, string Tip)[] Rows =
    [
        (
            "Crowns",
            230,
            "Five crowns open the endless battle. Each main level has one: catch its treasure thief before he escapes, and win."
        ),
        (
            "Medals",
            0,
            "Score 100 points in one battle to win the medal of the hero that you fight with. Click a hero to choose another."
        ),
        (
            "Honour",
            -238,
            "Your best score fills this bar. The horde never ends, and a boss comes with every 100 points."
        ),
    ];

    /// <summary>
    /// Only the style is kept, so the place comes from the object that plays it, which stands in
    /// the middle of the canvas.
    /// </summary>
    private static readonly ParticleStyle Invitation = Weather
        .Twinkles(Rect.Around(Vector2.Zero, new Vector2(1500, 800)), Ui.Gold, rate: 2)
        .Style;

    public static void Build(Scene scene)
    {
        scene.AddServices();
        var canvas = scene.AddCanvas();
        var lobby = new LevelEndLess { mainCanvas = canvas.Get<Canvas>() };
        var back = canvas.AddGroup("BG");
        back.Add<AudioSource>();
        back.AddLivingBackdrop(Backdrops.Night);

        var board = canvas.AddPanel("Board", 0, 65, 1460, 820, "Endless Battle", Panels.PurpleRibbon).PopsIn();
        AddCrowns(board.AddGroup("Crowns", 130, Rows[0].Y), lobby);
        AddHeroes(board.AddGroup("Heroes", 130, Rows[1].Y), lobby);
        AddHonour(board.AddGroup("Honour", 130, Rows[2].Y), lobby);
        // The tips come after the rows so that they lie over them. The spread runs the query at
        // once and in order, so mTips[row] is the tip of that row.
        lobby.mTips = [.. Enumerable.Range(0, Rows.Length).Select(row => AddHeadingAndTip(board, row, lobby))];
        lobby.effectUI = canvas.AddGroup("effectUI").Add(new Particles(Invitation)).Object;

        var top = canvas.AddBand("AnchorTopOffset", atTop: true);
        top.AddBackButton(lobby.Btn_Back);
        lobby.mBtnPaiMing = top.AddIconButton(
            "bt_paiming",
            Icons.Ranking,
            Menus.BandEdge,
            Menus.BandY,
            null,
            ButtonArt.PurpleRound
        );
        AddEntrance(canvas.AddBand("AnchorBottomOffset", atTop: false), lobby);
        canvas.AddCurtain("blackbg", 2020).Active = false;

        var controller = scene.Add("Lobby");
        lobby.audioMain = controller.Add<AudioSource>();
        controller.Add(lobby);
    }

    private static void AddCrowns(SceneObject row, LevelEndLess lobby)
    {
        row.AddStretched("Shelf", Panels.Hollow, 0, 0, 980, 140);
        // The controller gets the golden crowns, not the empty places that hold them, so hiding a
        // crown leaves its place in view. Five crowns stand from -370 to 370, and their pop-in
        // values rise from 0.2 to 0.52, one after another.
        lobby.endLessStars = [.. Enumerable.Range(0, LevelEndLess.CrownsNeeded).Select(AddCrown)];

        SceneObject AddCrown(int index)
        {
            var place = row.AddImage("Place", Emblems.EmptyCrown, (index - 2) * 185, 0, 1.2f).Object;
            return place.AddImage("Crown", Emblems.Crown, zoom: 1.2f).Object.PopsIn(0.2f + 0.08f * index);
        }
    }

    private static void AddHeroes(SceneObject row, LevelEndLess lobby)
    {
        foreach (var (index, key) in XmlHelper.HeroKeys.Index())
        {
            // Four cards, 236 wide and 248 apart, reach from -490 to 490, the same 980 as the
            // shelf of crowns above.
            var card = row.AddStretched($"bt_{key}", Panels.Card, (index - 1.5f) * 248, 0, 236, 280).Object;
            card.Add(new Button(() => lobby.ButtonHero(index)));
            var look = HeroLook.Of(key);
            card.AddFigure(look.Skeleton, look.States, -8, -62, 0.86f);

            var grey = card.AddStretched("Grey", Panels.Card, 0, 0, 236, 280);
            grey.Tint = Palette.Ink.Faded(0.6f);
            var seal = card.AddImage("Seal", ControlArt.Tick, 84, 104).Object;
            var socket = card.AddImage("Socket", Medals.Empty, 66, -84, 0.52f);
            var medal = card.AddImage("Medal", Medals.Of(key), 66, -84, 0.6f).Object;

            // Entry i of these four collections belongs to hero i in XmlHelper.HeroKeys, the same
            // index that the card's button sends.
            lobby.herosGrey = [.. lobby.herosGrey, grey.Object];
            lobby.herosSeal = [.. lobby.herosSeal, seal];
            lobby.achievementbg = [.. lobby.achievementbg, socket];
            lobby.achievements = [.. lobby.achievements, medal];
        }
    }

    private static void AddHonour(SceneObject row, LevelEndLess lobby)
    {
        row.AddStretched("Track", Panels.Plaque, 0, 0, BarWidth + 36, Panels.Plaque.Bounds.Height);
        // Built at full width; the track is 36 wider, which leaves a rim of 18 at either end.
        lobby.HornorInfo = row.AddStretched(
            "Fill",
            ControlArt.GoldFill,
            0,
            2,
            BarWidth,
            ControlArt.GoldFill.Bounds.Height
        );
        foreach (var (score, fill) in LevelEndLess.HonourBands)
        {
            // The bar runs from -460 to 460, so a fill of 0.5 puts its star at 0 and a fill of 1
            // at the right end. Stars also grow with the fill, up to a zoom of 0.85.
            float x = (fill - 0.5f) * BarWidth;
            row.AddImage("Star", Emblems.Star, x, 4, 0.5f + 0.35f * fill);
            row.AddProse("Band", score.ToString(), x, 64, 24);
        }
        lobby.bestScore = row.AddLabel("Best", "", 0, -72, 34, Ui.Gold);
    }

    private static SceneObject AddHeadingAndTip(SceneObject board, int row, LevelEndLess lobby)
    {
        var (heading, y, text) = Rows[row];
        board.AddIconButton($"bt_tip{row}", Icons.Info, HeadingX, y, () => lobby.ButtonTips(row), size: 72);
        board.AddLabel(heading + "Heading", heading, HeadingX + 50, y + 2, 36, Ui.Gold, align: 0);

        // A tip shares the middle of its row and is a little larger: 1010 by 296 covers the hero
        // cards, which take 980 by 280, and 170 covers the shelf of 140.
        var tip = board.AddStretched($"Tip{row}", Panels.Card, 130, y, 1010, row == 1 ? 296 : 170).Object.PopsIn();
        tip.Get<Box>().Solid = true;
        tip.AddProse("Text", text, 0, 2, 27, wrap: 900);
        tip.Active = false;
        return tip;
    }

    private static void AddEntrance(SceneObject bottom, LevelEndLess lobby)
    {
        bottom.AddTextButton("bt_enter", "FIGHT", 0, 116, lobby.EnterGame, width: 520, height: 136);
        // The cover lies on the FIGHT button and is 4 wider and 1 higher, so no edge of it shows.
        // It starts visible, and the controller can remove it through lockIcon. The spaces before
        // the text leave room for the padlock, and the 5 is typed by hand, so it must follow
        // LevelEndLess.CrownsNeeded.
        var cover = bottom.AddTextButton("Lock", "     Win 5 crowns", 0, 116, null, ButtonArt.GreyBar, 524, 137);
        cover.Interactable = false;
        cover.Object.AddImage("Icon", Icons.Lock, -190, 9, 1.2f);
        lobby.lockIcon = cover.Object;
    }
}
