namespace Vornel.Content;

/// <summary>Every place where a battle is fought.</summary>
public static class Backdrops
{
    public static readonly Backdrop Day = Meadow.ByDay();
    public static readonly Backdrop Night = Meadow.ByNight();

    private static readonly Backdrop[] Stops =
    [
        MoonlitMeadow.Create(),
        OakForest.Create(),
        Graveyard.Create(),
        WreckedHarbour.Create(),
        Jungle.Create(),
        GlowingSwamp.Create(),
        CoralCoast.Create(),
        HauntedRuins.Create(),
        MachineWorks.Create(),
    ];

    public static IEnumerable<Backdrop> All => [Day, Night, .. Stops];

    /// <summary>The place of a main level, from 1 to 9.</summary>
    public static Backdrop OfStop(int stop) => Stops[stop - 1];
}
