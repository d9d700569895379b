using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The transformer and the three things that it throws.</summary>
internal static class TransformerPack
{
    private static readonly ParticleStyle Smoke = new(ParticleArt.Puffs)
    {
        LeftBehind = true,
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = Curve.Through(0.4f, 1, 0.9f, 0),
        OpacityOverLife = 0.85f,
    };

    public static void Register(AssetLibrary library) => library.AddToPack("monab", () => [Daodan().Build()]);

    private static MonsterTemplate Daodan() =>
        new("1daodan", Missile.Skeleton, Missile.Moves)
        {
            Size = new Vector3(0.5f, 0.34f, 0.5f),
            Centre = 0.17f,
            Up = 0.52f,
            Extras = root =>
            {
                root.Add<Boss_bxjg_gun>();
                var exhaust = Smoke with
                {
                    Rate = 9,
                    Direction = (-12, 18),
                    Speed = (20, 60),
                    Life = 0.6f,
                    Size = (0.25f, 0.4f),
                };
                root.Child("1daodan/Figure")
                    .AddChild("Exhaust")
                    .At(0.38f, 0.17f)
                    .Add(new Particles(exhaust) { Order = -1 });
            },
        };
}
