using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public sealed partial class DataCheck
{
    /// <summary>Cells of the largest board (every cell open).</summary>
    private const int BoardCells = 35;

    /// <summary>
    /// Split bullets reach past their parent's range; waves' slots fit the monster grid; the hero
    /// grid holds the lines of the fullest board its heroes can make.
    /// </summary>
    private void CheckBattleGrids()
    {
        foreach (var r in d.rangedAttackDatas.Values)
            if (r.isSplit && !(r.SplitRange > 1))
                Fail(nameof(RangedAttackData), r.id, nameof(r.SplitRange), $"is {r.SplitRange}: a split bullet counts its range from the shooter, so children of a bullet ended at its range need more than 1");

        int monsterSlots = Blockbound.Game.Battle.BattleTemplates.SlotLines * Blockbound.Game.Battle.BattleTemplates.SlotsPerLine;
        foreach (var w in d.waveDatas.Values)
            foreach (int slot in w.slots ?? Array.Empty<int>())
                if (slot < 1 || slot > monsterSlots)
                    Fail(nameof(WaveData), w.id, nameof(w.slots), $"names slot {slot}, outside the monster grid's 1 to {monsterSlots}");

        int need = LinesOfFullestBoard();
        if (need > Blockbound.Game.Battle.BattleTemplates.HeroSlotLines)
            Fail(nameof(HeroData), "all", "blockId", $"the fullest board needs {need} hero lines; the grid has {Blockbound.Game.Battle.BattleTemplates.HeroSlotLines}");
    }

    /// <summary>
    /// The most lines the heroes of one board can take: at most the deployable number of heroes, each
    /// with pieces of its own shape at the highest quality, within the board's cells.
    /// </summary>
    public int LinesOfFullestBoard()
    {
        var heroes = new List<(int Cells, int Soldiers)>();
        foreach (var h in d.heroDatas.Values)
        {
            if (h.jobName == "prop" || !d.tetrominoDatas.TryGetValue(h.blockId, out var shape) || shape.count <= 0) continue;
            int soldiers = 0;
            foreach (var q in d.heroQualityDatas.Values)
                if (q.heroId == h.id) soldiers = Math.Max(soldiers, q.count);
            heroes.Add((shape.count, soldiers));
        }
        int maxHeroes = GameConfigs.DeployedActorMAXCount;
        // best[k, c]: most lines with k heroes chosen among those seen so far, using c cells
        var best = new int[maxHeroes + 1, BoardCells + 1];
        for (int k = 0; k <= maxHeroes; k++) for (int c = 0; c <= BoardCells; c++) best[k, c] = k == 0 && c == 0 ? 0 : -1;
        foreach (var (cells, soldiers) in heroes)
        {
            var next = (int[,])best.Clone();
            for (int k = 0; k < maxHeroes; k++)
                for (int c = 0; c <= BoardCells; c++)
                {
                    if (best[k, c] < 0) continue;
                    for (int pieces = 1; c + pieces * cells <= BoardCells; pieces++)
                    {
                        int lines = (pieces * soldiers + Blockbound.Game.Battle.BattleTemplates.SlotsPerLine - 1) / Blockbound.Game.Battle.BattleTemplates.SlotsPerLine;
                        int cc = c + pieces * cells;
                        next[k + 1, cc] = Math.Max(next[k + 1, cc], best[k, c] + lines);
                    }
                }
            best = next;
        }
        int most = 0;
        foreach (int v in best) most = Math.Max(most, v);
        return most;
    }
}
