/*
 * Draws the surfaces on which menus and counters are laid. Each stretchable Drawing pairs a
 * natural size with a Border, the margin that keeps its shape while the middle stretches, so
 * corners, studs and folds have to lie inside that margin. The Draw methods work round the origin,
 * which puts the edges at half the size: a width of 420 runs from -210 to 210. Whoever changes a
 * size, a border or a shape must check the three against one another.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The surfaces of the interface: wood, gold and parchment that stretch to any size.</summary>
public static class Panels
{
    /// <summary>Parchment in a wooden frame with gold corners. The parchment begins 52 inside each edge.</summary>
    public static readonly Drawing Framed = new("panel", 420, 420, DrawFramed) { Border = new Vector2(140) };

    /// <summary>A plain sheet of parchment, for a card or a speech.</summary>
    public static readonly Drawing Card = new("card", 160, 160, DrawCard) { Border = new Vector2(44) };

    /// <summary>A hollow pressed into parchment, to hold a row or a figure.</summary>
    public static readonly Drawing Hollow = new("hollow", 120, 120, DrawHollow) { Border = new Vector2(30) };

    /// <summary>A wooden shelf with a sunken board and gold studs, to carry a row of round buttons.</summary>
    public static readonly Drawing Shelf = new("shelf", 240, 120, DrawShelf) { Border = new Vector2(76, 56) };

    /// <summary>A dark slot in a wooden rim, 72 high or more: for counters, bars and toasts.</summary>
    public static readonly Drawing Plaque = new("plaque", 160, 76, DrawPlaque) { Border = new Vector2(40, 36) };

    /// <summary>A darkness that deepens toward the corners, laid over the screen behind a panel.</summary>
    public static readonly Drawing Dimmer = new(
        "dimmer",
        192,
        108,
        () =>
            Fill(
                RoundBox(-100, -60, 200, 120),
                Radial(Alpha("#2e1468", 0.58f), Alpha("#190a3c", 0.86f)).Around(0.5f, 0.5f, 0.72f)
            )
    );

    /// <summary>Ribbons stretch in width alone. The title belongs 14 above their middle.</summary>
    public static readonly Drawing RedRibbon = Ribbon("red", Red);
    /// <summary>
    /// The ribbons share one shape and differ only in cloth, so a title fits them all alike.
    /// </summary>
    public static readonly Drawing BlueRibbon = Ribbon("blue", Blue);
    public static readonly Drawing PurpleRibbon = Ribbon("purple", Purple);
    public static readonly Drawing GreenRibbon = Ribbon("green", Green);
    public static readonly Drawing OrangeRibbon = Ribbon("orange", Orange);

    /// <summary>
    /// One gradient for the framed panel and the card, so that their parchment matches. It stays
    /// pale to 0.62 of the radius and darkens only toward the edge.
    /// </summary>
    private static Gradient Parchment =>
        Radial((0, "#fffaea"), (0.62f, "#fcf0d2"), (1, "#efd6a6")).Around(0.48f, 0.44f, 0.72f);

    /// <summary>
    /// The border of 140 keeps everything further than 70 from the middle unstretched. The corner
    /// plates reach in to 92, so they stay whole.
    /// </summary>
    private static Mark DrawFramed()
    {
        // The sheet ends at 160 and the frame at 194, which leaves 34 of wood to be seen on each
        // side.
        var sheet = RoundBox(-160, -160, 320, 320, 20);
        var frame = RoundBox(-194, -194, 388, 388, 40);
        // The frame is a full plate, and the sheet is laid over its middle. The blurred line is
        // clipped to the sheet, so the frame's shadow falls inward only, and the gold fittings
        // come last to cover the corners of both.
        return Group(
            Fill(frame.At(1, 8), Ink, 0.4f).Blurred(2.5f),
            Inked(8, Form(frame, Wood, Repeat(4, side => Grain().Turned(side * 90))).Deep(8)),
            Line(sheet.At(1, 2), Wood.Light, 10, 0.7f),
            Fill(sheet, Parchment),
            Clipped(sheet, Line(sheet.At(2, 5), "#9c604e", 16, 0.3f).Blurred(3)),
            Line(RoundBox(-144, -144, 288, 288, 12), "#d9b584", 2.5f, 0.7f),
            Line(sheet, Wood.Line, 5),
            Each([(1, 1), (-1, 1), (1, -1), (-1, -1)], side => Fitting(side.Item1, side.Item2))
        );

        // Strokes for the upper side only, at y -172 to -186, within the strip of wood. The frame
        // is square, so quarter turns bring them onto the other three sides.
        static Mark Grain() =>
            Group(
                Brush("-130,-184,0 -60,-185,3 30,-183,0", Wood.Shade, 0.6f),
                Brush("-40,-173,0 40,-174,3 130,-172,0", Wood.Shade, 0.6f),
                Brush("0,-186,0 60,-184,2.5 120,-185,0", Wood.Light, 0.6f),
                Brush("-120,-174,0 -70,-177,2.5 -10,-178,0", Wood.Light, 0.5f)
            );
    }

    /// <summary>The gold corner at the upper left, or its reflection.</summary>
    private static Mark Fitting(float x, float y)
    {
        // Drawn for the upper left corner. An x of -1 reflects it to the right and a y of -1 to
        // the bottom, so both must be 1 or -1 to keep the size.
        Shape plate =
            "M-201-166Q-201-201-166-201H-112Q-100-200-92-190Q-108-186-106-176Q-106-166-98-160Q-112-152-130-155Q-146-156-142-142Q-156-146-155-130Q-152-112-160-98Q-166-106-176-106Q-186-108-190-92Q-200-100-201-112Z";
        // The plate is reflected, but the jewel is only moved, so its glint stays at the upper
        // left in all four corners.
        return Group(
            Inked(6, Form(plate.Scaled(x, y), Gold).Deep(6)),
            Rivet(-126 * x, -179 * y, 4.5f),
            Rivet(-179 * x, -126 * y, 4.5f),
            Group(Disc(0, 1, 17, Gold.Shade), Form(Oval(0, 0, 13), Red, Glint("-8,0,0 -5,-6,4 1,-8,0")).Deep(4))
                .At(-172 * x, -172 * y)
        );
    }

    private static Mark DrawCard()
    {
        // The sheet sits a little high on its canvas: its lower edge is at 71, and the shadow, 8
        // lower, ends at 79, just inside the canvas edge at 80.
        var sheet = RoundBox(-74, -75, 148, 146, 26);
        // The parchment is raised by 7 and clipped to the sheet, so a strip of the darker fill
        // remains along the bottom and reads as the card's thickness.
        return Group(
            Fill(sheet.At(0, 8), Ink, 0.3f),
            Fill(sheet, "#dcb88a"),
            Clipped(sheet, Fill(sheet.At(0, -7), Parchment), Line(sheet.At(1, 3), "#fff", 5, 0.8f)),
            Line(sheet, Ink, 5)
        );
    }

    private static Mark DrawHollow()
    {
        // Here the light is reversed to make a dent: the pale copy 3 lower shows as a lit lower
        // lip, and the lighter floor, moved down by 5 and clipped, leaves a dark band under the
        // upper edge.
        var pit = RoundBox(-57, -58, 114, 113, 22);
        return Group(Fill(pit.At(0, 3), "#fffdf2"), Fill(pit, "#cfa87c"), Clipped(pit, Fill(pit.At(1, 5), "#e9cd9f")));
    }

    private static Mark DrawShelf()
    {
        // The border of 76 by 56 leaves only x from -44 to 44 and y from -4 to 4 to stretch. The
        // studs at 103,43 are well outside that, and 103 is halfway between the well's end at 90
        // and the board's at 116.
        var board = RoundBox(-116, -56, 232, 110, 34);
        var well = RoundBox(-90, -31, 180, 58, 20);
        return Group(
            Fill(board.At(1, 9), Ink, 0.4f).Blurred(2.5f),
            Inked(
                7,
                Form(
                        board,
                        Wood,
                        Brush("-98,-45,0 -20,-47,2.5 62,-45,0", Wood.Light, 0.6f),
                        Brush("-40,44,0 30,43,2.5 98,45,0", Wood.Shade, 0.6f)
                    )
                    .Deep(8)
            ),
            Fill(well.At(0, 3), Wood.Light, 0.8f),
            Fill(well, Linear((0, Mix(Wood.Line, Ink, 0.3f)), (0.5f, Wood.Line), (1, Wood.Shade)).Along(0, 0, 0, 1)),
            Clipped(well, Line(well.At(0, 4), Ink, 9, 0.4f).Blurred(2)),
            Line(well, Wood.Line, 3),
            Each(
                [(-1, -1), (1, -1), (-1, 1), (1, 1)],
                side =>
                    Group(
                            Inked(4, Form(Oval(0, 0, 9), Gold, Glint("-5,1,0 -3,-4,2.5 1,-6,0", 0.7f))),
                            Rivet(0, 0, 2.2f)
                        )
                        .At(side.Item1 * 103, side.Item2 * 43)
            )
        );
    }

    private static Mark DrawPlaque()
    {
        // The rim's round ends take up x from 43 to 76 on either side, outside the stretching
        // middle, which ends at 40. The lighter fill, 7 lower, leaves a dark strip at the top, so
        // the slot looks sunken.
        var slot = RoundBox(-66, -25, 132, 46, 23);
        return Group(
            Inked(6, Form(RoundBox(-76, -34, 152, 66, 33), Wood).Deep(5)),
            Fill(slot, "#1f1438"),
            Clipped(slot, Fill(slot.At(0, 7), "#372858")),
            Line(slot, Wood.Line, 3)
        );
    }

    /// <summary>
    /// Half the width of 560 less the border of 170 is 110, so only x from -110 to 110 stretches.
    /// That is just where the band and its hem run straight; a curve or fold drawn nearer the
    /// middle would be distorted.
    /// </summary>
    private static Drawing Ribbon(string colour, Material cloth) =>
        new($"ribbon {colour}", 560, 150, () => DrawRibbon(cloth)) { Border = new Vector2(170, 0) };

    private static Mark DrawRibbon(Material cloth)
    {
        // The left tail, with its notch at -244,16. It and the fold are drawn once and scaled by
        // -1 in x for the right side.
        Shape tail = "M-150-28C-190-36-230-22-272-30L-244 16L-270 64C-230 72-190 58-150 66Z";
        Shape fold = "M-204 34L-150 66V30Z";
        Shape band =
            "M-196-60Q-160-66-110-66H110Q160-66 196-60Q208-12 204 40Q160 34 110 34H-110Q-160 34-204 40Q-208-12-196-60Z";
        const string hem = "M-206-48Q-160-55-110-55H110Q160-55 206-48M-208 28Q-160 22-110 22H110Q160 22 208 28";
        // The tails take a darker cloth so that they seem to hang behind the band, which is drawn
        // after them and hides their inner ends.
        var back = cloth.Toward(cloth.Shade, 0.55f);
        return Group(
            Each(
                [1f, -1f],
                side =>
                    Group(
                        Inked(
                            Form(
                                    tail.Scaled(side, 1),
                                    back,
                                    Line(
                                        Open("M-150-17C-190-25-230-11-272-19M-150 55C-190 47-230 61-270 53")
                                            .Scaled(side, 1),
                                        Gold.Shade,
                                        4
                                    ),
                                    Shade(RoundBox(-218, -40, 80, 92, 10).Scaled(side, 1), 0.35f)
                                )
                                .Deep(5)
                        ),
                        Patch(fold.Scaled(side, 1), cloth.Line, 5)
                    )
            ),
            Inked(
                Form(
                        band,
                        cloth,
                        Fill(
                            band,
                            Linear(
                                (0, Alpha(cloth.Light, 0.5f)),
                                (0.45f, Alpha(cloth.Base, 0)),
                                (1, Alpha(cloth.Shade, 0.5f))
                            )
                        ),
                        Line(Open(hem).At(0, 2), cloth.Line, 5, 0.5f),
                        Line(hem, Gold.Base, 4.5f),
                        Glint("-188,6,0 -188,-22,5 -182,-42,0", 0.5f)
                    )
                    .Deep(5)
            )
        );
    }
}
