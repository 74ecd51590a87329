/*
 * Answers questions about the fighters on the field and runs two jobs over them: a chain flash
 * through the monsters and the drawing layers. The fight power sums read table rows for monsters
 * but the standing soldiers for heroes. A chain flash starts in TutorialFlashAllEnemies, spreads
 * step by step through FindNearestEnemies, and returns its FlashChain to a pool when no monster is
 * left to strike.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

public sealed partial class RoleManager
{
    public int GetMonsterTotalFightPower()
    {
        int sum = 0;
        foreach (int id in world.CurrentWaveData.enemies ?? Array.Empty<int>())
            if (context.DataSystem.monsterWaveDatas.TryGetValue(id, out var row)) sum += row.FightPower;
        return (int)(sum * 0.7f);
    }

    public int GetHeroTotalFightPower()
    {
        if (heroes.Count == 0) return 0;
        int sum = 0;
        foreach (var h in heroes)
        {
            if (h.heroQuality is not { } q) continue;
            var model = Player.heroInfo.GetHero(q.heroId);
            if (model == null) continue;
            // Truncated per soldier before summing, so the total can fall slightly below that of
            // an untruncated sum.
            sum += (int)(q.attackPowermag * h.atkPower + q.maxLifemag * model.maxLifeCurrent);
        }
        return (int)(sum * 1.15f);
    }

    /// <summary>Living monsters not yet visited, nearest first (ties in list order), at most <paramref name="count"/>.</summary>
    public List<GameActorEntity> FindNearestEnemies(GameActorEntity from, HashSet<GameActorEntity> visited, int count)
    {
        // Prefers the controller's position, then the entity's own, then the world origin. The
        // starting actor is left out of the result only if the caller has put it in visited.
        var origin = from.actorController?.Transform.Position ?? from.transform?.Position ?? Vector3.Zero;
        var found = new List<GameActorEntity>();
        foreach (var m in monsters)
            if (m.transform != null && !m.isDead && !visited.Contains(m)) found.Add(m);
        // Squared distances give the same order without a square root.
        StableSort.Sort(found, (a, b) => Vector3.DistanceSquared(origin, a.transform!.Position).CompareTo(Vector3.DistanceSquared(origin, b.transform!.Position)));
        if (found.Count > count) found.RemoveRange(count, found.Count - count);
        return found;
    }

    public void TutorialFlashAllEnemies(GameActorEntity? startEnemy, Action? onFinish)
    {
        if (startEnemy == null || startEnemy.isDead || monsters.Count == 0)
        {
            // With nothing to strike the callback still runs, at once, so a waiting caller is not
            // left hanging.
            onFinish?.Invoke();
            return;
        }
        var chain = _freeChains.Count > 0 ? _freeChains.Pop() : new FlashChain(this);
        chain.Begin(startEnemy, onFinish);
    }

    private readonly Stack<FlashChain> _freeChains = new();

    /// <summary>
    /// One chain flash, breadth first, a step every 0.15 s on the shared task host; its sets and its
    /// step callback are reused by the next chain.
    /// </summary>
    private sealed class FlashChain
    {
        private const int BranchCount = 3;
        private const float StepDelay = 0.15f;

        private readonly RoleManager _roles;
        private readonly HashSet<GameActorEntity> _visited = new();
        private readonly Queue<GameActorEntity> _queue = new();
        private readonly Action _step;
        private Action? _onFinish;

        public FlashChain(RoleManager roles)
        {
            _roles = roles;
            _step = Step;
        }

        public void Begin(GameActorEntity start, Action? onFinish)
        {
            _onFinish = onFinish;
            _visited.Add(start);
            _queue.Enqueue(start);
            // The first strike happens within this call; later ones come from the scheduler.
            Step();
        }

        private void Step()
        {
            if (_queue.Count == 0)
            {
                // The callback is taken out and the chain returned to the pool before it is
                // invoked, because the callback may start a new flash that reuses this very
                // object.
                var done = _onFinish;
                _onFinish = null;
                _visited.Clear();
                _roles._freeChains.Push(this);
                done?.Invoke();
                return;
            }
            // The count is fixed before the loop, so monsters queued during this step wait for the
            // next one. With 13 living monsters the waves are 1, 3 and 9, and the finish comes one
            // delay after the last.
            int n = _queue.Count;
            for (int i = 0; i < n; i++)
            {
                var current = _queue.Dequeue();
                current.OnBeAttackedValue(9999, ActorDmgType.Skill, null);
                foreach (var next in _roles.FindNearestEnemies(current, _visited, BranchCount))
                {
                    // Marked when queued rather than when struck, so two monsters of the same wave
                    // cannot both claim it.
                    _visited.Add(next);
                    _queue.Enqueue(next);
                    if (next.actorController != null) current.actorController?.ShowFlashLine(next.actorController.Transform.Position);
                }
            }
            _roles.context.GameAudioSystem.PlayAudio("LD", false);
            CoroutineRunner.Instance.Schedule(_step, StepDelay);
        }
    }
}

public sealed partial class RoleManager
{
    private readonly List<GameActorEntity> _layerOrder = new();

    /// <summary>Heroes sorted by their shadow's height, highest first; each one's layer is its place + 5.</summary>
    public void UpdateHeroLayers()
    {
        // This reorders the heroes list itself, not a copy.
        StableSort.Sort(heroes, static (a, b) => b.shadowPosition.Y.CompareTo(a.shadowPosition.Y));
        for (int i = 0; i < heroes.Count; i++) heroes[i].layer = i + 5;
    }

    /// <summary>The same over one list of all heroes followed by all monsters.</summary>
    public void UpdateAllLayers()
    {
        if (heroes.Count == 0 && monsters.Count == 0) return;
        _layerOrder.Clear();
        _layerOrder.AddRange(heroes);
        _layerOrder.AddRange(monsters);
        // Sorts a scratch list, leaving heroes and monsters in their own order. A lower shadow
        // gets a higher layer; at equal height heroes come before monsters.
        StableSort.Sort(_layerOrder, static (a, b) => b.shadowPosition.Y.CompareTo(a.shadowPosition.Y));
        for (int i = 0; i < _layerOrder.Count; i++) _layerOrder[i].layer = i + 5;
    }
}
