/*
 * Registers the scene "Level9", whose delegate builds a battle with a new Level9Main, and its
 * boss's banner picture.
 */
namespace Vornel.Content;

/// <summary>"Level9": the transformer's own works.</summary>
internal static class FinaleScene
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene(
            "Level9",
            scene => BattleScene.Build(scene, new Level9Main(), Scenery.Of(Backdrops.OfStop(9)))
        );
        BossBanner.Register(library, "bianxingjingang", "Boilerjaw", () => Transformer.Mark.At(30, 304).Scaled(1.15f));
    }
}
