/*
 * Checks what the telemetry sink writes and how a crash becomes a record. The first test appends
 * to a sink with a small size limit, then reads the files and the records kept in memory. The
 * second enables automatic tracking on the local analytics, reports an exception through the
 * engine's crash reports and looks for the result among the recorded analytics events.
 */
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Tests.Services;

public class TelemetrySinkTests
{
    [Fact]
    public void EachRecordIsOneTypedJsonLineAndTheFileRotatesKeepingThree()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-telemetry-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            var clock = new ManualClock(new DateTime(2025, 3, 5, 10, 0, 0), TimeSpan.FromHours(8));
            var path = Path.Combine(dir, "analytics.jsonl");
            var sink = new TelemetrySink("analytics", path, clock, maxBytes: 400);
            // The values probe the typing: a long beyond the int range, a double that must stay
            // 2.0 and not become 2, quotes to be escaped, Chinese text to be left readable, and a
            // boolean.
            sink.Append("upgrade", new List<KeyValuePair<string, object>>
            {
                new("lv", 101), new("gold", 5_000_000_000L), new("revenue", 2.0), new("type", "商店 \"x\""), new("first", true),
            });
            // Read while the sink is still open, so the line must have reached the disk by the
            // time Append returns.
            var line = File.ReadAllLines(path).Single();
            Assert.Equal("{\"time\":\"2025-03-05T10:00:00.000+08:00\",\"seq\":1,\"event\":\"upgrade\",\"properties\":" +
                "{\"lv\":101,\"gold\":5000000000,\"revenue\":2.0,\"type\":\"商店 \\\"x\\\"\",\"first\":true}}", line);

            for (int i = 0; i < 40; i++) sink.Append("open");
            // The current file, .1 and .2 make the three that are kept; older lines are dropped
            // from disk.
            Assert.True(File.Exists(path + ".1") && File.Exists(path + ".2"));
            Assert.False(File.Exists(path + ".3"));
            // the open file is let go before it rotates: no file grows past the limit by more than a line
            Assert.All(new[] { path, path + ".1", path + ".2" }, f => Assert.InRange(new FileInfo(f).Length, 1, 400 + 100));
            sink.Dispose();
            // One record plus 40 makes 41. Rotation removes lines from disk but neither shortens
            // the list in memory nor restarts the sequence.
            Assert.Equal(41, sink.Records.Count);
            Assert.Equal(41, sink.Records[^1].Seq);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public void AnExceptionThatReachesTheTopIsRecordedAsACrashByItsKindOnly()
    {
        using var t = new TestEngine();
        var analytics = new LocalEventAnalytics();
        // Set before the crash, because the crash record must carry these properties too.
        analytics.SetSuperProperties(new List<KeyValuePair<string, object>> { new("app_version", "1.0.0") });
        analytics.EnableAutoTrack(AnalyticsManager.AutoTrackMask);
        CrashReports.For(t.Engine).Report(new InvalidOperationException("player name Alice"));
        var crash = Assert.Single(Recorded.Analytics.Named("app_crash"));
        // The type's full name stands as the reason; the exception's message may hold personal
        // data and must stay out of the record.
        Assert.Equal(typeof(InvalidOperationException).FullName, crash["#app_crashed_reason"]);
        Assert.Equal("1.0.0", crash["app_version"]);
        Assert.DoesNotContain("Alice", TelemetrySink.ToJson(crash));
        // Enabling automatic tracking has already recorded the install and the start, in this
        // order.
        Assert.Equal(new[] { "app_install", "app_start", "app_crash" }, Recorded.Analytics.Events());
    }
}
