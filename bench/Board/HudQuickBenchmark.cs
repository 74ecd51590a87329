/*
 * Finds the cost of the actors' bars as a difference of two averages. Run creates the actors and a
 * Driver component, times the session's Step with the driver disabled, enables it, warms up and
 * times again. The driver works from OnFrame, inside Step, so its moves, bar updates and hits fall
 * within the second timing. Run borrows the caller's session and panel and puts the fight stage
 * back before it returns.
 */
using System.Diagnostics;
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Bench.Board;

/// <summary>
/// The actors' bars: 100 stand-in actors walking about in the fight stage, each hit every 0.2 s, their
/// bars following and their damage numbers rising. The time is the frame with them minus the same
/// frame without them; the bytes are the whole frame's, drawing off.
/// </summary>
public static class HudQuickBenchmark
{
    private const int Actors = 100;
    private const int WarmUp = 240;
    private const int Window = 600;
    private const int HitEveryFrames = 12; // 0.2 s at 60 frames a second

    private sealed class WalkingActor : GameActorEntity
    {
        public override int MaxHealth => 1000;
        public override List<Blockbound.Game.Battle.Skill> MySkills { get; } = new();
        /// <summary>
        /// With health kept in 200 to 999 by the driver's hits, this then runs from 0.2 to 0.999.
        /// </summary>
        public override float lifeProgress => actorHealth / 1000f;
        public override float SheildProgress => actorSheild / 500f;
        public override object data => this;
        public override string shadowSpriteName => "";
        public override void OnEntityDestroy() => actorUI?.DestroyThis();
        public override void ResetActor() { }
    }

    /// <summary>Moves the actors, ticks their bars and hits them, inside the frame as the world tick does.</summary>
    private sealed class Driver : Component
    {
        public readonly List<WalkingActor> actors = new();
        public int frame;

        protected override void OnFrame()
        {
            frame++;
            for (int i = 0; i < actors.Count; i++)
            {
                var a = actors[i];
                float t = frame * 0.016f + i;
                // Ten actors to a row: actor 37 sits in column 7, row 3 and circles around (1.62,
                // -1.3). Adding i to t gives each its own phase.
                a.transform!.Position = new Vector3(-3 + (i % 10) * 0.66f + 0.3f * MathF.Sin(t), -4 + (i / 10) * 0.9f + 0.2f * MathF.Cos(t), 0);
                a.actorUI!.GameUpdate();
                // The index staggers the hits: actor 0 is hit on frame 12, actor 1 on frame 11,
                // which leaves 8 or 9 hits in each frame rather than 100 at once.
                if ((frame + i) % HitEveryFrames == 0)
                {
                    // Stays within 200 to 999, above zero and below MaxHealth; frame 12 gives
                    // actor 0 a health of 284.
                    a.actorHealth = 200 + (frame * 7 + i * 13) % 800;
                    a.actorUI!.ActorDamage(10 + (frame + i) % 90, i % 3 == 0 ? ActorDmgType.Skill : ActorDmgType.NormalAttack);
                }
            }
        }
    }

    public static (double Ms, long Bytes, int Huds, int Numbers) Run(BattleSession s, LevelBattlePanel board)
    {
        var driverNode = new Node("HudBenchDriver");
        var driver = driverNode.AddComponent<Driver>();
        for (int i = 0; i < Actors; i++)
        {
            var a = new WalkingActor { isActorEnemy = i % 2 == 0, actorHealth = 1000, actorSheild = 250, isGetHurt = true };
            a.CreateEnity(new Node("bench-actor-" + i));
            driver.actors.Add(a);
        }
        var stage = s.World.GameStage;
        s.World.GameStage = GameLevelFightStage.FightStage;
        try
        {
            driver.Enabled = false;
            var (baseMs, _) = Measure(s);
            driver.Enabled = true;
            for (int f = 0; f < WarmUp; f++) s.Step();
            var (ms, bytes) = Measure(s);
            int numbers = driver.actors.Sum(a => a.actorUI!.myHUD!.DamageNumbersMade);
            // Noise can make the base slower than the loaded frame, so the difference is floored
            // at zero. The bytes have no base taken off.
            return (Math.Max(0, ms - baseMs), bytes, board.ActorHudsMade, numbers);
        }
        finally
        {
            s.World.GameStage = stage;
            foreach (var a in driver.actors) a.DestroyEntity();
            driverNode.Destroy();
            s.Step();
        }
    }

    private static (double Ms, long Bytes) Measure(BattleSession s)
    {
        var sw = new Stopwatch();
        long bytes = 0;
        for (int f = 0; f < Window; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Start();
            s.Step();
            sw.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (sw.Elapsed.TotalMilliseconds / Window, bytes / Window);
    }
}
