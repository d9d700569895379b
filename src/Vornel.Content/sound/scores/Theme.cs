namespace Vornel.Content.Sound;

/// <summary>
/// The game's tune, in D major: four bars that ask and four that answer. The title sings it, the day marches to it,
/// the boss's music turns it to the minor and a win crowns it.
/// </summary>
internal static class Theme
{
    public const string Chords = "D | G D | Em | Asus A | D | G | D A | D";

    public const string Melody = """
        D5 - D5 E5 F#5 - A5 - | B5 - - A5 - - F#5 - | G5 - G5 F#5 E5 - B4 -  | D5 - - E5 - - . A4
        D5 - D5 E5 F#5 - A5 - | D6 - - B5 - - G5 -  | A5 - F#5 D5 E5 - C#5 E5 | D5 - - - - - . .
        """;

    public const string Countermelody = """
        F#4 - - D4 | G4 - F#4 A4 | B4 - - G4  | A4 - G4 E4
        F#4 - - D4 | G4 A4 B4 -  | A4 - G4 -  | F#4 - - .
        """;
}
