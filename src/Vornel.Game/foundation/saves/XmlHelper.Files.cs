using System.Xml.Linq;
using static System.FormattableString;

namespace Vornel.Game;

public sealed partial class XmlHelper
{
    private const float newVer = 1.04f;
    private const string fileName = "PlayerData";
    private const string fileName_common = "PlayerData_Common";

    // yk, youke: the guest account.
    private const string GuestFileName = fileName + "_yk";

    private readonly string filePath = Runtime.Current.Platform.PersistentFolder + "/";
    private readonly Dictionary<(string Name, bool Plain), SaveFile> files = [];
    private string curfileName = GuestFileName;
    private string preFileName = "";
    private bool failureAnnounced;

    public string FileNameCommon => fileName_common;

    /// <summary>Makes sure that the player file exists and carries the current version, and reads it.</summary>
    public void CreateFileConfig()
    {
        if (FileNamed(curfileName).Read() is { } document)
        {
            ReadPlayer(document);
            if (verNo != newVer)
                WriteConfigFile(useHero, usePet);
        }
        else
        {
            if (preFileName.Length > 0 && preFileName != curfileName)
                ResetInfo();
            WriteConfigFile();
            ReadeConfigFile();
        }
        preFileName = curfileName;
    }

    /// <summary>Makes sure that the common file exists and carries the current version.</summary>
    public void CreateCommonFile()
    {
        var file = FileNamed(fileName_common);
        Log.Info("New path is :" + file.Path);
        if (file.Read() is not { } document)
        {
            WriteFile_Common();
            Log.Info("File not exist !");
            return;
        }

        Log.Info("File exist !");
        ReadCommon(document);
        Log.Info(Invariant($"newVer:{newVer}"));
        Log.Info(Invariant($"commonVerNO:{commonVerNO}"));
        if (commonVerNO != newVer)
            WriteFile_Common();
    }

    public void ReadeConfigFile() => ReadPlayer(Open(curfileName));

    public void ReadFile_Common() => ReadCommon(Open(fileName_common));

    /// <summary>Saves one attribute of the player file, then reads the whole file again.</summary>
    public void ChangeNodeAttribute(string node, string attribute_name, string param)
    {
        Edit(curfileName, node, attribute_name, param);
        ReadeConfigFile();
    }

    /// <summary>Saves one attribute of the named file, then reads the common file again.</summary>
    public void ChangeNodeAb_Common(string fileName, string node, string attribute_name, string param)
    {
        Edit(fileName, node, attribute_name, param);
        ReadFile_Common();
    }

    /// <summary>Changes nothing: gold is the only element with text, and the game neither pays nor charges any.</summary>
    public void ChangeNodeParam(string node, string param) { }

    /// <summary>Starts the player's progress over. The hero and pet in use last until the next read.</summary>
    public void ResetPlayerConfigFile()
    {
        var chosen = (useHero, usePet);
        ResetInfo();
        WriteConfigFile();

        // The title's achievements button needs the records, and may be pressed before anything reads the file.
        ReadeConfigFile();
        (useHero, usePet) = chosen;
    }

    /// <summary>Switches to the player file of another account.</summary>
    public void SetCurDataFile(string acount)
    {
        curfileName = acount == "yk" ? GuestFileName : fileName + acount;
        CreateFileConfig();
    }

    private void WriteConfigFile(string hero = DefaultHero, string pet = "") =>
        FileNamed(curfileName).Write(PlayerDocument(hero, pet));

    private void WriteFile_Common() => FileNamed(fileName_common).Write(CommonDocument());

    private void Edit(string name, string node, string attributeName, string value)
    {
        var document = Open(name);
        var element = document.Name.LocalName == node ? document : ReSearchNode(document, node);
        if (element is null || ReSearchAttribute(element, attributeName) is not { } attribute)
            throw new KeyNotFoundException($"{name} has no element \"{node}\" with an attribute \"{attributeName}\".");

        attribute.Value = value;
        FileNamed(name).Write(document);
    }

    private static XElement? ReSearchNode(XElement start, string name) => start.Descendants(name).FirstOrDefault();

    private static XAttribute? ReSearchAttribute(XElement element, string name) => element.Attribute(name);

    private XElement Open(string name) =>
        FileNamed(name).Read() ?? throw new FileNotFoundException($"{FileNamed(name).Path} has not been created.");

    private SaveFile FileNamed(string name)
    {
        if (!files.TryGetValue((name, IsDebug), out var file))
            files[(name, IsDebug)] = file = new SaveFile(filePath + name, IsDebug, Fresh, AnnounceFailure);
        return file;

        XElement Fresh()
        {
            var newPlayer = new XmlHelper { SoundIsOn = SoundIsOn };
            return name == fileName_common ? newPlayer.CommonDocument() : newPlayer.PlayerDocument(DefaultHero, "");
        }
    }

    private void AnnounceFailure()
    {
        if (failureAnnounced || SaveFailed is null)
            return;
        failureAnnounced = true;
        SaveFailed();
    }
}
