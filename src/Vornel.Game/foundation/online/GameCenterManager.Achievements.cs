/*
 * Turns the saved game into achievement percentages and sends them to the game service.
 * ReportProgressAll pairs each achievement id with the method that works out its value, and
 * ReportProgress passes the pair on. The values come from the level, pet and hero records of
 * XmlHelper, read afresh on each call, so nothing here has to be updated when the save changes.
 * Most values are all or nothing through Earned, while levels cleared and crowns won count in
 * part.
 */
namespace Vornel.Game;

// Each achievement is a percentage worked out from the saved data. There is no eighth.
public sealed partial class GameCenterManager
{
    /// <summary>
    /// A double, so that the products and quotients built on it keep their fractions instead of
    /// dividing as integers.
    /// </summary>
    private const double Complete = 100;
    private const int CrownsForEndless = 5;

    public readonly string achieve_1 = BuildSettings.AchievementId(1);
    public readonly string achieve_2 = BuildSettings.AchievementId(2);
    public readonly string achieve_3 = BuildSettings.AchievementId(3);
    public readonly string achieve_4 = BuildSettings.AchievementId(4);
    public readonly string achieve_5 = BuildSettings.AchievementId(5);
    public readonly string achieve_6 = BuildSettings.AchievementId(6);
    public readonly string achieve_7 = BuildSettings.AchievementId(7);
    public readonly string achieve_9 = BuildSettings.AchievementId(9);
    public readonly string achieve_10 = BuildSettings.AchievementId(10);
    public readonly string achieve_11 = BuildSettings.AchievementId(11);
    public readonly string achieve_12 = BuildSettings.AchievementId(12);

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static ICollection<XmlHelper.LevelInfo> Levels => Save.dic_levelInfo.Values;
    /// <summary>
    /// The endless battle is stored among the ordinary levels, so Levels includes it, and a count
    /// that should leave it out must subtract it.
    /// </summary>
    private static XmlHelper.LevelInfo Endless => Save.dic_levelInfo["level0"];
    private static bool OwnsDragon => Save.dic_Pets["dragon"].exit;

    public void ReportProgressAll()
    {
        if (!Service.IsSignedIn)
            return;

        // An id and its method must carry the same number, since the compiler would accept a
        // swapped pair and the wrong achievement would advance.
        ReportProgress(achieve_1, Acheieve1());
        ReportProgress(achieve_2, Acheieve2());
        ReportProgress(achieve_3, Acheieve3());
        ReportProgress(achieve_4, Acheieve4());
        ReportProgress(achieve_5, Acheieve5());
        ReportProgress(achieve_6, Acheieve6());
        ReportProgress(achieve_7, Acheieve7());
        ReportProgress(achieve_9, Acheieve9());
        ReportProgress(achieve_10, Acheieve10());
        ReportProgress(achieve_11, Acheieve11());
        ReportProgress(achieve_12, Acheieve12());
    }

    /// <summary>Any companion beside the archer.</summary>
    public double Acheieve1() => Earned(OwnsDragon || Owns("caster") || Owns("robot") || Owns("saber"));

    public double Acheieve2() => Earned(OwnsDragon);

    /// <summary>Levels cleared, of all but the endless battle.</summary>
    public double Acheieve3() => Complete * Levels.Count(level => level.clear) / (Levels.Count - 1);

    public double Acheieve4() => Earned(Endless.archerMedal);

    public double Acheieve5() => Earned(Endless.casterMedal);

    public double Acheieve6() => Earned(Endless.robotMedal);

    public double Acheieve7() => Earned(Endless.saberMedal);

    /// <summary>
    /// Crowns beyond the fifth add nothing, which keeps the result at 100 or below: 3 crowns give
    /// 100 * 3 / 5 = 60, and 7 are cut to 5 and give 100.
    /// </summary>
    public double Acheieve9() =>
        Complete * Math.Min(Levels.Count(level => level.crown), CrownsForEndless) / CrownsForEndless;

    public double Acheieve10() => Earned(Owns("caster"));

    public double Acheieve11() => Earned(Owns("robot"));

    public double Acheieve12() => Earned(Owns("saber"));

    public double Acheieve13() => Earned(Endless.bestScore >= 100);

    public double Acheieve14() => Earned(Endless.bestScore >= 200);

    public double Acheieve15() => Earned(Endless.bestScore >= 300);

    public double Acheieve16() => Earned(Endless.bestScore >= 500);

    public double Acheieve17() => Earned(Endless.bestScore >= 1000);

    /// <summary>
    /// Looks only among the heroes; the dragon is kept with the pets and has its own check.
    /// </summary>
    private static bool Owns(string hero) => Save.dic_HeroInfo[hero].exit;

    private static double Earned(bool condition) => condition ? Complete : 0;
}
