namespace Vornel.Game;

/// <summary>
/// The monsters that an effect has struck and the bubbles that it burst, until the battle is told of them. A lone monster
/// waits here for a second, even into the effect's next life.
/// </summary>
public sealed class ComboTally
{
    /// <summary>In place of a count: it is a combo only if two of the bubbles showed the same rune.</summary>
    private const int JudgeByRunes = -1;

    private readonly List<Monster> comboList = [];
    private readonly List<string> runeNameList = [];

    public bool Holds(Monster monster) => comboList.Contains(monster);

    /// <summary>Bursts so many of the monster's bubbles and notes them.</summary>
    public void Strike(Monster monster, int bubbles)
    {
        comboList.Add(monster);
        runeNameList.AddRange(monster.SkillDamage(bubbles));
    }

    /// <summary>Reports once more than one monster has been struck.</summary>
    public void ComboCheck()
    {
        if (comboList.Count > 1)
            Report();
    }

    public void Report()
    {
        if (comboList.Count > 0)
            VornelConfig.GetCurrentLevel().CreateCombo(comboList, JudgeByRunes, runeNameList);
        comboList.Clear();
        runeNameList.Clear();
    }
}
