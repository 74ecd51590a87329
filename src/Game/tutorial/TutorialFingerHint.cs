using Blockbound.Engine.Tasks;
using System.Collections;
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The board's finger hints share two loops: the place loop (from the first tray piece to the empty
/// cell the tutorial picks) and the pointing loop (between two targets read again on every pass).
/// </summary>
public abstract class TutorialFingerHint : Component
{
    public Transform? finger;
    public LevelBattlePanel? uiFightPanel;
    [NoClone] public Vector3 startPositon;
    [NoClone] public Vector3 endPositon;
    [NoClone] private Tween _move;

    protected static LevelBattlePanel? OpenBoard => Main.Instance?.context?.GameUISystem.GetAimUI<LevelBattlePanel>();

    protected void StopFinger()
    {
        _move.Kill();
        if (finger != null) Tweens.KillTarget(finger);
        StopAllTasks();
    }

    /// <summary>Restarts the place loop; with no empty cell or an empty tray the finger stays as it is.</summary>
    public void ShowCurrentFinger()
    {
        StopFinger();
        var board = uiFightPanel;
        var cell = board?.FindTutorialEmptyCell();
        var piece = board?.FindTutorialTrayPiece();
        if (cell == null || piece == null) return;
        StartTask(PlaceLoop(cell, piece));
    }

    private IEnumerator PlaceLoop(UIFightBaseBlockItem cell, UIFightTetromino piece)
    {
        if (finger == null) yield break;
        finger.Node.SetActive(false);
        yield return Wait.Seconds(0.45f);
        finger.Node.SetActive(true);
        startPositon = (LevelBattlePanel.IconOf(piece) ?? piece.Transform).Position;
        endPositon = cell.Rect.Position;
        finger.Position = startPositon;
        yield return null;
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            yield return Move(endPositon, 2f);
            yield return Wait.Seconds(0.5f);
            yield return Move(startPositon, 1f);
            finger.Position = startPositon;
            yield return null;
        }
    }

    private WaitInstruction Move(Vector3 to, float seconds)
    {
        _move = finger!.MoveTo(to, seconds);
        return _move.WaitForEnd();
    }

    /// <summary>Two targets of a hint as the open board finds them now.</summary>
    protected delegate bool FindPair(LevelBattlePanel board, out Transform? first, out Transform? second);

    /// <summary>Starts the pointing loop between the pair the open board finds; with no pair now, nothing.</summary>
    protected void StartPairLoop(FindPair find, bool showWhileBack)
    {
        var board = OpenBoard;
        if (board == null || !find(board, out _, out _)) return;
        StartTask(PointLoop(() => PairSide(find, true), () => PairSide(find, false), showWhileBack));
    }

    private static Transform? PairSide(FindPair find, bool first)
    {
        var board = OpenBoard;
        if (board == null) return null;
        find(board, out var one, out var two);
        return first ? one : two;
    }

    /// <summary>The pointing loop between two targets, read again on every pass.</summary>
    protected IEnumerator PointLoop(Func<Transform?> start, Func<Transform?> end, bool showWhileBack)
    {
        if (finger == null) yield break;
        while (true)
        {
            var s = start();
            if (s != null)
            {
                finger.Node.SetActive(true);
                finger.Position = s.Position;
            }
            else finger.Node.SetActive(false);
            yield return null;
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                var e = end();
                if (e == null)
                {
                    finger.Node.SetActive(false);
                    yield return Wait.Seconds(0.5f);
                }
                else
                {
                    finger.Node.SetActive(true);
                    yield return Move(e.Position, 2f);
                    yield return Wait.Seconds(0.5f);
                }
                s = start();
                if (s == null)
                {
                    finger.Node.SetActive(false);
                    yield return null;
                    continue;
                }
                finger.Node.SetActive(showWhileBack);
                yield return Move(s.Position, 1f);
                break;
            }
        }
    }
}
