/*
 * Keeps the board's cells and the two piece lists in agreement: a used cell carries the guid of
 * its piece, and the piece sits in heroBlocks or propBlocks. A drop enters through placeTetro,
 * which picks between moving, clearing, merging, replacing and swapping, and carries these out
 * with removeHeroBlock, addHeroBlock and exchangeHeroBlock. Changes raise boardVersion, which
 * views compare to know when to redraw.
 */
namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    /// <summary>Counts changes of the cells and pieces, so a view redraws only after one.</summary>
    public int boardVersion { get; private set; }

    /// <summary>Cells were changed from outside the model (the board opening them, tests).</summary>
    public void MarkBoardChanged() => boardVersion++;

    public FightBlockModel? getFightBlockModel(int index) => index >= 0 && index < blocks.Count ? blocks[index] : null;

    public FightHeroBlockModel? getHeroBlockModel(Guid guid)
    {
        foreach (var p in heroBlocks) if (p.guid == guid) return p;
        return null;
    }

    public FightHeroBlockModel? getPropBlockModel(Guid guid)
    {
        foreach (var p in propBlocks) if (p.guid == guid) return p;
        return null;
    }

    /// <summary>
    /// A null or empty list counts as empty, so callers that need real cells must check that
    /// themselves.
    /// </summary>
    public bool isAllBlockEmpty(IReadOnlyList<FightBlockModel>? cells)
    {
        if (cells == null) return true;
        foreach (var c in cells) if (c.status != BlockState.BlockIsEmpty) return false;
        return true;
    }

    public bool isAllBlockLocked(IReadOnlyList<FightBlockModel>? cells)
    {
        if (cells == null) return true;
        foreach (var c in cells) if (c.status != BlockState.LockedState) return false;
        return true;
    }

    /// <summary>
    /// Adding and removing both use this test, so a piece is looked for in the same list it was put
    /// in.
    /// </summary>
    private static bool IsProp(FightHeroBlockModel piece) => piece.heroData.jobName == "prop";

    public void removeHeroBlock(FightHeroBlockModel piece)
    {
        // An unlisted piece, such as one not yet on the board, only logs the warning; cells and
        // boardVersion stay as they are.
        bool listed = heroBlocks.Contains(piece) || propBlocks.Contains(piece);
        if (!listed)
        {
            GameLog.Warning("tetro block not exits!");
            return;
        }
        foreach (var cell in blocks)
        {
            if (cell.heroBlockGuid != piece.guid) continue;
            cell.status = BlockState.BlockIsEmpty;
            cell.heroBlockGuid = Guid.Empty;
        }
        if (IsProp(piece)) propBlocks.Remove(piece);
        else heroBlocks.Remove(piece);
        boardVersion++;
    }

    /// <summary>
    /// Overwrites the cells without looking at what they held, so pieces in the way have to be
    /// removed by the caller.
    /// </summary>
    public void addHeroBlock(FightHeroBlockModel piece, IReadOnlyList<FightBlockModel> cells)
    {
        foreach (var cell in cells)
        {
            cell.status = BlockState.HasBlockUsed;
            cell.heroBlockGuid = piece.guid;
        }
        if (IsProp(piece)) propBlocks.Add(piece);
        else heroBlocks.Add(piece);
        boardVersion++;
    }

    public void placeTetroToAimBlock(FightHeroBlockModel piece, IReadOnlyList<FightBlockModel> cells)
    {
        removeHeroBlock(piece);
        addHeroBlock(piece, cells);
    }

    /// <summary>
    /// Touches the list only: cells keep their guid and status, unlike with removeHeroBlock.
    /// </summary>
    public void RemoveHeroBlockModel(Guid guid)
    {
        int i = heroBlocks.FindIndex(p => p.guid == guid);
        if (i >= 0) heroBlocks.RemoveAt(i);
        boardVersion++;
    }

    public void exchangeHeroBlock(FightHeroBlockModel a, FightHeroBlockModel b)
    {
        var next = new Guid[blocks.Count];
        for (int i = 0; i < blocks.Count; i++)
        {
            var g = blocks[i].heroBlockGuid;
            // Cells holding a, a, b become b, b, a, and other guids stay. Status needs no change
            // because the same cells remain occupied.
            next[i] = g == a.guid ? b.guid : g == b.guid ? a.guid : g;
        }
        for (int i = 0; i < blocks.Count; i++) blocks[i].heroBlockGuid = next[i];
        boardVersion++;
    }

    /// <summary>
    /// True only when one other piece covers all the cells and has the same tetromino id. Cells
    /// holding guids G, G, G, H fail, and so does a piece dropped on itself.
    /// </summary>
    public bool isSameShapAndSelectHero(FightHeroBlockModel piece, IReadOnlyList<FightBlockModel>? cells)
    {
        if (cells == null || cells.Count == 0) return false;
        foreach (var c in cells)
            if (c.heroBlockModel == null && c.propBlockModel == null) return false;
        var other = cells[0].heroBlockModel ?? cells[0].propBlockModel;
        if (other == null || other == piece) return false;
        if (isAllBlockEmpty(cells)) return false;
        var first = cells[0].heroBlockGuid;
        foreach (var c in cells)
            if (c.status != BlockState.HasBlockUsed || c.heroBlockGuid != first) return false;
        return piece.tetrominoData.id == other.tetrominoData.id;
    }

    public bool canMerge(FightHeroBlockModel? a, FightHeroBlockModel? b) => a != null && a.canMerge(b);

    /// <summary>
    /// Drops a piece on cells: onto empty cells it moves there; onto one equal piece of the same shape it
    /// merges (or takes its place, or swaps with it); otherwise it clears every piece in the way.
    /// </summary>
    public void placeTetro(FightHeroBlockModel piece, IReadOnlyList<FightBlockModel> cells, Node? aimDrag)
    {
        FightHeroBlockModel? result = null;
        if (piece.isWhiteTetro && isAllBlockLocked(cells)) { }
        else if (isAllBlockEmpty(cells))
        {
            // For a piece not on the board yet this only logs a warning, and the add below still
            // places it.
            removeHeroBlock(piece);
            addHeroBlock(piece, cells);
            result = piece;
        }
        else if (!isSameShapAndSelectHero(piece, cells))
        {
            // Lifting the piece first frees its own cells. Moving it from cells 3, 4 to 4, 5 then
            // finds cell 4 empty and does not count the piece as in its own way.
            removeHeroBlock(piece);
            var inWay = new List<FightHeroBlockModel>();
            foreach (var c in cells)
            {
                if (c.status != BlockState.HasBlockUsed) continue;
                var p = c.heroBlockModel ?? c.propBlockModel;
                // Each piece is collected once, though it may cover several cells; a second
                // removal would only log a warning.
                if (p != null && !inWay.Contains(p)) inWay.Add(p);
            }
            foreach (var p in inWay) removeHeroBlock(p);
            addHeroBlock(piece, cells);
        }
        else
        {
            var other = (cells[0].heroBlockModel ?? cells[0].propBlockModel)!;
            if (canMerge(piece, other))
            {
                // The target keeps its cells and gains the level, while the dropped piece
                // disappears: two level 2 pieces leave one of level 3.
                removeHeroBlock(piece);
                other.level++;
                SpawnMergeEffect(aimDrag);
                context.GameAudioSystem.PlayAudio("person_up", false);
                result = other;
            }
            else if (!heroBlocks.Contains(piece))
            {
                addHeroBlock(piece, cells);
                // The cells already carry the new piece's guid, so this takes the old piece off
                // its list without emptying them.
                removeHeroBlock(other);
            }
            else
            {
                exchangeHeroBlock(piece, other);
                result = piece;
            }
        }
        // result stays null after clearing or replacing, so the offer follows only a move, merge
        // or swap whose piece is at level 3 and has quality data.
        if (result is { level: 3 } && result.heroQualityData is { } q)
            context.GameUISystem.GetAimUI<LevelBattlePanel>()?.SpawnAdHeroOffer(q, true);
        if (!UIFightBaseBlockItem.isShowLockState) placeTetroCount++;
        boardVersion++;
    }

    private void SpawnMergeEffect(Node? aimDrag)
    {
        var panel = context.GameUISystem.GetAimUI<LevelBattlePanel>();
        var icon = aimDrag?.Find("shap_icon");
        // Falls back from the icon to the dragged node, then to the origin when there is neither.
        var pos = icon?.Transform.Position ?? aimDrag?.Transform.Position ?? System.Numerics.Vector3.Zero;
        EffectSpawner.Instance?.SpawnCombineEffect(pos, panel?.gameObject?.Transform, true);
    }
}
