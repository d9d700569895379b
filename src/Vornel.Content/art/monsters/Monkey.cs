/*
 * Builds the monkey and adds a somersault to the usual monster moves. An extra joint, "tumble",
 * sits at mid-body between the root and the body and legs, so the whole figure can spin there
 * while the root still squashes and stretches it from the ground. Flutter moves the tail and
 * ribbons apart from the main motions. Vault takes in Flutter, and Moves uses all of them, so the
 * order of the static fields matters.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The elite: a brawler who lopes along and then vaults a third of the field.</summary>
public static class Monkey
{
    private static readonly Material Pelt = new("#ffb870", "#d9742f", "#9a4530", "#522226");

    /// <summary>
    /// The far leg reuses Leg, drawn for the pivot at x = -10 and shifted by 24 to reach 14. Both
    /// legs hang on "tumble" and not on the root, or they would stay behind in the spin. The shadow
    /// has no parent, so the spin leaves it alone and Vault hides it by name.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("monkey", scale: 0.74f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 68))
        .Joint("root")
        .Joint("tumble", (0, -90), "root")
        .Part(
            "tail",
            (26, -52),
            "body",
            () => Inked(6, Form(Limb("26,-52,13 62,-48,12 88,-72,11 84,-104,11 62,-106,10 62,-88,9"), Pelt))
        )
        .Part("far leg", (14, -48), "tumble", () => Leg(Far(Pelt)).At(24, 0))
        .Part("far arm", (-22, -86), "body", ClubArm)
        .Part("near leg", (-10, -48), "tumble", () => Leg(Pelt))
        .Part("body", (0, -48), "tumble", Body)
        .Part(
            "ribbons",
            (34, -152),
            "head",
            () =>
                Inked(
                    5,
                    Form("32,-152! 56,-176 88,-178! 70,-158", Blue),
                    Form("32,-152! 62,-152 86,-136! 56,-136", Blue)
                )
        )
        .Part("head", (-6, -98), "body", Head)
        .Part(
            "mouth",
            (-28, -114),
            "head",
            () =>
                Mouth(
                    "-54,-114! -28,-112 2,-120! -6,-102 -28,-97 -47,-102",
                    Tongue(-22, -96, 13, 6),
                    Tooth("-56,-118! 4,-124! 2,-113! -28,-106 -56,-109!"),
                    Line("M-40-114V-107M-27-113V-106M-14-116V-108", Ink, 1.5f)
                )
        )
        .Eyes("head", (-42, -138), (-9, -138), 13.5f, Gold.Shade)
        .Part(
            "near arm",
            (22, -86),
            "body",
            () =>
                Inked(
                    6,
                    Form(Limb("22,-86,18 44,-70,15 42,-48,15"), Pelt),
                    Form(Limb("33,-52,11 52,-52,11"), Gold),
                    Fist(41, -36, Skin, 13)
                )
        );

    /// <summary>
    /// The body leans around 6 while the head, its child, turns around -5, which leaves the face
    /// nearly level at about 1. Tail and ribbons are left out because Flutter drives them.
    /// </summary>
    private static readonly Motion Lope = Motion
        .Loop(0.7f)
        .Striding(swing: 36, lift: 12, bounce: 6)
        .Turn("body", Wave(5, centre: 6))
        .Turn("head", Wave(4, phase: 0.1f, cycles: 2, centre: -5))
        .Turn("far arm", Wave(12, phase: -0.1f))
        .Turn("near arm", Wave(28, phase: 0.45f, centre: 6));

    /// <summary>
    /// Kept apart so that it can run beside the ordinary motions and also be merged into Vault,
    /// which is a state of its own.
    /// </summary>
    private static readonly Motion Flutter = Motion
        .Loop(0.7f)
        .Turn("tail", Wave(13))
        .Turn("ribbons", Wave(12, cycles: 2));

    /// <summary>It springs, tucks into a somersault and opens out to land.</summary>
    private static readonly Motion Vault = Motion
        .Once(1)
        .Hide("shadow")
        .Turn("tumble", Keys((0.15f, 0), (0.8f, 360)))
        .ScaleY("root", Keys((0, 1.25f), (0.25f, 1), (0.8f, 1), (1, 1.12f)))
        .Turn("near leg", Keys((0, 35), (0.3f, -70), (0.7f, -70), (0.95f, -10)))
        .Turn("far leg", Keys((0, 50), (0.3f, -55), (0.7f, -55), (0.95f, 20)))
        .Turn("far arm", Keys((0, -20), (0.3f, 20), (0.9f, -25)))
        .Turn("near arm", Keys((0, 100), (0.3f, -40), (0.7f, -40), (0.95f, 110)))
        .With(Flutter);

    /// <summary>
    /// "Jump" names both the added state and the flag that drives it. The flag can start a vault
    /// from any state, and the way back to "Move" depends on the flag going off, not on Vault
    /// reaching its end, so whoever sets the flag decides when the monkey lands. In the motion
    /// built here the hop runs between 0 and 14, so it does not dip below rest.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(
            Skeleton,
            Lope,
            Motion
                .Loop(1)
                .Turn("near arm", Wave(25, cycles: 4, centre: -60))
                .Turn("far arm", Wave(14, cycles: 2))
                .MoveY("tumble", Wave(7, cycles: 2, centre: 7)),
            Flutter
        )
        .State("Jump", Vault)
        .GoFromAny("Jump", When.On("Jump"))
        .Go("Jump", "Move", When.Off("Jump"));

    /// <summary>
    /// Only the fur takes the given material; the foot is Tan on both legs, with its sole at y = 0.
    /// </summary>
    private static Mark Leg(Material pelt) =>
        Inked(
            6,
            Form(Limb("-10,-48,21 -18,-28,16 -10,-12,13"), pelt),
            Form("0,-14 0,0! -40,0! -38,-11 -20,-16", Tan, Line("M-31-7V0M-22-7V0", Tan.Line, 1.6f))
        );

    /// <summary>
    /// Each spike is a limb that narrows from a shared centre at (-100, -140) to nothing at its
    /// tip. The spikes are drawn before the iron head so that it covers their roots. The fist comes
    /// last and grips the handle, which passes x = -75 at y = -75.
    /// </summary>
    private static Mark ClubArm() =>
        Inked(
            6,
            Form(Limb("-22,-86,16 -46,-68,14 -70,-74,14"), Far(Pelt)),
            Each(
                [(-134, -146), (-126, -116), (-112, -178), (-72, -158), (-68, -130)],
                spike => Form(Limb((-100, -140, 24f), (spike.Item1, spike.Item2, 0f)), Steel)
            ),
            Form(
                Limb("-68,-54,10 -84,-100,14 -102,-146,32"),
                Iron,
                Line("M-104-108L-76-118", Gold.Base, 6),
                Glint("-110,-150,4 -98,-120,0", 0.5f)
            ),
            Fist(-75, -75, Skin, 12)
        );

    /// <summary>
    /// The cloth hangs to y = -26, well below the leg pivots at -48, and the body is listed after
    /// the legs, so it covers the hips as they swing. Belt and buckle then cover the cloth's upper
    /// edge.
    /// </summary>
    private static Mark Body() =>
        Inked(
            Form(
                "-24,-104! -34,-74 -26,-44 2,-36 30,-46 34,-76 22,-104!",
                Pelt,
                Fill(Oval(-9, -72, 18, 24), Skin.Base),
                Shade(Oval(-6, -98, 40, 16))
            ),
            Form("-32,-56! 34,-56! 36,-32! 16,-36! 8,-26! -18,-26! -22,-38! -34,-34!", Blue),
            Form(Limb("-31,-56,10 0,-52,11 33,-56,10"), Gold),
            Form(Oval(-8, -53, 9), Red)
        );

    /// <summary>
    /// Layers run from the far ear, behind the skull, to the muzzle on top. The headband ends at x
    /// = 38, just past the ribbons' pivot at (34, -152), and the ribbons are listed before the
    /// head, so the band hides their knot.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(Oval(-60, -136, 12, 15), Tan),
            Form(
                "-58,-142 -46,-172 -28,-180! -30,-198! -14,-186! -4,-202! 2,-184! 18,-190! 16,-178! 34,-156 34,-122 44,-108! 24,-106! 0,-94 -40,-98",
                Pelt,
                Fill("-56,-136 -46,-154 -27,-148! -8,-156 12,-142 10,-116 -30,-100 -56,-116", Skin.Base),
                Patch("-62,-166! -12,-170 38,-160! 38,-146! -12,-156 -62,-153!", Blue.Base, 2, Blue.Line)
            ),
            Form(Oval(-26, -163, 8), Gold),
            Form(Oval(36, -130, 16, 18), Skin, Fill(Oval(37, -130, 8, 10), Skin.Shade)),
            Form(
                    "-64,-112 -54,-126 -28,-127 2,-127 12,-114 0,-96 -28,-90 -54,-96",
                    Skin,
                    Disc(-40, -121, 2.2f, Skin.Line),
                    Disc(-31, -121, 2.4f, Skin.Line)
                )
                .Deep(4)
        );
}
