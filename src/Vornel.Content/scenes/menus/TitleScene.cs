/*
 * Registers the title scene and the two sound pictures, and builds the scene on request. Build
 * creates the LevelStartMain first, because the picture and the panels fill its fields and use its
 * methods as click handlers; it joins the scene last, when those are set. One canvas holds the
 * picture with the opening logo over it, the other the panels, and both share a camera. Animators
 * move the parts by child name, so names in the motions and in the groups must agree.
 */
namespace Vornel.Content;

/// <summary>The title: the heroes face the horde across the meadow, under the game's name.</summary>
internal static class TitleScene
{
    /// <summary>
    /// Shared by the standing logo, its twinkles and the rising name, so that the opening logo ends
    /// exactly over the one behind it.
    /// </summary>
    private const float LogoHeight = 335;

    /// <summary>The screen that waits behind the opening logo springs to life when the title is entered.</summary>
    private static readonly StateMachine Entering = new StateMachine()
        .State("Waiting", Motion.Loop(1).Scale("Start", 0).MoveX("Heroes", -900).MoveX("Horde", 900))
        .State(
            "Enter",
            Motion
                .Once(0.7f)
                .Scale("Start", Curve.Keys((0.1f, 0), (0.6f, 1.15f), (0.85f, 1)))
                .MoveX("Heroes", Curve.Settle(-900, 0))
                .MoveX("Horde", Curve.Settle(900, 0))
        )
        .Go("Waiting", "Enter", When.On("Enter"), blend: 0);

    /// <summary>
    /// Moves only the figure inside the "Name" group, while Rising moves the group, so the two
    /// animators don't compete for one object.
    /// </summary>
    private static readonly StateMachine LogoArriving = new StateMachine()
        .State("Arrive", Logo.Arrive)
        .State("Float", Motion.Loop(1).With(Logo.Float))
        .GoAtEnd("Arrive", "Float");

    /// <summary>
    /// Keys are shares of the 4.6 seconds: the name rests until 0.78, about 3.6 seconds in, and
    /// arrives at 0.9, about 4.1. The move adds to the group's own height of 90, and 90 + 245 gives
    /// 335. The motto starts to fade as the name leaves.
    /// </summary>
    private static readonly Motion Rising = Motion
        .Once(4.6f)
        .MoveY("Name", Curve.Keys((0.78f, 0), (0.9f, LogoHeight - 90)))
        .Fade("Motto", Curve.Keys((0.34f, 0), (0.42f, 1), (0.78f, 1), (0.84f, 0)));

    private static readonly ParticleStyle Twinkles = Weather
        .Twinkles(Rect.Around(Vector2.Zero, new Vector2(1000, 260)), Color.White, rate: 5)
        .Style;

    public static void Register(AssetLibrary library)
    {
        library.AddScene("LevelStart", Build);
        library.AddResource("Sprite/bg_sound", () => TitlePanels.SoundOn);
        library.AddResource("Sprite/bg_sound_close", () => TitlePanels.SoundOff);
    }

    private static void Build(Scene scene)
    {
        scene.AddServices();
        // Build places neither of these in the scene, so they are named here.
        scene.Expect(TitlePanels.SoundOff, PersistentItems.Template);
        var camera = scene.AddInterfaceCamera();
        var title = new LevelStartMain { mButtonCurve = Curve.Wave(0.04f, centre: 1) };

        var canvas = scene.AddCanvas("Canvas", camera);
        canvas.Add<AudioSource>();
        AddPicture(canvas.AddGroup("BG"), title);
        // Added after the picture so that it is drawn over it.
        AddOpeningLogo(canvas.AddGroup("Logo"));

        var front = scene.AddCanvas("Canvas2", camera);
        title.mCanvasScale2 = front.Get<Canvas>();
        TitlePanels.AddTo(front, title);

        var controller = scene.Add("Title");
        controller.Add<AudioSource>();
        controller.Add(title);
    }

    private static void AddPicture(SceneObject picture, LevelStartMain title)
    {
        var land = picture.AddLivingBackdrop(Backdrops.Day);
        land.AddFigure(CastleArt.Skeleton, CastleArt.Machine.States["Idle"], 0, 0);
        AddHeroes(picture.AddGroup("Heroes"));
        AddHorde(picture.AddGroup("Horde"));
        picture.AddFigure(Logo.Skeleton, Logo.Float, 0, LogoHeight);
        title.mEffectUIStart = picture.AddGroup("Twinkles", 0, LogoHeight).Add(new Particles(Twinkles)).Object;
        title.mEffectUIStart.Active = false;

        // The animator scales the outer group "Start", while the title gets the button inside it,
        // so scaling the button doesn't collide with the entrance.
        title.mStartBtnScale = picture
            .AddGroup("Start", 0, -385)
            .AddTextButton("bt_start", "PLAY", 0, 0, title.EnterButton, width: 460, height: 150)
            .Object;
        picture.AddIconButton("bt_setting", Icons.Gear, 872, 456, title.Bt_Setting);

        // There is no account to log out of.
        picture.AddTextButton("bt_logout", "Log out", -760, -470, null).Object.Active = false;
        picture.Add(new Animator(Entering));
    }

    private static void AddHeroes(SceneObject side)
    {
        // Order is depth: the dragon, added first, is drawn behind any hero that overlaps it.
        Add("dragon", -590, 130, 0.95f);
        Add("caster", -795, 128, 1.2f);
        Add("robot", -410, -135, 1.3f);
        Add("archer", -640, -200, 1.4f);
        Add("saber", -185, -200, 1.4f);

        void Add(string key, float x, float y, float zoom) =>
            side.AddFigure(HeroLook.Of(key).Large, HeroLook.Of(key).States, x, y, zoom);
    }

    private static void AddHorde(SceneObject side)
    {
        side.AddFigure(BoarKing.Skeleton, BoarKing.Moves, 715, -160, 1.15f);
        side.AddFigure(Bat.Skeleton, Bat.Moves, 700, 235, 1.15f);
        side.AddFigure(Toadstool.Skeleton, Toadstool.Moves, 450, -190, 1.25f);
        side.AddFigure(Goblin.Skeleton, Goblin.Moves, 225, -150, 1.35f);
        side.AddFigure(Serpent.Skeleton, Serpent.Moves, 640, -470, 1.3f);
    }

    /// <summary>The name spells itself out on the curtain, then rises to where the title has it while the curtain fades.</summary>
    private static void AddOpeningLogo(SceneObject cover)
    {
        // Solid, so the pointer can't reach the picture's buttons while the cover is up.
        cover.Add(new Box(ScreenSize.Design.Size) { Solid = true });
        var logo = cover.AddGroup("logoArr").AddGroup("logo");
        logo.AddImage("Curtain", CoverArt.Curtain);
        logo.AddGroup("Name", 0, 90).AddFigure(Logo.Skeleton, LogoArriving, 0, 0);
        logo.AddLabel("Motto", "Draw the symbols. Defend the castle.", 0, -200, 44);
        // Must sit on the direct parent of "Name" and "Motto". Rising leaves "Curtain" alone, so
        // its fading is driven from elsewhere.
        logo.Add(new Animator(Rising));
    }
}
