namespace Vornel.Game;

/// <summary>The game service of the desktop: it signs in at once and keeps what is reported until the run ends.</summary>
public sealed class LocalGameService : IGameService
{
    private readonly Dictionary<string, long> bestScores = [];
    private readonly Dictionary<string, double> progress = [];

    /// <summary>The menus draw the service's two screens.</summary>
    public event Action? LeaderboardRequested;
    public event Action? AchievementsRequested;

    /// <summary>The one platform on which the game uses every operation.</summary>
    public PlatformKind Platform => PlatformKind.IPhone;

    public bool IsSignedIn { get; private set; }
    public string UserId => "player";

    /// <summary>The best score reported, by leaderboard.</summary>
    public IReadOnlyDictionary<string, long> BestScores => bestScores;

    /// <summary>The percentage reported last, by achievement.</summary>
    public IReadOnlyDictionary<string, double> Progress => progress;

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    public void ReportScore(long score, string leaderboardId) =>
        bestScores[leaderboardId] = Math.Max(score, bestScores.GetValueOrDefault(leaderboardId, score));

    public void ReportProgress(string achievementId, double percent) => progress[achievementId] = percent;

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>>? done = null) =>
        done?.Invoke(bestScores.TryGetValue(leaderboardId, out long best) ? [new LeaderboardScore(UserId, best)] : []);

    public void ShowLeaderboard() => LeaderboardRequested?.Invoke();

    public void ShowAchievements() => AchievementsRequested?.Invoke();

    // Everything is at hand already.
    public void LoadAchievements() { }

    public void LoadFriends() { }

    public void LoadAchievementDescriptions() { }
}
