using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The board played through injected pointer events: deal, drag, place.</summary>
public class BoardDragTests
{
    [Fact]
    public void ADealtPieceDraggedOntoEmptyCellsIsPlaced()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        Assert.NotEmpty(board.trayPieces);
        var piece = board.trayPieces.First(p => p.model is { isWhiteTetro: false });
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty);
        Assert.NotNull(cells);
        Assert.True(s.Hand.Drag(board, piece, cells!));
        Assert.Contains(piece, board.boardPieces);
        Assert.DoesNotContain(piece, board.trayPieces);
        Assert.Equal(cells!.OrderBy(i => i), piece.model.blockIndexs.OrderBy(i => i));
        Assert.True(s.World.CurrentFightModel.canFight);
    }
}

