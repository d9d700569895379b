/*
 * Tests the trail drawn behind the pointer and the handing of finished strokes to the battle. The
 * constructor opens a canvas with the gesture object on it, and a simulated hand then draws runes
 * by number. Trails are found by searching the scene for active objects, so the tests see what is
 * present at that moment, and quads tell whether anything is really painted.
 */
namespace Vornel.Tests;

public sealed class StrokeTrailTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private drawGesture gesture = null!;

    public StrokeTrailTests() => game.Open(scene => gesture = scene.AddGesture(scene.AddCanvas().Get<Canvas>()));

    /// <summary>
    /// The search runs again on each read, so a result held from before a step has to be stored by
    /// the caller.
    /// </summary>
    private IEnumerable<SceneObject> Trails => game.Scenes.Objects.Where(o => o.Active && o.Find<Trail>() is not null);

    [Theory]
    [InlineData(true, "10003")]
    [InlineData(false, "")]
    public void TheTrailFollowsThePointerFromPressToReleaseWhetherOrNotCaptureIsOn(bool capture, string named)
    {
        if (!capture)
            DCGesture.instance.SetGestureEnable(false);

        game.Hand.Draw("10003");
        for (game.Step(); game.Hand.IsBusy; game.Step())
        {
            var tip = Assert.Single(Trails).Position;
            Assert.Equal(5, tip.Z);
            // Projecting the tip back through the camera must land on the pointer to within a
            // hundredth of a pixel.
            Assert.InRange(
                Vector2.Distance(game.Input.PointerPosition, gesture.cmr.WorldToScreen(tip).AsVector2()),
                0,
                0.01
            );
        }

        Assert.Empty(Trails);
        Assert.Empty(game.Quads());
        Assert.Equal(named, gesture.recogRuneName.Text);
    }

    [Fact]
    public void APauseFreezesTheTrailAndStartsNoOther()
    {
        game.Hand.Draw("10003");
        game.Step(8);
        var (trail, tip) = (Trails.Single(), Trails.Single().Position);

        game.Clock.Scale = 0;
        // The first stroke is released and a second one drawn while time stands still. The old
        // trail stays where it was and is still painted, and it goes on the first step after time
        // resumes.
        game.Draw("10004");
        Assert.Equal((trail, tip), (Trails.Single(), trail.Position));
        Assert.NotEmpty(game.Quads());

        game.Clock.Scale = 1;
        game.Step();
        Assert.Empty(Trails);
    }

    [Fact]
    public void APressThatDoesNotMoveShowsNothing()
    {
        game.Input.QueuePress(new Vector2(300, 300));
        game.Step(10);

        // The trail object exists from the press on, but a single point gives it no length to
        // paint.
        Assert.Single(Trails);
        Assert.Empty(game.Quads());
    }

    [Fact]
    public void EveryStrokeReachesTheBattleOnceInTheColourOfItsHero()
    {
        var backstage = game.Scenes.Create("Backstage");
        backstage.Active = false;
        var battle = backstage.Add(new Listener { selectHeroScr = backstage.Add(new Extra { heroColor = "#e1d" }) });
        // Makes this battle the receiver of rune names. The trail takes its tint from the hero set
        // on it.
        VornelConfig.SetCurrentLevel(battle);

        game.Hand.Draw("20004");
        game.Step(5);
        Assert.Equal(battle.selectHeroScr.heroColor, Trails.Single().Get<Trail>().Tint);
        game.FinishStroke();
        // With one rune chosen there is nothing to recognise, so the next stroke arrives as
        // "Unknown". Strokes without a match are handed on too.
        DCGesture.instance.SetCurDistRune("10003");
        game.Draw("10003");

        Assert.Equal(["20004", "Unknown"], battle.Heard);
    }

    public void Dispose() => game.Dispose();

    private sealed class Extra : Hero;

    private sealed class Listener : LevelMain
    {
        public List<string> Heard { get; } = [];

        protected override bool UseHeroSkill(string runeName)
        {
            Heard.Add(runeName);
            return false;
        }
    }
}
