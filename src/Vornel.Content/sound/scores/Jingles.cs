using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Percussion;

namespace Vornel.Content.Sound;

/// <summary>The few bars that take the music's place when a battle ends.</summary>
internal static class Jingles
{
    /// <summary>The opening of the <see cref="Theme"/>, which this time climbs all the way.</summary>
    public static SoundClip Win()
    {
        const string Fanfare = "D5 - D5 E5 F#5 - A5 - | Bb5 - - C6 - - C6 - | D6 - - .";
        var score = new Score(168, 4, "D | Bb C | D");
        score.Add(Trumpet, 0, 0.15).Tune(1, Fanfare);
        score.Add(Horn, -3, -0.3).Accompany(1, 3, "A3", "123 123 | 123 - - - 123 - 123 - | 1234 - - .");
        score.Add(Glockenspiel, -9, 0.45).Tune(1, Fanfare, 1);
        score.Add(Harp, -6, -0.45).Accompany(3, 3, "D4", "1 2 3 4 5 6 7 8 9 . . . . . . .");
        score.Add(Bass, -5, 0, 0.2).Accompany(1, 3, "A1", "r f | r r | r");
        score.Add(Timpani, -6).Accompany(1, 3, "F2", "r | r . . . r . r' r' | r");
        score.Add(Snare, -14, 0.2).Beat(1, 3, "x . x x' x . x . | x' x' x' x' x' x' x' x' x x' x x' x x x x | x");
        score.Add(Cymbal, -11, 0.3).Beat(3, 3, "x");
        return Clips.Jingle("gamewin", -14, Room.Hall, score);
    }

    /// <summary>The castle falls, and the <see cref="Theme"/> sets out in the minor only to sink.</summary>
    public static SoundClip Loss()
    {
        const string Sigh = "D4 - D4 E4 F4 - A4 - | Bb4 - G4 - E4 - C#4 - | D4 - . .";
        var score = new Score(138, 4, "Dm | Gm A | Dm");
        score.Add((_, _) => Foley.Blast(1.2, 55), -1).Beat(1, 1, "x");
        score.Add(Clarinet, 0, 0.15).Tune(1, Sigh);
        score.Add(Horn, -5, -0.25).Tune(1, Sigh, -1);
        score.Add(Strings, -7, -0.35).Accompany(1, 3, "F3", "123 | 123 123 | 123 .");
        score.Add(Bass, -5, 0, 0.2).Accompany(1, 3, "G1", "r | r r | r .");
        score.Add(Bell, -8, 0.4).Tune(3, "D4");
        return Clips.Jingle("gameover", -15, Room.Hall, score);
    }
}
