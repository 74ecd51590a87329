using Blockbound.Engine.Tasks;
using System.Collections;
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The tutorial super hero: it jumps onto the field, the scientist speaks, and its one shot starts a
/// chain lightning through the monsters. The scene ends when the lightning has run, or when the shot
/// has nothing left to hit.
/// </summary>
public sealed class TutorialHeroController : Component
{
    public ActorAnimationClip? moveClip;
    public TutorialHeroBulletTrigger? bullet;
    public Transform? firePoint;
    public ParticleEmitter? effect;
    [NoClone] public bool isFireBullet;

    /// <summary>How long a shot that found nothing flies on before it is removed.</summary>
    public const float MissedShotLife = 2f;

    [NoClone] private TutorialHeroBulletTrigger? shot;
    [NoClone] private GameActorEntity? target;

    private static VorqContext? Ctx => Main.Instance?.context;

    public void JumpToScene(Action? onFinish)
    {
        if (moveClip != null) moveClip.OnSkeletonAniAtkPlay = AtkPlayMethod;
        StartTask(Scene(onFinish));
    }

    private IEnumerator Scene(Action? onFinish)
    {
        var ctx = Ctx;
        var board = ctx?.GameUISystem.GetAimUI<LevelBattlePanel>();
        if (board != null) Transform.Position = board.SpawnPoint;
        var end = ctx?.GWorld.CurrentMap.JumpEndPoint?.Position ?? Transform.Position;
        moveClip?.PlayAni("run", 1, true);
        yield return Transform.JumpTo(end, 5, 1, 1.17f).SetEase(Ease.InCubic).WaitForEnd();
        moveClip?.PlayAni("idle", 1, true);

        effect?.Play();
        ctx?.GameAudioSystem.PlayAudio("TC", false);
        ShowGuide(19);
        bool carryOn = false;
        var say = board?.GetTutorialAimName<TutorialSayController>("SayController");
        if (say != null) say.ShowScientistSayContent(14, () => carryOn = true, true);
        else carryOn = true;
        while (!carryOn) yield return null;

        ShowGuide(20);
        yield return Wait.Seconds(1.1f);
        moveClip?.PlayAni("atk", 1, false);
        isFireBullet = true;
        // without an attack event on the rig the shot still leaves
        if (moveClip?.Animation?.HasClip("atk") != true) AtkPlayMethod();
        while (isFireBullet)
        {
            if (shot != null && target != null && target.isDead) MissShot();
            yield return null;
        }
        yield return Wait.Seconds(0.15f);
        onFinish?.Invoke();
    }

    private static void ShowGuide(int step)
    {
        if (Ctx?.Player is not { } p) return;
        AnalyticsManager.Instance?.BIEventShowGuide(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, step);
    }

    /// <summary>The attack event: one shot toward the closest living monster.</summary>
    public void AtkPlayMethod()
    {
        if (bullet == null || shot != null) return;
        var from = firePoint?.Position ?? Transform.Position;
        var made = Templates.Instantiate(bullet.Node);
        made.Transform.Position = from;
        made.Transform.Rotation = Quaternion.Identity;
        made.SetActive(true);
        shot = made.GetComponent<TutorialHeroBulletTrigger>();
        target = ClosestMonster();
        Vector3 dir;
        if (target?.transform is { } at)
        {
            var d = at.Position - Transform.Position;
            dir = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        }
        else dir = Vector3.UnitX;
        shot?.Fire(dir, OnShotHit);
        if (target == null) MissShot();
    }

    private void OnShotHit(GameActorEntity hit)
    {
        shot = null;
        target = null;
        var roles = Ctx?.GWorld.RoleMgr;
        if (roles == null) { isFireBullet = false; return; }
        roles.TutorialFlashAllEnemies(hit, () => isFireBullet = false);
    }

    /// <summary>Nothing to hit: the scene goes on and the shot flies off, removed a little later.</summary>
    private void MissShot()
    {
        if (shot != null)
        {
            shot.OnBulletTrigger = null;
            var gone = shot.Node;
            Tweens.Delay(MissedShotLife, () => { if (gone.IsAlive) gone.Destroy(); });
        }
        shot = null;
        target = null;
        isFireBullet = false;
        ResumeFight();
    }

    /// <summary>Without the lightning the wave is not over: the stopped actors fight on.</summary>
    private static void ResumeFight()
    {
        var roles = Ctx?.GWorld.RoleMgr;
        if (roles == null) return;
        foreach (var a in roles.heroes) if (!a.isDead && a.actorController != null) a.actorController.isActorStopMov = false;
        foreach (var a in roles.monsters) if (!a.isDead && a.actorController != null) a.actorController.isActorStopMov = false;
    }

    private GameActorEntity? ClosestMonster()
    {
        var roles = Ctx?.GWorld.RoleMgr;
        if (roles == null) return null;
        GameActorEntity? best = null;
        float bestD = float.MaxValue;
        var origin = Transform.Position;
        foreach (var m in roles.monsters)
        {
            if (m.isDead || m.transform == null) continue;
            float d = Vector3.DistanceSquared(origin, m.transform.Position);
            if (d < bestD) { bestD = d; best = m; }
        }
        return best;
    }
}
