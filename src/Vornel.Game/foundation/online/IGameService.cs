namespace Vornel.Game;

/// <summary>One line of a leaderboard.</summary>
public readonly record struct LeaderboardScore(string UserId, long Value);

/// <summary>A platform's service for sign-in, leaderboards and achievements. Every call returns at once.</summary>
public interface IGameService
{
    /// <summary>The platform that the service answers as. Not every one has leaderboards and screens.</summary>
    PlatformKind Platform { get; }

    bool IsSignedIn { get; }
    string UserId { get; }

    void SignIn(Action<bool> done);
    void ReportScore(long score, string leaderboardId);
    void ReportProgress(string achievementId, double percent);
    void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>>? done = null);

    // These fetch ahead what the service's own screens will show.
    void LoadAchievements();
    void LoadFriends();
    void LoadAchievementDescriptions();

    void ShowLeaderboard();
    void ShowAchievements();
}
