/*
 * Times one step and one draw of a level that holds forty monsters. FillTheField builds the game
 * once before the measuring, every frame then runs on that same field, and Close disposes of it.
 */
using BenchmarkDotNet.Attributes;

namespace Vornel.Tools;

public class BattleBenchmarks
{
    private const int Monsters = 40;

    /// <summary>Slow enough that no monster reaches the castle however long the benchmark runs.</summary>
    private const float Crawl = 1e-5f;

    private static readonly string[] Kinds = ["1bat", "2goblin", "3serpent", "2golem"];

    private readonly DrawList list = new();
    private HeadlessGame game = null!;

    [GlobalSetup]
    public void FillTheField()
    {
        game = new HeadlessGame();
        var level = game.EnterLevel(1003);
        level.isPauseCreate = true;
        for (int i = 0; i < Monsters; i++)
        {
            // The monsters stand from x = -1.5 to 2.4 in four rows, one for each kind, ten to a
            // row.
            var place = new Vector3(-1.5f + i * 0.1f, -0.3f * (i % Kinds.Length), BattleScene.LandDepth);
            ObjectPool
                .Spawn(Kinds[i % Kinds.Length], place, TemplateKind.Monster)
                .Get<Monster>()
                .Enlist([1, 2, 3, 4, 5, 6], BubbleMethod.Pyramid, Crawl, mayCarrySpecial: true);
        }
        // Lets a second of game time pass, so that the first frames after the spawning are not
        // measured.
        game.Wait(1);
    }

    [GlobalCleanup]
    public void Close() => game.Dispose();

    /// <summary>The budget is 0.3 ms and 2 KB.</summary>
    [Benchmark]
    public int FrameOfFortyMonsters()
    {
        game.Runtime.Step();
        game.Runtime.Draw(list);
        // Returning a result keeps the compiler from dropping the work as unused.
        return list.Quads.Length;
    }
}
