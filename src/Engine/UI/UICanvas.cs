using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// A surface that draws the UI objects below it. A root canvas (no canvas above it) is always the
/// engine's design resolution in canvas units and follows its camera: it sits at the camera's centre,
/// scaled so that one canvas unit is 2 x orthographic size / design height world units, so screens keep their size
/// whatever the camera's zoom. A nested canvas draws as part of its parent, unless it overrides
/// sorting: then it is its own batch in the frame's draw list, at its sorting layer and order.
/// </summary>
public sealed class UICanvas : Component
{
    private bool _overrideSorting;
    private int _sortingOrder;
    private string _sortingLayerName = SortingLayers.Default;
    private Camera? _camera;
    [NoClone] private Camera? _subscribed;
    [NoClone] private Vector3 _syncedCameraPos = new(float.NaN);
    [NoClone] private float _syncedSize = float.NaN;
    [NoClone] private Vector2 _syncedScreen;

    /// <summary>Whether a nested canvas sorts on its own (root canvases always do).</summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set => _overrideSorting = value;
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = value ?? SortingLayers.Default;
    }

    /// <summary>The camera a root canvas follows and is drawn through; none: the main camera of the render system.</summary>
    public Camera? Camera
    {
        get => _camera;
        set
        {
            _camera = value;
            if (IsRootCanvas) Sync(force: true);
        }
    }

    /// <summary>Whether a root canvas moves and scales with its camera (true unless a tool turns it off).</summary>
    public bool FollowCamera { get; set; } = true;

    public UIRect Rect => Transform as UIRect ?? Node.ReplaceTransform<UIRect>();

    /// <summary>No enabled canvas above this one.</summary>
    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>The nearest enabled canvas above this one's object, or none.</summary>
    public UICanvas? ParentCanvas
    {
        get
        {
            for (var n = Node.Parent; n != null; n = n.Parent)
            {
                var c = n.GetComponent<UICanvas>();
                if (c != null && c.Enabled) return c;
            }
            return null;
        }
    }

    public UICanvas RootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas; p != null; p = p.ParentCanvas) c = p;
            return c;
        }
    }

    /// <summary>Whether this canvas opens its own batch in the draw list.</summary>
    public bool SortsOnItsOwn => IsRootCanvas || _overrideSorting;

    /// <summary>The canvas whose sorting this one's content uses.</summary>
    public UICanvas SortingCanvas
    {
        get
        {
            var c = this;
            while (!c.SortsOnItsOwn) c = c.ParentCanvas!;
            return c;
        }
    }

    public Camera? EffectiveCamera
    {
        get
        {
            var root = RootCanvas;
            if (root._camera is { IsAlive: true } cam) return cam;
            var main = RenderSystem.For(Engine).MainCamera;
            return main is { IsAlive: true } ? main : null;
        }
    }

    public UIView View => UIView.From(Engine, EffectiveCamera);

    /// <summary>
    /// Window pixels per unit of this canvas's own space: the factor that turns a pointer's pixel delta
    /// into its units. A nested canvas scaled against its root (a panel drawn at 1.5) reports that too.
    /// </summary>
    public float ScaleFactor
    {
        get
        {
            float root = View.PixelRect.Height / Engine.Options.DesignResolution.Y;
            var top = RootCanvas;
            if (top == this) return root;
            float own = Transform.LossyScale.Y, rootScale = top.Transform.LossyScale.Y;
            return MathF.Abs(rootScale) < 1e-12f ? root : root * own / rootScale;
        }
    }

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }

    protected internal override void OnEnabled()
    {
        UIRuntime.For(Engine).AddCanvas(this);
        Sync(force: true);
    }

    protected internal override void OnDisabled()
    {
        Unsubscribe();
        UIRuntime.For(Engine).RemoveCanvas(this);
    }

    protected internal override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (_subscribed != null) _subscribed.Changed -= OnCameraChanged;
        _subscribed = null;
    }

    private void OnCameraChanged(Camera _) => Sync(force: false);

    /// <summary>Places a root canvas on its camera when the camera, its size or the window changed.</summary>
    [NoClone] private bool _syncedOnce;

    public void Sync(bool force = false)
    {
        if (!IsAlive || !IsRootCanvas || !FollowCamera) return;
        var cam = EffectiveCamera;
        if (cam != _subscribed)
        {
            Unsubscribe();
            if (cam != null)
            {
                cam.Changed += OnCameraChanged;
                _subscribed = cam;
            }
        }
        var screen = Engine.Backend.Renderer.ScreenSize;
        var camPos = cam?.Transform.Position ?? Vector3.Zero;
        var design = Engine.Options.DesignResolution;
        float size = cam?.OrthographicSize ?? design.Y / 2;
        if (!force && camPos == _syncedCameraPos && size == _syncedSize && screen == _syncedScreen) return;
        // the same window: the canvas keeps its 1080 x 1920 layout and only follows the camera's place and size
        bool sameLayout = !force && screen == _syncedScreen && _syncedOnce;
        bool resized = size != _syncedSize;
        _syncedOnce = true;
        _syncedCameraPos = camPos;
        _syncedSize = size;
        _syncedScreen = screen;

        var rect = Rect;
        float unit = 2 * size / design.Y;
        if (sameLayout)
        {
            if (resized)
            {
                var ps = Transform.Parent?.LossyScale ?? Vector3.One;
                rect.LocalScale = new Vector3(unit / NonZero(ps.X), unit / NonZero(ps.Y), 1f / NonZero(ps.Z));
            }
            rect.Position = new Vector3(camPos.X, camPos.Y, 0);
            return;
        }
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        rect.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), rect.AnchoredPosition,
            design);
        rect.LocalScale = new Vector3(unit / NonZero(parentScale.X), unit / NonZero(parentScale.Y), 1f / NonZero(parentScale.Z));
        rect.Position = new Vector3(camPos.X, camPos.Y, 0);
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-12f ? 1f : v;

    /// <summary>A window pixel in this canvas's local units (y up, origin at its pivot).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var world = View.ScreenToWorld(screen);
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }
}
