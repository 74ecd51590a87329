namespace Blockbound.Game.Services.Sdk;

/// <summary>The advertisement formats the mediation serves.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
}

/// <summary>Why a load or a display failed: the mediation's message, the mediated network's message and the error code's name.</summary>
public sealed record AdError(string Message, string MediatedNetworkErrorMessage, string CodeName);

/// <summary>What the mediation says about one advertisement: the paying network, the placement text and the revenue in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string Placement, double Revenue);

/// <summary>
/// The events of one format. Events never arrive inside the call that caused them: they queue and
/// are delivered on a later frame. Subscribers run in the order they subscribed.
/// </summary>
public sealed class AdFormatEvents
{
    public event Action<string>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? RewardReceived;

    internal void RaiseLoaded(string unit) => Loaded?.Invoke(unit);
    internal void RaiseLoadFailed(string unit, AdError e) => LoadFailed?.Invoke(unit, e);
    internal void RaiseDisplayed(string unit, AdInfo i) => Displayed?.Invoke(unit, i);
    internal void RaiseDisplayFailed(string unit, AdError e, AdInfo i) => DisplayFailed?.Invoke(unit, e, i);
    internal void RaiseHidden(string unit, AdInfo i) => Hidden?.Invoke(unit, i);
    internal void RaiseClicked(string unit, AdInfo i) => Clicked?.Invoke(unit, i);
    internal void RaiseRevenuePaid(string unit, AdInfo i) => RevenuePaid?.Invoke(unit, i);
    internal void RaiseRewardReceived(string unit, AdInfo i) => RewardReceived?.Invoke(unit, i);

    /// <summary>Drops every subscriber (a new advertisement manager subscribes afresh).</summary>
    public void ClearSubscribers()
    {
        Loaded = null;
        LoadFailed = null;
        Displayed = null;
        DisplayFailed = null;
        Hidden = null;
        Clicked = null;
        RevenuePaid = null;
        RewardReceived = null;
    }
}

/// <summary>
/// Advertisement mediation: the key, initialisation with a success flag, and per format load, ready
/// and show by unit id with a placement text, with the format's events.
/// </summary>
public interface IAdMediation
{
    /// <summary>The key goes here and nowhere else: never into a log, a file or the screen.</summary>
    void SetSdkKey(string sdkKey);

    void Initialize(Action<bool> onInitialized);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement);

    AdFormatEvents Events(AdFormat format);
}
