/*
 * Opens the quest screen for a prepared player and checks what it draws, what its claims pay and
 * what it reports. Tests set quest progress on the models first, then open the panel or select a
 * tab, because that is when the lists pick up the state. Claims are made by tapping a row's button
 * and closing the reward popup through QuestKit, after which the tests read the models, the bag or
 * the recorded analytics. Rows are mostly found by quest ID, as claiming moves them.
 */
using System.Numerics;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>The quest screen: its tab bar, the daily and weekly lists and their claims.</summary>
public class QuestPanelTests
{
    private const string Daily = UIDailyCheckButtonChangeController.DailyBtn;
    private const string Weekly = UIDailyCheckButtonChangeController.WeeklyBtn;
    private const string Achievement = UIDailyCheckButtonChangeController.AchievementBtn;

    /// <summary>
    /// Reads the children of the template's parent in sibling order, which is the order on screen,
    /// and skips inactive ones. Each child must carry a DailyQuestItemController, or the filter
    /// fails on null.
    /// </summary>
    private static List<int> ShownIds(QuestPanel panel) =>
        panel.dailyQuestTemplate!.Transform.Parent!.Children.Select(c => c.Node.GetComponent<DailyQuestItemController>()!)
            .Where(r => r.Node.ActiveSelf).Select(r => r.questData!.ID).ToList();

    [Fact]
    public void RowsListClaimableThenInProgressThenClaimedEachInTableOrder()
    {
        using var f = QuestKit.Home();
        var m = f.Player.dailyQuestModel;
        m.GetQuestState(1).state = QuestState.Finish;
        m.GetQuestState(2).state = QuestState.WaitClaim;
        m.GetQuestState(4).state = QuestState.WaitClaim;
        var panel = QuestKit.OpenQuests(f);
        // Quests 2 and 4 wait for their claim, 3 and 5 are untouched and 1 is claimed. Within each
        // group the lower ID comes first, as in the table.
        Assert.Equal(new[] { 2, 4, 3, 5, 1 }, ShownIds(panel));
        var rows = panel.dailyQuestRows.ToDictionary(r => r.questData!.ID);
        Assert.True(rows[2].claimBtn!.Node.ActiveSelf);
        Assert.True(rows[3].unFinishBtn!.Node.ActiveSelf);
        Assert.True(rows[1].finishLogoImage!.Node.ActiveSelf);
        // The claimable row is in colour (0) while the claimed one is gray (1), which also shows
        // that the two rows do not share one material.
        Assert.Equal((0f, 1f), (rows[2].grayMaterial!.GetFloat("_GrayAmount"), rows[1].grayMaterial!.GetFloat("_GrayAmount")));
        Assert.Equal(1f, rows[3].constGrayMaterial!.GetFloat("_GrayAmount"));
        // The value read above matters only if the background image draws with this same material
        // instance.
        Assert.Same(rows[2].grayMaterial, rows[2].bkImage!.Material);
    }

    [Fact]
    public void EveryShowSelectsTheDailyTabWithItsButtonRaised()
    {
        using var f = QuestKit.Home();
        var panel = QuestKit.OpenQuests(f);
        // Leaves another tab selected before closing, so the reopened panel has something to
        // reset.
        QuestKit.SelectTab(f, panel, Achievement);
        Assert.True(panel.achievementTab!.ActiveSelf);
        Assert.False(panel.dailyTab!.ActiveSelf);
        panel.CloseButton();
        f.Frames(2);
        panel = QuestKit.OpenQuests(f);
        // Gives the tab buttons the same 15 frames to reach their places as SelectTab does.
        f.Frames(15);
        var s = panel.tabSelector!;
        float raised = s.endPos!.AnchoredPosition.Y;
        foreach (var (button, start, selected) in new[] { (s.dailyBtn!, s.dailyBtnStartPos, true), (s.weeklyBtn!, s.weeklyBtnStartPos, false), (s.achievementBtn!, s.achievementBtnStartPos, false) })
        {
            // Only the height changes on selection: the chosen button keeps its own X and takes
            // the Y of endPos, while the others rest at their start positions.
            Assert.Equal(selected ? new Vector2(start.X, raised) : start, ((UIRect)button.Transform).AnchoredPosition);
            Assert.Equal(selected, button.Node.Find("Active")!.ActiveSelf);
        }
        Assert.True(panel.dailyTab!.ActiveSelf);
        Assert.False(panel.achievementTab!.ActiveSelf);
    }

    [Fact]
    public void AShardQuestGivesAtMostItsCountOfLinesAddingUpToIt()
    {
        using var f = QuestKit.Home();
        var row = f.Context.DataSystem.dailyQuestDatas[3];
        // Rewrites the table row before the quest is finished and claimed, so the claim pays four
        // of reward type 3.
        row.RewardTpyeGroup = new[] { 3 };
        row.ItemCount = new[] { 4 };
        f.Player.dailyQuestModel.FinishDailyQuest(3);
        var panel = QuestKit.OpenQuests(f);
        var claim = panel.dailyQuestRows.Single(r => r.questData!.ID == 3);
        // Read before the tap, so the total is right whether the grant comes with the tap or with
        // closing the popup.
        int shardsBefore = ShardTotal(f.Player);
        f.TapInScroll(claim.claimBtn!.Node);
        var popup = panel.rewardPopup!;
        // Four shards may be split over one to four lines, for example 3 + 1 on two lines. The
        // number of lines is free, the total is not.
        Assert.InRange(popup.rewardItemsGroup.Count, 1, 4);
        QuestKit.ClosePopup(f, popup);
        Assert.Equal(shardsBefore + 4, ShardTotal(f.Player));
        Assert.Equal(QuestState.Finish, f.Player.dailyQuestModel.GetQuestState(3).state);
        // The claimed quest drops to the end of the list, behind the unclaimed ones.
        Assert.Equal(3, ShownIds(panel)[^1]);
        Assert.True(panel.dailyQuestRows.Single(r => r.questData!.ID == 3).finishLogoImage!.Node.ActiveSelf);
    }

    /// <summary>
    /// Counts items with an id above 1000 as shards, leaving out 1000 itself, and adds up separate
    /// entries.
    /// </summary>
    private static int ShardTotal(UserModel p) => p.itemInfo.itemList!.Where(i => i.id > 1000).Sum(i => i.number);

    /// <summary>
    /// Reward type 9 yields no popup lines. The quest must still end as claimed and the popup must
    /// still close, with the bag unchanged.
    /// </summary>
    [Fact]
    public void AnUnknownRewardTypeClaimsWithAnEmptyPopup()
    {
        using var f = QuestKit.Home();
        f.Context.DataSystem.dailyQuestDatas[1].RewardTpyeGroup = new[] { 9 };
        f.Player.dailyQuestModel.FinishDailyQuest(1);
        var panel = QuestKit.OpenQuests(f);
        string bag = ClaimKillTests.Bag(f.Player);
        f.TapInScroll(panel.dailyQuestRows.Single(r => r.questData!.ID == 1).claimBtn!.Node);
        Assert.Empty(panel.rewardPopup!.rewardItemsGroup);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(QuestState.Finish, f.Player.dailyQuestModel.GetQuestState(1).state);
        Assert.Equal(bag, ClaimKillTests.Bag(f.Player));
    }

    [Fact]
    public void HidingSendsUpdateHomeInfoOncePerHide()
    {
        using var f = QuestKit.Home();
        var panel = QuestKit.OpenQuests(f);
        // Counting starts after the first opening, and the returned delegate gives the running
        // total. The later total of 2 also shows that reopening the panel sends no message of its
        // own.
        var count = f.Count(EventCenterMessage.UpdateHomeInfo);
        f.Tap(panel.closeButton!.Node);
        Assert.Equal(1, count());
        panel = QuestKit.OpenQuests(f);
        f.Tap(panel.closeButton!.Node);
        Assert.Equal(2, count());
    }

    [Fact]
    public void EachTabReportsItsListAndItsClaims()
    {
        using var f = QuestKit.Home();
        var p = f.Player;
        p.dailyQuestModel.FinishDailyQuest(1);
        for (int i = 0; i < 5; i++) p.weeklyQuestModel.FinishWeeklyQuest(2);
        p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Login, 1);
        var panel = QuestKit.OpenQuests(f);
        var data = f.Context.DataSystem;
        // In the "daily_quest" report the id is the number of claimable quests, while in
        // "daily_quest_claim" it is the ID of the claimed quest. The weekly tab below tells them
        // apart: quest 2 alone is ready, so the list reports 1 and the claim reports 2.
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest", ("type", "1"), ("result", data.dailyQuestDatas.Count.ToString()), ("id", 1)));
        f.TapInScroll(panel.dailyQuestRows.Single(r => r.questData!.ID == 1).claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest_claim", ("type", "1"), ("result", data.dailyQuestDatas.Count.ToString()), ("id", 1)));

        QuestKit.SelectTab(f, panel, Weekly);
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest", ("type", "2"), ("result", data.weeklyQuestDatas.Count.ToString()), ("id", 1)));
        var weekly = panel.WeeklyController!;
        f.TapInScroll(weekly.weeklyQuestGroups.Single(r => r.questData!.ID == 2).claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest_claim", ("type", "2"), ("result", data.weeklyQuestDatas.Count.ToString()), ("id", 2)));

        QuestKit.SelectTab(f, panel, Achievement);
        // The claims' gold counted toward the gold achievements too.
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest", ("type", "3"), ("result", data.achievementDatas.Count.ToString()), ("id", p.achievementModel.AchievementFinishQuestCount())));
        var achievements = panel.AchievementController!;
        var first = achievements.achievementStateGroups[0];
        // Makes sure that the first achievement row is a claimable one before it is tapped.
        Assert.Equal(QuestState.WaitClaim, first.state!.state);
        f.TapInScroll(first.claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(1, Recorded.Analytics.Count("daily_quest_claim", ("type", "3"), ("result", data.achievementDatas.Count.ToString()), ("id", first.questData!.ID)));
    }

    [Fact]
    public void AWeeklyQuestDrawsItsCapAndItsRedPointStaysUntilTheTabIsSelectedAgain()
    {
        using var f = QuestKit.Home();
        var weeklyModel = f.Player.weeklyQuestModel;
        // Five steps against a target of 3 overshoot it, and the row must draw 3/3 rather than
        // 5/3.
        for (int i = 0; i < 5; i++) weeklyModel.FinishWeeklyQuest(3); // target 3
        var panel = QuestKit.OpenQuests(f);
        QuestKit.SelectTab(f, panel, Weekly);
        var weekly = panel.WeeklyController!;
        var row = weekly.weeklyQuestGroups.Single(r => r.questData!.ID == 3);
        Assert.Equal("3/3", row.countText!.Text);
        Assert.True(panel.weeklyRedPoint!.ActiveSelf);
        f.TapInScroll(row.claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(QuestState.Finish, weeklyModel.GetQuestState(3).state);
        Assert.True(panel.weeklyRedPoint!.ActiveSelf); // not redrawn by the claim
        // The claimed row has already moved to the last place, so the list is reordered by the
        // claim even though the red point is not updated.
        Assert.Equal(3, ((Transform)weekly.item!.Transform.Parent!.Children[^1]).Node.GetComponent<WeeklyQuestItemController>()!.questData!.ID);
        // Selecting the tab that is already open is enough to redraw the red point.
        QuestKit.SelectTab(f, panel, Weekly);
        Assert.False(panel.weeklyRedPoint!.ActiveSelf);
    }

    [Fact]
    public void AQuestClaimedLastWeekCountsFromZeroAfterMondayAndClaimsAgain()
    {
        using var f = QuestKit.Home();
        var weeklyModel = f.Player.weeklyQuestModel;
        // A refresh that is already due happens here, before the five steps, and cannot wipe them
        // later.
        weeklyModel.CheckNeedRefresh();
        for (int i = 0; i < 5; i++) weeklyModel.FinishWeeklyQuest(2);
        var panel = QuestKit.OpenQuests(f);
        QuestKit.SelectTab(f, panel, Weekly);
        f.TapInScroll(panel.WeeklyController!.weeklyQuestGroups.Single(r => r.questData!.ID == 2).claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        f.Clock.SetLocal(RewardsFixture.DefaultStart.AddDays(5)); // the next Monday
        // Moving the clock resets nothing by itself in this test; the week check has to run again
        // to notice the new week.
        weeklyModel.CheckNeedRefresh();
        Assert.Equal((0, QuestState.UnFinished), (weeklyModel.GetQuestState(2).currentDoCount, weeklyModel.GetQuestState(2).state));
        for (int i = 0; i < 5; i++) weeklyModel.FinishWeeklyQuest(2);
        // Selects the tab again so that its rows show the new week's progress and offer the claim.
        QuestKit.SelectTab(f, panel, Weekly);
        // Read after the first claim, so the 2000 checked below is the second claim's pay alone.
        int gold = f.Player.itemInfo.gold;
        f.TapInScroll(panel.WeeklyController!.weeklyQuestGroups.Single(r => r.questData!.ID == 2).claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(QuestState.Finish, weeklyModel.GetQuestState(2).state);
        Assert.Equal(gold + 2000, f.Player.itemInfo.gold);
    }
}
