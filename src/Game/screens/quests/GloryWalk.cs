namespace Blockbound.Game.Screens.Quests;

/// <summary>Where the path map stands: total score walked, the point walked to, and the current road's fill.</summary>
public struct GloryMapState : IEquatable<GloryMapState>
{
    public int score;
    public int index;
    public float process;

    public GloryMapState(int score, int index, float process)
    {
        this.score = score;
        this.index = index;
        this.process = process;
    }

    public static GloryMapState Of(PathToGloryModel m) => new(m.currentMapScore, m.mapDesPointIndex, m.currentMapProcess);

    public readonly void WriteTo(PathToGloryModel m)
    {
        m.currentMapScore = score;
        m.mapDesPointIndex = index;
        m.currentMapProcess = process;
    }

    public readonly bool Equals(GloryMapState o) => score == o.score && index == o.index && process == o.process;
    public override readonly bool Equals(object? obj) => obj is GloryMapState o && Equals(o);
    public override readonly int GetHashCode() => HashCode.Combine(score, index, process);
    public override readonly string ToString() => $"score {score}, point {index}, fill {process}";
}

/// <summary>
/// A whole walk worked out at once: every road it fills in turn (to full or to a part), the points it
/// reaches with their reward lines (shard draws rolled here, once), and the state at its end. The claim
/// applies it in one batch; the map then only plays it back.
/// </summary>
public sealed class GloryWalk
{
    public readonly struct Step
    {
        public Step(int road, float fill, List<FixedItemInfo>? reward)
        {
            Road = road;
            Fill = fill;
            Reward = reward;
        }

        /// <summary>The road filled (its point's index).</summary>
        public int Road { get; }
        public float Fill { get; }
        /// <summary>The lines of the point reached at this road's end, or none when the road is left part-filled.</summary>
        public List<FixedItemInfo>? Reward { get; }
        public bool Reaches => Reward != null;
    }

    public List<Step> Steps { get; } = new();
    public GloryMapState Start { get; private set; }
    public GloryMapState End { get; private set; }

    /// <summary>
    /// The walk by <paramref name="score"/> from <paramref name="from"/>: roads filled in ID order; at a
    /// road's end its point is reached and the walk moves on with what is left; an exact end starts the
    /// next road empty; past the last point the map is finished (fill 1) and the rest is dropped.
    /// </summary>
    public static GloryWalk Plan(IReadOnlyList<PathToGloryMap> rows, GloryMapState from, int score, Func<PathToGloryMap, List<FixedItemInfo>> rewardOf)
    {
        var walk = new GloryWalk();
        var s = from;
        if (s.index <= 0) s.index = 1;
        walk.Start = s;
        int count = rows.Count;
        int aim = s.score + score;
        while (true)
        {
            int sum = 0;
            PathToGloryMap? segment = null;
            foreach (var row in rows)
            {
                sum += row.ProcessValue;
                if (sum > s.score)
                {
                    segment = row;
                    break;
                }
            }
            if (segment == null) break;
            if (aim > sum)
            {
                walk.Steps.Add(new Step(segment.ID, 1, rewardOf(segment)));
                s.score = sum;
                s.index = Math.Min(s.index + 1, count);
                if (s.index >= count)
                {
                    s.process = 1;
                    break;
                }
                s.process = 0;
                continue;
            }
            float rate = 1 - (float)(sum - aim) / segment.ProcessValue;
            s.score = aim;
            if (rate < 1)
            {
                s.process = rate;
                walk.Steps.Add(new Step(segment.ID, rate, null));
                break;
            }
            walk.Steps.Add(new Step(segment.ID, 1, rewardOf(segment)));
            s.index = Math.Min(s.index + 1, count);
            // The next road starts empty; a finished map stays full.
            s.process = s.index >= count ? 1 : 0;
            break;
        }
        walk.End = s;
        return walk;
    }

    /// <summary>A point's reward lines: 1 gold, 2 diamonds, 3 that many random shards of owned heroes (merged per hero); anything else none.</summary>
    public static List<FixedItemInfo> GetFixedRandom(VorqContext context, PathToGloryMap row)
    {
        var lines = new List<FixedItemInfo>();
        switch (row.RewardType)
        {
            case 1: lines.Add(new FixedItemInfo(UserItemModel.GoldId, row.RewardCount)); break;
            case 2: lines.Add(new FixedItemInfo(UserItemModel.DiamondId, row.RewardCount)); break;
            case 3: HeroShardDraw.Draw(context.Player, context.DataSystem, lines, row.RewardCount); break;
        }
        return lines;
    }

    /// <summary>Grants every point reached and writes the end state into the model. The caller's claim scope saves.</summary>
    public void ApplyTo(UserModel player)
    {
        foreach (var step in Steps)
            if (step.Reward != null) RewardController.GrantLines(player, step.Reward);
        End.WriteTo(player.pathToGlory);
    }

    /// <summary>The walk worked out from the model, applied to it and saved with the bag, as one claim.</summary>
    public static GloryWalk Claim(VorqContext context, int score, Action? alsoInClaim = null)
    {
        var p = context.Player;
        using (ClaimScope.Open())
        {
            alsoInClaim?.Invoke();
            var walk = Plan(context.DataSystem.pathToGloryMaps.Rows, GloryMapState.Of(p.pathToGlory), score, r => GetFixedRandom(context, r));
            walk.ApplyTo(p);
            p.SaveAfterGrant(p.pathToGlory);
            return walk;
        }
    }
}
