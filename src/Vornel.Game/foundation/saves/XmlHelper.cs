namespace Vornel.Game;

/// <summary>
/// The saved-data store: the player file and the common file, in memory. A value changed here lasts only until the
/// next read; <see cref="ChangeNodeAttribute"/> is what saves one.
/// </summary>
public sealed partial class XmlHelper
{
    private const string DefaultHero = "archer";
    private const int NoRune = -1;

    // A level identifier is stop × 1000 + sub-level, and the main level counts as the fifth of its stop.
    private const int LevelsPerStop = 1000;
    private const int MainLevel = 5;

    private static XmlHelper? instance;

    /// <summary>Keeps both files as plain XML, and reads the tables from the test folder.</summary>
    public bool IsDebug;

    public string useHero = DefaultHero;

    /// <summary>"dragon", or empty for no pet.</summary>
    public string usePet = "";

    /// <summary>A symbol that has cost the player battle after battle, so monsters no longer carry it; −1 for none.</summary>
    public int exceptRune = NoRune;

    /// <summary>The symbol that lost the last battle, and how many battles in a row it has lost.</summary>
    public int lastDieRune;
    public int lastRuneDieTimes;

    public readonly CommonInfo commonInfo = new();
    public readonly Dictionary<string, LevelInfo> dic_levelInfo = [];
    public readonly Dictionary<string, HeroInfo> dic_HeroInfo = [];
    public readonly Dictionary<string, PetInfo> dic_Pets = [];
    public readonly Dictionary<string, ItemInfo> dic_ItemInfo = [];
    public readonly Dictionary<string, GuideInfo> dic_GuideInfo = [];

    private readonly PlayerInfo playerInfo = new();

    static XmlHelper() => Runtime.Resetting += Reset;

    private XmlHelper() { }

    /// <summary>Progress is not reaching the disk. Raised once a run, at the first failed write that has a listener.</summary>
    public static event Action? SaveFailed;

    /// <summary>The heroes, in the order of their pages.</summary>
    public static IReadOnlyList<string> HeroKeys { get; } = [DefaultHero, "caster", "robot", "saber"];

    /// <summary>The progress number, which every won battle raises.</summary>
    public int Level { get; private set; }

    public int Golds { get; private set; }
    public bool SoundIsOn { get; private set; } = true;
    public int CurResourceVersion { get; set; } = 1;

    /// <summary>The map stop shown last.</summary>
    public int LastChooseMainLevel { get; set; } = 1;

    /// <summary>The install id of the common file, until the player file is next read.</summary>
    public string Userid { get; private set; } = "";

    public static XmlHelper GetInstance()
    {
        if (instance is null)
        {
            instance = new XmlHelper();
            instance.CreateFileConfig();
        }
        return instance;
    }

    /// <summary>Whether a level of a map stop can be played. Sub-level 5 stands for the main level.</summary>
    public bool IsLevelUnlocked(int level, int subLevel)
    {
        var (main, limit) = Level < LevelsPerStop ? (Level, MainLevel) : Math.DivRem(Level, LevelsPerStop);
        return level < main || (level == main && subLevel <= limit);
    }

    private void ResetInfo()
    {
        dic_levelInfo.Clear();
        dic_HeroInfo.Clear();
        dic_Pets.Clear();
        dic_ItemInfo.Clear();
        dic_GuideInfo.Clear();
        Level = Golds = lastDieRune = lastRuneDieTimes = 0;
        exceptRune = NoRune;
        LastChooseMainLevel = 1;
        Userid = "";
    }

    // The listeners of SaveFailed stay: they subscribe once, from static constructors, as to Runtime.Resetting itself.
    private static void Reset() => instance = null;
}
