/*
 * Runs the resource version check against a LoopbackServer and looks at the requests, the recorded
 * version and the downloaded files. StartCheck sets the address and the switch, then opens a scene
 * with the component and runs one frame. The tests run further frames where the check needs them.
 * The switch and the download method are private, so they are reached through unsafe accessors.
 */
using System.Runtime.CompilerServices;

namespace Vornel.Tests;

public sealed class VersionCheckTests : SaveTest
{
    [Fact]
    public void AsShippedTheCheckAsksAndWritesNothing()
    {
        using var server = new LoopbackServer(_ => "3");

        StartCheck(server.Address, switchedOn: false);
        Game.Step(5);

        Assert.Empty(server.Requests);
        Assert.False(File.Exists(CommonPath));
    }

    /// <summary>
    /// Spaces and a sign around the number are accepted. Any number leads to a second request, even
    /// 0, which lies below the recorded 1 and does not lower it. An empty body or "not found" ends
    /// the check after one request.
    /// </summary>
    [Theory]
    [InlineData(" +3\n", 2, 3)]
    [InlineData("0", 2, 1)]
    [InlineData("", 1, 1)]
    [InlineData(null, 1, 1)]
    public void TheRecordedVersionRisesToTheServers(string? published, int requests, int recorded)
    {
        using var server = new LoopbackServer(_ => published);

        StartCheck(server.Address);
        Game.Step(10);

        Assert.Equal(Enumerable.Repeat("/Pomberlyupdate/Android/version.txt", requests), server.Requests);
        Assert.Contains($"curresver=\"{recorded}\"", TextOf(CommonPath));
    }

    [Fact]
    public void NoServerAndNoAnswerCanHarmTheGame()
    {
        // Here the server's address is a bare slash, and in the next line a port where nobody
        // listens. Neither may throw.
        StartCheck("");
        StartCheck(LoopbackServer.UnusedAddress());
        using var garbled = new LoopbackServer(_ => "<html>");
        // Text that is no number does come out as an error, wrapped in an AggregateException, but
        // leaves the version at 1.
        var logged = Assert.Throws<AggregateException>(() => StartCheck(garbled.Address));
        Assert.IsType<FormatException>(logged.InnerException);
        Assert.Equal(1, Store.CurResourceVersion);

        using var absurd = new LoopbackServer(_ => "2000000000");
        StartCheck(absurd.Address);
        Game.Step(5);
        // The version climbs over the frames instead of jumping, so after the few frames run here
        // it is still at most 10.
        Assert.InRange(Store.CurResourceVersion, 2, 10);
    }

    [Fact]
    public void ADownloadTakesItsNameOnlyWhenItIsComplete()
    {
        // The numbers 0 to 2999 in a row give 10 + 180 + 2700 + 8000 = 10890 characters, where a
        // lost or swapped piece would show.
        string pack = string.Concat(Enumerable.Range(0, 3000));
        using var server = new LoopbackServer(path => path.EndsWith("/pack") ? pack : null);
        var check = StartCheck(server.Address);

        Assert.True(DownFile(check, "pack"));
        Assert.False(DownFile(check, "lost"));

        Assert.Equal(pack, File.ReadAllText(Path.Combine(SaveFolder, "pack")));
        // The failed download leaves its file under the temporary name, and none called "lost".
        Assert.Equal(["lost.down"], Directory.GetFiles(SaveFolder, "lost*").Select(Path.GetFileName));
    }

    private HttpResUpdate StartCheck(string server, bool switchedOn = true)
    {
        BuildSettings.Addresses = new() { UpdateServer = server + "/" };
        var check = new HttpResUpdate();
        // The accessor returns a reference to the field, so this writes the field itself. It must
        // happen before the scene opens and the component starts.
        if (switchedOn)
            IsCheckByHttp(check) = true;
        OpenWith(check);
        Game.Step();
        return check;
    }

    // The game itself has no way to switch the check on or to download.
    [UnsafeAccessor(UnsafeAccessorKind.Field)]
    private static extern ref bool IsCheckByHttp(HttpResUpdate check);

    /// <summary>
    /// With no name given, an accessor looks for a member called like itself. These two must keep
    /// the names of the members in HttpResUpdate.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern bool DownFile(HttpResUpdate check, string fileName);
}
