/*
 * Runs the popup that shows the idle gold gathered so far and pays it out. TacticsPanel opens it
 * through Show and passes itself in; while the popup is enabled, an XTimer updater calls
 * UpdateMethod to refresh the countdown, the gold and the claim button. ClaimMethod hands the
 * amount to the panel, restarts the gathering window, saves and closes. The gathered gold and the
 * window's end live in the player's userTacticsModel, not here.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>The idle-gold popup of the tactics: the window's countdown, the gold gathered, the rate and the claim.</summary>
public sealed class TacticsGainsController : Component
{
    [NoClone] public UILabel? gainsTimeCountDown;
    [NoClone] public UIButton? closeBtn;
    [NoClone] public UIButton? claimBtn;
    [NoClone] public UILabel? goldValueText;
    [NoClone] public UILabel? goldByTimeText;
    [NoClone] public UILabel? diamondValueText;
    [NoClone] public UILabel? diamondByTimeText;
    [NoClone] public TacticsPanel? panel;
    [NoClone] public HomeLevelData? currentData;
    /// <summary>
    /// -1 means no updater is registered; OnEnabled and OnDisabled treat zero and above as a live
    /// id to remove.
    /// </summary>
    [NoClone] public int timer = -1;
    /// <summary>
    /// Starts at a value that no real step is expected to equal, so the first running update writes
    /// the gold text.
    /// </summary>
    [NoClone] public int lastStep = int.MinValue;

    public HomeLevelData? CurrentData
    {
        get => currentData;
        set => currentData = value;
    }

    private static UserTacticsModel Tactics => Main.Instance!.context!.Player.userTacticsModel;

    protected override void OnWake()
    {
        var n = Node;
        gainsTimeCountDown = n.Find("Content/Time")?.GetComponent<UILabel>();
        closeBtn = n.Find("Content/Close")?.GetComponent<UIButton>();
        claimBtn = n.Find("Content/ClaimBtn")?.GetComponent<UIButton>();
        goldValueText = n.Find("Content/Gold/Value")?.GetComponent<UILabel>();
        goldByTimeText = n.Find("Content/Gold/Rate")?.GetComponent<UILabel>();
        diamondValueText = n.Find("Content/Diamond/Value")?.GetComponent<UILabel>();
        diamondByTimeText = n.Find("Content/Diamond/Rate")?.GetComponent<UILabel>();
        closeBtn?.Clicked.Add(CloseMethod);
        claimBtn?.Clicked.Add(ClaimMethod);
    }

    protected override void OnDestroyed()
    {
        closeBtn?.Clicked.Remove(CloseMethod);
        claimBtn?.Clicked.Remove(ClaimMethod);
    }

    protected override void OnEnabled()
    {
        // Removes an updater that is still registered before adding another, so updates do not
        // double up.
        if (timer >= 0) XTimer.RemoveTimer(timer);
        timer = XTimer.AddUpdater(_ => UpdateMethod());
        CurrentData = Tactics.CurrentWealthLevelData;
        if (claimBtn != null) claimBtn.Interactable = goldValueText?.Text != "0";
    }

    protected override void OnDisabled()
    {
        if (timer >= 0) XTimer.RemoveTimer(timer);
        timer = -1;
    }

    public void Show(TacticsPanel owner)
    {
        panel = owner;
        Node.SetActive(true);
        currentData = Tactics.CurrentWealthLevelData;
        if (goldByTimeText != null) goldByTimeText.Text = string.Format("{0}/min", currentData?.spawnGoldCount ?? 0);
        if (goldValueText != null) goldValueText.Text = Tactics.CalculateSpawnCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Must follow the gold text, because the button is judged by that label: exactly "0"
        // disables the claim.
        if (claimBtn != null) claimBtn.Interactable = goldValueText?.Text != "0";
    }

    public void UpdateMethod()
    {
        var t = Tactics;
        if (t.IsGainsFull)
        {
            if (gainsTimeCountDown != null) gainsTimeCountDown.Text = "Gains Time: 00:00:00";
            return;
        }
        var left = t.gainsEndTime - PlayerClock.Now;
        if (gainsTimeCountDown != null) gainsTimeCountDown.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Gains Time: {0:hh\\:mm\\:ss}", left);
        int interval = CurrentData?.spawnGoldInterval ?? 0;
        // Whole intervals left in the window, so the gold is recalculated only when one has
        // passed. With an interval of 10, 125 minutes left gives step 12, and the text is next
        // rewritten when the time drops below 120 and the step becomes 11. An interval of zero or
        // less gives step 0 instead of a division by zero.
        int step = interval <= 0 ? 0 : (int)(left.TotalMinutes / interval);
        if (step != lastStep)
        {
            lastStep = step;
            if (goldValueText != null) goldValueText.Text = t.CalculateSpawnCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (claimBtn != null) claimBtn.Interactable = goldValueText?.Text != "0";
    }

    public void ClaimMethod()
    {
        var t = Tactics;
        var player = Main.Instance!.context!.Player;
        using (ClaimScope.Open())
        {
            // The amount is calculated and paid before the stored gold is zeroed and the countdown
            // restarted, since both belong to the state it is calculated from. The panel only adds
            // the gold; the save below covers the payment and the reset together.
            panel?.ClaimGeneratedGold(t.CalculateSpawnCoins());
            t.spawnGoldCount = 0;
            t.BeginGainsCountdown();
            player.SaveAfterGrant(t);
        }
        CloseMethod();
    }

    public void CloseMethod() => Node.SetActive(false);
}
