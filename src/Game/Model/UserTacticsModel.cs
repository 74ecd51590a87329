namespace Blockbound.Game.Model;

/// <summary>The tactics tracks (health, attack, wealth) and the idle gold of the wealth track.</summary>
public sealed class UserTacticsModel : ModelEntityBase
{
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

    public override void ApplyNewPlayerState() => InitNew();

    public void InitNew()
    {
        healthLevel = attackLevel = wealthLevel = 0;
        claimedRewardIds = new List<int>();
        isHomeUnlocked = false;
    }

    public bool IsGainsFull => PlayerClock.Now >= gainsEndTime;

    public int GetTotalCount() => healthLevel + attackLevel + wealthLevel;

    public string GetLevelState => string.Format("{0},{1},{2}", healthLevel, attackLevel, wealthLevel);
}
