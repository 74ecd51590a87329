/*
 * Checks what surrounds the battles: items, rewards, the shop, energy, screens, the hero draw,
 * quests, check-in, achievements, tactics tracks and the starting constants. CheckItemsAndRewards,
 * CheckShop, CheckMeta and CheckConstants do not depend on each other's results and may run in any
 * order; they read the tables in d and the constants in configs. Whole and Parts turn text columns
 * into numbers and report bad text themselves, so their callers only judge the values that did
 * parse. Many tables hold parallel arrays, where one index must mean the same entry in every
 * column.
 */
using System.Globalization;
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public sealed partial class DataCheck
{
    private void CheckItemsAndRewards()
    {
        RequireIds(d.itemDatas, new[] { 1, 2, 3, 4, 5 }, "id");
        foreach (var i in d.itemDatas.Rows)
        {
            NotEmpty("ItemData", i.id, "name", i.name);
            NotEmpty("ItemData", i.id, "iconName", i.iconName);
            // Zero marks an item that belongs to no hero, so only other values are looked up.
            if (i.heroID != 0) Ref("ItemData", i.id, "heroID", d.heroDatas, i.heroID);
        }
        foreach (var r in d.rewardDatas.Rows)
        {
            SameLength("RewardData", r.id, "times", r.times, "itemid", r.itemid);
            SameLength("RewardData", r.id, "times", r.times, "num", r.num);
            SameLength("RewardData", r.id, "times", r.times, "rate", r.rate);
            var times = r.times ?? Array.Empty<string>();
            // Index k is one reward group spread over four columns. With times "2", itemid "1|5",
            // num "100|3" and rate "70|30", the group rolls twice between 100 of item 1 at weight
            // 70 and 3 of item 5 at weight 30.
            for (int k = 0; k < times.Length; k++)
            {
                int? rolls = Whole("RewardData", r.id, $"times[{k}]", times[k]);
                var ids = Parts(r.id, r.itemid, k, "itemid");
                var nums = Parts(r.id, r.num, k, "num");
                var rates = Parts(r.id, r.rate, k, "rate");
                // Parts leaves out text that is not a number, so one bad entry can be reported
                // twice: once by Whole and once here as a count that does not match.
                if (ids.Count != nums.Count || ids.Count != rates.Count)
                    Fail("RewardData", r.id, $"rate[{k}]", $"group {k} has {ids.Count} items, {nums.Count} amounts and {rates.Count} weights");
                foreach (var id in ids) Ref("RewardData", r.id, $"itemid[{k}]", d.itemDatas, id);
                if (rates.Any(w => w < 0)) Fail("RewardData", r.id, $"rate[{k}]", "weights are never negative");
                if (nums.Any(n => n <= 0)) Fail("RewardData", r.id, $"num[{k}]", "a reward grants something");
                // A group with zero rolls needs no weight. If the roll count did not parse, rolls
                // is null, the comparison is false and only the failure from Whole remains.
                if (rolls > 0 && rates.Sum() <= 0) Fail("RewardData", r.id, $"rate[{k}]", "the group rolls with no weight");
            }
        }
        foreach (var g in d.rewardGroupDatas.Rows) Ref("RewardGroupData", g.id, "rewardId", d.rewardDatas, g.rewardId);
    }

    /// <summary>
    /// Parses with the invariant culture, so the result does not depend on the machine's settings.
    /// Text such as "1.5" or a number too large for int is reported and gives null, which callers
    /// must allow for.
    /// </summary>
    private int? Whole(string table, object row, string column, string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Fail(table, row, column, $"\"{text}\" is not a whole number");
        return null;
    }

    /// <summary>
    /// Splits one group's text at each bar and returns the numbers in order. A null column, or one
    /// with fewer groups, gives an empty list without a failure of its own; the count comparison in
    /// CheckItemsAndRewards then shows the gap.
    /// </summary>
    private List<int> Parts(int row, string[]? column, int group, string name)
    {
        var list = new List<int>();
        if (column == null || group >= column.Length) return list;
        foreach (var part in column[group].Split('|'))
            if (Whole("RewardData", row, $"{name}[{group}]", part) is int v) list.Add(v);
        return list;
    }

    private void CheckShop()
    {
        RequireIds(d.shopDatas, new[] { 1, 2, 3 }, "id");
        foreach (var s in d.shopDatas.Rows) Refs("ShopData", s.id, "shopItemId", d.shopItemDatas, s.shopItemId);
        // The rows have fixed roles: 1 holds the chests, 2 the daily deals and 3 the gold offers.
        // Each test runs only if its row exists, as RequireIds above covers the ids.
        if (d.shopDatas.TryGetValue(1, out var chests) && (chests.shopItemId?.Length ?? 0) < 2) Fail("ShopData", 1, "shopItemId", "the shop shows two chests");
        if (d.shopDatas.TryGetValue(3, out var gold) && (gold.shopItemId?.Length ?? 0) < 3) Fail("ShopData", 3, "shopItemId", "the shop shows three gold offers");
        if (d.shopDatas.TryGetValue(2, out var deals))
        {
            // A new player owns only the starting heroes: their shards (and currencies) must give five distinct deals.
            var starters = new HashSet<int>(configs.InitHeros);
            // Takes the first item of each deal and keeps what a new player can be offered: items
            // up to 4, items without a hero, and shards of a starting hero. Duplicates count once,
            // so deals led by items 1, 1, 2, 3 and the shards of two starters give exactly five.
            // Changing InitHeros can therefore break this shop check.
            var firstItems = (deals.shopItemId ?? Array.Empty<int>()).Where(d.shopItemDatas.ContainsKey)
                .Select(id => d.shopItemDatas[id].itemID?.FirstOrDefault() ?? 0)
                .Where(item => item <= 4 || (d.itemDatas.TryGetValue(item, out var i) && (i.heroID == 0 || starters.Contains(i.heroID))))
                .Distinct().Count();
            if (firstItems < 5) Fail("ShopData", 2, "shopItemId", $"a new player's daily deals have {firstItems} distinct first items; five are shown");
        }
        foreach (var o in d.shopItemDatas.Rows)
        {
            if (o.consumeType is < 1 or > 4) Fail("ShopItemData", o.id, "consumeType", "is 1 gold, 2 diamonds, 3 advertisement or 4 free");
            // Advertisement and free offers need no price, and neither does a paid offer whose
            // first purchase is free.
            if (o.consumeType is 1 or 2 && o.consumeCount <= 0 && !o.isFirstFree) Fail("ShopItemData", o.id, "consumeCount", "a paid offer has a price");
            if (o.itemID is not { Length: > 0 }) Fail("ShopItemData", o.id, "itemID", "an offer grants an item");
            Refs("ShopItemData", o.id, "itemID", d.itemDatas, o.itemID);
            if (o.rewardid != 0) Ref("ShopItemData", o.id, "rewardid", d.rewardDatas, o.rewardid);
            var ranges = o.shopBuyCountRandomRange ?? Array.Empty<string>();
            if (ranges.Length == 0) Fail("ShopItemData", o.id, "shopBuyCountRandomRange", "an offer has an amount");
            for (int i = 0; i < ranges.Length; i++)
            {
                // An amount is a single number or a range: "5" gives one bound, "10-20" gives two,
                // while "20-10" and "1-2-3" fail. The dash is the separator, so a negative amount
                // cannot be written. A bound that did not parse is null and makes the order test
                // false, which leaves just the message from Whole.
                var parts = ranges[i].Split('-');
                var bounds = parts.Select(p => Whole("ShopItemData", o.id, $"shopBuyCountRandomRange[{i}]", p)).ToList();
                if (parts.Length > 2 || (bounds.Count == 2 && bounds[0] > bounds[1]))
                    Fail("ShopItemData", o.id, $"shopBuyCountRandomRange[{i}]", $"\"{ranges[i]}\" is not a number or a range low-high");
            }
        }
        // Only chests must have a reward; for other offers zero is accepted above. The list is
        // empty when shop row 1 does not exist.
        foreach (var chest in chests?.shopItemId ?? Array.Empty<int>())
            if (d.shopItemDatas.TryGetValue(chest, out var row) && row.rewardid == 0) Fail("ShopItemData", chest, "rewardid", "a chest rolls a reward");
    }

    private void CheckMeta()
    {
        RequireIds(d.globalDatas, new[] { 1 }, "id");
        if (d.globalDatas.TryGetValue(1, out var g))
        {
            if (g.powerMax <= 0 || g.powerClaimInterval <= 0) Fail("GlobalData", 1, "powerMax", "energy needs a maximum and a regeneration time");
            // Stored energy is measured against powerMax, so a level that costs more could not be
            // paid for from a full bar.
            if (g.levelCostPower > g.powerMax) Fail("GlobalData", 1, "levelCostPower", "a level costs more energy than the maximum");
        }
        foreach (var u in d.uIDatas.Rows)
            if (!u.isSingleInstance && !u.isDestroyOnClose) Fail("UIData", u.name, "isSingleInstance", "a screen is single-instance or destroyed on close, or closing piles up hidden copies");
        foreach (var screen in ScreenClasses)
            if (!d.uIDatas.ContainsKey(screen)) Fail("UIData", screen, "name", "the screen has no settings row");
        if (d.uIDatas.TryGetValue("UIHomePanel", out var home) && home.isDestroyOnClose) Fail("UIData", "UIHomePanel", "isDestroyOnClose", "the home screen hides on close");

        if (d.gachaConfigs.Count != 1) Fail("GachaConfig", "all", "-", "the table holds one row");
        if (d.patrolConfigs.Count != 1) Fail("PatrolConfig", "all", "-", "the table holds one row");
        // Reads the first row even when the count above was wrong, so its values are still
        // checked; an empty table skips the block.
        if (d.gachaConfigs.FirstOrDefault() is { } gc)
        {
            // Pairs each value with its column name, so one test serves all three draws.
            foreach (var (type, name) in new[] { (gc.OneTimeCosumeType, "OneTimeCosumeType"), (gc.TwoTimeCosumeType, "TwoTimeCosumeType"), (gc.ThreeTimeCosumeType, "ThreeTimeCosumeType") })
                if (type is not (1 or 2)) Fail("GachaConfig", "#1", name, "a draw costs gold (1) or diamonds (2)");
            if (gc.TriggerPityMaxCount <= 0 || gc.RefreshTime <= 0) Fail("GachaConfig", "#1", "TriggerPityMaxCount", "the pity count and refresh time are above 0");
        }
        RequireIds(d.gachaQualityDatas, new[] { 4 }, "ID");
        foreach (var q in d.gachaQualityDatas.Rows)
            if (q.RandomCount is not { Length: 2 } r || r[0] > r[1] || r[0] < 1) Fail("GachaQualityData", q.ID, "RandomCount", "holds the least and the most amount, at least 1");
        if (d.gachaQualityDatas.TryGetValue(4, out var pityRow) && pityRow.Quality != 4) Fail("GachaQualityData", 4, "Quality", "the pity row is rarity 4");
        foreach (var i in d.gachaItemDatas.Rows)
        {
            Ref("GachaItemData", i.ID, "ItemID", d.itemDatas, i.ItemID);
            // Skips the entry when the hero is unknown, because the unlock test below reads the
            // hero by id.
            if (!Ref("GachaItemData", i.ID, "HeroID", d.heroDatas, i.HeroID)) continue;
            if (i.Type is not (1 or 2)) Fail("GachaItemData", i.ID, "Type", "is 1 shards or 2 unlock");
            // A chapter re-locks a hero it has not reached yet, whatever unlocked it.
            if (i.Type == 2 && d.heroDatas[i.HeroID].UnlockChapter >= 0) Fail("GachaItemData", i.ID, "HeroID", "only heroes without an unlock chapter are unlocked by the draw");
        }
        // A rarity-4 hero in the hero table is not enough: the draw must also have an entry for
        // one with a weight above 0. An entry with weight 0 does not count.
        if (!d.gachaItemDatas.Rows.Any(i => d.heroDatas.TryGetValue(i.HeroID, out var h) && h.rarity == 4 && i.Weight > 0))
            Fail("GachaItemData", "none", "HeroID", "the pity draw finds no rarity-4 entry");

        RequireIds(d.dailyQuestDatas, Enumerable.Range(1, 5), "ID");
        RequireIds(d.weeklyQuestDatas, Enumerable.Range(1, 7), "ID");
        // Both quest tables are projected to the same tuple, so one loop checks them and the table
        // name travels along for the messages. A column that needs checking in both has to be
        // added to both projections.
        foreach (var (table, rows) in new[] { ("DailyQuest", d.dailyQuestDatas.Rows.Select(q => (q.ID, q.QuestCount, q.RewardTpyeGroup, q.ItemCount))), ("WeeklyQuest", d.weeklyQuestDatas.Rows.Select(q => (q.ID, q.QuestCount, q.RewardTpyeGroup, q.ItemCount))) })
            foreach (var q in rows)
            {
                if (q.QuestCount <= 0) Fail(table, q.ID, "QuestCount", "a quest has a target");
                SameLength(table, q.ID, "RewardTpyeGroup", q.RewardTpyeGroup, "ItemCount", q.ItemCount);
                // Only the first reward kind has its value checked; the array must not be null or
                // empty.
                if (q.RewardTpyeGroup is not { Length: > 0 } kinds || kinds[0] is < 1 or > 3) Fail(table, q.ID, "RewardTpyeGroup", "the reward is 1 gold, 2 diamonds or 3 shards");
            }

        // The required ids are 1 to 7 and, outside that run, 11.
        RequireIds(d.dailyCheckDatas, Enumerable.Range(1, 7).Append(11), "ID");
        foreach (var c in d.dailyCheckDatas.Rows)
        {
            SameLength("DailyCheck", c.ID, "TypeID", c.TypeID, "ItemCounts", c.ItemCounts);
            foreach (var (kind, i) in (c.TypeID ?? Array.Empty<int>()).Select((k, i) => (k, i)))
                if (kind is < 1 or > 4) Fail("DailyCheck", c.ID, $"TypeID[{i}]", "is 1 gold, 2 diamonds, 3 shards or 4 a hero");
            // Hero fields are checked only when the first reward is kind 4. The hero must then
            // have a negative UnlockChapter, the same rule the draw follows for entries of Type 2.
            if (c.TypeID?.FirstOrDefault() == 4 && Ref("DailyCheck", c.ID, "heroID", d.heroDatas, c.heroID))
            {
                NotEmpty("DailyCheck", c.ID, "heroIcon", c.heroIcon);
                if (d.heroDatas[c.heroID].UnlockChapter >= 0) Fail("DailyCheck", c.ID, "heroID", "a hero given by the check-in has no unlock chapter");
            }
        }

        foreach (var a in d.achievementDatas.Rows)
        {
            if (a.AchievementType is < 1 or > 9) Fail("AchievementData", a.ID, "AchievementType", "is a kind 1 to 9");
            if (a.RewardItemType is < 1 or > 4) Fail("AchievementData", a.ID, "RewardItemType", "is 1 gold, 2 diamonds, 3 power or 4 shards");
            if (a.AchievementCount <= 0) Fail("AchievementData", a.ID, "AchievementCount", "an achievement has a target");
            // The chapter column is looked up for kind 2 only; other kinds may hold any value
            // there.
            if (a.AchievementType == 2) Ref("AchievementData", a.ID, "ChapterID", d.chapterDatas, a.ChapterID);
        }

        var map = d.pathToGloryMaps.Rows;
        // A point's ID must equal its row position, so inserting a point means renumbering all
        // that follow. ProcessValue is the road leading to a point, which is why only point 0 has
        // none.
        for (int i = 0; i < map.Count; i++)
        {
            if (map[i].ID != i) Fail("PathToGloryMap", map[i].ID, "ID", $"map points are numbered 0 to n - 1 in order; expected {i}");
            if (i == 0 && map[i].ProcessValue != 0) Fail("PathToGloryMap", map[i].ID, "ProcessValue", "the start point has no road");
            if (i > 0 && map[i].ProcessValue <= 0) Fail("PathToGloryMap", map[i].ID, "ProcessValue", "a road has a length");
            if (map[i].RewardType is < 0 or > 3) Fail("PathToGloryMap", map[i].ID, "RewardType", "is 0 none, 1 gold, 2 diamonds or 3 shards");
        }
        // Negative weights count as 0, so they cannot cancel positive ones: weights of -5 and 5
        // add up to 5 and pass.
        if (d.pathToGloryTurntables.Rows.Sum(t => Math.Max(0, t.Weight)) <= 0) Fail("PathToGloryTurntable", "all", "Weight", "the wheel has no weight");

        // Each track is checked as a level list of its own. The continue below is needed because
        // Max throws on an empty track.
        foreach (var type in new[] { 0, 1, 2 })
        {
            var track = d.homeLevelDatas.Rows.Where(h => h.Type == type).ToList();
            if (track.Count == 0)
            {
                Fail("HomeLevelData", "none", "Type", $"tactics track {type} has no levels");
                continue;
            }
            // Tactics levels start at 0, while hero levels start at 1.
            Contiguous("HomeLevelData", "track " + type, "Level", track.Select(t => t.Level), 0);
            int top = track.Max(t => t.Level);
            foreach (var t in track)
            {
                // goldCount is the price of moving on to the next level, so it must be 0 on the
                // highest row and above 0 on every other. Adding a level means giving the old top
                // row a price.
                if (t.Level == top && t.goldCount != 0) Fail("HomeLevelData", t.id, "goldCount", "the top level has no next level to buy");
                if (t.Level != top && t.goldCount <= 0) Fail("HomeLevelData", t.id, "goldCount", "below the top a level costs gold");
                if (t.spawnGoldInterval <= 0) Fail("HomeLevelData", t.id, "spawnGoldInterval", "idle gold steps last some minutes");
            }
        }
        var bar = d.homeProgressBarDatas.Rows;
        if (bar.Count == 0) Fail("HomeProgressBarData", "none", "ID", "the tactics bar needs its rows");
        else if (bar[0].MaxExp <= 0) Fail("HomeProgressBarData", bar[0].ID, "MaxExp", "the bar has a full value");
        // All rows are measured against MaxExp of the first row, so that row must stay first. With
        // a MaxExp of 100, an aimProgress of 100 passes, while 0 and 101 fail.
        foreach (var b in bar)
            if (bar.Count > 0 && (b.aimProgress <= 0 || b.aimProgress > bar[0].MaxExp)) Fail("HomeProgressBarData", b.ID, "aimProgress", "lies within the bar");

        foreach (var c in d.collectionDatas.Rows)
            if (c.isHero) Ref("CollectionData", c.id, "itemID", d.heroQualityDatas, c.itemID);
        foreach (var i in d.iconDatas.Rows) NotEmpty("IconData", i.id, "resPath", i.resPath);
    }

    /// <summary>
    /// Checks the constants in configs against the tables. There is no table row behind them, so
    /// failures use "-" as the row.
    /// </summary>
    private void CheckConstants()
    {
        var starters = configs.InitHeros;
        // The second test catches a repeated hero, which would leave five entries but fewer than
        // five different heroes.
        if (starters.Length != 5 || starters.Distinct().Count() != 5)
            Fail("GameConfigs", "-", "InitHeros", "a new player starts with exactly five heroes, the battle deck");
        foreach (var (id, i) in starters.Select((h, i) => (h, i)))
            if (Ref("GameConfigs", "-", $"InitHeros[{i}]", d.heroDatas, id) && d.heroDatas[id].UnlockChapter > FirstChapter)
                Fail("GameConfigs", "-", $"InitHeros[{i}]", $"hero {id} unlocks after chapter {FirstChapter}; the roster would take a deployed hero away");
        if (Ref("GameConfigs", "-", "defalutIconId", d.iconDatas, configs.defalutIconId))
        {
            var icon = d.iconDatas[configs.defalutIconId];
            // Stricter than the rule for heroes: the unlock chapter must be below 101, so an icon
            // that chapter 101 unlocks cannot be the default. The type is tested too, since
            // avatars and frames share one table.
            if (icon.GetIconType != IconType.Icon || icon.UnlockChapterID >= FirstChapter) Fail("GameConfigs", "-", "defalutIconId", "the default avatar is an avatar usable from the first chapter");
        }
        if (Ref("GameConfigs", "-", "defalutIconFrameID", d.iconDatas, configs.defalutIconFrameID))
        {
            var frame = d.iconDatas[configs.defalutIconFrameID];
            if (frame.GetIconType != IconType.IconFrame || frame.UnlockChapterID >= FirstChapter) Fail("GameConfigs", "-", "defalutIconFrameID", "the default frame is a frame usable from the first chapter");
        }
        NotEmpty("GameConfigs", "-", "defalutPlayerInfoName", configs.defalutPlayerInfoName);
        // Only these values are accepted as layout names, so a new layout has to be added here as
        // well.
        if (configs.SlotMachineTargetCount is not (3 or 4 or 5 or 6 or 33)) Fail("GameConfigs", "-", "SlotMachineTargetCount", "names a slot layout");
    }
}
