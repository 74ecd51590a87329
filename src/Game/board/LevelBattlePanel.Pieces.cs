/*
 * Keeps the views of cells and pieces and draws them from the fight model's records. BindCells has
 * to run first, since it sets the panel rect that measuring and spawning use and clones the cells.
 * New pieces go through MakePiece into the tray list, and LayoutTray then slides them to their
 * slots. Drops move pieces between the tray, board and pending lists, after which ShowBoardPieces
 * redraws them and the hint methods rebuild the flashes from the current lists.
 */
using Blockbound.Engine.Tweening;
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The board's cells and pieces: making pieces, the tray's slots and the board's pieces kept in step with the fight model.</summary>
public sealed partial class LevelBattlePanel
{
    /// <summary>
    /// Filled by BindCells in index order, so a cell's position in the list is its board index.
    /// </summary>
    public readonly List<UIFightBaseBlockItem> cells = new(FightModel.BlockCount);
    public readonly List<UIFightTetromino> trayPieces = new();
    public readonly List<UIFightTetromino> boardPieces = new();
    public readonly List<UIFightTetromino> pendingWhitePieces = new();
    /// <summary>
    /// Null means no drag is running, which CanDrag and IsReadyToFight test. A dragged tray piece
    /// stays in trayPieces meanwhile, and ReturnToOrigin relies on that to restore its scale.
    /// </summary>
    public UIFightTetromino? draggedPiece;

    /// <summary>
    /// Null until BindCells runs; PanelRect hides this from the compiler, so using it earlier
    /// fails.
    /// </summary>
    private UIRect? panelRect;
    private Node? deployment;

    /// <summary>The space every board distance is measured in: the 720 by 1280 panel.</summary>
    public UIRect PanelRect => panelRect!;

    public bool CanDrag => draggedPiece == null;

    private void BindCells()
    {
        panelRect = GetComponent(Keys.Panel);
        deployment = GetComponent(Keys.Deployment);
        var zero = myBlockZeroUIFightBaseBlockItemElement;
        // Without the template cell the board stays empty, though the panel rect is already set.
        if (zero == null) return;
        var template = zero.Node;
        template.SetActive(false);
        for (int i = 0; i < FightModel.BlockCount; i++)
        {
            var item = UIItemEnity.CreateUIEnity<UIFightBaseBlockItem>(zero, i, null, template.Transform.Parent);
            item.gameObject.Name = "Cell" + i;
            // Column 2 and row 3 lie at the anchor origin. With five columns, index 7 is column 2,
            // row 1, which puts it at x 0 and two cells up.
            var (col, row) = (i % GameConfigs.MAP_TER_COLUME, i / GameConfigs.MAP_TER_COLUME);
            // row by row from the top-left: index = row × 5 + column
            item.Rect.AnchoredPosition = new Vector2((col - 2) * BoardGeometry.Cell, (3 - row) * BoardGeometry.Cell);
            cells.Add(item);
        }
    }

    /// <summary>Redraws every cell from its record.</summary>
    public void ShowAllCells()
    {
        foreach (var c in cells) c.ShowUIElement(null);
    }

    public Node SpawnPieceTemplate(TetrominoData tetrominoData)
    {
        // A missing template throws with its path here, rather than failing later on a null node.
        var template = ResLoader.Load<Node>(tetrominoData.ResPath, ResLoadMode.Resources)
            ?? throw new InvalidOperationException("There is no piece template at " + tetrominoData.ResPath);
        var obj = Templates.Instantiate(template, PanelRect);
        var rect = (UIRect)obj.Transform;
        // Scale, rotation and position saved in the template are overridden, so a piece starts at
        // the anchor origin until a layout moves it.
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = Quaternion.Identity;
        rect.AnchoredPosition = Vector2.Zero;
        return obj;
    }

    private UIFightTetromino MakePiece(TetrominoData shape, FightHeroBlockModel record, int index)
    {
        var obj = SpawnPieceTemplate(shape);
        var piece = obj.GetComponent<UIFightTetromino>()!;
        piece.fightPanel = this;
        piece.ShowModel(record);
        // An index outside 0 to Count appends, which is why callers pass -1 for the end. With
        // three tray pieces, 3 inserts at the end and 4 is appended. The slots are not recomputed
        // here; that takes a LayoutTray call.
        if (index >= 0 && index <= trayPieces.Count) trayPieces.Insert(index, piece);
        else trayPieces.Add(piece);
        return piece;
    }

    public void CreateWhitePiece(TetrominoData tetrominoData, int index) => CreateWhitePiece(tetrominoData, out _, index);

    public void CreateWhitePiece(TetrominoData tetrominoData, out UIFightTetromino piece, int index) =>
        piece = MakePiece(tetrominoData, new FightHeroBlockModel { tetroId = tetrominoData.id }, index);

    public void CreateSoldierPiece(HeroQualityData heroQualityData, int index) => CreateSoldierPiece(heroQualityData, out UIFightTetromino _, index);

    public void CreateSoldierPiece(HeroQualityData heroQualityData, out UIFightTetromino piece, int index)
    {
        var record = new FightHeroBlockModel(heroQualityData.heroId, heroQualityData.quality);
        // The shape comes from the record built from hero id and quality, not from the caller.
        // Hints are refreshed afterwards because the new piece may form a pair.
        piece = MakePiece(record.tetrominoData, record, index);
        RefreshMergeHints();
    }

    public void CreateSoldierPiece(HeroQualityData heroQualityData, out Node obj)
    {
        CreateSoldierPiece(heroQualityData, out UIFightTetromino piece, -1);
        obj = piece.Node;
    }

    public void CreateHeroPiece(HeroQualityData heroQualityData)
    {
        CreateSoldierPiece(heroQualityData, out UIFightTetromino _, -1);
        LayoutTray();
    }

    /// <summary>Slides the tray's pieces to evenly spaced slots, each shape centred in its slot.</summary>
    public void LayoutTray()
    {
        // Dead pieces go first, as the slot width is divided by the count.
        trayPieces.RemoveAll(static p => p == null || !p.Node.IsAlive);
        if (trayPieces.Count == 0 || myRectTransformSlotArea == null) return;
        var area = Utils.GetBounds(PanelRect, myRectTransformSlotArea);
        float cx = area.center.X, cy = area.center.Y, ex = area.extents.X;
        // With a half width of 300 and three pieces, w is 200 and the slot centres fall at -200, 0
        // and 200 from the area's centre.
        float w = 2 * ex / trayPieces.Count;
        for (int i = 0; i < trayPieces.Count; i++)
        {
            var piece = trayPieces[i];
            // Scaled before measuring, so the bounds match the size shown in the tray.
            piece.SetTrayScale(true);
            var shape = Utils.GetBounds(PanelRect, (UIRect)(piece.shapImage?.Transform ?? piece.Transform));
            var p = piece.RectTransform.AnchoredPosition;
            // Moves the anchor by the gap between slot centre and shape centre. With the anchor at
            // 50, the shape centre at 70 and the slot at -200, the target is -220, a shift of -270
            // that brings the shape to -200.
            var to = new Vector2(p.X + cx - ex + w * (i + 1) - w * 0.5f - shape.center.X, p.Y + cy - shape.center.Y);
            // A slide still running would compete with the new one for the same position.
            piece.RectTransform.KillTweens();
            piece.RectTransform.AnchorPosTo(to, BoardGeometry.SlideSeconds);
        }
    }

    /// <summary>Board pieces that left the fight model go; the others redraw.</summary>
    public void ShowBoardPieces()
    {
        var fm = world.CurrentFightModel;
        // Views are destroyed here when the model holds neither hero nor prop blocks. Single
        // pieces are taken out by the drop code.
        if (fm.heroBlocks.Count == 0 && fm.propBlocks.Count == 0)
        {
            foreach (var p in boardPieces) p.Node.Destroy();
            boardPieces.Clear();
        }
        foreach (var p in boardPieces) p.RefreshVisuals();
        // the heroes on the battlefield follow the board
        if (world.GameStage == GameLevelFightStage.FormationStage && !TutorialHoldsPreview) world.SpawnHeroes();
    }

    /// <summary>Flashes pieces of one hero and level that can merge (tray and board).</summary>
    public void RefreshMergeHints()
    {
        // Old flashes are cleared first, so pairs that no longer match stop flashing.
        ClearHints(merge: true);
        var fm = world.CurrentFightModel;
        ForEachPair((a, b) => fm.canMergeNewFightHero(a.model, b.model, out _), static (a, b) =>
        {
            a.SpawnCanMergeEffect();
            b.SpawnCanMergeEffect();
            a.LinkAimTetromino(b);
        });
    }

    /// <summary>While a piece is dragged, the pieces it can merge into flash instead.</summary>
    public void RefreshUpgradeHints(UIFightTetromino piece)
    {
        ClearHints(merge: true);
        // The dragged piece flashes even when nothing matches. The others are tested with the
        // model's own canMerge, not the new-hero combination used by RefreshMergeHints.
        piece.SpawnCanUpdateEffect();
        foreach (var list in new[] { trayPieces, boardPieces })
            foreach (var x in list)
                if (x != piece && piece.model != null && piece.model.canMerge(x.model))
                {
                    x.SpawnCanUpdateEffect();
                    piece.LinkCanUpgradesTetromino(x);
                }
    }

    public void ClearUpgradeHints()
    {
        foreach (var p in trayPieces) p.ClearUpgradeEffect();
        foreach (var p in boardPieces) p.ClearUpgradeEffect();
        // Handled apart because the dragged piece may be in neither list, as with a pending white
        // piece.
        draggedPiece?.ClearUpgradeEffect();
    }

    private void ClearHints(bool merge)
    {
        foreach (var p in trayPieces) if (merge) p.ClearMergeEffect();
        foreach (var p in boardPieces) if (merge) p.ClearMergeEffect();
    }

    private void ForEachPair(Func<UIFightTetromino, UIFightTetromino, bool> test, Action<UIFightTetromino, UIFightTetromino> act)
    {
        // Treats tray and board as one sequence, tray first. With two tray and three board pieces,
        // index 3 is boardPieces[1]. Starting j after i visits each of the ten pairs once. The
        // count is fixed up front, so act must not add or remove pieces.
        int n = trayPieces.Count + boardPieces.Count;
        for (int i = 0; i < n; i++)
        for (int j = i + 1; j < n; j++)
        {
            var a = i < trayPieces.Count ? trayPieces[i] : boardPieces[i - trayPieces.Count];
            var b = j < trayPieces.Count ? trayPieces[j] : boardPieces[j - trayPieces.Count];
            if (a.model != null && b.model != null && test(a, b)) act(a, b);
        }
    }

    /// <summary>Destroys every piece view (the level ends or the board closes).</summary>
    public void ClearAllFightPieces()
    {
        // Clears views and lists but leaves the fight model's records alone.
        foreach (var list in new[] { trayPieces, boardPieces, pendingWhitePieces })
        {
            foreach (var p in list) p.Node.Destroy();
            list.Clear();
        }
        draggedPiece = null;
    }
}
