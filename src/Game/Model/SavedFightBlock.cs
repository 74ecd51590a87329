namespace Blockbound.Game.Model;

/// <summary>One board cell in the fight snapshot: index, state and the guid of the piece on it.</summary>
public sealed class SavedFightBlock
{
    /// <summary>The guid text of a cell without a piece.</summary>
    public static readonly string NoPiece = Guid.Empty.ToString("D");

    public int _index;
    public int _status;
    public string? _heroBlockGuid = NoPiece;

    public SavedFightBlock() { }

    public SavedFightBlock(int index, int status, string heroBlockGuid)
    {
        _index = index;
        _status = status;
        _heroBlockGuid = heroBlockGuid;
    }
}
