namespace Vornel.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static XmlHelper Save => XmlHelper.GetInstance();

    private Pager_Controller Pager => game.Scenes.Named("ScrollerPanel").Get<Pager_Controller>();

    private AudioSource Buttons => game.Scenes.Named("BG").Get<AudioSource>();

    private string ShownPages =>
        string.Join(" ", game.Scenes.Named("Pages").Children.Where(page => page.Active).Select(page => page.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMapsHeroButtonOpensThatPageAndBackReturnsOnceTheScreenHasFaded()
    {
        game.EnterHeroScreen("bt_robot");
        Assert.Equal((2, "robot"), (Pager.CurrentIndex, ShownPages));

        List<string> opened = [];
        game.Scenes.Opened += scene => opened.Add(scene.Name);
        game.Click("bt_back");
        game.Click("bt_back");
        Assert.Equal("LevelHero", game.Scenes.Current);
        game.Wait(1);
        Assert.Equal(["LevelSelect"], opened);
    }

    [Fact]
    public void PageButtonsGoAtTheEndsAndTheFacesAndStarsChooseAPage()
    {
        game.EnterHeroScreen("bt_archer");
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
            game.Click(control);
            game.Wait(1.5f);
            Assert.Equal((control, page, XmlHelper.HeroKeys[page]), (control, Pager.CurrentIndex, ShownPages));
            Assert.Equal((page > 0, page < 3), (Shown("front"), Shown("next")));
        }

        bool Shown(string arrow) => game.Scenes.FindNamed(arrow) is not null;
    }

    [Theory]
    [InlineData("bt_archer", 300, 0)]
    [InlineData("bt_archer", -300, 1)]
    [InlineData("bt_caster", -14, 1)]
    [InlineData("bt_caster", -1500, 2)]
    [InlineData("bt_robot", 300, 1)]
    [InlineData("bt_saber", -300, 3)]
    public void ADragTurnsOnePageAtMostTheWayItWent(string face, float pixels, int page)
    {
        game.EnterHeroScreen(face);
        var from = HeadlessGame.CentreOf(game.Scenes.Named("ScrollerPanel"));
        game.Drag(from, from + new Vector2(pixels, 0));
        game.Wait(1.5f);

        Assert.Equal((page, XmlHelper.HeroKeys[page]), (Pager.CurrentIndex, ShownPages));
        var card = game.Scenes.Named(XmlHelper.HeroKeys[page]).Child("bt_hero_card");
        Assert.Equal(960 - 450, HeadlessGame.CentreOf(card).X, 1f);
    }

    [Fact]
    public void AChosenHeroIsSavedSealedAndFoundAfterARestart()
    {
        game.EnterHeroScreen("bt_robot");
        var robot = UseToggle("robot");
        game.Click(robot.Object);
        Assert.Equal(("robot", "bt_heroChange"), (Save.useHero, Buttons.Clip?.Name));

        var seal = Page("robot").Child("bt_hero_card/seal");
        game.Step();
        Assert.True(seal.Active && seal.LocalScale.X > 1.2f);
        game.Wait(1.5f);
        Assert.Equal(1, seal.LocalScale.X, 0.0001f);
        Assert.False(robot.Interactable);
        Assert.All(
            XmlHelper.HeroKeys.Where(key => key != "robot").Select(UseToggle),
            other => Assert.Equal((false, true), (other.IsOn, other.Interactable))
        );
        Assert.Equal([false, false, true, false], SmallSeals());

        // The hero in use cannot be switched off.
        game.Click(robot.Object);
        Assert.True(robot.IsOn);

        game.Restart();
        game.EnterTitle();
        game.Open("LevelHero");
        game.Wait(1.5f);
        Assert.Equal(("robot", true), (Save.useHero, UseToggle("robot").IsOn));
        Assert.True(Page("robot").Child("bt_hero_card/seal").Active);
        Assert.Equal([false, false, true, false], SmallSeals());
    }

    [Fact]
    public void BuyButtonsStayHiddenWithThePriceOfWhatIsNotOwned()
    {
        Save.ChangeNodeAttribute("caster", "weapon", "false");
        Save.ChangeNodeAttribute("saber", "skill", "false");
        Enter();

        foreach (var key in XmlHelper.HeroKeys)
        foreach (var card in new[] { "bt_weapon_card", "bt_skill_card" })
        {
            var cardObject = Page(key).Child(card);
            bool owned = (key, card) is not ("caster", "bt_weapon_card") and not ("saber", "bt_skill_card");
            Assert.False(cardObject.Child("bt_buy").Active);
            Assert.Equal(owned, cardObject.Child("bt_bought").Active);
        }
        Assert.Equal("1000", Price("caster", "bt_weapon_card"));
        Assert.Equal("3000", Price("saber", "bt_skill_card"));
        Assert.Null(game.Scenes.FindNamed("goldDisplay"));
    }

    [Fact]
    public void TipsOpenAndCloseByTheirButtons()
    {
        Enter();
        var card = Page("archer").Child("bt_skill_card");
        var tip = card.Child("Image_Tips_Bg");
        game.Click(card.Child("bt_info"));
        Assert.True(tip.Active);
        game.Wait(0.5f);
        game.Click(tip);
        Assert.False(tip.Active);

        game.Click(card.Child("bt_info"));
        game.Wait(0.5f);
        game.Click(card.Child("bt_info"));
        Assert.False(tip.Active);
    }

    [Theory]
    [InlineData("caster", "bt_skill_card", 4, "buy_succ")]
    [InlineData("caster", "bt_skill_card", 5, "bt_click")]
    [InlineData("archer", "bt_weapon_card", 0, "bt_buy1")]
    public void ABuyButtonTakesOnlyATapAndNoGoldBuysWhatItCannotPay(string hero, string card, float moved, string clip)
    {
        Save.ChangeNodeAttribute(hero, card == "bt_weapon_card" ? "weapon" : "skill", "false");
        game.EnterHeroScreen($"bt_{hero}");
        var buy = Page(hero).Child(card).Child("bt_buy");
        buy.Active = true;
        game.Click("next");
        game.Click("front");
        game.Wait(1.5f);

        var at = HeadlessGame.CentreOf(buy);
        game.Input.QueuePress(at);
        game.Step();
        game.Input.QueueMove(at + new Vector2(0, moved));
        game.Step();
        game.Input.QueueRelease(at + new Vector2(0, moved));
        game.WaitUntil(() => game.Input.IsIdle);

        Assert.Equal(clip, Buttons.Clip?.Name);
        Assert.True(buy.Active);
        Assert.False(Page(hero).Child(card).Child("bt_bought").Active);
        Assert.Equal(0, Save.Golds);
    }

    private void Enter()
    {
        game.EnterTitle();
        game.Open("LevelHero");
        game.Wait(1.5f);
    }

    private SceneObject Page(string key) => game.Scenes.Named("Pages").Child(key);

    private Toggle UseToggle(string key) => Page(key).Child("bt_hero_card/bt_use").Get<Toggle>();

    private bool[] SmallSeals() =>
        [.. XmlHelper.HeroKeys.Select(key => game.Scenes.Named($"tx_{key}").Child("Seal").Active)];

    private string Price(string key, string card) => Page(key).Child(card).Child("bt_buy").FindBelow<Label>()!.Text;
}
