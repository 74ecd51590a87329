using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// Immediate layout: a change of content (a label's text, an image's sprite, a group's children)
/// resizes what fits to it and re-places the groups above, within the same call.
/// </summary>
public static class UILayout
{
    [ThreadStatic] private static int _depth;

    /// <summary>The object's preferred size changed: its fitter refits, then the layout group of its parent re-runs.</summary>
    public static void ContentChanged(Node node)
    {
        if (_depth > 32) return; // a layout loop; the next sync settles it
        _depth++;
        try
        {
            // by index: a foreach over the interface would box its enumerator on every text change
            var comps = node.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is UIFitToContent f && f.IsAlive && f.Enabled) f.Refit();
            if (node.Parent is { } parent && parent.Transform is UIRect pr && node.Transform is UIRect r)
                pr.NotifyChildChanged(r);
        }
        finally { _depth--; }
    }

    /// <summary>An object's preferred size: an explicit <see cref="UILayoutSize"/>, else a layout group, else its graphic; NaN where none says.</summary>
    public static Vector2 PreferredSize(Node node)
    {
        var result = new Vector2(float.NaN, float.NaN);
        UILayoutSize? explicitSize = null;
        foreach (var c in node.Components)
        {
            if (c is Component comp && !comp.Enabled) continue;
            switch (c)
            {
                case UILayoutSize s: explicitSize = s; break;
                case UILayoutGroup g: result = Pick(g.PreferredSize, result, overwrite: true); break;
                case UIGraphic gr when float.IsNaN(result.X) || float.IsNaN(result.Y): result = Pick(gr.PreferredSize, result, overwrite: false); break;
            }
        }
        if (explicitSize != null)
        {
            if (explicitSize.PreferredWidth >= 0) result.X = explicitSize.PreferredWidth;
            if (explicitSize.PreferredHeight >= 0) result.Y = explicitSize.PreferredHeight;
            if (explicitSize.MinWidth >= 0) result.X = float.IsNaN(result.X) ? explicitSize.MinWidth : Math.Max(result.X, explicitSize.MinWidth);
            if (explicitSize.MinHeight >= 0) result.Y = float.IsNaN(result.Y) ? explicitSize.MinHeight : Math.Max(result.Y, explicitSize.MinHeight);
        }
        return result;
    }

    /// <summary>The minimum size: explicit minimums, else 0.</summary>
    public static Vector2 MinSize(Node node)
    {
        var s = node.GetComponent<UILayoutSize>();
        return new Vector2(s is { MinWidth: >= 0 } ? s.MinWidth : 0, s is { MinHeight: >= 0 } ? s.MinHeight : 0);
    }

    private static Vector2 Pick(Vector2 candidate, Vector2 current, bool overwrite) => new(
        !float.IsNaN(candidate.X) && (overwrite || float.IsNaN(current.X)) ? candidate.X : current.X,
        !float.IsNaN(candidate.Y) && (overwrite || float.IsNaN(current.Y)) ? candidate.Y : current.Y);

    /// <summary>Whether a layout group places this child: switched on, not being destroyed, not opted out.</summary>
    internal static bool TakesPart(UIRect child)
    {
        var n = child.Node;
        if (!n.ActiveSelf || n.DestroyPending || n.Destroyed) return false;
        var s = n.GetComponent<UILayoutSize>();
        return s == null || !s.IgnoreLayout;
    }
}

/// <summary>Overrides what layout reads of an object: preferred and minimum sizes (below 0: not set), or leave it out.</summary>
public sealed class UILayoutSize : Component
{
    private float _preferredWidth = -1, _preferredHeight = -1;

    public float PreferredWidth
    {
        get => _preferredWidth;
        set { _preferredWidth = value; Changed(); }
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set { _preferredHeight = value; Changed(); }
    }

    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;

    /// <summary>Layout groups leave this object where it is.</summary>
    public bool IgnoreLayout { get; set; }

    private void Changed()
    {
        if (IsAlive) UILayout.ContentChanged(Node);
    }
}

public enum UIFitMode
{
    /// <summary>Leave this axis alone.</summary>
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its object to its content's preferred (or minimum) size on each axis, at once when the content changes.</summary>
public sealed class UIFitToContent : Component, IUIChildListener
{
    private UIFitMode _horizontal;
    private UIFitMode _vertical;
    [NoClone] private bool _fitting;

    public UIFitMode HorizontalFit
    {
        get => _horizontal;
        set { _horizontal = value; Refit(); }
    }

    public UIFitMode VerticalFit
    {
        get => _vertical;
        set { _vertical = value; Refit(); }
    }

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }

    protected internal override void OnEnabled() => Refit();

    public void Refit()
    {
        if (_fitting || !IsAlive || Transform is not UIRect rect) return;
        _fitting = true;
        try
        {
            // Width first: wrapped text's preferred height depends on it.
            if (_horizontal != UIFitMode.Unconstrained)
            {
                float w = _horizontal == UIFitMode.MinSize ? UILayout.MinSize(Node).X : UILayout.PreferredSize(Node).X;
                if (!float.IsNaN(w)) rect.SetSizeWithCurrentAnchors(0, w);
            }
            if (_vertical != UIFitMode.Unconstrained)
            {
                float h = _vertical == UIFitMode.MinSize ? UILayout.MinSize(Node).Y : UILayout.PreferredSize(Node).Y;
                if (!float.IsNaN(h)) rect.SetSizeWithCurrentAnchors(1, h);
            }
        }
        finally { _fitting = false; }
    }

    void IUIChildListener.OnChildChanged(UIRect child)
    {
        // A group on the same object re-lays out first and calls back through ContentChanged.
        if (Node.GetComponent<UILayoutGroup>() == null) Refit();
    }
}
