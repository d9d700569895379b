/*
 * Composes a tropical backdrop from layers that Create lists from the sky forward, so that what
 * comes later covers what came before. Ocean and Beach stand still, while boat, birds, palms,
 * lagoon and fish each get a Stir that moves their layer. Dunes and Shore are the two lines that
 * tie the picture together: the first ends the sea, the second the sand. The smaller methods draw
 * things about their own foot, scale them and only then put them in place.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A bar of white sand between the open ocean and a lagoon so clear that the reef shows through it.</summary>
internal static class CoralCoast
{
    /// <summary>
    /// Ocean hangs the sea, the mountain's foot and the dabs of light on this, and Create the top
    /// of the twinkling area. Cloud banks, arch, skerries and boat have plain numbers near it and
    /// must be moved by hand if it changes.
    /// </summary>
    private const float Horizon = 420;

    /// <summary>
    /// Heights from left to right; as y points down, the smaller number is the higher dune. The sea
    /// is painted down to 590, below the lowest of these, 570, so that no gap opens behind the
    /// sand.
    /// </summary>
    private static readonly Ridge Dunes = new(548, 536, 556, 570, 562, 548, 560, 540, 530);
    /// <summary>
    /// The water's edge, used by Create for the lagoon and by Beach to lay out starfish and shells.
    /// The sand is filled down to 880, well below the lowest point here, 846, so that it still
    /// shows no end when the lagoon sinks by 7 in its swell.
    /// </summary>
    private static readonly Ridge Shore = new(826, 806, 786, 800, 836, 846, 820, 790, 798, 830);

    /// <summary>
    /// The haze of distance. Bluff is mixed 0.18 of the way to it for the arch and 0.3 for the
    /// skerry at 600, which therefore looks farther off.
    /// </summary>
    private static readonly Color Air = "#d4f4fa";
    private static readonly Material Sand = Tones("#fffbe8", "#fdeabc", "#e6bf90");
    private static readonly Material Bluff = Tones("#ffdcc0", "#eeac9c", "#b87c98");
    private static readonly Material Fronds = Tones("#c4ec68", "#5fc058", "#2c8c64");
    private static readonly Material Bark = Tones("#ecc490", "#c0905c", "#8c6450");
    private static readonly Material Rose = Tones("#ffc4cc", "#ff8ca4", "#d85c90");
    private static readonly Material Amber = Tones("#ffe0a0", "#ffac5c", "#e07850");
    private static readonly Material Lilac = Tones("#e4c8ff", "#b48cec", "#8064cc");
    private static readonly Material Lagoon = Tones("#c4fce8", "#3fd8d8", "#1888cc");

    /// <summary>
    /// A drift must be given the x at which its thing is drawn, or the wrap would show on the
    /// screen. The flock starts at 800 and is gone after 800 + 340 = 1140 units, some 52 seconds at
    /// 22 a second; then it enters from the right. A swaying palm turns about its foot. The two at
    /// the right share a pivot halfway between them, so each foot moves by under half a unit at 1.2
    /// degrees.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("coral coast")
            .Layer(
                () =>
                    Group(
                        Sky("#1f8cec", "#5fc4f8", "#c8f0fc", "#fff4e0"),
                        Pool(1480, 70, 460, 340, "#ffffffa0"),
                        Glow(1480, 70, 130, Color.White)
                    ),
                Backdrop.Soft
            )
            .Clouds(FairCloud, (900, 130, 0.5f), (1900, 170, 0.66f))
            .Layer(Ocean)
            .Layer(Stir.Swell(40, 1.5f, 23), () => Dhow().At(1400, 446))
            .Layer(Stir.Drift(800, 22), () => Flock(800, 220, Color.White))
            .Layer(Beach)
            .Layer(Stir.Sway(350, 578, 1.2f, 5), () => Palm(350, 578, 1.2f, 70, Fronds, Bark))
            .Layer(
                Stir.Sway(1880, 574, 1.2f, 6),
                () => Group(Palm(1900, 574, 1.05f, 10, Fronds, Bark), Palm(1860, 578, 1.45f, -84, Fronds, Bark))
            )
            .Layer(Stir.Swell(10, 7, 5.5f), () => Water(Shore, Lagoon, Color.White, Reef()))
            .Layer(
                Stir.Drift(1000, 40),
                () =>
                    Strewn(
                        7,
                        new Rect(920, 990, 1080, 1040),
                        (x, y, t) =>
                            Fill("-14,0! -2,-6 9,-1! 16,-6! 16,6! 9,1! -2,6", "#ffe27a", 0.4f + 0.3f * t).At(x, y)
                    )
            )
            .Streaks("#ffffff70")
            .With(Weather.Glints(Color.White), Weather.Twinkles(new Rect(1200, Horizon, 1760, 520), Color.White, 4));

    /// <summary>
    /// Clouds and mountain come before the sea and reach a little below the horizon, the mountain
    /// by 4, so that the water cuts their feet off in a straight line. What stands in the sea
    /// follows after it.
    /// </summary>
    private static Mark Ocean() =>
        Group(
            CloudBank(520, 430, 0.7f, FairCloud.Toward(Air, 0.3f)),
            CloudBank(1620, 434, 0.6f, FairCloud.Toward(Air, 0.3f)),
            Mountain(1660, Horizon + 4, 170, 96, Tones("#b8e4dc", "#8cccc8", "#6cacc4"), Air),
            Fill(Band(Horizon, 590), Linear("#2490dc", "#2fbce4", "#8ff0e0")),
            Dabs(64, Horizon + 6, 550, "#ffffff70", 44, 3.5f),
            SeaArch().At(900, 484),
            Skerry(1210, 474, 0.8f, Bluff, Color.White),
            Skerry(600, 462, 0.55f, Bluff.Toward(Air, 0.3f), Color.White)
        );

    /// <summary>
    /// The outline goes over the outside from the left foot to the right one and returns along the
    /// inside of the arch, so the opening is truly open and the sea shows through. The inner points
    /// appear a second time in the broad line that shades the vault; change both together. The five
    /// strata rise by 36 each, from about -30 to -174, with widths of 5 and 3 by turns, and run to
    /// 210 at either side, beyond the rock's 208. The clumps are last, to hide the feet of the
    /// palms.
    /// </summary>
    private static Mark SeaArch() =>
        Group(
            Wake(-130, 0, 100, Color.White),
            Wake(150, 0, 80, Color.White),
            Solid(
                "-206,0! -186,-70! -194,-116! -160,-196! -60,-222! 70,-212! 150,-180! 182,-110! 176,-66! 208,0! 100,2! 92,-66 50,-128 -10,-138 -56,-84 -62,2!",
                Bluff.Toward(Air, 0.18f),
                Repeat(
                    5,
                    i =>
                        Line(
                            Open((-210f, -30f - i * 36), (0f, -42f - i * 36), (210f, -24f - i * 36)),
                            Bluff.Shade,
                            5 - i % 2 * 2,
                            0.35f
                        )
                ),
                Line("100,2 92,-66 50,-128 -10,-138 -56,-84", Bluff.Shade, 26, 0.5f)
            ),
            Palm(-70, -220, 0.3f, -30, Fronds, Bark),
            Palm(-36, -220, 0.24f, 40, Fronds, Bark),
            Clump(-96, -210, 66, 15, Fronds.Toward(Air, 0.2f)),
            Clump(40, -212, 76, 14, Fronds.Toward(Air, 0.2f))
        );

    /// <summary>
    /// The origin is in the hull, so the place given by Create is about the waterline. At y = 446
    /// the sail, 60 high, reaches 386 and stands out against the sky above the horizon.
    /// </summary>
    private static Mark Dhow() =>
        Group(
            Fill("0,-8! 2,-60! 18,-36 30,-8!", Color.White),
            Fill("-3,-8! -2,-50! -22,-8!", Rose.Base),
            Fill("-26,-5! 34,-5! 24,4! -18,4!", Bark.Shade)
        );

    /// <summary>
    /// Numbers that look random come from x, so that the beach is the same at each drawing. A
    /// starfish is a ring of ten points at 20 and 8 by turns, turned by x degrees: 820 is two full
    /// turns and 100. It is flattened after the turn, so that it lies on the sand whichever way it
    /// points. Shells lean by x % 50 - 25, which is -15 at 560 and 15 at 1040. Both lie 34 or 40
    /// above Shore, out of reach of the lagoon's swell of 7.
    /// </summary>
    private static Mark Beach() =>
        Group(
            Fill((Dunes + -9).To(Dunes + 8), Color.White, 0.85f),
            Hill(
                Dunes,
                880,
                Sand with
                {
                    Shade = Mix(Sand.Base, Sand.Shade, 0.4f),
                },
                Strewn(34, 600, 770, (x, y, t) => Ripple(x, y, t, Sand.Shade)),
                Pebbles(20, 600, 780, Sand)
            ),
            Fill((Shore + -34).Fringe(70, 90), Sand.Shade, 0.45f),
            Outcrop(560, 584, 1),
            Ledge(1600, 586, 1.3f),
            Conch().At(1130, 586),
            Each<float>([290, 760, 1290, 1800], x => Tuft(x, 584, 1.4f, Fronds.Base)),
            Each<float>(
                [330, 820, 1330, 1760],
                x =>
                    Solid(Ring(10, i => (i % 2 == 0 ? 20 : 8, false)), x < 1000 ? Amber : Rose)
                        .Turned(x)
                        .Scaled(1, 0.7f)
                        .At(x, Shore[x] - 40)
            ),
            Each<float>(
                [560, 1040, 1540],
                x =>
                    Solid(
                            "0,6! -15,-6 -9,-16 0,-19 9,-16 15,-6",
                            Lilac,
                            Line("M0 6L-8-16M0 6V-19M0 6L8-16", Lilac.Shade, 1.4f)
                        )
                        .Turned(x % 50 - 25)
                        .At(x, Shore[x] - 34)
            )
        );

    /// <summary>
    /// Stretches a stroke 100 long to between 70 and 170 as chance goes from 0 to 1, before it is
    /// put in place. Beach uses it for furrows in the sand and Reef for light on the lagoon's bed.
    /// </summary>
    private static Mark Ripple(float x, float y, float chance, Color color) =>
        Brush("-50,0,0 -20,-4,3 10,2,4 50,-2,0", color, 0.4f).Scaled(0.7f + chance, 1).At(x, y);

    /// <summary>
    /// The corals come before the boulder and seem to grow from behind it; sponges and weed come
    /// after and stand in front. Offsets are for size 1 and grow with the scale.
    /// </summary>
    private static Mark Outcrop(float x, float y, float size) =>
        Group(
                Fill(Oval(10, 2, 130, 10), Sand.Shade, 0.6f),
                SeaFan(54, -14, 1, Lilac),
                Staghorn(-24, -14, 1.15f, Rose),
                Boulder(0, 0, 1.3f, Bluff),
                Sponges(-84, 2, 1, Amber),
                Solid(Puff(76, -12, 30, 17), Fronds.Toward(Lagoon, 0.6f))
            )
            .Scaled(size)
            .At(x, y);

    /// <summary>The far outcrop, grown otherwise than the near one so that the two do not read as a pair.</summary>
    private static Mark Ledge(float x, float y, float size) =>
        Group(
                Fill(Oval(-4, 2, 120, 10), Sand.Shade, 0.6f),
                Staghorn(-64, -4, 0.7f, Amber),
                SeaFan(-40, -10, 0.75f, Lilac),
                Staghorn(34, -12, 1.3f, Rose),
                Boulder(4, 0, 1, Bluff),
                Solid(Puff(-18, -6, 26, 14), Fronds.Toward(Lagoon, 0.6f)),
                Sponges(66, 4, 0.75f, Amber)
            )
            .Scaled(size)
            .At(x, y);

    private static Mark Staghorn(float x, float y, float size, Material tones)
    {
        // A single path of six strokes. Five of them start on a stroke already drawn, so a bend in
        // the stem means moving the starts of its twigs.
        Shape branches =
            "M0 0V-40Q-2-70 8-100M0-24Q-34-34-38-76M-28-42Q-52-44-58-58M0-44Q30-50 36-82M24-56Q44-54 52-62M1-66Q-16-76-16-94";
        // The same path three times, ever thinner: the 13 wide shade shows round the 9 wide base
        // as a rim. Moving the base 1.5 to the left makes that rim 0.5 on the left of an upright
        // branch and 3.5 on the right, as if lit from the left.
        return Group(
                Line(branches, tones.Shade, 13),
                Line(branches, tones.Base, 9).At(-1.5f, -1),
                Line(branches, tones.Light, 3).Dashed(1, 9).At(-2, -2)
            )
            .Scaled(size)
            .At(x, y);
    }

    /// <summary>
    /// Seven ribs spread from one foot, 12 degrees apart, from -36 to 36. Rib 3 is upright and full
    /// size; each step outward takes off 0.05, so the outermost are 0.85 as long, about 70 against
    /// 82, and keep within the rounded fan.
    /// </summary>
    private static Mark SeaFan(float x, float y, float size, Material tones) =>
        Group(
                Fill(Puff(0, -52, 46, 38), tones.Base, 0.9f),
                Repeat(
                    7,
                    i =>
                        Brush("0,0,5 2,-44,3 0,-82,1", tones.Shade)
                            .Scaled(1 - Math.Abs(i - 3) * 0.05f)
                            .Turned(i * 12 - 36)
                )
            )
            .Scaled(size)
            .At(x, y);

    /// <summary>
    /// The tilt also sets the foot: a third of it is the shift in x, so the tube at 18 degrees
    /// stands 6 to the right and leans the same way. The tallest comes last and stands in front.
    /// </summary>
    private static Mark Sponges(float x, float y, float size, Material tones) =>
        Each<(float Tilt, float Height)>(
                [(-20, 42), (18, 50), (-2, 66)],
                tube =>
                    Group(
                            Solid(Limb((0, -6, 13), (0, 8 - tube.Height, 21)), tones),
                            Fill(Oval(0, 4 - tube.Height, 7, 3.5f), tones.Line)
                        )
                        .Turned(tube.Tilt)
                        .At(tube.Tilt / 3, 0)
            )
            .Scaled(size)
            .At(x, y);

    private static Mark Conch() =>
        Group(
            Fill(Oval(8, 0, 84, 8), Sand.Shade, 0.6f),
            Solid(
                "-88,-44! -54,-56! -50,-72! -30,-66! -16,-88! 2,-72! 24,-84! 34,-64 64,-34 84,-2! 20,2 -34,-14",
                Tones("#fffaf0", "#ffe0cc", "#dca4a4"),
                Line("M-54-56Q-60-40-54-26M-30-66Q-40-40-28-12M2-72Q-10-40 0-4", "#dca4a4", 3)
            ),
            Solid("12,-6 14,-38 36,-46 72,-6! 40,-2", Rose)
        );

    /// <summary>The bed of the lagoon, paled by the water over it.</summary>
    private static Mark Reef()
    {
        // Pulls the colours of the beach's corals 0.42 of the way to blue, so that the same kinds
        // look submerged.
        Material Sunk(Material tones) => tones.Toward("#38b4ec", 0.42f);
        // Lies about y = 1080, so that the growth rises from the lower edge of the picture. A
        // paler row of weed, 26 higher, goes behind it.
        var bed = new Ridge(1076, 1090, 1070, 1094, 1084, 1066, 1080);
        // One chance value picks the kind and also its size, so a moved threshold changes both.
        // Staghorns come out at 0.6 to 0.95, sea fans at 0.75 to 0.95 and sponges at 0.95 to 1.15.
        // The whole is handed to Water as its content and so swells with the lagoon.
        return Group(
            Strewn(9, 900, 1010, (x, y, t) => Fill(Puff(x, y, 80 + 70 * t, 16), Lagoon.Shade, 0.16f)),
            Strewn(70, 850, 1040, (x, y, t) => Ripple(x, y, t, Color.White)),
            (bed + -26).Along(
                70,
                (x, y, t) => Clump(x, y + 20, 40 + 40 * t, 26 + 22 * t, Lagoon.Toward("#1c94cc", 0.8f))
            ),
            bed.Along(
                66,
                (x, y, t) =>
                    t switch
                    {
                        < 0.35f => Staghorn(x, y + 14, 0.6f + t, Sunk(Rose)),
                        < 0.55f => SeaFan(x, y + 14, 0.4f + t, Sunk(Lilac)),
                        < 0.75f => Sponges(x, y + 14, 0.4f + t, Sunk(Amber)),
                        _ => Clump(x, y, 50, 30, Sunk(Fronds)),
                    }
            )
        );
    }
}
