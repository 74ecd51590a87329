/*
 * Applies chosen cards to the running fight and answers questions about earlier choices.
 * useOrAddCard is the entry: it adds money, updates the group's record in currentCardData, then
 * changes the team bonus, one hero's bonus or one hero's skills. BuildHeroAttribute sums the
 * team's and the hero's bonuses, and the refresh methods bring heroes up to date after a change.
 */
namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    public bool TryGetChosenCards(int cardGroupId, out int hasChooseCount, out bool isOverflow)
    {
        if (currentCardData.TryGetValue(cardGroupId, out var rec))
        {
            hasChooseCount = rec.hasChooseCount;
            isOverflow = rec.hasChooseCount >= rec.maxChooseCount;
            return true;
        }
        hasChooseCount = 0;
        isOverflow = false;
        return false;
    }

    public bool CheckHasAimHero(int heroId)
    {
        // Hero id 0 stands for no particular hero, so the condition is always met.
        if (heroId == 0) return true;
        foreach (var p in heroBlocks) if (p.id == heroId) return true;
        foreach (var p in propBlocks) if (p.id == heroId) return true;
        return false;
    }

    public bool CheckAimCardCanUse(int id, int maxCount)
    {
        // A maxCount of 0 means no limit; an id without a record has not been chosen and is usable
        // too.
        if (maxCount == 0) return true;
        return !currentCardData.TryGetValue(id, out var rec) || rec.hasChooseCount < maxCount;
    }

    public CardItemModel? getCardItemModel(int id)
    {
        foreach (var c in waitCards) if (c.id == id) return c;
        return null;
    }

    public CardItemModel? popSlotMachineChangeCard()
    {
        if (slotMachineChangeCards.Count == 0) return null;
        var card = slotMachineChangeCards[0];
        // The front card is handed out notUsedCount times before it leaves: with 3, two calls
        // lower it to 2 and 1, and the third removes it. A count of 0 or 1 gives it out once. The
        // returned card is the listed object itself, not a copy.
        if (card.notUsedCount < 2) slotMachineChangeCards.RemoveAt(0);
        else card.notUsedCount--;
        return card;
    }

    public void CheckAddNewAttribute(int heroId)
    {
        if (!aimHeroAttribute.ContainsKey(heroId)) aimHeroAttribute[heroId] = new AttributeData();
    }

    public AttributeData GetAimAttributeData(int heroId)
    {
        CheckAddNewAttribute(heroId);
        return aimHeroAttribute[heroId];
    }

    /// <summary>A fresh record of the team's card bonuses plus the hero's own ones.</summary>
    public AttributeData BuildHeroAttribute(int heroId)
    {
        // Summing into a new record keeps the team's and the hero's stored bonuses unchanged.
        var sum = new AttributeData();
        sum.AddAttribute(totalHeroAttribute);
        sum.AddAttribute(GetAimAttributeData(heroId));
        return sum;
    }

    /// <summary>
    /// paramFloat2 is the key of the attribute row; 0 or an unknown key gives null, which the
    /// caller handles by card kind.
    /// </summary>
    private AttributeData? AttributeOf(CardData card) =>
        card.paramFloat2 != 0 && Data.attributeDatas.TryGetValue(card.paramFloat2, out var row) ? row : null;

    /// <summary>Applies a chosen card: its money, its group record, then the team's or one hero's bonus or skills.</summary>
    public void useOrAddCard(CardData card)
    {
        var attr = AttributeOf(card);
        // Money is paid before the card's kind is looked at, so hero and skill cards can carry it
        // as well.
        if (attr is { addFixedMoney: not 0 }) slotCoin += attr.addFixedMoney;

        if (currentCardData.TryGetValue(card.cardGroupId, out var rec))
        {
            (rec.cardDataList ??= new()).Add(card.id);
            rec.hasChooseCount++;
        }
        else
        {
            // The limit is the length of the group's card chain, or 0 when the group has no row or
            // no chain.
            int chain = Data.cardGroupDatas.TryGetValue(card.cardGroupId, out var g) ? g.cardGroup?.Length ?? 0 : 0;
            currentCardData[card.cardGroupId] = new RandomCardData { hasChooseCount = 0, maxChooseCount = chain, cardDataList = new() { card.id } };
        }

        if (card.heroID == 0)
        {
            // Without a row the team bonus is unchanged, so the refresh is skipped; the money and
            // group record above still count.
            if (attr == null) return;
            totalHeroAttribute.AddAttribute(attr);
        }
        else if (card.IsChangeSkill)
        {
            // Type 2 swaps skills and type 1 only adds them; another type leaves the skills alone.
            if (card.changeSkillType == 2) ReplaceSkillID(card.heroID, card.aimSkillIdGroup, card.needToReplaceSkillIdGroup);
            else if (card.changeSkillType == 1) AddSkillID(card.heroID, card.aimSkillIdGroup);
        }
        else if (attr == null)
        {
            GameLog.Error(string.Format("Card atr Error,ID{0},AIM hero{1}", card.id, card.heroID));
        }
        else
        {
            GetAimAttributeData(card.heroID).AddAttribute(attr);
        }
        RefreshHeroAttributes();
    }

    public void AddSkillID(int heroId, int[]? ids)
    {
        // Ids already in the list are skipped, so repeating a card adds no duplicates. A hero
        // without a list gets none, but is still refreshed.
        if (currentHeroSkillIDGroups.TryGetValue(heroId, out var list) && ids != null)
            foreach (var id in ids) if (!list.Contains(id)) list.Add(id);
        RefreshHeroSkills(heroId);
    }

    public void ReplaceSkillID(int heroId, int[]? newIds, int[]? toReplace)
    {
        if (currentHeroSkillIDGroups.TryGetValue(heroId, out var list))
        {
            // Removal comes first, so an id present in both arrays ends up in the list, moved to
            // its end.
            if (toReplace != null) foreach (var id in toReplace) list.Remove(id);
            if (newIds != null) foreach (var id in newIds) if (!list.Contains(id)) list.Add(id);
        }
        RefreshHeroSkills(heroId);
    }

    public void RecordAddDamage(int heroId, float damage)
    {
        // A miss leaves sum at 0, so a hero's first hit starts its total.
        fightDamageInfoDic.TryGetValue(heroId, out var sum);
        fightDamageInfoDic[heroId] = sum + damage;
    }

    public void tryUseCardOnFightEnd() { }

    /// <summary>Every living hero takes a fresh record of its bonuses and re-applies it.</summary>
    private partial void RefreshHeroAttributes();

    private partial void RefreshHeroSkills(int heroId);
}
