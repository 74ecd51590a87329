using System.Globalization;
using System.Text;

namespace Blockbound.Game.Model;

/// <summary>
/// Timestamps in save files: ISO 8601 round-trip text with up to seven fractional digits (trailing
/// zeros dropped); a local time carries its offset in the player's time zone, an unset one (kind
/// unspecified, such as the minimum date) carries none. Reading gives the same instant as a local time.
/// </summary>
public static class SaveTimestamp
{
    public static string Format(DateTime value)
    {
        var sb = new StringBuilder(33);
        sb.Append(value.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss", CultureInfo.InvariantCulture));
        long fraction = value.Ticks % TimeSpan.TicksPerSecond;
        if (fraction != 0)
        {
            var digits = fraction.ToString("D7", CultureInfo.InvariantCulture).TrimEnd('0');
            sb.Append('.').Append(digits);
        }
        switch (value.Kind)
        {
            case DateTimeKind.Utc:
                sb.Append('Z');
                break;
            case DateTimeKind.Local:
                // The zone's own offset for this wall time (the machine's zone plays no part).
                var offset = PlayerClock.Zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
                sb.Append(offset < TimeSpan.Zero ? '-' : '+');
                var abs = offset.Duration();
                sb.Append(abs.Hours.ToString("D2", CultureInfo.InvariantCulture)).Append(':')
                  .Append(abs.Minutes.ToString("D2", CultureInfo.InvariantCulture));
                break;
        }
        return sb.ToString();
    }

    public static DateTime Parse(string text)
    {
        if (HasOffset(text))
        {
            var instant = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            var local = TimeZoneInfo.ConvertTime(instant, PlayerClock.Zone);
            return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
        }
        var plain = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        return DateTime.SpecifyKind(plain, DateTimeKind.Unspecified);
    }

    private static bool HasOffset(string text)
    {
        int t = text.IndexOf('T');
        if (t < 0) return false;
        for (int i = t + 1; i < text.Length; i++)
        {
            char c = text[i];
            if (c == 'Z' || c == 'z' || c == '+' || c == '-') return true;
        }
        return false;
    }
}
