using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the tutorial's demonstrations are made of.</summary>
internal static class LessonArt
{
    /// <summary>Half the size at which a symbol is demonstrated.</summary>
    public const float Reach = 150;

    private const float DotSpacing = 30;

    /// <summary>A computer mouse, and the light that shows its left button held.</summary>
    public static readonly Drawing Mouse = new(
        "mouse",
        () =>
            Inked(
                Form(RoundBox(-34, -50, 68, 100, 32), Snow, Line("M-34-4Q0 4 34-4M0-50V0", Snow.Line, 3)),
                Form(RoundBox(-6, -36, 12, 22, 6), Iron)
            )
    );

    public static readonly Drawing HeldButton = new(
        "held button",
        () =>
            Group(
                Patch("M-32-5V-18Q-32-48-2-48V-38Q-8-36-8-28V-20Q-8-13-2-12V-1Q-18-1-32-5Z", Orange.Base, 2.5f),
                Repeat(3, i => Line(Open(Polar(30, 190 + i * 35), Polar(46, 190 + i * 35)), Gold.Light, 6).At(-16, -30))
            )
    );

    /// <summary>The bubble of a symbol, an arrow, and the symbol's path in dots round the origin.</summary>
    public static Drawing Guide(int symbol) =>
        new(
            $"guide {symbol}",
            () =>
                Group(
                    Slate(-510, -Reach - 20, 900, 2 * Reach + 56),
                    BubbleArt.Round[symbol - 1].Mark.Scaled(1.15f).At(-396, 8),
                    Inked(Form("-30,-12! 2,-12! 2,-30! 38,0! 2,30! 2,12! -30,12!", Gold)).At(-262, 8),
                    Dots(Symbols.OfBubble(symbol))
                )
        );

    /// <summary>
    /// A slate in a thin wooden frame with gold studs at its corners. The slate lets a little of the battle show
    /// through, since a monster in the sky may pass behind it.
    /// </summary>
    private static Mark Slate(float left, float top, float width, float height)
    {
        var board = RoundBox(left, top, width, height, 40);
        var rim = RoundBox(left - 18, top - 18, width + 36, height + 36, 56);
        (float X, float Y)[] studs =
        [
            (left + 4, top + 4),
            (left + width - 4, top + 4),
            (left + 4, top + height - 4),
            (left + width - 4, top + height - 4),
        ];
        return Group(
            Fill(rim.At(1, 8), Ink, 0.35f).Blurred(3).Outside(board),
            Inked(6, Form(rim, Wood).Deep(6)).Outside(board),
            Fill(board, Linear((0, "#2f3d5c"), (1, "#1c2540")).Along(0, 0, 0.3f, 1), 0.86f),
            Clipped(board, Line(board.At(0, 5), Ink, 12, 0.45f).Blurred(3)),
            Line(board, Wood.Line, 4),
            Each(
                studs,
                at =>
                    Inked(
                        4,
                        Form(
                            Oval(at.X, at.Y, 10),
                            Gold,
                            Glint($"{at.X - 6},{at.Y + 1},0 {at.X - 3},{at.Y - 5},2.5 {at.X + 1},{at.Y - 7},0", 0.7f)
                        )
                    )
            )
        );
    }

    /// <summary>A symbol's path in dots round the origin, from the gold dot where the stroke begins.</summary>
    public static Drawing Trace(string rune) => new($"trace {rune}", () => Dots(Symbols.Of(rune)));

    private static Mark Dots(Symbol symbol)
    {
        int gaps = (int)(symbol.Length * Reach / DotSpacing);
        return Repeat(
            gaps + 1,
            i =>
            {
                var point = symbol.Points[i * (symbol.Points.Count - 1) / gaps] * Reach;
                return i == 0
                    ? Patch(Oval(point.X, -point.Y, 16), Gold.Base, 4)
                    : Disc(point.X, -point.Y, 7, Cream, 0.85f);
            }
        );
    }
}
