/*
 * Carries one bullet through its flight, from the values InitBullet takes from the skill's ranged
 * config to the hand-back to BulletManager in End. InitBullet has to run before a fire call,
 * because it resets the motion and split state. Straight flights move in OnFrame, and their
 * trigger contacts are queued in BulletContacts, which calls OnContact in sorted order. Parabolas
 * are moved by a tween and deal their hit on landing through Bullet.Detect. Range, lifetime, spent
 * penetration and landing all finish in End, which acts only while the bullet is in flight.
 */
using System.Numerics;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>Flies a bullet straight or on a parabola, hits opposite-side actors on contact, explodes, splits and returns it to its pool.</summary>
public sealed class BulletController : Component, ITriggerContactHandler
{
    [NoClone] public Skill? skill;
    [NoClone] public Bullet? bullet;
    [NoClone] public GameActorEntity? spawner;
    [NoClone] public float moveSpeed;
    [NoClone] public Vector3 moveDir;
    [NoClone] public bool isMoving;
    [NoClone] public float range;
    [NoClone] public int maxPenetration;
    [NoClone] public int currentPenetration;
    [NoClone] public int hitDamage;
    [NoClone] public int boomType;
    [NoClone] public int boomDamage;
    [NoClone] public float boomRange;
    [NoClone] public string boomEffect = "";
    /// <summary>
    /// Split generation: 0 for a freshly initialised bullet, while Split gives each child its
    /// parent's raised count.
    /// </summary>
    [NoClone] public int splitCount;

    [NoClone] private double _lifeDue;
    [NoClone] private Action<float>? _parabolaStep;
    [NoClone] private Tween _parabola;
    /// <summary>
    /// Guards _lifeDue, which keeps its old value after a flight ends.
    /// </summary>
    [NoClone] private bool _lifeTimer;
    [NoClone] private Vector3 _parabolaStart, _parabolaAim;
    [NoClone] private float _parabolaHeight;
    [NoClone] private readonly List<Vector2> _splitDirs = new();

    private RangedAttackData? Config => skill?.rangedConfig;

    public void SetRange(float value) => range = value;

    public void SetPenetration(int value) => maxPenetration = value;

    public void InitBullet(Skill s, Bullet b, Vector3 direction, GameActorEntity shooter)
    {
        skill = s;
        bullet = b;
        spawner = shooter;
        var r = s.rangedConfig!;
        moveSpeed = r.Speed;
        maxPenetration = r.Penetration;
        boomType = r.BoomType;
        hitDamage = (int)s.AttackDamage;
        boomDamage = (int)s.BoomDamage;
        boomRange = r.BoomRange;
        // Only a hero's blast radius grows with the buff: a range of 2 with a buff of 0.5 becomes
        // 3.
        if (!shooter.isActorEnemy && shooter.actorController != null) boomRange *= 1 + shooter.actorController.buffAttackRangePercent;
        boomEffect = r.BoomEffect;
        range = r.Range;
        isMoving = false;
        splitCount = 0;
        Transform.LocalScale = new Vector3(r.Scale);
    }

    public void FireBullet(Vector3 direction)
    {
        // Type 2 stays still until FireParabola or FireStraight is called; no life timer is
        // running before then.
        if (Config?.FlyType == 2) return;
        FireStraight(direction);
    }

    public void FireStraight(Vector3 direction)
    {
        moveDir = direction;
        StartLifeTimer(2f);
        isMoving = true;
    }

    // The lifetime is a due time in game time that the bullet checks itself: thousands of bullets end
    // a fight, and each would otherwise cancel a delayed call by a scan.
    private void StartLifeTimer(float seconds)
    {
        _lifeDue = Engine.Time.Time + seconds;
        _lifeTimer = true;
    }

    // made with the bullet, not at its first parabola in a fight
    protected override void OnWake() => _parabolaStep = ParabolaStep;

    protected override void OnFrame()
    {
        // The small slack lets a due time missed only by rounding count in this frame.
        if (_lifeTimer && Engine.Time.Time + 1e-6 >= _lifeDue)
        {
            DestroyThis();
            return;
        }
        if (!isMoving) return;
        if (skill == null)
        {
            DestroyThis();
            return;
        }
        var shooter = spawner?.transform;
        // Range is measured from where the shooter stands now, not from the launch point. With the
        // shooter gone this check is skipped, and the life timer still bounds the flight.
        if (shooter != null && spawner!.gameObject is { IsAlive: true }
            && Vector3.Distance(shooter.Position, Transform.Position) >= range)
        {
            DestroyThis();
            return;
        }
        if (currentPenetration < maxPenetration && moveDir != Vector3.Zero)
            Transform.Position += moveDir * moveSpeed * Engine.Time.DeltaTime;
        else DestroyThis();
    }

    public void FireParabola(Vector3 aim, float height, float duration)
    {
        // The start is read from the current position, so the bullet must be placed before this
        // call. The 3 second timer also runs, so a longer duration ends before the landing hit.
        _parabolaStart = Transform.Position;
        _parabolaAim = aim;
        _parabolaHeight = height;
        StartLifeTimer(3f);
        _parabola = TweenRunner.For(Engine).Value(0f, 1f, duration, _parabolaStep!).SetEase(Ease.Linear).SetTarget(this);
    }

    private Vector3 ParabolaAt(float t)
    {
        float a = Math.Clamp(t, 0f, 1f);
        var s = _parabolaStart;
        // The arc term 4·h·t·(1 − t) is zero at both ends and peaks at h halfway: with height 3 it
        // adds 2.25 at t = 0.25 and 3 at t = 0.5.
        return new Vector3(s.X + a * (_parabolaAim.X - s.X), s.Y + a * (_parabolaAim.Y - s.Y) + (1 - t) * 4 * _parabolaHeight * t, 0);
    }

    private void ParabolaStep(float t)
    {
        var pos = ParabolaAt(t);
        Transform.Position = pos;
        if (t < 1)
        {
            // A point slightly further along the curve gives the heading, so the sprite turns with
            // the arc.
            var ahead = ParabolaAt(MathF.Min(1, t + 0.01f)) - pos;
            Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(ahead.Y, ahead.X) * 180f / MathF.PI);
            return;
        }
        // Cleared first, so that End does not kill the tween from inside its own step.
        _parabola = default;
        if (bullet != null && spawner != null)
        {
            var hit = bullet.Detect(pos, Config!.Range);
            foreach (var a in hit) a.OnBeAttackedValue(hitDamage, bullet.damageType, spawner);
        }
        DestroyThis();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Config == null || Config.FlyType == 2 || bullet == null || !isMoving) return;
        GameLog.Debug("是否为{0}", spawner?.isActorEnemy ?? false);
        BulletContacts.For(Engine).Add(this, bullet.flight, other);
    }

    /// <summary>A contact of this flight, in the frame's fixed contact order.</summary>
    public void OnContact(Collider2D other)
    {
        // Checked again for each queued contact, since an earlier one in the same batch may have
        // used the last penetration.
        if (bullet == null || !isMoving || currentPenetration >= maxPenetration) return;
        var target = other.IsAlive ? other.GetComponent<GameSoliderController>()?.actor : null;
        if (target == null || spawner == null || target.isActorEnemy == spawner.isActorEnemy) return;
        var list = Config!.PenetrationPercent;
        // The loss applies after this hit, and a missing entry means none. Damage 100 with losses
        // 0.25 and 0.5 hits for 100, 75, then 37, as the cast drops the fraction.
        float p = list != null && currentPenetration < list.Length ? list[currentPenetration] : 0;
        target.OnBeAttackedValue(hitDamage, bullet.damageType, spawner);
        currentPenetration++;
        hitDamage = (int)((1 - p) * hitDamage);
        var hitList = BulletManager.RentList();
        hitList.Add(target);
        spawner.actorController?.TriggerOnAttackSkills(hitList, hitDamage, skill!.skillData);
        BulletManager.ReturnList(hitList);
        if (boomType == 1) Explode();
    }

    public void Explode()
    {
        var r = Config;
        if (r == null || bullet == null) return;
        // With splitting on, only generation 0 explodes.
        if (r.isSplit && splitCount > 0) return;
        if (spawner != null)
        {
            var hit = bullet.Detect(Transform.Position, boomRange);
            foreach (var a in hit) a.OnBeAttackedValue(boomDamage, bullet.damageType, spawner);
        }
        if (!string.IsNullOrEmpty(boomEffect))
            BattleEffects.Spawn(GamePath.GetEffectPath(boomEffect), null, Transform.Position, local: false);
        Main.Instance?.context?.GameAudioSystem.PlayAudio("explosion", false);
        Skill.ShakeCamera();
    }

    public void DestroyThis() => End(quiet: false);

    /// <summary>Ends the flight without a hit, explosion, split, sound or shake.</summary>
    public void EndQuietly() => End(quiet: true);

    private void End(bool quiet)
    {
        if (bullet == null || !bullet.inFlight) return;
        _lifeTimer = false;
        if (_parabola.IsActive) _parabola.Kill();
        _parabola = default;
        isMoving = false;
        var r = Config;
        if (!quiet && r != null && spawner != null && skill != null)
        {
            // Explodes before the count is raised, or a splitting bullet of generation 0 would be
            // refused by Explode.
            if (boomType == 2) Explode();
            if (r.isSplit)
            {
                // With SplitCount 2, the fired bullet (0 to 1) and its children (1 to 2) split;
                // the grandchildren reach 3 and stop.
                splitCount++;
                if (r.SplitCount >= splitCount) Split(r);
            }
        }
        // Released after the split, which still reads the bullet's damage type; Bullet.release
        // resets it.
        var b = bullet;
        BulletManager.ReleaseBullet(b);
        currentPenetration = 0;
        moveDir = Vector3.Zero;
    }

    private void Split(RangedAttackData r)
    {
        var dirs = _splitDirs;
        VectorUtils.GetRandomDirs2D(r.SplitSpawnBulletCount, dirs);
        // Based on the skill's full attack damage, not on hitDamage, which penetration may have
        // lowered.
        int dmg = (int)(skill!.AttackDamage * r.SplitBulletDamage);
        var pos = Transform.Position;
        for (int i = 0; i < dirs.Count; i++)
        {
            var dir = new Vector3(dirs[i], 0);
            var child = BulletManager.EmitBullet(spawner!, r.SplitBulletResource, dir, bullet!.damageType, skill, dmg);
            var c = child.controller;
            if (c == null) continue;
            // Written after the emit, because InitBullet sets the count, range, penetration and
            // damage from the config, and Bullet.reset places the bullet at the fire point.
            c.splitCount = splitCount;
            c.Transform.Position = pos;
            c.range = r.SplitRange * r.Range;
            c.maxPenetration = r.SplitBulletPenetration;
            c.hitDamage = dmg;
            // FireBullet leaves type 2 unstarted, so children of a parabola are sent off straight
            // here.
            if (r.FlyType == 2) c.FireStraight(dir);
        }
    }
}
