/*
 * Checks the rich-text parser through its plain text and its styled runs, and the escaping that
 * makes typed tags harmless to the layout.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;

namespace Blockbound.Engine.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// The rows fix the lenient rules: a known tag with a bad value, like the five-digit colour, is
    /// dropped without styling, unknown tags stay as text, stray closing tags vanish, and an
    /// unclosed tag lasts to the end. Closing a nested colour restores the outer one.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // input, text as shown, looks as "text|colour|bold|align" per run
        { "<color=yellow><b>查看了广告！</b></color>", "查看了广告！", "查看了广告！|#FFFF00FF|b|" },
        { "<color=#FFFFF>Not enough tokens!</color>", "Not enough tokens!", "Not enough tokens!|||" },
        { "<color=#FF000080>a</color>b", "ab", "a|#FF000080||;b|||" },
        { "<COLOR=\"red\">x</COLOR>", "x", "x|#FF0000FF||" },
        { "a<i>b</i>", "a<i>b</i>", "a<i>b</i>|||" },
        { "x < y > z", "x < y > z", "x < y > z|||" },
        { "<b>open", "open", "open||b|" },
        { "</color></b>stray", "stray", "stray|||" },
        { "<align=right>R</align>L", "RL", "R|||Right;L|||" },
        { "<color=red>1<color=blue>2</color>3</color>", "123", "1|#FF0000FF||;2|#0000FFFF||;3|#FF0000FF||" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TagsAreReadOrLeftAsText(string input, string shown, string runs)
    {
        Assert.Equal(shown, RichText.Strip(input));
        // Unset colour and alignment are null and print as nothing, hence the empty fields between
        // the bars.
        var described = string.Join(";", RichText.Parse(input).Select(r =>
            $"{r.Text}|{r.Color?.ToHex()}|{(r.Bold ? "b" : "")}|{r.Align}"));
        Assert.Equal(runs, described);
    }

    [Fact]
    public void EscapedPlayerTextShowsItsTagsAsTyped()
    {
        const string name = "<color=red>Bob</color><b>";
        var escaped = RichText.Escape(name);
        var runs = RichText.Parse(escaped);
        Assert.Single(runs);
        Assert.Null(runs[0].Color);
        // Escaping works by inserting zero-width spaces, so removing them must give back exactly
        // what was typed.
        Assert.Equal(name, runs[0].Text.Replace("\u200B", ""));
        Assert.Equal("Bob", RichText.Escape("Bob"));
    }
}
