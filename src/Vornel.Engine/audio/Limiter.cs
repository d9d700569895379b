namespace Vornel.Engine;

/// <summary>Keeps a mix from clipping. It runs one block late, so it has turned down by the time a peak arrives.</summary>
internal sealed class Limiter
{
    /// <summary>64 samples of each of two channels: 1.5 ms.</summary>
    public const int BlockSamples = 128;

    private const float Ceiling = 0.89f * short.MaxValue;
    private const float RecoveryPerBlock = 0.008f;

    private readonly float[] held = new float[BlockSamples];
    private float heldAllows = 1;
    private float gain = 1;

    /// <summary>Takes in one block and gives out the one before it.</summary>
    public void Process(ReadOnlySpan<float> block, Span<short> output)
    {
        float peak = Ceiling;
        foreach (float sample in block)
            peak = Math.Max(peak, Math.Abs(sample));
        float allows = Ceiling / peak;

        float next = Math.Min(gain + (1 - gain) * RecoveryPerBlock, Math.Min(heldAllows, allows));
        for (int i = 0; i < BlockSamples; i++)
            output[i] = (short)MathF.Round(held[i] * float.Lerp(gain, next, (float)i / BlockSamples));

        block.CopyTo(held);
        (gain, heldAllows) = (next, allows);
    }
}
