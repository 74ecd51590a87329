/*
 * Checks the arithmetic of hits, heals, shields and maximum health on actors placed on an
 * ActorBed. A hit goes through OnBeAttackedValue, which changes shield and health and reports a
 * death. The maximum comes from ComputeMaxHealth, built from the model's life, the level buffs and
 * the card bonus, and takes effect on an actor through AttributeInflunce. Products are cut to
 * whole numbers, so the order of the steps matters to the expected values.
 */
namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>A hit against shield, reduction and health, and the fight maximum that bars, shields and heals use.</summary>
public class DamageIntakeTests
{
    /// <summary>
    /// Health loses the reduced hit less the shield, never below zero: 100 at 0.2 is 80, and 80
    /// less 30 leaves 50. The shield itself is worn by the raw hit: 90 against 100 ends at 0,
    /// although only 60 remained after reduction. A shield equal to the hit also ends at 0 but
    /// still shows its bubble.
    /// </summary>
    public static TheoryData<string, int, int, float, int, int, bool> Hits => new()
    {
        // case, shield, raw, reduction, shield after, health lost, bubble shown
        { "shield takes it all", 50, 50, 0f, 0, 0, true },
        { "shield and reduction", 30, 100, 0.2f, 0, 50, false },
        { "shield soaks the reduced hit", 90, 100, 0.4f, 0, 0, false },
        { "no shield", 0, 40, 0f, 0, 40, false },
        { "reduction alone", 0, 40, 0.25f, 0, 30, false },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void AHitGoesThroughShieldThenHealth(string name, int shield, int raw, float reduction, int shieldAfter, int lost, bool bubble)
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        var monster = bed.Monster();
        hero.CurrentAttributeData!.reduceDamagePercent = reduction;
        hero.actorSheild = shield;
        // Read after the setup, so the loss is measured against whatever health this hero starts
        // with.
        int health = hero.actorHealth;

        hero.OnBeAttackedValue(raw, ActorDmgType.NormalAttack, monster);

        Assert.Equal(shieldAfter, hero.actorSheild);
        Assert.Equal(health - lost, hero.actorHealth);
        Assert.Equal(bubble, hero.actorController!.shieldTransform!.Node.ActiveSelf);
        // The hurt flag is set even when the shield leaves health untouched; the case name is only
        // the failure message.
        Assert.True(hero.isGetHurt, name);
    }

    [Fact]
    public void ADeadActorTakesNothingAndTheLastHitKills()
    {
        using var bed = ActorBed.Open();
        bed.Hero(101);
        var monster = bed.Monster();
        int deaths = 0;
        EventCenter.AddListener<GameActorEntity>(EventCenterMessage.ActorDeath, _ => deaths++);
        // Five more than the health left, so the blow overshoots. The second hit below must change
        // no health and raise no second death event.
        monster.OnBeAttackedValue(monster.actorHealth + 5, ActorDmgType.Skill, null);
        Assert.True(monster.isDead);
        Assert.False(monster.gameObject!.ActiveSelf);
        int health = monster.actorHealth;
        monster.OnBeAttackedValue(10, ActorDmgType.Skill, null);
        Assert.Equal(health, monster.actorHealth);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void TheHealDoesNothingAtFullHealthAndStopsAtTheMaximum()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        int max = hero.MaxHealth;
        hero.AddActorHealthByPercent(0.5f);
        Assert.Equal(max, hero.actorHealth);
        Assert.Equal(0, HealEffects(hero));

        // Half the maximum would overshoot by far, so only the missing 10 may be added, and this
        // time the effect appears.
        hero.actorHealth = max - 10;
        hero.AddActorHealthByPercent(0.5f);
        Assert.Equal(max, hero.actorHealth);
        Assert.Equal(1, HealEffects(hero));

        hero.actorHealth = 0;
        hero.AddActorHealthByPercent(0.5f);
        Assert.Equal(0, hero.actorHealth); // the dead stay dead
    }

    /// <summary>
    /// Counts direct children by name prefix, which is how the tests see whether a heal was shown.
    /// </summary>
    private static int HealEffects(Hero hero) =>
        hero.gameObject!.Transform.Children.Count(c => c.Node.Name.StartsWith("PlusEffect", StringComparison.Ordinal));

    [Fact]
    public void TheFightMaximumFollowsLevelBuffsAndCardsAndKeepsTheHealthShare()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        int life = hero.ComputeMaxHealth(hero.CurrentAttributeData);
        Assert.Equal(life, hero.MaxHealth);
        Assert.Equal(life, hero.actorHealth);
        // Clearing the buffs reduces the expected maximum to the model's own life, but the hero
        // takes it over only when AttributeInflunce runs.
        hero.actorController!.levelBuffHealthCounts.Clear();
        life = hero.model.maxLifeCurrent;
        hero.AttributeInflunce(hero.CurrentAttributeData);
        Assert.Equal(life, hero.MaxHealth);

        // a card of +50 % health on a hero at half health
        hero.actorHealth = life / 2;
        var data = bed.Model.BuildHeroAttribute(101);
        data.addHealthPercent = 0.5f;
        hero.CurrentAttributeData = data;
        hero.AttributeInflunce(data);
        int m1 = (int)(1.5f * life);
        Assert.Equal(m1, hero.MaxHealth);
        // Health is scaled by new over old maximum: with a life of 1000, 500 * 1500 / 1000 gives
        // 750. The product is taken as a long because two large health values could overflow an
        // int.
        Assert.Equal(Math.Min(m1, (int)((long)(life / 2) * m1 / life)), hero.actorHealth);
        Assert.Equal(0.5f, hero.lifeProgress, 2);

        // the shield is capped at the fight maximum, the wave start heals to it
        hero.AddActorSheild(10 * m1);
        Assert.Equal(m1, hero.actorSheild);
        // A reset fills health to the raised maximum, not to the model's base life.
        hero.ResetActor();
        Assert.Equal(m1, hero.actorHealth);
        Assert.Equal(1f, hero.lifeProgress);
    }

    [Fact]
    public void HealthLevelBuffsMultiplyTheModelsLifeInOrderWithTheTacticsTerm()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        var counts = hero.actorController!.levelBuffHealthCounts;
        counts.Clear();
        counts.AddRange(new[] { 0.1f, 0.2f });
        int life = hero.model.maxLifeCurrent;
        // Each buff is applied and cut to an integer in turn. A life of 109 gives 119 and then
        // 142, while one factor of 1.32 would give 143.
        int h = (int)(1.1f * life);
        h = (int)(1.2f * h);
        // Null attribute data is allowed and simply adds no card term.
        Assert.Equal(h, hero.ComputeMaxHealth(null));
        var attr = new AttributeData { addHealthPercent = 0.25f };
        Assert.Equal((int)(1.25f * h), hero.ComputeMaxHealth(attr));
    }

    [Fact]
    public void AMonsterOfAReplayedChapterStartsWithTheMultipliedHealth()
    {
        using var bed = ActorBed.Open();
        bed.S.Player.hasPlayChapterIds ??= new List<int>();
        // Having the current chapter among the played ones is what makes this a replay.
        bed.S.Player.hasPlayChapterIds.Add(bed.S.Player.chapterId);
        var wave = bed.S.Player.waveData;
        wave.againRetryHealthMultiplier = 1.5f;
        var row = bed.Data.monsterWaveDatas[101011];
        row.maxLife = 101;
        // The monster must be added after the row and the multiplier are set, since its health is
        // fixed as it starts: 101 * 1.5 is 151.5, cut to 151.
        var m = bed.Monster(101011);
        Assert.Equal(151, m.actorHealth);
        Assert.Equal(151, m.MaxHealth);
        Assert.Equal(1f, m.lifeProgress);
    }
}
