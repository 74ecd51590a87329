/*
 * Records log entries in arrival order, with their markup intact, and offers queries over them by
 * level and text.
 */
namespace Blockbound.Engine.Diagnostics;

/// <summary>Keeps log lines in memory so tests can assert what was reported.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public readonly record struct Entry(LogLevel Level, string Message);

    private readonly List<Entry> _entries = new();

    /// <summary>
    /// A live view of the list, so later writes and Clear show through it.
    /// </summary>
    public IReadOnlyList<Entry> Entries => _entries;

    public void Write(LogLevel level, string message) => _entries.Add(new Entry(level, message));

    /// <summary>
    /// Evaluated lazily on each enumeration; writing a line while enumerating throws.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) => _entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(LogLevel level, string fragment) =>
        _entries.Any(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Clear() => _entries.Clear();
}
