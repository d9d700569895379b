/*
 * Lays out one hero's page: a tall card on the left with the figure and the use switch, and two
 * cards on the right for the weapon and the skills. AddTo makes the cards, and FillWeapon and
 * FillSkills put in their contents. Both follow the same order: make the hidden tip, hand it to
 * AddShop, which wires its buttons, and bring the tip to the front last. The switch is stored on
 * the LevelHeroMain that is passed in, which also handles its changes.
 */
namespace Vornel.Content;

/// <summary>One hero's page: the hero's card with its use switch, and the cards of its weapon and its skills.</summary>
internal static class HeroPage
{
    private const float CardWidth = 880;
    private const float CardHeight = 372;
    private const float CardsX = 330;
    private const float HeroCardHeight = 740;
    private const float UseWidth = 320;
    private const float UseHeight = 96;

    /// <summary>How long a tip may stay before it closes by itself, when its button is live.</summary>
    private const float TipSeconds = 8;

    /// <summary>
    /// Shared by all the pages and built once from every rune in HeroCards.All, so FillSkills can
    /// index it without a check for any hero from that list.
    /// </summary>
    private static readonly Dictionary<string, Drawing> Traces = HeroCards
        .All.SelectMany(hero => new[] { hero.Damage.Rune, hero.Control.Rune })
        .ToDictionary(rune => rune, LessonArt.Trace);

    public static void AddTo(SceneObject page, HeroCards.HeroCard hero, LevelHeroMain screen)
    {
        AddHeroCard(page, hero, screen);
        // The cards' centres lie at 194 and -194, which leaves a gap of 16 between two cards 372
        // high.
        var weapon = AddCard(page, "bt_weapon_card", CardHeight / 2 + 8, "Weapon", hero.Colour);
        var skills = AddCard(page, "bt_skill_card", -CardHeight / 2 - 8, "Skills", hero.Colour);
        FillWeapon(weapon, hero);
        FillSkills(skills, hero);
    }

    private static void AddHeroCard(SceneObject page, HeroCards.HeroCard hero, LevelHeroMain screen)
    {
        var card = page.AddStretched("bt_hero_card", Panels.Card, -450, 0, 600, HeroCardHeight).Object;
        // Added before the figure, so that the rays turn behind it.
        card.AddGroup("Rays", 0, 50)
            .Add(new Image(Emblems.Rays) { Tint = hero.Colour.Light.Faded(0.8f), Zoom = 1.05f })
            .Object.Add<AutoRotation>();
        card.AddFigure(hero.Look.Large, hero.Look.States, 0, -150, 2.2f);
        card.AddRibbon("Name", hero.Name, 0, 318, 440, hero.Ribbon);
        card.AddProse("Attack", hero.Attack, 0, -208, 25, wrap: 500);

        var use = AddUseToggle(card, -300);
        // The new value is ignored: the screen gets the hero's key whether the switch went on or
        // off.
        use.Changed += _ => screen.Toggle_UseHero(hero.Key);
        // Any key but the first three lands in the saber's field, so a new hero needs a case of
        // its own here.
        switch (hero.Key)
        {
            case "archer":
                screen.tg_archerUse = use;
                break;
            case "caster":
                screen.tg_casterUse = use;
                break;
            case "robot":
                screen.tg_robotUse = use;
                break;
            default:
                screen.tg_saberUse = use;
                break;
        }

        var seal = card.AddImage("seal", Emblems.Seal, 218, 236, 1.2f).Object;
        seal.Active = false;
    }

    /// <summary>A green bar to choose the hero. While the hero is in use, a gold plaque covers it.</summary>
    private static Toggle AddUseToggle(SceneObject card, float y)
    {
        const float BarHeight = 100;
        // 96 / 100 = 0.96, which brings the bar to the wanted height.
        float zoom = UseHeight / BarHeight;
        var root = card.AddImage("bt_use", ButtonArt.GreenBar.Normal, 0, y, zoom).Object;
        // The width is divided by the zoom because the zoom shrinks it again: 320 / 0.96 is about
        // 333. The rest adds to the width what the picture's height has beyond the bar's 100.
        root.Get<Image>().Size = ButtonArt.BarSize with { X = UseWidth / zoom + ButtonArt.BarSize.Y - BarHeight };
        root.Add(new Box(UseWidth, UseHeight));
        // The zoom belongs to the image and not to its object, so the label has to scale its own
        // place and size.
        root.AddLabel("Text", "CHOOSE", 0, (ButtonArt.FaceHeight + 2) * zoom, 38 * zoom);

        // The plaque is 340 by 100 against the button's 320 by 96, so it hides the bar and its
        // label while the mark shows.
        var mark = root.AddGroup("InUse");
        mark.AddStretched("Plaque", Panels.Plaque, 0, 4, UseWidth + 20, UseHeight + 4);
        mark.AddImage("Tick", ControlArt.Tick, -96, 6, 0.8f);
        mark.AddLabel("Text", "IN USE", 22, 6, 36, Ui.Gold);
        return root.Add(new Toggle { Mark = mark });
    }

    /// <summary>
    /// The heading is aligned left and starts 40 in from the card's left edge, at x = -400. The
    /// returned object takes the rest of the contents.
    /// </summary>
    private static SceneObject AddCard(SceneObject page, string name, float y, string heading, Material colour)
    {
        var card = page.AddStretched(name, Panels.Card, CardsX, y, CardWidth, CardHeight).Object;
        card.AddLabel("Heading", heading, -CardWidth / 2 + 40, CardHeight / 2 - 44, 30, colour.Base, align: 0);
        return card;
    }

    /// <summary>The hidden buy button with its price, the mark that the item is owned, the tip and the button that shows it.</summary>
    private static OnButtonPressed AddShop(SceneObject card, SceneObject tip)
    {
        var buy = card.AddStretched("bt_buy", Panels.Plaque, CardWidth / 2 - 150, -CardHeight / 2 + 56, 220, 76).Object;
        buy.Get<Box>().Solid = true;
        buy.AddImage("Coin", Emblems.Coin, -80, 3, 0.7f);
        buy.AddLabel("Price", "0", 22, 2, 30);
        // The router sits on the buy button's object, yet the info button and the tip call it too.
        var router = buy.Add(new OnButtonPressed());

        var owned = card.AddGroup("bt_bought", CardWidth / 2 - 120, CardHeight / 2 - 44);
        owned.AddImage("Tick", ControlArt.Tick, -72, 0, 0.7f);
        owned.AddLabel("Text", "OWNED", 18, 0, 28, Palette.Green.Base);
        owned.Active = false;

        card.AddIconButton("bt_info", Icons.Info, CardWidth / 2 - 52, -CardHeight / 2 + 52, router.ShowTip, size: 78);
        // The same method serves the info button and a click on the tip, so it has to open and
        // close. The tip must already have a Button, which AddTip gives it.
        tip.Get<Button>().Clicked += router.ShowTip;
        return router;
    }

    /// <summary>A sheet over the whole card that explains it more fully. A click closes it.</summary>
    private static Image AddTip(SceneObject card)
    {
        // Twenty wider and higher than the card, so that none of the card's edge shows round it.
        var tip = card.AddStretched("Image_Tips_Bg", Panels.Framed, 0, 0, CardWidth + 20, CardHeight + 20);
        tip.Object.Add(new Button());
        // This motion moves nothing: it is only a clock that runs for TipSeconds.
        tip.Object.Add(new Animator(Motion.Once(TipSeconds)));
        tip.Object.PopsIn();
        tip.Object.Active = false;
        return tip;
    }

    private static void FillWeapon(SceneObject card, HeroCards.HeroCard hero)
    {
        var weapon = hero.Weapon;
        var frame = card.AddStretched("Frame", Panels.Hollow, -290, -26, 240, 240);
        frame.Tint = hero.Colour.Shade;
        frame
            .Object.AddGroup("Rays")
            .Add(new Image(Emblems.Rays) { Tint = hero.Colour.Light.Faded(0.7f), Zoom = 0.45f })
            .Object.Add<AutoRotation>();
        // At 180 along its longer side, the art keeps at least 30 clear on each side of the 240
        // frame.
        AddCentred(frame.Object, "Art", weapon.Art, 180);
        card.AddLabel("Name", weapon.Name, -130, 84, 44, Ui.Gold, align: 0);
        card.AddProse("Effect", weapon.Effect, -130, -52, 26, wrap: 540, align: 0);

        var tip = AddTip(card);
        AddShop(card, tip.Object);
        var bubble = tip.Object.AddGroup("Bubble", -320, 0);
        bubble
            .AddGroup("Glow")
            .Add(new Image(Emblems.Rays) { Tint = Ui.Gold.Faded(0.7f), Zoom = 0.45f })
            .Object.Add<AutoRotation>();
        bubble.AddImage("Face", BubbleArt.Round[0], 0, 0, 1.1f);
        bubble.AddImage("Star", Emblems.Star, 58, 58, 0.55f);
        tip.Object.AddLabel("Title", "Star bubbles", -200, 90, 40, Ui.Gold, align: 0);
        tip.Object.AddProse(
            "Text",
            $"While the {hero.Name.ToLowerInvariant()} holds this weapon, some bubbles carry a star. Burst one, and the {weapon.Name} strikes from that monster.",
            -200,
            -30,
            26,
            wrap: 600,
            align: 0
        );
        // AddShop put its buttons on the card after the tip, so without this they would lie on top
        // of it.
        tip.Object.BringToFront();
    }

    private static void FillSkills(SceneObject card, HeroCards.HeroCard hero)
    {
        var tip = AddTip(card);
        foreach (var (j, skill) in new[] { hero.Damage, hero.Control }.Index())
        {
            // The two skills start at x = -340 and 60, and each text stands 82 to the right of its
            // icon's centre.
            float x = -CardWidth / 2 + 100 + j * 400;
            card.AddImage($"Icon{j}", skill.Icon, x, -10, 0.82f);
            card.AddLabel($"Name{j}", skill.Name, x + 82, 84, 32, Ui.Gold, align: 0);
            card.AddProse($"Effect{j}", skill.Effect, x + 82, -20, 23, wrap: 250, align: 0);

            // The places are -230 and 230. With slates 190 wide, 270 stays free between them,
            // enough for the line below that wraps at 230.
            var place = tip.Object.AddGroup($"Draw{j}", (j * 2 - 1) * 230, 0);
            place.AddLabel("Name", skill.Name, 0, 110, 32, Ui.Gold);
            var slate = place.AddStretched("Slate", Panels.Hollow, 0, -18, 190, 190);
            slate.Tint = Palette.Navy.Shade;
            slate.Object.AddImage("Trace", Traces[skill.Rune], 0, 0, 0.52f);
        }
        // Both skills are drawn the same way, so one line between their slates says how.
        tip.Object.AddProse("How", "Start at the gold dot. Good once a battle.", 0, -18, 24, wrap: 230);
        AddShop(card, tip.Object);
        // As on the weapon's card, this comes last so that the tip covers everything added after
        // it.
        tip.Object.BringToFront();
    }

    /// <summary>A picture centred on the parent, with its longer side so long.</summary>
    private static void AddCentred(SceneObject parent, string name, Picture art, float length)
    {
        // The bounds need not be centred on the picture's origin, so the scaled centre is taken
        // off the position. Art of 300 by 150 at length 180 gets a zoom of 0.6 and shows as 180 by
        // 90.
        var bounds = art.Bounds;
        float zoom = length / MathF.Max(bounds.Width, bounds.Height);
        var centre = bounds.Centre * zoom;
        parent.AddImage(name, art, -centre.X, -centre.Y, zoom);
    }
}
