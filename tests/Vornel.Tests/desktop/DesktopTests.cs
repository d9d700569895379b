/*
 * Checks three desktop helpers through their static methods: the letterbox arithmetic, the command
 * that opens a web page and the crash log. Only the crash test touches the disk, in a temporary
 * folder that it deletes as its last step.
 */
using Vornel.Desktop;

namespace Vornel.Tests;

public class DesktopTests
{
    [Theory]
    [InlineData(1280, 720, 0, 720)]
    [InlineData(2000, 720, 360, 720)]
    [InlineData(1280, 1000, 0, 860)]
    public void TheScreenIsCentredBetweenBarsAndThePointerMappedBack(int width, int height, float left, float bottom)
    {
        // Screen y runs up and window y runs down, so the screen's origin lands on the picture's
        // lower edge. In a 1280 by 1000 window the scale is 2/3, the picture is 720 high and each
        // bar 140, which puts that edge at 860.
        var box = Letterbox.Fit(new Vector2(1920, 1080), width, height);
        Assert.Equal(new Vector2(left, bottom), box.ToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(480, 810), box.ToScreen(new Vector2(left + 320, bottom - 540)));
    }

    [Fact]
    public void AWindowWithNoAreaStillGivesThePointerAPlace() =>
        Assert.True(float.IsFinite(Letterbox.Fit(new Vector2(1920, 1080), 0, 0).ToScreen(Vector2.One).Length()));

    [Theory]
    [InlineData("https://example.com/terms?a=1&b=$(id) x", "https://example.com/terms?a=1&b=$(id)%20x")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ms-settings:display", null)]
    [InlineData("--help", null)]
    public void OnlyWebPagesAreOpenedAndThroughNoShell(string address, string? argument)
    {
        var command = Browser.Command(new Uri(address, UriKind.RelativeOrAbsolute));
        // A refused address gives a null command, which compares as a null argument and also
        // passes the shell check below.
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }

    [Fact]
    public void AFatalErrorLeavesItsStackWhereTheMessageSays()
    {
        var folder = Directory.CreateTempSubdirectory("vornel-");
        // The error is really thrown, because an exception that is only constructed has no stack
        // trace.
        var error = Record.Exception(() => int.Parse("many"));
        string message = CrashLog.Write(error, folder.FullName);

        string file = Assert.Single(folder.GetFiles()).FullName;
        Assert.EndsWith(file, message);
        Assert.Contains(error.StackTrace!, File.ReadAllText(file));

        // A file is no folder to write in, so the stack has to go into the message.
        Assert.Contains(error.StackTrace!, CrashLog.Write(error, file));
        folder.Delete(recursive: true);
    }
}
