using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// The interface pictures every screen shares: panels, buttons, bars, shadows. Each is a resource
/// at "UI/Skin/NAME"; a PNG of that name (with its .sprite.json borders) replaces the one painted
/// here in the game's palette. Painted at twice the reference size (200 pixels per unit).
/// </summary>
public static class UISkin
{
    public const string Panel = "UI/Skin/panel";
    public const string PanelShadow = "UI/Skin/panel_shadow";
    public const string ButtonPrimary = "UI/Skin/button_primary";
    public const string ButtonSecondary = "UI/Skin/button_secondary";
    public const string ButtonDisabled = "UI/Skin/button_disabled";
    public const string BarTrack = "UI/Skin/bar_track";
    public const string BarFill = "UI/Skin/bar_fill";
    public const string Glow = "UI/Skin/glow";
    public const string Tile = "UI/Skin/tile";

    public static readonly Color ScreenTop = Color.FromHex("#3B5B8C");
    public static readonly Color ScreenBottom = Color.FromHex("#1E2F4F");
    public static readonly Color TextOutline = Color.FromHex("#1B2436");
    public static readonly Color Gold = Color.FromHex("#FFC533");

    private const float Scale = 2f; // pixels per reference unit
    private const float Ppu = 100f * Scale;

    public static void Register(GameEngine engine)
    {
        var res = engine.Resources;
        void Add(string path, Func<Sprite> paint)
        {
            // Drawn art, when there is a file, wins.
            if (res.Load<Sprite>(path) == null) res.Register(path, () => paint());
        }
        Add(Panel, () => PaintPanel());
        Add(PanelShadow, () => PaintShadow());
        Add(ButtonPrimary, () => PaintButton("button_primary", "#FFB23F", "#F07A1A", "#8A3A00"));
        Add(ButtonSecondary, () => PaintButton("button_secondary", "#5CC0FF", "#2E86D6", "#12406E"));
        Add(ButtonDisabled, () => PaintButton("button_disabled", "#8C97A6", "#66707D", "#3E454F"));
        Add(BarTrack, () => PaintBar("bar_track", "#141C2B", "#1B2436", "#0E1626", gloss: false));
        Add(BarFill, () => PaintBar("bar_fill", "#A6FF8F", "#4CC93F", "#1E6B1A", gloss: true));
        Add(Glow, PaintGlow);
        Add(Tile, PaintTile);
    }

    public static Sprite Get(string path) =>
        ResLoader.Load<Sprite>(path) ?? throw new InvalidOperationException($"The skin picture {path} is missing");

    /// <summary>Fill #2E4266 to #22304A, a 6-unit #0E1626 outline, radius 28, a faint light line inside the top edge.</summary>
    private static Sprite PaintPanel()
    {
        int size = 160;
        var r = new RectF(0, 0, size, size);
        var texture = PixelPainter.Later(size, size, "panel", p =>
        {
            float radius = 28 * Scale;
            p.FillRoundedRect(r, radius, Color.FromHex("#2E4266"), Color.FromHex("#22304A"));
            p.StrokeRoundedRect(r, radius, 6 * Scale, Color.FromHex("#0E1626"));
            var light = new RectF(6 * Scale + 2, 6 * Scale + 2, size - 12 * Scale - 4, size - 12 * Scale - 4);
            p.StrokeRoundedRect(light, radius - 6 * Scale, 1.5f * Scale, new Color(1, 1, 1, 0.12f));
        });
        float b = 64;
        return new Sprite(texture, r, new Vector2(0.5f), Ppu, new Vector4(b, b, b, b), "panel");
    }

    /// <summary>A soft navy shape at half opacity, drawn 12 units below a panel.</summary>
    private static Sprite PaintShadow()
    {
        int size = 200;
        var texture = PixelPainter.Later(size, size, "panel_shadow", p =>
        {
            float blur = 14 * Scale;
            var r = new RectF(blur + 6, blur + 6, size - 2 * blur - 12, size - 2 * blur - 12);
            p.FillRoundedRect(r, 28 * Scale, new Color(0.03f, 0.05f, 0.12f, 0.5f), blur * 1.6f);
        });
        float b = 96;
        return new Sprite(texture, new RectF(0, 0, size, size), new Vector2(0.5f), Ppu, new Vector4(b, b, b, b), "panel_shadow");
    }

    /// <summary>A gradient face on a 9-unit darker lip, a gloss over its top half, a small white dot at the top left.</summary>
    private static Sprite PaintButton(string name, string top, string bottom, string outline)
    {
        int w = 140, h = 140;
        var whole = new RectF(0, 0, w, h);
        var texture = PixelPainter.Later(w, h, name, p =>
        {
            float radius = 20 * Scale, lip = 9 * Scale, line = 3 * Scale;
            var dark = Color.FromHex(outline);
            p.FillRoundedRect(whole, radius, Color.Lerp(Color.FromHex(bottom), dark, 0.45f), Color.Lerp(Color.FromHex(bottom), dark, 0.6f));
            var face = new RectF(line, line, w - 2 * line, h - lip - 2 * line);
            p.FillRoundedRect(face, radius - line, Color.FromHex(top), Color.FromHex(bottom));
            var gloss = new RectF(face.X + 4 * Scale, face.Y + 2 * Scale, face.Width - 8 * Scale, face.Height * 0.45f);
            p.FillRoundedRect(gloss, radius - 4 * Scale, new Color(1, 1, 1, 0.32f), new Color(1, 1, 1, 0.08f));
            p.StrokeRoundedRect(whole, radius, line, dark);
            p.FillCircle(new Vector2(face.X + 9 * Scale, face.Y + 8 * Scale), 3.2f * Scale, new Color(1, 1, 1, 0.9f));
        });
        return new Sprite(texture, whole, new Vector2(0.5f), Ppu, new Vector4(50, 56, 50, 50), name);
    }

    /// <summary>A soft white disc fading to nothing at its edge, tinted where used.</summary>
    private static Sprite PaintGlow()
    {
        int size = 256;
        var tex = Texture.Deferred(size, size, () =>
        {
            var px = new byte[size * size * 4];
            for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = Math.Clamp(1 - d, 0, 1);
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * a * 255);
            }
            return px;
        }, "glow");
        return Sprite.FromTexture(tex, Ppu);
    }

    /// <summary>One raised cell of a piece, white so an image colour tints it: a light top edge, a darker bottom edge, the outline.</summary>
    private static Sprite PaintTile()
    {
        int size = 120;
        var texture = PixelPainter.Later(size, size, "tile", p =>
        {
            var whole = new RectF(0, 0, size, size);
            float radius = 16 * Scale;
            p.FillRoundedRect(whole, radius, new Color(0.62f, 0.62f, 0.66f), new Color(0.55f, 0.55f, 0.6f));
            var face = new RectF(5 * Scale, 4 * Scale, size - 10 * Scale, size - 12 * Scale);
            p.FillRoundedRect(face, radius - 4 * Scale, Color.White, new Color(0.86f, 0.86f, 0.88f));
            p.FillRoundedRect(new RectF(face.X + 4 * Scale, face.Y + 2 * Scale, face.Width - 8 * Scale, 8 * Scale), 4 * Scale, new Color(1, 1, 1, 0.7f));
            p.StrokeRoundedRect(whole, radius, 2.5f * Scale, Color.FromHex("#1B2436"));
        });
        return Sprite.FromTexture(texture, Ppu);
    }

    private static Sprite PaintBar(string name, string top, string bottom, string outline, bool gloss)
    {
        int w = 120, h = 72;
        var whole = new RectF(0, 0, w, h);
        var texture = PixelPainter.Later(w, h, name, p =>
        {
            float radius = h / 2f;
            p.FillRoundedRect(whole, radius, Color.FromHex(top), Color.FromHex(bottom));
            if (gloss) p.FillRoundedRect(new RectF(10, 5, w - 20, h * 0.38f), h * 0.2f, new Color(1, 1, 1, 0.45f), new Color(1, 1, 1, 0.1f));
            p.StrokeRoundedRect(whole, radius, 2.5f * Scale, Color.FromHex(outline));
        });
        return new Sprite(texture, whole, new Vector2(0.5f), Ppu, new Vector4(40, 34, 40, 34), name);
    }
}
