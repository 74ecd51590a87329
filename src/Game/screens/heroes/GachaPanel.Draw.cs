/*
 * Runs a draw from the tap to the saved claim, over up to three slots whose index matches the card
 * in Cards. TriggerGacha settles the slot first; the light run is only show and ends in
 * ShowPityResult, then GetSoldierItemReward grants by slot type and the claim closes in
 * OnFinishGetReward. Phase goes None, LightRun, Result, Claim and back to None, without LightRun
 * when the animation is skipped, and together with Rerolling it keeps a second draw from starting
 * in between. Once the set is all taken, CheckNeedRefresh brings a new one.
 */
using System.Collections;
using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Screens.Heroes;

// One draw: the pick, the light run, the result and the claim; the re-rolls of a set.
public sealed partial class GachaPanel
{
    private readonly List<SoldierItemController> _lightCandidates = new(3);

    /// <summary>The untaken slots in slot order.</summary>
    private List<int> Untaken()
    {
        var slots = Gacha.gachaRandomInfos ??= new();
        var list = new List<int>(3);
        for (int i = 0; i < slots.Count && i < 3; i++)
            if (!slots[i].isGet) list.Add(i);
        return list;
    }

    /// <summary>
    /// A slot whose id has no data row weighs 0. The slot list must exist already, which Untaken
    /// sees to.
    /// </summary>
    private int PityWeight(int slot) =>
        context.DataSystem.gachaItemDatas.TryGetValue(Gacha.gachaRandomInfos![slot].id, out var row) ? row.PityWeight : 0;

    /// <summary>The slot a draw lands on: the game's weighted pick over the untaken slots; the first untaken when every weight is 0.</summary>
    public int PickSlot(List<int> candidates)
    {
        if (candidates.Count == 0) return -1;
        int index = WeightedRandom.PickIndex(candidates, PityWeight);
        // The index counts candidates, not slots: with slots 0 and 2 untaken, index 1 gives slot
        // 2.
        return candidates[index < 0 ? 0 : index];
    }

    public void TriggerGacha()
    {
        if (Phase != DrawPhase.None || Rerolling) return;
        int n = Gacha.HasGetGacha();
        if (Tier(n) is not { } tier) return;
        if (!CheckCanGacha(tier.Type, tier.Count, false)) return;
        var candidates = Untaken();
        if (candidates.Count == 0) return;
        // Counted and saved before the animation, so a quit during the light run does not undo the
        // count.
        Gacha.currentGachaCount++;
        Gacha.SaveEntity();
        UpdatePitySlider(true);
        int slot = PickSlot(candidates);
        aimResult = Gacha.gachaRandomInfos![slot];
        resultItem = Cards[slot];
        // With a single untaken slot the light has nowhere to move, so the result shows at once.
        if (Gacha.isJumpAni || candidates.Count < 2) ShowPityResult();
        else
        {
            Phase = DrawPhase.LightRun;
            _lightRun = CoroutineRunner.StartRoutine(WaitTimeToShow());
        }
        context.GameAudioSystem.PlayAudio("click", false);
    }

    public IEnumerator WaitTimeToShow()
    {
        ScaleButtons(0);
        yield return Wait.Seconds(ButtonSeconds);
        HideAllLights();
        yield return Wait.Seconds(StepSeconds);
        for (int step = 0; step < LightSteps; step++)
        {
            _lightCandidates.Clear();
            var slots = Gacha.gachaRandomInfos!;
            var cards = Cards;
            // The card lit by the previous step is left out, so the light moves on; with two
            // untaken cards it alternates. This is why the lights are hidden only after the loop.
            for (int i = 0; i < cards.Length && i < slots.Count; i++)
                if (!slots[i].isGet && cards[i] is { isLighting: false } c) _lightCandidates.Add(c);
            HideAllLights();
            if (_lightCandidates.Count > 0)
            {
                var pick = _lightCandidates[GameEngine.Current.Random.Range(0, _lightCandidates.Count)];
                pick.ShowLight(false);
                LastLit = pick;
            }
            context.GameAudioSystem.PlayAudio("GachaLight", false);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(0.1f);
        _lightRun = null;
        ShowPityResult();
    }

    /// <summary>The card lit by the last step of the light run (for tests).</summary>
    public SoldierItemController? LastLit { get; private set; }

    private void HideAllLights()
    {
        foreach (var c in Cards) c?.HideLight();
    }

    public void ShowPityResult()
    {
        if (resultItem == null) return;
        Phase = DrawPhase.Result;
        HideAllLights();
        // The light jumps to the slot drawn in TriggerGacha, which need not be LastLit.
        resultItem.ShowLight(false);
        resultItem.ShowTriggerState();
        resultItem.UpdateState(true, false);
        SetButtonScale(0);
        Player.dailyQuestModel.FinishDailyQuest(4);
        Player.weeklyQuestModel.FinishWeeklyQuest(5);
        Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.Gacha, 1);
        context.GameAudioSystem.PlayAudio("GachaSelect", false);
    }

    /// <summary>
    /// Type 2 unlocks a hero, type 1 shows an item and grants it in ClaimItem, and another type
    /// only marks the slot as taken.
    /// </summary>
    public void GetSoldierItemReward(SoldierItemController card)
    {
        if (card.gachaRandomData is not { } slot) return;
        Phase = DrawPhase.Claim;
        int heroId = context.DataSystem.gachaItemDatas.TryGetValue(slot.id, out var row) ? row.HeroID : slot.heroID;
        if (slot.type == 2)
        {
            var heroes = Player.heroInfo;
            bool wasLocked = !heroes.CheckIsUnlock(heroId);
            var ui = context.GameUISystem;
            // Read before UnlockHero, which may open the popup itself; afterwards an older popup
            // could not be told from a new one.
            bool popupBusy = ui.IsUIShowing<UnlockHeroPanel>();
            Action onClose = () => OnFinishGetReward(card);
            using (ClaimScope.Open())
            {
                heroes.UnlockHero(heroId, onClose);
                Player.SaveAfterGrant(heroes, Gacha);
            }
            // No popup carries the action (the hero was unlocked elsewhere, or a popup already shows): the claim ends now.
            var popup = ui.GetAimUI<UnlockHeroPanel>();
            // When the popup holds this very delegate, its closing ends the claim, and ending it
            // here as well would run OnFinishGetReward twice. For a hero already unlocked
            // wasLocked is false and the claim ends at once.
            bool waits = wasLocked && !popupBusy && popup is { isShow: true } && ReferenceEquals(popup.onClose, onClose);
            if (!waits) OnFinishGetReward(card);
            return;
        }
        if (slot.type != 1)
        {
            OnFinishGetReward(card);
            return;
        }
        // Read before isGet is set, so that ClaimItem finds the tier this draw was started with
        // even if its callback comes later.
        int taken = Gacha.HasGetGacha();
        var lines = new List<FixedItemInfo> { new() { itemID = slot.gachaItemDataID, count = slot.count } };
        rewardController?.Node.SetActive(true);
        rewardController?.ShowFixedReward(lines, () => ClaimItem(card, slot, taken));
        if (rewardController == null) ClaimItem(card, slot, taken);
    }

    private void ClaimItem(SoldierItemController card, GachaRandomInfo slot, int taken)
    {
        var tier = Tier(taken) ?? (0, 0);
        using (ClaimScope.Open())
        {
            // The check of TriggerGacha is repeated at the claim, this time with true, and the
            // item is added only when it passes.
            if (CheckCanGacha(tier.Type, tier.Count, true))
            {
                Player.itemInfo.AddItem(slot.gachaItemDataID, slot.count);
                foreach (var c in Cards) c?.ShowSoliderInfo();
            }
            OnFinishGetReward(card);
        }
        AnalyticsManager.Instance?.BIRecruitmentReward(Main.Instance?.RecordGameTime ?? 0, Player.chapterId, Player.itemInfo.gold,
            slot.gachaItemDataID.ToString(System.Globalization.CultureInfo.InvariantCulture),
            tier.Type.ToString(System.Globalization.CultureInfo.InvariantCulture), slot.count);
    }

    public void OnFinishGetReward(SoldierItemController card)
    {
        int index = Array.IndexOf(Cards, card);
        var slots = Gacha.gachaRandomInfos ??= new();
        using (ClaimScope.Open())
        {
            // The card must still hold the slot's own data object; a card left over from a
            // replaced set would otherwise mark a new slot as taken.
            if (index >= 0 && index < slots.Count && ReferenceEquals(slots[index], card.gachaRandomData)) slots[index].isGet = true;
            Player.SaveAfterGrant(Gacha);
        }
        Phase = DrawPhase.None;
        aimResult = null;
        ScaleButtons(1);
        EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        CheckNeedRefresh();
        card.ShowLight(true);
    }

    public void CheckNeedRefresh()
    {
        // A visible panel plays the re-roll animation, a hidden one swaps the set at once.
        if (Gacha.AllRewardIsGet() && !Rerolling)
        {
            if (isShow) StartReroll();
            else UpdateThreeItem();
        }
        ShowCurrentButtonState();
    }

    private bool _rerollRolled;

    private void StartReroll()
    {
        // Cleared before the start: without a skeleton the routine reaches UpdateThreeItem with no
        // wait, and a later reset could wipe its flag.
        _rerollRolled = false;
        _reroll = CoroutineRunner.StartRoutine(RefreshThreeItems());
    }

    /// <summary>
    /// The set is swapped between the "finish" and "start" animations. Without a skeleton only the
    /// 0.2 second pause remains.
    /// </summary>
    public IEnumerator RefreshThreeItems()
    {
        if (aniSkeleton != null)
        {
            aniSkeleton.Node.SetActive(true);
            // The wait also ends when the animation is invalid or replaced, so an interrupted one
            // cannot hang the re-roll.
            var finish = aniSkeleton.SetAnimation(0, "finish", false);
            while (finish.IsValid && !finish.IsComplete && !finish.IsReplaced) yield return null;
        }
        UpdateThreeItem();
        _rerollRolled = true;
        yield return Wait.Seconds(0.2f);
        if (aniSkeleton != null)
        {
            var start = aniSkeleton.SetAnimation(0, "start", false);
            while (start.IsValid && !start.IsComplete && !start.IsReplaced) yield return null;
            aniSkeleton.Node.SetActive(false);
        }
        _reroll = null;
    }

    public void GiveUpBtn()
    {
        if (Phase != DrawPhase.None || Rerolling) return;
        StartReroll();
        ShowCurrentButtonState();
        context.GameAudioSystem.PlayAudio("click", false);
    }

    /// <summary>
    /// A watched advertisement runs GiveUpBtn, whose guard is checked at that moment: if a draw has
    /// begun meanwhile, nothing is re-rolled.
    /// </summary>
    public void ADRefreshBtn()
    {
        ADManager.instance?.BeginAdsRV(GiveUpBtn, null, AdPlacement);
        context.GameAudioSystem.PlayAudio("click", false);
    }
}
