using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>A finger hint that points between two targets the open board finds; it starts when shown.</summary>
public abstract class TutorialPairHint : TutorialFingerHint
{
    protected abstract bool Find(LevelBattlePanel board, out Transform? first, out Transform? second);

    /// <summary>Whether the finger shows on its way back to the first target.</summary>
    protected abstract bool ShowWhileBack { get; }

    protected override void OnEnabled() => StartPairLoop(Find, ShowWhileBack);

    // Only this hint's own tweens stop: the board's layout tweens run on.
    protected override void OnDisabled()
    {
        Node.KillTweensInSubtree();
        StopFinger();
    }
}
