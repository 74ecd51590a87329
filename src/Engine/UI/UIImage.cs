using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

public enum UIImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>9-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>Only a part shows, by <see cref="UIImage.FillAmount"/> and <see cref="UIImage.FillMethod"/>.</summary>
    Filled,
}

public enum UIFillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A full turn, starting at the top and running clockwise.</summary>
    Radial360,
}

/// <summary>
/// Draws a sprite (or a plain colour without one) over its rectangle: simple, 9-sliced or
/// filled. The override sprite, when set, draws instead of the sprite.
/// </summary>
public sealed class UIImage : UIGraphic, Tweening.IFillTweenTarget
{
    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private UIImageType _type;
    private UIFillMethod _fillMethod;
    private float _fillAmount = 1f;
    private int _fillOrigin;
    private bool _preserveAspect;
    private Color? _gradientBottom;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            MarkMeshDirty();
            NotifyContentChanged();
        }
    }

    /// <summary>Drawn instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite
    {
        get => _overrideSprite;
        set
        {
            if (_overrideSprite == value) return;
            _overrideSprite = value;
            MarkMeshDirty();
            NotifyContentChanged();
        }
    }

    public Sprite? ActiveSprite => _overrideSprite ?? _sprite;

    public UIImageType Type
    {
        get => _type;
        set => Set(ref _type, value);
    }

    public UIFillMethod FillMethod
    {
        get => _fillMethod;
        set => Set(ref _fillMethod, value);
    }

    /// <summary>0..1 of the picture shown when filled.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => Set(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Where filling starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => Set(ref _fillOrigin, value);
    }

    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => Set(ref _preserveAspect, value);
    }

    /// <summary>With a value, the colour fades from <see cref="UIGraphic.Color"/> at the top to this at the bottom.</summary>
    public Color? GradientBottom
    {
        get => _gradientBottom;
        set => Set(ref _gradientBottom, value);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkMeshDirty();
    }

    /// <summary>The sprite's size in canvas units (100 pixels per unit is one unit per pixel).</summary>
    public Vector2 NativeSize
    {
        get
        {
            var s = ActiveSprite;
            if (s == null) return new Vector2(100, 100);
            return new Vector2(s.Rect.Width, s.Rect.Height) * (100f / s.PixelsPerUnit);
        }
    }

    /// <summary>Sizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite == null) return;
        var size = NativeSize;
        Rect.SetSizeWithCurrentAnchors(0, size.X);
        Rect.SetSizeWithCurrentAnchors(1, size.Y);
    }

    public override Vector2 PreferredSize => ActiveSprite == null ? new Vector2(float.NaN, float.NaN) :
        _type == UIImageType.Sliced ? BorderSize(ActiveSprite) : NativeSize;

    private static Vector2 BorderSize(Sprite s)
    {
        float k = 100f / s.PixelsPerUnit;
        return new Vector2((s.Border.X + s.Border.Z) * k, (s.Border.Y + s.Border.W) * k);
    }

    protected internal override void Populate(UIMesh mesh, in UIDrawContext context)
    {
        var sprite = ActiveSprite;
        var rect = Rect.Rect;
        var color = DrawColor;
        var bottom = _gradientBottom is { } gb ? gb * FadeTint : color;
        var tex = sprite?.Texture;
        var uv = sprite?.UV ?? new RectF(0, 0, 1, 1);
        if (_preserveAspect && sprite != null && _type != UIImageType.Sliced) rect = FitAspect(rect, sprite.Rect.Width / sprite.Rect.Height);
        switch (_type)
        {
            case UIImageType.Sliced when sprite != null && sprite.HasBorder:
                AddSliced(mesh, rect, sprite, color, bottom);
                break;
            case UIImageType.Filled:
                AddFilled(mesh, rect, uv, color, bottom, tex);
                break;
            default:
                mesh.AddRect(rect, uv, color, bottom, tex, Material);
                break;
        }
    }

    private static RectF FitAspect(RectF r, float aspect)
    {
        if (aspect <= 0 || r.Height <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    private void AddSliced(UIMesh mesh, RectF r, Sprite s, Color top, Color bottom)
    {
        float k = 100f / s.PixelsPerUnit;
        // Borders in local units, shrunk together when the rectangle is smaller than they are.
        float l = s.Border.X * k, b = s.Border.Y * k, rr = s.Border.Z * k, t = s.Border.W * k;
        float sx = l + rr > r.Width && l + rr > 0 ? r.Width / (l + rr) : 1;
        float sy = b + t > r.Height && b + t > 0 ? r.Height / (b + t) : 1;
        l *= sx; rr *= sx; b *= sy; t *= sy;
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - rr, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + b, r.YMax - t, r.YMax };
        var uv = s.UV;
        float tw = s.Texture.Width, th = s.Texture.Height;
        Span<float> us = stackalloc float[] { uv.X, uv.X + s.Border.X / tw, uv.XMax - s.Border.Z / tw, uv.XMax };
        // v runs down the texture: the bottom row of the picture is its largest v.
        Span<float> vs = stackalloc float[] { uv.YMax, uv.YMax - s.Border.Y / th, uv.Y + s.Border.W / th, uv.Y };
        for (int iy = 0; iy < 3; iy++)
        {
            for (int ix = 0; ix < 3; ix++)
            {
                if (xs[ix + 1] - xs[ix] <= 0 || ys[iy + 1] - ys[iy] <= 0) continue;
                var cell = RectF.FromMinMax(new Vector2(xs[ix], ys[iy]), new Vector2(xs[ix + 1], ys[iy + 1]));
                var cellUv = RectF.FromMinMax(new Vector2(us[ix], vs[iy + 1]), new Vector2(us[ix + 1], vs[iy]));
                var ct = GradientAt(top, bottom, r, cell.YMax);
                var cb = GradientAt(top, bottom, r, cell.Y);
                mesh.AddRect(cell, cellUv, ct, cb, s.Texture, Material);
            }
        }
    }

    private static Color GradientAt(Color top, Color bottom, RectF r, float y) =>
        r.Height <= 0 ? top : Color.Lerp(bottom, top, (y - r.Y) / r.Height);

    private void AddFilled(UIMesh mesh, RectF r, RectF uv, Color top, Color bottom, Texture? tex)
    {
        float f = _fillAmount;
        if (f <= 0) return;
        switch (_fillMethod)
        {
            case UIFillMethod.Horizontal:
            {
                float w = r.Width * f, uw = uv.Width * f;
                var part = _fillOrigin == 1 ? new RectF(r.XMax - w, r.Y, w, r.Height) : new RectF(r.X, r.Y, w, r.Height);
                var partUv = _fillOrigin == 1 ? new RectF(uv.XMax - uw, uv.Y, uw, uv.Height) : new RectF(uv.X, uv.Y, uw, uv.Height);
                mesh.AddRect(part, partUv, top, bottom, tex, Material);
                break;
            }
            case UIFillMethod.Vertical:
            {
                float h = r.Height * f, vh = uv.Height * f;
                var part = _fillOrigin == 1 ? new RectF(r.X, r.YMax - h, r.Width, h) : new RectF(r.X, r.Y, r.Width, h);
                var partUv = _fillOrigin == 1 ? new RectF(uv.X, uv.Y, uv.Width, vh) : new RectF(uv.X, uv.YMax - vh, uv.Width, vh);
                mesh.AddRect(part, partUv, GradientAt(top, bottom, r, part.YMax), GradientAt(top, bottom, r, part.Y), tex, Material);
                break;
            }
            case UIFillMethod.Radial360:
                AddRadial(mesh, r, uv, top, tex, f);
                break;
        }
    }

    private void AddRadial(UIMesh mesh, RectF r, RectF uv, Color color, Texture? tex, float fill)
    {
        if (fill >= 1)
        {
            mesh.AddRect(r, uv, color, tex, Material);
            return;
        }
        // Work in a square from -1 to 1, where the corners sit at odd multiples of 45 degrees.
        float end = fill * 360f;
        Span<float> angles = stackalloc float[7];
        int count = 0;
        angles[count++] = 0;
        for (float a = 45; a < end; a += 90) angles[count++] = a;
        angles[count++] = end;
        var center = Map(r, uv, Vector2.Zero, color);
        for (int i = 0; i + 1 < count; i++)
        {
            var p0 = Map(r, uv, OnSquare(angles[i]), color);
            var p1 = Map(r, uv, OnSquare(angles[i + 1]), color);
            mesh.Add(new UIQuad { V0 = center, V1 = p0, V2 = p1, V3 = p1, Texture = tex, Material = Material });
        }
    }

    /// <summary>Where a ray from the centre, clockwise from straight up by an angle, leaves the square.</summary>
    private static Vector2 OnSquare(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        float m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return d / m;
    }

    private static UIVertex Map(RectF r, RectF uv, Vector2 sq, Color color)
    {
        var t = (sq + Vector2.One) * 0.5f;
        var pos = new Vector2(r.X + t.X * r.Width, r.Y + t.Y * r.Height);
        var tc = new Vector2(uv.X + t.X * uv.Width, uv.YMax - t.Y * uv.Height);
        return new UIVertex(pos, tc, color);
    }
}
