using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>The fight's searches over the role manager's lists, each with its own exact test and tie rule.</summary>
public static class TargetSearch
{
    /// <summary>The opposite side of a monster (heroes) or of a hero (monsters).</summary>
    public static List<GameActorEntity> Opponents(RoleManager roles, bool isEnemy) => isEnemy ? roles.heroes : roles.monsters;

    /// <summary>
    /// The nearest living opponent within <paramref name="range"/> (inclusive); the earlier one in list
    /// order at equal distance.
    /// </summary>
    public static GameActorEntity? Nearest(RoleManager roles, bool isEnemy, Vector3 from, float range)
    {
        var grid = roles.GridOf(!isEnemy);
        return grid.IsValid ? grid.Nearest(from, range) : NearestByWalk(roles, isEnemy, from, range);
    }

    public static GameActorEntity? NearestByWalk(RoleManager roles, bool isEnemy, Vector3 from, float range)
    {
        GameActorEntity? best = null;
        float bestDistance = float.MaxValue;
        foreach (var candidate in Opponents(roles, isEnemy))
        {
            if (candidate.isDead || candidate.transform == null) continue;
            float d = Vector3.Distance(from, candidate.transform.Position);
            if (d < bestDistance && d <= range)
            {
                best = candidate;
                bestDistance = d;
            }
        }
        return best;
    }
}
