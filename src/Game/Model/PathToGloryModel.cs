namespace Blockbound.Game.Model;

/// <summary>The weekly turntable event: multiplier, free spins and progress on the path map, reset each Monday.</summary>
public sealed class PathToGloryModel : ModelEntityBase
{
    public static readonly IReadOnlyList<int> multiplerList = new[] { 1, 3, 5, 10 };

    /// <summary>Tokens one spin costs at multiplier 1.</summary>
    public const int spinConsumeCount = 5;

    [Saved] public int mutiplerIndex;
    /// <summary>The next weekly reset, a Monday at 00:00.</summary>
    [Saved] public DateTime nextWeekCheckPointTime;
    [Saved] public int freeSpinCount;
    [Saved] public int currentMapScore;
    [Saved] public int mapDesPointIndex;
    [Saved] public float currentMapProcess;

    public override void ApplyNewPlayerState() => Init();

    public void Init()
    {
        mutiplerIndex = 0;
        freeSpinCount = 0;
        currentMapScore = 0;
        mapDesPointIndex = 0;
        currentMapProcess = 0;
    }

    /// <summary>The weekly reset: the first check after Monday 00:00 sets every counter back to 0.</summary>
    public bool CheckRefresh()
    {
        var now = PlayerClock.Now;
        if (now <= nextWeekCheckPointTime) return false;
        mutiplerIndex = 0;
        freeSpinCount = 0;
        currentMapScore = 0;
        mapDesPointIndex = 0;
        currentMapProcess = 0;
        nextWeekCheckPointTime = now.GetStartOfWeek().AddDays(7);
        return true;
    }

    public int GetSpinConsumeMultipler =>
        mutiplerIndex >= 0 && mutiplerIndex < multiplerList.Count ? multiplerList[mutiplerIndex] : 1;

    public int GetSpinConsume => GetSpinConsumeMultipler * spinConsumeCount;

    /// <summary>Available from chapter 102 on, after the tutorial.</summary>
    public bool CheckIsLock() => Player.chapterIDMax > 101 && !Player.isFirstShowTutorial;

    public bool CheckIsFinish => mapDesPointIndex >= Data.pathToGloryMaps.Count;

    public bool CheckIsLastPointStage => mapDesPointIndex >= Data.pathToGloryMaps.Count - 1;

    /// <summary>The red point: the map is not finished and a spin at the smallest multiplier can be paid.</summary>
    public bool CheckHasPoint() => !CheckIsFinish && Player.itemInfo.Jewelry >= multiplerList[0];

    public override void OnEntityLoad()
    {
        mutiplerIndex = LoadedValues.Within(this, nameof(mutiplerIndex), mutiplerIndex, 0, multiplerList.Count - 1);
        freeSpinCount = LoadedValues.AtLeastZero(this, nameof(freeSpinCount), freeSpinCount);
        currentMapScore = LoadedValues.AtLeastZero(this, nameof(currentMapScore), currentMapScore);
        // The map's count itself means finished.
        mapDesPointIndex = LoadedValues.Within(this, nameof(mapDesPointIndex), mapDesPointIndex, 0, Data.pathToGloryMaps.Count);
        currentMapProcess = LoadedValues.Finite(this, nameof(currentMapProcess), currentMapProcess, 0f);
    }

    public void AddIndex(int value) => mutiplerIndex = Math.Clamp(mutiplerIndex + value, 0, multiplerList.Count - 1);
}
