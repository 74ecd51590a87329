using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Base of everything a canvas draws: a colour, a per-instance material, whether it catches the
/// pointer (even when fully transparent), and a timed colour cross-fade that can run on
/// unscaled time. Subclasses fill a <see cref="UIMesh"/> in local units; the graphic keeps it and
/// fills it again only when something that shapes it changed (a setter calls
/// <see cref="MarkMeshDirty"/>; the rectangle, the fade tint and the pixel key are compared each frame).
/// </summary>
public abstract class UIGraphic : Component, IUIRectListener, Tweening.IColorTweenTarget
{
    private Color _color = Color.White;
    private bool _raycastTarget = true;
    private Material? _material;
    [NoClone] private Color _fadeTint = Color.White;
    [NoClone] private Color _fadeFrom, _fadeTo;
    [NoClone] private float _fadeElapsed, _fadeDuration;
    [NoClone] private bool _fadeUnscaled, _fading;
    [NoClone] private UIMesh? _mesh;
    [NoClone] private bool _meshValid;
    [NoClone] private RectF _meshRect;
    [NoClone] private Color _meshTint;
    [NoClone] private int _meshPixelKey;

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value) return;
            _color = value;
            MarkMeshDirty();
        }
    }

    /// <summary>Whether the pointer hits this graphic; transparency does not matter.</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set => _raycastTarget = value;
    }

    /// <summary>This graphic's own material (give it a copy before changing values); none draws plainly.</summary>
    public Material? Material
    {
        get => _material;
        set
        {
            if (ReferenceEquals(_material, value)) return;
            _material = value;
            MarkMeshDirty();
        }
    }

    public UIRect Rect => Transform as UIRect ?? Node.ReplaceTransform<UIRect>();

    /// <summary>The cross-fade's current tint, multiplied with <see cref="Color"/> when drawing.</summary>
    public Color FadeTint => _fadeTint;

    public bool IsFading => _fading;

    /// <summary>The canvas this graphic draws on.</summary>
    public UICanvas? Canvas => Node.GetComponentInParent<UICanvas>();

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha = true, bool useRGB = true)
    {
        var to = new Color(useRGB ? target.R : _fadeTint.R, useRGB ? target.G : _fadeTint.G, useRGB ? target.B : _fadeTint.B,
            useAlpha ? target.A : _fadeTint.A);
        if (duration <= 0 || !IsAlive)
        {
            _fadeTint = to;
            _fading = false;
            return;
        }
        _fadeFrom = _fadeTint;
        _fadeTo = to;
        _fadeElapsed = 0;
        _fadeDuration = duration;
        _fadeUnscaled = ignoreTimeScale;
        _fading = true;
        UIRuntime.For(Engine).AddFading(this);
    }

    /// <summary>Fades only the tint's alpha.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(_fadeTint with { A = alpha }, duration, ignoreTimeScale, useAlpha: true, useRGB: false);

    /// <summary>Advances the fade; false once it is over.</summary>
    internal bool StepFade(float scaledDt, float unscaledDt)
    {
        if (!_fading) return false;
        _fadeElapsed += _fadeUnscaled ? unscaledDt : scaledDt;
        float t = _fadeDuration <= 0 ? 1 : Math.Clamp(_fadeElapsed / _fadeDuration, 0, 1);
        _fadeTint = Color.Lerp(_fadeFrom, _fadeTo, t);
        if (t >= 1) _fading = false;
        return _fading;
    }

    /// <summary>The colour drawn: colour x fade tint.</summary>
    public Color DrawColor => _color * _fadeTint;

    /// <summary>Fills the mesh with this graphic's quads in local units.</summary>
    protected internal abstract void Populate(UIMesh mesh, in UIDrawContext context);

    /// <summary>Makes the next draw fill the mesh again; call it when anything <see cref="Populate"/> reads changes.</summary>
    public void MarkMeshDirty() => _meshValid = false;

    /// <summary>What of the draw context shapes the mesh (text: the pixel size that picks the glyph atlas); 0 when nothing does.</summary>
    protected virtual int MeshPixelKey(in UIDrawContext context) => 0;

    /// <summary>True for graphics that move every frame on their own (an animated skeleton): never cached.</summary>
    protected virtual bool MeshChangesEachFrame => false;

    /// <summary>The graphic's quads with its objects' mesh effects applied, filled again only when stale.</summary>
    internal UIMesh GetMesh(in UIDrawContext context, UIRuntime runtime)
    {
        var rect = Rect.Rect;
        int key = MeshPixelKey(context);
        var mesh = _mesh ??= new UIMesh();
        if (_meshValid && !MeshChangesEachFrame && rect == _meshRect && _fadeTint == _meshTint && key == _meshPixelKey) return mesh;
        _meshValid = false;
        mesh.Clear();
        Populate(mesh, context);
        var comps = Node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IUIMeshEffect e && comps[i].IsActiveAndEnabled) e.ModifyMesh(mesh);
        runtime.MeshRebuilds++;
        _meshRect = rect;
        _meshTint = _fadeTint;
        _meshPixelKey = key;
        _meshValid = true;
        return mesh;
    }

    /// <summary>Whether a local point hits this graphic (by default: inside its rectangle).</summary>
    public virtual bool HitLocal(Vector2 local) => Rect.ContainsLocal(local);

    /// <summary>The preferred size this graphic asks of layout; NaN when it has no opinion.</summary>
    public virtual Vector2 PreferredSize => new(float.NaN, float.NaN);

    void IUIRectListener.OnRectChanged(bool sizeChanged)
    {
        if (sizeChanged) OnRectResized();
    }

    protected virtual void OnRectResized() { }

    /// <summary>Tells layout on this object and above that this graphic's preferred size changed.</summary>
    protected void NotifyContentChanged() => UILayout.ContentChanged(Node);
}

/// <summary>What a graphic knows while it fills its mesh: window pixels per local unit.</summary>
public readonly record struct UIDrawContext(float PixelsPerUnit);
