/*
 * Tests the timing and placing of the octopus's ink by recording each blot as it appears, then
 * comparing the whole record with the expected schedule and grid.
 */
namespace Vornel.Tests;

/// <summary>The octopus of stop 7 and her ink.</summary>
public sealed class OctopusTests : BattleTest
{
    [Fact]
    public void TwoSecondsInSheSquirtsTwentyBlotsOneASecondInRowsFromTheTop()
    {
        StartAlone(7);
        var octopus = Spawn([1], x: 6, template: "3boss_dazhangyu");
        Assert.False(octopus.isEnterScreen);

        List<(double Time, Vector3 Place)> blots = [];
        HashSet<SceneObject> seen = [];
        Game.Stepped += () =>
        {
            var inks = Active(Boss_dazhangyu.Ink);
            // Add succeeds only for ink not yet in the set, so a blot is recorded once, with its
            // time and place.
            blots.AddRange(inks.Where(seen.Add).Select(ink => (Game.Clock.Time, ink.Position)));
            // Dropping ink that is no longer active lets a pooled object count as new when it
            // returns.
            seen.IntersectWith(inks);
        };
        double start = Game.Clock.Time;
        Game.Wait(1.9f);
        Assert.Empty(blots);
        Game.Wait(0.2f);
        Assert.Equal("Skill", octopus.anim.State);
        Game.Wait(18.5f);
        Assert.Equal("Skill", octopus.anim.State);
        Assert.InRange(seen.Count, 4, 6);
        Game.Wait(6);
        Assert.Equal("Move", octopus.anim.State);
        Assert.Empty(Active(Boss_dazhangyu.Ink));

        Assert.Equal(20, blots.Count);
        // Blot n is due at 2 + n seconds, so the twentieth, index 19, comes at 21.
        Assert.All(blots.Index(), blot => Assert.Equal(start + 2 + blot.Index, blot.Item.Time, 0.05));
        float top = Level.screenRangeMax.Y - 0.5f;
        Assert.Equal(top, blots.Max(blot => blot.Place.Y), 1e-3);
        Assert.All(
            blots,
            blot =>
            {
                float rows = (top - blot.Place.Y) / 0.7f;
                // Each height must lie a whole number of 0.7 rows below the top.
                Assert.Equal(MathF.Round(rows), rows, 1e-3);
                Assert.InRange(blot.Place.X, Level.screenRangeUseMin.X, Level.screenRangeMax.X - 0.5f);
            }
        );
    }
}
