namespace Blockbound.Game.Services.Sdk;

/// <summary>The social platform: an initialised test, init with completion and visibility callbacks, activation.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(Action onInitComplete, Action<bool> onVisibilityChanged);

    void ActivateApp();
}
