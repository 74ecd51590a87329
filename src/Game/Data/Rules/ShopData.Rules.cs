namespace Blockbound.Game.Data;

public partial class ShopData
{
    /// <summary>
    /// Up to <paramref name="count"/> offers of the section, drawn uniformly, no two with the same first
    /// item; offers of locked heroes' shards are left out (item ids 1 to 4 never are). The player is not changed.
    /// </summary>
    public List<int> GetRandomShopItems(int count)
    {
        var result = new List<int>();
        if (shopItemId is not { Length: > 0 } ids || count <= 0) return result;
        var candidates = new List<ShopItemData>();
        foreach (var offerId in ids)
        {
            var offer = Data.shopItemDatas[offerId];
            int first = offer.FirstItemId;
            if (first > 4 && BelongsToLockedHero(first)) continue;
            candidates.Add(offer);
        }
        var taken = new HashSet<int>();
        int rounds = Math.Min(count, ids.Length);
        for (int n = 0; n < rounds; n++)
        {
            var eligible = candidates.FindAll(c => !taken.Contains(c.FirstItemId));
            if (eligible.Count == 0) break;
            var chosen = eligible[GameEngine.Current.Random.Range(0, eligible.Count)];
            result.Add(chosen.id);
            taken.Add(chosen.FirstItemId);
            candidates.Remove(chosen);
        }
        return result;
    }

    private bool BelongsToLockedHero(int itemId)
    {
        var item = Data.GetItemDataById(itemId);
        return item.heroID > 0 && !Data.Players.RequireHeroes().CheckIsUnlock(item.heroID);
    }
}
