/*
 * Tests the short messages shown by GRunningTip.Show, from their first position to their removal.
 * Tips are found by node name under the UI canvas, and their progress is read from the anchored Y
 * position, which starts at 150 by default. Frames are stepped by hand at 60 to the second, so
 * waiting, rising and removal fall on known frame counts.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

public class RunningTipTests
{
    /// <summary>
    /// Skips destroyed nodes and copies the result into a list, so a test can go on reading a tip
    /// after the canvas has dropped it.
    /// </summary>
    private static List<Node> Tips() =>
        Node.FindInScene("Root/UICanvas")!.Transform.Children.Select(c => c.Node).Where(n => n.Name == "_running_text" && n.IsAlive).ToList();

    private static float Y(Node tip) => ((UIRect)tip.Transform).AnchoredPosition.Y;

    [Fact]
    public void ADeckOfTooFewHeroesShowsItsTipFromTheStart()
    {
        using var f = new UIFixture();
        var roster = f.Game.Context.Player.heroInfo;
        roster.RemoveFromDeployed(roster.deployedHeroes[0].id);

        // The check does more than return false: it shows the tip itself, and the test never calls
        // Show.
        Assert.False(roster.CheckDeployedValid());

        var tip = Assert.Single(Tips());
        Assert.Equal("Insufficient heroes available!", tip.GetComponent<UILabel>()!.Layout.DebugText().TrimEnd('\n'));
        Assert.Equal(150, Y(tip));
    }

    [Fact]
    public void ATipShowsAtOnceWaitsRisesAndGoesAway()
    {
        using var f = new UIFixture();
        // An empty text makes no tip at all.
        GRunningTip.Show("");
        Assert.Empty(Tips());

        GRunningTip.Show("Not enough tokens!");
        GRunningTip.Show("Need more golds!");
        var tips = Tips();
        Assert.Equal(2, tips.Count);
        Assert.All(tips, t => Assert.Equal(150, Y(t)));
        var label = tips[0].GetComponent<UILabel>()!;
        // "#FFFFF" cannot be read: the tag is consumed and the label's own colour is used.
        Assert.Equal("Not enough tokens!", label.Layout.DebugText().TrimEnd('\n'));
        Assert.All(label.Layout.Glyphs, g => Assert.Null(g.Color));
        Assert.Equal("DejaVu Sans Bold", label.Font.Name);
        Assert.Equal(48, label.FontSize);
        var canvas = tips[0].GetComponent<UICanvas>()!;
        Assert.True(canvas.OverrideSorting);
        Assert.Equal(8000, canvas.SortingOrder);
        Assert.Equal(ObjectLayers.UI, tips[0].Layer);

        f.Test.Frames(40); // 0.67 s: still waiting
        Assert.Equal(150, Y(tips[0]));
        f.Test.Frames(40); // 1.33 s: rising (in-quint starts slowly)
        // The lower bound sits just above 150 because the rise has barely begun, yet it must have
        // left its start.
        Assert.InRange(Y(tips[0]), 150.001f, 400);
        Assert.True(label.IsFading);
        f.Test.Frames(40); // 2 s: both gone
        Assert.Empty(Tips());
    }

    [Fact]
    public void ATipShownWhileTheGameIsPausedWaitsUntilTimeRunsAgain()
    {
        using var f = new UIFixture();
        f.Game.Engine.Time.TimeScale = 0;
        GRunningTip.Show("AD is not ready,please try again later.");
        var tip = Tips().Single();
        // 180 frames are 3 seconds, longer than the 2 seconds in which an unpaused tip is gone, so
        // a tip running on unscaled time would fail here.
        f.Test.Frames(180);
        Assert.Equal(150, Y(tip));
        Assert.True(tip.IsAlive);
        f.Game.Engine.Time.TimeScale = 1;
        // The wait counts from the moment time runs again: after 50 frames (0.83 s) the tip is
        // rising, and after 110 (1.83 s) it is gone.
        f.Test.Frames(50);
        Assert.True(Y(tip) > 150);
        f.Test.Frames(60);
        Assert.False(tip.IsAlive);
    }

    [Fact]
    public void AWorldPositionStartsTheTipAtThatPointOfTheCanvasAndASingleLineKeepsItsHeight()
    {
        using var f = new UIFixture();
        GRunningTip.Show("Load Fail!", useDefaultPos: false, pos: new Vector2(1, 2), multyLine: false);
        var tip = Tips().Single();
        // the canvas sits on the camera, which the battle has put on the board view
        var cam = Main.Instance!.context!.Camera;
        // The camera shows 2 * OrthographicSize world units from bottom to top, and the canvas
        // spreads 1920 units over them. A world point becomes a canvas point by subtracting the
        // camera's position and multiplying by this factor.
        float unitsPerWorld = 1920f / (2 * cam.OrthographicSize);
        var ap = ((UIRect)tip.Transform).AnchoredPosition;
        Assert.Equal((1 - cam.Transform.Position.X) * unitsPerWorld, ap.X, 2);
        Assert.Equal((2 - cam.Transform.Position.Y) * unitsPerWorld, ap.Y, 2);
        var rect = (UIRect)tip.Transform;
        // With multyLine off the height stays at 100, while the width has to exceed 150.
        Assert.Equal(100, rect.Size.Y, 3);
        Assert.True(rect.Size.X > 150);
    }
}
