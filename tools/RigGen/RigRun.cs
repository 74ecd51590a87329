/*
 * Drives one generation pass: the skill book is loaded once, then each folder under "Skeleton"
 * goes through PartsFigure, RigBuilder and RigWriter to become rig text. SkeletonInfoWriter runs
 * last because it looks for the .rig.json files on disk, which the loop has just written. A figure
 * that throws one of the caught exceptions is logged and counted, and the loop moves on to the
 * next. Program turns the returned Failed count into the exit code.
 */
using System.Text;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.RigGen;

/// <summary>What a run did.</summary>
public sealed record RigReport(int Written, int Unchanged, int Failed);

/// <summary>
/// One run over a content folder: every "Skeleton/&lt;name&gt;/&lt;name&gt;.json" parts descriptor becomes
/// "Skeleton/&lt;name&gt;/&lt;name&gt;.rig.json", checked by reading it back with the engine's reader.
/// Files are written only when their text changed.
/// </summary>
public static class RigRun
{
    public static RigReport Run(string contentDir, string tablesDir, TextWriter log)
    {
        var book = SkillBook.Load(tablesDir);
        log.WriteLine(book.FromTables ? $"skills from {tablesDir}" : "no skill tables found: using the default skill animations");
        var skeletonDir = Path.Combine(contentDir, "Skeleton");
        int written = 0, unchanged = 0, failed = 0;
        if (!Directory.Exists(skeletonDir))
        {
            // Returning here also skips the reference step, so existing SkeletonInfo files stay as
            // they are.
            log.WriteLine($"no parts figures: {skeletonDir} does not exist");
            return new RigReport(0, 0, 0);
        }
        foreach (var dir in Directory.GetDirectories(skeletonDir).OrderBy(d => d, StringComparer.Ordinal))
        {
            var name = Path.GetFileName(dir);
            var descriptor = Path.Combine(dir, name + ".json");
            // A folder without a descriptor of its own name is passed over and enters none of the
            // three counts.
            if (!File.Exists(descriptor)) continue;
            try
            {
                var figure = PartsFigure.Read(descriptor);
                var rig = RigBuilder.Build(figure, $"Skeleton/{name}/{name}", book);
                var text = RigWriter.Write(rig);
                // The result is dropped; the call is here to throw before anything is written, so
                // a rig the reader rejects leaves the previous file in place.
                SkeletonJson.Read(Encoding.UTF8.GetBytes(text), name + AnimationAssetLoaders.SkeletonExtension);
                var target = Path.Combine(dir, name + AnimationAssetLoaders.SkeletonExtension);
                if (File.Exists(target) && File.ReadAllText(target) == text) unchanged++;
                else
                {
                    File.WriteAllText(target, text);
                    written++;
                }
            }
            catch (Exception ex) when (ex is IOException or FormatException or InvalidDataException or System.Text.Json.JsonException or KeyNotFoundException or InvalidOperationException)
            {
                log.WriteLine($"{name}: {ex.Message}");
                failed++;
            }
        }
        log.WriteLine($"rigs: {written} written, {unchanged} unchanged, {failed} failed");
        var info = SkeletonInfoWriter.Run(contentDir, tablesDir);
        foreach (var m in info.Missing) log.WriteLine(m);
        log.WriteLine($"skeleton references: {info.Written} written, {info.Unchanged} unchanged, {info.Removed} removed, {info.Missing.Count} without a rig");
        // Rows without a rig count as failures too, so the exit code can be 1 even when every
        // figure was rigged.
        return new RigReport(written, unchanged, failed + info.Missing.Count);
    }
}
