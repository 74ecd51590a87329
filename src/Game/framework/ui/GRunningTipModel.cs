/*
 * Carries the settings of one tip from GRunningTip.Show to the component that displays it, and
 * works out the start position and the coloured rich text from them. It also finds and caches the
 * transform that tips are parented to.
 */
using System.Numerics;
using Blockbound.Engine.Text;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>One floating tip: text, colour, where it starts, how it rises.</summary>
public sealed class GRunningTipModel
{
    public static readonly Vector2 DefaultPos = new(0, 150);

    public bool useDefaultPos = true;
    public Vector3 pos;
    public string? text;
    public string? color;
    public bool multyLine;
    /// <summary>
    /// A model built by hand starts with offset, delay, duration and font size at 0; the text
    /// overload of Show supplies 500, 0.75, 1 and 48.
    /// </summary>
    public float offset;
    public float delay;
    public float duration;
    public Font? font;
    public int fontSize;
    public Ease easeType = Ease.InQuint;

    private sealed class Root
    {
        public Transform? tipRoot;
    }

    /// <summary>The tip root "Root/UICanvas", found on first use.</summary>
    public static Transform? TipRoot
    {
        get
        {
            var r = GameStatics.Get<Root>();
            // A cached root that was destroyed is looked up again; the result is null while the
            // scene has no such object.
            if (r.tipRoot == null || !r.tipRoot.IsAlive) r.tipRoot = Node.FindInScene("Root/UICanvas")?.Transform;
            return r.tipRoot;
        }
    }

    public Vector3 GetStartPos()
    {
        if (useDefaultPos) return new Vector3(DefaultPos, 0);
        var root = TipRoot;
        // DefaultPos is already local to the root, but pos is a world point and needs converting.
        // Without a root it is returned unchanged.
        return root == null ? pos : root.InverseTransformPoint(pos);
    }

    public string GetHtmlText() => "<color=" + color + ">" + text + "</color>";
}
