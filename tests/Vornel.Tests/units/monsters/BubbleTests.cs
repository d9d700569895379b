/*
 * Tests the set of bubbles a monster carries: which are open to a stroke, where they sit, how they
 * close up, and which carry a star. Each test spawns a monster with chosen symbols, then bursts
 * bubbles through a drawn symbol or SkillDamage and compares RuneList or the shown symbols.
 * Drawing reaches only bubbles that are shown and unlocked, and CheckRune asks whether a symbol
 * would count.
 */
namespace Vornel.Tests;

public class BubbleTests : BattleTest
{
    public BubbleTests() => StartEmpty();

    [Theory]
    [InlineData(BubbleMethod.Pyramid, 4, new[] { 4, 3, 2, 1 })]
    [InlineData(BubbleMethod.Queue, 3, new[] { 1, 1, 1 })]
    [InlineData(BubbleMethod.Doubling, 7, new[] { 1, 2, 1, 4, 3, 2, 1 })]
    [InlineData(BubbleMethod.Locked, 6, new[] { 3, 3, 3, 3, 2, 1 })]
    [InlineData(BubbleMethod.Spawning, 6, new[] { 1, 2, 3, 3, 2, 1 })]
    public void EachMethodOffersItsBubblesInItsOwnRhythm(int method, int bubbles, int[] expected)
    {
        var monster = Spawn([.. Enumerable.Range(1, bubbles)], method: method);
        List<int> offered = [];
        // Each pass records how many bubbles are open, bursts the first of them and waits for the
        // next to appear. A pyramid of 4 so gives 4, 3, 2, 1, while a queue of 3 gives 1, 1, 1.
        while (!monster.IsDie)
        {
            var open = monster.RuneList.FindAll(rune => rune is { Shown: true, IsLock: false });
            offered.Add(open.Count);
            Assert.All(open, rune => Assert.Same(rune.RuneTexture, rune.Object.Get<Image>().Picture));
            // The symbols in a set are all different, so a closed bubble's symbol cannot be
            // accepted on behalf of an open one.
            foreach (var closed in monster.RuneList.Except(open).ToList())
                Assert.False(monster.CheckRune(closed.RuneType!));

            Game.Draw(open[0].RuneType!);
            Game.Wait(monster.IsDie ? 0 : 0.4f);
        }
        Assert.Equal(expected, offered);
    }

    [Fact]
    public void NoTwoBubblesOfAFormationOverlap()
    {
        for (int count = 1; count <= 10; count++)
        {
            var places = Spawn([.. Enumerable.Range(1, count)]).RuneList.ConvertAll(rune => rune.Object.Position);
            // Each place matches itself at distance 0, so a single match means that no other
            // bubble lies nearer than 0.399.
            Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.399f));
        }
    }

    [Theory]
    [InlineData(5, 2, "1:-2,0 3:2,0 4:0,0 5:1,1")]
    [InlineData(5, 3, "1:-2,0 2:0,0 4:-1,1 5:2,0")]
    [InlineData(6, 2, "1:-2,0 3:2,0 4:0,0 5:1,1 6:-1,1")]
    [InlineData(6, 6, "1:-2,0 2:0,0 3:2,0 4:-1,1 5:1,1")]
    [InlineData(3, 1, "2:-1,0 3:1,0")]
    [InlineData(2, 1, "2:0,0")]
    public void BubblesFallIntoAGapAndTheLastCloseUp(int count, int burst, string slots)
    {
        var monster = Spawn([.. Enumerable.Range(1, count)]);
        Draw(burst);
        Game.Wait(1);
        var found = monster.RuneList.Zip(
            Shown(monster),
            (rune, symbol) =>
            {
                var offset = rune.Object.Position - monster.runePosition.Position;
                // Positions become whole slots of 0.2 across and 0.4 up, so an offset of (0.2,
                // 0.4) reads as 1,1. With bubble 2 of five burst, 4 lands in the gap at 0,0 and 5
                // stays in the upper row.
                return $"{symbol}:{(int)MathF.Round(offset.X / 0.2f)},{(int)MathF.Round(offset.Y / 0.4f)}";
            }
        );
        Assert.Equal(slots, string.Join(' ', found));
    }

    [Fact]
    public void OneStrokeAlsoBurstsWhatItReveals()
    {
        var monster = Spawn([3, 3, 4, 3], method: BubbleMethod.Queue);
        // The queue shows one bubble at a time. The stroke bursts the first 3, reveals and bursts
        // the second, and stops at the 4, which shields the last 3.
        Draw(3);
        Assert.Equal([4], Shown(monster));
        Assert.Equal(2, monster.DestroyRune);
    }

    [Fact]
    public void TheExceptedSymbolBecomesALineAndTheTableKeepsIt()
    {
        Saved.exceptRune = 3;
        int[] row = [3, 5, 1];
        // Only the monster's copy may change; the row passed in has to keep its 3 for later
        // spawns.
        Assert.Equal([1, 5, 1], Shown(Spawn(row)));
        Assert.Equal([3, 5, 1], row);

        // At this scene level the exception does not apply, so the same row appears unchanged.
        LoadSceneMain.SceneLevel = 1;
        Assert.Equal(row, Shown(Spawn(row)));
    }

    [Fact]
    public void LockedAwayBubblesAreOutOfReachUntilTheyComeBack()
    {
        var monster = Spawn([1, 2, 3]);
        monster.RuneLock(0, 0, isDisplay: false);
        Assert.False(monster.CheckRune("10001"));
        // Bubbles locked away are closed to skills as well as to strokes.
        Assert.Empty(monster.SkillDamage(3));

        Assert.True(monster.UnRuneLock(0, 5, BubbleMethod.Queue));
        // They return as a queue, so only the first can be seen and struck.
        Assert.Equal([1], Shown(monster));
        Assert.True(monster.CheckRune("10001"));
    }

    /// <summary>The archer's sets in a sub-level: 9 in 100 carry a star, never two.</summary>
    [Theory]
    [InlineData(true, 20, 55)]
    [InlineData(false, 0, 0)]
    public void OnlyWhileTheHeroOwnsHisWeaponDoesASetNowAndThenCarryOneStarredBubble(bool weapon, int least, int most)
    {
        int starred = 0;
        for (int set = 0; set < 400; set++)
        {
            var monster = ObjectPool
                .Spawn(Walker, Level.MonsterCreater_land.Position, TemplateKind.Monster)
                .Get<Monster>();
            (monster.Method, monster.isCanCreateSpechialRune) = (BubbleMethod.Pyramid, weapon);
            monster.MonsterInitRune(5, [1, 2, 3, 4, 5]);
            var special = monster.RuneList.FindAll(rune => rune.IsSpecialRune);
            Assert.InRange(special.Count, 0, 1);
            // The star is a child object of its bubble, so a starred bubble has one child and the
            // others none.
            Assert.All(special, rune => Assert.Single(rune.Object.Children));
            Assert.All(monster.RuneList.Except(special), rune => Assert.Empty(rune.Object.Children));
            starred += special.Count;
            ObjectPool.Retire(monster.Object);
        }
        // At 9 in 100, 400 sets give about 36 stars; the bounds of 20 and 55 leave room for
        // chance.
        Assert.InRange(starred, least, most);
    }

    [Fact]
    public void ASkillBurstsFromTheFrontAndMarksOnlyTheSpecialBubbleThatItBursts()
    {
        var monster = Spawn([1, 2, 3, 4]);
        monster.RuneList[2].IsSpecialRune = true;
        // The special bubble is third, so taking two from the front leaves it whole and the flag
        // unset.
        Assert.Equal(["10001", "10002"], monster.SkillDamage(2));
        Assert.False(monster.IsHaveSpecialRuneDestroyed);

        monster.isInvincible = true;
        Assert.Empty(monster.SkillDamage(1));
        monster.isInvincible = false;
        // Asking for more than is left bursts the remaining two and returns only those.
        Assert.Equal(["10003", "10004"], monster.SkillDamage(9));
        Assert.True(monster is { IsHaveSpecialRuneDestroyed: true, IsKilled: true, IsNeedDestroy: true });
    }
}
