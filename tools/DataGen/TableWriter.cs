/*
 * Turns the rows of one record type into JSON table text. Write asks TableColumns for the columns
 * once and passes them to WriteRow for each row, which reads each property by reflection and hands
 * the non-null values to WriteValue. Row breaks and indentation are appended by hand around the
 * compact objects, so the layout of the text is decided in Write alone.
 */
using System.Text;
using System.Text.Json;
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen;

/// <summary>Writes a table as the loader reads it: a JSON array, one row object per line, columns in declaration order.</summary>
public static class TableWriter
{
    public static string Write(Type recordType, System.Collections.IEnumerable rows)
    {
        var columns = TableColumns.Of(recordType);
        var sb = new StringBuilder("[\n");
        bool first = true;
        foreach (var row in rows)
        {
            if (!first) sb.Append(",\n");
            first = false;
            sb.Append("  ").Append(WriteRow(columns, row!));
        }
        // With no rows the text is "[", a line break and "]"; otherwise the last row still lacks
        // its line break, so one goes before the bracket.
        sb.Append(first ? "]\n" : "\n]\n");
        return sb.ToString();
    }

    private static string WriteRow(IReadOnlyList<System.Reflection.PropertyInfo> columns, object row)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block must end, flushing it into the stream, before the bytes
        // are read below.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            foreach (var column in columns)
            {
                var value = column.GetValue(row);
                // A null column is left out of the row's object, not written as null.
                if (value == null) continue;
                w.WritePropertyName(column.Name);
                WriteValue(w, value);
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter w, object value)
    {
        switch (value)
        {
            case int i: w.WriteNumberValue(i); break;
            case float f: w.WriteNumberValue(f); break;
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case Array a:
                w.WriteStartArray();
                foreach (var item in a) WriteValue(w, item!);
                w.WriteEndArray();
                break;
            default: throw new InvalidOperationException("A table column of type " + value.GetType().Name + " cannot be written");
        }
    }
}
