/*
 * Brings the SkeletonInfo folder in line with the HeroQualityData table in two passes. The first
 * goes through the rows, writes a reference for each one whose rig file exists and records its
 * path in a set; the second deletes the .json files that are not in that set. The rigs must
 * already be on disk, so RigRun calls this after its own loop.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Blockbound.Tools.RigGen;

/// <summary>
/// Writes the portrait registry's references: one "SkeletonInfo/&lt;resName&gt;.json" per hero quality row,
/// naming the rig "Skeleton/&lt;resName&gt;/&lt;resName&gt;" of that row. References whose rig does not exist are
/// reported and not written; references of rows that are gone are removed. Unchanged files stay untouched.
/// </summary>
public static class SkeletonInfoWriter
{
    public const string Folder = "SkeletonInfo";

    public sealed record Result(int Written, int Unchanged, int Removed, IReadOnlyList<string> Missing);

    public static Result Run(string contentDir, string tablesDir)
    {
        var table = Path.Combine(tablesDir, "HeroQualityData.json");
        // Without the table nothing is created or deleted, so existing references survive.
        if (!File.Exists(table)) return new Result(0, 0, 0, Array.Empty<string>());
        using var doc = JsonDocument.Parse(File.ReadAllBytes(table));
        var dir = Path.Combine(contentDir, Folder);
        Directory.CreateDirectory(dir);
        var keep = new HashSet<string>(StringComparer.Ordinal);
        var missing = new List<string>();
        int written = 0, unchanged = 0, removed = 0;
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            int id = row.GetProperty("id").GetInt32();
            var res = row.TryGetProperty("resName", out var r) ? r.GetString() ?? "" : "";
            // An absent, null or empty resName ends up here as well. The row's path is not
            // recorded, so a reference left from an earlier run is removed below.
            if (res.Length == 0 || !File.Exists(Path.Combine(contentDir, "Skeleton", res, res + ".rig.json")))
            {
                missing.Add($"HeroQualityData {id}: no rig for \"{res}\"");
                continue;
            }
            var file = Path.Combine(dir, res + ".json");
            // Recorded before the comparison, so an unchanged file is also spared from deletion.
            keep.Add(file);
            // Doubled braces print as single ones: id 7 with "hero_1_q2" gives { "heroQualityID":
            // 7, "aimSkeletonDataAsset": "Skeleton/hero_1_q2/hero_1_q2" }.
            var text = string.Create(CultureInfo.InvariantCulture,
                $"{{ \"heroQualityID\": {id}, \"aimSkeletonDataAsset\": \"Skeleton/{res}/{res}\" }}\n");
            if (File.Exists(file) && File.ReadAllText(file) == text) unchanged++;
            else
            {
                File.WriteAllText(file, text, new UTF8Encoding(false));
                written++;
            }
        }
        foreach (var old in Directory.GetFiles(dir, "*.json"))
        {
            if (keep.Contains(old)) continue;
            File.Delete(old);
            removed++;
        }
        return new Result(written, unchanged, removed, missing);
    }
}
