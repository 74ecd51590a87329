using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Fight;

/// <summary>
/// The level-up card choice: the fight stands still (time scale 0) while three cards pop in; the player
/// takes one, or by rewarded advertisement takes all three or draws three new ones. The first accepted
/// pick ends the showing: until the next show, clicks, claim-all and refresh are ignored.
/// </summary>
public sealed class CardChoicePanel : CardChoicePanelBase
{
    public const string ClaimAllPlacement = "card_claimAll";
    public const string RefreshPlacement = "card_refresh";
    public const string SayControllerPath = "contianer/SayController";
    public const string CountName = "Count";

    public readonly List<UICardItem> cards = new();
    public int maxClaimAllADCount = 3;
    public int maxRefreshADCount = 10;
    public TutorialSayController? sayController;

    private UIRichLabel? claimCountText, refreshCountText;

    /// <summary>A card was taken (or all three claimed) in this showing.</summary>
    public bool hasPicked { get; private set; }

    private FightModel fm => world.CurrentFightModel;

    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        foreach (var d in new[] { m_UICardItem_Item1, m_UICardItem_Item2, m_UICardItem_Item3 })
        {
            var item = new UICardItem();
            item.InitThis(cards.Count, d!.Node, OnCardClick);
            cards.Add(item);
        }
        sayController = gameObject.Find(SayControllerPath)?.GetComponent<TutorialSayController>();
        claimCountText = m_Button_Claim?.Node.Find(CountName)?.GetComponent<UIRichLabel>();
        refreshCountText = m_Button_Refresh?.Node.Find(CountName)?.GetComponent<UIRichLabel>();
    }

    // No base call: this screen sends no screen-show report.
    public override void OnPanelShow()
    {
        FightScreens.Lift(this, FightScreens.CardChoiceOrder);
        gameObject.Engine.Time.TimeScale = 0;
        hasPicked = false;
        fm.showCardPanelTimes++;
        RefreshCards();
        UpdateLeftTimeText();
        bool first = Player.CheckIsFirstChapter();
        foreach (var b in new[] { m_Button_Claim, m_Button_Refresh })
        {
            if (b == null) continue;
            b.Node.SetActive(!first);
            if (first) continue;
            b.Transform.KillTweens();
            b.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
            b.Transform.ScaleTo(1, 0.17f).SetDelay(0.67f).SetUnscaled();
        }
        sayController?.Node.SetActive(false);
        var (time, chapter, gold, wave) = CardEventValues();
        AnalyticsManager.Instance?.BIShowCard(time, chapter, gold, chapter, wave);
        CloseWhenEmpty();
    }

    /// <summary>The wave's fixed cards, else the three-card draw of the fight level; each item shows its card and pops in.</summary>
    public void RefreshCards()
    {
        var model = fm;
        var list = world.CurrentWaveData.GetFixedCards();
        if (list == null || list.Count == 0) list = model.battleLvData?.Get3RandomCards(model) ?? new List<CardData>();
        for (int i = 0; i < cards.Count; i++)
        {
            var item = cards[i];
            item.StopMotion();
            if (i >= list.Count)
            {
                // an item without a card keeps nothing of an earlier draw
                item.data = null;
                item.HideUIElement();
                continue;
            }
            var card = list[i];
            item.ShowUIElement(card);
            item.transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
            item.characterIcon?.SetActive(false);
            item.starGroup?.SetActive(true);
            SetStars(item, card, model);
            item.motion = Tweens.Sequence()
                .AppendInterval(i * 0.2f)
                .Append(item.transform.ScaleTo(1.17f, 0.15f))
                .Append(item.transform.ScaleTo(1f, 0.1f))
                .SetUnscaled();
        }
    }

    /// <summary>A group chosen before shows its chain's length with the stars reached lit; a new group its chain unlit.</summary>
    private void SetStars(UICardItem item, CardData card, FightModel model)
    {
        if (item.starGroup == null) return;
        var slots = item.starGroup.Transform.Children;
        if (model.currentCardData.TryGetValue(card.cardGroupId, out var rec))
        {
            if (slots.Count < rec.hasChooseCount)
            {
                foreach (var s in slots) Lit(s.Node, true);
                return;
            }
            for (int j = 0; j < slots.Count; j++)
            {
                slots[j].Node.SetActive(j < rec.maxChooseCount);
                Lit(slots[j].Node, j + 1 < card.starLevel);
            }
            return;
        }
        int chain = context.DataSystem.cardGroupDatas.TryGetValue(card.cardGroupId, out var g) ? g.cardGroup?.Length ?? 0 : 0;
        for (int j = 0; j < slots.Count; j++)
        {
            slots[j].Node.SetActive(j < chain);
            Lit(slots[j].Node, false);
        }
    }

    private static void Lit(Node slot, bool on)
    {
        var marks = slot.Transform.Children;
        if (marks.Count > 0) marks[0].Node.SetActive(on);
    }

    public void UpdateLeftTimeText()
    {
        var model = fm;
        if (claimCountText != null) claimCountText.Text = LeftText(model.cardClaimAllADCount, maxClaimAllADCount);
        if (refreshCountText != null) refreshCountText.Text = LeftText(model.cardRefreshADCount, maxRefreshADCount);
    }

    private static string LeftText(int used, int max) =>
        string.Format("Left time <color=green>{0}/{1}</color>", Math.Max(0, max - used), max);

    public void OnCardClick(UIItemEnity clicked)
    {
        if (hasPicked || clicked is not UICardItem { card: { } card } item) return;
        hasPicked = true;
        fm.useOrAddCard(card);
        context.GameAudioSystem.PlayAudio("click", false);
        item.StopMotion();
        item.motion = item.transform.ScaleTo(0.72f, 0.12f).SetUnscaled().OnComplete(ClosePanel);
        var (time, chapter, gold, wave) = CardEventValues();
        AnalyticsManager.Instance?.BIClickCard(time, chapter, gold, card.id.ToString(System.Globalization.CultureInfo.InvariantCulture), chapter, wave);
    }

    protected override void OnClaimClick()
    {
        var model = fm;
        if (hasPicked || model.cardClaimAllADCount >= maxClaimAllADCount) return;
        context.GameAudioSystem.PlayAudio("click", false);
        ADManager.instance?.BeginAdsRV(() =>
        {
            if (hasPicked) return;
            ClaimAll();
            model.cardClaimAllADCount++;
            UpdateLeftTimeText();
        }, null, ClaimAllPlacement);
    }

    /// <summary>Applies the cards shown, in item order, and closes the screen.</summary>
    public void ClaimAll()
    {
        if (hasPicked) return;
        hasPicked = true;
        var model = fm;
        foreach (var item in cards)
            if (item.card is { } card) model.useOrAddCard(card);
        ClosePanel();
    }

    protected override void OnRefreshClick()
    {
        var model = fm;
        if (hasPicked || model.cardRefreshADCount >= maxRefreshADCount) return;
        context.GameAudioSystem.PlayAudio("click", false);
        ADManager.instance?.BeginAdsRV(() =>
        {
            if (hasPicked) return;
            RefreshCards();
            model.cardRefreshADCount++;
            UpdateLeftTimeText();
            CloseWhenEmpty();
        }, null, RefreshPlacement);
    }

    protected override void _onClickBG() { }

    protected override void _onClickEye() { }

    /// <summary>With no card to offer the fight must not stay frozen: the screen closes at once.</summary>
    private void CloseWhenEmpty()
    {
        foreach (var item in cards)
            if (item.card != null) return;
        GameLog.Warning("The card choice has no card to offer at fight level {0}; it closes", fm.fightExpLv);
        hasPicked = true;
        ClosePanel();
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        gameObject.Engine.Time.TimeScale = 1;
        // a level-up that came while this showed gets its own showing, before the fight runs on
        if (world.Board is { } board && board.TakePendingLevelUp()) context.GameUISystem.OpenUI<CardChoicePanel>(null);
    }

    private (int Time, int Chapter, int Gold, int Wave) CardEventValues()
    {
        var p = Player;
        return (Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, p.waveIndex);
    }
}
