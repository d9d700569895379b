using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The features that monsters have in common. They all face left.</summary>
public static class MonsterKit
{
    /// <summary>Adds the open "eyes", and the shut ones that take their place: "wince" for a blow, "glee" for a laugh.</summary>
    /// <param name="places">Where each eye lies, the far one first.</param>
    /// <param name="lashes">The colour of shut eyes, where ink would not show.</param>
    public static Rig Eyes(
        this Rig rig,
        string parent,
        (float X, float Y, float Radius)[] places,
        Func<Mark> open,
        Color? lashes = null
    )
    {
        var middle = (places.Average(eye => eye.X), places.Average(eye => eye.Y));
        return rig.Part("eyes", middle, parent, open)
            .Part("wince", middle, parent, () => Shut("M.8-.75L-.7 .05L.8 .5"))
            .Hidden()
            .Part("glee", middle, parent, () => Shut("M-.85 .35Q0-1.2 .85 .2"))
            .Hidden();

        Mark Shut(Shape lid) =>
            Each(
                places,
                eye =>
                    Line(
                        lid.Scaled(eye.X < middle.Item1 ? -eye.Radius : eye.Radius, eye.Radius).At(eye.X, eye.Y),
                        lashes ?? Ink,
                        5.5f
                    )
            );
    }

    /// <summary>Adds a pair of scowling eyes, the far one narrower.</summary>
    public static Rig Eyes(
        this Rig rig,
        string parent,
        (float X, float Y) far,
        (float X, float Y) near,
        float radius,
        Color iris,
        Paint? white = null
    ) =>
        rig.Eyes(
            parent,
            [(far.X, far.Y, radius * 0.72f), (near.X, near.Y, radius)],
            () =>
                Group(
                    Scowl(far.X, far.Y, -radius * 0.72f, radius * 0.9f, iris, white),
                    Scowl(near.X, near.Y, radius, radius, iris, white)
                )
        );

    /// <summary>An eye cut by its brow, which rises to the right, or to the left if the width is negative.</summary>
    public static Mark Scowl(float x, float y, float halfWidth, float halfHeight, Color iris, Paint? white = null)
    {
        Shape outline = "-1,-.2! 1,-.9! 1,.2 .1,.85 -.7,.55";
        Shape brow = "-1.25,-.25! -.1,-.82 1.35,-1.15! 0,-.38 -1.1,.02!";
        return Group(
            Eye(
                Placed(outline),
                x - MathF.Abs(halfWidth) * 0.2f,
                y + halfHeight * 0.12f,
                halfHeight * 0.48f,
                iris,
                white
            ),
            Patch(Placed(brow), Ink, 1.5f)
        );

        Shape Placed(Shape shape) => shape.Scaled(halfWidth, halfHeight).At(x, y);
    }

    /// <summary>A row of pointed teeth along a gum. They hang down, or stand up if the length is negative.</summary>
    public static Mark Fangs((float X, float Y) from, (float X, float Y) to, int count, float length)
    {
        return Repeat(count, i => Tooth(Polygon(Along(i), Along(i + 0.5f) + Vector2.UnitY * length, Along(i + 1))));

        Vector2 Along(float teeth) => Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), teeth / count);
    }

    /// <summary>Adds a hidden "grin" that hangs from the given point.</summary>
    public static Rig Grin(this Rig rig, string parent, float x, float y, float size) =>
        rig.Part(
                "grin",
                (x, y),
                parent,
                () =>
                    Mouth(
                            "-22,-2! 0,1 24,-5! 14,19 -2,25 -16,17",
                            Tongue(0, 25, 13, 9),
                            Tooth("M-12-4H-1V8H-12Z"),
                            Tooth("M2-4H12V7H2Z")
                        )
                        .Scaled(size)
                        .At(x, y)
            )
            .Hidden();

    public static Mark Blush(float x, float y, float radius = 9) =>
        Fill(Oval(x, y, radius, radius * 0.6f), "#ff6f7b", 0.42f);

    /// <summary>The same material on the side away from the viewer.</summary>
    public static Material Far(Material material) =>
        material.Toward(material.Shade, 0.45f) with
        {
            Line = material.Line,
        };

    /// <summary>A white wing that spreads to the right of the origin, or to the left for a negative size.</summary>
    public static Mark DoveWing(float size) =>
        Inked(
                6,
                Form(
                    "-4,6 4,-22 34,-48 84,-60 88,-46 70,-34! 84,-26 76,-14 58,-12! 64,0 52,8 38,4! 32,16 14,16",
                    Snow,
                    Line("M70-34L46-26M58-12L38-12M38 4L28-2", Snow.Line, 2.2f),
                    Line("12,-14 26,-22 28,-10 18,0", Snow.Shade, 3)
                )
            )
            .Scaled(size, MathF.Abs(size));
}
