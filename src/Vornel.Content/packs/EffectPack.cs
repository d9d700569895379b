/*
 * Adds the shared battle effects and word pictures to the asset library, as functions that produce
 * each pack's contents. One pack name may be filled by several calls, as "effectab" is here and in
 * other packs.
 */
namespace Vornel.Content;

/// <summary>What a battle shows of hits, drops and speech.</summary>
internal static class EffectPack
{
    public static void Register(AssetLibrary library)
    {
        library.AddToPack("effectab", () => [HitEffects.BubbleBurst, HitEffects.Death, HitEffects.Combo, Word()]);
        library.AddToPack("effectab", () => [.. Pickups.All, FlyingRunes.Rune, .. FlyingRunes.Trails]);
        library.AddToPack("wordab", () => WordArt.All);
    }

    private static Template Word() =>
        new(
            "word",
            root =>
            {
                root.Layer = Layer.Foreground;
                root.Add(new Image { Order = 2 });
                root.Add<Word_Change>();
            }
        );
}
