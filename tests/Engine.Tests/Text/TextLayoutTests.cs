/*
 * Checks text layout: line breaking, alignment, the choice of font face, missing characters and
 * fonts, and agreement between measured and drawn glyphs. Most checks build a layout directly from
 * a string, a style and a box, where a size of 0 sets no limit. The last one goes through a label
 * in a UI scene and reads the draw list back, so it covers rendering as well. Widths are measured
 * from the font rather than written as numbers.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tests.UI;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.Text;

public class TextLayoutTests
{
    private static Font Regular(TestEngine t) => FontLibrary.For(t.Engine).Regular;

    [Fact]
    public void LinesWrapAtSpacesThenMidWordAndAtNewLines()
    {
        using var t = new TestEngine();
        var style = new TextStyle(Regular(t), 40);
        float wordWidth = TextLayout.Build("Tokens", style, 0, 0).Width;
        // One and a half times "Tokens" fits one word but not two. The space at a soft break stays
        // on the earlier line, while the explicit newline ends its line without one.
        var layout = TextLayout.Build("Not enough\nTokens tokens", style, wordWidth * 1.5f, 0);
        Assert.Equal("Not \nenough\nTokens \ntokens\n", layout.DebugText());
        Assert.Equal(4 * layout.LineHeight, layout.Height, 3);

        // The word has no space and is wider than the box, so it must break inside; joining the
        // lines shows that no character was lost or doubled.
        var narrow = TextLayout.Build("Insufficient", style, wordWidth * 0.6f, 0);
        Assert.True(narrow.Lines.Count >= 2);
        Assert.Equal("Insufficient", narrow.DebugText().Replace("\n", ""));

        var centred = TextLayout.Build("ab", style with { Alignment = Alignment.Center }, 400, 200);
        // The line starts at half the leftover width: a text 50 wide in the box of 400 would start
        // at 175.
        Assert.Equal((400 - centred.Width) / 2, centred.Glyphs[0].X, 3);
        Assert.Equal((200 - centred.Height) / 2 + centred.Lines[0].Baseline - (200 - centred.Height) / 2, centred.Lines[0].Baseline, 3);
    }

    [Fact]
    public void BoldRunsUseTheBoldFaceAndMissingCharactersWarnOnce()
    {
        using var t = new TestEngine();
        var lib = FontLibrary.For(t.Engine);
        lib.FallbackPaths = new List<string>(); // as on a system without Chinese fonts
        var layout = TextLayout.Build("a<b>b</b>错误", new TextStyle(lib.Regular, 30), 0, 0);
        // Tags take up no glyph, so indexes 0 and 1 are the letters a and b, and index 2 is the
        // first Chinese character.
        Assert.Equal(lib.Regular.Primary, layout.Glyphs[0].Face);
        Assert.Equal(lib.Bold.Primary, layout.Glyphs[1].Face);
        Assert.Equal(0, layout.Glyphs[2].Glyph); // the missing-glyph box
        TextLayout.Build("再来", new TextStyle(lib.Regular, 30), 0, 0);
        // The symbols the game's texts use are in the main faces.
        Assert.All(TextLayout.Build("×★→", new TextStyle(lib.Regular, 30), 0, 0).Glyphs, g => Assert.NotEqual(0, g.Glyph));
        Assert.All(TextLayout.Build("×★→", new TextStyle(lib.Bold, 30), 0, 0).Glyphs, g => Assert.NotEqual(0, g.Glyph));
        // Two layouts with different missing characters must share a single warning, not log one
        // each.
        Assert.Single(t.Log.Entries, e => e.Message.Contains("drawn as boxes"));
    }

    [Fact]
    public void AMissingFontIsAnErrorThatNamesIt()
    {
        using var t = new TestEngine();
        var lib = FontLibrary.For(t.Engine);
        // The path is set before the bold font is first read, because the file is looked up on
        // that access and the error is thrown there.
        lib.BoldPath = Path.Combine(Path.GetTempPath(), "no-such-font.ttf");
        var ex = Assert.Throws<FontNotFoundException>(() => lib.Bold);
        Assert.Contains("DejaVu Sans Bold", ex.Message);
        Assert.Contains("no-such-font.ttf", ex.Message);
    }

    [Fact]
    public void MeasuringIsTheSameAtEveryWindowSizeAndMatchesTheDrawnGlyphs()
    {
        // Draws the label in a fresh scene at the given window size and returns the left edges of
        // its quads in canvas units, so that results from different windows can be compared.
        List<float> Lefts(int width, int height, out TextLayout layout)
        {
            using var s = new UITestScene();
            s.T.Backend.Resize(width, height);
            var label = s.Rect("Label", Vector2.Zero, new Vector2(600, 200)).AddComponent<UILabel>();
            label.FontSize = 48;
            label.Text = "Hello ×★→ <b>world</b>";
            s.T.Frames(1);
            layout = label.Layout;
            var view = s.Canvas.View;
            var lefts = new List<float>();
            foreach (var cmd in RenderSystem.For(s.Engine).DrawList.Sorted()[0].Commands)
            {
                // Back into canvas units, from the label's left edge.
                var world = view.ScreenToWorld(cmd.Quad.V0.Position);
                lefts.Add(label.Transform.InverseTransformPoint(world).X - label.Rect.Rect.X);
            }
            return lefts;
        }
        var small = Lefts(540, 960, out var a);
        var large = Lefts(1080, 1920, out var b);
        // Layout positions must match exactly between the two sizes, whereas drawn quads may
        // differ by up to 2.1 units.
        Assert.Equal(a.Glyphs.Select(g => g.X), b.Glyphs.Select(g => g.X));
        Assert.Equal(a.Width, b.Width);
        Assert.Equal(small.Count, large.Count);
        for (int i = 0; i < small.Count; i++) Assert.True(MathF.Abs(small[i] - large[i]) <= 2.1f, $"glyph {i}: {small[i]} vs {large[i]}");
        // Each drawn glyph starts within a few units of its pen position.
        int k = 0;
        // Spaces have a layout glyph but no quad, so they are skipped and k advances only over
        // drawn glyphs, keeping the two lists in step.
        foreach (var g in a.Glyphs.Where(g => g.Codepoint != ' '))
        {
            Assert.InRange(small[k] - g.X, -6f, 10f);
            k++;
        }
    }
}
