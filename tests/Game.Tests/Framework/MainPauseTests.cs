/*
 * Checks what the game's root does when the application pauses and resumes, and how it counts play
 * time and quest steps. Each test runs the real start-up through GameFixture, then drives the
 * engine's pause state, its clock or the message bus. Results are read from the recorded
 * analytics, the log and the player's models. Whether the home screen is active and whether it has
 * really been shown decide which reports are sent, so the tests set up those two conditions first.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Framework;

public class MainPauseTests
{
    [Fact]
    public void StartUpOpensHomeAndTheHomeScreenReallyShowsAfterLoading()
    {
        using var f = new GameFixture();
        Assert.True(StartUpSystem.isFinishLoading);
        Assert.True(f.Context.GameUISystem.IsUIShowing<UIHomePanel>());
        // Finishing start-up is not enough: the home is open by then, but the flag is set only
        // after more frames, once its loading is done.
        f.RunUntil(() => f.Scene.Main.isRealEnterPlayGame);
        Assert.True(f.Scene.Main.isBeginRecordTimer);
    }

    [Fact]
    public void PausingOnHomeSendsNoStageEndButLogsAndAsksToSave()
    {
        using var f = new GameFixture();
        // Past the tutorial, so the real show stays on the home instead of entering the first level.
        f.Context.Player.isFirstShowTutorial = false;
        f.RunUntil(() => f.Scene.Main.isRealEnterPlayGame);
        f.Engine.SetPaused(true);
        Assert.Empty(Recorded.Analytics.Named("stage_end"));
        Assert.True(f.Test.Log.Contains(LogLevel.Info, "暂停保存,是否暂停True"));
        // Only pausing asks for a save; the same count is expected again after resuming.
        Assert.Equal(1, f.Context.PlayerSystem.QuitSaveRequests);

        f.Engine.SetPaused(false);
        Assert.Single(Recorded.Analytics.Where("backopen", ("id", 0)));
        Assert.True(f.Test.Log.Contains(LogLevel.Info, "暂停保存,是否暂停False"));
        Assert.Equal(1, f.Context.PlayerSystem.QuitSaveRequests);
    }

    [Fact]
    public void PausingDuringALevelReportsStageEndAndLevelFail()
    {
        using var f = new GameFixture();
        f.RunUntil(() => f.Scene.Main.isRealEnterPlayGame);
        // Hiding the home makes the pause count as one inside a level.
        f.Context.GameUISystem.GetAimUI<UIHomePanel>()!.gameObject.SetActive(false);
        f.Engine.SetPaused(true);
        // Chapter and wave appear as separate values here and joined as "101-0" in the attribution
        // event below.
        Assert.Single(Recorded.Analytics.Where("stage_end", ("result", "3"), ("id", 101), ("wave", 0)));
        Assert.Single(Recorded.Attribution.Where("GAME_LEVEL_FAIL", ("level_id", "101-0"), ("fail_reason", "quit")));
    }

    /// <summary>
    /// Skips the wait for the home's real show, so resuming must not send backopen. The
    /// advertisement flag and the hidden home still lead to one ads_finish.
    /// </summary>
    [Fact]
    public void ResumeBeforeHomeReallyShownSendsNoBackOpenButReportsAnAdOutsideHome()
    {
        using var f = new GameFixture();
        Assert.False(f.Scene.Main.isRealEnterPlayGame);
        f.Context.GameUISystem.GetAimUI<UIHomePanel>()!.gameObject.SetActive(false);
        ADManager.instance!.isAdShowing = true;
        f.Engine.SetPaused(true);
        f.Engine.SetPaused(false);
        Assert.Empty(Recorded.Analytics.Named("backopen"));
        Assert.Single(Recorded.Analytics.Named("ads_finish"));
    }

    [Fact]
    public void PlayClockCountsRealTimeAndStopsWhileAnAdShows()
    {
        using var f = new GameFixture();
        var main = f.Scene.Main;
        float before = main.gamePlayTimer;
        // With the time scale at zero, game time stands still, so any growth of the timer must
        // come from real time.
        f.Engine.Time.TimeScale = 0;
        f.Test.Frames(30);
        // 30 frames at 60 a second are 0.5 seconds. The next 30 frames add nothing while the
        // advertisement flag is set.
        Assert.Equal(before + 0.5f, main.gamePlayTimer, 3);
        ADManager.instance!.isAdShowing = true;
        f.Test.Frames(30);
        Assert.Equal(before + 0.5f, main.gamePlayTimer, 3);
    }

    [Fact]
    public void RecordGameTimeTruncatesTheSum()
    {
        using var f = new GameFixture();
        f.Scene.Main.gamePlayTimer = 2.9f;
        f.Context.Player.gameDuration = 10;
        // The fraction is cut off and not rounded: 10 + 2.9 = 12.9 gives 12, and 2.9 alone gives
        // 2.
        Assert.Equal(12, f.Scene.Main.RecordGameTime);
        Assert.Equal(2, f.Scene.Main.GamePlayTime);
    }

    [Fact]
    public void AdAndShopCompletionsCountQuestSteps()
    {
        using var f = new GameFixture();
        EventCenter.SendMessage(EventCenterMessage.FinishLookADSuccess);
        EventCenter.SendMessage(EventCenterMessage.FinishShop);
        var p = f.Context.Player;
        Assert.Equal(1, p.weeklyQuestModel.GetQuestState(7).currentDoCount);
        Assert.Equal(1, p.weeklyQuestModel.GetQuestState(2).currentDoCount);
        var shopping = p.achievementModel.questDics.Values.Where(a => a.achievementType == (int)AchievementTypeEnum.ShopSpending).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(shopping);
        Assert.All(shopping, a => Assert.Equal(1, a.currentDoCount));
    }
}
