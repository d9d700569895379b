using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The skills' pictures: each shows the symbol to draw, on the colour of the hero whose skill it is.</summary>
public static partial class SkillArt
{
    /// <summary>The width and height of every picture here, in design pixels.</summary>
    public const float Size = 168;

    private const float FrameRadius = 74;
    private const float FaceRadius = 63;

    private static readonly Material Magenta = new("#f79bff", "#c445d8", "#8229ad", "#45176b");
    private static readonly Material Gunmetal = new("#b9dcf5", "#5f8fc4", "#3f5796", "#222c5c");

    private static readonly Skill[] Skills =
    [
        new("20001", Green, ArrowRain),
        new("20002", Green, Wind, IsControl: true),
        new("20003", Magenta, Beam),
        new("20004", Magenta, Hourglass, IsControl: true),
        new("20005", Gunmetal, Bomb),
        new("20006", Gunmetal, Mine, IsControl: true),
        new("20007", Orange, HolyDoor),
        new("20008", Orange, Hammer, IsControl: true),
    ];

    /// <summary>The battle's icons: "20001_1" for a skill that the hero has, "20002_2" for a control skill not yet won.</summary>
    public static IReadOnlyList<Drawing> Icons { get; } =
    [
        .. Skills.Select(skill => new Drawing($"{skill.Rune}_1", Size, Size, () => Icon(skill))),
        .. Skills
            .Where(skill => skill.IsControl)
            .Select(skill => new Drawing($"{skill.Rune}_2", Size, Size, () => Locked(skill))),
    ];

    /// <summary>The glowing orbs that the endless battle's treasure drops, named by their rune alone.</summary>
    public static IReadOnlyList<Drawing> Orbs { get; } =
    [.. Skills.Select(skill => new Drawing(skill.Rune, Size, Size, () => Orb(skill)))];

    /// <summary>The dragon's icon while it gathers its charge.</summary>
    public static Drawing DragonCharging { get; } =
        new(
            "dragonFire",
            Size,
            Size,
            () => Medal(Navy, Gold, Glow(0, 14, 62, Coral.Base, 0.8f), Flame().Scaled(1.35f))
        );

    /// <summary>
    /// The charged dragon's icon ("shoushi": gesture). The battle stands it up by a quarter turn, so it is stored on its
    /// side, where its N looks like a Z.
    /// </summary>
    public static Drawing DragonCharged { get; } =
        new("Zshoushi", Size, Size, () => Group(Medal(Red, Gold, Blaze()), Lettered("20009", Red)).Turned(90));

    private static Mark Icon(Skill skill) =>
        Group(Medal(skill.Colour, Gold, Rays(skill.Colour)), Lettered(skill.Rune, skill.Colour), Badge(skill.Emblem()));

    private static Mark Locked(Skill skill) =>
        Group(
            Medal(Iron, Rock),
            Line(Symbols.Of(skill.Rune).Within(44), Iron.Light, 9, 0.55f),
            BubbleArt.Padlock().Scaled(1.2f).At(50, 48)
        );

    private static Mark Orb(Skill skill) =>
        Group(
            Disc(0, 0, Size / 2, Radial((0.7f, Gold.Light), (1, Gold.Light.Faded(0)))),
            Inked(6, Form(Oval(0, 0, FaceRadius), skill.Colour, Rays(skill.Colour), Gloss())),
            Glint("-54,-16,0 -43,-37,7 -22,-52,0"),
            Lettered(skill.Rune, skill.Colour),
            Spark(52, -50, 20),
            Spark(-58, 44, 12)
        );

    private static Mark Medal(Material face, Material frame, params IEnumerable<Mark> details) =>
        Group(
            Inked(
                Form(Oval(0, 0, FrameRadius), frame, Repeat(8, i => Rivet(0, -68.5f, 2.6f).Turned(i * 45 + 22.5f)))
                    .Deep(5),
                Form(Oval(0, 0, FaceRadius), face, Group(details), Gloss()).Lined(3)
            ),
            Glint("-66,-18,0 -53,-44,5 -30,-62,0", 0.9f)
        );

    private static Mark Rays(Material colour) =>
        Repeat(10, i => Fill("0,0! -11,-70! 11,-70!", colour.Light, 0.2f).Turned(i * 36));

    private static Mark Gloss() => Fill("-70,-4! -34,-20 20,-28 70,-20! 70,-70! -70,-70!", "#fff", 0.14f);

    private static Mark Lettered(string rune, Material colour)
    {
        var line = Symbols.Of(rune).Within(47);
        return Group(
            Line(line, colour.Line, 16).At(0.6f, 1.8f),
            Line(line, colour.Line, 15),
            Line(line, "#fffdf2", 8.5f)
        );
    }

    /// <summary>A small seal on the frame, clear of the symbol, that says what the skill does.</summary>
    private static Mark Badge(Mark emblem) =>
        Group(Inked(5, Form(Oval(0, 0, 22), Ivory).Deep(4)), emblem.Scaled(0.9f)).At(57, 56);

    private sealed record Skill(string Rune, Material Colour, Func<Mark> Emblem, bool IsControl = false);
}
