/*
 * Claims a quest or spins the glory wheel, kills the game at once and compares the restarted
 * player with a text snapshot taken just before the kill. State builds that snapshot, so one
 * string comparison covers the bag, the glory progress and the claim states. Each test sets the
 * player up, acts, records the expected snapshot, restarts, and for glory opens the screen again
 * to see that drawing it changes nothing. A second test leaves by a normal quit in the middle of
 * the walk instead.
 */
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>A crash right after each claim of the quest and glory screens: the next start holds the whole claim and it pays nothing more.</summary>
public class QuestKillTests
{
    /// <summary>
    /// The "spin" prefix selects the glory branch and the checks after the restart, so a new glory
    /// case must keep it.
    /// </summary>
    public static TheoryData<string> Claims => new()
    {
        "daily quest", "weekly quest", "achievement",
        "spin reaching two points", "spin ending exactly at a road's end", "spin passing the map's end",
    };

    /// <summary>
    /// Achievements are sorted by key, so a different dictionary order after loading cannot make
    /// equal states look different.
    /// </summary>
    private static string State(UserModel p)
    {
        var g = p.pathToGlory;
        return $"{ClaimKillTests.Bag(p)} | {g.currentMapScore} {g.mapDesPointIndex} {g.currentMapProcess} {g.freeSpinCount} | "
            + $"{p.dailyQuestModel.GetQuestState(1).state} {p.weeklyQuestModel.GetQuestState(2).state} "
            // Gold and diamond progress is counted by the setters and written with the next full save, not the claim.
            + string.Join(",", p.achievementModel.questDics.Where(kv => kv.Value.achievementType is not (6 or 9)).OrderBy(kv => kv.Key).Select(kv => $"{kv.Key}:{kv.Value.state}"));
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void AKillRightAfterTheClaimKeepsAllOfItAndItPaysNothingMore(string claim)
    {
        var f = QuestKit.Home();
        string expected;
        if (claim.StartsWith("spin"))
        {
            // The last arm takes whatever other spin name is given, so a new spin case needs its
            // own arm above it.
            var (multiplier, slot, score, index, fill) = claim switch
            {
                "spin reaching two points" => (1, 4, 0, 1, 0f),          // 50 × 3 = 150
                "spin ending exactly at a road's end" => (2, 1, 0, 1, 0f), // 10 × 5 = 50, road 1's end
                _ => (3, 7, 1700, 15, 90f / 190),                        // 100 × 10 past the last road
            };
            var (_, panel) = GloryKit.Open(tokens: 200, multiplierIndex: multiplier, score: score, index: index, fill: fill, on: f);
            GloryKit.Force(f, panel, slot);
            // Read after Open has set tokens, score and position. Taken earlier, the set-up alone
            // would satisfy the check that the spin changed something.
            string before = State(f.Player);
            GloryKit.Spin(f, panel);
            f.Frames(5); // the wheel still turns: nothing of the walk is shown yet
            // The result is expected in the model while the wheel is still turning, so a kill
            // during the animation must lose nothing.
            expected = State(f.Player);
            Assert.NotEqual(before, expected);
        }
        else
        {
            var p = f.Player;
            p.dailyQuestModel.FinishDailyQuest(1);
            // Weekly quest 2 is given five steps to become claimable, where the daily quest and
            // the login achievement get one each.
            for (int i = 0; i < 5; i++) p.weeklyQuestModel.FinishWeeklyQuest(2);
            p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Login, 1);
            // Puts the finished but unclaimed quests on disk, so what the kill can lose is the
            // claim itself.
            p.saveAll();
            var quests = QuestKit.OpenQuests(f);
            QuestRowBase row;
            switch (claim)
            {
                // Looked up by quest ID because a row's place in the list depends on its state.
                case "daily quest": row = quests.dailyQuestRows.Single(r => r.questData!.ID == 1); break;
                case "weekly quest":
                    QuestKit.SelectTab(f, quests, UIDailyCheckButtonChangeController.WeeklyBtn);
                    row = quests.WeeklyController!.weeklyQuestGroups.Single(r => r.questData!.ID == 2);
                    break;
                default:
                    QuestKit.SelectTab(f, quests, UIDailyCheckButtonChangeController.AchievementBtn);
                    row = quests.AchievementController!.achievementStateGroups[0];
                    break;
            }
            string before = State(p);
            f.TapInScroll(row.claimBtn!.Node);
            QuestKit.ClosePopup(f, quests.rewardPopup!);
            expected = State(p);
            // Without this, a tap that claimed nothing would pass, as the state would trivially
            // survive the restart.
            Assert.NotEqual(before, expected);
        }
        using var after = f.Kill();
        Assert.Equal(expected, State(after.Player));
        Assert.DoesNotContain(after.Log.Entries, e => e.Level >= LogLevel.Error);
        if (!claim.StartsWith("spin")) return;
        // Opened again after the crash: the walk's end is drawn, and showing it grants nothing.
        var home = after.UI.GetAimUI<UIHomePanel>()!;
        // The restarted game must reach its home screen before the glory screen is opened on top
        // of it.
        after.RunUntil(() => home.RealShown);
        var glory = QuestKit.OpenGlory(after);
        after.Frames(5);
        Assert.Equal(expected, State(after.Player));
        GloryKit.AssertDrawnAsModel(glory);
    }

    [Fact]
    public void AQuitMidWalkThenAShowDrawsTheEndState()
    {
        var (f, panel) = GloryKit.Open(tokens: 100, multiplierIndex: 1);
        GloryKit.Force(f, panel, 4);
        GloryKit.Spin(f, panel);
        // Stops in the middle of the walk, with its first popup still unclaimed. The snapshot
        // below already has to hold the end of the walk.
        f.RunUntil(() => panel.RewardPopup!.Node.ActiveSelf, 1200); // the first point's popup
        string expected = State(f.Player);
        using var after = f.QuitAndRestart();
        Assert.Equal(expected, State(after.Player));
        var home = after.UI.GetAimUI<UIHomePanel>()!;
        after.RunUntil(() => home.RealShown);
        var glory = QuestKit.OpenGlory(after);
        after.Frames(5);
        Assert.Equal(expected, State(after.Player));
        // Slot 4 at multiplier index 1 is worth 50 × 3 = 150, the full score of the spin, although
        // only the first popup had been reached.
        Assert.Equal((150, 3), (after.Player.pathToGlory.currentMapScore, after.Player.pathToGlory.mapDesPointIndex));
        GloryKit.AssertDrawnAsModel(glory);
        // The button must be usable again, so the interrupted walk does not leave the screen
        // locked.
        Assert.True(glory.spinBtn!.Node.ActiveSelf && glory.spinBtn.Interactable);
    }
}
