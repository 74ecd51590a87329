namespace Blockbound.Engine.Diagnostics;

/// <summary>Receives finished log lines; the logger has already formatted and filtered them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
