namespace Blockbound.Game.Tests.Support;

/// <summary>A clock the test sets by hand, in a fixed time zone without daylight saving (UTC+2 by default).</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _utcNow;

    public ManualClock(DateTime localNow, TimeSpan? offset = null)
    {
        var o = offset ?? TimeSpan.FromHours(2);
        Zone = TimeZoneInfo.CreateCustomTimeZone("Test" + o, o, "Test", "Test");
        SetLocal(localNow);
    }

    public TimeZoneInfo Zone { get; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => _utcNow;

    /// <summary>Sets now to a wall time of the clock's zone.</summary>
    public void SetLocal(DateTime local) =>
        _utcNow = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone.BaseUtcOffset).ToUniversalTime();

    public DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(_utcNow, Zone).DateTime, DateTimeKind.Local);

    public void Advance(TimeSpan span) => _utcNow += span;
}
