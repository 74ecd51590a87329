using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>The finger between two tray pieces that combine into a new hero; it starts when shown.</summary>
public sealed class TutorialHeroMerge : TutorialFingerHint
{
    protected override void OnEnabled()
    {
        var board = OpenBoard;
        if (board == null || !board.FindTutorialHeroMerge(out _, out _)) return;
        StartTask(PointLoop(() => Pair(true), () => Pair(false), showWhileBack: false));
    }

    private static Transform? Pair(bool first)
    {
        var board = OpenBoard;
        if (board == null) return null;
        board.FindTutorialHeroMerge(out var one, out var two);
        return first ? one : two;
    }

    // Only this hint's own tweens stop: the board's layout tweens run on.
    protected override void OnDisabled()
    {
        Node.KillTweensInSubtree();
        StopFinger();
    }
}
