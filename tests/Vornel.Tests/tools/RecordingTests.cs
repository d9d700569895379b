/*
 * Writes small wave files by hand and reads them back, to check that a known clip is found at the
 * right time under noise, that silence has no peak and that integer samples are refused. The
 * writers build the header field by field, so the tests control exactly which format the reader
 * meets. Both tests write to one temporary path, which is deleted on disposal.
 */
using System.Buffers.Binary;
using System.Text;
using Vornel.Content.Sound;

namespace Vornel.Tests;

public sealed class RecordingTests : IDisposable
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>
    /// The test framework creates a new instance for each test, so no two tests share a file.
    /// GetTempFileName creates it at once, and later writes replace its contents.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    private static SoundClip Click => SoundPack.Clips.First(clip => clip.Name == "bt_click");
    private static SoundClip Burst => SoundPack.Clips.First(clip => clip.Name == "runeBoom");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void AClipIsFoundWhereItSoundsUnderNoiseAndAnotherIsNot()
    {
        // Three seconds of hiss as loud as the click, which sounds at 1.3 s at half its volume.
        var random = new Random(3);
        // Three seconds of interleaved left and right values.
        var stereo = new float[3 * Rate * 2];
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = (random.NextSingle() - 0.5f) * 0.05f;
        var click = Click.Samples;
        // Rounded to a whole frame before doubling, so the start is even and falls on a left
        // value. Rounding after doubling could swap the sides.
        int start = (int)(1.3 * Rate) * 2;
        // The remainder picks the source channel: a mono clip gives its one value to both sides,
        // and a stereo clip keeps left and right apart.
        for (int i = 0; i < click.Length / Click.Channels; i++)
        for (int side = 0; side < 2; side++)
            stereo[start + i * 2 + side] += click[i * Click.Channels + side % Click.Channels] * 0.5f / short.MaxValue;
        WriteFloatWave(stereo);

        var recording = Recording.Read(path);
        var (likeness, at) = recording.Find(Click, 0.5f, 2.5f);

        Assert.Equal(3, recording.Seconds, 0.001f);
        Assert.Equal(1.3f, at, 0.002f);
        Assert.InRange(likeness, 0.5f, 1);
        // A different clip in the same window must score at most half as well, so the likeness
        // tells clips apart and does not merely react to sound.
        Assert.InRange(recording.Find(Burst, 0.5f, 2.5f).Likeness, 0, likeness / 2);
        // The window opens at 1.5 s, after the click's start at 1.3 s, so even the right clip must
        // score low.
        Assert.InRange(recording.Find(Click, 1.5f, 2.5f).Likeness, 0, likeness / 2);
    }

    [Fact]
    public void SilenceHasNoPeakAndWholeNumbersAreRefused()
    {
        WriteFloatWave(new float[Rate * 2]);
        Assert.Equal(0, Recording.Read(path).Peak(0, 1));

        // Format tag 1 is integer PCM. Four bytes per frame, two channels of 16 bits, make this
        // one second of silence.
        WriteWave(1, 16, new byte[Rate * 4]);
        Assert.Throws<CheckFailedException>(() => Recording.Read(path));
    }

    /// <summary>As the sound device writes it: the extensible format, whose sub-format says float.</summary>
    private void WriteFloatWave(float[] stereo)
    {
        var data = new byte[stereo.Length * 4];
        for (int i = 0; i < stereo.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(i * 4), stereo[i]);
        WriteWave(0xFFFE, 32, data, subFormat: 3);
    }

    private void WriteWave(int tag, int bits, byte[] data, int subFormat = 0)
    {
        using var file = new BinaryWriter(File.Create(path));
        // The plain format block has 16 bytes, and the extensible one 40.
        byte[] format = new byte[subFormat == 0 ? 16 : 40];
        BinaryPrimitives.WriteUInt16LittleEndian(format, (ushort)tag);
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(2), 2);
        BinaryPrimitives.WriteInt32LittleEndian(format.AsSpan(4), Rate);
        // Bytes per second, followed by bytes per frame. For 32-bit stereo a frame is 8 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(format.AsSpan(8), Rate * 2 * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(12), (ushort)(2 * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(14), (ushort)bits);
        // The sub-format identifier begins at offset 24, and its first two bytes carry the real
        // format tag.
        if (subFormat != 0)
            BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(24), (ushort)subFormat);

        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", two chunk headers of 8,
        // and both contents. With a 16-byte format block that is 36 plus the data.
        file.Write(4 + 8 + format.Length + 8 + data.Length);
        file.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        file.Write(format.Length);
        file.Write(format);
        file.Write(Encoding.ASCII.GetBytes("data"));
        file.Write(data.Length);
        file.Write(data);
    }
}
