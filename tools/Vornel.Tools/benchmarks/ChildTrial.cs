using System.Diagnostics;
using System.Globalization;

namespace Vornel.Tools;

/// <summary>
/// A part of a trial that runs the game in a process of its own, since a process holds one game and one window. The
/// child prints its figures as lines of "= name value", and everything else it prints is passed on.
/// </summary>
internal static class ChildTrial
{
    private const string Mark = "= ";

    public static Dictionary<string, double> Run(string part)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Vornel.Tools"),
            ["bench", "--inside", part]
        )
        {
            RedirectStandardOutput = true,
        };
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var child = Process.Start(start)!;

        Dictionary<string, double> figures = [];
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Mark) && line[Mark.Length..].Split(' ') is [var name, var value])
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        }
        child.WaitForExit();
        return child.ExitCode == 0
            ? figures
            : throw new InvalidOperationException($"The {part} part of the bench failed with {child.ExitCode}");
    }

    /// <summary>Hands a figure to the parent.</summary>
    public static void Tell(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{Mark}{name} {value}"));
}
