namespace Vornel.Tools;

/// <summary>
/// Tells whether a battle still goes anywhere: it is stuck once nothing has come, burst or gone for so long, or when it
/// has lasted too long.
/// </summary>
public sealed class BattleProgress(LevelMain level, float limit = BattleProgress.LongestBattle)
{
    public const float LongestLull = 90;
    public const float LongestBattle = 900;

    private (int Spawned, int Present, int Bubbles) lastState = StateOf(level);
    private double seconds;
    private double lastChange;

    /// <summary>The seconds counted so far.</summary>
    public float Seconds => (float)seconds;

    public bool IsStuck => Trouble is not null;

    /// <summary>Why the battle is stuck, or null while it is not.</summary>
    public string? Trouble =>
        seconds - lastChange >= LongestLull
            ? $"nothing came, burst or left for {LongestLull:0} s (monsters {lastState.Spawned}, on the field {lastState.Present}, bubbles {lastState.Bubbles})"
        : seconds >= limit ? $"it lasted {limit:0} s"
        : null;

    /// <summary>Counts the seconds that the last frame was worth, and looks for a change.</summary>
    public void Advance(float seconds)
    {
        this.seconds += seconds;
        var state = StateOf(level);
        if (state != lastState)
            (lastState, lastChange) = (state, this.seconds);
    }

    private static (int, int, int) StateOf(LevelMain level) =>
        (level.monId, level.MonsterList.Count, level.MonsterList.Sum(monster => monster.RuneList.Count));
}
