/*
 * Presses controls one by one across the title, map, hero, lobby, battle and result screens. Each
 * test hands Sweep an action that reaches a state and a table that pairs control names with
 * conditions. Helpers such as Opens, Shows and Enters return those conditions unevaluated, and
 * Sweep polls them after the click. Scene changes are followed through the opened list, which
 * Sweep empties just before each press.
 */
namespace Vornel.Tests;

/// <summary>
/// Every control that a player can reach on each screen, in each of its states, is pressed in a game of its own and must
/// do what it is for. A control that a screen gains without a row here fails its screen's test.
/// </summary>
public sealed class EveryControlTests : BattleTest
{
    /// <summary>
    /// Toasts compares the whole text, so this must match the game's message character for
    /// character.
    /// </summary>
    private const string NotEnoughStars = "您的星星还不够哦，继续加油吧";

    /// <summary>
    /// Names of the scenes opened since the last press. Sweep fills it, and the conditions made by
    /// Opens, Enters and OpensPage read it.
    /// </summary>
    private readonly List<string> opened = [];

    private int Stop => Game.Carousel().CurrentIndex;

    private int Page => Game.Scenes.Named("ScrollerPanel").Get<Pager_Controller>().CurrentIndex;

    [Fact]
    public void TheTitle()
    {
        // The settings tray stands at 390 when closed and at -50 when open, so the same button is
        // checked in both directions here and in the next sweep.
        Sweep(() => Game.EnterTitle(), ("bt_start", Opens("LevelSelect")), ("bt_setting", () => Tray() == -50));

        Sweep(
            () => Game.OpenSettings(),
            ("bt_start", Opens("LevelSelect")),
            ("bt_setting", () => Tray() == 390),
            ("bt_sound", () => !Saved.SoundIsOn),
            ("bt_achievement", Shows("Achievements")),
            ("bt_members", Shows("MemberListBg")),
            ("bt_quit", () => Game.Platform.QuitRequested)
        );
        // With a panel open the table holds its close button alone, which also proves that the
        // title's buttons underneath cannot be reached.
        Sweep(() => OpenTrayAnd("bt_achievement"), ("bt_close", Hides("Achievements")));
        Sweep(() => OpenTrayAnd("bt_members"), ("bt_close", Hides("MemberListBg")));
        Sweep(
            () =>
            {
                Game.EnterTitle();
                Game.Press(Key.Escape);
                Game.Wait(0.5f);
            },
            ("bt_cancel", Hides("ExitPanel")),
            ("bt_exit", () => Game.Platform.QuitRequested)
        );

        // Looked up at each call, because each press happens in a new game with a new title
        // screen.
        float Tray() => LevelStartMain.Instance!.settingui.LocalPosition.Y;
    }

    [Fact]
    public void TheMapOfANewPlayer()
    {
        (string, Func<bool>?)[] firstStop =
        [
            .. TopBand(NotEnoughStars),
            ("bt_left", () => Stop == 0),
            ("bt_right", () => Stop == 2),
            ("Stop0", () => Stop == 0),
            ("crownArr", Shows("bt_unlimitLocked")),
            ("Stop1", Enters(1)),
            ("Stop2", () => Stop == 2),
        ];
        // Clicking a neighbouring stop turns the map to it, and the stop in the middle is the one
        // that is entered. Buttons 3 to 5 can be pressed by a new player but must change nothing,
        // hence their null.
        Sweep(
            () => EnterMap(progress: 0, stop: 1),
            [.. firstStop, ("bt_sub3", null), ("bt_sub4", null), ("bt_sub5", null)]
        );
        Sweep(
            () =>
            {
                EnterMap(progress: 0, stop: 1);
                Game.Click("crownArr");
                Game.Wait(0.5f);
            },
            // The notice lies over the level buttons.
            [.. firstStop, ("bt_unlimitLocked", Hides("bt_unlimitLocked"))]
        );
        // The open pet panel covers the map, so its own two buttons are the whole table.
        Sweep(
            () =>
            {
                EnterMap(progress: 0, stop: 1);
                Game.Click("bt_dragon");
                Game.Wait(0.5f);
            },
            ("bt_use", () => Saved.usePet == "dragon"),
            ("bt_close", Hides("dragonPanel"))
        );
    }

    [Fact]
    public void TheMapOfAFinishedPlayer()
    {
        // A finished player has stars enough, so the same gift button answers with this message
        // instead of the refusal.
        const string Gift = "成功获得300金币奖励，再接再厉！";
        // Buttons 1 to 4 lead to levels 4001 to 4004. Button 5 and the stop's own panel both lead
        // to level 4, its main level.
        Sweep(
            () => EnterMap(progress: 10, stop: 4, finished: true),
            [
                .. TopBand(Gift),
                ("bt_left", () => Stop == 3),
                ("bt_right", () => Stop == 5),
                ("Stop3", () => Stop == 3),
                ("Stop4", Enters(4)),
                ("Stop5", () => Stop == 5),
                ("bt_sub1", Enters(4001)),
                ("bt_sub2", Enters(4002)),
                ("bt_sub3", Enters(4003)),
                ("bt_sub4", Enters(4004)),
                ("bt_sub5", Enters(4)),
            ]
        );
        // Stop 0 is the left end of the map, so there is no left button, and its panel opens the
        // endless lobby instead of a level.
        Sweep(
            () => EnterMap(progress: 10, stop: 0, finished: true),
            [
                .. TopBand(Gift),
                ("bt_right", () => Stop == 1),
                ("Stop0", Opens("LevelEndLess")),
                ("crownArr", Shows("bt_unlimitLocked")),
                ("Stop1", () => Stop == 1),
            ]
        );
    }

    /// <summary>
    /// Pages run archer 0, caster 1, robot 2, saber 3. The sweeps start on the caster's page, so
    /// "front" gives 0 and "next" gives 2, while the caster's own tab and dot have nothing to do
    /// and are null.
    /// </summary>
    [Fact]
    public void TheHeroScreen()
    {
        (string, Func<bool>?)[] ways =
        [
            ("bt_back", Opens("LevelSelect")),
            ("front", () => Page == 0),
            ("next", () => Page == 2),
            ("tx_archer", () => Page == 0),
            ("tx_caster", null),
            ("tx_robot", () => Page == 2),
            ("tx_saber", () => Page == 3),
            ("dot0", () => Page == 0),
            ("dot1", null),
            ("dot2", () => Page == 2),
            ("dot3", () => Page == 3),
        ];
        Sweep(
            EnterCasterPage,
            [
                .. ways,
                ("bt_use", () => Saved.useHero == "caster"),
                ("bt_weapon_card/bt_info", Shows("caster/bt_weapon_card/Image_Tips_Bg")),
                ("bt_skill_card/bt_info", Shows("caster/bt_skill_card/Image_Tips_Bg")),
            ]
        );
        // The open skill tip takes the place of that card's info button. One info button remains,
        // so it is listed by its bare name, and it must open the weapon tip.
        Sweep(
            () =>
            {
                EnterCasterPage();
                Game.Click(Game.Scenes.Named("caster").Child("bt_skill_card/bt_info"));
                Game.Wait(0.5f);
            },
            [
                .. ways,
                ("bt_use", () => Saved.useHero == "caster"),
                ("bt_info", Shows("caster/bt_weapon_card/Image_Tips_Bg")),
                ("Image_Tips_Bg", Hides("caster/bt_skill_card/Image_Tips_Bg")),
            ]
        );
    }

    [Fact]
    public void TheEndlessLobby()
    {
        (string, Func<bool>?)[] always =
        [
            ("bt_back", Opens("LevelSelect")),
            .. HeroFaces(),
            ("bt_paiming", Shows("Leaderboard")),
            ("bt_tip0", () => Lobby().mTips[0].Active),
            ("bt_tip1", () => Lobby().mTips[1].Active),
            ("bt_tip2", () => Lobby().mTips[2].Active),
        ];
        // A new player finds a lock that does nothing where a finished one finds the enter button,
        // which leads to level 0.
        Sweep(() => EnterLobby(finished: false), [.. always, ("Lock", null)]);
        Sweep(() => EnterLobby(finished: true), [.. always, ("bt_enter", Enters(0))]);
        Sweep(
            () =>
            {
                EnterLobby(finished: false);
                Game.Click("bt_paiming");
                Game.Wait(0.5f);
            },
            ("bt_close", Hides("Leaderboard"))
        );

        // Finds the lobby of the current game at the time of the check, since the table is built
        // before that game exists.
        LevelEndLess Lobby() => Game.Scenes.Named("Lobby").Get<LevelEndLess>();
    }

    [Fact]
    public void TheBattle()
    {
        // Pausing must both stop the level and bring up the dark mask. The diagnostic panel's own
        // pause stops the level without the mask.
        Sweep(() => Start(), ("Bt_Pause", () => Level.IsPause && Widget(Hud + "Penal_Pause/blackMask").Active));
        Sweep(
            () =>
            {
                Start();
                Game.Click(Widget(Hud + "Penal_Pause/Bt_Pause"));
                Game.Wait(0.5f);
            },
            ("Bt_Resume", () => !Level.IsPause),
            ("Bt_Again", Opens("LevelDay")),
            ("Bt_Pause_Back", Opens("LevelSelect"))
        );
    }

    /// <summary>
    /// Won, lost and endless results share the buttons in the first table. They differ in where
    /// "again" leads and in "next", which is offered after the win alone.
    /// </summary>
    [Fact]
    public void TheResults()
    {
        (string, Func<bool>?)[] after =
        [
            ("Bt_Back", Opens("LevelSelect")),
            ("Bt_Hero", Opens("LevelHero")),
            .. XmlHelper.HeroKeys.Select((key, page) => ($"{key}_toggle", OpensPage(page))),
        ];
        // Level 1003 is won with a short list of waves, and the further 3 seconds give the result
        // panel time to settle before its buttons are listed.
        Sweep(
            () =>
            {
                StartWaves(1003, (0, 1, 0));
                Game.WaitUntil(() => Level.isWin, limit: 3);
                Game.Wait(3);
            },
            [.. after, ("Bt_Again", Opens("LevelDay")), ("Bt_Next", Enters(1004))]
        );
        Sweep(
            () =>
            {
                StartEmpty();
                Lose(1);
                Game.Wait(4);
            },
            [.. after, ("Bt_Again", Opens("LevelDay"))]
        );
        // Level 0 is the endless battle, so playing again must load Level0 and not the LevelDay
        // scene of the other levels.
        Sweep(
            () =>
            {
                Game.EnterLevel(0).isPauseCreate = true;
                WaitForCurtain();
                Lose(1);
                Game.Wait(4);
            },
            [.. after, ("Bt_Again", Opens("Level0"))]
        );
    }

    [Fact]
    public void TheDiagnosticPanel()
    {
        Sweep(
            () =>
            {
                StartEmpty();
                ShowDiagnosticPanel();
                // Both flags start off and the clock runs at 0.5, a speed that no button sets.
                // Otherwise "Skills" or "Normal" could pass without having done anything.
                Level.selectHeroScr.isCanDamageSkill = Level.selectHeroScr.isCanControllSkill = false;
                Game.Clock.Scale = 0.5f;
                Game.Step();
            },
            ("Bt_Pause", () => Level.IsPause && Widget(Hud + "Penal_Pause/blackMask").Active),
            ("Pause", () => Level.IsPause && Game.Clock.Scale == 0 && !Widget(Hud + "Penal_Pause/blackMask").Active),
            ("Fast", () => Game.Clock.Scale == 2),
            ("Slow", () => Game.Clock.Scale == 0.2f),
            ("Normal", () => Game.Clock.Scale == 1),
            ("Skills", () => Level.selectHeroScr is { isCanDamageSkill: true, isCanControllSkill: true }),
            ("Replay", Opens("LevelDay"))
        );
    }

    /// <summary>
    /// Reaches a state, checks that the table names every control that can be pressed there, and then presses each in a
    /// game of its own and waits for its effect. A control without an effect must leave the screen as it was.
    /// </summary>
    private void Sweep(Action reach, params (string Control, Func<bool>? Does)[] table)
    {
        // The first game serves just to compare the table with what is reachable, before anything
        // is pressed.
        NewGame();
        reach();
        // Both lists are sorted and joined, so order does not matter, but a missing, extra or
        // wrongly named control fails with both lists shown.
        string listed = string.Join(' ', table.Select(row => row.Control).Order());
        string reachable = string.Join(' ', Game.Reachable().Keys.Order());
        Assert.True(listed == reachable, $"Listed: {listed}\nReachable: {reachable}");

        foreach (var (control, does) in table)
        {
            // A press may change scene, saved data or clock speed, so the next row starts again
            // from a new game.
            NewGame();
            reach();
            var before = Screen();
            // Reaching the state opens scenes itself. Emptying the list after that leaves in it
            // what the press alone brings about. The handler is added for each row because NewGame
            // replaces the game it listens to.
            opened.Clear();
            Game.Scenes.Opened += scene => opened.Add(scene.Name);
            Game.Click(Game.Reachable()[control]);
            if (does is not null)
            {
                // Polls for up to 4 seconds, as scenes and panels take time to appear. The
                // condition should be false before the click, or the row proves nothing.
                Game.WaitUntil(does, limit: 4, what: control);
                continue;
            }
            // A control without effect gets 1.5 seconds in which a late change would show. The
            // name stands on both sides so that a failure tells which control it was.
            Game.Wait(1.5f);
            Assert.Equal($"{control}: {before}", $"{control}: {Screen()}");
        }

        // Describes the screen by scene, chosen level and reachable controls, so changes outside
        // those three are not noticed.
        string Screen() =>
            $"{Game.Scenes.Current} {LoadSceneMain.SceneLevel} {string.Join(' ', Game.Reachable().Keys.Order())}";
    }

    /// <summary>
    /// Asks whether the scene was opened since the press, so one that has already given way to
    /// another still counts.
    /// </summary>
    private Func<bool> Opens(string scene) => () => opened.Contains(scene);

    /// <summary>The loading screen was reached for that level, whether it is built or not.</summary>
    private Func<bool> Enters(int level) =>
        () =>
            opened.Contains("LevelLoading")
            && LoadSceneMain.SceneLevel == level
            && LoadSceneMain.SceneNumber == $"Level{level}";

    private Func<bool> OpensPage(int page) => () => opened.Contains("LevelHero") && LevelHeroMain.currentIndex == page;

    /// <summary>
    /// An object that does not exist counts as not shown. Hides, by the same rule, is content when
    /// the object is gone altogether.
    /// </summary>
    private Func<bool> Shows(string path) => () => Find(path) is { IsActiveInScene: true };

    private Func<bool> Hides(string path) => () => Find(path) is not { IsActiveInScene: true };

    private static Func<bool> Toasts(string text) =>
        () => GUIHelper.Instance is { } toast && toast.toastText.Text == text && toast.toast.Object.IsActiveInScene;

    /// <summary>The map's back button, its heroes, its pet and its gift.</summary>
    private (string, Func<bool>?)[] TopBand(string giftToast) =>
        [
            ("bt_back", Opens("LevelStart")),
            .. HeroFaces(),
            ("bt_dragon", Shows("dragonPanel")),
            ("bt_gift", Toasts(giftToast)),
        ];

    /// <summary>
    /// A hero's place in HeroKeys is also the number of its page on the hero screen, so a change in
    /// that order moves both.
    /// </summary>
    private (string, Func<bool>?)[] HeroFaces() =>
        [.. XmlHelper.HeroKeys.Select((key, page) => ($"bt_{key}", (Func<bool>?)OpensPage(page)))];

    /// <summary>The object at a path from a named object, active or not.</summary>
    private SceneObject? Find(string path)
    {
        // Splits at the first slash: "caster/bt_skill_card/Image_Tips_Bg" gives the object
        // "caster" and the path "bt_skill_card/Image_Tips_Bg" below it. Without a slash the whole
        // text is the object's name.
        var (name, rest) = path.IndexOf('/') is var slash and >= 0 ? (path[..slash], path[(slash + 1)..]) : (path, "");
        var root = Game.Scenes.Objects.FirstOrDefault(thing => thing.Name == name);
        return rest == "" ? root : root?.FindChild(rest);
    }

    private void OpenTrayAnd(string control)
    {
        Game.OpenSettings();
        Game.Click(control);
        Game.Wait(0.5f);
    }

    private void EnterMap(int progress, int stop, bool finished = false)
    {
        // Crowns and stars are saved before the map opens, so that it is built with them in place.
        if (finished)
            Finish();
        Game.EnterMap(progress, stop);
    }

    private void EnterCasterPage() => Game.EnterHeroScreen("bt_caster");

    private void EnterLobby(bool finished)
    {
        // Stop 0 leads to the lobby for both kinds of player. What differs there is the lock or
        // the enter button.
        EnterMap(progress: finished ? 10 : 0, stop: 0, finished);
        Game.Click("Stop0");
        Game.Wait(1);
    }

    /// <summary>Every crown, and three stars on every level.</summary>
    private static void Finish()
    {
        foreach (int stop in Enumerable.Range(1, 9))
        {
            Saved.ChangeNodeAttribute($"level{stop}", "crown", "true");
            // For stop 4 this covers levels 4 and 4001 to 4004. Nine stops of five levels with
            // three stars each make 135 stars.
            foreach (int level in new[] { stop }.Concat(Enumerable.Range(1, 4).Select(sub => stop * 1000 + sub)))
                Saved.ChangeNodeAttribute($"level{level}", "star", "3");
        }
    }
}
