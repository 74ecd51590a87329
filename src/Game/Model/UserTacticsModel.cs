namespace Blockbound.Game.Model;

/// <summary>The tactics tracks (health, attack, wealth) and the idle gold of the wealth track.</summary>
public sealed class UserTacticsModel : ModelEntityBase
{
    public const int AttackTrack = 0;
    public const int HealthTrack = 1;
    public const int WealthTrack = 2;

    [Saved] public int healthLevel;
    [Saved] public int attackLevel;
    [Saved] public int wealthLevel;
    /// <summary>Idle gold banked and not yet claimed.</summary>
    [Saved] public int spawnGoldCount;
    [Saved] public int spawnDiamondCount;
    [Saved] public DateTime gainsStartTime;
    [Saved] public DateTime gainsEndTime;
    [Saved] public List<int>? claimedRewardIds = new();
    [Saved] public bool isHomeUnlocked;

    // Each track's level rows in table order, built on first use.
    private List<HomeLevelData>?[]? _tracks;

    public override void ApplyNewPlayerState() => InitNew();

    public void InitNew()
    {
        healthLevel = attackLevel = wealthLevel = 0;
        claimedRewardIds = new List<int>();
        isHomeUnlocked = false;
    }

    /// <summary>The health bonus fraction the battle adds to heroes; 0 until the tactics are unlocked.</summary>
    public float GetHealthIncrease() => isHomeUnlocked ? RowAt(HealthTrack, healthLevel)?.healthPercent ?? 0f : 0f;

    /// <summary>The attack bonus fraction the battle adds to hero skill damage; 0 until the tactics are unlocked.</summary>
    public float GetAttackIncrease() => isHomeUnlocked ? RowAt(AttackTrack, attackLevel)?.attackPercent ?? 0f : 0f;

    public HomeLevelData? CurrentWealthLevelData => RowAt(WealthTrack, wealthLevel);

    /// <summary>The row of a track at a level, or none (for the screen's cards).</summary>
    public HomeLevelData? GetRow(int track, int level) => RowAt(track, level);

    public int LevelOfTrack(int track) => LevelOf(track);

    public bool IsGainsFull => PlayerClock.Now >= gainsEndTime;

    /// <summary>Starts a new idle-gold window at the current wealth rate.</summary>
    public void BeginGainsCountdown()
    {
        var now = PlayerClock.Now;
        gainsStartTime = now;
        gainsEndTime = now.AddMinutes(CurrentWealthLevelData?.maxProfitRefreshTime ?? 0);
    }

    /// <summary>The unclaimed idle gold: the banked gold plus whole steps of the current window.</summary>
    public int CalculateSpawnCoins()
    {
        var row = CurrentWealthLevelData;
        if (row == null)
        {
            GameLog.Error("HomeLevelData缺少财富等级：{0}", wealthLevel);
            return spawnGoldCount;
        }
        if (row.spawnGoldInterval <= 0)
        {
            GameLog.Error("HomeLevelData {0}: spawnGoldInterval must be above 0", row.id);
            return spawnGoldCount;
        }
        double minutes = IsGainsFull ? row.maxProfitRefreshTime : (PlayerClock.Now - gainsStartTime).TotalMinutes;
        double steps = Math.Floor(Math.Max(0, minutes) / row.spawnGoldInterval);
        return (int)Math.Clamp(spawnGoldCount + steps * row.spawnGoldCount, int.MinValue, int.MaxValue);
    }

    public bool LevelUpHealth(Action<int>? success, Action? fail) => LevelUp(HealthTrack, success, fail);

    public bool LevelUpAttack(Action<int>? success, Action? fail) => LevelUp(AttackTrack, success, fail);

    /// <summary>The wealth level-up; <paramref name="success"/> runs before the level rises, so it still sees the old rate.</summary>
    /// <remarks>Each level-up refuses at the track's top (false, nothing paid, no action run).</remarks>
    public bool LevelUpWealth(Action<int>? success, Action? fail) => LevelUp(WealthTrack, success, fail);

    public int GetTotalCount() => healthLevel + attackLevel + wealthLevel;

    public string GetLevelState => string.Format("{0},{1},{2}", healthLevel, attackLevel, wealthLevel);

    /// <summary>The fill of the tactics progress bar: the levels bought over the first bar row's maximum.</summary>
    public float GetNormalized()
    {
        var bars = Data.homeProgressBarDatas.Rows;
        if (bars.Count == 0) return 0f;
        return (float)GetTotalCount() / bars[0].MaxExp;
    }

    public override void OnEntityLoad()
    {
        claimedRewardIds ??= new List<int>();
        healthLevel = LoadedValues.AtLeastZero(this, nameof(healthLevel), healthLevel);
        attackLevel = LoadedValues.AtLeastZero(this, nameof(attackLevel), attackLevel);
        wealthLevel = LoadedValues.AtLeastZero(this, nameof(wealthLevel), wealthLevel);
        spawnGoldCount = LoadedValues.AtLeastZero(this, nameof(spawnGoldCount), spawnGoldCount);
        spawnDiamondCount = LoadedValues.AtLeastZero(this, nameof(spawnDiamondCount), spawnDiamondCount);
    }

    private bool LevelUp(int track, Action<int>? success, Action? fail)
    {
        ref int level = ref LevelOf(track);
        var row = RowAt(track, level);
        // The top of the track: no row to rise to, so nothing is paid and neither action runs.
        if (row != null && RowAt(track, level + 1) == null) return false;
        var items = Player.itemInfo;
        if (row == null || items.gold < row.goldCount)
        {
            fail?.Invoke();
            return false;
        }
        int price = row.goldCount;
        items.gold -= price;
        if (track == WealthTrack)
        {
            success?.Invoke(price);
            level++;
        }
        else
        {
            level++;
            success?.Invoke(price);
        }
        return true;
    }

    private ref int LevelOf(int track)
    {
        switch (track)
        {
            case HealthTrack: return ref healthLevel;
            case AttackTrack: return ref attackLevel;
            default: return ref wealthLevel;
        }
    }

    /// <summary>The first row of the track at that level, or none.</summary>
    private HomeLevelData? RowAt(int track, int level)
    {
        _tracks ??= new List<HomeLevelData>?[3];
        var rows = _tracks[track];
        if (rows == null)
        {
            rows = new List<HomeLevelData>();
            foreach (var r in Data.homeLevelDatas.Rows)
                if (r.Type == track) rows.Add(r);
            _tracks[track] = rows;
        }
        foreach (var r in rows)
            if (r.Level == level) return r;
        return null;
    }
}
