/*
 * Writes three battle pieces as text and hands them to Clips.Music with a loudness and a room.
 * Each method first lays out chords, one cell to a bar, then builds a Score from them and adds
 * instruments. Tune places a written melody from a given bar, while Accompany and Beat repeat a
 * pattern over an inclusive range of bars, Accompany taking its notes from the chords. Bars are
 * counted from 1 through the whole piece, so adding or dropping a chord cell shifts every later
 * bar number in that method.
 */
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Percussion;

namespace Vornel.Content.Sound;

/// <summary>The pieces that play under a battle. Their keys all hold the five notes to which the effects are tuned.</summary>
internal static class BattleMusic
{
    /// <summary>The <see cref="Theme"/> twice as a skipping march, a broad song in B minor, and a game for the marimba.</summary>
    public static SoundClip Day()
    {
        // Eight cells, to match the eight bars of Song. The C major bar steps outside B minor, and
        // the melody meets it with E and G.
        const string SongChords = "Bm | F#m | G | D | Em | Bm | C | A";
        const string Song = """
            F#5 - - - - - E5 D5 | C#5 - A4 C#5 | D5 - - - - - C#5 B4 | A4 - F#4 A4
            B4 - E5 G5          | F#5 - D5 B4  | E5 - - G5 - - E5 -  | A5 - - .
            """;
        const string GameChords = "G | A | F#m | Bm | G | A | Bb | A";
        // A bar line or a line break ends a bar, and the marks within a bar share its time
        // equally: eight marks are half beats here, four are whole beats. The seventh bar turns to
        // D, F and Bb because its chord is Bb.
        const string Game = """
            B4 D5 . B4 G5 . D5 . | C#5 E5 . C#5 A5 . E5 . | A5 F#5 . C#5 E5 . C#5 A4 | B4 D5 F#5 .
            B4 D5 . B4 G5 . D5 . | C#5 E5 . C#5 A5 . E5 . | D5 F5 . D5 Bb5 . F5 .    | A5 . E5 . C#5 B4 A4 A4
            """;
        // Four sections of eight bars: theme, theme, song, game, starting at bars 1, 9, 17 and 25.
        // At 128 beats a minute the 32 bars last 60 s.
        var score = new Score(128, 4, $"{Theme.Chords} | {Theme.Chords} | {SongChords} | {GameChords}", swing: 0.04);
        // After the first theme the flute returns only to fill gaps: its run in bar 28 begins at
        // mid-bar, just before the marimba's rest.
        score.Add(Flute, 0, 0.1).Tune(1, Theme.Melody).Tune(28, ". . . . B5 A5 F#5 D5").Tune(32, "A5 - - .");
        score.Add(Trumpet, -0.5, 0.1).Tune(9, Theme.Melody);
        score.Add(Glockenspiel, -11, 0.45).Tune(9, Theme.Melody, 1);
        // The horn plays Song an octave under the clarinet, after a countermelody beneath the
        // trumpet's theme.
        score.Add(Horn, -5, -0.35).Tune(9, Theme.Countermelody).Tune(17, Song, -1);
        score.Add(Clarinet, -1.5, 0.15).Tune(17, Song);
        score.Add(Marimba, -0.5, -0.1).Tune(25, Game);
        score.Add(Lute, -6, -0.45, 0.5).Accompany(1, 16, "A3", ". 123 . 123 . 123 123' 123");
        score.Add(Harp, -7, 0.45).Accompany(17, 24, "A3", "1 2 3 4 5 4 3 2");
        score.Add(Pizzicato, -6, 0.4).Accompany(25, 32, "F#3", ". . 123 . . 123' 123 .");
        score.Add(Strings, -10, -0.3).Accompany(9, 24, "F#3", "123 123").Accompany(29, 32, "F#3", "123");
        score
            .Add(Bass, -4, 0, 0.15)
            .Accompany(1, 16, "B1", "r - . r r - f .")
            .Accompany(17, 24, "B1", "r - - f o - f -")
            .Accompany(25, 32, "B1", "r . . r f . o .");
        score.Add(BassDrum, -10, 0, 0.1).Beat(1, 16, "x . . x' x . . .").Beat(17, 32, "x . x' .");
        // Bars 8 and 32 are fills. The first keeps silent for half its bar and then rolls into the
        // trumpet's entry at bar 9.
        score
            .Add(Snare, -15, 0.1, 0.6)
            .Beat(8, 8, ". . . . . . . . x . x' x' x x' x x")
            .Beat(9, 16, ". x . x | . . . . x . . x' . x' . . x . x' x'")
            .Beat(17, 24, ". . x .")
            .Beat(32, 32, "x . . . x . . . x . x' x' x x' x x");
        score.Add(Tambourine, -16, 0.4).Beat(1, 16, ". x . x");
        score.Add(Shaker, -19, -0.5).Beat(1, 32, "x' x x' x x' x x' x");
        // Stops at bar 31 to leave the last bar to the snare's fill.
        score.Add(WoodBlock, -16, 0.5).Beat(25, 31, ". . x . . x' . x");
        // The pattern is eight bars long, so over 24 bars it strikes at 1, 9 and 17, the head of
        // each section but the game.
        score.Add(Cymbal, -17, -0.3).Beat(1, 24, "x | . | . | . | . | . | . | .");
        return Clips.Music("level_day", -22, new Room(1.3, 0.17), score);
    }

    /// <summary>A tiptoe in B minor that keeps slipping on a wrong note, and a slow ghost's song between its verses.</summary>
    public static SoundClip Night()
    {
        // Six bars that both verses share; each verse adds its own two-bar ending.
        const string TiptoeChords = "Bm | G | Bm | E | Em | Bm";
        const string Tiptoe = """
            B4 . D5 . F#5 - F5 F#5 | G5 - - F#5 D5 - . . | B4 . D5 . F#5 - F5 F#5 | G#5 - - B5 E5 - . .
            G5 . E5 . B5 - A#5 B5  | D6 - - B5 F#5 - . .
            """;
        // Question stops on A# and C#, over F#7, and is left hanging. Answer squeezes C and F#7
        // into one bar so that it can come home to B in the next. Both must stay eight bars long,
        // since the second starts at bar 9.
        const string Question = $"{Tiptoe} | G5 . E5 . C5 - E5 G5 | F#5 - A#4 C#5";
        const string Answer = $"{Tiptoe} | G5 . E5 C5 A#4 - C#5 - | B4 .";
        const string GhostChords = "Gmaj7 | F#m | Gmaj7 | D | Em | Gm | Bm | F#7";
        const string Ghost = """
            F#5 - - D5 | C#5 A4 | B4 - D5 F#5 | A5 - - .
            G5 - - E5  | D5 Bb4 | B4 - D5 F#5 | E5 - C#5 .
            """;
        // Two verses and the ghost's song make 24 bars. The endings here must match those of
        // Question and Answer, bar for bar.
        const string Chords = $"{TiptoeChords} | C | F#7 | {TiptoeChords} | C F#7 | Bm | {GhostChords}";
        var score = new Score(104, 4, Chords, swing: 0.14);
        score.Add(Celesta, 0, 0.15).Tune(1, Question).Tune(9, Answer);
        score.Add(Clarinet, -3, -0.25, 0.6).Tune(9, Answer, -1);
        score.Add(Ocarina, 0, 0.1, 1.4).Tune(17, Ghost);
        score.Add(Pizzicato, -7, -0.4, 0.7).Accompany(1, 16, "F#3", ". 123 . 123 | . . 123 . . 2' 123 .");
        // Twelve marks to a bar make three notes to each beat, a flowing triplet against the
        // straight tiptoe before it.
        score.Add(Harp, -6, 0.45).Accompany(17, 24, "G3", "1 2 3 4 5 6 7 6 5 4 3 2");
        score.Add(Choir, -9, -0.2, 1.4).Accompany(1, 16, "F#3", "23' 23'").Accompany(17, 24, "A3", "123");
        score.Add(Bass, -4, 0, 0.15).Accompany(1, 16, "A1", "r . f . o . f t'").Accompany(17, 24, "A1", "r - - f");
        score.Add(Bell, -12, -0.5, 1.5).Accompany(1, 24, "F#3", "r | . | . | .");
        score.Add(BassDrum, -13, 0, 0.2).Beat(1, 24, "x . . x' x' . . .");
        score.Add(WoodBlock, -18, 0.5).Beat(1, 16, ". x . x | . . x . . x' x .");
        score.Add(HandDrum, -15, -0.3).Beat(9, 24, ". . x' . . x . x'");
        score.Add(Shaker, -20, 0.3).Beat(1, 24, "x' . x x' x' . x x'");
        // The roll fills bar 16, ahead of the ghost's entry, but waits for the second half of bar
        // 24.
        score.Add(CymbalRoll, -20, -0.3).Beat(16, 16, "x").Beat(24, 24, ". x");
        return Clips.Music("level_night", -22.5, new Room(2.2, 0.16), score);
    }

    /// <summary>E minor at a gallop: drums and strings, the boss's brass, a choir, and the <see cref="Theme"/> fighting back.</summary>
    public static SoundClip Boss()
    {
        // Four bars of introduction, then three sections of eight, starting at bars 5, 13 and 21:
        // 28 bars in all.
        const string Chords = """
            Em | Em   | F  | F B7
            Em | Em   | F  | F Em   | Em | G  | C     | B7
            C  | D    | Bm | Em     | Am | F  | B7    | B7
            Em | C Em | Am | Bsus B | Em | Am | Em B7 | Em
            """;
        const string Threat = """
            E5 - - B4 - - E5 F#5 | G5 - F#5 E5 B4 - . . | F5 - - C5 - - F5 G5 | A5 G5 F5 G5 E5 - . .
            E5 - - B4 - - E5 F#5 | G5 - A5 B5 D6 - . .  | C6 - - G5 - - E5 G5 | F#5 - - D#5 - - B4 -
            """;
        const string Lament = "E5 G5 | F#5 A5 | B5 - - F#5 | G5 E5 | C6 - - A5 | A5 F5 | F#5 A5 | B5 - - .";
        // The theme's opening rhythm, set on E with a minor third.
        const string Defiance = """
            E5 - E5 F#5 G5 - B5 - | C6 - - B5 - - G5 - | A5 - A5 G5 E5 - C5 -     | E5 - - F#5 - - . B4
            E5 - E5 F#5 G5 - B5 - | E6 - - C6 - - A5 - | B5 - G5 E5 F#5 - D#5 F#5 | E5 - - .
            """;
        const string Gallop = "r . r r o . r r f . r r o . f r";
        var score = new Score(154, 4, Chords);
        score.Add(Trumpet, 0, 0.15).Tune(5, Threat, -1).Tune(21, Defiance);
        score.Add(Horn, -3, -0.3).Tune(13, Lament, -1).Tune(21, Defiance, -1);
        score.Add(Strings, -3, 0.3).Tune(13, Lament);
        score.Add(Spiccato, -6, 0.4).Tune(5, Threat);
        // A second trumpet part, set to the other side, that plays only in the introduction,
        // before the first one enters at bar 5.
        score.Add(Trumpet, -3, -0.2).Accompany(1, 4, "G3", "123 . . 123 . . 123 - | . . . . 123' 123 123 -");
        score.Add(Spiccato, -5, -0.45, 0.5).Accompany(1, 28, "B2", Gallop);
        score.Add(Choir, -8, 0.3).Accompany(13, 28, "B3", "123 123");
        score.Add(Bass, -5.5, 0, 0.1).Accompany(1, 28, "A1", "r r' r' r r' r' r o'");
        score.Add(Timpani, -9, -0.15).Accompany(1, 28, "E2", "r . . r . . r . | . | . | . . . . r' r' r r");
        // The drum marks the sections: a gallop, then two strokes a bar under the lament, then one
        // on every beat for the theme.
        score.Add(BassDrum, -9, 0, 0.1).Beat(1, 12, "x . . x . . x .").Beat(13, 20, "x x'").Beat(21, 28, "x x x x");
        score.Add(WarDrum, -11, 0.25).Beat(1, 20, "x . x' x . x' x x' | x . x' x . x x x");
        // Bars 4 and 20 are fills into the sections that follow, so the ranges around them stop
        // short to keep bar 20 free.
        score
            .Add(Snare, -12, 0.1, 0.6)
            .Beat(4, 4, "x . x' x' x . x' x' x x' x x' x x x x")
            .Beat(5, 12, ". x . x | . . x . . x' x x'")
            .Beat(13, 19, ". . x .")
            .Beat(20, 20, "x' x' x' x' x x' x' x' x x' x x' x x x x")
            .Beat(21, 28, ". x . x | . . x . . x' x x'");
        score.Add(Tambourine, -18, -0.5).Beat(1, 28, "x' x x' x x' x x' x");
        score.Add(Cymbal, -15, 0.35).Beat(1, 28, "x | . | . | .");
        return Clips.Music("boss_battle", -21, new Room(1.3, 0.16), score);
    }
}
