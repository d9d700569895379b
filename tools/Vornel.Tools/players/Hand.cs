namespace Vornel.Tools;

/// <summary>
/// A hand on the mouse. It queues what it is asked to do and plays that through the real pointer, one position a
/// frame: call <see cref="Step"/> before each frame of the game.
/// </summary>
public sealed class Hand(int seed)
{
    /// <summary>The width of a comfortable stroke, in screen pixels.</summary>
    public const float UsualSize = 280;

    private readonly Queue<Action<Input>> moves = new();

    public Handwriting Writing { get; } = new(seed);

    /// <summary>False from the frame in which the game sees the last release.</summary>
    public bool IsBusy => moves.Count > 0;

    /// <summary>Draws a rune's symbol at a usual size in the middle of the screen.</summary>
    public void Draw(string rune, float seconds = 0.4f) =>
        Draw(Symbols.Of(rune).Points, Runtime.Current.Screen.Size / 2, UsualSize, seconds);

    /// <summary>Copies a figure that spans about ±1, such as <see cref="Symbol.Points"/>, in this handwriting.</summary>
    /// <param name="centre">Screen pixels from the lower left.</param>
    /// <param name="size">The width of the copy, in screen pixels.</param>
    /// <param name="seconds">Real time from the press to the last point; the release takes one frame more.</param>
    public void Draw(IReadOnlyList<Vector2> figure, Vector2 centre, float size, float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        Drag([.. Writing.Copy(figure, frames + 1).Select(point => Vector2.Round(centre + point * size / 2))]);
    }

    /// <summary>Presses at the first screen point, moves to each next one a frame later, and lets go at the last.</summary>
    public void Drag(params Vector2[] points)
    {
        moves.Enqueue(input => input.QueuePress(points[0]));
        foreach (var point in points[1..])
            moves.Enqueue(input => input.QueueMove(point));
        moves.Enqueue(input => input.QueueRelease(points[^1]));
    }

    public void Tap(Vector2 point) => Drag(point);

    public void Step()
    {
        if (moves.TryDequeue(out var move))
            move(Runtime.Current.Input);
    }
}
