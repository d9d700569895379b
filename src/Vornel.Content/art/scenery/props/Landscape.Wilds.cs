/*
 * Draws trees, ferns, palms, mushrooms, creepers and distant woods. Plants such as DeadTree, Palm
 * and Toadstool grow from a foot at the origin and are then set down by Placed, while Trunk,
 * Creeper and Treeline work directly in screen coordinates. Fern and Palm share Fronds, which
 * turns and mirrors copies of the single leaf from Frond. Where dice are used, they are seeded by
 * place and rolled in a fixed order, so an extra roll alters what follows it.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    /// <summary>A leafless, crooked tree, about 200 high at size 1.</summary>
    public static Mark DeadTree(float x, float y, float size, Material bark)
    {
        var dice = DiceAt(x, y);
        List<Shape> limbs = [];
        // Fills limbs before they are drawn below. Four forks give 1 + 2 + 4 + 8 + 16 = 31 limbs,
        // and each further fork would roughly double that.
        Grow(Vector2.Zero, -90 + dice.Between(-8, 8), 78, 24, forks: 4);
        // All the light copies come before any base copy, so they show only as a thin rim at the
        // upper left and never streak across another limb. The last shape spreads the foot into
        // roots.
        return Placed(
            x,
            y,
            size,
            Each(limbs, limb => Fill(limb, bark.Light).At(-1.3f, -0.8f)),
            Each(limbs, limb => Fill(limb, bark.Base)),
            Fill("-38,6! -16,-8 -10,-34! 10,-34! 17,-8 40,6! 12,6! 2,13! -10,6!", bark.Base)
        );

        void Grow(Vector2 from, float heading, float length, float width, int forks)
        {
            var to = from + Polar(length, heading);
            // Pushes the middle of the limb sideways by up to 0.17 of its length, about 13 for the
            // first one, which makes it crooked.
            var elbow = (from + to) / 2 + Polar(length * dice.Between(-0.17f, 0.17f), heading + 90);
            // A limb that forks ends at 0.62 of its width, a little more than the 0.58 its
            // children start with, so the joint hides their ends: 14.9 against 13.9 for the first.
            // The last twigs taper to nothing.
            limbs.Add(
                Limb(
                    (from.X, from.Y, width),
                    (elbow.X, elbow.Y, width * 0.75f),
                    (to.X, to.Y, forks > 0 ? width * 0.62f : 0)
                )
            );
            // With no forks left the loop is skipped, which ends the recursion. The whole branch
            // on one side is grown, rolls included, before the other begins.
            for (int side = -1; side <= 1 && forks > 0; side += 2)
                Grow(
                    to,
                    heading + side * dice.Between(16, 46),
                    length * dice.Between(0.55f, 0.82f),
                    width * 0.58f,
                    forks - 1
                );
        }
    }

    /// <summary>The trunk of a tree whose crown is above the screen, with spreading roots.</summary>
    public static Mark Trunk(float x, float y, float width, Material bark)
    {
        var dice = DiceAt(x, y);
        float lean = dice.Between(-50, 50);
        float fork = y * dice.Between(0.35f, 0.6f);
        // A strip of the trunk, set off from its middle by across and as wide as share, both in
        // trunk widths. All strips pass the same four heights with the same lean, so the shading
        // bends with the trunk.
        Shape Grain(float across, float share) =>
            Limb(
                (x + across * width * 1.2f, y, width * share * 1.3f),
                (x + across * width + lean * 0.1f, y - 90, width * share),
                (x + across * width + lean * 0.8f, y * 0.45f, width * share * 0.85f),
                (x + across * width + lean * 0.5f, -40, width * share * 0.9f)
            );
        // The clip cuts the foot level at y + 4 and the top just above the screen. Boughs come
        // first, so the trunk covers where they join; the left one is lighter, in keeping with the
        // light strip on the trunk's left.
        return Clipped(
            RoundBox(x - 400, -Bleed, 800, y + Bleed + 4),
            Each(
                [-1, 1],
                side =>
                    Fill(
                        Limb(
                            (x + lean * 0.7f, fork + side * 40, width * 0.5f),
                            (x + lean + side * (width * 0.7f + 30), fork - 70 + side * 30, width * 0.34f),
                            (x + lean + side * (width + 70), -30, width * 0.22f)
                        ),
                        side < 0 ? bark.Base : bark.Shade
                    )
            ),
            Fill(
                Blob(
                    (x - width * 1.25f, y + 4, true),
                    (x - width * 0.66f, y - width * 0.34f),
                    (x - width * 0.4f, y - width * 1.1f, true),
                    (x + width * 0.4f, y - width * 1.1f, true),
                    (x + width * 0.7f, y - width * 0.3f),
                    (x + width * 1.3f, y + 4, true)
                ),
                bark.Base
            ),
            Fill(Grain(0, 1), bark.Base),
            Fill(Grain(0.33f, 0.36f), bark.Shade),
            Fill(Grain(-0.36f, 0.13f), bark.Light, 0.7f),
            Line(Grain(-0.04f, 0.26f), bark.Shade, width / 30, 0.6f).Dashed(width * 0.9f, width * 0.5f)
        );
    }

    /// <summary>A feathery leaf that springs from the origin along +x, 100 long, and droops.</summary>
    public static Mark Frond(Material leaves) =>
        Group(
            Fill(
                "0,0! 22,-16 52,-19 82,-4 102,22! 84,10! 82,22! 68,5! 63,19! 52,1! 45,16! 36,-1! 27,12! 20,-1!",
                leaves.Shade
            ),
            Fill("0,0! 22,-17 52,-20 82,-5 102,22! 76,0 48,-8 22,-6", leaves.Base),
            Brush("8,-5,0 46,-15,3 88,5,0", leaves.Light)
        );

    /// <summary>Fronds that fan out from the ground.</summary>
    public static Mark Fern(float x, float y, float size, Material leaves) =>
        Placed(x, y, size, Fronds(leaves, DiceAt(x, y), -78, -52, -24));

    /// <summary>A palm, about 260 high at size 1, whose crown is <paramref name="lean"/> to the right of its foot.</summary>
    public static Mark Palm(float x, float y, float size, float lean, Material leaves, Material bark)
    {
        // The last point has to match the place where the crown is set below, or the leaves would
        // come away from the trunk.
        var trunk = Limb((0, -4, 24), (lean * 0.2f, -80, 17), (lean * 0.55f, -155, 14), (lean, -215, 12));
        // Behind the nuts lie darker fronds, rolled from swapped coordinates so that they do not
        // simply repeat the front ones. The crown is enlarged while still at the origin, and only
        // then moved to the top.
        return Placed(
            x,
            y,
            size,
            Fill(Oval(14, 4, 46, 7), bark.Shade, 0.25f),
            Solid(trunk, bark, Repeat(12, i => Line(Open((-120, -i * 18f), (120, 14 - i * 18f)), bark.Shade, 2, 0.6f))),
            Group(
                    Fronds(leaves.Toward(leaves.Shade, 0.5f), DiceAt(y, x), -30, 34),
                    Each<float>([-10, 10, 0], at => Solid(Oval(at, 16 - Math.Abs(at) / 2, 9), bark)),
                    Fronds(leaves, DiceAt(x, y), -58, -4)
                )
                .Scaled(1.15f)
                .At(lean, -215)
        );
    }

    /// <summary>A mushroom, 100 high at size 1.</summary>
    public static Mark Toadstool(float x, float y, float size, Material cap, Material stalk)
    {
        float lean = DiceAt(x, y).Between(-14, 14);
        // The underside, the stalk and the cap are painted in that order. The underside and cap
        // share one turn and shift, so they stay together on the stalk's top: a lean of 10 turns
        // them by 7 degrees and moves them by 10, while the stalk's middle bows 3 the other way.
        return Placed(
            x,
            y,
            size,
            Fill(Oval(0, -64, 46, 10), stalk.Shade).Turned(lean * 0.7f, 0, -64).At(lean, 0),
            Solid(
                Blob(
                    (-14, 2, true),
                    (-lean * 0.3f - 8, -28),
                    (lean - 7, -66, true),
                    (lean + 7, -66, true),
                    (-lean * 0.3f + 8, -28),
                    (15, 2, true)
                ),
                stalk
            ),
            Solid(
                    "-50,-63! -36,-86 0,-101 36,-86 50,-63! 0,-69",
                    cap,
                    Fill(
                        Oval(-22, -84, 9, 5, -25)
                            + Oval(10, -91, 7, 4)
                            + Oval(28, -76, 8, 4.5f, 25)
                            + Oval(-2, -77, 5, 3),
                        stalk.Light,
                        0.85f
                    )
                )
                .Turned(lean * 0.7f, 0, -64)
                .At(lean, 0)
        );
    }

    /// <summary>A leafy strand that hangs from (x, y).</summary>
    public static Mark Creeper(float x, float y, float length, Material leaves)
    {
        // The sway at a given drop, at most 7 to either side. Strand and leaves both use it, so
        // the leaves stay on the line, and x sets the phase, so neighbouring strands differ.
        float Across(float drop) => x + 7 * MathF.Sin(x + drop / 45);
        // Leaves hang every 15 units, alternating sides, with every third one light. A length of
        // 100 gives six, the last at 90; below 15 there are none.
        return Group(
            Line(
                Open(Enumerable.Range(0, 7).Select(i => new Knot(Across(length * i / 6), y + length * i / 6))),
                leaves.Shade,
                3
            ),
            Repeat(
                (int)(length / 15),
                i =>
                    Fill("0,0! 9,-5 21,0! 9,5", i % 3 == 0 ? leaves.Light : leaves.Base)
                        .Turned(i % 2 == 0 ? 50 : 130)
                        .At(Across(i * 15 + 15), y + i * 15 + 15)
            )
        );
    }

    /// <summary>The rounded crowns of a far wood along a line, filled down to <paramref name="bottom"/>.</summary>
    public static Mark Treeline(Ridge tops, float bottom, float radius, Material leaves) =>
        Group(
            tops.Along(
                radius * 1.1f,
                (x, y, t) => Clump(x, y + 10 * t, radius * (0.7f + 0.6f * t), radius * (0.5f + 0.4f * t), leaves, 11)
            ),
            Fill((tops + radius * 0.3f).To(bottom), leaves.Shade)
        );

    /// <summary>
    /// Each angle gives a left and a right frond with rolls of their own, so three angles make six.
    /// Mirroring comes last, so that it also flips the turn; negative angles point upward. Later
    /// angles are painted over earlier ones.
    /// </summary>
    private static Mark Fronds(Material leaves, Dice dice, params float[] angles) =>
        Each(
            angles,
            angle =>
                Each(
                    [-1, 1],
                    side =>
                        Frond(leaves)
                            .Turned(angle + dice.Between(-9, 9))
                            .Scaled(dice.Between(0.8f, 1.05f))
                            .Scaled(side, 1)
                )
        );
}
