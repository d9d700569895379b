namespace Vornel.Game;

/// <summary>What a publisher fills in. Every address is empty as shipped, so the game contacts nothing.</summary>
public static class BuildSettings
{
    /// <summary>The game's ten-digit identifier in the application store.</summary>
    public const string StoreId = "0000000000";

    static BuildSettings() => Runtime.Resetting += () => Addresses = new();

    public static WebAddresses Addresses { get; set; } = new();

    public static string LeaderboardId(int number) => $"vornel.rankings.{number:00}";

    public static string AchievementId(int number) => $"vornel.trophies.{number:00}";
}

/// <summary>The servers and web pages that the game knows of.</summary>
public sealed record WebAddresses
{
    /// <summary>Scheme and host, ending in "/".</summary>
    public string UpdateServer { get; init; } = "";

    /// <summary>Scheme and host, ending in "/".</summary>
    public string PackServer { get; init; } = "";

    /// <summary>Scheme and host, with no "/" at the end.</summary>
    public string ReportServer { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";
    public string TermsOfService { get; init; } = "";
    public string UserContract { get; init; } = "";

    /// <summary>The page at an address, unless that is empty or anything but http or https.</summary>
    public static Uri? PageAt(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
}
