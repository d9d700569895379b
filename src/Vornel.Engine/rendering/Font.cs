namespace Vornel.Engine;

/// <summary>Lettering in two layers: an outline in its own colour under a white fill that the text tints.</summary>
public abstract class Font
{
    /// <summary>Distance between baselines, in capital heights.</summary>
    public abstract float LineHeight { get; }

    /// <summary>The character as drawn for capitals of about the given height in design pixels.</summary>
    public abstract Glyph GlyphOf(char character, float capHeight);
}

/// <summary>
/// One character. Its pictures (none for a space) have their origin at the left end of the baseline; they and
/// <paramref name="Advance"/> are measured for capitals <paramref name="CapHeight"/> high.
/// </summary>
public sealed record Glyph(Picture? Outline, Picture? Fill, float Advance, float CapHeight);
