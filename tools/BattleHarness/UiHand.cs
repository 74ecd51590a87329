using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.UI;

namespace Blockbound.Tools.BattleHarness;

/// <summary>
/// Taps the screens as a player would, through injected pointer events only. A tap waits until its
/// target is shown, interactable, has stopped moving (intros scale and slide) and is the topmost
/// object under its centre, so a popup still covering it or an opening tween never eats the tap.
/// </summary>
public sealed class UiHand
{
    private readonly BattleSession _s;
    private readonly Action<PointerEventKind, Vector2> _inject;

    public UiHand(BattleSession session)
    {
        _s = session;
        _inject = PointerInput.For(session.Engine.Backend);
    }

    /// <summary>What the last refused tap waited for (for error lines).</summary>
    public string LastRefusal { get; private set; } = "";

    /// <summary>Taps the centre of a UI object once it can take the tap; false when it never could.</summary>
    public bool Tap(Node? node, int maxFrames = 300)
    {
        if (node == null) { LastRefusal = "no such object"; return false; }
        if (!WaitTappable(node, maxFrames)) return false;
        _s.Hand.TapAt(Centre(node));
        return true;
    }

    /// <summary>Finds the object under the root by its path, then taps it.</summary>
    public bool Tap(Node root, string path, int maxFrames = 300)
    {
        var node = root.Find(path);
        if (node == null) { LastRefusal = root.Path + "/" + path + " does not exist"; return false; }
        return Tap(node, maxFrames);
    }

    /// <summary>A press at one point and a release at another, moved over a few frames (stars, sliders).</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        _inject(PointerEventKind.Down, from);
        _s.Step();
        for (int i = 1; i <= steps; i++)
        {
            _inject(PointerEventKind.Move, Vector2.Lerp(from, to, i / (float)steps));
            _s.Step();
        }
        _inject(PointerEventKind.Up, to);
        _s.Step();
    }

    /// <summary>Drags the scroll view holding the object until the object lies wholly inside its viewport.</summary>
    public bool ScrollIntoView(Node node, int maxDrags = 12)
    {
        var scroll = node.GetComponentInParent<UIScrollView>();
        if (scroll == null) return true;
        var viewRect = (UIRect?)scroll.Viewport ?? (UIRect)scroll.Transform;
        for (int i = 0; i <= maxDrags; i++)
        {
            var view = UICoords.ScreenBounds(viewRect);
            var target = UICoords.ScreenBounds((UIRect)node.Transform);
            if (target.Y >= view.Y && target.YMax <= view.YMax && target.X >= view.X && target.XMax <= view.XMax) return true;
            if (i == maxDrags) break;
            var delta = new Vector2(scroll.Horizontal ? target.Center.X - view.Center.X : 0, scroll.Vertical ? target.Center.Y - view.Center.Y : 0);
            delta = Vector2.Clamp(delta, -view.Size * 0.4f, view.Size * 0.4f);
            Drag(view.Center, view.Center - delta);
            _s.Step();
        }
        LastRefusal = node.Path + ": not scrolled into view";
        return false;
    }

    public static Vector2 Centre(Node node) => UICoords.ScreenBounds((UIRect)node.Transform).Center;

    /// <summary>Shown, interactable, still for three frames and the topmost hit at its centre.</summary>
    public bool WaitTappable(Node node, int maxFrames = 300)
    {
        var last = new Vector2(float.NaN);
        int still = 0;
        for (int i = 0; i <= maxFrames; i++)
        {
            string? refusal = Refusal(node);
            if (refusal == null)
            {
                var at = Centre(node);
                still = at == last ? still + 1 : 0;
                last = at;
                if (still >= 3)
                {
                    if (TopmostUnder(node, at, out var top)) return true;
                    refusal = "covered by " + top;
                    still = 0;
                }
            }
            LastRefusal = refusal ?? "moving";
            if (i < maxFrames) _s.Step();
        }
        LastRefusal = node.Path + ": " + LastRefusal;
        return false;
    }

    private static string? Refusal(Node node)
    {
        if (!node.IsAlive) return "destroyed";
        if (!node.ActiveInHierarchy) return "hidden";
        if (node.Transform is not UIRect) return "no UI object";
        var selectable = node.GetComponent<UISelectable>();
        if (selectable != null && !selectable.IsInteractable()) return "not interactable";
        return null;
    }

    private bool TopmostUnder(Node node, Vector2 at, out string top)
    {
        var hit = UIRuntime.For(_s.Engine).Raycast(at);
        top = hit?.Node.Path ?? "nothing";
        for (var n = hit?.Node; n != null; n = n.Parent)
            if (n == node) return true;
        return false;
    }
}
