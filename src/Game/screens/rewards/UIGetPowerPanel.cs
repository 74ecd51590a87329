/*
 * Sells energy in two ways, for a rewarded advertisement or for diamonds, each with its own
 * counter and maximum. OnEnabled starts the countdown and the PowerChange listener and OnDisabled
 * ends both, so they run only while the popup is enabled. UpdatePowerInfo writes the button texts,
 * while UpdateEnergyPanel decides which buttons can be pressed. Either purchase changes the bag
 * and its counter and saves inside one ClaimScope, then closes the popup.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The energy popup of the home screen (its child "GetPowerPanel"): energy for a rewarded
/// advertisement a few times per advertisement window, or for diamonds a few times in all. Each
/// refill is one claim: the energy, the counter, the price and the whole state are written together.
/// </summary>
public sealed class UIGetPowerPanel : Component
{
    public UIButton? getPowerADBtn;
    public UIButton? diamondBuyBtn;
    public UIButton? closeBtnADBtn;
    public UILabel? timeText;

    /// <summary>Energy per advertisement (the global row's value once created).</summary>
    public int addPower = 5;

    /// <summary>
    /// Holds -1 while no updater is registered; OnDisabled puts that value back after removing the
    /// timer.
    /// </summary>
    [NoClone] private int _timerId = -1;
    [NoClone] public VorqContext? context;
    [NoClone] private readonly CountdownText _countdown = new();

    public const string AdPlacement = "home_getPower";

    /// <summary>
    /// A context set beforehand is kept; otherwise the first read takes Main's and stores it.
    /// </summary>
    private VorqContext Ctx => context ??= Main.Instance!.context!;
    private GlobalData Global => Ctx.DataSystem.GlobalDataRow;
    private UserModel Player => Ctx.Player;

    protected override void OnWake()
    {
        getPowerADBtn?.Clicked.Add(GetPowerADMethod);
        diamondBuyBtn?.Clicked.Add(BuyPowerUseDiamond);
        closeBtnADBtn?.Clicked.Add(CloseBtnMethod);
        // Replaces the field's 5 on waking. The label and the advertisement grant both read
        // addPower, so the amount shown is the amount added.
        addPower = Global.ADGetPowerValue;
    }

    protected override void OnEnabled()
    {
        _countdown.Reset();
        _timerId = XTimer.AddUpdater(_ => _countdown.Write(timeText));
        EventCenter.AddListener(EventCenterMessage.PowerChange, OnPowerChanage);
        UpdateEnergyPanel();
    }

    protected override void OnDisabled()
    {
        XTimer.RemoveTimer(_timerId);
        _timerId = -1;
        EventCenter.RemoveListener(EventCenterMessage.PowerChange, OnPowerChanage);
    }

    public void Open()
    {
        Node.SetActive(true);
        UpdatePowerInfo();
    }

    public void Close() => Node.SetActive(false);

    public void CloseBtnMethod() => Close();

    public void GetPowerADMethod()
    {
        var g = Global;
        // With a maximum of 3, counts 0, 1 and 2 go on and 3 stops here. The count rises only in
        // OnPowerAdWatched, so merely starting an advertisement uses up nothing.
        if (Player.adGetPowerCount >= g.ADGetPowerMaxCount) return;
        var ads = ADManager.instance;
        if (ads == null)
        {
            GameLog.Warning("No advertisement service for {0}; nothing is granted", AdPlacement);
            return;
        }
        ads.BeginAdsRV(OnPowerAdWatched, null, AdPlacement);
        UpdateEnergyPanel();
    }

    private void OnPowerAdWatched()
    {
        var p = Player;
        using (ClaimScope.Open())
        {
            p.itemInfo.power += addPower;
            p.adGetPowerCount++;
            p.saveAll();
        }
        Close();
    }

    public void BuyPowerUseDiamond()
    {
        var g = Global;
        var p = Player;
        // A balance equal to the price passes and leaves 0 diamonds.
        if (p.itemInfo.diamond < g.ConsumeCount)
        {
            RewardTips.Show(RewardTips.NotEnoughTokens);
            return;
        }
        using (ClaimScope.Open())
        {
            // The diamond refill has its own amount, GetPowerValue, apart from the addPower of an
            // advertisement.
            p.itemInfo.power += g.GetPowerValue;
            p.itemInfo.diamond -= g.ConsumeCount;
            p.buyGetPowerCount++;
            p.saveAll();
        }
        UpdateEnergyPanel();
        Close();
    }

    public void UpdatePowerInfo()
    {
        var g = Global;
        var p = Player;
        SetText(getPowerADBtn, "Count", string.Format("x{0}", addPower));
        // Shows what is left: a maximum of 3 with 1 used gives "Free(2/3)". Math.Max keeps a
        // counter above the maximum from showing a negative number.
        SetText(getPowerADBtn, "FreeText", string.Format("Free({0}/{1})", Math.Max(0, g.ADGetPowerMaxCount - p.adGetPowerCount), g.ADGetPowerMaxCount));
        SetText(diamondBuyBtn, "Count", string.Format("x{0}", g.GetPowerValue));
        // The number before the bracket is the diamond price: price 50, maximum 3 and 1 bought
        // give "50(2/3)".
        SetText(diamondBuyBtn, "FreeText", string.Format("{0}({1}/{2})", g.ConsumeCount, Math.Max(0, g.GetPowerMaxCount - p.buyGetPowerCount), g.GetPowerMaxCount));
    }

    public void UpdateEnergyPanel()
    {
        var g = Global;
        var p = Player;
        if (getPowerADBtn != null) getPowerADBtn.Interactable = p.adGetPowerCount < g.ADGetPowerMaxCount;
        if (diamondBuyBtn != null) diamondBuyBtn.Interactable = p.buyGetPowerCount < g.GetPowerMaxCount;
    }

    private void OnPowerChanage() => UpdatePowerInfo();

    internal static void SetText(Component? owner, string child, string text)
    {
        // A missing owner, child or label ends the pattern match quietly, so a template without
        // one of these texts still works.
        if (owner?.Node.Find(child)?.GetComponent<UILabel>() is { } label) label.Text = text;
    }
}
