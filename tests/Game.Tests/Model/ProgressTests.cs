/*
 * Covers how the player moves through chapters and waves, and what depends on that progress:
 * records, saves, interstitial pacing and feature gates. A win is handed over in winWaveIndex and
 * consumed by ApplyWonWave, which acts only if it matches the current wave and then resets it to
 * -1. Inside a chapter that advances the wave; after the last wave it moves to the next chapter,
 * or reports the end at the table's last one. GoToNextCharpter and GoToPreviousCharpter switch
 * chapters without a win.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class ProgressTests
{
    /// <summary>
    /// Puts the player at a wave and applies a win of that same wave. Without max, the best chapter
    /// equals the one played; a larger max imitates a replay.
    /// </summary>
    private static void Win(UserModel p, int chapter, int wave, int max = 0)
    {
        p.chapterId = chapter;
        p.chapterIDMax = Math.Max(max, chapter);
        p.waveIndex = wave;
        p.winWaveIndex = wave;
        p.ApplyWonWave();
    }

    [Fact]
    public void WinningAWaveInsideAChapterMovesOnWithoutWritingTheRoot()
    {
        using var h = GameHarness.Start();
        var before = h.ReadSave("UserModel");
        Win(h.Player, 103, 2);
        Assert.Equal((103, 3, -1), (h.Player.chapterId, h.Player.waveIndex, h.Player.winWaveIndex));
        // A win inside a chapter stays in memory as far as this file goes, so its text must not
        // change.
        Assert.Equal(before, h.ReadSave("UserModel"));
        Assert.Equal(10303, h.Player.chapterPlayerRecordModel.GetChapterRecordInfo(103).bestWaveId);
    }

    [Fact]
    public void WinningTheLastWaveMovesToTheNextChapterAndSaves()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        Win(p, 101, 2);
        Assert.Equal((102, 0, 102), (p.chapterId, p.waveIndex, p.chapterIDMax));
        Assert.Equal(new[] { 101 }, p.passedChapterIds);
        Assert.Contains("\"chapterId\": 102", h.ReadSave("UserModel"));

        // Replaying an earlier chapter never lowers the best chapter, and it is listed once.
        Win(p, 101, 2, max: 104);
        Assert.Equal((102, 104), (p.chapterId, p.chapterIDMax));
        Assert.Equal(new[] { 101 }, p.passedChapterIds);
    }

    [Fact]
    public void WinningTheTablesLastChapterMarksItPassedAndReportsTheEnd()
    {
        using var h = GameHarness.Start();
        var complete = h.Count(EventCenterMessage.AllChapterComplete);
        Win(h.Player, 104, 1);
        Assert.Equal(1, complete());
        Assert.Equal((104, 1), (h.Player.chapterId, h.Player.waveIndex));
        // Marked passed, so its first-clear reward is not paid on every later win.
        Assert.Contains(104, h.Player.passedChapterIds!);
        Assert.True(h.Player.hasPassed);
        // Cuts out the text between the list's name and its closing bracket, since 104 also
        // appears in the file as the current chapter.
        Assert.Contains("104", h.ReadSave("UserModel").Split("passedChapterIds")[1].Split(']')[0]);
    }

    [Theory]
    [InlineData(-1, 1)] // already consumed
    [InlineData(0, 1)]  // a stale win of another wave
    public void AWonWaveThatIsNotTheCurrentOneChangesNothing(int winWave, int wave)
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        p.chapterId = 102;
        p.waveIndex = wave;
        p.winWaveIndex = winWave;
        // Records are compared as JSON because the win would change the same objects in place, and
        // a kept reference would change with them.
        var recordsBefore = System.Text.Json.JsonSerializer.Serialize(p.chapterPlayerRecordModel.chapterRecord);
        p.ApplyWonWave();
        Assert.Equal((102, wave), (p.chapterId, p.waveIndex));
        Assert.Equal(recordsBefore, System.Text.Json.JsonSerializer.Serialize(p.chapterPlayerRecordModel.chapterRecord));
    }

    [Fact]
    public void ApplyingOneWinTwiceCountsOnce()
    {
        using var h = GameHarness.Start();
        Win(h.Player, 102, 0);
        // The first call left winWaveIndex at -1, which matches no wave, so the repeat does
        // nothing.
        h.Player.ApplyWonWave();
        Assert.Equal(1, h.Player.waveIndex);
    }

    [Fact]
    public void ChapterSwitchesStayWithinTheTable()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        p.GoToPreviousCharpter(false);
        Assert.Equal(101, p.chapterId);
        Assert.True(h.Log.Contains(LogLevel.Error, "没找到章节数据"));

        // A wave position left over from the old chapter must return to 0 on the switch.
        p.waveIndex = 2;
        p.GoToNextCharpter(false);
        Assert.Equal((102, 0, 102), (p.chapterId, p.waveIndex, p.chapterIDMax));
        Assert.Empty(p.passedChapterIds!);
        p.GoToNextCharpter(isTest: true);
        // With isTest the chapter arrived at is marked as passed, while the plain switch above
        // marks none.
        Assert.Equal(new[] { 103 }, p.passedChapterIds);
        p.GoToPreviousCharpter(false);
        // Going back lowers the current chapter only; the best chapter keeps 103.
        Assert.Equal((102, 103), (p.chapterId, p.chapterIDMax));

        var complete = h.Count(EventCenterMessage.AllChapterComplete);
        p.chapterId = 104;
        p.GoToNextCharpter(false);
        Assert.Equal((104, 1), (p.chapterId, complete()));
    }

    /// <summary>
    /// The limits apply to the counts after this pass is added: 4 passes today become 5 and 2 since
    /// the ad become 3, which is enough. The time must be more than 45 seconds, so 45 is refused
    /// and 46 accepted.
    /// </summary>
    [Theory]
    // chapter, wave position, passes already today, passes since the ad, seconds since the ad => due
    [InlineData(102, 0, 10, 10, 600, false)] // below chapter 103: not counted at all
    [InlineData(103, 4, 10, 10, 600, false)] // chapter 103 before wave position 5: not counted
    [InlineData(103, 5, 10, 2, 600, true)]
    [InlineData(104, 0, 3, 5, 600, false)]   // the day's first passes: the count must reach 5
    [InlineData(104, 0, 4, 5, 600, true)]
    [InlineData(104, 0, 10, 1, 600, false)]  // three passes since the last ad are needed
    [InlineData(104, 0, 10, 2, 45, false)]   // within 45 seconds of the last ad
    [InlineData(104, 0, 10, 2, 46, true)]
    public void TheInterstitialPacing(int chapter, int wave, int today, int sinceAd, int seconds, bool due)
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        p.chapterId = chapter;
        p.waveIndex = wave;
        p.currentPassCount = sinceAd;
        p.itemInfo.dailyInterstitialCount = today;
        p.itemInfo.lastInterstitialTime = h.Clock.LocalNow.AddSeconds(-seconds);
        // Repeats the counting rule in the test, as a pass can be counted without an advertisement
        // being due.
        bool counted = chapter > 103 || (chapter == 103 && wave >= 5);
        var before = h.ReadSave("UserModel");

        Assert.Equal(due, p.AddPassCountCheckInterstitial());
        Assert.Equal(counted ? sinceAd + 1 : sinceAd, p.currentPassCount);
        Assert.Equal(counted ? today + 1 : today, p.itemInfo.dailyInterstitialCount);
        // Saved only when counted and not due (the caller saves a due one with the ad time).
        Assert.Equal(counted && !due, before != h.ReadSave("UserModel"));
    }

    [Fact]
    public void SaveAllFoldsWholeSecondsOfPlayAndRemembersTheWave()
    {
        using var h = GameHarness.Start();
        h.Main.gamePlayTimer = 59.9f;
        h.Player.waveIndex = 2;
        h.Player.saveAll();
        // 59.9 seconds add 59 to the total and the timer returns to 0, so the fraction is not
        // carried over.
        Assert.Equal((59, 2), (h.Player.gameDuration, h.Player.chapterWaveIndexSave));
        Assert.Equal(0f, h.Main.gamePlayTimer);
    }

    [Fact]
    public void FeatureGatesOpenWithTheBestChapter()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        Assert.False(p.CheckUnlockGacha()); // tutorial still running
        p.isFirstShowTutorial = false;
        p.chapterIDMax = 102;
        Assert.True(p.CheckUnlockGacha());
        Assert.False(p.CheckUnlockPatrol() || p.CheckUnlockGains() || p.CheckUnlockDailyQuest() || p.CheckBeginGains());
        p.chapterIDMax = 103;
        Assert.True(p.CheckUnlockPatrol() && p.CheckUnlockGains() && p.CheckUnlockDailyQuest());
        // Answers true once and false on the next call, so a caller must act on the first answer;
        // the refused call at chapter 102 did not use it up.
        Assert.True(p.CheckBeginGains());
        Assert.False(p.CheckBeginGains());
        Assert.True(p.userTacticsModel.isHomeUnlocked);
        Assert.True(p.CheckIsLastChapter(104));
        // Built from the best chapter, 103, and not the current one, which is still 101.
        Assert.Equal("103-0", p.AFGetMaxLevelAndWave());
    }
}
