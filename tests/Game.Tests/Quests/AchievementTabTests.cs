/*
 * Tests which achievements the tab shows, what a claim changes, and how play adds progress. The
 * display tests set up the model first and open the panel afterwards, because the rows are filled
 * from the records at that point. They then compare the visible rows with a list worked out from
 * the table: waiting rows first, then rows in progress, each group by id, ten at most. The last
 * test needs no panel and reads the progress records directly.
 */
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>The achievement tab's ten rows and its claims, and the progress rules that fill it.</summary>
public class AchievementTabTests
{
    /// <summary>
    /// Runs setUp before the panel opens. The fixture goes back to the caller, who must dispose it.
    /// </summary>
    private static (RewardsFixture F, QuestPanel Panel) Open(Action<RewardsFixture> setUp)
    {
        var f = QuestKit.Home();
        setUp(f);
        var panel = QuestKit.OpenQuests(f);
        QuestKit.SelectTab(f, panel, UIDailyCheckButtonChangeController.AchievementBtn);
        return (f, panel);
    }

    /// <summary>
    /// Walks the children of the list that holds the template item and skips inactive ones, so the
    /// result is what the player sees, in display order.
    /// </summary>
    private static List<(int Id, QuestState State)> Shown(QuestPanel panel) =>
        panel.AchievementController!.item!.Transform.Parent!.Children.Select(c => c.Node.GetComponent<AchievementItem>()!)
            .Where(r => r.Node.ActiveSelf).Select(r => (r.questData!.ID, r.state!.state)).ToList();

    /// <summary>
    /// After the clear, GetAchievementState has to supply new records, and setting the state on the
    /// returned object changes the stored one.
    /// </summary>
    private static void Wait(RewardsFixture f, int count)
    {
        var rows = f.Context.DataSystem.achievementDatas.Rows;
        f.Player.achievementModel.questDics.Clear(); // the day's login counted on the way home
        // From the end of the table, so the shown order (by id) differs from the order they were set.
        foreach (var row in rows.Reverse().Take(count))
            f.Player.achievementModel.GetAchievementState(row.ID, row.AchievementType).state = QuestState.WaitClaim;
    }

    [Fact]
    public void TwelveWaitingShowTenAndNoneInProgress()
    {
        var (f, panel) = Open(f => Wait(f, 12));
        using var _ = f;
        var shown = Shown(panel);
        Assert.Equal(10, shown.Count);
        Assert.All(shown, s => Assert.Equal(QuestState.WaitClaim, s.State));
        // Of the twelve waiting rows the ten lowest ids are shown; the two highest have to wait.
        var waiting = f.Context.DataSystem.achievementDatas.Rows.Reverse().Take(12).Select(r => r.ID).Order().Take(10);
        Assert.Equal(waiting, shown.Select(s => s.Id));
    }

    [Fact]
    public void ThreeWaitingShowThoseAndTheSevenLowestInProgressAndAClaimBringsInTheNext()
    {
        var (f, panel) = Open(f => Wait(f, 3));
        using var _ = f;
        var rows = f.Context.DataSystem.achievementDatas.Rows;
        var waiting = rows.Reverse().Take(3).Select(r => r.ID).Order().ToList();
        var inProgress = rows.Select(r => r.ID).Except(waiting).Order().ToList();
        // Three waiting rows leave 10 - 3 = 7 places for rows in progress.
        Assert.Equal(waiting.Concat(inProgress.Take(7)), Shown(panel).Select(s => s.Id));

        f.TapInScroll(panel.AchievementController!.achievementStateGroups[0].claimBtn!.Node);
        QuestKit.ClosePopup(f, panel.rewardPopup!);
        // The claimed row leaves the list, so 2 waiting rows and 8 in progress make up the ten.
        Assert.Equal(waiting.Skip(1).Concat(inProgress.Take(8)), Shown(panel).Select(s => s.Id));
        Assert.Equal(QuestState.Finish, f.Player.achievementModel.questDics[waiting[0]].state);
    }

    [Fact]
    public void DiamondsSpentFillEveryOpenRowOfTheirKindAndAWinCountsOnlyItsChapter()
    {
        using var f = QuestKit.Home();
        var p = f.Player;
        var data = f.Context.DataSystem.achievementDatas.Rows;
        // Lowering the balance is enough to count as spending; no achievement call is made here.
        p.itemInfo.diamond -= 150;
        foreach (var row in data.Where(r => r.AchievementType == (int)AchievementTypeEnum.DiamondsSpent))
        {
            var record = p.achievementModel.GetAchievementState(row.ID, row.AchievementType);
            // Progress stops at the row's target: a target of 100 records 100 and waits for its
            // claim, while a target above 150 records 150 and stays open.
            Assert.Equal(Math.Min(150, row.AchievementCount), record.currentDoCount);
            Assert.Equal(row.AchievementCount <= 150 ? QuestState.WaitClaim : QuestState.UnFinished, record.state);
        }
        Assert.Contains(data, r => r.AchievementType == 6 && r.AchievementCount == 100);

        // The win is credited to the player's current chapter, so rows for other chapters must
        // stay at 0.
        p.chapterId = 105;
        p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Chapter, 1);
        foreach (var row in data.Where(r => r.AchievementType == (int)AchievementTypeEnum.Chapter))
            Assert.Equal(row.ChapterID == 105 ? 1 : 0, p.achievementModel.GetAchievementState(row.ID, row.AchievementType).currentDoCount);
    }
}
