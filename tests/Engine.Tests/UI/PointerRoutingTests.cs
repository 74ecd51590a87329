/*
 * Checks which component hears a press, drag or click, and in what order. Each test builds a scene
 * with recorders that write "name:event" into a shared log, injects pointer events at window
 * positions, steps a frame so that they are routed, and compares the whole log. UITestScene.Screen
 * turns canvas units into window pixels at half scale, so 8 units are 4 pixels. Handlers are
 * looked for from the hit node upwards through its ancestors.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// Adds an image with a recorder on it; passing the same log to several recorders keeps the
    /// order of events between nodes visible.
    /// </summary>
    private static PointerRecorder Recorder(UITestScene s, string name, Vector2 c, Vector2 size, List<string> log, Node? parent = null)
    {
        var img = s.Image(name, c, size, parent);
        var r = img.Node.AddComponent<PointerRecorder>();
        r.Log = log;
        return r;
    }

    [Fact]
    public void ATapIsDownUpClickWithoutADrag()
    {
        using var s = new UITestScene();
        var log = new List<string>();
        Recorder(s, "Piece", Vector2.Zero, new Vector2(200, 200), log);
        s.T.Backend.InjectPointerDown(UITestScene.Screen(Vector2.Zero));
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(8, 0))); // 4 pixels: under the threshold
        s.T.Backend.InjectPointerUp(UITestScene.Screen(new Vector2(8, 0)));
        // One frame handles all three injected events in the order they were queued.
        s.T.Frames(1);
        Assert.Equal(new[] { "Piece:down", "Piece:up", "Piece:click" }, log);
    }

    [Fact]
    public void ADragGoesToItsTargetAndReleaseIsUpClickEndDrag()
    {
        using var s = new UITestScene();
        var log = new List<string>();
        var piece = Recorder(s, "Piece", Vector2.Zero, new Vector2(100, 100), log);
        s.T.Backend.InjectPointerDown(UITestScene.Screen(Vector2.Zero));
        s.T.Frames(1);
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(40, 0)));   // 20 px: begins
        s.T.Frames(1);
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(400, 0)));  // far outside the piece
        s.T.Frames(1);
        // Deltas are in window pixels: from 40 to 400 is 360 canvas units, or 180 pixels. Dividing
        // by the scale factor of 0.5 gives the 360 back.
        Assert.Equal(new Vector2(180, 0), piece.LastDelta);
        Assert.Equal(360, piece.LastDelta.X / s.Canvas.ScaleFactor, 3); // canvas units
        s.T.Backend.InjectPointerUp(UITestScene.Screen(new Vector2(0, 0)));      // back over it
        s.T.Frames(1);
        // The move that crosses the threshold gives both a begin and a drag, hence two drags for
        // two moves. The second one reaches the piece although the pointer has left it. The click
        // comes because the release is back over the piece, and the end of the drag comes last.
        Assert.Equal(new[] { "Piece:down", "Piece:begin", "Piece:drag", "Piece:drag", "Piece:up", "Piece:click", "Piece:end" }, log);
    }

    [Fact]
    public void ADragTakenByAScrollingAncestorReleasesThePressAndCancelsTheClick()
    {
        using var s = new UITestScene();
        var log = new List<string>();
        var list = s.Image("List", Vector2.Zero, new Vector2(400, 400));
        var listRec = list.Node.AddComponent<PointerRecorder>();
        listRec.Log = log;
        var button = s.Image("Button", Vector2.Zero, new Vector2(100, 100), list.Node);
        button.Node.AddComponent<TapRecorder>().Log = log;
        var press = button.Node.AddComponent<PressOnly>();
        press.Log = log;

        s.T.Backend.InjectPointerDown(UITestScene.Screen(Vector2.Zero));
        s.T.Backend.InjectPointerMove(UITestScene.Screen(new Vector2(0, 60)));
        s.T.Backend.InjectPointerUp(UITestScene.Screen(new Vector2(0, 60)));
        s.T.Frames(1);
        // The button has no drag handler, so the drag goes to the list above it. The button gets
        // its release before the list's begin, and no click follows. The list logs no down or up,
        // since the press belonged to the button.
        Assert.Equal(new[] { "Button:press", "Button:release", "List:begin", "List:drag", "List:end" }, log);
    }

    /// <summary>
    /// Takes press and release but no drag, which leaves the drag to an ancestor.
    /// </summary>
    private sealed class PressOnly : Component, IPointerPressHandler, IPointerReleaseHandler
    {
        public List<string>? Log;
        public void OnPointerPress(PointerInfo info) => Log?.Add($"{Node.Name}:press");
        public void OnPointerRelease(PointerInfo info) => Log?.Add($"{Node.Name}:release");
    }

    [Fact]
    public void ClicksBubbleToAncestorsUntilUsedAndSkipDisabledHandlers()
    {
        using var s = new UITestScene();
        var log = new List<string>();
        var outer = s.Image("Outer", Vector2.Zero, new Vector2(400, 400));
        var outerTap = outer.Node.AddComponent<TapRecorder>();
        outerTap.Log = log;
        var middle = s.Rect("Middle", Vector2.Zero, new Vector2(300, 300), outer.Node);
        var middleTap = middle.AddComponent<TapRecorder>();
        middleTap.Log = log;
        s.Image("Leaf", Vector2.Zero, new Vector2(100, 100), middle); // handles nothing itself

        s.Tap(Vector2.Zero);
        // The leaf is hit but has no handler, so the click climbs to Middle and, as nobody uses
        // it, on to Outer.
        Assert.Equal(new[] { "Middle:click", "Outer:click" }, log);

        log.Clear();
        middleTap.UseEvents = true;
        s.Tap(Vector2.Zero);
        Assert.Equal(new[] { "Middle:click" }, log);

        log.Clear();
        // UseEvents is still true here, but a disabled handler is passed over entirely and cannot
        // stop the click from reaching Outer.
        middleTap.Enabled = false;
        s.Tap(Vector2.Zero);
        Assert.Equal(new[] { "Outer:click" }, log);
    }

    [Fact]
    public void ButtonsClickOnlyWhenInteractableAndReleasedOverThemselves()
    {
        using var s = new UITestScene();
        var img = s.Image("Button", Vector2.Zero, new Vector2(200, 100));
        var button = img.Node.AddComponent<UIButton>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        s.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);

        // Released elsewhere: no click.
        s.T.Backend.InjectPointerDown(UITestScene.Screen(Vector2.Zero));
        // The button reaches 100 units sideways and 50 up from the centre, so (300, 300) is
        // outside it.
        s.T.Backend.InjectPointerUp(UITestScene.Screen(new Vector2(300, 300)));
        s.T.Frames(1);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        s.Tap(Vector2.Zero);
        // Switched back on so that the group alone is what blocks the second tap. The count
        // staying at 1 covers both cases.
        button.Interactable = true;
        img.Node.AddComponent<UIGroup>().Interactable = false;
        s.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    /// <summary>On a tap, switches off the handler after it and adds another one: only what was there and enabled hears it.</summary>
    private sealed class Rearranger : Component, IPointerTapHandler
    {
        /// <summary>
        /// The recorder to switch off; its log is also handed to the recorder that each tap adds.
        /// </summary>
        public TapRecorder? Remove;

        public void OnPointerTap(PointerInfo info)
        {
            if (Remove != null) Remove.Enabled = false;
            Node.AddComponent<TapRecorder>().Log = Remove?.Log;
        }
    }

    [Fact]
    public void HandlersThatAddOrRemoveComponentsDuringATapLeaveTheOthersTheirCall()
    {
        using var s = new UITestScene();
        var log = new List<string>();
        var img = s.Image("Piece", Vector2.Zero, new Vector2(200, 200));
        var first = img.Node.AddComponent<TapRecorder>();
        first.Log = log;
        var rearranger = img.Node.AddComponent<Rearranger>();
        // Added after the rearranger so that its turn comes later in the same tap. Ahead of it,
        // this recorder would already have logged its click before being switched off.
        var last = img.Node.AddComponent<TapRecorder>();
        last.Log = log;
        rearranger.Remove = last;
        s.Tap(Vector2.Zero);
        Assert.Equal(new[] { "Piece:click" }, log); // the switched-off one hears nothing; the added one waits for the next tap
        s.Tap(Vector2.Zero);
        // The second tap adds two clicks to the one before: one from the first recorder and one
        // from the recorder added during the first tap. The one added during this tap is again too
        // late.
        Assert.Equal(new[] { "Piece:click", "Piece:click", "Piece:click" }, log);
    }
}
