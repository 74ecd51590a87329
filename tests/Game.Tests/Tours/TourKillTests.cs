/*
 * Checks that claims survive a killed process. Each test names its tours and passes a check to
 * KillAfter, which runs and kills them, starts the game again on the same folder, and hands over
 * the loaded player with the printed lines.
 */
using Blockbound.Game.Screens.Home;
using System.Text.Json.Nodes;

namespace Blockbound.Game.Tests.Tours;

/// <summary>
/// The prepared tours as their own process, killed outright right after their lines: every claim
/// is on disk (the saved bag equals the last line's, the flags are set) and the next start is clean.
/// </summary>
public class TourKillTests
{
    /// <summary>
    /// The shared conditions are tested before the check runs, so a failed claim is reported with
    /// its own line. The restarted game is disposed at the end of the try block, before the folder
    /// is deleted.
    /// </summary>
    private static void KillAfter(string tours, Action<UserModel, List<JsonObject>> check)
    {
        var dir = Tours.Prepared();
        try
        {
            var lines = Tours.RunAndKill(dir, tours);
            Assert.Equal(tours.Split(','), lines.Select(l => (string)l["tour"]!));
            Assert.All(lines, l => Assert.True((bool)l["claimed"]! && (int)l["errors"]! == 0, l.ToJsonString()));
            using var s = Tours.Restart(dir);
            Assert.Equal(lines[^1]["bag"]!.ToJsonString(), Tours.BagOf(s.Player).ToJsonString());
            check(s.Player, lines);
        }
        finally { Tours.Delete(dir); }
    }

    [Fact]
    public void TheRewardClaimsAreOnDisk() => KillAfter("shop,patrol,checkin,energy", (p, _) =>
    {
        Assert.Equal(1, p.shopClaimInfo.chestVideoLCounts);
        // A claimed patrol leaves an empty list; null would fail here.
        Assert.Empty(p.patrolModel.hasItem!);
        Assert.True(p.dailyCheckModel.GetAimDayGetState(1));
        Assert.Equal(1, p.buyGetPowerCount);
    });

    [Fact]
    public void TheChestAndCollectionClaimsAreOnDisk() => KillAfter("chest,collections", (p, lines) =>
    {
        var chest = lines[0];
        // The tour reports which chest it opened, so the test doesn't fix the choice.
        int chapter = (int)chest["chapter"]!, index = (int)chest["chest"]!;
        Assert.Equal(HomeChestState.OpenChest, p.chapterPlayerRecordModel.GetChapterRecordInfo(chapter).chapterState![index]);
        Assert.Equal(CollectionState.FinishGet, p.collectionsModel.GetCollectionState((int)lines[1]["collection"]!));
        // The prepared player starts at chapter 105, and opening a chest of another chapter must
        // not move it.
        Assert.Equal(105, p.chapterId);
    });

    [Fact]
    public void TheHeroClaimsAreOnDisk() => KillAfter("heroes,gacha,tactics", (p, lines) =>
    {
        var heroes = lines[0];
        Assert.Equal((int)heroes["level"]!, p.heroInfo.GetHero((int)heroes["hero"]!)!.level);
        var gacha = lines[1];
        // Compared slot by slot, so the same number of taken slots in other places fails.
        Assert.Equal(gacha["taken"]!.AsArray().Select(t => (bool)t!), p.userGachaModel.gachaRandomInfos!.Select(g => g.isGet));
        Assert.Equal((int)gacha["pity"]!, p.userGachaModel.currentGachaCount);
        Assert.Equal((string)lines[2]["levels"]!, p.userTacticsModel.GetLevelState);
    });
}
