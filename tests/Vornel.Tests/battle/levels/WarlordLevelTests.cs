/*
 * Checks levels 2 to 5: the story gives control back cleanly, the boss's signs come in a fixed
 * order, and pauses do not hang the run. Each test starts a level and watches it through waits or
 * a Game.Stepped handler, while PlayOut plays the last two to their end. The dice take the level
 * number as seed, so pauses fall at the same steps on every run.
 */
namespace Vornel.Tests;

/// <summary>Levels 2 to 5, from the story to the boss.</summary>
public sealed class WarlordLevelTests : BattleTest
{
    public static TheoryData<int> Levels => [2, 3, 4, 5];

    [Theory]
    [InlineData(2, "archer", "archer")]
    [InlineData(2, "saber", "saber archer")]
    [InlineData(3, "caster", "caster")]
    [InlineData(3, "robot", "robot caster")]
    [InlineData(4, "robot", "robot")]
    [InlineData(4, "archer", "archer robot")]
    [InlineData(5, "saber", "saber")]
    [InlineData(5, "caster", "caster saber")]
    public void TheStoryHoldsTheBattleAndLeavesNothingBehind(int level, string hero, string cast)
    {
        Start(level, hero, pet: true);
        var seen = WatchHeroes();
        Game.WaitUntil(() => !TakesStrokes, limit: 0.5f);
        // Stops at whichever flag comes first; the next line then requires both, so strokes must
        // return in the very step that ends the story.
        Game.WaitUntil(() => TakesStrokes || Level.isStoryOver, limit: 25);
        Assert.True(TakesStrokes && Level.isStoryOver);

        Game.Step();
        Assert.Single(Level.MonsterList);
        Game.Wait(4);
        // A hero other than the level's own is joined by that one: level 2 with saber shows saber,
        // then archer. By now the visitor must be gone, as the next check finds one hero.
        Assert.Equal(cast, string.Join(' ', seen.Select(one => one.heroName)));
        Assert.Single(Level.heroPosParent.AllBelow<Hero>());
        Assert.True(TakesStrokes);
        var saved = Saved.dic_HeroInfo[hero];
        Assert.Equal(
            (saved.weapon, saved.skill),
            (Level.selectHeroScr.IsHaveWeapon, Level.selectHeroScr.isControllSkillOpen)
        );
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void CrownBannerAndBossMusicComeInTurn(int level)
    {
        Start(level);
        var banner = Widget("fx_boss_henfu");
        List<string> events = [];
        Game.Stepped += () =>
        {
            Note("crown", Level.isGetGrown);
            Note("banner", banner.Active && banner.Child("play/hengfu/kulouwang").Get<Image>().Picture is not null);
            Note("music", Sounds.Contains("boss_battle"));
            Note("boss", Level.MonsterList.Exists(monster => monster is { IsBoss: true, Isdaobaozhe: false }));
        };

        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
        // Ties within a step follow the order of the Note calls, so this rejects a later sign that
        // comes first but accepts two that come together.
        Assert.Equal(["crown", "banner", "music", "boss"], events);

        void Note(string what, bool happened)
        {
            if (happened && !events.Contains(what))
                events.Add(what);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void PausesNeverHangTheStoryOrTheBoss(int level)
    {
        Start(level, "caster");
        var dice = new Dice(level);
        Game.Stepped += () =>
        {
            bool isScripted = !Level.isStoryOver || Level.MonsterList.Exists(monster => monster.IsBoss);
            // A stopped clock is restarted at the next step, so pauses are short. New ones come on
            // about 1 step in 100 while the story runs or a boss is present, and none once the
            // battle is over.
            if (Game.Clock.Scale == 0 || (isScripted && !Level.IsPause && !Level.IsOver && dice.Between(0, 1) < 0.01f))
                Level.Bt_Pause();
        };
        // Losing is accepted here, since the pauses are tested for hanging the game and not for
        // their effect on the result.
        Assert.NotEqual(Outcome.Stuck, Game.PlayOut(Ability.Expert).Outcome);
        Assert.True(Level.isStoryOver);
    }
}
