using System.Collections;
using System.Numerics;
using Blockbound.Engine.Tasks;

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
            sum += (int)(q.attackPowermag * h.atkPower + q.maxLifemag * model.maxLifeCurrent);
        }
        return (int)(sum * 1.15f);
    }

    /// <summary>Living monsters not yet visited, nearest first (ties in list order), at most <paramref name="count"/>.</summary>
    public List<GameActorEntity> FindNearestEnemies(GameActorEntity from, HashSet<GameActorEntity> visited, int count)
    {
        var origin = from.actorController?.Transform.Position ?? from.transform?.Position ?? Vector3.Zero;
        var found = new List<GameActorEntity>();
        foreach (var m in monsters)
            if (m.transform != null && !m.isDead && !visited.Contains(m)) found.Add(m);
        StableSort.Sort(found, (a, b) => Vector3.DistanceSquared(origin, a.transform!.Position).CompareTo(Vector3.DistanceSquared(origin, b.transform!.Position)));
        if (found.Count > count) found.RemoveRange(count, found.Count - count);
        return found;
    }

    public void TutorialFlashAllEnemies(GameActorEntity? startEnemy, Action? onFinish)
    {
        if (startEnemy == null || startEnemy.isDead || monsters.Count == 0)
        {
            onFinish?.Invoke();
            return;
        }
        CoroutineRunner.StartRoutine(FlashBranchTask(startEnemy, 3, 0.15f, onFinish));
    }

    private IEnumerator FlashBranchTask(GameActorEntity start, int branchCount, float stepDelay, Action? onFinish)
    {
        var visited = new HashSet<GameActorEntity> { start };
        var queue = new Queue<GameActorEntity>();
        queue.Enqueue(start);
        while (true)
        {
            if (queue.Count == 0)
            {
                onFinish?.Invoke();
                yield break;
            }
            int n = queue.Count;
            for (int i = 0; i < n; i++)
            {
                var current = queue.Dequeue();
                current.OnBeAttackedValue(9999, ActorDmgType.Skill, null);
                foreach (var next in FindNearestEnemies(current, visited, branchCount))
                {
                    visited.Add(next);
                    queue.Enqueue(next);
                    if (next.actorController != null) current.actorController?.ShowFlashLine(next.actorController.Transform.Position);
                }
            }
            context.GameAudioSystem.PlayAudio("LD", false);
            yield return Wait.Seconds(stepDelay);
        }
    }
}

public sealed partial class RoleManager
{
    private readonly List<GameActorEntity> _layerOrder = new();

    /// <summary>Heroes sorted by their shadow's height, highest first; each one's layer is its place + 5.</summary>
    public void UpdateHeroLayers()
    {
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
        StableSort.Sort(_layerOrder, static (a, b) => b.shadowPosition.Y.CompareTo(a.shadowPosition.Y));
        for (int i = 0; i < _layerOrder.Count; i++) _layerOrder[i].layer = i + 5;
    }
}
