/*
 * Performs one player action per case, through a real screen or a direct model call, and checks
 * how far the quest and achievement counters moved. The first test clears the three sets of
 * counters, runs the switch branch named by the action, then compares the daily, weekly and
 * achievement progress with the ids in its row. The second plays a whole chapter in a battle
 * session and checks that weekly quest 3 and the boss achievements agree. In both, the counters
 * must be cleared before the action, because the expected values are absolute counts, not
 * differences.
 */
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Tests.Rewards;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Quests;

/// <summary>What counts the quests and achievements: each action done through its screen or operation counts one step.</summary>
public class QuestCountingTests
{
    /// <summary>
    /// A zero daily or weekly id is still checked: it demands that the whole list stays at zero.
    /// For "hero upgrade", daily quest 3 must read 1 and the weekly sum must be 0.
    /// </summary>
    public static TheoryData<string, int, int, int> Actions => new()
    {
        // action, daily id, weekly id, achievement kind (0: none counts it)
        { "login", 1, 1, (int)AchievementTypeEnum.Login },
        { "tactics upgrade", 2, 6, (int)AchievementTypeEnum.Buff },
        { "hero upgrade", 3, 0, (int)AchievementTypeEnum.UpgradeSoldier },
        { "recruitment draw", 4, 5, (int)AchievementTypeEnum.Gacha },
        { "quick patrol", 0, 4, 0 },
        { "gold gained", 0, 0, (int)AchievementTypeEnum.GoldGained },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionCountsItsQuestsOnce(string action, int daily, int weekly, int kind)
    {
        using var f = QuestKit.Home();
        var p = f.Player;
        // Steps counted while the player was being brought home would otherwise add to the sums
        // asserted at the end.
        p.dailyQuestModel.RefreshDailyQuest();
        p.weeklyQuestModel.questDics.Clear();
        p.achievementModel.questDics.Clear();
        int gold = 0;
        switch (action)
        {
            case "login":
                // The clock moves before the check runs, so the login is judged on a later date
                // than the fixture's default start.
                f.Clock.SetLocal(RewardsFixture.DefaultStart.AddDays(1));
                p.DailyRewardCheck();
                break;
            case "tactics upgrade":
            {
                var tactics = f.UI.OpenUI<TacticsPanel>(null);
                f.Frames(2);
                f.Tap(tactics.gameObject.Find("contianer/ThreeCard/CardHealth")!);
                break;
            }
            case "hero upgrade":
            {
                var heroes = f.UI.OpenUI<MercenaryPanel>(null);
                f.Frames(2);
                heroes.OnItemClick(heroes.deployedItems[0]);
                var hero = heroes.selectedHeroItem!.Hero!;
                var row = hero.lvData!;
                // Gold, diamonds and the level's own item, when it needs one, are stocked so that
                // the price cannot stop the upgrade. Gold progress this may cause is not looked
                // at, since the last loop reads only rows of this action's kind.
                p.itemInfo.SetItemCount(UserItemModel.GoldId, 100000, false);
                p.itemInfo.SetItemCount(UserItemModel.DiamondId, 10000, false);
                if (row.needItemID != 0) p.itemInfo.SetItemCount(row.needItemID, 1000, false);
                heroes.UpgradeSelectedHero();
                // Separates an upgrade that did not happen from one that happened but was not
                // counted.
                Assert.NotNull(heroes.LastUpgrade);
                break;
            }
            case "recruitment draw":
            {
                var gacha = p.userGachaModel;
                gacha.CheckIsLock();
                var data = f.Context.DataSystem;
                // Two slots taken: the draw shows the last one's result at once.
                gacha.gachaRandomInfos = new[] { 1, 2, 3 }.Select((id, i) =>
                {
                    var row = data.gachaItemDatas[id];
                    // The index i starts at 0, so ids 1 and 2 are marked taken and only id 3 is
                    // left to draw.
                    return new GachaRandomInfo { id = id, gachaItemDataID = row.ItemID, heroID = row.HeroID, type = row.Type, count = 5, isGet = i < 2 };
                }).ToList();
                var panel = f.UI.OpenUI<GachaPanel>(null);
                f.Seconds(0.2f);
                f.Tap(panel.gameObject.Find("contianer/Center/GachaBtn")!);
                break;
            }
            case "quick patrol":
            {
                p.patrolModel.CheckIsUnlock();
                var patrol = f.UI.OpenUI<PatrolPanel>(null);
                f.Frames(2);
                f.Tap(patrol.quickPatrolButton!.Node);
                QuestKit.ClosePopup(f, patrol.rewardPopup!);
                break;
            }
            case "gold gained":
                gold = 250;
                // Goes through the gold property, whose setter does the counting. The amount is
                // kept in a local because this kind advances by the amount, not by one.
                p.itemInfo.gold += gold;
                break;
        }
        if (daily != 0) Assert.Equal(1, p.dailyQuestModel.GetQuestState(daily).currentDoCount);
        // Together with the check of the single quest, a sum of 1 shows that the step did not also
        // land on another quest of the list.
        Assert.Equal(daily == 0 ? 0 : 1, p.dailyQuestModel.questDics!.Values.Sum(q => q.currentDoCount));
        Assert.Equal(weekly == 0 ? 0 : 1, p.weeklyQuestModel.questDics.Values.Sum(q => q.currentDoCount));
        if (weekly != 0) Assert.Equal(1, p.weeklyQuestModel.GetQuestState(weekly).currentDoCount);
        // Progress stops at each row's own target. With 250 gold gained, a row with a target of
        // 100 would read 100 and one with a target of 1000 would read 250.
        foreach (var row in f.Context.DataSystem.achievementDatas.Rows.Where(r => r.AchievementType == kind))
            Assert.Equal(Math.Min(row.AchievementCount, kind == (int)AchievementTypeEnum.GoldGained ? gold : 1), p.achievementModel.GetAchievementState(row.ID, kind).currentDoCount);
    }

    [Fact]
    public void EveryBossKilledInALevelCountsTheWeeklyBossQuestAndTheBossAchievements()
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = 1 });
        var p = s.Player;
        // Cleared after the session starts, so what is read below comes from this chapter alone.
        p.weeklyQuestModel.questDics.Clear();
        p.achievementModel.questDics.Clear();
        var data = s.Context.DataSystem;
        var r = s.PlayChapter(101);
        Assert.True(r.Errors == 0, string.Join("\n", s.ErrorLines));
        // The weekly counter serves as the boss tally that the achievement rows are compared with,
        // each capped at its target.
        int bosses = p.weeklyQuestModel.GetQuestState(3).currentDoCount;
        Assert.True(bosses > 0, "chapter 101 has a boss");
        foreach (var row in data.achievementDatas.Rows.Where(a => a.AchievementType == (int)AchievementTypeEnum.KillBoss))
            Assert.Equal(Math.Min(row.AchievementCount, bosses), p.achievementModel.GetAchievementState(row.ID, row.AchievementType).currentDoCount);
    }
}
