/*
 * Lists the monsters of several boss fights as templates and builds one ground effect beside them.
 * Register passes two delegates to the library: one builds the whole cast for "monab", the other
 * makes the burst for "effectab". Bosses go through the MonsterTemplate.Boss helper with their
 * behaviour as the type argument, while the lesser monsters add theirs in Extras. The burst ties a
 * picture's motion and several particle styles to one shared moment.
 */
using static Vornel.Content.Bursts;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The bosses of stops 2 to 5, with the skeleton king's servants and the gorilla's bananas.</summary>
internal static class WarlordPack
{
    /// <summary>The skeleton king spaces his row by his model's scale: its places are four of these apart.</summary>
    private const float RowSpacing = 0.125f;

    public static void Register(AssetLibrary library)
    {
        library.AddToPack("monab", () => Cast().Select(monster => monster.Build()));
        library.AddToPack("effectab", () => [GroundBurst()]);
    }

    /// <summary>
    /// A new monster needs only an entry here, as Register builds whatever this array holds.
    /// </summary>
    private static MonsterTemplate[] Cast() =>
        [
            MonsterTemplate.Boss<Boss_yezhuwang>("2boss_yezhuwang", BoarKing.Skeleton, BoarKing.Moves),
            MonsterTemplate.Boss<Boss_kulouwang>("2boss_kulouwang", SkeletonKing.Skeleton, SkeletonKing.Moves) with
            {
                ModelScale = RowSpacing,
            },
            MonsterTemplate.Boss<Boss_chuanzhang>("3boss_chuanzhang", Captain.Skeleton, Captain.Moves),
            MonsterTemplate.Boss<Boss_daxingxing>("2boss_daxingxing", Gorilla.Skeleton, Gorilla.Moves),
            new("2xiaokulou", SmallSkeleton.Skeleton, SmallSkeleton.Moves)
            {
                Extras = root =>
                {
                    root.Add<Boss_kulouwang_xiaokulou>();
                    root.Add<Gait>();
                },
            },
            new("2xiangjiao", Banana.Skeleton, Banana.Moves)
            {
                Up = 0.6f,
                Extras = root => root.Add<Boss_daxingxing_banana>(),
            },
        ];

    /// <summary>The ground cracks with cold fire, and bursts as the small skeleton springs from it.</summary>
    private static Template GroundBurst()
    {
        // The light, the rays and the bones all wait for this moment, so one change moves the
        // three together. The flames do not wait and are already burning by then.
        const float bursting = 0.55f;
        // Key times are shares of the 2 second motion: the grave reaches full size at 0.25 × 2 =
        // 0.5 s, just before the burst at 0.55 s, and fades from 1.2 s to 2 s.
        var glow = Motion
            .Once(2)
            .Scale("Grave", Curve.Keys((0, 0.2f), (0.25f, 1)))
            .Fade("Grave", Curve.Keys((0.6f, 1), (1, 0)));
        // Emission stops at 1.1 s and a flame lives 0.6 s, so the last is gone by 1.7 s, before
        // the motion ends.
        var flames = new ParticleStyle(SmallSkeleton.Wisp)
        {
            Rate = 16,
            Duration = 1.1f,
            Area = new Vector2(90, 6),
            Direction = 90,
            Speed = (70, 150),
            Life = 0.6f,
            SizeOverLife = Curve.Through(0.3f, 1, 0.2f),
        };
        return new Template(
            "boss_kulouzhahuang",
            root =>
            {
                root.Add<Effect_Controller>();
                // The motion finds this picture by the name "Grave", so the two names must stay
                // equal.
                root.AddPicture("Grave", SmallSkeleton.Grave, order: EffectParts.BehindFigures);
                root.Plays(glow)
                    .Emit(
                        flames,
                        Light(150, SkeletonKing.Soul) with
                        {
                            Delay = bursting,
                        },
                        Rays(7, 190, Teal.Light, SkeletonKing.Soul) with
                        {
                            Delay = bursting,
                            Direction = (40, 140),
                        },
                        Scatter(4, 120, ParticleArt.Bone) with
                        {
                            Delay = bursting,
                        }
                    );
            }
        );
    }
}
