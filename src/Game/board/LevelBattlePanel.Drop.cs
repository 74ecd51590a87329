/*
 * OnPieceDragEnd is the entry: it tries the target cells, then unlock mode, then the tray, and
 * finishes in EndDrop unless a branch returned early. PlacePiece and DropOnTray change the piece
 * lists and the fight model together, then redraw cells, tray and board. Both lean on shared drag
 * state: draggedPiece, targetCells and the two merge candidate lists. When CheckAdPiece starts an
 * advertisement, that state must survive, because OnAdPieceWatched runs the same drop again from
 * the top, while OnAdPieceFailed sends the piece back and ends the drag.
 */
using Blockbound.Engine.Tweening;
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// Dropping a dragged piece: onto its targets (place, swap, merge, displace), into a tray piece
/// (merge or combine), back to the tray from the board, or back to where the drag began. An ad
/// piece is placed only after its advertisement.
/// </summary>
public sealed partial class LevelBattlePanel
{
    /// <summary>
    /// Raised by OnAdPieceWatched just before the drop is replayed, and lowered by the first
    /// ReportClickAds after it or by a failed advertisement.
    /// </summary>
    public bool adWatchedForPiece;

    private int PlayTime => Main.Instance?.RecordGameTime ?? 0;

    private void ReportClickAds(int id)
    {
        // The flag makes the report one-shot. PlacePiece may call this in a branch and again at
        // its end; the second call finds the flag down and sends nothing.
        if (!adWatchedForPiece) return;
        AnalyticsManager.Instance?.BIClickADS(PlayTime, Player.chapterId, Player.itemInfo.gold, id);
        adWatchedForPiece = false;
    }

    private void ReportPlaceEnd(string type, int id) =>
        AnalyticsManager.Instance?.BIPlaceItemEnd(PlayTime, Player.chapterId, Player.itemInfo.gold, type, id, Player.waveIndex);

    public void OnPieceDragEnd(UIFightTetromino piece)
    {
        TutorialDragEnd();
        // Without a model there is nothing to place or merge, so the drag state is just cleared.
        // The branches below rely on piece.model being set.
        if (piece.model == null) { EndDrop(piece); return; }
        if (CanPlace())
        {
            // Snaps the piece by moving it the distance between its first square's centre and the
            // first target cell's centre. With centres at (90, 40) and (100, 50) the piece shifts
            // by (10, 10).
            var first = BoxOf(targetCells[0].Rect).center;
            var own = BoxOf(piece.rects[0]).center;
            piece.RectTransform.AnchoredPosition += new Vector2(first.X - own.X, first.Y - own.Y);
            // Returning without EndDrop keeps draggedPiece and targetCells, which the replay after
            // the advertisement needs.
            if (CheckAdPiece(null)) return;
            PlacePiece(piece);
            ClaimTargets(piece);
            context.GameAudioSystem.PlayAudio("place", false);
        }
        else if (DropInUnlockMode(piece))
            return;
        else if (boardPieces.Contains(piece))
        {
            // A board piece released off its targets goes to the tray. Its record must leave the
            // fight model before ShowBoardPieces, which can respawn the heroes from the board.
            boardPieces.Remove(piece);
            trayPieces.Add(piece);
            world.CurrentFightModel.removeHeroBlock(piece.model);
            LayoutTray();
            ShowAllCells();
            ShowBoardPieces();
        }
        else if (piece.model.isWhiteTetro)
        {
            UIFightBaseBlockItem.isShowLockState = false;
            ShowAllCells();
            CloseUnlockMode(false);
            ReturnToOrigin();
            GameLog.Info("关闭放置模式！");
        }
        else if (DropOnTray(piece))
            return;
        EndDrop(piece);
    }

    /// <summary>A soldier tray piece released off the board: merge into an equal tray piece, combine, or go back.</summary>
    private bool DropOnTray(UIFightTetromino piece)
    {
        var fm = world.CurrentFightModel;
        UIFightTetromino? merge = null, partner = null;
        HeroQualityData? newRow = null;
        // Candidate order decides: the loop stops at the first match, and for one candidate a
        // plain level merge is tried before a combination into a new hero. Board pieces are looked
        // at after the tray gave neither.
        foreach (var t in trayMergeCandidates)
        {
            if (fm.canMerge(piece.model, t.model)) { merge = t; GameLog.Info("可合成"); break; }
            if (fm.canMergeNewFightHero(piece.model, t.model, out newRow)) { partner = t; GameLog.Info("可合成"); break; }
        }
        if (merge == null && partner == null)
            foreach (var b in boardMergeCandidates)
                if (!b.Node.IsAlive == false && b.model != null && fm.canMergeNewFightHero(piece.model, b.model, out newRow)) { partner = b; break; }

        if (merge != null)
        {
            // The short circuit starts one advertisement at a time. If both pieces need one, the
            // replay after the first gets past the dragged piece and stops at the merge target.
            // Returning true tells OnPieceDragEnd to skip EndDrop.
            if (CheckAdPiece(null) || CheckAdPiece(merge)) return true;
            RemovePiece(piece);
            draggedPiece = null;
            // The tray piece survives and gains the level; the dragged one is already destroyed.
            // The offer below comes at exactly level 3, so going from 2 to 3 spawns it and from 3
            // to 4 does not.
            merge.model!.level++;
            LayoutTray();
            if (merge.model.level == 3 && merge.model.heroQualityData is { } q) SpawnAdHeroOffer(q, true);
            PlayCombine(merge, true);
            context.GameAudioSystem.PlayAudio("person_up", false);
            foreach (var t in trayPieces) t.RefreshVisuals();
            ShowAllCells();
            ShowBoardPieces();
            ReportClickAds(2);
            ReportPlaceEnd("3", merge.model.id);
        }
        else if (partner != null && newRow != null)
        {
            if (CheckAdPiece(null)) return true;
            RemovePiece(piece);
            RemovePiece(partner);
            draggedPiece = null;
            // Both sources leave the lists first, then the new piece is appended to the tray, so
            // LayoutTray counts the final set.
            CreateSoldierPiece(newRow, out Node made);
            context.GameAudioSystem.PlayAudio("person_up", false);
            LayoutTray();
            if (made.GetComponent<UIFightTetromino>() is { } np) PlayCombine(np, false);
            foreach (var t in trayPieces) t.RefreshVisuals();
            ShowAllCells();
            ShowBoardPieces();
            ReportPlaceEnd("3", newRow.id);
        }
        else ReturnToOrigin();
        return false;
    }

    /// <summary>Takes a piece out of every list (and the fight model when placed) and destroys it.</summary>
    private void RemovePiece(UIFightTetromino p)
    {
        trayPieces.Remove(p);
        pendingWhitePieces.Remove(p);
        // List.Remove returns true when the piece was on the board, so the fight model is asked to
        // drop a record for placed pieces and not for tray ones.
        if (boardPieces.Remove(p) && p.model != null) world.CurrentFightModel.removeHeroBlock(p.model);
        p.Node.Destroy();
    }

    private void PlayCombine(UIFightTetromino at, bool isBlue)
    {
        var anchor = at.skeleton?.Transform ?? at.heroImage?.Transform ?? at.Transform;
        EffectSpawner.Instance?.SpawnCombineEffect(anchor.Position, anchor, isBlue);
    }

    /// <summary>The end of every drop: marks off, drag state cleared, hints back.</summary>
    private void EndDrop(UIFightTetromino piece)
    {
        // The target cells are redrawn before targetCells is cleared, since the list is the record
        // of which cells were marked.
        foreach (var c in targetCells) c.ShowUIElement(null);
        draggedPiece = null;
        targetCells.Clear();
        trayMergeCandidates.Clear();
        boardMergeCandidates.Clear();
        if (UIFightBaseBlockItem.isShowLockState) ShowAllCells();
        ClearUpgradeHints();
        highlightHelper?.OnEndDragThis(0);
    }

    public void ReturnToOrigin()
    {
        ClearUpgradeHints();
        // Does nothing without a drag. It leaves draggedPiece set, so the caller must clear it,
        // usually through EndDrop.
        if (draggedPiece == null) return;
        if (trayPieces.Contains(draggedPiece)) draggedPiece.SetTrayScale(true);
        draggedPiece.RectTransform.KillTweens();
        draggedPiece.RectTransform.AnchorPosTo(new Vector2(dragStartPosition.X, dragStartPosition.Y), BoardGeometry.SlideSeconds);
    }

    /// <summary>An ad piece needs a watched advertisement first; true when one was started.</summary>
    public bool CheckAdPiece(UIFightTetromino? aimTarget)
    {
        var tested = aimTarget ?? draggedPiece;
        // False lets the caller carry on at once: no piece, not an ad piece, or no ADManager.
        // After true the caller must stop and leave the drag state alone.
        if (tested == null || !tested.isAd) return false;
        var ads = ADManager.Instance;
        if (ads == null) return false;
        ads.BeginAdsRV(() => OnAdPieceWatched(tested), OnAdPieceFailed, tested.model?.isWhiteTetro == true ? "block" : "hero");
        return true;
    }

    private void OnAdPieceWatched(UIFightTetromino tested)
    {
        // Set before the replay so that the replayed drop can report the click.
        adWatchedForPiece = true;
        tested.SetAdBubble(false);
        if (draggedPiece != null) OnPieceDragEnd(draggedPiece);
    }

    private void OnAdPieceFailed()
    {
        adWatchedForPiece = false;
        // Needs draggedPiece, so it has to come before EndDrop. The lock flag is lowered ahead of
        // EndDrop too, which then skips its own ShowAllCells.
        ReturnToOrigin();
        UIFightBaseBlockItem.isShowLockState = false;
        ShowAllCells();
        ShowBoardPieces();
        if (draggedPiece != null) EndDrop(draggedPiece);
        draggedPiece = null;
    }

    /// <summary>Puts the dragged piece on its targets and keeps the lists in step with what the fight model does.</summary>
    public void PlacePiece(UIFightTetromino piece)
    {
        // Expects a piece with a model and at least one target cell, as OnPieceDragEnd checks.
        // Each branch settles the view lists first; those that do not return reach placeTetro at
        // the end, followed by the redraw.
        var fm = world.CurrentFightModel;
        var model = piece.model!;
        var targets = new List<FightBlockModel>(targetCells.Count);
        foreach (var c in targetCells) targets.Add(c.model!);

        UIFightTetromino? target = null;
        foreach (var c in targets)
        {
            if (c.heroBlockModel is not { } on) continue;
            // The dragged piece is excluded because a board piece moved by one cell can overlap
            // its own old cells.
            target = FindBoardPiece(on, piece);
            if (target != null) break;
        }
        target ??= boardMergeCandidates.Count > 0 ? boardMergeCandidates[0] : null;
        if (CheckAdPiece(target ?? piece)) return;

        if (model.isWhiteTetro && fm.isAllBlockLocked(targets))
        {
            trayPieces.Remove(piece);
            boardPieces.Remove(piece);
            // A piece already pending is not listed twice, while its cached cells are replaced by
            // the new targets.
            if (!pendingWhitePieces.Contains(piece)) pendingWhitePieces.Add(piece);
            unlockCellCache[piece.Node] = targets;
            BeginUnlockMode();
            ReportClickAds(3);
        }
        else if (fm.isAllBlockEmpty(targets))
        {
            // Must be read before the lists change. On an empty board it gives 4; once this piece
            // has been added the count is 1, no higher level is found, and it would give 1.
            int clickId = ClickAdsPlaceId(model);
            // Removing before adding covers both origins, tray and board, without leaving a
            // duplicate.
            boardPieces.Remove(piece);
            trayPieces.Remove(piece);
            boardPieces.Add(piece);
            ReportClickAds(clickId);
        }
        else if (!fm.isSameShapAndSelectHero(model, targets))
        {
            if (target?.model != null && fm.canMergeNewFightHero(model, target.model, out var row) && row != null)
            {
                RemovePiece(piece);
                RemovePiece(target);
                context.GameAudioSystem.PlayAudio("person_up", false);
                CreateSoldierPiece(row, out Node made);
                var np = made.GetComponent<UIFightTetromino>()!;
                // The old dragged piece is destroyed, so the reference moves to its replacement,
                // which sits in the tray. This path returns before placeTetro.
                draggedPiece = np;
                // one placement for the combination
                if (!UIFightBaseBlockItem.isShowLockState) fm.placeTetroCount++;
                if (row.quality == 3) SpawnAdHeroOffer(row, true);
                PlayCombine(np, false);
                ShowAllCells();
                LayoutTray();
                ShowBoardPieces();
                ReportPlaceEnd("3", row.heroId);
                return;
            }
            // Collected once per piece: an occupant covering three target cells is found three
            // times but must enter the tray once.
            var displaced = new List<UIFightTetromino>();
            foreach (var c in targets)
                if (c.heroBlockModel is { } on && FindBoardPiece(on, piece) is { } b && !displaced.Contains(b)) displaced.Add(b);
            foreach (var b in displaced)
            {
                boardPieces.Remove(b);
                trayPieces.Add(b);
            }
            // Remove is true for a piece from the tray; one that was already on the board keeps
            // its entry.
            if (trayPieces.Remove(piece)) boardPieces.Add(piece);
        }
        else
        {
            // Null when the first target cell has no record or holds the dragged piece's own, as
            // FindBoardPiece skips that piece.
            var x = FindBoardPiece(targets[0].heroBlockModel, piece);
            if (x?.model != null && fm.canMerge(model, x.model))
            {
                trayPieces.Remove(piece);
                boardPieces.Remove(piece);
                piece.Node.Destroy();
                TutorialMerged();
                ReportClickAds(2);
                ReportPlaceEnd("3", model.id);
            }
            else if (fm.heroBlocks.Contains(model))
            {
                // No other piece to swap with, so the piece slides back and the fight model stays
                // untouched.
                if (x == null)
                {
                    ReturnToOrigin();
                    draggedPiece = null;
                    return;
                }
                // x takes the dragged piece's old place
                var oldFirst = FirstCellOf(model);
                if (oldFirst != null)
                {
                    var to = BoxOf(oldFirst.Rect).center;
                    var from = BoxOf(x.rects[0]).center;
                    x.RectTransform.AnchoredPosition += new Vector2(to.X - from.X, to.Y - from.Y);
                }
            }
            else
            {
                trayPieces.Remove(piece);
                if (x != null)
                {
                    if (!trayPieces.Contains(x)) trayPieces.Add(x);
                    boardPieces.Remove(x);
                }
                if (!boardPieces.Contains(piece)) boardPieces.Add(piece);
            }
        }

        fm.placeTetro(model, targets, piece.Node);
        if (!model.isWhiteTetro) ReportPlaceEnd("1", model.id);
        ReportClickAds(ClickAdsPlaceId(model));
        ShowAllCells();
        LayoutTray();
        ShowBoardPieces();
        RefreshMergeHints();
        CheckTutorialPlaceFinish();
    }

    private UIFightBaseBlockItem? FirstCellOf(FightHeroBlockModel model)
    {
        // Cells are stored row by row from the top-left, so the match is the leftmost cell of the
        // piece's top row.
        foreach (var c in cells) if (c.model is { } m && m.heroBlockGuid == model.guid) return c;
        return null;
    }

    private UIFightTetromino? FindBoardPiece(FightHeroBlockModel? record, UIFightTetromino except)
    {
        if (record == null) return null;
        foreach (var b in boardPieces) if (b != except && b.model == record) return b;
        return null;
    }

    private int ClickAdsPlaceId(FightHeroBlockModel model)
    {
        // Gives 4 on an empty board or when the same id is there at a higher level, otherwise 1.
        // For id 7 at level 1, a placed id 7 at level 2 gives 4, but one at level 1 gives 1.
        if (boardPieces.Count == 0) return 4;
        foreach (var b in boardPieces)
            if (b.model != null && b.model.id == model.id && b.model.level > model.level) return 4;
        return 1;
    }
}
