using Vornel.Content.Sound;
using static Vornel.Tools.Checks;

namespace Vornel.Tools;

/// <summary>
/// What a recording of the game must hold. The recording begins about when the game does, but not to the frame, so a
/// sound is looked for from a second before its moment to two after.
/// </summary>
internal static class RecordingCheck
{
    /// <summary>Quieter than this, in root mean square of full scale, is silence for music: −50 dB.</summary>
    private const float Hush = 0.003f;

    /// <summary>How alike a stretch must be to a clip for that clip to be heard in it.</summary>
    private const float Likeness = 0.35f;

    private static SoundClip Click => Clip("bt_click");
    private static SoundClip Burst => Clip("runeBoom");

    public static void Heard(Recording recording, TimeSpan ran, (TimeSpan Shown, TimeSpan Left) title, TimeSpan burst)
    {
        ExpectLength(recording, ran);
        var (from, to) = ((float)title.Shown.TotalSeconds + 1, (float)title.Left.TotalSeconds);
        float quietest = recording.QuietestTenth(from, to);
        Expect("music sounds all the while the title shows", quietest > Hush, $"{quietest:0.0000} at the least", true);

        var click = Around(title.Left);
        ExpectHeard(recording, "a click", Click, click, ("a burst there", recording.Find(Burst, click.From, click.To)));
        var onTitle = recording.Find(Burst, (float)title.Shown.TotalSeconds, (float)title.Left.TotalSeconds);
        ExpectHeard(recording, "a burst", Burst, Around(burst), ("a burst on the title", onTitle));
    }

    public static void Silent(Recording recording, TimeSpan ran)
    {
        ExpectLength(recording, ran);
        float peak = recording.Peak(0, recording.Seconds);
        Expect(
            "with the sound switch off it is silent on every screen, in battle and at its end",
            peak < 1e-4f,
            $"peak {peak}",
            true
        );
    }

    private static void ExpectLength(Recording recording, TimeSpan ran) =>
        Expect(
            "the recording lasts as long as the game ran",
            Math.Abs(recording.Seconds - ran.TotalSeconds) < 3,
            $"{recording.Seconds:0.0} s of {ran.TotalSeconds:0.0} s",
            true
        );

    /// <summary>From a second before the moment to two after.</summary>
    private static (float From, float To) Around(TimeSpan moment) =>
        ((float)moment.TotalSeconds - 1, (float)moment.TotalSeconds + 2);

    /// <summary>
    /// The clip is found in the span, and is much more like it there than a clip is like a stretch where it cannot sound.
    /// </summary>
    private static void ExpectHeard(
        Recording recording,
        string what,
        SoundClip clip,
        (float From, float To) span,
        (string Where, (float Likeness, float At) Found) control
    )
    {
        var found = recording.Find(clip, span.From, span.To);
        Expect(
            $"the recording holds {what} at its moment",
            found.Likeness > Likeness && found.Likeness > 2 * control.Found.Likeness,
            $"likeness {found.Likeness:0.00}, {found.At - span.From - 1:+0.00;-0.00} s from it, "
                + $"against {control.Found.Likeness:0.00} for {control.Where}",
            true
        );
    }

    private static SoundClip Clip(string name) => SoundPack.Clips.First(clip => clip.Name == name);
}
