/*
 * Looks up and runs benchmarks by name. The first use of All makes one instance of each concrete
 * IQuickBenchmark in the assembly and keeps its Run method under its Name. Run then picks from
 * that table and writes one result per line.
 */
using System.Reflection;

namespace Blockbound.Bench.Quick;

/// <summary>Finds the quick benchmarks of this assembly and runs them by name.</summary>
public static class QuickBenchmarks
{
    public static IReadOnlyDictionary<string, Func<string>> All { get; } = Discover();

    private static Dictionary<string, Func<string>> Discover()
    {
        var found = new Dictionary<string, Func<string>>(StringComparer.OrdinalIgnoreCase);
        foreach (var type in Assembly.GetExecutingAssembly().GetTypes())
        {
            // IsAbstract is true for interfaces as well, which leaves out IQuickBenchmark itself.
            if (type.IsAbstract || !typeof(IQuickBenchmark).IsAssignableFrom(type)) continue;
            var bench = (IQuickBenchmark)Activator.CreateInstance(type)!;
            // Names differing only in case clash here too.
            if (!found.TryAdd(bench.Name, bench.Run))
                throw new InvalidOperationException($"Two quick benchmarks are named \"{bench.Name}\"");
        }
        return found;
    }

    /// <returns>0 when every name was known, 2 otherwise.</returns>
    public static int Run(IReadOnlyList<string> names, TextWriter output, TextWriter errors)
    {
        var chosen = names.Count == 0 ? All.Keys.Order(StringComparer.Ordinal).ToList() : names.ToList();
        foreach (var name in chosen)
        {
            if (!All.TryGetValue(name, out var run))
            {
                errors.WriteLine($"Unknown quick benchmark \"{name}\"; known: {string.Join(", ", All.Keys.Order(StringComparer.Ordinal))}");
                // Benchmarks named before the unknown one have already run and printed.
                return 2;
            }
            output.WriteLine(run());
        }
        return 0;
    }
}
