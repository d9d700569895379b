/*
 * Builds a sea serpent from three separate pieces, neck, coil and tail, that seem joined under the
 * water. Each hangs from "root" and is pivoted at y = 0, so scaling its height makes it rise from
 * the surface or sink back. Swim runs the same rise through all three at different phases, and
 * Moves adds a gloat and the surf, which churns in every state. Moves reads Skeleton and Swim, so
 * it must stay below them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A sea serpent, whose coils rise and sink one after another.</summary>
public static class Serpent
{
    /// <summary>
    /// Shared by neck, coil and jaw, so that the underside matches from piece to piece.
    /// </summary>
    private static readonly Color Belly = "#ffe6b8";

    /// <summary>
    /// The gullet belongs to the head and lies behind the jaw, so it stays in place and shows as
    /// the jaw drops. Since there is a "jaw", the shared moves turn that and need no "mouth". The
    /// head comes after both and covers the hinge.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("serpent", scale: 0.76f)
        .Afloat(-70, 150)
        .Part("tail", (138, 0), "root", Tail)
        .Part("coil", (62, 0), "root", Coil)
        .Part("body", (-40, 0), "root", Neck)
        .Part(
            "crest",
            (-40, -140),
            "head",
            () => Inked(Form("-66,-148! -58,-184! -40,-164! -14,-184! -14,-156! 16,-158! -10,-120!", Gold))
        )
        .Part("gullet", (-50, -98), "head", () => Mouth("-112,-108! -46,-116! -46,-84! -100,-74!"))
        .Part("jaw", (-42, -92), "head", Jaw)
        .Part("head", (-40, -96), "body", Head)
        .Part(
            "frill",
            (-28, -114),
            "head",
            () =>
                Inked(
                    5,
                    Form(
                        "-28,-120! -8,-134 18,-132! 8,-120! 18,-108! 4,-104! 6,-90! -14,-98 -28,-108!",
                        Gold,
                        Line("M-24-114L8-120M-24-112L4-104", Gold.Shade, 2)
                    )
                )
        )
        .Eyes("head", [(-65, -128, 14)], () => Scowl(-65, -128, 17, 15, "#2fb39a", "#fff6b8"))
        .Foaming((-74, -8), (22, 102), (124, 152));

    /// <summary>
    /// The height phases 0.25, -0.1 and -0.45 are 0.35 apart, about half a second of the 1.4, so
    /// the swell passes along neck, coil and tail. The coil scales between 0.75 and 1.15, which
    /// moves its crown at y = -57 between about -43 and -66. Give a new piece the same step to keep
    /// the wave going.
    /// </summary>
    private static readonly Motion Swim = Motion
        .Loop(1.4f)
        .Turn("body", Wave(6, centre: 2))
        .ScaleY("body", Wave(0.04f, phase: 0.25f, centre: 1))
        .Turn("head", Wave(-7, phase: -0.1f))
        .Turn("jaw", Wave(6, cycles: 2, centre: -4))
        .Turn("frill", Wave(10, phase: -0.3f))
        .ScaleY("coil", Wave(0.2f, phase: -0.1f, centre: 0.95f))
        .ScaleY("tail", Wave(0.14f, phase: -0.45f, centre: 0.95f))
        .Turn("tail", Wave(14, phase: -0.3f));

    /// <summary>
    /// The coil heaves twice while tail and frill shake four times, once for each chuckle. The
    /// frill's centre of 1.1 keeps it spread, between 0.95 and 1.25.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Swim,
        Motion
            .Loop(1)
            .Turn("tail", Wave(20, cycles: 4))
            .ScaleY("coil", Wave(0.15f, cycles: 2, centre: 1))
            .Scale("frill", Wave(0.15f, cycles: 4, centre: 1.1f)),
        Surf.Churn
    );

    /// <summary>
    /// The fluke is drawn before the stem, which covers the place where they meet.
    /// </summary>
    private static Mark Tail() =>
        Inked(
                Form(
                    "148,-44! 130,-66 134,-94! 152,-80 160,-66! 176,-78 198,-76! 186,-52 160,-40!",
                    Gold,
                    Line("M154-46L140-78M156-46L182-68", Gold.Shade, 2)
                ),
                Form(Limb("136,10,28 144,-20,23 156,-48,12"), Coral)
            )
            .Wading();

    /// <summary>
    /// An arch with both feet at y = 18, below the pivot, so they stay under the surface when it
    /// stretches. The belly line nearly repeats the arch's inner edge; reshape one and the other
    /// must follow.
    /// </summary>
    private static Mark Coil() =>
        Inked(
                Form("28,-36! 30,-64! 48,-54! 62,-80! 74,-56! 96,-66! 96,-34!", Gold),
                Form(
                    "18,18! 26,-32 62,-57 98,-34 106,18! 76,18! 72,-10 62,-18 52,-10 48,18!",
                    Coral,
                    Line("48,18 51,-10 62,-19 73,-10 76,18", Belly, 13),
                    Disc(52, -44, 5, Coral.Shade),
                    Disc(70, -45, 4, Coral.Shade),
                    Disc(85, -33, 5, Coral.Shade)
                )
            )
            .Wading();

    /// <summary>
    /// The back fins come first so that the neck hides their roots. Three belly creases lie 16
    /// apart, each sagging by 3 in the middle, and the shade at y = -80 falls where the head
    /// overhangs.
    /// </summary>
    private static Mark Neck() =>
        Inked(
                Form("-16,-110! 14,-94! 0,-78! 18,-62! -2,-48! 10,-28! -20,-18!", Gold),
                Form(
                    Limb("-40,0,58 -30,-44,50 -40,-100,48"),
                    Coral,
                    Brush("-62,20,30 -50,-40,26 -62,-100,26", Belly),
                    Each([-16, -32, -48], y => Line(Open((-78, y), (-54, y + 3), (-38, y)), "#d99a7a", 2)),
                    Shade(Oval(-50, -80, 50, 24))
                )
            )
            .Wading();

    /// <summary>
    /// Tongue and lower tooth are part of the jaw and move with it; its outline is drawn last, over
    /// their bases.
    /// </summary>
    private static Mark Jaw() =>
        Group(
            Brush("-56,-88,14 -82,-84,12 -102,-88,6", "#f9788f"),
            Tooth("-112,-76! -109,-91! -99,-77!"),
            Inked(
                5,
                Form(
                    "-118,-78 -96,-81 -68,-88 -50,-104! -28,-96 -40,-74 -76,-63 -108,-66",
                    Coral,
                    Fill(Oval(-80, -60, 44, 11, -8), Belly)
                )
            )
        );

    /// <summary>
    /// Both upper teeth come before the skull, whose lower edge near y = -104 hides their roots and
    /// leaves the points showing.
    /// </summary>
    private static Mark Head() =>
        Group(
            Tooth("-120,-108! -114,-90! -105,-106!"),
            Tooth("-98,-106! -92,-94! -85,-106!"),
            Inked(
                6,
                Form(
                    "-134,-118 -124,-137 -102,-138 -84,-152 -54,-160 -22,-148 -10,-120 -22,-94 -42,-92! -50,-106! -82,-104 -118,-104",
                    Coral,
                    Fill(Oval(-118, -126, 4, 3), Coral.Line),
                    Disc(-30, -138, 4, Coral.Shade),
                    Glint("-102,-133,0 -86,-143,4 -70,-151,0", 0.55f)
                )
            )
        );
}
