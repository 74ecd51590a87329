namespace Blockbound.Game.Board;

/// <summary>What the board's stand-in does at a fight-level rise, until the card choice screen exists.</summary>
public enum CardChoicePolicy
{
    /// <summary>Takes the first of the three cards drawn.</summary>
    FirstCard,
    /// <summary>Takes none.</summary>
    NoCard,
}

public sealed partial class LevelBattlePanel
{
    private sealed class CardState
    {
        public CardChoicePolicy policy = CardChoicePolicy.FirstCard;
        public readonly List<int> taken = new();
    }

    /// <summary>The card ids taken at level-ups so far on this engine, in order (read by the tools).</summary>
    public static IReadOnlyList<int> cardsTaken => GameStatics.Get<CardState>().taken;

    /// <summary>The rule applied at each fight-level rise (tests pick one).</summary>
    public static CardChoicePolicy cardPolicy
    {
        get => GameStatics.Get<CardState>().policy;
        set => GameStatics.Get<CardState>().policy = value;
    }

    private void OnExpLevelUpgrade()
    {
        if (cardPolicy == CardChoicePolicy.NoCard) return;
        var fm = world.CurrentFightModel;
        var row = fm.battleLvData;
        if (row == null) return;
        fm.showCardPanelTimes++;
        var cards = row.Get3RandomCards(fm);
        if (cards.Count == 0) return;
        fm.useOrAddCard(cards[0]);
        GameStatics.Get<CardState>().taken.Add(cards[0].id);
    }
}
