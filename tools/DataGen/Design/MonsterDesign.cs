using Blockbound.Game.Data;
using static Blockbound.Tools.DataGen.Design.SkillKit;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>One monster kind: its look, how it fights and its strength relative to the wave's level.</summary>
public sealed record MonsterDef(int Id, string Name, bool Melee, string Kind, float Life, float Attack, float Speed, int Exp, string Desc, bool Boss = false, string? Bullet = null);

/// <summary>Monster kinds with their attacks; bosses add a special skill and an armour.</summary>
public static class MonsterDesign
{
    public static readonly MonsterDef[] Monsters =
    {
        new(201, "Slime", true, "punch", 1.0f, 1.0f, 1.0f, 1, "A wobbling blob that bumps into heroes."),
        new(202, "Bat", true, "shadow", 0.6f, 0.8f, 2.0f, 1, "Swoops in fast."),
        new(203, "Skeleton", false, "arrow", 0.7f, 1.2f, 1.1f, 1, "Throws bones from behind its friends.", Bullet: "bone"),
        new(204, "Goblin", true, "slash", 0.9f, 1.1f, 1.5f, 1, "Quick and greedy."),
        new(205, "Mushroom", false, "poison", 0.9f, 1.0f, 0.8f, 1, "Lobs clouds of spores.", Bullet: "spore"),
        new(206, "Golem", true, "punch", 3.0f, 1.4f, 0.7f, 2, "A boulder that walks."),
        new(207, "Wolf", true, "slash", 1.1f, 1.2f, 1.9f, 1, "Hunts in packs."),
        new(208, "Ghost", true, "shadow", 1.2f, 1.6f, 1.5f, 1, "A cold shadow with claws."),
        new(209, "Orc", true, "punch", 2.0f, 1.3f, 0.9f, 2, "Slow, tough and angry."),
        new(210, "Spider", false, "poison", 0.8f, 1.3f, 1.2f, 1, "Spits sticky webs.", Bullet: "web"),
        new(211, "Imp", false, "fire", 0.8f, 1.4f, 1.4f, 1, "Giggles and throws fire.", Bullet: "fireball"),
        new(212, "Treant", true, "punch", 2.6f, 1.2f, 0.6f, 2, "An old tree that swings its branches."),
        new(213, "Fire Spirit", false, "fire", 1.0f, 1.6f, 1.2f, 1, "A flame with a temper.", Bullet: "fireball"),
        new(214, "Snowman", true, "ice", 1.8f, 1.3f, 0.8f, 1, "Cold to the core and hard to topple."),
        new(215, "Scorpion", true, "poison", 1.3f, 1.5f, 1.4f, 1, "Its tail stings through armour."),
        new(301, "Golem King", true, "punch", 24f, 4.0f, 0.7f, 8, "A crowned mountain that hurls boulders.", Boss: true),
        new(302, "Slime King", true, "punch", 14f, 3.0f, 1.0f, 8, "The crowned bully of the meadows.", Boss: true),
        new(303, "Orc Warlord", true, "slash", 18f, 3.5f, 0.9f, 8, "Charges through any line of heroes.", Boss: true),
        new(304, "Lich King", false, "magic", 20f, 4.0f, 0.9f, 8, "Rules the graves with splintering orbs.", Boss: true, Bullet: "orb"),
    };

    public static MonsterDef Monster(int id) => Monsters.First(m => m.Id == id);

    /// <summary>A monster of strength 1 has this much life and attack.</summary>
    public const int LifeUnit = 100;
    public const int AttackUnit = 10;

    public static void Build(DataSet d)
    {
        var k = new SkillKit(d);
        foreach (var m in Monsters)
        {
            d.Add(new MonsterData
            {
                id = m.Id,
                name = m.Name,
                desc = m.Desc,
                resName = "monster_" + m.Id,
                iconName = "monster_" + m.Id,
                isBoss = m.Boss,
            });
            BuildSkills(k, m);
        }
    }

    public static int[] SkillIds(MonsterDef m) => m.Boss
        ? new[] { Catalog.Skill(m.Id, 1), Catalog.Skill(m.Id, 2), Catalog.Skill(m.Id, 3) }
        : new[] { Catalog.Skill(m.Id, 1) };

    private static void BuildSkills(SkillKit k, MonsterDef m)
    {
        int n = Catalog.Skill(m.Id, 1);
        if (m.Melee)
        {
            k.Normal(n, "Claw", "A melee blow.", MeleeType, 1.0f, 1.1f);
            k.Melee(n, m.Kind, 1.0f, 1.0f).knockback = m.Life >= 2 ? 0.2f : 0;
        }
        else if (m.Bullet == "spore")
        {
            k.Normal(n, "Spore Cloud", "A lobbed cloud of spores.", RangedType, 5.5f, 1.4f);
            k.Lob(n, m.Kind, 1.0f, 1.0f, bullet: m.Bullet);
        }
        else
        {
            k.Normal(n, "Shot", "A ranged shot.", RangedType, 5.5f, 1.3f);
            k.Ranged(n, m.Kind, 1.0f, 1, speed: 8, bullet: m.Bullet);
        }
        if (!m.Boss) return;

        int s = Catalog.Skill(m.Id, 2), p = Catalog.Skill(m.Id, 3);
        switch (m.Id)
        {
            case 301:
                k.Active(s, "Boulder Toss", "Hurls a boulder that explodes among the heroes.", RangedType, 6f, 3);
                Boom(k.Lob(s, "bomb", 1.5f, 2.0f, bullet: "rock"), "bomb", 2, 2.2f, 1.0f);
                break;
            case 302:
                k.Active(s, "Royal Slam", "Leaps and slams the heroes around.", MeleeType, 2.5f, 3);
                var slam = k.Melee(s, m.Kind, 2.0f, 2.0f, showHit: true);
                slam.MoveType = 1;
                slam.Moverange = 1.5f;
                slam.Movetime = 0.4f;
                break;
            case 303:
                k.Active(s, "War Charge", "Charges through the heroes.", MeleeType, 3.5f, 3);
                var charge = k.Melee(s, m.Kind, 2.2f, 1.8f, showHit: true);
                charge.MoveType = 2;
                charge.Moverange = 3;
                charge.Movetime = 0.35f;
                break;
            case 304:
                k.Active(s, "Soul Shards", "An orb that shatters into five shards.", RangedType, 5.5f, 3);
                Split(k.Ranged(s, m.Kind, 1.2f, 1, speed: 8, bullet: m.Bullet), m.Kind, 1, 5, 0.5f);
                break;
        }
        k.Triggered(p, "Armoured", "When hit, 50% chance to take 20% less damage.", 2, 0.5f);
        k.Buff(p, "shield").reduceDamagerPercent = 0.2f;
    }
}
