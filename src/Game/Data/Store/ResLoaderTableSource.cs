using Blockbound.Engine.Resources;

namespace Blockbound.Game.Data;

/// <summary>The game's source: "Config/" + name as a text asset through the resource loader, which sends it to the package.</summary>
public sealed class ResLoaderTableSource : ITableSource
{
    public string? ReadTable(string tableName)
    {
        var asset = ResLoader.Load<TextAsset>(GamePath.GetConfigPath(tableName), out var error);
        // A table the package holds but cannot give (a damaged bundle) is not a missing table.
        if (asset == null && error != null) throw new InvalidDataException(error);
        return asset?.Text;
    }

    public string Describe(string tableName) => GamePath.GetConfigPath(tableName) + ".json";
}
