/*
 * Checks how FightModel keeps its cells, pieces, slot coins, experience and card bonuses
 * consistent. A test opens a session, takes the world's current model or builds a new one, acts on
 * it and reads back its state or the messages it sent. Listeners are added after the starting
 * values are written, so that only the step under test is counted. The Card helper feeds a card to
 * the model under a chosen group and also serves CardRecordTests and the save tests.
 */
namespace Blockbound.Game.Tests.Battle;

/// <summary>The fight model's cells, pieces, coins, experience and cards.</summary>
public class FightModelTests
{
    [Fact]
    public void ANewModelHasTheCentreNineCellsOpen()
    {
        using var s = BattleTestSession.Open();
        var fm = new FightModel();
        var open = fm.blocks.Where(b => b.status == BlockState.BlockIsEmpty).Select(b => b.index).ToArray();
        // Cells are numbered row by row, five to a row: index = row * 5 + column. Counting from
        // zero, the open cells are columns 1 to 3 of rows 2 to 4, for example 2 * 5 + 1 = 11. Of
        // 35 cells, 35 - 9 = 26 stay locked.
        Assert.Equal(new[] { 11, 12, 13, 16, 17, 18, 21, 22, 23 }, open);
        Assert.Equal(26, fm.blocks.Count(b => b.status == BlockState.LockedState));
        Assert.All(fm.blocks, b => Assert.Equal(Guid.Empty, b.heroBlockGuid));
        // Valid indices run from 0 to 34; the nearest ones outside give null instead of throwing.
        Assert.Null(fm.getFightBlockModel(-1));
        Assert.Null(fm.getFightBlockModel(35));
    }

    [Fact]
    public void SlotCoinsClampAtZeroAndReportTheAskedDifference()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        fm.slotCoin = 5;
        var sent = BattleTestSession.Record(EventCenterMessage.GameCoinChange);
        fm.slotCoin = -3;
        fm.slotCoin = 0;
        Assert.Equal(0, fm.slotCoin);
        // Going from 5 to -3 reports -3 - 5 = -8, although the coins only fall by 5 to reach zero.
        // Writing 0 over 0 sends nothing.
        Assert.Equal(new[] { -8 }, sent);
    }

    /// <summary>
    /// The change sent is measured after the value is held within its range but before a level-up
    /// resets it. From 3 to 40 sends 37 though the experience ends at 0; from 3 to -4 sends only
    /// -3, because the value stops at 0; the top row sends 999,999,999 - 10 = 999,999,989.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, bool> ExpCases => new()
    {
        // start level, start exp, set to, level after, exp after, change sent, level-up sent
        { 1, 0, 3, 1, 3, 3, false },
        { 1, 3, 5, 2, 0, 2, true },   // reaching the requirement
        { 1, 3, 40, 2, 0, 37, true }, // far past it: one level, the excess dropped
        { 1, 3, -4, 1, 0, -3, false },
        { 40, 10, 5000, 41, 0, 4990, true },
        { 41, 10, 1_000_000_000, 41, 999_999_999, 999_999_989, false }, // the top row: stops at its requirement
    };

    [Theory]
    [MemberData(nameof(ExpCases))]
    public void FightExperienceRisesOneLevelAtMostAndStopsAtTheTop(int lv, int exp, int setTo, int lvAfter, int expAfter, int change, bool levelUp)
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        // The level goes in before the experience, because writing experience can raise the level:
        // 10 written at level 1 would pass the requirement of that level and be reset to 0.
        fm.fightExpLv = lv;
        fm.fightExp = exp;
        var changes = BattleTestSession.Record(EventCenterMessage.GameExpChange);
        int ups = 0;
        EventCenter.AddListener(EventCenterMessage.GameExpLevelUpgrade, () => ups++);
        fm.fightExp = setTo;
        Assert.Equal((lvAfter, expAfter), (fm.fightExpLv, fm.fightExp));
        Assert.Equal(new[] { change }, changes);
        Assert.Equal(levelUp ? 1 : 0, ups);
    }

    [Fact]
    public void EqualPiecesMergeOnceAndLevelFourNeverMerges()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        // Dealt pieces left on the target cells would change what the drops below do.
        BattleTestSession.ClearBoard(fm);
        int shapeCells = new FightHeroBlockModel(101, 1).tetrominoData.layout!.Length;
        // Anchors 0 and 15 are the starts of rows 0 and 3, so the two sets of cells stay apart as
        // long as the shape spans no more than three rows.
        var cellsA = Enumerable.Range(0, shapeCells).Select(i => ShapeCell(fm, 101, 0, i)).ToArray();
        var cellsB = Enumerable.Range(0, shapeCells).Select(i => ShapeCell(fm, 101, 15, i)).ToArray();
        var onBoard = BattleTestSession.Place(fm, 101, 2, cellsA);
        var dropped = new FightHeroBlockModel(101, 2);
        // The dropped piece is not on the board yet: the merge lifts the resting piece from 2 to
        // 3, and the dropped one never enters heroBlocks.
        fm.placeTetro(dropped, cellsA.Select(i => fm.blocks[i]).ToList(), null);
        Assert.Equal(3, onBoard.level);
        Assert.DoesNotContain(dropped, fm.heroBlocks);

        var a = BattleTestSession.Place(fm, 101, 4, cellsB);
        // Written directly, so both pieces have the same hero and level 4, and only the level
        // limit keeps them from merging.
        onBoard.level = 4;
        fm.placeTetro(a, cellsA.Select(i => fm.blocks[i]).ToList(), null); // both on the board: they swap
        Assert.Equal(4, a.level);
        Assert.Equal(4, onBoard.level);
        Assert.All(cellsA, i => Assert.Equal(a.guid, fm.blocks[i].heroBlockGuid));
        Assert.All(cellsB, i => Assert.Equal(onBoard.guid, fm.blocks[i].heroBlockGuid));
        Assert.All(cellsA.Concat(cellsB), i => Assert.Equal(BlockState.HasBlockUsed, fm.blocks[i].status));
    }

    [Fact]
    public void APieceDroppedAcrossTwoPiecesClearsBothWithAllTheirCells()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        BattleTestSession.ClearBoard(fm);
        // The two pieces stand side by side in columns 0 and 1 of the top two rows. The third
        // piece takes only their lower cells, 5 and 6, yet the upper cells 0 and 1 must be freed
        // too, because a displaced piece leaves as a whole.
        var left = BattleTestSession.Place(fm, 101, 1, 0, 5);
        var right = BattleTestSession.Place(fm, 102, 1, 1, 6);
        var across = new FightHeroBlockModel(103, 1);
        fm.placeTetro(across, new[] { fm.blocks[5], fm.blocks[6] }, null);
        Assert.Equal(new[] { across }, fm.heroBlocks);
        Assert.Equal(BlockState.BlockIsEmpty, fm.blocks[0].status);
        Assert.Equal(BlockState.BlockIsEmpty, fm.blocks[1].status);
        Assert.Equal(across.guid, fm.blocks[5].heroBlockGuid);
        Assert.DoesNotContain(left, fm.heroBlocks);
        Assert.DoesNotContain(right, fm.heroBlocks);
    }

    /// <summary>The i-th cell of the hero's shape anchored at a cell.</summary>
    private static int ShapeCell(FightModel fm, int heroId, int anchor, int i)
    {
        // Layout offsets use the five-wide numbering of the board. Offset 7 means one row down and
        // two columns right, so from anchor 15 it lands on 15 + 5 + 2 = 22.
        var off = new FightHeroBlockModel(heroId, 1).tetrominoData.layout![i];
        return anchor + off / 5 * 5 + off % 5;
    }

    [Fact]
    public void CardsCountTheirGroupAndATeamCardReachesEveryHero()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        var data = s.Context.DataSystem;
        Card(fm, data, 101, 1);
        // hasChooseCount runs one behind the card list: the first card of a group leaves it at 0
        // and the second makes it 1.
        Assert.Equal((0, 1), (fm.currentCardData[1].hasChooseCount, fm.currentCardData[1].cardDataList!.Count));
        Assert.Equal(4, fm.currentCardData[1].maxChooseCount);
        Card(fm, data, 102, 1);
        Assert.Equal(1, fm.currentCardData[1].hasChooseCount);
        // Cards 101 and 102 add up on the team total: 0.08 + 0.12 = 0.2.
        Assert.Equal(0.08f + 0.12f, fm.totalHeroAttribute.atkIncreasePercent, 5);
        // This card's bonus goes to aimHeroAttribute[101], so only the attribute built for hero
        // 101 exceeds the team total; hero 102 gets the team total alone.
        Card(fm, data, 10101, 1011);
        var own = fm.BuildHeroAttribute(101);
        Assert.Equal(fm.totalHeroAttribute.atkIncreasePercent + fm.aimHeroAttribute[101].atkIncreasePercent, own.atkIncreasePercent, 5);
        Assert.Equal(fm.totalHeroAttribute.atkIncreasePercent, fm.BuildHeroAttribute(102).atkIncreasePercent, 5);
        // Group 1 now has a count of 1: it passes with 0 and fails with 1. Group 99, for which no
        // card was added here, passes with 1.
        Assert.True(fm.CheckAimCardCanUse(1, 0));
        Assert.False(fm.CheckAimCardCanUse(1, 1));
        Assert.True(fm.CheckAimCardCanUse(99, 1));
    }

    [Fact]
    public void AMoneyCardAddsItsCoinsAtOnce()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        int before = fm.slotCoin;
        Card(fm, s.Context.DataSystem, 401, 4);
        Assert.Equal(before + 10, fm.slotCoin);
    }

    internal static CardData Card(FightModel fm, DataSystem data, int cardId, int groupId)
    {
        var card = data.GetCardDataById(cardId);
        // Must be set before the card is handed over, since the model files it in currentCardData
        // under this group.
        card.cardGroupId = groupId;
        fm.useOrAddCard(card);
        return card;
    }
}

/// <summary>After each card every living hero holds a fresh record of the team's bonuses plus its own.</summary>
public class CardRecordTests
{
    [Fact]
    public void EachLivingHeroTakesAFreshRecordAfterACard()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        var data = s.Context.DataSystem;
        var heroes = s.World.RoleMgr.heroes.Where(h => !h.isDead).ToList();
        // With a single hero the check for separate records below would prove nothing.
        Assert.True(heroes.Count >= 2);
        FightModelTests.Card(fm, data, 10101, 1011); // hero 101's own attack
        FightModelTests.Card(fm, data, 201, 2);      // the team's health
        var records = heroes.Select(h => h.CurrentAttributeData!).ToList();
        // Compares by reference, so two heroes sharing one record would fail even though the
        // contents match.
        Assert.Equal(records.Count, records.Distinct(ReferenceEqualityComparer.Instance).Count());
        foreach (var h in heroes)
        {
            var r = h.CurrentAttributeData!;
            Assert.Equal(fm.totalHeroAttribute.addHealthPercent + fm.GetAimAttributeData(h.ActorID).addHealthPercent, r.addHealthPercent, 5);
            Assert.Equal(fm.totalHeroAttribute.atkIncreasePercent + fm.GetAimAttributeData(h.ActorID).atkIncreasePercent, r.atkIncreasePercent, 5);
        }
        // a second team card does not pile onto the records it replaced
        FightModelTests.Card(fm, data, 202, 2);
        // The team total is 0.1 + 0.15 = 0.25. Adding that total to the old record, which already
        // held 0.1, would give 0.35.
        Assert.All(heroes, h => Assert.Equal(0.1f + 0.15f, h.CurrentAttributeData!.addHealthPercent, 5));
    }
}
