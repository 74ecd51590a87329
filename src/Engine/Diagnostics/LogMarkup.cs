using System.Text.RegularExpressions;

namespace Blockbound.Engine.Diagnostics;

/// <summary>Removes rich-text tags (colour, bold, size) that some log texts carry for the on-screen console.</summary>
public static partial class LogMarkup
{
    [GeneratedRegex(@"</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();

    public static string Strip(string text) => text.IndexOf('<') < 0 ? text : TagPattern().Replace(text, "");
}
