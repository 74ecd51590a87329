/*
 * Holds the saved state of a running fight and guards it at both ends of its trip to disk. Before
 * a write, OnEntitySave has the bound fight source copy the live level into these fields, which
 * are then serialized. After a read, LoadEntity has set the fields and calls OnEntityLoad, which
 * repairs them in place through LoadedValues. The upper limits of the fight levels come from the
 * configuration tables, so those must be loaded before this model.
 */
namespace Blockbound.Game.Model;

/// <summary>
/// The snapshot of the running fight inside the player's state, written with every full save so
/// that an interrupted level can be continued.
/// </summary>
public class GameFightModelBase : ModelEntityBase
{
    [Saved] public int _slotCoin;
    /// <summary>
    /// Both fight levels start at 1, the lowest value the load hook accepts.
    /// </summary>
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
    /// <summary>
    /// Lists can come back from a file as null or with null entries; for this one, the hero pieces
    /// and the waiting cards, the load hook puts that right before it walks them.
    /// </summary>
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
        // PrepareSave calls this hook just before it serializes, so what the source writes here
        // goes into the same file. An exception from it is caught there and this model is not
        // written.
        var account = Main.Instance?.context?.PlayerSystem;
        // Only the record held by the player's user data takes the live level; another instance is
        // written with the values it already has.
        if (account == null || !ReferenceEquals(account.user.gameFightData, this)) return;
        // With no fight source bound, the fields keep their last values and are written as they
        // stand.
        account.fightSnapshot?.WriteSnapshot(this);
    }

    /// <summary>The highest piece level on the board.</summary>
    public const int MaxPieceLevel = 4;

    /// <summary>
    /// Brings the snapshot's values into the ranges the fight trusts: counts and coins not negative,
    /// fight levels within their tables, cells and pieces on the board's 35 cells.
    /// </summary>
    public override void OnEntityLoad()
    {
        _slotCoin = LoadedValues.AtLeastZero(this, nameof(_slotCoin), _slotCoin);
        _fightExp = LoadedValues.AtLeastZero(this, nameof(_fightExp), _fightExp);
        // The slot machine level is capped by the highest level found in the rows: with a top
        // level of 10, a stored 12 loads as 10 and a stored 0 as 1.
        _slotMachineLv = LoadedValues.Within(this, nameof(_slotMachineLv), _slotMachineLv, 1, TopLevel(Data.slotsDatas.Rows.Select(r => r.level)));
        // Here the table's keys are themselves the levels, so the highest key is the cap.
        _fightExpLv = LoadedValues.Within(this, nameof(_fightExpLv), _fightExpLv, 1, TopLevel(Data.battleLevelDatas.Keys));
        lookRefreshBlockADCount = LoadedValues.AtLeastZero(this, nameof(lookRefreshBlockADCount), lookRefreshBlockADCount);
        cardRefreshADCount = LoadedValues.AtLeastZero(this, nameof(cardRefreshADCount), cardRefreshADCount);
        cardClaimAllADCount = LoadedValues.AtLeastZero(this, nameof(cardClaimAllADCount), cardClaimAllADCount);
        lookAdAddCoinCount = LoadedValues.AtLeastZero(this, nameof(lookAdAddCoinCount), lookAdAddCoinCount);
        useGetTwoBlockCount = LoadedValues.AtLeastZero(this, nameof(useGetTwoBlockCount), useGetTwoBlockCount);
        currentWaveRefreshButtonCount = LoadedValues.AtLeastZero(this, nameof(currentWaveRefreshButtonCount), currentWaveRefreshButtonCount);
        clickAdCount = LoadedValues.AtLeastZero(this, nameof(clickAdCount), clickAdCount);
        clickRefreshCount = LoadedValues.AtLeastZero(this, nameof(clickRefreshCount), clickRefreshCount);
        showCardPanelTimes = LoadedValues.AtLeastZero(this, nameof(showCardPanelTimes), showCardPanelTimes);
        // No minimum is passed for the three percentages, so a negative value stays; NaN or an
        // infinity becomes 0.
        teamHealthIncreasePercent = LoadedValues.Finite(this, nameof(teamHealthIncreasePercent), teamHealthIncreasePercent);
        teamAttackPowerIncreasePercent = LoadedValues.Finite(this, nameof(teamAttackPowerIncreasePercent), teamAttackPowerIncreasePercent);
        shieldValueIncreasePercent = LoadedValues.Finite(this, nameof(shieldValueIncreasePercent), shieldValueIncreasePercent);

        // Null entries go first, since the loop reads each record's members and names it by its
        // position in the cleaned list.
        _saveBlocks = LoadedValues.WithoutNulls(_saveBlocks);
        for (int i = 0; i < _saveBlocks.Count; i++)
        {
            var cell = _saveBlocks[i];
            // An index is clamped to the nearest cell, so with 35 cells a stored 40 becomes 34. A
            // status is a code with no nearest value, so 5 falls back to 0, not to 2.
            cell._index = LoadedValues.Within(this, $"_saveBlocks[{i}]._index", cell._index, 0, GameConfigs.BlockCount - 1);
            // 0 locked, 1 holds a piece, 2 empty.
            cell._status = LoadedValues.Code(this, $"_saveBlocks[{i}]._status", cell._status, 0, 2, 0);
        }
        _saveHeroBlocksInside = LoadedValues.WithoutNulls(_saveHeroBlocksInside);
        for (int i = 0; i < _saveHeroBlocksInside.Count; i++)
        {
            var piece = _saveHeroBlocksInside[i];
            // A piece level is clamped, so 0 loads as 1 and 9 as 4.
            piece._level = LoadedValues.Within(this, $"_saveHeroBlocksInside[{i}]._level", piece._level, 1, MaxPieceLevel);
            // A missing cell list is replaced on the piece itself, and cells refers to that same
            // list, so the writes below reach the piece.
            var cells = piece.hasBlockIndexs ??= new List<int>();
            for (int c = 0; c < cells.Count; c++)
                cells[c] = LoadedValues.Within(this, $"_saveHeroBlocksInside[{i}].hasBlockIndexs[{c}]", cells[c], 0, GameConfigs.BlockCount - 1);
        }
        _waitCards = LoadedValues.WithoutNulls(_waitCards);
        // Changing the cards' counts leaves the list itself unchanged, so foreach is allowed here;
        // the card's id serves only to name it in the log.
        foreach (var card in _waitCards)
        {
            card.usedCount = LoadedValues.AtLeastZero(this, $"_waitCards[{card.id}].usedCount", card.usedCount);
            card.notUsedCount = LoadedValues.AtLeastZero(this, $"_waitCards[{card.id}].notUsedCount", card.notUsedCount);
        }
    }

    private static int TopLevel(IEnumerable<int> levels)
    {
        // Starting from 1 keeps the result a valid upper limit for an empty table, where every
        // stored level then loads as 1. Rows may come in any order: 3, 7, 5 gives 7.
        int top = 1;
        foreach (var level in levels) top = Math.Max(top, level);
        return top;
    }
}
