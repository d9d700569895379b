using static Vornel.Content.EffectParts;
using static Vornel.Content.Kit;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A ray along +x that is narrow at its root: bands of colour round a white core, with things streaming along it.</summary>
internal sealed class BeamLook(string name, Material colour)
{
    private const float Length = 7;
    private const float Pixels = Length / Maths.UnitsPerPixel;

    /// <summary>Seconds that a sweep takes.</summary>
    private const float Sweep = 2.87f;

    private readonly Drawing ray = new(
        name,
        () =>
            Group(
                Band(190, colour.Base).Blurred(18).Faded(0.6f),
                Band(112, colour.Shade),
                Band(98, colour.Base),
                Band(68, colour.Light),
                Band(40, Color.White)
            )
    )
    {
        Detail = 0.6f,
    };

    /// <summary>Adds the ray with its trigger. The streams begin well along it, where it has its full width.</summary>
    public void AddTo(SceneObject root, params ParticleStyle[] streams)
    {
        root.Reaches(Length, 0.25f, x: Length / 2);
        var beam = root.AddChild("Beam");
        beam.AddPicture("Ray", ray);
        beam.AddChild("Stream")
            .At(Length / 2, 0)
            .Emit([
                .. streams.Select(style => style with { Area = new(Pixels - 500, style.Area.Y), HeadStart = 0.5f }),
            ]);
        beam.AddHalo(150, colour.Base);
        beam.AddPicture("Flare", GlitterArt.Flare, 1.8f);
        beam.Emit(Bursts.Rays(0, 190, Color.White, colour.Light) with { Rate = 45, Direction = (-70, 70) });

        var throb = Motion
            .Loop(0.18f)
            .ScaleY("Beam/Ray", Wave(0.1f, centre: 1))
            .Scale("Beam/Flare", Wave(0.15f, centre: 1));
        root.Plays(
            Motion
                .Once(Sweep)
                .ScaleX("Beam/Ray", Keys((0, 0.1f), (0.04f, 1)))
                .ScaleY("Beam", Keys((0, 0.3f), (0.04f, 1.3f), (0.1f, 1), (0.93f, 1), (1, 0)))
                .Turn("Beam/Flare", Ramp(0, 540))
                .With(throb)
        );
    }

    private static Mark Band(float width, Color color) =>
        Fill(
            $"M0 0C40 {-width * 0.3f} 120 {-width / 2} 320 {-width / 2}H{Pixels}V{width / 2}H320C120 {width / 2} 40 {width * 0.3f} 0 0Z",
            color
        );
}
