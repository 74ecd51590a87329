using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Window;

/// <summary>The tours in a window: each writes its screen's picture, named by class, showing the game's art.</summary>
[Collection(WindowCollection.Name)]
public class TourWindowTests
{
    [Fact]
    public void ToursInAWindowWriteTheirScreensPictures()
    {
        DisplayRequirement.Ensure();
        var shots = Environment.GetEnvironmentVariable("BLOCKBOUND_SHOTS") ?? AppProcess.TempDir();
        var dir = Tours.Tours.Prepared();
        try
        {
            // One screen of each group; the full list runs the same way, only longer.
            var run = Tours.Tours.Command("--tour", "home,shop,gacha", "--data-dir", dir, "--window", "--screenshots", shots);
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.Equal(3, run.Lines.Count);
            foreach (var line in run.Lines)
            {
                var png = PngProbe.Read(Path.Combine(shots, (string)line["screen"]! + ".png"));
                Assert.Equal((540, 960), (png.Width, png.Height));
                Assert.True(png.DistinctColours > 500, $"{line["screen"]}: only {png.DistinctColours} colours");
            }
        }
        finally { Tours.Tours.Delete(dir); }
    }
}
