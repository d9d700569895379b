namespace Vornel.Content.Sound;

/// <summary>Every sound of the game.</summary>
public static class SoundPack
{
    /// <summary>The clips in the order in which a player first hears them, which is the order to make them in.</summary>
    public static IReadOnlyList<SoundClip> Clips { get; } =
    [
        MenuMusic.Overture(),
        .. MenuSounds.All(),
        MenuMusic.Title(),
        MenuMusic.Map(),
        .. BattleSounds.All(),
        BattleMusic.Day(),
        .. ArcherSounds.All(),
        .. CasterSounds.All(),
        .. RobotSounds.All(),
        .. SaberSounds.All(),
        .. DragonSounds.All(),
        BattleMusic.Night(),
        BattleMusic.Boss(),
        Jingles.Win(),
        Jingles.Loss(),
        .. BossSounds.All(),
        .. TransformerSounds.All(),
    ];

    public static void Register(AssetLibrary library) => library.AddToPack("soundab", () => Clips);
}
