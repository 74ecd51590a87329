/*
 * Tests the tutorial's widgets one at a time on a real board, without the tutorial itself running.
 * Board opens a level of chapter 102 and lets it settle, and each test then drives one widget
 * directly and steps the session so that its updates and tweens can run. StepUntil with a
 * condition that is never true is used as a plain wait of that many steps. Clicks go through the
 * widget's own method or through the session's hand, where the pointer's path matters.
 */
using Blockbound.Engine.Rendering;
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;
using Blockbound.Game.Board;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tutorial;

/// <summary>The dialog, the focus mask, the guide rectangle and the finger hints on the real board.</summary>
public class TutorialWidgetTests
{
    /// <summary>
    /// The caller takes over the session and has to dispose it, which the tests do with a using on
    /// the returned value.
    /// </summary>
    private static (BattleSession S, LevelBattlePanel B) Board()
    {
        var s = BattleSession.Start(new BattleOptions { PressButtons = true });
        s.EnterChapter(102);
        var b = s.OpenLevel();
        s.StepUntil(() => false, 10);
        return (s, b);
    }

    /// <summary>
    /// Each group of a dialog's content is one page, so this is also the number of clicks needed to
    /// finish it.
    /// </summary>
    private static int Pages(TutorialSayController say, int dialog) => say.content[dialog].groups.Count;

    [Fact]
    public void ADialogTakesClicksOnlyOnceItsPageHasAppeared()
    {
        var (s, b) = Board();
        using var _ = s;
        var say = b.SayBox!;
        int finished = 0;
        // Auto-close is off, so the dialog remains after its last page and the finish callback can
        // be seen to run again.
        say.ShowNPCSayContent(12, () => finished++, isClickAutoClose: false);
        say.TriggerButtonMethod();
        Assert.Equal(0, say.index); // still appearing
        Assert.True(s.StepUntil(() => say.isFinishShow, 300));
        // All clicks but the last only turn pages: with 3 pages, two clicks finish nothing, the
        // third makes the count 1 and a fourth makes it 2.
        for (int i = 0; i < Pages(say, 12) - 1; i++) say.TriggerButtonMethod();
        Assert.Equal(0, finished);
        say.TriggerButtonMethod();
        say.TriggerButtonMethod();
        // without auto-close the dialog stays and answers each further click
        Assert.Equal(2, finished);
        Assert.True(say.Node.ActiveSelf);

        int once = 0;
        say.ShowNPCSayContent(13, () => once++, isClickAutoClose: true);
        // The single click below is enough only because this dialog has one page.
        Assert.Equal(1, Pages(say, 13));
        Assert.True(s.StepUntil(() => say.isFinishShow, 300));
        Assert.True(say.tip!.ActiveSelf);
        // This click goes through the pointer, unlike the direct calls above, so the dialog also
        // has to be reachable on screen.
        s.Hand.ClickDialog();
        Assert.Equal(1, once);
        Assert.False(say.Node.ActiveSelf);
        Assert.False(say.mergeUI!.ActiveSelf);
    }

    [Fact]
    public void TheFocusFollowsATargetThatMoves()
    {
        var (s, b) = Board();
        using var _ = s;
        var home = s.Context.GameUISystem.GetAimUI<UIHomePanel>()!;
        var mask = home.focusMask!;
        mask.Node.SetActive(true);
        var target = new Node("target", new UIRect());
        target.Transform.SetParent(home.gameObject.Transform, false);
        mask.ShowForcusAni(target.Transform);
        s.StepUntil(() => false, 10);
        // The target moves after the focus was set, so a mask that read the position only once
        // would stay behind and fail.
        target.Transform.Position += new Vector3(1.5f, -0.5f, 0);
        s.StepUntil(() => false, 10);
        Assert.True(Vector3.Distance(target.Transform.Position, mask.whiteBlock!.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void TheGuideRectangleLetsOnlyClicksInsideItsHoleThrough()
    {
        var (s, b) = Board();
        using var _ = s;
        var button = b.OkButton!;
        button.Node.SetActive(true);
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        var guide = new Node("Guide", new UIRect());
        guide.Transform.SetParent(b.gameObject.Transform, false);
        ((UIRect)guide.Transform).Stretch();
        // The guide is stretched over the board and sorted above it, so a tap reaches the button
        // only if the guide lets it through.
        guide.AddComponent<UICanvas>().OverrideSorting = true;
        guide.GetComponent<UICanvas>()!.SortingOrder = 500;
        guide.AddComponent<UIImage>().Color = new Color(0, 0, 0, 0.5f);
        var rect = guide.AddComponent<UIGuideRectController>();
        rect.target = button.Transform;
        // The steps let the guide take up its target before the hole is asked for.
        s.StepUntil(() => false, 3);
        // The expected hole is worked out from the button's own screen bounds, independently of
        // the guide.
        var hole = UICoords.ScreenBounds((UIRect)button.Transform);
        Assert.True(rect.InHole(hole.Center));
        s.Hand.TapAt(hole.Center);
        Assert.Equal(1, clicks);
        // The tap lies exactly on the left side at middle height, so it differs from the accepted
        // one only in x.
        s.Hand.TapAt(new Vector2(hole.X, hole.Center.Y)); // on the edge: outside
        s.Hand.TapAt(new Vector2(hole.X - 20, hole.Y - 20));
        Assert.Equal(1, clicks);
        Assert.Equal(new Color(1f, 0.92156863f, 0.015686275f, 1f), rect.guideMat!.GetColor("_EdgeColor"));
        Assert.Equal(0f, rect.guideMat.GetFloat("_EnableEdge"));
    }

    [Fact]
    public void ThePlaceLoopWithAnEmptyTrayLeavesTheFingerAsItWas()
    {
        var (s, b) = Board();
        using var _ = s;
        // The tray is emptied before the hint is shown, so the hint never has a piece to point at.
        // The copy allows removal during the loop.
        foreach (var p in b.trayPieces.ToList()) { b.trayPieces.Remove(p); p.Node.Destroy(); }
        var aim = b.ShowTutorialAim("Place")!;
        var hint = aim.Node.GetComponent<TutorialPlaceBlock>()!;
        var finger = hint.finger!;
        // A chosen position makes any movement visible, and the finger's shown state is compared
        // with what it was and not with a fixed value.
        finger.Position = new Vector3(0.25f, 0.5f, 0);
        bool shown = finger.Node.ActiveSelf;
        hint.ShowCurrentFinger();
        s.StepUntil(() => false, 60);
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), finger.Position);
        Assert.Equal(shown, finger.Node.ActiveSelf);
    }

    [Fact]
    public void SwitchingOffTheWhitePieceHintLeavesTheBoardsTweensRunning()
    {
        var (s, b) = Board();
        using var _ = s;
        var piece = b.trayPieces[0];
        // The tween moves a tray piece for 2 seconds, far longer than the two steps below, so it
        // cannot have ended by itself when it is checked.
        var layout = piece.RectTransform.AnchorPosTo(piece.RectTransform.AnchoredPosition + new Vector2(40, 0), 2f);
        b.ShowTutorialAim("PlaceWhiteBlock");
        // The step lets the hint run before it is hidden, so there is something of its own to
        // switch off.
        s.Step();
        b.HideAllTutorial();
        s.Step();
        // Hiding the hint may stop only the hint's own movement; the piece's tween has to be both
        // alive and still advancing.
        Assert.True(layout.IsActive);
        Assert.True(layout.IsPlaying);
    }
}
