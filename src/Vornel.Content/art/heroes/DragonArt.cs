/*
 * Builds the pet dragon's look from a rig of named parts and a small state machine of its own.
 * Dress hangs the parts on one another, with Wing, Body, Jaw and Head drawing the larger ones, and
 * States moves them by those same names, so a part can't be renamed in one place alone. Wingbeats
 * run through all three states, and Breathing supplies both fire-breathing motions on top. The
 * blink comes from HeroMotions, but the heroes' state machine isn't used.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The pet dragon: a round-bellied hatchling whose wings are only just big enough.</summary>
public static class DragonArt
{
    /// <summary>
    /// Declared before Look because static fields are set in textual order and Look's constructor
    /// already runs Dress.
    /// </summary>
    private static readonly Color Belly = "#fff0c4";

    /// <summary>
    /// The face point lies on the eye, so the portrait is centred there. It takes in what hangs
    /// from "head": throat, jaw, frill, eyes and breath, of which throat and breath begin hidden.
    /// </summary>
    public static readonly HeroLook Look = new("dragon", 1.05f, new Vector2(14, -108), Dress, States());

    /// <summary>
    /// The root joint lies at (0, -50), in the middle of the body, so tilting it rocks the dragon
    /// in the air instead of swinging it about its feet. Far limbs come before the body and are
    /// mixed towards the shade colour; near ones come after it. The tail covers the root of its tip
    /// in the same way. Throat and jaw lie behind the head, so the dark throat shows only in the
    /// gap that the falling jaw opens, and Breathing is what reveals it.
    /// </summary>
    private static Rig Dress(Rig rig) =>
        rig.Joint("root", (0, -50))
            .Part("far wing", (-4, -68), "body", () => Wing(Gold.Toward(Orange, 0.6f)).Turned(18, -14, -62).At(4, -6))
            .Part(
                "tail tip",
                (-52, -18),
                "tail",
                () =>
                    Inked(
                        6,
                        Form("-72,-32! -94,-38 -90,-68! -64,-52", Coral),
                        Form(Limb("-48,-16,18 -68,-24,12 -78,-42,6"), Teal)
                    )
            )
            .Part(
                "tail",
                (-14, -26),
                "body",
                () =>
                    Inked(
                        6,
                        Form("-24,-38! -38,-42! -38,-28! -50,-33! -50,-20!", Coral),
                        Form(Limb("-10,-28,32 -32,-18,24 -52,-17,17"), Teal)
                    )
            )
            .Part(
                "far leg",
                (18, -22),
                "body",
                () => Inked(5, Form(Limb("18,-22,17 28,-4,14"), Teal.Toward(Teal.Shade, 0.4f)))
            )
            .Part(
                "far arm",
                (22, -56),
                "body",
                () => Inked(5, Form(Limb("20,-56,12 42,-48,11"), Teal.Toward(Teal.Shade, 0.4f)))
            )
            .Part("wing", (-14, -62), "body", () => Wing(Gold))
            .Part("body", (0, -44), "root", Body)
            .Part(
                "leg",
                (-10, -26),
                "body",
                () =>
                    Inked(
                        4,
                        Form("-24,-24 -12,-35 2,-24 0,-8 7,0 -6,5 -18,-4", Teal, Line("M-4-1v6M2-3v6", Teal.Line, 1.5f))
                    )
            )
            .Part("arm", (-8, -56), "body", () => Inked(4, Form(Limb("-8,-56,12 -2,-46,11 8,-44,11"), Teal)))
            .Part("throat", (16, -84), "head", () => Fill("8,-92! 62,-94! 58,-68 30,-62", "#59173a"))
            .Hidden()
            .Part("jaw", (10, -82), "head", Jaw)
            .Part(
                "frill",
                (-24, -106),
                "head",
                () => Inked(5, Form("-22,-120! -48,-124! -39,-109! -52,-98! -38,-95! -42,-83! -20,-90!", Coral))
            )
            .Part("head", (4, -74), "body", Head)
            .Part(
                "eyes",
                (15, -104),
                "head",
                () =>
                    Group(
                        Eye(Oval(15, -108, 13, 15), 18, -107, 9.5f, "#ff9a2b", tall: 1.2f),
                        Brush("0,-114,0 13,-123,4.5 29,-115,0")
                    )
            )
            .Part(
                "breath",
                (66, -80),
                "head",
                () => Group(Glow(70, -80, 40, "#ff9a2b"), Spark(70, -80, 20, Gold.Light))
            )
            .Hidden();

    /// <summary>
    /// Draws both wings; the far one gets a more orange skin and is turned by 18 about (-14, -62),
    /// the shoulder, before it is shifted. The ribs fan out from the wrist near (-32, -110) to two
    /// corners of the trailing edge. The arm comes last, tapers from 9 to 0 and covers the
    /// membrane's upper edge. It starts at the near wing's joint, so moving one means moving the
    /// other.
    /// </summary>
    private static Mark Wing(Material skin) =>
        Inked(
            6,
            Form(
                "-14,-66! -32,-112! -66,-126 -98,-110! -78,-98 -78,-78! -58,-80 -48,-58! -30,-62 -18,-50!",
                skin,
                Line("-32,-110 -60,-98 -78,-78", skin.Shade, 2.2f),
                Line("-32,-110 -45,-84 -48,-58", skin.Shade, 2.2f)
            ),
            Form(Limb("-14,-62,9 -32,-112,8 -66,-126,6 -98,-110,0"), Teal)
        );

    /// <summary>
    /// The three belly lines sag by 3 in the middle: the first runs from (1, -50) through (18, -47)
    /// to (36, -50), which makes the belly look round. The shade at the top is the head's shadow.
    /// </summary>
    private static Mark Body() =>
        Inked(
            Form(
                "-14,-80! -29,-46 -23,-16 4,-7 30,-19 35,-46 20,-80!",
                Teal,
                Fill(Oval(19, -38, 20, 31), Belly),
                Each([-50, -38, -26], y => Line(Open((1, y), (18, y + 3), (36, y)), "#dcae7f", 1.8f)),
                Shade(Oval(6, -74, 36, 16))
            )
        );

    /// <summary>
    /// The upper edge at about y = -87 reaches above the lower edge of the head, which is drawn
    /// later. With the mouth closed the head thus hides the edge and the tongue lying on it; both
    /// appear as the jaw turns about (10, -82).
    /// </summary>
    private static Mark Jaw() =>
        Inked(6, Form("4,-88! 58,-86! 56,-73 40,-66 12,-68", Ivory, Fill(Oval(36, -86, 18, 6), "#f9788f")));

    /// <summary>
    /// Horns and fang come before the skull, which covers their roots: the near horn starts at y =
    /// -128, inside the outline, and the fang's top at -84 lies just behind the lip, so only its
    /// point shows.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(Limb("16,-134,13 13,-153,9 2,-166,0"), Ivory),
            Form(
                Limb("-12,-128,16 -24,-148,11 -43,-156,0"),
                Ivory,
                Line("M-26-136l12-7M-31-144l8-8", Ivory.Shade, 1.8f)
            ),
            Form("36,-84! 41,-72! 47,-84!", Snow).Lined(1.6f),
            Form(
                    "-30,-104 -18,-132 12,-141 38,-129 48,-113 64,-111 73,-97 65,-83 40,-81 20,-86! 12,-72 -6,-69 -23,-80",
                    Teal,
                    Fill(Oval(-3, -87, 9, 5.5f), "#ff8fa0", 0.75f),
                    Glint("-18,-118,0 -8,-131,4 8,-135,0", 0.7f),
                    Disc(-18, -104, 3, Teal.Shade, 0.6f),
                    Disc(-11, -112, 2.2f, Teal.Shade, 0.6f),
                    Fill(Oval(61, -101, 3, 2.4f, 30), Teal.Line),
                    Line("24,-85 17,-87 13,-91", Teal.Line, 2.2f)
                )
                .Deep(7)
        );

    /// <summary>The dragon lets "Attack" go half-way through the motion, which then plays out.</summary>
    private static StateMachine States()
    {
        // One wingbeat takes 0.62 s. The wing swings by 26 about a centre of 16, so from -10 to
        // 42. The offsets grow from the root (-0.2) to the tail (-0.35) and its tip (-0.5), so the
        // beat passes through the body as a ripple and not as one stiff nod.
        var flight = Motion
            .Loop(0.62f)
            .Turn("wing", Wave(26, centre: 16))
            .ScaleY("wing", Wave(-0.14f, centre: 0.92f))
            .Turn("far wing", Wave(24, phase: -0.06f, centre: 8))
            .MoveY("root", Wave(4, phase: -0.2f))
            .Turn("tail", Wave(7, phase: -0.35f))
            .Turn("tail tip", Wave(14, phase: -0.5f))
            .Turn("leg", Wave(8, phase: -0.4f, centre: -8))
            .Turn("far leg", Wave(8, phase: -0.5f, centre: -8))
            .Turn("frill", Wave(6, phase: -0.3f));
        // A slow sway to lay over the wingbeat. It turns the root, while the flight only lifts it,
        // so the two don't compete for the same movement. The arms swing twice per loop, in
        // opposite directions.
        var idle = Motion
            .Loop(3)
            .Turn("root", Wave(3, centre: -4))
            .Turn("head", Wave(4, phase: -0.2f, centre: 3))
            .Turn("arm", Wave(10, cycles: 2))
            .Turn("far arm", Wave(-10, cycles: 2));

        // Blinking belongs to "Idle" alone, because Breathing narrows the eyes itself. The attack
        // breathes for 0.4 of 0.7 s, or 0.28 s, and the skill for 0.9 of 1.2 s, or 1.08 s, while
        // the head sweeps from -22 to 22. The share given to Breathing must lie between 0.1 and 1,
        // or its keys fall out of order; the jaw's closing key is capped at 1, since 0.9 + 0.25
        // would overshoot. "Skill" interrupts any state, but an attack starts only from "Idle",
        // and returns there at its end once "Attack" is off.
        return new StateMachine()
            .State("Idle", idle.With(flight).With(HeroMotions.Blink))
            .State("Attack", Breathing(0.7f, 0.4f).With(flight))
            .State("Skill", Breathing(1.2f, 0.9f).Turn("head", Keys((0, -22), (0.9f, 22), (1, 0))).With(flight))
            .GoFromAny("Skill", When.On("Skill"), 0.03f)
            .Go("Idle", "Attack", When.On("Attack"), 0.03f)
            .GoAtEnd("Attack", "Idle", When.Off("Attack"))
            .GoAtEnd("Skill", "Idle");
    }

    /// <summary>The jaw drops at once and stays open until that share of the motion, while the recoil throws it back.</summary>
    private static Motion Breathing(float seconds, float until) =>
        Motion
            .Once(seconds)
            .Show("throat")
            .Show("breath", 0, until)
            .Turn("breath", Ramp(0, 360))
            .Turn("jaw", Keys((0, -20), (0.08f, -32), (until, -28), (Math.Min(1, until + 0.25f), 0)))
            .Turn("head", Keys((0, 6), (0.1f, 10), (until, 6), (1, 0)))
            .MoveX("root", Keys((0, 4), (0.2f, -12), (1, 0)))
            .Turn("body", Keys((0, -14), (until, -8), (1, 0)))
            .ScaleY("eyes", Keys((0, 0.55f), (until, 0.6f), (1, 1)));
}
