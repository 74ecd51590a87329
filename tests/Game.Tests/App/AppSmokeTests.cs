/*
 * Runs the built app through AppProcess and judges it from outside, by its exit code, its captured
 * output and error text, and the files it leaves. A clean headless run must end with 0, while a
 * start that is refused must end with 2 and a message on the error stream.
 */
namespace Blockbound.Game.Tests.App;

public class AppSmokeTests
{
    [Fact]
    public void HeadlessRunOf60FramesExitsCleanlyAndLogs()
    {
        var dir = AppProcess.TempDir();
        var r = AppProcess.Run(new[] { "--headless", "--frames", "60", "--data-dir", dir });
        Assert.True(r.ExitCode == 0, r.Error + r.Output);
        Assert.Contains("全部初始化完成", r.Output);
        Assert.True(File.Exists(Path.Combine(dir, "game.log")));
    }

    [Fact]
    public void WithoutDisplayAWindowRunExitsWithCode2AndAMessage()
    {
        // Without --headless the run takes the window path. Both variables are listed because an
        // X11 or a Wayland session alone could supply a display.
        var r = AppProcess.Run(new[] { "--frames", "1" }, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("no display found; run under a desktop session, or pass --headless", r.Error);
    }

    [Fact]
    public void BadOptionPrintsUsageAndExitsWith2()
    {
        var r = AppProcess.Run(new[] { "--frames", "x" });
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("usage:", r.Error);
    }

    [Fact]
    public void ADataDirThatIsAFileExitsWithCode2AndAMessage()
    {
        var file = Path.Combine(AppProcess.TempDir(), "taken");
        File.WriteAllText(file, "not a folder");
        // A path below a regular file can't be created as a folder, so both forms of the fault are
        // tried.
        var inside = Path.Combine(file, "below");
        foreach (var dir in new[] { file, inside })
        {
            var r = AppProcess.Run(new[] { "--headless", "--frames", "1", "--data-dir", dir });
            Assert.Equal(2, r.ExitCode);
            Assert.Contains("cannot use the data directory " + dir + ": ", r.Error);
            // .NET stack trace lines begin with this text, so a raw exception dump fails here.
            Assert.DoesNotContain("   at ", r.Error);
        }
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
