/*
 * Exercises the attribution manager through a running game harness and compares the event names it
 * records with expected lists. Start sets the day of first start and clears the events of the
 * harness's own start-up, so Sent returns just what a test caused. Counters, revenue totals and
 * the list of sent thresholds live in the engine's preferences, which tests seed before a call and
 * read after it. Revenue events also depend on isConversionReady, set either directly or through
 * the conversion callback.
 */
using System.Globalization;
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Tests.Services;

public class AttributionTests
{
    /// <summary>
    /// The caller must dispose the returned harness. For day 1 the first start becomes yesterday at
    /// 23:54 (23.9 hours), so most of the day less than 24 hours have passed although the calendar
    /// day differs by one. Day 0 uses midnight instead, since 23:54 today could lie in the future.
    /// </summary>
    private static (GameHarness H, AttributionManager A) Start(int day = 0)
    {
        var h = GameHarness.Start();
        h.Player.itemInfo.openTime = h.Clock.LocalNow.Date.AddDays(-day).AddHours(23.9);
        if (day == 0) h.Player.itemInfo.openTime = h.Clock.LocalNow.Date;
        // Starting the game may already have recorded events; without this the exact comparisons
        // would include them.
        Recorded.Attribution.Clear();
        return (h, AttributionManager.Instance!);
    }

    private static string[] Sent() => Recorded.Attribution.Events().ToArray();

    /// <summary>
    /// Columns are days since first start, impression count and expected events. The plain imp_12
    /// goes out at 12 on each day listed, the D0_ events on day 0, and the D2_ events on day 3 but
    /// not on day 2. A count of 11 sends nothing.
    /// </summary>
    public static TheoryData<int, int, string[]> ImpRows() => new()
    {
        { 0, 11, new string[0] },
        { 0, 12, new[] { "imp_12", "D0_imp_12" } },
        { 0, 15, new[] { "D0_imp_15" } },
        { 1, 12, new[] { "imp_12" } },
        { 1, 15, new string[0] },
        { 2, 12, new[] { "imp_12" } },
        { 3, 11, new string[0] },
        { 3, 12, new[] { "imp_12", "D2_imp_12" } },
        { 3, 15, new[] { "D2_imp_15" } },
    };

    [Theory]
    [MemberData(nameof(ImpRows))]
    public void ImpressionThresholdsSplitByDaySinceFirstStart(int day, int imp, string[] expected)
    {
        var (h, a) = Start(day);
        using (h)
        {
            Assert.Equal(day, a.GetOffsetsDays());
            a.SendIMPReachAimCount(imp);
            Assert.Equal(expected, Sent());
        }
    }

    /// <summary>
    /// The count must match exactly: on day 0, 3 sends D0_rv_3 but 4 sends nothing. D2_rv_10
    /// appears on day 3, while day 2 with the same count stays silent.
    /// </summary>
    public static TheoryData<int, int, string[]> RvRows() => new()
    {
        { 0, 3, new[] { "D0_rv_3" } },
        { 0, 4, new string[0] },
        { 1, 3, new string[0] },
        { 2, 10, new string[0] },
        { 3, 10, new[] { "D2_rv_10" } },
        { 3, 3, new string[0] },
    };

    [Theory]
    [MemberData(nameof(RvRows))]
    public void RewardedThresholdsSplitByDay(int day, int count, string[] expected)
    {
        var (h, a) = Start(day);
        using (h)
        {
            // Both senders get the same count, so a row also proves that the sender for the other
            // day range keeps quiet.
            a.SendD0RVReachAimCount(count);
            a.SendD2RVReachAimCount(count);
            Assert.Equal(expected, Sent());
        }
    }

    /// <summary>
    /// The second column is the count stored before the win, so 9 becomes 10 and reaches the
    /// threshold of 10. On day 1 the same win sends the stage event without a level event, and on
    /// day 3 a count of 200 has a stage event but no D2_level one.
    /// </summary>
    public static TheoryData<int, int, string[]> LevelRows() => new()
    {
        { 0, 0, new[] { "It_stage_win_1" } },
        { 0, 2, new string[0] },
        { 0, 9, new[] { "D0_level_10", "It_stage_win_10" } },
        { 1, 9, new[] { "It_stage_win_10" } },
        { 3, 19, new[] { "D2_level_20", "It_stage_win_20" } },
        { 3, 199, new[] { "It_stage_win_200" } },
    };

    [Theory]
    [MemberData(nameof(LevelRows))]
    public void StageWinsAndPassedLevelsCountInThePreferencesAndSendAtThresholds(int day, int before, string[] expected)
    {
        var (h, a) = Start(day);
        using (h)
        {
            // Two separate counters are seeded alike, because PassLevel and SendItStageWin
            // together must raise each by exactly one.
            h.Engine.Preferences.SetInt(AttributionManager.PassLvKey, before);
            h.Engine.Preferences.SetInt(AttributionManager.PassLevelCountKey, before);
            a.PassLevel();
            a.SendItStageWin();
            // Both sides are sorted, so the order in which the two calls record their events is
            // not part of the rule.
            Assert.Equal(expected.OrderBy(x => x), Sent().OrderBy(x => x));
            Assert.Equal(before + 1, h.Engine.Preferences.GetInt(AttributionManager.PassLvKey));
            Assert.Equal(before + 1, h.Engine.Preferences.GetInt(AttributionManager.PassLevelCountKey));
        }
    }

    [Fact]
    public void DaysAreCalendarDates()
    {
        // First start and now are two minutes apart but on either side of midnight, so the result
        // is 1; dividing the elapsed time by 24 hours would give 0.
        using var h = GameHarness.Start(localNow: new DateTime(2025, 3, 5, 0, 1, 0));
        h.Player.itemInfo.openTime = new DateTime(2025, 3, 4, 23, 59, 0);
        Assert.Equal(1, AttributionManager.Instance!.GetOffsetsDays());
    }

    /// <summary>
    /// Columns are the stored total in cents, the new revenue and the expected events. 0.005 is
    /// half a cent and rounds to 0, 0.015 is 1.5 and rounds to 2, and 0.025 is 2.5 and also rounds
    /// to 2. In the last row 19 + 5 = 24 newly reaches 20 and 23.
    /// </summary>
    public static TheoryData<double, double, string[]> CentRows() => new()
    {
        { 0, 0.005, new string[0] },
        { 0, 0.015, new[] { "Itv_1", "Itv_2" } },
        { 0, 0.025, new[] { "Itv_1", "Itv_2" } },
        { 19, 0.05, new[] { "Itv_20", "Itv_23" } },
    };

    [Theory]
    [MemberData(nameof(CentRows))]
    public void RevenueAddsWholeCentsHalvesToEvenAndSendsEachNewThresholdLowestFirst(double totalCents, double revenue, string[] expected)
    {
        var (h, a) = Start();
        using (h)
        {
            var prefs = h.Engine.Preferences;
            // The invariant culture keeps the stored text the same whatever the machine's decimal
            // separator is.
            prefs.SetString(AttributionManager.AfTotalRevenueKey, totalCents.ToString(CultureInfo.InvariantCulture));
            // Marks 1 to 19 as already sent when the total starts at 19; otherwise the lower
            // thresholds would count as new and go out too.
            if (totalCents > 0) prefs.SetString(AttributionManager.SendItvListKey, "[" + string.Join(",", Enumerable.Range(1, (int)totalCents)) + "]");
            // Set directly rather than through OnConversionDataSuccess, which would add an "open"
            // event to the list.
            a.isConversionReady = true;
            a.SendItv(revenue);
            Assert.Equal(expected, Sent());
            // Adding zero runs the threshold check again on an unchanged total, and nothing may be
            // sent a second time.
            a.SendItv(0);
            Assert.Equal(expected, Sent()); // each threshold once per installation
        }
    }

    [Fact]
    public void RevenueWaitsForConversionDataAndIsSentSummedWithTheFirstAfterIt()
    {
        var (h, a) = Start();
        using (h)
        {
            // Three rounds arrive before the conversion data and must leave no event behind.
            for (int i = 0; i < 3; i++)
            {
                a.SendItv(0.01);
                a.SendRevenue(0.01);
            }
            Assert.Empty(Sent());
            a.OnConversionDataSuccess("{\"af_status\":\"Organic\"}");
            Assert.Equal(new[] { "open" }, Sent());
            // The two calls treat the waiting time differently. SendRevenue has kept its amounts
            // and now sends all four as one sum, while SendItv reaches just Itv_1: had its earlier
            // three cents counted, Itv_2 would be here as well.
            a.SendItv(0.01);
            a.SendRevenue(0.01);
            // Added term by term, because the text is compared exactly and a multiplication could
            // round differently from repeated addition.
            double sum = 0.01 + 0.01 + 0.01 + 0.01;
            Assert.Equal(new[] { "open", "Itv_1", "af_revenue" }, Sent());
            Assert.Equal(PlainNumber.Format(sum), Recorded.Attribution.Last("af_revenue")!["af_revenue"]);
            // Once sent, the waiting sum goes back to "0", so the next event does not include it
            // again.
            Assert.Equal("0", h.Engine.Preferences.GetString(AttributionManager.AfRevenueKey));
            // The content of the conversion data must not reach the log.
            Assert.DoesNotContain(h.Log.Entries, e => e.Message.Contains("Organic"));
        }
    }

    [Fact]
    public void ASentListThatIsNotAListOfNumbersCountsAsEmptyWithOneWarning()
    {
        var (h, a) = Start();
        using (h)
        {
            // Both stored values are unreadable. The list counts as empty and the total as zero,
            // so 0.02 gives two cents and sends Itv_1 and Itv_2; afterwards the broken list has
            // been replaced by [1,2].
            h.Engine.Preferences.SetString(AttributionManager.SendItvListKey, "{oops");
            h.Engine.Preferences.SetString(AttributionManager.AfTotalRevenueKey, "not a number");
            a.isConversionReady = true;
            a.SendItv(0.02);
            a.SendRevenue(0.02);
            Assert.Equal(new[] { "Itv_1", "Itv_2", "af_revenue" }, Sent());
            Assert.Equal(1, h.Log.Messages(LogLevel.Warning).Count(m => m.Contains("SendItvList")));
            Assert.Equal("[1,2]", h.Engine.Preferences.GetString(AttributionManager.SendItvListKey));
        }
    }

    /// <summary>
    /// The rows cover where ordinary double formatting would switch to an exponent, such as 1E-07
    /// or 1E+21, and a sum that needs all 17 digits to read back as the same double.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, "0.30000000000000004")]
    [InlineData(0.04, "0.04")]
    [InlineData(1e-7, "0.0000001")]
    [InlineData(1.5e-10, "0.00000000015")]
    [InlineData(1e21, "1000000000000000000000")]
    [InlineData(12, "12")]
    public void RevenueTextIsTheShortestRoundTripInPlainNotation(double value, string text) =>
        Assert.Equal(text, PlainNumber.Format(value));

    [Fact]
    public void TheScreenEventsCarryTheirLevelTextsAndAnExitWithoutACurrentLevelLeavesItOut()
    {
        var (h, a) = Start();
        using (h)
        {
            // An empty text for the current level still yields current_level_id on show. On exit
            // the current level is the last argument, and an empty one drops the property.
            a.SendUIPopUpShow("UIShopPanel", "", "103-2");
            a.SendUIPopUpExit("UIShopPanel", "103-2", "");
            a.SendUIPopUpExit("UIShopPanel", "103-2", "101-0");
            var r = Recorded.Attribution.Records;
            Assert.Equal(new[] { "popup_name", "current_level_id", "max_level_id" }, r[0].Names);
            Assert.Equal(new[] { "popup_name", "max_level_id" }, r[1].Names);
            Assert.Equal(new[] { "popup_name", "max_level_id", "current_level_id" }, r[2].Names);
        }
    }

    [Fact]
    public void ConversionFailureClearsTheFlagAndDestroyingTheManagerSendsStageEnd()
    {
        var (h, a) = Start();
        using (h)
        {
            // The text is not valid JSON, yet "open" is still sent; the failure that follows only
            // has to clear the flag.
            a.OnConversionDataSuccess("x");
            a.OnConversionDataFail("no data");
            Assert.False(a.isConversionReady);
            a.Node.Destroy();
            // Gives the engine a frame to carry out the destruction before the events are read.
            h.Engine.Step(1.0 / 60);
            Assert.Equal(new[] { "open", "stage_end" }, Sent());
        }
    }
}
