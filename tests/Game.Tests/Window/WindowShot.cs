using Blockbound.Engine.RaylibBackend;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Window;

/// <summary>A screenshot of a harness session's window: asked for, written on the next frame.</summary>
internal static class WindowShot
{
    public static void Take(RaylibBackend backend, BattleSession s, string path)
    {
        Assert.True(backend.RequestScreenshot(path));
        s.Step();
        Assert.True(backend.LastScreenshotOk, "the screenshot was not written");
    }
}
