using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>A pooled projectile entity over its fly-object template's scene object.</summary>
public sealed class Bullet : Entity
{
    public GameActorEntity? actor;
    public string resName = "";
    public Vector3 dir;
    public int damage;
    public ActorDmgType damageType;
    public List<GameActorEntity>? damageList;
    public bool loaded;
    public BulletController? controller;

    /// <summary>Is in flight (between its reset and its release).</summary>
    public bool inFlight;

    /// <summary>This flight's place in the firing order (contacts of an earlier flight are dropped).</summary>
    public long flight;

    public void reset(GameActorEntity shooter, string name, Vector3 direction, ActorDmgType kind, Skill skill, int dmg)
    {
        actor = shooter;
        resName = name;
        dir = direction;
        damage = dmg;
        damageType = kind;
        damageList = BulletManager.RentList();
        if (!Load(name)) return;
        controller ??= gameObject!.GetComponent<BulletController>();
        if (controller == null) return;
        controller.InitBullet(skill, this, direction, shooter);
        float angle = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        transform!.LocalEulerAngles = new Vector3(0, 0, angle);
        transform.Position = shooter.actorController?.FirePointPos ?? shooter.transform?.Position ?? Vector3.Zero;
        inFlight = true;
        flight = BulletManager.NextFlight();
        gameObject!.SetActive(true);
        controller.FireBullet(direction);
    }

    /// <summary>Makes the bullet's scene object from its fly-object template, once; false when there is none (logged).</summary>
    internal bool Load(string name)
    {
        if (loaded) return true;
        var template = ResLoader.Load<Node>(GamePath.GetFlyObjectPath(name), ResLoadMode.Resources);
        if (template == null)
        {
            GameLog.Error(name + "加载失败");
            return false;
        }
        var go = Templates.Instantiate(template);
        go.Name = name;
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = Quaternion.Identity;
        CreateEnity(go);
        loaded = true;
        // Ready before the first scan, so the first frame's contacts are handled in that frame.
        BulletContacts.For(go.Engine);
        return true;
    }

    /// <summary>Made ahead for its pool: loaded and switched off until its first flight.</summary>
    internal bool Park(string name)
    {
        resName = name;
        if (!Load(name)) return false;
        controller ??= gameObject!.GetComponent<BulletController>();
        gameObject!.SetActive(false);
        return true;
    }

    public void release()
    {
        inFlight = false;
        gameObject?.SetActive(false);
        if (damageList != null) BulletManager.ReturnList(damageList);
        damageList = null;
        actor = null;
        dir = Vector3.Zero;
        damage = 0;
        damageType = ActorDmgType.NormalAttack;
        if (controller != null) controller.currentPenetration = 0;
    }

    /// <summary>The opposite side's actors strictly within <paramref name="range"/> of a point, in list order; none while the shooter is gone or dead.</summary>
    public List<GameActorEntity> Detect(Vector3 position, float range)
    {
        var result = BulletManager.DetectBuffer();
        if (actor == null || actor.actorHealth <= 0) return result;
        foreach (var a in TargetSearch.Opponents(world.RoleMgr, actor.isActorEnemy))
        {
            if (a.transform == null) continue;
            if (Vector3.Distance(a.transform.Position, position) < range) result.Add(a);
        }
        return result;
    }

    public override void OnEntityCreate() { }

    public override void OnEntityDestroy() { }
}
