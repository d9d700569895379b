namespace Vornel.Content;

public static partial class Kit
{
    /// <summary>One line in the game's lettering, cream over ink unless other paints are given.</summary>
    /// <param name="y">The middle of the capitals.</param>
    /// <param name="align">Which part of the line lies at <paramref name="x"/>: 0 its left end, 1 its right.</param>
    /// <param name="outline">A clear colour leaves the outline off.</param>
    public static Mark Writing(
        string text,
        float x,
        float y,
        float capHeight,
        Paint? paint = null,
        Paint? outline = null,
        float align = 0.5f
    )
    {
        List<Mark> outlines = [],
            faces = [];
        float pen = 0;
        foreach (var letter in text.Select(Letter.Of))
        {
            outlines.Add(letter.Outline(outline ?? Palette.Ink, Lettering.BorderFor(capHeight)).At(pen, 0));
            faces.Add(letter.Face(paint ?? Palette.Cream).At(pen, 0));
            pen += letter.Advance;
        }
        return Group([.. outlines, .. faces])
            .At(-pen * align, Letter.CapHeight / 2)
            .Scaled(capHeight / Letter.CapHeight)
            .At(x, y);
    }

    public static float WritingWidth(string text, float capHeight) =>
        text.Sum(character => Letter.Of(character).Advance) * capHeight / Letter.CapHeight;
}
