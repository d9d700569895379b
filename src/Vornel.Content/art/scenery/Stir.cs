namespace Vornel.Content;

/// <summary>The endless small movement of one layer of a backdrop. Places are the screen's, y down.</summary>
/// <param name="Move">Makes the loop for the part of that name.</param>
public sealed record Stir(Func<string, Motion> Move, Vector2 Pivot = default)
{
    /// <summary>How far beyond either edge a drifting thing is out of sight.</summary>
    private const float Offstage = 340;

    /// <summary>Crosses the sky leftward from <paramref name="x"/>, where it is drawn, and comes round again.</summary>
    public static Stir Drift(float x, float pixelsPerSecond)
    {
        const float Lap = 1920 + 2 * Offstage;
        float gone = x + Offstage;
        var path = Curve.Lines((0, 0), (gone / Lap, -gone), (gone / Lap, Lap - gone), (1, 0));
        return new(part => Motion.Loop(Lap / pixelsPerSecond).MoveX(part, path));
    }

    /// <summary>Goes round a flat oval, as water and mist do.</summary>
    public static Stir Swell(float across, float up, float seconds) =>
        new(part => Motion.Loop(seconds).MoveX(part, Curve.Wave(across)).MoveY(part, Curve.Wave(up, 0.25f)));

    public static Stir Sway(float x, float y, float degrees, float seconds) =>
        new(part => Motion.Loop(seconds).Turn(part, Curve.Wave(degrees)), new Vector2(x, y));

    /// <summary>One turn clockwise in so many seconds; anticlockwise if they are negative.</summary>
    public static Stir Spin(float x, float y, float seconds) =>
        new(
            part => Motion.Loop(Math.Abs(seconds)).Turn(part, Curve.Ramp(0, -360 * Math.Sign(seconds))),
            new Vector2(x, y)
        );

    /// <summary>Fades to the given opacity and back.</summary>
    public static Stir Pulse(float dimmest, float seconds) =>
        new(part => Motion.Loop(seconds).Fade(part, Curve.Through(1, dimmest, 1)));
}
