namespace Blockbound.Game.Model;

/// <summary>
/// The snapshot of the running fight inside the player's state, written with every full save so
/// that an interrupted level can be continued.
/// </summary>
public class GameFightModelBase : ModelEntityBase
{
    [Saved] public int _slotCoin;
    [Saved] public int _slotMachineLv = 1;
    [Saved] public int _fightExpLv = 1;
    [Saved] public int _fightExp;
    [Saved] public Dictionary<int, RandomCardData>? currentCardData = new();
    [Saved] public float teamHealthIncreasePercent;
    [Saved] public float teamAttackPowerIncreasePercent;
    [Saved] public int lookRefreshBlockADCount;
    [Saved] public int cardRefreshADCount;
    [Saved] public int cardClaimAllADCount;
    [Saved] public int lookAdAddCoinCount;
    [Saved] public Dictionary<int, float>? fightDamageInfoDic = new();
    [Saved] public int useGetTwoBlockCount;
    [Saved] public List<ArttributeAdditiveModel>? _heroAdditive = new();
    [Saved] public List<ArttributeAdditiveModel>? _monsterAdditive = new();
    [Saved] public List<SavedFightBlock>? _saveBlocks = new();
    [Saved] public List<SavedHeroBlock>? _saveHeroBlocksInside = new();
    [Saved] public List<CardItemModel>? _waitCards = new();
    [Saved] public float shieldValueIncreasePercent;
    [Saved] public List<OutlistTerInfo>? _outlistInfo = new();
    [Saved] public int currentWaveRefreshButtonCount;
    [Saved] public int clickAdCount;
    [Saved] public List<int>? influencesIndex = new();
    [Saved] public int clickRefreshCount;
    [Saved] public List<int>? sideAdheroQualityIDGroup = new();
    [Saved] public Dictionary<int, List<int>>? currentHeroSkillIDGroups = new();
    [Saved] public bool isHasRetry;
    [Saved] public int showCardPanelTimes;

    /// <summary>The player's record takes the snapshot of the running level, if there is one, just before it is written.</summary>
    public override void OnEntitySave()
    {
        var ctx = Main.Instance?.context;
        if (ctx == null || !ReferenceEquals(ctx.Player.gameFightData, this)) return;
        ctx.GWorld.CurrentFightModel?.WriteSnapshot(this);
    }
}
