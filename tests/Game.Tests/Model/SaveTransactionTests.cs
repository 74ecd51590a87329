/*
 * Checks that a save of several files ends up wholly old or wholly new, wherever it stops. A batch
 * writes temporary files, renames a record of the pending renames into place, carries those out
 * and deletes the record; the next start replays a record it finds. FaultyFileSystem, set through
 * the static SaveTransaction.FileSystem, lists these steps, stops at a chosen one or refuses
 * renames. Stop positions come from a counted run, so the counted and the stopped batch must write
 * the same files.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class SaveTransactionTests
{
    private static string RecordPath(GameHarness h) => Path.Combine(h.SaveDir, SaveTransaction.RecordName);

    private static Dictionary<string, string> ReadAll(GameHarness h) =>
        AccountStartTests.SaveFiles.ToDictionary(n => n, h.ReadSave);

    /// <summary>
    /// Writes straight to disk, past the transaction, to put a known set back while the models in
    /// memory keep their values.
    /// </summary>
    private static void WriteAll(GameHarness h, Dictionary<string, string> set)
    {
        foreach (var (name, text) in set) File.WriteAllText(h.SavePath(name), text);
    }

    // What the next start does before it loads anything.
    private static void StartOver(GameHarness h)
    {
        SaveTransaction.FileSystem = DiskSaveFileSystem.Instance;
        // The order matters: the record's renames take the temporary files as their source, so
        // removing those first would lose a set that was already published.
        SaveTransaction.Replay(h.SaveDir);
        SaveTransaction.RemoveUnfinishedWrites(h.SaveDir);
    }

    public static TheoryData<string> Batches() => new() { "full save", "grant" };

    private static bool Save(GameHarness h, string batch) => batch switch
    {
        "full save" => h.Player.saveAll(),
        _ => h.Player.SaveAfterGrant(h.Player.patrolModel),
    };

    /// <summary>
    /// Touches one field in each of four models, so a new n gives a full save four files to write,
    /// and repeating the n already on disk gives it none.
    /// </summary>
    private static void Change(GameHarness h, int n)
    {
        var p = h.Player;
        p.playTimes = n;
        p.itemInfo.dailyInterstitialCount = n;
        p.patrolModel.currentRapidCount = n;
        p.pathToGlory.freeSpinCount = n;
    }

    [Theory]
    [MemberData(nameof(Batches))]
    public void AStopAtAnyStepOfABatchLeavesTheWholeOldSetOrTheWholeNewOne(string batch)
    {
        using var h = GameHarness.Start();
        Change(h, 1);
        Assert.True(h.Player.saveAll());
        var old = ReadAll(h);
        Change(h, 2);
        // Without a fault set, the file system just lists the steps, which gives the loop below
        // its length and its step names.
        var counted = new FaultyFileSystem();
        SaveTransaction.FileSystem = counted;
        Assert.True(Save(h, batch));
        var fresh = ReadAll(h);
        // Guards the test itself: if the two sets were equal, the old-or-new check below would
        // pass whatever happened.
        Assert.NotEqual(old["UserItemModel"], fresh["UserItemModel"]);
        Assert.NotEqual(old["PatrolModel"], fresh["PatrolModel"]);
        // The steps of one whole batch: each temporary file, the record, each rename, the record's removal.
        Assert.Contains(counted.Steps, s => s.StartsWith("rename " + SaveTransaction.RecordName));

        var outcomes = new List<string>();
        // Steps count from 1, as CrashAt does, while the Steps list counts from 0; hence
        // Steps[step - 1] in the failure message.
        for (int step = 1; step <= counted.Steps.Count; step++)
        {
            // The disk goes back to the old set while memory still holds 2, so each round has the
            // same files to write as the counted run.
            WriteAll(h, old);
            var faulty = new FaultyFileSystem { CrashAt = step };
            SaveTransaction.FileSystem = faulty;
            Save(h, batch);
            Assert.True(faulty.Crashed, "no crash at step " + step);

            StartOver(h);
            var now = ReadAll(h);
            // Both checks need all files to agree, so a single file from the other set makes both
            // false.
            bool isOld = now.All(kv => kv.Value == old[kv.Key]);
            bool isNew = now.All(kv => kv.Value == fresh[kv.Key]);
            Assert.True(isOld || isNew, $"a mixed set after a stop at step {step} ({counted.Steps[step - 1]})");
            Assert.Empty(Directory.GetFiles(h.SaveDir, ".*"));
            Assert.False(File.Exists(RecordPath(h)));
            outcomes.Add(isNew ? "new" : "old");
        }
        // A stop before the record is published keeps the old set; once it is, the new set is finished.
        int published = counted.Steps.IndexOf("rename " + SaveTransaction.RecordName) + 1;
        // If the record's rename is at index 5, published is 6: stops at steps 1 to 5 must give
        // the old set and stops from step 7 on the new one. Step 6, the publishing itself, may end
        // either way.
        Assert.All(outcomes.Take(published - 1), o => Assert.Equal("old", o));
        Assert.All(outcomes.Skip(published), o => Assert.Equal("new", o));
    }

    [Fact]
    public void ASaveLeavesOutTheFilesThatAlreadyHoldItsBytesAndRewritesOnesChangedBehindItsBack()
    {
        using var h = GameHarness.Start();
        Change(h, 1);
        Assert.True(h.Player.saveAll());
        var counted = new FaultyFileSystem();
        SaveTransaction.FileSystem = counted;

        Assert.True(h.Player.saveAll());
        // With nothing changed there is no step at all, not even for a record.
        Assert.Empty(counted.Steps);

        h.Player.playTimes = 9;
        Assert.True(h.Player.saveAll());
        Assert.NotEmpty(counted.Steps);
        Assert.All(counted.Steps, s => Assert.Contains("UserModel.json", s));
        Assert.Contains("\"playTimes\": 9", h.ReadSave("UserModel"));

        var patrol = h.ReadSave("PatrolModel");
        // Only the disk changes here; the model still holds 1. The save must therefore compare
        // with what the file really contains, not with what it last wrote.
        File.WriteAllText(h.SavePath("PatrolModel"), patrol.Replace("\"currentRapidCount\": 1", "\"currentRapidCount\": 4"));
        // Drops the steps of the UserModel save, so the checks below see the repair alone.
        counted.Steps.Clear();
        Assert.True(h.Player.saveAll());
        Assert.Equal(patrol, h.ReadSave("PatrolModel"));
        Assert.NotEmpty(counted.Steps);
        Assert.All(counted.Steps, s => Assert.Contains("PatrolModel.json", s));
    }

    [Fact]
    public void AStopDuringTheReplayIsFinishedByTheNextReplay()
    {
        using var h = GameHarness.Start();
        Change(h, 1);
        h.Player.saveAll();
        Change(h, 2);
        var counted = new FaultyFileSystem();
        SaveTransaction.FileSystem = counted;
        h.Player.saveAll();
        var fresh = ReadAll(h);
        // Puts the old set back on disk, then memory moves to 2 again, so that each round repeats
        // the counted batch from 1 to 2.
        Change(h, 1);
        h.Player.saveAll();
        var old = ReadAll(h);
        Change(h, 2);

        // Stop right after the record was published, then stop the replay at each of its steps (the renames and the record's removal).
        int published = counted.Steps.IndexOf("rename " + SaveTransaction.RecordName) + 1;
        int finished = counted.Steps.IndexOf("delete " + SaveTransaction.RecordName) + 1;
        // The difference is the number of steps after publishing. With the record published at
        // step 6 and deleted at step 11, the loop runs five times: four renames and the deletion.
        for (int replayStep = 1; replayStep <= finished - published; replayStep++)
        {
            WriteAll(h, old);
            // Stopping at the first step after publishing leaves the record and the temporary
            // files it names on disk, so the replay has all the renames still to do.
            SaveTransaction.FileSystem = new FaultyFileSystem { CrashAt = published + 1 };
            h.Player.saveAll();
            var replay = new FaultyFileSystem { CrashAt = replayStep };
            SaveTransaction.FileSystem = replay;
            // A replay that cannot finish throws, so start-up does not go on to load a
            // half-renamed set.
            Assert.Throws<SaveFolderException>(() => SaveTransaction.Replay(h.SaveDir));

            StartOver(h);
            Assert.Equal(fresh, ReadAll(h));
            Assert.Empty(Directory.GetFiles(h.SaveDir, ".*"));
        }
    }

    [Fact]
    public void AtStartTheRecordIsReplayedBeforeTheTemporaryFilesAreRemovedAndTheFilesLoad()
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 1;
        first.Player.saveAll();
        // a batch of the same two files as the stopped one, to count its steps
        var counted = new FaultyFileSystem();
        SaveTransaction.FileSystem = counted;
        first.Player.playTimes = 5;
        first.Player.pathToGlory.freeSpinCount = 5;
        first.Player.saveAll();
        first.Player.playTimes = 7;
        first.Player.pathToGlory.freeSpinCount = 7;
        // A stop at the first rename after the record was published.
        SaveTransaction.FileSystem = new FaultyFileSystem { CrashAt = counted.Steps.IndexOf("rename " + SaveTransaction.RecordName) + 2 };
        // IndexOf counts from 0 and CrashAt from 1, so adding 1 would stop at the publishing
        // itself and adding 2 stops one step later.
        first.Player.saveAll();
        Assert.True(File.Exists(Path.Combine(first.SaveDir, SaveTransaction.RecordName)));

        using var second = first.Restart();
        // The last save that completed held 5, so reading 7 proves that the published batch was
        // finished and not dropped.
        Assert.Equal(7, second.Player.playTimes);
        Assert.Equal(7, second.Player.pathToGlory.freeSpinCount);
        Assert.False(File.Exists(RecordPath(second)));
        Assert.Empty(Directory.GetFiles(second.SaveDir, ".*"));
    }

    /// <summary>
    /// One record is not JSON, one takes its source from outside the save folder and one points its
    /// target there. In each case the record is removed with a warning and the saved playTimes of 4
    /// survives.
    /// </summary>
    [Theory]
    [InlineData("not json", "")]
    [InlineData("{\"renames\": [{\"from\": \"../../x.tmp\", \"to\": \"__UserModel.json\"}]}", "outside the save folder")]
    [InlineData("{\"renames\": [{\"from\": \".__UserModel.json.1.tmp\", \"to\": \"../evil.json\"}]}", "outside the save folder")]
    public void ARecordThatDoesNotParseOrNamesOtherEntriesChangesNothingOutsideTheSave(string record, string logged)
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 4;
        first.Player.SaveEntity();
        var outside = Path.Combine(first.DataDir, "evil.json");

        using var second = first.Restart(prepare: dir =>
        {
            File.WriteAllText(Path.Combine(dir, SaveTransaction.RecordName), record);
            // The source named by the third record really exists, so evil.json is absent because
            // the rename was refused and not for want of a file.
            File.WriteAllText(Path.Combine(dir, ".__UserModel.json.1.tmp"), "{}");
        });
        Assert.Equal(4, second.Player.playTimes);
        Assert.False(File.Exists(outside));
        Assert.False(File.Exists(RecordPath(second)));
        Assert.Contains(second.Log.Messages(LogLevel.Warning), m => m.Contains("commit record") && m.Contains(logged));
    }

    [Fact]
    public void AReplayThatCannotFinishStopsStartUpNamingTheFileAndLoadsNothing()
    {
        using var first = GameHarness.Start();
        var ex = Assert.Throws<SaveFolderException>(() => first.Restart(prepare: dir =>
        {
            File.WriteAllText(Path.Combine(dir, ".__UserModel.json.1.tmp"), "{}");
            File.WriteAllText(Path.Combine(dir, SaveTransaction.RecordName),
                "{\"renames\": [{\"from\": \".__UserModel.json.1.tmp\", \"to\": \"__UserModel.json\"}]}");
        }, beforeBoot: () => SaveTransaction.FileSystem = new FaultyFileSystem { FailRenames = true }));
        Assert.Contains("__UserModel.json", ex.Message);
        Assert.Contains("Permission denied", ex.Message);
        // The temporary file and the record both stay, so a later start can still finish the set.
        Assert.True(File.Exists(Path.Combine(first.SaveDir, ".__UserModel.json.1.tmp")));
        Assert.True(File.Exists(RecordPath(first)));
    }

    [Fact]
    public void ARenameThatFailsInPlayKeepsTheRecordAndBlocksLaterSavesUntilItIsReplayed()
    {
        using var h = GameHarness.Start();
        // Only the rename onto this file fails, and that comes after the record is published: the
        // set is already decided, but incomplete on disk.
        var faulty = new FaultyFileSystem { FailRenamesOf = "__PatrolModel.json" };
        SaveTransaction.FileSystem = faulty;
        h.Player.playTimes = 8;
        h.Player.patrolModel.currentRapidCount = 8;
        Assert.False(h.Player.saveAll());
        Assert.True(File.Exists(RecordPath(h)));

        // The single save of another model waits behind the unfinished set.
        h.Player.userIconModel.currentUserName = "later";
        // A save first tries to finish the pending set. That still fails, so this model is not
        // written, although its own file has no fault.
        Assert.False(h.Player.userIconModel.SaveEntity());
        Assert.DoesNotContain("later", h.ReadSave("UserIconModel"));

        faulty.FailRenamesOf = null;
        // With the fault gone, the same call replays the pending set, which brings playTimes 8 to
        // disk, and then writes its own file.
        Assert.True(h.Player.userIconModel.SaveEntity());
        Assert.Contains("later", h.ReadSave("UserIconModel"));
        Assert.Contains("\"playTimes\": 8", h.ReadSave("UserModel"));
        Assert.False(File.Exists(RecordPath(h)));
        Assert.Empty(Directory.GetFiles(h.SaveDir, ".*"));
    }
}
