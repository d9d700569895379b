/*
 * Exports the sound pack's clips, or the one named, as 16-bit PCM WAV files in the --out folder
 * and prints a row of measurements for each. Run picks the clips, reads each one's samples under a
 * stopwatch, has WriteWave store them and then measures the clip.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vornel.Content.Sound;

namespace Vornel.Tools;

/// <summary>Writes clips as WAV files and prints what each one measures.</summary>
internal static class SoundsVerb
{
    public static readonly Verb Verb = new("sounds", "[NAME] --out DIR", Run);

    private static int Run(Arguments arguments)
    {
        string folder = arguments.Required("out");
        // The name must match exactly, case included; without a subject every clip is taken.
        var clips = SoundPack.Clips.Where(clip => arguments.Subject is null || clip.Name == arguments.Subject).ToList();
        if (clips.Count == 0)
            throw new UsageException($"there is no clip named {arguments.Subject}");

        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip", -22} seconds  peak dB  sustained  loudest  seam  made in ms");
        foreach (var clip in clips)
        {
            // Only the reading of Samples is timed, so it must come before the writing and
            // measuring, which would otherwise add to the last column.
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            long made = watch.ElapsedMilliseconds;
            WriteWave(Path.Combine(folder, clip.Name + ".wav"), samples, (short)clip.Channels);
            var (sustained, loudest) = Loudness.Of(clip);
            Console.WriteLine(
                $"{clip.Name, -22} {clip.Length, 7:F2} {clip.Peak(), 8:F1} {sustained, 10:F1} {loudest, 8:F1} {clip.Seam(), 5:F2} {made, 11}"
            );
        }
        return 0;
    }

    private static void WriteWave(string path, short[] samples, short channels)
    {
        const short Pcm = 1;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data chunk's header make 36. With 1000 bytes of samples it is 1036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(channels);
        file.Write(SoundClip.SampleRate);
        // Bytes per second, then bytes per frame, then bits per sample. Two channels of 2-byte
        // samples give 4 bytes per frame and 16 bits.
        file.Write(SoundClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
