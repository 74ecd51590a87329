/*
 * Prints log lines to the console, labelled and stripped of rich-text tags, with warnings and
 * above on standard error and the rest on standard output.
 */
namespace Blockbound.Engine.Diagnostics;

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = $"[{Label(level)}] {LogMarkup.Strip(message)}";
        try
        {
            if (level >= LogLevel.Warning) Console.Error.WriteLine(line);
            else Console.Out.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed or full output drops the line; logging never stops the game.
        }
        catch (ObjectDisposedException) { }
    }

    /// <summary>
    /// FileLogSink uses these labels too; a value outside the three named here, Off included, reads
    /// as "error".
    /// </summary>
    internal static string Label(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info",
        LogLevel.Warning => "warn",
        _ => "error",
    };
}
