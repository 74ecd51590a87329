/*
 * Checks that a fight survives being written to the player's saved state and read back. One test
 * writes a snapshot directly, one saves in a first session and resumes in a second over the same
 * data folder, and one loads a hand-made snapshot with broken entries. Bonuses are not taken from
 * the snapshot as finished numbers: they come from replaying the chosen cards, so card lists and
 * totals are checked together.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>The fight snapshot in the player's state and the resume from it.</summary>
public class FightSaveTests
{
    [Fact]
    public void ANewLevelsSnapshotHas35CellsAndSavingTwiceReplacesThem()
    {
        using var s = BattleTestSession.Open();
        var snap = new GameFightModelBase();
        var fm = new FightModel();
        fm.WriteSnapshot(snap);
        fm.WriteSnapshot(snap);
        Assert.Equal(35, snap._saveBlocks!.Count);
        Assert.Equal(9, snap._saveBlocks.Count(b => b._status == (int)BlockState.BlockIsEmpty));
        Assert.All(snap._saveBlocks, b => Assert.Equal(SavedFightBlock.NoPiece, b._heroBlockGuid));
    }

    [Fact]
    public void AFightSavedAtWave3ResumesWithTheSameState()
    {
        // Both sessions get this folder, so the second finds what the first saved; the random
        // suffix keeps other runs out.
        var dir = Path.Combine(Path.GetTempPath(), "bb-resume-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            string cells, pieces;
            int coins, lv, exp;
            float team, hero;
            // The first session is disposed before the second starts, so the expected values are
            // carried over in the locals declared above.
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                s.EnterChapter(101);
                s.OpenLevel();
                s.Step();
                var fm = s.World.CurrentFightModel;
                s.Player.waveIndex = 3;
                fm.slotCoin = 37;
                fm.fightExpLv = 4;
                fm.fightExp = 6;
                FightModelTests.Card(fm, s.Context.DataSystem, 101, 1);
                FightModelTests.Card(fm, s.Context.DataSystem, 102, 1);
                FightModelTests.Card(fm, s.Context.DataSystem, 10101, 1011);
                fm.currentHeroSkillIDGroups[101] = new() { 10101, 10102 };
                (cells, pieces) = Describe(fm);
                (coins, lv, exp) = (fm.slotCoin, fm.fightExpLv, fm.fightExp);
                (team, hero) = (fm.totalHeroAttribute.atkIncreasePercent, fm.BuildHeroAttribute(101).atkIncreasePercent);
                // Saves after the expected values were read, so they describe the state that goes
                // into the files.
                s.Player.saveAll();
            }
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                // Resumes through ContinueGame rather than EnterChapter, and then opens the battle
                // panel itself.
                s.World.ContinueGame();
                s.Context.GameUISystem.OpenUI<LevelBattlePanel>(null);
                s.Step();
                var fm = s.World.CurrentFightModel;
                Assert.Equal(3, s.Player.waveIndex);
                Assert.Equal((coins, lv, exp), (fm.slotCoin, fm.fightExpLv, fm.fightExp));
                Assert.Equal((cells, pieces), Describe(fm));
                Assert.Equal(new[] { 101, 102 }, fm.currentCardData[1].cardDataList);
                Assert.Equal(team, fm.totalHeroAttribute.atkIncreasePercent, 5);
                Assert.Equal(hero, fm.BuildHeroAttribute(101).atkIncreasePercent, 5);
                Assert.Equal(new[] { 10101, 10102 }, fm.currentHeroSkillIDGroups[101]);
                Assert.Equal(0, s.Errors);
            }
        }
        finally
        {
            // A folder that is still in use must not fail the test or hide its real result.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Turns cells and pieces into text for one comparison. Pieces are sorted by guid, so their
    /// order in the list does not matter, while the guid in each cell still ties it to its piece.
    /// </summary>
    private static (string Cells, string Pieces) Describe(FightModel fm) => (
        string.Join(",", fm.blocks.Select(b => $"{(int)b.status}:{b.heroBlockGuid}")),
        string.Join(",", fm.heroBlocks.OrderBy(p => p.guid).Select(p => $"{p.id}/{p.level}/{p.guid}/{string.Join(" ", p.blockIndexs)}")));

    [Fact]
    public void ARestoreReplaysEveryChosenCardAndSkipsWhatTheTablesLack()
    {
        using var s = BattleTestSession.Open();
        // Good and bad entries are mixed: a level above the top, a card and a group that are
        // skipped, a guid that cannot be parsed and a cell index beyond 34.
        var snap = new GameFightModelBase
        {
            _fightExpLv = 99, _fightExp = 3,
            currentCardData = new()
            {
                [1] = new RandomCardData { hasChooseCount = 1, maxChooseCount = 4, cardDataList = new() { 101, 102, 102 } },
                [1011] = new RandomCardData { hasChooseCount = 0, maxChooseCount = 3, cardDataList = new() { 10101, 777777 } },
                [4242] = new RandomCardData { hasChooseCount = 0, maxChooseCount = 1, cardDataList = new() { 101 } },
            },
            _saveBlocks = new() { new SavedFightBlock(11, (int)BlockState.HasBlockUsed, "not-a-guid"), new SavedFightBlock(99, 1, SavedFightBlock.NoPiece) },
        };
        var fm = new FightModel();
        fm.LoadData(snap);
        // Card 101 counts once and card 102 twice, since repeats are replayed: 0.08 + 0.12 + 0.12
        // = 0.32. Card 101 under group 4242 adds nothing; with it the sum would be 0.40.
        Assert.Equal(0.08f + 0.12f + 0.12f, fm.totalHeroAttribute.atkIncreasePercent, 5);
        // Card 10101 still takes effect although the next id in its list is skipped.
        Assert.True(fm.aimHeroAttribute.ContainsKey(101));
        // The model takes over the dictionary itself, so from here on a change through the model
        // also shows in the snapshot.
        Assert.Same(snap.currentCardData, fm.currentCardData);
        // The cell was saved as used, but without a readable owner it comes back empty, so no cell
        // is left occupied by a missing piece.
        Assert.Equal(BlockState.BlockIsEmpty, fm.blocks[11].status);
        Assert.Equal(Guid.Empty, fm.blocks[11].heroBlockGuid);
        Assert.Equal(41, fm.fightExpLv);
        Assert.True(s.Errors >= 1); // the clamped level is an error in the log
    }
}
