/*
 * Drives the role manager through spawning, deaths and formation changes and checks what the rest
 * of the game gets to see: FightEnd messages, the attribution report, log lines, slots and
 * positions. A fight is decided inside the KillThis call that removes the last actor of a side, so
 * the listeners have to be in place before the kill. The formation tests place pieces on the
 * model, call SpawnHeroes, and then step time until the jumps and runs are over.
 */
namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>The wave's spawn, the fight's end from the deaths, the fight power sums and the tutorial chain flash.</summary>
public class RoleManagerTests
{
    /// <summary>
    /// Returns a list that keeps filling as FightEnd messages arrive: true for a win, false for a
    /// loss. Call it before the deciding kill, or the message is missed.
    /// </summary>
    private static List<bool> FightEnds()
    {
        var ends = new List<bool>();
        EventCenter.AddListener<bool>(EventCenterMessage.FightEnd, w => ends.Add(w));
        return ends;
    }

    [Fact]
    public void KillingTheLastHeroSendsTheLossInTheSameCall()
    {
        using var bed = ActorBed.Open();
        var a = bed.Hero(101, slot: 0);
        var b = bed.Hero(101, slot: 1);
        bed.Monster();
        var ends = FightEnds();
        a.KillThis();
        Assert.Empty(ends);
        b.KillThis();
        // No frame is stepped after the second kill, so the loss must have been sent from within
        // KillThis.
        Assert.Equal(new[] { false }, ends);
        Assert.True(bed.Roles.isFinishJudge);
        Assert.All(bed.Roles.monsters, m => Assert.True(m.actorController!.isActorStopMov));
    }

    /// <summary>
    /// Stores an event as one string, its name followed by key=value pairs joined with commas in
    /// the order sent, so a single comparison covers name, values and order.
    /// </summary>
    private sealed class AttributionRecorder : Blockbound.Game.Services.Sdk.IAttributionSdk
    {
        public readonly List<string> Sent = new();
        public void Init(string devKey, string appId, Blockbound.Game.Services.Sdk.IConversionListener listener) { }
        public void Start() { }
        public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
            Sent.Add(eventName + " " + string.Join(",", (parameters ?? Array.Empty<KeyValuePair<string, string>>()).Select(p => p.Key + "=" + p.Value)));
    }

    /// <summary>
    /// With two heroes alive at the win the report says True for the edge flag, with three it says
    /// False.
    /// </summary>
    [Theory]
    [InlineData(2, "True")]
    [InlineData(3, "False")]
    public void TheLastKillReportsTheWinBeforeTheWaveMovesOn(int heroes, string edge)
    {
        using var bed = ActorBed.Open();
        var recorder = new AttributionRecorder();
        AttributionManager.Instance!.Sdk = recorder;
        // The expected level id ends in this index, so the report has to go out before the win
        // advances the wave.
        bed.S.Player.waveIndex = 1;
        bed.S.Player.waveData.slotCoin = 0; // no chest: the win is sent at once
        for (int i = 0; i < heroes; i++) bed.Hero(101, slot: i);
        var m = bed.Monster();
        var ends = FightEnds();
        string? reportedAtWin = null;
        // Looks up the win report at the moment FightEnd is heard. A report sent only after the
        // message would leave this null and fail the comparison.
        EventCenter.AddListener<bool>(EventCenterMessage.FightEnd, _ => reportedAtWin ??= recorder.Sent.LastOrDefault(e => e.StartsWith("GAME_LEVEL_WIN", StringComparison.Ordinal)));
        m.KillThis();
        Assert.Equal(new[] { true }, ends);
        Assert.Equal($"GAME_LEVEL_WIN level_id=101-1,is_edge_out={edge}", reportedAtWin);
        Assert.Equal(GameLevelFightStage.FormationStage, bed.S.World.GameStage);
    }

    [Fact]
    public void WithSlotCoinsTheWinWaitsForTheChestAndLaterDeathsChangeNothing()
    {
        using var bed = ActorBed.Open();
        bed.S.Player.waveData.slotCoin = 5;
        var hero = bed.Hero(101);
        var m = bed.Monster();
        var ends = FightEnds();
        m.KillThis();
        Assert.Empty(ends);
        Assert.Equal(GameLevelFightStage.FormationStage, bed.S.World.GameStage);
        // This is the only hero, so its death would count as a loss if the fight were still open.
        // The list must still end up with the single win.
        hero.KillThis(); // after the decision
        Assert.True(bed.S.StepUntil(() => ends.Count > 0, 600));
        Assert.Equal(new[] { true }, ends);
    }

    [Fact]
    public void AWaveSpawnsOnlyItsPairedEnemiesAndRefusesSlotsOffTheGrid()
    {
        using var bed = ActorBed.Open();
        var wave = bed.S.Player.waveData;
        // Four enemies meet three slots, so only the first three pairs are tried. Wave slots count
        // from 1: 1 and 2 become indexes 0 and 1, while 0 lies off the grid and is logged. The
        // fourth enemy has no slot and is left out.
        wave.enemies = new[] { 101011, 101012, 101011, 101012 };
        wave.slots = new[] { 1, 2, 0 };
        bed.Roles.StartWave();
        Assert.True(bed.Logged($"配表错误：Wave-每波敌人表ID-{wave.id}数量不相等"));
        Assert.Equal(new[] { 101011, 101012 }, bed.Roles.monsters.Select(m => m.ActorID));
        Assert.Equal(new[] { 0, 1 }, bed.Roles.monsters.Select(m => m.gameActorSlot.actorIndex));
        Assert.True(bed.Logged($"monster slot out of the grid: wave {wave.id}, slot 0"));

        // These calls take indexes that count from 0, so a count is the first value past the end.
        // Both are refused without adding an actor.
        bed.Roles.AddMonster(101011, Map.SLOT_COUNT);
        bed.Roles.AddHeroAt(101, bed.S.World.CurrentMap.HeroSlotGroup!.Count, bed.Data.GetHeroQualityData(101, 1)!, false);
        Assert.Equal(2, bed.Roles.monsters.Count);
        Assert.Empty(bed.Roles.heroes);
    }

    [Fact]
    public void FightPowerSums()
    {
        using var bed = ActorBed.Open();
        Assert.Equal(0, bed.Roles.GetHeroTotalFightPower());
        var wave = bed.S.World.CurrentWaveData;
        var a = bed.Data.monsterWaveDatas[101011];
        var b = bed.Data.monsterWaveDatas[101012];
        // Life and attack add up to 100 and 101, yet the expected total is 140 and not 201: the
        // monsters' power is not the plain sum.
        a.maxLife = 90; a.attackPower = 10;
        b.maxLife = 90; b.attackPower = 11;
        wave.enemies = new[] { 101011, 101012 };
        Assert.Equal(140, bed.Roles.GetMonsterTotalFightPower());

        var hero = bed.Hero(101);
        var q = hero.heroQuality!;
        // The cast is made twice, and the order matters. A sum of 101.9 is cut to 101, times 1.15
        // is 116.15, giving 116; cutting only at the end would give 117.
        int expected = (int)((int)(q.attackPowermag * hero.atkPower + q.maxLifemag * hero.model.maxLifeCurrent) * 1.15f);
        Assert.Equal(expected, bed.Roles.GetHeroTotalFightPower());
    }

    [Fact]
    public void TheChainFlashOnALoneMonsterHitsOnceAndFinishesAStepLater()
    {
        using var bed = ActorBed.Open();
        bed.Hero(101);
        var m = bed.Monster();
        bool done = false;
        // The hit lands inside the call, but the callback comes between 0.1 and 0.2 s later.
        bed.Roles.TutorialFlashAllEnemies(m, () => done = true);
        Assert.True(m.isDead);
        Assert.False(done);
        bed.Seconds(0.1f);
        Assert.False(done);
        bed.Seconds(0.1f);
        Assert.True(done);

        bool atOnce = false;
        // The monster is already dead, so there is nothing to flash and the callback runs before
        // the call returns.
        bed.Roles.TutorialFlashAllEnemies(m, () => atOnce = true);
        Assert.True(atOnce);
    }

    [Fact]
    public void TheChainFlashReachesEveryMonsterThroughItsNearestNeighbours()
    {
        using var bed = ActorBed.Open();
        bed.Hero(101);
        // Only the first of the twelve is handed to the flash, and the others have to be reached
        // from it. The callback may be null.
        var monsters = Enumerable.Range(0, 12).Select(i => bed.Monster(slot: i)).ToList();
        bed.Roles.TutorialFlashAllEnemies(monsters[0], null);
        bed.Seconds(1.5f);
        Assert.All(monsters, m => Assert.True(m.isDead));
    }

    [Fact]
    public void TheHeroesOfAPieceTakeTheMiddleOfTheirLineHigherQualitiesFirst()
    {
        using var bed = ActorBed.Open();
        var fm = bed.Model;
        BattleTestSession.Place(fm, 101, 3, 11, 12); // quality 3: 4 soldiers
        BattleTestSession.Place(fm, 101, 1, 16, 17); // quality 1: 1 soldier
        bed.S.World.GameStage = GameLevelFightStage.FormationStage;
        bed.Roles.SpawnHeroes();
        var bySlot = bed.Roles.heroes.OrderBy(h => h.gameActorSlot.actorIndex).Select(h => (h.gameActorSlot.actorIndex, h.heroQuality!.quality)).ToArray();
        // Four and one soldiers make five, a full line, so indexes 0 to 4 are all taken, with the
        // higher quality on the lower ones.
        Assert.Equal(new[] { (0, 3), (1, 3), (2, 3), (3, 3), (4, 1) }, bySlot);

        // merged into one quality-2 piece (2 soldiers): two upgraded in place, the rest leave
        BattleTestSession.ClearBoard(fm);
        BattleTestSession.Place(fm, 101, 2, 11, 12);
        bed.Roles.SpawnHeroes();
        Assert.Equal(2, bed.Roles.heroes.Count);
        Assert.All(bed.Roles.heroes, h => Assert.Equal(2, h.heroQuality!.quality));
        // Two soldiers on a line of five stand at 2 and 3: the middle slot first, then the one
        // after it.
        Assert.Equal(new[] { 2, 3 }, bed.Roles.heroes.Select(h => h.gameActorSlot.actorIndex).OrderBy(i => i));
    }

    [Fact]
    public void ANewHeroJumpsInFromTheSpawnPointAndALeavingOneJumpsOutBeforeItIsDestroyed()
    {
        using var bed = ActorBed.Open();
        var fm = bed.Model;
        bed.S.World.GameStage = GameLevelFightStage.FormationStage;
        var a = BattleTestSession.Place(fm, 101, 1, 11, 12);
        var b = BattleTestSession.Place(fm, 102, 1, 16, 17);
        int orderA = a.heroLvData!.order, orderB = b.heroLvData!.order;
        bed.Roles.SpawnHeroes();
        Assert.Equal(2, bed.Roles.heroes.Count);
        var first = bed.Roles.heroes.Single(h => h.ActorID == (orderA <= orderB ? 101 : 102));
        Assert.Equal(2, first.gameActorSlot.actorIndex); // the middle of line 0
        bed.Seconds(0.6f);
        Assert.Equal(first.formationPos, first.transform!.Position);

        // the first hero's pieces go: it jumps away, the other hero runs up to line 0
        fm.removeHeroBlock(first.ActorID == 101 ? a : b);
        bed.Roles.SpawnHeroes();
        Assert.Single(bed.Roles.heroes);
        var left = bed.Roles.heroes[0];
        // The slot changes at once, while the position catches up only as the hero runs, hence the
        // longer wait before the last check.
        Assert.Equal(2, left.gameActorSlot.actorIndex);
        // The leaving hero is off the list already, but its object lives until the jump out is
        // over, within 0.6 s.
        Assert.True(first.gameObject!.IsAlive);
        bed.Seconds(0.6f);
        Assert.False(first.gameObject.IsAlive);
        bed.Seconds(3f);
        Assert.Equal(left.formationPos, left.transform!.Position);
    }
}
