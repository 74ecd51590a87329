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

    public void AddIndex(int value) => mutiplerIndex = Math.Clamp(mutiplerIndex + value, 0, multiplerList.Count - 1);
}
