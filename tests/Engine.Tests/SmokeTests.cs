/*
 * Checks that the engine reports a name that isn't empty.
 */
namespace Blockbound.Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void EngineNameIsSet() => Assert.False(string.IsNullOrEmpty(EngineInfo.Name));
}
