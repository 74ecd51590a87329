using Blockbound.Game.Data;
using Blockbound.Tools.DataGen.Design;

namespace Blockbound.Tools.DataGen;

/// <summary>The files the design produces, by path relative to the repository root.</summary>
public static class Generator
{
    public const string TablesFolder = "content/ResourcesPkg/Config";
    public const string ConfigsFile = "content/Resources/" + GameConfigs.EmbeddedName;

    public static IReadOnlyDictionary<string, string> Render()
    {
        var set = DataDesign.Build();
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, json) in set.Render()) files[TablesFolder + "/" + name + ".json"] = json;
        files[ConfigsFile] = set.Configs.ToJson().Replace("\r\n", "\n") + "\n";
        return files;
    }

    /// <summary>The folder holding the solution, from a start folder upward.</summary>
    public static string? FindRepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Blockbound.slnx"))) return dir.FullName;
        return null;
    }
}
