/*
 * Reduces a wave to the digest string that PlayChapter stores in its WaveResult. BeginTrace
 * subscribes to hits just before Fight is pressed, OnHit feeds them in as they land, and EndTrace
 * unsubscribes and adds the actors' final state.
 */
namespace Blockbound.Tools.BattleHarness;

public sealed partial class BattleSession
{
    private Digest _digest;
    private long _traceStart;
    private Action<GameActorEntity?, GameActorEntity, int>? _onHit;

    /// <summary>Hits counted in the current wave.</summary>
    public int HitsThisWave { get; private set; }

    private void BeginTrace()
    {
        _digest = new Digest();
        _traceStart = Frames;
        HitsThisWave = 0;
        _onHit ??= OnHit;
        // A stuck or stopped wave never reaches EndTrace, so its handler is dropped here;
        // otherwise hits would count twice.
        BattleRecord.OnHit -= _onHit;
        BattleRecord.OnHit += _onHit;
    }

    private void OnHit(GameActorEntity? attacker, GameActorEntity target, int amount)
    {
        HitsThisWave++;
        // Relative to the wave's start, so frames stepped earlier do not alter the digest.
        _digest.Add(Frames - _traceStart);
        _digest.Add(Id(attacker));
        _digest.Add(Id(target));
        _digest.Add(amount);
    }

    /// <summary>The wave's digest: its hits in order, then every actor's id, health and position.</summary>
    private string EndTrace()
    {
        BattleRecord.OnHit -= _onHit;
        var roles = World.RoleMgr;
        foreach (var list in new[] { roles.heroes, roles.monsters })
        {
            foreach (var a in list)
            {
                if (a == null) continue;
                _digest.Add(Id(a));
                _digest.Add(a.actorHealth);
                var p = a.transform?.Position ?? default;
                _digest.Add(p.X);
                _digest.Add(p.Y);
            }
        }
        return _digest.Hex;
    }

    /// <summary>An actor's side, table id and place in its side's list.</summary>
    private long Id(GameActorEntity? a)
    {
        if (a == null) return -1;
        var list = a.isActorEnemy ? World.RoleMgr.monsters : World.RoleMgr.heroes;
        long index = list.IndexOf(a);
        // A monster with ActorID 5 at index 2 gives 2^48 + 5 * 65536 + 2; an actor missing from
        // its list (-1) gets 65535 in the low 16 bits.
        return ((a.isActorEnemy ? 1L : 0L) << 48) | ((long)a.ActorID << 16) | (index & 0xFFFF);
    }
}
