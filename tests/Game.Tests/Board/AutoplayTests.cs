/*
 * Runs the autoplayer and the battle harness inside the test process, both over chapter 101. The
 * command-line tests call Main directly and judge it by its exit code and by what it writes to the
 * console. The last test plays the chapter through a session instead, and samples the board from a
 * callback that the session runs before a fight.
 */
namespace Blockbound.Game.Tests.Board;

/// <summary>The autoplayer: bad options exit with 2; the first chapter is won through the pointer.</summary>
public class AutoplayTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--chapters")]
    [InlineData("--chapters 103-101")]
    [InlineData("--chapters 101 --runs 0")]
    [InlineData("--chapters 101 --fast")]
    [InlineData("--chapters 101 --jobs 0")]
    public void BadOptionsExitWith2(string line) =>
        Assert.Equal(2, Blockbound.Tools.Autoplay.Program.Main(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public void TheFirstChapterIsWonAndPrintsItsLine()
    {
        var output = new StringWriter();
        var was = Console.Out;
        // The console writer belongs to the whole process, so the old one is put back in a finally
        // block; otherwise a throwing Main would leave later output going into this buffer.
        Console.SetOut(output);
        int code;
        try { code = Blockbound.Tools.Autoplay.Program.Main(new[] { "--chapters", "101", "--seed", "1" }); }
        finally { Console.SetOut(was); }
        Assert.Equal(0, code);
        var line = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("{\"chapter\":101,\"seed\":1,\"result\":\"win\",\"waves\":5,\"waves_won\":5,", line);
    }

    [Fact]
    public void TheHandPlacesWhitePiecesOnLockedCellsThenPressesOk()
    {
        int mostOpen = 0;
        bool unlockLeftOn = false;
        using var s = Blockbound.Tools.BattleHarness.BattleSession.Start(new Blockbound.Tools.BattleHarness.BattleOptions
        {
            PressButtons = true,
            BeforeFight = b =>
            {
                // The callback only keeps the highest count of cells that are not locked and a
                // sticky flag; both are judged after the chapter has ended.
                mostOpen = Math.Max(mostOpen, b.World.CurrentFightModel.blocks.Count(c => c.status != BlockState.LockedState));
                unlockLeftOn |= b.Board!.IsUnlockMode;
            },
        });
        var result = s.PlayChapter(101);
        Assert.Equal("win", result.Result);
        Assert.False(unlockLeftOn);
        // the first chapter deals white pieces: their cells were opened through unlock mode's OK
        Assert.True(mostOpen > 9, $"at most {mostOpen} cells open");
        Assert.Equal(0, s.Errors);
    }
}
