/*
 * Builds the collectable items, which share a glow, a twinkle, a hidden trail and a
 * Boss_daobaozhe_jinbi component, all made by AddPickup. Prize adds a picture and a looping motion
 * to these, while the skill pickup adds an icon instead. All lists the finished templates.
 */
using static Vornel.Content.Palette;
using static Vornel.Content.PickupArt;

namespace Vornel.Content;

/// <summary>What hops out of a monster and flies to a counter. jinbi is a gold coin, and defendaoju a scoring item.</summary>
internal static class Pickups
{
    /// <summary>
    /// Spin and Flicker must stay above All: static fields are set in textual order, and All passes
    /// their values to Prize at once. The narrowing to 0.2 and back passes for a coin turning edge
    /// on.
    /// </summary>
    private static readonly Motion Spin = Motion
        .Loop(0.5f)
        .ScaleX("Prize", Curve.Lines((0, 1), (0.3f, 0.85f), (0.5f, 0.2f), (0.7f, 0.85f), (1, 1)))
        .Turn("Prize", Curve.Wave(12));

    private static readonly Motion Flicker = Motion
        .Loop(0.3f)
        .ScaleX("Prize", Curve.Wave(0.1f, centre: 1))
        .ScaleY("Prize", Curve.Wave(-0.1f, centre: 1));

    public static readonly Template[] All =
    [
        Prize("jinbi", GoldCoin, Gold.Base, Spin),
        Prize("FX_defendaojua1", CopperCoin, Orange.Light, Spin),
        Prize("FX_defendaojua2", SilverCoin, Blue.Light, Spin),
        Prize("FX_defendaojua3", GoldCoin, Gold.Base, Spin),
        Prize("FX_defendaojua4", RubyCoin, Red.Light, Spin),
        Prize("FX_defendaojua5", RoyalCoin, Purple.Light, Spin),
        Prize("FX_defendaojua6", Ember, Orange.Base, Flicker),
        new(
            "FX_skilleffect",
            root =>
            {
                var pickup = AddPickup(root, Gold.Light, radius: 60);
                // The image has no picture yet; the component is given the icon so that one can be
                // set.
                pickup.mSkillIcon = root.AddChild("Icon").Add(new Image { Zoom = 1.4f });
            }
        ),
    ];

    private static Template Prize(string name, Picture picture, Color glow, Motion motion) =>
        new(
            name,
            root =>
            {
                AddPickup(root, glow, picture.Bounds.Width / 2);
                root.AddChild("Prize").Add(new Image(picture));
                root.Add(new Animator(motion));
            }
        );

    private static Boss_daobaozhe_jinbi AddPickup(SceneObject root, Color glow, float radius)
    {
        root.Layer = Layer.Foreground;
        root.Add<AudioSource>();
        root.Add(new Particles(Bursts.Twinkles(4, radius * 2.4f, Color.White, glow) with { LeftBehind = true }));
        // AddHalo divides by 64 for a light of a given radius, so dividing by 30 makes this one
        // reach about 2.1 times the item's.
        root.Add(new Image(ParticleArt.Halo) { Tint = glow, Zoom = radius / 30 });

        var trail = root.AddChild("Trail");
        // Starts switched off; the component receives it below as mParticleTrail.
        trail.Active = false;
        trail.Add(
            new Trail(
                new TrailStroke(GlitterArt.SoftNib, radius * 2.2f, glow),
                new TrailStroke(GlitterArt.SoftNib, radius, Color.White)
            )
            {
                Lifetime = 0.13f,
            }
        );
        trail.Add(new Particles(Bursts.Wake(70, glow)));
        return root.Add(new Boss_daobaozhe_jinbi { mParticleTrail = trail });
    }
}
