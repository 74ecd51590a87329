/*
 * Lays out rigs and frame animations in one grid and keeps each playing through its clips. Build
 * sizes the cells from the number of items, then for each one makes two labels and a node, lets
 * Skeleton or Frames load the data and scale the node to its cell, and binds a ClipCycler. The
 * cycler reports each clip it starts, which updates the second label.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.Gallery.Pages;

/// <summary>
/// Figures on a grid, each cycling through all of its clips: rigs by name ("hero_101_q1") and frame
/// animations by path. Monsters face left as they do in battle.
/// </summary>
public sealed class FigurePage(string title, IReadOnlyList<string> rigs, IReadOnlyList<string>? frameAnimations = null) : GalleryPage(title)
{
    private const float Top = 8.3f, Bottom = -9.3f;

    public override void Build(GalleryScene scene, Node world, Node canvas)
    {
        var items = rigs.Select(r => (Name: r, Rig: true)).Concat((frameAnimations ?? Array.Empty<string>()).Select(f => (Name: f, Rig: false))).ToList();
        if (items.Count == 0) return;
        // The grid widens with the count. 20 items give 5 columns and 4 rows, so a cell is 10.8 /
        // 5 = 2.16 wide and 17.6 / 4 = 4.4 high.
        int cols = items.Count <= 9 ? 3 : items.Count <= 16 ? 4 : 5;
        int rows = (items.Count + cols - 1) / cols;
        float cellW = 2 * GalleryScene.HalfWidth / cols, cellH = (Top - Bottom) / rows;
        for (int i = 0; i < items.Count; i++)
        {
            int c = i % cols, r = i / cols;
            // The middle of the cell's lower edge, with rows counted from the top: in that grid
            // item 0 has (-5.4 + 1.08, 8.3 - 4.4) = (-4.32, 3.9).
            var cellBottom = new Vector2(-GalleryScene.HalfWidth + (c + 0.5f) * cellW, Top - (r + 1) * cellH);
            var label = scene.Label(canvas, Short(items[i].Name), cellBottom + new Vector2(0, 0.22f), 20, new Vector2(cellW * 100, 30));
            var clipLabel = scene.Label(canvas, "", cellBottom + new Vector2(0, 0.02f), 18, new Vector2(cellW * 100, 26), Color.FromHex("#FFD36B"));
            var node = new Node(items[i].Name);
            node.Transform.SetParent(world.Transform, keepWorldPosition: false);
            // Half a unit above the edge leaves room for the two labels. It must be set before the
            // loaders run, because Frames adds its own lift to it.
            node.Transform.LocalPosition = new Vector3(cellBottom + new Vector2(0, 0.5f), 0);
            IAnimationComponent? anim = items[i].Rig ? Skeleton(scene, node, items[i].Name, cellW, cellH) : Frames(scene, node, items[i].Name, cellW, cellH);
            // Data that does not load leaves a marked, empty cell, and the rest of the page is
            // still built.
            if (anim?.Player == null)
            {
                label.Text += " (missing)";
                continue;
            }
            var cycler = node.AddComponent<ClipCycler>();
            // Offset and Started come before Bind and the first clip, so neighbours begin at
            // different clips and the first name reaches the label.
            cycler.Offset = i;
            cycler.Started = name => clipLabel.Text = name;
            cycler.Bind(anim, Clips(anim));
        }
    }

    /// <summary>
    /// Data is not null here, since Skeleton and Frames return a component only after giving it
    /// data.
    /// </summary>
    private static IEnumerable<string> Clips(IAnimationComponent anim) => anim switch
    {
        WorldSkeleton s => s.Data!.Clips.Select(c => c.Name),
        FrameAnimator f => f.Data!.Clips.Select(c => c.Name),
        _ => Array.Empty<string>(),
    };

    private static WorldSkeleton? Skeleton(GalleryScene scene, Node node, string name, float cellW, float cellH)
    {
        var data = scene.Engine.Resources.Load<SkeletonData>(GalleryContent.RigPath(name));
        if (data == null) return null;
        var s = node.AddComponent<WorldSkeleton>();
        s.Data = data;
        // Fit the set-up pose into the cell above the labels.
        var size = SetupSize(s.Skeleton!);
        // Takes the smallest of the width fit, the height fit and a cap of 1.8, which keeps small
        // figures from being blown up. A pose of 2 x 3 in a cell of 2.16 x 4.4 gives 0.918 by
        // width and 1.165 by height, so 0.918 is used. The floor of 0.01 avoids dividing by zero
        // for a flat pose.
        float k = MathF.Min(MathF.Min(cellW * 0.85f / MathF.Max(size.X, 0.01f), (cellH - 0.6f) * 0.92f / MathF.Max(size.Y, 0.01f)), 1.8f);
        bool facesLeft = name.StartsWith("monster_", StringComparison.Ordinal);
        // A negative x scale mirrors the figure without changing its size.
        node.Transform.LocalScale = new Vector3(facesLeft ? -k : k, k, 1);
        return s;
    }

    private static FrameAnimator? Frames(GalleryScene scene, Node node, string path, float cellW, float cellH)
    {
        var data = scene.Engine.Resources.Load<FrameAnimationData>(path);
        if (data == null) return null;
        var f = node.AddComponent<FrameAnimator>();
        f.Data = data;
        // Dividing by the picture's height in world units makes that height equal the smaller
        // limit: in a cell of 2.16 x 4.4 that is 1.728, not 3.7.
        float k = MathF.Min(cellW * 0.8f, cellH - 0.7f) / (data.TextureHeight / data.PixelsPerUnit);
        node.Transform.LocalScale = new Vector3(k, k, 1);
        node.Transform.LocalPosition += new Vector3(0, (cellH - 0.7f) * 0.45f, 0);
        return f;
    }

    /// <summary>The width and height of a skeleton's set-up pose in its own units.</summary>
    private static Vector2 SetupSize(AnimatedSkeleton s)
    {
        s.ApplyPose();
        var quads = s.BuildQuads(Matrix3x2.Identity);
        // With nothing to measure, the extremes below would keep their start values and give a
        // senseless size, so 1 x 1 stands in.
        if (quads.Length == 0) return Vector2.One;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref readonly var q in quads)
            foreach (var p in new[] { q.TopLeft, q.TopRight, q.BottomLeft, q.BottomRight })
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        return max - min;
    }

    /// <summary>
    /// Keeps the last two parts of a path, as "FrameAnim/Others/death/mc" becomes "death/mc"; a
    /// name with a slash has at least two parts, so the index from the end holds.
    /// </summary>
    private static string Short(string name) => name.Contains('/') ? name.Split('/')[^2] + "/" + name.Split('/')[^1] : name;
}
