using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The movements that all heroes share, and the state machine that joins each hero's own.</summary>
internal static class HeroMotions
{
    /// <summary>Shots leave at once, so an attack begins with the throw and spends its time recovering.</summary>
    public const float AttackLength = 0.6f;

    private const float Snap = 0.03f;

    /// <summary>One blink, and later two in quick succession.</summary>
    public static readonly Motion Blink = Motion
        .Loop(6.4f)
        .ScaleY(
            "eyes",
            Keys(
                (0.38f, 1),
                (0.395f, 0.1f),
                (0.415f, 1),
                (0.9f, 1),
                (0.915f, 0.1f),
                (0.935f, 1),
                (0.95f, 0.1f),
                (0.97f, 1)
            )
        );

    public static Motion Breathing(float seconds) =>
        Motion
            .Loop(seconds)
            .MoveY("body", Wave(2, centre: -1))
            .ScaleY("body", Wave(0.015f, centre: 1))
            .Turn("head", Wave(2, phase: -0.15f))
            .MoveY("head", Wave(1, phase: -0.12f))
            .MoveY("brows", Wave(1, phase: -0.2f));

    public static Motion Talking() =>
        Motion
            .Loop(1.1f)
            .Hide("mouth")
            .Show("open mouth")
            .ScaleY("open mouth", Through(0.25f, 1.1f, 0.3f, 0.8f, 0.2f, 1.25f, 0.5f, 1, 0.25f))
            .ScaleX("open mouth", Through(1.1f, 0.9f, 1.1f, 0.7f, 1, 1, 1.15f, 0.8f, 1.1f))
            .Turn("head", Wave(4, cycles: 2, centre: 2))
            .MoveY("brows", Through(0, 4, 0, 1, 0, 5, 2, 0))
            .MoveY("body", Wave(1.5f, cycles: 2));

    /// <summary>A guest's dash onto the field and off it.</summary>
    public static Motion Dashing() =>
        Motion.Loop(0.3f).Turn("root", -10).MoveY("root", Wave(4, cycles: 2, centre: 6)).Turn("head", 6);

    public static Motion OnFoot(this Motion dash) =>
        dash.Turn("near leg", Wave(42, centre: 16)).Turn("far leg", Wave(-42, centre: -22));

    /// <summary>Opens the mouth and knits the brows for a stretch of the motion.</summary>
    public static Motion Shouting(this Motion motion, float from, float to) =>
        motion
            .Hide("mouth", from, to)
            .Show("open mouth", from, to)
            .MoveY("brows", Keys((from - 0.05f, 0), (from, -3), (to, -3), (to + 0.1f, 0)));

    /// <summary>The trigger "Throw" comes with every shot, so that quick shots each get a throw of their own.</summary>
    /// <param name="living">What goes on in every state: hair in the wind, a flame.</param>
    /// <param name="skillState">Entered by "Skill"; if that is set again meanwhile, the skill's motion repeats.</param>
    public static StateMachine Machine(
        Motion living,
        Motion idle,
        Motion attack,
        Motion skill,
        Motion say,
        Motion run,
        string skillState = "Skill"
    )
    {
        var machine = new StateMachine()
            .State("Idle", idle.With(living).With(Blink))
            .State("Attack", attack.With(living))
            .State(skillState, skill.With(living))
            .State("Say", say.With(living).With(Blink))
            .State("Run", run.With(living))
            .GoFromAny(skillState, When.On("Skill"), Snap);
        foreach (string state in (string[])["Idle", "Attack", "Say", "Run"])
            machine.Go(state, "Attack", When.On("Attack") & When.On("Throw"), Snap);
        return machine
            .GoAtEnd(skillState, skillState, When.On("Skill"), Snap)
            .GoAtEnd(skillState, "Idle")
            .GoAtEnd("Attack", "Idle", When.Off("Attack"))
            .Go("Idle", "Run", When.On("Run"), Snap)
            .Go("Say", "Run", When.On("Run"), Snap)
            .Go("Run", "Idle", When.Off("Run"))
            .Go("Idle", "Say", When.On("SayBool"))
            .Go("Say", "Idle", When.Off("SayBool"));
    }
}
