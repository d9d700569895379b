/*
 * Writes three slow-paced pieces as note and chord text and passes each, as a Score, to
 * Clips.Music with its own loudness. A method lays out the chords first, since they fix the number
 * of bars and give the accompaniment its notes, and then hands the melody from one instrument to
 * another at section starts. Those bar numbers are written by hand, so text and ranges have to be
 * changed together.
 */
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Percussion;

namespace Vornel.Content.Sound;

/// <summary>The calm pieces. Their loudness allows for the volume at which each screen plays them.</summary>
internal static class MenuMusic
{
    /// <summary>A stately call of horns in D that a flute answers in B minor. It opens at full height, since the logos are brief.</summary>
    public static SoundClip Overture()
    {
        // Most bars hold twelve marks, three to a beat, while a bar such as "A4 - - ." holds four;
        // the bar lasts just as long either way.
        const string Call = """
            A4 - - D5 - E5 F#5 - - - - - | G5 - - E5 - C5 E5 - - - - -  | D5 - - B4 - G4 B4 - - D5 - -  | A4 - - .
            B4 - - D5 - E5 F#5 - - - - - | G5 - - F#5 - G5 B5 - - - - - | G5 - - E5 - G5 E5 - - C#5 - - | D5 - - .
            """;
        const string Answer = """
            F#5 - B5 A5  | G5 - D5 - | F#5 - A5 F#5 | E5 - - .
            F#5 - B5 C#6 | D6 - B5 - | G5 - F#5 G5  | A5 - - .
            """;
        // Bars 1 to 8 carry the call and 9 to 16 the answer. The last chord is A, which leads back
        // to the opening D.
        var score = new Score(100, 4, "D | C | G | D | Bm | G | Em A | D | Bm | G | D | A | Bm | G | Em | A");
        score.Add(Horn, 0, -0.15).Tune(1, Call, -1);
        score.Add(Trumpet, -6, 0.2).Tune(1, Call);
        score.Add(Flute, 0, 0.1).Tune(9, Answer);
        score.Add(Strings, -7, -0.35).Accompany(1, 16, "F#3", "123 123");
        score.Add(Harp, -6, 0.45).Accompany(1, 16, "A3", "1 2 3 4 5 6 5 4 3 4 3 2");
        score.Add(Bass, -6, 0, 0.2).Accompany(1, 16, "B1", "r - r f");
        score.Add(Timpani, -8, -0.1).Accompany(1, 8, "F2", "r . . . | r . . . . . . . . r' r' r'");
        score.Add(Snare, -21, 0.2).Beat(1, 8, "x . . x' . x' x . . x' x' x'");
        // Two marks halve the bar, so each roll swells through the second half, at the end of the
        // call and of the answer.
        score.Add(CymbalRoll, -19, 0.3).Beat(8, 8, ". x").Beat(16, 16, ". x");
        score.Add(Triangle, -21, 0.5).Beat(9, 16, "x | .");
        return Clips.Music("team_video", -20, Room.Hall, score);
    }

    /// <summary>The <see cref="Theme"/> as an air for ocarina and harp, round a middle that leans on the minor.</summary>
    public static SoundClip Title()
    {
        // "G Gm" shares one bar, and the melody drops to Bb in its second half to suit the minor
        // chord.
        const string MiddleChords = "G | A | F#m | Bm | Em | F#m | G Gm | Asus A";
        // The closing A4, on the last half beat of bar 16, is the pick-up into the flute's D5, as
        // in the theme's own fourth bar.
        const string Middle = """
            B4 - D5 - G5 - - F#5 | E5 - - C#5            | A4 - C#5 - F#5 - - E5 | D5 - - B4
            G4 - B4 - E5 - - D5  | C#5 - E5 - A5 - - F#5 | G5 D5 Bb4 D5          | E5 - - - - - . A4
            """;
        // Theme, middle and theme again take eight bars each, so the tune comes back at bar 17
        // with celesta and horn added.
        var score = new Score(92, 4, $"{Theme.Chords} | {MiddleChords} | {Theme.Chords}");
        score.Add(Ocarina, 0, 0.05).Tune(1, Theme.Melody);
        score.Add(Clarinet, -0.5, -0.15).Tune(9, Middle);
        score.Add(Flute, 0, 0.1).Tune(17, Theme.Melody);
        score.Add(Celesta, -10, 0.4).Tune(17, Theme.Melody, 1);
        score.Add(Horn, -6, -0.35).Tune(17, Theme.Countermelody);
        score.Add(Harp, -4, 0.35).Accompany(1, 24, "F#3", "1 2 3 4 5 4 3 2");
        score.Add(Strings, -8, -0.4).Accompany(1, 8, "F#3", "13' 13'").Accompany(9, 24, "F#3", "123 123");
        score.Add(Bass, -6, 0, 0.2).Accompany(1, 24, "B1", "r - - r' r - - -");
        score.Add(HandDrum, -18, -0.2).Beat(9, 24, "x . . x' . . x' .");
        score.Add(Shaker, -22, 0.5).Beat(1, 24, ". x' x x' . x' x x'");
        score.Add(CymbalRoll, -21, -0.3).Beat(16, 16, ". x");
        return Clips.Music("level_Circle", -13, Room.Hall, score);
    }

    /// <summary>A strolling waltz in G for the map and the heroes: a clarinet, then a music box.</summary>
    public static SoundClip Map()
    {
        // Sixteen bars for the clarinet, then sixteen for the celesta. Near the end Dsus holds a G
        // that D7 lets fall to F#, and MusicBox follows it in its last two bars.
        const string Chords = """
            G  | Bm | C | G | Am | Em | A7 | D  | G  | Bm | C  | Cm | G | D7 | G    | G
            Em | Bm | C | G | Am | D  | Bm | E7 | Am | D7 | Bm | Em | C | Am | Dsus | D7
            """;
        // Three beats to a bar: six marks are half beats, three are beats, and one lasts the whole
        // bar. A bar that opens with "-" carries on the note before it, so the final G4 sounds
        // over the bar line.
        const string Stroll = """
            D5 - - B4 G4 - | F#4 B4 D5 | E5 - - C5 G4 -  | B4 - .
            C5 - - B4 A4 - | G4 B4 E5  | C#5 - - B4 A4 - | D5 - .
            D5 - - B4 G4 - | F#4 B4 D5 | E5 - - F#5 G5 - | G5 Eb5 C5
            B4 - - D5 G4 - | A4 C5 F#4 | G4              | - . .
            """;
        // The glockenspiel answers only where the clarinet rests on a long note: bars 4, 8 and 15
        // to 16. Bar 12 stays empty because the clarinet is moving there. Keep the silent bars,
        // for they hold the answers in place.
        const string Echoes = """
            . | . | . | . . G5 A5 B5 D6 | . | . | . | . . A5 G5 F#5 A5
            . | . | . | .               | . | . | . . D5 G5 B5 D6 | G6
            """;
        // G#5 in the eighth bar belongs to the E7 beneath it, which leads on to A minor.
        const string MusicBox = """
            B5 - G5 A5 B5 - | F#5 D5 F#5     | G5 - E5 F#5 G5 -  | D5 - .
            C6 - A5 B5 C6 - | A5 F#5 A5      | B5 F#5 D5         | G#5 - .
            A5 - E5 A5 C6 - | C6 A5 F#5      | B5 - F#5 B5 D6 -  | B5 G5 E5
            G5 - - E5 C5 -  | E5 - - C5 A4 - | G5                | F#5 - .
            """;
        var score = new Score(126, 3, Chords);
        score.Add(Clarinet, 0, -0.1).Tune(1, Stroll);
        score.Add(Glockenspiel, -9, 0.4).Tune(1, Echoes);
        score.Add(Celesta, -0.5, 0.15).Tune(17, MusicBox);
        score.Add(Lute, -6, 0.35, 0.6).Accompany(1, 16, "G3", ". 123 123'");
        score.Add(Pizzicato, -8, 0.35).Accompany(17, 32, "G3", ". 123 123'");
        score.Add(Strings, -9, -0.4).Accompany(9, 16, "D3", "23'").Accompany(17, 32, "G3", "123");
        score.Add(Bass, -5, 0, 0.2).Accompany(1, 32, "C2", "r - . | r - f'");
        score.Add(Shaker, -21, -0.5).Beat(1, 32, ". . x x' x .");
        score.Add(Triangle, -22, 0.5).Beat(1, 32, "x | . | . | .");
        return Clips.Music("level_other", -19.5, Room.Hall, score);
    }
}
