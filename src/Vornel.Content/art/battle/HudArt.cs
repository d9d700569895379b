/*
 * Draws the small interface pieces: the star ribbon, the medals, the progress marker, the flame,
 * and the dial with its pips. The medals share one builder and differ only in face and emblem. The
 * dial and its lit pip take their outline from PipShape and share an origin, so turning a pip by a
 * multiple of PipAngle lays it over a socket.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The small pieces of the interface during play.</summary>
public static class HudArt
{
    /// <summary>Degrees from one of the dragon's pips to the next.</summary>
    public const float PipAngle = 360f / Pet_Dragon.FullCharge;

    private const float PipRadius = 60;

    /// <summary>The ribbon behind the three stars, with the dark place that each leaves when it is lost.</summary>
    public static readonly Drawing StarRibbon = new(
        "star ribbon",
        () =>
            Group(
                Inked(
                    6,
                    Form(
                            "-118,-22! 118,-22! 103,1! 118,24! -118,24! -103,1!",
                            Red,
                            Line("M-120-14H120M-120 16H120", Gold.Base, 3)
                        )
                        .Deep(4)
                ),
                Each([-60f, 0, 60], x => Emblems.EmptyStar.Mark.Scaled(x == 0 ? 0.62f : 0.5f).At(x, x == 0 ? -2 : 2))
            )
    );

    /// <summary>
    /// Passing an empty mark gives the plain disc, so the blank medal keeps the same rim and size
    /// as the others.
    /// </summary>
    public static readonly Drawing BlankMedal = Medal("blank medal", Navy, () => Nothing);
    public static readonly Drawing StarMedal = Medal("star medal", Blue, () => Emblems.Star.Mark.Scaled(0.56f));
    public static readonly Drawing SkullMedal = Medal("skull medal", Red, Skull);

    /// <summary>The marker on the progress bar. The pennant's origin is where it is tied.</summary>
    public static readonly Drawing Pole = new(
        "pole",
        () => Inked(5, Form(RoundBox(-4, -62, 8, 84, 4), Ivory), Form(Oval(0, -63, 7), Gold))
    );

    /// <summary>
    /// The cloth runs from x 0 to 46, so its straight edge lies on the pole's centre line when both
    /// share an x.
    /// </summary>
    public static readonly Drawing Pennant = new(
        "pennant",
        () => Inked(5, Form("0,-15! 22,-13 46,1! 22,9 0,16!", Red, Glint("7,-8,0 18,-8,3 30,-3,0", 0.6f)))
    );

    /// <summary>The ring of sockets round the dragon's icon.</summary>
    public static readonly Drawing Dial = new(
        "dial",
        () =>
            Group(
                Inked(6, Form(Oval(0, 0, 73), Wood).Deep(5)),
                Repeat(Pet_Dragon.FullCharge, i => Patch(PipShape, "#2b1c48", 3, Wood.Line).Turned(i * PipAngle))
            )
    );

    /// <summary>The first lit socket, drawn round the dial's middle.</summary>
    public static readonly Drawing Pip = new(
        "pip",
        () =>
            Group(
                Fill(PipShape, Orange.Base).Blurred(4),
                Patch(PipShape, Linear(Gold.Light, Gold.Base, Orange.Base), 2, Orange.Line)
            )
    );

    /// <summary>
    /// The light core is painted second and stays inside the orange, from -16 to 17 against -38 to
    /// 22, so an orange edge shows all round it.
    /// </summary>
    public static readonly Drawing Flame = new(
        "flame",
        () =>
            Group(
                Fill("2,-38! 12,-12 20,6 0,22 -20,6 -10,-14", Orange.Base),
                Fill("0,-16! 11,7 0,17 -11,7", Gold.Light)
            )
    );

    /// <summary>
    /// An arc through three points at radius 60, spanning 27 degrees about -67.5. Sockets sit
    /// PipAngle apart, so their centre lines would meet if a larger full charge brought that angle
    /// down to 27.
    /// </summary>
    private static Shape PipShape =>
        Limb(((float[])[-81, -67.5f, -54]).Select(angle => (Knot)Polar(PipRadius, angle) with { Width = 13 }));

    /// <summary>
    /// The rim has radius 44 and the face 35, which leaves a gold ring 9 wide. The emblem goes on
    /// last and is not clipped here, so it must be scaled to fit the face, as the star is by 0.56.
    /// </summary>
    private static Drawing Medal(string name, Material face, Func<Mark> emblem) =>
        new(
            name,
            () =>
                Group(
                    Inked(
                        6,
                        Form(Oval(0, 0, 44), Gold, Glint("-38,-12,0 -29,-28,4 -12,-38,0", 0.9f)).Deep(4),
                        Form(Oval(0, 0, 35), face).Lined(3)
                    ),
                    emblem()
                )
        )
        {
            Detail = 1.3f,
        };

    /// <summary>
    /// The eye sockets are mirror images in x, written out separately, so a change to one needs the
    /// same change with opposite signs in the other.
    /// </summary>
    private static Mark Skull() =>
        Inked(
            5,
            Form(
                "-21,-4 -14,-21 0,-25 14,-21 21,-4 13,10! 12,22! -12,22! -13,10!",
                Ivory,
                Fill("-16,-8! -3,-2! -6,5 -14,3", Ink),
                Fill("16,-8! 3,-2! 6,5 14,3", Ink),
                Fill("0,5! 3,11! -3,11!", Ink),
                Line("M-4 16V23M4 16V23", Ivory.Line, 2)
            )
        );
}
