/*
 * Turns an exception that stops the game into a log file and a message for the player, who is told
 * of the error even if the file cannot be written.
 */
using System.Runtime.InteropServices;

namespace Vornel.Desktop;

internal static class CrashLog
{
    /// <summary>Writes a dated file with the stack, and returns what to tell the player.</summary>
    public static string Write(Exception error, string folder)
    {
        string path = Path.Combine(folder, $"crash-{DateTime.Now:yyyy-MM-dd-HHmmss}.log");
        string version = $"Vornel {typeof(CrashLog).Assembly.GetName().Version} on {RuntimeInformation.OSDescription}";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(path, [version, error.ToString()]);
            return $"Vornel had to stop because of an error. The details are in {path}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message itself carries the whole error, stack
            // included.
            return $"Vornel had to stop because of an error, and could not write {path}: {error}";
        }
    }
}
