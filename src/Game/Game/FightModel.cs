namespace Blockbound.Game.Battle;

/// <summary>
/// The state of the running level: slot coins, fight experience, the 35 board cells and their
/// pieces, the chosen cards with the bonuses and skill changes they give, and the board's counters.
/// </summary>
public sealed partial class FightModel : FightModelBase, ICardDrawState, IHeroAdditiveSource, IFightSnapshotSource
{
    public const int BlockCount = 35;

    public Dictionary<int, RandomCardData> currentCardData = new();
    public int showCardPanelTimes { get; set; }
    public AttributeData totalHeroAttribute = new();
    public Dictionary<int, AttributeData> aimHeroAttribute = new();
    public float teamHealthIncreasePercent;
    public float teamAttackPowerIncreasePercent;
    public float shieldValueIncreasePercent;
    public Dictionary<int, List<int>> currentHeroSkillIDGroups = new();

    public FightModel() => initBlocks();

    /// <summary>35 cells; the centre 3 by 3 of rows 2 to 4 is open, the rest locked.</summary>
    public void initBlocks()
    {
        blocks.Clear();
        for (int i = 0; i < BlockCount; i++)
        {
            bool open = i >= 10 && i <= 24 && i % 5 is 1 or 2 or 3;
            blocks.Add(new FightBlockModel { index = i, status = open ? BlockState.BlockIsEmpty : BlockState.LockedState, heroBlockGuid = Guid.Empty });
        }
    }

    public int slotCoin
    {
        get => _slotCoin;
        set
        {
            if (value == _slotCoin) return;
            int old = _slotCoin;
            _slotCoin = Math.Max(value, 0);
            EventCenter.SendMessage(EventCenterMessage.GameCoinChange, value - old);
        }
    }

    /// <summary>The row of the current fight level, or none past the table.</summary>
    public BattleLevelData? battleLvData => Data.battleLevelDatas.TryGetValue(fightExpLv, out var row) ? row : null;

    public float fightExpProgress => battleLvData is { exp: > 0 } row ? (float)_fightExp / row.exp : 1f;

    public SlotsData? slotsData => Data.GetSlotsDataByLevel(1);

    public bool canFight => heroBlocks.Count > 0;

    public ArttributeAdditiveModel? getHeroAdditive(int heroId)
    {
        foreach (var a in heroAdditive)
            if (a.id == heroId) return a;
        return null;
    }
}
