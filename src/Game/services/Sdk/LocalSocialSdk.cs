/*
 * Finishes social initialisation through a callback on a later frame and records each step in the
 * social sink. Init stores the callback; Tick sets IsInitialized before calling it, so the
 * callback already sees the platform as ready.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>The desktop social platform: initialisation completes on the next frame; calls go to "telemetry/social.jsonl".</summary>
public sealed class LocalSocialSdk : ISocialSdk, ISdkTicker
{
    private Action? _complete;
    private int _dueFrame;

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
    {
        TelemetrySinks.Current.Social.Append("init");
        _complete = onInitComplete;
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
    }

    public void ActivateApp() => TelemetrySinks.Current.Social.Append("activate_app");

    public void Tick(GameEngine engine)
    {
        if (_complete == null || engine.Time.FrameCount < _dueFrame) return;
        var complete = _complete;
        // Cleared before the call, so a callback that throws is not run again on the next frame.
        _complete = null;
        IsInitialized = true;
        TelemetrySinks.Current.Social.Append("initialized");
        complete();
    }
}
