/*
 * Checks timed effects of the battle interface: speech glyphs, the score's swelling and the debug
 * panel. The constructor runs before each test, so each starts from its own empty battle. The
 * tests then start an effect, advance the game clock and compare states partway through and at the
 * end.
 */
namespace Vornel.Tests;

public class InterfaceEffectTests : BattleTest
{
    public InterfaceEffectTests() => StartEmpty();

    [Fact]
    public void SpeechDriftsTheWayItsSpeakerFacesAndCallsBackAfterItsLastGlyph()
    {
        var (hero, monster) = (Level.selectHeroScr, Spawn([1]));
        bool over = false;
        hero.StartSureSpeaking(3, 20, 0.2f, _ => over = true);
        monster.StartFreeSpeaking(1, 0.2f, null);
        var glyphs = Active("word");
        var starts = glyphs.ConvertAll(glyph => glyph.Position.X);

        // Three hero glyphs at 0.2 s each end at 0.6 s, so at 0.55 s the callback is still due and
        // the four active glyphs are the hero's three and the monster's one.
        Game.Wait(0.55f);
        Assert.Equal((false, 4), (over, Active("word").Count));
        Assert.Equal(0.27f, glyphs[0].Position.X - starts[0], 0.03f);
        Assert.Equal(-0.27f, glyphs[1].Position.X - starts[1], 0.03f);
        Assert.Equal("20", glyphs[0].FindBelow<Image>()!.Picture!.Name);

        Game.Wait(0.1f);
        Assert.True(over);
        Assert.DoesNotContain("speak_hero", Sounds);
        Game.WaitUntil(() => Active("word").Count == 0, limit: 1);
    }

    /// <summary>
    /// Both bonuses reach the total, 120 + 5 = 125 and 120 + 7 = 127, but only the 5 is written
    /// beside the score during the swell.
    /// </summary>
    [Theory]
    [InlineData(5, "120<color=#ff0000>+5</color>", "125")]
    [InlineData(7, "120", "127")]
    public void TheScoreSwellsWithItsBonusAndSettlesOnTheTotal(int bonus, string during, string after)
    {
        var score = Widget("GamePlaying").AddLabel("Score", "120", 0, 0, 30);
        score.Object.Add(new ScoreTweenScale { mText = score }).StartTween(120, bonus);
        Game.Wait(0.25f);
        Assert.Equal(during, score.Text);
        Assert.Equal(1.5f, score.Object.LocalScale.X, 0.03f);
        Game.Wait(0.3f);
        Assert.Equal((after, Vector3.One), (score.Text, score.Object.LocalScale));
    }

    [Fact]
    public void TheDebugPanelShowsStrokesOnceItIsSwitchedOnAndGoesWithItsScene()
    {
        ShowDiagnosticPanel();
        var panel = Level_1_UI.GetInstance()!;
        Draw(1);
        Assert.Equal("RightLine", panel.runeText!.Text);
        Game.Click(Widget("Debug/Pause"));
        // Drawn after the pause, so the text must keep the earlier stroke.
        Draw(3);
        Assert.Equal(("RightLine", 0), (panel.runeText.Text, Game.Clock.Scale));

        Game.Click(Widget("Debug/Replay"));
        Game.Step();
        Assert.Equal(("LevelDay", 1), (Game.Scenes.Current, Game.Clock.Scale));
        Assert.Null(Level_1_UI.GetInstance());
    }
}
