namespace Blockbound.Game.Model;

/// <summary>The saved form of one owned hero: its id and level.</summary>
public class HeroModelBase : ModelEntityBase
{
    [Saved] protected int _id;
    [Saved] protected int _level = 1;
}
