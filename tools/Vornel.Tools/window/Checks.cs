namespace Vornel.Tools;

internal sealed class CheckFailedException(string message) : Exception(message);

/// <summary>The window check prints a line for each step that passes, and ends at the first that does not.</summary>
internal static class Checks
{
    public static void Pass(string expectation) => Console.WriteLine($"ok  {expectation}");

    /// <param name="measured">Whether what was found is worth printing when the step passes.</param>
    public static void Expect(string expectation, bool holds, object found, bool measured = false)
    {
        if (!holds)
            throw new CheckFailedException($"expected that {expectation}, but found: {found}");
        Pass(measured ? $"{expectation}: {found}" : expectation);
    }
}
