/*
 * Plays pieces onto the board through the session's hand and checks the outcome in the panel's
 * lists and in the fight model. Most tests start from EmptyTray, add known pieces with Deal or
 * OnBoard, drag them, and wait until the board is at rest before reading positions or cells. The
 * panel keeps tray and board pieces in two lists, while the model holds the status of each cell,
 * so both sides are checked. The fit tests write cell statuses directly and drag nothing, and the
 * advertisement tests script the outcome that decides a drop.
 */
using System.Numerics;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The board played through injected pointer events: every kind of drop, targeting and the fit tests.</summary>
public class BoardDragTests
{
    /// <summary>A level of chapter 101 with its first deal thrown away: an empty tray over the opening board.</summary>
    private static (BattleSession S, LevelBattlePanel Board) EmptyTray()
    {
        // The session goes back to the caller undisposed, so each test binds it to a using
        // variable of its own.
        var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        // Destroying the nodes does not replace clearing the list: without the Clear, the tray
        // would still name the destroyed pieces and the counts in the tests would include them.
        foreach (var p in board.trayPieces) p.Node.Destroy();
        board.trayPieces.Clear();
        s.Step();
        return (s, board);
    }

    /// <summary>
    /// Builds a piece from the hero's quality row for the given level, so equal hero and level give
    /// pieces that can merge. It returns only once the tray is at rest, because the tests read slot
    /// positions and start drags right after it.
    /// </summary>
    private static UIFightTetromino Deal(BattleSession s, LevelBattlePanel board, int heroId, int level)
    {
        var row = s.Context.DataSystem.GetHeroDataById(heroId).GetQualityData(level)!;
        board.CreateSoldierPiece(row, out UIFightTetromino piece, -1);
        board.LayoutTray();
        Assert.True(s.Hand.WaitAtRest());
        return piece;
    }

    /// <summary>
    /// Deals a piece and drags it to the given cells, or to the first place where its shape fits on
    /// empty cells when none are given. The asserts make a failed setup stop here instead of
    /// showing up later as a wrong merge or swap.
    /// </summary>
    private static UIFightTetromino OnBoard(BattleSession s, LevelBattlePanel board, int heroId, int level, int[]? cells = null)
    {
        var piece = Deal(s, board, heroId, level);
        cells ??= BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        Assert.True(s.Hand.Drag(board, piece, cells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(piece, board.boardPieces);
        return piece;
    }

    private static int Hero(BattleSession s) => s.Player.heroInfo.deployedHeroes[0].id;

    /// <summary>
    /// Only locked cells are changed, so cells under placed pieces keep their status. The statuses
    /// are written straight into the model, so the change has to be announced by hand afterwards.
    /// </summary>
    private static void OpenAll(BattleSession s)
    {
        foreach (var c in s.World.CurrentFightModel.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        s.World.CurrentFightModel.MarkBoardChanged();
    }

    [Fact]
    public void ADealtPieceDraggedOntoEmptyCellsIsPlaced()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        Assert.NotEmpty(board.trayPieces);
        // White pieces are passed over because the search below looks for empty cells, while white
        // pieces go onto locked ones.
        var piece = board.trayPieces.First(p => p.model is { isWhiteTetro: false });
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty);
        Assert.NotNull(cells);
        Assert.True(s.Hand.Drag(board, piece, cells!));
        Assert.Contains(piece, board.boardPieces);
        Assert.DoesNotContain(piece, board.trayPieces);
        // Both sides are sorted, since the piece has to cover the same set of cells but may list
        // them in another order.
        Assert.Equal(cells!.OrderBy(i => i), piece.model.blockIndexs.OrderBy(i => i));
        Assert.True(s.World.CurrentFightModel.canFight);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void AnEqualPieceDroppedExactlyOnABoardPieceMergesIntoIt(int level, int merged)
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        int hero = Hero(s);
        var under = OnBoard(s, board, hero, level);
        var dropped = Deal(s, board, hero, level);
        // The target is a copy of the lower piece's own cells, so the overlap is exact. Two pieces
        // of level 1 give one of level 2: the lower piece survives with the raised level and the
        // dropped one loses its node.
        Assert.True(s.Hand.Drag(board, dropped, under.model!.blockIndexs.ToArray()));
        s.Step();
        Assert.Equal(merged, under.model.level);
        Assert.False(dropped.Node.IsAlive);
        Assert.Single(board.boardPieces);
        Assert.Empty(board.trayPieces);
    }

    [Fact]
    public void LevelFourOntoLevelFourSwapsFromTheBoardAndSendsTheCoveredPieceToTheTrayFromTheTray()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        // Two level 4 pieces have to lie side by side, so the locked cells are opened first to
        // make room.
        OpenAll(s);
        int hero = Hero(s);
        var a = OnBoard(s, board, hero, 4);
        var b = OnBoard(s, board, hero, 4);
        // Both cell sets are copied before the drag, because the swap changes the models' own
        // lists and would leave nothing to compare with.
        var aCells = a.model!.blockIndexs.OrderBy(i => i).ToArray();
        var bCells = b.model!.blockIndexs.OrderBy(i => i).ToArray();
        // from the board: the two swap
        Assert.True(s.Hand.Drag(board, a, bCells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Equal(bCells, a.model.blockIndexs.OrderBy(i => i));
        Assert.Equal(aCells, b.model.blockIndexs.OrderBy(i => i));
        // from the tray: the covered piece goes to the tray
        var c = Deal(s, board, hero, 4);
        // After the swap it is b that lies on aCells, so the piece from the tray covers b, and b
        // is the one expected in the tray and gone from the model's hero blocks.
        Assert.True(s.Hand.Drag(board, c, aCells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(c, board.boardPieces);
        Assert.Contains(b, board.trayPieces);
        Assert.DoesNotContain(b.model, s.World.CurrentFightModel.heroBlocks);
    }

    [Fact]
    public void ABoardPieceDroppedOffTheBoardGoesToTheEndOfTheTrayAndFreesItsCells()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        var piece = OnBoard(s, board, Hero(s), 1);
        var cells = piece.model!.blockIndexs.ToArray();
        // A second piece waits in the tray before the drop, so the expected order of tray then
        // piece shows that the returning one is added at the end.
        var tray = Deal(s, board, Hero(s), 2);
        // An offset of 2000 from the first cell puts the release point outside the board.
        s.Hand.DragTo(piece, () => BoardHand.ScreenOf(board.cells[0].Rect) + new Vector2(0, 2000));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Equal(new[] { tray, piece }, board.trayPieces);
        Assert.Empty(board.boardPieces);
        // The cells were copied while the piece still lay on them, so this checks the very cells
        // it has left.
        Assert.All(cells, i => Assert.Equal(BlockState.BlockIsEmpty, s.World.CurrentFightModel.blocks[i].status));
    }

    [Fact]
    public void ATrayPieceDroppedOnAnEqualTrayPieceMergesAndOnAnotherReturnsToItsSlot()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        var heroes = s.Player.heroInfo.deployedHeroes;
        var a = Deal(s, board, heroes[0].id, 1);
        var other = Deal(s, board, heroes[1].id, 1);
        var b = Deal(s, board, heroes[0].id, 1);
        // The slot position is read while the tray is at rest, because it is the value the piece
        // must return to exactly.
        var home = b.RectTransform.AnchoredPosition;
        // onto the unrelated piece: back to its slot
        s.Hand.DragTo(b, () => BoardHand.ScreenOf(other.rects[0]));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Equal(home, b.RectTransform.AnchoredPosition);
        Assert.Equal(3, board.trayPieces.Count);
        // onto the equal one: merged
        s.Hand.DragTo(b, () => BoardHand.ScreenOf(a.rects[0]));
        Assert.True(s.Hand.WaitAtRest());
        Assert.False(b.Node.IsAlive);
        Assert.Equal(2, a.model!.level);
        // The tray held a, other, b. The merge keeps the piece that was dropped on, so a stays in
        // first place at level 2 and only b leaves the list.
        Assert.Equal(new[] { a, other }, board.trayPieces);
    }

    [Fact]
    public void ATapShowsThePieceAndADragDoesNot()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        var piece = Deal(s, board, Hero(s), 1);
        var shown = new List<UIFightTetromino>();
        // Each show-info event adds its piece to the list, so a count still at one after the drag
        // proves that the drag raised none.
        EventCenter.AddListener<UIFightTetromino>(EventCenterMessage.TetroShowInfo, shown.Add);
        s.Hand.Tap(piece);
        Assert.Equal(new[] { piece }, shown);
        s.Hand.DragTo(piece, () => BoardHand.ScreenOf(piece.rects[0]) + new Vector2(0, -300));
        Assert.Single(shown);
    }

    [Fact]
    public void APieceOverFewerUsableCellsThanItsOwnIsNotPlaced()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        // A shape with at least three layout entries is chosen so that locking one cell still
        // leaves other cells of the target usable, which is the partial fit under test.
        var hero = s.Player.heroInfo.deployedHeroes.First(h => s.Context.DataSystem.GetHeroDataById(h.id).Tetromino.layout!.Length >= 3);
        var piece = Deal(s, board, hero.id, 1);
        var cells = BoardHand.FirstFit(fm, piece.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        // lock one of its cells: the other targets are red and the drop returns the piece
        fm.blocks[cells[^1]].status = BlockState.LockedState;
        // The status was written directly, so the board is told of the change and given a frame to
        // take it in before the drag starts.
        fm.MarkBoardChanged();
        s.Step();
        // The result of the drag is not asserted, because this drop is expected to fail; the two
        // lists below decide the test, and the frame limit keeps the attempt short.
        s.Hand.Drag(board, piece, cells, maxFrames: 30);
        Assert.Contains(piece, board.trayPieces);
        Assert.Empty(board.boardPieces);
    }

    [Fact]
    public void ThreeTrayPiecesAreCentredInThreeEqualSlots()
    {
        var (s, board) = EmptyTray();
        using var _ = s;
        var heroes = s.Player.heroInfo.deployedHeroes;
        for (int i = 0; i < 3; i++) Deal(s, board, heroes[i].id, 1);
        var area = Utils.GetBounds(board.PanelRect, board.PanelRect.Node.Find("Deployment/SlotArea")!.Transform as Blockbound.Engine.UI.UIRect ?? throw new InvalidOperationException());
        // The expected centres below follow from this width: 600 over three pieces gives slots of
        // 200, with centres at 100, 300 and 500 from the left edge. The last argument compares to
        // one decimal place.
        Assert.Equal(600, area.size.X, 1);
        for (int i = 0; i < 3; i++)
        {
            var shape = Utils.GetBounds(board.PanelRect, (Blockbound.Engine.UI.UIRect)board.trayPieces[i].shapImage!.Transform);
            Assert.Equal(100 + 200 * i, shape.center.X - area.min.X, 1);
            Assert.Equal(area.center.Y, shape.center.Y, 1);
        }
    }

    /// <summary>
    /// Each row gives a label, the usable cells, a shape id and the expected answer. Cells are
    /// numbered five to a row, so adding 5 moves one row on and 11, 12, 16, 17, 21, 22 form a block
    /// two wide and three deep. In the edge case, 4 and 5 are neighbours by number only: 4 ends the
    /// first row and 5 begins the second, so a square must not wrap around there.
    /// </summary>
    public static TheoryData<string, int[], int, bool> Fits => new()
    {
        // an L of four (three down, one right) in a free 2 by 3 area fits; in a 1 by 4 column it does not
        { "2 by 3", new[] { 11, 12, 16, 17, 21, 22 }, 7, true },
        { "1 by 4 column", new[] { 1, 6, 11, 16 }, 7, false },
        { "no cell", Array.Empty<int>(), 7, false },
        { "square in 2 by 2", new[] { 0, 1, 5, 6 }, 4, true },
        { "square across the edge", new[] { 4, 9, 5, 10 }, 4, false },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void TheFitTestTriesEveryPlaceOfTheShapesFirstCell(string name, int[] empty, int shape, bool fits)
    {
        // The deal and the opening board do not matter here, since each cell's status is
        // overwritten from the row before each of the two questions.
        var (s, board) = EmptyTray();
        using var _ = s;
        foreach (var c in s.World.CurrentFightModel.blocks)
            c.status = empty.Contains(c.index) ? BlockState.BlockIsEmpty : BlockState.LockedState;
        Assert.True(fits == board.CanPlaceSoldierPiece(shape), name);
        // the white test is the same over locked cells
        foreach (var c in s.World.CurrentFightModel.blocks)
            c.status = empty.Contains(c.index) ? BlockState.LockedState : BlockState.BlockIsEmpty;
        // The statuses are now inverted: the listed cells are locked and the rest empty. The same
        // answer is expected because the white test counts locked cells as usable. The label is
        // passed as the message so that a failure names its row.
        Assert.True(fits == board.CanPlaceWhitePiece(shape), name);
    }
}

/// <summary>An ad piece is placed only after its advertisement; every other outcome ends the drop with the piece back in its slot.</summary>
public class AdPieceDropTests
{
    /// <summary>
    /// Pairs each advertisement outcome with whether the piece should end up on the board; only a
    /// watched advertisement places it.
    /// </summary>
    public static TheoryData<Blockbound.Game.Services.Sdk.ScriptedAdOutcome, bool> Outcomes => new()
    {
        { Blockbound.Game.Services.Sdk.ScriptedAdOutcome.Watched, true },
        { Blockbound.Game.Services.Sdk.ScriptedAdOutcome.ClosedEarly, false },
        { Blockbound.Game.Services.Sdk.ScriptedAdOutcome.NotReady, false },
        { Blockbound.Game.Services.Sdk.ScriptedAdOutcome.FailedToDisplay, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheDropEndsOnEveryOutcome(Blockbound.Game.Services.Sdk.ScriptedAdOutcome outcome, bool placed)
    {
        var fake = new Blockbound.Game.Services.Sdk.ScriptedAdMediation { AutoDeliver = true };
        // The scripted mediation is put in place before the session starts, so the advertisement
        // asked for by the drop gets the outcome queued in this test.
        using var s = BattleSession.Start(new BattleOptions { BeforeStart = _ => Blockbound.Game.Services.Sdk.SdkServices.Current.Mediation = fake });
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        var piece = board.trayPieces.First(p => p.model is { isWhiteTetro: false });
        // An ordinary dealt piece is turned into an ad piece here, so the test does not depend on
        // the deal containing one.
        piece.SetAdBubble(true);
        fake.Then(outcome);
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        s.Hand.Drag(board, piece, cells);
        // Two things must be over: the drag itself and the advertisement. The pattern also holds
        // when there is no manager instance at all. The limit of 3600 frames turns a drop that
        // never ends into a failure that names the outcome.
        Assert.True(s.StepUntil(() => board.draggedPiece == null && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600), outcome.ToString());
        Assert.Equal(placed, board.boardPieces.Contains(piece));
        Assert.Equal(!placed, board.trayPieces.Contains(piece));
        // A placed piece loses its ad mark, while a returned one keeps it and asks for an
        // advertisement again on the next drop.
        Assert.Equal(!placed, piece.isAd);
        if (placed) return;
        // a new drag begins at once
        Assert.True(s.Hand.WaitAtRest());
        // The refused drop left the cells empty, so the same target is used again; success this
        // time shows that the first attempt left no state behind that blocks a new drag.
        fake.Then(Blockbound.Game.Services.Sdk.ScriptedAdOutcome.Watched);
        s.Hand.Drag(board, piece, cells);
        Assert.True(s.StepUntil(() => board.boardPieces.Contains(piece), 3600));
    }
}
