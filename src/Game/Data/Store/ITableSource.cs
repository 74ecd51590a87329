namespace Blockbound.Game.Data;

/// <summary>Where the table files come from: the asset package in the game, memory in tests.</summary>
public interface ITableSource
{
    /// <summary>The text of the table file of that record type, or none when there is no such file.</summary>
    string? ReadTable(string tableName);

    /// <summary>How a missing table is named in the error (the path the source looked at).</summary>
    string Describe(string tableName);
}
