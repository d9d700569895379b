/*
 * Holds the pictures for the caster's spells, each made once as a static field whose function
 * composes the marks. Magic gives them a common colour, and Gold the metal of circle and clock.
 * Sigil, Dial, Cog and Hand are centred on the origin, so they can be turned in place, while the
 * bolts start near it and run down along +y. Dial and Hand fit together at equal scale: the hand's
 * tip at 336 stays inside the ring of hours, which begins at 342.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the caster's spells are made of.</summary>
internal static class CasterProps
{
    /// <summary>
    /// Four tones from light to dark. Keep it above the drawings, which read it: static fields are
    /// set from top to bottom.
    /// </summary>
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

    /// <summary>A magic circle, 240 across: an inked pink band set with gold stones round a star of light.</summary>
    public static readonly Drawing Sigil = new(
        "sigil",
        () =>
        {
            // The inner radius is about 0.58 of the outer, which makes the star's edges line up as
            // two crossed triangles. The circle of 56 passes through its inner corners.
            var star = Star(6, 96, 56) + Oval(0, 0, 56);
            // The reversed inner oval cuts the hole that turns a disc into a band from 98 to 118.
            // Sparks and stones share its middle radius, 108: sparks come every 15 degrees, but
            // every fourth is left out, at 0, 60, 120 and so on, where the six stones sit.
            return Group(
                Disc(0, 0, 100, Radial(Alpha(Magic.Base, 0), Alpha(Magic.Base, 0.4f))),
                Line(star, Magic.Shade, 8, 0.6f),
                Line(star, Magic.Light, 3),
                Inked(
                    5,
                    Form(
                        Oval(0, 0, 118) + Oval(0, 0, 98).Reversed(),
                        Magic,
                        Repeat(24, i => i % 4 == 0 ? Nothing : Spark(0, -108, 4, Magic.Light).Turned(i * 15))
                    ),
                    Repeat(6, i => Form(Ring(4, _ => (11, true)).At(0, -108), Gold).Lined(1.6f).Turned(i * 60))
                )
            );
        }
    );

    /// <summary>
    /// The face of the great clock, 900 across: a gold bezel and a narrow, see-through purple ring of hours, both inked,
    /// round a face of thin violet glass, so the battle stays plain through it.
    /// </summary>
    public static readonly Drawing Dial = new(
        "dial",
        () =>
        {
            // "XII" comes first because entry i is turned by i * 30 degrees from the top: "III",
            // at index 3, lands at 90 degrees, on the right.
            string[] hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
            // A band from 404 to 440; the groove at 422 and the stones at 420 run along its
            // middle.
            var bezel = Oval(0, 0, 440) + Oval(0, 0, 404).Reversed();
            // Leaves a gap of 4 to the bezel. The numerals stand at 371, halfway between 342 and
            // 400.
            var hoursRing = Oval(0, 0, 400) + Oval(0, 0, 342).Reversed();
            // Unlike in the sigil, the circle here passes through the star's outer points.
            var rune = Oval(0, 0, 250) + Star(6, 250, 144);
            // Only the ring of hours is faded; bezel and numerals stay solid. Minute marks come
            // every 6 degrees, and those at multiples of five are left out because a numeral
            // stands there, which leaves 48.
            return Group(
                Disc(0, 0, 400, Radial((0.5f, Alpha(Magic.Line, 0.04f)), (1, Alpha(Magic.Line, 0.3f)))),
                Line(rune, Magic.Shade, 8, 0.35f),
                Line(rune, Magic.Light, 3, 0.7f),
                Inked(
                        5,
                        Form(
                            hoursRing,
                            Purple.Toward(Purple.Light, 0.25f),
                            Line(Oval(0, 0, 347), Purple.Line, 2.5f, 0.5f),
                            Repeat(
                                60,
                                i => i % 5 == 0 ? Nothing : Line("0,-397 0,-389", Purple.Light, 2.5f).Turned(i * 6)
                            )
                        )
                    )
                    .Faded(0.74f),
                Inked(
                    Form(
                        bezel,
                        Gold,
                        Line(Oval(0, 0, 422), Gold.Shade, 3, 0.7f),
                        Repeat(12, i => Hourstone(i).Turned(i * 30))
                    )
                ),
                Repeat(12, i => Writing(hours[i], 0, -371, 40, Gold.Light, Ink).Turned(i * 30)),
                Glint("-300,-230,0 -250,-290,6 -180,-345,0", 0.7f)
            );

            // The stone at each hour on the bezel; the quarters are larger.
            Mark Hourstone(int hour)
            {
                // Hours 0, 3, 6 and 9 get 15, the others 9. It measures from the stone's centre to
                // a corner.
                float size = hour % 3 == 0 ? 15 : 9;
                // The highlight scales with the stone and sits up and to the left: for size 15 it
                // is a disc of 4.5 at (-3.75, -424.5).
                return Group(
                    Patch(Ring(4, _ => (size, true)).At(0, -420), Magic.Base, 2.4f, Magic.Line),
                    Disc(-size * 0.25f, -420 - size * 0.3f, size * 0.3f, Color.White, 0.8f)
                );
            }
        }
    );

    /// <summary>A toothed wheel, 280 across.</summary>
    public static readonly Drawing Cog = new(
        "cog",
        () =>
        {
            // Each run of four points has two at 138 and two at 114, which makes one flat tooth
            // and one gap; 48 points give twelve teeth.
            var wheel = Ring(48, i => (i % 4 < 2 ? 138 : 114, true)) + Oval(0, 0, 86).Reversed();
            var hub = Oval(0, 0, 30);
            // The spokes run from 26 to 90, beyond the hub's edge at 30 and the rim's inner edge
            // at 86, so no gap shows at either end. The hub comes last and covers their inner
            // ends.
            return Inked(
                Form(
                    wheel,
                    Gold,
                    Line(Oval(0, 0, 100), Gold.Shade, 3, 0.7f),
                    Repeat(8, i => Rivet(0, -100, 4).Turned(i * 45))
                ),
                Repeat(6, i => Form(Limb("0,-26,10 0,-90,12"), Gold).Lined(2).Turned(i * 60)),
                Form(hub, Magic, Disc(-8, -9, 7, Color.White, 0.8f))
            );
        }
    );

    /// <summary>A clock hand round its pivot, pointing up, 330 long; its jewel caps the pivot.</summary>
    public static readonly Drawing Hand = new(
        "clock hand",
        () =>
            Inked(
                Form(
                    "0,-336! 40,-262 14,-238! 10,-40! 16,0 10,42! 18,96 0,110! -18,96 -10,42! -16,0 -10,-40! -14,-238! -40,-262",
                    Gold,
                    Line("0,-320 0,-250", Gold.Shade, 3, 0.8f),
                    Glint("-6,-300,0 -4,-270,4 -4,-245,0")
                ),
                Form(Oval(0, 0, 30), Magic, Disc(-8, -10, 8, Color.White, 0.85f)),
                Fill(Oval(0, -262, 11, 16), Magic.Base)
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
        // A soft gradient has no edges that would betray a coarse picture, so this huge one can do
        // with little detail.
        Detail = 0.1f,
    };

    /// <summary>
    /// Each fork must begin at a corner of the trunk, as "-36,400" does in the first bolt, or it
    /// floats free. Without forks only the trunk is drawn.
    /// </summary>
    private static Drawing Bolt(string name, string trunk, params string[] forks) =>
        new(
            name,
            () =>
            {
                // Each layer is narrower than the one below and leaves a border of it: pink at 27
                // over purple at 36 shows 4.5 on each side. The blurred first layer is the glow.
                return Group(
                    Strokes(Magic.Base, 64).Blurred(14).Faded(0.7f),
                    Strokes(Magic.Shade, 36),
                    Strokes("#ff9af0", 27),
                    Strokes(Color.White, 15)
                );

                // A whole layer, forks and trunk, is finished before the next colour, so the
                // branches merge without a dark line across the joint. Forks have 0.45 of the
                // trunk's width: 16.2 for 36.
                Mark Strokes(Color colour, float width) =>
                    Group(Each(forks, fork => Line(fork, colour, width * 0.45f)), Line(trunk, colour, width));
            }
        );
}
