namespace Vornel.Engine;

/// <summary>
/// A keyframed clip. Each step returns a new motion with one more track; curves run over 0…1 of its length and say how far
/// a part is from its rest, and tracks on the same channel combine. A part is one of the animator's figure, or else the path
/// of a child object ("" for the animator's own).
/// </summary>
public sealed class Motion
{
    private Motion(float length, bool loops) => (Length, Loops) = (length, loops);

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; private init; } = [];
    internal (float Time, Action<SceneObject> Action)[] Cues { get; private init; } = [];

    public static Motion Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Plays once and holds its last pose.</summary>
    public static Motion Once(float seconds) => new(seconds, loops: false);

    /// <summary>Rightward: in the skeleton's own pixels for a figure's part, in local units for an object.</summary>
    public Motion MoveX(string part, Curve distance) => Plus(new Track(part, Channel.X, distance));

    /// <summary>Upward.</summary>
    public Motion MoveY(string part, Curve distance) => Plus(new Track(part, Channel.Y, distance));

    /// <summary>Degrees, anticlockwise.</summary>
    public Motion Turn(string part, Curve angle) => Plus(new Track(part, Channel.Angle, angle));

    public Motion Scale(string part, Curve factor) => Plus(new Track(part, Channel.Scale, factor));

    public Motion ScaleX(string part, Curve factor) => Plus(new Track(part, Channel.ScaleX, factor));

    public Motion ScaleY(string part, Curve factor) => Plus(new Track(part, Channel.ScaleY, factor));

    /// <summary>Opacity of the part and all below it.</summary>
    public Motion Fade(string part, Curve opacity) => Plus(new Track(part, Channel.Opacity, opacity));

    /// <summary>Tints the part by the colour as far as the curve says. Channels above 1 light it up.</summary>
    public Motion Tint(string part, Color color, Curve amount) => Plus(new Track(part, Channel.Tint, amount, color));

    /// <summary>Shows a part that is hidden, or an object that is inactive, for a stretch of the motion.</summary>
    public Motion Show(string part, float from = 0, float to = 2) =>
        Plus(new Track(part, Channel.Reveal, Curve.Steps((-1, 0), (from, 1), (to, 0))));

    /// <summary>Hides a part for a stretch of the motion.</summary>
    public Motion Hide(string part, float from = 0, float to = 2) =>
        Fade(part, Curve.Steps((-1, 1), (from, 0), (to, 1)));

    /// <summary>Calls the action with the animator's object whenever the motion passes that point.</summary>
    public Motion Cue(float time, Action<SceneObject> action) =>
        new(Length, Loops) { Tracks = Tracks, Cues = [.. Cues, (time, action)] };

    /// <summary>Adds a loop that keeps its own pace across states, such as a blink or a wingbeat.</summary>
    public Motion With(Motion loop) => Plus([.. loop.Tracks.Select(t => t with { Period = t.Period ?? loop.Length })]);

    private Motion Plus(params Track[] tracks) => new(Length, Loops) { Tracks = [.. Tracks, .. tracks], Cues = Cues };
}
