/*
 * Binds the nodes that UIHomePanelTemplate builds to fields and leads the screen from loading to
 * the real show. OnPanelCreate must run first, since it sets host, which runs the loading
 * coroutine, and hooks up the buttons and events. OnPanelShow then chooses by delaySeconds: above
 * zero it starts LoadingSequence, otherwise it calls RealShow at once. LoadingSequence counts
 * delaySeconds down to zero, so later shows take the short way. OnPanelDestroy takes back the
 * EventCenter listeners added at creation.
 */
using Blockbound.Engine.Tasks;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The home screen. Its first show runs the loading sequence (logo, bar and dotted text) until
/// start-up has finished; every later show is the real show: the chapter with its record and
/// chests, the strike, the avatar, the feature buttons, the living background, the top bar and
/// the menu, the tutorial's home steps and the popups shown on return.
/// </summary>
public sealed partial class UIHomePanel : UIPanelBase
{
    /// <summary>The keys its template names and this screen binds.</summary>
    public static class Keys
    {
        /// <summary>
        /// The template tags its nodes with these same key objects, and nameof makes the key text
        /// follow the field name, so a rename here carries over to both sides.
        /// </summary>
        public static readonly UIKey<UIButton> m_Button_AddPower = new(nameof(m_Button_AddPower));
        public static readonly UIKey<UIImage> m_Image_Logo = new(nameof(m_Image_Logo));
        public static readonly UIKey<UILabel> m_Text_LoadingInfo = new(nameof(m_Text_LoadingInfo));
        public static readonly UIKey<UILabel> m_Text_Wave_Cur = new(nameof(m_Text_Wave_Cur));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    /// <summary>
    /// These paths must match the child names in UIHomePanelTemplate letter for letter, "contianer"
    /// included. The lookups use ?., so a path that finds nothing leaves its field null and that
    /// feature is quietly skipped instead of throwing.
    /// </summary>
    public const string ObjPath = "contianer/obj";
    public const string StrikePath = "contianer/obj/m_Btn_Strike";
    public const string PowerPath = "contianer/obj/userInfo/power";
    public const string HeadPath = "contianer/obj/head";
    public const string SettingsPath = "contianer/obj/SettingsButton";
    public const string CollectionsPath = "contianer/obj/CollectionsBtn";
    public const string HomesteadPath = "contianer/obj/HomesteadBtn";
    public const string GachaPath = "contianer/obj/GachaBtn";
    public const string PatrolPath = "contianer/obj/PatrolBtn";
    public const string DailyQuestPath = "contianer/obj/DailyQuestBtn";
    public const string DailyCheckPath = "contianer/obj/DailyCheckBtn";
    public const string PathToGloryPath = "contianer/obj/PathToGloryBtn";
    public const string ChestGroupPath = "contianer/obj/ChestGroup";
    public const string BestStagePath = "contianer/obj/bestStage/Text";
    /// <summary>
    /// The bar sits under "back", not "obj", because "obj" is built inactive and could not show
    /// anything during loading.
    /// </summary>
    public const string LoadingFillPath = "contianer/back/Loading/Fill";

    /// <summary>
    /// Indexed by loadingTextCount modulo 4. The five one-second steps of a full run use entries 0,
    /// 1, 2, 3, 0, so the dots go one, two, three, one, one.
    /// </summary>
    public readonly List<string> loadingTexts = new() { "loading.", "loading..", "loading...", "loading." };
    public int loadingTextCount;
    /// <summary>
    /// Seconds of loading still to play, and also the mark that loading is over: once it is below
    /// 1, OnPanelShow goes straight to RealShow. Raising it again would bring the loading sequence
    /// back on the next show.
    /// </summary>
    public int delaySeconds = 5;
    /// <summary>
    /// Null before the first start and again once the sequence has run to its end.
    /// </summary>
    public TaskHandle? loadingTask;
    public MaskForcusController? focusMask;
    public Node? strikeFinger;
    public RewardController? rewardController;
    public HomeBkAnimation? homeBkAnimation;

    private UIButton? m_Button_AddPower;
    private UIImage? m_Image_Logo;
    private UILabel? m_Text_LoadingInfo;
    private UILabel? m_Text_Wave_Cur;
    private Node? obj;
    private UIButton? strikeButton;
    private UICanvas? strikeCanvas;
    private Node? strikeNormal;
    /// <summary>
    /// Carries the "Free" label at the same position as the cost pill in strikeNormal, so the two
    /// would overlap if both were active.
    /// </summary>
    private Node? strikeEmpty;
    private UILabel? strikeCost;
    private UIButton? headButton;
    private UIImage? headIcon;
    private UIImage? headFrame;
    private UIButton? settingsButton;
    public UISettings? settings;
    public IconSettingController? iconSetting;
    public UIContinueFightMakeSure? continueFight;
    public UIGetPowerPanel? getPowerPanel;
    /// <summary>The energy popup, child "GetPowerPanel".</summary>
    public UIGetPowerPanel? GetPowerPanel => getPowerPanel;
    private UIImage? loadingFill;
    private UIButton? powerButton;
    private UIButton? collectionsButton;
    private UIButton? homesteadButton;
    public ChestGroupController? chestGroup;
    private UILabel? bestStageText;
    private UIButton? gachaButton, patrolButton, dailyQuestButton, dailyCheckButton, pathToGloryButton;

    private UIFrameCallback? host;

    /// <summary>Whether the real show has run at least once.</summary>
    public bool RealShown { get; private set; }

    /// <summary>The current loading text (for tests and the window's first frames).</summary>
    public string LoadingText => m_Text_LoadingInfo?.Text ?? "";

    public float LoadingProgress => loadingFill?.FillAmount ?? 0;

    private VorqContext Ctx => context;
    private GlobalData Global => Ctx.DataSystem.GlobalDataRow;
    private TutorialManager Tutorial => TutorialManager.instance!;

    public override void OnPanelCreate()
    {
        m_Button_AddPower = GetComponent(Keys.m_Button_AddPower);
        m_Image_Logo = GetComponent(Keys.m_Image_Logo);
        m_Text_LoadingInfo = GetComponent(Keys.m_Text_LoadingInfo);
        m_Text_Wave_Cur = GetComponent(Keys.m_Text_Wave_Cur);
        m_Button_AddPower?.Clicked.Add(static () => { });

        var g = gameObject;
        // Must be in place before OnPanelShow, which uses host without a null check.
        host = g.GetOrAddComponent<UIFrameCallback>();
        focusMask = g.Find("Mask")?.GetComponent<MaskForcusController>();
        obj = g.Find(ObjPath);
        strikeButton = g.Find(StrikePath)?.GetComponent<UIButton>();
        strikeCanvas = g.Find(StrikePath)?.GetComponent<UICanvas>();
        strikeNormal = g.Find(StrikePath + "/Normal");
        strikeEmpty = g.Find(StrikePath + "/Empty");
        strikeFinger = g.Find(StrikePath + "/Finger");
        strikeCost = g.Find(StrikePath + "/Normal/m_Text_CostPower")?.GetComponent<UILabel>();
        rewardController = g.Find(ObjPath + "/Reward")?.GetComponent<RewardController>();
        homeBkAnimation = g.Find(ObjPath + "/Animation")?.GetComponent<HomeBkAnimation>();
        headButton = g.Find(HeadPath)?.GetComponent<UIButton>();
        headIcon = g.Find(HeadPath + "/Icon")?.GetComponent<UIImage>();
        headFrame = g.Find(HeadPath + "/IconFrame")?.GetComponent<UIImage>();
        settingsButton = g.Find(SettingsPath)?.GetComponent<UIButton>();
        settings = g.Find("contianer/Setting")?.GetComponent<UISettings>();
        iconSetting = g.Find("contianer/IconSetting")?.GetComponent<IconSettingController>();
        continueFight = g.Find("ContinueFightMakeSure")?.GetComponent<UIContinueFightMakeSure>();
        getPowerPanel = g.Find("GetPowerPanel")?.GetComponent<UIGetPowerPanel>();
        loadingFill = g.Find(LoadingFillPath)?.GetComponent<UIImage>();
        // Empties the bar at once, so that it does not show as filled while the sequence still
        // waits for start-up.
        if (loadingFill != null) loadingFill.FillAmount = 0;
        powerButton = g.Find(PowerPath)?.GetComponent<UIButton>();
        g.Find(ObjPath + "/Test")?.SetActive(false);
        collectionsButton = g.Find(CollectionsPath)?.GetComponent<UIButton>();
        homesteadButton = g.Find(HomesteadPath)?.GetComponent<UIButton>();
        chestGroup = g.Find(ChestGroupPath)?.GetComponent<ChestGroupController>();
        bestStageText = g.Find(BestStagePath)?.GetComponent<UILabel>();
        gachaButton = g.Find(GachaPath)?.GetComponent<UIButton>();
        patrolButton = g.Find(PatrolPath)?.GetComponent<UIButton>();
        dailyQuestButton = g.Find(DailyQuestPath)?.GetComponent<UIButton>();
        dailyCheckButton = g.Find(DailyCheckPath)?.GetComponent<UIButton>();
        pathToGloryButton = g.Find(PathToGloryPath)?.GetComponent<UIButton>();

        strikeButton?.Clicked.Add(OnStrikeClick);
        headButton?.Clicked.Add(OpenIconChangePanel);
        settingsButton?.Clicked.Add(SettingsBtnMethod);
        powerButton?.Clicked.Add(OpenPowerAddPanel);
        collectionsButton?.Clicked.Add(OnCollectionsClick);
        homesteadButton?.Clicked.Add(OnHomesteadClick);
        gachaButton?.Clicked.Add(OnGachaClick);
        patrolButton?.Clicked.Add(OnPatrolClick);
        dailyQuestButton?.Clicked.Add(OnDailyQuestClick);
        dailyCheckButton?.Clicked.Add(OnDailyCheckClick);
        pathToGloryButton?.Clicked.Add(OnPathToGloryClick);

        // Gives the player system a callback, so it can open the daily check without knowing the
        // panel type.
        Ctx.PlayerSystem.screens.openDailyCheck = () => Ctx.GameUISystem.OpenUI<DailyCheckPanel>(null);
        UnlockHeroPanel.Bind(Ctx);
        // Each of these three listeners needs its RemoveListener in OnPanelDestroy with the same
        // method, or the event would go on calling a destroyed panel.
        EventCenter.AddListener(EventCenterMessage.PowerChange, OnPowerChange);
        EventCenter.AddListener(EventCenterMessage.UpdateHomeInfo, UpdateEventsButtonState);
        EventCenter.AddListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBegin);
        Ctx.GameAudioSystem.PlayAudio("bgm", true);
    }

    public override void OnPanelDestroy()
    {
        EventCenter.RemoveListener(EventCenterMessage.PowerChange, OnPowerChange);
        EventCenter.RemoveListener(EventCenterMessage.UpdateHomeInfo, UpdateEventsButtonState);
        EventCenter.RemoveListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBegin);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        // The first show comes before the player is loaded; its texts are filled when loading ends.
        if (StartUpSystem.isFinishLoading) ShowInfoTexts();
        if (delaySeconds < 1)
        {
            RealShow();
            return;
        }
        // Stops a sequence left from an earlier show; two running together would both lower
        // delaySeconds and halve the wait.
        host!.StopTask(loadingTask);
        loadingTask = host!.StartTask(LoadingSequence());
        getPowerPanel?.Close();
        settings?.Close(false);
        XTimer.ContinueAll();
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        if (Ctx.GameUISystem.GetAimUI<TopBarPanel>() != null) Ctx.GameUISystem.CloseAimUI<TopBarPanel>();
    }

    /// <summary>
    /// Runs in a fixed order: wait for start-up, start the bar, step the text once a second, then
    /// fill the texts, show the home and decide on the continue prompt.
    /// </summary>
    private System.Collections.IEnumerator LoadingSequence()
    {
        while (!StartUpSystem.isFinishLoading) yield return null;
        yield return Wait.Seconds(0.1f);
        // Read only after the wait above, because the player is not loaded before start-up has
        // finished.
        var p = Player;
        AnalyticsManager.Instance?.BIEventGameLoading(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold);
        if (loadingFill != null)
        {
            loadingFill.FillAmount = 0;
            // The duration is read before the countdown below begins, so bar and text end
            // together: 5 seconds on a full run, or 3 if a restarted sequence finds delaySeconds
            // at 3.
            TweenRunner.For(gameObject.Engine).To(loadingFill, static f => f.FillAmount, static (f, v) => f.FillAmount = v, 1f, delaySeconds).SetTarget(loadingFill);
        }
        while (true)
        {
            if (m_Text_LoadingInfo != null) m_Text_LoadingInfo.Text = loadingTexts[loadingTextCount % loadingTexts.Count];
            loadingTextCount++;
            yield return Wait.Seconds(1f);
            delaySeconds--;
            // Tested after the wait, so the last text also stays for its full second. Starting
            // from 5, the loop makes five passes and leaves delaySeconds at 0.
            if (delaySeconds <= 0) break;
        }
        ShowInfoTexts();
        RealShow();
        // Comes after RealShow so the prompt opens over a finished home. It needs an unfinished
        // battle and isFirstShowTutorial to be false; in other cases the prompt is closed.
        if (p.isInGaming && !p.isFirstShowTutorial && continueFight != null) continueFight.Open(Ctx);
        else continueFight?.Close();
        loadingTask = null;
    }

    /// <summary>
    /// Needs a loaded player. OnPanelShow therefore guards the call with isFinishLoading, and
    /// LoadingSequence calls it after its wait.
    /// </summary>
    private void ShowInfoTexts()
    {
        ShowChapterTexts();
        if (bestStageText != null) bestStageText.Text = BestRecordText(useRecordOnly: true);
        SetPoint(collectionsButton, Player.collectionsModel.CheckHasGift());
        if (strikeCost != null) strikeCost.Text = Global.levelCostPower.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ShowChapterTexts()
    {
        if (m_Text_Wave_Cur != null) m_Text_Wave_Cur.Text = Player.chapterData.chapterName;
    }

    /// <summary>
    /// bestRecordIndex counts from 0, hence the + 1: index 6 in a chapter of 20 waves gives
    /// "BestRecord: 7/20". With useRecordOnly false, a passed chapter gives 20/20 whatever the
    /// index, and a bestWaveId of 0 means no record and gives 0/20.
    /// </summary>
    private string BestRecordText(bool useRecordOnly)
    {
        var p = Player;
        var record = p.chapterPlayerRecordModel.GetChapterRecordInfo(p.chapterId);
        int waves = p.chapterData.WaveList.Count;
        int best;
        if (useRecordOnly) best = record.bestRecordIndex + 1;
        else if (p.passedChapterIds != null && p.passedChapterIds.Contains(p.chapterId)) best = waves;
        else best = record.bestWaveId != 0 ? record.bestRecordIndex + 1 : 0;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "BestRecord: {0}/{1}", best, waves);
    }

    /// <summary>
    /// Switches the red badge that Feature builds as "Point"; a missing button or badge is passed
    /// over.
    /// </summary>
    private static void SetPoint(UIButton? button, bool on) => button?.Node.Find("Point")?.SetActive(on);

    private void OnPowerChange() { }

    private void OnTutorialBegin(TutorialStage stage) { }
}
