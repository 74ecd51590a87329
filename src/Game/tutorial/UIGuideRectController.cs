/*
 * Cuts a clickable hole into a full overlay and forwards taps that land in it. OnStart gives the
 * image its own material, and Refresh rewrites the hole's corners there after each frame as the
 * target moves. InHole reads the same corners back from the material, so the area that accepts
 * taps follows what the shader is given.
 */
using System.Numerics;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tutorial;

/// <summary>What a world object does when the guide's hole is clicked over it.</summary>
public interface IGuideClickReceiver
{
    void OnClick();
}

/// <summary>
/// A dark overlay with a clear rectangle over its target: clicks inside the hole reach the target (a
/// world object under the pointer, then the click handlers up the target's hierarchy), clicks
/// elsewhere are swallowed.
/// </summary>
public sealed class UIGuideRectController : Component, IPointerTapHandler
{
    public const string ShaderName = "UI_GuideRect";

    public Transform? target;
    public Camera? mainCamera;
    /// <summary>
    /// A bit mask of node layers, where -1 admits all of them; a value of 8 (1 &lt;&lt; 3) admits
    /// only colliders on layer 3.
    /// </summary>
    public int targetLayer = -1;
    public bool enableEdge;
    public Color edgeColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public float edgeWidth = 0.01f;
    [NoClone] public Material? guideMat;
    [NoClone] public Vector3[] cachedCorners = new Vector3[4];

    protected override void OnStart()
    {
        var image = Node.GetComponent<UIImage>();
        // Copying the material keeps the corner and edge values written here out of other images
        // that use the same one.
        guideMat = image?.Material != null ? new Material(image.Material) : new Material(ShaderName, "GuideRect");
        if (image != null) image.Material = guideMat;
        guideMat.SetColor("_EdgeColor", edgeColor);
        guideMat.SetFloat("_EdgeWidth", edgeWidth);
        guideMat.SetFloat("_EnableEdge", enableEdge ? 1 : 0);
        Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    private Camera? Cam => mainCamera ?? RenderSystem.For(Engine).MainCamera;

    /// <summary>Writes the hole's viewport corners from the target's rectangle.</summary>
    public void Refresh()
    {
        if (target is not UIRect rect || guideMat == null || Cam is not { } cam) return;
        var box = UICoords.ScreenBounds(rect);
        // The box is measured with y down, so its lower edge is Y + Height; ToViewport then flips
        // y for the shader.
        var ll = ToViewport(cam, new Vector2(box.X, box.Y + box.Height));
        var ur = ToViewport(cam, new Vector2(box.X + box.Width, box.Y));
        guideMat.SetVector("_LowerLeft", new Vector4(ll.X, ll.Y, 0, 0));
        guideMat.SetVector("_UpperRight", new Vector4(ur.X, ur.Y, 0, 0));
    }

    /// <summary>Window pixels (y down) to viewport coordinates (0..1, y up).</summary>
    private static Vector2 ToViewport(Camera cam, Vector2 screen)
    {
        // For a camera rectangle of 800 by 600 at the origin, the point (200, 450) becomes (0.25,
        // 0.25): 450 / 600 is 0.75 from the top, hence 0.25 from the bottom.
        var px = cam.PixelRect;
        return new Vector2((screen.X - px.X) / px.Width, 1 - (screen.Y - px.Y) / px.Height);
    }

    public bool InHole(Vector2 screen)
    {
        if (guideMat == null || Cam is not { } cam) return false;
        var v = ToViewport(cam, screen);
        var ll = guideMat.GetVector("_LowerLeft");
        var ur = guideMat.GetVector("_UpperRight");
        // The comparisons are strict, so a point exactly on the border counts as outside.
        return v.X > ll.X && v.X < ur.X && v.Y > ll.Y && v.Y < ur.Y;
    }

    public void OnPointerTap(PointerInfo info)
    {
        if (!InHole(info.Position))
        {
            GameLog.Info("not in hole");
            return;
        }
        GameLog.Info("in hole");
        if (Cam is { } cam)
        {
            var world = cam.ScreenToWorld(info.Position);
            foreach (var c in Engine.Scene.FindAll<Collider2D>())
            {
                if (targetLayer != -1 && (targetLayer & (1 << c.Node.Layer)) == 0) continue;
                if (!c.OverlapPoint(new Vector2(world.X, world.Y))) continue;
                c.Node.GetComponent<IGuideClickReceiver>()?.OnClick();
                // The first collider under the point ends the search, whether or not its node has
                // a receiver.
                break;
            }
        }
        for (var t = target; t != null; t = t.Parent)
        {
            // Skipping this component matters when the overlay is itself an ancestor of the
            // target: forwarding the tap to itself would recurse without end.
            if (t.Node.GetComponent<IPointerTapHandler>() is { } handler && !ReferenceEquals(handler, this))
            {
                handler.OnPointerTap(info);
                break;
            }
        }
    }

    public void onClick11() => GameLog.Info("click 1111");
}
