/*
 * Builds the goblin's skeleton out of named parts, each drawn by a small function, and the state
 * machine that moves them. Art is drawn in the coordinates of the whole figure, with the ground
 * near y = 0 and y growing downward, so moving a part means changing both its pivot and its
 * points. Motions find parts by name alone, so a renamed part must be renamed in Walk and Gloat
 * too. Static fields are set in textual order, which is why Moves stands below the skeleton and
 * both motions.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The foot soldier of the horde: a horned helmet, a notched cleaver and a small round shield.</summary>
public static class Goblin
{
    /// <summary>
    /// Parts are listed from back to front, so the far arm names "body" as its parent before the
    /// body is declared. Both legs share one drawing made for the near pivot at x = -10; shifting
    /// it by 22 brings it to the far pivot, -10 + 22 = 12.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("goblin", scale: 0.7f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 72))
        .Joint("root")
        .Part("far leg", (12, -48), "root", () => Leg(Far(Lime)).At(22, 0))
        .Part("far arm", (-22, -80), "body", CleaverArm)
        .Part("near leg", (-10, -48), "root", () => Leg(Lime))
        .Part("body", (0, -48), "root", Tunic)
        .Part(
            "far ear",
            (-50, -122),
            "head",
            () => Inked(Form("-44,-134! -64,-142 -82,-143! -72,-122 -48,-108!", Lime))
        )
        .Part("head", (-4, -92), "body", Head)
        .Part("ear", (36, -121), "head", Ear)
        .Part("mouth", (-14, -103), "head", Grin)
        .Eyes("head", (-43, -123), (-2, -123), 15, Red.Base, "#fff6b8")
        .Part("nose", (-22, -112), "head", Nose)
        .Part("helmet", (-6, -148), "head", Helmet)
        .Part("near arm", (22, -80), "body", ShieldArm);

    /// <summary>The loose parts trail the body's bounce.</summary>
    private static readonly Motion Walk = Motion
        .Loop(0.8f)
        .Striding(swing: 30, lift: 9, bounce: 3)
        .Turn("body", Wave(3, centre: 3))
        .Turn("head", Wave(3, phase: 0.1f, cycles: 2, centre: -2))
        .MoveY("helmet", Wave(1.5f, cycles: 2))
        .Turn("ear", Wave(8, cycles: 2))
        .Turn("far ear", Wave(-8, cycles: 2))
        .Turn("far arm", Wave(12, phase: -0.1f, centre: 6))
        .Turn("near arm", Wave(14, phase: 0.4f));

    /// <summary>
    /// The near leg's centre matches its amplitude, so it swings between -28 and 0 and lifts to one
    /// side only. The helmet moves between 0 and 8 in the same way and does not sink into the head.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("far arm", Wave(16, cycles: 2, centre: 4))
        .Turn("near arm", Wave(18, cycles: 2, centre: 24))
        .Turn("near leg", Wave(-14, cycles: 2, centre: -14))
        .MoveY("helmet", Wave(4, phase: -0.2f, cycles: 4, centre: 4))
        .Turn("ear", Wave(12, cycles: 4));

    public static readonly StateMachine Moves = MonsterMoves.For(Skeleton, Walk, Gloat);

    /// <summary>
    /// Only the skin differs between the two legs; the boot is Hide on both. The thigh starts above
    /// the tunic's hem, so a swing opens no gap at the hip.
    /// </summary>
    private static Mark Leg(Material skin) =>
        Inked(
            Form(Limb("-10,-48,20 -14,-30,16 -11,-14,14"), skin, Shade(Oval(-12, -44, 30, 14))),
            Form("-41,0! -42,-11 -31,-17 -21,-16! -22,-24! 0,-23! 3,-8 1,0!", Hide)
        );

    /// <summary>
    /// The fist comes last to close over the handle: at y = -72 the handle passes x = -72.5, and
    /// the fist sits at (-72, -72).
    /// </summary>
    private static Mark CleaverArm() =>
        Inked(
            Form(Limb("-22,-80,17 -46,-64,14 -68,-70,14"), Lime),
            Form(Limb("-64,-52,9 -86,-104,9"), Wood),
            Form(
                "-76,-92! -102,-162! -122,-160 -142,-144! -134,-128! -126,-127! -130,-119! -120,-100 -104,-82!",
                Steel,
                Fill("-142,-144! -104,-82! -97,-86! -132,-152!", Color.White, 0.85f),
                Disc(-110, -147, 4.5f, Ink)
            ),
            Fist(-72, -72, Lime, 12)
        );

    /// <summary>
    /// The belt runs from -44 to 44, wider than the cloth, so it reaches both edges. Buckle and pin
    /// share the centre (-16, -54).
    /// </summary>
    private static Mark Tunic() =>
        Inked(
            Form(
                "-26,-98! -37,-72 -40,-38! -25,-43! -17,-31! -3,-41! 10,-30! 20,-41! 37,-35! 36,-70 22,-100!",
                Red,
                Shade(Oval(-4, -92, 46, 20)),
                Patch("-44,-63! 0,-58 44,-63! 44,-52! 0,-47 -44,-52!", Hide.Shade, 2),
                Patch(RoundBox(-24, -62, 16, 16, 4), Gold.Base, 2),
                Disc(-16, -54, 3, Hide.Shade)
            )
        );

    /// <summary>
    /// The skull goes on up to y = -162 beneath the helmet, so bare head and not a gap shows when
    /// the helmet bounces.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                "-52,-138 -59,-112 -46,-90 -12,-81 24,-89 42,-114 36,-146 -8,-162",
                Lime,
                Shade("-60,-134! -8,-139 50,-134! 50,-170! -60,-170!"),
                Fill(Oval(20, -108, 10, 6), "#ff8a5b", 0.4f)
            )
        );

    /// <summary>
    /// The last tooth is added after the mouth so that it lies over the lip: its tip at y = -104 is
    /// above the mouth's corner at -101.
    /// </summary>
    private static Mark Grin() =>
        Group(
            Mouth(
                "-44,-101! -16,-101 16,-109! 6,-93 -16,-87 -35,-91",
                Tongue(-8, -86, 13, 7),
                Tooth("-20,-103! -9,-104! -14,-95!"),
                Tooth("-9,-104! 2,-107! -2,-97!")
            ),
            Tooth("-37,-92! -36,-104! -27,-89!")
        );

    /// <summary>
    /// The base overlaps the head around the pivot (36, -121), which keeps the ear attached while
    /// it flaps.
    /// </summary>
    private static Mark Ear() =>
        Inked(
            5,
            Form(
                "32,-134! 60,-147 98,-150! 86,-133! 76,-132! 79,-125! 58,-110 33,-107! 36,-120",
                Lime,
                Fill("42,-126! 60,-137 82,-141! 60,-121 43,-114!", "#e8857c")
            )
        );

    private static Mark Nose() =>
        Form(
            "-24,-121 -40,-116 -64,-106 -52,-101 -28,-104 -20,-111",
            Lime,
            Glint("-54,-108,0 -44,-112,3 -32,-116,0", 0.6f)
        );

    /// <summary>
    /// The horn is drawn first so that the dome hides its root, and the band then covers the dome's
    /// lower edge. The rivets follow the band's slight arch.
    /// </summary>
    private static Mark Helmet() =>
        Inked(
            Form(Limb("-4,-182,20 2,-202,14 20,-216,0"), Ivory),
            Form(
                "-50,-146! -46,-174 -14,-192 22,-184 40,-148!",
                Steel,
                Glint("-39,-158,0 -33,-173,6 -16,-183,0"),
                Line("16,-176! 9,-168! 15,-163!", Steel.Line, 2)
            ),
            Form(Limb("-58,-143,12 -8,-149,13 46,-146,12"), Iron),
            Rivet(-46, -145),
            Rivet(-20, -149),
            Rivet(8, -149),
            Rivet(34, -147)
        );

    /// <summary>
    /// Polar gives a unit direction at steps of 90 degrees, and the product stretches it to the
    /// oval rim: the side rivets land at x = 62 ± 21.5 and the upper and lower ones at y = -58 ±
    /// 24.5, between the wood and the iron's edge.
    /// </summary>
    private static Mark ShieldArm() =>
        Inked(
            Form(Limb("22,-80,17 42,-78,15 58,-64,14"), Lime),
            Form(Oval(62, -58, 25, 28), Iron),
            Form(Oval(61, -59, 18, 21), Wood, Line("M54-84V-30M68-84V-30", Wood.Shade, 2)),
            Form(Oval(59, -59, 7, 8), Steel),
            Repeat(4, i => Rivet(0, 0, 2).At(new Vector2(62, -58) + Polar(1, i * 90) * new Vector2(21.5f, 24.5f)))
        );
}
