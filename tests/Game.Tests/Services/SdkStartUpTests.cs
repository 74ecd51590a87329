/*
 * Checks how the start-up steps of three SDK managers end: on success, on failure, by time-out or
 * after a frame. Each step is an IEnumerator that Runner starts as an engine task, and FramesUntil
 * then advances the test engine until the task is finished. Scripted SDKs are put into
 * SdkServices.Current before the manager's step runs and decide the outcome. The manager's state,
 * the log and the recorded events are checked afterwards.
 */
using System.Collections;
using Blockbound.Engine.Tasks;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

public class SdkStartUpTests
{
    /// <summary>
    /// A task needs a component to start it, so this one exists just to own the step and expose its
    /// handle.
    /// </summary>
    private sealed class Runner : Component
    {
        public TaskHandle? Handle;

        public void Run(IEnumerator step) => Handle = StartTask(step);

        /// <summary>
        /// False as well while nothing has been started, because a null handle does not match the
        /// pattern.
        /// </summary>
        public bool Done => Handle is { IsFinished: true };
    }

    private static Runner Run(IEnumerator step)
    {
        var r = new Node("Runner").AddComponent<Runner>();
        r.Run(step);
        return r;
    }

    /// <summary>
    /// Returns the 1-based number of the frame after which the condition held, or -1 if it did not
    /// within max. The condition is first tested after one frame, so a step that ended at once
    /// gives 1, not 0.
    /// </summary>
    private static int FramesUntil(TestEngine t, Func<bool> done, int max)
    {
        for (int i = 1; i <= max; i++)
        {
            t.Frames(1);
            if (done()) return i;
        }
        return -1;
    }

    /// <summary>
    /// Just the available outcome initialises the manager. The last column is a fragment of the
    /// error log, or null where no error text is checked.
    /// </summary>
    public static TheoryData<ScriptedDependencyOutcome, bool, string?> DependencyRows() => new()
    {
        { ScriptedDependencyOutcome.Available, true, null },
        { ScriptedDependencyOutcome.OtherStatus, false, "not available: UnavailableMissing" },
        { ScriptedDependencyOutcome.Fault, false, "scripted dependency fault" },
        { ScriptedDependencyOutcome.Cancel, false, "cancelled" },
        { ScriptedDependencyOutcome.Never, false, "timed out after 10 s" },
    };

    [Theory]
    [MemberData(nameof(DependencyRows))]
    public void TheDependencyCheckDecidesWhetherImpressionsAreRecorded(ScriptedDependencyOutcome outcome, bool initialised, string? error)
    {
        using var t = new TestEngine();
        var sdk = new ScriptedAppAnalyticsSdk { Outcome = outcome };
        SdkServices.Current.AppAnalytics = sdk;
        var m = new Node("Revenue").AddComponent<RevenueAnalyticsManager>();
        var r = Run(m.InitializeAsync());
        // 60 * 12 is 720 frames, or 12 seconds at 60 frames a second, which leaves room for the
        // 10-second time-out to fire first.
        int frames = FramesUntil(t, () => r.Done, 60 * 12);
        Assert.True(frames > 0, "the step never ended");
        // Ten seconds are 600 frames; the range allows for a frame or two of rounding at the
        // edges.
        if (outcome == ScriptedDependencyOutcome.Never) Assert.InRange(frames, 599, 602);
        Assert.Equal(initialised, m.IsInitialized);
        Assert.Equal(initialised, sdk.CollectionEnabled);
        if (error != null) Assert.Contains(t.Log.Messages(LogLevel.Error), e => e.Contains(error));

        // The empty currency is deliberate: the record below must show "USD" in its place.
        m.LogAdImpression("rewarded", "unit-1", "Net", "hero", 0.25, "");
        if (!initialised)
        {
            // Without initialisation the impression is dropped with a warning; it is not kept for
            // later.
            Assert.Empty(Recorded.AppAnalytics.Records);
            Assert.True(t.Log.Contains(LogLevel.Warning, "Skipping ad_impression"));
            return;
        }
        var rec = Assert.Single(Recorded.AppAnalytics.Named("ad_impression"));
        Assert.Equal(new object[] { RevenueAnalyticsManager.AdPlatform, "rewarded", "unit-1", "Net", "hero", "USD", 0.25 }, rec.Properties.Select(p => p.Value));
        // Null texts must arrive as empty strings, and a currency that is given must be kept.
        m.LogAdImpression(null, null, null, null, 0.1, "EUR");
        var second = Recorded.AppAnalytics.Records[^1];
        Assert.Equal(new object[] { "", "", "", "" }, new[] { second["ad_format"], second["ad_unit_name"], second["ad_source"], second["ad_placement"] });
        Assert.Equal("EUR", second["currency"]);
    }

    /// <summary>
    /// Columns are the scripted outcome, the time-out in seconds, whether the manager ends up
    /// initialised, and a fragment of the log. A callback alone is not enough:
    /// CompletesUninitialized calls back and still counts as a failure.
    /// </summary>
    public static TheoryData<ScriptedSocialOutcome, float, bool, string> SocialRows() => new()
    {
        { ScriptedSocialOutcome.AlreadyInitialized, 10, true, "from already initialized" },
        { ScriptedSocialOutcome.Completes, 10, true, "from callback" },
        { ScriptedSocialOutcome.CompletesUninitialized, 10, false, "Social SDK initialisation failed" },
        { ScriptedSocialOutcome.Never, 10, false, "timed out after 10 s (SDK initialised: False)" },
        { ScriptedSocialOutcome.Throws, 10, false, "scripted social init failure" },
    };

    [Theory]
    [MemberData(nameof(SocialRows))]
    public void TheSocialStepEndsByCallbackTimeOutOrFailure(ScriptedSocialOutcome outcome, float timeout, bool initialised, string logged)
    {
        using var t = new TestEngine();
        var sdk = new ScriptedSocialSdk(outcome);
        SdkServices.Current.Social = sdk;
        var m = new Node("Social").AddComponent<SocialSdkManager>();
        m.initializeTimeoutSeconds = timeout;
        var r = Run(m.InitializeAsync());
        int frames = FramesUntil(t, () => r.Done, 60 * 12);
        Assert.True(frames > 0 || r.Done, "the step never ended");
        Assert.Equal(initialised, m.IsInitialized);
        // Activation belongs to success: exactly once when initialised and not at all otherwise.
        Assert.Equal(initialised ? 1 : 0, sdk.Activations);
        Assert.Contains(t.Log.Entries, e => e.Message.Contains(logged));
        if (outcome == ScriptedSocialOutcome.Never)
        {
            // A completion after the time-out still counts.
            sdk.CompleteNow();
            Assert.True(m.IsInitialized);
            Assert.Equal(1, sdk.Activations);
        }
    }

    /// <summary>
    /// Zero and negative values both switch the time-out off.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void WithoutATimeOutTheSocialStepWaitsForTheCallback(float timeout)
    {
        using var t = new TestEngine();
        var sdk = new ScriptedSocialSdk(ScriptedSocialOutcome.Never);
        SdkServices.Current.Social = sdk;
        var m = new Node("Social").AddComponent<SocialSdkManager>();
        m.initializeTimeoutSeconds = timeout;
        var r = Run(m.InitializeAsync());
        // 1800 frames are 30 seconds, three times the time-out used in the other test, and the
        // step must still be waiting.
        t.Frames(60 * 30);
        Assert.False(r.Done);
        sdk.CompleteNow();
        // The waiting step notices the completion when it next runs, so it needs one more frame to
        // end.
        t.Frames(1);
        Assert.True(r.Done);
        Assert.True(m.IsInitialized);
    }

    [Fact]
    public void AdMasterWaitsOneFrame()
    {
        using var t = new TestEngine();
        var r = Run(new Node("M").AddComponent<AdMasterController>().InitializeAsync());
        // Checked before any frame has run, which rules out a step that finishes immediately.
        Assert.False(r.Done);
        t.Frames(1);
        Assert.True(r.Done);
    }
}
