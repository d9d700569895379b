/*
 * Ties the drawings of symbols to the pack and resource names under which they are loaded, one
 * pack for each set of bubble faces and one for the skills.
 */
namespace Vornel.Content;

/// <summary>Every picture that shows a symbol: the bubbles' faces by bubble method, and the skills' icons.</summary>
internal static class SymbolPacks
{
    public static void Register(AssetLibrary library)
    {
        library.AddToPack("method1ab", () => BubbleArt.Round);
        library.AddToPack("method2ab", () => BubbleArt.Hexagon);
        library.AddToPack("method3ab", () => BubbleArt.Petals);
        library.AddToPack("method4ab", () => [.. BubbleArt.Spikes, BubbleArt.Lock]);
        library.AddResource("Particle/star001", () => SpecialStar.Template);

        library.AddToPack(
            "skillab",
            () => SkillArt.Icons.Concat(SkillArt.Orbs).Select(art => new Sprite(art.Name, art))
        );
        // The orbs go into this pack twice: above as sprites under their own names, and here as
        // the drawings themselves.
        library.AddToPack("skillab", () => SkillArt.Orbs);
        library.AddResource("Sprite/dragonFire", () => SkillArt.DragonCharging);
        library.AddResource("Sprite/Zshoushi", () => SkillArt.DragonCharged);
    }
}
