/*
 * Builds the numbered pictures that stand for speech, all of them gathered in All. The babble
 * strokes are turned into draw functions first, the functions in Feelings are appended, and the
 * position in that joined list gives each picture its name. With 17 scribbles and eight feelings
 * the names run from "1" to "25". Pen draws the stroked signs, Inked forms make the solid ones,
 * and most marks are built round the origin so they can be scaled and tilted before being moved.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>Speech in no language: scribbles for babble, then eight signs of feeling. A picture's name is its number.</summary>
internal static class WordArt
{
    /// <summary>
    /// Taken in turn by the scribble's index. Seven colours against three tilts repeat as a pair
    /// only after 21 scribbles, so none of the 17 share both.
    /// </summary>
    private static readonly Material[] BabbleColours = [Gold, Pink, Teal, Orange, Lime, Blue, Snow];

    /// <summary>None is a symbol that bubbles show, lest the player try to draw it.</summary>
    private static readonly string[] Babble =
    [
        "M-8-24L-14 24M14-24L8 24M-23-9H25M-25 10H23",
        "M0-25V25M-22-13L22 13M22-13L-22 13",
        "M-26-8Q-13-26 0-9T26-10M-26 14Q-13-4 0 13T26 12",
        "M-12 16V-18L19-24V10M-12 16a7 6 0 1 1 0-.1M19 10a7 6 0 1 1 0-.1",
        "M-18 24L18-24M-17-16h.1M17 16h.1",
        "M-22-20Q-24 6 0 6T22-20M0-24V25",
        "M-24-16H24M-10-16Q-8 12-20 22M10-16V12Q11 24 23 19",
        "M0-26L19-4L0 16L-19-4ZM0 16V27",
        "M-22-20L-6 0L-22 20M4-20L20 0L4 20",
        "M-24 0H24M0-21h.1M0 21h.1",
        "M-20 24V-22L20-9L-20 5",
        "M-23-6Q0-32 23-6M0-18V15Q-1 28-14 21",
        "M-24-14Q0 18 24-14M0 2V24M0-22h.1",
        "M-20-22V22M20-22V22M-20-12L20 12",
        "M-24 20V-4L-8-18V20M8-20V18L24 4V-20",
        "M0 25V-2L-20-22M0-2L20-22M-15 10H15",
        "M-22 10V22M0-22V22M22-6V22",
    ];

    /// <summary>
    /// Order matters: these follow the 17 scribbles, so Puzzled is "18" and Alarm is "25". Adding
    /// or removing a scribble renumbers them all.
    /// </summary>
    private static readonly Func<Mark>[] Feelings = [Puzzled, Idea, Cry, Heart, Triumph, Rage, Laughter, Alarm];

    /// <summary>
    /// The list is filled during static initialisation, so Babble and Feelings must stay declared
    /// above it. The tilt cycles through -9, 0 and 9 degrees: index 8 gives Pink, 8 % 3 * 9 - 9 = 9
    /// degrees and the name "9". The explicit type arguments make each scribble a Func&lt;Mark&gt;,
    /// which Concat needs to join it with Feelings.
    /// </summary>
    public static IReadOnlyList<Drawing> All { get; } =
    [
        .. Babble
            .Select<string, Func<Mark>>(
                (strokes, i) => () => Pen(strokes, BabbleColours[i % BabbleColours.Length], 11).Turned(i % 3 * 9 - 9)
            )
            .Concat(Feelings)
            .Select((draw, i) => new Drawing($"{i + 1}", draw)),
    ];

    /// <summary>Plump strokes that keep a rim of ink, so that they show against sky, grass and night alike.</summary>
    private static Mark Pen(Shape strokes, Material colour, float width) =>
        Group(
            Line(strokes.At(0.5f, 1.5f), Ink, width + 8),
            Line(strokes, colour.Shade, width),
            Line(strokes.At(-0.7f, -1.2f), colour.Base, width * 0.72f),
            Line(strokes.At(-1.5f, -2.4f), colour.Light, width * 0.26f)
        );

    private static Mark Puzzled()
    {
        // The closing "M0 38h.1" is a stroke almost without length, which the pen's width swells
        // into the dot.
        const string query = "M-20-24C-20-52 24-52 22-24C21-8 0-10 0 10M0 38h.1";
        return Group(
            Pen(query, Teal, 17).Scaled(0.5f).Turned(24).At(42, 16),
            Pen(query, Blue, 18).Turned(-10).At(-8, 0)
        );
    }

    /// <summary>
    /// The rays stand at -84, -42, 0, 42 and 84 degrees, turned about the origin before being
    /// lifted by 8. The glass comes after the metal base so that it covers the base's top edge.
    /// </summary>
    private static Mark Idea() =>
        Group(
            Repeat(5, i => Pen("M0-42V-52", Gold, 6).Turned(i * 42 - 84).At(0, -8)),
            Inked(
                Form(RoundBox(-12, 20, 24, 22, 7), Steel, Line("M-12 31H12", Steel.Line)),
                Form(
                    "-13,23! -17,10 -28,-10 -18,-33 0,-38 18,-33 28,-10 17,10 13,23!",
                    Gold with
                    {
                        Base = "#ffe566",
                    },
                    Line("M-4 22L-9-4L0 2L9-4L4 22", Orange.Base, 3),
                    Glint("-20,-10,0 -15,-25,6 -2,-31,0")
                )
            )
        );

    /// <summary>
    /// At 0.72 the exclamation mark reaches from about -35 to 32, which keeps it inside the star's
    /// inner radius of 38.
    /// </summary>
    private static Mark Cry() =>
        Group(
            Inked(Form(Star(11, point => point % 2 == 0 ? 60 : 51, 38), Orange).Deep(5)),
            Exclamation(Snow).Scaled(0.72f).Turned(6)
        );

    private static Mark Heart() =>
        Inked(
            Form(
                "M0 40C-62 0-38-54 0-22C38-54 62 0 0 40Z",
                Pink with
                {
                    Base = "#ff6f94",
                },
                Glint("-31,-4,0 -27,-19,7 -14,-24,0")
            )
        );

    /// <summary>
    /// The tilt covers the star and its face together; the sparks stay outside it, so their
    /// positions are not turned.
    /// </summary>
    private static Mark Triumph() =>
        Group(
            Inked(
                    Form(
                            Star(5, 54, 30),
                            Gold,
                            Line("M-21-2Q-13-14-5-2M5-2Q13-14 21-2", Ink, 4.5f),
                            Mouth("-14,7! 14,7! 9,20 -9,20", Tongue(0, 22, 9, 7)),
                            Glint("-12,-22,0 -7,-32,4 -2,-44,0")
                        )
                        .Deep(5)
                )
                .Turned(-8),
            Spark(44, -42, 16),
            Spark(-50, 30, 11)
        );

    /// <summary>
    /// One bent stroke is repeated at quarter turns, offset by 12 degrees. Neighbouring ends lie 26
    /// apart and each stroke is 15 + 8 = 23 wide with its ink, so a gap of about 3 remains.
    /// </summary>
    private static Mark Rage() => Repeat(4, i => Pen(Open("M13-42Q13-13 42-13").Turned(i * 90 + 12), Red, 15));

    /// <summary>
    /// A single tear is mirrored by scaling x by -1 or 1. The tears come after the face so that
    /// they lie over its edge.
    /// </summary>
    private static Mark Laughter() =>
        Group(
                Inked(
                    Form(
                            Oval(0, 0, 44, 42),
                            Gold,
                            Line("M-27-22L-12-14L-28-8M27-22L12-14L28-8", Ink, 4.5f),
                            Mouth(
                                "-28,3! 28,3! 18,27 0,33 -18,27",
                                Tongue(0, 33, 16, 12),
                                Fill(RoundBox(-28, 0, 56, 11), "#fff")
                            )
                        )
                        .Deep(6)
                ),
                Each([-1f, 1], side => Inked(5, Form(((Shape)"34,-8! 52,-8 59,3 49,10 40,3").Scaled(side, 1), Blue)))
            )
            .Turned(-14);

    /// <summary>
    /// Each mark is tilted about its own centre and only then moved aside; the other order would
    /// swing it round the origin.
    /// </summary>
    private static Mark Alarm() =>
        Group(
            Pen("M-44-26L-56-38M-48 2H-62M44-26L56-38M48 2H62", Gold, 6),
            Exclamation(Red).Turned(-10).At(-19, 0),
            Exclamation(Red).Turned(10).At(19, 0)
        );

    private static Mark Exclamation(Material colour) =>
        Inked(
            Form("-14,-44! 0,-48 14,-44! 7,14! -7,14!", colour, Glint("-7,-38,4 -4,-4,0", 0.6f)),
            Form(Oval(0, 34, 10), colour)
        );
}
