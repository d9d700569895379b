/*
 * Holds the fixed texts, colours and pictures that HeroPage lays out, one HeroCard for each hero.
 * A card's Key leads to the hero's look and to the switch on the screen, and a skill's Rune leads
 * to its icon and its drawn trace. Those links are plain strings, so a changed key or rune must be
 * changed wherever it is matched.
 */
namespace Vornel.Content;

/// <summary>What the hero screen says of each hero, its weapon and its two skills, in page order.</summary>
internal static class HeroCards
{
    /// <summary>
    /// Must stand above All: static fields are initialised in the order they are written, and the
    /// robot's card would otherwise take a null picture.
    /// </summary>
    private static readonly Drawing ChickMine = new("chick mine card", () => Rig.Still(RobotProps.Chick));

    /// <summary>
    /// Runes must be unique, because HeroPage builds a dictionary from them that throws on a
    /// duplicate. Of the two skills, the damage skill comes first and the control skill second.
    /// </summary>
    public static readonly HeroCard[] All =
    [
        new(
            "archer",
            "Archer",
            "Looses an arrow at each monster that you hit.",
            Panels.GreenRibbon,
            Palette.Green,
            new Weapon(
                "Piercing Arrow",
                ArcherProps.GreatArrow,
                "A great arrow flies the length of the lane and bursts a bubble of every monster it passes through."
            ),
            new Skill("20001", "Arrow Rain", "Sixteen arrows fall across the lanes."),
            new Skill("20002", "Wild Wind", "A gust blows the monsters back and bursts a bubble of each.")
        ),
        new(
            "caster",
            "Caster",
            "Hurls a fireball at each monster that you hit.",
            Panels.PurpleRibbon,
            Palette.Purple,
            new Weapon(
                "Thunder Column",
                CasterProps.Bolts[0],
                "Lightning strikes the target: every monster in the column of light loses a bubble."
            ),
            new Skill("20003", "Light Beam", "A beam sweeps the field, bursting bubbles as it goes."),
            new Skill("20004", "Time Stop", "Monsters crawl at a fifth of their pace for five seconds.")
        ),
        new(
            "robot",
            "Robot",
            "Throws a spanner at each monster that you hit.",
            Panels.BlueRibbon,
            Palette.Blue,
            new Weapon(
                "Chick Mine",
                ChickMine,
                "A mine is lobbed onto the target, and its blast bursts a bubble of each monster that it catches."
            ),
            new Skill("20005", "Atomic Bomb", "Bursts five bubbles of every monster on the field."),
            new Skill("20006", "Lane Mines", "A mine on each lane blasts what walks into it.")
        ),
        new(
            "saber",
            "Saber",
            "Drops a hammer on each monster that you hit.",
            Panels.OrangeRibbon,
            Palette.Orange,
            new Weapon(
                "Light Bolt",
                SaberProps.HolyHammer,
                "A bolt of light arcs down through the target and bursts a bubble of every monster on its path."
            ),
            new Skill("20007", "Holy Door", "A door in the sky fires twenty holy bolts."),
            new Skill("20008", "Tap Hammer", "For nine seconds each click is a hammer blow.")
        ),
    ];

    public sealed record HeroCard(
        string Key,
        string Name,
        string Attack,
        Drawing Ribbon,
        Material Colour,
        Weapon Weapon,
        Skill Damage,
        Skill Control
    )
    {
        /// <summary>
        /// Worked out at each read, so building the cards does not call HeroLook.
        /// </summary>
        public HeroLook Look => HeroLook.Of(Key);
    }

    /// <summary>
    /// Art is a Picture, so that a Drawing such as ChickMine fits too. HeroPage scales it to a set
    /// length, so its own size does not matter.
    /// </summary>
    public sealed record Weapon(string Name, Picture Art, string Effect);

    /// <summary>
    /// Icon builds a name such as "20001_1" from the rune and searches the battle's icons for it.
    /// Single throws unless exactly one matches, so a new rune needs its icon there first.
    /// </summary>
    public sealed record Skill(string Rune, string Name, string Effect)
    {
        /// <summary>The battle's icon, which shows the symbol.</summary>
        public Drawing Icon => SkillArt.Icons.Single(icon => icon.Name == $"{Rune}_1");
    }
}
