/*
 * Builds the castle as two rigs in the same screen coordinates: Skeleton, the castle itself, and
 * Lamps, the light that is laid over it. Walls is drawn as one piece from SeaWall, Keep, Gatehouse
 * and Greenery, in that order, so that later pieces cover the feet and seams of earlier ones.
 * Flag, Pole and Banner hang from Walls, and FlagTip from Flag; Foam, WaterGate and Aura have no
 * parent, and by that test Still leaves them out. Windows and Torches are read by both rigs, which
 * keeps the lights on the things that give them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>
/// The castle, in the coordinates of the screen. The hero stands on its gatehouse at (166, 413); a squat tower in the
/// water is what the swimmers make for.
/// </summary>
public static partial class CastleArt
{
    /// <summary>
    /// Four tones given outright, where Tones makes a material from three. Masonry uses it for the
    /// courses of blocks, over the Stone of the form beneath.
    /// </summary>
    private static readonly Material Ashlar = new("#fff6e0", "#ecd3ae", "#c9a79c", "#65485e");
    private static readonly Material Shrub = Tones("#8fd45e", "#4fa84f", "#2c7a52");
    /// <summary>
    /// Keep draws a window at each of these points and Lamps draws a lit pane at the same ones, so
    /// a window moved here takes its light along.
    /// </summary>
    private static readonly (float X, float Y)[] Windows = [(44, 322), (30, 548)];
    /// <summary>
    /// Gatehouse puts the brackets here and Lamps the flames. Lamps reads the points while it is
    /// itself being initialised, and static fields are set in the order of the text, so this must
    /// stay above it. Lamps also names entries 0 and 1 one by one: a third torch would get a
    /// bracket but no flame.
    /// </summary>
    private static readonly (float X, float Y)[] Torches = [(122, 540), (236, 538)];

    /// <summary>
    /// A part's parent is given by name, and Still picks parts by the name "Walls" and by having a
    /// parent, so a renamed or rehung part can drop out of the still picture. The flag's point (40,
    /// 82) lies on the pole, and that of the tip (84, 81) on the seam between tip and flag.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("castle", detail: 1)
        .Part(
            "Walls",
            (140, 622),
            null,
            () => Group(GroundShadow(130, 622, 170), SeaWall(), Keep(), Gatehouse(), Greenery())
        )
        .Part("Flag", (40, 82), "Walls", () => Inked(5, Form("40,62! 62,57 86,64! 86,98! 62,93 40,100!", Green)))
        .Part("FlagTip", (84, 81), "Flag", FlagTip)
        .Part(
            "Pole",
            (38, 140),
            "Walls",
            () => Inked(5, Form(Limb("38,134,6 38,54,5"), Wood), Form(Oval(38, 50, 7), Gold))
        )
        .Part("Banner", (40, 378), "Walls", Banner)
        .Part("Foam", (50, 912), null, () => Wake(46, 912, 92, "#f2fdff"))
        .Part("WaterGate", (50, 912), null, WaterGate)
        .Part("Aura", (166, 412), null, Aura)
        .Hidden()
        .Additive();

    /// <summary>The light of windows and torches, laid over the castle at night.</summary>
    public static readonly Skeleton Lamps = new Rig("castle lamps", detail: 1)
        .Part(
            "Windows",
            default,
            null,
            () => Each(Windows, at => Group(Glow(0, 0, 74, "#ffb347", 0.5f), Pane("#ffb03c", "#fff6c0")).At(at.X, at.Y))
        )
        .Part("Spill", default, null, () => Pool(186, 640, 170, 44, "#ffb85a60"))
        .Part("LeftFlame", Torches[0], null, () => Flame().At(Torches[0].X, Torches[0].Y))
        .Part("RightFlame", Torches[1], null, () => Flame().At(Torches[1].X, Torches[1].Y));

    /// <summary>The castle on land alone, with the middle of its foot at about (120, 622).</summary>
    public static Mark Still =>
        Rig.Still(
            new Skeleton("castle", Skeleton.Parts.Where(part => part.Name is "Walls" || part.Parent is not null))
        );

    /// <summary>
    /// Takes the four edges of a box, not a corner and a size; RoundBox wants a size, hence the
    /// subtractions. Three layers go on: a flat tint, blocks of 34 by 23, and a gradient from left
    /// to right that rounds the wall. The last pair of digits in its colours is opacity: 20 at the
    /// left edge, a pale 30 at a quarter, nothing at 0.55, and 78, nearly half, at the right.
    /// Callers give boxes that overrun their outline by two to four units at the sides, so that no
    /// bare strip is left there.
    /// </summary>
    private static Mark Masonry(float left, float top, float right, float bottom) =>
        Group(
            Fill(RoundBox(left, top, right - left, bottom - top), "#b8969a", 0.55f),
            Courses(new Rect(left, top, right, bottom), new Vector2(34, 23), Ashlar),
            Fill(
                RoundBox(left, top, right - left, bottom - top),
                Linear((0, "#5a3a8020"), (0.25f, "#fff8e030"), (0.55f, "#5a3a8000"), (1, "#5a3a8078")).Along(0, 0, 1, 0)
            )
        );

    /// <summary>
    /// Body first, then the roof over its top, then the eaves over the joint, and the windows last.
    /// The roof tiles are six rows of nine arcs, 22 apart. Odd rows move by 11, half a tile, and
    /// the squared term lifts the ends of a row so that it sags like a cone seen from below. In row
    /// 0, tile 4 starts at x = -60 + 88 = 28 and y = 152, while tile 0 starts at -60 and is 16 *
    /// 0.7 = 11.2 higher.
    /// </summary>
    private static Mark Keep() =>
        Group(
            Inked(
                Form(
                    "-30,250! 102,250! 106,480 112,612! 40,620 -36,612! -32,480",
                    Stone,
                    Masonry(-38, 250, 114, 622),
                    Shade("-30,250! 110,250! 110,288! 40,298 -30,288!", 0.35f),
                    Shade("76,440! 120,400! 120,620! 70,620!")
                ),
                Form(
                    "38,118! 62,184 96,236 126,258! 86,272 38,277 -10,272 -50,258! -20,236 14,184",
                    Roof,
                    Repeat(
                        6,
                        row =>
                            Repeat(
                                9,
                                i =>
                                    Line("M0 0q11 16 22 0", Roof.Line, 2, 0.5f)
                                        .At(-60 + i * 22 + row % 2 * 11, 152 + row * 20 - MathF.Pow(i - 4, 2) * 0.7f)
                            )
                    ),
                    Glint("32,150,0 14,204,7 -14,244,0", 0.35f)
                ),
                Form(Limb("-50,260,9 -8,273,11 38,278,12 86,273,11 126,260,9"), Wood)
            ),
            Each(Windows, at => Window().At(at.X, at.Y))
        );

    /// <summary>
    /// The curtain wall that runs down the bank from the keep to the water gate, so that the two stand as one castle.
    /// Its far end hides behind the keep and its near end behind the water gate; between them show its walk, the
    /// parapet along it, and the face that it turns to the lanes.
    /// </summary>
    private static Mark SeaWall() =>
        Group(
            Inked(
                Form(
                    "-40,588! 56,588! 78,672 98,756! -40,756!",
                    Stone,
                    Masonry(-42, 586, 100, 760),
                    Shade("-40,588! 56,588! 78,672 98,756! -40,756!", 0.3f)
                ),
                Form(
                    "70,588! 92,672 114,756! 120,806! 98,720 76,636!",
                    Stone,
                    Masonry(66, 586, 122, 808),
                    Shade("60,580! 130,580! 130,820! 60,820!", 0.5f)
                ),
                Form("56,588! 70,588! 92,672 114,756! 98,756! 78,672", Stone),
                Each<(float T, float Width)>(
                    [(0.12f, 18), (0.36f, 22), (0.58f, 21), (0.84f, 26)],
                    merlon =>
                        Form(
                                RoundBox(-merlon.Width / 2, -merlon.Width, merlon.Width, merlon.Width + 4, 4),
                                Stone,
                                Shade(
                                    RoundBox(merlon.Width / 6, -merlon.Width, merlon.Width / 3, merlon.Width + 4),
                                    0.4f
                                )
                            )
                            .At(63 + 43 * merlon.T, 590 + 166 * merlon.T)
                )
            ),
            Repeat(12, i => Ivy(22 + 12 * MathF.Sin(i * 1.9f) + i * 2.4f, 748 - i * 9, i + 3))
        );

    /// <summary>
    /// Painted from back to front, so that somebody can stand inside. The first inked group is the
    /// far parapet and the oval floor about (166, 414); the second is the front wall, its corbels,
    /// the near parapet, the moulding and the gate, which overlap the front of the floor. The
    /// corbels follow the bow of the moulding: both hang lowest at x = 166. A bracket is drawn
    /// downward from its torch's point, with the rim of the bowl on the point itself, where the
    /// flame of Lamps begins.
    /// </summary>
    private static Mark Gatehouse() =>
        Group(
            Inked(
                Form(
                    "84,378! 108,374! 108,388! 126,386! 126,371! 156,370! 156,385! 176,385! 176,370! 206,371! 206,386! 224,388! 224,374! 248,378! 250,420! 82,420!",
                    Stone,
                    Shade(RoundBox(80, 360, 180, 70), 0.3f)
                ),
                Form(Oval(166, 414, 84, 15), Stone, Shade(Oval(166, 402, 86, 9), 0.2f)).Deep(2)
            ),
            Inked(
                Form(
                    "96,460! 238,460! 242,550 254,616! 170,627 84,618! 92,550",
                    Stone,
                    Masonry(82, 462, 256, 630),
                    Shade("80,460! 260,460! 260,492! 166,502 80,492!", 0.35f)
                ),
                Each<(float X, float Y)>(
                    [(100, 462), (132, 467), (166, 469), (200, 467), (232, 462)],
                    at => Form(RoundBox(at.X - 9, at.Y - 6, 18, 28, 8), Stone)
                ),
                Form(
                    "76,404! 98,412! 98,428! 116,431! 116,417! 148,420! 148,434! 184,434! 184,420! 216,417! 216,431! 234,428! 234,412! 256,404! 254,456! 166,468 78,456!",
                    Stone,
                    Masonry(74, 396, 258, 470)
                ),
                Form(Limb("77,456,11 120,465,12 166,468,13 212,465,12 255,456,11"), Rock),
                Gate()
            ),
            Each(
                Torches,
                at => Inked(4, Form(Limb("0,24,4 0,6,7"), Wood), Form("-8,0! 8,0! 5,9! -5,9!", Iron)).At(at.X, at.Y)
            )
        );

    /// <summary>
    /// The rivets are counted off by remainder and whole division: i % 4 gives x = 157, 173, 189
    /// and 205, the middles of the planks that the lines at 165, 181 and 197 divide, and i / 4
    /// gives y = 565 or 601, on the straps at 566 and 602. Planks, straps and rivets have to move
    /// together. The broad faint line comes after them, to lay the shadow of the arch over the
    /// ironwork too.
    /// </summary>
    private static Mark Gate() =>
        Group(
            Form(
                "136,624! 135,560 150,524 180,511 210,524 224,560 226,621!",
                Rock,
                Line("M134 592H150M134 562H152M148 526L162 538M212 526L200 538M226 562H208M226 592H210", Rock.Line, 2)
            ),
            Form(
                "150,624! 149,564 160,538 180,528 200,538 211,564 212,622!",
                Wood,
                Line("M165 520V630M181 520V630M197 520V630", Wood.Line, 2),
                Line("M146 566H214M146 602H214", Iron.Shade, 8),
                Repeat(8, i => Rivet(157 + i % 4 * 16, 565 + i / 4 * 36, 2.3f)),
                Line("150,624 149,564 160,538 180,528 200,538", Hide.Line, 14, 0.35f)
            ),
            Form("167,498! 193,498! 192,516 180,528! 168,516", Gold),
            Form("140,621! 222,619! 230,630! 134,633!", Pale)
        );

    /// <summary>
    /// Drawn about its own origin and put in place by Keep. The frame reaches 19 to either side and
    /// the pane 11, which leaves a dark border of 8; the sill comes last and covers the foot of
    /// both.
    /// </summary>
    private static Mark Window() =>
        Group(
            Form("-19,26! -19,-8 0,-30 19,-8 19,26!", Rock),
            Pane("#3a4f9a", "#8fd0f4"),
            Form(RoundBox(-24, 22, 48, 9, 3), Stone)
        );

    /// <summary>
    /// Window calls this with daylight blues and Lamps with warm colours. As the outline is the
    /// same, the lit pane covers the day one exactly, and the bars are drawn here again because it
    /// would hide them.
    /// </summary>
    private static Mark Pane(Color top, Color bottom) =>
        Group(Patch("-11,21! -11,-6 0,-20 11,-6 11,21!", Linear(top, bottom)), Line("M0-19V21M-11 2H11", Wood.Line));

    /// <summary>
    /// Joins the flag without an inked line at the seam. The inked tip is cut away between x = 60
    /// and 84, which removes its own left edge, and a strip without ink from 79 to 86 then covers
    /// the flag's right edge. The strip runs only from about y = 66 to 95, inside the flag's 64 to
    /// 98, so that the outline above and below stays whole. A change to the flag's right edge must
    /// be matched here.
    /// </summary>
    private static Mark FlagTip() =>
        Group(
            Inked(
                    5,
                    Form(
                        "80,62! 106,70 142,62! 122,82! 138,98! 108,104 80,96!",
                        Green,
                        Shade("92,50! 112,60! 108,110! 88,104!", 0.16f)
                    )
                )
                .Outside(RoundBox(60, 40, 24, 80)),
            Fill("79,66! 86,67! 86,95! 79,93!", Green.Base)
        );

    /// <summary>
    /// The rod is drawn after the cloth and hides its upper edge. It lies at y = 378, the height of
    /// the point that Skeleton gives this part. The gold border is set 7 in from either side of the
    /// top: 17 against 10, and 63 against 70.
    /// </summary>
    private static Mark Banner() =>
        Inked(
            5,
            Form(
                "10,378! 70,378! 70,430 73,474! 41,496! 8,474! 11,430",
                Green,
                Line("17,378 17,430 15,470! 41,488! 66,470! 64,430 63,378", Gold.Base, 3),
                Shade(RoundBox(0, 378, 80, 12))
            ),
            Form(Limb("3,378,8 77,378,8"), Wood),
            Form("24,416! 33,426! 41,410! 49,426! 58,416! 55,446! 27,446!", Gold)
        );

    /// <summary>
    /// The stem and its twenty leaves climb where keep and gatehouse overlap; the leaves go from y
    /// = 612 up to 612 - 19 * 6 = 498, just past the stem's end at 500. Nine more hang on the keep
    /// without a stem. The sines, in radians, scatter the leaves to either side in the same way at
    /// each drawing. The bushes come later, to hide the foot of the walls.
    /// </summary>
    private static Mark Greenery() =>
        Group(
            Line("96,616 88,570 100,536 90,500", Green.Line, 3),
            Repeat(20, i => Ivy(94 + 12 * MathF.Sin(i * 2.1f), 612 - i * 6, i)),
            Repeat(9, i => Ivy(2 + 9 * MathF.Sin(i * 1.7f), 360 - i * 8, i)),
            Bush(8, 622, 48, Shrub),
            Bush(78, 626, 30, Shrub),
            Boulder(262, 622, 0.5f, Pale)
        );

    /// <summary>
    /// The leaf's number settles its look, so a drawing can be repeated exactly. The remainder by 3
    /// gives a mix of 0.3, 0.55 or 0.8, and the angle is 130 plus a remainder below 100: leaf 2
    /// turns by 130 + 94 = 224. The tip is drawn upward, so angles of 130 to 229 let it hang.
    /// Numbers must not be negative, or the remainders would be too and leave these ranges.
    /// </summary>
    private static Mark Ivy(float x, float y, int leaf) =>
        Patch(
                "0,-9! 8,-1 5,7 0,5! -5,7 -8,-1",
                Mix(Green.Light, Green.Shade, 0.3f + leaf % 3 * 0.25f),
                1.6f,
                Green.Line
            )
            .Turned(130 + leaf * 47 % 100)
            .At(x, y);

    /// <summary>
    /// The floor oval goes on before the parapet, whose front then covers it. The green wash grows
    /// from clear at y = 876 to strong at 924, as a waterline. The bars are drawn longer than the
    /// opening, from 840 to 925, and clipped to its arch, so a new shape for the arch needs no new
    /// bars.
    /// </summary>
    private static Mark WaterGate() =>
        Inked(
            Form(
                "-24,790! 106,790! 110,860 120,910! 50,921 -30,912!",
                Stone,
                Masonry(-32, 792, 122, 924),
                Shade("-30,790! 120,790! 120,820! 46,828 -30,820!", 0.35f),
                Wash(RoundBox(-32, 876, 156, 48), "#2f7a6a00", "#2f7a6ac0")
            ),
            Form(Oval(42, 764, 72, 11), Stone, Shade(Oval(42, 760, 74, 12), 0.35f)),
            Form(
                "-32,754! -6,757! -6,772! 12,774! 12,760! 44,761! 44,775! 62,774! 62,760! 88,757! 88,771! 100,769! 100,754! 118,750! 116,796! 44,806 -32,798!",
                Stone,
                Masonry(-34, 746, 120, 808)
            ),
            Form(Limb("-32,798,10 44,806,12 116,796,10"), Rock),
            Form("26,921! 26,870 38,844 60,836 82,844 94,870 95,916!", Rock),
            Clipped(
                "37,920! 37,872 45,854 60,848 75,854 83,872 84,917!",
                Fill(RoundBox(30, 840, 60, 90), Iron.Line),
                Line("M48 840V925M60 840V925M72 840V925M30 872H90M30 896H90", Iron.Light, 3.5f)
            )
        );

    /// <summary>
    /// The foot of the flame is at the origin and its tip at -32. Lamps gives the same torch as the
    /// part's point and as the place to draw, so the foot stays on the bowl when the part is turned
    /// or stretched about that point.
    /// </summary>
    private static Mark Flame() =>
        Group(
            Glow(0, -12, 62, "#ffab40", 0.6f),
            Fill("1,-32! 9,-14 7,-2 0,1 -8,-3 -8,-14", Orange.Base),
            Fill("0,-19! 5,-7 0,0 -5,-7", Gold.Light)
        );

    /// <summary>
    /// The ring, 100 by 20, goes round the gatehouse floor of 84 by 15 and shares its centre, so
    /// the two must move together. The half turn is about the rays' own source at (166, 470): it
    /// changes where they point, not where they start.
    /// </summary>
    private static Mark Aura() =>
        Group(
            Pool(166, 400, 170, 190, "#ffb83c58"),
            Rays(166, 470, 850, "#ffd870c0", (-10, 54), (90, 44), (180, 54), (280, 60)).Turned(180, 166, 470),
            Line(Oval(166, 414, 100, 20), "#fff3b0", 6)
        );
}
