/*
 * Draws cottages, windmills, lamps, arches and masonry as stacks of flat shapes. The props are
 * laid out about an origin at their foot, hub or hanging point, with height as negative y, and
 * Placed then applies x, y and size. Later marks cover earlier ones, so a wall comes before its
 * roof and windows. Lancet instead returns a bare Shape in the caller's coordinates, so it can be
 * joined to others with +. Stonework and Paving fill a darker tone first, which shows in the
 * joints between the stones that Courses lays on top.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    /// <summary>A cottage, about 60 wide at size 1.</summary>
    public static Mark Cottage(float x, float y, float size, Material walls, Material roof, Color windows) =>
        Placed(
            x,
            y,
            size,
            Fill(RoundBox(14, -40, 6, 14), walls.Shade),
            Fill("-18,0! -18,-19! 0,-33! 18,-19! 18,0!", walls.Base),
            Fill("18,-19! 44,-19! 44,0! 18,0!", walls.Shade),
            Fill("0,-35! 30,-35! 48,-16! 17,-16!", roof.Base),
            Line("-21,-16! 0,-34! 18,-17!", roof.Shade, 3),
            Fill(RoundBox(-11, -12, 8, 12, 2), roof.Shade),
            Fill(RoundBox(4, -14, 7, 7, 1) + RoundBox(27, -12, 8, 6, 1) + Oval(0, -23, 2.6f), windows)
        );

    /// <summary>The tower of a windmill. Its <see cref="MillSails"/> turn about a point 100 higher at size 1.</summary>
    public static Mark MillTower(float x, float y, float size, Material walls, Material roof, Color windows) =>
        Placed(
            x,
            y,
            size,
            Fill("-30,0! -19,-94! 19,-94! 30,0! 0,4", walls.Base),
            Fill("10,3! 6,-94! 19,-94! 30,0!", walls.Shade),
            Fill("-25,-92! -16,-112 0,-124! 16,-112 25,-92! 0,-89", roof.Base),
            Fill("0,-124! 16,-112 25,-92! 8,-89! 7,-108", roof.Shade),
            Line("-33,-34 0,-31 33,-34", roof.Shade, 4),
            Fill("-10,3! -10,-14 -3,-21 4,-14 4,3!", roof.Shade),
            Fill(RoundBox(-7, -62, 9, 13, 4), windows)
        );

    /// <summary>
    /// Centred on the hub, so for a tower at (x, y) pass y - 100 * size: at size 0.5 the hub is 50
    /// above the foot. One sail is drawn straight up, with its cloth to one side of the spar, and
    /// repeated at 25, 115, 205 and 295 degrees. The disc comes last to cover the point where the
    /// spars meet.
    /// </summary>
    public static Mark MillSails(float x, float y, float size, Material cloth, Color spars) =>
        Placed(
            x,
            y,
            size,
            Repeat(
                4,
                i =>
                    Group(
                            Fill("1,-18! 19,-21! 22,-80! 1,-80!", cloth.Light),
                            Line("M1-34H20M1-49H21M1-64H21M11-20V-80", cloth.Shade, 1.4f),
                            Line("0,0 0,-83", spars, 3.2f)
                        )
                        .Turned(25 + 90 * i)
            ),
            Disc(0, 0, 5, spars)
        );

    /// <summary>A lit lantern that hangs from (x, y).</summary>
    public static Mark HangingLamp(float x, float y, float size, Color flame, Color frame) =>
        Placed(
            x,
            y,
            size,
            Glow(0, 26, 64, flame, 0.55f),
            Line("0,0 0,10", frame, 2),
            Patch("-10,16! 10,16! 7,38! -7,38!", Linear(flame, Mix(flame, Color.White, 0.7f)), 2.5f, frame),
            Fill("-14,17! 0,6! 14,17!", frame)
        );

    /// <summary>A pointed arch, for a window or a doorway, that stands on (x, y).</summary>
    public static Shape Lancet(float x, float y, float width, float height) =>
        Blob(
            (x - width / 2, y, true),
            (x - width / 2, y - height + width * 0.9f, true),
            (x - width * 0.34f, y - height + width * 0.36f),
            (x, y - height, true),
            (x + width * 0.34f, y - height + width * 0.36f),
            (x + width / 2, y - height + width * 0.9f, true),
            (x + width / 2, y, true)
        );

    /// <summary>A wall of coursed stones that fills a shape.</summary>
    public static Mark Stonework(Shape shape, float stoneWidth, Material stone) =>
        Group(
            Fill(shape, Mix(stone.Base, stone.Shade, 0.7f)),
            Courses(shape.Bounds, new Vector2(stoneWidth, stoneWidth * 0.46f), stone, rounding: stoneWidth / 10)
                .Inside(shape)
        );

    /// <summary>A paved way between two lines, whose stones grow toward the viewer.</summary>
    public static Mark Paving(Ridge far, Ridge near, Vector2 stone, float rounding, Material tones)
    {
        // The same shape is both the dark backing and the clip, so stones that start outside the
        // edge are cut along it. Courses grow by 1.12 on the way down: one 20 high is followed by
        // 22.4 and then about 25.1. The wash goes last because it darkens the far 60 over stones
        // already laid.
        var shape = far.To(near);
        return Group(
            Fill(shape, Mix(tones.Base, tones.Shade, 0.65f)),
            Clipped(
                shape,
                Courses(shape.Bounds.Grown(4), stone, tones, rounding, growth: 1.12f, slant: 1.1f),
                Wash(far.To(far + 60), tones.Shade.Faded(0.55f), tones.Shade.Faded(0))
            )
        );
    }
}
