/*
 * Builds a repeatable tween load and advances it one sixtieth of a second per Step. The
 * constructor makes its engine current, installs the runner and gives every node one endless
 * tween. With churn on, Step first replaces a block of those tweens and adds short-lived ones,
 * then steps the engine. Dispose must follow, as it also clears the current engine.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Tweening;

namespace Blockbound.Bench.Tweens;

/// <summary>
/// A headless engine with 2,000 endless tweens on as many objects, mixing eases and kinds. With
/// churn, every frame also kills and remakes ten of them and makes a short sequence and a delayed
/// call, as the battle does on hits.
/// </summary>
public sealed class TweenScene : IDisposable
{
    public const int Count = 2000;
    private const int Churn = 10;

    private static readonly Action Nothing = static () => { };

    private readonly GameEngine _engine;
    private readonly TweenRunner _runner;
    private readonly Node[] _nodes = new Node[Count];
    private readonly Tween[] _tweens = new Tween[Count];
    private readonly Node _spareA;
    private readonly Node _spareB;
    private readonly bool _churn;
    private int _frame;

    public TweenScene(bool churn)
    {
        _churn = churn;
        // The nodes below are created without naming an engine, so one has to be current by then.
        _engine = new GameEngine(new EngineOptions { Seed = 1 }).MakeCurrent();
        _runner = TweenRunner.Install(_engine, Count + 64);
        for (int i = 0; i < Count; i++)
        {
            _nodes[i] = new Node("n" + i);
            _tweens[i] = Make(i);
        }
        _spareA = new Node("spare a");
        _spareB = new Node("spare b");
    }

    public int Running => _runner.ActiveCount;

    private Tween Make(int i)
    {
        // The index alone decides the tween, so a remade one matches its predecessor: 124 gives a
        // move to (24, 2, 0) lasting 1.5 seconds.
        var t = _nodes[i].Transform;
        var tween = (i % 4) switch
        {
            0 => t.LocalMoveTo(new Vector3(i % 50, i / 50, 0), 1f + i % 7 * 0.1f),
            1 => t.ScaleTo(1.5f, 0.8f),
            2 => t.LocalRotateTo(new Vector3(0, 0, 180), 1.2f, RotateMode.Beyond360),
            _ => t.MoveTo(new Vector3(-5, 5, 0), 0.9f, Axis.XY),
        };
        return tween.SetLoops(-1, LoopType.Yoyo).SetEase((Ease)(1 + i % 31));
    }

    public void Step()
    {
        if (_churn)
        {
            for (int k = 0; k < Churn; k++)
            {
                // Frame 3 remakes tweens 30 to 39; after 200 frames the block wraps round to 0.
                int i = (_frame * Churn + k) % Count;
                // Without the kill, the old endless tween would keep running beside its
                // replacement.
                _tweens[i].Kill();
                _tweens[i] = Make(i);
            }
            _runner.Sequence()
                .Append(_spareA.Transform.LocalMoveXTo(_frame % 2, 0.05f))
                .Join(_spareB.Transform.ScaleTo(1 + _frame % 2, 0.05f))
                .AppendCallback(Nothing);
            _runner.Delay(0.05f, Nothing);
        }
        _engine.Step(1.0 / 60);
        _frame++;
    }

    public void Dispose()
    {
        _engine.Dispose();
        GameEngine.ClearCurrent();
    }
}
