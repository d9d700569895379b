using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The small pictures that effects throw about. What is white here is tinted where it is used.</summary>
public static class ParticleArt
{
    private static readonly Material Smoke = new("#ffffff", "#f6f2ff", "#c3b6e6", "#8473b8");

    /// <summary>A soft light, 128 across.</summary>
    public static readonly Drawing Halo = new("halo", () => Glow(0, 0, 64, "#fff")) { Detail = 0.5f };

    /// <summary>A shock ring, 200 across, sharp outside and fading inward.</summary>
    public static readonly Drawing Shock = new(
        "shock",
        () =>
            Group(
                Disc(0, 0, 98, Radial((0.62f, Alpha("#fff", 0)), (1, Alpha("#fff", 0.5f)))),
                Line(Oval(0, 0, 97), "#fff", 6)
            )
    );

    /// <summary>A finer ring of the same size, sharp enough to spread over the whole screen.</summary>
    public static readonly Drawing GreatShock = new(
        "great shock",
        () =>
            Group(
                Disc(0, 0, 98, Radial((0.78f, Alpha("#fff", 0)), (1, Alpha("#fff", 0.5f)))),
                Line(Oval(0, 0, 98), "#fff", 2)
            )
    )
    {
        Detail = 5,
    };

    /// <summary>The jagged flash of a blow, 200 across.</summary>
    public static readonly Drawing Blast = new(
        "blast",
        () =>
            Group(
                Patch(Jags(100), Gold.Base, 4, Orange.Shade),
                Fill(Jags(82), Gold.Light),
                Fill(Jags(64).Turned(4), "#fff")
            )
    );

    /// <summary>The bright star of a bubble that bursts, 200 across: gold points behind white ones, and no dark edge.</summary>
    public static readonly Drawing Pop = new(
        "pop",
        () =>
            Group(
                Glow(0, 0, 70, Gold.Light, 0.8f),
                Fill(Points(100, 0.46f), Gold.Base),
                Fill(Points(86, 0.46f), Gold.Light),
                Fill(Points(70, 0.5f).Turned(22.5f), "#fff")
            )
    );

    /// <summary>A speed line that points along +x.</summary>
    public static readonly Drawing Streak = new("streak", () => Brush("-30,0,0 8,0,8 22,0,7", "#fff"));

    public static readonly Drawing Dot = new("dot", () => Disc(0, 0, 8, "#fff"));

    /// <summary>A drop that flies along +x.</summary>
    public static readonly Drawing Drop = new(
        "drop",
        () =>
            Form(
                    "-15,0! 0,-7 10,-6 13,0 10,6 0,7",
                    new Material("#fff", "#d8f6ff", "#7cc8f4", Blue.Shade),
                    Disc(6, -2, 2.4f, "#fff")
                )
                .Lined(1.8f)
    );

    public static readonly Drawing Confetto = new(
        "confetto",
        () => Patch(RoundBox(-8, -5, 16, 10, 2), "#fff", 2, "#8a7fa8")
    );

    /// <summary>Rolls of smoke, about 80 across.</summary>
    public static readonly Picture[] Puffs =
    [
        Puff(
            "puff",
            "M-30 14C-48 6-40-20-22-19C-20-40 12-42 18-22C42-26 48 6 30 13C32 36 4 40-3 28C-14 38-32 30-30 14Z"
        ),
        Puff(
            "long puff",
            "M-26 20C-50 20-50-12-28-12C-30-34 0-40 8-22C28-34 46-10 34 4C46 22 20 36 9 25C0 38-22 34-26 20Z"
        ),
    ];

    /// <summary>Pieces of a bubble's skin.</summary>
    public static readonly Picture[] Shards =
    [
        Shard("shard", "-20,-2! -4,-12 20,-8! 16,4! -2,-1 -15,8!"),
        Shard("splinter", "-16,0! 0,-10 16,-4! 2,2 -6,10!"),
    ];

    public static readonly Drawing Bone = new(
        "bone",
        () =>
            Inked(
                4,
                Form("M-10-3H10C11-12 23-9 19 0C23 9 11 12 10 3H-10C-11 12-23 9-19 0C-23-9-11-12-10-3Z", Ivory).Lined(1)
            )
    );

    /// <summary>What floats up from a beaten monster.</summary>
    public static readonly Drawing Spirit = new(
        "spirit",
        () =>
            Group(
                Line(Oval(-2, -47, 17, 5, -8), Gold.Line, 6.5f),
                Line(Oval(-2, -47, 17, 5, -8), Gold.Light, 3.5f),
                Form(Limb("-20,2,13 -35,-6,10"), Smoke),
                Form(Limb("18,2,13 34,-7,10"), Smoke),
                Form(
                        "-26,-10 -18,-30 2,-35 21,-27 26,-4 19,20 16,36 28,47! 4,42 -14,26 -23,10",
                        Smoke,
                        Line("M-17-17L-8-8M-8-17L-17-8M4-17L13-8M13-17L4-8", Smoke.Line, 3.2f),
                        Fill("-7,3! 6,3! 5,13 -1,16 -6,12", Pink.Base),
                        Line("-11,1 -1,3 9,1", Smoke.Line, 2.6f)
                    )
                    .Lined(3)
            )
    );

    private static Shape Jags(float radius) =>
        JaggedStar(radius, 0.46f, [1, 0.7f, 0.92f, 0.66f, 0.98f, 0.78f, 0.88f, 0.68f, 0.96f, 0.74f]);

    /// <summary>Eight broad points, each a little unlike the next.</summary>
    private static Shape Points(float radius, float waist) =>
        JaggedStar(radius, waist, [1, 0.8f, 0.94f, 0.76f, 0.98f, 0.82f, 0.9f, 0.78f]);

    private static Drawing Puff(string name, string outline) =>
        new(name, () => Form(outline, Smoke, Line(Arc(4, 2, 15, 10, 130), Smoke.Shade, 3)).Deep(9).Lined(3))
        {
            Detail = 1.5f,
        };

    private static Drawing Shard(string name, string outline) =>
        new(name, () => Inked(4, Form(outline, new Material("#eefaff", "#a8dcff", "#5aa6ec", Blue.Line))));
}
