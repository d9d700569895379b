using static Vornel.Content.Kit;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The water round a sea monster, whose waterline is y = 0: ripples behind it, and foam that hides the join.</summary>
public static class Surf
{
    private static readonly Color Depths = "#12468f";
    private static readonly Color Foam = "#f7feff";

    public static readonly Motion Churn = Motion
        .Loop(1.1f)
        .Scale("ripple", Ramp(0.85f, 1.25f))
        .Fade("ripple", Through(0, 1, 0.7f, 0))
        .MoveX("back foam", Wave(-4))
        .ScaleY("back foam", Wave(-0.14f, phase: 0.25f, centre: 1))
        .MoveX("foam", Wave(3))
        .ScaleY("foam", Wave(0.14f, phase: 0.25f, centre: 1))
        .With(
            Motion
                .Loop(0.55f)
                .Scale("spray", Settle(0.5f, 1.2f))
                .Fade("spray", Through(0, 1, 1, 0))
                .MoveX("spray", Ramp(-4, 12))
        );

    /// <summary>Begins a swimmer that lies in the water between two x: adds "root" and what is behind the body.</summary>
    public static Rig Afloat(this Rig rig, float from, float to)
    {
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        return rig.Part("pool", (middle, 4), null, () => Fill(Oval(middle + 8, 8, half + 22, 17), Depths, 0.3f))
            .Part(
                "ripple",
                (middle, 6),
                null,
                () => Line(Oval(middle + 8, 6, half + 30, 20), "#d6f9ff", 3.5f, 0.85f).Dashed(70, 24)
            )
            .Joint("root");
    }

    /// <summary>Adds the foam in front of the parts so far, along each stretch where the body breaks the surface.</summary>
    public static Rig Foaming(this Rig rig, params (float From, float To)[] stretches) =>
        rig.Part(
                "back foam",
                (0, 8),
                "root",
                () => Each(stretches, s => Froth(s.From - 5, s.To + 9, "#b4ecfb", 1).At(0, -1))
            )
            .Part(
                "foam",
                (0, 8),
                "root",
                () =>
                    Each(
                        stretches,
                        s => Group(Froth(s.From, s.To, "#7fd0f0", 0).At(1, 7), Froth(s.From, s.To, Foam, 0).At(0, 3))
                    )
            )
            .Part("spray", (stretches[^1].To, 0), "root", () => Spray().At(stretches[^1].To, 0));

    /// <summary>The mark with what lies below the waterline seen only as a dim shape.</summary>
    public static Mark Wading(this Mark mark)
    {
        var water = RoundBox(-400, 4, 800, 200);
        return Group(mark.Washed(Depths.Faded(0.7f)).Faded(0.4f).Inside(water).Blurred(3), mark.Outside(water));
    }

    private static Mark Froth(float from, float to, Color color, int shift)
    {
        float[] sizes = [10, 14, 9, 12, 15, 10, 13];
        int gaps = Math.Max(2, (int)MathF.Round((to - from) / 16));
        return Repeat(
            gaps + 1,
            i =>
            {
                float along = (float)i / gaps,
                    size = sizes[(i + shift * 3) % sizes.Length];
                float sag = MathF.Sin(along * MathF.PI) * 6 - 4;
                return Fill(Oval(float.Lerp(from, to, along), sag, size, size * 0.78f), color);
            }
        );
    }

    private static Mark Spray() =>
        Group(
            Brush("6,-4,10 20,-18,7 34,-20,0", Foam),
            Brush("12,4,8 34,0,6 54,4,0", Foam),
            Disc(24, -34, 4, Foam),
            Disc(44, -28, 3, Foam)
        );
}
