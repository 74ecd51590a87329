namespace Blockbound.Game.Model;

/// <summary>One rolled slot of the recruitment draw.</summary>
public sealed class GachaRandomInfo
{
    public int id;
    public int gachaItemDataID;
    public int heroID;
    public int count;
    public bool isGet;
    /// <summary>1 an item for an owned hero, 2 the unlock of a locked hero.</summary>
    public int type;
}
