namespace Blockbound.Game.Data;

/// <summary>What the level-up card draw reads of the running level (the fight model).</summary>
public interface ICardDrawState
{
    /// <summary>How often the card panel was shown in this level, counting the showing being drawn for.</summary>
    int showCardPanelTimes { get; }

    /// <summary>
    /// The choices made from a card group in this level: false when none; else the chain position of
    /// the latest chosen card and whether the group is used up.
    /// </summary>
    bool TryGetChosenCards(int cardGroupId, out int hasChooseCount, out bool isOverflow);

    /// <summary>True for hero id 0; otherwise whether a hero or prop piece of that hero is on the board.</summary>
    bool CheckHasAimHero(int heroId);

    /// <summary>True when the card may still be taken (a maximum of 0 means no limit).</summary>
    bool CheckAimCardCanUse(int cardId, int maxCount);
}
