namespace Blockbound.Game.Model;

/// <summary>The saved form of one chosen fight card: its id and use counts.</summary>
public class CardItemModelBase : ModelEntityBase
{
    [Saved] public int id;
    [Saved] public int usedCount;
    /// <summary>Copies of the card still waiting.</summary>
    [Saved] public int notUsedCount;
}
