/*
 * Builds a flying eyeball monster from vector drawings, a jointed rig and one looping motion. The
 * rig hangs the drawn parts on "body", the motion moves them by name, and Moves joins both to a
 * hover and a wingbeat from MonsterMoves. Static fields fill in textual order, so Skeleton and
 * Peer must stay above Moves, which reads them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>One of Death's eyes: bloodshot, bat-winged, and trailing its nerve.</summary>
public static class Eyeball
{
    /// <summary>
    /// Pieces run from far to near, so the nerve and wings name "body" before it is added. The
    /// negative scale mirrors the far wing as it shrinks it: the tip at (70, -18) becomes (-56,
    /// -14.4), then lands at (-70, -40.4).
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("eyeball")
        .Joint("root")
        .Part("nerve", (34, 8), "body", Nerve)
        .Part("far wing", (-14, -26), "body", () => Wing(Far(Plum)).Scaled(-0.8f, 0.8f).At(-14, -26))
        .Part("near wing", (24, -20), "body", () => Wing(Plum).At(24, -20))
        .Part("body", (0, 0), "root", Ball)
        .Eyes("body", [(-12, 4, 20)], Iris)
        .Part("lid", (0, -20), "body", Lid);

    private static readonly Motion Peer = Motion
        .Loop(1.4f)
        .MoveX("eyes", Keys((0.3f, 0), (0.36f, 5), (0.6f, 5), (0.66f, -3), (0.94f, -3), (1, 0)))
        .Turn("body", Wave(5))
        .Turn("nerve", Wave(16, cycles: 2));

    /// <summary>
    /// Peer fills both motion slots, and its loop of 1.4 matches the one given to Hover, so glances
    /// and bobbing stay in step.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Peer,
        Peer,
        MonsterMoves.Hover(1.4f, 62, 5),
        MonsterMoves.Wingbeat(0.3f, 24, 3)
    );

    private static Mark Ball() =>
        Inked(
            Form(Oval(0, 0, 42), Snow, Line("M42 2l-12 4-8-5M30 6l-5 9M26 32l-8-10-8 2M-6 42l2-9-6-4", Red.Base, 2.2f))
        );

    private static Mark Iris() =>
        Group(
            Patch(Oval(-13, 4, 20, 22), Radial(Gold.Light, Reaper.Witchfire, Purple.Shade)),
            Fill("-14,-14! -8,4 -14,22! -20,4", Ink),
            Disc(-22, -2, 4.5f, Color.White),
            Disc(-4, 14, 2.2f, Color.White)
        );

    private static Mark Lid() =>
        Inked(
            4,
            Form(
                "-44,-6! -32,-32 0,-45 30,-34 43,-12! 14,-20 -14,-12",
                Plum,
                Glint("-28,-27,0 -14,-36,4 4,-39,0", 0.6f)
            )
        );

    private static Mark Nerve() =>
        Inked(5, Form(Limb("32,10,20 56,22,13 74,14,9 92,24,3"), Red), Form(Limb("54,22,9 62,38,6 78,42,2"), Red));

    private static Mark Wing(Material skin) =>
        Inked(
            5,
            Form(
                "-4,4 6,-26 28,-44! 52,-38 70,-18! 52,-20 44,-4! 30,-10 18,6!",
                skin,
                Line("M28-42L44-6M28-42L18 4", skin.Line, 2)
            )
        );
}
