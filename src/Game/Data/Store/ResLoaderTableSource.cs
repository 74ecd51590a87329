using Blockbound.Engine.Resources;

namespace Blockbound.Game.Data;

/// <summary>The game's source: "Config/" + name as a text asset through the resource loader, which sends it to the package.</summary>
public sealed class ResLoaderTableSource : ITableSource
{
    public string? ReadTable(string tableName) => ResLoader.Load<TextAsset>(GamePath.GetConfigPath(tableName))?.Text;

    public string Describe(string tableName) => GamePath.GetConfigPath(tableName) + ".json";
}
