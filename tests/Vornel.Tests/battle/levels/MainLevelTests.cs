/*
 * Plays the nine main levels with an automatic player, checking the opening story, its replay, and
 * the order in which crown, banner, music and boss arrive. The story tests follow TakesStrokes and
 * isStoryOver, which together show when the player gets control back. The full run hooks
 * Game.Stepped to log events and press pause, then compares the log with OrderIn.
 */
namespace Vornel.Tests;

/// <summary>The nine main levels, from the story to the boss.</summary>
public sealed class MainLevelTests : BattleTest
{
    public static IEnumerable<object[]> Parties =>
        from level in Enumerable.Range(1, 9)
        from hero in XmlHelper.HeroKeys
        from pet in (bool[])[false, true]
        select new object[] { level, hero, pet };

    [Theory]
    [InlineData(2, "archer", "archer")]
    [InlineData(2, "saber", "saber archer")]
    [InlineData(3, "caster", "caster")]
    [InlineData(3, "robot", "robot caster")]
    [InlineData(4, "robot", "robot")]
    [InlineData(4, "archer", "archer robot")]
    [InlineData(5, "saber", "saber")]
    [InlineData(5, "caster", "caster saber")]
    [InlineData(6, "robot", "robot")]
    [InlineData(6, "saber", "saber robot")]
    [InlineData(7, "archer", "archer")]
    [InlineData(8, "caster", "caster")]
    public void TheStoryHoldsTheBattleAndLeavesNothingBehind(int level, string hero, string cast)
    {
        Start(level, hero, pet: true);
        var seen = WatchHeroes();
        Game.WaitUntil(() => !TakesStrokes, limit: 0.5f);
        Game.WaitUntil(() => TakesStrokes || Level.isStoryOver, limit: 25);
        // The wait ends when either flag turns true, so this demands that both turn in the same
        // step.
        Assert.True(TakesStrokes && Level.isStoryOver);

        Game.Step();
        Assert.Single(Level.MonsterList);
        Game.Wait(4);
        Assert.Equal(cast, string.Join(' ', seen.Select(one => one.heroName)));
        Assert.Single(Level.heroPosParent.AllBelow<Hero>());
        Assert.True(TakesStrokes);
        var saved = Saved.dic_HeroInfo[hero];
        // The hero must come out of the story with the weapon and skill flags that the save gives.
        Assert.Equal(
            (saved.weapon, saved.skill),
            (Level.selectHeroScr.IsHaveWeapon, Level.selectHeroScr.isControllSkillOpen)
        );
    }

    /// <summary>A cleared level, and then its replay, tell the story again from its start.</summary>
    [Fact]
    public void TheStoryComesOnEveryVisit()
    {
        Saved.ChangeNodeAttribute("level7", "clear", "true");
        Start(7);
        for (int visit = 0; visit < 2; visit++)
        {
            Game.WaitUntil(() => !TakesStrokes, limit: 0.5f);
            Assert.Equal("3xiaozhangyu", Assert.Single(Level.MonsterList).Object.Name);
            Game.WaitUntil(() => Level.isStoryOver, limit: 25);
            Level.Bt_Again();
            WaitForCurtain();
        }
    }

    [Theory]
    [MemberData(nameof(Parties))]
    public void AnExpertWinsWithCrownBannerAndMusicInTurnHoweverOftenThePauseComes(int level, string hero, bool pet)
    {
        Game.EnterLevel(level, hero, pet);
        var banner = Widget("fx_boss_henfu");
        var dice = new Dice(level * (pet ? hero[0] : -hero[0]));
        List<string> events = [];
        Game.Stepped += () =>
        {
            Note("crown", Level.isGetGrown);
            // An active banner counts once its picture is set; being switched on is not enough.
            Note("banner", banner.Active && banner.Child("play/hengfu/kulouwang").Get<Image>().Picture is not null);
            Note("music", Sounds.Contains("boss_battle"));
            // The thief is left out except in level 1, where he is the boss.
            Note("boss", Level.MonsterList.Exists(monster => monster.IsBoss && (level == 1 || !monster.Isdaobaozhe)));

            // Past level 1, pauses fall during the story or after the boss has been seen. The
            // event log keeps that true for the rest of the run.
            bool isScripted = level == 1 || !Level.isStoryOver || events.Contains("boss");
            bool mayPause = isScripted && !Level.IsPause && Level.MonsterList.Count > 0;
            if (Game.Clock.Scale == 0 ? dice.Between(0, 1) < 0.2f : mayPause && dice.Between(0, 1) < 0.01f)
                Level.Bt_Pause();
        };

        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
        Assert.Equal(OrderIn(level), string.Join(' ', events));
        Assert.Equal(0, ObjectPool.GetInstance().RepeatedReturns);

        // Logs the first time something happens. Events that begin in the same step are logged in
        // the order of the calls above, so "music banner" in level 9 means that the music came in
        // an earlier step.
        void Note(string what, bool happened)
        {
            if (happened && !events.Contains(what))
                events.Add(what);
        }
    }

    /// <summary>The first stop's boss is the thief himself, and the last has its crown and its music from the start.</summary>
    private static string OrderIn(int level) =>
        level switch
        {
            1 => "banner music boss crown",
            9 => "crown music banner boss",
            _ => "crown banner music boss",
        };
}
