/*
 * Drives the screen where gold buys levels in three tracks and where the sum of those levels moves
 * a progress bar with one-time rewards. OnPanelCreate finds the nodes, OnPanelShow hooks the
 * buttons and builds the reward points, and OnPanelClose unhooks them. A button leads to Upgrade,
 * which pays and saves, then MoveToAimProgress animates the bar, and the end of that animation
 * calls CheckTriggerReward to pay a mark. Levels, claimed marks and idle gold are kept in
 * userTacticsModel. The idle-gold popup calls back through ClaimGeneratedGold.
 */
using System.Globalization;
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The tactics: three lasting upgrades for gold (health, attack, wealth), a bar over the sum of
/// their levels that pays its marks once, and the idle gold of the wealth track. Each payment and
/// its marks are written at once.
/// </summary>
public sealed class TacticsPanel : UIPanelBase
{
    /// <summary>The bar's points sit along the canvas width, whatever the window's size.</summary>
    public const float ScreenWidth = 1080;
    public const float MoveSeconds = 0.23f;
    public const float MarkStagger = 80;

    public UIButton? backButton;
    public Transform? progressBarParent;
    public UIImage? progressBar;
    public Transform? rewardTemplate;
    public UIRect? currentTransform;
    public UILabel? currentCountText;
    public UIButton? gainsButton;
    public UIButton? healthButton, attackButton, wealthButton;
    public TacticsGainsController? gainsController;
    public RewardController? rewardController;
    /// <summary>
    /// Gold spent on upgrades during this showing: reset in OnPanelShow, added to by each paid
    /// upgrade and reported when the panel closes.
    /// </summary>
    public int consumeCoin;
    /// <summary>
    /// One point per progress row, in table order. Each node's name is the row's ID, which
    /// RefreshThisRewards parses back.
    /// </summary>
    public readonly List<Node> RewardItemGroups = new();
    private Tween _move;

    private UserTacticsModel Tactics => Player.userTacticsModel;

    public override void OnPanelCreate()
    {
        var g = gameObject;
        // The paths must match the node names exactly, including the spelling "contianer". A node
        // that is not found leaves its field null, and the later uses allow for that.
        backButton = g.Find("contianer/DownBar/Back")?.GetComponent<UIButton>();
        var bar = g.Find("contianer/ProgressBar");
        progressBarParent = bar?.Transform;
        progressBar = bar?.Find("Bar")?.GetComponent<UIImage>();
        rewardTemplate = bar?.Find("Reward")?.Transform;
        currentTransform = bar?.Find("Current")?.Transform as UIRect;
        gainsButton = g.Find("contianer/Gains")?.GetComponent<UIButton>();
        healthButton = g.Find("contianer/ThreeCard/CardHealth")?.GetComponent<UIButton>();
        attackButton = g.Find("contianer/ThreeCard/CardAttack")?.GetComponent<UIButton>();
        wealthButton = g.Find("contianer/ThreeCard/CardWealth")?.GetComponent<UIButton>();
        // This "Gains" node at the root is the popup, while "contianer/Gains" above is the button
        // that opens it. The controller is added if the node has none.
        gainsController = g.Find("Gains")?.GetOrAddComponent<TacticsGainsController>();
        rewardController = g.Find("RewardPanel")?.GetComponent<RewardController>();
    }

    public override void OnPanelShow()
    {
        gameObject.Find("Test")?.SetActive(false);
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen + 5);
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowTacticsState();
        // Handlers are added on each showing and removed in OnPanelClose. Keep the two lists
        // matched, or a reopened panel would run a handler twice per tap.
        backButton?.Clicked.Add(BackButtonMethod);
        healthButton?.Clicked.Add(HealthUpgradeMethod);
        attackButton?.Clicked.Add(AttackUpgradeMethod);
        wealthButton?.Clicked.Add(WealthUpgradeMethod);
        gainsButton?.Clicked.Add(GainsBtnMethod);
        gainsController?.Node.SetActive(false);
        rewardController?.Node.SetActive(false);
        RefreshButtonMethod();
        SpawnRewards();
        RefreshThisRewards();
        // Emptied first so the bar sweeps up from zero on opening. The end of that sweep also runs
        // the reward check, so a mark still unpaid at the current sum is paid then.
        if (progressBar != null) progressBar.FillAmount = 0;
        MoveToAimProgress(Tactics.GetNormalized());
        consumeCoin = 0;
        var p = Player;
        AnalyticsManager.Instance?.BIShowTractics(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, Tactics.GetLevelState, p.chapterId, Tactics.GetTotalCount());
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowDefaultState();
        backButton?.Clicked.Remove(BackButtonMethod);
        healthButton?.Clicked.Remove(HealthUpgradeMethod);
        attackButton?.Clicked.Remove(AttackUpgradeMethod);
        wealthButton?.Clicked.Remove(WealthUpgradeMethod);
        gainsButton?.Clicked.Remove(GainsBtnMethod);
        // Stops the bar's animation so its callbacks do not go on working on a closed panel.
        _move.Kill();
        var p = Player;
        AnalyticsManager.Instance?.BICloseTractics(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, Tactics.GetLevelState, p.chapterId, consumeCoin);
        EventCenter.SendMessage(EventCenterMessage.UpdateHomeInfo);
    }

    private Node? CardNode(int track) => track switch
    {
        UserTacticsModel.HealthTrack => healthButton?.Node,
        UserTacticsModel.AttackTrack => attackButton?.Node,
        _ => wealthButton?.Node,
    };

    public void RefreshButtonMethod()
    {
        foreach (var track in new[] { UserTacticsModel.HealthTrack, UserTacticsModel.AttackTrack, UserTacticsModel.WealthTrack })
        {
            var card = CardNode(track);
            if (card == null) continue;
            int level = Tactics.LevelOfTrack(track);
            var c = Tactics.GetRow(track, level);
            // A track is at its top when the table has no row for the next level. This one test
            // switches the card between its level and price view and its max view, and decides
            // whether the button takes taps.
            bool hasNext = Tactics.GetRow(track, level + 1) != null;
            card.Find("Level")?.SetActive(hasNext);
            if (hasNext && card.Find("Level")?.GetComponent<UILabel>() is { } lv) lv.Text = string.Format("Lv.{0}", c?.Level ?? level);
            card.Find("Max")?.SetActive(!hasNext);
            card.Find("MaxLogo")?.SetActive(!hasNext);
            card.Find("Coin")?.SetActive(hasNext);
            card.Find("CoinText")?.SetActive(hasNext);
            card.Find("Maxbk")?.SetActive(!hasNext);
            // The card at its top level takes no taps.
            if (card.GetComponent<UIButton>() is { } button) button.Interactable = hasNext;
            if (card.Find("AddValue")?.GetComponent<UILabel>() is { } add) add.Text = AddValue(track, c);
            if (card.Find("CoinText")?.GetComponent<UILabel>() is { } coin) coin.Text = (c?.goldCount ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Builds the bonus text from the current row, so a healthPercent of 0.25 reads "+25%". A level
    /// without a row reads "+0%".
    /// </summary>
    private string AddValue(int track, HomeLevelData? c)
    {
        if (c == null) return "+0%";
        if (track == UserTacticsModel.HealthTrack) return string.Format(CultureInfo.InvariantCulture, "+{0}%", c.healthPercent * 100);
        if (track == UserTacticsModel.AttackTrack) return string.Format(CultureInfo.InvariantCulture, "+{0}%", c.attackPercent * 100);
        // The wealth figure is measured against the level 0 row. If that row is missing or its
        // goldCount is zero, the text is "+0%" and nothing is divided.
        int baseGold = Tactics.GetRow(UserTacticsModel.WealthTrack, 0)?.goldCount ?? 0;
        return string.Format(CultureInfo.InvariantCulture, "+{0}%", baseGold == 0 ? 0 : c.goldCount / baseGold);
    }

    public void HealthUpgradeMethod() => Upgrade(UserTacticsModel.HealthTrack);

    public void AttackUpgradeMethod() => Upgrade(UserTacticsModel.AttackTrack);

    public void WealthUpgradeMethod() => Upgrade(UserTacticsModel.WealthTrack);

    /// <summary>
    /// Shared path of the three buttons. The track's level-up method reports through the success or
    /// fail callback and returns whether the level rose; the quest, achievement and tactics changes
    /// are then saved in one call inside the scope.
    /// </summary>
    private void Upgrade(int track)
    {
        var t = Tactics;
        bool ok;
        using (ClaimScope.Open())
        {
            Action<int> success = price =>
            {
                consumeCoin += price;
                // Stores the idle gold gathered so far, so that restarting the countdown below
                // does not lose it.
                if (track == UserTacticsModel.WealthTrack) t.spawnGoldCount = t.CalculateSpawnCoins();
            };
            Action fail = () => GRunningTip.Show("Need more golds!");
            ok = track switch
            {
                UserTacticsModel.HealthTrack => t.LevelUpHealth(success, fail),
                UserTacticsModel.AttackTrack => t.LevelUpAttack(success, fail),
                _ => t.LevelUpWealth(success, fail),
            };
            // The window restarts only after a wealth level-up that succeeded, and after the
            // callback has stored the gathered gold.
            if (ok && track == UserTacticsModel.WealthTrack) t.BeginGainsCountdown();
            Player.dailyQuestModel.FinishDailyQuest(2);
            Player.weeklyQuestModel.FinishWeeklyQuest(6);
            Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.Buff, 1);
            Player.SaveAfterGrant(t, Player.dailyQuestModel, Player.weeklyQuestModel, Player.achievementModel);
        }
        if (ok) RefreshButtonMethod();
        // The new sum is shown at once, but a mark reached by this upgrade is paid only when the
        // bar's animation ends.
        MoveToAimProgress(t.GetNormalized());
        context.GameAudioSystem.PlayAudio("HomeTacticsUpgrade", false);
    }

    public void GainsBtnMethod() => gainsController?.Show(this);

    public void BackButtonMethod() => ClosePanel();

    /// <summary>
    /// Called by TacticsGainsController.ClaimMethod inside its ClaimScope. It opens the reward
    /// display and adds the gold but does not save; the caller does that after resetting the idle
    /// gold.
    /// </summary>
    public void ClaimGeneratedGold(int amount)
    {
        rewardController?.Node.SetActive(true);
        rewardController?.ShowFixedReward(new List<FixedItemInfo> { new() { itemID = UserItemModel.GoldId, count = amount } });
        Player.itemInfo.gold += amount;
        // The "2" marks idle gold in this event, while CheckTriggerReward sends "1" for a progress
        // mark.
        AnalyticsManager.Instance?.BITracticsReward(Main.Instance?.RecordGameTime ?? 0, Player.chapterId, Player.itemInfo.gold, "2", Tactics.GetTotalCount());
    }

    public void SpawnRewards()
    {
        // Destroys the points of the previous showing, since OnPanelShow builds a new set each
        // time.
        foreach (var n in RewardItemGroups) n.Destroy();
        RewardItemGroups.Clear();
        if (rewardTemplate == null || progressBarParent == null) return;
        // The template stays hidden and serves only as a source for copies, which is why each copy
        // is switched on below.
        rewardTemplate.Node.SetActive(false);
        float y = (rewardTemplate as UIRect)?.AnchoredPosition.Y ?? 0;
        foreach (var row in context.DataSystem.homeProgressBarDatas.Rows)
        {
            var point = Templates.Instantiate(rewardTemplate.Node, progressBarParent, keepWorldPosition: false);
            point.SetActive(true);
            point.Name = row.ID.ToString(CultureInfo.InvariantCulture);
            // Places the mark by its share of MaxExp across ScreenWidth: 25 of 100 lands at 270.
            // The cast to float comes before the division, which would otherwise drop the
            // fraction, and a MaxExp of zero puts the mark at the left end.
            if (point.Transform is UIRect r)
                r.AnchoredPosition = new Vector2(row.MaxExp == 0 ? 0 : (float)row.aimProgress / row.MaxExp * ScreenWidth,
                    // Every other mark a row higher, so close marks keep their counts apart.
                    y + (RewardItemGroups.Count % 2 == 1 ? MarkStagger : 0));
            // Gold takes precedence: a row with both amounts shows only its gold, the same choice
            // CheckTriggerReward makes when it pays.
            bool gold = row.GoldCount != 0;
            point.Find("Gold")?.SetActive(gold);
            point.Find("Diamond")?.SetActive(!gold && row.DiamondCount != 0);
            if (point.Find("Count")?.GetComponent<UILabel>() is { } count)
                count.Text = string.Format("×{0}", gold ? row.GoldCount : row.DiamondCount);
            RewardItemGroups.Add(point);
        }
    }

    /// <summary>
    /// Hides the points whose ID is in claimedRewardIds, so with 3 claimed the node named "3"
    /// disappears. A name that does not parse stays visible.
    /// </summary>
    public void RefreshThisRewards()
    {
        // Creates the list in the model itself when it is null, so later additions go into the
        // saved state and not into a local copy.
        var claimed = Tactics.claimedRewardIds ??= new List<int>();
        foreach (var point in RewardItemGroups)
            point.SetActive(!(int.TryParse(point.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && claimed.Contains(id)));
    }

    /// <summary>
    /// Sets the sum label at once, then fills the bar towards p, with the marker following each
    /// update. Without a bar there is nothing to wait for, so the reward check runs immediately.
    /// </summary>
    public void MoveToAimProgress(float p)
    {
        currentCountText ??= currentTransform?.Node.GetComponentInChildren<UILabel>(true);
        if (currentCountText != null) currentCountText.Text = Tactics.GetTotalCount().ToString(CultureInfo.InvariantCulture);
        if (progressBar == null)
        {
            CheckTriggerReward();
            return;
        }
        // A second upgrade may arrive while the bar is still moving; the old tween is dropped so
        // that two do not drive the same fill.
        _move.Kill();
        var bar = progressBar;
        _move = bar.FillTo(p, MoveSeconds).OnUpdate(() => FollowFill(p, bar.FillAmount)).OnComplete(() =>
        {
            // The check comes first because it adds the paid mark to the claimed list, which the
            // refresh then reads to hide that point.
            CheckTriggerReward();
            RefreshThisRewards();
        });
    }

    private void FollowFill(float aim, float fill)
    {
        if (currentTransform == null) return;
        // Near either end the pivot follows the fill, which keeps the marker inside the bar: at
        // fill 0 it hangs to the right of its point, at fill 1 to the left. Elsewhere it is
        // centred. The choice depends on the target, not the current fill, so the pivot rule does
        // not switch in the middle of a move.
        currentTransform.Pivot = aim < 0.1f || aim > 0.85f ? new Vector2(fill, 1) : new Vector2(0.5f, 1);
        currentTransform.AnchoredPosition = currentTransform.AnchoredPosition with { X = fill * ScreenWidth };
    }

    /// <summary>
    /// Pays the mark that the current sum has reached, if it has not been claimed. It can be called
    /// repeatedly at the same sum, because the claimed list stops a second payment.
    /// </summary>
    public void CheckTriggerReward()
    {
        int sum = Tactics.GetTotalCount();
        HomeProgressBarData? mark = null;
        // The sum must equal aimProgress exactly: a mark at 10 is found at 10, not at 9 or 11. If
        // several rows share a value, the first in table order is used.
        foreach (var row in context.DataSystem.homeProgressBarDatas.Rows)
            if (row.aimProgress == sum)
            {
                mark = row;
                break;
            }
        var claimed = Tactics.claimedRewardIds ??= new List<int>();
        if (mark == null || claimed.Contains(mark.ID)) return;
        rewardController?.Node.SetActive(true);
        using (ClaimScope.Open())
        {
            var bag = Player.itemInfo;
            FixedItemInfo line;
            if (mark.GoldCount != 0)
            {
                bag.gold += mark.GoldCount;
                line = new FixedItemInfo { itemID = UserItemModel.GoldId, count = mark.GoldCount };
            }
            else
            {
                bag.diamond += mark.DiamondCount;
                line = new FixedItemInfo { itemID = UserItemModel.DiamondId, count = mark.DiamondCount };
            }
            // Recorded next to the payment and before the save, so the currency and the claimed ID
            // are written together. Saving the payment without the ID would let the mark pay again
            // after a reload.
            claimed.Add(mark.ID);
            Player.SaveAfterGrant(Tactics);
            rewardController?.ShowFixedReward(new List<FixedItemInfo> { line });
        }
        AnalyticsManager.Instance?.BITracticsReward(Main.Instance?.RecordGameTime ?? 0, Player.chapterId, Player.itemInfo.gold, "1", sum);
    }
}
