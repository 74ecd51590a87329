/*
 * Turns the live board and tray into save records and rebuilds both from such records. SaveBoard
 * replaces the snapshot's two lists with new ones and then hands the snapshot to
 * SaveCellsBeforeUnlock. RestoreBoard reads its records from the fight model, checks each board
 * piece against the hero data and the cells before placing it, frees cells left without an owner,
 * and only then refills the tray. A bad record costs just that piece and a log warning, so the
 * rest still load. The box helpers work out where a restored piece has to stand.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    /// <summary>Writes the board's pieces and the tray into the fight snapshot.</summary>
    public void SaveBoard()
    {
        var snap = Player.gameFightData;
        if (snap == null) return;
        var list = new List<SavedHeroBlock>();
        foreach (var p in boardPieces)
        {
            if (p.model is not { } m) continue;
            var pos = p.RectTransform.LocalPosition;
            // The cell indexes go into a new list, so later moves of the piece do not change what
            // was saved. The "D" guid text is what RestoreBoard parses to match the piece with its
            // cells.
            list.Add(new SavedHeroBlock { _id = m.id, terID = m.tetroId, _level = m.level, _guid = m.guid.ToString("D"), hasBlockIndexs = new(m.blockIndexs), posX = pos.X, posY = pos.Y, posZ = pos.Z });
        }
        snap._saveHeroBlocksInside = list;
        var tray = new List<OutlistTerInfo>();
        foreach (var p in trayPieces) AddTrayEntry(tray, p);
        // a white piece waiting on its cells is a tray piece again after a continue
        foreach (var p in pendingWhitePieces) AddTrayEntry(tray, p);
        snap._outlistInfo = tray;
        SaveCellsBeforeUnlock(snap);
    }

    /// <summary>
    /// A white piece is rebuilt from its shape id alone, so its hero quality is written as 0. Any
    /// other piece is rebuilt from the quality id, which also falls back to 0 when it has no
    /// quality row.
    /// </summary>
    private static void AddTrayEntry(List<OutlistTerInfo> tray, UIFightTetromino p)
    {
        if (p.model is not { } m) return;
        tray.Add(new OutlistTerInfo { heroQualityDataId = m.isWhiteTetro ? 0 : m.heroQualityData?.id ?? 0, isAd = p.isAd, isWhiteBlock = m.isWhiteTetro, terID = m.tetroId });
    }

    /// <summary>Puts the saved pieces back on their cells and the saved tray back in the tray.</summary>
    private void RestoreBoard()
    {
        var fm = world.CurrentFightModel;
        var data = context.DataSystem;
        var seen = new HashSet<Guid>();
        foreach (var saved in fm.saveHeroBlocksInside)
        {
            // These checks come before the model is built from the same id and level: the hero
            // must exist, the player must have it, and the level must be 1 to 4 with a quality
            // row.
            if (!data.heroDatas.TryGetValue(saved._id, out var hero) || Player.heroInfo.GetHero(saved._id) == null
                || saved._level is < 1 or > 4 || hero.GetQualityData(saved._level) == null)
            {
                GameLog.Warning("Saved board piece of hero {0} at level {1} is dropped: no such hero or level", saved._id, saved._level);
                continue;
            }
            // Add returns false for a guid already seen, so the first record keeps it and later
            // ones are dropped; two pieces with one guid could not be told apart on the cells.
            if (!Guid.TryParse(saved._guid, out var guid) || !seen.Add(guid))
            {
                GameLog.Warning("Saved board piece of hero {0} is dropped: its guid is missing or repeated", saved._id);
                continue;
            }
            var record = new FightHeroBlockModel(saved._id, saved._level) { tetroId = saved.terID, guid = guid };
            var shape = record.tetrominoData;
            var cellsOf = saved.hasBlockIndexs ?? new();
            var targets = new List<FightBlockModel>();
            // A shape without a layout counts as one cell. With a layout of 4 entries and 3 saved
            // indexes this is false, yet the loop still runs so that the cells it collects can be
            // released below.
            bool ok = cellsOf.Count == (shape.layout?.Length ?? 1);
            foreach (var i in cellsOf)
            {
                var c = fm.getFightBlockModel(i);
                // the cells still carry the saved guid; any other occupant means an edited save
                if (c == null || c.status == BlockState.LockedState || (c.heroBlockGuid != Guid.Empty && c.heroBlockGuid != guid) || targets.Contains(c)) { ok = false; break; }
                targets.Add(c);
            }
            if (!ok)
            {
                GameLog.Warning("Saved board piece of hero {0} is dropped: its cells do not fit its shape", saved._id);
                // Frees just the cells that carry this piece's guid, leaving other pieces' cells
                // alone. Cells after the break are not in the list; the sweep over all blocks
                // frees those marked used without a model.
                foreach (var c in targets) if (c.heroBlockGuid == guid) { c.heroBlockGuid = Guid.Empty; c.status = BlockState.BlockIsEmpty; }
                continue;
            }
            // Drops the saved claim first, so placeTetro receives cells that read as empty and
            // unowned.
            foreach (var c in targets) { c.status = BlockState.BlockIsEmpty; c.heroBlockGuid = Guid.Empty; }
            fm.placeTetro(record, targets, null);
            var piece = MakePiece(shape, record, -1);
            // A restored board piece must be in boardPieces only; left in the tray list too, it
            // would be laid out and saved a second time.
            trayPieces.Remove(piece);
            boardPieces.Add(piece);
            PutOnCells(piece, targets);
        }
        fm.saveHeroBlocksInside.Clear();
        // cells that claim a piece nobody restored are free
        foreach (var c in fm.blocks)
            if (c.status == BlockState.HasBlockUsed && c.heroBlockModel == null && c.propBlockModel == null) { c.status = BlockState.BlockIsEmpty; c.heroBlockGuid = Guid.Empty; }
        foreach (var entry in fm.outlistInfo)
        {
            if (entry.isWhiteBlock)
            {
                if (data.tetrominoDatas.TryGetValue(entry.terID, out var t)) CreateWhitePiece(t, -1);
                else GameLog.Warning("Saved tray piece of shape {0} is skipped: no such shape", entry.terID);
            }
            else if (data.heroQualityDatas.TryGetValue(entry.heroQualityDataId, out var q))
            {
                CreateSoldierPiece(q, out UIFightTetromino p, -1);
                p.SetAdBubble(entry.isAd);
            }
            else GameLog.Warning("Saved tray piece of hero quality {0} is skipped: no such row", entry.heroQualityDataId);
        }
        fm.outlistInfo.Clear();
        fm.MarkBoardChanged();
        ShowAllCells();
        LayoutTray();
        RefreshMergeHints();
    }

    /// <summary>Places a piece so the centre of its cell images' box is the centre of its cells' box, in panel space.</summary>
    private void PutOnCells(UIFightTetromino piece, List<FightBlockModel> targets)
    {
        // Only the difference of the two centres is applied: with the cells centred at (120, 40)
        // and the piece at (100, 10), the piece moves by (20, 30). Z is left as it is.
        var cellBox = BoxOfCells(targets);
        var pieceBox = BoxOfRects(piece.rects);
        var d = cellBox - pieceBox;
        piece.RectTransform.AnchoredPosition += new Vector2(d.X, d.Y);
    }

    private Vector3 BoxOfCells(List<FightBlockModel> targets)
    {
        // Starting from the opposite extremes lets the first box replace both corners. For an
        // empty list the extremes cancel out and the centre is zero.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var t in targets)
        {
            var b = BoxOf(cells[t.index].Rect);
            min = Vector3.Min(min, b.min);
            max = Vector3.Max(max, b.max);
        }
        return (min + max) / 2;
    }

    /// <summary>
    /// This is the centre of the outer box, not the mean of the rects: an L of three unit cells
    /// spanning x from 0 to 2 gives 1, where the mean would be about 0.83.
    /// </summary>
    private Vector3 BoxOfRects(List<UIRect> rects)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in rects)
        {
            var b = BoxOf(r);
            min = Vector3.Min(min, b.min);
            max = Vector3.Max(max, b.max);
        }
        return (min + max) / 2;
    }
}
