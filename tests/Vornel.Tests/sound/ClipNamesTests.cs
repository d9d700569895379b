using System.Text.RegularExpressions;

namespace Vornel.Tests;

/// <summary>
/// Reads the game's source for every place that plays or stops a clip by name, and finds each name in the sound pack.
/// A missing clip is only silence, so nothing else would notice a misspelt one.
/// </summary>
public partial class ClipNamesTests
{
    [Fact]
    public void EveryClipThatTheGameNamesIsInTheSoundPack()
    {
        var pack = GameContent.CreateLibrary().OpenPack("soundab").Select(clip => clip.Name).ToHashSet();
        var named = NamedClips();

        Assert.Empty(named.Where(use => !pack.Contains(use.Name)).Select(use => $"\"{use.Name}\" in {use.Place}"));
        // Enough places that the reading has plainly found the calls, among them names held in constants.
        Assert.True(named.Count > 60, $"Only {named.Count} places were found.");
        Assert.Contains(named, use => use.Name == "speak_monster");
        Assert.Contains(named, use => use.Name == "level_night");
        Assert.Contains(named, use => use.Name == "daobaozhe_enter_night");
    }

    [Theory]
    [InlineData("""void A() => s.PlayNamed("one");""", "one")]
    [InlineData("""void A() => PlayAudioSource(audioMain, night ? "two" : "three", loop: true);""", "two three")]
    [InlineData("""const string Tune = "four"; void A() => StartMusic(Tune);""", "four")]
    [InlineData("""string Tune => night ? "five" : "six"; void A() => StopAudioSource(audioMain, Tune);""", "five six")]
    [InlineData(
        """void A() { var (music, volume) = on ? ("seven", 1) : ("eight", 2); s.PlayNamed(music); }""",
        "seven eight"
    )]
    [InlineData(
        """protected void PlayAudioSource(string clip, bool loop = false) => s.PlayNamed(clip, loop, Volume); const float Volume = 1;""",
        ""
    )]
    [InlineData("""void A() => s.PlayNamed("nine_" + kind);""", "nine_")]
    public void NamesAreFoundInLiteralsConstantsPropertiesAndLocals(string source, string expected)
    {
        Assert.Equal(
            expected.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            Read(source, "A.cs").Select(u => u.Name)
        );
    }

    [Fact]
    public void ANameThatCannotBeTracedFailsTheReading()
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            Read("void A() => s.PlayNamed(Pick());", "A.cs").ToList()
        );
        Assert.Contains("Pick()", error.Message);
    }

    private static List<(string Name, string Place)> NamedClips()
    {
        string[] folders = ["Vornel.Game", "Vornel.Content", "Vornel.Engine"];
        var files = folders.SelectMany(SourceTree.FilesOf).ToList();
        string sound = Path.Combine(SourceTree.Folder, "Vornel.Content", "sound");
        string everything = string.Join('\n', files.Select(File.ReadAllText));
        return
        [
            .. files
                .Where(file => !file.StartsWith(sound, StringComparison.Ordinal))
                .SelectMany(file =>
                    Read(File.ReadAllText(file), Path.GetRelativePath(SourceTree.Folder, file), everything)
                ),
        ];
    }

    /// <summary>
    /// The clip names at every call in one file. The name is the first argument that is not a sound source: a text, an
    /// expression that chooses between texts, or an identifier. That is looked up in the file and then in <paramref name="elsewhere"/>; a parameter of a method that
    /// plays sounds itself is passed on, and is checked where that method is called.
    /// </summary>
    private static IEnumerable<(string Name, string Place)> Read(string source, string file, string elsewhere = "")
    {
        source = Comment().Replace(source, "");
        var passedOn = new HashSet<string>();
        var calls = new List<(int Line, List<string> Arguments)>();
        foreach (Match match in SoundCall().Matches(source))
        {
            var arguments = Arguments(source, match.Index + match.Length);
            string before = source[(source.LastIndexOf('\n', match.Index) + 1)..match.Index];
            if (Declaration().IsMatch(before))
                passedOn.UnionWith(arguments.Select(argument => argument.Split('=')[0].Trim().Split(' ')[^1]));
            else
                calls.Add((source[..match.Index].Count(c => c == '\n') + 1, arguments));
        }

        foreach (var (line, arguments) in calls)
        {
            // Sound sources are named for what they are: audioMain, audioCanvas, ButtonSource.
            string? argument = arguments.FirstOrDefault(a => !Source().IsMatch(a));
            if (argument is null || passedOn.Contains(argument))
                continue;
            var texts = Texts(argument);
            if (texts.Count == 0)
            {
                texts = Identifier().IsMatch(argument)
                    ? Definition(argument, source) ?? Definition(argument, elsewhere) ?? []
                    : [];
            }
            if (texts.Count == 0)
                throw new InvalidDataException(
                    $"{file}:{line}: cannot tell which clip {argument} names. Write the name in the call or in a constant."
                );
            foreach (string text in texts)
                yield return (text, $"{file}:{line}");
        }
    }

    /// <summary>The texts that a constant, property or local is given, or null where it is not defined.</summary>
    private static List<string>? Definition(string identifier, string source)
    {
        string name = Regex.Escape(identifier);
        var found = new Regex(
            $@"\b{name}\s*(=>|=(?!=))([^;]*);|var\s*\(([^)]*\b{name}\b[^)]*)\)\s*=\s*([^;]*);",
            RegexOptions.Multiline
        ).Matches(source);
        if (found.Count == 0)
            return null;
        return
        [
            .. found.SelectMany(match =>
                Texts(match.Groups[2].Success ? match.Groups[2].Value : match.Groups[4].Value)
            ),
        ];
    }

    private static List<string> Texts(string code) => [.. Text().Matches(code).Select(match => match.Groups[1].Value)];

    /// <summary>The arguments of the call whose parenthesis opens just before <paramref name="start"/>.</summary>
    private static List<string> Arguments(string source, int start)
    {
        var arguments = new List<string>();
        int depth = 0;
        int from = start;
        bool quoted = false;
        for (int i = start; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '"' && source[i - 1] != '\\')
                quoted = !quoted;
            else if (quoted)
                continue;
            else if (c is '(' or '[' or '{')
                depth++;
            else if (c is ')' or ']' or '}' && depth-- == 0)
            {
                arguments.Add(source[from..i].Trim());
                return [.. arguments.Where(argument => argument.Length > 0)];
            }
            else if (c == ',' && depth == 0)
            {
                arguments.Add(source[from..i].Trim());
                from = i + 1;
            }
        }
        throw new InvalidDataException("A call is not closed.");
    }

    [GeneratedRegex(@"\b(PlayNamed|PlayOnEveryActivation|StopNamed|PlayAudioSource|StopAudioSource|StartMusic)\s*\(")]
    private static partial Regex SoundCall();

    [GeneratedRegex(@"\b(public|protected|private|internal|static|void|bool)\b[^=(]*$")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^(audio(?!Name)\w*|\w*[sS]ource)$")]
    private static partial Regex Source();

    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex Identifier();

    [GeneratedRegex("\"([^\"\\\\]*)\"")]
    private static partial Regex Text();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();
}
