namespace Blockbound.Game.Model;

/// <summary>The draw state of one card group in the running fight: choices made, the limit, the cards of the chain.</summary>
public sealed class RandomCardData
{
    public int hasChooseCount;
    public int maxChooseCount;
    public List<int>? cardDataList = new();
}
