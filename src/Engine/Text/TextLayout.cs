/*
 * Turns a string into positioned glyphs and lines, without drawing anything. Build makes a fresh
 * layout and calls Run, which has Itemize flatten the mark-up runs into one list of items with
 * scaled advances and kerning. Run then works in three passes over that list: it picks the line
 * ranges, measures each range, and places glyphs once the widest line and total height are known.
 * All three passes leave out the kerning of a line's first item, and they must keep agreeing on
 * that or the wrapping, widths and pen positions drift apart.
 */
using System.Text;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Text;

/// <summary>What a text is laid out with: font, size in layout units, alignment, wrapping, line spacing, mark-up.</summary>
public readonly record struct TextStyle(Font Font, float FontSize, Alignment Alignment = Alignment.TopLeft,
    bool Wrap = true, float LineSpacing = 1f, bool RichText = true);

/// <summary>One glyph placed in the box: pen x and baseline y from the box's top left (y down), in layout units.</summary>
public readonly record struct PlacedGlyph(Font Font, FontFile Face, int Glyph, int Codepoint, float X, float Baseline,
    float Advance, Color? Color, bool FauxBold);

/// <summary>One line: its glyph range, width (trailing spaces left out) and baseline.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Width, float Baseline);

/// <summary>
/// Lays text out in layout units with linear (unhinted) metrics, so the result is the same at any
/// drawn pixel size and headless: drawing places glyph bitmaps exactly where this says.
/// </summary>
public sealed class TextLayout
{
    public List<PlacedGlyph> Glyphs { get; } = new();
    public List<TextLine> Lines { get; } = new();

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Lines times line height.</summary>
    public float Height { get; private set; }

    public float LineHeight { get; private set; }

    private struct Item
    {
        public Font Font;
        public FontFile Face;
        public int Glyph;
        public int Codepoint;
        public float Advance;
        /// <summary>
        /// Scaled adjustment against the previous item, added before this glyph; ignored when the
        /// item opens a line.
        /// </summary>
        public float Kern;
        public Color? Color;
        public bool FauxBold;
        /// <summary>
        /// Null means the run sets no alignment, so the style's own applies.
        /// </summary>
        public HorizontalAlign? Align;
        public bool NewLine;
        public bool Space;
        public bool BreakAnywhere;
    }

    /// <summary>Lays <paramref name="text"/> out in a box; a width of 0 or less never wraps, a height of 0 or less aligns to the top.</summary>
    public static TextLayout Build(string? text, in TextStyle style, float boxWidth, float boxHeight)
    {
        var layout = new TextLayout();
        layout.Run(text, style, boxWidth, boxHeight);
        return layout;
    }

    /// <summary>The size the text wants: its widest unwrapped line, and its height when wrapped at <paramref name="width"/>.</summary>
    public static (float Width, float Height) Measure(string? text, in TextStyle style, float width)
    {
        var unwrapped = Build(text, style with { Wrap = false }, 0, 0);
        if (!style.Wrap || width <= 0 || unwrapped.Width <= width) return (unwrapped.Width, unwrapped.Height);
        // Only the height comes from this second pass. The width returned stays the unwrapped one,
        // so it can exceed the width passed in.
        var wrapped = Build(text, style, width, 0);
        return (unwrapped.Width, wrapped.Height);
    }

    /// <summary>
    /// Appends to Glyphs and Lines without clearing them, so it must run once on a new instance.
    /// </summary>
    private void Run(string? text, in TextStyle style, float boxWidth, float boxHeight)
    {
        var font = style.Font;
        float size = style.FontSize;
        var primary = font.Primary;
        float pscale = primary.ScaleFor(size);
        float ascent = primary.Ascent * pscale;
        // Taken from the primary face alone, so lines holding bold or other resolved faces keep
        // the same pitch. A spacing of 0 or less counts as 1.
        LineHeight = (primary.Ascent - primary.Descent + primary.LineGap) * pscale * (style.LineSpacing <= 0 ? 1 : style.LineSpacing);

        var items = Itemize(text, style);

        // Greedy line breaking: at spaces, else between characters that may break anywhere, else mid-word.
        var lineRanges = new List<(int Start, int End)>();
        bool wrap = style.Wrap && boxWidth > 0;
        int n = items.Count, lineStart = 0, lastBreak = -1, i = 0;
        float x = 0;
        while (i < n)
        {
            var it = items[i];
            if (it.NewLine)
            {
                // The newline item falls between two ranges and belongs to neither line.
                lineRanges.Add((lineStart, i));
                lineStart = i + 1;
                x = 0;
                lastBreak = -1;
                i++;
                continue;
            }
            // Allows a break before a wide character even when a narrow one precedes it. At the
            // line start this would point before the line, hence the check.
            if (it.BreakAnywhere && i > lineStart) lastBreak = i - 1;
            float w = (i == lineStart ? 0 : it.Kern) + it.Advance;
            // A space never starts a wrap, it hangs past the edge instead. The first item of a
            // line is accepted even if wider than the box, so each line takes at least one item
            // and the loop ends. The small margin absorbs float rounding.
            if (wrap && !it.Space && i > lineStart && x + w > boxWidth + 0.001f)
            {
                // With advances of 10, no kerning and a box of 45, "ab cd" overflows at d (50).
                // The last break is the space at index 2, so the line is items 0 to 2 and c starts
                // the next. With no break recorded, the line is cut right before the overflowing
                // item.
                int breakAt = lastBreak >= lineStart ? lastBreak + 1 : i;
                lineRanges.Add((lineStart, breakAt));
                lineStart = breakAt;
                while (lineStart < n && items[lineStart].Space) lineStart++;
                // Steps back so that items carried over to the new line are measured again from x
                // = 0.
                i = lineStart;
                x = 0;
                lastBreak = -1;
                continue;
            }
            x += w;
            if (it.Space || it.BreakAnywhere) lastBreak = i;
            i++;
        }
        // Runs even when nothing is left: "a\n" gives two lines, the second empty, and empty text
        // gives one line without glyphs.
        lineRanges.Add((lineStart, n));

        float maxWidth = 0;
        var widths = new float[lineRanges.Count];
        for (int l = 0; l < lineRanges.Count; l++)
        {
            var (s, e) = lineRanges[l];
            int last = e - 1;
            while (last >= s && (items[last].Space || items[last].NewLine)) last--;
            float lw = 0;
            for (int k = s; k <= last; k++) lw += (k == s ? 0 : items[k].Kern) + items[k].Advance;
            widths[l] = lw;
            maxWidth = Math.Max(maxWidth, lw);
        }
        Width = maxWidth;
        Height = lineRanges.Count * LineHeight;
        // Empty text still has its one line entry, but takes up no height.
        if (items.Count == 0) Height = 0;

        // Without a box width, shorter lines align against the widest one.
        float alignWidth = boxWidth > 0 ? boxWidth : maxWidth;
        // Negative when the text is taller than the box, so a non-zero factor shifts the first
        // line above the top.
        float yOffset = boxHeight > 0 ? (boxHeight - Height) * style.Alignment.Vertical() : 0;
        var defaultH = style.Alignment.HorizontalPart();
        for (int l = 0; l < lineRanges.Count; l++)
        {
            var (s, e) = lineRanges[l];
            // The first item decides for the whole line; an alignment change further along has no
            // effect until the next line.
            var h = defaultH;
            for (int k = s; k < e; k++)
                if (!items[k].NewLine) { h = items[k].Align ?? defaultH; break; }
            float penX = (alignWidth - widths[l]) * h.Factor();
            float baseline = yOffset + l * LineHeight + ascent;
            int first = Glyphs.Count;
            for (int k = s; k < e; k++)
            {
                var it = items[k];
                if (it.NewLine) continue;
                if (k > s) penX += it.Kern;
                // Trailing spaces are placed too, although the line's width leaves them out.
                Glyphs.Add(new PlacedGlyph(it.Font, it.Face, it.Glyph, it.Codepoint, penX, baseline, it.Advance, it.Color, it.FauxBold));
                penX += it.Advance;
            }
            Lines.Add(new TextLine(first, Glyphs.Count - first, widths[l], baseline));
        }
    }

    private static List<Item> Itemize(string? text, in TextStyle style)
    {
        var items = new List<Item>();
        if (string.IsNullOrEmpty(text)) return items;
        var baseFont = style.Font;
        float size = style.FontSize;
        foreach (var run in RichText.Parse(text, style.RichText))
        {
            var font = run.Bold && baseFont.Bold != null ? baseFont.Bold : baseFont;
            // Without a bold font the regular one supplies the metrics, and the flag is passed on
            // with the glyph.
            bool faux = run.Bold && baseFont.Bold == null;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                // These produce no item, so "\r\n" is a single break and a zero-width space offers
                // no place to wrap.
                if (cp == '\r' || cp == 0x200B || cp == 0xFEFF) continue;
                if (cp == '\n')
                {
                    items.Add(new Item { NewLine = true, Font = font, Face = font.Primary });
                    continue;
                }
                // A tab is exactly one space wide and is stored as a space.
                if (cp == '\t') cp = ' ';
                var (face, glyph) = font.Resolve(cp);
                float scale = face.ScaleFor(size);
                float kern = 0;
                if (items.Count > 0)
                {
                    var prev = items[^1];
                    // Glyph numbers only compare within one face, so a face change or a new line
                    // leaves the kerning at 0.
                    if (!prev.NewLine && prev.Face == face) kern = face.Kern(prev.Glyph, glyph) * scale;
                }
                items.Add(new Item
                {
                    Font = font,
                    Face = face,
                    Glyph = glyph,
                    Codepoint = cp,
                    Advance = face.Advance(glyph) * scale,
                    Kern = kern,
                    Color = run.Color,
                    FauxBold = faux,
                    Align = run.Align,
                    Space = cp == ' ' || cp == 0x3000,
                    BreakAnywhere = IsWide(cp),
                });
            }
        }
        return items;
    }

    /// <summary>Chinese, Japanese and Korean characters and full-width forms, which may break a line anywhere.</summary>
    private static bool IsWide(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;

    /// <summary>
    /// Rebuilds the text from the placed glyphs, showing where lines wrapped. Each line ends in a
    /// newline, the last one included.
    /// </summary>
    public string DebugText()
    {
        var sb = new StringBuilder();
        foreach (var line in Lines)
        {
            for (int i = line.FirstGlyph; i < line.FirstGlyph + line.GlyphCount; i++) sb.Append(char.ConvertFromUtf32(Glyphs[i].Codepoint));
            sb.Append('\n');
        }
        return sb.ToString();
    }
}
