using Blockbound.Engine.UI;

namespace Blockbound.Tools.BattleHarness;

/// <summary>
/// The fight's modal screens as the session's player meets them: the card choice at each level-up
/// (served on every step, since the fight stands still under it) and the settlement's resurrection offer.
/// </summary>
public sealed partial class BattleSession
{
    private readonly List<int> _cardsTaken = new();
    private bool _serving;
    private int _refreshedAtShowing = -1;
    private (int ClaimCount, int[] Ids)? _claimPending;
    private bool _cardShotTaken, _settlementShotTaken;

    /// <summary>The card ids taken so far, in order (three for a claim-all).</summary>
    public IReadOnlyList<int> CardsTaken => _cardsTaken;

    public CardChoicePanel? CardChoice => Context.GameUISystem.GetAimUI<CardChoicePanel>();

    public FightSettlementPanel? Settlement => Context.GameUISystem.GetAimUI<FightSettlementPanel>();

    private bool AdShowing => Blockbound.Game.Services.ADManager.Instance is { isAdShowing: true };

    /// <summary>Acts on a card choice that shows, by the policy; once per step at most.</summary>
    private void ServeScreens()
    {
        if (_serving || Options.Cards == CardChoicePolicy.Manual || Main?.context?.GWorld == null) return;
        _serving = true;
        try { ServeCardChoice(); }
        finally { _serving = false; }
    }

    private void ServeCardChoice()
    {
        var fm = World.CurrentFightModel;
        if (_claimPending is { } claim && fm.cardClaimAllADCount > claim.ClaimCount)
        {
            _cardsTaken.AddRange(claim.Ids);
            _claimPending = null;
        }
        var panel = CardChoice;
        if (panel == null || !Context.GameUISystem.IsUIShowing<CardChoicePanel>() || panel.hasPicked || AdShowing) return;
        if (Options.Cards == CardChoicePolicy.NoCard)
        {
            panel.ClosePanel();
            return;
        }
        bool press = Options.PressButtons;
        if (press && !Settled(panel)) return;
        if (!_cardShotTaken)
        {
            _cardShotTaken = true;
            Options.AtFirstCardChoice?.Invoke(this);
        }
        var shown = panel.cards.Where(c => c.card != null).ToList();
        if (shown.Count == 0) return;
        if (Options.CardAds && TryCardAd(panel, fm, shown, press)) return;
        var pick = Options.Cards == CardChoicePolicy.FirstCard ? shown[0] : shown.OrderByDescending(c => c.card!.rarity).First();
        int id = pick.card!.id;
        if (press) Hand.TapRect(pick.rectTransform!);
        else panel.OnCardClick(pick);
        if (panel.hasPicked) _cardsTaken.Add(id);
    }

    /// <summary>Claim-all while allowed, else one refresh of a showing without a card of rarity 3 or more; true when one was asked for.</summary>
    private bool TryCardAd(CardChoicePanel panel, FightModel fm, List<UICardItem> shown, bool press)
    {
        var claim = panel.GetComponent<UIButton>(CardChoicePanelBase.Keys.m_Button_Claim);
        var refresh = panel.GetComponent<UIButton>(CardChoicePanelBase.Keys.m_Button_Refresh);
        if (claim is { Node.ActiveInHierarchy: true } && fm.cardClaimAllADCount < panel.maxClaimAllADCount)
        {
            _claimPending = (fm.cardClaimAllADCount, shown.Select(c => c.card!.id).ToArray());
            Press(claim, press, () => claim.Clicked.Invoke());
            return true;
        }
        if (refresh is { Node.ActiveInHierarchy: true } && fm.cardRefreshADCount < panel.maxRefreshADCount
            && _refreshedAtShowing != fm.showCardPanelTimes && shown.All(c => c.card!.rarity < 3))
        {
            _refreshedAtShowing = fm.showCardPanelTimes;
            Press(refresh, press, () => refresh.Clicked.Invoke());
            return true;
        }
        return false;
    }

    private void Press(UIButton button, bool press, Action call)
    {
        if (press) Hand.TapButton(button);
        else call();
    }

    /// <summary>Every shown card and button has popped in: a tap lands where it is drawn.</summary>
    private static bool Settled(CardChoicePanel panel)
    {
        foreach (var c in panel.cards)
            if (c.card != null && c.transform.LocalScale.X != 1f) return false;
        foreach (var key in new[] { CardChoicePanelBase.Keys.m_Button_Claim, CardChoicePanelBase.Keys.m_Button_Refresh })
            if (panel.GetComponent<UIButton>(key) is { Node.ActiveInHierarchy: true } b && b.Transform.LocalScale.X != 1f) return false;
        return true;
    }

    /// <summary>Steps until the settlement showing has scaled in; then the first one's hook runs.</summary>
    private bool SettlementSettles(int maxFrames)
    {
        bool ok = StepUntil(() => Settlement is { } s && Context.GameUISystem.IsUIShowing<FightSettlementPanel>() && s.transform.LocalScale.X == 1f, maxFrames);
        if (ok && !_settlementShotTaken)
        {
            _settlementShotTaken = true;
            Options.AtFirstSettlement?.Invoke(this);
        }
        return ok;
    }

    /// <summary>After a loss: takes the offered resurrection when allowed (true: the wave is fought again), else declines it.</summary>
    private bool AnswerResurrection(int maxFrames)
    {
        var s = Settlement;
        var offer = s?.uiResurrectionPanel;
        if (s == null || offer == null || !offer.Node.ActiveSelf) return false;
        if (!Options.Resurrect)
        {
            Press(offer.noButton!, Options.PressButtons, offer.NoButtonMethod);
            return false;
        }
        Press(offer.retrieBtn!, Options.PressButtons, offer.RetryBtnMethod);
        return StepUntil(() => !Context.GameUISystem.IsUIShowing<FightSettlementPanel>(), maxFrames);
    }
}
