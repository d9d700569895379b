namespace Vornel.Tools;

/// <summary>One command of the tools. <paramref name="Run"/> returns the exit code.</summary>
internal sealed record Verb(string Name, string Synopsis, Func<Arguments, int> Run);

/// <summary>The command line asked for something that the verb does not offer.</summary>
internal sealed class UsageException(string message) : Exception(message);
