namespace Vornel.Engine;

/// <summary>A named text, fetched each time it is asked for.</summary>
public sealed class TextAsset(string name, Func<string> read) : IAsset
{
    public TextAsset(string name, string text)
        : this(name, () => text) { }

    public string Name { get; } = name;
    public string Text => read();
}
