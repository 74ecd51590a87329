/*
 * Simulates a disk that refuses writes and checks that a failed save returns false without
 * throwing, leaves the files as they were and tells the player at a limited rate. The fault goes
 * in through the static SaveTransaction.FileSystem after the harness has started, and it affects
 * each save made until that field is set again.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class SaveFailureTests
{
    private static List<string> TipsShown(GameHarness h) =>
        h.Log.Messages(LogLevel.Warning).Where(m => m.StartsWith(SaveFailureReport.TipText)).ToList();

    /// <summary>
    /// Counts living tip nodes directly under the canvas, and gives 0 when the canvas is not found.
    /// </summary>
    private static int TipNodes() =>
        Node.FindInScene("Root/UICanvas")?.Transform.Children.Count(c => c.Node.Name == "_running_text" && c.Node.IsAlive) ?? 0;

    [Fact]
    public void OnAFullDiskNothingIsRenamedNothingThrowsAndTheTipShowsOnceAMinute()
    {
        using var h = GameHarness.Start();
        var before = AccountStartTests.SaveFiles.ToDictionary(n => n, h.ReadSave);
        SaveTransaction.FileSystem = new FaultyFileSystem { DiskFull = true };
        h.Player.playTimes = 3;
        h.Player.patrolModel.currentRapidCount = 3;

        // Three ways to save, whole set, grant and single model, fail in a row: three errors are
        // logged but one tip is shown.
        Assert.False(h.Player.saveAll());
        Assert.False(h.Player.SaveAfterGrant(h.Player.patrolModel));
        Assert.False(h.Player.SaveEntity());

        Assert.Equal(new[] { "Progress could not be saved (disk full)" }, TipsShown(h));
        Assert.Equal(1, TipNodes());
        Assert.Equal(3, h.Log.Messages(LogLevel.Error).Count(m => m.StartsWith("Save to file failed: ") && m.Contains("No space left")));
        Assert.Equal(before, AccountStartTests.SaveFiles.ToDictionary(n => n, h.ReadSave));
        // Temporary files begin with a dot, so this proves the failed writes left none behind.
        Assert.Empty(Directory.GetFiles(h.SaveDir, ".*"));
        Assert.False(File.Exists(Path.Combine(h.SaveDir, SaveTransaction.RecordName)));

        // At 59 seconds the tip is still held back; two more make 61, past the minute, and the
        // second tip appears.
        h.Clock.Advance(TimeSpan.FromSeconds(59));
        h.Player.SaveEntity();
        Assert.Single(TipsShown(h));
        h.Clock.Advance(TimeSpan.FromSeconds(2));
        h.Player.SaveEntity();
        Assert.Equal(2, TipsShown(h).Count);
    }

    [Fact]
    public void AfterASaveThatWorkedTheNextFailureShowsTheTipAgain()
    {
        using var h = GameHarness.Start();
        var faulty = new FaultyFileSystem { DiskFull = true };
        SaveTransaction.FileSystem = faulty;
        // each save has something new to write (a file that already holds its bytes is left alone)
        h.Player.playTimes = 1;
        // The clock is not moved in this test, so the second tip can come only from the successful
        // save in between, not from a minute passing.
        h.Player.SaveEntity();
        faulty.DiskFull = false;
        Assert.True(h.Player.SaveEntity());
        faulty.DiskFull = true;
        h.Player.playTimes = 2;
        h.Player.SaveEntity();
        Assert.Equal(2, TipsShown(h).Count);
    }

    [Theory]
    [InlineData("access", "access denied")]
    [InlineData("read-only", "read-only disk")]
    [InlineData("other", "write error")]
    public void TheTipSaysInAFewWordsWhy(string kind, string words)
    {
        // IOException takes the number as its HResult. A kind other than the two named ones falls
        // to the last arm and gets the general wording.
        Exception ex = kind switch
        {
            "access" => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only" => new IOException("Read-only file system", 30),
            _ => new IOException("Input/output error", 5),
        };
        Assert.Equal(words, SaveFailureReport.Reason(ex));
    }
}
