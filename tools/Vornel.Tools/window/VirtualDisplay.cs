using System.Buffers.Binary;
using System.Diagnostics;
using Vornel.Desktop;

namespace Vornel.Tools;

/// <summary>An X server of our own, whose screen is a file that can be read at any moment.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string screenFile;
    private readonly Process server;

    public VirtualDisplay(string folder, params string[] options)
    {
        screenFile = Path.Combine(folder, "Xvfb_screen0");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2000x1200x24", "-fbdir", folder, "-nocursor"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. arguments, .. options]) { RedirectStandardOutput = true }
        )!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CheckFailedException("Xvfb did not start"));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs an xdotool command line and returns what it printed.</summary>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public Snapshot Capture(int left, int top, int width, int height)
    {
        // The file is an X window dump: a header of big-endian words, a colour map, then rows of BGRX.
        byte[] dump = File.ReadAllBytes(screenFile);
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (start, stride) = (Word(0) + Word(19) * 12, Word(12));

        var pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            int from = start + (top + i / width) * stride + (left + i % width) * 4;
            ReadOnlySpan<byte> rgba = [dump[from + 2], dump[from + 1], dump[from], 255];
            rgba.CopyTo(pixels.AsSpan(i * 4));
        }
        return new Snapshot(pixels, width, height);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
