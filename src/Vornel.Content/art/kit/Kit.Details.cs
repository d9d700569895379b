using static Vornel.Content.Palette;

namespace Vornel.Content;

public static partial class Kit
{
    /// <summary>The shade cast by something that overhangs.</summary>
    public static Mark Shade(Shape shape, float opacity = 0.28f) => Fill(shape, CastShade, opacity);

    /// <summary>A tapered white shine along "x,y,width" points.</summary>
    public static Mark Glint(string points, float opacity = 0.8f) => Brush(points, Color.White, opacity);

    /// <summary>A soft round light.</summary>
    public static Mark Glow(float x, float y, float radius, Color color, float opacity = 1) =>
        Disc(x, y, radius, Radial((0, color.Faded(0.9f)), (0.4f, color.Faded(0.4f)), (1, color.Faded(0))), opacity);

    /// <summary>A four-pointed twinkle, white unless a paint is given.</summary>
    public static Mark Spark(float x, float y, float radius, Paint? paint = null, float opacity = 1)
    {
        Shape twinkle = "M0-1Q.14-.14 1 0Q.14 .14 0 1Q-.14 .14-1 0Q-.14-.14 0-1Z";
        return Fill(twinkle.Scaled(radius).At(x, y), paint ?? Color.White, opacity);
    }

    /// <summary>An eye of the given outline, with a two-tone iris at (x, y), a pupil, two glints and the lid's shade.</summary>
    public static Mark Eye(
        Shape shape,
        float x,
        float y,
        float radius,
        Color iris,
        Paint? white = null,
        float tall = 1.15f
    ) =>
        Group(
            Fill(shape, white ?? "#fffdf5"),
            Clipped(
                shape,
                Fill(Oval(x, y, radius, radius * tall), Mix(iris, Ink, 0.35f)),
                Fill(Oval(x, y + radius * 0.35f, radius * 0.78f, radius * 0.7f), iris),
                Fill(Oval(x, y - radius * 0.08f, radius * 0.56f, radius * 0.62f * tall), Ink),
                Line(shape, CastShade, 5, 0.25f).At(0, 2),
                Disc(x - radius * 0.38f, y - radius * 0.4f, radius * 0.33f, Color.White),
                Disc(x + radius * 0.4f, y + radius * 0.5f, radius * 0.15f, Color.White)
            ),
            Line(shape, Ink, 2.4f)
        );

    /// <summary>An open mouth, with tongue and teeth clipped to it.</summary>
    public static Mark Mouth(Shape shape, params IEnumerable<Mark> inside) =>
        Group(Fill(shape, "#59173a"), Clipped(shape, inside), Line(shape, Ink, 2.6f));

    public static Mark Tongue(float x, float y, float radiusX, float radiusY) =>
        Fill(Oval(x, y, radiusX, radiusY), "#f9788f");

    public static Mark Tooth(Shape shape) => Patch(shape, Ivory.Light, 1.8f);

    public static Mark Rivet(float x, float y, float radius = 3) =>
        Group(Disc(x, y + 0.8f, radius, Ink, 0.7f), Disc(x, y, radius * 0.8f, Cream));

    /// <summary>A closed hand with its fingers to the left.</summary>
    public static Mark Fist(float x, float y, Material material, float radius = 11) =>
        Form(
            Oval(x, y, radius, radius * 0.92f),
            material,
            Each(
                [y - radius * 0.25f, y + radius * 0.3f],
                gap => Line(Open((x - radius, gap), (x - radius * 0.1f, gap)), material.Line, 1.6f)
            )
        );

    /// <summary>The two soft ovals under anything that stands.</summary>
    public static Mark GroundShadow(float x, float y, float radius) =>
        Group(
            Fill(Oval(x + radius / 8, y, radius, radius * 0.17f), "#5a3550", 0.2f),
            Fill(Oval(x + radius / 20, y, radius * 0.72f, radius * 0.11f), "#4a2545", 0.28f)
        );
}
