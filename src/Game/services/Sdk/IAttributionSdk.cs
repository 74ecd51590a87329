namespace Blockbound.Game.Services.Sdk;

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
