/*
 * Builds three short effects out of the shared particle styles in Bursts, adjusting single styles
 * by means of with. BubbleBurst and Combo draw on the foreground layer, at orders low enough to
 * stay beneath the symbols. Death stays in the world and adds a spirit, which the Ascend motion
 * moves by its child name. Each root carries an Effect_Controller with its default settings, so
 * the particle lives have to suit that.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.Palette;
using static Vornel.Content.ParticleArt;

namespace Vornel.Content;

/// <summary>What a good stroke is rewarded with: the burst, the monster's end and the combo.</summary>
internal static class HitEffects
{
    /// <summary>Under the bubbles and the rays of a special one, so that no symbol is ever hidden.</summary>
    private const int BehindBubbles = -2;

    /// <summary>
    /// Curve keys are fractions of the 1.4 seconds: the spirit starts to grow at 0.08 (0.11 s),
    /// reaches full size at 0.25 (0.35 s) and fades from 0.45 (0.63 s), once the smoke has had time
    /// to thin.
    /// </summary>
    private static readonly Motion Ascend = Motion
        .Once(1.4f)
        .MoveY("Spirit", Curve.Settle(0, 0.6f))
        .MoveX("Spirit", Curve.Wave(0.035f, cycles: 2))
        .Turn("Spirit", Curve.Wave(-9, phase: 0.25f, cycles: 2))
        .Scale("Spirit", Curve.Keys((0.08f, 0), (0.25f, 0.9f), (1, 0.7f)))
        .Fade("Spirit", Curve.Keys((0.45f, 0.9f), (1, 0)));

    /// <summary>qipaobaozha: a bubble bursting. It has half a second.</summary>
    public static readonly Template BubbleBurst = new(
        "qipaobaozha",
        root =>
        {
            root.Layer = Layer.Foreground;
            root.Add<Effect_Controller>();
            root.Emit(
                BehindBubbles,
                Light(130, Cream),
                Wave(125, Color.White),
                Rays(10, 160, Color.White, Gold.Light),
                Pop(98),
                Debris(8, 135, Shards) with
                {
                    Size = (1, 1.4f),
                },
                Scatter(7, 150, Drop) with
                {
                    FacesFlight = true,
                    Gravity = 900,
                },
                Twinkles(6, 110, Color.White, Gold.Light)
            );
        }
    );

    public static readonly Template Death = new(
        "deatheffect",
        root =>
        {
            root.Add<Effect_Controller>();
            // The height equals MonsterTemplate's default Centre, so the end plays where an
            // ordinary monster's middle was.
            var heart = root.AddChild("Heart").At(0, 0.22f);
            heart.AddChild("Spirit").Add(new Image(Spirit));
            // The animator sits on Heart because Ascend names its direct child Spirit. Smoke is a
            // sibling of Spirit, so the burst stays put while the spirit rises.
            heart.Add(new Animator(Ascend));
            heart
                .AddChild("Smoke")
                .Emit(
                    0,
                    Wave(165, Cream),
                    Rays(9, 210, Color.White, Gold.Base),
                    Cloud(9, 115),
                    Cloud(3, 130) with
                    {
                        Radius = (0, 20),
                        Speed = (0, 120),
                    },
                    Flash(90),
                    Debris(5, 190, GlitterArt.GoldStar) with
                    {
                        Life = (0.5f, 0.7f),
                        Size = (0.5f, 0.8f),
                    },
                    Debris(3, 150, Bone) with
                    {
                        Direction = (30, 150),
                        Speed = (380, 560),
                        Drag = 1.5f,
                        Gravity = 1500,
                        Life = (0.6f, 0.8f),
                    }
                );
        }
    );

    public static readonly Template Combo = new(
        "rune_combo",
        root =>
        {
            root.Layer = Layer.Foreground;
            root.Add<Effect_Controller>();
            // One order lower than a bubble's burst, at -3, so that a combo shown at the same
            // moment stays behind it. The second ring starts 0.1 s late and ends at 0.55 s, which
            // makes the two read as separate ripples.
            root.Emit(
                BehindBubbles - 1,
                Wave(200, Gold.Base) with
                {
                    Life = 0.45f,
                },
                Wave(160, Pink.Base) with
                {
                    Life = 0.45f,
                    Delay = 0.1f,
                },
                Debris(18, 220, Confetto) with
                {
                    Life = (0.6f, 0.95f),
                    Colors = [Gold.Base, Pink.Base, Teal.Base, Lime.Light, Purple.Light],
                },
                Debris(5, 200, GlitterArt.GoldStar) with
                {
                    Life = (0.55f, 0.8f),
                }
            );
        }
    );
}
