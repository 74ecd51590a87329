namespace Blockbound.Game.Data;

/// <summary>A fault in the configuration tables, naming the table, the row and the column.</summary>
public sealed class ConfigurationException : Exception
{
    public ConfigurationException(string table, string? row, string? column, string problem, Exception? inner = null)
        : base(Describe(table, row, column, problem), inner)
    {
        Table = table;
        Row = row;
        Column = column;
        Problem = problem;
    }

    public string Table { get; }

    /// <summary>The row's key as text, or "#n" (1-based position) when the key cannot be read; none for a whole-file fault.</summary>
    public string? Row { get; }

    public string? Column { get; }

    public string Problem { get; }

    public static string Describe(string table, string? row, string? column, string problem)
    {
        var where = "table " + table;
        if (row != null) where += ", row " + row;
        if (column != null) where += ", column " + column;
        return where + ": " + problem;
    }
}
