using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// Unlock mode: a white piece dropped on locked cells shows every locked cell, greys and freezes the
/// other pieces under an overlay that claims the open cells, lets more white pieces be placed and
/// moved, and waits for OK, which opens the cells under the white pieces for good. Also the
/// get-two-blocks offer, a white piece that fits for a watched advertisement.
/// </summary>
public sealed partial class LevelBattlePanel
{
    public const int GetTwoBlocksUses = 3;

    private UIButton? okButton, getTwoBlocksButton;
    private Node? okButtonContent, okFinger;
    private UILabel? getTwoBlocksCount;

    /// <summary>The overlay's piece view while unlock mode is on, else none.</summary>
    public UIFightTetromino? unlockOverlay;

    /// <summary>The cells each piece object claims in unlock mode: the overlay the cells open when it began, each white piece its cells.</summary>
    public readonly Dictionary<Node, List<FightBlockModel>> unlockCellCache = new();

    // the cells as they were when unlock mode locked them all, for a save made while it lasts
    private readonly List<(BlockState Status, Guid Guid)> statusBeforeUnlock = new(FightModel.BlockCount);

    /// <summary>The OK button is shown exactly while unlock mode is on.</summary>
    public bool IsUnlockMode => okButton is { Node.ActiveSelf: true };

    public bool IsConfirmButtonShown => IsUnlockMode;

    public UIButton? OkButton => okButton;

    public UIButton? GetTwoBlocksButton => getTwoBlocksButton;

    private void BindUnlock()
    {
        okButton = gameObject.Find("Panel/m_Button_OK")?.GetComponent<UIButton>();
        okButton?.Clicked.Add(ConfirmUnlock);
        okFinger = okButton?.Node.Find("Finger");
        okButtonContent = gameObject.Find("Panel/m_Button_OK_Content");
        getTwoBlocksButton = gameObject.Find("Panel/GetTwoBlockBtn")?.GetComponent<UIButton>();
        getTwoBlocksButton?.Clicked.Add(OnGetTwoBlocksClick);
        getTwoBlocksCount = getTwoBlocksButton?.Node.Find("Count")?.GetComponentInChildren<UILabel>(includeInactive: true);
        okButton?.Node.SetActive(false);
        okButtonContent?.SetActive(false);
        RefreshGetTwoBlocksButton();
    }

    private static bool IsTutorialStage(TutorialStage stage) => TutorialManager.instance?.CurrentStage() == stage;

    private bool AtPlaceWhiteBlockTutorial => Player.isFirstShowTutorial && IsTutorialStage(TutorialStage.PlaceWhiteBlock);

    /// <summary>Enters unlock mode; a second white piece only joins the pending list and the claims.</summary>
    public void BeginUnlockMode()
    {
        if (unlockOverlay != null) return;
        var fm = world.CurrentFightModel;
        // the cells are still as they were: a continue finds the white piece back in the tray
        Player.saveAll();
        SetFormationButtonsActive(false);
        okButton?.Node.SetActive(true);
        okButtonContent?.SetActive(true);
        foreach (var p in boardPieces) if (p.model is { isWhiteTetro: false }) p.SetLockThisBlock();
        foreach (var p in trayPieces)
        {
            if (p.model is not { isWhiteTetro: false }) continue;
            p.SetLockThisBlock();
            p.Node.SetActive(false);
        }
        var open = new List<FightBlockModel>();
        foreach (var c in fm.blocks) if (c.status != BlockState.LockedState) open.Add(c);
        CreateUnlockedOverlay(open);
        if (unlockOverlay != null)
        {
            unlockCellCache[unlockOverlay.Node] = open;
            foreach (var p in boardPieces)
            {
                p.Transform.SetParent(unlockOverlay.Transform, keepWorldPosition: true);
                if (p.canvasGroup != null) p.canvasGroup.BlocksRaycasts = false;
            }
        }
        statusBeforeUnlock.Clear();
        foreach (var c in fm.blocks)
        {
            statusBeforeUnlock.Add((c.status, c.heroBlockGuid));
            c.status = BlockState.LockedState;
        }
        fm.MarkBoardChanged();
        ShowAllCells();
        okFinger?.SetActive(false);
        if (Player.CheckIsFirstChapter() && IsTutorialStage(TutorialStage.PlaceWhiteBlock))
        {
            HideAllTutorial();
            okFinger?.SetActive(true);
            // only the OK button can be used
            if (unlockOverlay != null) unlockOverlay.Enabled = false;
            foreach (var p in boardPieces) p.Enabled = false;
            if (draggedPiece != null) draggedPiece.Enabled = false;
        }
        fm.placeTetroCount++;
        ReportPlaceEnd("2", draggedPiece?.model?.tetroId ?? 0);
    }

    /// <summary>The overlay over the given cells, unless it exists or there are none.</summary>
    public void CreateUnlockedOverlay(List<FightBlockModel> notEmptyList)
    {
        if (unlockOverlay != null || notEmptyList.Count == 0) return;
        var template = ResLoader.Load<Node>(GamePath.TetrominosAll, ResLoadMode.Resources)
            ?? throw new InvalidOperationException("There is no overlay template at " + GamePath.TetrominosAll);
        var obj = Templates.Instantiate(template, PanelRect);
        var rect = (UIRect)obj.Transform;
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Position = cells[notEmptyList[0].index].transform.Position;
        var overlay = obj.GetComponent<UIFightTetromino>()!;
        overlay.fightPanel = this;
        var views = new List<UIFightBaseBlockItem>(notEmptyList.Count);
        foreach (var c in notEmptyList) views.Add(cells[c.index]);
        overlay.SpawnBlockItem(views);
        unlockOverlay = overlay;
    }

    /// <summary>Whether another piece object than the dragged one claims the cell in unlock mode.</summary>
    private bool IsClaimedByOther(FightBlockModel cell)
    {
        var own = draggedPiece?.Node;
        foreach (var (owner, claimed) in unlockCellCache)
            if (owner != own && claimed.Contains(cell)) return true;
        return false;
    }

    /// <summary>Whether a piece object other than the given one claims the cell of that index (unlock mode).</summary>
    public bool IsClaimedInUnlockMode(int index, UIFightTetromino? except)
    {
        foreach (var (owner, claimed) in unlockCellCache)
        {
            if (owner == except?.Node) continue;
            foreach (var c in claimed) if (c.index == index) return true;
        }
        return false;
    }

    /// <summary>The OK button: the cells under the white pieces open for good and unlock mode ends.</summary>
    public void ConfirmUnlock()
    {
        if (!IsUnlockMode) return;
        if (AtPlaceWhiteBlockTutorial)
        {
            foreach (var p in trayPieces) if (p.model is { isWhiteTetro: true }) return;
            foreach (var p in boardPieces) p.Enabled = true;
            SetFightButtonLock(true);
            SetRefreshButtonLock(true);
        }
        GameLog.Info("ok");
        var fm = world.CurrentFightModel;
        foreach (var p in boardPieces)
        {
            p.Transform.SetParent(PanelRect, keepWorldPosition: true);
            if (p.canvasGroup != null) p.canvasGroup.BlocksRaycasts = true;
        }
        if (unlockOverlay != null) unlockOverlay.Node.Destroy();
        unlockOverlay = null;
        foreach (var p in pendingWhitePieces) p.Node.Destroy();
        pendingWhitePieces.Clear();
        foreach (var p in boardPieces) if (p.model is { isWhiteTetro: false }) p.SetUnLockThisBlock();
        foreach (var p in trayPieces)
        {
            if (p.model is not { isWhiteTetro: false }) continue;
            p.SetUnLockThisBlock();
            p.Node.SetActive(true);
        }
        foreach (var c in fm.blocks)
        {
            if ((c.heroBlockModel ?? c.propBlockModel) is { } on) fm.removeHeroBlock(on);
            c.status = BlockState.LockedState;
            c.heroBlockGuid = Guid.Empty;
        }
        foreach (var claimed in unlockCellCache.Values)
            foreach (var c in claimed) c.status = BlockState.BlockIsEmpty;
        foreach (var p in boardPieces)
        {
            if (p.model == null) continue;
            draggedPiece = p;
            var found = GetPieceCells(p);
            if (found.Count == p.rects.Count) fm.placeTetro(p.model, found, p.Node);
            else GameLog.Error("The board piece of hero {0} lost its cells in unlock mode", p.model.id);
        }
        draggedPiece = null;
        unlockCellCache.Clear();
        statusBeforeUnlock.Clear();
        UIFightBaseBlockItem.isShowLockState = false;
        fm.MarkBoardChanged();
        ShowAllCells();
        CloseUnlockMode(true);
        ShowBoardPieces();
        RefreshMergeHints();
    }

    /// <summary>The distinct cells the piece's cells target, none taken yet (a board piece put back after unlock mode).</summary>
    public List<FightBlockModel> GetPieceCells(UIFightTetromino piece)
    {
        var found = new List<FightBlockModel>(piece.rects.Count);
        foreach (var r in piece.rects)
            if (FindNearestCell(r, null)?.model is { } m && !found.Contains(m)) found.Add(m);
        return found;
    }

    /// <summary>Leaves unlock mode's button state: the formation buttons come back and the OK button goes.</summary>
    public void CloseUnlockMode(bool isPlaceSuccess)
    {
        okButton?.Node.SetActive(true);
        okButtonContent?.SetActive(true);
        SetFormationButtonsActive(true);
        if (isPlaceSuccess && AtPlaceWhiteBlockTutorial)
        {
            TutorialManager.instance?.FinishTutorial(TutorialStage.PlaceWhiteBlock);
            myButtonRefresh?.Node.SetActive(false);
        }
    }

    /// <summary>The get-two-blocks offer: a white piece that fits, for a watched advertisement.</summary>
    public void OnGetTwoBlocksClick() =>
        ADManager.Instance?.BeginAdsRV(OnGetTwoBlocksWatched, null, "fightPanel_getTwoBlockBtn");

    private void OnGetTwoBlocksWatched()
    {
        var candidates = new List<TetrominoData>();
        foreach (var row in context.DataSystem.tetrominoDatas.Rows)
            if (HasLockedCell() && row.id <= 10 && CanPlaceWhitePiece(row.id)) candidates.Add(row);
        if (candidates.Count == 0) return;
        var chosen = candidates[Utils.GetRandomIndex(candidates.Count)];
        var fm = world.CurrentFightModel;
        fm.biProduceOperate++;
        CreateWhitePiece(chosen, -1);
        LayoutTray();
        fm.useGetTwoBlockCount++;
        RefreshGetTwoBlocksButton();
    }

    /// <summary>Hidden in the first tutorial; otherwise shown while uses are left, with their count.</summary>
    public void RefreshGetTwoBlocksButton()
    {
        if (getTwoBlocksButton == null) return;
        int used = world.CurrentFightModel.useGetTwoBlockCount;
        bool shown = !Player.isFirstShowTutorial && used < GetTwoBlocksUses;
        getTwoBlocksButton.Node.SetActive(shown);
        if (getTwoBlocksCount != null) getTwoBlocksCount.Text = "×" + Math.Max(0, GetTwoBlocksUses - used);
    }

    /// <summary>
    /// The formation buttons: fight, refresh, help and get-two-blocks shown or hidden together, the
    /// mythic button hidden, the OK button hidden (unlock mode shows it again itself).
    /// </summary>
    public void SetFormationButtonsActive(bool visible)
    {
        if (TutorialFormationButtons(visible)) return;
        myButtonFight?.Node.SetActive(visible);
        myButtonRefresh?.Node.SetActive(visible);
        gameObject.Find("Panel/MythicBtn")?.SetActive(false);
        gameObject.Find("Panel/TutorialBtn")?.SetActive(visible);
        getTwoBlocksButton?.Node.SetActive(visible && !Player.isFirstShowTutorial
            && world.CurrentFightModel.useGetTwoBlockCount < GetTwoBlocksUses);
        okButton?.Node.SetActive(false);
        okButtonContent?.SetActive(false);
    }

    /// <summary>A white piece dropped in unlock mode without a full set of targets; true when the drop ends here.</summary>
    private bool DropInUnlockMode(UIFightTetromino piece)
    {
        if (!IsUnlockMode) return false;
        if (piece == unlockOverlay || IsWhitePieceOnTargets())
        {
            ReturnToOrigin();
            ShowAllCells();
        }
        else
        {
            // back to the tray: its cells stay locked
            if (!trayPieces.Contains(piece)) trayPieces.Add(piece);
            pendingWhitePieces.Remove(piece);
            unlockCellCache.Remove(piece.Node);
            LayoutTray();
            ShowAllCells();
            world.CurrentFightModel.placeTetroCount++;
            ReportClickAds(3);
        }
        foreach (var c in targetCells) c.ShowUIElement(null);
        targetCells.Clear();
        trayMergeCandidates.Clear();
        boardMergeCandidates.Clear();
        draggedPiece = null;
        return true;
    }

    /// <summary>A white piece placed in unlock mode claims the cells it now covers.</summary>
    private void ClaimTargets(UIFightTetromino piece)
    {
        if (!IsUnlockMode || !unlockCellCache.TryGetValue(piece.Node, out var claimed)) return;
        claimed.Clear();
        foreach (var c in targetCells) if (c.model is { } m) claimed.Add(m);
    }

    /// <summary>A save made while unlock mode lasts keeps the cells as they were before it locked them all.</summary>
    private void SaveCellsBeforeUnlock(GameFightModelBase snap)
    {
        if (!IsUnlockMode || snap._saveBlocks == null || statusBeforeUnlock.Count != snap._saveBlocks.Count) return;
        for (int i = 0; i < statusBeforeUnlock.Count; i++)
        {
            var (status, guid) = statusBeforeUnlock[i];
            snap._saveBlocks[i] = new SavedFightBlock(i, (int)status, guid.ToString("D"));
        }
    }
}
