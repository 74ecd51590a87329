using System.Collections;
using Blockbound.Engine.Tasks;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Fight;

/// <summary>
/// The one resurrection of a level run, offered after a loss: a countdown from 5 that asks for the
/// rewarded advertisement by itself at its end; watched, the lost wave starts again with extra slot coins.
/// </summary>
public sealed class UIResurrectionPanel : Component
{
    public const string Placement = "Fight_RetryAd";
    public const int CountdownSeconds = 5;

    public UILabel? countText;
    public UIButton? retrieBtn;
    public UIButton? noButton;
    public UILabel? tip;
    public int canGetTokensCount = 30;

    [NoClone] private TaskHandle? countdown;

    protected override void OnWake()
    {
        retrieBtn?.Clicked.Add(RetryBtnMethod);
        noButton?.Clicked.Add(NoButtonMethod);
    }

    protected override void OnDestroyed()
    {
        retrieBtn?.Clicked.Remove(RetryBtnMethod);
        noButton?.Clicked.Remove(NoButtonMethod);
    }

    private static VorqContext Context => Main.Instance!.context!;

    private static FightSettlementPanel? Settlement => Context.GameUISystem.GetAimUI<FightSettlementPanel>();

    public void Open()
    {
        Node.SetActive(true);
        if (tip != null) tip.Text = string.Format("Get an extra {0} tokens!", canGetTokensCount);
        StopCountdown();
        countdown = StartTask(TimeCountDown(CountdownSeconds));
    }

    // Hiding the panel stops its countdown with it.
    public void Close() => Node.SetActive(false);

    public IEnumerator TimeCountDown(int count)
    {
        while (count > 0)
        {
            if (countText != null) countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
            count--;
        }
        countdown = null;
        RetryBtnMethod();
    }

    private void StopCountdown()
    {
        if (countdown != null) StopTask(countdown);
        countdown = null;
    }

    /// <summary>The attempt is used as soon as the advertisement is asked for, also when it fails.</summary>
    public void RetryBtnMethod()
    {
        StopCountdown();
        var fm = Context.GWorld.CurrentFightModel;
        fm.hasUseRetry = true;
        fm.currentClickRetry = true;
        var ads = ADManager.instance;
        if (ads == null)
        {
            NoButtonMethod();
            return;
        }
        ads.BeginAdsRV(() =>
        {
            Settlement?.RetryGameMethod();
            fm.slotCoin += canGetTokensCount;
        }, () =>
        {
            GRunningTip.Show("Load Fail!");
            NoButtonMethod();
        }, Placement);
    }

    public void NoButtonMethod() => Settlement?.ShowFailContent();
}
