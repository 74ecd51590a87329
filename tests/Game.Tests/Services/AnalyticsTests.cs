/*
 * Checks the records the analytics manager produces: the start-up events, the common properties
 * merged into each one, the numeric types, and the advertising id. The tests read the recorder
 * after a real start-up, some after calling the manager directly. The id tests install a
 * FixedIdBridge in the hook given to AdGame.Start, because start-up already asks for the id, and
 * then look at how often it was asked and what was stored.
 */
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Gives a fixed answer or throws. Asked goes up before the throw, so a failed attempt counts
    /// too.
    /// </summary>
    private sealed class FixedIdBridge(string? id, bool throws = false) : IAdvertisingIdBridge
    {
        public int Asked;

        public string? GetAdvertisingId()
        {
            Asked++;
            if (throws) throw new InvalidOperationException("bridge broke");
            return id;
        }
    }

    /// <summary>
    /// Reads what start-up itself recorded, so nothing is cleared first. The name arrays also fix
    /// the order, with the two super properties last.
    /// </summary>
    [Fact]
    public void StartUpSendsOpenAndFirstGameLevelWithTheirPropertiesAndTheSupers()
    {
        using var g = AdGame.Start();
        var open = Assert.Single(Recorded.Analytics.Named("open"));
        Assert.Equal(new[] { "total_gameplaytimes", "lv", "total_gold", "app_version", "#gaid" }, open.Names);
        Assert.Equal((g.Player.playTimes, g.Player.chapterIDMax, g.Player.itemInfo.gold), (open["total_gameplaytimes"], open["lv"], open["total_gold"]));
        var first = Assert.Single(Recorded.Analytics.Named("firstGameLevel"));
        Assert.Equal(new[] { "lv", "id", "app_version", "#gaid" }, first.Names);
        Assert.Equal((101, 0), (first["lv"], first["id"]));
        Assert.Equal(AnalyticsManager.AppVersion, first["app_version"]);
        Assert.Contains("app_install", Recorded.Analytics.Events());
        Assert.Contains("app_start", Recorded.Analytics.Events());
    }

    /// <summary>
    /// A clash replaces the value but keeps the event's position: three names go in and the same
    /// three come out in the same order, with "#gaid" and "app_version" overwritten.
    /// </summary>
    [Fact]
    public void ASuperPropertyWinsOverAnEventPropertyOfTheSameName()
    {
        using var g = AdGame.Start();
        var merged = AnalyticsManager.Instance!.Merge(new EventProperties().Set("id", 3).Set("#gaid", "mine").Set("app_version", "0"));
        Assert.Equal(new[] { "id", "#gaid", "app_version" }, merged.Select(p => p.Key));
        Assert.Equal(AnalyticsManager.GetAdvertisingId(), merged[1].Value);
        Assert.Equal(AnalyticsManager.AppVersion, merged[2].Value);
    }

    /// <summary>
    /// Five billion is beyond the 32-bit maximum of 2,147,483,647, so a narrowing anywhere on the
    /// way to the JSON would show. The gem value 300 would fit an int, hence the explicit type
    /// check.
    /// </summary>
    [Fact]
    public void GoldAndGemsAre64BitAndRevenueIsFloatingPoint()
    {
        using var g = AdGame.Start();
        var a = AnalyticsManager.Instance!;
        a.BIEventUpgrade(1, 101, 50, 120, 3, 5_000_000_000L);
        a.BIEventGetHero(1, 101, 50, 120, 0, 300);
        a.BIAdImp(1, 101, 50, 1, "hero", "Net", 0.5, "");
        var up = Recorded.Analytics.Last("upgrade")!;
        Assert.Equal(new[] { "total_gameplaytimes", "lv", "total_gold", "id", "level", "gold", "app_version", "#gaid" }, up.Names);
        Assert.Equal(5_000_000_000L, up["gold"]);
        Assert.IsType<long>(Recorded.Analytics.Last("get_hero")!["gem"]);
        Assert.IsType<int>(up["total_gold"]);
        Assert.IsType<double>(Recorded.Analytics.Last("ad_imp")!["revenue"]);
        Assert.Contains("\"gold\":5000000000", Blockbound.Game.Services.Telemetry.TelemetrySink.ToJson(up));
        Assert.Contains("\"revenue\":0.5", Blockbound.Game.Services.Telemetry.TelemetrySink.ToJson(Recorded.Analytics.Last("ad_imp")!));
    }

    [Fact]
    public void TheRefreshAndTheMirrorSendNothing()
    {
        using var g = AdGame.Start();
        // Compares with the count after start-up, which has already recorded events of its own.
        int before = Recorded.Analytics.Records.Count;
        AnalyticsManager.Instance!.BIClickRefresh();
        AnalyticsManager.Instance.BIAttributionMirror("open", "");
        Assert.Equal(before, Recorded.Analytics.Records.Count);
    }

    /// <summary>
    /// The ways a platform can fail to give a usable id: null, empty, the known invalid value, and
    /// a bridge that throws.
    /// </summary>
    public static TheoryData<string?, bool> PlatformIds() => new()
    {
        { null, false },
        { "", false },
        { AnalyticsManager.InvalidGAID, false },
        { null, true },
    };

    /// <summary>
    /// In each case an id of "kq" followed by a GUID is made instead. It must match the one in the
    /// open event, so it existed before that event was sent, and the bridge is asked once even when
    /// it throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlatformIds))]
    public void WithoutAUsableIdAKqIdIsMadeOnceAndKeptAcrossRestarts(string? platformId, bool bridgeThrows)
    {
        var bridge = new FixedIdBridge(platformId, bridgeThrows);
        var g = AdGame.Start(_ => SdkServices.Current.AdvertisingId = bridge);
        try
        {
            var id = AnalyticsManager.GetAdvertisingId();
            Assert.Matches("^kq[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
            Assert.Equal(id, Recorded.Analytics.Last("open")!["#gaid"]);
            Assert.Equal(1, bridge.Asked);
            Assert.Equal(bridgeThrows, g.Log.Contains(LogLevel.Warning, "General Exception while accessing Advertising ID: bridge broke"));
            // The log shows the id masked only.
            Assert.DoesNotContain(g.Log.Entries, e => e.Message.Contains(id));
            // The visible part is the first four characters, "kq" and two hex digits.
            Assert.True(g.Log.Contains(LogLevel.Info, "gaid:" + id[..4] + "****"));

            // Restart does not run the hook again but keeps the data folder, so an equal id shows
            // that it was stored and read back.
            g = g.Restart();
            Assert.Equal(id, AnalyticsManager.GetAdvertisingId());
            Assert.Equal(id, Recorded.Analytics.Last("open")!["#gaid"]);
            Assert.DoesNotContain("app_install", Recorded.Analytics.Events());
        }
        finally { g.Dispose(); }
    }

    /// <summary>
    /// A usable id is taken unchanged and written to the preferences. Start-up and the call below
    /// together ask the bridge only once.
    /// </summary>
    [Fact]
    public void ARealPlatformIdIsCachedAndNotAskedForAgain()
    {
        var bridge = new FixedIdBridge("38400000-8cf0-11bd-b23e-10b96e40000d");
        using var g = AdGame.Start(_ => SdkServices.Current.AdvertisingId = bridge);
        Assert.Equal("38400000-8cf0-11bd-b23e-10b96e40000d", AnalyticsManager.GetAdvertisingId());
        Assert.Equal("38400000-8cf0-11bd-b23e-10b96e40000d", g.Engine.Preferences.GetString(AnalyticsManager.CachedIdKey));
        Assert.Equal(1, bridge.Asked);
    }
}
