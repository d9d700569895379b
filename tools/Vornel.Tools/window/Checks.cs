namespace Vornel.Tools;

internal sealed class CheckFailedException(string message) : Exception(message);

/// <summary>The window check prints a line for each step that passes, and ends at the first that does not.</summary>
internal static class Checks
{
    public static void Pass(string expectation) => Console.WriteLine($"ok  {expectation}");

    public static void Expect(string expectation, bool holds, object found)
    {
        if (!holds)
            throw new CheckFailedException($"expected that {expectation}, but found: {found}");
        Pass(expectation);
    }
}
