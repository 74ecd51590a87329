/*
 * Plays the social platform for tests, with its initialisation result fixed at construction. Init
 * stores the callback and Tick passes it to CompleteNow on the next frame; a test can call
 * CompleteNow itself to finish early, or to finish a Never case late.
 */
namespace Blockbound.Game.Services.Sdk;

/// <summary>How the scripted social platform answers its initialisation.</summary>
public enum ScriptedSocialOutcome
{
    AlreadyInitialized,
    Completes,
    CompletesUninitialized,
    Never,
    Throws,
}

/// <summary>The social platform for tests; <see cref="CompleteNow"/> runs a withheld completion late.</summary>
public sealed class ScriptedSocialSdk : ISocialSdk, ISdkTicker
{
    private Action? _complete;
    private int _dueFrame = -1;

    public ScriptedSocialSdk(ScriptedSocialOutcome outcome)
    {
        Outcome = outcome;
        IsInitialized = outcome == ScriptedSocialOutcome.AlreadyInitialized;
    }

    public ScriptedSocialOutcome Outcome { get; }
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
    {
        if (Outcome == ScriptedSocialOutcome.Throws) throw new InvalidOperationException("scripted social init failure");
        _complete = onInitComplete;
        // Never leaves no frame due: Tick keeps returning early and the callback waits for
        // CompleteNow.
        _dueFrame = Outcome == ScriptedSocialOutcome.Never ? -1 : GameEngine.Current.Time.FrameCount + 1;
    }

    public void ActivateApp() => Activations++;

    public void CompleteNow()
    {
        var complete = _complete;
        _complete = null;
        // CompletesUninitialized still runs the callback below, so a caller must check
        // IsInitialized rather than rely on the callback alone.
        if (Outcome != ScriptedSocialOutcome.CompletesUninitialized) IsInitialized = true;
        complete?.Invoke();
    }

    public void Tick(GameEngine engine)
    {
        if (_dueFrame < 0 || engine.Time.FrameCount < _dueFrame) return;
        _dueFrame = -1;
        CompleteNow();
    }
}
