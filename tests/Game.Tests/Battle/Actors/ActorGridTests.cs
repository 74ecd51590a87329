/*
 * Compares ActorGrid with plain walks over the same actor list, which serve as the reference
 * answers. Layout scatters monsters by seed; one test then asks many points and ranges, another
 * moves actors one by one and reports each move to the grid. The last test plays a whole fight
 * with the grids on and off and compares the records. Any change to a search rule has to be made
 * in both the grid and the walk.
 */
using System.Numerics;

namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>The search grid answers exactly what the list walks answer, ties and range edges included.</summary>
public class ActorGridTests
{
    /// <summary>Monsters scattered by a seed on a coarse lattice (so distances tie), a few dead, one far away.</summary>
    private static List<GameActorEntity> Layout(ActorBed bed, int seed, int count)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++) bed.Monster(slot: i);
        var list = bed.Roles.monsters;
        foreach (var m in list)
        {
            m.actorController!.isActorStopMov = true;
            // Positions are multiples of 0.5, x from -10 to 10 and y from -3 to 6. Halves are
            // exact in floating point, so equal distances really tie.
            m.transform!.Position = new Vector3(random.Next(-20, 21) * 0.5f, random.Next(-6, 13) * 0.5f, 0);
            if (random.Next(8) == 0) m.actorHealth = 0;
        }
        // One actor far outside the crowd makes the grid cope with a wide, mostly empty area.
        list[^1].transform!.Position = new Vector3(400, 3, 0);
        return list;
    }

    private static GameActorEntity? Walk(List<GameActorEntity> list, Vector3 from, float range)
    {
        GameActorEntity? best = null;
        float bestDistance = float.MaxValue;
        foreach (var c in list)
        {
            if (c.isDead) continue;
            float d = Vector3.Distance(from, c.transform!.Position);
            // The strict comparison keeps the earlier actor in the list on a tie, and the range
            // includes its edge, so a range of 0 still finds an actor standing on the point.
            if (d < bestDistance && d <= range) { best = c; bestDistance = d; }
        }
        return best;
    }

    private static List<GameActorEntity> WalkWithin(List<GameActorEntity> list, Vector3 center, float radius, int count)
    {
        var found = new List<GameActorEntity>();
        foreach (var a in list)
        {
            if (found.Count >= count) break;
            // The edge is excluded here, so radius 0 finds nobody. The dead are not skipped
            // either, unlike in Walk.
            if (Vector3.DistanceSquared(a.transform!.Position, center) < radius * radius) found.Add(a);
        }
        return found;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NearestAndWithinMatchTheWalks(int seed)
    {
        using var bed = ActorBed.Open(seed);
        var list = Layout(bed, seed, 40);
        var grid = new ActorGrid();
        grid.Build(list, bed.S.Engine);
        Assert.True(grid.IsValid);
        var random = new Random(seed * 7);
        var points = new List<Vector3>();
        for (int i = 0; i < 200; i++) points.Add(new Vector3(random.Next(-30, 31) * 0.5f, random.Next(-10, 16) * 0.5f, 0));
        // queries from actors' own spots and exactly one lattice step away (ties and exact ranges)
        foreach (var a in list) { points.Add(a.transform!.Position); points.Add(a.transform.Position + new Vector3(0.5f, 0, 0)); }
        // Includes zero, exact lattice distances that fall on the edge, and 1000, which reaches
        // the far actor too.
        float[] ranges = { 0, 0.5f, 1, 1.5f, 2, 3.5f, 8, 30, 1000 };
        foreach (var p in points)
            foreach (float r in ranges)
            {
                Assert.Same(Walk(list, p, r), grid.Nearest(p, r));
                foreach (int count in new[] { 1, 3, int.MaxValue })
                {
                    var got = new List<GameActorEntity>();
                    grid.Within(p, r, count, got);
                    // The comparison covers order as well, so the grid must return hits in list
                    // order and, with a small count, the first ones of the list rather than the
                    // nearest.
                    Assert.Equal(WalkWithin(list, p, r, count), got);
                }
            }
    }

    [Fact]
    public void TheGridFollowsTheTicksMovesAndIsStaleOnceTweensRan()
    {
        using var bed = ActorBed.Open();
        var list = Layout(bed, 5, 20);
        var grid = new ActorGrid();
        grid.Build(list, bed.S.Engine);
        var random = new Random(11);
        for (int step = 0; step < 200; step++)
        {
            var a = list[random.Next(list.Count)];
            a.transform!.Position += new Vector3(random.Next(-8, 9) * 0.5f, random.Next(-4, 5) * 0.5f, 0);
            // The grid isn't rebuilt in this loop, so each move is reported after the position is
            // written and before the next query.
            grid.Moved(a, a.gridIndex);
            var p = new Vector3(random.Next(-20, 21) * 0.5f, random.Next(-6, 13) * 0.5f, 0);
            Assert.Same(Walk(list, p, 6), grid.Nearest(p, 6));
        }
        bed.Frames(1);
        // A stepped frame can move actors without a report to this grid, so it must declare itself
        // invalid instead of giving old answers.
        Assert.False(grid.IsValid);
    }

    [Fact]
    public void TheSearchesOfAFightGiveTheSameFightWithAndWithoutTheGrid()
    {
        string Run(bool useGrid)
        {
            using var bed = ActorBed.Open(3);
            // Set before any actor is added, so no search of the run uses the other mode.
            bed.Roles.heroGrid.Enabled = bed.Roles.monsterGrid.Enabled = useGrid;
            {
                for (int i = 0; i < 10; i++) bed.Hero(101 + i % 5, slot: i);
                for (int i = 0; i < 15; i++) bed.Monster(101011 + i % 2, slot: i);
                var trace = new System.Text.StringBuilder();
                // The handler is static, so each run replaces it with one that writes to its own
                // trace. Attacker, target and amount are noted in order, so a different target
                // choice shows up at once.
                BattleRecord.OnHit = (from, to, amount) => trace.Append(from?.ActorID).Append('>').Append(to.ActorID).Append(':').Append(amount).Append(' ');
                bed.Seconds(20);
                // Final health and positions catch differences that led to no hit.
                foreach (var a in bed.Roles.heroes.Concat(bed.Roles.monsters)) trace.Append(a.actorHealth).Append('@').Append(a.transform!.Position).Append(' ');
                return trace.ToString();
            }
        }
        Assert.Equal(Run(false), Run(true));
    }
}
