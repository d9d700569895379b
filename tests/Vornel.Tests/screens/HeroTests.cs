/*
 * Drives the hero screen with simulated clicks and drags, then reads the scene objects and the
 * save to see what came of them. Tests enter through a hero's face on the map, which settles on
 * that hero's page, or through Enter, which opens the scene from the title. Changes to the save
 * come before entry, and the waits let page turns and animations end before anything is measured.
 */
namespace Vornel.Tests;

public sealed class HeroTests : ScreenTest
{
    private Pager_Controller Pager => Game.Scenes.Named("ScrollerPanel").Get<Pager_Controller>();

    private AudioSource Buttons => Game.Scenes.Named("BG").Get<AudioSource>();

    /// <summary>
    /// Joins the names of the active pages, so a match with one hero's key also proves that the
    /// other pages are hidden.
    /// </summary>
    private string ShownPages =>
        string.Join(" ", Game.Scenes.Named("Pages").Children.Where(page => page.Active).Select(page => page.Name));

    [Fact]
    public void TheMapsHeroButtonOpensThatPageAndBackReturnsOnceTheScreenHasFaded()
    {
        Game.EnterHeroScreen("bt_robot");
        Assert.Equal((2, "robot"), (Pager.CurrentIndex, ShownPages));

        List<string> opened = [];
        Game.Scenes.Opened += scene => opened.Add(scene.Name);
        Game.Click("bt_back");
        // This click lands before the scene has changed; the list must still end with a single
        // entry.
        Game.Click("bt_back");
        Assert.Equal("LevelHero", Game.Scenes.Current);
        Game.Wait(1);
        Assert.Equal(["LevelSelect"], opened);
    }

    [Fact]
    public void PageButtonsGoAtTheEndsAndTheFacesAndStarsChooseAPage()
    {
        // Choosing tx_caster twice checks that asking for the current page leaves it in place.
        Game.EnterHeroScreen("bt_archer");
        (string Control, int Page)[] steps =
        [
            ("next", 1),
            ("next", 2),
            ("next", 3),
            ("tx_caster", 1),
            ("tx_caster", 1),
            ("front", 0),
            ("dot3", 3),
            ("dot0", 0),
        ];
        foreach (var (control, page) in steps)
        {
            Game.Click(control);
            Game.Wait(1.5f);
            Assert.Equal((control, page, XmlHelper.HeroKeys[page]), (control, Pager.CurrentIndex, ShownPages));
            // Page 0 has only the next arrow, page 3 only the front arrow, and pages 1 and 2 have
            // both.
            Assert.Equal((page > 0, page < 3), (Shown("front"), Shown("next")));
        }

        bool Shown(string arrow) => Game.Scenes.FindNamed(arrow) is not null;
    }

    /// <summary>
    /// Pages run archer 0, caster 1, robot 2, saber 3. From caster, -14 is too short to turn the
    /// page and -1500 still turns only one, to 2. Archer dragged right and saber dragged left are
    /// at the ends and stay put.
    /// </summary>
    [Theory]
    [InlineData("bt_archer", 300, 0)]
    [InlineData("bt_archer", -300, 1)]
    [InlineData("bt_caster", -14, 1)]
    [InlineData("bt_caster", -1500, 2)]
    [InlineData("bt_robot", 300, 1)]
    [InlineData("bt_saber", -300, 3)]
    public void ADragTurnsOnePageAtMostTheWayItWent(string face, float pixels, int page)
    {
        Game.EnterHeroScreen(face);
        var from = HeadlessGame.CentreOf(Game.Scenes.Named("ScrollerPanel"));
        Game.Drag(from, from + new Vector2(pixels, 0));
        Game.Wait(1.5f);

        Assert.Equal((page, XmlHelper.HeroKeys[page]), (Pager.CurrentIndex, ShownPages));
        var card = Game.Scenes.Named(XmlHelper.HeroKeys[page]).Child("bt_hero_card");
        // The card must rest within 1 of X 510, so a page that stopped partway fails even when the
        // index is right.
        Assert.Equal(960 - 450, HeadlessGame.CentreOf(card).X, 1f);
    }

    [Fact]
    public void AChosenHeroIsSavedSealedAndFoundAfterARestart()
    {
        Game.EnterHeroScreen("bt_robot");
        var robot = UseToggle("robot");
        Game.Click(robot.Object);
        Assert.Equal(("robot", "bt_heroChange"), (Saved.useHero, Buttons.Clip?.Name));

        var seal = Page("robot").Child("bt_hero_card/seal");
        // After one frame the seal must still be enlarged; the check after the wait wants it back
        // at scale 1.
        Game.Step();
        Assert.True(seal.Active && seal.LocalScale.X > 1.2f);
        Game.Wait(1.5f);
        Assert.Equal(1, seal.LocalScale.X, 0.0001f);
        Assert.False(robot.Interactable);
        Assert.All(
            XmlHelper.HeroKeys.Where(key => key != "robot").Select(UseToggle),
            other => Assert.Equal((false, true), (other.IsOn, other.Interactable))
        );
        Assert.Equal([false, false, true, false], SmallSeals());

        // The hero in use cannot be switched off.
        Game.Click(robot.Object);
        Assert.True(robot.IsOn);

        Game.Restart();
        Game.EnterTitle();
        // Opens the screen without clicking a face, so robot has to be found from the save.
        Game.Open("LevelHero");
        Game.Wait(1.5f);
        Assert.Equal(("robot", true), (Saved.useHero, UseToggle("robot").IsOn));
        Assert.True(Page("robot").Child("bt_hero_card/seal").Active);
        Assert.Equal([false, false, true, false], SmallSeals());
    }

    [Fact]
    public void BuyButtonsStayHiddenWithThePriceOfWhatIsNotOwned()
    {
        Saved.ChangeNodeAttribute("caster", "weapon", "false");
        Saved.ChangeNodeAttribute("saber", "skill", "false");
        Enter();

        foreach (var key in XmlHelper.HeroKeys)
        foreach (var card in new[] { "bt_weapon_card", "bt_skill_card" })
        {
            var cardObject = Page(key).Child(card);
            // A card counts as owned unless it is one of the two pairs set to false above;
            // caster's skill card, for example, is owned.
            bool owned = (key, card) is not ("caster", "bt_weapon_card") and not ("saber", "bt_skill_card");
            Assert.False(cardObject.Child("bt_buy").Active);
            Assert.Equal(owned, cardObject.Child("bt_bought").Active);
        }
        Assert.Equal("1000", Price("caster", "bt_weapon_card"));
        Assert.Equal("3000", Price("saber", "bt_skill_card"));
        Assert.Null(Game.Scenes.FindNamed("goldDisplay"));
    }

    [Fact]
    public void TipsOpenAndCloseByTheirButtons()
    {
        Enter();
        var card = Page("archer").Child("bt_skill_card");
        var tip = card.Child("Image_Tips_Bg");
        Game.Click(card.Child("bt_info"));
        Assert.True(tip.Active);
        Game.Wait(0.5f);
        Game.Click(tip);
        Assert.False(tip.Active);

        Game.Click(card.Child("bt_info"));
        Game.Wait(0.5f);
        Game.Click(card.Child("bt_info"));
        Assert.False(tip.Active);
    }

    /// <summary>
    /// A vertical move of 4 counts as a tap and plays buy_succ, while a move of 5 on the same card
    /// ends with bt_click. In each row the item stays unbought and the gold stays 0.
    /// </summary>
    [Theory]
    [InlineData("caster", "bt_skill_card", 4, "buy_succ")]
    [InlineData("caster", "bt_skill_card", 5, "bt_click")]
    [InlineData("archer", "bt_weapon_card", 0, "bt_buy1")]
    public void ABuyButtonTakesOnlyATapAndNoGoldBuysWhatItCannotPay(string hero, string card, float moved, string clip)
    {
        Saved.ChangeNodeAttribute(hero, card == "bt_weapon_card" ? "weapon" : "skill", "false");
        Game.EnterHeroScreen($"bt_{hero}");
        var buy = Page(hero).Child(card).Child("bt_buy");
        buy.Active = true;
        // Next has to come first, since page 0 has no front arrow. The pair ends on the hero's own
        // page, for archer 0 to 1 to 0.
        Game.Click("next");
        Game.Click("front");
        Game.Wait(1.5f);

        var at = HeadlessGame.CentreOf(buy);
        Game.Input.QueuePress(at);
        Game.Step();
        Game.Input.QueueMove(at + new Vector2(0, moved));
        Game.Step();
        Game.Input.QueueRelease(at + new Vector2(0, moved));
        Game.WaitUntil(() => Game.Input.IsIdle);

        Assert.Equal(clip, Buttons.Clip?.Name);
        Assert.True(buy.Active);
        Assert.False(Page(hero).Child(card).Child("bt_bought").Active);
        Assert.Equal(0, Saved.Golds);
    }

    private void Enter()
    {
        Game.EnterTitle();
        Game.Open("LevelHero");
        Game.Wait(1.5f);
    }

    private SceneObject Page(string key) => Game.Scenes.Named("Pages").Child(key);

    private Toggle UseToggle(string key) => Page(key).Child("bt_hero_card/bt_use").Get<Toggle>();

    /// <summary>
    /// Keeps the order of HeroKeys, so robot's seal is the third value.
    /// </summary>
    private bool[] SmallSeals() =>
        [.. XmlHelper.HeroKeys.Select(key => Game.Scenes.Named($"tx_{key}").Child("Seal").Active)];

    /// <summary>
    /// Reads the label even while the buy button is hidden, and throws if there is none below it.
    /// </summary>
    private string Price(string key, string card) => Page(key).Child(card).Child("bt_buy").FindBelow<Label>()!.Text;
}
