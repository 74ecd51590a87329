/*
 * Tests the home panel's two animations through the scales and alpha they write. The title is
 * checked on a bare copy of the panel's template, which must snap on waking and end at full size.
 * The start button is checked on the fixture's own panel, once RealShown is true.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

public class HomeTweenTests
{
    [Fact]
    public void TheTitlePopsInFromItsTemplate()
    {
        using var f = new UIFixture();
        var template = f.Test.Engine.Resources.Load<Node>(GamePath.UISystemPanelPath(nameof(UIHomePanel)))!;
        var templateTitle = template.Find("Title")!;

        var copy = Templates.Instantiate(template);
        var title = copy.Find("Title")!;
        var group = title.GetComponent<UIGroup>()!;
        Assert.Equal(0f, group.Alpha); // snapped when it woke: it never shows at full size first
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), title.Transform.LocalScale);

        f.Test.Frames(60);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(Vector3.One, title.Transform.LocalScale);
        // The template's title must stay untouched, or later copies would start from a half-played
        // state.
        Assert.Equal(1f, templateTitle.GetComponent<UIGroup>()!.Alpha);
        Assert.Equal(Vector3.One, templateTitle.Transform.LocalScale);
    }

    [Fact]
    public void TheStartButtonBreathesOnceItShows()
    {
        using var f = new UIFixture();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.Game.RunUntil(() => home.RealShown);
        var button = home.GetComponent<UIButton>("m_Button_Start")!.Transform;

        // Tracks the extremes over 240 frames, since single frames may miss the exact turning
        // points of the 1 to 1.05 swing; the ranges leave room for that.
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 240; i++)
        {
            f.Test.Frames(1);
            low = Math.Min(low, button.LocalScale.X);
            high = Math.Max(high, button.LocalScale.X);
            Assert.Equal(1f, button.LocalScale.Z);
        }

        Assert.InRange(low, 1f, 1.005f);
        Assert.InRange(high, 1.045f, 1.05f);
    }
}
