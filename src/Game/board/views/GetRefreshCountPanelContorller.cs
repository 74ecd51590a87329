/*
 * Offers slot coins for watching an advertisement. Open shows how many views are left in the
 * current fight and enables the yes button accordingly; Yes starts the advertisement, and its
 * callback changes the fight's counters and coins.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The refresh offer when slot coins run short: one advertisement per level run for 30 coins.</summary>
public sealed class GetRefreshCountPanelContorller : Component
{
    public const string Placement = "fightPanel_Down_refreshBtn";
    public const int CoinsPerAd = 30;

    public UIButton? yesBtn, noBtn;
    public int maxLookAddCount = 1;
    [NoClone] public LevelBattlePanel? fightUIPanel;

    private static FightModel Fight => Main.Instance!.context!.GWorld.CurrentFightModel;

    protected override void OnWake()
    {
        yesBtn?.Clicked.Add(Yes);
        noBtn?.Clicked.Add(Close);
    }

    protected override void OnDestroyed()
    {
        yesBtn?.Clicked.Remove(Yes);
        noBtn?.Clicked.Remove(Close);
    }

    public void Open(object? info)
    {
        Node.SetActive(true);
        // Any other object gives null; the coins are then still granted, without the recolouring.
        fightUIPanel = info as LevelBattlePanel;
        int watched = Fight.lookAdAddCoinCount;
        if (yesBtn != null)
        {
            // With a limit of 1, no view so far gives Free(1/1), and one view gives Free(0/1) with
            // the button off.
            if (yesBtn.Node.GetComponentInChildren<UILabel>() is { } label)
                label.Text = string.Format("Free({0}/{1})", maxLookAddCount - watched, maxLookAddCount);
            yesBtn.Interactable = watched < maxLookAddCount;
        }
    }

    public void Close() => Node.SetActive(false);

    private void Yes()
    {
        ADManager.Instance?.BeginAdsRV(() =>
        {
            // Read again when the callback runs, so the coins go to the fight current at that
            // moment.
            var fm = Fight;
            fm.lookAdAddCoinCount++;
            fm.slotCoin += CoinsPerAd;
            fm.lookRefreshBlockADCount++;
            fightUIPanel?.UpdateRefreshCostColor();
            Close();
        }, null, Placement);
    }
}
