using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.UI;

namespace Blockbound.Tools.BattleHarness;

/// <summary>
/// Plays the board as a player would, through injected pointer events only: each drag presses on a
/// cell of a tray piece, moves past the drag threshold, then steers the piece's first cell onto its
/// target and releases once every target shows green. Its choices are deterministic: merge into an
/// equal piece, else a white piece on locked cells, else a piece on empty cells; once no white piece
/// fits in unlock mode, OK; ad pieces, bubbles and offers it leaves alone, and it confirms the warning
/// before a fight.
/// </summary>
public sealed class BoardHand
{
    private readonly BattleSession _s;
    private readonly Action<PointerEventKind, Vector2> _inject;

    public BoardHand(BattleSession session)
    {
        _s = session;
        _inject = PointerInput.For(session.Engine.Backend);
    }

    public int Drags { get; private set; }

    /// <summary>Places what it can from the tray; the number of drags made.</summary>
    public int PlaceTray(int maxDrags = 8)
    {
        int made = 0;
        while (made < maxDrags)
        {
            if (!WaitAtRest()) break;
            var board = _s.Board!;
            var move = Choose(board);
            if (move == null)
            {
                // the white pieces are down: OK opens their cells
                if (!board.IsUnlockMode || board.OkButton == null) break;
                TapButton(board.OkButton);
                if (board.IsUnlockMode) break;
                continue;
            }
            if (!Drag(board, move.Value.Piece, move.Value.Targets)) break;
            made++;
        }
        Drags += made;
        return made;
    }

    /// <summary>The board is shown in the formation stage, nothing dragged and no piece moved for two frames.</summary>
    public bool WaitAtRest(int maxFrames = 600)
    {
        var last = new Dictionary<UIFightTetromino, Vector2>();
        int still = 0;
        for (int i = 0; i < maxFrames; i++)
        {
            var b = _s.Board;
            if (b != null && b.PanelRect.Node.ActiveInHierarchy && !b.blockSaveOnQuit && b.draggedPiece == null
                && _s.World.GameStage == GameLevelFightStage.FormationStage && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }
                && !b.IsSliding && !b.AnyViewShown && b.FightButtonAlpha >= 1)
            {
                bool moved = false;
                foreach (var p in b.trayPieces.Concat(b.boardPieces))
                {
                    var at = p.RectTransform.AnchoredPosition;
                    if (!last.TryGetValue(p, out var was) || was != at) moved = true;
                    last[p] = at;
                }
                still = moved ? 0 : still + 1;
                if (still >= 2) return true;
            }
            _s.Step();
        }
        return false;
    }

    private (UIFightTetromino Piece, int[] Targets)? Choose(LevelBattlePanel board)
    {
        var fm = _s.World.CurrentFightModel;
        foreach (var p in board.trayPieces)
        {
            if (p.model == null || p.isAd) continue;
            foreach (var b in board.boardPieces)
                if (fm.canMerge(p.model, b.model) && b.model!.tetrominoData.id == p.model.tetrominoData.id)
                    return (p, b.model.blockIndexs.ToArray());
        }
        foreach (var p in board.trayPieces)
        {
            if (p.model == null || p.isAd || !p.Node.ActiveSelf) continue;
            var usable = p.model.isWhiteTetro ? BlockState.LockedState : BlockState.BlockIsEmpty;
            // in unlock mode every cell reads locked: a white piece may take those no other piece claims
            var cells = board.IsUnlockMode && p.model.isWhiteTetro
                ? FirstFit(fm, p.model.tetrominoData, i => !board.IsClaimedInUnlockMode(i, p))
                : FirstFit(fm, p.model.tetrominoData, usable);
            if (cells != null) return (p, cells);
        }
        return null;
    }

    public static int[]? FirstFit(FightModel fm, Blockbound.Game.Data.TetrominoData shape, BlockState usable) =>
        FirstFit(fm, shape, i => fm.blocks[i].status == usable);

    /// <summary>The board cells of the first translation (in board order) that puts the shape on usable cells.</summary>
    public static int[]? FirstFit(FightModel fm, Blockbound.Game.Data.TetrominoData shape, Func<int, bool> usable)
    {
        var layout = shape.layout is { Length: > 0 } l ? l : new[] { 0 };
        var (c0, r0) = TetrominoTemplates.CellOf(layout[0]);
        foreach (var a in fm.blocks)
        {
            if (!usable(a.index)) continue;
            var found = new int[layout.Length];
            bool all = true;
            for (int i = 0; i < layout.Length; i++)
            {
                var (c, r) = TetrominoTemplates.CellOf(layout[i]);
                int col = a.index % 5 + c - c0, row = a.index / 5 + r - r0;
                if (col < 0 || col >= 5 || row < 0 || row >= 7 || !usable(row * 5 + col)) { all = false; break; }
                found[i] = row * 5 + col;
            }
            if (all) return found;
        }
        return null;
    }

    public static Vector2 ScreenOf(UIRect rect) => UICoords.ScreenBounds(rect).Center;

    /// <summary>Drags a piece until its first cell is over a screen point, then releases it there.</summary>
    public void DragTo(UIFightTetromino piece, Func<Vector2> aim, int maxFrames = 120) =>
        Steer(piece, aim, () => true, maxFrames);

    /// <summary>
    /// Presses on the piece's first cell, moves past the drag threshold, then steers until that cell
    /// is over the aim and the extra condition holds, and releases.
    /// </summary>
    private void Steer(UIFightTetromino piece, Func<Vector2> aim, Func<bool> ready, int maxFrames)
    {
        var at = ScreenOf(piece.rects[0]);
        _inject(PointerEventKind.Down, at);
        _s.Step();
        at += new Vector2(0, -20);
        _inject(PointerEventKind.Move, at);
        _s.Step();
        for (int i = 0; i < maxFrames; i++)
        {
            var remaining = aim() - ScreenOf(piece.rects[0]);
            if (remaining.Length() < 2f && ready()) break;
            at += remaining;
            _inject(PointerEventKind.Move, at);
            _s.Step();
        }
        _inject(PointerEventKind.Up, at);
        _s.Step();
    }

    /// <summary>Clicks the tutorial dialog's page when one has appeared; true when none is waiting.</summary>
    public bool ClickDialog()
    {
        if (_s.Board?.SayBox is not { Node.ActiveInHierarchy: true } say) return true;
        if (!say.isFinishShow || say.triggerButton == null) return false;
        var area = UICoords.ScreenBounds((UIRect)say.triggerButton.Transform);
        TapAt(new Vector2(area.Center.X, area.Y + area.Height * 0.3f));
        return false;
    }

    /// <summary>Presses Fight, and confirms the warning when it asks.</summary>
    public void PressFight(LevelBattlePanel board)
    {
        TapButton(board.GetComponent<UIButton>("myButtonFight")!);
        if (board.BeginFightWarning is { } warning && warning.Node.ActiveSelf && warning.confirmBtn != null) TapButton(warning.confirmBtn);
    }

    /// <summary>Presses and releases the pointer on a button's centre.</summary>
    public void TapButton(UIButton button) => TapRect((UIRect)button.Transform);

    /// <summary>Presses and releases the pointer on a rectangle's centre.</summary>
    public void TapRect(UIRect rect) => TapAt(ScreenOf(rect));

    /// <summary>A press and release at a screen point.</summary>
    public void TapAt(Vector2 at)
    {
        _inject(PointerEventKind.Down, at);
        _s.Step();
        _inject(PointerEventKind.Up, at);
        _s.Step();
    }

    /// <summary>A press and release on the piece without moving.</summary>
    public void Tap(UIFightTetromino piece) => TapAt(ScreenOf(piece.rects[0]));

    /// <summary>One drag of a piece until its first cell lies on the first target and all targets are green.</summary>
    public bool Drag(LevelBattlePanel board, UIFightTetromino piece, int[] targets, int maxFrames = 120)
    {
        var aim = board.cells[targets[0]];
        Steer(piece, () => ScreenOf(aim.Rect), () => targets.All(t => board.cells[t].ShowsGreen), maxFrames);
        return board.draggedPiece == null;
    }
}
