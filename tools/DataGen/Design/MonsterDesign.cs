/*
 * Defines the monsters in one table and turns each entry into a MonsterData row plus its skill
 * rows. Build creates one SkillKit over the data set and passes it to BuildSkills for every
 * monster, which picks a melee, lobbed or straight normal attack from Melee and Kind. Bosses then
 * get a special skill chosen by their id and a shared armour buff. A skill row and its behaviour
 * row carry the same id, and several behaviour rows are adjusted after being added, which relies
 * on Add returning the stored object.
 */
using Blockbound.Game.Data;
using static Blockbound.Tools.DataGen.Design.SkillKit;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>One monster kind: its look, how it fights and its strength relative to the wave's level.</summary>
public sealed record MonsterDef(int Id, string Name, string Key, bool Melee, string Kind, float Life, float Attack, float Speed, int Exp, string Desc, bool Boss = false);

/// <summary>Monster kinds with their attacks; bosses add a special skill and an armour.</summary>
public static class MonsterDesign
{
    /// <summary>
    /// Setting Boss is not enough for a new boss: the switch in BuildSkills goes by id, so it needs
    /// a case there too, or its second skill id has no rows.
    /// </summary>
    public static readonly MonsterDef[] Monsters =
    {
        new(201, "Green Slime", "slime", true, "punch", 1.0f, 1.0f, 1.0f, 1, "A wobbling blob that bumps into heroes."),
        new(202, "Goblin Raider", "goblin", true, "slash", 0.9f, 1.1f, 1.5f, 1, "Quick and greedy."),
        new(203, "Skeleton Archer", "skeleton_archer", false, "arrow", 0.7f, 1.2f, 1.1f, 1, "Shoots from behind its friends."),
        new(204, "Orc Brute", "orc", true, "punch", 2.0f, 1.3f, 0.9f, 2, "Slow, tough and angry."),
        new(205, "Cave Bat", "bat", true, "shadow", 0.6f, 0.8f, 2.0f, 1, "Swoops in fast."),
        new(206, "Spore Cap", "spore", false, "poison", 0.9f, 1.0f, 0.8f, 1, "Lobs clouds of spores."),
        new(207, "Dire Wolf", "wolf", true, "slash", 1.1f, 1.2f, 1.9f, 1, "Hunts in packs."),
        new(208, "Hex Cultist", "cultist", false, "magic", 0.8f, 1.5f, 1.0f, 1, "Casts curses from afar."),
        new(209, "Stone Golem", "golem", true, "punch", 3.0f, 1.4f, 0.7f, 2, "A boulder that walks."),
        new(210, "Frost Wisp", "frost_wisp", false, "ice", 0.8f, 1.3f, 1.2f, 1, "A floating shard of cold."),
        new(211, "Fire Imp", "fire_imp", false, "fire", 0.8f, 1.4f, 1.4f, 1, "Giggles and throws fire."),
        new(212, "Lizard Warrior", "lizard", true, "slash", 1.5f, 1.3f, 1.2f, 1, "Scaled and disciplined."),
        new(213, "Wraith", "wraith", true, "shadow", 1.2f, 1.6f, 1.5f, 1, "A cold shadow with claws."),
        new(214, "Goblin Bomber", "goblin_bomber", false, "bomb", 0.9f, 1.8f, 1.0f, 1, "Throws far too many bombs."),
        new(251, "Goblin King", "goblin_king", true, "punch", 14f, 3.0f, 1.0f, 8, "The crowned bully of the woods.", Boss: true),
        new(252, "Bone Dragon", "bone_dragon", false, "fire", 18f, 3.5f, 0.8f, 8, "Breathes fire through its bare ribs.", Boss: true),
        new(253, "Lava Titan", "lava_titan", true, "punch", 24f, 4.0f, 0.7f, 8, "Molten rock that rains fire.", Boss: true),
        new(254, "Frost Queen", "frost_queen", false, "ice", 20f, 4.0f, 0.9f, 8, "Rules the glaciers with splintering ice.", Boss: true),
    };

    /// <summary>
    /// First throws when no monster has the id, so an unknown id stops the run instead of yielding
    /// null.
    /// </summary>
    public static MonsterDef Monster(int id) => Monsters.First(m => m.Id == id);

    /// <summary>A monster of strength 1 has this much life and attack.</summary>
    public const int LifeUnit = 100;
    /// <summary>
    /// The table's Life and Attack are multiples of these units: the Fire Imp's 0.8 and 1.4 stand
    /// for 80 life and 14 attack.
    /// </summary>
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
                resName = "monster_" + m.Key,
                iconName = "m" + m.Id,
                isBoss = m.Boss,
            });
            BuildSkills(k, m);
        }
    }

    /// <summary>
    /// Must list the same ids that BuildSkills fills: slot 1 for all, slots 2 and 3 for bosses
    /// only.
    /// </summary>
    public static int[] SkillIds(MonsterDef m) => m.Boss
        ? new[] { Catalog.Skill(m.Id, 1), Catalog.Skill(m.Id, 2), Catalog.Skill(m.Id, 3) }
        : new[] { Catalog.Skill(m.Id, 1) };

    private static void BuildSkills(SkillKit k, MonsterDef m)
    {
        int n = Catalog.Skill(m.Id, 1);
        if (m.Melee)
        {
            k.Normal(n, "Claw", "A melee blow.", MeleeType, 1.0f, 1.1f);
            // Only heavy monsters push heroes back: the Orc Brute at exactly 2.0 does, the Lizard
            // Warrior at 1.5 does not.
            k.Melee(n, m.Kind, 1.0f, 1.0f).knockback = m.Life >= 2 ? 0.2f : 0;
        }
        else if (m.Kind is "poison" or "bomb")
        {
            k.Normal(n, "Lob", "A lobbed shot.", RangedType, 5.5f, 1.4f);
            var lob = k.Lob(n, m.Kind, 1.0f, 1.0f);
            // A poison lob stops at its own hit; a bomb also explodes with radius 1.2 for 0.4
            // damage.
            if (m.Kind == "bomb") Boom(lob, m.Kind, 2, 1.2f, 0.4f);
        }
        else
        {
            k.Normal(n, "Shot", "A ranged shot.", RangedType, 5.5f, 1.3f);
            // The shot is slower than the kit's default of 11, and its default reach of 10 lies
            // well beyond the 5.5 at which the monster attacks.
            k.Ranged(n, m.Kind, 1.0f, 1, speed: 8);
        }
        if (!m.Boss) return;

        int s = Catalog.Skill(m.Id, 2), p = Catalog.Skill(m.Id, 3);
        switch (m.Id)
        {
            case 251:
                k.Active(s, "Royal Slam", "Leaps and slams the heroes around.", MeleeType, 2.5f, 3);
                var slam = k.Melee(s, m.Kind, 2.0f, 2.0f, showHit: true);
                slam.MoveType = 1;
                slam.Moverange = 1.5f;
                slam.Movetime = 0.4f;
                break;
            case 252:
                k.Active(s, "Dragon Breath", "A fan of seven fire bolts.", RangedType, 5.5f, 3);
                var breath = k.Ranged(s, m.Kind, 0.8f, 3, speed: 8);
                // Lob keeps its arc height and flight time in these same two fields under fly type
                // 2. This row has fly type 3 and comes from Ranged, which leaves them unset, so
                // they are filled here.
                breath.paramenterOne = 3;
                breath.paramenterTwo = 10;
                break;
            case 253:
                k.Active(s, "Magma Rain", "Drops molten rock that explodes.", RangedType, 6f, 3);
                // "fire" is passed in place of the titan's own kind, "punch", for which
                // DefaultBullet would return "orb" instead of "fireball" and Sound would name the
                // punch sounds.
                Boom(k.Lob(s, "fire", 1.5f, 2.0f), "fire", 2, 2.2f, 1.0f);
                break;
            case 254:
                k.Active(s, "Ice Storm", "An ice bolt that shatters into shards.", RangedType, 5.5f, 3);
                // Split copies the bullet's look, so the shards are ice as well: one generation of
                // five, each with damage 0.5.
                Split(k.Ranged(s, m.Kind, 1.2f, 1, speed: 8), m.Kind, 1, 5, 0.5f);
                break;
        }
        // Shared by all bosses. Trigger 2 fires after lost health, 0.5 is the 50% chance, and the
        // buff row below carries the 20% under the same id.
        k.Triggered(p, "Armoured", "When hit, 50% chance to take 20% less damage.", 2, 0.5f);
        k.Buff(p, "shield").reduceDamagerPercent = 0.2f;
    }
}
