/*
 * Restarts the game over damaged, missing or unreadable saves and checks what start-up does with
 * them. Most tests take a player from Played, alter the folder in Restart's prepare callback or
 * swap the file system or tables in beforeBoot, then compare the files with an earlier snapshot. A
 * corrupt file is set aside, an absent root makes a new player, and a file or folder that cannot
 * be read stops start-up with SaveFolderException and leaves the save as it was.
 */
using Blockbound.Game.Tests.Framework;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class SavePathTests
{
    /// <summary>
    /// Leaves out the root file, which relies on UserModel being the first name in SaveFiles.
    /// </summary>
    private static Dictionary<string, string> Members(GameHarness h) =>
        AccountStartTests.SaveFiles.Skip(1).ToDictionary(n => n, h.ReadSave);

    // A player some way in, restarted once so the loads' own saves have settled.
    private static GameHarness Played()
    {
        var first = GameHarness.Start();
        // These values differ from a new player's, so starting over is visible: playTimes 5
        // against 0, chapterIDMax 103 against 101 and currentRapidCount 2 against 0.
        first.Player.playTimes = 5;
        first.Player.chapterIDMax = 103;
        first.Player.patrolModel.currentRapidCount = 2;
        first.Player.saveAll();
        var second = first.Restart();
        // The first harness goes away only once the second runs on its data; the caller disposes
        // the second.
        first.Dispose();
        return second;
    }

    public static TheoryData<string> DamagedRoots() => new() { "directory", "dangling link", "corrupt" };

    [Theory]
    [MemberData(nameof(DamagedRoots))]
    public void ADamagedRootIsKeptAsideAndOnlyTheRootStartsOver(string damage)
    {
        using var played = Played();
        var members = Members(played);
        var root = played.SavePath("UserModel");

        using var h = played.Restart(prepare: _ =>
        {
            // The file has to go first, since neither a folder nor a link can be created where it
            // stands.
            File.Delete(root);
            switch (damage)
            {
                case "directory": Directory.CreateDirectory(root); break;
                // The entry exists although its target does not, so it must count as a damaged
                // root and not as an absent one, which would make a new player.
                case "dangling link": File.CreateSymbolicLink(root, Path.Combine(played.DataDir, "nowhere")); break;
                default: File.WriteAllText(root, "{ \"chapterId\": "); break;
            }
        });

        var p = h.Player;
        // The root's own values are back at their start (101 and 0), but the player is not new, so
        // the other files are still loaded and patrol keeps its 2.
        Assert.False(p.isNewUser);
        Assert.Equal((101, 0), (p.chapterIDMax, p.playTimes));
        Assert.Equal(2, p.patrolModel.currentRapidCount);
        Assert.Equal(members, Members(h));
        // Looks for entries and not just files, because in the directory case the thing set aside
        // is a folder.
        Assert.Single(Directory.GetFileSystemEntries(h.SaveDir, "__UserModel.json.corrupt-*"));
        Assert.True(File.Exists(root));
        Assert.Contains("\"chapterId\": 101", h.ReadSave("UserModel"));
    }

    [Fact]
    public void AnAbsentRootMakesANewPlayer()
    {
        using var played = Played();
        // Only the root is deleted, yet patrol falls back to 0 as well: without a root, the values
        // in the remaining files are not taken up.
        using var h = played.Restart(prepare: _ => File.Delete(played.SavePath("UserModel")));
        Assert.True(h.Player.isNewUser);
        Assert.Equal(0, h.Player.patrolModel.currentRapidCount);
    }

    /// <summary>
    /// One row per save file, so a name added to SaveFiles is tested here without further work.
    /// </summary>
    public static TheoryData<string> UnreadableFiles() => new(AccountStartTests.SaveFiles);

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AFileTheGameMayNotReadStopsStartUpNamingItAndNothingIsWritten(string typeName)
    {
        using var played = Played();
        var before = AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave);
        var name = "__" + typeName + ".json";

        var ex = Assert.Throws<SaveFolderException>(() => played.Restart(
            beforeBoot: () => SaveTransaction.FileSystem = new FaultyFileSystem { DeniedReads = { name } }));

        Assert.Contains(name, ex.Message);
        Assert.Contains("cannot be read", ex.Message);
        Assert.Equal(before, AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave));
        // A file that cannot be read may still be whole, so it must not be set aside as corrupt,
        // and no temporary file may appear either.
        Assert.Empty(Directory.GetFileSystemEntries(played.SaveDir, "*.corrupt-*"));
        Assert.Empty(Directory.GetFileSystemEntries(played.SaveDir, ".*"));
    }

    [Fact]
    public void ASaveFolderThatCannotBeListedStopsStartUpAndIsNoNewPlayer()
    {
        using var played = Played();
        var before = AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave);
        // If a failed listing were taken for an empty folder, the root would seem absent and a new
        // player would be started over the existing save.
        var ex = Assert.Throws<SaveFolderException>(() => played.Restart(
            beforeBoot: () => SaveTransaction.FileSystem = new FaultyFileSystem { DenyListing = true }));
        Assert.Contains("save folder GameData0", ex.Message);
        Assert.Equal(before, AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave));
    }

    [Fact]
    public void ASaveFolderThatIsAFileStopsStartUpNamingIt()
    {
        using var first = GameHarness.Start();
        var ex = Assert.Throws<SaveFolderException>(() => first.Restart(prepare: dir =>
        {
            // Puts a plain file at the folder's path; its text is checked at the end to show that
            // start-up did not replace it.
            Directory.Delete(dir, recursive: true);
            File.WriteAllText(dir, "not a folder");
        }));
        Assert.Contains("save folder GameData0", ex.Message);
        Assert.Equal("not a folder", File.ReadAllText(first.SaveDir));
    }

    [Fact]
    public void AStartUpThatStoppedOnAnUnreadableFileWritesNothingLater()
    {
        using var played = Played();
        var name = "__PatrolModel.json";
        var faulty = new FaultyFileSystem { DeniedReads = { name } };
        Assert.Throws<SaveFolderException>(() => played.Restart(beforeBoot: () => SaveTransaction.FileSystem = faulty));
        // Reads work again from here, so the refusal below must come from the stopped start and
        // not from the faulty file system.
        faulty.DeniedReads.Clear();
        var before = File.ReadAllText(played.SavePath("UserModel"));
        // The engine of the stopped start is still current: a save now would write a half-loaded state.
        var halfLoaded = Main.Instance!.context!.Player;
        halfLoaded.playTimes = 99;
        Assert.False(halfLoaded.saveAll());
        Assert.Equal(before, File.ReadAllText(played.SavePath("UserModel")));
    }

    [Fact]
    public void ATableFaultMetWhileTheSaveLoadsStopsStartUpAndLeavesTheSaveAlone()
    {
        using var played = Played();
        var before = AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave);

        // An empty table has no row 1, which the error names. The fault lies in the tables, so no
        // save file may be set aside for it.
        var ex = Assert.Throws<ConfigurationException>(() => played.Restart(
            beforeBoot: () => ((MemoryTableSource)DataSystemBase.TableSource).Set("GlobalData", "[]")));

        Assert.Equal(("GlobalData", "1"), (ex.Table, ex.Row));
        Assert.Equal(before, AccountStartTests.SaveFiles.ToDictionary(n => n, played.ReadSave));
        Assert.Empty(Directory.GetFileSystemEntries(played.SaveDir, "*.corrupt-*"));
    }

    [Fact]
    public void TheStartUpErrorScreenNamesTheUnreadableSaveAndTheReason()
    {
        // Start-up is held back so that the save and the denied read are in place before loading
        // begins.
        using var game = new GameFixture(runStartUp: false);
        Directory.CreateDirectory(Path.Combine(game.Engine.DataDirectory, "GameData0"));
        File.WriteAllText(Path.Combine(game.Engine.DataDirectory, "GameData0", "__UserModel.json"), "{}");
        SaveTransaction.FileSystem = new FaultyFileSystem { DeniedReads = { "__UserModel.json" } };

        // Waits for either outcome, so a start-up that wrongly succeeds ends the wait and fails at
        // the check below.
        game.RunUntil(() => StartUpSystem.isFinishLoading || StartUpSystem.Failure != null);

        var failure = StartUpSystem.Failure;
        Assert.NotNull(failure);
        Assert.Contains("the save __UserModel.json cannot be read: Access to the path", failure.Describe());
        Assert.Equal("{}", File.ReadAllText(Path.Combine(game.Engine.DataDirectory, "GameData0", "__UserModel.json")));
    }

    [Fact]
    public void ACorruptFileThatCannotBeMovedAsideIsNeverWrittenOverAndTheRestOfEachSetCommits()
    {
        using var played = Played();
        var patrol = played.SavePath("PatrolModel");
        // FailMoves stops the corrupt file from being set aside, while the renames that commit a
        // save still work, as the UserModel check shows.
        using var h = played.Restart(prepare: _ => File.WriteAllText(patrol, "{ broken"),
            beforeBoot: () => SaveTransaction.FileSystem = new FaultyFileSystem { FailMoves = true });

        h.Player.playTimes = 9;
        // The result is false because patrol was left out, even though the other changed files are
        // committed.
        Assert.False(h.Player.saveAll());

        Assert.Equal("{ broken", File.ReadAllText(patrol));
        Assert.Contains("\"playTimes\": 9", h.ReadSave("UserModel"));
        Assert.Single(h.Log.Messages(LogLevel.Warning), m => m.StartsWith(SaveFailureReport.TipText));
        // The second incomplete save adds no tip: the clock has not moved, and the part that was
        // committed does not count as a save that worked.
        h.Player.saveAll();
        Assert.Single(h.Log.Messages(LogLevel.Warning), m => m.StartsWith(SaveFailureReport.TipText));
    }
}
