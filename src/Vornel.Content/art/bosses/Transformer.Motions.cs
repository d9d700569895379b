/*
 * Gives the transformer its motions and joins them in the state machine that picks which one
 * plays. Motions name the skeleton's parts by string, so a part renamed in the rig must be renamed
 * here too. Key times run from 0 to 1 over a motion, whatever length Once or Loop gives it. A
 * positive MoveY lifts a part, as with the boiler that starts at 820 and drops, while the drawings
 * count upward as negative y. Machine adds Running to every state but Death, and Moves hands out
 * the finished machine.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Transformer
{
    /// <summary>The rules tint an overheated body red, which alone would only darken it.</summary>
    private static readonly Color Incandescent = new(2.2f, 2.4f, 1.8f);

    /// <summary>What goes on for as long as the fire is lit.</summary>
    private static readonly Motion Running = Motion
        .Loop(1.2f)
        .Turn("blade", Ramp(0, 360))
        .ScaleY("fire", Wave(0.12f, cycles: 5, centre: 0.92f))
        .Turn("needle", Wave(16, cycles: 3, centre: -30))
        .ScaleY("chimneys", Wave(0.03f, cycles: 2, centre: 1));

    /// <summary>
    /// Each wave makes a whole number of cycles, so the loop closes without a jump. The phases are
    /// spread to keep the parts from moving as one block. The sledge's phase is 0.15 below its
    /// arm's (-0.35 against -0.2), which sets the hammer's swing off from the arm that carries it;
    /// Stomp keeps the same gap.
    /// </summary>
    private static readonly Motion Idle = Motion
        .Loop(1.8f)
        .MoveY("body", Wave(4, centre: -3))
        .Turn("head", Wave(2.5f, phase: 0.2f))
        .Turn("jaw", Wave(4, phase: 0.1f, cycles: 2, centre: 4))
        .MoveY("brow", Wave(2, phase: 0.4f))
        .Turn("saw arm", Wave(5, phase: 0.3f))
        .Turn("sledge arm", Wave(4, phase: -0.2f))
        .Turn("sledge", Wave(6, phase: -0.35f))
        .MoveX("small gun", Wave(4, centre: 4))
        .With(MonsterMoves.Blink);

    /// <summary>
    /// The two arms are half a cycle apart (phase 0 and 0.5), so they swing against each other. The
    /// head and jaw make two cycles to the body's one, a nod for each of the two steps in a stride.
    /// </summary>
    private static readonly Motion Stomp = Motion
        .Loop(1.1f)
        .Striding(swing: 17, lift: 20, bounce: 4)
        .Turn("body", Wave(3, centre: 2))
        .Turn("head", Wave(3, phase: 0.1f, cycles: 2))
        .Turn("jaw", Wave(6, cycles: 2, centre: 6))
        .Turn("saw arm", Wave(9))
        .Turn("sledge arm", Wave(12, phase: 0.5f))
        .Turn("sledge", Wave(12, phase: 0.35f))
        .With(MonsterMoves.Blink);

    /// <summary>A bare boiler drops from the sky, and its parts spring out in time with the clangs of its sound.</summary>
    private static readonly Motion Unfold = Motion
        .Once(1.7f)
        .MoveY("root", Lines((0, 820), (0.1f, 480), (0.2f, -80), (0.34f, -80), (0.42f, 16), (0.5f, 0)))
        .ScaleY("root", Keys((0.19f, 1.1f), (0.24f, 0.82f), (0.32f, 1)))
        .ScaleX("root", Keys((0.19f, 0.92f), (0.24f, 1.16f), (0.32f, 1)))
        .Scale("shadow", Keys((0, 0.1f), (0.2f, 0.8f), (0.42f, 1)))
        .Scale("near leg", SpringsOut(0.42f))
        .Scale("far leg", SpringsOut(0.42f))
        .Scale("chimneys", SpringsOut(0.5f))
        .Scale("sledge arm", SpringsOut(0.56f))
        .Turn("sledge arm", Keys((0.46f, 140), (0.7f, 0)))
        .Scale("saw arm", SpringsOut(0.62f))
        .Turn("saw arm", Keys((0.52f, 110), (0.76f, 0)))
        .MoveX("small gun", Keys((0.58f, 130), (0.66f, 0)))
        .MoveX("big gun", Keys((0.62f, 120), (0.7f, 0)))
        .Scale("head", SpringsOut(0.74f))
        .Fade("eyes", Keys((0.78f, 0), (0.82f, 1)))
        .Turn("jaw", Keys((0.76f, 0), (0.86f, 24), (1, 4)));

    /// <summary>The arm rears and hurls at 0.2, and stays out while further saws follow.</summary>
    private static readonly Motion Saw = Motion
        .Once(2.6f)
        .Turn(
            "saw arm",
            Keys(
                (0, 0),
                (0.14f, -34),
                (0.2f, 42),
                (0.32f, 4),
                (0.39f, 36),
                (0.51f, 4),
                (0.58f, 56),
                (0.72f, 30),
                (1, 0)
            )
        )
        .Turn("body", Keys((0, 0), (0.14f, -9), (0.21f, 7), (0.6f, 5), (1, 0)))
        .Turn("blade", Ramp(0, 2160))
        .Scale("blade", Keys((0, 1), (0.16f, 1.3f), (0.2f, 1.3f), (0.21f, 0.2f), (0.32f, 1)))
        .Turn("sledge arm", Keys((0, 0), (0.14f, -16), (0.22f, 26), (1, 0)))
        .Turn("jaw", Keys((0.1f, 0), (0.2f, 20), (0.6f, 14), (0.8f, 0)));

    /// <summary>One shot, at 0.3. It is over before the next is due.</summary>
    private static readonly Motion Gunshot = Motion
        .Once(0.5f)
        .ScaleY("small gun", Keys((0, 1), (0.26f, 1.4f), (0.36f, 1)))
        .ScaleY("big gun", Keys((0, 1), (0.26f, 1.2f), (0.36f, 1)))
        .MoveX("small gun", Keys((0.26f, -6), (0.4f, 36), (1, 0)))
        .MoveX("big gun", Keys((0.26f, -6), (0.4f, 22), (1, 0)))
        .Show("small flash", 0.28f, 0.56f)
        .Scale("small flash", Keys((0.28f, 0.7f), (0.56f, 1.3f)))
        .Show("big flash", 0.28f, 0.46f)
        .Turn("body", Keys((0.26f, 2), (0.42f, -6), (1, 0)))
        .MoveY("head", Keys((0.3f, 0), (0.5f, 14), (0.9f, 0)))
        .Turn("saw arm", Keys((0, -8), (0.5f, -20), (1, -8)))
        .Turn("jaw", Keys((0.26f, 0), (0.46f, 16), (1, 4)));

    /// <summary>The sledge goes up, comes down on the ground at 0.3, and the chimneys cough hammers into the sky.</summary>
    private static readonly Motion Hummer = Motion
        .Once(2)
        .Turn("sledge arm", Keys((0, 0), (0.16f, 118), (0.21f, 124), (0.25f, -6), (0.7f, -6), (1, 0)))
        .MoveY("body", Keys((0, 0), (0.18f, 12), (0.25f, -36), (0.34f, -20), (0.7f, -22), (1, 0)))
        .Turn("body", Keys((0, 0), (0.18f, 8), (0.25f, -9), (0.7f, -6), (1, 0)))
        .Turn("head", Keys((0.2f, 0), (0.32f, -16), (0.75f, -14), (1, 0)))
        .Turn("jaw", Keys((0.2f, 0), (0.3f, 24), (0.75f, 18), (1, 0)))
        .ScaleY("chimneys", Keys((0.16f, 1), (0.24f, 0.74f), (0.28f, 1.2f), (0.4f, 0.8f), (0.45f, 1.2f), (0.6f, 1)))
        .Show("first hammer", 0.25f, 0.42f)
        .MoveY("first hammer", Lines((0.25f, 0), (0.42f, 620)))
        .Turn("first hammer", Ramp(0, 1440))
        .Show("second hammer", 0.42f, 0.6f)
        .MoveY("second hammer", Lines((0.42f, 0), (0.6f, 660)))
        .Turn("second hammer", Ramp(0, -1440));

    /// <summary>About to burst: it swells, rattles and flails, with its siren going.</summary>
    private static readonly Motion Overheat = Motion
        .Loop(0.8f)
        .Tint("root", Incandescent, Wave(0.3f, centre: 0.6f))
        .Show("alarm")
        .Turn("alarm", Ramp(0, 90))
        .Fade("alarm", Wave(0.4f, cycles: 2, centre: 0.6f))
        .MoveX("root", Wave(3, cycles: 9))
        .Scale("body", Wave(0.03f, cycles: 2, centre: 1.03f))
        .MoveY("head", Wave(5, cycles: 6, centre: 6))
        .MoveY("brow", 12)
        .Turn("jaw", Wave(6, cycles: 6, centre: 16))
        .Turn("needle", Ramp(0, -720))
        .Turn("saw arm", Wave(16))
        .Turn("sledge arm", Wave(24, centre: 40));

    /// <summary>It shudders, blows its head off and falls to pieces; the smoke of its end comes at 0.7.</summary>
    private static readonly Motion Death = Motion
        .Once(3)
        .MoveX("root", Wave(5, cycles: 26))
        .Tint(
            "root",
            Incandescent,
            Keys((0, 1.6f), (0.06f, 0.4f), (0.12f, 1.6f), (0.18f, 0.4f), (0.24f, 2), (0.4f, 0.5f))
        )
        .Scale("body", Keys((0, 1), (0.24f, 1.14f), (0.28f, 0.96f), (0.34f, 1)))
        .MoveY("body", Keys((0.42f, 0), (0.52f, -84), (0.56f, -68), (0.6f, -82)))
        .MoveY("head", Keys((0.24f, 0), (0.4f, 210), (0.56f, -130), (0.6f, -106), (0.65f, -136)))
        .MoveX("head", Lines((0.24f, 0), (0.62f, -190)))
        .Turn("head", Lines((0.24f, 0), (0.62f, 380)))
        .Turn("jaw", Keys((0, 0), (0.1f, 26)))
        .MoveY("brow", 16)
        .MoveY("saw arm", Keys((0.28f, 0), (0.34f, 50), (0.52f, -110)))
        .MoveX("saw arm", Keys((0.28f, 0), (0.52f, -130)))
        .Turn("saw arm", Keys((0.28f, 0), (0.52f, 46)))
        .MoveX("sledge arm", Keys((0.3f, 0), (0.52f, 70)))
        .MoveY("sledge arm", Keys((0.3f, 0), (0.37f, 70), (0.54f, -90)))
        .Turn("sledge arm", Keys((0.3f, 0), (0.54f, 74)))
        .Turn("chimneys", Keys((0.34f, 0), (0.5f, -58), (0.56f, -46)))
        .Turn("small gun", Keys((0.3f, 0), (0.46f, 28)))
        .Turn("near leg", Keys((0.42f, 0), (0.52f, 70)))
        .MoveY("near leg", Keys((0.42f, 0), (0.52f, -60)))
        .Turn("far leg", Keys((0.42f, 0), (0.52f, -70)))
        .MoveY("far leg", Keys((0.42f, 0), (0.52f, -60)))
        .Scale("fire", Keys((0.4f, 1), (0.6f, 0)))
        .Hide("eyes")
        .Show("wince");

    /// <summary>
    /// Built on the first read and then kept, so later reads get the same machine. Machine needs
    /// Skeleton, a static field in the other part of this class, and C# sets no order between the
    /// static initialisers of a partial class's separate parts. A plain static field here could
    /// therefore run while Skeleton is still null.
    /// </summary>
    public static StateMachine Moves => field ??= Machine();

    /// <summary>
    /// Grows a part from nothing, overshoots and settles, with the peak at the given time.
    /// SpringsOut(0.42f) is 0 at 0.34, 1.16 at 0.42 and 1 at 0.5. Keep the time between 0.08 and
    /// 0.92, or a key falls outside the motion.
    /// </summary>
    private static Curve SpringsOut(float time) => Keys((time - 0.08f, 0), (time, 1.16f), (time + 0.08f, 1));

    /// <summary>
    /// Registers the states first and then the transitions, which refer to them by name. Every
    /// transition waits on a named condition, apart from those that fire when a motion ends.
    /// </summary>
    private static StateMachine Machine()
    {
        // The centres hold the sledge arm raised at 60 and the brow lifted at 17, and the waves
        // shake them about those poses. Laughing is applied to this further down, when the state
        // is made.
        var gloat = Motion
            .Loop(1)
            .Turn("saw arm", Wave(12, cycles: 2))
            .Turn("sledge arm", Wave(16, cycles: 2, centre: 60))
            .MoveY("brow", Wave(3, cycles: 4, centre: 17));
        // Death goes without Running because its own keys shrink the fire to nothing. Overheat
        // loops and has no way out but Death and Laugh, which can be reached from any state. No
        // transition here leads into Unfold, so a boss that is to unfold must be put in that state
        // from outside; otherwise it begins in Move.
        var machine = new StateMachine()
            .State("Unfold", Unfold.With(Running))
            .State("Idle", Idle.With(Running))
            .State("Move", Stomp.With(Running))
            .State("Stagger", MonsterMoves.Stagger(Skeleton).With(Running))
            .State("Saw", Saw.With(Running))
            .State("Gun", Gunshot.With(Running))
            .State("Hummer", Hummer.With(Running))
            .State("Overheat", Overheat.With(Running))
            .FinalState("Laugh", gloat.Laughing(Skeleton).With(Running))
            .FinalState("Death", Death)
            .StartsOn("Move")
            .GoFromAny("Death", When.On("Death"))
            .GoFromAny("Laugh", When.On("Laugh"));

        // Each name serves both as a state and as the condition that starts it. A new attack added
        // here gets its ways in and its return to Idle from the loops below, but still needs a
        // State of its own above.
        string[] attacks = ["Saw", "Gun", "Hummer"];
        // Any attack may cut into another, and Overheat into all of them. From Saw this adds Gun,
        // Hummer and Overheat; from Idle it adds all four. Except drops the step from a state to
        // itself, so a condition that stays on does not restart its own attack. Unfold is left out
        // of the sources and plays to its end unless Death or Laugh cuts in.
        foreach (string from in attacks.Concat(["Idle", "Move", "Stagger"]))
        foreach (string to in attacks.Append("Overheat").Except([from]))
            machine.Go(from, to, When.On(to));
        // These four motions are made with Once and so have an end to wait for.
        foreach (string done in attacks.Append("Unfold"))
            machine.GoAtEnd(done, "Idle");
        // With Move off, only Idle and Move give way to Stagger, so an attack under way is not
        // broken off; it ends in Idle first. The 0.02 blend makes the stagger start almost at
        // once. Stagger returns to Idle even if the boss is walking, and the Standing condition
        // then takes it on to Move.
        return machine
            .Go("Idle", "Stagger", When.Off("Move"), blend: 0.02f)
            .Go("Move", "Stagger", When.Off("Move"), blend: 0.02f)
            .Go("Stagger", "Idle", When.On("Move"))
            .Go("Idle", "Move", When.Off(Gait.Standing))
            .Go("Move", "Idle", When.On(Gait.Standing));
    }
}
