/*
 * Checks what the settlement screen pays, shows and records when a level ends. Each test opens a
 * level through FightSession, usually overwrites the chapter's rewards with known amounts, sets
 * the wave reached, and opens the screen with Settle. Balances are read before and after, since
 * the expected values are differences from whatever the player already owns. A settlement that is
 * followed by another level in the same session is closed with OnConfirmClick and a frame step
 * first. Advertisement outcomes come from the scripted mediation that Open returns.
 */
using Blockbound.Game.Services.Sdk;
using Blockbound.Tools.BattleHarness;
using static Blockbound.Game.Tests.Fight.FightSession;

namespace Blockbound.Game.Tests.Fight;

/// <summary>The settlement: rewards times waves with the first-clear merge, an empty roll, double gold and the one resurrection.</summary>
public class SettlementTests
{
    /// <summary>The chapter's wave reward is 500 gold; its first-clear reward 100 gold and 50 diamonds.</summary>
    private static ChapterData FixRewards(BattleSession s, bool emptyWaveReward = false)
    {
        // Edits the loaded chapter object in place, so it has to run after the chapter is entered
        // and before the settlement reads the rewards.
        var chapter = s.Player.chapterData;
        // If both rewards were one object, the second assignment below would overwrite the first
        // and the amounts would mean nothing.
        Assert.NotSame(chapter.WaveReward, chapter.FirstPassReward);
        var wave = chapter.WaveReward;
        (wave.times, wave.itemid, wave.rate, wave.num) = emptyWaveReward
            ? (Array.Empty<string>(), Array.Empty<string>(), Array.Empty<string>(), Array.Empty<string>())
            : (new[] { "1" }, new[] { "1" }, new[] { "1" }, new[] { "500" });
        // The four arrays are parallel: index 0 describes item 1 with 100 pieces, index 1
        // describes item 2 with 50. They must keep equal lengths.
        var first = chapter.FirstPassReward;
        (first.times, first.itemid, first.rate, first.num) = (new[] { "1", "1" }, new[] { "1", "2" }, new[] { "1", "1" }, new[] { "100", "50" });
        return chapter;
    }

    /// <summary>
    /// Opens the panel and settles at once. The panel stays open afterwards, so the caller can
    /// inspect it and decides how it is closed.
    /// </summary>
    private static FightSettlementPanel Settle(BattleSession s, bool win, bool pass)
    {
        var panel = s.Context.GameUISystem.OpenUI<FightSettlementPanel>(null);
        panel.Settlement(win, pass);
        return panel;
    }

    /// <summary>
    /// Builds strings such as "1x600" from the item id and the text of the number label, so the
    /// tests compare what the player sees and not only the stored balance.
    /// </summary>
    private static string[] Lines(FightSettlementPanel p) =>
        p._rewardItems.Select(i => $"{i.reward!.itemData.id}x{i.gameObject.Find("m_Text_ItemNum")!.GetComponent<Blockbound.Engine.UI.UILabel>()!.Text}").ToArray();

    private static int Diamonds(UserModel p) => p.itemInfo.GetItemCount(2);

    /// <summary>
    /// Settles the same chapter twice, changing only its passed state between the two, to separate
    /// the wave reward from the first-clear reward.
    /// </summary>
    [Fact]
    public void AFirstClearPaysTheWavesAndTheMergedFirstClearRewardAndASecondClearOnlyTheWaves()
    {
        var (s, _) = Open(103);
        using var __ = s;
        var p = s.Player;
        var chapter = FixRewards(s);
        int waves = chapter.WaveList.Count;
        // waveIndex counts from zero, so the last wave is waves - 1.
        p.waveIndex = waves - 1;
        int gold = p.itemInfo.gold, diamonds = Diamonds(p);

        var panel = Settle(s, true, true);
        // The first-clear gold joins the wave gold on one line while the diamonds get their own.
        // With 3 waves the gold line would read 500 * 3 + 100 = 1600.
        Assert.Equal(new[] { $"1x{500 * waves + 100}", "2x50" }, Lines(panel));
        Assert.Equal((gold + 500 * waves + 100, diamonds + 50), (p.itemInfo.gold, Diamonds(p)));
        Assert.Equal(waves.ToString(), panel.GetComponent(FightSettlementPanelBase.Keys.m_Text_Wave)!.Text);
        Assert.True(panel.GetComponent(FightSettlementPanelBase.Keys.m_Image_TitleImageWin)!.Node.ActiveSelf);
        Assert.False(panel.uiResurrectionPanel!.Node.ActiveSelf);
        Assert.True(panel.contianer!.Node.ActiveSelf);
        Assert.Equal(1, Recorded.Attribution.Count("GAME_CHAPTER_COMPLETE", ("is_first", "True")));
        // the grant is on disk with the level's end
        Assert.Contains($"{gold + 500 * waves + 100}", File.ReadAllText(Path.Combine(s.DataDir, "GameData0", "__UserItemModel.json")));
        panel.OnConfirmClick();
        s.Step();

        // Listing 103 as passed is what turns the next settlement into a repeat clear. Chapter and
        // wave are set again so that it covers the same waves as the first.
        p.passedChapterIds!.Add(103);
        p.chapterId = 103;
        p.waveIndex = waves - 1;
        // Read again after the first grant, so the last gold check measures the second settlement
        // alone.
        gold = p.itemInfo.gold;
        panel = Settle(s, true, true);
        Assert.Equal(new[] { $"1x{500 * waves}" }, Lines(panel));
        Assert.Equal(gold + 500 * waves, p.itemInfo.gold);
        Assert.Equal(1, Recorded.Attribution.Count("GAME_CHAPTER_COMPLETE", ("is_first", "False")));
    }

    /// <summary>
    /// Compares quest and achievement counters around a win, then repeats the quest check for a
    /// loss in a fresh session.
    /// </summary>
    [Fact]
    public void AWonLevelCountsTheWinQuestAndOnlyItsOwnChaptersAchievements()
    {
        var (s, _) = Open(105);
        using var __ = s;
        var p = s.Player;
        p.waveIndex = p.chapterData.WaveList.Count - 1;
        int winQuest = p.dailyQuestModel.GetQuestState(5).currentDoCount;
        var rows = s.Context.DataSystem.achievementDatas.Rows.Where(r => r.AchievementType == (int)AchievementTypeEnum.Chapter).ToList();
        // Both kinds of row must exist, or the loop below would check only one branch of its
        // expectation.
        Assert.Contains(rows, r => r.ChapterID == 105);
        Assert.Contains(rows, r => r.ChapterID != 105);

        Settle(s, true, true);
        Assert.Equal(winQuest + 1, p.dailyQuestModel.GetQuestState(5).currentDoCount);
        // Progress is capped by the row's own target: one win gives 1 for a target of 3, but 0 for
        // a target of 0. Rows of other chapters stay at 0.
        foreach (var r in rows)
            Assert.Equal(r.ChapterID == 105 ? Math.Min(1, r.AchievementCount) : 0, p.achievementModel.GetAchievementState(r.ID, r.AchievementType).currentDoCount);

        // a lost level counts neither
        var (l, _) = Open(104);
        using var ___ = l;
        int before = l.Player.dailyQuestModel.GetQuestState(5).currentDoCount;
        Settle(l, false, false);
        Assert.Equal(before, l.Player.dailyQuestModel.GetQuestState(5).currentDoCount);
    }

    /// <summary>
    /// Wins the final chapter twice in one session. The test never touches the passed list, so the
    /// game's own bookkeeping has to stop the second first-clear payment.
    /// </summary>
    [Fact]
    public void TheLastChapterPaysItsFirstClearRewardOnce()
    {
        var (s, _) = Open(103);
        using var __ = s;
        var p = s.Player;
        // Taken from the table's last row, so the test follows the data when chapters are added.
        int last = s.Context.DataSystem.chapterDatas.Rows[^1].id;
        // Entering comes before FixRewards because the helper edits the chapter the player is
        // currently in.
        s.EnterChapter(last);
        var chapter = FixRewards(s);
        for (int run = 0; run < 2; run++)
        {
            p.waveIndex = p.winWaveIndex = chapter.WaveList.Count - 1;
            // Read inside the loop, so the difference below covers one run only: 50 diamonds in
            // run 0 and none in run 1.
            int diamonds = Diamonds(p);
            var panel = Settle(s, true, true);
            // as the world does: the won wave is applied right after the settlement opened
            p.ApplyWonWave();
            panel.OnConfirmClick();
            s.Step();
            // There is no later chapter to advance to, so the player must still be on this one
            // after the win was applied.
            Assert.Equal(last, p.chapterId);
            Assert.Equal(run == 0 ? 50 : 0, Diamonds(p) - diamonds);
        }
    }

    /// <summary>
    /// Walks one session through three settlements that grant no item: a loss with no wave won, a
    /// win with empty reward arrays, and a loss after that. The result flags and panels must be
    /// right even though the reward list is empty.
    /// </summary>
    [Fact]
    public void ALossInTheFirstWaveGrantsNothingAndAnEmptyRollStillSettlesTheLevel()
    {
        var (s, _) = Open(103);
        using var __ = s;
        var p = s.Player;
        FixRewards(s);
        int gold = p.itemInfo.gold;
        var panel = Settle(s, false, false);
        // The wave reward is 500 gold here, so the empty list comes from zero completed waves and
        // not from missing reward data.
        Assert.Empty(panel._rewardItems);
        Assert.Equal(gold, p.itemInfo.gold);
        Assert.Equal("0", panel.GetComponent(FightSettlementPanelBase.Keys.m_Text_Wave)!.Text);
        // The resurrection offer takes the place of the result content until it is declined or
        // used.
        Assert.True(panel.uiResurrectionPanel!.Node.ActiveSelf);
        Assert.False(panel.contianer!.Node.ActiveSelf);
        Assert.True(panel.tipObject!.ActiveSelf);
        // Switches from the offer to the loss content, which is then confirmed like a normal
        // result.
        panel.ShowFailContent();
        panel.OnConfirmClick();
        s.Step();
        Assert.Contains(103, p.adGetHerosRecordTriggerList!);

        // a won chapter whose roll is empty: the win is still the screen's result and the save block is lifted
        s.OpenLevel();
        s.Step();
        FixRewards(s, emptyWaveReward: true);
        // Marks the chapter as passed so the 100 gold and 50 diamonds of the first clear cannot
        // fill the roll that has to stay empty.
        s.Player.passedChapterIds!.Add(103);
        // Set before settling so that the check on blockSaveOnQuit below shows the settlement
        // lifting the block.
        s.Board!.canNotSaveInCineTime = true;
        panel = Settle(s, true, true);
        Assert.Empty(panel._rewardItems);
        Assert.True(panel.isWin);
        Assert.False(s.Board!.blockSaveOnQuit);
        Assert.True(panel.contianer!.Node.ActiveSelf);
        Assert.False(p.isInGaming);
        panel.OnConfirmClick();
        s.Step();

        // a lost level whose roll is empty still offers the resurrection
        s.OpenLevel();
        s.Step();
        panel = Settle(s, false, false);
        Assert.Empty(panel._rewardItems);
        Assert.False(panel.isWin);
        Assert.True(panel.uiResurrectionPanel!.Node.ActiveSelf);
    }

    /// <summary>
    /// Tries the doubling twice on one panel: first with an advertisement closed early, then with
    /// one that completes. Only the second may pay and close the screen.
    /// </summary>
    [Fact]
    public void DoubleGoldGrantsTheSettlementsGoldOnceMoreAndAFailureLeavesTheScreen()
    {
        var (s, fake) = Open(103);
        using var __ = s;
        var p = s.Player;
        FixRewards(s);
        // Keeps the first-clear reward out, so the gain consists of wave gold only.
        p.passedChapterIds!.Add(103);
        p.waveIndex = 0;
        int gold = p.itemInfo.gold, diamonds = Diamonds(p);
        var panel = Settle(s, true, false);
        // The win pays for the chapter's full wave count although waveIndex is 0.
        Assert.Equal(gold + 500 * s.Player.chapterData.WaveList.Count, p.itemInfo.gold);
        int gained = p.itemInfo.gold - gold;

        // Scripts the outcome of the next advertisement only; the later attempt falls back to the
        // mediation's default result.
        fake.Then(ScriptedAdOutcome.ClosedEarly);
        panel.DoubleRewardMethod();
        // Gives the outcome time to arrive, so the unchanged balance is not just a result still
        // pending.
        Frames(s, 10);
        Assert.True(Showing<FightSettlementPanel>(s));
        Assert.Equal(gold + gained, p.itemInfo.gold);

        panel.DoubleRewardMethod();
        Assert.True(s.StepUntil(() => !Showing<FightSettlementPanel>(s), 30));
        // The doubling adds the same gain once more. With a gain of 1500 the balance ends 3000
        // above the start, and the diamonds do not move.
        Assert.Equal(gold + 2 * gained, p.itemInfo.gold);
        Assert.Equal(diamonds, Diamonds(p));
        Assert.True(Showing<UIHomePanel>(s));
        Assert.False(p.isInGaming);
    }

    /// <summary>
    /// Lets the countdown run out without a tap, follows the advertisement to the restarted wave,
    /// then loses again to show that the offer is not repeated.
    /// </summary>
    [Fact]
    public void TheResurrectionAsksForItsAdvertisementAfterFiveSecondsAndRestartsTheWaveOnce()
    {
        var (s, fake) = Open(103);
        using var __ = s;
        var p = s.Player;
        var fm = s.World.CurrentFightModel;
        p.waveIndex = 1;
        int retries = 0;
        // Counts the restart messages, because the wave must restart exactly once.
        EventCenter.AddListener(EventCenterMessage.FightRetry, () => retries++);
        var panel = Settle(s, false, false);
        // Taken after the settlement opened, so the later difference is the 30 tokens of the offer
        // alone.
        int coins = fm.slotCoin;
        var offer = panel.uiResurrectionPanel!;
        var count = offer.countText!;
        Assert.Equal("5", count.Text);
        Assert.Equal("Get an extra 30 tokens!", offer.tip!.Text);
        // At 60 frames a second this is one second plus two spare frames, enough for the count to
        // fall from 5 to 4.
        Frames(s, 62);
        Assert.Equal("4", count.Text);
        Assert.DoesNotContain(fake.Calls, c => c.Call == "show");
        // The remaining four seconds, again with two spare frames.
        Assert.True(s.StepUntil(() => fake.Calls.Any(c => c.Call == "show"), 4 * 60 + 2));
        // The attempt is already marked as used once the advertisement has been asked to show; the
        // restart is awaited separately below.
        Assert.True(fm.hasUseRetry);
        Assert.True(s.StepUntil(() => retries == 1, 30));
        Assert.False(Showing<FightSettlementPanel>(s));
        Assert.True(p.isInGaming);
        Assert.Equal(coins + 30, fm.slotCoin);

        // the second loss of the run: the loss content at once
        panel = Settle(s, false, false);
        Assert.False(panel.uiResurrectionPanel!.Node.ActiveSelf);
        Assert.True(panel.contianer!.Node.ActiveSelf);
    }

    /// <summary>
    /// A failed advertisement costs the run's only attempt just as a successful one does, but leads
    /// to the loss content instead of a restarted wave.
    /// </summary>
    [Fact]
    public void AFailedResurrectionAdvertisementUsesTheAttemptAndShowsTheLoss()
    {
        var (s, fake) = Open(103);
        using var __ = s;
        var panel = Settle(s, false, false);
        // Must be scripted before the click, which requests the advertisement.
        fake.Then(ScriptedAdOutcome.FailedToDisplay);
        // Invokes the button's handlers directly, so the five-second countdown need not run out.
        panel.uiResurrectionPanel!.retrieBtn!.Clicked.Invoke();
        Assert.True(s.StepUntil(() => panel.contianer!.Node.ActiveSelf, 30));
        Assert.False(panel.uiResurrectionPanel.Node.ActiveSelf);
        Assert.True(s.World.CurrentFightModel.hasUseRetry);
        Assert.True(Showing<FightSettlementPanel>(s));
    }
}
