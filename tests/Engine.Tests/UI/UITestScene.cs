using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

/// <summary>
/// A headless engine (540 x 960 window) with a camera of orthographic size 9.6 and one root
/// canvas, so one canvas unit is half a window pixel and canvas (0, 0) is the window centre.
/// </summary>
public sealed class UITestScene : IDisposable
{
    public UITestScene()
    {
        T = new TestEngine();
        var camNode = new Node("Camera");
        camNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        Camera = camNode.AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f;
        RenderSystem.For(Engine).MainCamera = Camera;
        var canvasNode = new Node("Canvas", new UIRect());
        Canvas = canvasNode.AddComponent<UICanvas>();
        Canvas.SortingLayerName = SortingLayers.UI;
    }

    public TestEngine T { get; }
    public GameEngine Engine => T.Engine;
    public Camera Camera { get; }
    public UICanvas Canvas { get; }
    public UIRuntime UI => UIRuntime.For(Engine);

    /// <summary>A child rectangle at a canvas position (of its centre) with a size.</summary>
    public Node Rect(string name, Vector2 center, Vector2 size, Node? parent = null)
    {
        var n = new Node(name, new UIRect());
        n.Transform.SetParent((parent ?? Canvas.Node).Transform, keepWorldPosition: false);
        var r = (UIRect)n.Transform;
        r.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), center, size);
        return n;
    }

    public UIImage Image(string name, Vector2 center, Vector2 size, Node? parent = null) =>
        Rect(name, center, size, parent).AddComponent<UIImage>();

    /// <summary>The window pixel of a canvas point.</summary>
    public static Vector2 Screen(Vector2 canvas) => new(270 + canvas.X * 0.5f, 480 - canvas.Y * 0.5f);

    public void Tap(Vector2 canvas)
    {
        T.Backend.InjectPointerDown(Screen(canvas));
        T.Backend.InjectPointerUp(Screen(canvas));
        T.Frames(1);
    }

    public void Dispose() => T.Dispose();
}

/// <summary>Records every pointer event it gets as "name:event".</summary>
public sealed class PointerRecorder : Component, IPointerPressHandler, IPointerReleaseHandler, IPointerTapHandler,
    IDragStartHandler, IDragMoveHandler, IDragEndHandler
{
    public List<string>? Log;
    public bool UseEvents;
    public Vector2 LastDelta;

    private void Add(string what, PointerInfo info)
    {
        Log?.Add($"{Node.Name}:{what}");
        if (UseEvents) info.Use();
    }

    public void OnPointerPress(PointerInfo info) => Add("down", info);
    public void OnPointerRelease(PointerInfo info) => Add("up", info);
    public void OnPointerTap(PointerInfo info) => Add("click", info);
    public void OnDragStart(PointerInfo info) => Add("begin", info);

    public void OnDragMove(PointerInfo info)
    {
        LastDelta = info.Delta;
        Add("drag", info);
    }

    public void OnDragEnd(PointerInfo info) => Add("end", info);
}

/// <summary>Handles taps only.</summary>
public sealed class TapRecorder : Component, IPointerTapHandler
{
    public List<string>? Log;
    public bool UseEvents;

    public void OnPointerTap(PointerInfo info)
    {
        Log?.Add($"{Node.Name}:click");
        if (UseEvents) info.Use();
    }
}
