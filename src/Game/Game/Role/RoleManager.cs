/*
 * Holds the fighters of both sides and carries a fight from spawning to its result. Init fills the
 * slot lists and subscribes to actor deaths; StartWave then resets the heroes, spawns monsters and
 * props, and reopens the end-of-fight check. While the fight runs, tick rebuilds the two search
 * grids and updates the actors, and each ActorDeath event leads to OnActorDeath, which sends
 * FightEnd once a side has nobody left alive. Init must run before StartWave, since AddMonster
 * indexes monsterSlots.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>
/// The actors of the running level and both sides' slot references; starts waves, ticks the actors and
/// decides the end of a fight from the deaths.
/// </summary>
public sealed partial class RoleManager : VorqContextEntity
{
    /// <summary>
    /// The list index is the zero-based slot number, the same on both sides; AddMonster relies on
    /// it.
    /// </summary>
    public readonly List<GameActorSlot> heroSlots = new();
    public readonly List<GameActorSlot> monsterSlots = new();
    public List<GameActorEntity> heroes = new();
    public List<GameActorEntity> monsters = new();
    /// <summary>
    /// True from the moment a fight's end is decided until StartWave clears it. It keeps later
    /// deaths from adding experience or sending a second FightEnd.
    /// </summary>
    public bool isFinishJudge;

    /// <summary>
    /// Kept in a field so that DestroyAll removes the same delegate that Init added.
    /// </summary>
    private CallBack<GameActorEntity>? _onActorDeath;

    public void Init()
    {
        // Clearing first keeps a repeated Init from leaving more than SLOT_COUNT entries per side,
        // which would break the match between index and slot number.
        heroSlots.Clear();
        monsterSlots.Clear();
        for (int i = 0; i < Map.SLOT_COUNT; i++)
        {
            heroSlots.Add(new GameActorSlot(false, i));
            monsterSlots.Add(new GameActorSlot(true, i));
        }
        _onActorDeath ??= OnActorDeath;
        EventCenter.AddListener(EventCenterMessage.ActorDeath, _onActorDeath);
    }

    /// <summary>
    /// Empties the lists and drops the death listener without calling DestroyEntity on the actors;
    /// ResetActors is the method that destroys them.
    /// </summary>
    public void DestroyAll()
    {
        heroes.Clear();
        monsters.Clear();
        if (_onActorDeath != null) EventCenter.RemoveListener(EventCenterMessage.ActorDeath, _onActorDeath);
    }

    public void StartWave()
    {
        var model = world.CurrentFightModel;
        // Heroes are reset before RemoveEmptyActors, so the controller check there sees each one
        // in its state after the reset.
        foreach (var hero in heroes) hero.ResetActor();
        RemoveEmptyActors();
        var wave = Player.waveData;
        var enemies = wave.enemies ?? Array.Empty<int>();
        var slots = wave.slots ?? Array.Empty<int>();
        if (enemies.Length != slots.Length) GameLog.Error("配表错误：Wave-每波敌人表ID-{0}数量不相等", wave.id);
        // enemies and slots are parallel arrays. After the logged mismatch the shorter one sets
        // the count, so 5 enemies with 4 slots spawn 4. Table slots count from 1, so table slot 1
        // becomes index 0.
        for (int i = 0; i < enemies.Length && i < slots.Length; i++) AddMonster(enemies[i], slots[i] - 1);
        foreach (var piece in model.propBlocks)
        {
            var template = ResLoader.Load<Node>(GamePath.SoliderPrefabPath(piece.heroData.resName), ResLoadMode.Resources);
            if (template == null) continue;
            var go = Templates.Instantiate(template);
            go.GetComponent<GamePropController>()?.ActorTriggeGameProp(piece);
        }
        // Reopened last, so a death reported while the wave is being set up cannot decide the
        // fight if the flag was still set from the previous one.
        isFinishJudge = false;
    }

    public void AddMonster(int id, int slot)
    {
        var grid = world.CurrentMap.MonsterSlotGroup;
        int gridCount = grid?.Count ?? 0;
        // The slot must exist both in monsterSlots and in the current map's grid; with no grid the
        // count is 0 and every slot is refused. The log adds 1 again to show the number as the
        // wave table has it.
        if (slot < 0 || slot >= monsterSlots.Count || slot >= gridCount)
        {
            GameLog.Error("monster slot out of the grid: wave {0}, slot {1}", Player.waveData.id, slot + 1);
            return;
        }
        // An id without a monster row adds nothing, and the rest of the wave still spawns.
        if (!context.DataSystem.monsterWaveDatas.TryGetValue(id, out var row)) return;
        monsters.Add(new Monster(row, monsterSlots[slot]));
    }

    /// <summary>Search grids of the two sides, built at each tick's start.</summary>
    public readonly ActorGrid heroGrid = new(), monsterGrid = new();

    /// <summary>
    /// The argument names the side whose actors are in the grid, not the side that is searching.
    /// </summary>
    public ActorGrid GridOf(bool enemySide) => enemySide ? monsterGrid : heroGrid;

    /// <summary>A walk in the tick moved an actor: its side's grid follows.</summary>
    public void OnActorMoved(GameActorEntity actor) => GridOf(actor.isActorEnemy).Moved(actor, actor.gridIndex);

    public void tick()
    {
        var engine = GameEngine.Current;
        // Both grids are built before the first update, so heroes and monsters search positions
        // from this tick; walks made during the updates are passed on through OnActorMoved.
        heroGrid.Build(heroes, engine);
        monsterGrid.Build(monsters, engine);
        // Indexed loops let an update add to these lists, where a foreach would throw on the
        // change.
        for (int i = 0; i < heroes.Count; i++) heroes[i].GameUpdate();
        for (int i = 0; i < monsters.Count; i++) monsters[i].GameUpdate();
    }

    public void RemoveEmptyActors()
    {
        // Walking backwards means RemoveAt shifts only entries already visited. Survivors also get
        // one GameUpdate here, outside tick and without a grid rebuild.
        for (int i = heroes.Count - 1; i >= 0; i--)
        {
            var h = heroes[i];
            if (h == null || h.actorController == null || !h.actorController.IsAlive) heroes.RemoveAt(i);
            else h.GameUpdate();
        }
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            var m = monsters[i];
            if (m == null || m.actorController == null || !m.actorController.IsAlive) monsters.RemoveAt(i);
            else m.GameUpdate();
        }
    }

    public void ResetActors()
    {
        // Bullets in flight are ended while their shooters and targets still exist; only then are
        // the actors destroyed and the lists emptied.
        BulletManager.EndBulletsInFlight();
        for (int i = monsters.Count - 1; i >= 0; i--) monsters[i].DestroyEntity();
        for (int i = heroes.Count - 1; i >= 0; i--) heroes[i].DestroyEntity();
        monsters.Clear();
        heroes.Clear();
    }

    public void StopAllActors()
    {
        foreach (var h in heroes) Stop(h);
        foreach (var m in monsters) Stop(m);
    }

    /// <summary>
    /// Halts movement and shows the idle animation; an actor without a controller is skipped.
    /// </summary>
    private static void Stop(GameActorEntity a)
    {
        if (a.actorController == null) return;
        a.actorController.isActorStopMov = true;
        a.actorController.PlayIdle();
    }

    /// <summary>
    /// Relies on isDead already being set on the dying actor when the event arrives: a last actor
    /// still counted as living would leave the fight undecided.
    /// </summary>
    public void OnActorDeath(GameActorEntity actor)
    {
        if (isFinishJudge) return;
        if (!actor.isActorEnemy)
        {
            foreach (var h in heroes) if (!h.isDead) return;
            // Set before FightEnd goes out, so deaths caused by its listeners return at the top.
            isFinishJudge = true;
            StopAllActors();
            EventCenter.SendMessage(EventCenterMessage.FightEnd, false);
            return;
        }
        var model = world.CurrentFightModel;
        GameLog.Debug("当前FightExp:{0}", model.fightExp);
        // Experience counts per kill and the fraction is cut off: with expIncreasePercent 0.5, a
        // monster worth 5 gives 7, from 7.5.
        if (actor is Monster monster)
            model.fightExp += (int)((1 + model.totalHeroAttribute.expIncreasePercent) * monster.Data.exp);
        GameLog.Debug("如果有buff提升的:{0}", model.fightExp);
        foreach (var m in monsters) if (!m.isDead) return;

        world.GameStage = GameLevelFightStage.FormationStage;
        StopAllActors();
        isFinishJudge = true;
        // The second value reported is "True" when fewer than three heroes survived: 2 alive give
        // "True", 3 give "False".
        int alive = 0;
        foreach (var h in heroes) if (!h.isDead) alive++;
        AttributionManager.Instance?.SendGameLevelWin(Player.AFGetCurrentLevelAndWave(), alive < 3 ? "True" : "False");
        var panel = context.GameUISystem.GetAimUI<LevelBattlePanel>();
        var at = actor.transform?.Position ?? Vector3.Zero;
        // With the battle panel present, the win message is handed to the coin effect as its
        // callback, so FightEnd depends on the panel invoking it; without a panel it is sent at
        // once.
        _sendWin ??= SendWin;
        if (panel != null) panel.PlayCoinGainEffect(at, _sendWin);
        else SendWin();
    }

    private Action? _sendWin;

    private static void SendWin() => EventCenter.SendMessage(EventCenterMessage.FightEnd, true);

    /// <summary>
    /// isEnemy is the side of the searcher, so true searches the heroes. On equal distances the
    /// earlier list entry wins, and null means nobody living with a transform was found.
    /// </summary>
    public GameActorEntity? SearchClosestActor(Vector3 position, bool isEnemy)
    {
        GameActorEntity? best = null;
        float bestDistance = float.MaxValue;
        foreach (var a in isEnemy ? heroes : monsters)
        {
            if (a.isDead || a.transform == null) continue;
            float d = Vector3.Distance(position, a.transform.Position);
            if (d < bestDistance)
            {
                best = a;
                bestDistance = d;
            }
        }
        return best;
    }

    public GameActorSlot? GetHeroSlotByObject(Node go)
    {
        foreach (var s in heroSlots)
            if (s.slotInfo?.gameObject == go) return s;
        return null;
    }

    /// <summary>
    /// Needs no living monster and at least one living hero. An empty monster list counts as
    /// beaten, while an empty hero list gives false.
    /// </summary>
    public bool IsWin()
    {
        foreach (var m in monsters) if (!m.isDead) return false;
        foreach (var h in heroes) if (!h.isDead) return true;
        return false;
    }

    public void PauseActors()
    {
        foreach (var h in heroes) h.pause();
        foreach (var m in monsters) m.pause();
    }

    public void ResumeActors()
    {
        foreach (var h in heroes) h.remain();
        foreach (var m in monsters) m.remain();
    }
}
