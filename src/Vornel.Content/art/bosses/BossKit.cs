using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The regalia of bosses, and what shows their effort and their defeat.</summary>
public static class BossKit
{
    private static readonly Material Dust = new("#fffaf0", "#f6e6c8", "#d9bc9e", "#b8969a");

    /// <summary>Adds the crossed-out eyes, "knocked out", that a death shows in place of the open ones.</summary>
    public static Rig KnockedOut(
        this Rig rig,
        string parent,
        Color color,
        params (float X, float Y, float Radius)[] eyes
    )
    {
        Shape cross = "M-1-1L1 1M1-1L-1 1";
        return rig.Part(
                "knocked out",
                (eyes[0].X, eyes[0].Y),
                parent,
                () => Each(eyes, eye => Line(cross.Scaled(eye.Radius).At(eye.X, eye.Y), color, 5.5f))
            )
            .Hidden();
    }

    /// <summary>A crown that rests on the origin.</summary>
    public static Mark Crown(Material metal, Material gem) =>
        Inked(
            6,
            Form(
                "-34,0! -44,-42! -19,-23! 0,-52! 19,-23! 44,-42! 34,0! 0,6",
                metal,
                Glint("-33,-29,0 -30,-20,4 -27,-12,0")
            ),
            Form(Limb("-34,-2,11 0,3,12 34,-2,11"), metal),
            Each([(X: -44f, Y: -44f), (X: 0, Y: -54), (X: 44, Y: -44)], tip => Form(Oval(tip.X, tip.Y, 6), metal)),
            Form("0,-31! 9,-19! 0,-7! -9,-19!", gem, Disc(-2, -22, 2, Color.White)),
            Each([-20, 20], x => Disc(x, 0, 2.8f, gem.Base))
        );

    /// <summary>A cloud of dust that trails to the right of the origin.</summary>
    public static Mark Puff() =>
        Group(
            Form("0,0! -4,-16 12,-26! 22,-44 46,-42! 66,-50 82,-32! 98,-22 94,0! 46,3", Dust),
            Form(Oval(114, -30, 10, 9), Dust),
            Form(Oval(130, -14, 6), Dust)
        );

    /// <summary>The stars that circle a dazed head, round the origin.</summary>
    public static Mark Daze() =>
        Group(
            Line(Oval(0, 0, 62, 17), Cream, 3.5f, 0.8f),
            Each(
                [(X: -60f, Y: -2f, Size: 15f), (X: 14, Y: 16, Size: 18), (X: 52, Y: -12, Size: 12)],
                star => Inked(4, Form(Star(5, star.Size, star.Size / 2).Turned(star.X).At(star.X, star.Y), Gold))
            )
        );

    /// <summary>The lines of a shout or a chord, which fan out to the left of the origin.</summary>
    public static Mark Blare(Material material) =>
        Each(
            [-34, 0, 34],
            angle => Inked(4, Form(((Shape)"-22,0! -56,-18! -54,-7! -100,-8! -60,16! -62,5!").Turned(angle), material))
        );
}
