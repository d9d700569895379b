/*
 * Fills "monab" with the ordinary monsters. Horde lists each one as a name, a skeleton and its
 * moves, and Register turns every entry into a finished template through Build, inside the
 * function given to the library. To add a monster, add an entry to Horde.
 */
namespace Vornel.Content;

/// <summary>The monsters of the waves. They share one box, so a speed means the same crossing time for all of them.</summary>
internal static class MonsterPack
{
    public static void Register(AssetLibrary library) =>
        library.AddToPack("monab", () => Horde().Select(monster => monster.Build()));

    /// <summary>
    /// An entry without braces keeps all the defaults of MonsterTemplate, and the braces change
    /// single values, such as Up for a figure of another height. No entry sets Size, and that is
    /// what keeps the box common to all.
    /// </summary>
    private static MonsterTemplate[] Horde() =>
        [
            new("1bat", Bat.Skeleton, Bat.Moves),
            new("1wasp", Wasp.Skeleton, Wasp.Moves),
            new("1crow", Crow.Skeleton, Crow.Moves),
            new("1pumpkin", Pumpkin.Skeleton, Pumpkin.Moves),
            new("1thundercloud", Thundercloud.Skeleton, Thundercloud.Moves),
            new("1baoxiangguai", Mimic.Skeleton, Mimic.Moves), // The treasure chest monster
            new("1qian", Penny.Skeleton, Penny.Moves), // Money
            new("2rat", Rat.Skeleton, Rat.Moves),
            new("2toadstool", Toadstool.Skeleton, Toadstool.Moves) { Up = 0.67f },
            new("2goblin", Goblin.Skeleton, Goblin.Moves) { Up = 0.68f },
            new("2monkey", Monkey.Skeleton, Monkey.Moves) { Up = 0.71f, Extras = root => root.Add<Elite_monkey>() },
            new("2snail", Snail.Skeleton, Snail.Moves) { Up = 0.73f, Mouth = new(-0.22f, 0.2f) },
            new("2golem", Golem.Skeleton, Golem.Moves) { Centre = 0.27f, Up = 0.75f },
            new("3shark", Shark.Skeleton, Shark.Moves) { Up = 0.62f },
            new("3puffer", Puffer.Skeleton, Puffer.Moves),
            new("3jellyfish", Jellyfish.Skeleton, Jellyfish.Moves),
            new("3serpent", Serpent.Skeleton, Serpent.Moves),
            new("3turtle", Turtle.Skeleton, Turtle.Moves),
        ];
}
