using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>The finger between two tray pieces that combine into a new hero; it starts when shown.</summary>
public sealed class TutorialHeroMerge : TutorialFingerHint
{
    protected override void OnEnabled() =>
        StartPairLoop((LevelBattlePanel b, out Transform? one, out Transform? two) => b.FindTutorialHeroMerge(out one, out two), showWhileBack: false);

    // Only this hint's own tweens stop: the board's layout tweens run on.
    protected override void OnDisabled()
    {
        Node.KillTweensInSubtree();
        StopFinger();
    }
}
