/*
 * Assembles a floating storm cloud whose parts hang on a body and whose two sets of raindrops hang
 * on the root. Roll moves the cloud's parts and flashes the bolt, while Drizzle drops the rain in
 * a shorter loop of its own. Moves joins these with a third motion and a hover. The motions find
 * the parts by name, and Moves reads fields set above it, so names and order both matter.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A slow, bad-tempered storm with a bolt in its fist.</summary>
public static class Thundercloud
{
    /// <summary>
    /// Four tones from palest to darkest, shared by body, billow, arms and fists and mixed with
    /// pink for the nose, so a change here recolours them together.
    /// </summary>
    private static readonly Material Storm = new("#dfe3fa", "#959dd4", "#5f65a6", "#2f3166");

    /// <summary>
    /// The rain is listed first, so the cloud hides the tops of the drops, and it hangs on the
    /// root, so the body's squash does not stretch it. The billow also lies behind the body but is
    /// its child and moves with it. The arm called far is listed after the body and is therefore
    /// drawn in front of it.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("thundercloud", scale: 0.82f)
        .Joint("root")
        .Part("rain", (0, 50), "root", () => Rain(-46, 6, 52))
        .Part("more rain", (0, 50), "root", () => Rain(-20, 30, 72))
        .Part(
            "billow",
            (50, 0),
            "body",
            () =>
                Inked(
                    Form(
                        "M20-40C24-76 76-74 80-42C116-44 124 0 100 10C118 40 80 60 58 42L20 30Z",
                        Far(Storm),
                        Line(Arc(78, -14, 20, -70, 30), Storm.Line, 2.2f)
                    )
                )
        )
        .Part("body", (0, 0), "root", Body)
        .Part(
            "mouth",
            (-22, 16),
            "body",
            () =>
                Mouth(
                    "-50,30 -40,16 -20,13 2,18 10,34 -6,36 -24,33 -42,37",
                    Tongue(-16, 38, 16, 7),
                    Tooth("M-38 10H-26V22H-38Z"),
                    Tooth("M-16 10H-4V23H-16Z")
                )
        )
        .Grin("body", -22, 14, size: 1.25f)
        .Eyes("body", (-50, -12), (-6, -12), 16, Gold.Base)
        .Part(
            "brows",
            (-26, -22),
            "body",
            () =>
                Inked(
                    5,
                    Form("-36,-20! -42,-34 -58,-36! -66,-44 -76,-40! -70,-28 -54,-24", Snow),
                    Form("-24,-20! -18,-35 -2,-37! 10,-48 28,-46! 18,-30 -2,-25", Snow)
                )
        )
        .Part(
            "nose",
            (-30, 0),
            "body",
            () => Form(Oval(-33, 3, 13, 10), Storm.Toward(Pink, 0.45f), Glint("-41,2,0 -37,-3,3 -30,-4,0"))
        )
        .Part("far arm", (-64, 24), "body", Bolt)
        .Part("near arm", (50, 14), "body", () => Inked(6, Form(Oval(62, 26, 17, 15), Storm), Fist(48, 44, Storm, 20)));

    /// <summary>
    /// ScaleX and ScaleY have opposite signs, so the body widens as it flattens and keeps roughly
    /// its size. The tint switches on twice, at 0.5 and 0.57 of the loop, for 0.03 each time: two
    /// flashes of about 0.07 seconds, starting 1.1 and 1.25 seconds in.
    /// </summary>
    private static readonly Motion Roll = Motion
        .Loop(2.2f)
        .ScaleX("body", Wave(0.035f, centre: 1))
        .ScaleY("body", Wave(-0.035f, centre: 1))
        .Scale("billow", Wave(0.07f, phase: -0.25f, centre: 1))
        .MoveY("brows", Wave(2, cycles: 2))
        .Turn("far arm", Wave(9, phase: -0.2f))
        .Turn("near arm", Wave(16, phase: 0.3f))
        .Tint("far arm", new Color(1.6f, 1.6f, 1.5f), Steps((0, 0), (0.5f, 1), (0.53f, 0), (0.57f, 1), (0.6f, 0)));

    /// <summary>
    /// Both sets fall 38 units a loop, half a loop apart: the second starts at -7, halfway between
    /// 12 and -26, reaches the bottom at 0.5 and jumps back to the top by 0.501. Each fades out
    /// over the last third of its fall, so the jump comes when it is invisible. Change one set's
    /// range and the other's four points must follow.
    /// </summary>
    private static readonly Motion Drizzle = Motion
        .Loop(0.6f)
        .MoveY("rain", Ramp(12, -26))
        .Fade("rain", Through(1, 1, 1, 0))
        .MoveY("more rain", Lines((0, -7), (0.5f, -26), (0.501f, 12), (1, -7)))
        .Fade("more rain", Lines((0.17f, 1), (0.5f, 0), (0.55f, 1)));

    /// <summary>
    /// The hover has the same 2.2 second period as Roll, so bobbing and rolling stay in step.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Roll,
        Motion
            .Loop(1)
            .Turn("far arm", Wave(12, cycles: 2, centre: -6))
            .MoveY("near arm", Wave(8, cycles: 4))
            .MoveY("brows", Wave(3, cycles: 4, centre: 9)),
        Drizzle,
        MonsterMoves.Hover(2.2f, height: 88, bob: 5)
    );

    /// <summary>
    /// A drop for each x, growing from a point at y = 46 to its full width at 64. The two calls use
    /// x values that interleave: -46, -20, 6, 30, 52, 72.
    /// </summary>
    private static Mark Rain(params float[] places) =>
        Each(places, x => Form(Limb((x, 46, 0f), (x + 3, 58, 7f), (x + 4, 64, 9f)), Blue).Lined(2));

    /// <summary>
    /// The two crease strokes start at (42, -48) and (66, 4), points of the outline where two lobes
    /// meet, so they must be moved along with it.
    /// </summary>
    private static Mark Body() =>
        Inked(
            Form(
                    "M-66 30C-100 24-98-22-70-24C-78-60-42-72-26-58C-14-90 40-84 42-48C76-52 88-10 66 4C82 36 48 60 26 46C14 64-20 64-30 50C-48 60-70 48-66 30Z",
                    Storm,
                    Line("M42-48Q42-36 34-30M66 4Q58 8 50 4", Storm.Line, 2.2f),
                    Glint("-16,-60,0 0,-70,6 20,-68,0", 0.7f),
                    Blush(22, 10, 12)
                )
                .Deep(14)
        );

    /// <summary>
    /// Glow, bolt, arm and fist are one mark, so the flash in Roll tints them together. The fist
    /// comes last to close over the bolt.
    /// </summary>
    private static Mark Bolt() =>
        Group(
            Glow(-108, -4, 58, Gold.Light, 0.55f),
            Inked(
                6,
                Form(
                        "-104,-72! -128,-4! -110,-6! -122,40! -112,38! -118,76! -84,16! -98,18! -84,-26! -102,-22!",
                        Gold with
                        {
                            Base = "#ffe14d",
                        },
                        Glint("-107,-54,0 -115,-28,4 -121,-10,0")
                    )
                    .Deep(4),
                Form(Oval(-78, 30, 15, 13), Storm),
                Fist(-100, 24, Storm, 17)
            )
        );
}
