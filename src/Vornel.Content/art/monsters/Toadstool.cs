/*
 * Draws a mushroom spearman and sets him walking. The cap, the spear and the arm hang on the body
 * and the legs on the root, so the body can sway over feet that stride by themselves. Waddle and
 * the motion inside Moves address the parts by the names given in Skeleton. Moves is set from
 * Skeleton and Waddle and must stay below them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A cross little spearman who waddles under a cap too big for him.</summary>
public static class Toadstool
{
    /// <summary>
    /// Gills and cap are separate parts so that the stem can pass between them: the gills are
    /// listed before the body and the cap after it, yet the gills hang on the cap and tilt with it.
    /// The far leg is the near leg's drawing moved 32 to the right, and its pivot moves as far,
    /// from -14 to 18. The gills' eleven ribs fan out from one point to x = -110 up to 110.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("toadstool", scale: 0.72f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 66))
        .Joint("root")
        .Part("far leg", (18, -28), "root", () => Foot(Far(Wood)).At(32, 0))
        .Part("spear", (-36, -50), "body", Spear)
        .Part("near leg", (-14, -28), "root", () => Foot(Wood))
        .Part(
            "gills",
            (0, -110),
            "cap",
            () =>
                Inked(
                    Form(
                        Oval(-2, -108, 80, 19, 2),
                        Fur,
                        Repeat(11, i => Line(Open((0, -116), (i * 22 - 110, -88)), Fur.Line, 1.6f))
                    )
                )
        )
        .Part(
            "body",
            (0, -20),
            "root",
            () =>
                Inked(
                    Form(
                        "-32,-116! -43,-76 -48,-40 -28,-18 8,-15 38,-25 46,-52 32,-116!",
                        Ivory,
                        Shade(Oval(0, -114, 60, 21)),
                        Blush(14, -58)
                    )
                )
        )
        .Part(
            "mouth",
            (-16, -58),
            "body",
            () =>
                Mouth(
                    "-32,-47 -26,-58 -10,-59 0,-48 -4,-40 -16,-41 -28,-40",
                    Tongue(-14, -40, 10, 6),
                    Tooth("-23,-62! -23,-53! -15,-53! -15,-62!")
                )
        )
        .Grin("body", -15, -60, size: 1)
        .Eyes("body", (-31, -78), (3, -78), 14, Wood.Base)
        .Part("cap", (0, -110), "body", Cap)
        .Part(
            "arm",
            (32, -60),
            "body",
            () => Inked(5, Form(Limb("32,-60,14 40,-44,13 28,-33,13"), Ivory), Fist(24, -33, Ivory, 10))
        );

    /// <summary>
    /// The cap squashes twice a loop, once for each step, every 0.31 seconds. The arm is half a
    /// loop off the body, so it swings against the body's sway.
    /// </summary>
    private static readonly Motion Waddle = Motion
        .Loop(0.62f)
        .Striding(swing: 36, lift: 9, bounce: 4)
        .Turn("body", Wave(5, centre: 3))
        .Turn("cap", Wave(5, phase: -0.2f))
        .ScaleY("cap", Wave(0.06f, cycles: 2, centre: 1))
        .MoveX("spear", Wave(7, phase: 0.2f))
        .Turn("arm", Wave(24, phase: 0.5f));

    /// <summary>
    /// The spear swings about -18 rather than 0, so it is held tilted from its drawn pose
    /// throughout this motion.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Waddle,
        Motion
            .Loop(1)
            .Turn("spear", Wave(12, cycles: 2, centre: -18))
            .Turn("arm", Wave(14, cycles: 4))
            .MoveY("cap", Wave(4, phase: -0.2f, cycles: 4, centre: 2))
    );

    /// <summary>
    /// Drawn in the near leg's place with its sole on y = 0, the ground line; the far leg moves it
    /// only sideways to keep it there.
    /// </summary>
    private static Mark Foot(Material clog) => Inked(Form("-24,-30 -5,-30 -4,-8 -8,0! -42,0! -41,-11 -26,-16!", clog));

    /// <summary>
    /// The red binding is drawn over the join of shaft and point, and the fist over the shaft. The
    /// fist belongs to this part, so the hand stays on the spear when it turns; the shaft's right
    /// end is hidden behind the body.
    /// </summary>
    private static Mark Spear() =>
        Inked(
            Form(Limb("10,-34,7 -50,-50,8 -104,-68,7"), Wood),
            Form("-98,-66! -108,-81! -140,-80! -116,-57!", Steel, Shade("-98,-66! -140,-80! -116,-50!")),
            Form(Limb("-99,-73,6 -103,-61,6"), Red),
            Fist(-58, -52, Ivory, 10)
        );

    /// <summary>
    /// The lower edge lies around y = -115 to -99 while the gills reach down to -89, so a strip of
    /// them shows beneath the cap.
    /// </summary>
    private static Mark Cap()
    {
        // Kept as bare shapes because each is used three times below: as dark fill, as clip and,
        // shifted, as light fill.
        Shape[] spots =
        [
            Oval(-52, -134, 15, 11, -35),
            Oval(2, -148, 20, 15, -12),
            Oval(52, -124, 13, 10, 30),
            Oval(26, -180, 11, 6, -10),
            Oval(-22, -124, 6, 4),
            Oval(36, -152, 5),
        ];
        // Each spot is filled dark, then covered by its own light copy moved 2 left and 4 up and
        // clipped to the spot. That leaves a dark crescent at the lower right, at most about 4
        // thick. The glint comes last and lies over the spots.
        return Inked(
            Form(
                    "-88,-110 -72,-138 -38,-166 2,-188 44,-194 76,-174! 52,-171 55,-150 82,-118 80,-99 46,-106 -10,-115 -62,-104",
                    Red,
                    Each(
                        spots,
                        spot => Group(Fill(spot, "#e8bfa8"), Clipped(spot, Fill(spot.At(-2, -4), Stone.Light)))
                    ),
                    Glint("-48,-151,0 -28,-166,5 -2,-179,0", 0.65f)
                )
                .Deep(12)
        );
    }
}
