namespace Blockbound.Game.Model;

/// <summary>The recruitment draw: three rolled slots, the pity counter and the refresh window.</summary>
public sealed class UserGachaModel : ModelEntityBase
{
    [Saved] public DateTime recordTime;
    [Saved] public DateTime endRecordTime;
    [Saved] public bool isUnlock;
    [Saved] public List<GachaRandomInfo>? gachaRandomInfos = new();
    /// <summary>Draws since the last pity step (the recruitment screen adds one per draw).</summary>
    [Saved] public int currentGachaCount;
    [Saved] public bool isJumpAni;

    public override void ApplyNewPlayerState() => Init();

    public void Init()
    {
        isUnlock = false;
        gachaRandomInfos = new List<GachaRandomInfo>();
        currentGachaCount = 0;
        isJumpAni = false;
    }

    /// <summary>
    /// Whether the draw is available (past chapter 101, tutorial over); the first time it is, the
    /// refresh window starts and the model is saved.
    /// </summary>
    public bool CheckIsLock()
    {
        if (!Player.CheckUnlockGacha()) return false;
        if (!isUnlock)
        {
            RecordCurrentTime();
            isUnlock = true;
            SaveEntity();
        }
        return true;
    }

    public void RecordCurrentTime()
    {
        recordTime = PlayerClock.Now;
        endRecordTime = recordTime.AddMinutes(Data.GachaConfig.RefreshTime);
    }

    public bool CheckCanRefresh() => endRecordTime < PlayerClock.Now;

    public int HasGetGacha()
    {
        int n = 0;
        foreach (var s in gachaRandomInfos ??= new())
            if (s.isGet) n++;
        return n;
    }

    public bool AllRewardIsGet()
    {
        foreach (var s in gachaRandomInfos ??= new())
            if (!s.isGet) return false;
        return true;
    }

    /// <summary>A locked hero that no slot offers yet.</summary>
    public bool CheckCanBeRandomUnlockHero(int heroID)
    {
        if (Player.heroInfo.CheckIsUnlock(heroID)) return false;
        foreach (var slot in gachaRandomInfos ??= new())
            if (slot.heroID == heroID) return false;
        return true;
    }

    /// <summary>
    /// Rolls the three slots: per slot a quality by weight among the qualities still possible, then an
    /// entry of that quality by weight, never two item slots for one hero; then the pity step. No save.
    /// </summary>
    public void RandomGacha()
    {
        var slots = gachaRandomInfos ??= new();
        slots.Clear();
        var qualities = Data.gachaQualityDatas.Rows;
        var items = Data.gachaItemDatas.Rows;
        var roster = Player.heroInfo;
        var pool = new List<HeroModel>(roster.unlockedHeroes);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            bool anyNewHero = false;
            foreach (var row in items)
                if (row.Type == 2 && CheckCanBeRandomUnlockHero(row.HeroID)) { anyNewHero = true; break; }
            var eligible = new List<GachaQualityData>();
            foreach (var q in qualities)
                if (q.Quality == 0 ? anyNewHero : pool.Exists(h => h.heroData.rarity == q.Quality)) eligible.Add(q);
            var quality = PickByWeight(eligible, static q => q.Weight);
            if (quality == null)
            {
                GameLog.Error("招募：第{0}格没有可抽的品质", slot + 1);
                break;
            }
            var candidates = new List<GachaItemData>();
            foreach (var row in items)
            {
                if (quality.Quality == 0)
                {
                    if (row.Type == 2 && CheckCanBeRandomUnlockHero(row.HeroID)) candidates.Add(row);
                }
                else if (row.Type == 1 && row.Hero.rarity == quality.Quality && roster.CheckIsUnlock(row.HeroID)
                         && pool.Exists(h => h.id == row.HeroID))
                    candidates.Add(row);
            }
            var picked = PickByWeight(candidates, static c => c.Weight);
            if (picked == null)
            {
                GameLog.Error("招募：品质{0}没有可抽的条目", quality.ID);
                break;
            }
            pool.RemoveAll(h => h.id == picked.HeroID);
            slots.Add(new GachaRandomInfo
            {
                id = picked.ID,
                gachaItemDataID = picked.ItemID,
                heroID = picked.HeroID,
                type = picked.Type,
                isGet = false,
                count = quality.GetRandomCount(),
            });
        }
        ApplyPity(slots);
    }

    private const int SlotCount = 3;
    private const int PityRarity = 4;
    private const int PityQualityId = 4;

    private void ApplyPity(List<GachaRandomInfo> slots)
    {
        if (currentGachaCount < Data.GachaConfig.TriggerPityMaxCount) return;
        bool hasTopItem = slots.Exists(s =>
            Data.gachaItemDatas.TryGetValue(s.id, out var row) && row.Type == 1 && row.Hero.rarity == PityRarity);
        if (!hasTopItem && slots.Count > 0)
        {
            var topRows = new List<GachaItemData>();
            foreach (var row in Data.gachaItemDatas.Rows)
                if (row.Hero.rarity == PityRarity) topRows.Add(row);
            var picked = PickByWeight(topRows, static r => r.Weight);
            if (picked != null && Data.gachaQualityDatas.TryGetValue(PityQualityId, out var pityQuality))
            {
                var slot = slots[GameEngine.Current.Random.Range(0, slots.Count)];
                slot.id = picked.ID;
                slot.gachaItemDataID = picked.ItemID;
                slot.type = picked.Type;
                slot.heroID = picked.HeroID;
                slot.count = pityQuality.GetRandomCount();
            }
            else GameLog.Error("招募：保底没有可用的四星条目");
        }
        currentGachaCount = 0;
        context.PlayerSystem.screens.updateGachaPitySlider?.Invoke(true);
    }

    /// <summary>
    /// r uniform in 0..total-1 (0 for a total of 0); the first row at which the running sum of weights
    /// reaches r wins, so r = 0 takes the first row whatever its weight.
    /// </summary>
    public static T? PickByWeight<T>(List<T> rows, Func<T, int> weight) where T : class
    {
        if (rows.Count == 0) return null;
        long total = 0;
        foreach (var r in rows) total += Math.Max(0, weight(r));
        int roll = total > 0 ? GameEngine.Current.Random.Range(0, (int)Math.Min(total, int.MaxValue)) : 0;
        long sum = 0;
        foreach (var r in rows)
        {
            sum += Math.Max(0, weight(r));
            if (sum >= roll) return r;
        }
        return rows[^1];
    }

    public override void OnEntityLoad() => gachaRandomInfos = LoadedValues.WithoutNulls(gachaRandomInfos);
}
