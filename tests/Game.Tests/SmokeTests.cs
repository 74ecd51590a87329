/*
 * Checks that the game has a title that is not empty.
 */
namespace Blockbound.Game.Tests;

public class SmokeTests
{
    [Fact]
    public void TitleIsSet() => Assert.False(string.IsNullOrEmpty(GameInfo.Title));
}
