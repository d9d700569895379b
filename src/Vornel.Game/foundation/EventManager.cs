namespace Vornel.Game;

/// <summary>The game-wide events. A listener stays until it unsubscribes, even after its scene has ended.</summary>
public static class EventManager
{
    static EventManager() => Runtime.Resetting += Reset;

    public delegate void UpdateUIEvent();
    public delegate void MonsterDie();
    public delegate void AddScore(int score);
    public delegate void AddDragonEnergy();
    public delegate void AddSkillEvent(int index);

    /// <summary>The hero screen shows another page, or another hero was chosen.</summary>
    public static event UpdateUIEvent? updateUIEvent;

    /// <summary>A monster other than a boss has died.</summary>
    public static event MonsterDie? monsterDieEvent;

    // A pickup raises one of these three when it reaches its counter.
    public static event AddScore? addScoreEvent;
    public static event AddDragonEnergy? addDragonEnergyEvent;
    public static event AddSkillEvent? addSkillEvent;

    public static void InvokeUpdateUIEvent() => updateUIEvent?.Invoke();

    public static void InvokeMonsterDieEvent() => monsterDieEvent?.Invoke();

    public static void InvokeAddScoreEvent(int score) => addScoreEvent?.Invoke(score);

    public static void InvokeAddDragonEnergyEvent() => addDragonEnergyEvent?.Invoke();

    public static void InvokeAddSkillEvent(int index) => addSkillEvent?.Invoke(index);

    private static void Reset()
    {
        updateUIEvent = null;
        monsterDieEvent = null;
        addScoreEvent = null;
        addDragonEnergyEvent = null;
        addSkillEvent = null;
    }
}
