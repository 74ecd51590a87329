namespace Blockbound.Game.Model;

/// <summary>One owned (or not yet owned) hero: the bridge from the roster to the hero tables and the running fight.</summary>
public sealed class HeroModel : HeroModelBase
{
    public HeroModel() { }

    public HeroModel(int id, int level)
    {
        _id = id;
        _level = level;
    }

    public int id { get => _id; set => _id = value; }

    public int level { get => _level; set => _level = value; }
}
