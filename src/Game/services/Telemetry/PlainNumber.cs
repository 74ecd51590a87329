using System.Globalization;

namespace Blockbound.Game.Services.Telemetry;

/// <summary>
/// Formats numbers for the telemetry files and the attribution texts: the shortest text that reads
/// back as the same double, always in plain decimal notation (never "1E-05").
/// </summary>
public static class PlainNumber
{
    public static string Format(double value)
    {
        if (double.IsNaN(value) || double.IsInfinity(value)) return "0";
        var s = value.ToString("R", CultureInfo.InvariantCulture);
        int e = s.IndexOfAny(new[] { 'E', 'e' });
        if (e < 0) return s;

        int exponent = int.Parse(s.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var mantissa = s[..e];
        bool negative = mantissa.StartsWith('-');
        if (negative) mantissa = mantissa[1..];
        int dot = mantissa.IndexOf('.');
        var digits = dot < 0 ? mantissa : mantissa.Remove(dot, 1);
        int pointAt = (dot < 0 ? mantissa.Length : dot) + exponent;

        string plain;
        if (pointAt <= 0) plain = "0." + new string('0', -pointAt) + digits;
        else if (pointAt >= digits.Length) plain = digits + new string('0', pointAt - digits.Length);
        else plain = digits[..pointAt] + "." + digits[pointAt..];
        if (plain.Contains('.')) plain = plain.TrimEnd('0').TrimEnd('.');
        return negative ? "-" + plain : plain;
    }
}
