namespace Vornel.Tests;

/// <summary>A real battle to play in: any level, with any hero, and monsters of the test's own choosing.</summary>
public abstract class BattleTest : IDisposable
{
    /// <summary>An ordinary land monster.</summary>
    protected const string Walker = "2goblin";

    /// <summary>The path of the interface during play.</summary>
    protected const string Hud = "GamePlaying/GamePlayingTopOffset/";

    protected HeadlessGame Game { get; private set; } = new();

    protected static LevelMain Level => LevelMain.Instance;
    protected static XmlHelper Saved => XmlHelper.GetInstance();
    protected static bool TakesStrokes => DCGesture.instance.GetGestureEnable();

    /// <summary>The names of the clips that are sounding.</summary>
    protected IEnumerable<string> Sounds => Game.Runtime.Sound.Voices.Select(voice => voice.Clip.Name);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The names of a monster's shown bubbles, as symbol numbers.</summary>
    protected static int[] Shown(Monster monster) =>
        [.. monster.RuneList.Where(rune => rune.Shown).Select(rune => int.Parse(rune.RuneType!) - Rune.NameBase)];

    /// <summary>Begins again as a new player, with other luck or on another screen.</summary>
    protected void NewGame(int seed = 1, ScreenSize? screen = null)
    {
        Game.Dispose();
        Game = new HeadlessGame(seed, screen);
    }

    /// <summary>Enters a level and waits for the curtain to open.</summary>
    protected void Start(int level = 1003, string hero = "archer", bool pet = false)
    {
        Game.EnterLevel(level, hero, pet);
        WaitForCurtain();
    }

    /// <summary>Enters a sub-level whose waves never come.</summary>
    protected void StartEmpty(string hero = "archer", bool pet = false)
    {
        Game.EnterLevel(1003, hero, pet).isPauseCreate = true;
        WaitForCurtain();
    }

    /// <summary>Enters a main level with neither its story nor its waves, for monsters of the test's own choosing.</summary>
    protected void StartAlone(int level)
    {
        var battle = Game.EnterLevel(level);
        (battle.isStoryOver, battle.isPauseCreate) = (true, true);
        WaitForCurtain();
    }

    /// <summary>Enters a sub-level with its own monsters and these waves.</summary>
    protected void StartWaves(int level, params (int MonsterID, float Delay, float Speed)[] waves)
    {
        Game.EnterLevel(1003);
        var table = GameResourse.GetInstance().dicMode;
        table.Clear();
        foreach (var (i, wave) in waves.Index())
            table[i + 1] = new(i + 1, wave.MonsterID, wave.Delay, wave.Speed);
        VornelConfig.CurLevel = level;
        Game.Open("LevelDay");
        WaitForCurtain();
    }

    /// <summary>Has a monster with these symbols walk into the castle.</summary>
    protected Monster Lose(params int[] symbols)
    {
        var victor = Spawn(symbols, x: -2, speed: 2);
        Game.WaitUntil(() => Level.IsOver);
        return victor;
    }

    protected void WaitForCurtain() => Game.WaitUntil(() => !Widget("throughMask").Active);

    /// <summary>Puts a monster with exactly these symbols on a lane, the land's unless told, and lets it notice the screen.</summary>
    protected Monster Spawn(
        int[] symbols,
        float x = 1,
        float speed = 0,
        int method = BubbleMethod.Pyramid,
        string template = Walker,
        SceneObject? lane = null
    )
    {
        var place = (lane ?? Level.MonsterCreater_land).Position with { X = x };
        var monster = ObjectPool.Spawn(template, place, TemplateKind.Monster).Get<Monster>();
        monster.Enlist(symbols, method, speed, mayCarrySpecial: false);
        Game.Step();
        return monster;
    }

    /// <summary>Has a simulated player, an expert unless told, play along from the next frame on, until its step is taken off.</summary>
    protected Action PlayAlong(Ability? ability = null)
    {
        var player = new SimulatedPlayer(Game.Hand, ability ?? Ability.Expert, seed: 1);
        Game.Stepped += player.Step;
        return player.Step;
    }

    /// <summary>Draws the symbols of these numbers, one stroke after another.</summary>
    protected void Draw(params int[] symbols)
    {
        foreach (int symbol in symbols)
            Game.Draw(Symbols.OfBubble(symbol).Rune);
    }

    /// <summary>Kills each monster as it comes, or each of those chosen, until the condition holds.</summary>
    protected void KillUntil(Func<bool> condition, Predicate<Monster>? chosen = null)
    {
        Game.WaitUntil(Reached, limit: 200);

        bool Reached()
        {
            if (condition())
                return true;
            foreach (var monster in Level.MonsterList.FindAll(chosen ?? (_ => true)).Where(monster => !monster.IsDie))
                monster.SkillDamage(monster.RuneList.Count);
            return false;
        }
    }

    /// <summary>Pauses and resumes, and checks that no monster moves or comes until the countdown is almost over.</summary>
    protected void AssertAllStandThroughTheCountdown()
    {
        Level.Bt_Pause();
        Game.Step();
        var places = Level.MonsterList.ConvertAll(monster => monster.Object.Position);
        Level.Bt_Pause();
        Game.Wait(1.4f);
        Assert.Equal(places, Level.MonsterList.Select(monster => monster.Object.Position));
    }

    /// <summary>Every hero who stands in the scene at some time from now on, in the order of their coming.</summary>
    protected HashSet<Hero> WatchHeroes()
    {
        HashSet<Hero> seen = [];
        Game.Stepped += () => seen.UnionWith(Level.heroPosParent.AllBelow<Hero>());
        return seen;
    }

    /// <summary>The object at a path below the battle's canvas.</summary>
    protected SceneObject Widget(string path) => Game.Scenes.Tagged("Canvas").Child(path);

    /// <summary>Gives the open battle the diagnostic panel that a developer's scene carries, and shows it.</summary>
    protected SceneObject ShowDiagnosticPanel()
    {
        var panel = DebugPanel.AddTo(Game.Scenes.Tagged("Canvas"));
        panel.Active = true;
        Game.Step();
        return panel;
    }

    /// <summary>The active objects of that name, such as the pooled effects on show.</summary>
    protected List<SceneObject> Active(string name) =>
        [.. Game.Scenes.Objects.Where(thing => thing.IsActiveInScene && thing.Name == name)];
}
