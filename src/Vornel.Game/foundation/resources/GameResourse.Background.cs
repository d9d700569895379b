/*
 * Fills the monster, audio and pet caches from resource packs as routines spread over frames.
 * Monsters and audio share LoadInSteps, which does nothing once its loaded flag is set. Pets have
 * no such test, so each run loads the pack again and replaces the cache.
 */
namespace Vornel.Game;

// Each of these loaders is a routine, and loads nothing until a component runs it.
public sealed partial class GameResourse
{
    /// <summary>Completion marks, for a caller that runs several background loads at once.</summary>
    public sealed class AsyncAssetlabel
    {
        /// <summary>
        /// The loaders below do not set these marks; whoever runs them must.
        /// </summary>
        public bool isRuneTextureObjDone;
        public bool isMonsterTemplatesDone;
        public bool isPetsTemplateDone;
        public bool isEffectTemplateDone;
        public bool isAudioDone;
        public bool isUIEffect;
        public bool isWordTex;
    }

    public IEnumerable<Wait> LoadMonsterTemplatesAsync() =>
        LoadInSteps("monab", dicMonsterTemplates, () => IsLoadMonsterTemplates, () => IsLoadMonsterTemplates = true);

    public IEnumerable<Wait> LoadAudioAssetsAsync() =>
        LoadInSteps("soundab", dicAudio, () => isLoadAudioResourse, () => isLoadAudioResourse = true);

    public IEnumerable<Wait> LoadPetsTemplatesAsync() =>
        ResourcePackMgr.Instance.LoadFromFileAsync(
            "petab",
            typeof(Template),
            assets =>
            {
                // Built before the cache is cleared, so an exception here leaves the old pets in
                // place.
                var pets = ByName<Template>("petab", assets);
                dicPets.Clear();
                Fill(dicPets, pets);
                IsLoadPetsTemplates = true;
            }
        );

    /// <summary>
    /// The flag is passed as two delegates because an iterator cannot take a ref parameter.
    /// </summary>
    private static IEnumerable<Wait> LoadInSteps<T>(
        string pack,
        Dictionary<string, T> cache,
        Func<bool> isLoaded,
        Action markLoaded
    )
        where T : IAsset
    {
        if (isLoaded())
            yield break;

        var packs = ResourcePackMgr.Instance;
        yield return Wait.For(
            packs.LoadInSteps(pack, typeof(T), all => Fill(cache, ByName<T>(pack, all)), logged: true)
        );
        // Reached only after the wait ends, so a routine stopped midway leaves the pack marked as
        // not loaded.
        markLoaded();
    }
}
