using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The battle board screen in its least form: it unlocks the board, deals one level-1 piece of each
/// deployed hero, shows the fight button and hosts the fight's bars, the coin chest and the tutorial
/// root. It answers the quit save and writes the board's pieces into the fight snapshot.
/// </summary>
public sealed partial class LevelBattlePanel : UIPanelBase, IBattleBoardSaveGate
{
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
        m_Button_Fight = GetComponent<UIButton>("m_Button_Fight");
        m_Button_Fight?.Clicked.Add(OnFightClick);
        spawnPoint = GetComponent<Node>("SpawnPoint");
        tutorialRoot = GetComponent<Node>("TutorialRoot");
        infoReward = gameObject.Find("Panel/InfoReward");
        bossBanner = GetComponent<Node>("BossBanner");
        EventCenter.AddListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.AddListener(EventCenterMessage.GameExpLevelUpgrade, OnExpLevelUpgrade);
        CreateExtras();
    }

    private void CreateExtras()
    {
        coinEffect = gameObject.GetComponentInChildren<AddCoinEffect>(includeInactive: true);
        BindView();
    }

    public override void OnPanelDestroy()
    {
        EventCenter.RemoveListener(EventCenterMessage.GameSave, SaveBoard);
        EventCenter.RemoveListener(EventCenterMessage.GameExpLevelUpgrade, OnExpLevelUpgrade);
    }

    public Vector3 SpawnPoint => spawnPoint?.Transform.Position ?? Vector3.Zero;

    public void OnPauseClick() => GameLog.Info("board pause");

    public void OnRefreshClick() => GameLog.Info("board refresh");

    /// <summary>The fight button: the board hides and the world starts the fight.</summary>
    public void OnFightClick()
    {
        var fm = world.CurrentFightModel;
        if (!fm.canFight || world.GameStage != GameLevelFightStage.FormationStage) return;
        canNotSaveInCineTime = true;
        SetBoardVisible(false);
        world.StartFight();
    }

    partial void SetBoardVisible(bool visible);

    public void SetFightButtonLock(bool interactable)
    {
        if (m_Button_Fight != null) m_Button_Fight.Interactable = interactable;
    }

    public void SetRefreshButtonLock(bool interactable) => GameLog.Info("board refresh lock {0}", interactable);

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
        foreach (var p in world.CurrentFightModel.heroBlocks) if (p.id == heroId) return true;
        return false;
    }

    public void SpawnAdHeroOffer(HeroQualityData? row, bool record) => GameLog.Info("board side offer {0}", row?.id ?? 0);

    public void ShowBossBanner()
    {
        if (bossBanner == null || bossBanner.ActiveSelf) return;
        bossBanner.SetActive(true);
    }
}

public sealed partial class LevelBattlePanel
{
    /// <summary>The settlement opened: quitting may save again.</summary>
    public void ClearSaveBlock() => canNotSaveInCineTime = false;
}
