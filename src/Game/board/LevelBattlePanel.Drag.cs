using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// Dragging: each move finds the board cell under each cell of the piece, marks them green when the
/// whole piece fits and red when not, and collects the pieces it touches for a merge. All geometry is
/// in the panel's space. The lists live for the panel, so a drag frame allocates nothing.
/// </summary>
public sealed partial class LevelBattlePanel
{
    public readonly List<UIFightBaseBlockItem> targetCells = new();
    public readonly List<UIFightTetromino> trayMergeCandidates = new();
    public readonly List<UIFightTetromino> boardMergeCandidates = new();
    private readonly List<UIFightBaseBlockItem> takenCells = new();
    public Vector3 dragStartPosition;

    private void ListenForDrags()
    {
        EventCenter.AddListener<UIFightTetromino>(EventCenterMessage.TetroDragStart, OnPieceDragBegin);
        EventCenter.AddListener<UIFightTetromino>(EventCenterMessage.TetroDrag, OnPieceDragging);
        EventCenter.AddListener<UIFightTetromino>(EventCenterMessage.TetroDragEnd, OnPieceDragEnd);
    }

    private void StopListeningForDrags()
    {
        EventCenter.RemoveListener<UIFightTetromino>(EventCenterMessage.TetroDragStart, OnPieceDragBegin);
        EventCenter.RemoveListener<UIFightTetromino>(EventCenterMessage.TetroDrag, OnPieceDragging);
        EventCenter.RemoveListener<UIFightTetromino>(EventCenterMessage.TetroDragEnd, OnPieceDragEnd);
    }

    public void OnPieceDragBegin(UIFightTetromino piece)
    {
        draggedPiece = piece;
        targetCells.Clear();
        trayMergeCandidates.Clear();
        boardMergeCandidates.Clear();
        var p = piece.RectTransform.AnchoredPosition;
        dragStartPosition = new Vector3(p.X, p.Y, 0);
        if (piece.model != null && boardPieces.Contains(piece))
            foreach (var c in cells)
                if (c.model is { } m && m.heroBlockGuid == piece.model.guid) c.OnBeginDrag();
        if (piece.model is { tetroId: >= 1 and <= 10 } && !IsUnlockMode)
        {
            UIFightBaseBlockItem.isShowLockState = true;
            ShowAllCells();
        }
        RefreshUpgradeHints(piece);
        highlightHelper?.OnBeginDragThis(piece.model is { isWhiteTetro: false } dragged ? dragged.heroQualityData?.id ?? 0 : 0);
    }

    public void OnPieceDragging(UIFightTetromino piece)
    {
        if (ADManager.Instance is { isAdShowing: true }) return;
        if (IntersectsBoard())
        {
            foreach (var c in targetCells) c.UpdateState(false, true);
            targetCells.Clear();
            trayMergeCandidates.Clear();
            boardMergeCandidates.Clear();
            takenCells.Clear();
            foreach (var rect in piece.rects)
            {
                var c = FindNearestCell(rect, takenCells);
                if (c != null && !targetCells.Contains(c))
                {
                    targetCells.Add(c);
                    takenCells.Add(c);
                }
                var b = FindNearestBoardPiece(rect, piece);
                if (b != null && !boardMergeCandidates.Contains(b)) boardMergeCandidates.Add(b);
            }
            bool fits = CanPlace();
            foreach (var c in targetCells) c.UpdateState(true, fits);
        }
        else
        {
            // the last targets over the board stay in force for the drop
            foreach (var c in targetCells) c.ShowUIElement(null);
            foreach (var rect in piece.rects)
            {
                var t = FindIntersectingTrayPiece(rect, piece);
                if (t != null && !trayMergeCandidates.Contains(t)) trayMergeCandidates.Add(t);
            }
        }
    }

    private Bounds BoxOf(UIRect rect) => Utils.GetBounds(PanelRect, rect);

    private static bool Overlap(in Bounds a, in Bounds b) =>
        a.min.X <= b.max.X && a.max.X >= b.min.X && a.min.Y <= b.max.Y && a.max.Y >= b.min.Y && a.min.Z <= b.max.Z && a.max.Z >= b.min.Z;

    /// <summary>The board cell one piece cell targets: the nearest overlapping cell within 60, not yet taken, that suits the piece.</summary>
    public UIFightBaseBlockItem? FindNearestCell(UIRect rt, List<UIFightBaseBlockItem>? currentFindBlockGroup)
    {
        var box = BoxOf(rt);
        float best = BoardGeometry.TargetRadius;
        UIFightBaseBlockItem? result = null;
        foreach (var c in cells)
        {
            var cb = BoxOf(c.Rect);
            float d = Vector3.Distance(box.center, cb.center);
            if (!Overlap(box, cb) || d >= BoardGeometry.TargetRadius || d >= best) continue;
            if (currentFindBlockGroup != null && currentFindBlockGroup.Contains(c)) continue;
            result = c;
            best = d;
        }
        if (result?.model is not { } cell) return null;
        bool white = draggedPiece?.model?.isWhiteTetro == true;
        if (white != (cell.status == BlockState.LockedState)) return null;
        if (white && IsUnlockMode && IsClaimedByOther(cell)) return null;
        return result;
    }

    /// <summary>The first other board piece with a cell under this piece cell.</summary>
    public UIFightTetromino? FindNearestBoardPiece(UIRect rt, UIFightTetromino dragItem)
    {
        var at = BoxOf(rt).center;
        foreach (var b in boardPieces)
        {
            if (b == dragItem) continue;
            foreach (var r in b.rects)
                if (Vector3.Distance(BoxOf(r).center, at) <= BoardGeometry.NearPieceDistance) return b;
        }
        return null;
    }

    /// <summary>The first other tray piece one of whose cells touches this piece cell.</summary>
    public UIFightTetromino? FindIntersectingTrayPiece(UIRect rt, UIFightTetromino dragItem)
    {
        var box = BoxOf(rt);
        foreach (var t in trayPieces)
        {
            if (t == dragItem || t.Node.IsAlive == false) continue;
            foreach (var r in t.rects)
                if (Overlap(box, BoxOf(r))) return t;
        }
        return null;
    }

    /// <summary>Whether a cell of the dragged piece overlaps a cell it may use.</summary>
    public bool IntersectsBoard()
    {
        if (draggedPiece?.model == null) return false;
        bool white = draggedPiece.model.isWhiteTetro;
        foreach (var rect in draggedPiece.rects)
        {
            var box = BoxOf(rect);
            foreach (var c in cells)
            {
                if (c.model is not { } m || white != (m.status == BlockState.LockedState)) continue;
                if (Overlap(box, BoxOf(c.Rect))) return true;
            }
        }
        return false;
    }

    /// <summary>Every cell of the piece has a target; a white piece only on locked cells.</summary>
    public bool CanPlace()
    {
        if (draggedPiece?.model == null) return false;
        if (targetCells.Count != draggedPiece.rects.Count) return false;
        if (!draggedPiece.model.isWhiteTetro) return true;
        foreach (var c in targetCells) if (c.model?.status != BlockState.LockedState) return false;
        return true;
    }

    public bool IsWhitePieceOnTargets() => draggedPiece?.model?.isWhiteTetro == true && targetCells.Count > 0;

    public bool CanPlaceWhitePiece(int terID) => Fits(terID, BlockState.LockedState);

    public bool CanPlaceSoldierPiece(int terID) => Fits(terID, BlockState.BlockIsEmpty);

    /// <summary>
    /// Whether some translation that puts the shape's first cell on a usable cell puts all its cells on
    /// usable cells (no rotations). Worked out from the shape's layout, which is what the templates draw.
    /// </summary>
    private bool Fits(int terID, BlockState usable)
    {
        var blocks = world.CurrentFightModel.blocks;
        bool any = false;
        foreach (var b in blocks) if (b.status == usable) { any = true; break; }
        if (!any || !context.DataSystem.tetrominoDatas.TryGetValue(terID, out var shape)) return false;
        var layout = shape.layout is { Length: > 0 } l ? l : new[] { 0 };
        var (c0, r0) = TetrominoTemplates.CellOf(layout[0]);
        foreach (var a in blocks)
        {
            if (a.status != usable) continue;
            int ac = a.index % GameConfigs.MAP_TER_COLUME, ar = a.index / GameConfigs.MAP_TER_COLUME;
            bool all = true;
            foreach (var cell in layout)
            {
                var (c, r) = TetrominoTemplates.CellOf(cell);
                int col = ac + c - c0, row = ar + r - r0;
                if (col < 0 || col >= GameConfigs.MAP_TER_COLUME || row < 0 || row >= GameConfigs.MAP_TER_ROW
                    || blocks[row * GameConfigs.MAP_TER_COLUME + col].status != usable) { all = false; break; }
            }
            if (all) return true;
        }
        return false;
    }
}
