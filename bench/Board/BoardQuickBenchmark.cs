/*
 * Measures dragging a piece on a crowded board. Run opens a level in a headless session, unlocks
 * its cells, plays pieces from the tray onto the board through the hand, then deals three fresh
 * ones and drives one of them with injected pointer events, one Step per move. The clock and the
 * byte count cover the steps after the warm-up. The same session and panel then go to
 * HudQuickBenchmark, so the filled board is still there while the bars are measured.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Blockbound.Bench.Quick;
using Blockbound.Engine.Backend;
using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Bench.Board;

/// <summary>
/// "--quick board": the real panel headless with every cell open and the board filled by the hand's
/// placements (levels 1 to 4), three pieces in the tray, and one of them dragged over the board and
/// back by one pointer move a frame; the frame's time and bytes, drawing off.
/// </summary>
public sealed class BoardQuickBenchmark : IQuickBenchmark
{
    public string Name => "board";

    private const int WarmUp = 120;
    private const int Window = 600;

    public string Run()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(102);
        var board = s.OpenLevel();
        s.Hand.WaitAtRest();
        var fm = s.World.CurrentFightModel;
        // Status is written straight into the cells, so the change is announced by hand with
        // MarkBoardChanged afterwards.
        foreach (var c in fm.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        fm.MarkBoardChanged();
        var data = s.Context.DataSystem;
        var heroes = s.Player.heroInfo.deployedHeroes;
        // fill the board: the smallest shapes first so nearly every cell is covered
        for (int round = 0; round < 40; round++)
        {
            foreach (var p in board.trayPieces) p.Node.Destroy();
            board.trayPieces.Clear();
            var hero = heroes[round % heroes.Count];
            // The level cycles 1 to 4 with the round, so round 5 asks for quality 2; a hero
            // without that row skips the round.
            var row = data.GetHeroDataById(hero.id).GetQualityData(1 + round % 4);
            if (row == null) continue;
            board.CreateSoldierPiece(row, out UIFightTetromino piece, -1);
            board.LayoutTray();
            s.Hand.WaitAtRest();
            var cells = BoardHand.FirstFit(fm, piece.model!.tetrominoData, BlockState.BlockIsEmpty);
            // No place for this shape: it is dropped and the loop goes on, since a later round's
            // shape may still fit.
            if (cells == null) { piece.Node.Destroy(); board.trayPieces.Clear(); continue; }
            s.Hand.Drag(board, piece, cells);
        }
        foreach (var p in board.trayPieces) p.Node.Destroy();
        board.trayPieces.Clear();
        for (int i = 0; i < 3; i++) board.CreateSoldierPiece(data.GetHeroDataById(heroes[i % heroes.Count].id).GetQualityData(1)!, -1);
        board.LayoutTray();
        s.Hand.WaitAtRest();

        var headless = (HeadlessBackend)s.Engine.Backend;
        var dragged = board.trayPieces[0];
        var start = BoardHand.ScreenOf(dragged.rects[0]);
        var over = BoardHand.ScreenOf(board.cells[17].Rect);
        headless.InjectPointerDown(start);
        s.Step();
        var sw = new Stopwatch();
        long bytes = 0;
        for (int f = 0; f < WarmUp + Window; f++)
        {
            // Even frames jump to cell 17 and odd ones back near the start, so the pointer is
            // somewhere new every frame.
            var at = f % 2 == 0 ? over : start + new Vector2(0, -40);
            headless.InjectPointerMove(at);
            bool measured = f >= WarmUp;
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (measured) sw.Start();
            s.Step();
            if (measured)
            {
                sw.Stop();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
        // Read while the pointer is still down; a drag that never took hold throws instead of
        // reporting figures for idle frames.
        bool dragging = board.draggedPiece == dragged;
        headless.InjectPointerUp(start);
        s.Step();
        if (!dragging) throw new InvalidOperationException("The piece was not dragged");
        int covered = fm.blocks.Count(c => c.status == BlockState.HasBlockUsed);
        var hud = HudQuickBenchmark.Run(s, board);
        return string.Format(CultureInfo.InvariantCulture,
            "board: {0:0.000} ms/frame, {1} B/frame, hud {2:0.000} ms/frame, {3} B/frame ({4} of 35 cells covered, {5} board pieces; {6} bars, {7} damage numbers pooled)",
            sw.Elapsed.TotalMilliseconds / Window, bytes / Window, hud.Ms, hud.Bytes, covered, board.boardPieces.Count, hud.Huds, hud.Numbers);
    }
}
