/*
 * Initialises the social SDK in a coroutine and activates the application when that succeeds.
 * InitializeAsync completes at once if the SDK is already initialised; otherwise it calls Init and
 * yields until OnInitComplete sets _initFinished. Both routes to success pass through
 * CompleteInitialization. An exception from Init, a timeout or an unsuccessful callback is logged
 * and ends the coroutine normally, so callers must read IsInitialized for the outcome.
 */
using System.Collections;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

/// <summary>Starts the social platform, waits for it with a real-time limit, then reports the application as activated.</summary>
public sealed class SocialSdkManager : SceneService<SocialSdkManager>, IInitializable
{
    /// <summary>Real seconds to wait for the SDK's completion; 0 or less waits without limit.</summary>
    public float initializeTimeoutSeconds = 10;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Says that the callback arrived, not that it succeeded; it is set on failure too, so the wait
    /// ends.
    /// </summary>
    [NoClone] private bool _initFinished;
    [NoClone] private ISocialSdk? _sdk;

    public ISocialSdk Sdk
    {
        get => _sdk ??= SdkServices.Current.Social;
        set => _sdk = value;
    }

    public IEnumerator InitializeAsync()
    {
        var sdk = Sdk;
        if (sdk.IsInitialized)
        {
            CompleteInitialization("already initialized");
            yield break;
        }
        GameLog.Info("Social SDK initialisation starts");
        try
        {
            sdk.Init(OnInitComplete, OnVisibilityChanged);
        }
        catch (Exception ex)
        {
            IsInitialized = false;
            GameLog.Exception("Social SDK initialisation", ex);
            yield break;
        }
        double start = Engine.Time.RealTimeSinceStartup;
        while (!_initFinished)
        {
            // Giving up does not cancel Init: a callback after the limit still runs OnInitComplete
            // and can turn IsInitialized true.
            if (initializeTimeoutSeconds > 0 && Engine.Time.RealTimeSinceStartup - start >= initializeTimeoutSeconds)
            {
                IsInitialized = false;
                GameLog.Error("Social SDK initialisation timed out after {0} s (SDK initialised: {1})", initializeTimeoutSeconds, sdk.IsInitialized ? "True" : "False");
                yield break;
            }
            yield return null;
        }
    }

    private void OnInitComplete()
    {
        _initFinished = true;
        if (Sdk.IsInitialized) CompleteInitialization("callback");
        else
        {
            IsInitialized = false;
            GameLog.Error("Social SDK initialisation failed");
        }
    }

    public void CompleteInitialization(string source)
    {
        IsInitialized = true;
        Sdk.ActivateApp();
        GameLog.Info("Social SDK initialised (SDK flag {0}) from {1}", Sdk.IsInitialized ? "True" : "False", source);
    }

    public void OnVisibilityChanged(bool isGameShown) => GameLog.Info("Social SDK visibility: game shown {0}", isGameShown ? "True" : "False");
}
