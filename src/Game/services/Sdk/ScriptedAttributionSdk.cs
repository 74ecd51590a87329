using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>What the scripted attribution reports after start.</summary>
public enum ScriptedConversion
{
    Success,
    Failure,
    Nothing,
}

/// <summary>Attribution for tests: records like the desktop one; conversion success, failure or nothing on the frame after start, or when told.</summary>
public sealed class ScriptedAttributionSdk : IAttributionSdk, ISdkTicker
{
    public const string ConversionData = "{\"af_status\":\"Non-organic\",\"media_source\":\"scripted\"}";

    private int _dueFrame = -1;

    public ScriptedConversion Conversion { get; set; } = ScriptedConversion.Success;
    public IConversionListener? Listener { get; private set; }
    public bool Started { get; private set; }

    public void Init(string devKey, string appId, IConversionListener listener) => Listener = listener;

    public void Start()
    {
        Started = true;
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
    }

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
        TelemetrySinks.Current.Attribution.Append(eventName, parameters?.Select(p => new KeyValuePair<string, object>(p.Key, p.Value)).ToList());

    /// <summary>Reports the conversion outcome now.</summary>
    public void Report(ScriptedConversion outcome)
    {
        if (outcome == ScriptedConversion.Success) Listener?.OnConversionDataSuccess(ConversionData);
        else if (outcome == ScriptedConversion.Failure) Listener?.OnConversionDataFail("scripted conversion failure");
    }

    public void Tick(GameEngine engine)
    {
        if (_dueFrame < 0 || engine.Time.FrameCount < _dueFrame) return;
        _dueFrame = -1;
        Report(Conversion);
    }
}
