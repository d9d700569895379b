using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>What bosses do beyond <see cref="MonsterMoves"/>: stand and talk in a story, run, and die at length.</summary>
public static class BossMoves
{
    /// <summary>Seconds. The boss goes up in smoke at 0.7 of it, so the fall must be over by then.</summary>
    private const float DeathLength = 2.4f;

    private static readonly Color DeathFlash = new(2.2f, 1.9f, 1.7f);

    /// <summary>Adds "Stand", which <see cref="Gait"/> asks for while the monster is not walking.</summary>
    public static StateMachine Standing(this StateMachine machine, Motion stand) =>
        machine
            .State("Stand", stand.With(MonsterMoves.Blink))
            .Go("Move", "Stand", When.On(Gait.Standing), blend: 0.2f)
            .Go("Stand", "Stagger", When.Off("Move"), blend: 0.02f)
            .Go("Stand", "Move", When.Off(Gait.Standing), blend: 0.2f);

    /// <summary>Adds "Flee", which <see cref="Gait"/> asks for while the monster heads away from the castle.</summary>
    public static StateMachine Fleeing(this StateMachine machine, Motion flee) =>
        machine
            .State("Flee", flee)
            .Go("Move", "Flee", When.On(Gait.Fleeing))
            .Go("Flee", "Move", When.Off(Gait.Fleeing));

    /// <summary>Adds "Death", which is entered from any state and never left.</summary>
    public static StateMachine Dying(this StateMachine machine, Motion death) =>
        machine.FinalState("Death", death).GoFromAny("Death", When.On("Death"), blend: 0.05f);

    /// <summary>The start of a death: the boss flashes and shudders until 0.25, and its eyes then go out.</summary>
    public static Motion DeathThroes() =>
        Motion
            .Once(DeathLength)
            .Tint("root", DeathFlash, Keys((0, 1), (0.05f, 0), (0.09f, 0.9f), (0.13f, 0), (0.17f, 0.9f), (0.23f, 0)))
            .MoveX("root", Lines([.. Enumerable.Range(0, 12).Select(i => (i * 0.02f, i % 2 * 12f - 6)), (0.25f, 0)]))
            .Hide("eyes")
            .Show("wince", to: 0.25f)
            .Show("knocked out", from: 0.25f);

    /// <summary>Throws a part that has come loose: it rises from <paramref name="start"/>, lands 0.3 later, and hops once.</summary>
    /// <param name="drop">How far below its place it comes to rest.</param>
    public static Motion Tossing(
        this Motion motion,
        string part,
        float start,
        float across,
        float drop,
        float turn,
        float rise = 60
    ) =>
        motion
            .MoveX(part, Lines((start, 0), (start + 0.3f, across * 0.85f), (start + 0.4f, across)))
            .Turn(part, Lines((start, 0), (start + 0.3f, turn * 0.9f), (start + 0.4f, turn)))
            .MoveY(
                part,
                new Curve(
                    new(start, 0, 0, rise * 20),
                    new(start + 0.1f, rise),
                    new(start + 0.3f, -drop, -(rise + drop) * 10, 600),
                    new(start + 0.4f, -drop, -600)
                )
            );

    /// <summary>A hidden part that swells and thins away between two points of the motion.</summary>
    public static Motion Puffing(this Motion motion, string part, float from = 0, float to = 1) =>
        motion
            .Show(part, from, to)
            .Scale(part, Keys((from, 0.4f), (float.Lerp(from, to, 0.35f), 1), (to, 1.25f)))
            .Fade(part, Keys((float.Lerp(from, to, 0.5f), 1), (to, 0)));
}
