namespace Vornel.Game;

/// <summary>The game's side of the game service: sign-in, the best endless score and the achievements.</summary>
public sealed partial class GameCenterManager
{
    private static GameCenterManager? _instance;

    /// <summary>The leaderboard of the best endless score.</summary>
    public readonly string score_1 = BuildSettings.LeaderboardId(1);

    /// <summary>The leaderboard of masters, whose score is the order in which they joined it.</summary>
    public readonly string score_2 = BuildSettings.LeaderboardId(2);

    static GameCenterManager() => Runtime.Resetting += () => _instance = null;

    private GameCenterManager() { }

    public IGameService Service { get; set; } = new LocalGameService();

    private bool HasLeaderboards => Service is { Platform: PlatformKind.IPhone, IsSignedIn: true };

    public static GameCenterManager GetInstance() => _instance ??= new GameCenterManager();

    public void Authenticate()
    {
        if (Service is { Platform: PlatformKind.IPhone or PlatformKind.Android, IsSignedIn: false })
            Service.SignIn(ProcessAuthentication);
    }

    public void ReportScore(long score, string leaderboardID)
    {
        if (HasLeaderboards)
            Service.ReportScore(score, leaderboardID);
    }

    public void ReportProgress(string achievementId, double progress)
    {
        if (Service.IsSignedIn)
            Service.ReportProgress(achievementId, progress);
    }

    public void ReportMasterScore() => Service.LoadScores(score_2, HandleReportMasterScore);

    /// <summary>What a leaderboard button does: it signs in, reports the best endless score and opens the board.</summary>
    public void ShowEndlessLeaderboard()
    {
        Authenticate();
        ReportScore(Endless.bestScore, score_1);
        ShowLeaderboardUI(_ => { });
    }

    /// <summary>Tells <paramref name="Func"/> whether the screen is going to open, then opens it.</summary>
    public void ShowLeaderboardUI(Action<bool> Func) => Show(Service.ShowLeaderboard, Func);

    /// <inheritdoc cref="ShowLeaderboardUI"/>
    public void ShowAchievementUI(Action<bool> Func) => Show(Service.ShowAchievements, Func);

    private void Show(Action open, Action<bool> announce)
    {
        bool available = HasLeaderboards;
        announce(available);
        if (available)
            open();
    }

    private void ProcessAuthentication(bool success)
    {
        if (!success)
        {
            Log.Info("Failed to authenticate");
            return;
        }

        Service.LoadAchievements();
        Service.LoadScores(score_1);
        Service.LoadScores(score_2);
        Service.LoadFriends();
        Service.LoadAchievementDescriptions();
    }

    private void HandleReportMasterScore(IReadOnlyList<LeaderboardScore> scores)
    {
        if (scores.All(score => score.UserId != Service.UserId))
            Service.ReportScore(scores.Count + 1L, score_2);
    }
}
