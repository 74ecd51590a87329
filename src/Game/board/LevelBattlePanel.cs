/*
 * Sets the board screen up, runs its paid refresh and tears it down. OnPanelCreate resolves the
 * template's nodes, registers the piece templates, binds cells, drags, views and tutorial, and
 * subscribes to the save and level-up events; OnPanelDestroy undoes the subscriptions. In between,
 * a refresh click spends slot coins of the current fight model on a new deal, while smaller
 * methods show, hide or look up the reward info, tutorial nodes and boss banner. Those methods
 * accept a null node and then do nothing or return an empty result.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The battle board screen: 35 cells, a tray of dealt pieces the player drags onto the board, merges
/// and swaps, the fight button, and during the fight the bars, the coin chest and the tutorial root.
/// It answers the quit save and writes the board's pieces into the fight snapshot.
/// </summary>
public sealed partial class LevelBattlePanel : LevelBattlePanelBase, IBattleBoardSaveGate
{
    /// <summary>The keys its template names: the base's, then the screen's own.</summary>
    public static new class Keys
    {
        /// <summary>
        /// nameof makes the key's text the field's own name, so renaming a field also changes the
        /// name it asks the template for.
        /// </summary>
        public static readonly UIKey<Node> SpawnPoint = new(nameof(SpawnPoint));
        public static readonly UIKey<Node> TutorialRoot = new(nameof(TutorialRoot));
        public static readonly UIKey<Node> BossBanner = new(nameof(BossBanner));
        public static readonly UIKey<UIRect> Panel = new(nameof(Panel));
        public static readonly UIKey<Node> Deployment = new(nameof(Deployment));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = LevelBattlePanelBase.Keys.All.And(UIKeySet.Of(typeof(Keys)));
    }

    private Node? spawnPoint;
    private Node? tutorialRoot;
    private Node? infoReward;
    private Node? bossBanner;

    /// <summary>
    /// While true, blockSaveOnQuit reports that quitting must not save; ClearSaveBlock lowers it
    /// again.
    /// </summary>
    public bool canNotSaveInCineTime;

    public bool blockSaveOnQuit => canNotSaveInCineTime;

    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        spawnPoint = GetComponent(Keys.SpawnPoint);
        tutorialRoot = GetComponent(Keys.TutorialRoot);
        // Found by path, not by key: if the node is moved or renamed this is null and the reward
        // methods quietly do nothing.
        infoReward = gameObject.Find("Panel/InfoReward");
        // Paths already registered are skipped, so creating the panel again keeps the earlier
        // templates.
        TetrominoTemplates.Register(GameEngine.Current, context.DataSystem.tetrominoDatas.Rows);
        BindCells();
        BindTestButtons();
        BindUnlock();
        ListenForDrags();
        bossBanner = GetComponent(Keys.BossBanner);
        EventCenter.AddListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.AddListener(EventCenterMessage.GameExpLevelUpgrade, OnFightLevelUp);
        CreateExtras();
        BindTutorial();
        BindViews();
    }

    private void CreateExtras()
    {
        coinEffect = gameObject.GetComponentInChildren<AddCoinEffect>(includeInactive: true);
        BindView();
        BindHud();
    }

    public override void OnPanelDestroy()
    {
        // Removes the same handlers OnPanelCreate added; left in place, the events would still
        // call into a destroyed panel.
        EventCenter.RemoveListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.RemoveListener(EventCenterMessage.GameExpLevelUpgrade, OnFightLevelUp);
        StopListeningForDrags();
        UnbindTutorial();
        UnbindViews();
        // The flag is shared by the cells and outlives this panel; left true, the next board's
        // locked cells would show their closed look.
        UIFightBaseBlockItem.isShowLockState = false;
    }

    public Vector3 SpawnPoint => spawnPoint?.Transform.Position ?? Vector3.Zero;

    /// <summary>The price of one refresh, in slot coins.</summary>
    public int refreshCost = 15;

    /// <summary>
    /// Exactly the price is enough: 15 coins pay for a refresh and leave 0, while 14 do not.
    /// </summary>
    public bool CanRefresh => world.CurrentFightModel.slotCoin >= refreshCost;

    /// <summary>A fresh deal for slot coins; without enough coins only the tip.</summary>
    public override void OnRefreshClick()
    {
        // A click with a piece in hand or outside the formation stage is ignored before any
        // counter or coin changes.
        if (draggedPiece != null || world.GameStage != GameLevelFightStage.FormationStage) return;
        var fm = world.CurrentFightModel;
        if (!CanRefresh)
        {
            // The tip shows in the first chapter or once lookRefreshBlockADCount reaches 2;
            // otherwise the panel offering refreshes opens instead.
            if (fm.lookRefreshBlockADCount > 1 || Player.CheckIsFirstChapter()) GRunningTip.Show("Not enough coins!");
            else OpenGetRefreshCountPanel();
            TutorialRefreshUnpaid();
            return;
        }
        fm.currentWaveRefreshButtonCount++;
        DealPieces();
        fm.biProduceOperate += 3;
        // Counted after the deal, so trayPieces is the new tray: from 6 this becomes 9, and with
        // three pieces in the tray biLeftOperate is 9 + 3 - 3 = 9.
        fm.biLeftOperate = fm.biProduceOperate + trayPieces.Count - 3;
        fm.clickRefreshCount++;
        fm.slotCoin -= refreshCost;
        UpdateRefreshCostColor();
        context.GameAudioSystem.PlayAudio("click", false);
        AnalyticsManager.Instance?.BIClickRefresh();
        AnalyticsManager.Instance?.BIRefreshEnd(PlayTime, Player.chapterId, Player.itemInfo.gold, Player.waveIndex);
        TutorialRefreshed();
    }

    partial void SetBoardVisible(bool visible);

    public void SetFightButtonLock(bool interactable)
    {
        if (myButtonFight != null) myButtonFight.Interactable = interactable;
    }

    public void SetRefreshButtonLock(bool interactable) => SetRefreshInteractable(interactable);

    public void HideCoinEffect()
    {
        HideChest();
        var user = Player;
        // With the tutorial flag set in chapter 101, waves below 3 hide the reward info; from wave
        // 3 on it shows.
        bool tutorialHides = user.isFirstShowTutorial && user.chapterId == 101 && user.waveIndex < 3;
        infoReward?.SetActive(!tutorialHides);
    }

    partial void HideChest();

    public void SetRewardInfoVisible(bool visible) => infoReward?.SetActive(visible);

    /// <summary>
    /// Looks at direct children only and stops at the first name match, even if that node has no T.
    /// </summary>
    public T? GetTutorialAimName<T>(string name) where T : class
    {
        if (tutorialRoot == null) return null;
        foreach (var child in tutorialRoot.Transform.Children)
            if (child.Node.Name == name) return child.Node.GetComponent<T>();
        return null;
    }

    public void HideAllTutorial()
    {
        if (tutorialRoot == null) return;
        foreach (var child in tutorialRoot.Transform.Children) child.Node.SetActive(false);
    }

    /// <summary>
    /// Searches board and tray alike; white pieces and pieces without a model never match.
    /// </summary>
    public bool HasBoardPiece(int heroId)
    {
        foreach (var p in boardPieces) if (p.model is { isWhiteTetro: false } m && m.id == heroId) return true;
        foreach (var p in trayPieces) if (p.model is { isWhiteTetro: false } m && m.id == heroId) return true;
        return false;
    }

    public const string BossBannerRig = "Skeleton/boss_banner/boss_banner";

    /// <summary>The boss banner shows once: it plays its "animation" the first time a boss comes.</summary>
    public void ShowBossBanner()
    {
        // The banner's active state is the only record that it was shown, so deactivating it lets
        // it play again.
        if (bossBanner == null || bossBanner.ActiveSelf) return;
        bossBanner.SetActive(true);
        var banner = bossBanner.GetComponent<UISkeletonGraphic>();
        if (banner == null) return;
        banner.SkeletonData ??= ResLoader.Load<Blockbound.Engine.Skeleton.SkeletonData>(BossBannerRig, ResLoadMode.Resources);
        // Without that clip the banner stays visible but no animation is started.
        if (banner.Player is { } player && player.HasClip("animation")) banner.SetAnimation(0, "animation", false);
    }
}

public sealed partial class LevelBattlePanel
{
    /// <summary>The settlement opened: quitting may save again.</summary>
    public void ClearSaveBlock() => canNotSaveInCineTime = false;
}
