/*
 * Builds the XML trees of the player file and the common file from the values in memory, in the
 * layout that ReadPlayer and ReadCommon expect. Fixed lists of names decide which records are
 * written: one that was read under another name is dropped, and a listed one that is absent from
 * its dictionary gets default values. The Create methods look the entries up and pass pairs of
 * name and value to Record, which makes one element with its attributes.
 */
using System.Xml.Linq;

namespace Vornel.Game;

public sealed partial class XmlHelper
{
    private const string EndlessRecord = "level0";
    private const string Dragon = "dragon";

    /// <summary>
    /// Yields level0 to level9, then four sub-levels for each of the stops 1 to 9: stop 3 with
    /// sub-level 2 gives 3 × 1000 + 2, so level3002. That makes 10 + 36 = 46 records.
    /// </summary>
    private static readonly string[] LevelRecords =
    [
        .. from stop in Enumerable.Range(0, 10) select $"level{stop}",
        .. from stop in Enumerable.Range(1, 9)
        from subLevel in Enumerable.Range(1, 4)
        select $"level{stop * LevelsPerStop + subLevel}",
    ];

    private static readonly string[] Items = ["slowitem", "lifeitem"];

    private static readonly string[] GuideSteps =
    [
        "buyhero",
        "buyskill",
        "level11",
        "level12",
        "level13",
        "stargift1",
        "stargift2",
        "stargift3",
    ];

    private XElement PlayerDocument(string hero, string pet)
    {
        // The id and name written are the defaults of a new PlayerInfo, not what ReadPlayer stored
        // in playerInfo.
        var guest = new PlayerInfo();
        return new XElement(
            "userID",
            Attributes(("id", guest.pID), ("pname", guest.pName), ("ver", newVer)),
            new XElement("level", new XAttribute("number", Level), LevelRecords.Select(CreateLevelInfoXmlEle)),
            new XElement("gold", Golds),
            new XElement("hero", new XAttribute("usehero", hero), HeroKeys.Select(CreateHeroInfoXmlElement)),
            new XElement("pets", new XAttribute("usepet", pet), CreatePetInfo(Dragon)),
            new XElement("item", Items.Select(CreateItemInfo)),
            new XElement("guide", GuideSteps.Select(CreateGuidInfo)),
            Record("settings", ("sound", SoundIsOn)),
            Counter("exceptrune", exceptRune),
            Counter("lastdierune", lastDieRune),
            Counter("lastrunedietimes", lastRuneDieTimes),
            Counter("lastchoosemainlevel", LastChooseMainLevel)
        );
    }

    /// <summary>
    /// Sound and resource version come from commonInfo, so setting SoundIsOn or CurResourceVersion
    /// alone does not change this document.
    /// </summary>
    private XElement CommonDocument() =>
        Record(
            "common",
            ("ver", newVer),
            ("firstopen", commonInfo.isFirstOpen),
            ("sound", commonInfo.isSound),
            ("curresver", commonInfo.curResVersion),
            ("guid", GUIDHelper.Instance.Guid)
        );

    private XElement CreateLevelInfoXmlEle(string name)
    {
        // A level without an entry is written as new, with all else false or 0; the LevelInfo made
        // for it is not added to the dictionary.
        var level = dic_levelInfo.GetValueOrDefault(name) ?? new LevelInfo(name);
        (string, object)[] common = [("share", level.share), ("isnew", level.isnew)];
        if (name != EndlessRecord)
            return Record(name, [("crown", level.crown), ("clear", level.clear), .. common, ("star", level.star)]);

        return Record(
            name,
            [
                ("bestsc", level.bestScore),
                ("archerme", level.archerMedal),
                ("casterme", level.casterMedal),
                ("robotme", level.robotMedal),
                ("saberme", level.saberMedal),
                .. common,
            ]
        );
    }

    private XElement CreateHeroInfoXmlElement(string name)
    {
        var hero = dic_HeroInfo.GetValueOrDefault(name) ?? new HeroInfo(name);
        return Record(name, ("exit", hero.exit), ("weapon", hero.weapon), ("skill", hero.skill));
    }

    private XElement CreatePetInfo(string name) =>
        Record(name, ("exit", dic_Pets.GetValueOrDefault(name)?.exit ?? true));

    private XElement CreateItemInfo(string name) =>
        Record(name, ("itemcount", dic_ItemInfo.GetValueOrDefault(name)?.itemCount ?? 0));

    /// <summary>
    /// Writes True or False as text, while a bool passed to Record comes out in lower case; Flag
    /// reads either.
    /// </summary>
    private XElement CreateGuidInfo(string name) =>
        Record(name, ("isdone", dic_GuideInfo.GetValueOrDefault(name) is { isDone: true } ? "True" : "False"));

    private static XElement Counter(string name, int value) => Record(name, (name, value));

    /// <summary>
    /// The names must differ within one record, as XElement throws on a repeated attribute. Their
    /// order is kept in the element, which SetDicHeroInfo relies on.
    /// </summary>
    private static XElement Record(string name, params (string, object)[] values) => new(name, Attributes(values));

    // An XAttribute writes numbers alike in every locale, and booleans in lower case.
    private static IEnumerable<XAttribute> Attributes(params (string Name, object Value)[] values) =>
        values.Select(pair => new XAttribute(pair.Name, pair.Value));
}
