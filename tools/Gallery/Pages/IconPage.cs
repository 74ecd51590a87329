/*
 * Lays the sprites out row by row from the top left, choosing the column count from how many there
 * are, so a short list gets wider cells. Positions are worked out in world units and scaled to
 * canvas units for each image.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Tools.Gallery.Pages;

/// <summary>A folder of pictures on a grid, each fitted into its cell with its name under it.</summary>
public sealed class IconPage(string title, IReadOnlyList<string> sprites) : GalleryPage(title)
{
    /// <summary>
    /// A full page makes 6 columns by 8 rows, each row at most 2.2 units high.
    /// </summary>
    public const int PerPage = 48;
    private const float Top = 8.3f, Bottom = -9.3f;

    public override void Build(GalleryScene scene, Node world, Node canvas)
    {
        int cols = sprites.Count <= 4 ? 2 : sprites.Count <= 12 ? 3 : sprites.Count <= 24 ? 4 : 6;
        // Rounds up, so 13 sprites in 4 columns take 4 rows; an empty list gives 0 and the loop
        // never runs.
        int rows = (sprites.Count + cols - 1) / cols;
        float cellW = 2 * GalleryScene.HalfWidth / cols, cellH = MathF.Min((Top - Bottom) / rows, cellW + 0.4f);
        for (int i = 0; i < sprites.Count; i++)
        {
            int c = i % cols, r = i / cols;
            var centre = new Vector2(-GalleryScene.HalfWidth + (c + 0.5f) * cellW, Top - (r + 0.5f) * cellH);
            var sprite = scene.Engine.Resources.Load<Sprite>(sprites[i]);
            var n = new Node(sprites[i], new UIRect());
            n.Transform.SetParent(canvas.Transform, keepWorldPosition: false);
            var img = n.AddComponent<UIImage>();
            float box = MathF.Min(cellW, cellH - 0.3f) * 0.9f * GalleryScene.CanvasUnitsPerWorldUnit;
            img.Rect.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), (centre + new Vector2(0, 0.12f)) * GalleryScene.CanvasUnitsPerWorldUnit, new Vector2(box));
            img.PreserveAspect = true;
            img.RaycastTarget = false;
            img.Sprite = sprite;
            // A sprite that did not load turns its image red, with the name still printed below.
            if (sprite == null) img.Color = Color.FromHex("#FF4D4D");
            var name = sprites[i][(sprites[i].LastIndexOf('/') + 1)..];
            scene.Label(canvas, name, centre - new Vector2(0, cellH / 2 - 0.16f), cols >= 6 ? 15 : 18, new Vector2(cellW * 100, 24));
        }
    }
}
