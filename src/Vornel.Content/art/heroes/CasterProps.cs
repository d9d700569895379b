using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the caster's spells are made of.</summary>
internal static class CasterProps
{
    public static readonly Material Magic = new("#ffd6fa", "#ff5ad8", "#a83ae0", "#52209a");

    /// <summary>Thunderbolts that strike down the whole screen from their origin.</summary>
    public static readonly Picture[] Bolts =
    [
        Bolt(
            "thunderbolt",
            "0,-20! -44,150! 26,190! -36,400! 40,440! -28,660! 34,700! -20,900! 22,930! 0,1100!",
            "-36,400! -104,470! -78,500! -128,590!",
            "34,700! 98,760! 76,790! 118,860!"
        ),
        Bolt(
            "forked thunderbolt",
            "0,-20! 40,120! -30,170! 42,350! -34,420! 30,600! -40,670! 30,850! -18,900! 4,1100!",
            "42,350! 108,400! 84,440! 134,520!",
            "-40,670! -100,720! -80,760! -122,840!"
        ),
    ];

    /// <summary>A magic circle, 240 across.</summary>
    public static readonly Drawing Sigil = new(
        "sigil",
        () =>
        {
            var lines =
                Oval(0, 0, 114) + Oval(0, 0, 92) + Ring(3, _ => (92, true)) + Ring(3, _ => (92, true)).Turned(60);
            return Group(
                Disc(0, 0, 114, Radial(Alpha(Magic.Base, 0), Alpha(Magic.Base, 0.45f))),
                Line(lines, Magic.Shade, 9, 0.8f),
                Line(lines, Magic.Light, 4),
                Repeat(12, i => Spark(0, -103, 9).Turned(i * 30))
            );
        }
    );

    /// <summary>The face of the great clock, 900 across. It is mostly clear, since the battle goes on before it.</summary>
    public static readonly Drawing Dial = new(
        "dial",
        () =>
        {
            string[] hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
            var rims = Oval(0, 0, 440) + Oval(0, 0, 412) + Oval(0, 0, 300);
            return Group(
                Disc(0, 0, 440, Radial((0.55f, Alpha(Magic.Line, 0.1f)), (1, Alpha(Magic.Line, 0.55f)))),
                Line(rims, Magic.Base, 14, 0.5f),
                Line(rims, Gold.Light, 5),
                Repeat(60, i => Line("0,-438 0,-414", Gold.Light, i % 5 == 0 ? 9 : 3).Turned(i * 6)),
                Repeat(12, i => Writing(hours[i], 0, -356, 54, Gold.Light, Magic.Line).Turned(i * 30))
            );
        }
    );

    /// <summary>A toothed wheel, 280 across.</summary>
    public static readonly Drawing Cog = new(
        "cog",
        () =>
        {
            var wheel = Ring(48, i => (i % 4 < 2 ? 138 : 114, true)) + Oval(0, 0, 86).Reversed();
            var spokes = Repeat(6, i => Line("0,-24 0,-86", Magic.Light, 10, 0.5f).Turned(i * 60));
            return Group(Fill(wheel, Magic.Base, 0.35f), spokes, Line(wheel + Oval(0, 0, 22), Magic.Light, 4));
        }
    );

    public static readonly Drawing Hand = new(
        "clock hand",
        () =>
            Patch(
                "0,-330! 26,-246! 8,-254! 12,-22! 22,0 8,22! 14,70! 0,58! -14,70! -8,22! -22,0 -12,-22! -8,-254! -26,-246!",
                Gold.Light,
                5,
                Magic.Line
            )
    );

    /// <summary>A wash over the whole screen that deepens toward its edges, with room to spare for a shaking camera.</summary>
    public static readonly Drawing Dusk = new(
        "dusk",
        2600,
        1900,
        () =>
            Fill(
                RoundBox(-1300, -950, 2600, 1900),
                Radial((0, Alpha("#3a1c8a", 0.3f)), (0.45f, Alpha("#2f1478", 0.42f)), (0.85f, Alpha("#1c0a50", 0.8f)))
            )
    )
    {
        Detail = 0.1f,
    };

    private static Drawing Bolt(string name, string trunk, params string[] forks) =>
        new(
            name,
            () =>
            {
                return Group(
                    Strokes(Magic.Base, 64).Blurred(14).Faded(0.7f),
                    Strokes(Magic.Shade, 36),
                    Strokes("#ff9af0", 27),
                    Strokes(Color.White, 15)
                );

                Mark Strokes(Color colour, float width) =>
                    Group(Each(forks, fork => Line(fork, colour, width * 0.45f)), Line(trunk, colour, width));
            }
        );
}
