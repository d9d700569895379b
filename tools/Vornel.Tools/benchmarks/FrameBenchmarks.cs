/*
 * Measures what it costs to render the endless battle's heaviest frame beside a bare frame built
 * from the same load. Setup searches for that frame, replays a second game up to it and leaves the
 * host, the battle and the bare frame in static fields, which both benchmarks then draw without
 * stepping the game. Setup and drawing go through DrawingThread, so the host is made and used on
 * one thread.
 */
using BenchmarkDotNet.Attributes;
using Vornel.Desktop;

namespace Vornel.Tools;

/// <summary>The busiest battle frame at the window's opening size, against a bare MonoGame frame of as many sprites.</summary>
public class FrameBenchmarks
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int MostDrawCalls = 30;

    // A process can hold one window, so both benchmarks draw on the same one, which lives as long as the process.
    private static OffscreenHost? host;
    private static HeadlessGame? battle;
    private static BareFrame? bare;

    [GlobalSetup]
    public void PlayToTheBusiestFrame()
    {
        // Should setup come again in the same process, the host is already there, and the long
        // search and replay are skipped.
        if (host is null)
            DrawingThread.Run(Prepare);
    }

    [Benchmark(Baseline = true)]
    public void BareMonoGameFrame() => DrawingThread.Run(DrawBare);

    [Benchmark, AtMostTimesFloor(1.5)]
    public void BusiestBattleFrame() => DrawingThread.Run(DrawBattle);

    private static void DrawBare() => host!.Render(bare!.Draw);

    private static void DrawBattle() => host!.Render(battle!.Runtime);

    private static void Prepare()
    {
        var (frame, load) = BusiestBattle.Find();
        host = new OffscreenHost(Width, Height);
        battle = BusiestBattle.Begin();
        host.Follow(battle.Runtime);
        BusiestBattle.PlayTo(battle, frame);
        var list = new DrawList();
        battle.Runtime.Draw(list);
        // The replay must end on exactly the load that the search measured, quad count and covered
        // area alike, because the bare frame below is sized by it.
        if (FrameLoad.Of(list) != load)
            throw new InvalidOperationException($"The battle went otherwise the second time: {FrameLoad.Of(list)}");
        host.Render(battle.Runtime);
        bare = new BareFrame(host.Device, Width, Height, load);

        var statistics = host.Statistics;
        Console.WriteLine(
            $"// Frame {frame} of the endless battle ({frame * Clock.FrameLength:0.0} s): {statistics.Quads} quads "
                + $"covering the window {load.Covered:0.0} times, in {statistics.DrawCalls} draw calls from {statistics.AtlasPages} atlas pages on {host.Driver}. "
                + $"The bare frame draws 4 layers and {bare.Sprites} sprites."
        );
        Verdicts.Add(
            new Verdict("draw calls of the busiest battle frame", statistics.DrawCalls, MostDrawCalls, "calls")
        );
    }
}
