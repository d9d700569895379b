/*
 * Connects the local game service's two request events to the screens that answer them. Enabling
 * subscribes and disabling unsubscribes; in between, a request copies the service's current
 * figures into the widgets before showing the screen, and opening any scene hides both.
 */
namespace Vornel.Game;

/// <summary>Fills and shows the local game service's two screens when the service is asked for them.</summary>
public sealed class GameServiceScreens : Component
{
    private LocalGameService? service;

    public required SceneObject Achievements { get; init; }
    public required IReadOnlyList<Row> Rows { get; init; }
    public required SceneObject Leaderboard { get; init; }
    public required Label BestScore { get; init; }

    protected override void OnEnable()
    {
        // Null when another kind of service is in use; the subscriptions below are then skipped.
        // The field keeps the instance so that OnDisable detaches from the same one.
        service = GameCenterManager.GetInstance().Service as LocalGameService;
        service?.AchievementsRequested += ShowAchievements;
        service?.LeaderboardRequested += ShowLeaderboard;
        Scenes.Opened += Close;
    }

    protected override void OnDisable()
    {
        service?.AchievementsRequested -= ShowAchievements;
        service?.LeaderboardRequested -= ShowLeaderboard;
        Scenes.Opened -= Close;
    }

    private void ShowAchievements()
    {
        foreach (var (id, bar, text) in Rows)
        {
            // An achievement with no recorded progress reads 0%, and the cast drops any fraction,
            // so 99.9 would show as 99%.
            int percent = (int)service!.Progress.GetValueOrDefault(id);
            (bar.Value, text.Text) = (percent, $"{percent}%");
        }
        Achievements.Active = true;
    }

    private void ShowLeaderboard()
    {
        BestScore.Text = service!.BestScores.GetValueOrDefault(GameCenterManager.GetInstance().score_1).ToString();
        Leaderboard.Active = true;
    }

    // They outlive the scene that they were opened over.
    private void Close(Scene opened) => Achievements.Active = Leaderboard.Active = false;

    /// <summary>Where one achievement's progress is shown.</summary>
    public sealed record Row(string AchievementId, Slider Bar, Label Percent);
}
