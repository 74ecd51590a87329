/*
 * Tests that opening UIHomePanel resumes timers stopped by XTimer.PauseAll: the updater's count
 * stays at zero until the panel opens, then rises.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

public class HomePanelTests
{
    [Fact]
    public void ShowingHomeResumesPausedTimers()
    {
        using var f = new UIFixture();
        int ticks = 0;
        XTimer.AddUpdater(_ => ticks++);
        XTimer.PauseAll();
        f.Test.Frames(3);
        Assert.Equal(0, ticks);
        f.UI.OpenUI<UIHomePanel>(null);
        f.Test.Frames(3);
        Assert.True(ticks > 0);
    }
}
