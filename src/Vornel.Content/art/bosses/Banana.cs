/*
 * Defines the banana that the gorilla leaves: its skeleton, its two motions, the state machine
 * that plays them, and separate pictures of an empty peel and a bunch. Moves passes Wiggle to
 * MonsterMoves.For for both motions, then adds two states. Idle is a short squash that goes on to
 * Move when it ends, unless the Rotation signal arrives first and starts the spin; the Idle signal
 * ends the spin through the same squash. Static fields are initialised from top to bottom, so
 * Skeleton, Wiggle and Spin must stay above Moves.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The gorilla's banana, which stands in its own peel and waits to be trodden on.</summary>
public static class Banana
{
    /// <summary>
    /// Four colours from light to dark. The three flaps, the skin at the fruit's foot, the empty
    /// peel and the bunch all start from it, so a change here recolours them together; the far flap
    /// and front flap use altered versions.
    /// </summary>
    public static readonly Material Rind = new("#fffbb0", "#ffdf3d", "#e6a424", "#80501c");

    /// <summary>The fruit inside, cream with a little of the peel's yellow in it.</summary>
    private static readonly Material Flesh = new("#fffde8", "#fbefc0", "#e0c48e", "#7b5a48");

    /// <summary>
    /// Marks are drawn in the figure's own coordinates, not relative to the pivot given before
    /// them: the mouth's pivot is (-12, -86) and its outline lies around that point. To move a
    /// part, change both. The body pivots near the ground, so it rocks on its foot, while the spin
    /// joint sits at -66, so a spin turns about the middle. The mouth, eyes and flaps hang from the
    /// body and follow it. The shadow has no parent, so squashing the root or spinning leaves it
    /// alone. Motions find parts by these names, so a rename must reach them too.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("banana", scale: 0.8f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 60))
        .Joint("root")
        .Joint("spin", (0, -66), "root")
        .Part("body", (0, -10), "spin", Fruit)
        .Part(
            "mouth",
            (-12, -86),
            "body",
            () =>
                Mouth(
                    "-32,-90! -12,-88 8,-94! 2,-76 -10,-70 -24,-76",
                    Tongue(-10, -72, 10, 6),
                    Fangs((-30, -90), (6, -94), 4, 8),
                    Tooth("-22,-71! -16,-76! -12,-70!")
                )
        )
        .Eyes("body", (-26, -110), (4, -112), 14, Green.Base)
        .Part(
            "far flap",
            (-20, -56),
            "body",
            () =>
                Inked(
                    5,
                    Form(
                        "-12,-62! -40,-70 -62,-48 -64,-18! -46,-40 -22,-42!",
                        Far(Rind),
                        Line("-18,-56 -42,-58 -60,-26", Rind.Shade, 2.4f),
                        Disc(-64, -18, 7, Hide.Base)
                    )
                )
        )
        .Part(
            "near flap",
            (14, -56),
            "body",
            () =>
                Inked(
                    5,
                    Form(
                        "8,-62! 38,-72 62,-50 66,-20! 46,-40 18,-42!",
                        Rind,
                        Line("14,-56 40,-62 62,-28", Rind.Shade, 2.4f),
                        Glint("22,-66,0 40,-68,4 54,-56,0", 0.7f),
                        Disc(66, -20, 7, Hide.Base)
                    )
                )
        )
        .Part(
            "front flap",
            (-4, -62),
            "body",
            () =>
                Inked(
                    4,
                    Form(
                        "-24,-62! -4,-66 16,-62! 12,-40 -6,-20! -22,-40",
                        Rind.Toward(Ivory, 0.45f),
                        Line("M-4-60L-6-32", Rind.Shade, 2)
                    )
                )
        );

    /// <summary>
    /// The body rocks 7 degrees each way once per loop, while its height varies between 0.96 and
    /// 1.04 twice. The flaps get opposite signs so that they open and close together, a little out
    /// of step with the body. Whole numbers of cycles let the loop close without a jump.
    /// </summary>
    private static readonly Motion Wiggle = Motion
        .Loop(0.9f)
        .Turn("body", Wave(7))
        .ScaleY("body", Wave(0.04f, cycles: 2, centre: 1))
        .Turn("far flap", Wave(14, phase: -0.2f, cycles: 2))
        .Turn("near flap", Wave(-14, phase: -0.2f, cycles: 2));

    /// <summary>
    /// A full turn every 0.4 seconds. The ramp ends at 360, which looks the same as 0, so the loop
    /// has no visible jump. The flaps are held out at 40 degrees instead of waving, and the shadow
    /// is hidden while the fruit turns.
    /// </summary>
    private static readonly Motion Spin = Motion
        .Loop(0.4f)
        .Turn("spin", Ramp(0, 360))
        .Turn("far flap", -40)
        .Turn("near flap", 40)
        .Hide("shadow")
        .Hide("eyes")
        .Show("glee");

    /// <summary>It never walks, so its "Idle" is where a flight begins and ends.</summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Wiggle, Wiggle)
        .State(
            "Idle",
            Motion.Once(0.3f).ScaleY("root", Through(0.6f, 1.15f, 1)).ScaleX("root", Through(1.3f, 0.92f, 1))
        )
        .State("Rotation", Spin)
        .Go("Idle", "Rotation", When.On("Rotation"), blend: 0)
        .Go("Rotation", "Idle", When.On("Idle"), blend: 0)
        .GoAtEnd("Idle", "Move");

    /// <summary>An empty peel, spread on the ground.</summary>
    public static Mark Peel() =>
        Inked(4, Form("-62,-8! -36,-10 -14,-30 0,-34 14,-28 36,-10 64,-10! 40,4 10,-4! -4,10! -14,-4! -40,4", Rind));

    /// <summary>Three bananas on a stalk, which rise from the origin.</summary>
    public static Mark Bunch() =>
        Each(
            [-34, -4, 26],
            angle =>
                Inked(5, Form(Limb("0,0,8 10,-30,24 6,-60,22 -8,-84,6"), Rind, Disc(-8, -84, 7, Hide.Base)))
                    .Turned(angle)
        );

    /// <summary>The fruit leans back from the peel and ends in a dark tip; a few freckles say that it is ripe.</summary>
    private static Mark Fruit() =>
        Inked(
            6,
            Form(
                Limb("0,-40,46 -6,-90,54 -2,-126,46 12,-152,22"),
                Flesh,
                Line("M14-72Q12-112 22-142", Flesh.Shade, 2.4f),
                Fill(Oval(24, -104, 5, 3.4f, -70), Hide.Base, 0.55f),
                Fill(Oval(28, -82, 4, 2.6f, -70), Hide.Base, 0.5f),
                Fill(Oval(-14, -138, 3.6f, 2.4f, -60), Hide.Base, 0.45f),
                Blush(14, -96, 7)
            ),
            Form(Limb("10,-150,16 16,-164,12"), Hide, Disc(16, -166, 6, Hide.Shade)),
            Form(
                "-28,-62! 22,-62! 26,-30 34,-8 40,0! 22,1 -10,-8 -26,-32",
                Rind,
                Line("-20,-58 -18,-30 -8,-10", Rind.Shade, 2.4f),
                Disc(40, 0, 10, Hide.Base)
            )
        );
}
