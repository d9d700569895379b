/*
 * Assembles the golem from overlapping boulders and gives it a heavy two-step stamp. Head, arms
 * and crystals hang on the body, while the legs hang on the root, so the body can heave and drop
 * without dragging the feet. Stamp's body keys repeat after half a loop (0.18 and 0.68, 0.27 and
 * 0.77) to give one drop for each foot, and start and end at 5 so the loop joins up. Skeleton and
 * Stamp must be declared above Moves, which reads them as the class initializes.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A mossy heap of boulders that stamps along, driven by the crystals in its back.</summary>
public static class Golem
{
    /// <summary>
    /// Must stay above Skeleton: it is passed there by value as the lash colour, so it has to be
    /// set before that initializer runs.
    /// </summary>
    private static readonly Color Spirit = "#45ffe0";

    /// <summary>
    /// The eyes use the general overload with their own glowing art, and Spirit for the shut lids,
    /// because the sockets behind them are filled with Ink. Their shared pivot is the average of
    /// the two places, (-40.5, -124); the eye at x = -58 lies left of it, so its shut lid is
    /// mirrored. The jaw comes after the head and covers the lit strip across the mouth, which
    /// shows as the jaw turns on its right-hand pivot. In Stamp that turn stays between 0 and 6, so
    /// the jaw only opens from rest.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("golem", scale: 0.8f)
        .Part("shadow", (0, 0), null, () => GroundShadow(-4, 0, 108))
        .Joint("root")
        .Part("far arm", (-62, -130), "body", FarArm)
        .Part("far leg", (32, -56), "root", () => Leg(Far(Rock)).At(54, 0))
        .Part("near leg", (-22, -56), "root", () => Leg(Rock))
        .Part("crystals", (46, -160), "body", Crystals)
        .Part("body", (0, -50), "root", Body)
        .Part(
            "head",
            (-20, -104),
            "body",
            () =>
                Inked(
                    Form(
                        "-72,-146! -48,-162! -10,-158! 4,-136! 0,-96! -70,-96!",
                        Pale,
                        Fill("-72,-140! -44,-130! -4,-142! -6,-118! -70,-115!", Ink),
                        Fill("M-72-110H-2V-94H-72Z", Teal.Line),
                        Glow(-36, -100, 30, Spirit)
                    )
                )
        )
        .Eyes(
            "head",
            [(-58, -123, 7), (-23, -125, 9)],
            () =>
                Group(
                    Glow(-58, -125, 17, Spirit),
                    Glow(-24, -126, 20, Spirit),
                    Fill("-66,-132! -50,-126! -54,-119 -63,-120", Teal.Light),
                    Fill("-34,-126! -12,-134! -15,-121 -27,-119", Teal.Light)
                ),
            Spirit
        )
        .Part(
            "brow",
            (-40, -140),
            "head",
            () => Inked(4, Form("-80,-150! -70,-157! -44,-145! -4,-159! 4,-148! -2,-142! -44,-131! -78,-139!", Pale))
        )
        .Part(
            "jaw",
            (0, -104),
            "head",
            () =>
                Inked(
                    5,
                    Form(
                        "-80,-108! -68,-108! -64,-117! -57,-107! -26,-107! -20,-118! -13,-108! 4,-111! 2,-90! -16,-80! -62,-80! -78,-90!",
                        Pale,
                        Crack("-42,-106! -38,-97! -44,-91!")
                    )
                )
        )
        .Part("near arm", (62, -134), "body", NearArm);

    /// <summary>It heaves itself up slowly and drops on each foot.</summary>
    private static readonly Motion Stamp = Motion
        .Loop(1.5f)
        .Striding(swing: 17, lift: 15, bounce: 2)
        .MoveY("body", Keys((0, 5), (0.18f, 4), (0.27f, -6), (0.5f, 5), (0.68f, 4), (0.77f, -6), (1, 5)))
        .Turn("body", Wave(4, centre: 2))
        .MoveY("head", Wave(3, phase: 0.1f, cycles: 2))
        .Turn("jaw", Wave(-3, phase: 0.1f, cycles: 2, centre: 3))
        .Turn("near arm", Wave(13, phase: 0.4f))
        .Turn("far arm", Wave(13, phase: -0.1f))
        .Tint("crystals", new Color(1.35f, 1.35f, 1.35f), Wave(0.5f, centre: 0.5f));

    /// <summary>
    /// The arms swing around raised centres, the near one between -36 and -12 and at twice the far
    /// one's rate. The brow gets a plain number instead of a curve, so it holds its offset through
    /// the whole motion.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Stamp,
        Motion
            .Loop(1)
            .Turn("far arm", Wave(14, cycles: 2, centre: -28))
            .Turn("near arm", Wave(12, cycles: 4, centre: -24))
            .MoveY("brow", 5)
    );

    /// <summary>
    /// Uses the dark line of Rock even on the Pale boulders, so that cracks match over the whole
    /// figure.
    /// </summary>
    private static Mark Crack(string points) => Line(points, Rock.Line, 2.2f);

    /// <summary>
    /// Thin white lets the material below show through, so one helper lights Rock, Pale and Teal
    /// alike.
    /// </summary>
    private static Mark Facet(Shape shape) => Fill(shape, Color.White, 0.27f);

    /// <summary>
    /// Drawn for the near pivot at x = -22. The far leg adds 54, which gives its own pivot, -22 +
    /// 54 = 32.
    /// </summary>
    private static Mark Leg(Material rock) =>
        Inked(
            Form(
                "-38,-62! -4,-62! -6,-10! -12,2! -58,2! -56,-12! -42,-20!",
                rock,
                Shade(Oval(-20, -54, 50, 22)),
                Crack("-44,-8 -44,2")
            )
        );

    /// <summary>
    /// The darker upper boulder is drawn first and reaches down to y = -90, under the forearm that
    /// begins at -110, so the joint stays covered.
    /// </summary>
    private static Mark FarArm() =>
        Inked(
            Form("-52,-150! -80,-138! -90,-98! -60,-90!", Far(Rock)),
            Form(
                "-100,-104! -70,-110! -54,-88! -60,-40! -74,-28! -106,-32! -118,-52!",
                Rock,
                Crack("M-100-50L-97-33M-84-48L-83-30"),
                Facet("-100,-104! -70,-110! -82,-92! -108,-62! -118,-52!")
            )
        );

    /// <summary>
    /// Both bases lie inside the body's outline, and the part is listed before the body, so the
    /// crystals seem to grow out of its back. They form a part of their own so that Stamp can tint
    /// them without the rock.
    /// </summary>
    private static Mark Crystals() =>
        Inked(
            Form("22,-166! 28,-200! 46,-218! 55,-194! 48,-156!", Teal, Facet("46,-218! 36,-160! 20,-160! 28,-200!")),
            Form("48,-156! 66,-188! 88,-194! 88,-172! 64,-146!", Teal, Facet("88,-194! 52,-150! 44,-156! 66,-188!"))
        );

    /// <summary>
    /// Each petal is turned around the origin first and only then moved to (14, -182); the other
    /// order would swing the petals around the golem's feet. Five steps of 72 degrees close the
    /// circle, and the gold disc hides where they meet.
    /// </summary>
    private static Mark Body() =>
        Inked(
            Form(
                    "-68,-130! -52,-170! -10,-190! 40,-180! 74,-144! 72,-92! 46,-44! -4,-36! -42,-50! -62,-88!",
                    Rock,
                    Shade("-70,-120! 10,-120! 14,-86! -20,-72! -66,-80!"),
                    Crack("M-4-38L2-56L-8-66M2-56L18-60")
                )
                .Deep(16),
            Form(
                    "-58,-162! -54,-176 -42,-180! -36,-191 -22,-190! -20,-202! -12,-194! -4,-206! 0,-194! 18,-195 28,-187! 42,-184 46,-170 34,-166! 28,-150 20,-152 18,-166! 8,-160 0,-170! -20,-164",
                    Lime
                )
                .Deep(7),
            Repeat(5, i => Disc(0, -5, 3.6f, Pink.Light).Turned(i * 72).At(14, -182)),
            Disc(14, -182, 3, Gold.Base)
        );

    /// <summary>
    /// The first boulder bridges the space between the shoulder, which ends near y = -106, and the
    /// fist, which begins near -98. It is drawn before both, so they cover its ends. The glow lies
    /// under the rune, which keeps the rune's lines sharp.
    /// </summary>
    private static Mark NearArm() =>
        Inked(
            Form("44,-124! 82,-124! 88,-84! 54,-80!", Far(Rock)),
            Form(
                "28,-148! 52,-166! 86,-156! 100,-128! 84,-106! 44,-108! 28,-124!",
                Rock,
                Facet("28,-148! 52,-166! 86,-156! 56,-146! 36,-128!"),
                Crack("86,-156! 76,-140! 82,-132!"),
                Patch("24,-150! 52,-172! 80,-162! 72,-152 62,-155! 56,-142 48,-150! 38,-140", Lime.Base, 2, Lime.Line)
            ),
            Form(
                "48,-88! 76,-98! 102,-84! 110,-36! 96,-14! 50,-14! 34,-36!",
                Pale,
                Facet("48,-88! 76,-98! 102,-84! 60,-78! 44,-40! 34,-36!"),
                Crack("M58-32L60-13M78-32V-13"),
                Glow(74, -58, 26, Spirit, 0.6f),
                Line("M62-48L64-70H84L85-50H73V-59", Teal.Light, 3.5f)
            )
        );
}
