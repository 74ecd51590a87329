/*
 * Shows the pause menu with a summary of the running fight. OpenPanel stores the board panel,
 * resets the view to its content page, loads the two item templates and lets Fill rebuild the
 * lists; Resume and Quit later pass the player's choice to that board panel. The home button only
 * swaps the content for a question, from which yes quits and no returns. Fill owns the nodes in
 * cardItemGroups and rankItemGroups: it destroys the old ones, then FillCards and FillRanking add
 * one per entry they draw.
 */
using System.Globalization;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The pause view over the board: the cards chosen so far with their stars, the heroes' damage
/// ranking, resume, settings, and leaving the level behind a question.
/// </summary>
public sealed class UIPausePanelController : Component
{
    public Node? contentPanel, makeSurePanel;
    public UIRect? cardContent, rankContent;
    public UIButton? homeBtn, backToGameBtn, settingGameBtn, yesButton, noButton;
    public UISettings? uiSettings;

    [NoClone] public LevelBattlePanel? uiFightPanel;
    [NoClone] public Node? cardItem, rankItem;
    [NoClone] public readonly List<Node> cardItemGroups = new();
    [NoClone] public readonly List<Node> rankItemGroups = new();

    private static VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        homeBtn?.Clicked.Add(ShowLeaveQuestion);
        backToGameBtn?.Clicked.Add(Resume);
        settingGameBtn?.Clicked.Add(OpenSettings);
        yesButton?.Clicked.Add(Quit);
        noButton?.Clicked.Add(BackToContent);
    }

    protected override void OnDestroyed()
    {
        homeBtn?.Clicked.Remove(ShowLeaveQuestion);
        backToGameBtn?.Clicked.Remove(Resume);
        settingGameBtn?.Clicked.Remove(OpenSettings);
        yesButton?.Clicked.Remove(Quit);
        noButton?.Clicked.Remove(BackToContent);
    }

    private void ShowLeaveQuestion()
    {
        contentPanel?.SetActive(false);
        makeSurePanel?.SetActive(true);
    }

    /// <summary>
    /// Does nothing until OpenPanel has supplied the board panel.
    /// </summary>
    private void Resume() => uiFightPanel?.OnPauseResume();

    private void OpenSettings()
    {
        uiSettings?.Open();
        Click();
    }

    private void Quit()
    {
        uiFightPanel?.OnPauseQuit();
        Click();
    }

    private void BackToContent()
    {
        contentPanel?.SetActive(true);
        makeSurePanel?.SetActive(false);
        Click();
    }

    private static void Click() => Ctx.GameAudioSystem.PlayAudio("click", false);

    public void OpenPanel(LevelBattlePanel uiFight)
    {
        uiFightPanel = uiFight;
        Node.SetActive(true);
        // The question may still be open from an earlier visit, so both pages are set each time.
        contentPanel?.SetActive(true);
        makeSurePanel?.SetActive(false);
        uiSettings?.Close(false);
        // Loaded on the first opening and kept; while the field is null each opening tries again,
        // and the matching list stays empty.
        cardItem ??= ResLoader.Load<Node>(GamePath.UIPausePanelControllerCardItem, ResLoadMode.Resources);
        rankItem ??= ResLoader.Load<Node>(GamePath.UIPausePanelRankItem, ResLoadMode.Resources);
        Fill(Ctx.GWorld.CurrentFightModel);
        Click();
    }

    /// <summary>Builds the card and ranking lists anew from the fight model.</summary>
    public void Fill(FightModel fm)
    {
        // Nodes are destroyed while the lists still hold them; clearing first would leave the old
        // items on screen.
        foreach (var n in cardItemGroups) n.Destroy();
        foreach (var n in rankItemGroups) n.Destroy();
        cardItemGroups.Clear();
        rankItemGroups.Clear();
        ResLoader.UnloadUnusedAssets();
        FillCards(fm);
        FillRanking(fm);
    }

    private void FillCards(FightModel fm)
    {
        if (cardItem == null || cardContent == null) return;
        var data = Ctx.DataSystem;
        foreach (var (groupId, record) in fm.currentCardData)
        {
            // The first card of the group supplies the frame, icon and star level. A group without
            // a row, with an empty chain or an unknown first card is logged and skipped, and the
            // rest still show.
            if (!data.cardGroupDatas.TryGetValue(groupId, out var group) || group.cardGroup is not { Length: > 0 } chain
                || !data.cardDatas.TryGetValue(chain[0], out var first))
            {
                GameLog.Warning("The pause view skips card group {0}: no such group or card", groupId);
                continue;
            }
            var item = Templates.Instantiate(cardItem, cardContent, keepWorldPosition: false);
            item.SetActive(true);
            if (item.GetComponent<UIImage>() is { } frame) frame.Sprite = Load(first.IconSkinPath);
            if (item.Transform.Children.Count > 0 && item.Transform.Children[0].Node.GetComponent<UIImage>() is { } icon)
                icon.Sprite = Load(first.CardIconPath);
            if (item.Find("StarGroup") is { } stars) ShowStars(stars, record, first.starLevel);
            cardItemGroups.Add(item);
        }
    }

    private static void ShowStars(Node stars, RandomCardData record, int starLevel)
    {
        var slots = stars.Transform.Children;
        // More choices than slots lights every slot: with 5 slots a count of 6 does so, while 5
        // goes on to the rule by maxChooseCount.
        bool allLit = slots.Count < record.hasChooseCount;
        for (int j = 0; j < slots.Count; j++)
        {
            var slot = slots[j].Node;
            if (allLit)
            {
                Lit(slot, true);
                continue;
            }
            // With a maxChooseCount of 3 and a starLevel of 1, slots 0 to 2 show, slot 0 lit and
            // the other two dark.
            slot.SetActive(j < record.maxChooseCount);
            Lit(slot, j < starLevel);
        }
        // the shown slots sit centred under the card
        int shown = allLit ? slots.Count : Math.Min(slots.Count, Math.Max(0, record.maxChooseCount));
        // Offsets run evenly around 0: three slots sit at -34, 0 and 34, two at -17 and 17.
        for (int j = 0; j < shown; j++)
            if (slots[j] is UIRect r) r.AnchoredPosition = r.AnchoredPosition with { X = (j - (shown - 1) / 2f) * StarPitch };
    }

    /// <summary>The distance between two star slots, in the card's units.</summary>
    public const float StarPitch = 34;

    private static void Lit(Node slot, bool on)
    {
        // The slot's first child is the lit star; a slot without children is left as it is.
        if (slot.Transform.Children.Count > 0) slot.Transform.Children[0].Node.SetActive(on);
    }

    private void FillRanking(FightModel fm)
    {
        // An empty map has to leave here, because ordered[0] below needs an entry.
        if (fm.fightDamageInfoDic is not { Count: > 0 } damages || rankItem == null || rankContent == null) return;
        var data = Ctx.DataSystem;
        // highest first; equal damages keep the map's order
        var ordered = damages.OrderByDescending(static e => e.Value).ToList();
        float top = ordered[0].Value;
        for (int p = 0; p < ordered.Count; p++)
        {
            var (heroId, damage) = ordered[p];
            var item = Templates.Instantiate(rankItem, rankContent, keepWorldPosition: false);
            item.SetActive(true);
            SetText(item, "Count", (p + 1).ToString(CultureInfo.InvariantCulture));
            if (item.Find("Icon")?.GetComponent<UIImage>() is { } icon && data.heroDatas.TryGetValue(heroId, out var hero))
                icon.Sprite = Load(GamePath.UIPausePanelDamageHeroItemIcon(hero.DamageIcon));
            // Bars are relative to the highest damage: with 300 on top, 150 fills half. A top of 0
            // would divide by zero, so the bar is left empty.
            if (item.Find("Process")?.GetComponent<UIImage>() is { } bar) bar.FillAmount = top == 0 ? 0 : damage / top;
            SetText(item, "Damage", damage.ToString("0", CultureInfo.InvariantCulture));
            rankItemGroups.Add(item);
        }
    }

    private static void SetText(Node item, string child, string text)
    {
        if (item.Find(child)?.GetComponent<UILabel>() is { } label) label.Text = text;
    }

    private static Sprite? Load(string path) => ResLoader.Load<Sprite>(path, ResLoadMode.Resources);
}
