/*
 * Picks a verb by its exact name, hands it the remaining words and returns its exit code. Wrong
 * usage gives 2; other exceptions are not caught here.
 */
namespace Vornel.Tools;

/// <summary>The developers' bench: runs the verb named by the first argument.</summary>
internal static class Program
{
    private static readonly Verb[] Verbs =
    [
        SheetVerb.Verb,
        SceneVerb.Verb,
        PlayVerb.Verb,
        BalanceVerb.Verb,
        Bench.Verb,
        WindowCheck.Verb,
        SoundsVerb.Verb,
        SoakVerb.Verb,
    ];

    private static int Main(string[] args)
    {
        // Without arguments the name sought is null, which matches no verb, so the usage of all is
        // printed.
        var verb = Array.Find(Verbs, v => v.Name == args.FirstOrDefault());
        if (verb is null)
            return Usage(Verbs);

        try
        {
            return verb.Run(new Arguments(args[1..]));
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            return Usage(verb);
        }
    }

    private static int Usage(params Verb[] verbs)
    {
        foreach (var verb in verbs)
            Console.Error.WriteLine($"usage: {verb.Name} {verb.Synopsis}");
        return 2;
    }
}
