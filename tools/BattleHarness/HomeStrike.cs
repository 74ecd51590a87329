using Blockbound.Engine.UI;
using Blockbound.Game.Framework.UI;
using Blockbound.Game.Screens.Heroes;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Tools.BattleHarness;

/// <summary>
/// Starts a level as the player does: the home settled after its real show, each popup shown on
/// return closed by its own button, then a tap on the strike. When the strike opens the energy
/// popup instead, the popup is closed and the clock moved on by one regeneration interval until the
/// strike goes through.
/// </summary>
public sealed class HomeStrike(BattleSession s)
{
    /// <summary>Strikes shown the energy popup before one started; each moved the clock by one interval.</summary>
    public int EnergyWaits { get; private set; }

    private UISystem UI => s.Context.GameUISystem;

    /// <summary>Opens the level through the strike; the minutes the clock was moved on. Logs an error and returns -1 when it could not.</summary>
    public int Start(int maxFrames)
    {
        int waited = 0;
        var home = SettledHome(maxFrames);
        if (home == null) return Fail("the home did not show");
        int interval = Math.Max(1, s.Context.DataSystem.GlobalDataRow.powerClaimInterval);
        int limit = s.Context.DataSystem.GlobalDataRow.powerMax + 2;
        for (int attempt = 0; attempt <= limit; attempt++)
        {
            if (!CloseReturnPopups(maxFrames)) return Fail("a popup over the home did not close: " + s.Ui.LastRefusal);
            if (!s.Ui.Tap(home.gameObject, UIHomePanel.StrikePath, maxFrames)) return Fail("the strike took no tap: " + s.Ui.LastRefusal);
            s.Step();
            if (UI.IsUIShowing<LevelBattlePanel>())
            {
                // heroes the new chapter unlocks present themselves over the board
                if (!CloseReturnPopups(maxFrames)) return Fail("the new-hero popup did not close: " + s.Ui.LastRefusal);
                return waited;
            }
            if (home.GetPowerPanel is not { } power || !power.Node.ActiveSelf) return Fail("the strike opened neither the level nor the energy popup");
            if (power.closeBtnADBtn == null || !s.Ui.Tap(power.closeBtnADBtn.Node, maxFrames)) return Fail("the energy popup did not close: " + s.Ui.LastRefusal);
            s.Clock.Advance(TimeSpan.FromMinutes(interval));
            waited += interval;
            EnergyWaits++;
            // the top bar's timer grants the point on its next frame
            s.Step();
            s.Step();
        }
        return Fail("the strike never had the energy");
    }

    /// <summary>The home after its real show, shown again when the chapter changed since (its texts and costs follow it).</summary>
    public UIHomePanel? SettledHome(int maxFrames)
    {
        var ui = UI;
        var p = s.Player;
        if (ui.IsUIShowing<UIHomePanel>() && ui.GetAimUI<UIHomePanel>() is { RealShown: true } && p.previousChapterId != p.chapterId)
            ui.OpenUI<UIHomePanel>(null);
        if (!s.StepUntil(() => ui.IsUIShowing<UIHomePanel>() && ui.GetAimUI<UIHomePanel>() is { RealShown: true }, maxFrames)) return null;
        return ui.GetAimUI<UIHomePanel>();
    }

    /// <summary>Closes, by their own buttons, the popups the home shows on return: review, check-in, new hero.</summary>
    public bool CloseReturnPopups(int maxFrames)
    {
        for (int i = 0; i < 8; i++)
        {
            s.Step();
            Node? close = null;
            if (Showing<UIGPPanel>() is { } review) close = review.gameObject.Find("bk/BLOCK/CloseBtn");
            else if (Showing<DailyCheckPanel>() is { } check) close = check.closeButton?.Node;
            else if (Showing<UnlockHeroPanel>() is { } hero) close = hero.confirmButton?.Node;
            if (close == null) return true;
            if (!s.Ui.Tap(close, maxFrames)) return false;
        }
        return false;
    }

    private T? Showing<T>() where T : UIPanelBase => UI.IsUIShowing<T>() ? UI.GetAimUI<T>() : null;

    private int Fail(string why)
    {
        s.Engine.Log.Error("Autoplay: " + why);
        return -1;
    }
}
