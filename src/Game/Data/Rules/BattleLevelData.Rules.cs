namespace Blockbound.Game.Data;

/// <summary>The level-up card draws of a fight-experience level.</summary>
public partial class BattleLevelData
{
    /// <summary>The card ids of this row's last three-card draw.</summary>
    public List<int> drawnCardIds = new();

    /// <summary>The card panel showings of a level that steer towards a red card.</summary>
    public List<int> redCardShowTimes = new() { 2, 5, 8 };

    /// <summary>The rarity from which a card counts as red.</summary>
    public int redRarity = 4;

    public const int OfferSize = 3;

    /// <summary>Three cards for the level-up choice, read against the running level the store is bound to.</summary>
    public List<CardData> Get3RandomCards() => Get3RandomCards(Data.Players.RequireCardDraw());

    /// <summary>
    /// Up to three cards, one per card group, each group picked by weight among the groups the filter
    /// lets through and dealing the next card of its chain; fewer when fewer groups qualify (logged).
    /// </summary>
    public List<CardData> Get3RandomCards(ICardDrawState fight)
    {
        drawnCardIds.Clear();
        var drawn = new List<CardData>(OfferSize);
        var pool = new List<CardGroupData>(Data.cardGroupDatas.Rows);
        bool redShowing = redCardShowTimes.Contains(fight.showCardPanelTimes);
        for (int round = 0; round < OfferSize; round++)
        {
            var eligible = pool.FindAll(g => IsEligible(g, drawn, fight, redShowing));
            var group = WeightedRandom.Pick(eligible, static g => g.weight);
            if (group == null) continue;
            var chain = Chain(group);
            int index = fight.TryGetChosenCards(group.id, out int chosen, out _) ? Math.Min(chosen + 1, chain.Length - 1) : 0;
            var card = Data.GetCardDataById(chain[index]);
            card.cardGroupId = group.id;
            drawn.Add(card);
            drawnCardIds.Add(card.id);
            pool.Remove(group);
        }
        if (drawn.Count < OfferSize)
            GameLog.Warning("Card draw at fight level {0} found {1} of 3 cards (panel showing {2})", level, drawn.Count, fight.showCardPanelTimes);
        Utils.Shuffle(drawn);
        return drawn;
    }

    private bool IsEligible(CardGroupData group, List<CardData> drawn, ICardDrawState fight, bool redShowing)
    {
        var chain = Chain(group);
        bool hasEntry = fight.TryGetChosenCards(group.id, out int chosen, out bool overflow);
        if (hasEntry && overflow) return false;
        if (!fight.CheckHasAimHero(group.HeroId)) return false;
        if (IconClash(chain, drawn)) return false;
        if (!redShowing) return true;
        if (drawn.Exists(c => c.rarity >= redRarity))
        {
            int next = hasEntry ? chosen + 1 : 0;
            return next < redRarity;
        }
        if (chain.Length >= 2 && chain[0] != 0) return false;
        foreach (var cardId in chain)
            if (Data.GetCardDataById(cardId).rarity >= redRarity) return true;
        return false;
    }

    private bool IconClash(int[] chain, List<CardData> drawn)
    {
        if (drawn.Count == 0) return false;
        foreach (var cardId in chain)
        {
            var icon = Data.GetCardDataById(cardId).cardIcon;
            if (drawn.Exists(c => c.cardIcon == icon)) return true;
        }
        return false;
    }

    private static int[] Chain(CardGroupData group) => group.cardGroup is { Length: > 0 } chain
        ? chain
        : throw new ConfigurationException(nameof(CardGroupData), group.id.ToString(), nameof(CardGroupData.cardGroup), "the chain is empty");

    /// <summary>A rarity index 0 to 4 by this row's weights: the first share the roll falls below, 4 when none.</summary>
    public int GetRandomRarity()
    {
        float v = GameEngine.Current.Random.Value;
        float total = weight1 + weight2 + weight3 + weight4;
        float c0 = weight1 / total;
        float c1 = c0 + weight2 / total;
        float c2 = c1 + weight3 / total;
        float c3 = c2 + weight4 / total;
        if (v < c0) return 0;
        if (v < c1) return 1;
        if (v < c2) return 2;
        if (v < c3) return 3;
        return 4;
    }

    /// <summary>One card of a rolled rarity that the last draw did not deal and the level still allows.</summary>
    public CardData? GetRandomCard() => GetRandomCard(Data.Players.RequireCardDraw());

    public CardData? GetRandomCard(ICardDrawState fight)
    {
        int rarity = GetRandomRarity() + 1;
        var candidates = new List<CardData>();
        foreach (var card in Data.cardDatas.Rows)
            if (card.rarity == rarity && !drawnCardIds.Contains(card.id) && fight.CheckAimCardCanUse(card.id, card.maxUseCount))
                candidates.Add(card);
        return candidates.Count == 0 ? null : candidates[Utils.GetRandomIndex(candidates.Count)];
    }
}
