/*
 * Draws a round medal for each hero and a faded one for a place not yet won. Medal does the
 * drawing for both, given a metal, a colour and an emblem; Award fills it with the hero's
 * portrait, and Of looks up the finished drawing by key.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The heroes' medals of the endless battle, about 170 across.</summary>
public static class Medals
{
    private const float FaceRadius = 52;

    /// <summary>The place of a medal that is still to be won.</summary>
    public static readonly Drawing Empty = new(
        "empty medal",
        () => Medal(Iron, Iron, Fill(Star(5, 34, 16), Iron.Shade)).Faded(0.55f)
    )
    {
        Detail = 1.6f,
    };

    private static readonly Dictionary<string, Drawing> Won = new()
    {
        ["archer"] = Award("archer", Green),
        ["caster"] = Award("caster", Purple),
        ["robot"] = Award("robot", Blue),
        ["saber"] = Award("saber", Orange),
    };

    /// <summary>
    /// The key must be one of the four in Won; another one throws KeyNotFoundException.
    /// </summary>
    public static Drawing Of(string heroKey) => Won[heroKey];

    private static Drawing Award(string key, Material colour) =>
        new($"{key} medal", () => Medal(Gold, colour, HeroLook.Of(key).Portrait.Mark.Scaled(0.6f).At(0, 4)))
        {
            Detail = 1.6f,
        };

    /// <summary>
    /// Tails come first, so the star covers their upper ends. The metal disc is 9 wider in radius
    /// than the face and remains as a ring round it. The emblem is cut to the face, and the ink
    /// line then covers the cut edge.
    /// </summary>
    private static Mark Medal(Material metal, Material colour, Mark emblem)
    {
        Shape tail = "-50,30! -66,98! -42,88! -26,108! -6,40!";
        var face = Oval(0, 0, FaceRadius);
        return Group(
            Inked(5, Form(tail, colour), Form(tail.Mirrored(), colour)),
            Inked(Form(Star(14, 80, 67), metal).Deep(5), Form(Oval(0, 0, FaceRadius + 9), metal).Deep(4)),
            Fill(face, Radial(colour.Light, colour.Base, colour.Shade)),
            emblem.Inside(face),
            Line(face, Ink, 3.5f),
            Glint("-56,-16,0 -43,-40,5 -18,-55,0")
        );
    }
}
