/*
 * Forwards log calls to whichever engine is current, so game code needs no logger reference of its
 * own. Each method goes through L, and without an engine the call does nothing.
 */
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Game.Framework;

/// <summary>The game's log calls, written to the current engine's log (silent when no engine runs).</summary>
public static class GameLog
{
    /// <summary>
    /// Looked up again on each call rather than cached, so the log follows a change of the current
    /// engine.
    /// </summary>
    private static Logger? L => GameEngine.CurrentOrNull?.Log;

    public static void Info(string message) => L?.Info(message);
    public static void Warning(string message) => L?.Warning(message);
    public static void Error(string message) => L?.Error(message);
    /// <summary>
    /// The generic overloads hand format and values on separately, so callers need not build the
    /// string themselves.
    /// </summary>
    public static void Debug<T1>(string format, T1 a) => L?.Debug(format, a);
    public static void Info<T1>(string format, T1 a) => L?.Info(format, a);
    public static void Info<T1, T2>(string format, T1 a, T2 b) => L?.Info(format, a, b);
    public static void Info<T1, T2, T3>(string format, T1 a, T2 b, T3 c) => L?.Info(format, a, b, c);
    public static void Warning<T1>(string format, T1 a) => L?.Warning(format, a);
    public static void Warning<T1, T2>(string format, T1 a, T2 b) => L?.Warning(format, a, b);
    public static void Warning<T1, T2, T3>(string format, T1 a, T2 b, T3 c) => L?.Warning(format, a, b, c);
    public static void Error<T1>(string format, T1 a) => L?.Error(format, a);
    public static void Error<T1, T2>(string format, T1 a, T2 b) => L?.Error(format, a, b);
    public static void Error<T1, T2, T3>(string format, T1 a, T2 b, T3 c) => L?.Error(format, a, b, c);
    public static void Exception(string context, Exception ex) => L?.Exception(context, ex);
    /// <summary>
    /// False without an engine, so a caller that checks first also skips the work of preparing its
    /// message.
    /// </summary>
    public static bool IsEnabled(LogLevel level) => L?.IsEnabled(level) ?? false;
}
