/*
 * Checks how CommandLine.Parse turns arguments into typed settings, and that it throws
 * CommandLineException for input it can't accept.
 */
using Blockbound.App;

namespace Blockbound.Game.Tests.App;

public class CommandLineTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        // The seed is -3 so that a value starting with a dash must still be read as the value of
        // --seed, not as another option.
        var cl = CommandLine.Parse(new[] { "--data-dir", "d", "--frames", "12", "--screenshot", "s.png", "--headless", "--fixed-dt", "0.02", "--seed", "-3", "--startup-report", "--dev" });
        Assert.Equal("d", cl.DataDir);
        Assert.Equal(12, cl.Frames);
        Assert.Equal("s.png", cl.ScreenshotPath);
        Assert.True(cl.Headless);
        Assert.Equal(0.02, cl.FixedDt);
        Assert.Equal(-3, cl.Seed);
        Assert.True(cl.StartupReport);
        Assert.True(cl.Dev);
        Assert.False(CommandLine.Parse(Array.Empty<string>()).StartupReport);
        Assert.False(CommandLine.Parse(Array.Empty<string>()).Dev);
    }

    /// <summary>
    /// The rows cover an unknown option, a missing value, values out of range (0 frames, a negative
    /// step), text that is no number of the right kind, and an empty path.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--fixed-dt", "-1")]
    [InlineData("--fixed-dt", "abc")]
    [InlineData("--seed", "1.5")]
    [InlineData("--data-dir", "")]
    public void RejectsBadInput(params string[] args) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
}
