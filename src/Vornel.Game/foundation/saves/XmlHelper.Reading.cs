/*
 * Fills the store from the two parsed save documents, one through ReadPlayer and the other through
 * ReadCommon. ReadPlayer clears the records and counters, takes the single values, then hands the
 * children of four sections to the SetDic methods, which file each record under its element name.
 * Flag and Number turn an absent or unreadable attribute into a fallback, whereas a missing
 * section, version or gold number throws. ReadPlayer also empties Userid, so ReadCommon has to run
 * after it for the id to stay.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Vornel.Game;

// SaveRepair has seen these documents, so every known element is there, once. Unknown records may hold anything.
public sealed partial class XmlHelper
{
    private float verNo;
    private float commonVerNO;

    private void ReadPlayer(XElement root)
    {
        // Must come first: the SetDic methods add with TryAdd, which keeps an entry already there,
        // so without the reset the records of the previous read would win.
        ResetInfo();
        playerInfo.pID = Number(root.Attribute("id"));
        playerInfo.pName = root.Attribute("pname")!.Value;
        verNo = Version(root);
        Level = Number(Section("level").Attribute("number"));
        Golds = int.Parse(Section("gold").Value, CultureInfo.InvariantCulture);
        useHero = Section("hero").Attribute("usehero")!.Value;
        usePet = Section("pets").Attribute("usepet")!.Value;
        dic_Pets[Dragon] = new PetInfo(Flag(Section("pets").Element(Dragon)!.Attribute("exit")));
        exceptRune = Number(Section("exceptrune").FirstAttribute);
        lastDieRune = Number(Section("lastdierune").FirstAttribute);
        lastRuneDieTimes = Number(Section("lastrunedietimes").FirstAttribute);
        LastChooseMainLevel = Number(Section("lastchoosemainlevel").FirstAttribute);

        ReadRecords("level", SetDicLevelInfo);
        ReadRecords("hero", SetDicHeroInfo);
        ReadRecords("item", SetDicItemInfo);
        ReadRecords("guide", SetDicGuidInfo);

        XElement Section(string name) => root.Element(name)!;

        void ReadRecords(string section, Action<XElement, string> read)
        {
            foreach (var record in Section(section).Elements())
                read(record, record.Name.ToString());
        }
    }

    private void ReadCommon(XElement root)
    {
        commonVerNO = Version(root);
        commonInfo.isFirstOpen = Flag(root.Attribute("firstopen"));
        commonInfo.isSound = SoundIsOn = Flag(root.Attribute("sound"));
        commonInfo.curResVersion = CurResourceVersion = Number(root.Attribute("curresver"));
        Userid = root.Attribute("guid")!.Value;
    }

    private void SetDicLevelInfo(XElement record, string name)
    {
        var level = new LevelInfo(name)
        {
            share = Flag(record.Attribute("share")),
            isnew = Flag(record.Attribute("isnew"), fallback: true),
        };
        // The attributes of the other kind of level are not looked at and stay false or 0, the
        // same split that CreateLevelInfoXmlEle makes.
        if (name == EndlessRecord)
        {
            level.bestScore = Number(record.Attribute("bestsc"));
            level.archerMedal = Flag(record.Attribute("archerme"));
            level.casterMedal = Flag(record.Attribute("casterme"));
            level.robotMedal = Flag(record.Attribute("robotme"));
            level.saberMedal = Flag(record.Attribute("saberme"));
        }
        else
        {
            level.crown = Flag(record.Attribute("crown"));
            level.clear = Flag(record.Attribute("clear"));
            level.star = Number(record.Attribute("star"));
        }
        dic_levelInfo.TryAdd(name, level);
    }

    private void SetDicHeroInfo(XElement record, string name)
    {
        // Goes by position, not by name: CreateHeroInfoXmlElement writes exit, weapon and skill in
        // that order, and a new order there would mix them up here. A record with a lone exit of
        // false gets true for weapon and skill.
        bool Owns(int position) => Flag(record.Attributes().ElementAtOrDefault(position), fallback: true);
        dic_HeroInfo.TryAdd(
            name,
            new HeroInfo(name)
            {
                exit = Owns(0),
                weapon = Owns(1),
                skill = Owns(2),
            }
        );
    }

    private void SetDicItemInfo(XElement record, string name) =>
        dic_ItemInfo.TryAdd(name, new ItemInfo(name) { itemCount = Number(record.FirstAttribute) });

    private void SetDicGuidInfo(XElement record, string name) =>
        dic_GuideInfo.TryAdd(name, new GuideInfo(name) { isDone = Flag(record.FirstAttribute) });

    private static float Version(XElement root) =>
        float.Parse(root.Attribute("ver")!.Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// TryParse ignores case, so true and True both count; the text 1 or an absent attribute yields
    /// the fallback.
    /// </summary>
    private static bool Flag(XAttribute? attribute, bool fallback = false) =>
        bool.TryParse(attribute?.Value, out bool value) ? value : fallback;

    /// <summary>
    /// Text such as 1.5, an empty value or one too large for an int, such as 3000000000, gives 0.
    /// </summary>
    private static int Number(XAttribute? attribute) =>
        int.TryParse(attribute?.Value, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
