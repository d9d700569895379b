using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Vornel.Game;

/// <summary>
/// One saved document on disk. No fault of the disk or of the file reaches the caller, and none destroys anything:
/// a damaged file is set aside before it is replaced, and a document that cannot be written lives on in memory.
/// </summary>
/// <param name="stem">The path without its suffix.</param>
/// <param name="plain">The file is not scrambled.</param>
/// <param name="fresh">Builds the document of a new player, which is also the pattern for repairs.</param>
/// <param name="writeFailed">Called for each write that did not reach the disk.</param>
internal sealed class SaveFile(string stem, bool plain, Func<XElement> fresh, Action writeFailed)
{
    // Both are far beyond any real save, and keep a runaway file from exhausting the memory or the stack.
    private const int MaxBytes = 256 * 1024;
    private const int MaxDepth = 16;

    private XElement? latest;
    private bool unsaved;

    // The file may hold progress that this run never saw, so nothing may be written over it.
    private bool offLimits;

    public string Path { get; } = stem + (plain ? ".xml" : Coding.GetInstance().Suffix);

    /// <summary>A complete, valid document that the caller may change, or null when there has never been one.</summary>
    public XElement? Read()
    {
        if (!unsaved && !offLimits)
            Load();
        return latest is null ? null : new XElement(latest);
    }

    public void Write(XElement document)
    {
        latest = new XElement(document);
        SaveRepair.Mend(latest, fresh());
        unsaved = !TryStore(latest.ToString(SaveOptions.DisableFormatting));
        if (unsaved)
            writeFailed();
    }

    private void Load()
    {
        try
        {
            LoadOrReplace();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            if (latest is null)
                return;
            Log.Warning($"{Path} has gone and is written again.");
            Write(latest);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path} is left alone until the next launch: {e.Message}");
            offLimits = true;
            latest ??= fresh();
        }
    }

    private void LoadOrReplace()
    {
        var pattern = fresh();
        try
        {
            var document = Parse(pattern.Name);
            if (SaveRepair.Mend(document, pattern))
                Replace(document, "had missing or impossible values");
            else
                latest = document;
        }
        catch (XmlException e)
        {
            Replace(pattern, $"is not a readable save ({e.Message})");
        }
    }

    private XElement Parse(XName rootName)
    {
        if (new FileInfo(Path) is { Exists: true, Length: > MaxBytes })
            throw new XmlException("It is too large.");

        string text = plain ? File.ReadAllText(Path) : Coding.GetInstance().Decode(stem);
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        var root = XDocument.Load(reader).Root!;
        if (root.Name != rootName)
            throw new XmlException($"Its root is not <{rootName}>.");
        if (root.Descendants().Any(element => element.Ancestors().Skip(MaxDepth).Any()))
            throw new XmlException("It is nested too deeply.");
        return root;
    }

    private void Replace(XElement document, string fault)
    {
        // Should the copy fail, the run still goes on with all that could be read.
        latest = document;
        string copy = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{Path}.damaged{number}")
            .First(name => !System.IO.Path.Exists(name));
        File.Copy(Path, copy, overwrite: false);
        Log.Warning($"{Path} {fault}. It is kept as {copy}.");
        Write(document);
    }

    private bool TryStore(string text)
    {
        if (offLimits)
            return false;
        try
        {
            if (plain)
                AtomicFile.Write(Path, Encoding.UTF8.GetBytes(text));
            else
                Coding.GetInstance().Encoding(text, stem);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path} could not be written: {e.Message}");
            return false;
        }
    }
}
