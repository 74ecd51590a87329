namespace Blockbound.Game.Services.Sdk;

/// <summary>The automatic events an event analytics SDK can record by itself, as mask bits.</summary>
[Flags]
public enum AutoTrackEvents
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    AppClick = 4,
    AppViewScreen = 8,
    AppCrash = 16,
    AppInstall = 32,
}

/// <summary>Event analytics: start with an app id and a server, super properties, automatic events by mask, typed records, flush.</summary>
public interface IEventAnalytics
{
    void Start(string appId, string serverUrl);

    void SetSuperProperties(IReadOnlyList<KeyValuePair<string, object>> properties);

    void EnableAutoTrack(AutoTrackEvents mask);

    void Track(string eventName, IReadOnlyList<KeyValuePair<string, object>> properties);

    void Flush();
}

/// <summary>Attribution: init with the developer key, an app id and a conversion listener; start; send events with text parameters or none.</summary>
public interface IAttributionSdk
{
    /// <summary>The key goes here and nowhere else.</summary>
    void Init(string devKey, string appId, IConversionListener listener);

    void Start();

    void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters);
}

/// <summary>What the attribution SDK tells about the install's conversion data.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}

/// <summary>How an app analytics dependency check ended.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>An asynchronous dependency check, polled once per frame.</summary>
public sealed class DependencyCheck
{
    public bool IsCompleted { get; private set; }
    public bool IsFaulted => Exception != null;
    public bool IsCanceled { get; private set; }
    public Exception? Exception { get; private set; }
    public DependencyStatus Result { get; private set; }

    public void Complete(DependencyStatus status)
    {
        if (IsCompleted) return;
        Result = status;
        IsCompleted = true;
    }

    public void Fault(Exception ex)
    {
        if (IsCompleted) return;
        Exception = ex;
        IsCompleted = true;
    }

    public void Cancel()
    {
        if (IsCompleted) return;
        IsCanceled = true;
        IsCompleted = true;
    }
}

/// <summary>App analytics: a dependency check, the collection switch, records with text and floating-point parameters.</summary>
public interface IAppAnalyticsSdk
{
    DependencyCheck CheckDependencies();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>The social platform: an initialised test, init with completion and visibility callbacks, activation.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(Action onInitComplete, Action<bool> onVisibilityChanged);

    void ActivateApp();
}

/// <summary>The device's advertising id, where the platform has one.</summary>
public interface IAdvertisingIdBridge
{
    /// <summary>The id, or null when there is none; may throw when the bridge itself fails.</summary>
    string? GetAdvertisingId();
}
