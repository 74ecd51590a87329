/*
 * Holds the plain state that FightModel works on, much of which its snapshot methods store and
 * restore field by field. The fields carry no checks of their own; limits such as coins not
 * falling below zero are kept by the setters in FightModel. Some counters run on through the
 * level, while others are zeroed by GameWorld around each wave.
 */
namespace Blockbound.Game.Battle;

/// <summary>The running level's state fields; the fight model is never written to a file of its own.</summary>
public class FightModelBase : ModelEntityBase
{
    protected int _slotCoin;
    protected int _fightExp;

    public int slotMachineLv = 1;
    public int fightExpLv = 1;
    public List<ArttributeAdditiveModel> heroAdditive = new();
    public List<ArttributeAdditiveModel> monsterAdditive = new();
    public List<FightBlockModel> blocks = new();
    public List<SavedFightBlock> saveBlocks = new();
    public List<FightHeroBlockModel> heroBlocks = new();
    public List<FightHeroBlockModel> propBlocks = new();
    public List<SavedHeroBlock> saveHeroBlocksInside = new();
    public List<OutlistTerInfo> outlistInfo = new();
    public List<CardItemModel> waitCards = new();
    public List<CardItemModel> slotMachineChangeCards = new();
    public bool hasUseRetry;
    public int lookRefreshBlockADCount;
    public int cardRefreshADCount;
    public int cardClaimAllADCount;
    public int lookAdAddCoinCount;
    public Dictionary<int, float> fightDamageInfoDic = new();
    public int useGetTwoBlockCount;
    public int currentWaveRefreshButtonCount;
    public bool isPlaceTerThisWave;
    public Guid thisWaveChange;
    public int produceOperate;
    public int placeTetroCount;
    public int clickRefreshCount;
    public int biProduceOperate;
    public int biLeftOperate;
    public int clickAdCount;
    public List<int> influencesIndex = new();
    public List<int> sideAdheroQualityIDGroup = new();
    /// <summary>
    /// While set, the next OnFightRetry leaves out the wave's coins and clears the flag.
    /// </summary>
    public bool currentClickRetry;
}
