/*
 * Carries the running level to and from a GameFightModelBase snapshot. WriteSnapshot copies the
 * plain values, hands over its lists and dictionaries by reference, and flattens the cells to
 * index, status number and guid text. LoadData goes the other way and replays the chosen cards
 * through ReplayCardBonus, because WriteSnapshot does not store the attribute totals they build.
 * It expects a newly built model, since replayed bonuses are added to whatever totals are already
 * there.
 */
namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    /// <summary>Copies the live level into the snapshot (sharing its lists) and asks the board to add its pieces.</summary>
    public void WriteSnapshot(GameFightModelBase s)
    {
        s._slotCoin = _slotCoin;
        s._slotMachineLv = slotMachineLv;
        s._fightExpLv = fightExpLv;
        s._fightExp = _fightExp;
        s.teamHealthIncreasePercent = teamHealthIncreasePercent;
        s.teamAttackPowerIncreasePercent = teamAttackPowerIncreasePercent;
        s.currentCardData = currentCardData;
        s.lookRefreshBlockADCount = lookRefreshBlockADCount;
        s.cardRefreshADCount = cardRefreshADCount;
        s.cardClaimAllADCount = cardClaimAllADCount;
        s.lookAdAddCoinCount = lookAdAddCoinCount;
        s.fightDamageInfoDic = fightDamageInfoDic;
        s.currentWaveRefreshButtonCount = currentWaveRefreshButtonCount;
        s.useGetTwoBlockCount = useGetTwoBlockCount;
        s._heroAdditive = heroAdditive;
        s._monsterAdditive = monsterAdditive;
        s.shieldValueIncreasePercent = shieldValueIncreasePercent;
        // The snapshot keeps one list that is emptied and refilled, so a second write does not
        // append the 35 cells again.
        if (s._saveBlocks == null) s._saveBlocks = new();
        else s._saveBlocks.Clear();
        foreach (var cell in blocks)
            s._saveBlocks.Add(new SavedFightBlock(cell.index, (int)cell.status, cell.heroBlockGuid.ToString("D")));
        s._waitCards = waitCards;
        s.clickAdCount = clickAdCount;
        s.influencesIndex = influencesIndex;
        s.clickRefreshCount = clickRefreshCount;
        s.sideAdheroQualityIDGroup = sideAdheroQualityIDGroup;
        s.currentHeroSkillIDGroups = currentHeroSkillIDGroups;
        s.isHasRetry = hasUseRetry;
        s.showCardPanelTimes = showCardPanelTimes;
        // Sent last, so that a listener finds the fields above already filled.
        EventCenter.SendMessage(EventCenterMessage.GameSave);
    }

    /// <summary>
    /// Rebuilds a level from its snapshot on a fresh model. The card bonuses are replayed from each
    /// group's chosen cards in order; the coins and skill changes they gave are already in the snapshot.
    /// </summary>
    public void LoadData(GameFightModelBase s)
    {
        // The backing fields are set directly: the slotCoin and fightExp setters would send change
        // messages, and the latter could raise the level during loading.
        _slotCoin = s._slotCoin;
        slotMachineLv = s._slotMachineLv;
        fightExpLv = s._fightExpLv;
        _fightExp = s._fightExp;
        // Runs once level and experience are both in place, because it may change the level and
        // then limits the experience to the new row's requirement.
        ClampRestoredLevel();
        teamHealthIncreasePercent = s.teamHealthIncreasePercent;
        teamAttackPowerIncreasePercent = s.teamAttackPowerIncreasePercent;

        currentCardData = s.currentCardData ?? new();
        foreach (var (groupId, rec) in currentCardData)
        {
            // An entry without a record or a group row stays in currentCardData; only its bonuses
            // are not replayed.
            if (rec == null || !Data.cardGroupDatas.TryGetValue(groupId, out _))
            {
                GameLog.Warning("存档卡组{0}不存在，已跳过", groupId);
                continue;
            }
            foreach (var cardId in rec.cardDataList ?? new())
                ReplayCardBonus(cardId);
        }

        lookRefreshBlockADCount = s.lookRefreshBlockADCount;
        cardRefreshADCount = s.cardRefreshADCount;
        cardClaimAllADCount = s.cardClaimAllADCount;
        lookAdAddCoinCount = s.lookAdAddCoinCount;
        fightDamageInfoDic = s.fightDamageInfoDic ?? new();
        currentWaveRefreshButtonCount = s.currentWaveRefreshButtonCount;
        useGetTwoBlockCount = s.useGetTwoBlockCount;
        heroAdditive = new(s._heroAdditive ?? new());
        monsterAdditive = new(s._monsterAdditive ?? new());
        // Copied, because WriteSnapshot clears the snapshot's own list; a shared one would be
        // emptied with it.
        saveBlocks = new(s._saveBlocks ?? new());
        saveHeroBlocksInside = new(s._saveHeroBlocksInside ?? new());
        outlistInfo = new(s._outlistInfo ?? new());
        waitCards = new(s._waitCards ?? new());
        shieldValueIncreasePercent = s.shieldValueIncreasePercent;
        influencesIndex = s.influencesIndex ?? new();
        clickAdCount = s.clickAdCount;
        clickRefreshCount = s.clickRefreshCount;
        sideAdheroQualityIDGroup = s.sideAdheroQualityIDGroup ?? new();

        foreach (var saved in saveBlocks)
        {
            // The cells already exist from the constructor, so they are updated in place; an index
            // that finds none is ignored.
            var cell = getFightBlockModel(saved._index);
            if (cell == null) continue;
            cell.status = (BlockState)saved._status;
            if (Guid.TryParse(saved._heroBlockGuid, out var g)) cell.heroBlockGuid = g;
            else
            {
                // an unreadable guid leaves the cell free rather than pointing at no piece
                GameLog.Warning("存档格子{0}的guid无法解析：{1}", saved._index, saved._heroBlockGuid ?? "");
                cell.heroBlockGuid = Guid.Empty;
                // Only an occupied cell is reset; one saved as locked stays locked.
                if (cell.status == BlockState.HasBlockUsed) cell.status = BlockState.BlockIsEmpty;
            }
        }

        MarkBoardChanged();
        currentHeroSkillIDGroups = s.currentHeroSkillIDGroups ?? new();
        hasUseRetry = s.isHasRetry;
        showCardPanelTimes = s.showCardPanelTimes;
    }

    private void ReplayCardBonus(int cardId)
    {
        if (!Data.cardDatas.TryGetValue(cardId, out var card))
        {
            GameLog.Warning("存档卡牌{0}不存在，已跳过", cardId);
            return;
        }
        var attr = AttributeOf(card);
        if (attr == null) return;
        // A heroID of 0 means the whole team: its bonus goes to totalHeroAttribute, while a card
        // with heroID 7, for example, adds to hero 7's own record.
        if (card.heroID != 0) GetAimAttributeData(card.heroID).AddAttribute(attr);
        else totalHeroAttribute.AddAttribute(attr);
    }
}
