/*
 * Keeps one persistent scene object and a table of its components by class name, both static.
 * OnCreate stores the object, and GetInstance then fills the table on demand. Each frame the keys
 * are polled for screenshots and for moving two story objects in depth. A runtime reset empties
 * the shared state, so a new host must be created before further requests.
 */
using static System.FormattableString;

namespace Vornel.Game;

/// <summary>The host that outlives every scene. It carries single components and serves the screenshot keys.</summary>
public sealed class Singlton : Component
{
    private const float StoryDepth = -700;

    private static readonly string[] StoryObjects = ["NPCGuide", "NPCStory"];
    private static readonly Dictionary<string, Component> singltonContainer = [];
    private static SceneObject? go;

    public SceneObject? LoadBox;

    static Singlton() => Runtime.Resetting += Reset;

    /// <summary>The host's component of the named class, added on first request, or null if there is no such class.</summary>
    public static Component? GetInstance(string sName)
    {
        if (singltonContainer.TryGetValue(sName, out var known))
            return known;

        // A bare name such as "CheckNetworkSpeed" is looked up in this namespace first, then as a
        // full type name.
        var type = typeof(Singlton).Assembly.GetType($"{typeof(Singlton).Namespace}.{sName}") ?? Type.GetType(sName);
        if (type is null || !type.IsSubclassOf(typeof(Component)))
        {
            Log.Warning($"Singlton Type ERROR!!! ({sName})");
            return null;
        }

        // A matching component already on the host is adopted before a new one is made. This needs
        // go, so an uncached name can be requested only after OnCreate has stored it.
        return singltonContainer[sName] =
            go!.Components.FirstOrDefault(type.IsInstanceOfType) ?? go.Add((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The file name of a screenshot taken at that moment.</summary>
    public static string ScreenshotName(DateTime time) =>
        Invariant($"Saxtrel_ScreenShot_{time:yyyy_MM_dd_HH_mm_ss_}{time.Millisecond}.png");

    protected override void OnCreate()
    {
        go = Object;
        Object.Persistent = true;
        GetInstance("CheckNetworkSpeed");
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Escape))
        {
            // X and Y stay as they are, and a name that the scene lacks is skipped.
            foreach (string name in StoryObjects)
                if (Scenes.FindNamed(name) is { } story)
                    story.LocalPosition = story.LocalPosition with { Z = StoryDepth };
        }
        if (Input.WasReleased(Key.F2))
            TakeScreenshot();
        // This holds on every frame while Z is down, so each takes a picture, whereas F2 gives one
        // per release.
        if (Input.IsHeld(Key.Z))
            TakeScreenshot();
    }

    private static void TakeScreenshot()
    {
        var platform = Runtime.Current.Platform;
        platform.SaveScreenshot(Path.Combine(platform.PersistentFolder, ScreenshotName(DateTime.Now)));
    }

    private void ShowLoadBox() => LoadBox?.Active = true;

    private void HideLoadBox() => LoadBox?.Active = false;

    private static void Reset()
    {
        // Both are dropped together, because the cached components belong to the old host.
        go = null;
        singltonContainer.Clear();
    }
}
