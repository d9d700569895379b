/*
 * Checks what the game centre client sends to a game service and in which order. One test runs
 * against the LocalGameService that the client starts with, writes progress into the save and
 * reads back what was reported. The others replace Client.Service with a RecordingService, which
 * notes each call as a word, and compare the joined words. The service must be replaced before the
 * client is used, since signing in already makes calls.
 */
namespace Vornel.Tests;

public sealed class GameServiceTests : FoundationTest
{
    private static GameCenterManager Client => GameCenterManager.GetInstance();

    [Fact]
    public void OnePressSignsInAndShowsWhatTheSaveHasEarned()
    {
        var store = XmlHelper.GetInstance();
        // The cast also asserts that a fresh client begins with the local service.
        var service = (LocalGameService)Client.Service;
        for (int level = 1; level <= 9; level++)
            store.ChangeNodeAttribute($"level{level}", "clear", "true");
        for (int level = 1; level <= 3; level++)
            store.ChangeNodeAttribute($"level{level}", "crown", "true");
        store.ChangeNodeAttribute("level0", "casterme", "true");
        store.ChangeNodeAttribute("level0", "bestsc", "200");
        store.ChangeNodeAttribute("dragon", "exit", "false");
        store.ChangeNodeAttribute("robot", "exit", "false");
        List<string> seen = [];
        service.AchievementsRequested += () => seen.Add("opened");

        // Signing in comes first, because the reports and the achievement screen depend on it.
        Client.Authenticate();
        Client.ReportProgressAll();
        Client.ReportScore(200, Client.score_1);
        // The lower score comes second and must not replace the 200.
        Client.ReportScore(150, Client.score_1);
        Client.ShowAchievementUI(available => seen.Add($"{available}"));

        // The list holds zeros, so achievements without progress are entered as well.
        Assert.Equal([100, 0, 20, 0, 100, 0, 0, 60, 100, 0, 100], service.Progress.Values);
        Assert.All(service.Progress.Keys.Append(Client.score_1), id => Assert.Equal(18, id.Length));
        Assert.Equal(200, service.BestScores[Client.score_1]);
        // The callback hears True before the service is asked to open its screen.
        Assert.Equal(["True", "opened"], seen);
        Assert.Equal((100, 0), (Client.Acheieve14(), Client.Acheieve15()));

        // Together with the first three this makes seven crowns, and the result is exactly 100.
        for (int level = 4; level <= 7; level++)
            store.ChangeNodeAttribute($"level{level}", "crown", "true");
        Assert.Equal(100, Client.Acheieve9());
    }

    /// <summary>
    /// Linux is not even asked to sign in, and a refused sign-in stops everything after it. Android
    /// signs in, loads and reports progress, but gets no score and no leaderboard. An accepted
    /// iPhone gets all of it, with the callback's True before the board opens.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Linux, true, "False")]
    [InlineData(PlatformKind.IPhone, false, "sign-in False")]
    [InlineData(PlatformKind.Android, true, "sign-in achievements scores scores friends texts progress False")]
    [InlineData(PlatformKind.IPhone, true, "sign-in achievements scores scores friends texts progress 5 True board")]
    public void EachPlatformIsAskedOnlyForWhatItOffers(PlatformKind platform, bool accepts, string expected)
    {
        var service = new RecordingService(platform, accepts);
        Client.Service = service;

        Client.Authenticate();
        Client.ReportProgress(Client.achieve_1, 50);
        Client.ReportScore(5, Client.score_1);
        Client.ShowLeaderboardUI(available => service.Calls.Add($"{available}"));

        Assert.Equal(expected, string.Join(' ', service.Calls));
    }

    /// <summary>
    /// The place reported is the number of masters plus one: none gives 1, ann and bob give 3. A
    /// user who is on the list already ("me") reports nothing, so just the loading is noted.
    /// </summary>
    [Theory]
    [InlineData("scores 1")]
    [InlineData("scores 3", "ann", "bob")]
    [InlineData("scores", "ann", "me")]
    public void ANewMasterTakesTheNextPlace(string expected, params string[] masters)
    {
        var service = new RecordingService(PlatformKind.Linux, accepts: false, masters);
        // This service is neither signed in nor on a phone, and the master score is reported all
        // the same.
        Client.Service = service;

        Client.ReportMasterScore();

        Assert.Equal(expected, string.Join(' ', service.Calls));
    }

    private sealed class RecordingService(PlatformKind platform, bool accepts, params string[] ranked) : IGameService
    {
        public List<string> Calls { get; } = [];
        public PlatformKind Platform => platform;
        public bool IsSignedIn { get; private set; }
        public string UserId => "me";

        /// <summary>
        /// Answers at once, within the call. IsSignedIn is set before the callback runs, so code in
        /// the callback already sees the new state.
        /// </summary>
        public void SignIn(Action<bool> done)
        {
            Calls.Add("sign-in");
            done(IsSignedIn = accepts);
        }

        /// <summary>
        /// Each ranked user gets a score of 1, so just the names and their count can matter. The
        /// callback may be null, when the scores are loaded without a reader.
        /// </summary>
        public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>>? done)
        {
            Calls.Add("scores");
            done?.Invoke([.. ranked.Select(user => new LeaderboardScore(user, 1))]);
        }

        public void ReportScore(long score, string leaderboardId) => Calls.Add($"{score}");

        public void ReportProgress(string achievementId, double percent) => Calls.Add("progress");

        public void LoadAchievements() => Calls.Add("achievements");

        public void LoadFriends() => Calls.Add("friends");

        public void LoadAchievementDescriptions() => Calls.Add("texts");

        public void ShowLeaderboard() => Calls.Add("board");

        public void ShowAchievements() => Calls.Add("trophies");
    }
}
