/*
 * Pins what loading does with saved files: plain values are taken over without the effects of the
 * setters, while values the tables or the model cannot accept are adjusted or dropped. Each test
 * has a first run write its files, spoils them through the models or by editing the text, and
 * restarts into a second run whose player is inspected. The log is part of the contract, since
 * adjusted progress and unknown heroes must be reported there.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class LoadRulesTests
{
    /// <summary>
    /// Replaces text in a save file, at each place it occurs. The assertion makes the test fail if
    /// the file's format changes, instead of letting it go on with an unedited file.
    /// </summary>
    private static void Edit(GameHarness h, string typeName, string from, string to)
    {
        var path = h.SavePath(typeName);
        var text = File.ReadAllText(path);
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));
    }

    [Fact]
    public void LoadingTakesValuesOverWithoutSettersMessagesOrSaves()
    {
        using var first = GameHarness.Start();
        // SetItemCount leaves the gold achievement at 0. If loading went through the gold setter,
        // the 500 would show up as gained in the check after the restart.
        first.Player.itemInfo.SetItemCount(UserItemModel.GoldId, 500, false);
        first.Player.itemInfo.SetItemCount(UserItemModel.DiamondId, 7, false);
        first.Player.saveAll();
        var itemFile = first.ReadSave("UserItemModel");

        Func<int>? gold = null, power = null;
        // Attached before the start, as later counters would miss messages sent while the files
        // are read.
        using var second = first.Restart(beforeBoot: () =>
        {
            gold = EventCenter.AddCount(EventCenterMessage.GoldAndDiamondChange);
            power = EventCenter.AddCount(EventCenterMessage.PowerChange);
        });
        // The only writes are the item model's own, from its load hook (the refill window and the day counter).
        var saves = second.Log.Messages(LogLevel.Info).Where(m => m.StartsWith("Save json: ")).ToList();
        Assert.NotEmpty(saves);
        Assert.All(saves, m => Assert.Contains("\"itemList\"", m));
        Assert.All(saves, m => Assert.Contains("OnEntityLoad", m));
        Assert.Equal((500, 7), (second.Player.itemInfo.gold, second.Player.itemInfo.diamond));
        Assert.Equal((0, 0), (gold!(), power!()));
        Assert.Equal(0, second.Player.achievementModel.GetAchievementState(2, 9).currentDoCount);
        Assert.NotEqual(itemFile, second.ReadSave("UserItemModel"));
    }

    /// <summary>
    /// Waves are counted from 0, so a chapter of 3 waves ends at index 2 and a saved 7 becomes 2.
    /// An unknown best chapter falls to the highest one below it, so both 150 and 998 give 104.
    /// </summary>
    [Theory]
    // saved chapter, saved best chapter, saved wave => loaded chapter, best chapter, wave
    [InlineData(999, 103, 2, 103, 103, 2)]  // unknown chapter: the best chapter
    [InlineData(999, 998, 2, 101, 104, 2)]  // both unknown: the first chapter, the best one fitted to the table
    [InlineData(102, 103, 7, 102, 103, 2)]  // wave past the chapter's 3 waves: its last wave
    [InlineData(102, 103, -4, 102, 103, 0)]
    [InlineData(103, 0, 0, 103, 103, 0)]    // the best chapter is never below the current one
    [InlineData(102, 150, 0, 102, 104, 0)]  // a best chapter the tables lack: the highest one below it
    public void ProgressValuesAreCheckedAgainstTheTables(int chapter, int max, int wave, int toChapter, int toMax, int toWave)
    {
        using var first = GameHarness.Start();
        var p = first.Player;
        (p.chapterId, p.chapterIDMax, p.waveIndex) = (chapter, max, wave);
        p.SaveEntity();
        // The restart checks this field, which saveAll would copy from waveIndex; here it is set
        // by hand to put the row's wave in the file.
        p.chapterWaveIndexSave = wave;
        p.SaveEntity();

        using var second = first.Restart();
        var q = second.Player;
        Assert.Equal((toChapter, toMax, toWave), (q.chapterId, q.chapterIDMax, q.chapterWaveIndexSave));
        bool changed = chapter != toChapter || max != toMax || wave != toWave;
        // The error is tied to an actual adjustment: it must appear exactly when one of the three
        // values changed.
        Assert.Equal(changed, second.Log.Messages(LogLevel.Error).Any(m => m.StartsWith("存档")));
    }

    [Fact]
    public void UnknownRepeatedOrUnownedHeroesAreDropped()
    {
        using var first = GameHarness.Start();
        var heroes = first.Player.heroInfo;
        // The entries go straight into the lists because UnlockHero and AddToDeployed have rules
        // of their own.
        heroes.unlockedHeroes.Add(new HeroModel(999, 1));
        heroes.unlockedHeroes.Add(new HeroModel(101, 4));
        heroes.unlockedHeroes[1].level = 9; // hero 102 has levels 1 and 2 only
        heroes.deployedHeroes.Add(new HeroModel(130, 1)); // locked, so not deployable
        heroes.SaveEntity();

        using var second = first.Restart();
        var loaded = second.Player.heroInfo;
        Assert.Equal(TestTables.InitHeros, loaded.unlockedHeroes.Select(x => x.id));
        // Of the two entries for hero 101 the first is kept, so the level is 1 and not the 4 of
        // the repeat; hero 102 stays, with level 9 lowered to its highest, 2.
        Assert.Equal(1, loaded.GetHero(101)!.level);
        Assert.Equal(2, loaded.GetHero(102)!.level);
        Assert.Equal(TestTables.InitHeros, loaded.deployedHeroes.Select(x => x.id));
        Assert.Contains(second.Log.Messages(LogLevel.Error), m => m.Contains("999"));
    }

    [Fact]
    public void NullListsAndRecordsInAFileDoNotBreakTheGame()
    {
        using var first = GameHarness.Start();
        first.Player.saveAll();
        using var second = first.Restart(prepare: _ =>
        {
            // Moves the old array to a key the model does not use, which keeps the JSON valid
            // without having to find the closing bracket.
            Edit(first, "UserHeroModel", "\"lockedHeroes\": [", "\"lockedHeroes\": null, \"x\": [");
            File.WriteAllText(first.SavePath("DailyQuestModel"), """{ "questDics": { "1": null }, "isUnlock": true }""");
            File.WriteAllText(first.SavePath("PatrolModel"), """{ "hasItem": [null, { "itemID": 1, "count": 5 }] }""");
        });
        var p = second.Player;
        Assert.Empty(p.heroInfo.lockedHeroes);
        Assert.True(p.heroInfo.CheckIsUnlock(120));
        Assert.Empty(p.dailyQuestModel.questDics!);
        // The null record is removed and the good one beside it survives.
        Assert.Equal(5, Assert.Single(p.patrolModel.hasItem!).count);
    }
}
