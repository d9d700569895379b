/*
 * Builds one farmland scene for two hours of the day from the same drawings. ByDay and ByNight
 * each make a sky and pass it to Under, which lays mountains, fields, mill sails, foreground, oaks
 * and sea over it; the caller then adds its own weather. The drawings learn the hour only from the
 * constructor's palette, light, shadow and gloom. Colours written out here are mostly daytime ones
 * that go through Dim, while palette colours already suit the hour and go through Lit or are used
 * directly.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>The farmland before the castle, under mountains. Day and night differ only in their colours and skies.</summary>
internal sealed class Meadow(SceneryPalette colours, Color light, Color shadow, float gloom)
{
    /// <summary>
    /// Heights run from left to right and count down from the top, so a smaller number is a higher
    /// hill. The highest number here is 490, which keeps the crest above 500, where Distance cuts
    /// off the mountains.
    /// </summary>
    private static readonly Ridge FarHills = new(478, 450, 484, 470, 446, 490, 476, 452, 470, 440);
    private static readonly Ridge Fields = new(520, 500, 522, 506, 492, 520, 530, 498, 486, 510);
    private static readonly Ridge Pasture = new(552, 544, 556, 562, 550, 556, 546, 552);
    private static readonly Ridge FarVerge = new(598, 592, 586, 594, 582, 590, 596, 584, 590);
    private static readonly Ridge NearVerge = new(716, 724, 714, 728, 720, 712, 726, 718, 724);
    /// <summary>
    /// Grass ends at Lip, water begins at Shore, and the earth bank fills the space between. Lip
    /// must stay above Shore, and also above 800, where the grass in Foreground stops.
    /// </summary>
    private static readonly Ridge Lip = new(770, 784, 760, 748, 772, 790, 782, 754, 750, 778, 786);
    private static readonly Ridge Shore = new(838, 850, 836, 828, 842, 856, 848, 832, 822, 842, 852);

    /// <summary>
    /// A gloom of 0 makes Dim return its colours unchanged and gives Lit its full 0.42 of light.
    /// The birds are added after Under, so they are painted over the land.
    /// </summary>
    public static Backdrop ByDay() =>
        new Meadow(SceneryPalette.Day, "#fbffc0", "#1f6f70", 0)
            .Under(
                new Backdrop("meadow by day")
                    .Layer(DaySky, Backdrop.Soft)
                    .Clouds(FairCloud, (1560, 110, 0.45f), (620, 200, 0.55f), (1180, 160, 0.8f), (2050, 180, 0.62f)),
                FairCloud.Toward("#cdeefa", 0.3f),
                windows: "#7f93b5"
            )
            .Layer(Stir.Drift(900, 26), () => Flock(900, 270, "#5f86bd"))
            .With(Weather.Glints(Color.White), Weather.Leaves(0.7f, "#ffffff", "#ffd9e4"));

    /// <summary>
    /// With gloom 0.68, a full-share Dim moves a colour 0.68 × 1.3 = 0.88 of the way to its night
    /// tint. The window colour is passed on without Dim, so it stays bright against the darkened
    /// walls.
    /// </summary>
    public static Backdrop ByNight() =>
        new Meadow(SceneryPalette.Night, "#a9d4e8", "#101a48", 0.68f)
            .Under(
                new Backdrop("meadow by night") { IsNight = true, Light = "#a9a8dc" }
                    .Layer(NightSky)
                    .Clouds(NightCloud, (620, 210, 0.55f), (1180, 170, 0.7f), (2050, 140, 0.5f)),
                NightCloud.Toward("#4a4f96", 0.6f),
                windows: "#ffd877"
            )
            .With(
                Weather.Glints("#cfe2ff"),
                Weather.Twinkles(new Rect(200, 10, 1920, 200), "#fff8dc", 2),
                Weather.Motes(new Rect(280, 480, 1920, 790), 4, 1, "#e4ff7a", "#ffe68a")
            );

    private static Mark DaySky() =>
        Group(
            Sky("#3d94e6", "#74c2f4", "#c4eafa", "#fff3d6"),
            Pool(380, 0, 700, 520, "#c8f4ffc0"),
            Pool(380, -10, 280, 240, "#ffffffe0"),
            Rays(380, -60, 560, "#ffffff30", (520, 130), (820, 200), (1280, 170))
        );

    /// <summary>
    /// The moon's x of 1500 is repeated in Under for the glitter on the sea; move both together.
    /// </summary>
    private static Mark NightSky() =>
        Group(Sky("#10153f", "#232c74", "#5058a8", "#8a7cc0"), Stars(170, 400), CrescentMoon(1500, 130, 52, "#fff4cf"));

    /// <summary>
    /// Adds the land to a sky that already holds its own layers, and returns the result for more.
    /// Sails and oaks get layers of their own because they move: their Stir takes the same point as
    /// the drawing, so sails turn about their hub and trees sway from the foot. Gloom above 0 puts
    /// the glitter under the moon.
    /// </summary>
    private Backdrop Under(Backdrop sky, Material cloud, Color windows)
    {
        // The fourth colour is the outline, here the same as the shade. Sea and Deep come from the
        // palette and so need no Dim.
        var sea = new Material(Dim("#9af0de"), colours.Sea, colours.Deep, colours.Deep);
        var foam = Dim("#f4feff", 0.6f);
        return sky.Layer(() => Distance(cloud))
            .Layer(() => Farmland(windows))
            .Layer(Stir.Spin(842, 406, 16), () => MillSails(842, 406, 0.9f, Walls, Dim("#8f7f8c")))
            .Layer(Foreground)
            .Layer(Stir.Sway(392, 574, 0.8f, 5), () => Oak(392, 574, 1.45f, Leaves, Bark))
            .Layer(Stir.Sway(1850, 578, 0.7f, 6), () => Oak(1850, 578, 1.75f, Leaves, Bark))
            .Lapping(() => Water(Shore, sea, foam, Shimmer(gloom > 0 ? 1500 : 560, 170, foam.Faded(0.55f))))
            .Waves(sea, foam)
            .Layer(() => Skerry(1700, 900, 1.25f, Dim(Tones("#c3c2da", "#8a8db4", "#5f6494")), foam));
    }

    /// <summary>
    /// Worked out from gloom at each reading, so one daytime description serves both hours.
    /// </summary>
    private Material Leaves => Dim(Tones("#b9e472", "#72bd5c", "#3f9264"));
    private Material Bark => Dim(Tones("#b99572", "#8d6c58", "#63504f"));
    /// <summary>
    /// A share of 0.8 keeps the walls paler at night: they move 0.71 of the way to the night tint,
    /// not 0.88.
    /// </summary>
    private Material Walls => Dim(Tones("#fffdf2", "#f6efdc", "#c3c2cf"), 0.8f);

    /// <summary>
    /// Peaks are listed from far to near, the far ones half mixed into haze. Some stand on 505, so
    /// the clip at 500 trims their feet level, and the hills painted next cover that cut.
    /// </summary>
    private Mark Distance(Material cloud)
    {
        // The shaded side leans toward plain blue by day, and at night that blue is itself moved
        // 0.68 of the way to the shadow colour.
        var peak = new Material(
            Dim("#f6faff", 0.7f),
            colours.Peak,
            Mix(colours.Peak, Mix("#4a5fb4", shadow, gloom), 0.62f),
            shadow
        );
        var far = peak.Toward(colours.Haze, 0.5f);
        return Clipped(
            Band(0, 500),
            CloudBank(500, 420, 0.8f, cloud),
            CloudBank(1620, 420, 0.85f, cloud),
            Mountain(260, 500, 330, 170, far, colours.Haze),
            Mountain(930, 500, 360, 200, far, colours.Haze, 0.2f),
            Mountain(1620, 500, 300, 170, far, colours.Haze),
            Mountain(1900, 500, 340, 230, far, colours.Haze, 0.22f),
            Mountain(600, 505, 280, 175, peak.Toward(colours.Haze, 0.15f), colours.Haze),
            Mountain(1430, 505, 270, 205, peak, colours.Haze, 0.2f),
            Mountain(1190, 505, 400, 295, peak, colours.Haze, 0.3f)
        );
    }

    private Mark Farmland(Color windows)
    {
        var firs = Lit(Mix(colours.Far, shadow, 0.12f));
        var copse = Leaves.Toward(colours.Far, 0.42f);
        var roof = Dim(Tones("#f0b0a0", "#dd8f84", "#a86f7c"));
        // Firs stand every 15 units on the far crest, sunk 14 below it. The three stretches
        // planted leave 560 to 1040 open, where the mill and cottages stand.
        Mark Wood(float from, float to) =>
            FarHills.Along(from, to, 15, (x, y, t) => Fir(x, y + 14, 0.3f + 0.3f * t, firs));
        // Furrows are 30 slanting lines, 22 apart, clipped to the plot. They start 80 units left
        // of it so that the slant leaves no bare corner: a plot beginning at 900 gets lines from
        // 820 to 1458, beyond its right edge at 1290.
        Mark Crop(Shape plot, Color color, float lean) =>
            Clipped(
                plot,
                Fill(plot, Dim(color), 0.7f),
                Repeat(
                    30,
                    i =>
                        Line(
                            Open((plot.Bounds.Min.X + i * 22 - 80, 480), (plot.Bounds.Min.X + i * 22 - 80 + lean, 570)),
                            shadow,
                            3,
                            0.09f
                        )
                )
            );
        // The tower shares its x of 842 and scale of 0.9 with the sails in Under, so moving or
        // resizing one means doing the same to the other.
        return Group(
            Hill(
                FarHills,
                540,
                new Material(Mix(colours.Far, light, 0.4f), colours.Far, Mix(colours.Far, colours.Haze, 0.4f), shadow)
            ),
            Wood(250, 560),
            Wood(1040, 1260),
            Wood(1440, 1940),
            Hill(
                Fields,
                575,
                Lit(Mix(colours.Hill, colours.Far, 0.3f)),
                Crop("930,480! 1180,480! 1290,570! 900,570!", "#f3de86", 70),
                Crop("1196,480! 1400,480! 1560,570! 1310,570!", "#c6e583", 110),
                Crop("470,480! 680,480! 620,570! 330,570!", "#e5e08a", -90),
                Fill("838,496! 850,496! 838,520 800,540 820,570! 770,570! 768,540 820,518", colours.Path, 0.7f)
            ),
            MillTower(842, 496, 0.9f, Walls, roof, windows),
            Cottage(738, 508, 0.95f, Walls, roof, windows),
            Cottage(905, 508, 0.8f, Walls, roof, windows),
            Oak(690, 512, 0.42f, copse, Bark.Toward(colours.Far, 0.4f)),
            Oak(1330, 536, 0.5f, copse, Bark.Toward(colours.Far, 0.4f)),
            Fields.Along(1540, 1720, 34, (x, y, t) => Fir(x, y + 22 + 20 * t, 0.65f + 0.55f * t, copse)),
            Pasture.Along(130, (x, y, t) => Bush(x, y + 4, 20 + 26 * t, copse))
        );
    }

    /// <summary>
    /// The grass is cut along Lip so that the bank below can show. Verges follow the road to cover
    /// its edges, the far one raised by 5. The sand reaches 14 below Shore, where the water painted
    /// later overlaps it, leaving no gap.
    /// </summary>
    private Mark Foreground()
    {
        var grass = Lit(colours.Grass);
        var stone = Dim(Tones("#ece0d8", "#b9aab2", "#8a7f9e"));
        var sand = Lit(colours.Path) with { Shade = Mix(colours.Path, colours.Bank, 0.6f) };
        // Flowers are white where x divides by 20 and pink elsewhere: 860 is white, 470 is pink.
        // Lip[x] - 22 keeps them on the ground if the ridge changes.
        return Group(
            Hill(
                    Pasture,
                    800,
                    grass,
                    Dabs(44, 562, 586, grass.Shade.Faded(0.5f)),
                    Dabs(40, 730, 770, grass.Light.Faded(0.35f))
                )
                .Inside(Lip.To(0)),
            RailFence(1010, 1240, 576, Bark),
            Bush(452, 578, 32, Leaves),
            Bush(1760, 580, 38, Leaves),
            Road(FarVerge, NearVerge, sand, Pebbles(38, 605, 712, sand)),
            Verge(FarVerge + -5, 44, grass.Base),
            Verge(NearVerge, 26, Mix(grass.Base, grass.Shade, 0.7f)),
            Boulder(1490, 588, 0.75f, stone),
            Boulder(1524, 591, 0.4f, stone),
            Boulder(640, 586, 0.5f, stone),
            EarthBank(Lip, Lit(colours.Bank) with { Shade = Mix(colours.Bank, Palette.CastShade, 0.35f) }, grass),
            Fill((Shore + -16).To(Shore + 14), colours.Path),
            Line((Shore + -3).Edge, sand.Shade, 9, 0.5f),
            Each<float>(
                [310, 470, 860, 1060, 1250, 1740, 1880],
                x => Flowers(x, Lip[x] - 22, Dim(x % 20 == 0 ? "#ffffff" : "#ffc4d8", 0.6f), grass.Shade)
            ),
            Bush(1130, 778, 30, Leaves),
            Boulder(1176, 784, 0.6f, stone)
        );
    }

    /// <summary>
    /// Makes three tones from one palette colour. The light share falls with gloom, from 0.42 by
    /// day to 0.42 - 0.25 × 0.68 = 0.25 at night, so highlights are weaker in the dark.
    /// </summary>
    private Material Lit(Color body) => Tones(Mix(body, light, 0.42f - 0.25f * gloom), body, Mix(body, shadow, 0.28f));

    /// <summary>A colour of the day as it looks at this hour. Pale things keep more of their light.</summary>
    private Color Dim(Color color, float share = 1) =>
        Mix(color, Mix(color * "#3c68b4", "#2c4888", 0.25f), gloom * share * 1.3f);

    /// <summary>
    /// Dims light, base and shade by the same share but keeps the outline as it was.
    /// </summary>
    private Material Dim(Material tones, float share = 1) =>
        new(Dim(tones.Light, share), Dim(tones.Base, share), Dim(tones.Shade, share), tones.Line);
}
