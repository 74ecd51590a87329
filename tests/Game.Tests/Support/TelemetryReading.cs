using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Tests.Support;

/// <summary>Reading what the SDK stand-ins recorded on the current engine.</summary>
public static class Recorded
{
    public static TelemetrySinks Sinks => TelemetrySinks.Current;

    public static TelemetrySink Analytics => Sinks.Analytics;
    public static TelemetrySink Attribution => Sinks.Attribution;
    public static TelemetrySink Ads => Sinks.Ads;
    public static TelemetrySink AppAnalytics => Sinks.AppAnalytics;
    public static TelemetrySink Social => Sinks.Social;

    /// <summary>The records of an event whose properties include every given pair.</summary>
    public static List<TelemetryRecord> Where(this TelemetrySink sink, string eventName, params (string Key, object Value)[] with) =>
        sink.Named(eventName).Where(r => with.All(w => Equals(r[w.Key], w.Value))).ToList();

    public static int Count(this TelemetrySink sink, string eventName, params (string Key, object Value)[] with) =>
        sink.Where(eventName, with).Count;

    /// <summary>Event names in order, for comparing whole sequences.</summary>
    public static List<string> Events(this TelemetrySink sink) => sink.Records.Select(r => r.Event).ToList();
}
