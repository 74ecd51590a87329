/*
 * Appends attribution events to a local sink and reports one fixed organic conversion to the
 * listener. Init stores the listener, Start sets a deadline and Tick reports once it passes; Start
 * schedules nothing without a listener, so Init comes first.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>
/// The desktop attribution: events go to "telemetry/attribution.jsonl"; conversion data (an organic
/// install) is reported one second of unscaled time after start.
/// </summary>
public sealed class LocalAttributionSdk : IAttributionSdk, ISdkTicker
{
    public const double ConversionDelaySeconds = 1.0;
    public const string OrganicConversion = "{\"af_status\":\"Organic\",\"is_first_launch\":true}";

    private IConversionListener? _listener;
    /// <summary>
    /// Negative while no report is scheduled.
    /// </summary>
    private double _conversionAt = -1;

    public string AppId { get; private set; } = "";

    public void Init(string devKey, string appId, IConversionListener listener)
    {
        AppId = appId;
        _listener = listener;
    }

    public void Start()
    {
        if (_listener != null) _conversionAt = GameEngine.Current.Time.UnscaledTime + ConversionDelaySeconds;
    }

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
        TelemetrySinks.Current.Attribution.Append(eventName, parameters?.Select(p => new KeyValuePair<string, object>(p.Key, p.Value)).ToList());

    public void Tick(GameEngine engine)
    {
        // The tolerance absorbs rounding in the clock: after a start at 2.0, a clock at 2.9999995
        // already counts as 3.0.
        if (_conversionAt < 0 || engine.Time.UnscaledTime + 1e-6 < _conversionAt) return;
        _conversionAt = -1;
        _listener?.OnConversionDataSuccess(OrganicConversion);
    }
}
