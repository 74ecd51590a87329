using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Fight;

/// <summary>
/// The end of a level: the waves reached, the rewards (the chapter's wave reward times the waves, plus
/// the first-clear reward), doubling the gold by advertisement, and the way home. After a loss the
/// resurrection is offered first, once per level run.
/// </summary>
public sealed partial class FightSettlementPanel : FightSettlementPanelBase
{
    public const string DoubleRewardPlacement = "fightSettlement_WinDoubleReward";
    public const string ResurrectionPath = "ResurrectionPanel";
    public const string ContainerPath = "contianer";

    public readonly List<UISettlementRewardItem> _rewardItems = new();
    public UIResurrectionPanel? uiResurrectionPanel;
    public Transform? contianer;
    public UIButton? doubleRewardBtn;
    public Node? tipObject;
    public bool isWin;
    public int oldGold;
    private Node? titleWin, titleLose;

    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        uiResurrectionPanel = gameObject.Find(ResurrectionPath)?.GetComponent<UIResurrectionPanel>();
        contianer = gameObject.Find(ContainerPath)?.Transform;
        var c = contianer?.Node;
        doubleRewardBtn = c?.Find("m_Button_DoubleRward")?.GetComponent<UIButton>();
        doubleRewardBtn?.Clicked.Add(DoubleRewardMethod);
        tipObject = c?.Find("Tip");
        titleWin = c?.Find("title/win");
        titleLose = c?.Find("title/lose");
    }

    // No base call: this screen sends no screen-show report.
    public override void OnPanelShow()
    {
        FightScreens.Lift(this, FightScreens.SettlementOrder);
        world.Board?.gameObject.SetActive(false);
        var t = transform;
        t.KillTweens();
        t.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        t.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        doubleRewardBtn?.Node.SetActive(!Player.isFirstShowTutorial);
        AttributionManager.Instance?.SendStageEnd();
    }

    public override void OnPanelDestroy() => doubleRewardBtn?.Clicked.Remove(DoubleRewardMethod);

    public override void _onClickConfirm()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        OnConfirmClick();
    }

    /// <summary>A fresh level, home, the board closed; then the interstitial's pacing and, after a loss, the hero offer's record.</summary>
    public void OnConfirmClick()
    {
        var ui = context.GameUISystem;
        var w = world;
        var user = Player;
        w.ResetFightModel();
        ClosePanel();
        w.ResetLevel();
        ui.OpenUI<UIHomePanel>(null);
        if (w.Board is { } board)
        {
            board.ClearAllFightPieces();
            ui.CloseAimUI(board);
        }
        user.isInGaming = false;
        if (user.AddPassCountCheckInterstitial())
        {
            user.itemInfo.UpdateLastInterstitialTime();
            user.itemInfo.SaveEntity();
            ADManager.instance?.BeginAdsInterstitial(user.ResetCurrentPassCount, null, "IV");
        }
        if (!isWin)
        {
            var list = user.adGetHerosRecordTriggerList ??= new List<int>();
            if (!list.Contains(user.chapterId)) list.Add(user.chapterId);
        }
    }

    /// <summary>The gold the settlement granted is granted once more for a watched advertisement; then home.</summary>
    public void DoubleRewardMethod()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ADManager.instance?.BeginAdsRV(() =>
        {
            var items = Player.itemInfo;
            items.gold = items.gold + (items.gold - oldGold);
            OnConfirmClick();
        }, () => GRunningTip.Show("Load Fail!"), DoubleRewardPlacement);
        Player.isInGaming = false;
    }

    /// <summary>The resurrection: the lost wave starts again from its formation stage.</summary>
    public void RetryGameMethod()
    {
        GameLog.Info("重试");
        ClosePanel();
        EventCenter.SendMessage(EventCenterMessage.FightRetry);
        Player.isInGaming = true;
    }

    public void ShowFailContent()
    {
        uiResurrectionPanel?.Close();
        contianer?.Node.SetActive(true);
    }
}
