/*
 * Opens four quest views in a real window and checks that each is drawn with its painted art. The
 * theory runs once per name in Screens: it seeds quest progress on the fixture's player, opens the
 * quest panel or the glory panel, and picks a UIRect as the probe. PaintedArtCheck then receives
 * the window, the fixture, the picture path and that probe. Progress is written before a panel
 * opens, so the panel opens on mixed quest states.
 */
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Game.Tests.Quests;

namespace Blockbound.Game.Tests.Window;

/// <summary>The quest tabs and the path to glory mid-walk in a real window: each shows its painted art.</summary>
[Collection(WindowCollection.Name)]
public class QuestScreensWindowTests
{
    public static TheoryData<string> Screens => new() { "DailyBtn", "WeeklyBtn", "AchievementBtn", "PathToGloryPanel" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenShowsItsArt(string screen)
    {
        DisplayRequirement.Ensure();
        var dir = Environment.GetEnvironmentVariable("BLOCKBOUND_SHOTS") ?? AppProcess.TempDir();
        var shot = Path.Combine(dir, "Quests_" + screen + ".png");
        var backend = new RaylibBackend(540, 960, "quest screens");
        using var f = QuestKit.Home(window: backend);
        var p = f.Player;
        p.dailyQuestModel.GetQuestState(1).CountStep(1);
        p.dailyQuestModel.GetQuestState(2).state = QuestState.Finish;
        p.weeklyQuestModel.FinishWeeklyQuest(1);
        p.weeklyQuestModel.FinishWeeklyQuest(2);
        p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Login, 3);
        UIRect probe;
        if (screen == "PathToGloryPanel")
        {
            p.itemInfo.Jewelry = 40;
            p.pathToGlory.nextWeekCheckPointTime = PlayerClock.Now.GetStartOfWeek().AddDays(7);
            p.pathToGlory.currentMapScore = 120;
            p.pathToGlory.mapDesPointIndex = 3;
            // The float divisor matters: 10 / 70 in integers would be 0 and lose the progress.
            p.pathToGlory.currentMapProcess = 10 / 70f;
            var glory = QuestKit.OpenGlory(f);
            glory.SpinButton();
            // Past the wheel, into the walk.
            f.RunUntil(() => glory.pathMap!.IsWalking, 900);
            f.Frames(20);
            probe = (UIRect)glory.pathMap!.Transform;
        }
        else
        {
            var panel = QuestKit.OpenQuests(f);
            // DailyBtn keeps the tab the panel opens with; the other names double as the tab
            // button to select.
            if (screen != "DailyBtn") panel.tabSelector!.SelectAimBtn(screen);
            probe = (UIRect)panel.gameObject.Find("Content")!.Transform;
        }
        f.Seconds(0.5f);
        PaintedArtCheck.Assert(backend, f, shot, probe, screen);
    }
}
