/*
 * Checks that the SDK keys of the packed configuration reach the services but never turn up in
 * logs, telemetry records or files. One test runs the game in-process on a fake mediation and
 * searches its log, sinks and data directory. The other starts the real application headless twice
 * on one data directory, reads the telemetry files it wrote, and compares the id of both starts.
 * Lines and Gaid take those files apart.
 */
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Services;

public class SdkKeyTests
{
    /// <summary>The keys of the configuration the build packed (placeholders, or a developer's own).</summary>
    private static (string SdkKey, string DevKey) ConfiguredKeys(AdGame g)
    {
        var config = GameConfigManager.Instance!.GameConfig;
        var keys = (config.libs.ads.sdk_key, config.libs.attribution.dev_key);
        // The later checks search for the keys as plain text, and a very short key could match
        // ordinary text by chance. The length is therefore a precondition of both tests.
        Assert.True(keys.Item1.Length >= 8 && keys.Item2.Length >= 8, "the packed configuration has no recognisable keys");
        return keys;
    }

    private static IEnumerable<string> FilesUnder(string dir) => Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories);

    [Fact]
    public void TheKeysReachTheirSeamsAndNoLogSinkOrFile()
    {
        using var g = AdGame.Start();
        var (sdkKey, devKey) = ConfiguredKeys(g);
        // Proves that the key was handed over; without it, finding no trace of the key later would
        // say nothing.
        Assert.True(g.Fake.HasSdkKey);
        g.Ads.BeginAdsRV(null, null, "hero");
        g.Fake.StepAll();
        g.Frames(90); // the conversion arrives, and with it more records
        // "open" follows the conversion data, so the attribution service has done its work before
        // the search begins.
        Assert.Contains("open", Recorded.Attribution.Events());

        foreach (var key in new[] { sdkKey, devKey })
        {
            Assert.DoesNotContain(g.Log.Entries, e => e.Message.Contains(key));
            // Records are searched in their JSON form, which includes property values as well as
            // event names.
            foreach (var sink in Recorded.Sinks.All)
                Assert.DoesNotContain(sink.Records, r => Blockbound.Game.Services.Telemetry.TelemetrySink.ToJson(r).Contains(key));
            foreach (var file in FilesUnder(g.DataDir))
                Assert.False(File.ReadAllText(file).Contains(key), file + " holds a key");
        }
    }

    [Fact]
    public void AHeadlessRunWritesTheStartUpRecordsAndTheIdStaysOnTheNextStart()
    {
        string sdkKey, devKey;
        // The in-process game is needed just for its configuration and is disposed before the
        // child process starts.
        using (var g = AdGame.Start()) (sdkKey, devKey) = ConfiguredKeys(g);

        var dir = AppProcess.TempDir();
        try
        {
            var r = AppProcess.Run(new[] { "--headless", "--frames", "120", "--data-dir", dir });
            Assert.True(r.ExitCode == 0, r.Error + r.Output);
            var telemetry = Path.Combine(dir, "telemetry");
            var analytics = Lines(telemetry, "analytics");
            // Single also demands that one start writes exactly one "open" record.
            var open = analytics.Single(l => l.Contains("\"event\":\"open\""));
            Assert.Contains("\"total_gameplaytimes\":0,\"lv\":101,\"total_gold\":", open);
            Assert.Contains(analytics, l => l.Contains("\"event\":\"firstGameLevel\",\"properties\":{\"lv\":101,\"id\":0,\"app_version\":"));
            var attribution = Lines(telemetry, "attribution");
            Assert.Contains(attribution, l => l.Contains("\"event\":\"UI_POPUP_SHOW\",\"properties\":{\"popup_name\":\"UIHomePanel\",\"current_level_id\":\"\""));
            Assert.Contains(attribution, l => l.Contains("\"event\":\"open\""));
            var ads = Lines(telemetry, "ads");
            Assert.Contains(ads, l => l.Contains("\"event\":\"load\",\"properties\":{\"format\":\"rewarded\""));
            Assert.Contains(ads, l => l.Contains("\"event\":\"load\",\"properties\":{\"format\":\"interstitial\""));

            var gaid = Gaid(open);
            // Runs on the same directory, so the stored id is found again and new records are
            // appended to the existing files.
            var again = AppProcess.Run(new[] { "--headless", "--frames", "30", "--data-dir", dir });
            Assert.True(again.ExitCode == 0, again.Error + again.Output);
            var opens = Lines(telemetry, "analytics").Where(l => l.Contains("\"event\":\"open\"")).ToList();
            Assert.Equal(2, opens.Count);
            // Index 1 is the second start's record, as lines stand in the order they were written.
            Assert.Equal(gaid, Gaid(opens[1]));

            // Searched after both runs, so this covers whatever either of them left in the
            // directory.
            foreach (var file in FilesUnder(dir))
            {
                var text = File.ReadAllText(file);
                Assert.False(text.Contains(sdkKey) || text.Contains(devKey), file + " holds a key");
            }
            Assert.DoesNotContain(sdkKey, r.Output + r.Error);
            Assert.DoesNotContain(devKey, r.Output + r.Error);
        }
        finally
        {
            // A file still in use makes the delete fail; swallowing that keeps the clean-up from
            // hiding the test's own result.
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// A missing file gives an empty list, so the caller fails on the record it expected and not on
    /// a file error.
    /// </summary>
    private static List<string> Lines(string dir, string name)
    {
        var path = Path.Combine(dir, name + ".jsonl");
        return File.Exists(path) ? File.ReadAllLines(path).ToList() : new List<string>();
    }

    /// <summary>
    /// Cuts out the text between the marker and the next quote: "#gaid":"kq12" yields kq12. The
    /// line must contain the marker, as the search result is used unchecked.
    /// </summary>
    private static string Gaid(string line)
    {
        const string marker = "\"#gaid\":\"";
        int i = line.IndexOf(marker, StringComparison.Ordinal) + marker.Length;
        var id = line[i..line.IndexOf('"', i)];
        Assert.StartsWith("kq", id);
        return id;
    }
}
