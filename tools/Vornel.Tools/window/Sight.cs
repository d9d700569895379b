using Vornel.Desktop;

namespace Vornel.Tools;

/// <summary>What the window showed at one moment, read by places on the game's screen.</summary>
internal sealed class Sight(Snapshot window, Letterbox box)
{
    /// <summary>Distance in red, green and blue within which two colours look the same.</summary>
    private const float Alike = 0.1f;

    /// <summary>Screen pixels between the points at which an area is sampled.</summary>
    private const float Spacing = 3;

    public Snapshot Window => window;

    public Color this[Vector2 place]
    {
        get
        {
            var pixel = Vector2.Clamp(box.ToWindow(place), Vector2.Zero, new(window.Width - 1, window.Height - 1));
            var rgb = window.Pixels.AsSpan(((int)pixel.Y * window.Width + (int)pixel.X) * 4);
            return new Color(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f);
        }
    }

    /// <summary>The fraction of the area whose colour passes the test.</summary>
    public float Share(Rect area, Func<Color, bool> test) => Fraction(area, place => test(this[place]));

    public float Share(Rect area, Color colour) => Share(area, seen => AreAlike(seen, colour));

    /// <summary>The fraction of the area that looks different in the other sight.</summary>
    public float Change(Sight other, Rect area) => Fraction(area, place => !AreAlike(this[place], other[place]));

    private static bool AreAlike(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < Alike;

    private static float Fraction(Rect area, Func<Vector2, bool> test)
    {
        var (passed, all) = (0, 0);
        for (float y = area.Min.Y; y <= area.Max.Y; y += Spacing)
        for (float x = area.Min.X; x <= area.Max.X; x += Spacing, all++)
            passed += test(new Vector2(x, y)) ? 1 : 0;
        return (float)passed / all;
    }
}
