namespace Vornel.Content;

/// <summary>The bosses of stops 6 to 8, with the slime's drops, the octopus's page and ink, and Death's eyeballs.</summary>
internal static class LurkerPack
{
    private const float SlimeRadius = 0.4f;

    /// <summary>Death spaces his eyeballs by his model's scale.</summary>
    private const float EyeballSpacing = 0.5f;

    /// <summary>Over the bubbles and their stars.</summary>
    private const int InkOrder = 5;

    public static void Register(AssetLibrary library)
    {
        library.AddToPack("monab", () => Cast().Select(monster => monster.Build()));
        library.AddToPack("effectab", () => [Ink()]);
    }

    private static MonsterTemplate[] Cast() =>
        [
            MonsterTemplate.Boss<Boss_shilaimu>("2boss_shilaimu", Slime.Skeleton, Slime.Moves, AddShadow) with
            {
                Trigger = () => new SphereTrigger { Radius = SlimeRadius, Centre = Vector3.UnitY * SlimeRadius },
                Centre = SlimeRadius,
                Mouth = new Vector2(-0.3f, 0.3f),
            },
            MonsterTemplate.Boss<Boss_dazhangyu>("3boss_dazhangyu", Octopus.Skeleton, Octopus.Moves),
            MonsterTemplate.Boss<Boss_sishen>("3boss_sishen", Reaper.Skeleton, Reaper.Moves) with
            {
                ModelScale = EyeballSpacing,
                Mouth = new Vector2(-0.18f, 0.62f),
            },
            new("1xiaoshilaimu", SmallSlime.Skeleton, SmallSlime.Moves) { Extras = root => root.Add<Gait>() },
            new("3xiaozhangyu", SmallOctopus.Skeleton, SmallOctopus.Moves) { Extras = root => root.Add<Gait>() },
            new("1yanqiu", Eyeball.Skeleton, Eyeball.Moves) { Size = new Vector3(0.3f, 0.35f, 0.5f), Up = 0.58f },
        ];

    /// <summary>Apart from the figure, since the slime falls from the sky and its children fly.</summary>
    private static void AddShadow(SceneObject slime) =>
        slime.AddPicture("Shadow", Slime.Shadow, order: EffectParts.BehindFigures);

    private static Template Ink() =>
        new(
            Boss_dazhangyu.Ink,
            root =>
            {
                root.Layer = Layer.Foreground;
                root.Add(new Figure(InkArt.Skeleton) { Order = InkOrder });
                root.Add(new Animator(InkArt.Moves));
                root.Add<Effect_Controller>();
                root.Add<InkBlot>();
            }
        );
}
