/*
 * Turns SVG path text into a Shape made only of cubic curves. Parse splits the text into a queue
 * of words, then Read takes one command at a time and Follow takes that command's numbers off the
 * queue and adds its curves to the current points. EndContour moves finished points into the list
 * of contours. The last point is the pen, from which the next segment starts. Reading empties the
 * queue, so an instance serves for one text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornel.Content;

/// <summary>Reads SVG path data: M, L, H, V, C, S, Q, T, A and Z, absolute or relative.</summary>
internal sealed partial class PathData(string text)
{
    private readonly Queue<string> words = new(Word().Matches(text).Select(match => match.Value));
    private readonly List<Contour> contours = [];
    /// <summary>
    /// Holds at least one point, so that Pen has a value even before the first command. A list of
    /// one point is only a starting place, not yet an outline.
    /// </summary>
    private List<Vector2> points = [Vector2.Zero];
    private Vector2 origin;
    private Vector2 lastHandle;

    private Vector2 Pen => points[^1];

    public static Shape Parse(string text) => new PathData(text).Read();

    /// <summary>
    /// A sign or a second dot starts a new number, so "M60-4L94-10" gives M, 60, -4, L, 94, -10
    /// with no spaces needed.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?|[^\s,]")]
    private static partial Regex Word();

    private Shape Read()
    {
        char command = 'M';
        while (words.TryPeek(out string? word))
        {
            // A word that is not a letter stays in the queue and the former command runs again:
            // "L10 0 20 0" draws two lines.
            if (char.IsLetter(word[0]))
                command = words.Dequeue()[0];
            // Fixed before the segment is read, so that the handles and end point of a relative
            // curve are all measured from where it starts.
            origin = char.IsLower(command) ? Pen : Vector2.Zero;
            // With no handle to reflect, the pen stands in: 2 * Pen - Pen is the pen itself, so an
            // S or T after a line starts without a bend.
            lastHandle = Follow(char.ToUpperInvariant(command)) ?? Pen;
            // Further pairs after a move are lines, so "M0 0 10 0" draws one.
            command = command switch
            {
                'M' or 'Z' or 'z' => 'L',
                'm' => 'l',
                _ => command,
            };
        }
        EndContour(closed: false, Pen);
        return new Shape([.. contours]);
    }

    /// <summary>Adds one segment and returns its last handle, if it has one for the next segment to reflect.</summary>
    private Vector2? Follow(char command)
    {
        switch (command)
        {
            case 'M':
                EndContour(closed: false, Point());
                return null;
            case 'Z':
                // The start point is read before the list is replaced, and the pen returns to it.
                EndContour(closed: true, points[0]);
                return null;
            case 'L':
                points.AddLine(Point());
                return null;
            case 'H':
                points.AddLine(Pen with { X = origin.X + Number() });
                return null;
            case 'V':
                points.AddLine(Pen with { Y = origin.Y + Number() });
                return null;
            case 'C' or 'S':
                // S mirrors the last handle through the pen: with the pen at 10,0 and the handle
                // at 8,3, the new one is 12,-3.
                points.AddRange(command == 'C' ? Point() : 2 * Pen - lastHandle, Point(), Point());
                return points[^2];
            case 'Q' or 'T':
                var handle = command == 'Q' ? Point() : 2 * Pen - lastHandle;
                points.AddQuadratic(handle, Point());
                return handle;
            case 'A':
                // Arguments are evaluated from left to right, which matches the order of the
                // numbers in the text.
                AddArc(new Vector2(Number(), Number()), Number(), Number() != 0, Number() != 0, Point());
                return null;
            default:
                throw new FormatException($"'{command}' is not a path command in '{text}'.");
        }
    }

    private void AddArc(Vector2 radii, float degrees, bool large, bool clockwise, Vector2 to)
    {
        // Solved where the ellipse is a circle; one too small to reach the end point grows until it does.
        var ellipse = Matrix3x2.CreateScale(radii) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Matrix3x2.Invert(ellipse, out var toCircle);
        Vector2 start = Vector2.Transform(Pen, toCircle),
            chord = Vector2.Transform(to, toCircle) - start;
        // In circle units the radius is 1 unless the chord is longer than 2. Radii of 5 across a
        // distance of 20 give half = 2, so the radius becomes 2 and the centre falls midway.
        float half = chord.Length() / 2,
            radius = MathF.Max(1, half);
        // Picks one of the two possible centres. From 0,0 to 10,0 with radii of 10, a small
        // clockwise arc has half = 0.5 and rise = 0.87, which puts the centre below the chord and
        // sweeps 60 degrees.
        float rise = MathF.Sqrt(radius * radius - half * half) * (large == clockwise ? -1 : 1);
        var centre = start + chord / 2 + new Vector2(-chord.Y, chord.X) / (2 * half) * rise;
        float shortSweep = 2 * MathF.Asin(half / radius);
        points.AddArc(
            Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(centre) * ellipse,
            MathF.Atan2(start.Y - centre.Y, start.X - centre.X),
            (large ? MathF.Tau - shortSweep : shortSweep) * (clockwise ? 1 : -1)
        );
    }

    private void EndContour(bool closed, Vector2 next)
    {
        // Drops a lone point, so a move straight after Z or another move leaves no empty contour.
        if (points.Count > 1)
            contours.Add(new Contour([.. points], closed));
        points = [next];
    }

    private Vector2 Point() => origin + new Vector2(Number(), Number());

    /// <summary>
    /// The invariant culture keeps "1.5" readable where the system writes a decimal comma.
    /// </summary>
    private float Number() =>
        words.TryDequeue(out string? word) && float.TryParse(word, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"A number is missing in '{text}'.");
}
