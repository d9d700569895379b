namespace Vornel.Game;

public sealed partial class XmlHelper
{
    /// <summary>What the player has achieved in one level. The best score and the medals belong to "level0".</summary>
    public sealed class LevelInfo(string name)
    {
        public string lname = name;
        public int bestScore;
        public bool archerMedal;
        public bool casterMedal;
        public bool robotMedal;
        public bool saberMedal;
        public bool crown;
        public bool clear;
        public bool share;
        public bool isnew = true;
        public int star;

        public bool HasMedal(string heroKey) =>
            heroKey switch
            {
                "caster" => casterMedal,
                "robot" => robotMedal,
                "saber" => saberMedal,
                _ => archerMedal,
            };
    }

    /// <summary>Whether a hero (<c>exit</c>), its weapon and its control skill are owned.</summary>
    public sealed class HeroInfo(string key)
    {
        public string name = key;
        public bool exit = true;
        public bool weapon = true;
        public bool skill = true;
    }

    /// <summary>Whether the pet is owned.</summary>
    public sealed class PetInfo(bool owned)
    {
        public bool exit = owned;
    }

    /// <summary>How many of an item the player holds.</summary>
    public sealed class ItemInfo(string name)
    {
        public string itemName = name;
        public int itemCount;
    }

    /// <summary>A hint or a star gift that is given only once.</summary>
    public sealed class GuideInfo(string step)
    {
        public string name = step;
        public bool isDone;
    }

    /// <summary>Whose player file this is.</summary>
    public sealed class PlayerInfo
    {
        public int pID = 10001;
        public string pName = "player";
    }

    /// <summary>The values of the common file, which hold for every player of this computer.</summary>
    public sealed class CommonInfo
    {
        public bool isFirstOpen = true;
        public bool isSound = true;
        public int curResVersion = 1;
    }
}
