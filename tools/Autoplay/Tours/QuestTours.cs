/*
 * Claims a daily quest and an achievement on the quest screen, and walks one paid spin on the path
 * to glory. Prepare sets up only the path; the claimable quest, the achievement and the tokens
 * come from RewardTours. The two quest tours share OpenQuests and Close, and each opens the screen
 * anew. The glory tour follows the panel's spinning state, closing popups until the walk ends, and
 * then judges the spin by the tokens spent.
 */
using System.Text.Json.Nodes;
using Blockbound.Game.Model;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Screens.Quests;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>
/// The quest screen and the path to glory: daily quest 1 claimed, the achievement tab's first waiting
/// row claimed, and one paid spin at ×1 walked to its end, each point's popup closed as it shows.
/// </summary>
public sealed class QuestTours : ITourGroup
{
    /// <summary>
    /// Shares its place with HeroTours; the two set different models, so neither needs the other to
    /// go first.
    /// </summary>
    public int Order => 20;

    public IEnumerable<Tour> Tours => new[]
    {
        new Tour("quests", nameof(QuestPanel), true, Quests),
        new Tour("achievements", nameof(UIAchievementController), true, Achievements),
        new Tour("glory", nameof(PathToGloryPanel), true, Glory),
    };

    /// <summary>Score the path already walked this week: near point 1's end, so any spin at ×1 reaches it.</summary>
    public const int StartScore = 45;

    /// <summary>This week's path started and nearly at its first point, at ×1 with no free spin (the tokens come with the meta player).</summary>
    public void Prepare(PrepareContext c)
    {
        var g = c.Player.pathToGlory;
        // Comes before the assignments, so that whatever a refresh resets is overwritten by them
        // and not the other way round.
        g.CheckRefresh();
        g.mutiplerIndex = 0;
        g.freeSpinCount = 0;
        g.currentMapScore = StartScore;
        g.mapDesPointIndex = 1;
        // The fill is the share of point 1's value already walked: a value of 50 would give 45 /
        // 50 = 0.9. A missing point or a value of 0 gives 0, which avoids a division by zero.
        g.currentMapProcess = c.Data.pathToGloryMaps.TryGetValue(1, out var first) && first.ProcessValue > 0 ? (float)StartScore / first.ProcessValue : 0;
    }

    private static QuestPanel OpenQuests(TourRun r)
    {
        r.TapHome(UIHomePanel.DailyQuestPath, "the quest button");
        var panel = r.Showing<QuestPanel>();
        r.Settle();
        return panel;
    }

    private static void Close(TourRun r, QuestPanel panel)
    {
        r.Tap(panel.closeButton, "the quest screen's close");
        r.Hidden<QuestPanel>();
    }

    private static void Quests(TourRun r)
    {
        var panel = OpenQuests(r);
        r.Shot(nameof(QuestPanel));
        var row = panel.dailyQuestRows.FirstOrDefault(q => q.questData?.ID == 1) ?? throw new TourFailure("daily quest 1 is not listed");
        // Tells a quest that is listed but not claimable from one that is missing, so each failure
        // gets its own message.
        if (row.state?.state != QuestState.WaitClaim) throw new TourFailure("daily quest 1 is not waiting to be claimed");
        if (!r.S.Ui.ScrollIntoView(row.claimBtn!.Node)) throw new TourFailure(r.S.Ui.LastRefusal);
        r.Tap(row.claimBtn, "daily quest 1's claim");
        r.ClosePopup(panel.rewardPopup!, "the quest's reward popup");
        // Looked up again by id after the popup has closed, so it is the player's model that is
        // judged and not the row.
        r.Claimed = r.Player.dailyQuestModel.GetQuestState(1).state == QuestState.Finish;
        Close(r, panel);
    }

    private static void Achievements(TourRun r)
    {
        var panel = OpenQuests(r);
        r.Tap(panel.tabSelector!.achievementBtn, "the achievement tab");
        r.Settle(0.5f);
        r.Shot(nameof(UIAchievementController));
        var tab = panel.AchievementController ?? throw new TourFailure("the quest screen has no achievement tab");
        var row = tab.achievementStateGroups.FirstOrDefault(a => a.state?.state == QuestState.WaitClaim) ?? throw new TourFailure("no achievement waits to be claimed");
        // The record and id are kept before the claim, because a successful claim takes the row
        // off the list.
        var record = row.state!;
        int id = row.questData!.ID;
        if (!r.S.Ui.ScrollIntoView(row.claimBtn!.Node)) throw new TourFailure(r.S.Ui.LastRefusal);
        r.Tap(row.claimBtn, "achievement " + id + "'s claim");
        r.ClosePopup(panel.rewardPopup!, "the achievement's reward popup");
        // Two things must hold: the record is finished, and no remaining row has this id. An empty
        // list passes the second test.
        r.Claimed = record.state == QuestState.Finish && tab.achievementStateGroups.All(a => a.questData!.ID != id);
        Close(r, panel);
    }

    private static void Glory(TourRun r)
    {
        r.TapHome(UIHomePanel.PathToGloryPath, "the path-to-glory button");
        var panel = r.Showing<PathToGloryPanel>();
        r.Settle();
        r.Shot(nameof(PathToGloryPanel));
        var g = r.Player.pathToGlory;
        while (g.mutiplerIndex > 0) r.Tap(panel.reduceBtn, "the multiplier's minus");
        int tokens = r.Player.itemInfo.Jewelry;
        // A free spin would take no tokens and the token count at the end could not prove
        // anything, so the tour refuses to start with one.
        if (g.freeSpinCount > 0 || tokens < g.GetSpinConsume) throw new TourFailure($"no paid spin at ×1 ({tokens} tokens, {g.freeSpinCount} free spins)");
        r.Tap(panel.spinBtn, "the spin button");
        if (!panel.IsSpinning) throw new TourFailure("the spin did not start");
        bool shotMidWalk = false;
        var popup = panel.RewardPopup!;
        // One spin may pass several points. Each round waits for a popup or the end of the walk,
        // and closes the popup so that the walk can go on.
        while (panel.IsSpinning)
        {
            r.WaitUntil(() => !panel.IsSpinning || (popup.Node.ActiveInHierarchy && !popup.isAnimation), "the walk neither showed a point nor ended", 30);
            // The wait ends for either of two reasons. Without this second look, a finished walk
            // would lead to closing a popup that is not there.
            if (!panel.IsSpinning) break;
            if (!shotMidWalk)
            {
                r.Shot(nameof(PathMap));
                shotMidWalk = true;
            }
            r.ClosePopup(popup, "a point's reward popup");
        }
        // Compares with the count taken before the spin, so it holds only while the path's rewards
        // hand out no tokens themselves.
        r.Claimed = r.Player.itemInfo.Jewelry == tokens - PathToGloryModel.spinConsumeCount;
        r.Add("score", g.currentMapScore);
        r.Add("point", g.mapDesPointIndex);
        // Rounded to four places to keep the output line short: 0.123456 becomes 0.1235.
        r.Add("fill", JsonValue.Create(Math.Round(g.currentMapProcess, 4)));
        r.Tap(panel.backBtn, "the path to glory's back button");
        r.Hidden<PathToGloryPanel>();
    }
}
