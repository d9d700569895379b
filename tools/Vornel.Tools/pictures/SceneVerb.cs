/*
 * Runs a named scene in a headless game and saves the screen as a picture; a missing or unknown
 * name raises a usage error that lists the scenes.
 */
namespace Vornel.Tools;

/// <summary>Opens a scene without a window, lets it play for a moment and paints it.</summary>
internal static class SceneVerb
{
    public static readonly Verb Verb = new("scene", "<name> --out FILE [--frames N] [--zoom N]", Run);

    private static int Run(Arguments arguments)
    {
        string file = arguments.Required("out");
        using var game = new HeadlessGame();
        var assets = game.Runtime.Assets;
        if (arguments.Subject is not { } name || !assets.HasScene(name))
            throw new UsageException("The scenes are: " + string.Join(", ", assets.SceneNames));

        game.Open(name);
        // Without --frames this is one second of play, on top of the frame that Open has already
        // stepped.
        game.Step(arguments.Number("frames", Clock.FramesPerSecond));
        game.SavePicture(file, arguments.Number("zoom", 1f));
        Console.WriteLine(file);
        return 0;
    }
}
