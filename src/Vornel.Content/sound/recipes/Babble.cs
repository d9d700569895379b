using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>Speech without words: made-up syllables on the rise and fall of a few short sentences.</summary>
internal static class Babble
{
    public const double Seconds = 3.2;

    // In a speech, a syllable is a consonant, a vowel, and a digit for how high it is spoken. A doubled vowel is long,
    // and "," is a pause. A speech lasts less than the clip, so that it rests before it comes round again.

    /// <summary>Bright vowels, and questions that rise.</summary>
    public const string Hero = "ba4 di6 mo3 ta5 nee2 , wi5 ko7 da4 me3 tu4 baa7 , no5 te6 wa4 di5 bu3 ke2 moo0 ,";

    /// <summary>Dark vowels in short, blunt phrases that fall.</summary>
    public const string Monster = "do3 ka1 bu2 , ko4 ta2 boo0 , nu2 da4 ko3 tu1 baa2 , ka4 do2 mu1 koo0 ,";

    private const double Syllable = 0.128;

    public static Signal Speak(string speech, double pitch, double mouth, double roughness)
    {
        var result = Signal.Silence(Seconds);
        double time = 0;
        foreach (string syllable in speech.Split(' '))
        {
            double seconds = syllable.Length == 4 ? 2 * Syllable : Syllable;
            if (syllable != ",")
            {
                double spoken = pitch * Math.Pow(2, (syllable[^1] - '4') / 11.0);
                result.Add(Say(syllable[0], syllable[1], seconds, spoken, mouth, roughness).At(time, 1));
            }
            time += seconds;
        }
        return result;
    }

    private static Signal Say(char consonant, char vowel, double seconds, double pitch, double mouth, double roughness)
    {
        var (first, second) = vowel switch
        {
            'a' => (780, 1250),
            'e' => (520, 1900),
            'i' => (340, 2250),
            'o' => (500, 880),
            _ => (350, 780),
        };
        // The ear tells consonants apart by where the second resonance starts, and by the puff of air before it.
        var (locus, opening, puff) = consonant switch
        {
            'b' => (750, 0.03, 0.1),
            'd' => (1800, 0.03, 0.2),
            't' => (2600, 0.02, 0.5),
            'k' => (1900, 0.03, 0.5),
            'n' => (1500, 0.07, 0),
            _ => (700, 0.08, 0.0),
        };
        var voice = Saw(
                seconds - 0.015,
                pitch * Through((0, 0.92), (0.04, 1.04), (seconds, 0.93)) * Wobble(29, 0.05 * roughness)
            )
            .Flutter(41, roughness)
            .Mouth(mouth * Glide(260, first, opening), mouth * Glide(locus, second, opening))
            .LowPass(4500)
            .Held(opening / 2, 0.045);
        return voice.At(0.012, 1) + Foley.Snap(locus * 1.4, 0.025).At(0, puff);
    }
}
