namespace Vornel.Game;

/// <summary>One of the eight skills. Their runes count up from 20001, hero by hero, damage before control.</summary>
public sealed record HeroSkill(string Rune, string HeroKey, bool IsControl)
{
    private const int FirstRune = 20001;

    public static IReadOnlyList<HeroSkill> All { get; } =
    [
        .. Enumerable
            .Range(0, 2 * XmlHelper.HeroKeys.Count)
            .Select(i => new HeroSkill($"{FirstRune + i}", XmlHelper.HeroKeys[i / 2], IsControl: i % 2 == 1)),
    ];

    public static HeroSkill? Of(string rune) => All.FirstOrDefault(skill => skill.Rune == rune);

    public static HeroSkill Damage(string heroKey) => All.First(skill => skill.HeroKey == heroKey && !skill.IsControl);

    public static HeroSkill Control(string heroKey) => All.First(skill => skill.HeroKey == heroKey && skill.IsControl);

    /// <summary>The hero owns the skill and has not spent it.</summary>
    public bool IsReady(Hero hero) => IsControl ? hero.IsControlSkillReady : hero.isCanDamageSkill;

    public void SetReady(Hero hero, bool ready) =>
        (IsControl ? ref hero.isCanControllSkill : ref hero.isCanDamageSkill) = ready;

    public void Fire(Hero hero)
    {
        if (IsControl)
            hero.ControlSkill();
        else
            hero.DamageSkill();
    }
}
