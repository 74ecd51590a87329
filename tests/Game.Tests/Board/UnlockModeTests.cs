/*
 * Plays the board by dragging and tapping to check how white pieces open locked cells. Dropping a
 * white piece on locked cells enters unlock mode, where it stays pending and holds a claim on its
 * cells until OK opens them or the piece goes back to the tray. Each test gets a running session
 * and must dispose it; most start from the Board helper, add pieces with White and pick target
 * cells with FreeLockedFit. The remaining tests cover continuing from a save made in that mode,
 * the advertisement offer and the tutorial step.
 */
using Blockbound.Game.Services.Sdk;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>White pieces and unlock mode through the pointer: the OK button, the claims, the save made on entering, and the get-two-blocks offer.</summary>
public class UnlockModeTests
{
    /// <summary>
    /// Cells that are open before any white piece is used, as three runs of three whose starts lie
    /// 5 apart (11, 16, 21). Tests add the newly opened cells to this list to get the full expected
    /// set.
    /// </summary>
    private static readonly int[] Centre = { 11, 12, 13, 16, 17, 18, 21, 22, 23 };

    /// <summary>Chapter 101 past its tutorial, with the tray emptied and a soldier piece placed on the centre.</summary>
    private static (BattleSession S, LevelBattlePanel Board, UIFightTetromino Soldier) Board(BattleOptions? options = null)
    {
        // The session is handed to the caller, who must dispose it.
        var s = BattleSession.Start(options);
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        // The property pattern also skips pieces whose model is null, so the model can be used
        // below.
        var soldier = board.trayPieces.First(p => p.model is { isWhiteTetro: false });
        // ToList takes a copy first, because the loop removes entries from the very list it
        // filters. Each piece leaves the list and has its node destroyed, so neither the board's
        // bookkeeping nor the scene keeps it.
        foreach (var p in board.trayPieces.Where(p => p != soldier).ToList()) { board.trayPieces.Remove(p); p.Node.Destroy(); }
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, soldier.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        Assert.True(s.Hand.Drag(board, soldier, cells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(soldier, board.boardPieces);
        return (s, board, soldier);
    }

    private static UIFightTetromino White(BattleSession s, LevelBattlePanel board, int shape)
    {
        // The piece is created straight on the board without an offer or reward; the tray is then
        // laid out and left to settle, so a drag can start from a resting position.
        board.CreateWhitePiece(s.Context.DataSystem.tetrominoDatas[shape], out var piece, -1);
        board.LayoutTray();
        Assert.True(s.Hand.WaitAtRest());
        return piece;
    }

    /// <summary>
    /// Finds cells where the white piece may go, with a test that depends on the mode. Outside
    /// unlock mode a cell must have the locked status. Inside it every cell reads as locked, even
    /// the open centre, so the status says nothing and the board's claims are asked instead.
    /// </summary>
    private static int[] FreeLockedFit(BattleSession s, LevelBattlePanel board, UIFightTetromino piece) =>
        BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData,
            i => board.IsUnlockMode ? !board.IsClaimedInUnlockMode(i, piece) : s.World.CurrentFightModel.blocks[i].status == BlockState.LockedState)!;

    /// <summary>
    /// Writes one letter per cell in block order, so two boards can be compared as strings: L for
    /// locked, E for empty and U for any other status, such as a cell under a soldier.
    /// </summary>
    private static string Statuses(FightModel fm) => string.Concat(fm.blocks.Select(c => c.status switch
    {
        BlockState.LockedState => 'L',
        BlockState.BlockIsEmpty => 'E',
        _ => 'U',
    }));

    [Fact]
    public void AFullUnlockCycleOpensExactlyTheWhitePiecesCellsAndKeepsTheBoard()
    {
        var (s, board, soldier) = Board();
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        // Sorted, because the comparison after OK is about which cells the soldier holds and not
        // their order.
        var soldierCells = soldier.model!.blockIndexs.OrderBy(i => i).ToArray();
        int level = soldier.model.level;
        // Counted before the waiting soldier and the two white pieces are added, so the count at
        // the end can be worked out from it.
        var trayed = board.trayPieces.Count;
        // a soldier left in the tray is hidden and greyed during unlock mode
        board.CreateSoldierPiece(s.Context.DataSystem.GetHeroDataById(soldier.model.id).GetQualityData(1)!, out UIFightTetromino waiting, -1);
        var first = White(s, board, 4);
        var second = White(s, board, 4);

        // Picked before the drag, while the status still tells locked cells from open ones; the
        // drag itself turns unlock mode on.
        var firstCells = FreeLockedFit(s, board, first);
        Assert.True(s.Hand.Drag(board, first, firstCells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.True(board.IsUnlockMode);
        Assert.True(UIFightBaseBlockItem.isShowLockState);
        Assert.All(fm.blocks, c => Assert.Equal(BlockState.LockedState, c.status));
        Assert.Contains(first, board.pendingWhitePieces);
        Assert.False(waiting.Node.ActiveSelf);
        // The placed soldier moves under the overlay for as long as the mode lasts and must be
        // back under the panel after OK.
        Assert.Equal(soldier.Transform.Parent, board.unlockOverlay!.Transform);
        Assert.False(board.GetComponent<Blockbound.Engine.UI.UIButton>("myButtonFight")!.Node.ActiveSelf);
        // every cell shows the closed look, the open ones covered by the overlay's open look
        Assert.All(board.cells, c => Assert.True(c.gameObject.Find("Closed")!.ActiveSelf));

        // the second white piece may not take the first one's cells nor the open ones
        var secondCells = FreeLockedFit(s, board, second);
        // The status of every cell is locked by now, so these two checks rest on the claims: the
        // first piece's cells and the centre must both count as taken.
        Assert.Empty(secondCells.Intersect(firstCells));
        Assert.Empty(secondCells.Intersect(Centre));
        Assert.True(s.Hand.Drag(board, second, secondCells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Equal(2, board.pendingWhitePieces.Count);
        // over the first one's cells it finds no target: back to the tray, its claim dropped; placed again it claims anew
        s.Hand.Drag(board, second, firstCells, maxFrames: 30);
        Assert.True(s.Hand.WaitAtRest());
        // The refused drag passed over these cells, so no green target mark may be left on them.
        Assert.All(firstCells, i => Assert.False(board.cells[i].ShowsGreen));
        Assert.Contains(second, board.trayPieces);
        // Claims are stored under the piece's node. A leftover entry would keep cells taken by a
        // piece that is back in the tray.
        Assert.False(board.unlockCellCache.ContainsKey(second.Node));
        Assert.True(s.Hand.Drag(board, second, secondCells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(second, board.pendingWhitePieces);

        // OK commits both pending pieces together: their cells open, the overlay goes and the mode
        // ends.
        s.Hand.TapButton(board.OkButton!);
        Assert.False(board.IsUnlockMode);
        Assert.False(UIFightBaseBlockItem.isShowLockState);
        Assert.Null(board.unlockOverlay);
        Assert.Empty(board.pendingWhitePieces);
        // The white nodes are checked one step after the tap, which leaves room for a destroy that
        // completes with the frame.
        s.Step();
        Assert.False(first.Node.IsAlive);
        Assert.False(second.Node.IsAlive);
        // Open means anything but locked, so the cells under the soldier count too. The expected
        // list is joined without removing duplicates, so a cell opened by both pieces would appear
        // twice there and fail the comparison.
        var open = fm.blocks.Where(c => c.status != BlockState.LockedState).Select(c => c.index).OrderBy(i => i);
        Assert.Equal(Centre.Concat(firstCells).Concat(secondCells).OrderBy(i => i), open);
        // the board piece keeps its cells and level, is draggable again; the tray piece is back
        Assert.Equal(soldierCells, soldier.model.blockIndexs.OrderBy(i => i));
        Assert.Equal(level, soldier.model.level);
        Assert.Contains(soldier.model, fm.heroBlocks);
        Assert.Equal(board.PanelRect, soldier.Transform.Parent);
        Assert.True(soldier.canvasGroup!.BlocksRaycasts);
        Assert.True(waiting.Node.ActiveSelf);
        Assert.True(board.GetComponent<Blockbound.Engine.UI.UIButton>("myButtonFight")!.Node.ActiveSelf);
        // Both white pieces are used up, so the tray has grown by the waiting soldier alone.
        Assert.Equal(trayed + 1, board.trayPieces.Count);
        Assert.Equal(0, s.Errors);
    }

    [Fact]
    public void AWhitePieceDraggedBackOffTheBoardReturnsToTheTrayAndItsCellsStayLocked()
    {
        var (s, board, _) = Board();
        using var __ = s;
        var fm = s.World.CurrentFightModel;
        var keep = White(s, board, 4);
        var back = White(s, board, 4);
        // The piece that will be withdrawn is placed first, so it is the one that starts unlock
        // mode. The other is placed before the withdrawal, which leaves a pending piece for OK to
        // commit.
        Assert.True(s.Hand.Drag(board, back, FreeLockedFit(s, board, back)));
        Assert.True(s.Hand.WaitAtRest());
        var keepCells = FreeLockedFit(s, board, keep);
        Assert.True(s.Hand.Drag(board, keep, keepCells));
        Assert.True(s.Hand.WaitAtRest());
        // off the board, over the tray
        var tray = board.PanelRect.Node.Find("Deployment/SlotArea")!.Transform as Blockbound.Engine.UI.UIRect;
        s.Hand.DragTo(back, () => BoardHand.ScreenOf(tray!));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(back, board.trayPieces);
        Assert.DoesNotContain(back, board.pendingWhitePieces);
        Assert.False(board.unlockCellCache.ContainsKey(back.Node));
        s.Hand.TapButton(board.OkButton!);
        // The withdrawn piece's cells are absent from the expected set. As the kept piece was
        // fitted while they were still claimed, the two sets cannot overlap and hide a wrongly
        // opened cell.
        Assert.Equal(Centre.Concat(keepCells).OrderBy(i => i), fm.blocks.Where(c => c.status != BlockState.LockedState).Select(c => c.index).OrderBy(i => i));
        Assert.True(back.Node.IsAlive);
        Assert.Contains(back, board.trayPieces);
        Assert.Equal(0, s.Errors);
    }

    [Fact]
    public void AContinueFromUnlockModeFindsTheBoardAsBeforeAndTheWhitePiecesBackInTheTray()
    {
        // A folder of its own for each run, named with ten characters of a new GUID, keeps saves
        // of different runs apart.
        var dir = Path.Combine(Path.GetTempPath(), "bb-unlock-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(dir);
        try
        {
            string cellsBefore;
            int heroes, whites;
            // The first session is disposed at the end of this block, before the second one opens
            // the same folder and reads what was saved.
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                s.EnterChapter(101);
                var board = s.OpenLevel();
                Assert.True(s.Hand.WaitAtRest());
                s.Hand.PlaceTray();
                // Whatever PlaceTray left behind is removed, so the two white pieces made next are
                // all the tray holds.
                foreach (var p in board.trayPieces.ToList()) { board.trayPieces.Remove(p); p.Node.Destroy(); }
                var white = White(s, board, 4);
                White(s, board, 1);
                heroes = board.boardPieces.Count;
                // Without a placed hero the later comparison of hero counts would pass with
                // nothing restored.
                Assert.True(heroes > 0);
                // Taken before the drag, because unlock mode marks every cell as locked and the
                // string would then be all L.
                cellsBefore = Statuses(s.World.CurrentFightModel);
                // entering unlock mode saves everything; a later save while it lasts keeps the cells as they were
                Assert.True(s.Hand.Drag(board, white, FreeLockedFit(s, board, white)));
                Assert.True(board.IsUnlockMode);
                // This save happens while the cells read as locked. Were those statuses written as
                // they stand, the comparison after continuing would fail.
                s.Player.saveAll();
                // One white piece is pending and the other still in the tray, so both lists are
                // needed to reach 2.
                whites = board.trayPieces.Count + board.pendingWhitePieces.Count;
                Assert.Equal(2, whites);
            }
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                // Continues the saved run instead of entering the chapter again, which is what
                // puts the stored board to the test.
                s.World.ContinueGame();
                var board = s.Context.GameUISystem.OpenUI<LevelBattlePanel>(null);
                Assert.True(s.Hand.WaitAtRest());
                Assert.False(board.IsUnlockMode);
                Assert.Equal(cellsBefore, Statuses(s.World.CurrentFightModel));
                Assert.Equal(heroes, board.boardPieces.Count);
                // The piece that was pending at the save must be counted in the tray now, since
                // the board reopens outside unlock mode.
                Assert.Equal(whites, board.trayPieces.Count(p => p.model!.isWhiteTetro));
                // and the white piece opens its cells as it would have
                var white = board.trayPieces.First(p => p.model!.tetroId == 4);
                var cells = FreeLockedFit(s, board, white);
                Assert.True(s.Hand.Drag(board, white, cells));
                s.Hand.TapButton(board.OkButton!);
                // Opened cells must be empty, not merely unlocked, as nothing has been placed on
                // them yet.
                Assert.All(cells, i => Assert.Equal(BlockState.BlockIsEmpty, s.World.CurrentFightModel.blocks[i].status));
                Assert.Equal(0, s.Errors);
            }
        }
        finally
        {
            // A file still in use may block the deletion; ignoring that keeps the clean-up from
            // hiding the test's own result.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void GetTwoBlocksGivesAWhitePieceThatFitsUpToThreeTimesAndNoneWithEveryCellOpen()
    {
        var fake = new ScriptedAdMediation { AutoDeliver = true };
        // The scripted advertisements are installed from the hook that runs before the start, so
        // the session uses them from the beginning.
        var (s, board, _) = Board(new BattleOptions { BeforeStart = _ => SdkServices.Current.Mediation = fake });
        using var __ = s;
        var fm = s.World.CurrentFightModel;
        var button = board.GetTwoBlocksButton!;
        // A local function, so the label is looked up and read afresh at each check.
        string Count() => button.Node.Find("Count")!.GetComponentInChildren<Blockbound.Engine.UI.UILabel>()!.Text;
        Assert.True(button.Node.ActiveSelf);
        Assert.Equal("×3", Count());
        for (int use = 1; use <= 3; use++)
        {
            int before = board.trayPieces.Count;
            // The outcome is queued before the tap that asks for the advertisement.
            fake.Then(ScriptedAdOutcome.Watched);
            s.Hand.TapButton(button);
            // The reward comes some frames after the tap, so the test steps until the use is
            // counted before it looks at the tray.
            Assert.True(s.StepUntil(() => fm.useGetTwoBlockCount == use, 3600));
            Assert.Equal(before + 1, board.trayPieces.Count);
            var given = board.trayPieces[^1];
            Assert.True(given.model!.isWhiteTetro);
            Assert.True(board.CanPlaceWhitePiece(given.model.tetroId));
            // Uses 1 and 2 leave ×2 and ×1. After the third the button is hidden, so its label is
            // not read.
            if (use < 3) Assert.Equal("×" + (3 - use), Count());
        }
        Assert.False(button.Node.ActiveSelf);

        // an unwatched advertisement changes nothing; with every cell open a watched one gives nothing
        fm.useGetTwoBlockCount = 0;
        // The count was reset directly in the model, so the hidden button has to be refreshed
        // before it can be tapped again.
        board.RefreshGetTwoBlocksButton();
        int tray = board.trayPieces.Count;
        fake.Then(ScriptedAdOutcome.ClosedEarly);
        s.Hand.TapButton(button);
        // The pattern is also met when there is no manager instance, so the wait ends in that case
        // too.
        Assert.True(s.StepUntil(() => Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600));
        foreach (var c in fm.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        fake.Then(ScriptedAdOutcome.Watched);
        s.Hand.TapButton(button);
        Assert.True(s.StepUntil(() => Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600));
        s.Step();
        // The tray was counted before both advertisements, so this covers the one closed early and
        // the one watched with no locked cell left. The next check shows that neither spent a use.
        Assert.Equal(tray, board.trayPieces.Count);
        Assert.Equal(0, fm.useGetTwoBlockCount);
    }

    [Fact]
    public void AtThePlaceWhiteBlockStepOkWaitsForTheLastWhitePieceThenFinishesTheStep()
    {
        var (s, board, soldier) = Board();
        using var _ = s;
        var tutorial = TutorialManager.instance!;
        s.Player.isFirstShowTutorial = true;
        // The tutorial is moved straight to the step by its position in the stage list, without
        // playing the earlier stages.
        tutorial.CurrentIndex = TutorialManager.startStages.ToList().IndexOf(TutorialStage.PlaceWhiteBlock);
        var first = White(s, board, 4);
        var second = White(s, board, 4);
        Assert.True(s.Hand.Drag(board, first, FreeLockedFit(s, board, first)));
        Assert.True(s.Hand.WaitAtRest());
        // only OK can be used: the finger points at it, the board pieces are frozen
        Assert.True(board.OkButton!.Node.Find("Finger")!.ActiveSelf);
        Assert.False(soldier.Enabled);
        // One white piece is still in the tray, so this tap must do nothing; after the second
        // piece is placed, the same tap ends the mode.
        s.Hand.TapButton(board.OkButton);
        Assert.True(board.IsUnlockMode);

        Assert.True(s.Hand.Drag(board, second, FreeLockedFit(s, board, second)));
        Assert.True(s.Hand.WaitAtRest());
        s.Hand.TapButton(board.OkButton);
        Assert.False(board.IsUnlockMode);
        Assert.True(soldier.Enabled);
        Assert.NotEqual(TutorialStage.PlaceWhiteBlock, tutorial.CurrentStage());
        Assert.False(board.GetComponent<Blockbound.Engine.UI.UIButton>("myButtonRefresh")!.Node.ActiveSelf);
        Assert.Equal(0, s.Errors);
    }
}
