/*
 * Turns the JSON text of one table into typed row objects by reflection. ReadRows parses the text,
 * gets the row type's settable properties from TableColumns, and sends each matching value through
 * Convert, which walks arrays and leaves single values to Scalar. RowLabel and Found only supply
 * wording for errors. A failure at any step throws, so the caller gets the full list or nothing.
 * Repeated keys are not looked for here.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Blockbound.Game.Data;

/// <summary>
/// Reads one table file: a JSON array of row objects whose members are column names (case-sensitive).
/// Rows keep file order; a member that names no column is ignored; a missing member (or a null)
/// leaves the column's default. A value of the wrong kind is an error naming table, row and column.
/// </summary>
public static class TableReader
{
    public static List<T> ReadRows<T>(string table, string json, string? keyColumn) where T : new()
    {
        JsonDocument doc;
        try
        {
            // Comments and trailing commas are accepted; other malformed text ends in the error
            // below, which keeps the parser's exception as its cause.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            throw new ConfigurationException(table, null, null, "the file is not valid JSON: " + ex.Message, ex);
        }
        // The elements read from the document are valid only until it is disposed, so the rows
        // must hold converted values, never a JsonElement.
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                throw new ConfigurationException(table, null, null, "the file must hold one JSON array of rows");
            var columns = TableColumns.Of(typeof(T)).ToDictionary(p => p.Name, StringComparer.Ordinal);
            var rows = new List<T>(doc.RootElement.GetArrayLength());
            int index = 0;
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                // Labelled before the object check so that a bad row can be named too: a bare
                // number in third place is reported as "#3".
                var rowLabel = RowLabel(element, keyColumn, index);
                if (element.ValueKind != JsonValueKind.Object)
                    throw new ConfigurationException(table, rowLabel, null, "a row must be a JSON object");
                var row = new T();
                foreach (var member in element.EnumerateObject())
                {
                    if (!columns.TryGetValue(member.Name, out var column)) continue;
                    // Skipping the write keeps whatever the row's constructor or initialisers set.
                    // If a member occurs twice in one object, the later non-null value wins.
                    if (member.Value.ValueKind == JsonValueKind.Null) continue;
                    column.SetValue(row, Convert(table, rowLabel, column, member.Value));
                }
                rows.Add(row);
                index++;
            }
            return rows;
        }
    }

    /// <summary>The row's key as text when it can be read, else its 1-based position "#n".</summary>
    private static string RowLabel(JsonElement element, string? keyColumn, int index)
    {
        // The kind is tested first because TryGetProperty throws on an element that is not an
        // object.
        if (keyColumn != null && element.ValueKind == JsonValueKind.Object && element.TryGetProperty(keyColumn, out var key))
        {
            if (key.ValueKind == JsonValueKind.Number) return key.GetRawText();
            if (key.ValueKind == JsonValueKind.String) return key.GetString() ?? "";
        }
        return "#" + (index + 1).ToString(CultureInfo.InvariantCulture);
    }

    private static object Convert(string table, string row, PropertyInfo column, JsonElement value)
    {
        var t = column.PropertyType;
        if (!t.IsArray) return Scalar(table, row, column.Name, t, value);
        // A single value is not widened to a one-element array: 5 for an int[] column is an error,
        // and [5] is needed.
        if (value.ValueKind != JsonValueKind.Array)
            throw new ConfigurationException(table, row, column.Name, $"expected an array, found {Found(value)}");
        var elementType = t.GetElementType()!;
        var array = Array.CreateInstance(elementType, value.GetArrayLength());
        int i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.Null)
                throw new ConfigurationException(table, row, $"{column.Name}[{i}]", "an array element may not be null");
            // Errors inside an array carry the element's 0-based index, unlike the 1-based row
            // label: the third element of "cost" is "cost[2]".
            array.SetValue(Scalar(table, row, $"{column.Name}[{i}]", elementType, item), i);
            i++;
        }
        return array;
    }

    private static object Scalar(string table, string row, string column, Type t, JsonElement value)
    {
        if (t == typeof(int))
        {
            if (value.ValueKind == JsonValueKind.Number)
            {
                if (value.TryGetInt32(out var i)) return i;
                // TryGetInt32 refuses 3.0 and 1e3 because of how they are written; this accepts
                // them as 3 and 1000. 2.5 fails the Floor test and 3000000000 the range test, so
                // both reach the error.
                if (value.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
            }
            throw new ConfigurationException(table, row, column, $"expected a whole number, found {Found(value)}");
        }
        if (t == typeof(float))
        {
            // A number too large for a float, such as 1e39, can parse as infinity, so finiteness
            // is tested as well.
            if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f)) return f;
            throw new ConfigurationException(table, row, column, $"expected a number, found {Found(value)}");
        }
        if (t == typeof(bool))
        {
            if (value.ValueKind == JsonValueKind.True) return true;
            if (value.ValueKind == JsonValueKind.False) return false;
            throw new ConfigurationException(table, row, column, $"expected true or false, found {Found(value)}");
        }
        if (t == typeof(string))
        {
            if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
            throw new ConfigurationException(table, row, column, $"expected a text, found {Found(value)}");
        }
        // Reached only when a row gives a value for such a column; a column no row fills raises
        // nothing.
        throw new ConfigurationException(table, row, column, $"the column type {t.Name} cannot be read from a table");
    }

    private static string Found(JsonElement value)
    {
        var raw = value.GetRawText();
        // Caps the quoted value at 40 characters so that a long one does not drown the message.
        if (raw.Length > 40) raw = raw[..40] + "...";
        return value.ValueKind switch
        {
            JsonValueKind.String => "the text " + raw,
            JsonValueKind.Array => "an array",
            JsonValueKind.Object => "an object",
            _ => raw,
        };
    }
}
