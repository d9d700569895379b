namespace Vornel.Tests;

/// <summary>All 43 levels of the story, each played through once by a good player.</summary>
public sealed class CampaignTests : BattleTest
{
    /// <summary>Half a bubble, in world units.</summary>
    private const float BubbleRadius = 0.2f;

    /// <summary>How far a bubble may stand past the screen's edge, as a share of its size, while it glides or bobs.</summary>
    private const float Overhang = 0.25f;

    private const float HighestFeetOnLand = -0.2f;

    /// <summary>The finale is as long as its boss's attacks, which its script times.</summary>
    private const int FinaleLevel = 9;

    private const float ShortestFinale = 45;

    public static TheoryData<int> Levels => [.. Campaign.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AnExpertWinsInOneToThreeMinutesWithEveryBubbleOnScreen(int level)
    {
        string hero = XmlHelper.HeroKeys[level % XmlHelper.HeroKeys.Count];
        Game.EnterLevel(level, hero);
        var tables = GameResourse.GetInstance();
        HashSet<string> waves =
        [
            .. tables.dicMode.Values.Select(wave => tables.dicMonster.GetValueOrDefault(wave.MonsterID).MonsterName),
        ];
        List<string> strays = [];
        Game.Stepped += () =>
        {
            if (strays.Count == 0 && Level.isStoryOver)
                strays.AddRange(Level.MonsterList.Where(m => OnField(m, waves)).SelectMany(StraysOf).Take(1));
        };

        var report = Game.PlayOut(Ability.Expert, seed: level);

        Assert.Equal(Outcome.Won, report.Outcome);
        Assert.InRange(report.Seconds, level == FinaleLevel ? ShortestFinale : 60, 180);
        Assert.Empty(strays);
    }

    /// <summary>A monster that a wave brought, on the screen and not in the middle of a leap.</summary>
    private static bool OnField(Monster monster, HashSet<string> waves) =>
        monster is { isEnterScreen: true, IsDie: false, IsBoss: false }
        && monster.Object.Active
        && waves.Contains(monster.Object.Name)
        && !(monster.Object.Find<Elite_monkey>() is not null && monster.Object.Position.Y > HighestFeetOnLand);

    /// <summary>The bubbles of a monster that stand out of the picture.</summary>
    private IEnumerable<string> StraysOf(Monster monster)
    {
        var camera = Game.Scenes.MainCamera;
        var screen = Game.Runtime.Screen.Size;
        foreach (var rune in monster.RuneList.Where(rune => rune.Shown))
        {
            var at = rune.Object.Position;
            var centre = camera.WorldToScreen(at);
            float slack = (camera.WorldToScreen(at + Vector3.UnitY * BubbleRadius).Y - centre.Y) * (1 - 2 * Overhang);
            if (centre.Y + slack > screen.Y || centre.Y - slack < 0 || centre.X - slack < 0)
                yield return $"{monster.Object.Name} #{monster.mId}'s bubble at {centre}";
        }
    }
}
