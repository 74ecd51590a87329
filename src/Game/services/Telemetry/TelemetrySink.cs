using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Blockbound.Game.Services.Telemetry;

/// <summary>
/// Keeps the records one desktop SDK stand-in was given, in memory (tests read them there) and, when
/// the engine has a data directory, as JSON lines appended to one file. Each record is appended and
/// flushed at once; the file rotates like the game log (1 MiB, three files kept). Only this sink writes its file,
/// so its size is looked at once and then counted.
/// </summary>
public sealed class TelemetrySink : IDisposable
{
    public const long MaxBytes = 1024 * 1024;
    public const int Keep = 3;

    private static readonly UTF8Encoding Utf8 = new(false);

    // Readable lines: "+" in times and Chinese texts as they are; quotes and control characters stay escaped.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private readonly List<TelemetryRecord> _records = new();
    private readonly TimeProvider _clock;
    private long _seq;
    private bool _fileFailed;

    private readonly long _maxBytes;

    public TelemetrySink(string name, string? path, TimeProvider clock, long maxBytes = MaxBytes)
    {
        Name = name;
        Path = path;
        _clock = clock;
        _maxBytes = maxBytes;
    }

    public string Name { get; }

    /// <summary>The file, or null when records stay in memory only.</summary>
    public string? Path { get; }

    public IReadOnlyList<TelemetryRecord> Records => _records;

    public IEnumerable<TelemetryRecord> Named(string eventName) => _records.Where(r => r.Event == eventName);

    public TelemetryRecord? Last(string eventName) => _records.LastOrDefault(r => r.Event == eventName);

    public void Clear() => _records.Clear();

    public TelemetryRecord Append(string eventName, IReadOnlyList<KeyValuePair<string, object>>? properties = null)
    {
        var copy = properties == null ? Array.Empty<KeyValuePair<string, object>>() : properties.ToArray();
        var record = new TelemetryRecord(_clock.GetLocalNow(), ++_seq, eventName, copy);
        _records.Add(record);
        if (Path != null) Write(record);
        return record;
    }

    public static string ToJson(TelemetryRecord record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions)) WriteRecord(w, record);
        return Utf8.GetString(buffer.WrittenSpan);
    }

    private static void WriteRecord(Utf8JsonWriter w, TelemetryRecord record)
    {
        w.WriteStartObject();
        w.WriteString("time", record.Time.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
        w.WriteNumber("seq", record.Seq);
        w.WriteString("event", record.Event);
        w.WriteStartObject("properties");
        foreach (var (key, value) in record.Properties)
        {
            w.WritePropertyName(key);
            WriteValue(w, value);
        }
        w.WriteEndObject();
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            case float f: WriteFloat(w, f); break;
            case double d: WriteFloat(w, d); break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    // A floating-point value always shows a decimal point, so a reader can tell it from an integer.
    private static void WriteFloat(Utf8JsonWriter w, double d)
    {
        var text = PlainNumber.Format(d);
        if (!text.Contains('.')) text += ".0";
        w.WriteRawValue(text, skipInputValidation: true);
    }

    // One line buffer and writer for the sink's life; the file stays open between lines (unbuffered,
    // so each line is in the file as it is written) and its size is counted.
    private readonly ArrayBufferWriter<byte> _line = new(512);
    private Utf8JsonWriter? _writer;
    private FileStream? _file;
    private long _length;

    private void Write(TelemetryRecord record)
    {
        _line.ResetWrittenCount();
        if (_writer == null) _writer = new Utf8JsonWriter(_line, WriterOptions);
        else _writer.Reset(_line);
        WriteRecord(_writer, record);
        _writer.Flush();
        _line.GetSpan(1)[0] = (byte)'\n';
        _line.Advance(1);
        try
        {
            if (_file != null && _length >= _maxBytes) CloseFile();
            if (_file == null)
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path!)!);
                var info = new FileInfo(Path!);
                if (info.Exists && info.Length >= _maxBytes) Rotate();
                _file = new FileStream(Path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
                _length = _file.Length;
            }
            _file.Write(_line.WrittenSpan);
            _length += _line.WrittenCount;
            _fileFailed = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Telemetry must never stop the game; say so once per failure streak. The file is opened again.
            if (!_fileFailed) GameLog.Warning("Telemetry file {0} cannot be written: {1}", Name, ex.Message);
            _fileFailed = true;
            CloseFile();
        }
    }

    private void CloseFile()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
    }

    /// <summary>Closes the file (the engine does this as it ends); a later record opens it again.</summary>
    public void Dispose() => CloseFile();

    private void Rotate()
    {
        for (int i = Keep - 1; i >= 1; i--)
        {
            var from = i == 1 ? Path! : $"{Path}.{i - 1}";
            var to = $"{Path}.{i}";
            if (File.Exists(from)) File.Move(from, to, overwrite: true);
        }
    }
}
