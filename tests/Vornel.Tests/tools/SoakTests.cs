/*
 * Plants a known fault in a running game, lets the soak run play on it for some minutes and checks
 * that the first finding names that fault. The faults sit in a handmade scene with a single
 * button, or in a real battle that is brought to a standstill. Game and soak both use fixed seeds.
 */
namespace Vornel.Tests;

public sealed class SoakTests : IDisposable
{
    private readonly HeadlessGame game = new(seed: 3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", "a screen has no way out")]
    [InlineData("throw", "a handler threw")]
    [InlineData("file twice", "an object was filed twice")]
    [InlineData("stop the clock", "time stands still outside a pause")]
    public void AScreenWithOneFaultyButtonIsCaught(string click, string kind)
    {
        // The button is the scene's one control, so the soak run has nothing else to click. For
        // "nothing" the handler matches no case and returns, which leaves the screen without an
        // exit.
        game.Open(scene =>
        {
            scene.Add("pool").Add(new ObjectPool());
            var button = scene.AddCanvas().AddChild("bt_trap");
            button.Add(new Box(400, 200));
            button.Add(new Button(() => Fault(click)));
        });

        var findings = Soak(minutes: 6);

        // Compares the first five letters of the scene's name, so whatever follows "Scene" does
        // not matter.
        Assert.Equal((kind, "Scene"), (findings[0].Kind, findings[0].Scene[..5]));
    }

    [Fact]
    public void ABattleThatStandsStillIsCaughtAndTheGameLaunchedAgain()
    {
        var level = game.EnterLevel(1003);
        game.Wait(3);
        // Stops the level's own updates while the clock keeps running. With the pause button
        // hidden too, the soak run cannot leave by the pause menu.
        level.Enabled = false;
        game.Scenes.Named("Bt_Pause").Active = false;

        var findings = Soak(minutes: 3);

        var stuck = findings[0];
        Assert.Equal(("a battle can no longer end", "LevelDay"), (stuck.Kind, stuck.Scene));
        Assert.StartsWith("level 1003: nothing came, burst or left for 90 s", stuck.Detail);
        // The 90 s without progress are 1.5 minutes, and the finding may come at most 6 s later.
        Assert.InRange(stuck.Minute, 1.5, 1.6);
        Assert.NotEqual("LevelDay", game.Scenes.Current);
    }

    private List<Finding> Soak(float minutes)
    {
        using var soak = new Soak(game, seed: 3);
        soak.Run(minutes);
        // Copies the findings into a new list before the soak is disposed.
        return [.. soak.Findings];
    }

    private void Fault(string click)
    {
        switch (click)
        {
            case "throw":
                throw new InvalidOperationException("The button broke.");
            case "file twice":
                var spark = game.Scenes.Create("spark");
                ObjectPool.Retire(spark);
                ObjectPool.Retire(spark);
                break;
            case "stop the clock":
                // Time is halted with no pause in effect, which is what sets this fault apart from
                // a paused game.
                game.Clock.Scale = 0;
                break;
        }
    }
}
