/*
 * Checks the UI widgets through what a player or caller would see: toggles, layouts, fitters,
 * fades, scrolling, text input, sliders, filled images and tweens. Each test builds its own
 * UITestScene and adds components to its nodes. Input is injected at window pixels converted by
 * UITestScene.Screen and takes effect when a frame runs, while layout results are read at once
 * without a frame. Where order matters, listeners write to a log that is compared as a whole.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void ToggleGroupTurnsTheOldOneOffBeforeTheNewOneOnAndSilentSetsNotifyNobody()
    {
        using var s = new UITestScene();
        var group = s.Canvas.Node.AddComponent<UIToggleGroup>();
        var log = new List<string>();
        // The image gives the toggle an area that can be tapped. The listener is added after the
        // group is set, so the log holds only what happens once the toggle has joined.
        UIToggle Make(string name, float x)
        {
            var t = s.Image(name, new Vector2(x, 0), new Vector2(100, 100)).Node.AddComponent<UIToggle>();
            t.Group = group;
            t.Changed.Add(on => log.Add($"{name}:{on}"));
            return t;
        }
        var a = Make("A", -200);
        var b = Make("B", 200);
        a.IsOn = true;
        s.Tap(new Vector2(200, 0));
        // A:True comes from setting IsOn in code, the other two from the tap: A is told it is off
        // before B is told it is on, so listeners never hear of two toggles on.
        Assert.Equal(new[] { "A:True", "A:False", "B:True" }, log);

        log.Clear();
        s.Tap(new Vector2(200, 0)); // the only one on stays on
        Assert.True(b.IsOn);
        // The silent setter still keeps the group's rule of one toggle on, so B goes off as well,
        // also without a notification.
        a.SetIsOnWithoutNotify(true);
        Assert.False(b.IsOn);
        // Covers both steps since the log was cleared: the second tap on B and the silent switch
        // to A.
        Assert.Empty(log);
    }

    [Fact]
    public void LayoutGroupsPlaceChildrenImmediatelyAndSkipInactiveOnes()
    {
        using var s = new UITestScene();
        var col = s.Rect("Column", Vector2.Zero, new Vector2(300, 600));
        var layout = col.AddComponent<UIColumnLayout>();
        // The third value is the top inset of 20 that the checks below subtract from the column's
        // top edge at y = 300.
        layout.Padding = new UIPadding(10, 10, 20, 0);
        layout.Spacing = 5;
        var items = Enumerable.Range(0, 3).Select(i => s.Rect($"Item{i}", Vector2.Zero, new Vector2(100, 50), col)).ToList();
        // The local position is that of the pivot, so adding Rect.YMax gives the top edge wherever
        // the pivot is.
        float Top(Node n) => ((UIRect)n.Transform).LocalPosition.Y + ((UIRect)n.Transform).Rect.YMax;
        Assert.Equal(300 - 20, Top(items[0]), 3);
        // One step down is the item's height of 50 plus the spacing of 5.
        Assert.Equal(300 - 20 - 55, Top(items[1]), 3);
        // The inactive item gives up its place and its spacing, so the second item moves to the
        // top without a frame being run.
        items[0].SetActive(false);
        Assert.Equal(300 - 20, Top(items[1]), 3);
        Assert.Equal(300 - 20 - 55, Top(items[2]), 3);

        var fitter = col.AddComponent<UIFitToContent>();
        fitter.VerticalFit = UIFitMode.PreferredSize;
        // Two active items: top inset 20, two heights of 50 and one gap of 5 make 125. With the
        // third back on it is 180.
        Assert.Equal(20 + 50 + 5 + 50, ((UIRect)col.Transform).Size.Y, 3);
        items[0].SetActive(true);
        Assert.Equal(20 + 3 * 50 + 2 * 5, ((UIRect)col.Transform).Size.Y, 3);

        var grid = s.Rect("Grid", Vector2.Zero, new Vector2(330, 400)).AddComponent<UIGridLayout>();
        grid.CellSize = new Vector2(100, 100);
        grid.GridSpacing = new Vector2(10, 10);
        // The cells start at 1 x 1 and take their size from the grid, so their centres lie half a
        // cell, 50 units, in from the edges.
        var cells = Enumerable.Range(0, 4).Select(i => s.Rect($"Cell{i}", Vector2.Zero, Vector2.One, grid.Node)).ToList();
        Assert.Equal(new Vector3(-165 + 50, 200 - 50, 0), cells[0].Transform.LocalPosition);
        // Three cells and two gaps need 320 of the 330 units and a fourth would need 430, so cell
        // 3 starts the second row, its centre 100 + 10 + 50 = 160 below the top.
        Assert.Equal(new Vector3(-165 + 50, 200 - 160, 0), cells[3].Transform.LocalPosition); // three fit per row
    }

    [Fact]
    public void AFitterSizesALabelToItsTextInTheSameCall()
    {
        using var s = new UITestScene();
        var label = s.Rect("Label", Vector2.Zero, new Vector2(10, 10)).AddComponent<UILabel>();
        label.FontSize = 48;
        var fit = label.Node.AddComponent<UIFitToContent>();
        fit.HorizontalFit = UIFitMode.PreferredSize;
        fit.VerticalFit = UIFitMode.PreferredSize;
        // Set after the fitter is in place, so it is the text change itself that must resize the
        // label from its 10 x 10 start.
        label.Text = "Not enough tokens!";
        var size = label.Rect.Size;
        var (w, h) = TextLayout.Measure("Not enough tokens!", label.Style, 0);
        Assert.Equal(w, size.X, 3);
        Assert.Equal(h, size.Y, 3);
        label.Text = "Not enough tokens! Not enough tokens!";
        // The text is a little more than doubled; a label that wrapped at its old width would stay
        // far below this bound.
        Assert.True(label.Rect.Size.X > size.X * 1.9f);
    }

    [Fact]
    public void CrossFadeOnUnscaledTimeRunsWhileTheGameIsPaused()
    {
        using var s = new UITestScene();
        var img = s.Image("Img", Vector2.Zero, new Vector2(10, 10));
        s.Engine.Time.TimeScale = 0;
        img.CrossFadeAlpha(0, 0.5f, ignoreTimeScale: true);
        // The counterpart on game time: with a time scale of 0 it must not move at all, hence the
        // exact comparison with 1 below.
        var held = s.Image("Held", Vector2.Zero, new Vector2(10, 10));
        held.CrossFadeAlpha(0, 0.5f, ignoreTimeScale: false);
        s.T.Frames(15); // 0.25 s
        Assert.Equal(0.5f, img.FadeTint.A, 1);
        Assert.Equal(1f, held.FadeTint.A);
        // 35 frames in all are about 0.58 s, past the half second, so the fade must rest exactly
        // on its target and report that it is over.
        s.T.Frames(20);
        Assert.Equal(0f, img.FadeTint.A);
        Assert.False(img.IsFading);
    }

    [Fact]
    public void ScrollViewDragsContentWithinItsEdgesAndReportsNormalizedPosition()
    {
        using var s = new UITestScene();
        var view = s.Image("View", Vector2.Zero, new Vector2(400, 400));
        view.Node.AddComponent<UIClipMask>();
        var scroll = view.Node.AddComponent<UIScrollView>();
        var content = (UIRect)s.Rect("Content", Vector2.Zero, Vector2.Zero, view.Node).Transform;
        // Anchored along the view's top edge with the pivot at the top centre, so an anchored y of
        // 0 shows the top. The content is 1000 high in a view of 400, which leaves 600 units to
        // scroll.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 1000));
        scroll.Content = content;
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        // The drag starts where the threshold was crossed (100 units up); from there 200 units more.
        s.T.Backend.InjectPointerDown(UITestScene.Screen(Vector2.Zero));
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(0, 100)));
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(0, 300)));
        s.T.Backend.InjectPointerUp(UITestScene.Screen(new Vector2(0, 300)));
        // The press, both moves and the release are all handled in this one frame.
        s.T.Frames(1);
        Assert.Equal(200, content.AnchoredPosition.Y, 2);
        // 1 is the top and 0 the bottom, so 200 of 600 units scrolled leaves about 0.667.
        Assert.Equal(1 - 200f / 600f, scroll.VerticalNormalizedPosition, 3);

        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(600, content.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 5; // clamped
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void InputFieldTakesTypedTextSubmitsAndDeselects()
    {
        using var s = new UITestScene();
        var box = s.Image("Name", Vector2.Zero, new Vector2(400, 100));
        var input = box.Node.AddComponent<UITextInput>();
        input.TextLabel = s.Rect("Text", Vector2.Zero, new Vector2(400, 100), box.Node).AddComponent<UILabel>();
        // The label covers the whole box, so it is taken out of hit testing for the tap to reach
        // the input field.
        input.TextLabel.RaycastTarget = false;
        var log = new List<string>();
        input.Selected.Add(t => log.Add("select:" + t));
        input.Changed.Add(t => log.Add("changed:" + t));
        input.Submitted.Add(t => log.Add("submit:" + t));
        input.Deselected.Add(t => log.Add("deselect:" + t));
        // Gives the field a starting text without a "changed:Al" entry, which the exact log below
        // would reveal.
        input.SetTextWithoutNotify("Al");
        s.Tap(Vector2.Zero);
        s.T.Backend.InjectText("ex");
        s.T.Frames(1);
        s.T.Backend.InjectKey(Backend.KeyCodes.Enter);
        s.T.Frames(1);
        // The two typed letters arrive together and make one change. Enter submits first and then
        // takes the focus away.
        Assert.Equal(new[] { "select:Al", "changed:Alex", "submit:Alex", "deselect:Alex" }, log);
        Assert.False(input.IsFocused);

        log.Clear();
        s.Tap(Vector2.Zero);
        // The box reaches only 50 units up from the centre, so this tap misses it; losing the
        // focus this way does not submit.
        s.Tap(new Vector2(0, 500)); // elsewhere
        Assert.Equal(new[] { "select:Alex", "deselect:Alex" }, log);
    }

    [Fact]
    public void SlidersFollowThePointerAndImagesFillAndSizeThemselves()
    {
        using var s = new UITestScene();
        var bar = s.Image("Bar", Vector2.Zero, new Vector2(400, 40));
        var slider = bar.Node.AddComponent<UISlider>();
        var fill = (UIRect)s.Rect("Fill", Vector2.Zero, Vector2.Zero, bar.Node).Transform;
        fill.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        // Lies outside the values the slider gives here, so a missing notification cannot pass for
        // a result.
        float seen = -1;
        slider.Changed.Add(v => seen = v);
        s.Tap(new Vector2(100, 0));
        // The bar runs from -200 to 200, so a tap at 100 is 300 of 400 units along it; the fill
        // takes the same share of the width.
        Assert.Equal(0.75f, seen, 3);
        Assert.Equal(300, fill.Size.X, 2);

        var tex = new Texture(64, 32);
        var img = s.Image("Icon", Vector2.Zero, new Vector2(10, 10));
        img.Sprite = new Sprite(tex, new RectF(0, 0, 64, 32), new Vector2(0.5f), pixelsPerUnit: 200);
        img.SetNativeSize();
        // At 200 pixels per unit a sprite's native size is half its pixels, so 64 x 32 becomes 32
        // x 16.
        Assert.Equal(new Vector2(32, 16), img.Rect.Size);
    }

    [Theory]
    [InlineData(UIFillMethod.Horizontal, 0, 0.25f, 220f, 245f, 355f, 405f)]   // left quarter
    [InlineData(UIFillMethod.Horizontal, 1, 0.25f, 295f, 320f, 355f, 405f)]   // right quarter
    [InlineData(UIFillMethod.Vertical, 1, 0.5f, 220f, 320f, 355f, 380f)]      // top half
    [InlineData(UIFillMethod.Radial360, 0, 0.5f, 270f, 320f, 355f, 405f)]     // clockwise from the top: the right half
    public void FilledImagesDrawOnlyTheirPart(UIFillMethod method, int origin, float amount, float xMin, float xMax, float yMin, float yMax)
    {
        using var s = new UITestScene();
        var img = s.Image("Fill", new Vector2(0, 200), new Vector2(200, 100));
        img.Type = UIImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        s.T.Frames(1);
        // The extremes are swapped at the start so that the first quad replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // A filled image may need several quads, so their bounds are joined. The image is the only
        // graphic in the scene, which is why the first batch is enough.
        foreach (var cmd in RenderSystem.For(s.Engine).DrawList.Sorted()[0].Commands)
        {
            min = Vector2.Min(min, cmd.Quad.Bounds.Min);
            max = Vector2.Max(max, cmd.Quad.Bounds.Max);
        }
        // The whole image spans x 220..320 and y 355..405 in the window.
        Assert.Equal(xMin, min.X, 1);
        Assert.Equal(xMax, max.X, 1);
        Assert.Equal(yMin, min.Y, 1);
        Assert.Equal(yMax, max.Y, 1);
    }

    [Fact]
    public void TweensDriveRectanglesGroupsImagesAndLabels()
    {
        using var s = new UITestScene();
        var img = s.Image("Img", Vector2.Zero, new Vector2(100, 100));
        var group = img.Node.AddComponent<UIGroup>();
        var label = s.Rect("Label", Vector2.Zero, new Vector2(100, 100)).AddComponent<UILabel>();
        img.Rect.AnchorPosYTo(300, 0.5f);
        img.Rect.SizeDeltaTo(new Vector2(40, 60), 0.5f);
        group.FadeTo(0.25f, 0.5f);
        Blockbound.Engine.Tweening.TargetTweens.FillTo(img, 0.5f, 0.5f);
        Blockbound.Engine.Tweening.TargetTweens.ColorTo(label, Color.Red, 0.5f);
        // 40 frames outlast the half second of every tween, so the checks see end values and not
        // values on the way.
        s.T.Frames(40);
        Assert.Equal(300, img.Rect.AnchoredPosition.Y, 3);
        Assert.Equal(new Vector2(40, 60), img.Rect.Size);
        Assert.Equal(0.25f, group.Alpha, 4);
        Assert.Equal(0.5f, img.FillAmount, 4);
        Assert.Equal(Color.Red, label.Color);
    }
}
