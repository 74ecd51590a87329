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
    /// Rolls the three slots through the table store's draw (per slot a quality, then an entry, by
    /// weight; never two item slots for one hero; the pity step at the configured count). No save.
    /// </summary>
    public void RandomGacha()
    {
        var slots = gachaRandomInfos ??= new();
        slots.Clear();
        var roll = Data.RollGachaSlots(Player.heroInfo.unlockedHeroes.Select(h => h.id), currentGachaCount);
        foreach (var s in roll.slots)
            slots.Add(new GachaRandomInfo { id = s.id, gachaItemDataID = s.gachaItemDataID, heroID = s.heroID, type = s.type, isGet = false, count = s.count });
        if (!roll.pityStepRan) return;
        currentGachaCount = 0;
        context.PlayerSystem.screens.updateGachaPitySlider?.Invoke(true);
    }

    /// <summary>The game's one weighted pick: each row by weight / total; a weight of 0 is never taken, a total of 0 takes none.</summary>
    public static T? PickByWeight<T>(List<T> rows, Func<T, int> weight) where T : class => WeightedRandom.Pick(rows, weight);

    public override void OnEntityLoad()
    {
        gachaRandomInfos = LoadedValues.WithoutNulls(gachaRandomInfos);
        currentGachaCount = LoadedValues.AtLeastZero(this, nameof(currentGachaCount), currentGachaCount);
        foreach (var slot in gachaRandomInfos) slot.count = LoadedValues.AtLeastZero(this, $"gachaRandomInfos[{slot.id}].count", slot.count);
    }
}
