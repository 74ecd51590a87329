namespace Blockbound.Tools.BattleHarness;

/// <summary>A clock in UTC that moves only when told to, so every run sees the same day.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public static readonly DateTimeOffset Default = new(2025, 3, 5, 10, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _now = now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Moves the clock on (the autoplayer's energy waits).</summary>
    public void Advance(TimeSpan by) => _now += by;
}
