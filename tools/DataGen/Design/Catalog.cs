/*
 * Holds the hero roster and the number scheme that lets separately built tables point at one
 * another. The other design classes loop over Heroes and call the id functions instead of writing
 * ids by hand. Those functions are plain arithmetic that appends digits to a hero or chapter id,
 * so different kinds of row can carry the same number, and it is the table that tells them apart.
 * Changing a formula changes both the rows and the references made through it.
 */
namespace Blockbound.Tools.DataGen.Design;

/// <summary>
/// Prop is the value that changes how tables are built: such a hero gets coin cards in place of
/// damage cards and a lower piece weight.
/// </summary>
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
    int Id, string Name, Job Job, int Rarity, int UnlockChapter, string Kind, int[] Shape, string Desc, string Title)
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

    /// <summary>
    /// Super heroes are left out of the deal pools, but they still get a shape and cards of their
    /// own.
    /// </summary>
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

    /// <summary>
    /// The wave builder scripts the chapter with this id and measures later chapters by their
    /// distance from it, so chapter ids should stay consecutive.
    /// </summary>
    public const int FirstChapter = 101;
    public const int LastChapter = 110;
    /// <summary>
    /// Two digits at most, which is the room LevelRow leaves for the level.
    /// </summary>
    public const int HeroLevelCap = 20;

    /// <summary>The five heroes a new player owns and deploys.</summary>
    public static readonly int[] Starters = { 101, 102, 103, 104, 105 };

    /// <summary>
    /// The order matters: HeroShape numbers shapes by position, so add new heroes at the end to
    /// keep the existing shape ids. Shape cells count as row x 5 + column, so 0, 5, 6 is a cell
    /// with two below it.
    /// </summary>
    public static readonly HeroDef[] Heroes =
    {
        new(101, "Bran the Squire", Job.Melee, 1, 0, "slash", new[] { 0, 1 }, "A steady swordsman who holds the front line.", "Front-line swordsman"),
        new(102, "Lyra Swiftbow", Job.Range, 1, 0, "arrow", new[] { 0, 5 }, "An archer whose volleys thin the enemy ranks.", "Volley archer"),
        new(103, "Ember Mage", Job.Caster, 2, 0, "fire", new[] { 0, 5, 6 }, "Hurls fireballs that burst among the foes.", "Fire caster"),
        new(104, "Mira the Medic", Job.Support, 2, 0, "heal", new[] { 0 }, "Patches up her comrades and quickens their hands.", "Field medic"),
        new(105, "Stone Guard", Job.Melee, 2, 0, "punch", new[] { 0, 1, 2 }, "A walking wall that strikes back when struck.", "Shield bearer"),
        new(106, "Frost Witch", Job.Caster, 2, 102, "ice", new[] { 1, 5, 6 }, "Her frozen bolts stop monsters in their tracks.", "Ice caster"),
        new(107, "Shade Blade", Job.Melee, 3, 103, "shadow", new[] { 0, 1, 6 }, "Vanishes and strikes the farthest enemy.", "Assassin"),
        new(108, "Pike the Gunner", Job.Range, 3, 104, "gun", new[] { 0, 1, 5, 6 }, "Fires buckshot that sprays a whole line.", "Gunner"),
        new(109, "Storm Caller", Job.Caster, 3, 105, "lightning", new[] { 0, 1, 2, 6 }, "Every strike may arc to the nearest foes.", "Lightning caster"),
        new(110, "Shield Totem", Job.Prop, 2, 102, "shield", new[] { 0, 5, 10 }, "A totem piece that shields every hero when the fight begins.", "Shield totem"),
        new(111, "War Drummer", Job.Support, 3, 106, "buff", new[] { 1, 5, 6, 7 }, "His beat drives the whole team to fight faster.", "Battle drummer"),
        new(112, "Tinker Bomba", Job.Range, 3, 107, "bomb", new[] { 0, 5, 6, 7 }, "Lobs bombs over the front line.", "Bomber"),
        new(113, "Venom Hunter", Job.Range, 4, -1, "poison", new[] { 1, 2, 5, 6 }, "Poisoned darts that pierce several foes.", "Poison hunter"),
        new(114, "Holy Paladin", Job.Melee, 4, -1, "holy", new[] { 0, 1, 6, 7 }, "Leaps into the fray and heals with every blow.", "Paladin"),
        new(115, "Rune Sage", Job.Caster, 4, 108, "magic", new[] { 0, 5, 10, 15 }, "Arcane shards split and seek more targets.", "Rune caster"),
        new(151, "Titan Warlord", Job.Melee, 5, 103, "slash", new[] { 0, 1, 2, 7 }, "Forged from a squire and a guard: a charging giant.", "Super hero"),
        new(152, "Arcane Empress", Job.Caster, 5, 105, "magic", new[] { 2, 5, 6, 7 }, "Born of fire and frost: her stars fall on whole waves.", "Super hero"),
    };

    /// <summary>The super heroes' recipes: two ingredient heroes whose quality-3 or -4 pieces merge into the super hero.</summary>
    public static readonly Dictionary<int, (int A, int B)> Recipes = new()
    {
        [151] = (101, 105),
        [152] = (103, 106),
    };

    /// <summary>The hero given by the check-in's day-2 alternative.</summary>
    public const int CheckInHero = 113;

    /// <summary>
    /// Throws when the id is not on the roster.
    /// </summary>
    public static HeroDef Hero(int id) => Heroes.First(h => h.Id == id);

    public static int ShardItem(int heroId) => 1000 + heroId;

    /// <summary>
    /// Starts at 11 because the white shapes hold 1 to 10: hero 101 gets 11 and hero 152, the
    /// seventeenth entry, gets 27.
    /// </summary>
    public static int HeroShape(int heroId) => 11 + Array.FindIndex(Heroes, h => h.Id == heroId);

    /// <summary>
    /// Leaves one digit for the quality: hero 101 at quality 3 is 1013.
    /// </summary>
    public static int QualityRow(int heroId, int quality) => heroId * 10 + quality;

    /// <summary>
    /// Leaves two digits for the level: hero 101 at level 20 is 10120.
    /// </summary>
    public static int LevelRow(int heroId, int level) => heroId * 100 + level;

    public static int Skill(int ownerId, int slot) => ownerId * 100 + slot;

    /// <summary>
    /// Takes a 0-based index but numbers from 1, so the first wave of chapter 101 is 10101 and its
    /// fifth 10105.
    /// </summary>
    public static int WaveId(int chapter, int index) => chapter * 100 + index + 1;

    /// <summary>
    /// The three reward formulas share one range per chapter: for 101 the first pass is 10101, the
    /// wave reward 10102, and the chests, counted from 0, begin at 10103.
    /// </summary>
    public static int FirstPassReward(int chapter) => chapter * 100 + 1;

    public static int WaveReward(int chapter) => chapter * 100 + 2;

    public static int ChestReward(int chapter, int chest) => chapter * 100 + 3 + chest;
}
