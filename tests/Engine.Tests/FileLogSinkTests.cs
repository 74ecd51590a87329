/*
 * Checks that FileLogSink reports trouble once to its error writer and goes on without throwing,
 * and that it rotates files by size. Two tests give it a target that cannot be written, one
 * failing on write and one already on making the folder. The last uses a real temp folder and
 * reads the files back after the sink is disposed.
 */
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Engine.Tests;

public class FileLogSinkTests
{
    [Fact]
    public void AFullDiskDropsTheLinesSaysSoOnceAndNeverThrows()
    {
        // On Linux every write to this device fails with "no space left". Where it doesn't exist,
        // the test returns early and counts as passed.
        if (!File.Exists("/dev/full")) return; // the full device is how a test gets a disk with no room
        var errors = new StringWriter();
        var sink = new FileLogSink("/dev/full", errors: errors);
        // Over 10,000 characters go out, and Dispose follows, so a failed write has many chances
        // to be reported more than once.
        for (int i = 0; i < 50; i++) sink.Write(LogLevel.Info, "line " + i + new string('x', 200));
        sink.Dispose();
        // A write after Dispose must be harmless too: it may neither throw nor add a second
        // message.
        sink.Write(LogLevel.Error, "after the end");

        var told = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(told);
        Assert.Contains("/dev/full cannot be written", told[0]);
    }

    [Fact]
    public void AFolderThatCannotBeMadeLeavesASinkThatDropsEverything()
    {
        using var dir = new TempDir();
        // A plain file takes the place of the parent folder, so no folder can be created there and
        // the log file can't be opened.
        var blocked = dir.File("blocked", "a file where the folder should be");
        var errors = new StringWriter();
        using var sink = new FileLogSink(Path.Combine(blocked, "game.log"), errors: errors);
        sink.Write(LogLevel.Warning, "dropped");
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void LinesReachTheFileAndRotateAtTheLimit()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, "game.log");
        // Each message is 46 characters, so six make at least 276 and pass the 200-byte limit. The
        // using block closes the sink before the files are read.
        using (var sink = new FileLogSink(path, maxBytes: 200, keep: 2))
            for (int i = 0; i < 6; i++) sink.Write(LogLevel.Info, "line " + i + new string('x', 40));
        Assert.True(File.Exists(path + ".1"));
        // Where the last rotation falls depends on the full length of a line, so the newest line
        // may be in either file.
        Assert.Contains("line 5", File.ReadAllText(path) + File.ReadAllText(path + ".1"));
    }
}
