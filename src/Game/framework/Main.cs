using System.Collections;

namespace Blockbound.Game.Framework;

/// <summary>
/// The game's root: its start-up step builds the framework; afterwards it opens the home screen,
/// keeps the play-time clock, turns ad and shop completions into quest progress, and reports and
/// saves when the application is paused or resumed.
/// </summary>
public sealed class Main : VorqRoot, IInitializable
{
    public bool isRealEnterPlayGame;
    public bool isBeginRecordTimer;
    public float gamePlayTimer;

    /// <summary>The root that woke last, when it is a <see cref="Main"/>.</summary>
    public static Main? Instance => vorqInstance as Main;

    protected override void OnWake()
    {
        base.OnWake();
        isRealEnterPlayGame = false;
        EventCenter.AddListener(EventCenterMessage.FinishLookADSuccess, EventCenterOnFinishLookAD);
        EventCenter.AddListener(EventCenterMessage.FinishShop, EventCenterOnFinishShopItems);
    }

    public IEnumerator InitializeAsync()
    {
        InitRoot();
        yield return null;
    }

    public override void OnFrameworkFinishInit()
    {
        context!.GameUISystem.OpenUI<UIHomePanel>(null);
        isBeginRecordTimer = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (ADManager.instance != null && isBeginRecordTimer && !ADManager.instance.isAdShowing)
            gamePlayTimer += Engine.Time.UnscaledDeltaTime;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventCenter.RemoveListener(EventCenterMessage.FinishLookADSuccess, EventCenterOnFinishLookAD);
        EventCenter.RemoveListener(EventCenterMessage.FinishShop, EventCenterOnFinishShopItems);
    }

    public override void OnRootHasDestroyed() { }

    /// <summary>Total seconds played: the unsaved clock plus the saved duration.</summary>
    public int RecordGameTime => (int)(gamePlayTimer + Player.gameDuration);

    public int GamePlayTime
    {
        get => (int)gamePlayTimer;
        set => gamePlayTimer = value;
    }

    private UserModel Player => context!.Player;

    /// <summary>Collects garbage and lets go of built-in assets nothing references any more (after a fight).</summary>
    public void RealseAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Engine.Resources.UnloadUnused();
    }

    private void EventCenterOnFinishLookAD() => Player.weeklyQuestModel.FinishWeeklyQuest(7);

    private void EventCenterOnFinishShopItems()
    {
        Player.weeklyQuestModel.FinishWeeklyQuest(2);
        Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.ShopSpending, 1);
    }

    protected override void OnAppPause(bool isPause)
    {
        var ctx = context;
        if (isPause)
        {
            if (isRealEnterPlayGame && ctx != null && !ctx.GameUISystem.IsUIShowing<UIHomePanel>())
            {
                var p = ctx.Player;
                AnalyticsManager.Instance?.BIEventStageEnd(RecordGameTime, p.chapterId, p.itemInfo.gold, "3",
                    p.chapterId, p.waveIndex, RecordGameTime, p.itemInfo.GetCurrentPower());
                AttributionManager.Instance?.SendGameLevelFail(p.AFGetCurrentLevelAndWave(), "quit");
            }
        }
        else
        {
            if (isRealEnterPlayGame && ctx != null)
            {
                var p = ctx.Player;
                AnalyticsManager.Instance?.BIEventBackOpen(p.itemInfo.gold, p.playTimes, p.chapterIDMax, 0);
            }
            if (ctx != null && !ctx.GameUISystem.IsUIShowing<UIHomePanel>() && ADManager.instance is { isAdShowing: true })
            {
                var p = ctx.Player;
                AnalyticsManager.Instance?.BIEventADSFinish(RecordGameTime, p.chapterId, p.itemInfo.gold, p.chapterId, p.waveIndex);
            }
        }
        GameLog.Info("暂停保存,是否暂停{0}", isPause ? "True" : "False");
        if (isPause) ctx?.PlayerSystem._appQuitting();
    }
}
