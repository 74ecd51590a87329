/*
 * Opens the draw screen on a home fixture and taps the toggle once, checking that the model's
 * isJumpAni flag and the visibility of the check node turn from off to on together.
 */
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

/// <summary>The draw screen's skip switch shows its state by its check.</summary>
public class GachaSkipToggleTests
{
    [Fact]
    public void TheCheckFollowsTheSkipSwitch()
    {
        using var h = new HomeFixture(p => p.userGachaModel.CheckIsLock());
        var s = h.UI.OpenUI<GachaPanel>(null);
        h.F.Seconds(0.2f);
        var check = s.gameObject.Find("contianer/Down/Toggle/Box/Check")!;
        Assert.False(h.Player.userGachaModel.isJumpAni);
        Assert.False(check.ActiveSelf);
        h.Tap(s.gameObject.Find("contianer/Down/Toggle")!);
        Assert.True(h.Player.userGachaModel.isJumpAni);
        Assert.True(check.ActiveSelf);
    }
}
