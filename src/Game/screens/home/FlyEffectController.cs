using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Screens.Home;

/// <summary>The look of a flying icon: the child of the fly template it shows.</summary>
public enum FlyObjectType
{
    Gold = 0,
    Diamond = 1,
    Power = 2,
}

/// <summary>
/// Flies icons from a point to a counter: they scatter around the start, then fly one after the
/// other. Each kind flies its own copies, so several kinds fly at once and a stop ends them all.
/// </summary>
public sealed class FlyEffectController : Component
{
    public const float ScatterRadius = 2.5f;
    public const float MoveSeconds = 0.23f;
    public const float StaggerSeconds = 0.015f;

    public Node? flyObject;
    public int spawnCount = 10;

    /// <summary>The copies of each kind, made on first use and kept.</summary>
    [NoClone] public readonly Dictionary<int, List<Node>> spawnFlyObjs = new();
    [NoClone] public readonly List<Sequence> sequence = new();
    [NoClone] public readonly List<Sequence> moveSequence = new();

    protected override void OnWake()
    {
        flyObject?.SetActive(false);
        Copies(0);
    }

    private List<Node> Copies(int kind)
    {
        if (spawnFlyObjs.TryGetValue(kind, out var list)) return list;
        list = new List<Node>(spawnCount);
        if (flyObject != null)
            for (int i = 0; i < spawnCount; i++)
            {
                var copy = Templates.Instantiate(flyObject, Transform, keepWorldPosition: false);
                copy.SetActive(false);
                list.Add(copy);
            }
        spawnFlyObjs[kind] = list;
        return list;
    }

    public IEnumerable<Node> AllCopies => spawnFlyObjs.Values.SelectMany(l => l);

    public void HideAll()
    {
        foreach (var c in AllCopies) c.SetActive(false);
    }

    /// <summary>Whether a scatter or flight is still running.</summary>
    public bool IsFlying => sequence.Any(s => s.IsActive) || moveSequence.Any(s => s.IsActive);

    public void ShowFlyController(int flyObject, Transform startPoint, Transform endPoint, Action? oneFlyReach, Action? allFinish)
    {
        var copies = Copies(flyObject);
        foreach (var copy in copies)
        {
            copy.SetActive(true);
            var children = copy.Transform.Children;
            if (flyObject >= 0 && flyObject < children.Count)
                for (int c = 0; c < children.Count; c++) children[c].Node.SetActive(c == flyObject);
        }
        var start = startPoint.Position;
        var points = AddCoinEffect.GetRandomPositionsAround(start, copies.Count, ScatterRadius);
        var runner = TweenRunner.For(Engine);
        var scatter = runner.Sequence();
        for (int i = 0; i < copies.Count; i++)
        {
            copies[i].Transform.Position = start;
            scatter.Join(copies[i].Transform.MoveTo(points[i], MoveSeconds));
        }
        scatter.SetEase(Ease.OutBounce);
        scatter.OnComplete(() =>
        {
            var flight = runner.Sequence();
            for (int i = 0; i < copies.Count; i++)
                flight.Insert(i * StaggerSeconds, copies[i].Transform.MoveTo(endPoint.Position, MoveSeconds).SetEase(Ease.OutBounce)
                    .OnComplete(oneFlyReach));
            flight.OnComplete(allFinish);
            moveSequence.Add(flight);
        });
        sequence.Add(scatter);
    }

    /// <summary>Stops every kind's scatter and flight, uncompleted; the copies stay where they are.</summary>
    public void Stop()
    {
        foreach (var s in sequence) s.Kill();
        foreach (var s in moveSequence) s.Kill();
        sequence.Clear();
        moveSequence.Clear();
    }

    protected override void OnDisabled() => Stop();
}
