/*
 * Launches the game through AppProcess for 120 frames with a temporary data folder, then reads
 * back the screenshot it leaves and checks its size and number of colours.
 */
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Window;

[Collection(WindowCollection.Name)]
public class WindowSmokeTests
{
    [Fact]
    public void RealWindowRuns120FramesAndWritesANonBlankScreenshot()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        var shot = Path.Combine(dir, "shot.png");
        var r = AppProcess.Run(new[] { "--frames", "120", "--screenshot", shot, "--data-dir", dir });
        // Checked before the file, so that a failed start is reported with the process's own error
        // and output.
        Assert.True(r.ExitCode == 0, r.Error + r.Output);
        Assert.True(File.Exists(shot), "no screenshot written");
        var png = PngProbe.Read(shot);
        Assert.True(png.Width >= 270 && png.Height >= 480, $"unexpected size {png.Width}x{png.Height}");
        Assert.True(png.DistinctColours > 4, "the screenshot is blank");
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}
