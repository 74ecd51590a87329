/*
 * Checks the tutorial's order of stages without playing it: a stored index is set, one manager
 * call is made, and the effects are read. Open starts a session, places the index and only then
 * attaches its listeners and empties the log, so the tests count just what they cause themselves.
 * CurrentIndex is a position in startStages, and 17 is the value one past its last entry.
 * Completions are followed through events, analytics, the attribution record, the log and the
 * files on disk.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tutorial;

/// <summary>The stage order, the stored place in it and what a completion announces.</summary>
public class TutorialSequencerTests
{
    /// <summary>
    /// Keeps each message whatever its level, so tests can count log lines by a piece of their
    /// text.
    /// </summary>
    private sealed class Lines : ILogSink
    {
        public readonly List<string> All = new();
        public void Write(LogLevel level, string message) => All.Add(message);
        /// <summary>
        /// Counts messages and not occurrences: a message holding the text twice adds one.
        /// </summary>
        public int Count(string text) => All.Count(m => m.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// The caller has to dispose the session. Begins is the live list the listener fills, while
    /// Finishes is a function because a plain int in the tuple would stay at 0.
    /// </summary>
    private static (BattleSession S, Lines Log, List<TutorialStage> Begins, Func<int> Finishes) Open(int? index)
    {
        var log = new Lines();
        // the home has not shown yet: nothing but the test moves the tutorial
        var s = BattleSession.Start(new BattleOptions { KeepTutorial = true, LogLevel = LogLevel.Info, LogSinks = { log } });
        var t = TutorialManager.instance!;
        // The index is set after the initialisation, so the test's value is the one that remains.
        t.InitTutorial();
        if (index != null) t.CurrentIndex = index.Value;
        var begins = new List<TutorialStage>();
        EventCenter.AddListener<TutorialStage>(EventCenterMessage.TutorialBegin, begins.Add);
        int finishes = 0;
        EventCenter.AddListener(EventCenterMessage.TutorialFinish, () => finishes++);
        // Start-up lines are dropped last, so a count of 1 later means one line from the test's
        // own calls.
        log.All.Clear();
        return (s, log, begins, () => finishes);
    }

    [Fact]
    public void ACompletionOfAStageNotCurrentChangesNothing()
    {
        // Index 1 is one past PlaceTertro, so this completes a stage that is already behind the
        // player.
        var (s, log, begins, finishes) = Open(1);
        using var _ = s;
        TutorialManager.instance!.FinishTutorial(TutorialStage.PlaceTertro);
        Assert.Equal(1, TutorialManager.instance.CurrentIndex);
        Assert.Equal(0, log.Count("完成教程！"));
        Assert.Empty(Recorded.Analytics.Named("guide"));
        Assert.Empty(begins);
        Assert.Equal(0, finishes());
    }

    [Fact]
    public void CompletingTheLastStageEndsTheWalkThroughOnce()
    {
        var (s, log, begins, finishes) = Open(16);
        using var _ = s;
        var t = TutorialManager.instance!;
        // Index 16 is the last of the 17 entries, so its completion moves the index to 17, where
        // no stage is left to begin.
        t.FinishTutorial(TutorialStage.ShowSuperHeroInFightScene);
        Assert.Equal(17, t.CurrentIndex);
        // The file is read while the session is still running, so the index must be written at the
        // completion and not on quitting.
        Assert.Contains("\"TutorialIndex\": 17", File.ReadAllText(Path.Combine(s.DataDir, "preferences.json")));
        Assert.Equal(17, Convert.ToInt32(Recorded.Analytics.Named("guide").Single()["id"]));
        Assert.Equal(1, Recorded.Attribution.Count("GUIDE_COMPLETE", ("type", "init"), ("step", "17")));
        Assert.False(s.Player.isFirstShowTutorial);
        Assert.Equal(1, log.Count("完成所有教程！"));
        Assert.Equal(1, log.Count("Save json: "));
        Assert.Equal(1, finishes());
        Assert.Empty(begins);
        // after the end every completion is silent
        t.FinishTutorial(TutorialStage.ShowSuperHeroInFightScene);
        Assert.Equal(17, t.CurrentIndex);
        Assert.Equal(1, finishes());
    }

    /// <summary>
    /// An index past the end reads as the last stage without a word, while one below 0 reads as the
    /// first and is logged.
    /// </summary>
    public static TheoryData<int?, TutorialStage, int> Stored => new()
    {
        // stored index (none: a fresh install), the stage it reads, log lines about it
        { null, TutorialStage.PlaceTertro, 0 },
        { 9, TutorialStage.MergeRefresh, 0 },
        { 25, TutorialStage.ShowSuperHeroInFightScene, 0 },
        { -3, TutorialStage.PlaceTertro, 1 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void TheStoredIndexReadsAsAStageOfTheList(int? index, TutorialStage stage, int warnings)
    {
        var (s, log, _, _) = Open(index);
        using var _s = s;
        // Only the stage is brought into range: the index still reads back as 25 or -3.
        Assert.Equal(index ?? 0, TutorialManager.instance!.CurrentIndex);
        Assert.Equal(stage, TutorialManager.instance.CurrentStage());
        Assert.Equal(warnings, log.Count("below 0"));
    }

    [Fact]
    public void BeginningTwiceAnnouncesTheSameStageTwice()
    {
        // Beginning announces the stage at index 4 and must not move the index.
        var (s, _, begins, _) = Open(4);
        using var _s = s;
        TutorialManager.instance!.BeginTutorial();
        TutorialManager.instance.BeginTutorial();
        Assert.Equal(new[] { TutorialStage.ClickFightTwoWave, TutorialStage.ClickFightTwoWave }, begins);
        Assert.Equal(4, TutorialManager.instance.CurrentIndex);
    }

    [Fact]
    public void TheStagesKeepTheirSavedValues()
    {
        Assert.Equal(17, TutorialManager.startStages.Count);
        Assert.Equal(17, (int)TutorialStage.FirstBlockRefersh);
        Assert.DoesNotContain(TutorialStage.MergeSuperHearo, TutorialManager.startStages);
        // GetValues lists a shared number once per name, so two stages with the same value would
        // make the distinct count smaller.
        Assert.Equal(Enum.GetValues<TutorialStage>().Length, Enum.GetValues<TutorialStage>().Select(v => (int)v).Distinct().Count());
    }
}
