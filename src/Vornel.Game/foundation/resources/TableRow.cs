using System.Globalization;
using System.Text.Json;

namespace Vornel.Game;

/// <summary>One row of a JSON table. Every fault is an <see cref="InvalidDataException"/> that says where it lies.</summary>
internal sealed class TableRow(string table, int number, JsonElement row)
{
    /// <summary>The rows of a table, counted from 1.</summary>
    public static IEnumerable<TableRow> Parse(string table, string text)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Table \"{table}\" is not JSON: {e.Message}", e);
        }

        return root.ValueKind == JsonValueKind.Array
            ? root.EnumerateArray().Select((row, index) => new TableRow(table, index + 1, row))
            : throw new InvalidDataException($"Table \"{table}\" is not an array of rows.");
    }

    public int Integer(string key) => Read(key, value => ToInteger(key, value));

    public float Decimal(string key) =>
        Read(
            key,
            value =>
                float.TryParse(ToText(key, value), NumberStyles.Float, CultureInfo.InvariantCulture, out float result)
                && float.IsFinite(result)
                    ? result
                    : throw Fault(key, $"{value.GetRawText()} is not a decimal number")
        );

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public int Integer(string key, int least, int most) => InRange(key, Integer(key), least, most);

    /// <summary>A decimal number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public float Decimal(string key, float least, float most) => InRange(key, Decimal(key), least, most);

    public string Text(string key) => Read(key, value => ToText(key, value));

    public int[] Integers(string key) =>
        Read<int[]>(
            key,
            value =>
                value.ValueKind == JsonValueKind.Array
                    ? [.. value.EnumerateArray().Select(item => ToInteger(key, item))]
                    : throw Fault(key, $"{value.GetRawText()} is not a list")
        );

    /// <summary>Files a record under <paramref name="id"/>, which this row gave under <paramref name="key"/>.</summary>
    public void AddTo<TId, TRecord>(Dictionary<TId, TRecord> records, string key, TId id, TRecord record)
        where TId : notnull
    {
        if (!records.TryAdd(id, record))
            throw Fault(key, $"{id} occurs twice");
    }

    private T InRange<T>(string key, T value, T least, T most)
        where T : INumber<T> =>
        value >= least && value <= most
            ? value
            : throw Fault(key, string.Create(CultureInfo.InvariantCulture, $"{value} is not within {least} to {most}"));

    private T Read<T>(string key, Func<JsonElement, T> convert)
    {
        try
        {
            return row.TryGetProperty(key, out var value) ? convert(value) : throw Fault(key, "it is missing");
        }
        catch (InvalidOperationException e)
        {
            // The row is no object, or one of its strings holds an escape that is no character.
            throw Fault(key, e.Message.TrimEnd('.'));
        }
    }

    private int ToInteger(string key, JsonElement value) =>
        int.TryParse(ToText(key, value), CultureInfo.InvariantCulture, out int result)
            ? result
            : throw Fault(key, $"{value.GetRawText()} is not a 32-bit whole number");

    // A number is read through its shortest text, so that 3, 3.0 and "3" are all alike.
    private string ToText(string key, JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetDouble().ToString(CultureInfo.InvariantCulture),
            _ => throw Fault(key, $"{value.GetRawText()} is neither a number nor text"),
        };

    private InvalidDataException Fault(string key, string problem) => Fault(table, number, key, problem);

    /// <summary>The error for a row whose value under <paramref name="key"/> is wrong, counting rows from 1.</summary>
    public static InvalidDataException Fault(string table, int number, string key, string problem) =>
        new($"Table \"{table}\", row {number}, key \"{key}\": {problem}.");
}
