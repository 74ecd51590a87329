using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Tools.Gallery;

/// <summary>
/// The gallery's stage: a camera of orthographic size 9.6 (the 1080 x 1920 canvas is 10.8 x 19.2 world
/// units, 100 canvas units per world unit) and one canvas for titles and labels.
/// </summary>
public sealed class GalleryScene
{
    public const float OrthographicSize = 9.6f;
    public const float CanvasUnitsPerWorldUnit = 100f;

    public GalleryScene(GameEngine engine, GalleryContent content)
    {
        Engine = engine;
        Content = content;
        var camNode = new Node("Camera");
        camNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        Camera = camNode.AddComponent<Camera>();
        Camera.OrthographicSize = OrthographicSize;
        Camera.Background = Color.FromHex("#2A3F63");
        RenderSystem.For(engine).MainCamera = Camera;
        var canvasNode = new Node("Canvas", new UIRect());
        Canvas = canvasNode.AddComponent<UICanvas>();
        Canvas.Camera = Camera;
        Canvas.SortingLayerName = SortingLayers.UI;
    }

    public GameEngine Engine { get; }
    public GalleryContent Content { get; }
    public Camera Camera { get; }
    public UICanvas Canvas { get; }

    public static float HalfWidth => OrthographicSize * 1080f / 1920f;

    /// <summary>A label on the canvas, centred on a world point.</summary>
    public UILabel Label(Node parent, string text, Vector2 world, float size, Vector2 box, Color? colour = null, bool bold = false)
    {
        var n = new Node("Label", new UIRect());
        n.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        var label = n.AddComponent<UILabel>();
        label.Rect.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), world * CanvasUnitsPerWorldUnit, box);
        label.Font = bold ? FontLibrary.For(Engine).Bold : FontLibrary.For(Engine).Regular;
        label.FontSize = size;
        label.Alignment = Alignment.Center;
        label.Color = colour ?? Color.White;
        label.RaycastTarget = false;
        label.Text = text;
        return label;
    }

    /// <summary>A canvas-space node under the canvas, for a page's labels and images.</summary>
    public Node CanvasGroup(string name)
    {
        var n = new Node(name, new UIRect());
        n.Transform.SetParent(Canvas.Node.Transform, keepWorldPosition: false);
        ((UIRect)n.Transform).Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        return n;
    }
}
