using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;

namespace Blockbound.Engine.UI;

/// <summary>
/// Base of the two label kinds: text with mark-up, a font (DejaVu Sans unless set), a size in
/// canvas units, alignment, wrapping and line spacing. Layout uses the font's linear metrics in
/// canvas units, so measuring headless gives exactly what is drawn; glyphs are rasterised at the
/// pixel size the label covers on screen.
/// </summary>
public abstract class UITextGraphic : UIGraphic
{
    private string _text = "";
    private Font? _font;
    private float _fontSize = 36;
    private Alignment _alignment = Alignment.TopLeft;
    private bool _wrap = true;
    private float _lineSpacing = 1f;
    private bool _richText = true;
    [NoClone] private TextLayout? _layout;
    [NoClone] private Vector2 _layoutBox;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            Invalidate();
        }
    }

    public Font Font
    {
        get => _font ??= FontLibrary.For(Engine).Regular;
        set
        {
            if (_font == value) return;
            _font = value;
            Invalidate();
        }
    }

    /// <summary>Font size (em) in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (_fontSize == value) return;
            _fontSize = Math.Max(1, value);
            Invalidate();
        }
    }

    public Alignment Alignment
    {
        get => _alignment;
        set
        {
            if (_alignment == value) return;
            _alignment = value;
            _layout = null;
            MarkMeshDirty();
        }
    }

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    public bool Wrap
    {
        get => _wrap;
        set
        {
            if (_wrap == value) return;
            _wrap = value;
            Invalidate();
        }
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set
        {
            if (_lineSpacing == value) return;
            _lineSpacing = value;
            Invalidate();
        }
    }

    /// <summary>Whether colour, bold and align tags are read (on) or shown as typed.</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value) return;
            _richText = value;
            Invalidate();
        }
    }

    public TextStyle Style => new(Font, _fontSize, _alignment, _wrap, _lineSpacing, _richText);

    /// <summary>The text laid out in the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = Rect.Size;
            if (_layout == null || box != _layoutBox)
            {
                _layout = TextLayout.Build(_text, Style, box.X, box.Y);
                _layoutBox = box;
            }
            return _layout;
        }
    }

    /// <summary>The widest unwrapped line, and the height wrapped at the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var (w, h) = TextLayout.Measure(_text, Style, Rect.Size.X);
            return new Vector2(w, h);
        }
    }

    public float PreferredWidth => PreferredSize.X;
    public float PreferredHeight => PreferredSize.Y;

    private void Invalidate()
    {
        _layout = null;
        MarkMeshDirty();
        NotifyContentChanged();
    }

    protected override void OnRectResized()
    {
        _layout = null;
        // Wrapped text changes height with width.
        if (_wrap) NotifyContentChanged();
    }

    /// <summary>The glyph atlas's pixel size for the size the label covers on screen.</summary>
    private int PixelSize(in UIDrawContext context) =>
        Math.Clamp((int)MathF.Round(_fontSize * Math.Max(context.PixelsPerUnit, 0.01f)), 4, 512);

    protected override int MeshPixelKey(in UIDrawContext context) => PixelSize(context);

    protected internal override void Populate(UIMesh mesh, in UIDrawContext context)
    {
        var layout = Layout;
        if (layout.Glyphs.Count == 0) return;
        var rect = Rect.Rect;
        var baseColor = DrawColor;
        var tint = FadeTint;
        float fontSize = _fontSize;
        int pixelSize = PixelSize(context);
        float k = pixelSize / fontSize; // atlas pixels per canvas unit
        foreach (var g in layout.Glyphs)
        {
            if (g.Codepoint == ' ') continue;
            var atlas = g.Font.GetAtlas(g.Face, pixelSize);
            var ag = atlas.Get(g.Glyph);
            if (ag.Width == 0) continue;
            float left = rect.X + g.X + ag.OffsetX / k;
            float top = rect.YMax - (g.Baseline + ag.OffsetY / k);
            var quad = new RectF(left, top - ag.Height / k, ag.Width / k, ag.Height / k);
            var color = g.Color is { } c ? new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * baseColor.A) : baseColor;
            mesh.AddRect(quad, ag.UV, color, ag.Page, Material);
            if (g.FauxBold) mesh.AddRect(quad with { X = quad.X + fontSize * 0.04f }, ag.UV, color, ag.Page, Material);
        }
    }
}

/// <summary>A plain text label (it still reads colour and bold tags unless told not to).</summary>
public sealed class UILabel : UITextGraphic;

/// <summary>A rich-text label: the kind bound where a screen mixes colours and weights in one text.</summary>
public sealed class UIRichLabel : UITextGraphic;
