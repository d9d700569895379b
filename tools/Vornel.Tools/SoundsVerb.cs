using System.Diagnostics;
using System.Runtime.InteropServices;
using Vornel.Content.Sound;

namespace Vornel.Tools;

/// <summary>Writes clips as WAV files and prints what each one measures.</summary>
internal static class SoundsVerb
{
    public static readonly Verb Verb = new("sounds", "[NAME] --out DIR", Run);

    /// <summary>The highest sample, in decibels below full scale.</summary>
    public static double Peak(SoundClip clip) =>
        20 * Math.Log10(clip.Samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue);

    /// <summary>
    /// How sharply the wave bends where the clip's end meets its start, against the sharpest bend in the 10 ms on
    /// either side. Up to about 1 there is nothing to hear.
    /// </summary>
    public static double Seam(SoundClip clip)
    {
        var samples = clip.Samples;
        int step = clip.Channels;
        int reach = SoundClip.SampleRate / 100 * step;
        int At(int i) => samples[(i + samples.Length) % samples.Length];
        int Sharpest(int from, int count) =>
            Enumerable.Range(from, count).Max(i => Math.Abs(At(i - step) - 2 * At(i) + At(i + step)));
        return Sharpest(-step, 2 * step) / (1.0 + Math.Max(Sharpest(step, reach), Sharpest(-step - reach, reach)));
    }

    private static int Run(Arguments arguments)
    {
        string folder = arguments.Required("out");
        var clips = SoundPack.Clips.Where(clip => arguments.Subject is null || clip.Name == arguments.Subject).ToList();
        if (clips.Count == 0)
            throw new UsageException($"there is no clip named {arguments.Subject}");

        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip", -22} seconds  peak dB  sustained  loudest  seam  made in ms");
        foreach (var clip in clips)
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            long made = watch.ElapsedMilliseconds;
            WriteWave(Path.Combine(folder, clip.Name + ".wav"), samples, (short)clip.Channels);
            var (sustained, loudest) = Loudness.Of(clip);
            Console.WriteLine(
                $"{clip.Name, -22} {clip.Length, 7:F2} {Peak(clip), 8:F1} {sustained, 10:F1} {loudest, 8:F1} {Seam(clip), 5:F2} {made, 11}"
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
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
