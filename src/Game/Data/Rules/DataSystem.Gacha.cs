namespace Blockbound.Game.Data;

/// <summary>One rolled recruitment slot: the draw entry, the item it grants, its hero, amount and kind.</summary>
public sealed class GachaSlotRoll
{
    public int id;
    public int gachaItemDataID;
    public int heroID;
    public int count;
    public int type;
}

/// <summary>The rolled slots, and whether the pity step ran (the caller then starts its pity counter again).</summary>
public sealed class GachaRollResult
{
    public List<GachaSlotRoll> slots = new();
    public bool pityStepRan;
}

public sealed partial class DataSystem
{
    public const int GachaSlotCount = 3;
    public const int GachaItemOwnedHero = 1;
    public const int GachaItemUnlockHero = 2;
    public const int GachaPityRarity = 4;

    /// <summary>The quality row whose amount a pity slot gets.</summary>
    public const int GachaPityQualityRowId = 4;

    /// <summary>
    /// Rolls the recruitment draw's three slots for a player with these unlocked heroes: per slot a
    /// quality by weight among the qualities that still have a candidate (0 is the pool of locked
    /// heroes), then an entry of that quality by weight; no hero twice. When the pity counter has
    /// reached the configured maximum and no slot holds shards of a rarity-4 hero, one slot is
    /// replaced by a rarity-4 entry the player can use. Fewer slots come out (logged) when the tables
    /// leave no candidate.
    /// </summary>
    public GachaRollResult RollGachaSlots(IEnumerable<int> unlockedHeroIds, int currentGachaCount)
    {
        var roster = Players.RequireHeroes();
        var result = new GachaRollResult();
        var slots = result.slots;
        var working = new List<int>(unlockedHeroIds);
        var qualities = gachaQualityDatas.Rows;
        var items = gachaItemDatas.Rows;

        bool CanUnlock(int heroId) => !roster.CheckIsUnlock(heroId) && !slots.Exists(s => s.heroID == heroId);
        bool InWorking(int heroId, int rarity) => working.Contains(heroId) && GetHeroDataById(heroId).rarity == rarity;

        for (int slot = 0; slot < GachaSlotCount; slot++)
        {
            var newHeroes = new List<GachaItemData>();
            foreach (var row in items)
                if (row.Type == GachaItemUnlockHero && CanUnlock(row.HeroID)) newHeroes.Add(row);
            var eligibleQualities = new List<GachaQualityData>();
            foreach (var q in qualities)
            {
                if (q.Quality == 0 ? newHeroes.Count > 0 : working.Exists(h => GetHeroDataById(h).rarity == q.Quality))
                    eligibleQualities.Add(q);
            }
            var quality = WeightedRandom.Pick(eligibleQualities, static q => q.Weight);
            if (quality == null)
            {
                GameLog.Warning("Recruitment roll found no quality for slot {0} of {1}", slot + 1, GachaSlotCount);
                break;
            }
            List<GachaItemData> candidates;
            if (quality.Quality == 0) candidates = newHeroes;
            else
            {
                candidates = new List<GachaItemData>();
                foreach (var row in items)
                    if (row.Type == GachaItemOwnedHero && roster.CheckIsUnlock(row.HeroID) && InWorking(row.HeroID, quality.Quality))
                        candidates.Add(row);
            }
            var picked = WeightedRandom.Pick(candidates, static r => r.Weight);
            if (picked == null)
            {
                GameLog.Warning("Recruitment roll found no entry of quality {0} for slot {1} of {2}", quality.Quality, slot + 1, GachaSlotCount);
                break;
            }
            working.Remove(picked.HeroID);
            slots.Add(new GachaSlotRoll
            {
                id = picked.ID,
                gachaItemDataID = picked.ItemID,
                heroID = picked.HeroID,
                type = picked.Type,
                count = quality.GetRandomCount(),
            });
        }

        if (currentGachaCount < GachaConfig.TriggerPityMaxCount) return result;
        result.pityStepRan = true;
        bool hasRareShards = slots.Exists(s => s.type == GachaItemOwnedHero && GetHeroDataById(s.heroID).rarity == GachaPityRarity);
        if (hasRareShards || slots.Count == 0) return result;
        var owned = new HashSet<int>(unlockedHeroIds);
        int replaced = GameEngine.Current.Random.Range(0, slots.Count);
        var pityCandidates = new List<GachaItemData>();
        foreach (var row in items)
        {
            if (GetHeroDataById(row.HeroID).rarity != GachaPityRarity) continue;
            // Only entries the player can use: shards of an owned hero, or the unlock of a hero still locked.
            bool usable = row.Type == GachaItemOwnedHero
                ? owned.Contains(row.HeroID) && roster.CheckIsUnlock(row.HeroID)
                : row.Type == GachaItemUnlockHero && !roster.CheckIsUnlock(row.HeroID)
                  && !slots.Exists(s => s.heroID == row.HeroID && s != slots[replaced]);
            if (usable) pityCandidates.Add(row);
        }
        var pity = WeightedRandom.Pick(pityCandidates, static r => r.Weight);
        if (pity == null)
        {
            GameLog.Warning("Recruitment pity found no rarity-{0} entry for this player", GachaPityRarity);
            return result;
        }
        var target = slots[replaced];
        target.id = pity.ID;
        target.gachaItemDataID = pity.ItemID;
        target.type = pity.Type;
        target.heroID = pity.HeroID;
        target.count = gachaQualityDatas[GachaPityQualityRowId].GetRandomCount();
        return result;
    }
}
