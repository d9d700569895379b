namespace Vornel.Game;

/// <summary>The word pictures that carry the stories. Speech has no language; all the others are babble.</summary>
public static class Words
{
    public const int Puzzled = 18;
    public const int Threat = 20;
    public const int Triumph = 22;
    public const int Rage = 23;
    public const int Laughter = 24;
    public const int Alarm = 25;

    /// <summary>Seconds between the glyphs of babble.</summary>
    public const float BabblePace = 0.1f;
}
