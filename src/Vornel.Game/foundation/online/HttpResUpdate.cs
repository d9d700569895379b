/*
 * Compares the recorded resource version with the number in a text file on the update server and
 * raises the record step by step until they match. OnStart runs the routine that fetches the
 * number, and OnFrame watches CheckVersionStep to decide what follows. The two routines and
 * OnFrame share that step and the two version numbers. While IsCheckByHttp is false, both OnStart
 * and OnFrame return at once, so no request is made and the record stays as it is.
 */
using System.Globalization;
using System.Text;

namespace Vornel.Game;

/// <summary>Raises the recorded resource version to the update server's. It is switched off in this game.</summary>
public sealed class HttpResUpdate : Component
{
    private const string ServerConfigFileName = "version.txt";
    private const string FileSurffix = ".down";

    private readonly bool IsCheckByHttp = false;
    private string ServerPath = BuildSettings.Addresses.UpdateServer + "Pomberlyupdate/";
    private string FilePath = "";
    private int CurTableVersion = 1;
    private int NewestTableVersion = 1;
    private Step CheckVersionStep;
    private bool IsNewVersion;

    public delegate void UpdateDoneHandle();

    /// <summary>Never raised, since the check downloads nothing.</summary>
    public event UpdateDoneHandle? OnUpdateDone
    {
        add { }
        remove { }
    }

    /// <summary>
    /// The steps run in this order, except that Fetched goes straight to Over when the server has
    /// nothing newer.
    /// </summary>
    private enum Step
    {
        NotBegun,
        Fetching,
        Fetched,
        Raising,
        Raised,
        Over,
    }

    /// <summary>
    /// Appends to the path, so it must run just once and before any request.
    /// </summary>
    protected override void OnCreate() => ServerPath += "Android/";

    protected override void OnStart()
    {
        if (!IsCheckByHttp)
            return;
        FilePath = Runtime.Current.Platform.PersistentFolder + "/";
        Run(GetVersionFile());
    }

    protected override void OnFrame()
    {
        if (!IsCheckByHttp)
            return;
        // With version 3 recorded and 5 on the server, Fetched leads to the raising routine; with
        // 5 and 5 it falls to the second branch and ends the check.
        if (CheckVersionStep == Step.Fetched && IsNewVersion)
            UpdateToNewestVersion();
        else if (CheckVersionStep is Step.Fetched or Step.Raised)
            CheckVersionStep = Step.Over;
    }

    private IEnumerable<Wait> GetVersionFile()
    {
        var store = XmlHelper.GetInstance();
        store.CreateCommonFile();
        CurTableVersion = store.CurResourceVersion;
        CheckVersionStep = Step.Fetching;
        // An empty answer, which is also what a failed request gives, counts as the current
        // version and so raises nothing. Text that is not a whole number makes int.Parse throw.
        NewestTableVersion =
            GetServerFileString(ServerConfigFileName).Length == 0
                ? CurTableVersion
                : int.Parse(GetServerFileString(ServerConfigFileName), CultureInfo.InvariantCulture);
        IsNewVersion = CurTableVersion < NewestTableVersion;
        CheckVersionStep = Step.Fetched;
        yield return Wait.NextFrame;
    }

    private void UpdateToNewestVersion()
    {
        // Set before the routine runs, so that the next frame does not find Fetched again and
        // start a second one.
        CheckVersionStep = Step.Raising;
        Run(UpdateToNextVersion());
    }

    // One version a frame, so that no number from the server can freeze the game.
    private IEnumerable<Wait> UpdateToNextVersion()
    {
        var store = XmlHelper.GetInstance();
        while (CurTableVersion < NewestTableVersion)
        {
            // Going from 3 to 5 records 4, waits a frame, records 5, waits again and only then
            // marks the step Raised. A run cut short therefore leaves the last version reached.
            store.CurResourceVersion = ++CurTableVersion;
            string version = CurTableVersion.ToString(CultureInfo.InvariantCulture);
            store.ChangeNodeAb_Common(store.FileNameCommon, "common", "curresver", version);
            yield return Wait.NextFrame;
        }
        CheckVersionStep = Step.Raised;
    }

    /// <summary>The text of a file on the server, or nothing after any failure.</summary>
    private string GetServerFileString(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return "";

        Log.Info("try get version from:");
        Log.Info(GetServerFileName(fileName));
        using var body = new MemoryStream();
        return Web.TryGet(GetServerFileName(fileName), body) ? Encoding.UTF8.GetString(body.ToArray()) : "";
    }

    private bool DownFile(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return false;

        try
        {
            // The data goes to a name ending in the suffix, so a broken download never overwrites
            // the finished file. The inner block closes the file before it is copied, as
            // File.Create lets nobody else open it meanwhile.
            using (var file = File.Create(GetLocalFileName(fileName)))
            {
                if (!Web.TryGet(GetServerFileName(fileName), file))
                    return false;
            }
            ClearDownloadedFileSurffix(GetLocalFileName(fileName));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void ClearDownloadedFileSurffix(string downloaded)
    {
        // Cuts the suffix off the end, so "version.txt.down" is copied to "version.txt". The
        // length test keeps the target name from being empty.
        if (downloaded.Length > FileSurffix.Length && File.Exists(downloaded))
            File.Copy(downloaded, downloaded[..^FileSurffix.Length], overwrite: true);
    }

    private string GetLocalFileName(string fileName) => FilePath + fileName + FileSurffix;

    private string GetServerFileName(string fileName) => ServerPath + fileName;
}
