/*
 * Fixes the state a first start must produce across the player's models, and the failure when the
 * tables cannot supply it. Both tests work through GameHarness.Start alone, the second with a
 * replaced hero table.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class NewPlayerTests
{
    [Fact]
    public void ANewPlayerStartsAtTheFirstChapterWithFullEnergyAndTheInitialDeck()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        Assert.Equal((101, 101, 101, 0), (p.chapterId, p.chapterIDMax, p.previousChapterId, p.waveIndex));
        Assert.True(p.isFirstShowTutorial);
        Assert.Empty(p.passedChapterIds!);
        Assert.Empty(p.hasPlayChapterIds!);
        Assert.Equal(30, p.itemInfo.power);
        Assert.Equal(h.Clock.LocalNow, p.itemInfo.openTime);
        Assert.Equal(TestTables.InitHeros, p.heroInfo.unlockedHeroes.Select(x => x.id));
        Assert.All(p.heroInfo.unlockedHeroes, x => Assert.Equal(1, x.level));
        Assert.Equal(new[] { 120, 121, 130 }, p.heroInfo.lockedHeroes.Select(x => x.id));
        Assert.Equal(TestTables.InitHeros, p.heroInfo.deployedHeroes.Select(x => x.id));
        Assert.Equal((1, 51, "Player"), (p.userIconModel.currentUserIconId, p.userIconModel.currentUserFrameIconID, p.userIconModel.currentUserName));
        Assert.Equal(new[] { 1, 51 }, p.userIconModel.unlockIconIdGroup);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, p.dailyQuestModel.questDics!.Keys);
        Assert.Equal(1, p.dailyCheckModel.currentDay);
        Assert.Equal(-1, p.lastShowGPReviewChapterId);
        // The test never saves, so start-up itself has written these files.
        Assert.Contains("\"_id\": 101", h.ReadSave("UserHeroModel"));
        Assert.Contains("\"number\": 30", h.ReadSave("UserItemModel"));
    }

    [Fact]
    public void AStartingHeroTheTablesLackStopsStartUpNamingIt()
    {
        // Leaves only hero 101 in the table. The next starting hero, 102, is the first one
        // missing, so the exception must name its row and table.
        var ex = Assert.Throws<ConfigurationException>(() =>
            GameHarness.Start(tables: t => t.Set("HeroData", """[{ "id": 101, "rarity": 1 }]""")));
        Assert.Equal(("HeroData", "102"), (ex.Table, ex.Row));
    }
}
