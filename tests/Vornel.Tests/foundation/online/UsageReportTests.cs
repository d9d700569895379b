/*
 * Checks the usage reports that HttpOp sends, against a LoopbackServer whose address is put into
 * BuildSettings first. One test compares each report's path and query with the expected text. The
 * other holds the answer back to show that sending does not block the game.
 */
namespace Vornel.Tests;

public sealed class UsageReportTests : FoundationTest
{
    [Fact]
    public void EachReportReachesItsAddressWithItsValuesEscaped()
    {
        using var server = new LoopbackServer(_ => "");
        BuildSettings.Addresses = new() { ReportServer = server.Address };
        // The rows also cover missing values: a null or empty openid becomes "yk", while a null
        // userid or level name is sent as an empty value. Reserved characters are escaped, so
        // "ann&x=1" cannot add a parameter of its own.
        var http = HttpOp.Instance;
        (Action Send, string Report, string Query)[] reports =
        [
            (() => http.HttpSendLogin("a b"), "login", "from=a%20b"),
            (() => http.HttpSendLogin(null, "7"), "login", "openid=yk&userid=7"),
            (() => http.HttpSendOnLine("ann&x=1", null), "online", "openid=ann%26x%3D1&userid="),
            (() => http.HttpSendOffLine("ann", "7"), "offline", "openid=ann&userid=7"),
            (() => http.HttpSendOpenLevel("#1", "ann", "7"), "openlevel", "openid=ann&userid=7&levelname=%231"),
            (() => http.HttpSendPassLevel("L", 2, "", "7"), "passlevel", "openid=yk&userid=7&levelname=L&star=2"),
            (() => http.HttpSendFailLevel(null, "ann", "7"), "faillevel", "openid=ann&userid=7&levelname="),
        ];

        // Were this login sent in spite of the switch, it would turn up as an unexpected request
        // below.
        http.isEnableHttp = false;
        http.HttpSendLogin("never sent");
        http.isEnableHttp = true;

        // Each report is awaited before the next is sent, as requests sent in the background need
        // not arrive in order.
        foreach (var (send, report, query) in reports)
        {
            send();
            Assert.Equal($"/backsys/quibb_{report}_callback.php?{query}", server.NextRequest());
        }
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheGameDoesNotWaitForTheAnswer()
    {
        var gameWentOn = new TaskCompletionSource();
        var answered = new TaskCompletionSource();
        using var server = new LoopbackServer(_ =>
        {
            // The time limit keeps a blocking send from hanging the test: after 20 seconds the
            // answer would be given, and the assertion below would find it completed.
            gameWentOn.Task.Wait(TimeSpan.FromSeconds(20));
            answered.SetResult();
            return null;
        });
        BuildSettings.Addresses = new() { ReportServer = server.Address };

        HttpOp.Instance.HttpSendLogin("desktop");
        // Proves that the request has arrived, so the answer is pending and not merely unasked.
        server.NextRequest();

        Assert.False(answered.Task.IsCompleted);
        // Lets the server thread finish its answer before the listener is closed.
        gameWentOn.SetResult();
    }
}
