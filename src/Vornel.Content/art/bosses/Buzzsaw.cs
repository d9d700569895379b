/*
 * Builds a saw whose blade and scowling hub are separate parts round one centre, so that the blade
 * can spin while the face only rocks. Blade joins the points that Hook gives for each tooth into
 * one outline, and Moves turns that part by name.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The transformer's saw: a blade that whirls round a scowling hub. It is drawn round its middle.</summary>
public static class Buzzsaw
{
    /// <summary>
    /// Hook spaces the teeth by this number, so each takes 30 degrees; its own offsets of up to 16
    /// must fit within that.
    /// </summary>
    private const int Teeth = 12;

    /// <summary>
    /// Every pivot but the mouth's and the eyes' is the centre. The shine hangs from "root" and not
    /// from "blade", so the light stays still while the steel turns beneath it. The hub's radius of
    /// 54 leaves the blade's markings, at 62 and 70, in view.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("buzzsaw", scale: 0.8f)
        .Joint("root")
        .Part("blade", (0, 0), "root", Blade)
        .Part(
            "shine",
            (0, 0),
            "root",
            () => Group(Glint("-66,-14,0 -50,-46,8 -18,-66,0"), Glint("64,20,0 50,46,5 24,62,0", 0.5f))
        )
        .Part(
            "body",
            (0, 0),
            "root",
            () =>
                Inked(
                    Form(
                        Oval(0, 0, 54),
                        Orange,
                        Line(Oval(0, 0, 47), Orange.Shade, 2),
                        Rivet(36, -22),
                        Rivet(40, 16),
                        Rivet(0, -42)
                    )
                )
        )
        .Part(
            "mouth",
            (-10, 14),
            "body",
            () =>
                Mouth(
                    "-38,12! -10,14 22,8! 12,30 -10,36 -28,29",
                    Fangs((-38, 11), (22, 8), 4, 14),
                    Fangs((-28, 34), (12, 35), 3, -10)
                )
        )
        .Eyes("body", (-28, -10), (7, -11), 15, Teal.Shade, "#fff6b8");

    /// <summary>
    /// The blade makes one full turn in 0.8 seconds, and as 360 looks the same as 0, the loop has
    /// no visible seam. The second motion is empty, so it adds no movement of its own. This field
    /// must follow Skeleton, which it reads as it is initialised.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Motion.Loop(0.3f).Turn("body", Wave(5, centre: 4)).MoveY("root", Wave(2, cycles: 2)),
        Motion.Loop(1),
        Motion.Loop(0.8f).Turn("blade", Ramp(0, 360))
    );

    /// <summary>A blade of radius 100, its teeth hooked to bite anticlockwise.</summary>
    internal static Mark Blade() =>
        Inked(
            Form(
                    Polygon(Enumerable.Range(0, Teeth).SelectMany(Hook)),
                    Steel,
                    Line(Oval(0, 0, 70), Steel.Shade, 2.5f),
                    Repeat(3, i => Line(Arc(0, 0, 62, i * 120, i * 120 + 50), Steel.Shade, 6, 0.7f))
                )
                .Deep(3)
        );

    /// <summary>
    /// Gives the root, tip and back of one tooth, for tooth numbers from 0 to Teeth - 1.
    /// </summary>
    private static Knot[] Hook(int tooth)
    {
        float angle = 360f * tooth / Teeth;
        // The tip lies 3 degrees behind the root, and that overhang is the hook. Tooth 1 has its
        // root at 33 degrees, its tip at 30 and its back at 46; the outline then drops to the next
        // root at 63.
        return [Polar(78, angle + 3), Polar(100, angle), Polar(92, angle + 16)];
    }
}
