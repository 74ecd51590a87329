using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>The finger from the white tray piece to the locked cell it opens; it starts when shown.</summary>
public sealed class TutorialPlaceWhiteBlock : TutorialFingerHint
{
    protected override void OnEnabled()
    {
        var board = OpenBoard;
        if (board == null || !board.FindTutorialWhiteBlock(out _, out _)) return;
        finger?.Node.SetActive(true);
        StartTask(PointLoop(() => White(true), () => White(false), showWhileBack: true));
    }

    private static Transform? White(bool start)
    {
        var board = OpenBoard;
        if (board == null) return null;
        board.FindTutorialWhiteBlock(out var one, out var two);
        return start ? one : two;
    }

    // Only this hint's own tweens stop: the board's layout tweens run on.
    protected override void OnDisabled()
    {
        Node.KillTweensInSubtree();
        StopFinger();
    }
}
