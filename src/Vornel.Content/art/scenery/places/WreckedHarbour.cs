/*
 * Builds a night scene of a wrecked ship as a stack of layers, listed in Create from the sky down
 * to the near water. The private methods each return a Mark for a layer or a prop, and some layers
 * carry a Stir that moves them. The galleon, lighthouse, crates and barrels are drawn about their
 * own origin and then turned, scaled or moved, so the order of those calls matters. The points and
 * ridges at the top are shared: they tie the beam to the lamp, and the planks and piles to the
 * pier's edge.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A timber pier in the rain, with a galleon broken on the reef and a lighthouse that failed to save her.</summary>
internal static class WreckedHarbour
{
    /// <summary>
    /// The sky runs 12 past this line, to 452, while the sea in Roadstead starts on it, so the
    /// overlap leaves no gap.
    /// </summary>
    private const float Horizon = 440;

    /// <summary>
    /// Apex of the beam and the point given to its sway. The lighthouse stands at y 470 with its
    /// glow 274 higher, and 470 - 274 = 196, so a change to Lamp.Y needs the same change to that
    /// 470.
    /// </summary>
    private static readonly Vector2 Lamp = new(1730, 196);
    private static readonly Ridge FarEdge = new(580, 584, 578, 586, 580, 584, 578);
    private static readonly Ridge NearEdge = new(738, 744, 736, 748, 756, 740, 734, 744);
    /// <summary>
    /// The water starts here. The lowest height listed, 850, is still above the 870 where the dark
    /// under the pier ends and the 866 where the near piles end, so neither end shows.
    /// </summary>
    private static readonly Ridge Shore = new(838, 846, 832, 848, 838, 850, 834, 844);

    private static readonly Color Air = "#4f7890";
    private static readonly Color Lamplight = "#ffd98a";
    private static readonly Color Foam = "#c4e8ec";
    private static readonly Material Storm = Tones("#4f7090", "#354f72", "#243858");
    private static readonly Material Deck = Tones("#b8a8a4", "#94808a", "#5c4c64");
    private static readonly Material Timber = Tones("#8c7478", "#5c4858", "#382c48");
    private static readonly Material Reef = Tones("#5f7c9c", "#3a5074", "#26345a");
    private static readonly Material Sea = Tones("#5fb0b8", "#24708c", "#102c54");

    /// <summary>
    /// The galleon is turned, moved and only then cut at 520, so the cut is level on the screen
    /// although the hull leans 11 degrees. The pier layer comes after it because its foam and
    /// boulders hide that cut. The barrel has its foot at 30 and is 54 high at size 0.9, so it
    /// turns about a point near its middle. The shimmers at 620 and 1440 repeat the x of the lamp
    /// pools in Pier and must move with them.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("wrecked harbour") { IsNight = true, Light = "#9cb4d4" }
            .Layer(
                () =>
                    Group(Sky("#101c38", "#24405f", "#4f8094", "#8fbcb8"), Pool(900, 330, 520, 190, "#c8ecd860"))
                        .Inside(Band(-40, Horizon + 12)),
                Backdrop.Soft
            )
            .Layer(Stir.Swell(26, 3, 19), Overcast, 0.6f)
            .Layer(Stir.Sway(Lamp.X, Lamp.Y, 7, 11), Beam, Backdrop.Soft)
            .Layer(Roadstead)
            .Layer(() => Lighthouse().At(Lamp.X, 470))
            .Layer(Stir.Sway(1000, 520, 0.7f, 7), () => Galleon().Turned(-11).At(1000, 516).Inside(Band(0, 520)))
            .Layer(Pier)
            .Lapping(() =>
                Water(
                    Shore,
                    Sea,
                    Foam,
                    Shimmer(620, 90, Lamplight.Faded(0.6f)),
                    Shimmer(1440, 90, Lamplight.Faded(0.6f))
                )
            )
            .Waves(Sea, Foam, height: 1.45f)
            .Layer(
                Stir.Swell(8, 5, 3.4f),
                () =>
                    Group(Wake(1760, 900, 44, Foam), Barrel(0, 30, 0.9f).Turned(62).At(1760, 892).Inside(Band(0, 902)))
            )
            .With(Weather.Rain(130, "#c8e4f480"), Weather.Ripples(4, "#c4e8ec70"));

    /// <summary>
    /// Clumps start at a radius of 150 and stand 190 apart, so neighbours merge into one bank. The
    /// darker, higher row comes second to cover the tops of the first.
    /// </summary>
    private static Mark Overcast() =>
        Group(
                new Ridge(110, 130, 90, 60, 96, 110, 80).Along(
                    190,
                    (x, y, t) => Clump(x, y - 30, 150 + 50 * t, 66, Storm.Toward(Air, 0.15f))
                ),
                new Ridge(40, 20, 36, 0, 30, 14, 40).Along(
                    220,
                    (x, y, t) => Clump(x, y - 20, 170 + 50 * t, 62, Storm.Toward("#101c38", 0.45f))
                )
            )
            .Inside(Band(-30, 260));

    /// <summary>
    /// The gradient runs across the polygon's own box, from clear at the left to brightest at the
    /// lamp, so the cut end 900 away does not show.
    /// </summary>
    private static Mark Beam() =>
        Fill(
            Polygon(Lamp, (Lamp.X - 900, Lamp.Y - 50), (Lamp.X - 900, Lamp.Y + 110)),
            Linear(Lamplight.Faded(0), "#fff4c890").Along(0, 0, 1, 0)
        );

    private static Mark Roadstead()
    {
        // Haze stands for distance: the town is mixed 0.35 toward Air, the galleon only 0.22, and
        // the pier not at all.
        var town = Reef.Toward(Air, 0.35f);
        return Group(
            Wash(Band(Horizon, 600), "#4f94a0", "#1c4c70"),
            Dabs(70, Horizon + 6, 580, Foam.Faded(0.3f), 44, 4),
            Fill("-30,350! 200,352 420,396 560,420 660,452! -30,462!", town.Shade),
            Each<(float X, float Y)>(
                [(290, 384), (366, 400), (320, 430), (450, 420), (410, 448), (520, 446)],
                at => Cottage(at.X, at.Y, 1.05f, town, Timber.Toward(Air, 0.3f), Lamplight)
            ),
            Line("M1370 446L1392 356M1362 384L1414 392M1440 446L1432 396", town.Shade, 5),
            Fill("1366,386! 1410,394! 1398,420! 1388,406! 1372,424!", town.Light),
            Skerry(1340, 452, 0.7f, town, Foam.Faded(0.4f))
        );
    }

    /// <summary>
    /// The sloping bands reach x 50 on a tower at most 46 wide to each side, so they depend on
    /// Solid to trim details to its outline. The boulders come last because the largest, about 104
    /// high at size 2.9, hides the foot of the tower at -40.
    /// </summary>
    private static Mark Lighthouse() =>
        Group(
            Solid(
                "-46,-40! -27,-244! 27,-244! 46,-40!",
                Tones("#e4ecf0", "#b4c4d8", "#7484ac"),
                Fill("-50,-96! 50,-116! 50,-76! -50,-56!", "#a04460", 0.85f),
                Fill("-50,-180! 50,-200! 50,-160! -50,-140!", "#a04460", 0.85f),
                Fill(Lancet(-2, -204, 11, 22) + Lancet(-2, -112, 12, 24), Lamplight)
            ),
            Glow(0, -274, 120, Lamplight, 0.7f),
            Patch(RoundBox(-20, -294, 40, 44), "#fff6cc", 4, Reef.Shade),
            Line("M-38-246H38M-36-262H36M-36-262V-246M36-262V-246M0-294V-250", Reef.Shade, 4),
            Fill("-30,-292! -12,-312 0,-330! 12,-312 30,-292!", "#7c3858"),
            Fill(Puff(10, 32, 196, 13, 21), Foam, 0.6f),
            Boulder(10, 24, 2.9f, Reef),
            Boulder(-104, 32, 1.6f, Reef),
            Boulder(130, 32, 2, Reef)
        );

    private static Mark Galleon()
    {
        // Both are hazed or pale to set the wreck behind the pier. The gun ports below rise with
        // the line of the hull by i * i * 1.6, which puts their tops at -50, -51.6, -56.4 and
        // -64.4.
        var (hull, canvas) = (Timber.Toward(Air, 0.22f), Tones("#c4d8d4", "#9cb8bc", "#6f8ca0"));
        return Group(
            Line(
                "M-30-350L-250-110M-30-350L120-290L236-176M-30-250L-96-90M-30-250L-70-90M-30-250L30-84M120-290L180-130",
                hull.Shade,
                1.8f
            ),
            Line("M-30-80V-364M120-100V-300M-216-92L-318-140", hull.Shade, 9),
            Brush("-150,-80,11 -152,-170,9", hull.Shade),
            Brush("-152,-168,8 -226,-130,5", hull.Shade),
            Solid(
                (
                    (Shape)
                        "-106,-300! 46,-300! 56,-240 44,-176! 24,-204! 8,-160! -14,-196! -36,-172! -54,-214! -76,-168! -96,-190! -92,-244"
                ),
                canvas
            ),
            Solid("68,-262! 176,-262! 180,-220 168,-176! 148,-208! 130,-184! 112,-222! 82,-190! 78,-226", canvas),
            Line("M-116-302H56M60-264H184", hull.Base, 7),
            Fill("-28,-364! 10,-360 44,-350! 24,-344! 36,-332! -28,-336!", "#1c2440"),
            Solid(RoundBox(-50, -326, 40, 16, 3), hull),
            Solid(
                "-236,-112! -170,-100! -160,-82! 0,-76 116,-88! 122,-124! 178,-130! 184,-160! 250,-168! 232,-70 196,50! -150,50! -208,-30",
                hull,
                Repeat(
                    6,
                    i =>
                        Line(Open((-240f, -92f + i * 20), (0f, -58f + i * 18), (250f, -96f + i * 20)), hull.Shade, 2.2f)
                ),
                Line("-236,-96 0,-64 250,-104", "#a8905c", 5),
                Repeat(4, i => Fill(RoundBox(40 + i * 42, -50 - i * i * 1.6f, 18, 16, 2), "#1c2440")),
                Fill(
                    "-110,-84! -84,-60! -112,-44! -90,-22! -104,10! -20,30! -30,-6! -4,-26! -30,-46! -18,-82!",
                    "#162440"
                ),
                Line("M-82-80Q-90-30-76 20M-58-80Q-64-30-52 24M-36-78Q-40-30-30 24", hull.Base, 6),
                Repeat(3, i => Fill(Lancet(192 + i * 17, -124, 10, 22), "#9cf4d0"))
            )
        );
    }

    // The piles under the near edge of the pier, driven at uneven steps so that they do not read as a fence.
    private static readonly float[] NearPiles = [-40, 138, 344, 520, 716, 938, 1112, 1296, 1506, 1700, 1884, 2060];

    /// <summary>
    /// Far piles end at 590, below the far edge, so the deck painted after them hides their feet.
    /// Rope spans 4 and 7 are left out, which opens gaps at x 720 to 910 and 1290 to 1480. Each
    /// brace joins an entry of NearPiles to the next, so that array has to stay in order of x. Near
    /// piles stand 8 to 19 above the edge, as index * 5 % 12 gives each of the twelve a different
    /// value from 0 to 11.
    /// </summary>
    private static Mark Pier() =>
        Group(
            Strewn(22, new Rect(800, 516, 1200, 530), (x, y, t) => Fill(Puff(x, y, 22 + 22 * t, 5, 7), Foam, 0.6f)),
            Boulder(790, 532, 1.5f, Reef),
            Boulder(1190, 530, 2, Reef),
            Boulder(1270, 534, 1, Reef),
            Wash(NearEdge.To(870), "#141834", "#1c3c58"),
            Repeat(
                NearPiles.Length - 1,
                i =>
                    Line(
                        $"M{NearPiles[i]} 764L{NearPiles[i + 1]} 848M{NearPiles[i + 1]} 764L{NearPiles[i]} 848",
                        Timber.Shade,
                        9
                    )
            ),
            Repeat(11, i => Pile(i * 190 - 40, 552 + i * 7 % 16, 590, 17)),
            Repeat(10, i => i is 4 or 7 ? Nothing : Line("0,0 95,16 190,0", "#a8987c", 3.5f).At(i * 190 - 40, 562)),
            Fill(FarEdge.To(NearEdge + 18), Timber.Shade),
            Repeat(52, Plank),
            Each<float>(
                [620, 1440],
                x => Group(Pool(x, 630, 260, 64, Lamplight.Faded(0.34f)), LampPost().At(x - 40, 592))
            ),
            Strewn(7, 620, 720, (x, y, t) => Dab(x, y, 50 + 50 * t, 12, "#a8d4e450")),
            Crate(400, 596, 54),
            Crate(452, 598, 40),
            Crate(418, 543, 38),
            Barrel(1560, 598, 0.9f),
            Barrel(1606, 600, 0.75f),
            Anchor().Turned(16).At(1740, 604),
            Each(NearPiles.Index(), pile => Pile(pile.Item, NearEdge[pile.Item] - 8 - pile.Index * 5 % 12, 866, 30))
        );

    private static Mark Plank(int index)
    {
        var dice = DiceAt(index, 0);
        // Planks start 38 apart at the far edge and spread by 1.16 about x 960. Plank 0 runs from
        // -30 to -188.4, while plank 26 runs from 958 to 957.68, almost straight. The widths 36.5
        // and 42.3 keep that ratio and leave gaps of 1.5 to 1.8, where the dark deck fill shows.
        float far = index * 38 - 30,
            near = 960 + (far - 960) * 1.16f;
        // An end strays up to 5 above or 6 below the edge. With the 11 of the end face that makes
        // 17, within the 18 by which Pier extends the dark fill.
        float end = NearEdge[near] + dice.Between(-5, 6);
        var face = Mix(Deck.Base, dice.Below(2) == 0 ? Deck.Light : Deck.Shade, dice.Between(0, 0.3f));
        return Group(
            Fill(RoundBox(near, end, 42, 11), Timber.Base),
            Wash(
                Polygon((far, FarEdge[far]), (far + 36.5f, FarEdge[far]), (near + 42.3f, end), (near, end)),
                Mix(face, Deck.Shade, 0.4f),
                face
            ),
            Fill(Oval(near + 11, end - 10, 2) + Oval(near + 29, end - 10, 2), Deck.Shade)
        );
    }

    /// <summary>
    /// The green wash has a fixed place, 806 to 866, to suit the near piles; the bodies of the far
    /// ones end at 590, well above it.
    /// </summary>
    private static Mark Pile(float x, float top, float bottom, float width) =>
        Group(
            Solid(
                RoundBox(x - width / 2, top, width, bottom - top, 4),
                Timber,
                Wash(RoundBox(x - width, 806, width * 2, 60), "#2f7a6a00", "#2f7a6a")
            ),
            Fill(Oval(x, top + 2, width / 2, width / 6), Deck.Light),
            Repeat(
                3,
                i => Line(Open((x - width / 2, top + 14 + i * 5), (x + width / 2, top + 17 + i * 5)), "#a8987c", 3.2f)
            )
        );

    /// <summary>
    /// The lamp hangs 42 to the right of the post. Pier sets the post at x - 40, which puts the
    /// lamp only 2 from the centre of its pool of light.
    /// </summary>
    private static Mark LampPost() =>
        Group(
            Line("M0 0L4-170M-6-156H52M4-126L32-156", Timber.Shade, 8),
            HangingLamp(42, -154, 1, Lamplight, Timber.Shade)
        );

    /// <summary>
    /// Drawn 50 square on its foot, then scaled by side / 50. In Pier, side 54 on a foot at 596
    /// puts the top at 542, so the crate stacked at 543 overlaps it by 1.
    /// </summary>
    private static Mark Crate(float x, float y, float side) =>
        Solid(RoundBox(-25, -50, 50, 50, 2), Deck, Line("M-21-46H21V-4H-21ZM-21-4L21-46", Timber.Base, 5))
            .Scaled(side / 50)
            .At(x, y);

    private static Mark Barrel(float x, float y, float size) =>
        Solid(
                "-19,0! -25,-30 -19,-60! 19,-60! 25,-30 19,0!",
                Deck,
                Line("M-8-60V0M8-60V0", Deck.Shade, 2),
                Line("M-26-46H26M-26-14H26", Reef.Shade, 5)
            )
            .Scaled(size)
            .At(x, y);

    private static Mark Anchor() =>
        Group(
            Line("M0-4V-92M-22-76H22M-40-34Q-30 0 0-2Q30 0 40-34", Reef.Shade, 9),
            Line(Oval(0, -102, 10), Reef.Shade, 5),
            Fill("M-50-22L-42-48L-26-30ZM50-22L42-48L26-30Z", Reef.Shade)
        );
}
