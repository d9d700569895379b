/*
 * Builds the titles, medals and ornaments for the endless battle's result. The titles come from
 * ResultArt.Title, so they match the other result panels. The three medal arrays come from
 * ForEachHero, which walks the same hero keys each time, so one index means the same hero in all
 * three.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the endless battle's result panel says of the medal and the record.</summary>
public static class RecordArt
{
    public static readonly Drawing NewRecord = ResultArt.Title("new record", "NEW RECORD", Red);
    public static readonly Drawing KeepGoing = ResultArt.Title("keep going", "KEEP GOING", Blue);
    /// <summary>
    /// The score is read once, when this class is initialised, and stays fixed in the title's text.
    /// </summary>
    public static readonly Drawing Challenge = ResultArt.Title(
        "challenge",
        $"MEDAL AT {Level0Main.MedalScore}",
        Purple
    );

    // Each in the order of the heroes' pages.
    public static readonly Drawing[] SmallMedals = ForEachHero("small medal", medal => medal.Scaled(0.72f));
    public static readonly Drawing[] WonMedals = ForEachHero("won medal", Raised);
    /// <summary>
    /// Only the medal is washed with grey; the lock is added outside the wash and keeps its full
    /// colour.
    /// </summary>
    public static readonly Drawing[] MissedMedals = ForEachHero(
        "missed medal",
        medal => Raised(Group(medal.Washed(Steel.Base.Faded(0.62f)), Icons.Lock.Mark.Scaled(0.8f).At(66, 14)))
    );

    /// <summary>
    /// The wings are drawn first so that the cup covers their roots.
    /// </summary>
    public static readonly Drawing WingedCup = new(
        "winged cup",
        () => Group(Each([1f, -1f], Wing), Icons.Trophy.Mark.Scaled(2.5f))
    );

    /// <summary>An arrow just off the bull's eye.</summary>
    public static readonly Drawing NearMiss = new(
        "near miss",
        () =>
            Group(
                Inked(
                    Form(Oval(0, 0, 76), Wood).Deep(5),
                    Form(Oval(0, 0, 64), Ivory).Deep(4),
                    Form(Oval(0, 0, 47), Red).Deep(3),
                    Form(Oval(0, 0, 31), Ivory).Deep(3),
                    Form(Oval(0, 0, 15), Gold).Deep(3)
                ),
                Glint("-62,-24,0 -48,-48,5 -24,-63,0"),
                Inked(
                        5,
                        Form("58,0! 74,-19! 110,-19! 97,0! 110,19! 74,19!", Green).Deep(3),
                        Form(RoundBox(0, -4.5f, 102, 9, 4), Wood).Deep(2)
                    )
                    .Turned(-24)
                    .At(24, -14)
            )
    );

    /// <summary>
    /// Shifts the medal by 4 in y, which runs downward in these drawings. Won and missed medals
    /// both go through here, so they line up.
    /// </summary>
    private static Mark Raised(Mark medal) => medal.At(0, 4);

    /// <summary>
    /// Side is 1 or -1 and mirrors the feathers in x. They are listed from the lowest to the
    /// highest, so each later one overlaps the one before.
    /// </summary>
    private static Mark Wing(float side)
    {
        Shape[] feathers =
        [
            "30,50! 70,22 128,30! 92,54",
            "30,40! 84,-2 158,-8! 110,36",
            "30,30! 62,-22 122,-44 176,-60! 146,-12 90,16",
        ];
        return Inked([.. feathers.Select(feather => Form(feather.Scaled(side, 1), Ivory).Deep(5))]);
    }

    /// <summary>
    /// The drawing's name joins the hero's key to the given name, so the arrays need different
    /// names to keep their drawings' names apart.
    /// </summary>
    private static Drawing[] ForEachHero(string name, Func<Mark, Mark> dress) =>
        [.. XmlHelper.HeroKeys.Select(key => new Drawing($"{key} {name}", () => dress(Medals.Of(key).Mark)))];
}
