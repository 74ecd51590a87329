/*
 * Plays real battles opened by ActorBed and checks what stops, and what goes on, when an actor is
 * reset, killed or hidden in the middle of an action. A test opens its own bed, spawns its actors,
 * edits the config rows before the shot or skill that uses them, removes the actor and then steps
 * time with Frames or Seconds. The last two tests cover a flash that has nowhere to go and the
 * figure an actor binds for its quality.
 */
using System.Numerics;

namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>The faults of the first form that this battle does not repeat.</summary>
public class MendTests
{
    [Fact]
    public void AHeroStopsListeningWhenItIsDestroyed()
    {
        using var bed = ActorBed.Open();
        bed.Hero(101);
        // Without this check the one after the reset could pass merely because the hero had never
        // registered.
        Assert.True(EventCenter.ContainsListener(EventCenterMessage.FightAdditivePropChange));
        bed.Roles.ResetActors();
        Assert.False(EventCenter.ContainsListener(EventCenterMessage.FightAdditivePropChange));
    }

    [Fact]
    public void ResettingTheActorsEndsBulletsInFlightQuietly()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(102);
        var monster = bed.Monster();
        var skill = hero.actorController!.normalOrderSkills[0];
        var r = skill.rangedConfig!;
        // With an explosion and a split both set up, an ordinary end of the bullet would hit the
        // monster and draw random directions. Zero hits and an unchanged draw count therefore show
        // that the reset took the quiet way out.
        r.BoomType = 2;
        r.BoomRange = 100;
        r.BoomDamage = 5;
        r.isSplit = true;
        r.SplitCount = 1;
        r.SplitSpawnBulletCount = 3;
        r.SplitBulletResource = "arrow";
        int hits = 0;
        BattleRecord.OnHit = (_, _, _) => hits++;
        var b = BulletManager.EmitBullet(hero, skill.bulletResource, Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);
        // Read after the shot, so that any draw made while firing is not counted against the
        // reset.
        long draws = bed.S.Engine.Random.Draws;
        bed.Roles.ResetActors();
        Assert.False(b.inFlight);
        Assert.False(b.gameObject!.ActiveSelf);
        Assert.Equal(0, hits);
        Assert.Equal(draws, bed.S.Engine.Random.Draws); // no split directions drawn
        // The ended bullet stays in the list, and the next request gets the same object back: it
        // went to the pool and was not destroyed.
        Assert.Single(BulletManager.bulletList);
        Assert.Same(b, BulletManager.GetBullet(skill.bulletResource));
    }

    [Fact]
    public void ADeadShootersBulletFliesOn()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(102);
        bed.Hero(101, slot: 1).actorController!.isActorStopMov = true; // the fight goes on
        bed.Monster().actorController!.isActorStopMov = true;
        var skill = hero.actorController!.normalOrderSkills[0];
        skill.rangedConfig!.Speed = 0.5f;
        var b = BulletManager.EmitBullet(hero, skill.bulletResource, Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);
        var start = b.transform!.Position;
        hero.KillThis();
        bed.Frames(10);
        Assert.True(b.inFlight);
        Assert.True(b.transform.Position.X > start.X);
        // At sixty frames a second the ten frames above are about 0.17 s, so this step reaches
        // 1.87 s and the next one 2.07 s, on either side of the two-second limit.
        bed.Seconds(1.7f);
        Assert.True(b.inFlight);
        bed.Seconds(0.2f); // two seconds of flight end it
        Assert.False(b.inFlight);
    }

    [Fact]
    public void HidingAnActorKillsItsPendingDash()
    {
        using var bed = ActorBed.Open();
        var m = bed.Melee(10101);
        m.MoveType = 2;
        m.Moverange = 2;
        m.Movetime = 0.5f;
        // The dash starts 0.1 s after the skill is played, so the kill, with no frame in between,
        // finds it still pending. The one second stepped later would cover the delay and the 0.5 s
        // of movement.
        m.MoveStartTime = 0.1f;
        var hero = bed.Hero(101);
        var monster = bed.Monster();
        monster.actorController!.isActorStopMov = true;
        hero.targetActorEntity = monster;
        var skill = hero.actorController!.normalOrderSkills.First(s => s.skillData.id == 10101);
        skill.PlaySkillLogic();
        int health = monster.actorHealth;
        hero.KillThis(); // hidden, so its controller is switched off
        var at = hero.transform!.Position;
        bed.Seconds(1);
        Assert.Equal(at, hero.transform.Position);
        Assert.Equal(health, monster.actorHealth);
    }

    [Fact]
    public void AFlashWithoutADestinationReappearsWhereItVanishedAndEndsItsSkill()
    {
        using var bed = ActorBed.Open();
        var m = bed.Melee(10101);
        m.MoveType = 3;
        m.Movetime = 0.2f;
        m.FindEnemyType = 0;
        var hero = bed.Hero(101);
        var c = hero.actorController!;
        var skill = c.normalOrderSkills.First(s => s.skillData.id == 10101);
        // The skill is played directly here and not by the controller, so the attack state is set
        // by hand. The last assertion needs it, as the end of the flash has to move the hero on to
        // its cool-down.
        hero.status = ActorStates.Attack;
        c.currentSkill = skill;
        skill.PlaySkillLogic();
        var at = hero.transform!.Position;
        // Calls the animation's hide callback by hand. It switches off the clip's parent node, and
        // 0.3 s then outlasts the 0.2 s flash.
        c.currentClip!.OnSkeletonAniHidePlay!();
        Assert.False(c.currentClip.Transform.Parent!.Node.ActiveSelf);
        bed.Seconds(0.3f);
        Assert.True(c.currentClip.Transform.Parent!.Node.ActiveSelf);
        Assert.Equal(at, hero.transform.Position);
        Assert.Equal(ActorStates.ColdDown, hero.status);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheActorBindsTheFigureOfItsQuality(int quality)
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101, quality);
        var c = hero.actorController!;
        // Qualities count from 1 and the group from 0, so quality 3 binds index 2.
        Assert.Same(c.actorAniClipGroup[quality - 1], hero.aniClip);
        Assert.Same(hero.aniClip, c.currentClip);
        for (int i = 0; i < c.actorAniClipGroup.Count; i++)
            Assert.Equal(i == quality - 1, c.actorAniClipGroup[i].Node.ActiveSelf);
        Assert.True(hero.aniClip!.CheckCurrentAnimationName("idle"));
    }
}
