using System.Collections.Concurrent;
using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>The game's own lettering: round pen strokes over ink, drawn in a few sizes so that each stays sharp.</summary>
public sealed class Lettering : Font
{
    private static readonly float[] CapHeights = [18, 28, 44, 72, 120, 200];

    /// <summary>Multiplied by the text's colour, it gives each letter a slightly warmer foot.</summary>
    private static readonly Paint FacePaint = Linear((0.45f, Color.White), (1, "#f2dfd2"))
        .Along(0, -Letter.CapHeight, 0, 0)
        .InPixels();

    private readonly ConcurrentDictionary<(char Character, float CapHeight), Glyph> glyphs = new();

    private Lettering() { }

    public static Lettering Font { get; } = new();

    /// <summary>Every character that has a drawing of its own.</summary>
    public static IEnumerable<char> Characters => LatinStrokes.Paths.Keys.Concat(ChineseStrokes.Paths.Keys);

    public override float LineHeight => 1.6f;

    public override Glyph GlyphOf(char character, float capHeight)
    {
        int size = 0;
        while (size < CapHeights.Length - 1 && CapHeights[size] < capHeight)
            size++;
        return glyphs.GetOrAdd((Letter.Shown(character), CapHeights[size]), key => Draw(key.Character, key.CapHeight));
    }

    /// <summary>The width of the ink round a letter, in the letter's units: bolder on small text, which needs it.</summary>
    internal static float BorderFor(float capHeight) =>
        float.Lerp(1.9f, 1.35f, Math.Clamp((capHeight - 28) / 92, 0, 1));

    private static Glyph Draw(char character, float capHeight)
    {
        var letter = Letter.Of(character);
        float scale = capHeight / Letter.CapHeight;
        if (letter.Path is null)
            return new Glyph(null, null, letter.Advance * scale, capHeight);

        string name = $"letter {character} {capHeight}";
        return new Glyph(
            new Drawing(name + " outline", () => letter.Outline(Palette.Ink, BorderFor(capHeight)).Scaled(scale)),
            new Drawing(name, () => letter.Face(FacePaint).Scaled(scale)),
            letter.Advance * scale,
            capHeight
        );
    }
}
