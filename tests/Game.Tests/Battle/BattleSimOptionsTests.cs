/*
 * Calls the simulation tool's Main inside the test process and reads the exit code from its return
 * value.
 */
namespace Blockbound.Game.Tests.Battle;

/// <summary>The simulation tool refuses bad options with exit code 2 before it starts a game.</summary>
public class BattleSimOptionsTests
{
    /// <summary>
    /// The longer lines each break one thing: no seed, a chapter that is not a number, an option
    /// without its value, and an extra option.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--chapter 101")]
    [InlineData("--chapter x --seed 1")]
    [InlineData("--chapter 101 --seed")]
    [InlineData("--chapter 101 --seed 1 --fast")]
    public void BadOptionsExitWith2(string line) =>
        Assert.Equal(2, Blockbound.Tools.BattleSim.Program.Main(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public void ADataFolderThatIsNotEmptyIsRefused()
    {
        // The random suffix keeps runs from meeting in one folder.
        var dir = Path.Combine(Path.GetTempPath(), "bb-sim-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "keep.txt"), "x");
        try { Assert.Equal(2, Blockbound.Tools.BattleSim.Program.Main(new[] { "--chapter", "101", "--seed", "1", "--data-dir", dir })); }
        finally { Directory.Delete(dir, true); }
    }
}
