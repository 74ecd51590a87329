using System.Diagnostics;
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Game.Data;
using Blockbound.Game.Model;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Bench.Battle;

/// <summary>
/// 150 heroes against 150 monsters on the game's map, its two sides moved apart so they start out of
/// patrol range: the tables are bent in code so that every kind of skill plays (melee with and
/// without moves, straight, fan, parabola and split bullets, team buffs on both sides, stuns and
/// knockbacks) and nobody falls, so the fight stays steady: deaths and the pools growing to a fight's
/// busiest moment belong to the warm-up, not to a steady frame. Drawing is off and the board (with its
/// health bars) is closed.
/// </summary>
public sealed class LargeFight : IDisposable
{
    public const int PerSide = 150;
    /// <summary>Two minutes: the sides meet, every skill has played and the pools have grown to the fight.</summary>
    public const int WarmUpFrames = 7200;
    public const int WindowFrames = 900;

    /// <summary>Heroes in turn along the slots; between them they hold every kind of skill.</summary>
    private static readonly int[] HeroIds = { 101, 102, 103, 104, 105, 106, 107, 109, 110, 111, 112, 113, 114, 115 };

    private static readonly int[] MonsterRows = { 101011, 101051, 102013, 103101, 104011, 104012, 105121, 106011, 108151, 103023 };

    public readonly BattleSession Session;

    public LargeFight(int seed = 1)
    {
        Session = BattleSession.Start(new BattleOptions { Seed = seed });
        var s = Session;
        s.EnterChapter(101);
        var board = s.OpenLevel();
        s.Step();
        var world = s.World;
        BendTables(s.Context.DataSystem);
        foreach (var p in world.CurrentFightModel.heroBlocks.ToList()) world.CurrentFightModel.removeHeroBlock(p);
        world.RoleMgr.ResetActors();
        s.Context.GameUISystem.CloseAimUI<LevelBattlePanel>(board);

        // Out of patrol range at the start.
        var map = world.CurrentMap;
        map.HeroSlotGroup!.Transform.Position += new Vector3(-8, 0, 0);
        map.MonsterSlotGroup!.Transform.Position += new Vector3(8, 0, 0);

        var heroes = s.Player.heroInfo;
        foreach (int id in HeroIds)
        {
            var model = heroes.GetHero(id);
            if (model == null)
            {
                model = new HeroModel(id, 20);
                heroes.unlockedHeroes.Add(model);
            }
            model.level = 20;
        }
        var data = s.Context.DataSystem;
        for (int i = 0; i < PerSide; i++)
        {
            int heroId = HeroIds[i % HeroIds.Length];
            world.RoleMgr.AddHeroAt(heroId, i, data.GetHeroQualityData(heroId, 1 + i / HeroIds.Length % 4)!, isJump: false);
        }
        world.GameStage = GameLevelFightStage.FightStage;
        for (int i = 0; i < PerSide; i++) world.RoleMgr.AddMonster(MonsterRows[i % MonsterRows.Length], i);
        world.RoleMgr.isFinishJudge = false;
    }

    private static void BendTables(DataSystem data)
    {
        foreach (var row in data.heroLevelDatas.Values)
        {
            row.maxLife *= 4000; // nobody falls: a steady fight
            row.patrolRange = 8;
        }
        foreach (var row in data.monsterWaveDatas.Values)
        {
            row.maxLife *= 40000;
            row.patrolRange = 8;
        }
        // Monsters buff their side too.
        foreach (int id in new[] { 101051, 104012 })
        {
            var row = data.monsterWaveDatas[id];
            row.SkillId = (row.SkillId ?? Array.Empty<int>()).Append(10402).ToArray();
        }
    }

    public RoleManager Roles => Session.World.RoleMgr;

    public void Step() => Session.Step();

    public void Dispose() => Session.Dispose();

    public readonly record struct Result(double MeanMs, double WorstMs, long BytesPerFrame, int PeakBullets, int HeroesLeft, int MonstersLeft);

    /// <summary>
    /// The warm-up, then three windows one after another: whole Step calls timed one by one. The
    /// least disturbed window (lowest mean) gives the times, as other work on the machine only adds
    /// time; the bytes and the peak of bullets are those of all three windows.
    /// </summary>
    public static Result Measure(int seed = 1, int windows = 3)
    {
        using var fight = new LargeFight(seed);
        for (int i = 0; i < WarmUpFrames; i++) fight.Step();
        // The set-up's garbage is not the window's to collect.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Result? best = null;
        long bytes = 0;
        int peak = 0;
        for (int w = 0; w < windows; w++)
        {
            var (r, allocated) = Window(fight);
            bytes += allocated;
            peak = Math.Max(peak, r.PeakBullets);
            if (best == null || r.MeanMs < best.Value.MeanMs) best = r;
        }
        return best!.Value with { BytesPerFrame = bytes / (windows * WindowFrames), PeakBullets = peak };
    }

    private static (Result Result, long Allocated) Window(LargeFight fight)
    {
        var sw = new Stopwatch();
        double total = 0, worst = 0;
        int peak = 0;
        long allocated = 0;
        for (int i = 0; i < WindowFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            fight.Step();
            sw.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            double ms = sw.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
            peak = Math.Max(peak, BulletManager.InFlightCount);
        }
        return (new Result(total / WindowFrames, worst, allocated / WindowFrames, peak,
            fight.Roles.heroes.Count(h => !h.isDead), fight.Roles.monsters.Count(m => !m.isDead)), allocated);
    }
}
