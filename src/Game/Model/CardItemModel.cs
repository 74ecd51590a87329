namespace Blockbound.Game.Model;

/// <summary>One chosen fight card and how often it has been used.</summary>
public sealed class CardItemModel : CardItemModelBase
{
    public CardData cardData => Data.GetCardDataById(id);

    /// <summary>A card with a use limit of 0 or less has none.</summary>
    public bool canUse => cardData.maxUseCount <= 0 || usedCount < cardData.maxUseCount;

    public string usedInfo => cardData.maxUseCount <= 0 ? "limitless" : string.Format("{0}/{1}", usedCount, cardData.maxUseCount);
}
