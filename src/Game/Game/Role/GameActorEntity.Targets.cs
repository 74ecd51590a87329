/*
 * Finds the opponents an area attack reaches, in lists rented from a shared pool. The search uses
 * the side's grid when it is valid and otherwise scans the opponents one by one. The caller hands
 * the list back through ReleaseActorAttackedTargetList and must not use it afterwards, because the
 * next search may be given the same one.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

public abstract partial class GameActorEntity
{
    private sealed class TargetListPool
    {
        public readonly Stack<List<GameActorEntity>> free = new();
    }

    private static List<GameActorEntity> RentList()
    {
        var pool = GameStatics.Get<TargetListPool>().free;
        return pool.Count > 0 ? pool.Pop() : new List<GameActorEntity>(16);
    }

    /// <summary>
    /// The opposite side's actors strictly within <paramref name="radius"/> of <paramref name="center"/>
    /// in list order, dead ones included, at most <paramref name="count"/>; radius 0 or less: the target alone.
    /// </summary>
    public List<GameActorEntity> FindActorAttackedTargetList(Transform center, float radius, int count = int.MaxValue)
    {
        var list = RentList();
        if (radius <= 0)
        {
            if (targetActorEntity != null) list.Add(targetActorEntity);
            return list;
        }
        var pos = center.Position;
        var roles = world.RoleMgr;
        // The argument is the side to search, so an enemy actor asks for the grid of the other
        // side.
        var grid = roles.GridOf(!isActorEnemy);
        if (grid.IsValid)
        {
            grid.Within(pos, radius, count, list);
            return list;
        }
        // Comparing squares avoids a root: radius 3 accepts squared distances below 9.
        float r2 = radius * radius;
        foreach (var a in TargetSearch.Opponents(roles, isActorEnemy))
        {
            if (list.Count >= count) break;
            if (a.transform == null) continue;
            if (Vector3.DistanceSquared(a.transform.Position, pos) < r2) list.Add(a);
        }
        return list;
    }

    public static void ReleaseActorAttackedTargetList(List<GameActorEntity> list)
    {
        list.Clear();
        GameStatics.Get<TargetListPool>().free.Push(list);
    }
}
