using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The battle board screen: 35 cells, a tray of dealt pieces the player drags onto the board, merges
/// and swaps, the fight button, and during the fight the bars, the coin chest and the tutorial root.
/// It answers the quit save and writes the board's pieces into the fight snapshot.
/// </summary>
public sealed partial class LevelBattlePanel : UIPanelBase, IBattleBoardSaveGate
{
    /// <summary>The keys its template names and this screen binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<UIButton> m_Button_Fight = new(nameof(m_Button_Fight));
        public static readonly UIKey<UILabel> m_Text_Coins = new(nameof(m_Text_Coins));
        public static readonly UIKey<UILabel> m_Text_Wave = new(nameof(m_Text_Wave));
        public static readonly UIKey<Node> SpawnPoint = new(nameof(SpawnPoint));
        public static readonly UIKey<Node> TutorialRoot = new(nameof(TutorialRoot));
        public static readonly UIKey<Node> BossBanner = new(nameof(BossBanner));
        public static readonly UIKey<Node> HUD = new(nameof(HUD));
        public static readonly UIKey<Node> m_HUDBar_Temp = new(nameof(m_HUDBar_Temp));
        public static readonly UIKey<UIRect> Panel = new(nameof(Panel));
        public static readonly UIKey<Node> Deployment = new(nameof(Deployment));
        public static readonly UIKey<UIRect> myRectTransformSlotArea = new(nameof(myRectTransformSlotArea));
        public static readonly UIKey<UIDescriptor> myBlockZeroUIFightBaseBlockItemElement = new(nameof(myBlockZeroUIFightBaseBlockItemElement));
        public static readonly UIKey<UIButton> myButtonRefresh = new(nameof(myButtonRefresh));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    private UIButton? m_Button_Fight;
    private Node? spawnPoint;
    private Node? tutorialRoot;
    private Node? infoReward;
    private Node? bossBanner;

    public bool canNotSaveInCineTime;

    public bool IsUnlockMode => false;

    public bool blockSaveOnQuit => canNotSaveInCineTime;

    public override void OnPanelCreate()
    {
        m_Button_Fight = GetComponent(Keys.m_Button_Fight);
        m_Button_Fight?.Clicked.Add(OnFightClick);
        spawnPoint = GetComponent(Keys.SpawnPoint);
        tutorialRoot = GetComponent(Keys.TutorialRoot);
        infoReward = gameObject.Find("Panel/InfoReward");
        GetComponent(Keys.myButtonRefresh)?.Clicked.Add(OnRefreshClick);
        TetrominoTemplates.Register(GameEngine.Current, context.DataSystem.tetrominoDatas.Rows);
        BindCells();
        BindTestButtons();
        ListenForDrags();
        bossBanner = GetComponent(Keys.BossBanner);
        EventCenter.AddListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.AddListener(EventCenterMessage.GameExpLevelUpgrade, OnExpLevelUpgrade);
        CreateExtras();
        BindTutorial();
    }

    private void CreateExtras()
    {
        coinEffect = gameObject.GetComponentInChildren<AddCoinEffect>(includeInactive: true);
        BindView();
        BindBars();
        ListenForHits();
    }

    public override void OnPanelDestroy()
    {
        EventCenter.RemoveListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.RemoveListener(EventCenterMessage.GameExpLevelUpgrade, OnExpLevelUpgrade);
        StopListeningForHits();
        StopListeningForDrags();
        UnbindTutorial();
        UIFightBaseBlockItem.isShowLockState = false;
    }

    public Vector3 SpawnPoint => spawnPoint?.Transform.Position ?? Vector3.Zero;

    public void OnPauseClick() => GameLog.Info("board pause");

    /// <summary>The price of one refresh, in slot coins.</summary>
    public int refreshCost = 15;

    public bool CanRefresh => world.CurrentFightModel.slotCoin >= refreshCost;

    /// <summary>A fresh deal for slot coins; without enough coins only the tip.</summary>
    public void OnRefreshClick()
    {
        if (draggedPiece != null || world.GameStage != GameLevelFightStage.FormationStage) return;
        var fm = world.CurrentFightModel;
        if (!CanRefresh)
        {
            GRunningTip.Show("Not enough coins!");
            TutorialRefreshUnpaid();
            return;
        }
        fm.currentWaveRefreshButtonCount++;
        DealPieces();
        fm.biProduceOperate += 3;
        fm.biLeftOperate = fm.biProduceOperate + trayPieces.Count - 3;
        fm.clickRefreshCount++;
        fm.slotCoin -= refreshCost;
        context.GameAudioSystem.PlayAudio("click", false);
        AnalyticsManager.Instance?.BIClickRefresh();
        TutorialRefreshed();
    }

    /// <summary>The fight button: the board hides and the world starts the fight.</summary>
    public void OnFightClick()
    {
        var fm = world.CurrentFightModel;
        if (TutorialHoldsFight()) return;
        if (!fm.canFight || world.GameStage != GameLevelFightStage.FormationStage) return;
        if (draggedPiece != null) return;
        TutorialFightPressed();
        canNotSaveInCineTime = true;
        fixedDealIndex = 0;
        SetBoardVisible(false);
        world.StartFight();
    }

    partial void SetBoardVisible(bool visible);

    public void SetFightButtonLock(bool interactable)
    {
        if (m_Button_Fight != null) m_Button_Fight.Interactable = interactable;
    }

    public void SetRefreshButtonLock(bool interactable) => SetRefreshInteractable(interactable);

    public void HideCoinEffect()
    {
        HideChest();
        var user = Player;
        bool tutorialHides = user.isFirstShowTutorial && user.chapterId == 101 && user.waveIndex < 3;
        infoReward?.SetActive(!tutorialHides);
    }

    partial void HideChest();

    public void SetRewardInfoVisible(bool visible) => infoReward?.SetActive(visible);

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

    public bool HasBoardPiece(int heroId)
    {
        foreach (var p in boardPieces) if (p.model is { isWhiteTetro: false } m && m.id == heroId) return true;
        foreach (var p in trayPieces) if (p.model is { isWhiteTetro: false } m && m.id == heroId) return true;
        return false;
    }

    public void SpawnAdHeroOffer(HeroQualityData? row, bool record) => GameLog.Info("board side offer {0}", row?.id ?? 0);

    public const string BossBannerRig = "Skeleton/boss_banner/boss_banner";

    /// <summary>The boss banner shows once: it plays its "animation" the first time a boss comes.</summary>
    public void ShowBossBanner()
    {
        if (bossBanner == null || bossBanner.ActiveSelf) return;
        bossBanner.SetActive(true);
        var banner = bossBanner.GetComponent<UISkeletonGraphic>();
        if (banner == null) return;
        banner.SkeletonData ??= ResLoader.Load<Blockbound.Engine.Skeleton.SkeletonData>(BossBannerRig, ResLoadMode.Resources);
        if (banner.Player is { } player && player.HasClip("animation")) banner.SetAnimation(0, "animation", false);
    }
}

public sealed partial class LevelBattlePanel
{
    /// <summary>The settlement opened: quitting may save again.</summary>
    public void ClearSaveBlock() => canNotSaveInCineTime = false;
}
