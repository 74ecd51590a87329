namespace Blockbound.Tools.BattleHarness;

/// <summary>What the session does when the level-up card choice shows.</summary>
public enum CardChoicePolicy
{
    /// <summary>Takes the first card shown.</summary>
    FirstCard,
    /// <summary>Takes the card of the highest rarity (the first on ties).</summary>
    HighestRarity,
    /// <summary>Takes none: the screen is closed.</summary>
    NoCard,
    /// <summary>Leaves the screen to the caller (tests that drive it themselves).</summary>
    Manual,
}
