/*
 * Filters messages by level and hands the accepted ones to the registered sinks in the order they
 * were added. The shorthand methods all end in Write, and the generic ones ask IsEnabled first so
 * that a refused call never reaches string.Format. Sinks get the raw level and message; labels,
 * timestamps and tag removal are left to them.
 */
namespace Blockbound.Engine.Diagnostics;

/// <summary>
/// The engine's log. Formatting overloads take their arguments unformatted, so a call below the
/// minimum level costs no string work (the battle logs on every hit).
/// </summary>
public sealed class Logger
{
    private readonly List<ILogSink> _sinks = new();

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    /// <summary>
    /// Debug is -1, so the default minimum of Info (0) refuses it. A minimum of Off (3) refuses
    /// everything, since Error is only 2, and Off is refused as a message's own level because 3
    /// would pass any minimum.
    /// </summary>
    public bool IsEnabled(LogLevel level) => level >= MinimumLevel && level != LogLevel.Off && _sinks.Count > 0;

    public void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level)) return;
        // Indexing lets a sink add or remove sinks during its own Write, where a foreach over the
        // list would throw.
        for (int i = 0; i < _sinks.Count; i++)
        {
            // An IOException from one sink does not keep the message from the sinks after it;
            // other exceptions reach the caller.
            try { _sinks[i].Write(level, message); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// The single-string overloads skip string.Format, so braces in the text stay as they are.
    /// </summary>
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Debug<T1>(string format, T1 a) { if (IsEnabled(LogLevel.Debug)) Write(LogLevel.Debug, string.Format(format, a)); }
    public void Info<T1>(string format, T1 a) { if (IsEnabled(LogLevel.Info)) Write(LogLevel.Info, string.Format(format, a)); }
    public void Info<T1, T2>(string format, T1 a, T2 b) { if (IsEnabled(LogLevel.Info)) Write(LogLevel.Info, string.Format(format, a, b)); }
    public void Info<T1, T2, T3>(string format, T1 a, T2 b, T3 c) { if (IsEnabled(LogLevel.Info)) Write(LogLevel.Info, string.Format(format, a, b, c)); }
    public void Warning<T1>(string format, T1 a) { if (IsEnabled(LogLevel.Warning)) Write(LogLevel.Warning, string.Format(format, a)); }
    public void Warning<T1, T2>(string format, T1 a, T2 b) { if (IsEnabled(LogLevel.Warning)) Write(LogLevel.Warning, string.Format(format, a, b)); }
    public void Warning<T1, T2, T3>(string format, T1 a, T2 b, T3 c) { if (IsEnabled(LogLevel.Warning)) Write(LogLevel.Warning, string.Format(format, a, b, c)); }
    public void Error<T1>(string format, T1 a) { if (IsEnabled(LogLevel.Error)) Write(LogLevel.Error, string.Format(format, a)); }
    public void Error<T1, T2>(string format, T1 a, T2 b) { if (IsEnabled(LogLevel.Error)) Write(LogLevel.Error, string.Format(format, a, b)); }
    public void Error<T1, T2, T3>(string format, T1 a, T2 b, T3 c) { if (IsEnabled(LogLevel.Error)) Write(LogLevel.Error, string.Format(format, a, b, c)); }

    public void Exception(string context, Exception ex) => Write(LogLevel.Error, $"{context}: {ex}");
}
