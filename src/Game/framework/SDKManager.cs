namespace Blockbound.Game.Framework;

/// <summary>Hooks for a platform SDK at fixed points of play; this build has none, so they do nothing.</summary>
public sealed class SDKManager : VorqSystem
{
    protected override void OnSystemInit() { }

    public void onGameStarted() { }

    public void onGameFinished(bool isUserCompleteLevel, int currentWaveId, int score) { }

    public void onUpgradeEvent(int heroId, int newestLevel) { }
}
