/*
 * Runs the autoplayer's Main inside the test process, on chapter 101 with a window, and judges it
 * by the text it prints and the PNG files it leaves in a temp folder. The text is checked first,
 * so the pictures are read only after a run that returned 0 and reported a win. PngProbe then
 * decodes the pictures, which are tested for colour variety, for red life bars and for a clear
 * difference between board and fight.
 */
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Window;

/// <summary>The autoplayer in a window: the board with its placed pieces, the fight, the card choice and the settlement, as pictures.</summary>
[Collection(WindowCollection.Name)]
public class AutoplayWindowTests
{
    [Fact]
    public void AWindowRunOfTheFirstChapterWritesTheBoardTheFightTheCardsAndTheSettlement()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        var output = new StringWriter();
        var was = Console.Out;
        // The console writer is shared by the whole process, so it goes back in a finally: if Main
        // throws, later output must not land in this buffer.
        Console.SetOut(output);
        int code;
        try { code = Blockbound.Tools.Autoplay.Program.Main(new[] { "--chapters", "101", "--window", "--screenshots", dir }); }
        finally { Console.SetOut(was); }
        Assert.Equal(0, code);
        var text = output.ToString();
        Assert.Contains("\"screenshot\":\"board\"", text);
        Assert.Contains("\"screenshot\":\"fight\"", text);
        Assert.Contains("\"screenshot\":\"cards\"", text);
        Assert.Contains("\"screenshot\":\"settlement\"", text);
        Assert.Contains("\"result\":\"win\"", text);
        Assert.DoesNotContain("\"board_pieces\":0", text);
        var board = PngProbe.Read(Path.Combine(dir, "board.png"));
        var fight = PngProbe.Read(Path.Combine(dir, "fight.png"));
        Assert.True(board.DistinctColours > 200, $"board: {board.DistinctColours} colours");
        Assert.True(fight.DistinctColours > 200, $"fight: {fight.DistinctColours} colours");
        // the fight shows the actors' bars: the monsters' red life bars
        int red = 0;
        // Four bytes make a pixel, so a step of 4 visits each pixel once; alpha plays no part.
        for (int i = 0; i < fight.Rgba.Length; i += 4)
            if (fight.Rgba[i] > 190 && fight.Rgba[i + 1] < 90 && fight.Rgba[i + 2] < 90) red++;
        Assert.True(red > 30, $"fight: {red} bar-red pixels");
        int differing = 0;
        for (int i = 0; i < board.Rgba.Length && i < fight.Rgba.Length; i += 4)
            if (Math.Abs(board.Rgba[i] - fight.Rgba[i]) + Math.Abs(board.Rgba[i + 1] - fight.Rgba[i + 1]) + Math.Abs(board.Rgba[i + 2] - fight.Rgba[i + 2]) > 30) differing++;
        Assert.True(differing > board.Width * board.Height / 5, $"only {differing} pixels differ");
        foreach (var name in new[] { "cards", "settlement" })
        {
            var shot = PngProbe.Read(Path.Combine(dir, name + ".png"));
            Assert.True(shot.DistinctColours > 200, $"{name}: {shot.DistinctColours} colours");
        }
    }
}
