namespace Blockbound.Tools.DataGen.Design;

public enum Job
{
    Melee,
    Range,
    Caster,
    Support,
    Prop,
}

/// <summary>One hero of the roster as the design sees it; every table row of the hero follows from it.</summary>
public sealed record HeroDef(
    int Id, string Name, Job Job, int Rarity, int UnlockChapter, string Kind, int[] Shape, string Desc, string Title, string? Bullet = null)
{
    /// <summary>The job name the game reads ("range" and "prop" matter to skills and pieces).</summary>
    public string JobName => Job switch
    {
        Job.Melee => "melee",
        Job.Range => "range",
        Job.Caster => "caster",
        Job.Support => "support",
        _ => "prop",
    };

    public bool IsSuper => Rarity == 5;
}

/// <summary>The ids that tie the tables together, and the roster.</summary>
public static class Catalog
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Energy = 3;
    public const int Experience = 4;
    public const int GloryToken = 5;

    public const int FirstChapter = 101;
    public const int LastChapter = 110;
    public const int HeroLevelCap = 20;

    /// <summary>The five heroes a new player owns and deploys.</summary>
    public static readonly int[] Starters = { 101, 102, 103, 104, 105 };

    public static readonly HeroDef[] Heroes =
    {
        new(101, "Bram", Job.Melee, 1, 0, "slash", new[] { 0, 1 }, "A knight with sword and shield who holds the front line.", "Knight"),
        new(102, "Robin", Job.Range, 1, 0, "arrow", new[] { 0, 5 }, "An archer whose volleys thin the enemy ranks.", "Archer", "arrow"),
        new(103, "Iris", Job.Caster, 1, 0, "magic", new[] { 0, 5, 6 }, "Her arcane orbs split and seek more targets.", "Mage", "orb"),
        new(104, "Rosa", Job.Support, 1, 0, "buff", new[] { 0 }, "Her banner rallies the whole team to fight faster.", "Banner bearer"),
        new(105, "Gunnar", Job.Melee, 2, 0, "punch", new[] { 0, 1, 2 }, "A viking who slams the ground and strikes back when struck.", "Viking"),
        new(106, "Pip", Job.Range, 2, 102, "gun", new[] { 1, 5, 6 }, "Fires buckshot that sprays a whole line.", "Gunner", "bullet"),
        new(107, "Yuki", Job.Caster, 2, 102, "ice", new[] { 0, 1, 6 }, "Her frozen bolts stop monsters in their tracks.", "Frost mage", "ice"),
        new(108, "Clara", Job.Support, 2, 103, "heal", new[] { 0, 1, 5, 6 }, "A cleric whose bell heals and quickens her comrades.", "Cleric"),
        new(109, "Leon", Job.Melee, 3, 103, "shadow", new[] { 0, 1, 2, 6 }, "A lancer who vanishes and strikes the farthest foe.", "Lancer"),
        new(110, "Vex", Job.Range, 3, 104, "poison", new[] { 1, 5, 6, 7 }, "Poisoned bolts that pierce several foes.", "Crossbow", "bolt"),
        new(111, "Ember", Job.Caster, 3, 105, "fire", new[] { 0, 5, 6, 7 }, "Hurls fireballs and meteors that burst among the foes.", "Pyromancer", "fireball"),
        new(112, "Aurora", Job.Melee, 3, 106, "holy", new[] { 1, 2, 5, 6 }, "A paladin who leaps into the fray and heals with every blow.", "Paladin"),
        new(113, "Fenn", Job.Range, 4, -1, "arrow", new[] { 0, 1, 6, 7 }, "A ranger whose arrows rain on whole groups.", "Ranger", "arrow"),
        new(114, "Sylva", Job.Caster, 4, -1, "lightning", new[] { 0, 5, 10, 15 }, "A druid whose every strike may arc to the nearest foes.", "Druid", "leaf"),
        new(115, "Quill", Job.Support, 4, 107, "magic", new[] { 0, 1, 2, 5 }, "A scholar whose lessons make every hero hit harder.", "Scholar", "spark"),
        new(151, "Aegis", Job.Prop, 3, 102, "shield", new[] { 0, 5, 10 }, "A shield ward: a piece that shields every hero when the fight begins.", "Shield ward"),
        new(152, "Drake", Job.Melee, 5, 105, "fire", new[] { 0, 1, 2, 7 }, "Forged from a knight and a pyromancer: a dragon lord who charges through the waves.", "Dragon lord"),
    };

    /// <summary>The super heroes' recipes: two ingredient heroes whose quality-3 or -4 pieces merge into the super hero.</summary>
    public static readonly Dictionary<int, (int A, int B)> Recipes = new()
    {
        [152] = (101, 111),
    };

    /// <summary>The hero given by the check-in's day-2 alternative.</summary>
    public const int CheckInHero = 113;

    public static HeroDef Hero(int id) => Heroes.First(h => h.Id == id);

    public static int ShardItem(int heroId) => 1000 + heroId;

    public static int HeroShape(int heroId) => 11 + Array.FindIndex(Heroes, h => h.Id == heroId);

    public static int QualityRow(int heroId, int quality) => heroId * 10 + quality;

    public static int LevelRow(int heroId, int level) => heroId * 100 + level;

    public static int Skill(int ownerId, int slot) => ownerId * 100 + slot;

    public static int WaveId(int chapter, int index) => chapter * 100 + index + 1;

    public static int FirstPassReward(int chapter) => chapter * 100 + 1;

    public static int WaveReward(int chapter) => chapter * 100 + 2;

    public static int ChestReward(int chapter, int chest) => chapter * 100 + 3 + chest;
}
