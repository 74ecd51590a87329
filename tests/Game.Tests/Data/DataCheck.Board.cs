/*
 * Checks the tables behind the board and the cards for broken references and for rules that span
 * several columns or rows. CheckBoard goes through shapes, dealt pieces, the prepared first deals
 * and the slot rolls; CheckCards goes through cards, group chains and the skill changes of
 * attributes. Each broken rule goes to Fail with table, row, column and reason, and "none" takes
 * the place of the row id when a table as a whole lacks something. The code goes on after a
 * failure, so later steps guard their own lookups and indexes.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public sealed partial class DataCheck
{
    private void CheckBoard()
    {
        foreach (var t in d.tetrominoDatas.Rows)
        {
            if (t.layout is not { Length: > 0 }) Fail("TetrominoData", t.id, "layout", "a shape needs cells");
            else
            {
                // The number of cells is stored twice. LinesOfFullestBoard counts with this
                // column, so a wrong value would distort its result.
                if (t.count != t.layout.Length) Fail("TetrominoData", t.id, "count", $"is {t.count} for {t.layout.Length} cells");
                // A layout of [0, 1, 1] has length 3 but covers only two cells.
                if (t.layout.Distinct().Count() != t.layout.Length || t.layout.Any(c => c < 0)) Fail("TetrominoData", t.id, "layout", "cells repeat or are negative");
            }
            // One direction only: shapes above 10 may be white too, and then they must pass the
            // fit test below as well.
            if (t.id <= 10 && !t.isWihte) Fail("TetrominoData", t.id, "isWihte", "shapes 1 to 10 are the white unlock pieces");
            if (t.isWihte && !FitsOnNewBoardLocks(t.layout)) Fail("TetrominoData", t.id, "layout", "the white piece fits nowhere on the locked cells of a new board");
        }
        RequireIds(d.tetrominoDatas, Enumerable.Range(1, 10), "id");

        RequireIds(d.blockItemGroupDatas, new[] { 1, 2, 3, 4 }, "id");
        RequireIds(d.blockItemQualityDatas, new[] { 1, 2, 3, 4 }, "id");
        foreach (var g in d.blockItemGroupDatas.Rows)
            if (g.weight < 0 || g.maxShowTime < 0) Fail("BlockItemGroupData", g.id, "weight", "weights and limits are never negative");
        foreach (var b in d.blockItemDatas.Rows)
        {
            Ref("BlockItemData", b.id, "BlockItemGroupId", d.blockItemGroupDatas, b.BlockItemGroupId);
            Ref("BlockItemData", b.id, "BlockItemQualityID", d.blockItemQualityDatas, b.BlockItemQualityID);
            if (b.weight < 0) Fail("BlockItemData", b.id, "weight", "is negative");
            // A piece is either white and described by its shape, or a hero's and described by its
            // quality row. Only the column its kind uses is checked.
            if (b.isWhiteBlock)
            {
                // Ref comes first so that the indexer after it runs only for a row that exists.
                if (Ref("BlockItemData", b.id, "TetrominoDataID", d.tetrominoDatas, b.TetrominoDataID) && !d.tetrominoDatas[b.TetrominoDataID].isWihte)
                    Fail("BlockItemData", b.id, "TetrominoDataID", "a white piece needs a white shape");
                if (b.BlockItemGroupId is not (2 or 4)) Fail("BlockItemData", b.id, "BlockItemGroupId", "white pieces belong to pools 2 and 4");
            }
            else if (Ref("BlockItemData", b.id, "HeroQualityID", d.heroQualityDatas, b.HeroQualityID))
            {
                var q = d.heroQualityDatas[b.HeroQualityID];
                // The quality stands both on the piece and on the hero's quality row, and the two
                // must agree.
                if (q.quality != b.BlockItemQualityID) Fail("BlockItemData", b.id, "BlockItemQualityID", $"the piece's quality row has quality {q.quality}");
                if (q.quality > 4) Fail("BlockItemData", b.id, "HeroQualityID", "super heroes come from merges, not deals");
                if (b.BlockItemGroupId is not (1 or 3)) Fail("BlockItemData", b.id, "BlockItemGroupId", "hero pieces belong to pools 1 and 3");
            }
        }
        // Rows of weight 0 do not count, so a pool made up of them is reported as empty.
        foreach (var pool in new[] { 1, 2, 3, 4 })
            if (!d.blockItemDatas.Rows.Any(b => b.BlockItemGroupId == pool && b.weight > 0))
                Fail("BlockItemData", "none", "BlockItemGroupId", $"pool {pool} has no piece to deal");
        if (!d.blockItemDatas.Rows.Any(b => b.isAd)) Fail("BlockItemData", "none", "isAd", "no advertisement piece is dealt");

        foreach (var f in d.firstWaveRandomDatas.Rows)
        {
            Ref("FirstWaveRandom", f.id, "waveID", d.waveDatas, f.waveID);
            // The three arrays run in parallel, one entry per slot: flags [true, false] read
            // tetrominoDataID[0] and heroQualityData[1]. The entry on the side a slot does not use
            // is left unchecked.
            SameLength("FirstWaveRandom", f.id, "isWhiteBlock", f.isWhiteBlock, "tetrominoDataID", f.tetrominoDataID);
            SameLength("FirstWaveRandom", f.id, "isWhiteBlock", f.isWhiteBlock, "heroQualityData", f.heroQualityData);
            var flags = f.isWhiteBlock ?? Array.Empty<bool>();
            // Equal lengths say nothing about emptiness, so this needs a test of its own.
            if (flags.Length == 0) Fail("FirstWaveRandom", f.id, "isWhiteBlock", "a deal needs slots");
            for (int i = 0; i < flags.Length; i++)
            {
                // The bound on i keeps the loop inside an array that is shorter than the flags.
                if (flags[i] && f.tetrominoDataID is { } shapes && i < shapes.Length)
                {
                    if (Ref("FirstWaveRandom", f.id, $"tetrominoDataID[{i}]", d.tetrominoDatas, shapes[i]) && !d.tetrominoDatas[shapes[i]].isWihte)
                        Fail("FirstWaveRandom", f.id, $"tetrominoDataID[{i}]", "a white slot needs a white shape");
                }
                else if (!flags[i] && f.heroQualityData is { } qualities && i < qualities.Length)
                    Ref("FirstWaveRandom", f.id, $"heroQualityData[{i}]", d.heroQualityDatas, qualities[i]);
            }
        }

        // The row is looked up by level here and by id on the next line; both have to succeed.
        if (d.GetSlotsDataByLevel(1) == null) Fail("SlotsData", "none", "level", "the fight model's slot row (level 1) is missing");
        RequireIds(d.slotsDatas, new[] { 1 }, "id");
        foreach (var s in d.slotsDatas.Rows)
        {
            SameLength("SlotsData", s.id, "noEmptyCount", s.noEmptyCount, "noEmptyCountWeight", s.noEmptyCountWeight);
            SameLength("SlotsData", s.id, "noEmptyCount", s.noEmptyCount, "noEmptyADPercent", s.noEmptyADPercent);
            SameLength("SlotsData", s.id, "hasEmptyCount", s.hasEmptyCount, "hasEmptyCountWeight", s.hasEmptyCountWeight);
            SameLength("SlotsData", s.id, "hasEmptyCount", s.hasEmptyCount, "hasEmptyADPercent", s.hasEmptyADPercent);
            // A missing array sums to 0 and fails like [0, 0]; [0, 3] passes, since one positive
            // weight is enough. Both rolls need one.
            if ((s.noEmptyCountWeight?.Sum() ?? 0) <= 0 || (s.hasEmptyCountWeight?.Sum() ?? 0) <= 0)
                Fail("SlotsData", s.id, "noEmptyCountWeight", "a spawn roll with no weight deals nothing");
        }
        // The comparison is exact, so "coin" in lower case fails.
        foreach (var r in d.slotsRewards.Rows)
            if (r.slotType is not ("Coin" or "Block" or "Hero")) Fail("SlotsReward", r.id, "slotType", $"\"{r.slotType}\" is not a slot symbol");
    }

    private void CheckCards()
    {
        foreach (var c in d.cardDatas.Rows)
        {
            if (c.rarity is < 1 or > 4) Fail("CardData", c.id, "rarity", "cards have rarities 1 to 4 (the frames that exist)");
            NotEmpty("CardData", c.id, "name", c.name);
            NotEmpty("CardData", c.id, "cardIcon", c.cardIcon);
            // Hero 0 stands for the whole team and refers to no row.
            if (c.heroID != 0) Ref("CardData", c.id, "heroID", d.heroDatas, c.heroID);
            // Despite its name this column holds the id of an attribute row, with 0 for none.
            if (c.paramFloat2 != 0) Ref("CardData", c.id, "paramFloat2", d.attributeDatas, c.paramFloat2);
            if (c.changeSkillType is < 0 or > 2) Fail("CardData", c.id, "changeSkillType", "is 0, 1 or 2");
            if (c.IsChangeSkill)
            {
                Refs("CardData", c.id, "aimSkillIdGroup", d.skillDatas, c.aimSkillIdGroup);
                if (c.heroID == 0) Fail("CardData", c.id, "heroID", "a skill change needs its hero");
            }
            // Only type 2 must name skills to replace. For other types the list may be missing,
            // but ids that are there must exist.
            Refs("CardData", c.id, "needToReplaceSkillIdGroup", d.skillDatas, c.needToReplaceSkillIdGroup, required: c.changeSkillType == 2);
            // A hero's card works through a skill change or an attribute; with neither it would
            // have no effect to apply.
            if (c.heroID != 0 && !c.IsChangeSkill && c.paramFloat2 == 0)
                Fail("CardData", c.id, "paramFloat2", "a hero's attribute card needs its attribute row");
        }
        foreach (var g in d.cardGroupDatas.Rows)
        {
            if (g.cardGroup is not { Length: > 0 } chain)
            {
                Fail("CardGroupData", g.id, "cardGroup", "the chain is empty");
                // Everything below reads the chain, so an empty one ends the checks for this
                // group.
                continue;
            }
            Refs("CardGroupData", g.id, "cardGroup", d.cardDatas, chain);
            if (g.weight < 0) Fail("CardGroupData", g.id, "weight", "is negative");
            // Ids without a card are filtered out before the lookup, as Refs has dealt with them.
            // Hero 0 counts as an owner of its own, so a chain mixing team cards with cards of
            // hero 101 fails.
            var heroes = chain.Where(d.cardDatas.ContainsKey).Select(id => d.cardDatas[id].heroID).Distinct().ToList();
            if (heroes.Count > 1) Fail("CardGroupData", g.id, "cardGroup", "the cards of a chain belong to different heroes");
        }
        // A dealt card carries a single group id, so it can belong to one chain only. The chains
        // are joined before counting, which also catches a card listed twice in the same chain.
        var owners = d.cardGroupDatas.Rows.SelectMany(g => g.cardGroup ?? Array.Empty<int>()).GroupBy(id => id).Where(x => x.Count() > 1);
        foreach (var o in owners) Fail("CardData", o.Key, "id", "the card is in more than one group's chain");
        // A hero's red card does not count, because that hero may be absent from the board. Needed
        // is a group with weight whose only card has rarity 4 or more and belongs to the team.
        bool teamRed = d.cardGroupDatas.Rows.Any(g => g.weight > 0 && g.cardGroup is { Length: 1 } one
            && d.cardDatas.TryGetValue(one[0], out var c) && c.rarity >= 4 && c.heroID == 0);
        if (!teamRed) Fail("CardGroupData", "none", "cardGroup", "no single red card of the whole team: the red-card showings cannot fill");
        foreach (var a in d.attributeDatas.Rows)
            if (a.changeSkill is { Length: > 0 } change)
            {
                // A single id fails for its length, and the next line still checks that it exists.
                if (change.Length < 2) Fail("AttributeData", a.id, "changeSkill", "a skill change names the skill and its replacement");
                Refs("AttributeData", a.id, "changeSkill", d.skillDatas, change);
            }
    }
}
