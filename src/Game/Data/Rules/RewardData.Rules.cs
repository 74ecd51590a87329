/*
 * Turns a reward row into concrete items and amounts. The columns times, itemid, rate and num are
 * parallel: entry k of each describes group k, and inside a group the parts between | signs match
 * by position. GetRandomRewardResult parses each group through Split and ParseWhole, filters it,
 * then picks by weight; malformed text ends the whole roll with a ConfigurationException.
 */
using System.Globalization;

namespace Blockbound.Game.Data;

/// <summary>One result of a reward roll: an item and its amount.</summary>
public sealed class RandomRewardResultInfo
{
    public ItemData itemData;
    public int count;

    public RandomRewardResultInfo(ItemData itemData, int count)
    {
        this.itemData = itemData;
        this.count = count;
    }
}

public partial class RewardData
{
    /// <summary>
    /// Rolls every group: its count of rolls, each a weighted pick among the group's candidates
    /// without the shards of locked heroes. The results come in group order, then roll order; the
    /// player is not changed (the caller grants them).
    /// </summary>
    public List<RandomRewardResultInfo> GetRandomRewardResult()
    {
        var results = new List<RandomRewardResultInfo>();
        var groups = times ?? Array.Empty<string>();
        for (int k = 0; k < groups.Length; k++)
        {
            // A count of zero or less gives no rolls, but the group's other columns are still
            // parsed and checked.
            int rolls = ParseWhole(groups[k], $"{nameof(times)}[{k}]");
            var ids = Split(itemid, k, nameof(itemid));
            var weights = Split(rate, k, nameof(rate));
            var amounts = Split(num, k, nameof(num));
            if (weights.Count != ids.Count || amounts.Count != ids.Count)
                throw new ConfigurationException(nameof(RewardData), id.ToString(), $"{nameof(rate)}[{k}]",
                    $"group {k} has {ids.Count} items, {weights.Count} weights and {amounts.Count} amounts");
            var candidates = new List<(ItemData item, int weight, int amount)>(ids.Count);
            for (int i = 0; i < ids.Count; i++)
            {
                var item = Data.GetItemDataById(ids[i]);
                // Skipping drops the weight too: weights 10, 30 and 60 with the third item locked
                // leave 10 and 30 to pick between.
                if (BelongsToLockedHero(item)) continue;
                candidates.Add((item, weights[i], amounts[i]));
            }
            for (int n = 0; n < rolls; n++)
            {
                // Picks are not removed from the candidates, so one item can come up in several
                // rolls.
                int chosen = WeightedRandom.PickIndex(candidates, static c => c.weight);
                // A negative index means nothing could be picked; the candidates stay the same, so
                // this group ends and the next one runs.
                if (chosen < 0) break;
                results.Add(new RandomRewardResultInfo(candidates[chosen].item, candidates[chosen].amount));
            }
        }
        return results;
    }

    private bool BelongsToLockedHero(ItemData item) =>
        item.heroID > 0 && !Data.Players.RequireHeroes().CheckIsUnlock(item.heroID);

    private List<int> Split(string[]? column, int group, string columnName)
    {
        var where = $"{columnName}[{group}]";
        if (column == null || group >= column.Length)
            throw new ConfigurationException(nameof(RewardData), id.ToString(), where, "the group has no entry in this column");
        var list = new List<int>();
        // An empty part, as in 5||6, is not skipped: it reaches ParseWhole and throws.
        foreach (var part in column[group].Split('|')) list.Add(ParseWhole(part, where));
        return list;
    }

    private int ParseWhole(string text, string where)
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        throw new ConfigurationException(nameof(RewardData), id.ToString(), where, $"\"{text}\" is not a whole number");
    }
}
