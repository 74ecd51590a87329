namespace Blockbound.Game.Data;

/// <summary>Tables as the files "name.json" of one folder: the data tool and the data check read the authored tables this way.</summary>
public sealed class DirectoryTableSource : ITableSource
{
    public DirectoryTableSource(string directory) => Directory = directory;

    public string Directory { get; }

    public string? ReadTable(string tableName)
    {
        var file = Path.Combine(Directory, tableName + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public string Describe(string tableName) => Path.Combine(Directory, tableName + ".json");
}
