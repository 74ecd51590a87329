/*
 * Turns an object graph into indented UTF-8 JSON and back by walking declared types recursively.
 * `CodecFor` sorts each type into a `Kind`, and both `WriteValue` and `ReadValue` switch on that
 * kind, so the two directions must stay in step. `WriteObject` and `ReadObject` take the member
 * list from `SavedType` and call back into the value methods for each member. While reading, every
 * method is entered with the reader on the first token of its value and leaves it on the last one;
 * the loops depend on this. Codecs are cached by type and shared by all calls.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Blockbound.Game.Model;

/// <summary>
/// The JSON form of save files: one object, two-space indentation, members in their saved order,
/// every member written (unset lists and records as null), integer-key dictionaries as objects
/// keyed by the decimal text, enumerations as numbers, timestamps by <see cref="SaveTimestamp"/>.
/// </summary>
public static class SaveJson
{
    /// <summary>
    /// The fixed newline keeps the bytes the same on each platform; the writer's default follows
    /// the operating system.
    /// </summary>
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        IndentSize = 2,
        NewLine = "\n",
        // Nicknames and other texts stay readable in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    /// <summary>
    /// A new kind needs a case in both switches: `WriteValue` has no default and would leave a
    /// property name without a value, while `ReadValue` treats a kind it does not list as an
    /// object.
    /// </summary>
    private enum Kind { Int32, Int64, Bool, Single, Double, String, DateTime, Enum, List, Array, IntDictionary, Object }

    private sealed class Codec
    {
        public Kind Kind;
        public Type Type = null!;
        /// <summary>
        /// Item type of a list or array, or value type of a dictionary; null for the other kinds.
        /// </summary>
        public Type? Element;
        public Type? EnumUnderlying;
    }

    /// <summary>
    /// Filled on first use of a type. Two threads may build the same codec at once, which is
    /// harmless because the result depends on the type alone; a type that `MakeCodec` rejects is
    /// not stored and throws again next time.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Codec> Codecs = new();

    /// <summary>UTF-8 JSON of the object's saved members.</summary>
    public static byte[] Serialize(object value)
    {
        var buffer = new ArrayBufferWriter<byte>(2048);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            WriteObject(writer, value, SavedType.For(value.GetType()));
        // Read only after the writer is disposed, since disposal flushes the bytes it still holds
        // into the buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// A new object of <paramref name="type"/> with the file's keys applied to its saved members (unknown
    /// keys ignored, missing keys keep the constructed value); none for the JSON literal null.
    /// Throws on text that is not valid JSON for the type.
    /// </summary>
    public static object? Deserialize(ReadOnlySpan<byte> utf8, Type type)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        if (!reader.Read()) throw new JsonException("The file holds no JSON value");
        var result = ReadValue(ref reader, type);
        // Trailing white space makes this read return false; anything else after the first value
        // ends in an exception, so a file with text appended is not accepted.
        if (reader.Read()) throw new JsonException("The file holds more than one JSON value");
        return result;
    }

    // --- writing ------------------------------------------------------------------------------------

    private static void WriteObject(Utf8JsonWriter w, object value, SavedType saved)
    {
        w.WriteStartObject();
        foreach (var m in saved.Members)
        {
            w.WritePropertyName(m.EncodedName);
            WriteValue(w, m.Get(value), m.ValueType);
        }
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value, Type declared)
    {
        // Looked up before the null test, so a member of an unsupported type throws even while its
        // value is null.
        var codec = CodecFor(declared);
        if (value == null)
        {
            w.WriteNullValue();
            return;
        }
        switch (codec.Kind)
        {
            case Kind.Int32: w.WriteNumberValue((int)value); break;
            case Kind.Int64: w.WriteNumberValue((long)value); break;
            case Kind.Bool: w.WriteBooleanValue((bool)value); break;
            case Kind.Single:
                // JSON has no NaN or infinity; a broken bonus must not stop the whole file from saving.
                float f = (float)value;
                w.WriteNumberValue(float.IsFinite(f) ? f : 0f);
                break;
            case Kind.Double:
                double d = (double)value;
                w.WriteNumberValue(double.IsFinite(d) ? d : 0d);
                break;
            case Kind.String: w.WriteStringValue((string)value); break;
            case Kind.DateTime: w.WriteStringValue(SaveTimestamp.Format((DateTime)value)); break;
            case Kind.Enum: w.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case Kind.List:
            case Kind.Array:
                w.WriteStartArray();
                foreach (var item in (IEnumerable)value) WriteValue(w, item, codec.Element!);
                w.WriteEndArray();
                break;
            case Kind.IntDictionary:
                w.WriteStartObject();
                // Going through `IDictionary` yields `DictionaryEntry` items whatever the value
                // type is. Entries are written in the dictionary's own order, unsorted.
                foreach (DictionaryEntry e in (IDictionary)value)
                {
                    w.WritePropertyName(((int)e.Key).ToString(CultureInfo.InvariantCulture));
                    WriteValue(w, e.Value, codec.Element!);
                }
                w.WriteEndObject();
                break;
            case Kind.Object:
                // Uses the declared type, not the runtime type as `Serialize` does for the root,
                // because `ReadObject` can only construct the declared type again.
                WriteObject(w, value, SavedType.For(codec.Type));
                break;
        }
    }

    // --- reading ------------------------------------------------------------------------------------

    private static object? ReadValue(ref Utf8JsonReader r, Type declared)
    {
        var codec = CodecFor(declared);
        if (r.TokenType == JsonTokenType.Null)
        {
            if (declared.IsValueType) throw new JsonException($"null is not a value of {declared.Name}");
            return null;
        }
        switch (codec.Kind)
        {
            // `Expect` turns a wrong token into a `JsonException` with its position. A number that
            // does not fit, such as 1.5 or 3000000000, passes it and makes `GetInt32` throw a
            // `FormatException` instead.
            case Kind.Int32: Expect(ref r, JsonTokenType.Number, declared); return r.GetInt32();
            case Kind.Int64: Expect(ref r, JsonTokenType.Number, declared); return r.GetInt64();
            case Kind.Bool:
                if (r.TokenType is not (JsonTokenType.True or JsonTokenType.False)) throw Mismatch(ref r, declared);
                return r.GetBoolean();
            case Kind.Single: Expect(ref r, JsonTokenType.Number, declared); return r.GetSingle();
            case Kind.Double: Expect(ref r, JsonTokenType.Number, declared); return r.GetDouble();
            case Kind.String: Expect(ref r, JsonTokenType.String, declared); return r.GetString();
            case Kind.DateTime:
                Expect(ref r, JsonTokenType.String, declared);
                try { return SaveTimestamp.Parse(r.GetString()!); }
                catch (FormatException ex) { throw new JsonException($"Bad timestamp \"{r.GetString()}\": {ex.Message}", ex); }
            case Kind.Enum:
                Expect(ref r, JsonTokenType.Number, declared);
                // Names are not checked: for `QuestState`, 1 gives `WaitClaim` and 7 gives an
                // unnamed value 7.
                return Enum.ToObject(codec.Type, r.GetInt64());
            case Kind.List:
            {
                Expect(ref r, JsonTokenType.StartArray, declared);
                var list = (IList)Activator.CreateInstance(codec.Type)!;
                while (r.Read() && r.TokenType != JsonTokenType.EndArray) list.Add(ReadValue(ref r, codec.Element!));
                return list;
            }
            case Kind.Array:
            {
                Expect(ref r, JsonTokenType.StartArray, declared);
                // Items are gathered first because the array's length is known only at the closing
                // bracket; `CopyTo` then unboxes them into the typed array.
                var items = new ArrayList();
                while (r.Read() && r.TokenType != JsonTokenType.EndArray) items.Add(ReadValue(ref r, codec.Element!));
                var array = Array.CreateInstance(codec.Element!, items.Count);
                items.CopyTo(array);
                return array;
            }
            case Kind.IntDictionary:
            {
                Expect(ref r, JsonTokenType.StartObject, declared);
                var dict = (IDictionary)Activator.CreateInstance(codec.Type)!;
                while (r.Read() && r.TokenType != JsonTokenType.EndObject)
                {
                    var name = r.GetString()!;
                    // Accepts a leading sign but no spaces or separators: "-3" is a key, " 3" and
                    // "1,000" throw.
                    if (!int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int key))
                        throw new JsonException($"\"{name}\" is not an integer key");
                    r.Read();
                    // The indexer lets a later duplicate win where `Add` would throw; "1" and "01"
                    // are the same key.
                    dict[key] = ReadValue(ref r, codec.Element!);
                }
                return dict;
            }
            default:
                return ReadObject(ref r, codec.Type);
        }
    }

    private static object ReadObject(ref Utf8JsonReader r, Type type)
    {
        Expect(ref r, JsonTokenType.StartObject, type);
        var saved = SavedType.For(type);
        // Running the parameterless constructor, even a private one, gives members missing from
        // the file their initial values.
        var obj = Activator.CreateInstance(type, nonPublic: true)
            ?? throw new JsonException($"Cannot construct {type.Name}");
        // Text cut off inside the object makes `Read` throw rather than return false, so a
        // half-filled object is not returned.
        while (r.Read() && r.TokenType != JsonTokenType.EndObject)
        {
            var name = r.GetString()!;
            r.Read();
            // A JSON null is passed to `Set` and so replaces a constructed list, unlike a missing
            // key. A member with `CanRead` false is skipped like an unknown key; `Skip` passes
            // over a whole nested value, leaving the next read on a property name or the closing
            // brace.
            if (saved.TryGetMember(name, out var member) && member.CanRead) member.Set(obj, ReadValue(ref r, member.ValueType));
            else r.Skip();
        }
        return obj;
    }

    private static void Expect(ref Utf8JsonReader r, JsonTokenType token, Type declared)
    {
        if (r.TokenType != token) throw Mismatch(ref r, declared);
    }

    private static JsonException Mismatch(ref Utf8JsonReader r, Type declared) =>
        new($"A JSON {r.TokenType} is not a value of {declared.Name} (byte {r.TokenStartIndex})");

    private static Codec CodecFor(Type type) => Codecs.GetOrAdd(type, static t => MakeCodec(t));

    /// <summary>
    /// The order of tests matters: strings, arrays, lists and dictionaries are classes too, and
    /// would be taken for plain objects if the `IsClass` test came first. Nullable value types,
    /// other structs, interfaces and abstract classes reach the final throw.
    /// </summary>
    private static Codec MakeCodec(Type t)
    {
        var c = new Codec { Type = t };
        if (t == typeof(int)) c.Kind = Kind.Int32;
        else if (t == typeof(long)) c.Kind = Kind.Int64;
        else if (t == typeof(bool)) c.Kind = Kind.Bool;
        else if (t == typeof(float)) c.Kind = Kind.Single;
        else if (t == typeof(double)) c.Kind = Kind.Double;
        else if (t == typeof(string)) c.Kind = Kind.String;
        else if (t == typeof(DateTime)) c.Kind = Kind.DateTime;
        else if (t.IsEnum) { c.Kind = Kind.Enum; c.EnumUnderlying = Enum.GetUnderlyingType(t); }
        else if (t.IsArray) { c.Kind = Kind.Array; c.Element = t.GetElementType(); }
        else if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) { c.Kind = Kind.List; c.Element = t.GetGenericArguments()[0]; }
        else if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var args = t.GetGenericArguments();
            if (args[0] != typeof(int)) throw new NotSupportedException($"Save files key dictionaries by integers only ({t})");
            c.Kind = Kind.IntDictionary;
            c.Element = args[1];
        }
        else if (t.IsClass && !t.IsAbstract) c.Kind = Kind.Object;
        else throw new NotSupportedException($"{t} cannot be written to a save file");
        return c;
    }
}
