namespace Blockbound.Game.Model;

/// <summary>
/// The player's wall clock: local date-times from the engine's injectable clock, in the clock's own
/// time zone, so day and week changes follow the player's calendar and tests can fix both.
/// </summary>
public static class PlayerClock
{
    public static TimeZoneInfo Zone => GameEngine.Current.Clock.LocalTimeZone;

    /// <summary>Now as a local date-time (kind Local, wall time of <see cref="Zone"/>).</summary>
    public static DateTime Now => DateTime.SpecifyKind(GameEngine.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime Today => Now.Date;
}
