/*
 * Plays the first and last levels to victory with each hero, with and without a pet, while pausing
 * at random moments. A handler on Game.Stepped notes when banner and music first appear and also
 * presses the pause button. The dice are seeded from the hero's first letter, so a failing case
 * repeats exactly.
 */
namespace Vornel.Tests;

public sealed class FirstAndLastStopTests : BattleTest
{
    public static IEnumerable<object[]> Parties =>
        from level in (int[])[1, 9]
        from hero in XmlHelper.HeroKeys
        from pet in (bool[])[false, true]
        select new object[] { level, hero, pet };

    [Theory]
    [MemberData(nameof(Parties))]
    public void AnExpertWinsWithBannerMusicAndCrownHoweverOftenThePauseComes(int level, string hero, bool pet)
    {
        Game.EnterLevel(level, hero, pet);
        var dice = new Dice(pet ? hero[0] : -hero[0]);
        var (bannerAt, musicAt) = ((int?)null, (int?)null);
        Game.Stepped += () =>
        {
            bannerAt ??= Widget("fx_boss_henfu").Active ? Level.monId : null;
            musicAt ??= Sounds.Contains("boss_battle") ? Level.monId : null;
            bool mayPause = !Level.IsPause && Level.MonsterList.Count > 0;
            // A running game is paused on about 1 step in 100, a stopped one resumed on about 1 in
            // 5, since the same button does both.
            if (Game.Clock.Scale == 0 ? dice.Between(0, 1) < 0.2f : mayPause && dice.Between(0, 1) < 0.01f)
                Level.Bt_Pause();
        };

        var report = Game.PlayOut(Ability.Expert);

        Assert.Equal((Outcome.Won, true), (report.Outcome, report.Crown));
        Assert.Equal(level == 1 ? (34, 35) : (1, 0), (bannerAt, musicAt));
        Assert.Equal(0, ObjectPool.GetInstance().RepeatedReturns);
    }
}
