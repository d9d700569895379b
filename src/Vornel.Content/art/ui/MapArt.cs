/*
 * Draws the pieces of the map screen, all centred on the origin so that they can be laid over one
 * another. Frame, Veil and Vignette share the rounded rectangle of Opening, which comes from
 * Window, so a change of Window resizes all three together. Each drawing holds a function that
 * makes its marks, and the small factories below vary only its materials, word or knob.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The map's picture frames, gifts and switch.</summary>
public static class MapArt
{
    /// <summary>The opening of a frame.</summary>
    public static readonly Vector2 Window = new(600, 480);

    /// <summary>
    /// The three states of a frame differ in material alone, so they have the same outline and can
    /// replace one another without shifting the picture.
    /// </summary>
    public static readonly Drawing OpenFrame = Frame("open frame", Wood, Gold);
    public static readonly Drawing ClearedFrame = Frame("cleared frame", Gold, Red);
    public static readonly Drawing LockedFrame = Frame("locked frame", Iron, Rock);

    /// <summary>Darkens a frame's picture.</summary>
    public static readonly Drawing Veil = new("veil", () => Fill(Opening, Ink, 0.66f)) { Detail = 0.5f };

    public static readonly Drawing Padlock = new("padlock", () => Icons.Lock.Mark.Scaled(3));
    /// <summary>
    /// The sign of knobX sets the side of the knob, and the word goes to the other side.
    /// </summary>
    public static readonly Drawing SwitchOn = Switch("ON", Green, knobX: 70);
    public static readonly Drawing SwitchOff = Switch("OFF", Rock, knobX: -70);
    public static readonly Drawing[] Gifts = [Gift(Green, Gold), Gift(Blue, Pink), Gift(Red, Gold)];

    /// <summary>
    /// Worked out from Window at each use, and centred: x runs from -300 to 300 and y from -240 to
    /// 240.
    /// </summary>
    private static Shape Opening => RoundBox(-Window.X / 2, -Window.Y / 2, Window.X, Window.Y, 26);

    /// <summary>The part of a backdrop around a point, cut to a frame's opening.</summary>
    public static Drawing Vignette(Backdrop place, Vector2 centre) =>
        new(
            $"{place.Name} vignette",
            Window.X + 8,
            Window.Y + 8,
            () => Group(place.Still.At(-centre).Scaled(0.58f).Inside(Opening), Line(Opening, Ink, 5))
        );

    /// <summary>A whole backdrop, out of focus and dusky, to stand behind a menu.</summary>
    public static Drawing Haze(Backdrop place) =>
        new(
            $"{place.Name} haze",
            1920,
            1080,
            () =>
                Group(
                    place.Still.At(-960, -540).Scaled(1.12f).Blurred(9),
                    Fill(
                        RoundBox(-1000, -580, 2000, 1160),
                        Radial(Alpha(Ink, 0.15f), Alpha(Ink, 0.3f), Alpha(Ink, 0.62f))
                    )
                )
        )
        {
            // The backdrop is blurred by 9, so a coarse rendering loses little that could be seen.
            Detail = 0.25f,
        };

    private static Drawing Frame(string name, Material rim, Material studs) =>
        new(
            name,
            () =>
            {
                // The rim reaches 28 beyond the opening on each side, so half is 328 by 268 and
                // the whole plate 656 by 536. The glint in the rim has fixed coordinates near y
                // -255, between the opening's edge at -240 and the plate's at -268, and must be
                // moved by hand if Window changes.
                var half = Window / 2 + new Vector2(28);
                var outer = RoundBox(-half.X, -half.Y, half.X * 2, half.Y * 2, 46);
                // The order runs from back to front: shadow, plate, then studs. A stud's centre
                // lies 14 inside the plate's corner, at 314,254 for the lower right, which is the
                // middle of the 28-wide rim.
                return Group(
                    Fill(outer, Ink, 0.35f).At(6, 16),
                    Inked(
                        9,
                        Form(outer, rim, Line(Opening, rim.Shade, 16), Glint("-280,-254,0 -200,-256,6 -40,-255,0"))
                            .Deep(7)
                    ),
                    Each(
                        new Vector2[] { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) },
                        corner =>
                            Inked(5, Form(Star(4, 27, 17), studs).Deep(4))
                                .Turned(45)
                                .At(corner * (half - new Vector2(14)))
                    )
                );
            }
        );

    /// <summary>
    /// With knobX at 70 the word is centred at -42, clear of the knob. The knob's radius of 45
    /// takes it to 115, which leaves 10 before the end of the track at 125.
    /// </summary>
    private static Drawing Switch(string word, Material colour, float knobX) =>
        new(
            $"switch {word}",
            () =>
                Group(
                    Inked(Form(RoundBox(-125, -52, 250, 104, 52), colour, Shade(RoundBox(-130, -60, 260, 26))).Deep(5)),
                    Writing(word, -knobX * 0.6f, 2, 34),
                    Inked(6, Form(Oval(knobX, -2, 45), Gold, Glint("-30,-6,0 -20,-25,7 2,-33,0").At(knobX, 0)))
                )
        );

    private static Drawing Gift(Material paper, Material ribbon) =>
        new(
            "gift",
            () =>
            {
                // One half of the bow, mirrored for the other. Both are drawn first so that the
                // lid hides their lower ends; the lid overhangs the box by 8 on each side, and the
                // ribbon comes last because it crosses both.
                Shape loop = "0,-40! -14,-66 -36,-68 -38,-46";
                return Inked(
                    Form(loop, ribbon),
                    Form(loop.Mirrored(), ribbon),
                    Form(RoundBox(-44, -20, 88, 70, 8), paper, Shade(RoundBox(-50, -24, 100, 20))),
                    Form(RoundBox(-52, -42, 104, 28, 7), paper),
                    Form(RoundBox(-10, -44, 20, 95, 3), ribbon)
                );
            }
        );
}
