namespace Blockbound.Game.Model;

public static class DateTimeExtensions
{
    /// <summary>Monday 00:00 of the date's week; a Sunday belongs to the week that began six days before.</summary>
    public static DateTime GetStartOfWeek(this DateTime dt)
    {
        int sinceMonday = ((int)dt.DayOfWeek - (int)DayOfWeek.Monday + 7) % 7;
        return dt.Date.AddDays(-sinceMonday);
    }
}
