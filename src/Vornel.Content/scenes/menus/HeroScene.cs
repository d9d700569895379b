/*
 * Builds the hero screen as a tree of scene objects and wires it to two objects: the controller,
 * screen, and the pager that turns the pages. Build creates the controller first, lets the helper
 * methods fill its fields and the pager's, and puts it into the scene last. The arrows, faces and
 * stars act through the same pager, so AddPager has to run before AddTop and AddDots, which
 * receive it. Pages, faces and stars follow the order of HeroCards.All, so an index means the same
 * hero in each row.
 */
namespace Vornel.Content;

/// <summary>The hero screen: a pager of four hero pages, each with the hero, its weapon and its skills.</summary>
internal static class HeroScene
{
    private const float PageWidth = 1560;
    private const float PageHeight = 800;

    /// <summary>
    /// These names are those of groups that Build hangs under BG, which carries the Animator, so a
    /// group renamed there has to be renamed here too. The backdrop and the veil are not listed and
    /// take no part in the fade.
    /// </summary>
    private static readonly StateMachine Leaving = Menus.Fading(
        "levelhero_out",
        "Middlepanel",
        "AnchorTop",
        "AnchorBottom"
    );

    public static void Build(Scene scene)
    {
        scene.AddServices();
        var canvas = scene.AddCanvas();
        canvas.Tag = "Canvas";
        var screen = new LevelHeroMain();

        var back = canvas.AddSheet("BG");
        back.Add<AudioSource>();
        back.AddLivingBackdrop(Backdrops.Day);
        back.AddStretched("Veil", Panels.Dimmer, 0, 0, 1920, 1080).Object.Opacity = 0.35f;

        var pager = AddPager(back.AddGroup("Middlepanel", 0, -26), screen);
        AddTop(back.AddSheet("AnchorTop").AddBand("AnchorTopOffset", atTop: true), screen, pager);
        AddDots(back.AddSheet("AnchorBottom").AddBand("AnchorBottomOffset", atTop: false), pager);
        back.Add(new Animator(Leaving));

        // The finger hangs from the canvas after BG, so it lies over the pages and is not among
        // the groups that Leaving fades.
        var finger = canvas.AddImage("GuideFinger", Emblems.Hand).Object;
        screen.guideFinger = finger.Add<GuidFinger>();

        var controller = scene.Add("Hero");
        controller.Tag = "MainCamera";
        controller.Add<AudioSource>();
        controller.Add(screen);
    }

    private static Pager_Controller AddPager(SceneObject middle, LevelHeroMain screen)
    {
        var view = middle.AddGroup("ScrollerPanel").Add(new Box(PageWidth, PageHeight) { Masks = true }).Object;
        // The row starts with its first page in view.
        float slack = (HeroCards.All.Length - 1) * PageWidth;
        // With four pages the row is 6240 wide and slack is 4680. The first page stands at -1.5 *
        // 1560 = -2340 in the row and the row at +2340, which puts that page in the middle of the
        // view.
        var row = view.AddGroup("Pages", slack / 2).Add(new Box(HeroCards.All.Length * PageWidth, PageHeight));
        var pager = new Pager_Controller();
        foreach (var (i, hero) in HeroCards.All.Index())
        {
            var page = row.Object.AddGroup(hero.Key, (i - 1.5f) * PageWidth);
            HeroPage.AddTo(page, hero, screen);
            pager.panelObj = [.. pager.panelObj, page];
        }
        // Each pass of the loop replaces the collection with a longer one, so the screen may take
        // it only now, when it holds every page.
        screen.panelArray = pager.panelObj;
        view.Add(new ScrollView(row));
        screen.mscController = view.Add(pager);

        var buttons = middle.AddGroup("bt");
        var front = buttons.AddIconButton("front", Icons.Left, -874, 0, pager.Button_FrontPage, size: 100).Object;
        var next = buttons.AddIconButton("next", Icons.Right, 874, 0, pager.Buttone_NextPage, size: 100).Object;
        // Both watchers sit on the parent group, not on the buttons that they show and hide. With
        // four pages the left arrow is gone on page 0 and the right one on page 3.
        buttons.Add(new ShownWhile(() => pager.CurrentIndex > 0, front));
        buttons.Add(new ShownWhile(() => pager.CurrentIndex < HeroCards.All.Length - 1, next));
        return pager;
    }

    /// <summary>The back button, the heroes' faces that choose a page, and the gold, which stays hidden.</summary>
    private static void AddTop(SceneObject band, LevelHeroMain screen, Pager_Controller pager)
    {
        band.AddBackButton(screen.ButtonBack);
        band.AddRibbon("Title", "Heroes", 560, Menus.BandY - 14, 520, Panels.BlueRibbon);

        var faces = pager.txGroup = band.AddGroup("Faces", -200, Menus.BandY);
        foreach (var (i, hero) in HeroCards.All.Index())
        {
            var face = faces.AddImage($"tx_{hero.Key}", ButtonArt.BlueRound.Normal, (i - 1.5f) * 140, 0, 0.82f).Object;
            face.Add(new Box(ButtonArt.RoundSize * 0.82f));
            face.Add(new Toggle()).Changed += _ => pager.ToggleChange(i);
            var colour = face.AddImage("Face", hero.Look.Portrait, 0, 6, 0.46f);
            var grey = face.AddImage("Grey", hero.Look.Portrait, 0, 6, 0.46f);
            grey.Tint = "#8e8a9e";
            grey.Object.Active = false;
            var seal = face.AddImage("Seal", ControlArt.Tick, 40, -40, 0.75f).Object;
            seal.Active = false;

            // The three collections grow together, so entry i of each belongs to hero i.
            screen.imageArray = [.. screen.imageArray, colour];
            screen.imageGreyArray = [.. screen.imageGreyArray, grey];
            screen.sealArray = [.. screen.sealArray, seal];
        }

        screen.goldMainText = band.AddCounter("goldDisplay", Emblems.Coin, "0", 160, Menus.BandY);
    }

    /// <summary>Stars under the pages: the lit one marks the page shown, and a click on one turns to its page.</summary>
    private static void AddDots(SceneObject band, Pager_Controller pager)
    {
        var group = new ToggleGroup();
        var dots = pager.pointGroup = band.AddGroup("Dots", 0, 70);
        for (int page = 0; page < HeroCards.All.Length; page++)
        {
            // A for loop has one variable for all its passes. Without this copy a click on any
            // star would ask for page 4, one past the last.
            int shown = page;
            var dot = dots.AddImage($"dot{page}", Emblems.EmptyStar, (page - 1.5f) * 64, 0, 0.42f).Object;
            dot.Add(new Box(56, 56));
            dot.Add(new Button(() => pager.ToggleChange(shown)));

            // The switch only shows which page it is: its box is an empty point beside the star, so clicks reach the button.
            var mark = dot.AddGroup("Mark", 0, 60).Add(new Box(0, 0)).Object;
            // The offset of -60 undoes the +60 of its parent, so the lit star lies exactly on the
            // empty one.
            var lit = mark.AddImage("Lit", Emblems.Star, 0, -60, 0.46f).Object;
            mark.Add(new Toggle { Group = group, Mark = lit });
        }
    }
}
