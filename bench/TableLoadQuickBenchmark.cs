/*
 * Times repeated loads of the game's configuration tables and reports the mean time and bytes
 * allocated per load. One load runs untimed first, then twenty more run over the same in-memory
 * texts, each into a new DataSystem.
 */
using System.Diagnostics;
using Blockbound.Bench.Quick;
using Blockbound.Game.Data;

namespace Blockbound.Bench;

/// <summary>"--quick tables": reading all 45 configuration tables of the game, as start-up does.</summary>
public sealed class TableLoadQuickBenchmark : IQuickBenchmark
{
    public string Name => "tables";

    public string Run()
    {
        var folder = FindTables();
        // The texts once in memory: the measurement is the parse and the table build, not the disk.
        var source = new MemoryTableSource();
        foreach (var type in DataSystemBase.RecordTypes) source.Set(type.Name, File.ReadAllText(Path.Combine(folder, type.Name + ".json")));
        // This load is thrown away: it takes the first-call costs, such as JIT compilation, out of
        // the figures.
        new DataSystem().LoadAll(source);

        const int rounds = 20;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < rounds; i++) new DataSystem().LoadAll(source);
        watch.Stop();
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / rounds;
        return $"tables: {watch.Elapsed.TotalMilliseconds / rounds:F1} ms per load of 45 tables, {bytes / 1024} KB allocated";
    }

    private static string FindTables()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "ResourcesPkg", "Config");
            // The solution file must sit beside the content folder, so a content folder in the
            // build output alone is passed over and the search goes on upwards.
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Blockbound.slnx"))) return candidate;
        }
        throw new DirectoryNotFoundException("The tables (content/ResourcesPkg/Config) were not found above " + AppContext.BaseDirectory);
    }
}
