namespace Vornel.Content.Sound;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble on every pass.</summary>
/// <param name="Tail">Seconds for an echo to fall by 60 dB.</param>
/// <param name="Wet">How much of the room is heard beside the sound itself.</param>
internal sealed record Room(double Tail, double Wet)
{
    public static readonly Room Close = new(0.35, 0.22);
    public static readonly Room Field = new(0.8, 0.2);
    public static readonly Room Hall = new(1.7, 0.18);
    public static readonly Room Cavern = new(2.6, 0.22);

    private const float Brightness = 0.6f;
    private const double LowestEcho = 180;

    // Primes, so that the echoes of different lines never fall together.
    private static readonly int[] Delays = [1087, 1283, 1511, 1777, 2027, 2339, 2699, 3079];
    private static readonly int[] Diffusers = [131, 223, 359, 521];

    /// <summary>Adds the echoes of <paramref name="sent"/>, which is used up, to two channels of its length.</summary>
    public void Reverberate(Signal sent, Signal left, Signal right)
    {
        var input = sent.HighPass(LowestEcho).LowPass(7000).Samples;
        foreach (int delay in Diffusers)
            Diffuse(input, delay);

        var (toLeft, toRight) = (left.Samples, right.Samples);
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (Tail * Signal.Rate)));
        var heads = new int[lines.Length];
        var echoes = new float[lines.Length];
        float wet = (float)Wet / 2;
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += echoes[n] += Brightness * (lines[n][heads[n]] * losses[n] - echoes[n]);

            // A reflection about the mean passes each line to all the others and loses no energy.
            float shared = sum * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = echoes[n] - shared + input[i];
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }
            toLeft[i] += wet * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            toRight[i] += wet * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }

    // An all-pass filter: smears each click into a cloud and leaves the tone as it is.
    private static void Diffuse(float[] samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            float delayed = line[head];
            line[head] = samples[i] + Feedback * delayed;
            samples[i] = delayed - Feedback * line[head];
        }
    }
}
