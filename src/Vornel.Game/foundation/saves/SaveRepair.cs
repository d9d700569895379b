using System.Globalization;
using System.Xml.Linq;

namespace Vornel.Game;

/// <summary>
/// Makes a saved document safe to read and edit, with a fresh one as the pattern: what is missing or cannot be
/// converted gets its fresh value, and the few values that could crash or hang a screen are brought into range.
/// </summary>
internal static class SaveRepair
{
    // Progress counts map stops, or is a level identifier such as 3002.
    private const int MaxProgress = 9999;
    private const int MaxStars = 3;
    private const int LastStop = 9;

    /// <summary>Returns whether anything had to change.</summary>
    public static bool Mend(XElement document, XElement fresh)
    {
        var before = new XElement(document);

        // Whatever its name, the first pet is the dragon.
        if (document.Element("pets") is { } pets && pets.Element("dragon") is null)
            pets.Elements().FirstOrDefault()?.Name = "dragon";

        HashSet<XElement> placed = [];
        MendElement(document, fresh, placed);

        // An edit finds its element by name alone, so no name may occur twice.
        var names = placed.Select(element => element.Name).ToHashSet();
        document.Descendants().Where(element => names.Contains(element.Name) && !placed.Contains(element)).Remove();

        return !XNode.DeepEquals(before, document);
    }

    private static void MendElement(XElement element, XElement fresh, HashSet<XElement> placed)
    {
        placed.Add(element);
        if (IsReadByPosition(fresh))
            NameByPosition(element, [.. fresh.Attributes()]);

        foreach (var attribute in fresh.Attributes())
        {
            string? value = element.Attribute(attribute.Name)?.Value;
            element.SetAttributeValue(attribute.Name, Valid(attribute.Name.LocalName, value, attribute.Value));
        }

        if (fresh.FirstNode is XText text)
            element.Value = Valid(fresh.Name.LocalName, element.Value, text.Value);

        foreach (var freshChild in fresh.Elements())
        {
            if (element.Element(freshChild.Name) is not { } child)
                element.Add(child = new XElement(freshChild));
            MendElement(child, freshChild, placed);
        }
    }

    private static bool IsReadByPosition(XElement fresh) =>
        fresh.Parent?.Name.LocalName is "hero" or "item" or "guide" || fresh.FirstAttribute?.Name == fresh.Name;

    /// <summary>Puts the expected attributes first, in order, under the names that an edit will look for.</summary>
    private static void NameByPosition(XElement element, XAttribute[] expected)
    {
        var found = element.Attributes().ToList();

        // When one is missing the others have moved up, and only their names can tell them apart.
        bool complete = found.Count >= expected.Length;
        var leading = expected.Select(
            (wanted, i) =>
                new XAttribute(wanted.Name, (complete ? found[i] : element.Attribute(wanted.Name) ?? wanted).Value)
        );
        var rest = found.Skip(complete ? expected.Length : 0);
        element.ReplaceAttributes(leading.Concat(rest).DistinctBy(attribute => attribute.Name).ToList());
    }

    private static string Valid(string name, string? value, string fresh) =>
        value is null
            ? fresh
            : name switch
            {
                "usehero" => XmlHelper.HeroKeys.Contains(value) ? value : fresh,
                "usepet" or "pname" or "guid" => value,
                "ver" => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _) ? value : fresh,
                "number" => Clamped(value, MaxProgress) ?? fresh,
                "star" => Clamped(value, MaxStars) ?? fresh,
                "lastchoosemainlevel" => Clamped(value, LastStop) ?? fresh,
                _ when bool.TryParse(fresh, out _) => bool.TryParse(value, out _) ? value : fresh,
                _ => int.TryParse(value, CultureInfo.InvariantCulture, out _) ? value : fresh,
            };

    private static string? Clamped(string value, int max) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out int number)
            ? Math.Clamp(number, 0, max).ToString(CultureInfo.InvariantCulture)
            : null;
}
