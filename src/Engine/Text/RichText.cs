using System.Text;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Text;

/// <summary>A stretch of text with one look: colour (none: the label's colour), bold, and the line alignment asked for.</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold, HorizontalAlign? Align);

/// <summary>
/// Reads the mark-up the game's texts use: &lt;color=name&gt; and &lt;color=#hex&gt; ... &lt;/color&gt;,
/// &lt;b&gt; ... &lt;/b&gt; and &lt;align=left|center|right&gt; ... &lt;/align&gt;. A colour tag whose value
/// cannot be read is still consumed and leaves the base colour; an unknown tag stays as text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = new(0, 0.5f, 0),
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.647f, 0),
        ["purple"] = new(0.5f, 0, 0.5f),
        ["magenta"] = new(1, 0, 1),
        ["fuchsia"] = new(1, 0, 1),
        ["cyan"] = new(0, 1, 1),
        ["aqua"] = new(0, 1, 1),
        ["grey"] = Color.Grey,
        ["gray"] = Color.Grey,
        ["silver"] = new(0.75f, 0.75f, 0.75f),
        ["brown"] = new(0.647f, 0.165f, 0.165f),
        ["maroon"] = new(0.5f, 0, 0),
        ["navy"] = new(0, 0, 0.5f),
        ["teal"] = new(0, 0.5f, 0.5f),
        ["olive"] = new(0.5f, 0.5f, 0),
        ["lightblue"] = new(0.678f, 0.847f, 0.902f),
        ["darkblue"] = new(0, 0, 0.545f),
    };

    /// <summary>A colour value of a tag: a name or "#RGB", "#RRGGBB", "#RRGGBBAA"; false for anything else.</summary>
    public static bool TryParseColor(string value, out Color color)
    {
        value = value.Trim().Trim('"', '\'');
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return Named.TryGetValue(value, out color);
    }

    /// <summary>The text with tags taken out, as it reads on screen.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    /// <summary>
    /// Makes text typed by a player safe to show in a label that reads mark-up: every '&lt;' is
    /// followed by an invisible zero-width space, so no tag can start. The saved text stays as typed.
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('<') < 0) return text ?? "";
        return text.Replace("<", "<\u200B", StringComparison.Ordinal);
    }

    public static List<TextRun> Parse(string? text, bool richText = true)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        if (!richText)
        {
            runs.Add(new TextRun(text, null, false, null));
            return runs;
        }
        var colors = new Stack<Color?>();
        var aligns = new Stack<HorizontalAlign?>();
        int boldDepth = 0;
        Color? color = null;
        HorizontalAlign? align = null;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), color, boldDepth > 0, align));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                int nextOpen = text.IndexOf('<', i + 1);
                if (close > i && (nextOpen < 0 || nextOpen > close))
                {
                    var tag = text.Substring(i + 1, close - i - 1);
                    if (TryApplyTag(tag, out var kind, out var value))
                    {
                        Flush();
                        switch (kind)
                        {
                            case TagKind.ColorOpen:
                                colors.Push(color);
                                // An unreadable colour still opens a span, drawn in the base colour.
                                color = TryParseColor(value, out var parsed) ? parsed : null;
                                break;
                            case TagKind.ColorClose:
                                color = colors.Count > 0 ? colors.Pop() : null;
                                break;
                            case TagKind.BoldOpen:
                                boldDepth++;
                                break;
                            case TagKind.BoldClose:
                                if (boldDepth > 0) boldDepth--;
                                break;
                            case TagKind.AlignOpen:
                                aligns.Push(align);
                                align = value.ToLowerInvariant() switch
                                {
                                    "left" => HorizontalAlign.Left,
                                    "center" or "centre" => HorizontalAlign.Center,
                                    "right" => HorizontalAlign.Right,
                                    _ => align,
                                };
                                break;
                            case TagKind.AlignClose:
                                align = aligns.Count > 0 ? aligns.Pop() : null;
                                break;
                        }
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(c);
            i++;
        }
        Flush();
        return runs;
    }

    private enum TagKind { ColorOpen, ColorClose, BoldOpen, BoldClose, AlignOpen, AlignClose }

    private static bool TryApplyTag(string tag, out TagKind kind, out string value)
    {
        value = "";
        var t = tag.Trim();
        if (t.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.BoldOpen; return true; }
        if (t.Equals("/b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.BoldClose; return true; }
        if (t.Equals("/color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.ColorClose; return true; }
        if (t.Equals("/align", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.AlignClose; return true; }
        int eq = t.IndexOf('=');
        if (eq > 0)
        {
            var name = t[..eq].Trim();
            value = t[(eq + 1)..].Trim().Trim('"', '\'');
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.ColorOpen; return true; }
            if (name.Equals("align", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.AlignOpen; return true; }
        }
        kind = default;
        return false;
    }
}
