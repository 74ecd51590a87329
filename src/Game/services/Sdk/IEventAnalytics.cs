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
