using System.Diagnostics;
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Window;

/// <summary>The gallery in a real window: its screenshot of the first heroes page is a picture with a figure in every cell.</summary>
[Collection(WindowCollection.Name)]
public class GalleryWindowTests
{
    private static (int ExitCode, string Output) RunGallery(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gallery.dll"));
        psi.ArgumentList.Add("--content");
        psi.ArgumentList.Add(Content.ContentTree.OfRepository().ContentDirectory);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the gallery did not quit in time");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    [Fact]
    public void TheHeroesPageScreenshotShowsAFigureInEveryCell()
    {
        DisplayRequirement.Ensure();
        var shot = Path.Combine(AppProcess.TempDir(), "gallery.png");
        // A fixed step gives the same poses every run: at one second no figure is in a clip that hides it (a flash, a fade-in).
        var (code, output) = RunGallery("--frames", "60", "--fixed-dt", "0.0166667", "--screenshot", shot, "--page", "0");
        Assert.True(code == 0, output);
        Assert.True(File.Exists(shot), "no screenshot written: " + output);
        var png = PngProbe.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours > 1000, $"only {png.DistinctColours} colours: the figures did not draw");

        // The first page holds 20 heroes on a 5 x 4 grid below the title; each cell must hold painted pixels
        // (outline-dark and bright ones), not only the background and a label.
        var background = png.Pixel(2, 2);
        int cellW = png.Width / 5, top = 96, cellH = (png.Height - top - 20) / 4;
        var empty = new List<string>();
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 5; col++)
        {
            int painted = 0;
            for (int y = top + row * cellH; y < top + row * cellH + cellH - 40; y += 2)
            for (int x = col * cellW + 4; x < (col + 1) * cellW - 4; x += 2)
            {
                var c = png.Pixel(x, y);
                if (Math.Abs(c.R - background.R) + Math.Abs(c.G - background.G) + Math.Abs(c.B - background.B) > 60) painted++;
            }
            if (painted < 150) empty.Add($"cell {col},{row}: {painted} painted samples");
        }
        Assert.True(empty.Count == 0, string.Join("; ", empty));
    }

    [Fact]
    public void TheBenchPrintsItsFrameRate()
    {
        DisplayRequirement.Ensure();
        var (code, output) = RunGallery("--bench", "--actors", "40", "--frames", "60");
        Assert.True(code == 0, output);
        Assert.Matches(@"bench: 40 skeletal actors at 540x960: [0-9.]+ fps", output);
    }
}
