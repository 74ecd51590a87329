namespace Blockbound.Game.Model;

/// <summary>
/// The random hero shard draw of every claim that gives "random shards": each draw picks one owned
/// hero that has a shard item, uniformly, and adds one to that shard's line (a new line the first
/// time), so n draws give at most n lines adding up to n, in the order first drawn.
/// </summary>
public static class HeroShardDraw
{
    /// <summary>Adds <paramref name="draws"/> shards to <paramref name="lines"/>; with no candidate it adds nothing and warns once.</summary>
    public static void Draw(UserModel player, DataSystem data, List<FixedItemInfo> lines, int draws)
    {
        if (draws <= 0) return;
        var candidates = new List<int>();
        foreach (var hero in player.heroInfo.unlockedHeroes)
            if (data.GetItemDataByHeroId(hero.id) is { } item) candidates.Add(item.id);
        if (candidates.Count == 0)
        {
            GameLog.Warning("Random hero shards: no owned hero has a shard item, {0} draws give nothing", draws);
            return;
        }
        var random = GameEngine.Current.Random;
        for (int i = 0; i < draws; i++)
        {
            int itemId = candidates[random.Range(0, candidates.Count)];
            var line = lines.Find(l => l.itemID == itemId);
            if (line != null) line.count++;
            else lines.Add(new FixedItemInfo(itemId, 1));
        }
    }
}
