/*
 * Tests that a model's save file stays whole when a save is interrupted or refused. Three tests
 * get in the way of saving: a property that throws while the text is produced, a truncated
 * temporary file present at start-up, and a folder sitting where a file has to go. The remaining
 * test holds the old file open while a save succeeds, which shows that the new text lands in a
 * different file. The checks read the files on disk, because the live model keeps its new values
 * even when a save fails.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public sealed class ThrowingRecord
{
    public int before = 1;
    /// <summary>
    /// The exception comes from reading the property, so creating the record is harmless and the
    /// failure arrives in the middle of a save.
    /// </summary>
    public int Boom => throw new IOException("disk gone");
}

public sealed class HalfWrittenFixture : ModelEntityBase
{
    [Saved] public int value;
    /// <summary>
    /// Null during the first save, which therefore succeeds and gives the test a good file to
    /// compare with.
    /// </summary>
    [Saved] public ThrowingRecord? record;
}

public class SaveWriteTests
{
    [Fact]
    public void AWriteThatDiesHalfwayLeavesThePreviousFileWhole()
    {
        using var h = GameHarness.Start();
        var model = new HalfWrittenFixture { value = 1 };
        Assert.True(model.SaveEntity());
        var before = File.ReadAllText(model.SaveFilePath);

        model.value = 2;
        model.record = new ThrowingRecord(); // fails after part of the text was produced
        Assert.False(model.SaveEntity());

        Assert.Equal(before, File.ReadAllText(model.SaveFilePath));
        Assert.Contains(h.Log.Messages(LogLevel.Error), m => m.StartsWith("Save to file failed: ") && m.Contains("disk gone"));
        // A failed save must also remove its own temporary file, in subfolders too.
        Assert.Empty(Directory.GetFiles(h.SaveDir, "*.tmp", SearchOption.AllDirectories));
        Assert.Equal(2, model.value); // the live model is left as it was
    }

    [Fact]
    public void ACrashBetweenTheTemporaryFileAndTheRenameKeepsTheOldSave()
    {
        using var first = GameHarness.Start();
        first.Player.playTimes = 9;
        first.Player.SaveEntity();
        var good = first.ReadSave("UserModel");

        // What a crash leaves: the old file and a half-written temporary file next to it.
        using var second = first.Restart(prepare: dir =>
            File.WriteAllText(Path.Combine(dir, ".__UserModel.json.1a2b3c4d.tmp"), good[..(good.Length / 2)]));
        // Start-up has to load the real save and delete the half-length copy. The absence of a
        // ".corrupt-" file shows that the good save was not set aside as damaged.
        Assert.Equal(9, second.Player.playTimes);
        Assert.Empty(Directory.GetFiles(second.SaveDir, "*.tmp"));
        Assert.Empty(Directory.GetFiles(second.SaveDir, "*.corrupt-*"));
    }

    [Fact]
    public void ASaveReplacesTheFileThroughARename()
    {
        using var h = GameHarness.Start();
        var path = h.SavePath("UserModel");
        // FileShare.Delete lets the save replace the file while this handle is open; on Windows
        // the rename would otherwise be refused.
        using (var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            var old = new StreamReader(reader).ReadToEnd();
            h.Player.playTimes = 77;
            Assert.True(h.Player.SaveEntity());
            // A reader holding the old file still sees it whole: the new text went to a new file.
            reader.Position = 0;
            Assert.Equal(old, new StreamReader(reader).ReadToEnd());
        }
        Assert.Contains("\"playTimes\": 77", h.ReadSave("UserModel"));
    }

    [Fact]
    public void AFullSaveWritesNothingWhenOneFileCannotBeWritten()
    {
        using var h = GameHarness.Start();
        // PatrolModel is left out because its file is about to be swapped for a folder and could
        // not be read back.
        var before = AccountStartTests.SaveFiles.Where(n => n != "PatrolModel").ToDictionary(n => n, h.ReadSave);
        File.Delete(h.SavePath("PatrolModel"));
        Directory.CreateDirectory(h.SavePath("PatrolModel")); // nothing can be renamed over a folder
        h.Player.playTimes = 3;
        h.Player.pathToGlory.freeSpinCount = 4;
        // Clearing the log ties the error found below to saveAll and not to start-up.
        h.Log.Clear();

        Assert.False(h.Player.saveAll());

        Assert.Contains(h.Log.Messages(LogLevel.Error), m => m.StartsWith("Save to file failed: ") && m.Contains("__PatrolModel.json"));
        foreach (var (name, text) in before) Assert.Equal(text, h.ReadSave(name));
        // Temporary names begin with a dot, so this pattern finds leftovers from the files that
        // could be written as well as from the blocked one.
        Assert.Empty(Directory.GetFiles(h.SaveDir, ".*"));
        Assert.False(File.Exists(Path.Combine(h.SaveDir, SaveTransaction.RecordName)));
    }
}
