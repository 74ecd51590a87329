using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The weekly path to glory: spend tokens (or a free spin) on the wheel, and the slot's score times the
/// multiplier walks the figure along the map. A spin is one claim, applied and saved when its slot is
/// picked (payment, the slot's free spins, every point the walk reaches and the map's end state); the
/// wheel and the walk then only show it, so a quit at any moment leaves all of the spin or none.
/// </summary>
public sealed class PathToGloryPanel : UIPanelBase
{
    public static class Keys
    {
        public static readonly UIKey<UIButton> backBtn = new(nameof(backBtn));
        public static readonly UIKey<UILabel> jewelryText = new(nameof(jewelryText));
        public static readonly UIKey<UILabel> resetCountdownText = new(nameof(resetCountdownText));
        public static readonly UIKey<TurnableController> turntable = new(nameof(turntable));
        public static readonly UIKey<PathMap> pathMap = new(nameof(pathMap));
        public static readonly UIKey<UIButton> spinBtn = new(nameof(spinBtn));
        public static readonly UIKey<UIRichLabel> spinCostText = new(nameof(spinCostText));
        public static readonly UIKey<UIButton> reduceBtn = new(nameof(reduceBtn));
        public static readonly UIKey<UIButton> addBtn = new(nameof(addBtn));
        public static readonly UIKey<UIRichLabel> multiplierText = new(nameof(multiplierText));
        public static readonly UIKey<RewardController> RewardPopup = new(nameof(RewardPopup));
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    public const string TestAddJ = "TestAddJ";

    public UIButton? backBtn;
    public UILabel? jewelryText;
    public UILabel? resetCountdownText;
    public TurnableController? turntable;
    public PathMap? pathMap;
    public UIButton? spinBtn;
    public UIRichLabel? spinCostText;
    public UIButton? reduceBtn;
    public UIButton? addBtn;
    public UIRichLabel? multiplierText;
    public RewardController? RewardPopup;
    public int timerId = -1;

    private long _shownMinute = long.MinValue;

    /// <summary>True from a spin's start until its walk has been shown to the end.</summary>
    public bool IsSpinning { get; private set; }

    private PathToGloryModel Glory => Player.pathToGlory;

    public override void OnPanelCreate()
    {
        backBtn = GetComponent(Keys.backBtn);
        jewelryText = GetComponent(Keys.jewelryText);
        resetCountdownText = GetComponent(Keys.resetCountdownText);
        turntable = GetComponent(Keys.turntable);
        pathMap = GetComponent(Keys.pathMap);
        spinBtn = GetComponent(Keys.spinBtn);
        spinCostText = GetComponent(Keys.spinCostText);
        reduceBtn = GetComponent(Keys.reduceBtn);
        addBtn = GetComponent(Keys.addBtn);
        multiplierText = GetComponent(Keys.multiplierText);
        RewardPopup = GetComponent(Keys.RewardPopup);
        backBtn?.Clicked.Add(BackButton);
        spinBtn?.Clicked.Add(SpinButton);
        addBtn?.Clicked.Add(AddMultiplierButton);
        reduceBtn?.Clicked.Add(ReduceMultiplierButton);
        gameObject.Find(TestAddJ)?.SetActive(false);
        DressFigure();
        if (turntable != null)
        {
            turntable.onPicked = ClaimSpin;
            turntable.InitTurnable();
        }
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen + 5);
        UpdateJewelryText();
        Glory.CheckRefresh();
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowTacticsState();
        IsSpinning = false;
        SetButtons(true);
        // Every show draws the saved state whole: the multiplier, the cost and whether a spin is left.
        InitShow();
        RemoveTimer();
        _shownMinute = long.MinValue;
        timerId = XTimer.AddUpdater(TimerUpdate);
        TimerUpdate(0);
        ReportShowPath("1");
    }

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowDefaultState();
        RemoveTimer();
        // A walk cut short by a hide is already claimed whole; the next show draws its end.
        pathMap?.StopWalk();
        turntable?.ResetTurnableController();
        IsSpinning = false;
    }

    public override void OnPanelDestroy()
    {
        RemoveTimer();
        backBtn?.Clicked.Remove(BackButton);
        spinBtn?.Clicked.Remove(SpinButton);
        addBtn?.Clicked.Remove(AddMultiplierButton);
        reduceBtn?.Clicked.Remove(ReduceMultiplierButton);
    }

    // The walker wears the rig of the first starting hero.
    private void DressFigure()
    {
        var graphic = pathMap?.manFigure;
        var heroes = context.GameConfigs.InitHeros;
        if (graphic == null || heroes is not { Length: > 0 }) return;
        var data = context.DataSystem;
        var quality = data.GetHeroQualityData(heroes[0], 1) ?? data.GetHeroQualityData(heroes[0], 5);
        var reference = quality == null ? null : SkeletonInfoManager.instance?.FindAim(quality.id);
        if (reference?.aimSkeletonDataAsset == null) return;
        graphic.SkeletonData = reference.aimSkeletonDataAsset;
        graphic.Initialize(true);
        graphic.SetAnimation(0, "idle", true);
    }

    private void RemoveTimer()
    {
        XTimer.RemoveTimer(timerId);
        timerId = -1;
    }

    public void UpdateJewelryText()
    {
        if (jewelryText != null) jewelryText.Text = Player.itemInfo.Jewelry.ToString();
    }

    public void UpdateMultiplier()
    {
        var g = Glory;
        if (multiplierText != null) multiplierText.Text = string.Format("×{0}", g.GetSpinConsumeMultipler);
        if (spinCostText != null) spinCostText.Text = g.freeSpinCount > 0 ? "0" : g.GetSpinConsume.ToString();
        turntable?.UpdateTurnableText();
    }

    /// <summary>"{0}d {1}h" while a day or more is left, else "{0}h {1}m".</summary>
    public static string CountdownText(TimeSpan span) =>
        span.Days <= 0 ? string.Format("{0}h {1}m", span.Hours, span.Minutes) : string.Format("{0}d {1}h", span.Days, span.Hours);

    public void TimerUpdate(float deltaTime)
    {
        if (resetCountdownText != null)
        {
            // Written only when the shown minute changes, so a steady frame makes no text.
            var span = Glory.nextWeekCheckPointTime - PlayerClock.Now;
            long minute = (long)Math.Floor(span.TotalMinutes);
            if (minute != _shownMinute)
            {
                _shownMinute = minute;
                resetCountdownText.Text = CountdownText(span);
            }
        }
        // The weekly reset waits for a spin's walk to end: its callbacks still draw last week's map.
        if (IsSpinning) return;
        if (Glory.CheckRefresh()) InitShow();
    }

    public void InitShow()
    {
        UpdateJewelryText();
        turntable?.ResetTurnableController();
        pathMap?.InitShow(this);
        UpdateMultiplier();
        spinBtn?.Node.SetActive(!Glory.CheckIsFinish);
    }

    public void AddMultiplierButton()
    {
        Glory.AddIndex(1);
        UpdateMultiplier();
    }

    public void ReduceMultiplierButton()
    {
        Glory.AddIndex(-1);
        UpdateMultiplier();
    }

    public void SpinButton()
    {
        var g = Glory;
        if (IsSpinning || g.CheckIsFinish) return;
        if (g.freeSpinCount <= 0 && Player.itemInfo.Jewelry < g.GetSpinConsume)
        {
            RewardTips.Show(RewardTips.NotEnoughTokens);
            return;
        }
        context.GameAudioSystem.PlayAudio("click", false);
        BeginSpin();
        UpdateJewelryText();
    }

    public void BeginSpin()
    {
        IsSpinning = true;
        SetButtons(false);
        if (turntable == null || turntable.allPathDatas.Count == 0)
        {
            IsSpinning = false;
            SetButtons(true);
            return;
        }
        turntable.BeginTurnable(OnSpinResult);
    }

    /// <summary>
    /// The spin's claim, at the pick: the payment (a free spin first, else the tokens), the slot's
    /// free spins and the whole walk, granted and saved together with the bag.
    /// </summary>
    public void ClaimSpin(PathToGloryTurntable row)
    {
        var p = Player;
        var g = p.pathToGlory;
        int m = g.GetSpinConsumeMultipler;
        int cost = g.GetSpinConsume;
        var walk = GloryWalk.Claim(context, row.Score * m, () =>
        {
            if (g.freeSpinCount > 0) g.freeSpinCount = Math.Max(0, g.freeSpinCount - 1);
            else p.itemInfo.Jewelry -= cost;
            g.freeSpinCount += row.addSpin;
        });
        if (pathMap != null) pathMap.pendingWalk = walk;
    }

    public void OnSpinResult(PathToGloryTurntable row)
    {
        int m = Glory.GetSpinConsumeMultipler;
        UpdateMultiplier();
        context.GameAudioSystem.PlayAudio("Turnable", false);
        if (pathMap == null)
        {
            OnWalkFinished();
            return;
        }
        pathMap.OnMapScoreAniFinish = OnWalkFinished;
        pathMap.AddMapScore(row.Score * m);
    }

    public void OnWalkFinished()
    {
        IsSpinning = false;
        spinBtn?.Node.SetActive(!Glory.CheckIsFinish);
        SetButtons(true);
        UpdateJewelryText();
        ReportShowPath("2");
    }

    public void BackButton()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }

    private void SetButtons(bool on)
    {
        if (spinBtn != null) spinBtn.Interactable = on;
        if (reduceBtn != null) reduceBtn.Interactable = on;
        if (addBtn != null) addBtn.Interactable = on;
        if (backBtn != null) backBtn.Interactable = on;
    }

    private void ReportShowPath(string type)
    {
        var side = ADManager.AdSideValues();
        var g = Glory;
        AnalyticsManager.Instance?.BIShowPath(side.Times, side.Lv, side.Gold, type, g.GetSpinConsumeMultipler.ToString(), g.mapDesPointIndex, Player.itemInfo.Jewelry);
    }
}
