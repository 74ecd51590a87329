/*
 * Writes the skills of every hero in Catalog.Heroes. Build makes one SkillKit over the data set,
 * and BuildHero picks the kit by hero id. Within a kit, each skill is declared with Normal, Active
 * or Triggered and then given its effect with Melee, Ranged, Lob or Buff under the same id; the
 * object those calls return is adjusted where their arguments do not reach. SkillsAt stands apart:
 * it only computes ids, which HeroDesign stores in its level rows, so it has to agree with
 * BuildHero on which slots a hero has.
 */
using Blockbound.Game.Data;
using static Blockbound.Tools.DataGen.Design.SkillKit;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>
/// Every hero's kit: slot 1 the normal attack, 2 the special skill, 3 the passive learnt at level 10,
/// 4 the awakening a card adds during a fight. The prop hero has two prop skills only.
/// </summary>
public static class HeroSkills
{
    public const int MeleeReach = 1;
    /// <summary>
    /// Also the Range job's attackRange in HeroDesign, written there separately, so a change here
    /// has to be repeated there to keep the two equal. Kits 102, 106 and 110 pass it; the other
    /// ranged kits write their own distance.
    /// </summary>
    public const float RangedReach = 6.5f;

    public static void Build(DataSet d)
    {
        var k = new SkillKit(d);
        foreach (var h in Catalog.Heroes) BuildHero(k, h);
    }

    /// <summary>The skills a hero has at a level (the passive from level 10).</summary>
    public static int[] SkillsAt(HeroDef h, int level)
    {
        // The prop hero has no slot 3 at any level because BuildHero writes only slots 1 and 2 for
        // it; the level test below would otherwise list an id without a row.
        if (h.Job == Job.Prop) return new[] { Catalog.Skill(h.Id, 1), Catalog.Skill(h.Id, 2) };
        // The slot-4 awakening is left out at every level because a card brings it, not levelling;
        // BuildHero still writes it. Level 9 gives two ids, level 10 three.
        return level >= 10
            ? new[] { Catalog.Skill(h.Id, 1), Catalog.Skill(h.Id, 2), Catalog.Skill(h.Id, 3) }
            : new[] { Catalog.Skill(h.Id, 1), Catalog.Skill(h.Id, 2) };
    }

    /// <summary>
    /// Texts and numbers are typed separately, so they must be changed together: 1.6f goes with
    /// "160% damage", 0.4f with "40% chance", and the whole number passed to Active with "Every 3rd
    /// attack".
    /// </summary>
    private static void BuildHero(SkillKit k, HeroDef h)
    {
        int n = Catalog.Skill(h.Id, 1), s = Catalog.Skill(h.Id, 2), p = Catalog.Skill(h.Id, 3), a = Catalog.Skill(h.Id, 4);
        string kind = h.Kind;
        // May be null; it is handed on unchanged to Ranged and Lob, and the melee and buff skills
        // do not take it.
        string? bullet = h.Bullet;
        switch (h.Id)
        {
            case 101:
                // Normal declares the skill and the next call gives it its effect. The two are
                // tied by the id alone, so both must get the same one.
                k.Normal(n, "Sword Strike", "Strikes the foes at hand.", MeleeType, 1.2f, 0.9f);
                k.Melee(n, kind, 1.0f, 1.2f);
                k.Active(s, "Whirling Slash", "Every 3rd attack spins and cuts all foes around for 160% damage.", MeleeType, 1.2f, 3);
                k.Melee(s, kind, 1.6f, 2.0f, showHit: true).knockback = 0.3f;
                // The whole number before the chance picks the event: 2 in the skills that react
                // to being hit or hurt, 1 in those that act on the hero's own hits.
                k.Triggered(p, "Hold the Line", "When hit, 40% chance to take 20% less damage.", 2, 0.4f);
                k.Buff(p, "shield").reduceDamagerPercent = 0.2f;
                k.Active(a, "Twin Cut", "Every 4th attack strikes twice for 120% damage each.", MeleeType, 1.2f, 4);
                // The second strike has its own damage field, so Melee's 1.2f and DoubleAtkDamage
                // must both change to keep the strikes equal.
                var twin = k.Melee(a, kind, 1.2f, 1.4f, showHit: true);
                twin.UseDoubleAtk = true;
                twin.DoubleAtkDamage = 1.2f;
                k.AnimOf(a, "skill2");
                break;
            case 102:
                k.Normal(n, "Arrow Shot", "Shoots the nearest foe.", RangedType, RangedReach, 1.0f);
                k.Ranged(n, kind, 1.0f, 1, speed: 12, bullet: bullet);
                k.Active(s, "Arrow Volley", "Every 3rd attack looses three arrows at 70% damage.", RangedType, RangedReach, 3);
                // The volley is one Ranged effect fired three times, 0.2 s apart, not a fan; if
                // all arrows hit, it deals 3 x 0.7 = 2.1 times the attack.
                var volley = k.Ranged(s, kind, 0.7f, 1, speed: 12, bullet: bullet);
                volley.atkBulletCount = 3;
                volley.atkFireInterval = 0.2f;
                k.Triggered(p, "Lucky Shot", "Each hit has a 10% chance to earn 1 slot coin.", 1, 0.1f);
                k.Buff(p, kind).slotsCoin = 1;
                k.Active(a, "Piercing Arrow", "Every 3rd attack pierces three foes for 140% damage.", RangedType, RangedReach, 3);
                // PenetrationPercent has one entry fewer than Penetration, here two for three
                // foes; the kits with Penetration 2 hold one. Keep the lengths in step.
                var pierce = k.Ranged(a, kind, 1.4f, 1, speed: 14, bullet: bullet);
                pierce.Penetration = 3;
                pierce.PenetrationPercent = new[] { 0.2f, 0.4f };
                break;
            case 103:
                k.Normal(n, "Arcane Orb", "An orb of raw magic.", RangedType, 6f, 1.1f);
                k.Ranged(n, kind, 1.1f, 1, bullet: bullet);
                k.Active(s, "Arcane Shards", "Every 3rd attack's orb splits twice into seeking shards.", RangedType, 6f, 3);
                // The whole numbers after kind are splits and shards: 2 and 3 here for "splits
                // twice", 1 and 4 for Blizzard's four shards.
                Split(k.Ranged(s, kind, 1.2f, 1, bullet: bullet), kind, 2, 3, 0.4f);
                // This passive counts attacks, so it is declared with Active, not Triggered: the
                // slot decides when a hero learns a skill, not how it fires.
                k.Active(p, "Focus", "Every 6th attack: every hero deals 12% more damage for 6 s.", BuffType, 6f, 6, 1f);
                var focus = k.Buff(p, "buff");
                focus.allIncreaseAttackDamage = 0.12f;
                focus.allIncreaseAttackDuration = 6;
                k.Active(a, "Arcane Fan", "Every 3rd attack fans out five orbs.", RangedType, 6f, 3);
                // The 3 after the damage selects the fan, where single shots pass 1. paramenterOne
                // is the number of orbs on each side of the middle one: 2 gives 2 x 2 + 1 = 5, and
                // 1 in Fire Fan gives 3.
                var arc = k.Ranged(a, kind, 0.8f, 3, bullet: bullet);
                arc.paramenterOne = 2;
                arc.paramenterTwo = 12;
                break;
            case 104:
                k.Normal(n, "Banner Sweep", "Sweeps the foes at hand with the banner pole.", MeleeType, 1.3f, 1.0f);
                k.Melee(n, kind, 0.7f, 1.3f);
                k.Active(s, "Rally", "Every 4th attack: every hero attacks 12% faster and deals 10% more damage for 6 s.", BuffType, 1.3f, 4, 1f);
                // Speed and damage are two bonuses with a duration each, so changing the 6 s means
                // changing both fields.
                var rally = k.Buff(s, kind);
                rally.allAttackSpeedIncrease = 0.12f;
                rally.allAttackSpeedIncreaseDuration = 6;
                rally.allIncreaseAttackDamage = 0.1f;
                rally.allIncreaseAttackDuration = 6;
                // An attack count of 0 goes with "Once per fight", here and in kits 114 and 115,
                // while a count above 0 repeats.
                k.Active(p, "Marching Song", "Once per fight, every hero moves 20% faster for 6 s.", BuffType, 1.3f, 0, 1f);
                var march = k.Buff(p, kind);
                march.allMoveSpeedIncrease = 0.2f;
                march.allMoveSpeedDuration = 6;
                k.Active(a, "Hunter's Call", "Every 5th attack: ranged heroes deal 30% more damage for 8 s.", BuffType, 1.3f, 5, 1f);
                var call = k.Buff(a, kind);
                call.rangeDamageIncrease = 0.3f;
                call.rangeDamageIncreaseDuration = 8;
                break;
            case 105:
                k.Normal(n, "Axe Chop", "Chops the foes at hand and pushes them back.", MeleeType, 1.1f, 1.0f);
                k.Melee(n, kind, 0.9f, 1.1f).knockback = 0.25f;
                k.Active(s, "Ground Slam", "Every 4th attack leaps and slams the ground for 150% damage around.", MeleeType, 2.5f, 4);
                // MoveType 1 is the leap, shared with Judgement; 2 is the charge through the foes
                // and 3 the vanishing step. Moverange and Movetime set how far and how long that
                // move goes.
                var slam = k.Melee(s, kind, 1.5f, 1.8f, showHit: true);
                slam.MoveType = 1;
                slam.Moverange = 1.2f;
                slam.Movetime = 0.35f;
                k.Triggered(p, "Spiked Shield", "When hurt, 50% chance to return 30% of the damage.", 2, 0.5f);
                k.Buff(p, "shield").reflectDamage = 0.3f;
                k.Triggered(a, "Shield Wall", "When hit, 50% chance to take 30% less damage.", 2, 0.5f);
                k.Buff(a, "shield").reduceDamagerPercent = 0.3f;
                break;
            case 106:
                k.Normal(n, "Musket Shot", "A fast bullet.", RangedType, RangedReach, 0.8f);
                k.Ranged(n, kind, 0.9f, 1, speed: 16, bullet: bullet);
                k.Active(s, "Buckshot", "Every 3rd attack sprays five pellets at 60% damage.", RangedType, RangedReach, 3);
                var buck = k.Ranged(s, kind, 0.6f, 3, speed: 16, bullet: bullet);
                buck.paramenterOne = 2;
                buck.paramenterTwo = 10;
                k.Triggered(p, "Bounty", "Each hit has a 6% chance to earn 2 slot coins.", 1, 0.06f);
                k.Buff(p, kind).slotsCoin = 2;
                k.Active(a, "Rapid Fire", "Every 3rd attack fires five quick shots.", RangedType, RangedReach, 3);
                // Five shots at 0.6 each make 3.0 times the attack if all hit, the same total as
                // Buckshot, but they come 0.12 s apart instead of in a fan.
                var rapid = k.Ranged(a, kind, 0.6f, 1, speed: 16, bullet: bullet);
                rapid.atkBulletCount = 5;
                rapid.atkFireInterval = 0.12f;
                break;
            case 107:
                k.Normal(n, "Ice Bolt", "A shard of ice.", RangedType, 6f, 1.1f);
                k.Ranged(n, kind, 0.9f, 1, bullet: bullet);
                k.Active(s, "Frost Nova", "Every 4th attack bursts frost on a group for 130% damage.", RangedType, 6f, 4);
                // Lob serves the skills that strike a group in an area, where a plain Ranged sends
                // its shot at a foe. Height and time are left at their defaults here, while Meteor
                // and Arrow Rain set them.
                k.Lob(s, kind, 1.3f, 2.0f, bullet: bullet);
                k.Triggered(p, "Frostbite", "Each hit has a 15% chance to freeze the foe for 1 s.", 1, 0.15f);
                // The freeze is a stun of 1 s; the paralysing, dazing and pinning passives below
                // use the same field with shorter times.
                k.Buff(p, kind).stunDuration = 1f;
                k.Active(a, "Blizzard", "Every 3rd attack's bolt shatters into four shards.", RangedType, 6f, 3);
                Split(k.Ranged(a, kind, 1.0f, 1, bullet: bullet), kind, 1, 4, 0.5f);
                break;
            case 108:
                k.Normal(n, "Bell Strike", "Rings her bell on the foes at hand.", MeleeType, 1.3f, 1.0f);
                k.Melee(n, kind, 0.7f, 1.3f);
                k.Active(s, "Blessing", "Every 4th attack quickens every hero's attacks by 15% for 5 s.", BuffType, 1.3f, 4, 1f);
                var blessing = k.Buff(s, kind);
                blessing.allAttackSpeedIncrease = 0.15f;
                blessing.allAttackSpeedIncreaseDuration = 5;
                k.Triggered(p, "Second Wind", "When hurt, 30% chance to heal 15% of her life.", 2, 0.3f);
                // The heal is a share of life, not of damage dealt: 0.15 of 600 life is 90, so it
                // grows with the hero's level.
                k.Buff(p, kind).addHealthPercent = 0.15f;
                k.Triggered(a, "Mending Chime", "Each hit has a 40% chance to heal 6% of her life.", 1, 0.4f);
                k.Buff(a, kind).addHealthPercent = 0.06f;
                break;
            case 109:
                k.Normal(n, "Lance Thrust", "Fast thrusts at the foe at hand.", MeleeType, 1.3f, 0.6f);
                k.Melee(n, kind, 0.8f, 1.3f);
                // The 8f lets a melee hero pick a distant target; the normal thrust has only 1.3.
                k.Active(s, "Shadow Step", "Every 4th attack vanishes and strikes the farthest foe for 240% damage; the next attack deals 50% more.", MeleeType, 8f, 4);
                // FindEnemyType 1 goes with the farthest foe and is set in no other kit.
                // enhanceNextAttack counts for the attack after this one, not for the 2.4 strike
                // itself.
                var step = k.Melee(s, kind, 2.4f, 1.3f, showHit: true);
                step.MoveType = 3;
                step.FindEnemyType = 1;
                step.Moverange = 0.8f;
                step.Movetime = 0.25f;
                step.enhanceNextAttack = 0.5f;
                k.Triggered(p, "Blood Drinker", "Each hit has a 20% chance to heal 5% of his life.", 1, 0.2f);
                k.Buff(p, kind).addHealthPercent = 0.05f;
                k.Active(a, "Piercing Charge", "Every 5th attack charges through the foes for 300% damage.", MeleeType, 3.5f, 5);
                var dash = k.Melee(a, kind, 3.0f, 1.5f, showHit: true);
                dash.MoveType = 2;
                dash.Moverange = 2.5f;
                dash.Movetime = 0.25f;
                // Its own clip: "skill" is the vanishing step's, which hides the figure.
                k.AnimOf(a, "charge");
                break;
            case 110:
                k.Normal(n, "Venom Bolt", "A bolt that passes through two foes.", RangedType, RangedReach, 1.0f);
                var dart = k.Ranged(n, kind, 0.9f, 1, speed: 13, bullet: bullet);
                dart.Penetration = 2;
                dart.PenetrationPercent = new[] { 0.3f };
                k.Active(s, "Toxic Spread", "Every 3rd attack fans out five piercing bolts.", RangedType, RangedReach, 3);
                var spread = k.Ranged(s, kind, 0.7f, 3, speed: 13, bullet: bullet);
                spread.paramenterOne = 2;
                spread.paramenterTwo = 8;
                spread.Penetration = 2;
                spread.PenetrationPercent = new[] { 0.3f };
                k.Triggered(p, "Paralytic", "Each hit has a 12% chance to paralyse the foe for 0.6 s.", 1, 0.12f);
                k.Buff(p, kind).stunDuration = 0.6f;
                k.Active(a, "Plague Burst", "Every 3rd attack's bolt bursts into five bolts.", RangedType, RangedReach, 3);
                Split(k.Ranged(a, kind, 1.0f, 1, speed: 13, bullet: bullet), kind, 1, 5, 0.5f);
                break;
            case 111:
                k.Normal(n, "Fireball", "A fireball that bursts on impact.", RangedType, 6f, 1.1f);
                Boom(k.Ranged(n, kind, 1.0f, 1, speed: 9, bullet: bullet), kind, 1, 0.8f, 0.3f);
                k.Active(s, "Meteor", "Every 4th attack drops a meteor for 180% damage in an area.", RangedType, 6f, 4);
                k.Lob(s, kind, 1.8f, 1.8f, height: 3f, time: 0.8f, bullet: bullet);
                k.Triggered(p, "Scorch", "Each hit has a 12% chance to daze the foe for 0.5 s.", 1, 0.12f);
                k.Buff(p, kind).stunDuration = 0.5f;
                k.Active(a, "Fire Fan", "Every 3rd attack throws three fireballs in a fan.", RangedType, 6f, 3);
                var fan = k.Ranged(a, kind, 0.9f, 3, speed: 9, bullet: bullet);
                fan.paramenterOne = 1;
                fan.paramenterTwo = 12;
                break;
            case 112:
                k.Normal(n, "Hammer Blow", "A heavy blow.", MeleeType, 1.3f, 1.0f);
                k.Melee(n, kind, 1.1f, 1.3f);
                k.Active(s, "Judgement", "Every 4th attack leaps and smites all foes around for 220% damage.", MeleeType, 3f, 4);
                var judge = k.Melee(s, kind, 2.2f, 2.2f, showHit: true);
                judge.MoveType = 1;
                judge.Moverange = 2;
                judge.Movetime = 0.45f;
                k.Triggered(p, "Blessed Strikes", "Each hit has a 30% chance to heal 8% of her life.", 1, 0.3f);
                k.Buff(p, kind).addHealthPercent = 0.08f;
                k.Triggered(a, "Divine Shield", "When hit, 40% chance to take 25% less damage and return 20%.", 2, 0.4f);
                // Both fields sit on one buff, so a single 40% roll brings the reduction and the
                // return together.
                var divine = k.Buff(a, kind);
                divine.reduceDamagerPercent = 0.25f;
                divine.reflectDamage = 0.2f;
                break;
            case 113:
                k.Normal(n, "Long Shot", "An arrow that passes through two foes.", RangedType, 7f, 1.0f);
                // The arrow's reach of 11 is longer than the 7 given to Normal, leaving it room to
                // go on to a second foe behind the target.
                var longShot = k.Ranged(n, kind, 1.0f, 1, speed: 14, reach: 11, bullet: bullet);
                longShot.Penetration = 2;
                longShot.PenetrationPercent = new[] { 0.25f };
                k.Active(s, "Arrow Rain", "Every 3rd attack rains arrows on a group for 160% damage.", RangedType, 7f, 3);
                k.Lob(s, kind, 1.6f, 2.2f, height: 3.5f, time: 0.9f, bullet: bullet);
                k.Triggered(p, "Pinning Shot", "Each hit has a 15% chance to pin the foe for 0.5 s.", 1, 0.15f);
                k.Buff(p, kind).stunDuration = 0.5f;
                k.Active(a, "Split Shot", "Every 3rd attack's arrow splits into five.", RangedType, 7f, 3);
                Split(k.Ranged(a, kind, 1.1f, 1, speed: 14, bullet: bullet), kind, 1, 5, 0.5f);
                break;
            case 114:
                k.Normal(n, "Thorn Leaf", "A spinning leaf charged with storm.", RangedType, 6f, 1.1f);
                k.Ranged(n, kind, 1.0f, 1, speed: 12, bullet: bullet);
                k.Triggered(s, "Chain Lightning", "Each normal hit has a 30% chance to arc to 3 nearby foes for 60% of its damage.", 1, 0.3f);
                // flashConnectCount is the number of foes and flashDamage the share of the hit: a
                // normal hit of 100 arcs for 60 to up to 3 foes.
                var chain = k.Buff(s, kind);
                chain.flashDamage = 0.6f;
                chain.flashRange = 3;
                chain.flashConnectCount = 3;
                k.Active(p, "Overgrowth", "Once per fight, quickens every hero's attacks by 10% for 8 s.", BuffType, 6f, 0, 1f);
                var growth = k.Buff(p, "buff");
                growth.allAttackSpeedIncrease = 0.1f;
                growth.allAttackSpeedIncreaseDuration = 8;
                k.Triggered(a, "Thunderstorm", "Each normal hit has a 50% chance to arc to 4 foes for 80% of its damage.", 1, 0.5f);
                var storm = k.Buff(a, kind);
                storm.flashDamage = 0.8f;
                storm.flashRange = 3.5f;
                storm.flashConnectCount = 4;
                break;
            case 115:
                k.Normal(n, "Spark Bolt", "A crackling spark from the book.", RangedType, 6f, 1.1f);
                k.Ranged(n, kind, 0.8f, 1, speed: 12, bullet: bullet);
                k.Active(s, "Lecture", "Every 4th attack: every hero deals 12% more damage and attacks 10% faster for 6 s.", BuffType, 6f, 4, 1f);
                var lecture = k.Buff(s, "buff");
                lecture.allIncreaseAttackDamage = 0.12f;
                lecture.allIncreaseAttackDuration = 6;
                lecture.allAttackSpeedIncrease = 0.1f;
                lecture.allAttackSpeedIncreaseDuration = 6;
                k.Active(p, "Insight", "Once per fight, ranged heroes deal 25% more damage for 10 s.", BuffType, 6f, 0, 1f);
                var insight = k.Buff(p, "buff");
                insight.rangeDamageIncrease = 0.25f;
                insight.rangeDamageIncreaseDuration = 10;
                k.Triggered(a, "Chain Formula", "Each normal hit has a 40% chance to arc to 2 foes for 50% of its damage.", 1, 0.4f);
                var formula = k.Buff(a, "lightning");
                formula.flashDamage = 0.5f;
                formula.flashRange = 3;
                formula.flashConnectCount = 2;
                break;
            case 151:
                // Both prop skills have range 0 and isProp set. Slots 3 and 4 get no row, which
                // SkillsAt matches by testing the job.
                k.Normal(n, "Ward Pulse", "The ward stands on the board and acts when the fight begins.", BuffType, 0, 1f).isProp = true;
                k.Buff(n, kind);
                k.Active(s, "Aegis", "When the fight begins, every hero gains a shield.", BuffType, 0, 0, 1f).isProp = true;
                // No amount is set on the buff: the shield's size comes from HeroDesign, as mp in
                // the level row and sheildPercent in the quality row.
                k.Buff(s, kind);
                break;
            case 152:
                k.Normal(n, "Dragon Cleave", "A burning sweep that throws foes back.", MeleeType, 1.6f, 1.0f);
                k.Melee(n, kind, 1.3f, 1.6f).knockback = 0.5f;
                k.Active(s, "Dragon Charge", "Every 3rd attack charges through the foes for 300% damage.", MeleeType, 3.5f, 3);
                var charge = k.Melee(s, kind, 3.0f, 2.2f, showHit: true);
                charge.MoveType = 2;
                charge.Moverange = 3;
                charge.Movetime = 0.3f;
                k.Triggered(p, "Dragon Scales", "When hit, 60% chance to take 30% less damage.", 2, 0.6f);
                k.Buff(p, "shield").reduceDamagerPercent = 0.3f;
                k.Active(a, "Twin Inferno", "Every 4th attack strikes twice for 180% damage each.", MeleeType, 1.6f, 4);
                var inferno = k.Melee(a, kind, 1.8f, 1.8f, showHit: true);
                inferno.UseDoubleAtk = true;
                inferno.DoubleAtkDamage = 1.8f;
                k.AnimOf(a, "skill2");
                break;
            default:
                // A hero added to the catalogue needs a case here. The failure comes early,
                // because DataDesign runs HeroSkills before HeroDesign, so no hero rows are built
                // while a kit is lacking.
                throw new InvalidOperationException("No skill kit for hero " + h.Id);
        }
    }
}
