/*
 * Builds the templates for a drifting symbol and for four coloured tails. Rune gets its behaviour
 * from FlyRune, while Tail combines two particle styles, a soft plume and a glitter, in the hue it
 * is given. Both styles blow along Backward, a narrow fan round +x.
 */
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The skill symbol that drifts across the endless battle, and the comet's tail of each hero.</summary>
internal static class FlyingRunes
{
    /// <summary>The rune moves too slowly to leave a tail, so the tail is blown back from it.</summary>
    private static readonly Spread Backward = (-9, 9);

    public static readonly Template Rune = new(
        "flyRune3D",
        root =>
        {
            root.Layer = Layer.Foreground;
            root.Add(new Image { Zoom = 0.85f });
            root.Add<FlyRune>();
        }
    );

    public static readonly Template[] Trails =
    [
        Tail("green", Green),
        Tail("purple", Purple),
        Tail("blue", Blue),
        Tail("orange", Orange),
    ];

    /// <summary>
    /// The colour only completes the template's name, as in flyEffect_green; the look comes from
    /// hue alone, so the two must be kept in step in Trails.
    /// </summary>
    private static Template Tail(string colour, Material hue) =>
        new(
            $"flyEffect_{colour}",
            root =>
            {
                var plume = new ParticleStyle(GlitterArt.SoftNib)
                {
                    Rate = 34,
                    LeftBehind = true,
                    Area = new Vector2(20, 50),
                    Direction = Backward,
                    Speed = (180, 300),
                    Life = (0.7f, 1),
                    Size = (1.5f, 2.2f),
                    SizeOverLife = Curve.Ramp(1, 0.15f),
                    Colors = [hue.Light.Faded(0.6f)],
                    EndColor = hue.Base.Faded(0.6f),
                };
                // Starts from the shared wake and replaces its spread and speed. The area is twice
                // the plume's each way, so sparks also show outside it.
                var glitter = Bursts.Wake(20, hue.Light) with
                {
                    Area = new Vector2(40, 100),
                    Direction = Backward,
                    Speed = (90, 220),
                    Life = (0.6f, 1.1f),
                };
                root.Add(new Particles(plume) { Order = -1 });
                root.Add(new Particles(glitter) { Order = -1 });
            }
        );
}
