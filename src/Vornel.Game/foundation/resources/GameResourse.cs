namespace Vornel.Game;

/// <summary>The store of loaded templates, pictures, sounds and tables. Each pack is loaded once in a run.</summary>
public sealed partial class GameResourse
{
    /// <summary>The level whose tables the loading screen read last.</summary>
    public static int loadedLevel;

    private static GameResourse? instance;

    // The bubble faces of bubble methods 1 to 4, by symbol number.
    public readonly Dictionary<string, Picture> dicRuneMehtod1 = [];
    public readonly Dictionary<string, Picture> dicRuneMehtod2 = [];
    public readonly Dictionary<string, Picture> dicRuneMehtod3 = [];
    public readonly Dictionary<string, Picture> dicRuneMehtod4 = [];

    /// <summary>The glyphs that monsters speak in, numbered from 1.</summary>
    public readonly Dictionary<string, Picture> dicWord = [];

    /// <summary>The skills' icons: the sprites of the skill pack.</summary>
    public readonly Dictionary<string, Picture> dicRuneSprite = [];

    /// <summary>The skills' symbols: the plain pictures of the skill pack.</summary>
    public readonly Dictionary<string, Picture> dicRuneTex = [];

    public readonly Dictionary<string, Picture> dicUISprite = [];
    public readonly Dictionary<string, SoundClip> dicAudio = [];
    public readonly Dictionary<string, Template> dicUIEffect = [];
    public readonly Dictionary<string, Template> dicMonsterTemplates = [];
    public readonly Dictionary<string, Template> dicEffectTemplates = [];
    public readonly Dictionary<string, Template> dicPets = [];

    private bool IsReadRuneTextureObj;
    private bool IsLoadMonsterTemplates;
    private bool IsLoadPetsTemplates;
    private bool IsLoadEffectTemplates;
    private bool isLoadAudioResourse;
    private bool isLoadUIEffect;
    private bool isLoadWordTex;

    static GameResourse() => Runtime.Resetting += () => (instance, loadedLevel) = (null, 0);

    private GameResourse() { }

    public static GameResourse GetInstance() => instance ??= new GameResourse();

    public void LoadMonsterTemplates() => LoadOnce(ref IsLoadMonsterTemplates, "monab", dicMonsterTemplates);

    public void LoadEffectTemplates() => LoadOnce(ref IsLoadEffectTemplates, "effectab", dicEffectTemplates);

    public void LoadUIEffectTemplates() => LoadOnce(ref isLoadUIEffect, "uieffectab", dicUIEffect);

    public void LoadUIEffectTemplatesAtStartScene() => LoadUIEffectTemplates();

    public void LoadPetsTemplates() => LoadOnce(ref IsLoadPetsTemplates, "petab", dicPets);

    public void LoadAudioResourses() => LoadOnce(ref isLoadAudioResourse, "soundab", dicAudio);

    public void LoadAudioResoursesAtStartScene() => LoadAudioResourses();

    public void LoadWordTexture() => LoadOnce(ref isLoadWordTex, "wordab", dicWord);

    public void ReadRuneTextureObj()
    {
        if (IsReadRuneTextureObj)
            return;

        var faces = Enumerable.Range(1, 4).Select(method => Load<Picture>($"method{method}ab")).ToArray();
        var skills = ResourcePackMgr.Instance.LoadFromFile("skillab", typeof(IAsset));
        var icons = ByName<Sprite>("skillab", skills).ToDictionary(icon => icon.Key, icon => icon.Value.Picture);
        var symbols = ByName<Picture>("skillab", skills);

        Fill(dicRuneMehtod1, faces[0]);
        Fill(dicRuneMehtod2, faces[1]);
        Fill(dicRuneMehtod3, faces[2]);
        Fill(dicRuneMehtod4, faces[3]);
        Fill(dicRuneSprite, icons);
        Fill(dicRuneTex, symbols);
        IsReadRuneTextureObj = true;
    }

    // Whatever can fail comes before any cache is touched, so a failed load leaves nothing and can be tried again.
    private static void LoadOnce<T>(ref bool loaded, string pack, Dictionary<string, T> cache)
        where T : IAsset
    {
        if (!loaded)
            Fill(cache, Load<T>(pack));
        loaded = true;
    }

    private static Dictionary<string, T> Load<T>(string pack)
        where T : IAsset => ByName<T>(pack, ResourcePackMgr.Instance.LoadFromFile(pack, typeof(T)));

    private static Dictionary<string, T> ByName<T>(string pack, IAsset[] assets)
        where T : IAsset
    {
        Dictionary<string, T> named = [];
        foreach (var asset in assets.OfType<T>())
        {
            if (!named.TryAdd(asset.Name, asset))
                throw new InvalidDataException($"Pack \"{pack}\" holds \"{asset.Name}\" twice.");
        }
        return named;
    }

    private static void Fill<T>(Dictionary<string, T> cache, Dictionary<string, T> assets)
    {
        foreach (var (name, asset) in assets)
            cache.TryAdd(name, asset);
    }
}
