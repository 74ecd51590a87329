/*
 * Looks up the views laid over the board once in BindViews, closes them at every show and answers
 * the buttons that open them. Pausing stops the timers and the time scale together, and both ways
 * out of the pause view start them again. A fight click passes the checks in OnFightClick, may ask
 * through the warning, and ends in GoFight, which moves the camera and then hides the board. Side
 * offers are kept twice, as nodes in adHeroOffers and as quality ids in the fight model, so that
 * ShowAdHeroOffers can rebuild the nodes from the ids.
 */
using Blockbound.Engine.Tweening;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The views over the board and the buttons that open them: pause (resume or leave), the begin-fight
/// warning, the refresh offer, the side hero offers, the mythic recipes and a board piece's info.
/// </summary>
public sealed partial class LevelBattlePanel
{
    public static readonly Color RefreshCostShort = Color.FromHex("#e80100");

    private UIPausePanelController? pausePanel;
    private Node? mythicPanel;
    private UIMythicPanelController? mythicView;
    private ContentShowInfoController? infoPanel;
    private GetRefreshCountPanelContorller? refreshCountPanel;
    private CheckCanBeginFightPanel? beginFightCheckPanel;
    private TerHighLightHelper? highlightHelper;
    private UIButton? pauseButton, mythicButton, mythicCloseButton;
    private UITextGraphic? refreshCostText;
    private Transform? adHeroOfferGroup;
    /// <summary>
    /// The offers' root nodes, oldest first. The index decides the height on screen, and the
    /// UIFightADGetHero component is looked up below each root.
    /// </summary>
    public readonly List<Node> adHeroOffers = new();
    /// <summary>
    /// The board piece whose outline is shown. OnPieceShowInfo sets it and the CloseShowInfoPanel
    /// event clears it; tray pieces do not get here.
    /// </summary>
    public UIFightTetromino? selectedPiece;

    public UIPausePanelController? PauseView => pausePanel;
    public ContentShowInfoController? InfoView => infoPanel;
    public UIMythicPanelController? MythicView => mythicView;
    public GetRefreshCountPanelContorller? RefreshOffer => refreshCountPanel;
    public CheckCanBeginFightPanel? BeginFightWarning => beginFightCheckPanel;
    public TerHighLightHelper? HighlightHelper => highlightHelper;
    public UIButton? PauseButton => pauseButton;

    /// <summary>A view over the board is open (pause, info, mythic, refresh offer or the warning).</summary>
    public bool AnyViewShown =>
        pausePanel is { Node.ActiveSelf: true } || mythicPanel is { ActiveSelf: true } || infoPanel is { Node.ActiveSelf: true }
        || refreshCountPanel is { Node.ActiveSelf: true } || beginFightCheckPanel is { Node.ActiveSelf: true };

    /// <summary>
    /// Reads 1 when the button or its group is missing, so a caller sees an undimmed button.
    /// </summary>
    public float FightButtonAlpha => myButtonFight?.Node.GetComponent<UIGroup>()?.Alpha ?? 1;

    private void BindViews()
    {
        BoardViewsTemplate.RegisterItems(GameEngine.Current);
        pausePanel = gameObject.Find("PausePanel")?.GetComponent<UIPausePanelController>();
        mythicPanel = gameObject.Find("MythicPanel");
        mythicView = mythicPanel?.GetComponent<UIMythicPanelController>();
        infoPanel = gameObject.Find("ContentShowInfo")?.GetComponent<ContentShowInfoController>();
        refreshCountPanel = gameObject.Find("GetRefreshCountPanel")?.GetComponent<GetRefreshCountPanelContorller>();
        beginFightCheckPanel = gameObject.Find("CanNotEnterTipPanel")?.GetComponent<CheckCanBeginFightPanel>();
        adHeroOfferGroup = gameObject.Find("Panel/ADHeros")?.Transform;
        // The first child is the template SpawnAdHeroOffer clones. It stays hidden and must stay
        // first, because the clones are added under the same parent.
        adHeroOfferGroup?.Children[0].Node.SetActive(false);
        refreshCostText = gameObject.Find("Panel/myButtonRefresh/Cost")?.GetComponent<UITextGraphic>();
        highlightHelper = gameObject.Find("Panel/Deployment")?.GetComponent<TerHighLightHelper>();
        if (highlightHelper != null) highlightHelper.uiFightpanel = this;
        pauseButton = myButtonPause;
        mythicButton = gameObject.Find("Panel/MythicBtn")?.GetComponent<UIButton>();
        mythicButton?.Clicked.Add(OnMythicClick);
        mythicCloseButton = gameObject.Find("MythicPanel/CloseBtn")?.GetComponent<UIButton>();
        mythicCloseButton?.Clicked.Add(HideMythicPanel);
        BindSlides();
        // a locked fight button dims its label
        if (myButtonFight?.Node.GetComponent<UIButtonInteractiveController>() is { } poller && myButtonFight.Node.Find("Text")?.GetComponent<UILabel>() is { } label)
        {
            poller.OnActive.Add(() => label.Color = Color.White);
            poller.OnDisactive.Add(() => label.Color = new Color(1, 1, 1, 0.5f));
        }
        EventCenter.AddListener<UIFightTetromino>(EventCenterMessage.TetroShowInfo, OnPieceShowInfo);
        EventCenter.AddListener(EventCenterMessage.CloseShowInfoPanel, OnCloseShowInfo);
    }

    /// <summary>
    /// The event centre holds these handlers until they are removed with the same message and
    /// method. Each BindViews therefore needs its UnbindViews, or a discarded panel would still
    /// react to piece info events.
    /// </summary>
    private void UnbindViews()
    {
        EventCenter.RemoveListener<UIFightTetromino>(EventCenterMessage.TetroShowInfo, OnPieceShowInfo);
        EventCenter.RemoveListener(EventCenterMessage.CloseShowInfoPanel, OnCloseShowInfo);
        mythicCloseButton?.Clicked.Remove(HideMythicPanel);
    }

    /// <summary>At every show: the board in place, the views closed, the pause button outside the first tutorial, the offers anew.</summary>
    private void ShowViews()
    {
        PlaceDeployment();
        UpdateRefreshCostColor();
        ShowAdHeroOffers();
        pausePanel?.Node.SetActive(false);
        mythicPanel?.SetActive(false);
        infoPanel?.Node.SetActive(false);
        refreshCountPanel?.Close();
        beginFightCheckPanel?.Node.SetActive(false);
        pauseButton?.Node.SetActive(!Player.isFirstShowTutorial);
        OnFormationViews(true);
    }

    /// <summary>A formation stage starts: outside the tutorial's first chapter the mythic button hides.</summary>
    private void OnFormationViews(bool visible)
    {
        // This only hides. During the tutorial's first wave a call with true leaves the button in
        // whatever state it had.
        if (!visible || !Player.CheckIsFirstWaveInTutorial()) mythicButton?.Node.SetActive(false);
    }

    public void UpdateRefreshCostColor()
    {
        if (refreshCostText == null) return;
        // Coins equal to the cost are enough, so with a cost of 10 the text is red at 9 and white
        // at 10.
        refreshCostText.Color = world.CurrentFightModel.slotCoin < refreshCost ? RefreshCostShort : Color.White;
    }

    // --- pause ------------------------------------------------------------------------------------

    public override void OnPauseClick()
    {
        GameLog.Info("点击暂停");
        // Timers and engine time are stopped separately, so whatever ends the pause has to restart
        // both, as OnPauseResume and OnPauseQuit do.
        XTimer.PauseAll();
        GameEngine.Current.Time.TimeScale = 0;
        if (pausePanel != null)
        {
            pausePanel.OpenPanel(this);
            pausePanel.Transform.SetAsLastSibling();
        }
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public void OnPauseResume()
    {
        XTimer.ContinueAll();
        GameEngine.Current.Time.TimeScale = 1;
        pausePanel?.Node.SetActive(false);
    }

    /// <summary>Leaves the level from the pause view: the board goes, the fight model starts empty and home opens.</summary>
    public void OnPauseQuit()
    {
        var user = Player;
        var fm = world.CurrentFightModel;
        // With the chapter off this list CanShowAdHeroOffers turns false for it, so no random hero
        // offer appears on the next visit unless the chapter is listed again.
        user.adGetHerosRecordTriggerList?.Remove(user.chapterId);
        // The tray count is taken relative to three: with 5 produced, three tray pieces give 5 and
        // two give 4. GoFight reports the same sum.
        fm.biLeftOperate = fm.biProduceOperate + trayPieces.Count - 3;
        AnalyticsManager.Instance?.BIBackHome(PlayTime, user.chapterId, user.itemInfo.gold, user.chapterId, fm.biProduceOperate,
            fm.biLeftOperate, user.waveIndex, fm.placeTetroCount, fm.clickRefreshCount);
        // Time runs again before home opens, since a scale of 0 would otherwise carry over to the
        // screens after this one.
        XTimer.ContinueAll();
        GameEngine.Current.Time.TimeScale = 1;
        // left while the fight was starting: the board's slide and the camera's zoom must not finish it
        deploymentPanel?.KillTweens();
        context.Camera.Node.KillTweensInSubtree();
        var ui = context.GameUISystem;
        ClosePanel();
        ui.OpenUI<UIHomePanel>(null);
        // Each piece is taken out of the model while it still has its node and before the fight
        // model is reset; the list is cleared last because the loop walks it.
        foreach (var p in boardPieces)
        {
            if (p.model != null) fm.removeHeroBlock(p.model);
            p.Node.Destroy();
        }
        boardPieces.Clear();
        // The flag is static and outlives this panel, so leaving in unlock mode must clear it or
        // the next board could start with its lock state shown.
        UIFightBaseBlockItem.isShowLockState = false;
        world.RoleMgr.ResetActors();
        world.ResetFightModel();
        // closing destroys a screen whose row says so; one that only hid goes now
        if (ui.Registered(nameof(LevelBattlePanel)).Contains(this))
        {
            DestroyUIElement();
            ui.RemoveUIPanel(this);
        }
        context.GameSDK.onGameFinished(false, world.CurrentWaveData.id, -1);
        // Cleared before the save so that the stored player is no longer marked as being in a
        // game.
        user.isInGaming = false;
        user.SaveEntity();
        // Read once, so that both time values in the stage end report agree.
        int time = PlayTime;
        AnalyticsManager.Instance?.BIEventStageEnd(time, user.chapterId, user.itemInfo.gold, "2", user.chapterId, user.waveIndex, time,
            user.itemInfo.GetCurrentPower());
        AttributionManager.Instance?.SendGameLevelFail(user.AFGetCurrentLevelAndWave(), "quit");
    }

    // --- fight button -----------------------------------------------------------------------------

    /// <summary>The fight button: after a chapter's first, coins for a refresh or a placeable piece ask first.</summary>
    public override void OnFightClick()
    {
        // Runs ahead of the checks, so the highlight closes even when the click is then refused.
        highlightHelper?.CloseHighlightWhenBeginFight();
        var fm = world.CurrentFightModel;
        if (Player.isFirstShowTutorial && TutorialManager.instance?.CurrentStage() == TutorialStage.MergeRefresh) return;
        // A fight starts only from the formation stage, with no piece in the hand and unlock mode
        // over; otherwise a half-finished placement would be carried into the fight.
        if (!fm.canFight || world.GameStage != GameLevelFightStage.FormationStage || draggedPiece != null || IsUnlockMode || canNotSaveInCineTime) return;
        if (Player.chapterId > 101)
        {
            // Both answers are worked out even if the first is true, because the warning is given
            // each of them. Without a warning panel the fight starts at once.
            bool canRefresh = CanRefresh, canPlace = CanPlaceAnyPiece();
            if ((canRefresh || canPlace) && beginFightCheckPanel != null)
            {
                beginFightCheckPanel.ShowCheckTipPanel(OnBeginFightConfirmed, null, this, canRefresh, canPlace);
                return;
            }
        }
        GoFight();
    }

    private void OnBeginFightConfirmed()
    {
        // The warning may have stood open for a while, so stage and fight permission are tested
        // again before the fight starts.
        if (world.GameStage != GameLevelFightStage.FormationStage || canNotSaveInCineTime || !world.CurrentFightModel.canFight) return;
        GoFight();
    }

    /// <summary>Some tray piece without the ad bubble fits: white pieces on locked cells (then soldiers are not looked at), else soldiers on empty cells.</summary>
    public bool CanPlaceAnyPiece()
    {
        bool anyWhite = false;
        foreach (var p in trayPieces)
        {
            if (p.isAd || p.model is not { isWhiteTetro: true } m) continue;
            anyWhite = true;
            if (CanPlaceWhitePiece(m.tetroId)) return true;
        }
        // A white piece that fits nowhere settles the answer: a tray with it and a soldier that
        // would fit still gives false, so the warning does not name a placeable piece.
        if (anyWhite) return false;
        var heroes = context.DataSystem.heroDatas;
        foreach (var p in trayPieces)
        {
            if (p.isAd || p.model is not { } m) continue;
            // The shape comes from the hero's table row; a piece whose id has no row counts as not
            // placeable.
            if (heroes.TryGetValue(m.id, out var hero) && CanPlaceSoldierPiece(hero.blockId)) return true;
        }
        return false;
    }

    /// <summary>
    /// Makes no checks of its own, so callers must have made sure that a fight may start.
    /// </summary>
    public void GoFight()
    {
        var user = Player;
        var fm = world.CurrentFightModel;
        fm.biLeftOperate = fm.biProduceOperate + trayPieces.Count - 3;
        AnalyticsManager.Instance?.BIWaveFight(PlayTime, user.chapterId, user.itemInfo.gold, user.chapterId, fm.biProduceOperate,
            fm.biLeftOperate, user.waveIndex, fm.placeTetroCount, fm.clickRefreshCount);
        // Reset only after the report above has read them, so the next wave counts from zero.
        fm.biProduceOperate = 0;
        fm.biLeftOperate = 0;
        HideAdHeroOffers();
        fixedDealIndex = 0;
        foreach (var p in trayPieces) p.ClearMergeEffect();
        foreach (var p in boardPieces) p.ClearMergeEffect();
        context.GameAudioSystem.PlayAudio("click", false);
        if (user.CheckIsFirstWaveInTutorial() && TutorialManager.instance is { } tutorial)
        {
            var stage = tutorial.CurrentStage();
            // Only the three click-fight stages are finished by this click; any other current
            // stage stays open.
            if (stage is TutorialStage.ClickFight or TutorialStage.ClickFightTwoWave or TutorialStage.ClickFightThreeWave)
            {
                HideAllTutorial();
                tutorial.FinishTutorial(stage);
            }
        }
        CameraToFight(OnCameraAtFight);
    }

    /// <summary>
    /// Handed to CameraToFight as its callback, so the board is not switched off before the camera
    /// has arrived.
    /// </summary>
    private void OnCameraAtFight() => SetBoardActive(false);

    // --- refresh offer ----------------------------------------------------------------------------

    public void OpenGetRefreshCountPanel() => refreshCountPanel?.Open(this);

    // --- ad hero offers ---------------------------------------------------------------------------

    private const float OfferPitch = 170;

    /// <summary>
    /// A missing trigger list means no offer, while a missing list of passed chapters counts as not
    /// passed, because null differs from true.
    /// </summary>
    public bool CanShowAdHeroOffers(int chapterId)
    {
        var user = Player;
        return !user.CheckIsFirstChapter(chapterId) && user.adGetHerosRecordTriggerList is { } lost && lost.Contains(chapterId)
            && user.passedChapterIds?.Contains(chapterId) != true && !user.isFirstShowTutorial;
    }

    public void ShowAdHeroOffers()
    {
        foreach (var o in adHeroOffers) o.Destroy();
        adHeroOffers.Clear();
        var fm = world.CurrentFightModel;
        // Recorded ids win: they are shown again without being recorded a second time. Only with
        // none recorded may one random hero be offered, and that one is recorded.
        if (fm.sideAdheroQualityIDGroup.Count > 0)
        {
            // Walks a copy because SpawnAdHeroOffer can remove ids from the list: with four
            // recorded ids, the fourth spawn drops the first.
            foreach (var id in fm.sideAdheroQualityIDGroup.ToArray())
                if (context.DataSystem.heroQualityDatas.TryGetValue(id, out var row)) SpawnAdHeroOffer(row, false);
            return;
        }
        if (CanShowAdHeroOffers(Player.chapterId)) SpawnAdHeroOffer(null, true);
    }

    /// <summary>One more offer beside the board; at most three, the oldest going first.</summary>
    public void SpawnAdHeroOffer(HeroQualityData? row, bool record)
    {
        var user = Player;
        var fm = world.CurrentFightModel;
        if (user.isFirstShowTutorial || adHeroOfferGroup == null) return;
        // A quality already on offer is not recorded twice. The check is skipped when record is
        // false, since the ids being rebuilt are in the list already and would all be refused.
        if (row != null && record && fm.sideAdheroQualityIDGroup.Contains(row.id)) return;
        // More than two means three are showing, so the oldest makes room before the new one is
        // added.
        if (adHeroOffers.Count > 2 && adHeroOffers[0].GetComponentInChildren<UIFightADGetHero>(true) is { } oldest)
        {
            if (oldest.heroQualityData != null) fm.sideAdheroQualityIDGroup.Remove(oldest.heroQualityData.id);
            HideAdHeroOffer(oldest);
        }
        // Without a given row, a random deployed hero is looked up with quality 3; an empty team
        // or a missing row ends in no offer.
        if (row == null)
        {
            var team = user.heroInfo.deployedHeroes;
            if (team.Count == 0) return;
            row = context.DataSystem.GetHeroQualityData(team[Utils.GetRandomIndex(team.Count)].id, 3);
            if (row == null) return;
        }
        var template = adHeroOfferGroup.Children[0].Node;
        var offer = Templates.Instantiate(template, adHeroOfferGroup, keepWorldPosition: false);
        // The clone takes over the template's inactive state and has to be switched on.
        offer.SetActive(true);
        var button = offer.GetComponentInChildren<UIFightADGetHero>(true);
        button?.InitUIButton(row, this);
        button?.ShowAD();
        if (record) fm.sideAdheroQualityIDGroup.Add(row.id);
        adHeroOffers.Add(offer);
        PlaceOffers();
    }

    /// <summary>Removes one offer: its object goes, its hero leaves the level's offer list.</summary>
    public void HideAdHeroOffer(UIFightADGetHero offer)
    {
        // The list holds the parent of the offer's node. If that root was already removed nothing
        // is destroyed again, but the id still leaves the model.
        var root = offer.Transform.Parent?.Node;
        if (root != null && adHeroOffers.Remove(root)) root.Destroy();
        if (offer.heroQualityData != null) world.CurrentFightModel.sideAdheroQualityIDGroup.Remove(offer.heroQualityData.id);
        PlaceOffers();
    }

    /// <summary>
    /// Nodes and recorded ids stay in their lists, so ShowAllAdHeroOffers can bring the same offers
    /// back.
    /// </summary>
    public void HideAdHeroOffers()
    {
        foreach (var o in adHeroOffers) o.GetComponentInChildren<UIFightADGetHero>(true)?.DoHideAdAni();
    }

    public void ShowAllAdHeroOffers()
    {
        foreach (var o in adHeroOffers) o.GetComponentInChildren<UIFightADGetHero>(true)?.ShowAD();
    }

    private void PlaceOffers()
    {
        // Offers stack downwards from the group's origin at 0, -170 and -340; running this after a
        // removal closes the gap.
        for (int i = 0; i < adHeroOffers.Count; i++)
            if (adHeroOffers[i].Transform is UIRect r) r.AnchoredPosition = new System.Numerics.Vector2(0, -i * OfferPitch);
    }

    // --- mythic recipes ---------------------------------------------------------------------------

    public void OnMythicClick()
    {
        mythicPanel?.SetActive(true);
        // A row is listed only if its heroqualityid1 is neither null nor empty, does not begin
        // with 0, and its hero is unlocked. With no such row the panel opens but its view is not
        // refilled.
        var rows = new List<HeroQualityData>();
        foreach (var q in context.DataSystem.heroQualityDatas.Rows)
            if (q.heroqualityid1 is { Length: > 0 } pair && pair[0] != 0 && Player.heroInfo.CheckIsUnlock(q.heroId)) rows.Add(q);
        if (rows.Count > 0) mythicView?.ShowCurrentUIMythic(rows);
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public void HideMythicPanel() => mythicPanel?.SetActive(false);

    // --- piece info -------------------------------------------------------------------------------

    public void OnPieceShowInfo(UIFightTetromino piece)
    {
        var user = Player;
        var ads = ADManager.Instance;
        GameLog.Info("显示信息{0}", piece.model?.id ?? 0);
        if (piece.model is not { } model) return;
        // Decided before the general refusal of white pieces below, which would otherwise keep an
        // advertisement bubble on a white piece from being answered. The bubble goes in the
        // callback, while the click is reported straight away.
        if (model.isWhiteTetro && piece.isAd)
        {
            ads?.BeginAdsRV(() => piece.SetAdBubble(false), null, "block");
            AnalyticsManager.Instance?.BIClickADS(PlayTime, user.chapterId, user.itemInfo.gold, 3);
            return;
        }
        // The piece already selected, white pieces without a bubble, and taps during unlock mode
        // do nothing.
        if (piece == selectedPiece || model.isWhiteTetro || IsConfirmButtonShown) return;
        if (!trayPieces.Contains(piece))
        {
            if (!boardPieces.Contains(piece)) return;
            // The old outline goes first, while selectedPiece still points to the previous piece.
            selectedPiece?.HideOutline();
            selectedPiece = piece;
            piece.ShowOutline();
            if (infoPanel != null)
            {
                infoPanel.Node.SetActive(true);
                // A hero the player's data does not return gets a fresh model, so the info view
                // never receives null.
                var hero = user.heroInfo.GetHero(model.id) ?? new HeroModel(model.id, 1);
                infoPanel.ShowHeroInfo(hero, world.CurrentFightModel);
            }
            return;
        }
        // Tray pieces show no info; a tap on one matters only while it has the advertisement
        // bubble.
        if (!piece.isAd) return;
        ads?.BeginAdsRV(() => piece.SetAdBubble(false), null, "hero");
        AnalyticsManager.Instance?.BIClickADS(PlayTime, user.chapterId, user.itemInfo.gold, ClickAdsTrayId(model));
    }

    /// <summary>
    /// Picks the number reported for a tray advertisement, first match first: 2 if the piece can
    /// merge with one on the board, 4 if the board is empty or holds the same hero at a higher
    /// level, else 1. A level 1 piece that cannot merge, with the same hero at level 3 on the
    /// board, gives 4.
    /// </summary>
    private int ClickAdsTrayId(FightHeroBlockModel model)
    {
        var fm = world.CurrentFightModel;
        foreach (var b in boardPieces) if (b.model != null && fm.canMerge(model, b.model)) return 2;
        if (boardPieces.Count == 0) return 4;
        foreach (var b in boardPieces) if (b.model != null && b.model.id == model.id && b.model.level > model.level) return 4;
        return 1;
    }

    private void OnCloseShowInfo()
    {
        selectedPiece?.HideOutline();
        // Once cleared, a tap on the same piece opens its info again instead of being ignored as
        // already selected.
        selectedPiece = null;
    }
}
