/*
 * Registers the thief as a monster and his portal, with its puffs of light, as effects. Boss and
 * Door describe the two scene objects, each with its own script, while the puffs are put together
 * from shared bursts. Magic and Indraught give the portal's effects their common colours and
 * motion.
 */
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The treasure thief, his portal and its three effects.</summary>
internal static class ThiefPack
{
    /// <summary>The portal hangs at the height of the thief's knees, and its middle is this far above that.</summary>
    private const float PortalLift = 0.18f;

    /// <summary>
    /// Must stay above Indraught, whose initialiser reads it: static fields are set in the order
    /// they stand, and Indraught would otherwise get null.
    /// </summary>
    private static readonly Color[] Magic = [Purple.Light, Teal.Light, Pink.Light];

    /// <summary>Motes that are drawn in from the rim.</summary>
    private static readonly ParticleStyle Indraught = new(GlitterArt.Twinkle)
    {
        Rate = 22,
        Radius = (130, 190),
        Speed = (-230, -170),
        Life = 0.6f,
        Size = (0.7f, 1.4f),
        SizeOverLife = Curve.Through(0, 1, 0.3f),
        Colors = Magic,
    };

    public static void Register(AssetLibrary library)
    {
        library.AddToPack("monab", () => [Boss().Build()]);
        // In the first puff the motes stream in for 0.3, the flash follows at 0.4 and the wave at
        // 0.5, so the light bursts out only after the gathering has ended. The second uses
        // Indraught unchanged, at its calmer rate of 22 against 90.
        library.AddToPack(
            "effectab",
            () =>
                [
                    Door(),
                    EffectParts.Puff(
                        "daobaozhe_door_chuxian",
                        1,
                        Indraught with
                        {
                            Rate = 90,
                            Duration = 0.3f,
                        },
                        Bursts.Light(200, Purple.Light) with
                        {
                            Delay = 0.4f,
                        },
                        Bursts.Wave(200, Teal.Light) with
                        {
                            Delay = 0.5f,
                        }
                    ),
                    EffectParts.Puff("daobaozhe_door_daiji", 1, Indraught),
                    EffectParts.Puff(
                        "daobaozhe_door_xiaoshi",
                        1,
                        Bursts.Light(150, Purple.Light),
                        Bursts.Wave(130, Pink.Light),
                        Bursts.Twinkles(16, 170, Magic)
                    ),
                ]
        );
    }

    /// <summary>
    /// Unlike the monsters of the waves, the thief sets a Size of his own. Centre is half its
    /// height of 0.7, so the box stands on the ground.
    /// </summary>
    private static MonsterTemplate Boss() =>
        new("2boss_daobaozhe", Thief.Skeleton, Thief.Moves)
        {
            Size = new Vector3(0.7f, 0.7f, 0.5f),
            Centre = 0.35f,
            Up = 0.98f,
            Mouth = new Vector2(-0.1f, 0.42f),
            ModelScale = 0.5f,
            Extras = root =>
            {
                root.Add<Boss_daobaozhe>();
                // Both particle systems sit on one child, 0.25 above the thief's origin, so they
                // move with him from a single point.
                var smoke = root.AddChild("Smoke").At(0, 0.25f);
                smoke.Add(
                    new Particles(Bursts.Cloud(10, 190) with { LeftBehind = true, Colors = [Purple.Light, Snow.Shade] })
                );
                smoke.Add(new Particles(Bursts.Wake(9, Gold.Base)));
            },
        };

    private static Template Door() =>
        new(
            "chuansongmen",
            root =>
            {
                // The centre and the portal's figure are raised by the same PortalLift, so the two
                // must change together to stay aligned. The figure starts hidden, while the
                // animator and the script sit on the root.
                root.AddChild("Center").At(0, PortalLift);
                root.AddHidden("chuansongmen").At(0, PortalLift).Add(new Figure(Portal.Skeleton) { Order = -1 });
                root.Add<AudioSource>();
                root.Add(new Animator(Portal.Moves));
                root.Add<Boss_daobaozhe_door>();
            }
        );
}
