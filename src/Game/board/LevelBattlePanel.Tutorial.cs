/*
 * Runs the guided lesson on the board. A TutorialBegin message brings a stage to OnTutorialBegin,
 * while stages tied to the formation buttons start their hints from TutorialFormationButtons after
 * a delay. The player's moves come back through TutorialMerged, CheckTutorialPlaceFinish and the
 * refresh methods, which finish the stage they belong to. Hints that start after a delay test the
 * stage again, since it may have changed meanwhile. BindTutorial and UnbindTutorial belong
 * together: the second removes the listeners and kills the delays still waiting.
 */
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The board as the first chapter's guided lesson: per tutorial stage it hides or locks buttons,
/// disables the pieces that must not move, opens the dialog, points with a finger or a highlight and
/// completes its stages. A stage that can no longer be done on this board is finished where its hint
/// would start, so the walk-through never stalls.
/// </summary>
public sealed partial class LevelBattlePanel
{
    /// <summary>
    /// The highlighted fight button is given this order plus one, 121, so it sorts above a lifted
    /// piece.
    /// </summary>
    public const int LiftedPieceOrder = 120;
    /// <summary>
    /// Above both the lifted pieces at 120 and the fight button at 121, so the refresh dialog is
    /// not covered by them.
    /// </summary>
    public const int RaisedDialogOrder = 301;

    /// <summary>
    /// Delays not yet finished, kept so that UnbindTutorial can kill them.
    /// </summary>
    private readonly List<Tween> tutorialDelays = new();
    /// <summary>
    /// Makes MergeSlotFinish act once per showing; set back to false each time ShowMergeSlotAni
    /// begins.
    /// </summary>
    private bool mergeSlotFinishDone;

    private static TutorialManager? Tutorial => TutorialManager.instance;

    /// <summary>
    /// Includes the manager's null check, so code behind this test may use Tutorial without one.
    /// </summary>
    private bool TutorialRunning => Player.isFirstShowTutorial && Tutorial != null;

    private bool AtTutorialStage(TutorialStage stage) => TutorialRunning && Tutorial!.CurrentStage() == stage;

    /// <summary>
    /// Asks about the wave, not about isFirstShowTutorial, so it can differ from TutorialRunning.
    /// It also covers the manager's null check.
    /// </summary>
    private bool InTutorialChapter => Player.CheckIsFirstWaveInTutorial() && Tutorial != null;

    private UIButton? RefreshButton => myButtonRefresh;

    /// <summary>
    /// Inactive buttons are searched too, so one that is already hidden can still be found. The
    /// first match in the hierarchy wins, and null means there is none.
    /// </summary>
    private UIButton? NamedButton(string name)
    {
        foreach (var b in gameObject.GetComponentsInChildren<UIButton>(includeInactive: true))
            if (b.Node.Name == name) return b;
        return null;
    }

    private Node? helpPanel => gameObject.Find("Tutorial");

    private void BindTutorial()
    {
        EventCenter.AddListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBegin);
        EventCenter.AddListener(EventCenterMessage.TutorialFinish, OnTutorialFinish);
        NamedButton("TutorialBtn")?.Clicked.Add(OpenTutorialPanel);
        if (helpPanel?.Find("Close")?.GetComponent<UIButton>() is { } close) close.Clicked.Add(CloseTutorialPanel);
    }

    private void UnbindTutorial()
    {
        EventCenter.RemoveListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBegin);
        EventCenter.RemoveListener(EventCenterMessage.TutorialFinish, OnTutorialFinish);
        // A step still waiting is dropped, not run early, so no hint opens on a panel that is
        // being taken down.
        foreach (var t in tutorialDelays) t.Kill();
        tutorialDelays.Clear();
    }

    /// <summary>A delayed tutorial step on unscaled time that dies with the panel.</summary>
    private void Later(float seconds, Action step)
    {
        // Finished delays are dropped before each new one is added, which keeps the list down to
        // those still pending.
        tutorialDelays.RemoveAll(static t => !t.IsActive);
        tutorialDelays.Add(Tweens.Delay(seconds, () =>
        {
            if (gameObject.IsAlive) step();
        }, unscaled: true));
    }

    private void ShowGuide(int step) =>
        AnalyticsManager.Instance?.BIEventShowGuide(PlayTime, Player.chapterId, Player.itemInfo.gold, step);

    public TutorialSayController? SayBox => GetTutorialAimName<TutorialSayController>("SayController");

    private void Say(int dialog, Action then, bool autoClose = true)
    {
        var say = SayBox;
        // Without a dialog box the follow-up runs at once, so the lesson goes on instead of
        // waiting for a click that cannot come. Callers must therefore be ready for the callback
        // to run before Say returns.
        if (say == null) { then(); return; }
        say.ShowNPCSayContent(dialog, then, autoClose);
    }

    // ---- the named operations ----

    public Transform? ShowTutorialAim(string name)
    {
        if (tutorialRoot == null) return null;
        Transform? found = null;
        foreach (var child in tutorialRoot.Transform.Children)
        {
            // Each direct child is switched, not just the wanted one, so the previous aim
            // disappears in the same pass. A name that matches no child hides them all and returns
            // null.
            bool match = child.Node.Name == name;
            child.Node.SetActive(match);
            if (match) found = child;
        }
        return found;
    }

    /// <summary>
    /// Clears the button area so that a stage can show just what it needs. It must run before a
    /// stage shows its own buttons, or it would hide them again.
    /// </summary>
    public void HideTutorialButtons()
    {
        SetShown(myButtonFight, false);
        SetShown(RefreshButton, false);
        foreach (var name in new[] { "MythicBtn", "TutorialBtn" }) SetShown(NamedButton(name), false);
        SetShown(getTwoBlocksButton, false);
        SetShown(okButton, false);
        okButtonContent?.SetActive(false);
        SetShown(myButtonPause, false);
    }

    private static void SetShown(UIButton? button, bool shown) => button?.Node.SetActive(shown);

    public void OpenTutorialPanel()
    {
        helpPanel?.SetActive(true);
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public void CloseTutorialPanel()
    {
        helpPanel?.SetActive(false);
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public void SetRefreshInteractable(bool on)
    {
        if (RefreshButton != null) RefreshButton.Interactable = on;
    }

    /// <summary>
    /// Switching off only drops the override and leaves the order number in place, because it has
    /// no effect until the override returns. The canvas is added on first use and then kept.
    /// </summary>
    private void SetFightSorting(bool on)
    {
        if (myButtonFight == null) return;
        var canvas = myButtonFight.Node.GetOrAddComponent<UICanvas>();
        canvas.OverrideSorting = on;
        canvas.SortingLayerName = Blockbound.Engine.Rendering.SortingLayers.UI;
        if (on) canvas.SortingOrder = LiftedPieceOrder + 1;
    }

    /// <summary>
    /// Walks copies, so a caller may add or remove pieces during the loop. As an iterator it takes
    /// the second copy only after the first list is done, so changes made to the second list before
    /// then are seen.
    /// </summary>
    public IEnumerable<UIFightTetromino> AllPieces(bool boardFirst)
    {
        var first = boardFirst ? boardPieces : trayPieces;
        var second = boardFirst ? trayPieces : boardPieces;
        foreach (var p in first.ToArray()) yield return p;
        foreach (var p in second.ToArray()) yield return p;
    }

    /// <summary>
    /// Dead pieces are skipped. The boardFirst flag changes the order only, not which pieces are
    /// set.
    /// </summary>
    private void SetAllPiecesEnabled(bool on, bool boardFirst = true)
    {
        foreach (var p in AllPieces(boardFirst)) if (p.IsAlive) p.Enabled = on;
    }

    /// <summary>Lifts a piece above the merge step's dark mask: drawn and clicked on top.</summary>
    private static void LiftPiece(UIFightTetromino piece, bool on)
    {
        // Lowering does not add a canvas, so pieces that were never lifted stay untouched and the
        // whole board can be lowered in one loop.
        var canvas = on ? piece.Node.GetOrAddComponent<UICanvas>() : piece.Node.GetComponent<UICanvas>();
        if (canvas == null) return;
        canvas.OverrideSorting = on;
        canvas.SortingLayerName = Blockbound.Engine.Rendering.SortingLayers.UI;
        if (on) canvas.SortingOrder = LiftedPieceOrder;
    }

    /// <summary>
    /// Leaves the fight button as the way forward: it is shown above the mask while refresh and the
    /// pieces are disabled. The button has to be shown here because the stages that call this hide
    /// it first.
    /// </summary>
    private void ShowFightHighlight()
    {
        ShowTutorialAim("FightMask");
        SetShown(myButtonFight, true);
        SetFightSorting(true);
        // OnTutorialFinish passes the same true when it hands the buttons back, while
        // PlaceWhiteBlock and FourWavePlaceTertro pass false.
        SetFightButtonLock(true);
        SetRefreshInteractable(false);
        SetAllPiecesEnabled(false);
    }

    private void StartPlaceLoop()
    {
        ShowTutorialAim("Place");
        GetTutorialAimName<TutorialPlaceBlock>("Place")?.ShowCurrentFinger();
    }

    // ---- stage begins ----

    public void OnTutorialBegin(TutorialStage stage)
    {
        // Without the first-run flag or the manager, a begin message changes nothing on the board.
        if (!TutorialRunning) return;
        switch (stage)
        {
            case TutorialStage.PlaceTertro:
                HideTutorialButtons();
                ShowGuide(1);
                Say(0, () =>
                {
                    StartPlaceLoop();
                    ShowGuide(2);
                    // If no tray piece can be placed or merged, no move could end this stage, so
                    // it ends here. FinishPlacingIfStuck does not cover PlaceTertro, which is why
                    // the test is made directly.
                    if (TrayIsStuck()) Tutorial!.FinishTutorial(TutorialStage.PlaceTertro);
                });
                break;
            case TutorialStage.ClickFight:
                HideTutorialButtons();
                HideAllTutorial();
                SetShown(RefreshButton, false);
                ShowGuide(3);
                Say(3, () =>
                {
                    ShowFightHighlight();
                    ShowGuide(4);
                });
                break;
            case TutorialStage.ClickFightTwoWave:
            case TutorialStage.ClickFightThreeWave:
                HideTutorialButtons();
                HideAllTutorial();
                SetShown(RefreshButton, false);
                ShowFightHighlight();
                // The two waves share the whole setup and differ only in the guide step reported,
                // 9 for the second and 12 for the third.
                ShowGuide(stage == TutorialStage.ClickFightTwoWave ? 9 : 12);
                break;
            case TutorialStage.MergeRefresh:
                HideAllTutorial();
                ShowGuide(15);
                Say(6, () =>
                {
                    SetShown(myButtonFight, true);
                    SetShown(RefreshButton, true);
                    SetFightSorting(false);
                    ShowTutorialAim("ClickRefresh");
                    SetFightButtonLock(true);
                    ShowGuide(16);
                });
                // These lines do not wait for the dialog's callback, so the pieces are already
                // disabled while the text is up.
                SetAllPiecesEnabled(false);
                SetFightButtonLock(false);
                SetRefreshInteractable(true);
                break;
            // Sets the buttons only; the dialog and finger for this stage come from
            // WhiteHintStart, which TutorialFormationButtons schedules.
            case TutorialStage.PlaceWhiteBlock:
                SetFightButtonLock(false);
                SetRefreshInteractable(false);
                break;
            case TutorialStage.FourWavePlaceTertro:
                SetFightButtonLock(false);
                SetShown(RefreshButton, false);
                HideAllTutorial();
                // The stage is tested again after the wait, as it may have ended in those 0.17
                // seconds. The stuck test comes last, because finishing the stage before the hint
                // is up would leave the hint showing afterwards.
                Later(0.17f, () =>
                {
                    if (!AtTutorialStage(TutorialStage.FourWavePlaceTertro)) return;
                    StartPlaceLoop();
                    SetAllPiecesEnabled(true, boardFirst: false);
                    FinishPlacingIfStuck();
                });
                break;
            case TutorialStage.ShowMergeSlotAni:
                ShowGuide(7);
                // Must be reset before Say, which runs MergeSlotFinish at once when there is no
                // dialog box; a flag left over from an earlier showing would make it return
                // without finishing the stage.
                mergeSlotFinishDone = false;
                Say(12, MergeSlotFinish, autoClose: false);
                SayBox?.ShowTutorialAniMask();
                break;
        }
    }

    /// <summary>The last click of dialog 12: heroes in line with the board, then the stage ends 1.5 s later.</summary>
    private void MergeSlotFinish()
    {
        // the dialog stays open and calls again on every click; the step runs once per showing
        if (mergeSlotFinishDone) return;
        // Set before the work starts, so a second click during the 1.5 seconds cannot spawn the
        // heroes again or schedule a second finish.
        mergeSlotFinishDone = true;
        world.SpawnHeroes();
        UpdateFightPower();
        SayBox?.HideCaptain();
        ShowGuide(8);
        Later(1.5f, () =>
        {
            var say = SayBox;
            say?.HideTutorialAniMask();
            say?.HideNPCContent();
            // Ends the hold that TutorialDragEnd began. While it is set, TutorialHoldsPreview
            // keeps RefreshPowerWhenChanged from updating the read-outs, so leaving it on would
            // freeze them for the rest of the first run.
            if (Tutorial != null) Tutorial.canUpdateFightPanelActorPreview = false;
            Tutorial?.FinishTutorial(TutorialStage.ShowMergeSlotAni);
        });
    }

    /// <summary>The power read-outs (the board shows none yet; the heroes' line-up is their source).</summary>
    public void UpdateFightPower() => GameLog.Debug("board power {0}", boardPieces.Count);

    // ---- formation buttons ----

    /// <summary>
    /// The formation buttons in the tutorial's chapter when they show; false outside it (the usual
    /// button states apply).
    /// </summary>
    private bool TutorialFormationButtons(bool visible)
    {
        if (!visible || !InTutorialChapter) return false;
        // Unlock mode takes precedence over the stage: both main buttons show, the OK button goes,
        // and no hint is scheduled.
        if (IsUnlockMode)
        {
            SetShown(myButtonFight, true);
            SetShown(RefreshButton, true);
            okButton?.Node.SetActive(false);
            okButtonContent?.SetActive(false);
            return true;
        }
        switch (Tutorial!.CurrentStage())
        {
            case TutorialStage.MergeSoliderUpgrade:
                SetAllPiecesEnabled(false);
                SetShown(myButtonFight, true);
                SetFightButtonLock(false);
                SetFightSorting(false);
                SetRefreshInteractable(false);
                // The finger comes after two waits with the dialog between them: 2.1 seconds, then
                // dialog 10, then 0.23 seconds, so at least 2.33 seconds in all. The stage is
                // tested after each wait, the second time inside MergeHintStart.
                Later(2.1f, () =>
                {
                    if (!AtTutorialStage(TutorialStage.MergeSoliderUpgrade)) return;
                    ShowGuide(5);
                    Say(10, () => Later(0.23f, MergeHintStart));
                });
                break;
            case TutorialStage.PlaceWhiteBlock:
                HideAllTutorial();
                Later(2.17f, WhiteHintStart);
                break;
            case TutorialStage.AfterFightPlaceTertro:
                HideAllTutorial();
                // The stage is tested once the wait is over, so a board that has moved on gets no
                // late dialog. The finger starts only from the dialog's callback, and the stuck
                // test follows it.
                Later(2.12f, () =>
                {
                    if (!AtTutorialStage(TutorialStage.AfterFightPlaceTertro)) return;
                    ShowGuide(10);
                    Say(11, () =>
                    {
                        StartPlaceLoop();
                        ShowGuide(11);
                        FinishPlacingIfStuck();
                    });
                });
                break;
            // OnTutorialBegin already sets up this stage. The empty case keeps the default from
            // showing the refresh button that was hidden there, and true still tells the caller
            // that the buttons are dealt with.
            case TutorialStage.FourWavePlaceTertro:
                break;
            default:
                SetShown(myButtonFight, true);
                SetShown(RefreshButton, true);
                break;
        }
        return true;
    }

    private void MergeHintStart()
    {
        if (!AtTutorialStage(TutorialStage.MergeSoliderUpgrade)) return;
        if (!FindTwoSoldiersToMerge(out _, out _))
        {
            // a board without a pair to merge (a retried wave): the merge step cannot be done here
            HideAllTutorial();
            Tutorial!.FinishTutorial(TutorialStage.MergeSoliderUpgrade);
            return;
        }
        ShowTutorialAim("SoliderUpgradeMerge");
        var hint = GetTutorialAimName<TutorialSoliderUpgradeMerge>("SoliderUpgradeMerge");
        hint?.ShowFingerAni();
        hint?.mask?.SetActive(true);
        // The hint holds icons, not pieces, so each icon is traced back to its owner. Both
        // partners are lifted above the mask that was just switched on, or they would be covered
        // by it.
        if (hint?.inside != null && PieceOfIcon(hint.inside) is { } inPiece) LiftPiece(inPiece, true);
        if (hint?.outside != null && PieceOfIcon(hint.outside) is { } outPiece) LiftPiece(outPiece, true);
        SetAllPiecesEnabled(false);
        // Runs after all pieces are disabled, so the tray half of the pair is the one piece
        // enabled again and the merge goes from tray to board. In the other order it would be
        // disabled as well.
        if (FindTwoSoldiersToMerge(out _, out var again) && again != null && PieceOfIcon(again) is { } tray) tray.Enabled = true;
        ShowGuide(6);
    }

    private void WhiteHintStart()
    {
        if (!AtTutorialStage(TutorialStage.PlaceWhiteBlock)) return;
        if (FirstWhiteTrayPiece() == null)
        {
            // this deal has no white piece (a retried wave): nothing can be unlocked now
            Tutorial!.FinishTutorial(TutorialStage.PlaceWhiteBlock);
            return;
        }
        ShowGuide(13);
        Say(4, () =>
        {
            ShowTutorialAim("PlaceWhiteBlock");
            SetAllPiecesEnabled(false);
            // Looked up again because the tray may have changed while the dialog was open. It has
            // to follow the call that disables all pieces.
            if (FirstWhiteTrayPiece() is { } white) white.Enabled = true;
            SetFightButtonLock(false);
            ShowGuide(14);
        });
    }

    private UIFightTetromino? FirstWhiteTrayPiece()
    {
        foreach (var p in trayPieces) if (p.model is { isWhiteTetro: true }) return p;
        return null;
    }

    // ---- the board's own operations ----

    /// <summary>First of the drag end: the merge step keeps the heroes on the field until its dialog ends.</summary>
    private void TutorialDragEnd()
    {
        // Set when the drag ends and cleared by MergeSlotFinish after its delay, so the hold spans
        // the merge and the dialog that follows it.
        if (AtTutorialStage(TutorialStage.MergeSoliderUpgrade)) Tutorial!.canUpdateFightPanelActorPreview = true;
    }

    /// <summary>
    /// Read by RefreshPowerWhenChanged, which does nothing while this is true. Outside the first
    /// run the flag is ignored.
    /// </summary>
    private bool TutorialHoldsPreview => Player.isFirstShowTutorial && Tutorial is { canUpdateFightPanelActorPreview: true };

    /// <summary>The dragged piece merged into a board piece.</summary>
    private void TutorialMerged()
    {
        if (!InTutorialChapter || !AtTutorialStage(TutorialStage.MergeSoliderUpgrade)) return;
        HideAllTutorial();
        // Both lists are lowered because the hint lifted one piece from each. Pieces without a
        // canvas are passed over by LiftPiece.
        foreach (var p in boardPieces) LiftPiece(p, false);
        foreach (var p in trayPieces) LiftPiece(p, false);
        Tutorial!.FinishTutorial(TutorialStage.MergeSoliderUpgrade);
    }

    /// <summary>After every completed placement.</summary>
    public void CheckTutorialPlaceFinish()
    {
        if (!InTutorialChapter) return;
        var stage = Tutorial!.CurrentStage();
        // This stage ends with the first completed placement, however many pieces are still in the
        // tray; the two later placing stages go on until the tray is empty or stuck.
        if (stage == TutorialStage.PlaceTertro)
        {
            SetAllPiecesEnabled(true);
            Tutorial.FinishTutorial(TutorialStage.PlaceTertro);
        }
        else if (stage is TutorialStage.AfterFightPlaceTertro or TutorialStage.FourWavePlaceTertro)
        {
            SetAllPiecesEnabled(true);
            // With two pieces left, the finger is shown for the next one and the stage stays open
            // unless neither can be used; with none left, the stage ends.
            if (trayPieces.Count > 0)
            {
                GetTutorialAimName<TutorialPlaceBlock>("Place")?.ShowCurrentFinger();
                FinishPlacingIfStuck();
            }
            else Tutorial.FinishTutorial(stage);
        }
    }

    /// <summary>A placing stage whose tray can no longer be emptied ends here rather than never.</summary>
    private void FinishPlacingIfStuck()
    {
        // Does nothing outside the two later placing stages, so it can be called after any hint or
        // placement without checking the stage first.
        if (!InTutorialChapter || !TrayIsStuck()) return;
        var stage = Tutorial!.CurrentStage();
        if (stage is TutorialStage.AfterFightPlaceTertro or TutorialStage.FourWavePlaceTertro)
        {
            GameLog.Info("tutorial: the tray cannot be emptied; {0} ends", stage);
            Tutorial.FinishTutorial(stage);
        }
    }

    /// <summary>No tray piece fits where it may go and none merges with a board or tray piece.</summary>
    private bool TrayIsStuck()
    {
        // An empty tray is not stuck but done, and CheckTutorialPlaceFinish ends the stage in that
        // case.
        if (trayPieces.Count == 0) return false;
        if (CanPlaceAnyTrayPiece()) return false;
        var fm = world.CurrentFightModel;
        // Placing has failed for the whole tray by now, so a merge is the last way out. A soldier
        // that fits nowhere but can merge with a piece on the board or in the tray still keeps the
        // stage open. White pieces are not tried as the one that is moved.
        foreach (var t in trayPieces)
        {
            if (t.model == null || t.model.isWhiteTetro) continue;
            foreach (var o in AllPieces(boardFirst: true))
                if (o != t && o.model != null && (fm.canMerge(t.model, o.model) || fm.canMergeNewFightHero(t.model, o.model, out _)))
                    return false;
        }
        return true;
    }

    private bool CanPlaceAnyTrayPiece()
    {
        foreach (var p in trayPieces)
        {
            // A piece with the ad mark does not count as placeable, even if free cells would fit
            // it; TrayIsStuck still considers it for merging.
            if (p.model == null || p.isAd) continue;
            // The two kinds are looked up by different keys: a white piece by its own shape id, a
            // soldier by its hero's block id.
            if (p.model.isWhiteTetro ? CanPlaceWhitePiece(p.model.tetrominoData.id) : CanPlaceSoldierPiece(p.model.heroData.blockId))
                return true;
        }
        return false;
    }

    /// <summary>A paid refresh in the first chapter.</summary>
    private void TutorialRefreshed()
    {
        if (!InTutorialChapter) return;
        if (AtTutorialStage(TutorialStage.MergeRefresh))
        {
            HideAllTutorial();
            // Raised before the text opens, so dialog 7 appears above whatever the lesson has
            // lifted.
            if (SayBox?.canvas is { } canvas) canvas.SortingOrder = RaisedDialogOrder;
            ShowGuide(17);
            Say(7, OnMergeRefreshSayDone);
        }
        else if (AtTutorialStage(TutorialStage.FirstBlockRefersh))
        {
            // This stage has no closing dialog, so the refresh itself ends it.
            HideAllTutorial();
            Tutorial!.FinishTutorial(TutorialStage.FirstBlockRefersh);
        }
    }

    /// <summary>A refresh press without the coins: in the refresh step, the step ends as its dialog's close would.</summary>
    private void TutorialRefreshUnpaid()
    {
        if (InTutorialChapter && AtTutorialStage(TutorialStage.MergeRefresh)) OnMergeRefreshSayDone();
    }

    /// <summary>
    /// Reached from dialog 7 after a paid refresh, and directly when the coins were missing, so the
    /// stage ends either way. The pieces are enabled again because MergeRefresh disabled them when
    /// it began.
    /// </summary>
    public void OnMergeRefreshSayDone()
    {
        HideAllTutorial();
        Tutorial?.FinishTutorial(TutorialStage.MergeRefresh);
        SetAllPiecesEnabled(true);
    }

    /// <summary>
    /// Hides everything first and then shows the buttons for normal play; the other order would
    /// hide fight, refresh and pause again. The help, two-blocks and OK buttons stay hidden here.
    /// </summary>
    public void OnTutorialFinish()
    {
        HideAllTutorial();
        HideTutorialButtons();
        SetShown(myButtonFight, true);
        SetShown(RefreshButton, true);
        SetShown(NamedButton("MythicBtn"), false);
        SetFightButtonLock(true);
        SetRefreshInteractable(true);
        SetShown(myButtonPause, true);
    }

    // ---- the hints' targets ----

    /// <summary>A piece's icon ("shap_icon/hero_icon"), or none.</summary>
    public static Transform? IconOf(UIFightTetromino piece) => piece.Node.Find("shap_icon/hero_icon")?.Transform;

    /// <summary>
    /// The reverse of IconOf, found by comparing each piece's icon with the given one. Null means
    /// the icon's piece is in neither list any more.
    /// </summary>
    private UIFightTetromino? PieceOfIcon(Transform icon)
    {
        foreach (var p in AllPieces(boardFirst: true)) if (IconOf(p) == icon) return p;
        return null;
    }

    /// <summary>
    /// On a board without pieces the second empty cell is preferred, otherwise the first. With
    /// cells 4, 5 and 9 empty this gives 5 before any piece is placed and 4 afterwards. Null means
    /// that no cell is empty.
    /// </summary>
    public UIFightBaseBlockItem? FindTutorialEmptyCell()
    {
        UIFightBaseBlockItem? first = null, second = null;
        foreach (var c in cells)
        {
            if (c.model?.status != BlockState.BlockIsEmpty) continue;
            if (first == null) first = c;
            else { second = c; break; }
        }
        return boardPieces.Count == 0 && second != null ? second : first;
    }

    public UIFightTetromino? FindTutorialTrayPiece() => trayPieces.Count > 0 ? trayPieces[0] : null;

    /// <summary>
    /// Takes the first match in tray order and then board order: outside is the tray piece's icon,
    /// inside the board piece's. Either can be null despite a true result if the piece has no icon
    /// node, so callers check them.
    /// </summary>
    public bool FindTwoSoldiersToMerge(out Transform? inside, out Transform? outside)
    {
        foreach (var t in trayPieces)
        {
            if (t.model is not { isWhiteTetro: false } tm) continue;
            foreach (var b in boardPieces)
            {
                if (b.model is not { isWhiteTetro: false } bm) continue;
                // The null test is needed because two pieces without a quality row would compare
                // as equal, null against null.
                if (tm.heroQualityData?.id != bm.heroQualityData?.id || tm.heroQualityData == null) continue;
                outside = IconOf(t);
                inside = IconOf(b);
                return true;
            }
        }
        inside = outside = null;
        return false;
    }

    public bool FindTutorialHeroMerge(out Transform? one, out Transform? two)
    {
        var fm = world.CurrentFightModel;
        // The inner index starts after the outer one, so each pair is tried once and no piece is
        // paired with itself: three pieces give 0-1, 0-2 and 1-2. With fewer than two pieces the
        // loop does not run.
        for (int i = 0; i < trayPieces.Count - 1; i++)
        {
            if (trayPieces[i].model is not { isWhiteTetro: false } a) continue;
            for (int j = i + 1; j < trayPieces.Count; j++)
            {
                if (trayPieces[j].model is not { isWhiteTetro: false } b) continue;
                if (!fm.canMergeNewFightHero(a, b, out _)) continue;
                one = IconOf(trayPieces[i]);
                two = IconOf(trayPieces[j]);
                return true;
            }
        }
        one = two = null;
        return false;
    }

    /// <summary>
    /// Pairs the first white piece's icon with the cell at index 26, which exists only on a board
    /// of at least 27 cells. On false, one of the two may still be set, so the result has to be
    /// checked first.
    /// </summary>
    public bool FindTutorialWhiteBlock(out Transform? one, out Transform? two)
    {
        one = FirstWhiteTrayPiece() is { } white ? IconOf(white) : null;
        two = cells.Count > 26 ? cells[26].Rect : null;
        return one != null && two != null;
    }
}
