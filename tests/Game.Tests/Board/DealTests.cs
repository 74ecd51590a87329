/*
 * Opens real levels through the battle harness and checks which pieces the dealers put in the
 * tray. Level starts a session, enters a chapter and waits for the hand to rest, so each test
 * begins with the opening deal already made. Chapter 101 serves the scripted rows and chapter 102
 * the weighted draw. The tests then adjust the wave index, the cells or the wave's own data before
 * calling a dealer again, since a deal reads that state when it runs, and judge the result from
 * board.trayPieces.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The dealers: the scripted rows in a cycle, and the weighted draws' wave rules.</summary>
public class DealTests
{
    /// <summary>
    /// The caller owns the returned session and must dispose it, which each test does through its
    /// using variable.
    /// </summary>
    private static (BattleSession S, LevelBattlePanel Board) Level(int chapter, int seed = 1)
    {
        var s = BattleSession.Start(new BattleOptions { Seed = seed });
        s.EnterChapter(chapter);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        return (s, board);
    }

    [Fact]
    public void TheScriptedRowsOfAFixedWaveRepeatInACycleAndKeepSlotOrder()
    {
        var (s, board) = Level(101);
        using var _ = s;
        var rows = s.Context.DataSystem.GetFirstWaveRandoms(s.Player.waveData.id);
        // Tray and Row build the same text form, so one string comparison covers kind, id and slot
        // order. The w or h prefix keeps a white piece from matching a hero piece that has the
        // same number.
        string Tray() => string.Join(",", board.trayPieces.Select(p => p.model!.isWhiteTetro ? "w" + p.model.tetroId : "h" + p.model.heroQualityData!.id));
        string Row(FirstWaveRandom r) => string.Join(",", r.GetFirstWaveInfos().Select(i => i.isWhiteBlock ? "w" + i.tetrominoData!.id : "h" + i.heroQualityData!.id));
        Assert.Equal(Row(rows[0]), Tray());
        // The opening deal used row 0, so the loop starts at 1 and runs up to and including
        // rows.Count. With three rows it expects rows 1, 2 and then 0, and that last pass proves
        // the wrap.
        for (int i = 1; i <= rows.Count; i++)
        {
            board.DealFixedPieces();
            Assert.Equal(Row(rows[i % rows.Count]), Tray());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstWeightedWaveDealsThreeDifferentLevelOneTeamPieces(int seed)
    {
        var (s, board) = Level(102, seed);
        using var _ = s;
        Assert.False(board.UsesFixedDeal);
        board.DealRandomPieces();
        Assert.Equal(3, board.trayPieces.Count);
        Assert.All(board.trayPieces, p => Assert.False(p.model!.isWhiteTetro));
        Assert.All(board.trayPieces, p => Assert.Equal(1, p.model!.level));
        Assert.All(board.trayPieces, p => Assert.True(s.Player.heroInfo.CheckInDeployed(p.model!.id)));
        Assert.Equal(3, board.trayPieces.Select(p => p.model!.heroQualityData!.id).Distinct().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void WavesOneToFourDealAWhitePieceEvenWithEveryCellOpen(int wave)
    {
        var (s, board) = Level(102);
        using var _ = s;
        s.Player.waveIndex = wave;
        // With no cell left locked, a shortage of open cells can't be what brings the white piece;
        // only the wave index is left to explain it.
        foreach (var c in s.World.CurrentFightModel.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        board.DealRandomPieces();
        Assert.Contains(board.trayPieces, p => p.model!.isWhiteTetro);
    }

    [Fact]
    public void FromWaveFiveWithEveryCellOpenNoWhitePieceIsDealtAndAOncePoolGivesOnePiece()
    {
        var (s, board) = Level(102);
        using var _ = s;
        s.Player.waveIndex = 5;
        foreach (var c in s.World.CurrentFightModel.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        // Draws are random, so a single deal without a white piece would prove little; the rule
        // has to hold over 40 deals in a row.
        for (int i = 0; i < 40; i++)
        {
            board.DealRandomPieces();
            Assert.DoesNotContain(board.trayPieces, p => p.model!.isWhiteTetro);
            // the ad hero pool may be drawn once per deal
            Assert.True(board.trayPieces.Count(p => p.isAd && !p.model!.isWhiteTetro) <= 1);
        }
    }

    [Fact]
    public void AFixedWaveWithoutScriptedRowsLogsAnErrorNamingItAndDealsByWeight()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var wave = s.Player.waveData;
        wave.isUseFixed = true;
        // Counted after the level has opened, so only an error raised by DealPieces can make the
        // difference of one.
        int errors = s.Errors;
        board.DealPieces();
        Assert.Equal(errors + 1, s.Errors);
        Assert.Contains(wave.id.ToString(), s.ErrorLines[^1]);
        Assert.Equal(3, board.trayPieces.Count);
    }
}
