/*
 * Tests skills, bullets, stuns and buffs with the real controller and bullet manager, stepping a
 * bed at sixty frames a second. Most bullet and cool-down tests start from Archer, which leaves a
 * single ranged skill in play so that the shots, hits and timers seen can only come from it. Some
 * tests let the controller pick and fire the skill over several frames. Others emit a bullet or
 * trigger the skill directly and call its contact or end by hand, which fixes the order of events
 * without waiting for flight.
 */
using System.Numerics;

namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>Triggers, cool-downs, volleys, fans, stuns and team buffs, through the real controller and skills.</summary>
public class SkillTests
{
    /// <summary>A ranged hero whose one normal skill is 10201, facing a monster that does not act.</summary>
    private static (Hero Hero, Monster Monster, Skill Skill) Archer(ActorBed bed, Action<SkillData, RangedAttackData>? setUp = null)
    {
        // The rows are edited before the hero is spawned, so that its skills are set up from the
        // changed values.
        setUp?.Invoke(bed.Skill(10201), bed.Ranged(10201));
        // Must be set before the monster is spawned. The large life keeps it alive through the
        // hits, since killing the last monster would end the fight.
        bed.Data.monsterWaveDatas[101011].maxLife = 100000;
        var hero = bed.Hero(102);
        var monster = bed.Monster();
        monster.actorController!.isActorStopMov = true;
        var c = hero.actorController!;
        // Any other skill could fire in place of 10201 or add shots and damage of its own. After
        // this the list holds just that one, at index 0.
        c.normalOrderSkills.RemoveAll(s => s.skillData.id != 10201);
        c.onActorAttackSkills.Clear();
        return (hero, monster, c.normalOrderSkills[0]);
    }

    /// <summary>
    /// Counts live root nodes of that name, including the switched-off ones that wait in a pool.
    /// </summary>
    private static int SceneRoots(string name) => GameEngine.Current.Scene.Roots.Count(r => r.IsAlive && r.Name == name);

    [Fact]
    public void AnEmptyBulletPoolDoublesWhatItMadeAndExplodingBulletsFindTheirExplosionsMade()
    {
        using var bed = ActorBed.Open();
        var (hero, _, skill) = Archer(bed, (_, r) => r.BoomEffect = "Explosion");
        Bullet Shoot() => BulletManager.EmitBullet(hero, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);

        // Shots one and two make one bullet each, the third makes two, the fourth takes the spare,
        // and the fifth makes four, which is eight in all.
        var first = Enumerable.Range(0, 5).Select(_ => Shoot()).ToList();
        // made 1, 1, 2 and 4 as the pool ran dry: three wait switched off
        Assert.Equal(8, SceneRoots("arrow"));
        Assert.Equal(5, first.Count(b => b.inFlight));
        // Nothing has exploded yet, so these were made ahead, at least one for each bullet.
        Assert.True(SceneRoots("Explosion") >= 8);

        // With the five back, the pool holds all eight. Eight more shots must use them up without
        // making another, and no bullet may be handed out twice.
        foreach (var b in first) b.controller!.EndQuietly();
        var second = Enumerable.Range(0, 8).Select(_ => Shoot()).ToList();
        Assert.Equal(8, SceneRoots("arrow"));
        Assert.Equal(8, second.Distinct().Count());
    }

    [Fact]
    public void AFailedRollGoesStraightToTheCoolDownWithoutAShot()
    {
        using var bed = ActorBed.Open();
        var (hero, _, _) = Archer(bed, (s, _) => s.triggerChance = 0);
        bed.Frames(3);
        Assert.Equal(ActorStates.ColdDown, hero.status);
        // The list also holds bullets that have ended, so an empty one means that nothing was
        // fired, not just that nothing is in the air.
        Assert.Empty(BulletManager.bulletList);
    }

    [Fact]
    public void TheCoolDownNeverLastsLessThanHalfItsTime()
    {
        using var bed = ActorBed.Open();
        var (hero, _, _) = Archer(bed, (s, _) => { s.triggerChance = 0; s.ColdDownTime = 10; });
        // A buff of 0.8 alone would cut the ten seconds to two. The floor of half the time holds
        // it at five, about 300 frames.
        hero.actorController!.buffAttackSpeedPercent = 0.8f;
        bed.Frames(3);
        Assert.Equal(ActorStates.ColdDown, hero.status);
        int frames = 0;
        // The cap of 2000 frames ends the loop if the cool-down never does, and the range check
        // then fails.
        while (hero.status == ActorStates.ColdDown && frames < 2000) { bed.Frames(1); frames++; }
        Assert.InRange(frames, 298, 302); // 5 s, not 2
    }

    [Fact]
    public void AMultiShotFiresEachIntervalThenCoolsDown()
    {
        using var bed = ActorBed.Open();
        var (hero, _, _) = Archer(bed, (s, r) =>
        {
            r.atkBulletCount = 3;
            r.atkFireInterval = 0.5f;
            // At this crawl the bullets do not reach the monster during the volley, so growth of
            // the list marks a shot.
            r.Speed = 0.01f;
            r.Range = 100;
        });
        var shots = new List<int>();
        int coolDownAt = -1;
        for (int f = 0; f < 150; f++)
        {
            int before = BulletManager.bulletList.Count;
            bed.Frames(1);
            if (BulletManager.bulletList.Count > before) shots.Add(f);
            if (coolDownAt < 0 && hero.status == ActorStates.ColdDown) coolDownAt = f;
        }
        Assert.Equal(3, shots.Count);
        // Half a second is 30 frames, with one frame of slack either way for where the timer
        // crosses it.
        Assert.InRange(shots[1] - shots[0], 29, 31);
        Assert.InRange(shots[2] - shots[1], 29, 31);
        // The cool-down begins a full interval after the last shot, not together with it.
        Assert.InRange(coolDownAt - shots[2], 29, 31);
    }

    /// <summary>
    /// The first bullet goes along the aim, then each pair adds one step to either side, plus
    /// before minus. A pair count of 1.5 gives two pairs just as 2 does, and 0 leaves the middle
    /// bullet alone.
    /// </summary>
    [Theory]
    [InlineData(2f, 15f, new[] { 0f, 15f, -15f, 30f, -30f })]
    [InlineData(1.5f, 15f, new[] { 0f, 15f, -15f, 30f, -30f })]
    [InlineData(1f, 10f, new[] { 0f, 10f, -10f })]
    [InlineData(0f, 10f, new[] { 0f })]
    public void AFanFiresPairsAroundTheAim(float pairs, float degrees, float[] angles)
    {
        using var bed = ActorBed.Open();
        var (hero, monster, _) = Archer(bed, (s, r) =>
        {
            r.FlyType = 3;
            r.paramenterOne = pairs;
            r.paramenterTwo = degrees;
            r.Speed = 0.01f;
        });
        bed.Frames(4);
        var aim = Vector3.Normalize(monster.transform!.Position - hero.actorController!.FirePointPos);
        float aimAngle = MathF.Atan2(aim.Y, aim.X) * 180 / MathF.PI;
        // Angles are taken relative to the line from the fire point to the monster, so the test
        // does not depend on where the two stand. Rounding to a tenth of a degree absorbs float
        // error, and the comparison also fixes the firing order.
        var got = BulletManager.bulletList.Select(b => MathF.Round(MathF.Atan2(b.dir.Y, b.dir.X) * 180 / MathF.PI - aimAngle, 1)).ToArray();
        Assert.Equal(angles, got);
    }

    [Fact]
    public void EachPenetrationLowersTheDamageAndHitsPastTheLastAreIgnored()
    {
        using var bed = ActorBed.Open();
        var (hero, _, skill) = Archer(bed, (_, r) =>
        {
            r.Penetration = 3;
            // The cuts compound: 100, then 100 less 20 percent is 80, then 80 less 50 percent is
            // 40. Three penetrations allow three hits, so the fourth target loses nothing.
            r.PenetrationPercent = new[] { 0.2f, 0.5f };
        });
        var targets = new[] { bed.Roles.monsters[0], bed.Monster(slot: 1), bed.Monster(slot: 2), bed.Monster(slot: 3) };
        skill.attackDamage = 100;
        var bullet = BulletManager.EmitBullet(hero, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);
        var lost = new List<int>();
        foreach (var t in targets)
        {
            int h = t.actorHealth;
            // Contacts are reported by hand with no frame between them, so the fourth arrives
            // before the spent bullet has been cleared away by a step.
            bullet.controller!.OnContact(t.actorCollider!);
            lost.Add(h - t.actorHealth);
        }
        Assert.Equal(new[] { 100, 80, 40, 0 }, lost);
        bed.Frames(2);
        Assert.False(bullet.inFlight);
    }

    [Fact]
    public void ASplitOfOneGenerationMakesChildrenThatNeitherSplitNorExplode()
    {
        using var bed = ActorBed.Open();
        var (hero, monster, skill) = Archer(bed, (_, r) =>
        {
            r.isSplit = true;
            r.SplitCount = 1;
            r.SplitSpawnBulletCount = 4;
            r.SplitBulletResource = "arrow";
            r.SplitBulletDamage = 0.5f;
            r.SplitBulletPenetration = 1;
            r.SplitRange = 1.5f;
            r.BoomType = 2;
            r.BoomRange = 100;
            r.BoomDamage = 1;
        });
        skill.attackDamage = 100;
        var parent = BulletManager.EmitBullet(hero, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);
        int h = monster.actorHealth;
        // DestroyThis is the ordinary end, with explosion and split, unlike EndQuietly.
        parent.controller!.DestroyThis();
        int boom = (int)skill.BoomDamage;
        Assert.Equal(h - boom, monster.actorHealth); // the parent explodes once
        // The parent is still in the list, so the filter on flight is what leaves only its
        // children.
        var children = BulletManager.bulletList.Where(b => b.inFlight).ToList();
        Assert.Equal(4, children.Count);
        // A child's damage is the skill's 100 times the split share of 0.5, and its range is 1.5
        // times the configured one.
        Assert.All(children, c => Assert.Equal(50, c.controller!.hitDamage));
        Assert.All(children, c => Assert.Equal(1.5f * bed.Ranged(10201).Range, c.controller!.range));
        // The children end in the ordinary way too, yet the monster's health stays put and the
        // list stays at five, one parent and four children: one generation is the limit.
        foreach (var c in children) c.controller!.DestroyThis();
        Assert.Equal(h - boom, monster.actorHealth);
        Assert.DoesNotContain(BulletManager.bulletList, b => b.inFlight);
        Assert.Equal(5, BulletManager.bulletList.Count);
    }

    [Fact]
    public void ABulletReleasedTwiceIsPooledOnce()
    {
        using var bed = ActorBed.Open();
        var (hero, _, skill) = Archer(bed);
        var b = BulletManager.EmitBullet(hero, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skill, 1);
        BulletManager.ReleaseBullet(b);
        BulletManager.ReleaseBullet(b);
        Assert.Same(b, BulletManager.GetBullet("arrow"));
        // Had the second release put the bullet in the pool again, this request would return it
        // once more and two shots would share one object.
        Assert.NotSame(b, BulletManager.GetBullet("arrow"));
    }

    [Fact]
    public void StunnedInACoolDownTheActorKeepsTheTimeCounted()
    {
        using var bed = ActorBed.Open();
        // A chance of 0 fails the roll, which takes the hero straight into its long cool-down
        // without a shot.
        var (hero, _, skill) = Archer(bed, (s, _) => { s.triggerChance = 0; s.ColdDownTime = 10; });
        bed.Frames(3);
        bed.Seconds(1);
        var c = hero.actorController!;
        float counted = c.coldDownTimer;
        c.BeginStun(0.5f);
        Assert.Equal(ActorStates.Stun, hero.status);
        c.BeginStun(5f); // a second stun keeps the first and its timer
        // 0.4 s lies inside the first stun and 0.6 s past it. Being back in the cool-down by then
        // shows that the five-second call did not extend it.
        bed.Seconds(0.4f);
        Assert.Equal(ActorStates.Stun, hero.status);
        // The cool-down timer stands still during the stun and goes on from the same value
        // afterwards.
        Assert.Equal(counted, c.coldDownTimer);
        bed.Seconds(0.2f);
        Assert.Equal(ActorStates.ColdDown, hero.status);
        Assert.Same(skill, c.currentSkill);
        Assert.True(c.coldDownTimer >= counted);
    }

    [Fact]
    public void StunnedInAnAttackTheActorCoolsDownFromTheStart()
    {
        using var bed = ActorBed.Open();
        // Three shots 0.2 s apart, with one more interval before the cool-down, take about 0.6 s,
        // so the volley is over well within the one-second stun.
        var (hero, _, skill) = Archer(bed, (s, r) => { s.ColdDownTime = 10; r.atkBulletCount = 3; r.atkFireInterval = 0.2f; r.Speed = 0.01f; });
        bed.Frames(3);
        Assert.Equal(ActorStates.Attack, hero.status);
        var c = hero.actorController!;
        c.BeginStun(1f);
        bed.Seconds(0.8f); // the volley ends inside the stun and leaves it in place
        Assert.Equal(ActorStates.Stun, hero.status);
        bed.Seconds(0.3f);
        Assert.Equal(ActorStates.ColdDown, hero.status);
        Assert.Same(skill, c.currentSkill);
        // 1.1 s after the stun began the timer shows only about 0.1 s. It therefore started from
        // zero when the stun ended; counting from the end of the volley would give about half a
        // second.
        Assert.InRange(c.coldDownTimer, 0f, 0.15f);
    }

    [Fact]
    public void TimedBuffsAddUpAndEndInTurn()
    {
        using var bed = ActorBed.Open();
        var c = bed.Hero(101).actorController!;
        // Amounts are summed and each runs on its own time: 0.5 at first, 0.2 once the two-second
        // one is over, and 0 after five seconds. The checks allow for float error left by adding
        // and subtracting.
        c.IncreaseDamageForTime(0.2f, 5);
        c.IncreaseDamageForTime(0.3f, 2);
        Assert.Equal(0.5f, c.attackDamageIncreasePercent, 4);
        bed.Seconds(2.1f);
        Assert.Equal(0.2f, c.attackDamageIncreasePercent, 4);
        bed.Seconds(3f);
        Assert.Equal(0f, c.attackDamageIncreasePercent, 4);
    }

    [Fact]
    public void ATeamBuffReachesTheCastersSideAndTheRangePairOnlyRangedHeroes()
    {
        using var bed = ActorBed.Open();
        var melee = bed.Hero(101, slot: 0);
        var ranged = bed.Hero(102, slot: 1);
        var m1 = bed.Monster(slot: 0);
        var m2 = bed.Monster(slot: 1);
        var buff = bed.Buff(10203);
        buff.allIncreaseAttackDamage = 0.3f;
        buff.allIncreaseAttackDuration = -1;
        buff.rangeDamageIncrease = 0.1f;
        buff.rangeDamageIncreaseDuration = -1;

        // A skill built by hand has to be given its controller through InitSkillData before it is
        // triggered. The monster casts first, so the heroes' zero shows that its buff stays on its
        // own side.
        var monsterSkill = new Skill(m1, bed.Skill(10203));
        monsterSkill.InitSkillData(m1.actorController!);
        monsterSkill.TriggerBuffSkill();
        Assert.Equal(0.3f, m1.actorController!.attackDamageIncreasePercent, 4);
        Assert.Equal(0.3f, m2.actorController!.attackDamageIncreasePercent, 4);
        Assert.Equal(0f, melee.actorController!.attackDamageIncreasePercent);

        var heroSkill = new Skill(melee, bed.Skill(10203));
        heroSkill.InitSkillData(melee.actorController!);
        heroSkill.TriggerBuffSkill();
        Assert.Equal(0.3f, melee.actorController!.attackDamageIncreasePercent, 4);
        // The ranged hero gets both parts, 0.3 and 0.1, while the melee hero gets only the 0.3
        // meant for all.
        Assert.Equal(0.4f, ranged.actorController!.attackDamageIncreasePercent, 4);
        Assert.Equal(0.3f, m1.actorController!.attackDamageIncreasePercent, 4);
    }

    [Fact]
    public void TheNextAttackBonusGoesToTheFirstTargetOnly()
    {
        using var bed = ActorBed.Open();
        bed.Data.monsterWaveDatas[101011].maxLife = 100000;
        // The range is wide enough for one blow to reach all three monsters.
        bed.Melee(10101).DamageRange = 50;
        var hero = bed.Hero(101);
        var monsters = new[] { bed.Monster(slot: 0), bed.Monster(slot: 1), bed.Monster(slot: 2) };
        var skill = hero.actorController!.normalOrderSkills.First(s => s.skillData.id == 10101);
        skill.attackDamage = 100;
        hero.actorController.nextAttackDamageIncreasePercent = 0.5f;
        var before = monsters.Select(m => m.actorHealth).ToArray();
        skill.TriggerMeleeDamage();
        // The first target takes 100 times 1.5, the others the plain 100. The bonus is then back
        // at zero, so it cannot carry over to the next blow.
        Assert.Equal(new[] { 150, 100, 100 }, monsters.Select((m, i) => before[i] - m.actorHealth).ToArray());
        Assert.Equal(0f, hero.actorController.nextAttackDamageIncreasePercent);
    }

    [Fact]
    public void AFramesContactsAreHandledInFiringOrderThenListOrder()
    {
        using var bed = ActorBed.Open();
        bed.Data.monsterWaveDatas[101011].maxLife = 100000;
        var r = bed.Ranged(10201);
        // Two penetrations let each bullet hit both monsters, which gives four contacts to put in
        // order.
        r.Penetration = 2;
        var a = bed.Hero(102, slot: 0);
        var b = bed.Hero(102, slot: 1);
        var m0 = bed.Monster(slot: 0);
        var m1 = bed.Monster(slot: 1);
        // Stopped actors neither move nor fire, so the recorded hits come only from the two
        // bullets below.
        foreach (var h in new[] { a, b }) h.actorController!.isActorStopMov = true;
        foreach (var m in new[] { m0, m1 }) m.actorController!.isActorStopMov = true;
        var spot = m0.actorCollider!.Transform.Position;
        // m1 stands a little off m0, so the two bullets touch both in the same scan
        m1.transform!.Position = m0.transform!.Position + new Vector3(0.05f, 0, 0);
        var hits = new List<(GameActorEntity?, GameActorEntity)>();
        BattleRecord.OnHit = (from, to, _) => hits.Add((from, to));
        var skillB = b.actorController!.normalOrderSkills.First(s => s.skillData.id == 10201);
        var skillA = a.actorController!.normalOrderSkills.First(s => s.skillData.id == 10201);
        // The hero in slot 1 fires first on purpose. The expected order then tells firing order
        // apart from the order of the heroes.
        var first = BulletManager.EmitBullet(b, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skillB, 1);
        var second = BulletManager.EmitBullet(a, "arrow", Vector3.UnitX, ActorDmgType.NormalAttack, skillA, 1);
        // Both bullets are put at the same point beside the monsters, so a single frame has to
        // sort out all four contacts: bullet by bullet, and m0 before m1 for each.
        first.transform!.Position = m0.transform.Position + new Vector3(0, 0.35f, 0);
        second.transform!.Position = m0.transform.Position + new Vector3(0, 0.35f, 0);
        bed.Frames(1);
        Assert.Equal(new (GameActorEntity?, GameActorEntity)[] { (b, m0), (b, m1), (a, m0), (a, m1) }, hits);
    }
}
