/*
 * Runs the tour tool as a command on folders made for each test and checks its exit codes and
 * printed JSON lines. Tours.Prepared supplies a folder with the prepared player, Tours.Command
 * runs the tool on it, and Tours.Restart opens the saved player for a direct look at the model.
 * The tests tell three exit codes apart: 0 for a run that went through, 1 for a tour that could
 * not claim, and 2 for refused options or folders.
 */
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Screens.Rewards;
using System.Text.Json.Nodes;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tours;

/// <summary>The tour tool headless: the prepared player, each tour's line, and its refusals.</summary>
public class TourTests
{
    /// <summary>
    /// The rows cover no arguments, a missing folder, an unknown or missing name, both modes at
    /// once, an unreadable time and a --speed option.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--prepare meta")]
    [InlineData("--prepare other --data-dir x")]
    [InlineData("--tour --data-dir x")]
    [InlineData("--tour nowhere --data-dir x")]
    [InlineData("--prepare meta --tour shop --data-dir x")]
    [InlineData("--tour shop --data-dir x --now yesterday")]
    [InlineData("--tour shop --data-dir x --speed 2")]
    public void BadOptionsExitWith2(string line)
    {
        // Dropping empty entries turns the first row into no arguments at all instead of one empty
        // argument.
        var run = Tours.Command(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, run.ExitCode);
        Assert.Empty(run.Lines);
    }

    [Fact]
    public void PreparingNeedsAnEmptyFolderAndTouringAPreparedOne()
    {
        var dir = Tours.NewDir();
        try
        {
            // The tour is tried while the folder is still empty. The file written next is what
            // makes the prepare command refuse.
            Assert.Equal(2, Tours.Command("--tour", "home", "--data-dir", dir).ExitCode);
            File.WriteAllText(Path.Combine(dir, "keep.txt"), "mine");
            Assert.Equal(2, Tours.Command("--prepare", "meta", "--data-dir", dir).ExitCode);
            // A refusal must also leave the files it found untouched.
            Assert.Equal("mine", File.ReadAllText(Path.Combine(dir, "keep.txt")));
        }
        finally { Tours.Delete(dir); }
    }

    [Fact]
    public void ThePreparedPlayerIsPastTheTutorialWithItsCurrenciesAndFeaturesAndNothingOpensOverHome()
    {
        var dir = Tours.Prepared();
        try
        {
            using var s = Tours.Restart(dir);
            var p = s.Player;
            Assert.False(p.isFirstShowTutorial);
            Assert.Equal((105, 105), (p.chapterId, p.chapterIDMax));
            Assert.Equal(new[] { 101, 102, 103, 104 }, p.passedChapterIds!.OrderBy(c => c));
            Assert.Equal((10, 50), (p.itemInfo.power, p.itemInfo.Jewelry));
            Assert.Equal((5000, 500), (p.itemInfo.gold, p.itemInfo.diamond));
            // What one level-up of the first deck hero needs.
            var row = p.heroInfo.GetHero(p.heroInfo.deployedHeroes[0].id)!.lvData!;
            Assert.True(row.needItemID == 0 || p.itemInfo.GetItemCount(row.needItemID) >= row.upgradeNeedItemCount);
            Assert.True(p.patrolModel.isUnLock);
            // The last argument is the number of decimals, so the patrol must have begun 3.000
            // hours ago, to within about 1.8 seconds.
            Assert.Equal(3, (PlayerClock.Now - p.patrolModel.lastCaculateRewardTime).TotalHours, 3);
            Assert.True(p.dailyCheckModel is { isUnLock: true, currentDay: 1, isTodayShow: true });
            Assert.Equal(QuestState.WaitClaim, p.dailyQuestModel.GetQuestState(1).state);
            Assert.Equal(QuestState.WaitClaim, p.achievementModel.questDics[101].state);
            Assert.True(p.collectionsModel.CheckHasGift());
            // All chests of chapter 104 are ready to open, which gives the chest tour something to
            // claim.
            Assert.All(p.chapterPlayerRecordModel.GetChapterRecordInfo(104).chapterState!, c => Assert.Equal(HomeChestState.ActiveChest, c));
            Assert.Equal(105, p.lastShowGPReviewChapterId);
            Assert.Equal((0, true), (p.userTacticsModel.GetTotalCount(), p.userTacticsModel.isHomeUnlocked));
            Assert.Equal(3, p.userGachaModel.gachaRandomInfos!.Count(g => !g.isGet));
            // The home settles with nothing over it.
            var home = s.Strike.SettledHome(900);
            Assert.NotNull(home);
            // The condition never holds, so the whole limit of 60 is stepped through. A panel that
            // opens late would then be showing when the check below runs.
            s.StepUntil(() => false, 60);
            var ui = s.Context.GameUISystem;
            Assert.False(ui.IsUIShowing<UIGPPanel>() || ui.IsUIShowing<DailyCheckPanel>() || ui.IsUIShowing<UnlockHeroPanel>());
        }
        finally { Tours.Delete(dir); }
    }

    /// <summary>
    /// Each row holds the tour's name, whether it claims something, and the keys it adds to its
    /// line, in printed order. The quests, achievements and glory tours are covered in
    /// QuestTourTests.
    /// </summary>
    public static TheoryData<string, bool, string[]> Each => new()
    {
        { "shop", true, Array.Empty<string>() },
        { "patrol", true, Array.Empty<string>() },
        { "checkin", true, Array.Empty<string>() },
        { "energy", true, Array.Empty<string>() },
        { "home", false, Array.Empty<string>() },
        { "avatar", false, Array.Empty<string>() },
        { "settings", false, Array.Empty<string>() },
        { "collections", true, new[] { "collection" } },
        { "chest", true, new[] { "chapter", "chest" } },
        { "heroes", true, new[] { "hero", "level" } },
        { "gacha", true, new[] { "taken", "pity" } },
        { "tactics", true, new[] { "levels" } },
    };

    [Theory]
    [MemberData(nameof(Each))]
    public void EachTourPlaysItsScreenOnThePreparedPlayerAndPrintsItsLine(string tour, bool claims, string[] extras)
    {
        var dir = Tours.Prepared();
        try
        {
            var run = Tours.Command("--tour", tour, "--data-dir", dir);
            Assert.True(run.ExitCode == 0, run.Errors);
            var line = Assert.Single(run.Lines);
            var keys = line.Select(kv => kv.Key).ToList();
            // The extra keys belong between lines and bag. For chest the full order is tour,
            // screen, claimed, lines, chapter, chest, bag, errors.
            Assert.Equal(new[] { "tour", "screen", "claimed", "lines" }.Concat(extras).Append("bag").Append("errors"), keys);
            Assert.Equal(tour, (string)line["tour"]!);
            Assert.Equal(claims, (bool)line["claimed"]!);
            Assert.Equal(0, (int)line["errors"]!);
            var lines = line["lines"]!.AsArray();
            // A tour that claims nothing must list nothing. The heroes and tactics tours count as
            // claimed but may have an empty list, so its length is left open for them.
            if (!claims) Assert.Empty(lines);
            else if (tour is not ("heroes" or "tactics")) Assert.NotEmpty(lines);
            foreach (var l in lines) Assert.True((long)l!["count"]! > 0);
        }
        finally { Tours.Delete(dir); }
    }

    [Fact]
    public void TheRewardToursInOneRunClaimEachOnceAndTheClaimsAddUp()
    {
        var dir = Tours.Prepared();
        try
        {
            var run = Tours.Command("--tour", "shop,patrol,checkin,energy", "--data-dir", dir);
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.Equal(new[] { "shop", "patrol", "checkin", "energy" }, run.Lines.Select(l => (string)l["tour"]!));
            Assert.All(run.Lines, l => Assert.True((bool)l["claimed"]!));
            // The diamond refill: its energy is the line, its price leaves the bag.
            var energy = run.Lines[3];
            // The tours share one player, so the bag after checkin is the state in which energy
            // starts. Key 3 is the energy and key 2 the diamonds.
            var before = run.Lines[2]["bag"]!.AsObject();
            var after = energy["bag"]!.AsObject();
            // Single also demands that the refill gives exactly one reward line.
            int gained = (int)energy["lines"]!.AsArray().Single()!["count"]!;
            Assert.Equal((long)before["3"]! + gained, (long)after["3"]!);
            // Only a drop is required, so a changed diamond price doesn't break the test.
            Assert.True((long)after["2"]! < (long)before["2"]!);
            // A second check-in the same day finds nothing to claim and fails the run.
            var again = Tours.Command("--tour", "checkin", "--data-dir", dir);
            // The second command loads what the first one saved in the same folder. The options
            // are valid, so the code is 1 and not 2, and the line is still printed with claimed
            // set to false.
            Assert.Equal(1, again.ExitCode);
            Assert.False((bool)again.Lines.Single()["claimed"]!);
        }
        finally { Tours.Delete(dir); }
    }
}
