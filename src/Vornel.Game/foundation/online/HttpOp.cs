/*
 * Reports logins, time online and level results to the report server as GET requests. Each public
 * method chooses an address and builds a query, and HttpSendMsg starts the thread that sends them.
 * The answer is never looked at, so a caller cannot learn whether a report arrived.
 */
using static System.FormattableString;

namespace Vornel.Game;

/// <summary>Sends usage reports, each on a thread of its own. One that does not arrive is simply lost.</summary>
public sealed class HttpOp : SingleInstance<HttpOp>
{
    private const string Guest = "yk";

    /// <summary>
    /// Read when a message is about to be sent, so clearing it stops later reports but not those
    /// already on their way.
    /// </summary>
    public bool isEnableHttp = true;

    /// <summary>
    /// The addresses are built once, with the instance, so a report server set after that has no
    /// effect on them.
    /// </summary>
    private readonly string LoginUrl = Address("login");
    private readonly string OnlineUrl = Address("online");
    private readonly string OfflineUrl = Address("offline");
    private readonly string OpenLevelUrl = Address("openlevel");
    private readonly string PassLevelUrl = Address("passlevel");
    private readonly string FailLevelUrl = Address("faillevel");

    private HttpOp() { }

    /// <summary>
    /// Sends only the platform, without the player's ids that the overload with two arguments
    /// sends.
    /// </summary>
    public void HttpSendLogin(string? platform) => HttpSendMsg(LoginUrl, "from=" + Escape(platform));

    public void HttpSendLogin(string? openid, string? guid) => HttpSendMsg(LoginUrl, Query(openid, guid));

    public void HttpSendOnLine(string? openid, string? guid) => HttpSendMsg(OnlineUrl, Query(openid, guid));

    public void HttpSendOffLine(string? openid, string? guid) => HttpSendMsg(OfflineUrl, Query(openid, guid));

    public void HttpSendOpenLevel(string? levelName, string? openid, string? guid) =>
        HttpSendMsg(OpenLevelUrl, Query(openid, guid, levelName));

    public void HttpSendPassLevel(string? levelName, int star, string? openid, string? guid) =>
        HttpSendMsg(PassLevelUrl, Invariant($"{Query(openid, guid, levelName)}&star={star}"));

    public void HttpSendFailLevel(string? levelName, string? openid, string? guid) =>
        HttpSendMsg(FailLevelUrl, Query(openid, guid, levelName));

    /// <summary>
    /// The message goes into the address as it stands, so callers must have escaped its values.
    /// </summary>
    private void HttpSendMsg(string url, string msg)
    {
        if (!isEnableHttp)
            return;

        try
        {
            // In the background, so that a slow server cannot keep the game from closing.
            new Thread(() => Web.TryGet(url + "?" + msg)) { IsBackground = true }.Start();
        }
        catch (OutOfMemoryException)
        {
            // The system has no thread to spare, and the report is not worth the game.
        }
    }

    private static string Address(string report) =>
        $"{BuildSettings.Addresses.ReportServer}/backsys/quibb_{report}_callback.php";

    /// <summary>
    /// A null or empty openid is sent as the guest name, but a missing guid as an empty value: null
    /// and "a b" give openid=yk&amp;userid=a%20b.
    /// </summary>
    private static string Query(string? openid, string? guid) =>
        $"openid={Escape(string.IsNullOrEmpty(openid) ? Guest : openid)}&userid={Escape(guid)}";

    private static string Query(string? openid, string? guid, string? levelName) =>
        $"{Query(openid, guid)}&levelname={Escape(levelName)}";

    /// <summary>
    /// Null becomes empty text because EscapeDataString throws on null.
    /// </summary>
    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");
}
