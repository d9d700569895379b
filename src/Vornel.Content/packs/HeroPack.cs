/*
 * Registers each hero as a resource of its own under "Hero/" and its name, then adds the dragon
 * and the effects to packs. The heroes are listed at once, whereas the packs' contents are given
 * as functions.
 */
namespace Vornel.Content;

/// <summary>The heroes, the dragon, and all that they throw and cast.</summary>
internal static class HeroPack
{
    public static void Register(AssetLibrary library)
    {
        foreach (var hero in HeroTemplates.Heroes)
            library.AddResource($"Hero/{hero.Name}", () => hero);
        library.AddToPack("petab", () => [HeroTemplates.Dragon]);
        library.AddToPack(
            "effectab",
            () =>
                [
                    .. ArcherEffects.All,
                    .. CasterEffects.All,
                    .. RobotEffects.All,
                    .. SaberEffects.All,
                    .. DragonEffects.All,
                ]
        );
    }
}
