namespace Vornel.Engine;

/// <summary>Text, centred in height on its object. It may hold line breaks and <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>.</summary>
/// <param name="size">Height of the capitals in design pixels.</param>
public sealed class Label(Font font, string text, float size) : Renderer
{
    private static readonly string PlainText = string.Concat(Enumerable.Range('!', '~' - ' ').Select(c => (char)c));

    private TextLayout? layout;

    public string Text
    {
        get;
        set
        {
            if (value != field)
                (field, layout) = (value, null);
        }
    } = text;

    /// <summary>Of the letters, where no markup says otherwise. The outline keeps its own colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the origin lies along each line: 0 at its left end, 0.5 in the middle, 1 at its right end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>Longer lines are broken.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public bool Outlined { get; init; } = true;

    /// <summary>Width and height of the text as laid out.</summary>
    public Vector2 Extent => Layout.Extent;

    private TextLayout Layout => layout ??= new TextLayout(font, Text, size, Align, WrapWidth);

    /// <summary>Includes what a counter can come to show, and for a label that is still empty, any plain text.</summary>
    public override void CollectPictures(ISet<Picture> pictures)
    {
        string later =
            Text == "" ? PlainText
            : Text.Any(char.IsAsciiDigit) ? "0123456789+"
            : "";
        foreach (var glyph in (Text + later).Where(c => c != '\n').Select(c => font.GlyphOf(c, size)))
        {
            glyph.Fill?.CollectPictures(pictures);
            if (Outlined)
                glyph.Outline?.CollectPictures(pictures);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Outlined)
            foreach (var letter in Layout.Letters)
                if (letter.Glyph.Outline is { } outline)
                    painter.Draw(outline, letter.Place, Tint.Faded(Color.A), Additive);

        foreach (var letter in Layout.Letters)
            if (letter.Glyph.Fill is { } fill)
                painter.Draw(fill, letter.Place, (letter.Color ?? Color) * Tint, Additive);
    }
}
