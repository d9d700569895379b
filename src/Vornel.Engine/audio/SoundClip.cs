namespace Vornel.Engine;

/// <summary>A sound whose length is known at once and whose samples are made when first asked for.</summary>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> synthesise) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    /// <summary>Reading <see cref="Samples"/> will not wait.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved 16-bit samples. Any thread may read this.</summary>
    public short[] Samples => samples.Value;
}
