namespace Vornel.Content.Sound;

/// <summary>Turns recipes and scores into clips. Every clip states its <see cref="Loudness"/>, so all are set together.</summary>
internal static class Clips
{
    private const int Stereo = 2;

    public static SoundClip Effect(string name, double seconds, double loudness, Room room, Func<Signal> recipe) =>
        Clip(name, seconds, loudness, room, loops: false, mixdown => mixdown.Add(recipe()));

    /// <summary>What the recipe makes beyond <paramref name="seconds"/> is heard over the start.</summary>
    public static SoundClip Loop(string name, double seconds, double loudness, Room room, Func<Signal> recipe) =>
        Clip(name, seconds, loudness, room, loops: true, mixdown => mixdown.Add(recipe()));

    public static SoundClip Music(string name, double loudness, Room room, Score score) =>
        Clip(name, score.Seconds, loudness, room, loops: true, score.PlayInto);

    /// <summary>A few bars that are played once and left to ring.</summary>
    public static SoundClip Jingle(string name, double loudness, Room room, Score score) =>
        Clip(name, score.Seconds + room.Tail / 2, loudness, room, loops: false, score.PlayInto);

    private static SoundClip Clip(
        string name,
        double seconds,
        double loudness,
        Room room,
        bool loops,
        Action<Mixdown> play
    ) =>
        new(
            name,
            (float)seconds,
            Stereo,
            () =>
            {
                var mixdown = new Mixdown(seconds, room, loops);
                play(mixdown);
                return mixdown.Finish(loudness);
            }
        );
}
