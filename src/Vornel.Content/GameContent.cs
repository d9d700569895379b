namespace Vornel.Content;

/// <summary>The index of everything that the game can load.</summary>
public static class GameContent
{
    /// <summary>The scene that the game opens at launch.</summary>
    public const string FirstScene = "LevelEnter";

    public static AssetLibrary CreateLibrary()
    {
        var library = new AssetLibrary();
        Menus.Register(library);
        SymbolPacks.Register(library);
        BattleScene.Register(library);
        MonsterPack.Register(library);
        EffectPack.Register(library);
        HeroPack.Register(library);
        Sound.SoundPack.Register(library);
        ThiefPack.Register(library);
        WarlordPack.Register(library);
        LurkerPack.Register(library);
        StoryScenes.Register(library);
        TransformerPack.Register(library);
        TutorialScene.Register(library);
        EndlessScene.Register(library);
        return library;
    }
}
