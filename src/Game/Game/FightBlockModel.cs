namespace Blockbound.Game.Battle;

/// <summary>One board cell of the running level.</summary>
public sealed class FightBlockModel : FightBlockModelBase
{
    public int index { get => _index; set => _index = value; }

    public BlockState status { get => _status; set => _status = value; }

    public Guid heroBlockGuid { get => _heroBlockGuid; set => _heroBlockGuid = value; }

    /// <summary>The running fight model's hero piece with this cell's guid (not necessarily the owner's).</summary>
    public FightHeroBlockModel? heroBlockModel => world.CurrentFightModel.getHeroBlockModel(_heroBlockGuid);

    public FightHeroBlockModel? propBlockModel => world.CurrentFightModel.getPropBlockModel(_heroBlockGuid);
}
