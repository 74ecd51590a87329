namespace Blockbound.Game.Battle;

/// <summary>The stored form of one board cell: its index, state and the guid of the piece on it.</summary>
public class FightBlockModelBase : ModelEntityBase
{
    [Saved] public int _index;
    [Saved] public BlockState _status;
    [Saved] public Guid _heroBlockGuid;
}
