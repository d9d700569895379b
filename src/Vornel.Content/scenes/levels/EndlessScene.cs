/*
 * Registers the endless battle's scene and the pictures that its result panel asks for by path,
 * with a set of medals for each hero.
 */
namespace Vornel.Content;

/// <summary>"Level0": the endless battle, and the pictures of its result panel.</summary>
internal static class EndlessScene
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene("Level0", Build);
        library.AddResource("Sprite/NEWRECORD", () => RecordArt.NewRecord);
        library.AddResource("Sprite/tupo", () => RecordArt.WingedCup);
        library.AddResource("Sprite/KEEPGOING", () => RecordArt.KeepGoing);
        library.AddResource("Sprite/weitupo", () => RecordArt.NearMiss);
        foreach (var (hero, key) in XmlHelper.HeroKeys.Index())
        {
            // The paths come from the level class itself, so there is one place to change them.
            // Each lambda keeps its own hero index.
            var paths = Level0Main.MedalPictures(key);
            library.AddResource(paths.Small, () => RecordArt.SmallMedals[hero]);
            library.AddResource(paths.Won, () => RecordArt.WonMedals[hero]);
            library.AddResource(paths.Missed, () => RecordArt.MissedMedals[hero]);
            library.AddResource(paths.Challenge, () => RecordArt.Challenge);
        }
    }

    private static void Build(Scene scene)
    {
        var level = new Level0Main();
        var canvas = BattleScene.BuildEndless(scene, level, Scenery.Endless);
        // Looked up only once the canvas is built; a renamed object on this path would break the
        // lookup.
        level.mScoreTweenScript = canvas.Child("GamePlaying/GamePlayingTopOffset/Score/Text").Get<ScoreTweenScale>();
    }
}
