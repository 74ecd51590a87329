/*
 * Starts the game on a save folder through GameHarness, changes or damages files between runs, and
 * checks what the next start loads. A start with no UserModel file makes a new player; with that
 * file present the player counts as existing even when its text is unusable. Restart takes a
 * prepare callback that alters the folder before the new start reads it, which is where the tests
 * delete or overwrite a file. The other model files are repaired one by one, so a loss in one must
 * not reach the rest.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class AccountStartTests
{
    /// <summary>
    /// The order is part of the check: it is compared with both the model order and the order of
    /// the load messages. UserModel must stay first because MemberFiles drops the first entry.
    /// GoldenFileTests compares its own model names with this list, so a new save file has to be
    /// added in both places.
    /// </summary>
    public static readonly string[] SaveFiles =
    {
        "UserModel", "UserHeroModel", "UserItemModel", "ShopClaimModel", "CollectionsModel",
        "ChapterPlayerRecordModel", "UserIconModel", "GameFightModelBase", "UserTacticsModel", "UserGachaModel",
        "PatrolModel", "DailyQuestModel", "DailyCheckModel", "WeeklyQuestDataModel", "AchievementModel", "PathToGloryModel",
    };

    /// <summary>
    /// Skips UserModel, whose loss or damage has different results and is covered by its own tests.
    /// </summary>
    public static TheoryData<string> MemberFiles() => new(SaveFiles.Skip(1));

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted ordinally to make the
    /// comparison stable.
    /// </summary>
    private static string[] FilesIn(string dir) =>
        Directory.GetFiles(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Fact]
    public void AFirstStartMakesANewPlayerAndWritesAllSixteenFilesInOrder()
    {
        using var h = GameHarness.Start();
        Assert.True(h.Player.isNewUser);
        // Compares the whole folder, so an extra file fails this as well as a missing one.
        Assert.Equal(SaveFiles.Select(n => "__" + n + ".json").Order(StringComparer.Ordinal), FilesIn(h.SaveDir));
        Assert.True(h.Log.Contains(LogLevel.Info, "初始化新存档"));
        // Not sorted, unlike the folder check above: this line is the one that holds the model
        // order.
        Assert.Equal(SaveFiles, h.Player.SaveFileModels().Select(m => m.GetType().Name));
    }

    [Fact]
    public void AnExistingFolderWithoutTheRootFileStillMakesANewPlayer()
    {
        using var h = GameHarness.Start(prepare: dir => Directory.CreateDirectory(dir));
        Assert.True(h.Player.isNewUser);
        Assert.Equal(16, Directory.GetFiles(h.SaveDir, "__*.json").Length);
    }

    [Fact]
    public void ARestartLoadsTheSaveInsteadOfMakingANewPlayer()
    {
        using var first = GameHarness.Start();
        // Changed from the new-player value, so reading 12 after the restart proves the value came
        // from disk.
        first.Player.playTimes = 12;
        first.Player.saveAll();

        using var second = first.Restart();
        Assert.False(second.Player.isNewUser);
        Assert.Equal(12, second.Player.playTimes);
        Assert.True(second.Log.Contains(LogLevel.Info, "加载老存档"));
        // Cuts the path out of each "Save path: " message and keeps the file name. The result
        // stays in log order, so the assertion covers the load order too.
        var loaded = second.Log.Messages(LogLevel.Info).Where(m => m.StartsWith("Save path: "))
            .Select(m => Path.GetFileName(m["Save path: ".Length..]));
        Assert.Equal(SaveFiles.Select(n => "__" + n + ".json"), loaded);
    }

    [Fact]
    public void QuittingAndStartingAgainRestoresTheSameState()
    {
        using var first = GameHarness.Start();
        var p = first.Player;
        p.itemInfo.gold = 500;
        p.heroInfo.InitHeroList();
        p.userIconModel.currentUserName = "勇者";
        p.dailyCheckModel.checkIsGet![1] = true;
        p.saveAll();
        // The first load after the set-up starts the advertisement refill window; from then on a
        // save reads back into the very same files.
        using var second = first.Restart();
        second.Player.saveAll();
        // The snapshot comes from the second run, after its load and save, and is compared with
        // the text that the third run writes.
        var before = SaveFiles.ToDictionary(n => n, second.ReadSave);

        using var third = second.Restart();
        Assert.Equal(500, third.Player.itemInfo.gold);
        third.Player.saveAll();
        foreach (var n in SaveFiles) Assert.Equal(before[n], third.ReadSave(n));
    }

    [Theory]
    [MemberData(nameof(MemberFiles))]
    public void AMissingMemberFileGetsItsOwnNewPlayerStateAndIsSaved(string typeName)
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 5;
        first.Player.SaveEntity();
        // The test has not touched this member, so its text is the new-player state that the
        // repaired file must equal.
        var fresh = first.ReadSave(typeName);

        // Deleting inside prepare puts the loss between the two runs, before the second start
        // looks for the file.
        using var second = first.Restart(prepare: _ => File.Delete(first.SavePath(typeName)));
        Assert.False(second.Player.isNewUser);
        Assert.Equal(5, second.Player.playTimes);
        Assert.True(File.Exists(second.SavePath(typeName)));
        Assert.Equal(fresh, second.ReadSave(typeName));
    }

    [Theory]
    [MemberData(nameof(MemberFiles))]
    public void ACorruptMemberFileIsKeptAsideAndTheRestOfTheSaveStays(string typeName)
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 5;
        first.Player.SaveEntity();
        var fresh = first.ReadSave(typeName);

        using var second = first.Restart(prepare: _ => File.WriteAllText(first.SavePath(typeName), "{ \"broken\": "));
        Assert.Equal(5, second.Player.playTimes);
        // Assert.Single fails on none as well as on two, so exactly one copy is set aside, and it
        // must hold the broken text unchanged.
        var aside = Assert.Single(Directory.GetFiles(second.SaveDir, "__" + typeName + ".json.corrupt-*"));
        Assert.Equal("{ \"broken\": ", File.ReadAllText(aside));
        // The normal file name holds readable new-player state again, beside the copy that was set
        // aside.
        Assert.Equal(fresh, second.ReadSave(typeName));
        Assert.Contains(second.Log.Messages(LogLevel.Error), m => m.Contains("__" + typeName + ".json"));
    }

    /// <summary>
    /// Text can be valid JSON and still be unusable: null parses but yields no model, while the
    /// cut-off object fails to parse. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"chapterId\": 1")]
    public void AnUnusableRootFileRebuildsOnlyTheRootValues(string text)
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 5;
        first.Player.patrolModel.currentRapidCount = 2;
        first.Player.saveAll();

        using var second = first.Restart(prepare: _ => File.WriteAllText(first.SavePath("UserModel"), text));
        var p = second.Player;
        Assert.False(p.isNewUser);
        // The root falls back to new-player values, so playTimes goes from 5 to 0, while the
        // patrol count of 2 below survives because it lives in its own file.
        Assert.Equal((101, 101, 0), (p.chapterId, p.chapterIDMax, p.playTimes));
        Assert.True(p.isFirstShowTutorial);
        Assert.Equal(2, p.patrolModel.currentRapidCount);
        Assert.Single(Directory.GetFiles(second.SaveDir, "__UserModel.json.corrupt-*"));
        Assert.Contains("\"chapterId\": 101", second.ReadSave("UserModel"));
    }
}
