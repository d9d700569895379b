/*
 * Defines short-lived battle effects as templates, and registers them under resource paths or in
 * the "uieffectab" pack. Most pair a small tree of named children with particles or with a motion
 * that finds those children by path, so names in a template and in its motion must agree.
 * InterfaceEffect wraps the effects that share a layer and a controller. Static fields are set
 * from top to bottom, so Festive has to stand above Confetti, and Bite above Menace.
 */
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What a battle lays over its field for a moment: the combo, the countdown, a boss's spikes, confetti, a tap.</summary>
internal static class BattleOverlays
{
    /// <summary>
    /// Half of the 3.4 units that the screen is high at the land lane, so ±Edge is the top or the
    /// foot of the screen.
    /// </summary>
    private const float Edge = 1.7f;
    private const float SpikeTravel = 0.4f;

    private static readonly Color[] Festive =
    [
        Red.Light,
        Gold.Base,
        Green.Light,
        Blue.Light,
        Pink.Base,
        Purple.Light,
        Color.White,
    ];

    /// <summary>
    /// The word springs from 0.2 past full size to 1.22, settles at 1, swells slightly and shrinks
    /// to nothing. Its tilt ends at 9, not 0, so it stays slanted, while the burst behind it also
    /// turns by itself.
    /// </summary>
    private static readonly Motion ComboPop = Motion
        .Once(1)
        .Scale("pop", Curve.Keys((0, 0.2f), (0.12f, 1.22f), (0.24f, 1), (0.82f, 1.04f), (1, 0)))
        .Turn("pop", Curve.Keys((0, 30), (0.14f, 4), (0.26f, 9)))
        .Turn("pop/burst", Curve.Ramp(0, -14));

    /// <summary>
    /// At 1 the spikes are fully drawn back, and at 0 they are fully out. They strike three times,
    /// at 0.07, 0.48 and 0.86, and draw back only a quarter of the way in between.
    /// </summary>
    private static readonly Curve Bite = Curve.Keys(
        (0, 1),
        (0.07f, 0),
        (0.28f, 0.25f),
        (0.48f, 0),
        (0.68f, 0.25f),
        (0.86f, 0),
        (1, 1)
    );

    private static readonly Motion Menace = Motion
        .Once(BossBanner.Length)
        .MoveY("upper/spikes", Bite)
        .MoveY("lower/spikes", Bite)
        .Fade("", Curve.Keys((0, 0), (0.05f, 1), (0.9f, 1), (1, 0)))
        .Fade("glow", Curve.Through(0, 1, 0.4f, 1, 0.4f, 1, 0));

    /// <summary>
    /// This base has neither a burst nor a rate. The cannons add the first and the rain the second.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(ParticleArt.Confetto)
    {
        Size = (1, 1.7f),
        Angle = (0, 360),
        Spin = (-420, 420),
        Life = (2, 2.8f),
        Drag = 1.8f,
        Gravity = 620,
        Colors = Festive,
    };

    private static readonly Template Combo = new(
        "fx_combo 1",
        root =>
        {
            root.Add<Combo_Controller>();
            var pop = root.AddGroup("pop", 150, -70);
            pop.Add(new Particles(Bursts.Twinkles(10, 190, Color.White, Gold.Light)));
            pop.AddImage("burst", OverlayArt.ComboBurst);
            pop.AddImage("word", OverlayArt.ComboWord);
            root.Add(new Animator(ComboPop));
        }
    );

    private static readonly Template Spikes = new(
        "fx_jianci",
        root =>
        {
            root.Layer = Layer.Interface;
            root.AddChild("glow").Add(new Image(OverlayArt.Alarm) { Size = ScreenSize.Design.Size });
            foreach (var (name, side) in new[] { ("upper", 1), ("lower", -1) })
            {
                // The motion's unit is the spikes' whole travel.
                var jaw = root.AddChild(name).At(0, side * Edge);
                // The negative scale of the lower jaw turns its spikes over and reverses their
                // motion, so one curve serves both jaws. At 1 the upper spikes sit at 1.7 + 0.4 =
                // 2.1, and at 0 they sit at the edge, 1.7.
                jaw.LocalScale = new Vector3(side * SpikeTravel);
                // The zoom of 1 / 0.4 = 2.5 cancels the jaw's scale, so the picture keeps its own
                // size.
                jaw.AddChild("spikes").Add(new Image(OverlayArt.Spikes) { Zoom = 1 / SpikeTravel });
            }
            root.Add(new Animator(Menace));
        }
    );

    private static readonly Template Celebration = InterfaceEffect(
        "gameClear",
        root =>
        {
            // Both cannons aim inwards: the left one, side -1, fires between 40 and 80 degrees,
            // and the right one between 100 and 140.
            foreach (int side in (int[])[-1, 1])
                root.AddChild("Cannon")
                    .At(side * 2.9f, -Edge)
                    .Add(
                        new Particles(
                            Confetti with
                            {
                                Burst = 60,
                                Direction = (70 + side * 30, 110 + side * 30),
                                Speed = (900, 2500),
                            }
                        )
                    );
            // The rain starts 0.1 above the top edge, out of sight, along the full design width.
            // At 22 a second for 3.5 seconds, it drops about 77 pieces.
            root.AddChild("Rain")
                .At(0, Edge + 0.1f)
                .Add(
                    new Particles(
                        Confetti with
                        {
                            Rate = 22,
                            Duration = 3.5f,
                            Area = new Vector2(1920, 0),
                            Speed = (0, 160),
                            Life = (2.6f, 3.4f),
                        }
                    )
                );
        }
    );

    private static readonly Template Tap = InterfaceEffect(
        "bt_click",
        root =>
        {
            root.Add(new Particles(Bursts.Light(80, Gold.Light)));
            root.Add(new Particles(Bursts.Wave(78, Color.White) with { Life = 0.5f }));
            root.Add(new Particles(Bursts.Twinkles(7, 90, Color.White, Gold.Light, Gold.Base)));
        }
    );

    public static void Register(AssetLibrary library)
    {
        library.AddResource("Particle/fx_combo 1", () => Combo);
        library.AddResource("Particle/fx_jianci", () => Spikes);
        // The template starts with the last countdown picture. The loop below registers each
        // picture by its own name, so the others can be loaded by path.
        library.AddResource(
            "UI/daojishi",
            () => new Template("daojishi", root => root.Add(new Image(OverlayArt.Countdown[^1])))
        );
        foreach (var digit in OverlayArt.Countdown)
            library.AddResource($"Sprite/{digit.Name}", () => digit);
        library.AddToPack("uieffectab", () => [Celebration, Tap]);
    }

    /// <summary>
    /// Layer and controller are set before the given build step runs, so that step finds both in
    /// place and could still override the layer.
    /// </summary>
    private static Template InterfaceEffect(string name, Action<SceneObject> build) =>
        new(
            name,
            root =>
            {
                root.Layer = Layer.Interface;
                root.Add<UIEffect_Controller>();
                build(root);
            }
        );
}
