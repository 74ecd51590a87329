/*
 * Plays the tutorial from a new player to its end, for several seeds, after a lost wave and across
 * a restart. TutorialSessions starts the game and runs the walk, and AssertFinished holds the end
 * state that all three tests share. The tests interfere only through the walk's callbacks, which
 * stop it or kill heroes at a chosen moment. The restart test opens two sessions on one folder,
 * and the first has to be closed before the second starts.
 */
using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Game.Tests.Tutorial;

/// <summary>A new player plays the whole tutorial through pointer input and it always ends.</summary>
public class TutorialWalkTests
{
    /// <summary>
    /// The outcome is checked first because its message carries the stage, the place and the logged
    /// errors, which the later checks would not show.
    /// </summary>
    private static void AssertFinished(BattleSession s, TutorialWalkResult r)
    {
        Assert.True(r.Outcome == "finished", $"{r.Outcome} at {r.Stage} ({r.Index}): {r.Where} {string.Join(" | ", s.ErrorLines)}");
        Assert.Equal(0, r.Errors);
        Assert.False(s.Player.isFirstShowTutorial);
        Assert.Equal(17, TutorialSessions.Tutorial.CurrentIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ANewPlayerWalksThroughTheWholeTutorial(int seed)
    {
        using var s = TutorialSessions.Start(seed);
        int finishes = 0;
        // Added before the walk, so the count covers each finish it announces.
        EventCenter.AddListener(EventCenterMessage.TutorialFinish, () => finishes++);
        var r = TutorialSessions.Walk(s);
        AssertFinished(s, r);
        Assert.Equal(1, finishes);
        // the saved player and the preference store agree with the finished walk
        var saved = File.ReadAllText(Path.Combine(s.DataDir, "GameData0", "__UserModel.json"));
        // The replacement puts a space after the colon, so compact and indented JSON both match
        // the same text.
        Assert.Contains("\"isFirstShowTutorial\": false", saved.Replace("\":false", "\": false"));
        Assert.Contains("\"TutorialIndex\": 17", File.ReadAllText(Path.Combine(s.DataDir, "preferences.json")));
        // every board step was shown; the super-hero scene's two only when its trigger came (at most 5 heroes alive)
        var steps = Recorded.Analytics.Named("show_guide").Select(e => Convert.ToInt32(e["id"])).ToHashSet();
        // The first argument is the larger set: ids 1 to 17 must all be among the recorded steps,
        // and further ones such as 18 are allowed.
        Assert.Subset(steps, Enumerable.Range(1, 17).ToHashSet());
        // The scene must not stop halfway: the landing and the shot are recorded together or not
        // at all.
        Assert.Equal(steps.Contains(19), steps.Contains(20));
        Assert.Equal(17, Recorded.Analytics.Named("guide").Select(e => Convert.ToInt32(e["id"])).Max());
    }

    [Fact]
    public void ALostFirstWaveIsRetriedAndTheTutorialStillEnds()
    {
        using var s = TutorialSessions.Start();
        bool lost = false;
        var r = TutorialSessions.Walk(s, onFrame: x =>
        {
            // the heroes of the first fight fall at its start: the wave is lost once and retried
            if (lost || x.Player.chapterId != 101 || x.Player.waveIndex != 0 || x.World.GameStage != GameLevelFightStage.FightStage) return;
            var alive = x.World.RoleMgr.heroes.Where(h => !h.isDead).ToList();
            // An empty list leaves the flag unset, so the next frame tries again instead of
            // counting a loss that never happened.
            if (alive.Count == 0) return;
            lost = true;
            foreach (var h in alive) h.KillThis();
        });
        // Guards against a walk that finished without the loss ever being caused.
        Assert.True(lost);
        AssertFinished(s, r);
        // Step 18 belongs to the lost wave, so one loss has to record it exactly once.
        Assert.Equal(1, Recorded.Analytics.Count("show_guide", ("id", 18)));
    }

    /// <summary>
    /// The resume index can lie before the place of closing: a game closed at 3 starts again at 0,
    /// and one closed at 12 goes back to 10.
    /// </summary>
    public static TheoryData<string, Func<BattleSession, bool>, int> Restarts => new()
    {
        // where the game is closed, and the index the walk resumes at
        { "stage 3 of chapter 101", x => TutorialSessions.Tutorial.CurrentIndex == 3, 0 },
        { "index 12 at home", x => TutorialSessions.Tutorial.CurrentIndex == 12, 10 },
        { "the super-hero wave", x => TutorialSessions.InSuperHeroFight(x), 15 },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void AGameClosedMidWayResumesWhereTheHomeSays(string where, Func<BattleSession, bool> closeWhen, int resumesAt)
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-tutorial-" + Guid.NewGuid().ToString("N")[..12]);
        try
        {
            // The block disposes the first session before the second opens the same folder, so the
            // restart reads only what was saved.
            using (var first = TutorialSessions.Start(dir: dir))
            {
                var r = TutorialSessions.Walk(first, stopWhen: closeWhen);
                Assert.True(r.Outcome == "stopped", where + ": " + r.Where);
                first.Engine.Quit();
            }
            using var again = TutorialSessions.Start(dir: dir);
            // The index is read only once the home panel is really shown, since until then it may
            // still be the stored one.
            Assert.True(again.StepUntil(() => again.Context.GameUISystem.GetAimUI<UIHomePanel>() is { RealShown: true }, 1200), where);
            Assert.Equal(resumesAt, TutorialSessions.Tutorial.CurrentIndex);
            AssertFinished(again, TutorialSessions.Walk(again));
        }
        finally
        {
            // A folder that cannot be deleted must not hide the result of the test.
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
