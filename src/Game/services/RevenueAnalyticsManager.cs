/*
 * Brings up the app analytics SDK and gates impression logging on the result. InitializeAsync runs
 * as a coroutine that polls the dependency check once per frame, and only its success path sets
 * IsInitialized. LogAdImpression asks CanLogEvent first, so impressions reported before that
 * point, or after a failed start, are dropped with a warning and not queued.
 */
using System.Collections;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

/// <summary>
/// Starts the app analytics after its dependency check and then records one "ad_impression" per
/// advertisement impression the advertisement manager reports.
/// </summary>
public sealed class RevenueAnalyticsManager : SceneService<RevenueAnalyticsManager>, IInitializable
{
    /// <summary>The mediation platform's name, as the impressions report it.</summary>
    public const string AdPlatform = "blockbound_local_mediation";

    /// <summary>How long start-up waits for the dependency check, in real seconds.</summary>
    public float dependencyTimeoutSeconds = 10;

    /// <summary>
    /// Stays false after each early exit below, so a later InitializeAsync call runs the whole
    /// check again.
    /// </summary>
    public bool IsInitialized { get; private set; }

    [NoClone] private IAppAnalyticsSdk? _sdk;

    /// <summary>
    /// Resolved on first use and then kept, so a replacement must be set before InitializeAsync to
    /// take part in the dependency check.
    /// </summary>
    public IAppAnalyticsSdk Sdk
    {
        get => _sdk ??= SdkServices.Current.AppAnalytics;
        set => _sdk = value;
    }

    public IEnumerator InitializeAsync()
    {
        if (IsInitialized)
        {
            GameLog.Info("App analytics already initialised");
            yield break;
        }
        GameLog.Info("App analytics initialisation starts");
        DependencyCheck check;
        // Covers a check that throws at once; one that fails later is reported through IsFaulted
        // below. The yields stay outside the try because C# forbids yield return in a try block
        // that has a catch.
        try
        {
            check = Sdk.CheckDependencies();
        }
        catch (Exception ex)
        {
            GameLog.Exception("App analytics dependency check", ex);
            yield break;
        }
        // A check that never completes must not hold start-up: it gets the same real-time limit as the social step.
        double start = Engine.Time.RealTimeSinceStartup;
        while (!check.IsCompleted)
        {
            // A limit of zero or less turns the timeout off, and the loop then waits as long as
            // the check takes.
            if (dependencyTimeoutSeconds > 0 && Engine.Time.RealTimeSinceStartup - start >= dependencyTimeoutSeconds)
            {
                GameLog.Error("App analytics dependency check timed out after {0} s; impressions are not recorded", dependencyTimeoutSeconds);
                yield break;
            }
            yield return null;
        }
        // Completion also covers failure and cancellation, so both are ruled out before Result is
        // read.
        if (check.IsFaulted)
        {
            GameLog.Error("App analytics dependency check failed: " + check.Exception);
            yield break;
        }
        if (check.IsCanceled)
        {
            GameLog.Error("App analytics initialisation was cancelled");
            yield break;
        }
        if (check.Result != DependencyStatus.Available)
        {
            GameLog.Error("App analytics dependencies are not available: {0}", check.Result);
            yield break;
        }
        // Collection is switched on before the flag is set; if this call throws, CanLogEvent keeps
        // refusing events.
        Sdk.SetCollectionEnabled(true);
        IsInitialized = true;
        GameLog.Info("App analytics initialised");
    }

    public bool CanLogEvent(string eventName)
    {
        if (IsInitialized) return true;
        GameLog.Warning("Skipping {0}: the app analytics SDK is not initialised", eventName);
        return false;
    }

    /// <summary>
    /// Missing texts are sent as empty strings, so each event carries the same seven properties. A
    /// null or empty currency becomes "USD", while the revenue is passed on unconverted.
    /// </summary>
    public void LogAdImpression(string? adFormat, string? adUnitId, string? adNetwork, string? placement, double revenue, string? currency)
    {
        if (!CanLogEvent("ad_impression")) return;
        Sdk.LogEvent("ad_impression", new List<KeyValuePair<string, object>>
        {
            new("ad_platform", AdPlatform),
            new("ad_format", adFormat ?? ""),
            new("ad_unit_name", adUnitId ?? ""),
            new("ad_source", adNetwork ?? ""),
            new("ad_placement", placement ?? ""),
            new("currency", string.IsNullOrEmpty(currency) ? "USD" : currency),
            new("value", revenue),
        });
        GameLog.Info("ad_impression: format={0} network={1} revenue=" + Telemetry.PlainNumber.Format(revenue), adFormat ?? "", adNetwork ?? "");
    }
}
