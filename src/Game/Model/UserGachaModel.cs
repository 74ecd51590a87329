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
}
