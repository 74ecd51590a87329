/*
 * Runs the recruitment screen on top of the slots and timers kept in the player's gacha model.
 * OnPanelCreate finds the nodes and hooks up the buttons; OnPanelShow then either rolls a new set
 * or redraws the stored one, and starts a per-tick updater that rolls again once the refresh
 * window has run out. Phase, the light-run handle and the re-roll handle are shared state: while a
 * draw or re-roll is in flight, the updater leaves the set alone. OnPanelHide undoes the show in
 * turn, dropping an unclaimed draw and completing a pending re-roll.
 */
using System.Collections;
using System.Numerics;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tasks;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The recruitment draw: three rolled slots, a draw that lights them in turn and lands on one
/// (weighted by pity), its claim (items through the reward popup, a hero through the new-hero
/// popup), the price tiers of a set, the pity bar and the refresh window with its re-rolls.
/// A draw is in flight from its light run to its slot taken: hiding the screen before the claim
/// abandons it; once the claim shows, the claim completes by its popup's rules.
/// </summary>
public sealed partial class GachaPanel : UIPanelBase
{
    public const float StepSeconds = 0.23f;
    public const int LightSteps = 10;
    /// <summary>
    /// Sets the pace of the button scaling and of the pity bar's animated fill alike.
    /// </summary>
    public const float ButtonSeconds = 0.17f;
    public const string AdPlacement = "Gacha_GiveUp";

    public enum DrawPhase { None, LightRun, Result, Claim }

    public UIButton? refreshButton;
    public UILabel? countDownText;
    public SoldierItemController? soldierOne, soldierTwo, soldierThree;
    public UIButton? gachaButton;
    public UIButton? giveUpButton;
    public UIImage? sliderImage;
    public UILabel? sliderCountText;
    public UIButton? backButton;
    public UIToggle? skipToggle;
    public RewardController? rewardController;
    public UISkeletonGraphic? aniSkeleton;
    /// <summary>
    /// An id of 0 or more is a live updater; -1 means none is registered, so show and hide test the
    /// sign before removing it.
    /// </summary>
    public int timerId = -1;
    public PlayingClip startTrack;
    public GachaRandomInfo? aimResult;
    public SoldierItemController? resultItem;

    public DrawPhase Phase { get; private set; }
    private TaskHandle? _lightRun;
    private TaskHandle? _reroll;
    private Tween _buttons, _slider;

    private UserGachaModel Gacha => Player.userGachaModel;

    /// <summary>
    /// The pattern is false both for a null handle and for a finished one, so a completed re-roll
    /// stops blocking the refresh even while its handle is still stored.
    /// </summary>
    public bool Rerolling => _reroll is { IsFinished: false };

    /// <summary>
    /// The paths must match the template's node names letter for letter, odd spellings included. A
    /// node that isn't found leaves its field null, and the null checks throughout then skip that
    /// control instead of failing.
    /// </summary>
    public override void OnPanelCreate()
    {
        var g = gameObject;
        refreshButton = g.Find("contianer/Up/RefreshBtn")?.GetComponent<UIButton>();
        countDownText = g.Find("contianer/Up/CountDown")?.GetComponentInChildren<UILabel>(true);
        soldierOne = Card(g, 1);
        soldierTwo = Card(g, 2);
        soldierThree = Card(g, 3);
        gachaButton = g.Find("contianer/Center/GachaBtn")?.GetComponent<UIButton>();
        giveUpButton = g.Find("contianer/Center/GiveUpBtn")?.GetComponent<UIButton>();
        sliderImage = g.Find("contianer/Down/Slider")?.GetComponent<UIImage>();
        sliderCountText = g.Find("contianer/Down/Slider/Count")?.GetComponent<UILabel>();
        backButton = g.Find("contianer/Down/Back")?.GetComponent<UIButton>();
        skipToggle = g.Find("contianer/Down/Toggle")?.GetComponent<UIToggle>();
        rewardController = g.Find("RewardPanel")?.GetComponent<RewardController>();
        aniSkeleton = g.Find("Ani")?.GetComponent<UISkeletonGraphic>();
        backButton?.Clicked.Add(CloseThisPanelMethod);
        gachaButton?.Clicked.Add(TriggerGacha);
        giveUpButton?.Clicked.Add(GiveUpBtn);
        refreshButton?.Clicked.Add(ADRefreshBtn);
        skipToggle?.Changed.Add(SkipToggleMethod);
        // The player system can call this while the panel is hidden, because closing doesn't
        // destroy it; the isShow test ignores such calls, and OnPanelShow sets the bar afresh
        // anyway.
        context.PlayerSystem.screens.updateGachaPitySlider = isAni =>
        {
            if (isShow) UpdatePitySlider(isAni);
        };
    }

    /// <summary>
    /// The template builds the slots without this component, so it is added here on first lookup.
    /// </summary>
    private static SoldierItemController? Card(Node g, int i) =>
        g.Find("contianer/Center/SoldieriTEM" + i) is { } n ? n.GetOrAddComponent<SoldierItemController>() : null;

    public override void OnPanelDestroy()
    {
        backButton?.Clicked.Remove(CloseThisPanelMethod);
        gachaButton?.Clicked.Remove(TriggerGacha);
        giveUpButton?.Clicked.Remove(GiveUpBtn);
        refreshButton?.Clicked.Remove(ADRefreshBtn);
        skipToggle?.Changed.Remove(SkipToggleMethod);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen + 5);
        // Whatever the last visit left, the buttons are back at full size.
        SetButtonScale(1);
        // The new window is recorded before the roll, so the save inside UpdateThreeItem comes
        // after both changes. Otherwise the stored set is drawn again, which keeps slots already
        // taken.
        if (Gacha.CheckCanRefresh())
        {
            Gacha.RecordCurrentTime();
            UpdateThreeItem();
        }
        else UpdateGachaUI();
        // A show that follows another without a hide between would otherwise leave two updaters
        // running.
        if (timerId >= 0) XTimer.RemoveTimer(timerId);
        timerId = XTimer.AddUpdater(_ => OnRefreshTimerUpdate());
        // Set without notifying, or SkipToggleMethod would run and play the click sound on
        // opening.
        skipToggle?.SetIsOnWithoutNotify(Gacha.isJumpAni);
        UpdatePitySlider(false);
        rewardController?.Node.SetActive(false);
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowTacticsState();
        PlayStart();
    }

    /// <summary>
    /// The rig covers the whole screen, so it must go away again: by OnStartDone when the clip
    /// completes, or at once when no valid clip came back.
    /// </summary>
    private void PlayStart()
    {
        if (aniSkeleton == null) return;
        aniSkeleton.Node.SetActive(true);
        startTrack = aniSkeleton.SetAnimation(0, "start", false);
        if (startTrack.IsValid) startTrack.Completed += OnStartDone;
        else aniSkeleton.Node.SetActive(false);
    }

    private void OnStartDone(PlayingClip _) => aniSkeleton?.Node.SetActive(false);

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        if (timerId >= 0) XTimer.RemoveTimer(timerId);
        timerId = -1;
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowDefaultState();
        // Unhooked so that a clip still playing can't call back into the hidden panel.
        if (startTrack.IsValid) startTrack.Completed -= OnStartDone;
        AbandonDraw();
        FinishRerollNow();
        _buttons.Kill();
        EventCenter.SendMessage(EventCenterMessage.UpdateHomeInfo);
    }

    /// <summary>A draw hidden before its claim started: the light run and effect stop, the slot stays untaken.</summary>
    private void AbandonDraw()
    {
        // None has nothing to stop, and Claim is left alone so that a reward being handed out runs
        // to its end.
        if (Phase != DrawPhase.LightRun && Phase != DrawPhase.Result) return;
        CoroutineRunner.StopRoutine(_lightRun);
        _lightRun = null;
        // The effect is stopped while resultItem still points at the lit card; the reference is
        // cleared below.
        resultItem?.StopEffect();
        Phase = DrawPhase.None;
        aimResult = null;
        resultItem = null;
    }

    /// <summary>A re-roll cut short by a hide still rolls, without its animation.</summary>
    private void FinishRerollNow()
    {
        if (!Rerolling) return;
        CoroutineRunner.StopRoutine(_reroll);
        _reroll = null;
        aniSkeleton?.Node.SetActive(false);
        // A re-roll stopped after its roll already has its new set, so rolling here again would
        // replace it.
        if (!_rerollRolled) UpdateThreeItem();
    }

    public void OnRefreshTimerUpdate()
    {
        // Once the window has passed, the difference turns negative: 3 seconds late gives -3 s,
        // which is shown as zero. The label is written before the early return, so it keeps
        // counting during a draw.
        var left = Gacha.endRecordTime - PlayerClock.Now;
        if (countDownText != null) countDownText.Text = "Refresh Time: " + Utils.FormatToHHMMSS(left < TimeSpan.Zero ? TimeSpan.Zero : left);
        // A draw or a re-roll in flight keeps its set until it ends.
        if (!Gacha.CheckCanRefresh() || Phase != DrawPhase.None || Rerolling) return;
        Gacha.RecordCurrentTime();
        UpdateThreeItem();
    }

    public void UpdateThreeItem()
    {
        // Roll, save, then redraw: the cards and buttons read the model, so it must hold the new
        // set first.
        Gacha.RandomGacha();
        Gacha.SaveEntity();
        UpdateGachaUI();
    }

    public void UpdateGachaUI()
    {
        // A player without stored slots gets a list here and, while it is empty, a first roll that
        // is saved at once.
        var slots = Gacha.gachaRandomInfos ??= new();
        if (slots.Count == 0)
        {
            Gacha.RandomGacha();
            Gacha.SaveEntity();
        }
        var cards = Cards;
        // Bounded by both lengths: with two slots stored, the third card isn't touched.
        for (int i = 0; i < cards.Length && i < slots.Count; i++) cards[i]?.InitSoldier(slots[i], this);
        ShowCurrentButtonState();
    }

    /// <summary>
    /// Builds a new array on each read, in slot order, so index i pairs with gachaRandomInfos[i].
    /// An entry is null when its card wasn't found.
    /// </summary>
    public SoldierItemController?[] Cards => new[] { soldierOne, soldierTwo, soldierThree };

    /// <summary>The price of the next draw by the slots taken; none once all three are.</summary>
    public (int Type, int Count)? Tier(int taken)
    {
        var c = context.DataSystem.GachaConfig;
        return taken switch
        {
            0 => (c.OneTimeCosumeType, c.OneTimeCosumeCount),
            1 => (c.TwoTimeCosumeType, c.TwoTimeCosumeCount),
            2 => (c.ThreeTimeCosumeType, c.ThreeTimeCosumeCount),
            _ => null,
        };
    }

    public void ShowCurrentButtonState()
    {
        // With 0 slots taken only the draw button shows; with 1 or 2, give-up joins it; with 3
        // there is no tier, both hide and the price is left as it was.
        int n = Gacha.HasGetGacha();
        var tier = Tier(n);
        gachaButton?.Node.SetActive(tier != null);
        giveUpButton?.Node.SetActive(tier != null && n > 0);
        if (tier is not { } t || gachaButton == null) return;
        if (gachaButton.Node.Find("Count")?.GetComponent<UILabel>() is { } count) count.Text = t.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowGoldOrDiamond(t.Type);
    }

    /// <summary>
    /// Type 1 is gold and 2 is diamonds, as in CheckCanGacha; another type hides both icons.
    /// </summary>
    public void ShowGoldOrDiamond(int type)
    {
        gachaButton?.Node.Find("Gold")?.SetActive(type == 1);
        gachaButton?.Node.Find("Diamond")?.SetActive(type == 2);
    }

    /// <summary>
    /// With pay false this only tests the balance; with pay true it also deducts. With 100 gold, a
    /// price of 150 shows the tip, returns false and takes nothing, while a price of 100 passes and
    /// leaves 0. A type other than 1 or 2 passes without a charge.
    /// </summary>
    public bool CheckCanGacha(int type, int count, bool pay)
    {
        var item = Player.itemInfo;
        switch (type)
        {
            case 1:
                if (item.gold < count) return Short("Need more golds!");
                if (pay) item.gold -= count;
                return true;
            case 2:
                if (item.diamond < count) return Short("Need more diamonds!");
                if (pay) item.diamond -= count;
                return true;
            default:
                return true;
        }
    }

    private static bool Short(string tip)
    {
        GRunningTip.Show(tip);
        return false;
    }

    public void UpdatePitySlider(bool isAni)
    {
        int max = context.DataSystem.GachaConfig.TriggerPityMaxCount;
        int count = Gacha.currentGachaCount;
        if (sliderCountText != null) sliderCountText.Text = string.Format("Progress: {0}/{1}", count, max);
        if (sliderImage == null) return;
        // 30 of 40 fills 0.75 and 50 of 40 is capped at 1. A maximum of 0 or less counts as full,
        // which avoids dividing by zero; the float cast avoids integer division.
        float fill = max <= 0 ? 1 : Math.Min((float)count / max, 1f);
        // A fill tween still running would go on overwriting the value set below.
        _slider.Kill();
        if (isAni) _slider = sliderImage.FillTo(fill, ButtonSeconds);
        else sliderImage.FillAmount = fill;
    }

    private void SetButtonScale(float s)
    {
        // Stops the running scale tween first, as it would overwrite the size set here on its next
        // step.
        _buttons.Kill();
        if (gachaButton != null) gachaButton.Transform.LocalScale = new Vector3(s, s, 1);
        if (giveUpButton != null) giveUpButton.Transform.LocalScale = new Vector3(s, s, 1);
    }

    private void ScaleButtons(float to)
    {
        _buttons.Kill();
        var target = new Vector3(to, to, 1);
        if (giveUpButton != null) giveUpButton.Transform.ScaleTo(target, ButtonSeconds);
        if (gachaButton != null) _buttons = gachaButton.Transform.ScaleTo(target, ButtonSeconds);
    }

    public void SkipToggleMethod(bool isOn)
    {
        Gacha.isJumpAni = isOn;
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public void CloseThisPanelMethod()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }
}
