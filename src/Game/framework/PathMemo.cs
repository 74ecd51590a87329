using System.Collections.Concurrent;

namespace Blockbound.Game.Framework;

/// <summary>
/// The paths one prefix makes, each built once: hits and explosions ask for the same few effect
/// paths many times a second, and a fight must not build a string for each.
/// </summary>
internal sealed class PathMemo(string prefix)
{
    private readonly ConcurrentDictionary<string, string> _paths = new(StringComparer.Ordinal);

    public string For(string name) => _paths.TryGetValue(name, out var path) ? path : _paths.GetOrAdd(name, prefix + name);
}
