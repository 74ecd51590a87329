namespace Blockbound.Game.Tests.Window;

/// <summary>Window tests need a display: without one they skip, except on CI, where they must run.</summary>
internal static class DisplayRequirement
{
    public static void Ensure()
    {
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
                          !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (hasDisplay) return;
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.Fail("CI=true but no display is available: run the tests under xvfb-run");
        Assert.Skip("no display: window tests need a desktop session or xvfb-run");
    }
}
