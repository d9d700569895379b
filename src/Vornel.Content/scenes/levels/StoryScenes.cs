/*
 * Registers a battle scene and a boss banner for each stop from 2 to 9, through one local function
 * that takes the level's class as its type argument.
 */
namespace Vornel.Content;

/// <summary>"Level2" to "Level9", each with the banner of its boss.</summary>
internal static class StoryScenes
{
    public static void Register(AssetLibrary library)
    {
        // The shift and scale bring the figure's head and shoulders round the origin, where the
        // banner cuts its circle. The portrait is a delegate, so nothing is drawn at registration.
        Add<Level2Main>(2, "yezhuwang", "King Tuskard", () => BoarKing.Mark.At(32, 240).Scaled(1.15f));
        Add<Level3Main>(3, "kulouwang", "King Rattlebone", () => SkeletonKing.Mark.At(4, 256).Scaled(1.25f));
        Add<Level4Main>(4, "chuanzhang", "Captain Snapjaw", () => Captain.Mark.At(26, 222).Scaled(1.15f));
        Add<Level5Main>(5, "daxingxing", "Big Riff", () => Gorilla.Mark.At(30, 238).Scaled(1.25f));
        Add<Level6Main>(6, "shilaimu", "Lord Gloop", () => Slime.Mark.At(28, 146).Scaled(0.9f));
        Add<Level7Main>(7, "zhangyu", "Queen Inkwell", () => Octopus.Mark.At(10, 184).Scaled(0.82f));
        Add<Level8Main>(8, "sishen", "Death", () => Reaper.Mark.At(20, 244).Scaled(1.4f));
        Add<Level9Main>(9, "bianxingjingang", "Boilerjaw", () => Transformer.Mark.At(30, 304).Scaled(1.15f));

        // The stop number gives both the scene's name and its backdrop. The new() constraint lets
        // the delegate make a fresh level whenever the scene is built.
        void Add<TLevel>(int stop, string bossKey, string bossName, Func<Mark> portrait)
            where TLevel : LevelMain, new()
        {
            library.AddScene(
                $"Level{stop}",
                scene => BattleScene.Build(scene, new TLevel(), Scenery.Of(Backdrops.OfStop(stop)))
            );
            BossBanner.Register(library, bossKey, bossName, portrait);
        }
    }
}
