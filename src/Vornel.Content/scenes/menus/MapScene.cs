/*
 * Registers the level map with the pictures that are looked up by name, and builds its scene.
 * Build joins three parts: the controller, map; the carousel that scrolls the stops; and the
 * chooser with the buttons of one stop's levels. The carousel and the map share the same chooser,
 * so the carousel is made first and receives it as soon as it exists. Some objects are handed to
 * the controller as fields, while others carry only a name, so treat names as part of the
 * contract. The controller enters the scene last.
 */
namespace Vornel.Content;

/// <summary>The level map: the carousel of stops between a band of heroes and gifts and the row of a stop's levels.</summary>
internal static class MapScene
{
    /// <summary>The chooser counts in units of so many pixels.</summary>
    private const float ChooserUnit = 270;

    /// <summary>
    /// The names are those of groups under BG, which carries the Animator. The hazes, the crown
    /// notice and the pet panel are not listed, so this machine does not fade them.
    /// </summary>
    private static readonly StateMachine Leaving = Menus.Fading(
        "levelselect_out",
        "Level_Scroll_Panel",
        "Arrows",
        "TopAnchor",
        "BottomAnchor"
    );

    private static readonly ParticleStyle Glitter = Weather
        .Twinkles(Rect.Around(Vector2.Zero, new Vector2(130)), Color.White, rate: 3)
        .Style;

    public static void Register(AssetLibrary library)
    {
        library.AddScene("LevelSelect", Build);
        // These paths are lookup keys and must stay as they are spelt. Each picture is given as a
        // function, so registering does not itself read it from MapArt.
        library.AddResource("Sprite/levelbg1", () => MapArt.OpenFrame);
        library.AddResource("Sprite/levelbg3", () => MapArt.ClearedFrame);
        library.AddResource("Sprite/kai", () => MapArt.SwitchOn);
        library.AddResource("Sprite/guan", () => MapArt.SwitchOff);
    }

    private static void Build(Scene scene)
    {
        scene.AddServices();
        // No object built here shows SwitchOn, because the pet panel starts with SwitchOff, so the
        // scene has to be told of this picture separately.
        scene.Expect(MapArt.SwitchOn);
        var canvas = scene.AddCanvas();
        var map = new LevelSelectMain { mainCanvas = canvas.Get<Canvas>() };
        var back = canvas.AddSheet("BG");
        back.Add<AudioSource>();

        var carousel = AddCarousel(back, map);
        AddTop(back.AddSheet("TopAnchor").AddBand("TopAnchorOffset", atTop: true), map);
        map.subLevelControler = carousel.subLevelSelector = AddChooser(
            back.AddSheet("BottomAnchor").AddBand("BottomAnchorOffset", atTop: false),
            map
        );
        // Added after the bottom band so that it lies over the chooser: the notice stands at -410
        // and the chooser at -540 + 122 = -418.
        AddCrownNotice(back, map);
        back.Add(new Animator(Leaving));
        AddPetPanel(canvas, map);
        canvas.AddCurtain("blackbg", 2020).Active = false;

        var controller = scene.Add("Map");
        controller.Tag = "MainCamera";
        controller.Add<AudioSource>();
        controller.Add(map);
    }

    private static LevelSelect_Scroller AddCarousel(SceneObject back, LevelSelectMain map)
    {
        var carousel = new LevelSelect_Scroller
        {
            views = [.. MapStops.All.Select(stop => back.AddImage("View", stop.Haze).Object)],
        };
        // The view is three panels wide, 1830, and the row ten, 6100. The hazes were added to the
        // same parent by the initializer above, so they lie behind the panels.
        var view = back.AddGroup("Level_Scroll_Panel", 0, 50).Add(new Box(3 * MapStops.Spacing, 680)).Object;
        var row = view.AddGroup("Stops").Add(new Box(MapStops.All.Length * MapStops.Spacing, 680));
        map.levelPenal = carousel.panelObj = row.Object;
        MapStops.AddTo(row.Object, map);
        view.Add(new ScrollView(row));
        view.Add(carousel);

        var arrows = back.AddGroup("Arrows", 0, 50);
        var left = arrows.AddIconButton("bt_left", Icons.Left, -890, 0, carousel.OnLeftMove, size: 100).Object;
        var right = arrows.AddIconButton("bt_right", Icons.Right, 890, 0, carousel.OnRightMove, size: 100).Object;
        // The carousel's index counts stops, the endless battle being 0, so with ten stops the
        // right arrow goes at 9.
        arrows.Add(new ShownWhile(() => carousel.CurrentIndex > 0, left));
        arrows.Add(new ShownWhile(() => carousel.CurrentIndex < MapStops.All.Length - 1, right));
        return carousel;
    }

    private static void AddTop(SceneObject band, LevelSelectMain map)
    {
        band.AddBackButton(map.Bt_Back);
        // The controller gets no reference to this counter here, so the name goldText is what a
        // search can go by.
        band.AddCounter("goldDisplay", Emblems.Coin, "0", -620, Menus.BandY).Object.Name = "goldText";

        foreach (var (index, key) in XmlHelper.HeroKeys.Index())
        {
            // Four heroes stand at -280, -140, 0 and 140, and the dragon follows at 280, which
            // makes an even row of five around the middle.
            var button = band.AddPortraitButton(key, (index - 2) * 140, Menus.BandY, () => map.ButtonHero(index));
            var grey = button.AddImage("Grey", Icons.Lock).Object;
            map.herosGrey = [.. map.herosGrey, grey];
            map.heroSeal = [.. map.heroSeal, button.AddImage("Seal", ControlArt.Tick, 44, -36, 0.7f).Object];
        }
        var pet = band.AddPortraitButton("dragon", 280, Menus.BandY, map.Btn_TouchDragon);
        map.ef_ui_dragonegg_button = pet.AddGroup("Glitter").Add(new Particles(Glitter)).Object;

        map.giftBtn = band.AddGroup("bt_gift", 760, Menus.BandY).Add(new Box(350, 130)).Object;
        map.giftBtn.Add(new Button(map.Btn_TouchGift));
        map.giftStarText = map.giftBtn.AddCounter("Stars", Emblems.Star, "0/30", -20, 0, 290);
        map.giftStarText.Object.At(-6, 2);
        // The gifts are numbered from 1 in their names and lie on one another at one spot.
        foreach (var (index, gift) in MapArt.Gifts.Index())
            map.giftBtn.AddImage($"gifticon{index + 1}", gift, 122, -6, 0.95f);
    }

    private static SubLevelChoose AddChooser(SceneObject band, LevelSelectMain map)
    {
        var root = band.AddGroup("Chooser", 0, 122);
        // Positions inside the chooser are multiplied by 270, so x = 1 means 270 pixels. Each
        // child is scaled by 1 / 270 to keep its drawn size: the shelf stays 1080 wide, which is
        // four units.
        root.LocalScale = new Vector3(ChooserUnit);
        var chooser = root.Add(new SubLevelChoose { selectMain = map });
        var shelf = root.AddStretched("ImageBG", Panels.Shelf, 0, 0, 1080, 206);
        shelf.Object.LocalScale = new Vector3(1 / ChooserUnit);
        // The last number, MainLevelButton, is the main level and gets the red button. Passing the
        // number as an argument gives each click handler its own copy, which a lambda written in
        // this loop would not have.
        for (int number = 1; number <= SubLevelChoose.MainLevelButton; number++)
            AddLevelButton(root, number, chooser);
        return chooser;
    }

    private static void AddLevelButton(SceneObject root, int number, SubLevelChoose chooser)
    {
        // The button gets no position and starts in the middle of the chooser.
        var button = root.AddGroup($"bt_sub{number}").Add(new Box(180, 180)).Object;
        button.LocalScale = new Vector3(1 / ChooserUnit);
        button.Add(new Button(() => chooser.ChooseSubLevel(number)));
        button.Add(new SubLevelBtn { SubLevel = number });

        var art = number == SubLevelChoose.MainLevelButton ? ButtonArt.RedRound : ButtonArt.BlueRound;
        // The locked face lies on the unlocked one at the same size, so hiding it is enough to
        // reveal the other.
        button.AddImage("bg_unlocked", art.Normal, 0, 14, 1.22f);
        button
            .AddImage("bg_locked", ButtonArt.GreyRound.Normal, 0, 14, 1.22f)
            .Object.AddImage("Lock", Icons.Lock, 54, 50, 0.85f);
        button.AddLabel("Text", "0-0", 0, 22, 34);
        for (int j = 1; j <= 3; j++)
        {
            // The stars stand at x = -48, 0 and 48, the middle one 10 lower, so the three form an
            // arc. Each golden star covers an empty one, which shows again when the golden one is
            // hidden.
            var (x, y) = ((j - 2) * 48, j == 2 ? -62 : -52);
            button.AddImage($"Image{j}_null", Emblems.EmptyStar, x, y, 0.55f);
            button.AddImage($"Image{j}", Emblems.Star, x, y, 0.55f);
        }
        button.AddGroup("ImageGuide", 56, 64).Add(new Image(Icons.Play) { Zoom = 0.8f, Tint = Palette.Green.Light });
    }

    private static void AddCrownNotice(SceneObject back, LevelSelectMain map)
    {
        var notice = back.AddStretched("bt_unlimitLocked", Panels.Card, 0, -410, 1100, 170).Object;
        notice.Add(new Button(map.HideBtUnlimitLocked));
        notice.AddProse(
            "Text",
            "Catch a main level's treasure thief and win to earn its crown. Five crowns open the endless battle.",
            0,
            2,
            28,
            980
        );
        notice.PopsIn().Active = false;
    }

    private static void AddPetPanel(SceneObject canvas, LevelSelectMain map)
    {
        // The dimmer is a sibling of the panel, not its parent. It is added first so that it lies
        // behind, and the two have to be shown and hidden together.
        map.dragonBG = canvas.AddDimmer("dragonBG");
        var panel = map.dragonPanel = canvas
            .AddPanel("dragonPanel", 0, -10, 1280, 760, "Pet Dragon", Panels.BlueRibbon)
            .PopsIn();
        panel.AddIconButton("bt_close", Icons.Close, 600, 340, map.Btn_TouchDragonClose, ButtonArt.RedRound, 96);
        var look = HeroLook.Of("dragon");
        panel
            .AddGroup("Rays", -340, 10)
            .Add(new Image(Emblems.Rays) { Tint = Palette.Teal.Base })
            .Object.Add<AutoRotation>();
        panel.AddFigure(look.Large, look.States, -330, -170, 2.1f);

        panel.AddProse(
            "Fire",
            "He fights beside you and throws fireballs. Each hit charges his dial.",
            -70,
            175,
            28,
            620,
            align: 0
        );
        panel.AddImage("Symbol", SkillArt.DragonCharged, 0, 15, 0.85f).Object.Turn(Vector3.UnitZ, 90);
        panel.AddProse(
            "Beam",
            "When it is full, draw this to sweep the field with his beam.",
            95,
            15,
            28,
            470,
            align: 0
        );
        panel.AddLabel("Use", "Take him along", -70, -195, 30, Ui.Gold, align: 0);
        map.dragonUse = panel.AddPictureButton("bt_use", MapArt.SwitchOff, 420, -195, map.Btn_TouchDragonUse).Object;
        // The picture belongs to the switch itself, so the map can exchange SwitchOff and SwitchOn
        // without touching the button.
        map.dragonUseSprite = map.dragonUse.Get<Image>();
        map.dragonBG.Active = panel.Active = false;
    }
}
