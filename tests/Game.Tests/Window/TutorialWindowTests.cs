/*
 * Runs the autoplay tool inside the test process and checks the two tutorial pictures it writes.
 * Autoplay captures the tool's exit code and console text, which must name the screenshot, and
 * BubblePixels then confirms that a dialog bubble is in the picture. The first run starts from a
 * new data folder; the second uses a folder that a --prepare run has filled, so those two calls
 * must share it and keep their order.
 */
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Window;

/// <summary>The tutorial's two window pictures: the captain's first dialog over the board, and the super hero's scene.</summary>
[Collection(WindowCollection.Name)]
public class TutorialWindowTests
{
    /// <summary>
    /// Console.Out is shared by the whole process, so it is restored even if Main throws. The tuple
    /// is evaluated left to right, so the text is read after Main returns.
    /// </summary>
    private static (int Code, string Text) Autoplay(params string[] args)
    {
        var output = new StringWriter();
        var was = Console.Out;
        Console.SetOut(output);
        try { return (Blockbound.Tools.Autoplay.Program.Main(args), output.ToString()); }
        finally { Console.SetOut(was); }
    }

    /// <summary>Pixels of the bubble's cream in the picture's lower quarter.</summary>
    private static int BubblePixels(PngProbe.Info png)
    {
        int n = 0;
        for (int y = png.Height * 3 / 4; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
            {
                int i = (y * png.Width + x) * 4;
                // The upper limit on blue keeps pure white out. Callers require 20 full rows'
                // worth, or 10800 pixels at a width of 540.
                if (png.Rgba[i] > 245 && png.Rgba[i + 1] > 243 && png.Rgba[i + 2] > 232 && png.Rgba[i + 2] < 250) n++;
            }
        return n;
    }

    [Fact]
    public void TheDialogAndTheSuperHeroScenesArePictured()
    {
        DisplayRequirement.Ensure();
        var shots = AppProcess.TempDir();
        var (code, text) = Autoplay("--tutorial", "--window", "--screenshots", shots, "--data-dir", AppProcess.TempDir());
        Assert.Equal(0, code);
        Assert.Contains("\"screenshot\":\"tutorial-dialog.png\"", text);
        var dialog = PngProbe.Read(Path.Combine(shots, "tutorial-dialog.png"));
        Assert.True(dialog.DistinctColours > 200, $"dialog: {dialog.DistinctColours} colours");
        Assert.True(BubblePixels(dialog) > dialog.Width * 20, $"dialog: {BubblePixels(dialog)} bubble pixels");

        var player = AppProcess.TempDir();
        var (prepared, preparation) = Autoplay("--prepare", "superhero", "--data-dir", player);
        Assert.Equal(0, prepared);
        Assert.Contains("\"index\":15", preparation);
        (code, text) = Autoplay("--tutorial", "--window", "--screenshots", shots, "--data-dir", player);
        Assert.Equal(0, code);
        Assert.Contains("\"screenshot\":\"tutorial-superhero.png\"", text);
        var hero = PngProbe.Read(Path.Combine(shots, "tutorial-superhero.png"));
        Assert.True(hero.DistinctColours > 200, $"super hero: {hero.DistinctColours} colours");
        Assert.True(BubblePixels(hero) > hero.Width * 20, $"super hero: {BubblePixels(hero)} bubble pixels");
    }
}
