/*
 * Searches the raw words again at each call instead of parsing them up front. A missing or
 * malformed value becomes a UsageException, which Main prints with the verb's usage.
 */
namespace Vornel.Tools;

/// <summary>The words after a verb: first its subject, if it has one, then <c>--name value</c> options and flags.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith("--") ? first : null;

    public bool Flag(string name) => words.Contains("--" + name);

    public string? Text(string name)
    {
        int index = Array.IndexOf(words, "--" + name);
        if (index < 0)
            return null;
        return index + 1 < words.Length ? words[index + 1] : throw new UsageException($"--{name} needs a value");
    }

    public string Required(string name) => Text(name) ?? throw new UsageException($"--{name} is required");

    public T Number<T>(string name, T fallback)
        where T : INumber<T>
    {
        // Only an absent option gives the fallback; one that is present but no number throws, so a
        // typing error is not passed over.
        if (Text(name) is not { } text)
            return fallback;
        return T.TryParse(text, null, out var value) ? value : throw new UsageException($"--{name} needs a number");
    }
}
