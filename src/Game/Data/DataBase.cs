namespace Blockbound.Game.Data;

/// <summary>
/// Base of every configuration row. A row reaches the table store that loaded it (and through the
/// context the player). Columns are the public read-write properties of a record; the state the
/// rules keep in a row (caches, the card group of the last deal) lives in fields, so the loader
/// never fills it from a file.
/// </summary>
public abstract class DataBase : VorqContextEntity
{
    internal DataSystemBase? owner;

    /// <summary>The table store the row came from; the context's store for a row made by hand.</summary>
    protected DataSystem Data => owner as DataSystem ?? context.DataSystem;
}
