/*
 * Checks the options, then draws each group of subjects on its own numbered PNG sheets and prints
 * their paths. SheetSubjects supplies the assets, StripsOf reduces each to strips, with Studio
 * filming whatever moves, and SheetLayout arranges them on pages for QuadPainter. The zoom given
 * to the layout and to the painter must be the same, since the layout divides its sizes by it.
 */
namespace Vornel.Tools;

/// <summary>Draws pictures, figures and effects on labelled sheets, for artists to look at.</summary>
internal static class SheetVerb
{
    public static readonly Verb Verb = new(
        "sheet",
        "<pack|resources|ArtClass|all>[,…] --out DIR [--only TEXT[,…]] [--zoom N] [--frames N] [--back #rrggbb]",
        Run
    );

    private static int Run(Arguments arguments)
    {
        string folder = arguments.Required("out");
        string subject = arguments.Subject ?? throw new UsageException("Name what to draw.");
        string[] wanted = (arguments.Text("only") ?? "").Split(',');
        float zoom = arguments.Number("zoom", 1f);
        int frames = arguments.Number("frames", 8);
        if (zoom <= 0 || frames <= 0 || !Color.TryParse(arguments.Text("back") ?? "#5f7fa8", out var background))
            throw new UsageException("--zoom and --frames must be above 0, and --back a colour");

        using var game = new HeadlessGame();
        var library = game.Runtime.Assets;
        var studio = new Studio(game, frames);
        int written = 0;
        // "all" makes a group of each pack and one of the resources, with separate files. A list
        // such as "a,b" is a single group that shares its sheets, which are named after its first
        // entry: a-1.png, a-2.png.
        foreach (
            var names in subject == "all"
                ? library.PackNames.Append(SheetSubjects.Resources).Select(name => new[] { name })
                : [subject.Split(',')]
        )
        {
            var layout = new SheetLayout(zoom);
            foreach (var (caption, asset) in names.SelectMany(name => SheetSubjects.Of(name, library)))
            foreach (var strip in StripsOf(caption, asset, studio, wanted))
                layout.Add(strip);

            using var painter = new QuadPainter(zoom);
            foreach (var (index, (quads, area)) in layout.Pages.Index())
            {
                // A slash in a pack's name would otherwise point into a subfolder.
                string file = Path.Combine(folder, $"{names[0].Replace('/', '-')}-{index + 1}.png");
                using var bitmap = painter.Paint(quads, area, background);
                QuadPainter.Save(bitmap, file);
                Console.WriteLine(file);
                written++;
            }
        }
        // Reached with nothing written when the subjects are empty or --only matches no caption.
        return written > 0 ? 0 : throw new UsageException("There is nothing to draw.");
    }

    /// <summary>
    /// Sprites and skeletons are reduced to a picture or a template and sent through again.
    /// Templates are not filtered here but in Film, because a state's caption, "name: state", is
    /// only known there.
    /// </summary>
    private static IEnumerable<Strip> StripsOf(string caption, IAsset asset, Studio studio, string[] wanted)
    {
        return asset switch
        {
            Picture picture when IsWanted(caption) => [Strip.Of(caption, picture)],
            Sprite sprite => StripsOf(caption, sprite.Picture, studio, wanted),
            Skeleton skeleton => StripsOf(caption, SheetSubjects.Puppet(skeleton), studio, wanted),
            Template template => studio.Film(caption, template, IsWanted),
            _ => [],
        };

        bool IsWanted(string name) => wanted.Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));
    }
}
