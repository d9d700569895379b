/*
 * Paints an industrial scene as a stack of layers, back to front: sky, airship, skyline, gears,
 * foundry, hanging hoist, roadway, canal and the water falling into it. Create is the entry point;
 * it chains calls on one Backdrop, and the private methods return the drawings it stacks. Small
 * drawings are built round a local origin and moved with At, while Skyline, Crane and Roadway use
 * picture coordinates directly. Several positions are written twice, once in a drawing and once in
 * the motion or smoke that belongs to it, so they must be changed together.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A steel roadway past foundries and great turning wheels, above the canal that cools them.</summary>
internal static class MachineWorks
{
    /// <summary>
    /// Heights count down from the top of the picture, so 584 is the far side of the road and 732
    /// the near one; two equal heights give a level edge. Roadway starts its canal wall at a plain
    /// 732, so moving NearEdge alone would part the wall from the paving.
    /// </summary>
    private static readonly Ridge FarEdge = new(584, 584);
    private static readonly Ridge NearEdge = new(732, 732);
    /// <summary>
    /// The lowest point given here is 850, and Roadway paints the wall down to 870, so the wall's
    /// foot stays hidden under the water drawn after it.
    /// </summary>
    private static readonly Ridge Shore = new(842, 834, 846, 838, 850, 836, 846, 838);
    /// <summary>
    /// Centres of the outlets in the canal wall. Roadway draws the brass mouths from this list and
    /// Outflow the streams, both at height 796, so one list keeps them in line.
    /// </summary>
    private static readonly float[] Outfalls = [470, 1090, 1660];

    /// <summary>
    /// Things further off are mixed further toward this colour: 0.12 for the foundry walls, 0.2 or
    /// 0.3 for the gears, 0.42 for the near skyline and 0.7 for the blocks behind it.
    /// </summary>
    private static readonly Color Smog = "#f4d0a0";
    private static readonly Color Furnace = "#ffd860";
    private static readonly Color Foam = "#e4fff0";
    private static readonly Material Brick = Tones("#e09c78", "#b86c5c", "#80485c");
    private static readonly Material Brass = Tones("#fce0a0", "#dca858", "#a07048");
    private static readonly Material Copper = Tones("#9ce0c8", "#58a8a0", "#3c7084");
    private static readonly Material Girder = Tones("#9494b0", "#646488", "#444068");
    private static readonly Material Plate = Tones("#e0e0e4", "#bcbcc8", "#84849c");
    private static readonly Material Canal = Tones("#9ce4c8", "#349ca4", "#1c4868");

    /// <summary>
    /// Layers are painted in call order, so the airship passes behind the skyline. The gears are
    /// placed to touch: at 8 units of radius per tooth, 16 and 10 teeth give 128 + 80 = 208,
    /// against about 211 between their centres, and both smaller wheels turn against the large one.
    /// Smoke starts at openings drawn elsewhere: the foundry at (1640, 570) with Chimney(-80, 370)
    /// and its 6-unit cap gives (1560, 194), and the third plume sits above the upright pipe at x
    /// 392.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("machine works") { Light = "#fff0dc" }
            .Layer(
                () => Group(Sky("#5c94b8", "#b0bcb8", "#f8d098", "#ffb878"), Pool(620, 300, 560, 320, "#fff4c8c0")),
                Backdrop.Soft
            )
            .Wisps("#fff0d870", (800, 110, 1), (1800, 190, 0.8f))
            .Layer(Stir.Drift(900, 9), () => Airship().At(900, 150))
            .Layer(Skyline)
            .Gear(1120, 470, teeth: 16, turn: 1, Brass.Toward(Smog, 0.2f))
            .Gear(1318, 396, teeth: 10, turn: -1, Copper.Toward(Smog, 0.2f))
            .Gear(950, 536, teeth: 7, turn: -1, Girder.Toward(Smog, 0.3f))
            .Layer(() => Foundry().At(1640, 570))
            .Layer(Stir.Sway(770, 268, 3, 5), () => Hoist().At(770, 268))
            .Layer(Roadway)
            .Lapping(() =>
                StillWater(
                    Shore,
                    Canal,
                    Foam,
                    Shimmer(620, 200, "#ffe8b080"),
                    Strewn(5, 900, 1050, (x, y, t) => Dab(x, y, 90 + 60 * t, 16, "#c8a0e838"))
                )
            )
            .Waves(Canal, Foam.Faded(0.6f), height: 0.55f)
            .Layer(Stir.Swell(1, 2, 0.6f), () => Each(Outfalls, Outflow))
            .With(
                Weather.Smoke(1560, 194, 1.2f, "#8c7c90a0"),
                Weather.Smoke(1750, 140, 1.4f, "#8c7c90a0"),
                Weather.Smoke(392, 440, 0.6f, "#ffffffb0"),
                Weather.Motes(new Rect(1480, 420, 1860, 560), 3, 12, "#ffa040")
            );

    /// <summary>Teeth are all one size and pass at one rate, so that neighbours seem to drive each other.</summary>
    private static Backdrop Gear(this Backdrop backdrop, float x, float y, int teeth, int turn, Material metal) =>
        backdrop.Layer(Stir.Spin(x, y, turn * teeth * 1.6f), () => Wheel(teeth, metal).At(x, y));

    /// <summary>
    /// Drawn round (0, 0), because Gear spins the wheel about the very point it moves it to; a hub
    /// off the origin would wobble.
    /// </summary>
    private static Mark Wheel(int teeth, Material metal)
    {
        // A radius in proportion to the tooth count gives the wheels one tooth pitch, 2π × 8 or
        // about 50 units, which lets different sizes mesh.
        float radius = teeth * 8;
        // Four points make one tooth, two at radius + 11 and two at radius - 9. Sixteen teeth take
        // 64 points, stepping between 139 and 119. The inner oval is reversed so that it cuts a
        // hole for the spokes to show through.
        var rim =
            Ring(teeth * 4, i => (i % 4 < 2 ? radius + 11 : radius - 9, true)) + Oval(0, 0, radius * 0.64f).Reversed();
        // The spokes reach 0.7 of the radius but the hole ends at 0.64, so painting them first
        // lets the rim cover their outer ends and the hub their inner ones.
        return Group(
            Repeat(
                5,
                i => Fill(RoundBox(-radius * 0.08f, 0, radius * 0.16f, radius * 0.7f), metal.Shade).Turned(i * 72)
            ),
            Patch(rim, metal.Base, 3, metal.Shade),
            Line(Oval(0, 0, radius * 0.72f), metal.Light, 3),
            Patch(Oval(0, 0, radius * 0.22f), metal.Base, 3, metal.Shade),
            Disc(0, 0, radius * 0.09f, metal.Light)
        );
    }

    /// <summary>
    /// The origin is the middle of the hull. Fins and struts come before the hull, which then hides
    /// where they join it.
    /// </summary>
    private static Mark Airship()
    {
        var skin = Brick.Toward(Smog, 0.5f);
        return Group(
            Fill("60,0! 104,-34! 112,-30! 100,0! 112,30! 104,34!", skin.Shade),
            Line("M-30 26L-22 46M30 26L22 46", skin.Shade, 2),
            Solid(Oval(0, 0, 94, 32), skin, Line(Oval(0, 0, 94, 14) + Oval(0, 0, 40, 34), skin.Shade, 2)),
            Fill(RoundBox(-28, 42, 56, 13, 6), skin.Shade)
        );
    }

    /// <summary>
    /// Works from far to near in picture coordinates. The trestle at the end has its top at (1318,
    /// 396), the centre of the 10-tooth gear, so the two must move together.
    /// </summary>
    private static Mark Skyline()
    {
        var (far, near) = (Mix(Girder.Base, Smog, 0.7f), Girder.Toward(Smog, 0.42f));
        // One chance value sets both heights in the far row. The block rises 70 + 70t, and t * 900
        // % 130 scrambles t into a second number for the chimney: t = 0.5 gives a block 105 above
        // the line and a chimney 130 + 60 = 190 above it.
        return Group(
            new Ridge(520, 520).Along(
                96,
                (x, y, t) =>
                    Fill(
                        RoundBox(x, y - 70 - 70 * t, 110, 160) + RoundBox(x + 20, y - 130 - t * 900 % 130, 17, 200),
                        far
                    )
            ),
            Haze(400, 520, Smog.Faded(0.7f)),
            Wash(Band(500, 590), near.Base, Girder.Base),
            Repeat(4, i => Shed(near).At(800 + i * 170, 520)),
            Solid(
                "290,560! 290,400! 330,364 410,350 490,364 530,400! 530,560!",
                Copper.Toward(Smog, 0.4f),
                Line(
                    "M290 402H530M290 456H530M290 510H530M350 402V560M410 402V560M470 402V560",
                    Mix(Copper.Shade, Smog, 0.35f),
                    3
                )
            ),
            Crane(near.Shade),
            Line("M1318 396L1262 580M1318 396L1374 580M1292 480H1344L1270 556M1292 480L1366 556", near.Shade, 9)
        );
    }

    /// <summary>
    /// The origin is the left foot. The width of 170 equals the step between sheds in Skyline, so
    /// the four join into one saw-toothed roof.
    /// </summary>
    private static Mark Shed(Material iron) =>
        Group(
            Fill("0,0! 0,-70! 85,-104! 85,-70! 170,-104! 170,0!", iron.Base),
            Repeat(5, i => Fill(RoundBox(14 + i * 31, -54, 18, 24), Furnace, 0.55f))
        );

    /// <summary>
    /// The mast zigzags are 34 high and 34 apart, and those of the jib 26 wide and 26 apart, so
    /// each begins where the last one ended and they read as continuous bracing.
    /// </summary>
    private static Mark Crane(Color iron) =>
        Group(
            Line(
                "M592 570V250M624 570V250M540 250H800L780 270H540ZM608 206L548 250M608 206L770 250M608 206V250",
                iron,
                5
            ),
            Repeat(9, i => Line("M0 0L32 17L0 34", iron, 3).At(592, 270 + i * 34)),
            Repeat(9, i => Line("M0 20L13 0L26 20", iron, 2.5f).At(544 + i * 26, 250)),
            Fill(RoundBox(534, 264, 40, 34, 3), iron)
        );

    /// <summary>
    /// The origin is the top of the cable, since Create sways the load about (770, 268), at the
    /// lower edge of the crane's jib.
    /// </summary>
    private static Mark Hoist()
    {
        var iron = Girder.Toward(Smog, 0.35f);
        return Group(
            Line("M0 0V70M0 70L-40 98M0 70L40 98", iron.Shade, 2.5f),
            Solid(RoundBox(-62, 96, 124, 18), Brick.Toward(Smog, 0.3f)),
            Disc(0, 68, 7, iron.Shade)
        );
    }

    /// <summary>
    /// Chimneys come first so that the walls hide their feet. The roof has four bays, and the
    /// 124-unit step puts a window near the middle of each, at -126, -2, 122 and 246.
    /// </summary>
    private static Mark Foundry() =>
        Group(
            Chimney(-80, 370),
            Chimney(110, 420),
            Stonework(
                "-190,0! -190,-170! -70,-226! -70,-170! 60,-226! 60,-170! 190,-226! 190,-170! 310,-226! 310,0!",
                30,
                Brick.Toward(Smog, 0.12f)
            ),
            Line("-198,-166! -70,-226! -70,-170! 60,-226! 60,-170! 190,-226! 190,-170! 310,-226!", Girder.Base, 9),
            Repeat(
                4,
                i =>
                    Group(
                            Patch(Lancet(0, 0, 52, 96), Linear("#ff9448", Furnace), 5, Girder.Shade),
                            Line("M0-94V0M-26-28H26M-26-56H26", Girder.Shade, 3)
                        )
                        .At(-126 + i * 124, -50)
            )
        );

    /// <summary>
    /// The ground is at 0 and the shaft rises to -height. Changing x or height here also means
    /// moving the matching smoke in Create.
    /// </summary>
    private static Mark Chimney(float x, float height) =>
        Group(
            Solid(
                Polygon((x - 32, 0), (x - 21, -height), (x + 21, -height), (x + 32, 0)),
                Brick.Toward(Smog, 0.2f),
                Fill(RoundBox(x - 40, 34 - height, 80, 20) + RoundBox(x - 40, 74 - height, 80, 20), "#fff0d8", 0.7f)
            ),
            Solid(RoundBox(x - 28, -height - 6, 56, 16, 3), Girder)
        );

    /// <summary>
    /// Three strokes of one path, each narrower and shifted further up and left, make a flat line
    /// look round. A width of 30 gives strokes of 30, 19.8 and 4.8, the last raised by 7.2.
    /// </summary>
    private static Mark Pipe(Shape run, float width, Material metal) =>
        Group(
            Line(run, metal.Shade, width),
            Line(run, metal.Base, width * 0.66f).At(-1, -width * 0.12f),
            Line(run, metal.Light, width * 0.16f).At(-2, -width * 0.24f)
        );

    private static Mark Gauge(float x, float y) =>
        Group(
                Patch(Oval(0, 0, 17), Brass.Light, 5, Brass.Shade),
                Line(Arc(0, 0, 11, -50, 10), "#e8604c", 4),
                Line("0,0 6,-10", Girder.Shade)
            )
            .At(x, y);

    /// <summary>
    /// Pipes are painted before the paving and gauges after the pipes they sit on. Below the road,
    /// the shadow band at 752 to 764 precedes the yellow kerb, which covers its top 2 units. Kerb
    /// stripes repeat every 54 units from -50, so they run past both sides of the picture.
    /// </summary>
    private static Mark Roadway() =>
        Group(
            Pipe(
                "M-30 562H660Q690 562 690 532V520Q690 494 720 494H800Q830 494 830 520V532Q830 562 860 562H1950",
                30,
                Copper
            ),
            Pipe("M392 556V452", 20, Copper),
            Each<float>([300, 560, 920, 1220, 1480, 1800], x => Solid(RoundBox(x, 541, 14, 44, 3), Brass)),
            Gauge(760, 470),
            Gauge(1350, 538),
            Group(Line(Oval(0, 0, 19), "#d85850", 6), Line("M-19 0H19M0-19V19", "#d85850", 4)).Turned(20).At(480, 556),
            Paving(FarEdge, NearEdge, new Vector2(170, 40), 3, Plate),
            Repeat(48, i => Group(Disc(i * 41, 594, 2.5f, Plate.Shade), Disc(i * 45 - 90, 722, 3, Plate.Shade))),
            Strewn(6, 615, 710, (x, y, t) => Fill(Puff(x, y, 30 + 30 * t, 6, 7), Brick.Shade, 0.16f)),
            Wash(Band(732, 870), Girder.Base, Girder.Shade),
            Repeat(
                13,
                i =>
                    Solid(
                        RoundBox(i * 160 - 20, 750, 26, 120),
                        Girder,
                        Repeat(4, j => Disc(i * 160 - 7, 772 + j * 20, 3, Girder.Light))
                    )
            ),
            Fill(Band(752, 764), Girder.Line, 0.4f),
            Fill(Band(732, 754), "#e4b454"),
            Repeat(38, i => Fill("0,754! 18,732! 44,732! 26,754!", Girder.Base).At(i * 54 - 50, 0)),
            Line("-30,732 1950,732", Plate.Light, 3),
            Each(Outfalls, x => Group(Solid(Oval(x, 796, 36), Brass), Disc(x, 796, 25, Girder.Line)))
        );

    /// <summary>
    /// The stream starts just below the centre of the outlet and falls 62 units, to 858. That is
    /// past the lowest shore height of 850, so the splash lands on the water, and this is why the
    /// layer comes after the canal.
    /// </summary>
    private static Mark Outflow(float x) =>
        Group(
                Wake(0, 62, 54, Foam),
                Wash("-22,4! 22,4! 26,30 28,62! -28,62! -26,30", Canal.Light, Foam),
                Line("M-12 12V40M2 20V54M14 10V34", Canal.Base, 2.5f, 0.5f),
                Fill(Puff(0, 58, 36, 9), Color.White)
            )
            .At(x, 796);
}
