namespace Blockbound.Game.Model;

/// <summary>One piece on the board in the fight snapshot, as the battle board records it.</summary>
public sealed class SavedHeroBlock
{
    public int _id;
    public int terID;
    public int _level;
    public float posX;
    public float posY;
    public float posZ;
    public string? _guid;
    public List<int>? hasBlockIndexs = new();
}
