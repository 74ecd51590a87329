using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>The finger from the white tray piece to the locked cell it opens; it starts when shown.</summary>
public sealed class TutorialPlaceWhiteBlock : TutorialFingerHint
{
    protected override void OnEnabled() =>
        StartPairLoop((LevelBattlePanel b, out Transform? one, out Transform? two) => b.FindTutorialWhiteBlock(out one, out two), showWhileBack: true);

    // Only this hint's own tweens stop: the board's layout tweens run on.
    protected override void OnDisabled()
    {
        Node.KillTweensInSubtree();
        StopFinger();
    }
}
