using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

public class HomePanelTests
{
    [Fact]
    public void HomeFinishesLoadingThenItsStartButtonOpensTheBoard()
    {
        using var f = new UIFixture();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.Game.RunUntil(() => home.RealShown);
        Assert.Equal(1f, home.LoadingProgress);
        Assert.True(Main.Instance!.isRealEnterPlayGame);
        Assert.False(home.gameObject.Find("Board/Panel/Loading")!.ActiveSelf);
        var start = home.GetComponent<UIButton>("m_Button_Start")!;
        var center = UICoords.ScreenBounds(start.Transform as UIRect ?? throw new InvalidOperationException()).Center;
        f.Test.Backend.InjectPointerDown(center);
        f.Test.Backend.InjectPointerUp(center);
        f.Test.Frames(1);
        Assert.True(f.UI.IsUIShowing<Blockbound.Game.Board.LevelBattlePanel>());
        Assert.Equal(0, Main.Instance!.context!.Player.waveIndex);
    }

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
