/*
 * Turns the hero catalogue into table rows: the hero itself, its levels, its piece qualities and
 * its level buffs. Build writes the shared buff rows once and then runs three builders for each
 * hero. Nothing is read back from the data set; rows refer to each other by ids computed through
 * Catalog, so both ends must use the same call. Strength is split over two tables: level rows hold
 * the job's stats times rarity and level, and quality rows hold the soldier count and the factors
 * for a piece.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>Heroes, their levels with stats and upgrade costs, piece qualities and level buffs.</summary>
public static class HeroDesign
{
    // Level-1 stats by job: life, attack, attack range, move speed, attack speed.
    private static (int life, int atk, float range, float move, float speed) Base(Job job) => job switch
    {
        Job.Melee => (220, 20, 1.2f, 1.6f, 1.0f),
        Job.Range => (140, 24, 6.5f, 1.4f, 1.0f),
        Job.Caster => (130, 28, 6.0f, 1.3f, 0.9f),
        Job.Support => (170, 14, 5.5f, 1.4f, 1.0f),
        _ => (1, 0, 0f, 0f, 0f),
    };

    public static float RarityFactor(int rarity) => rarity switch
    {
        1 => 1.0f,
        2 => 1.15f,
        3 => 1.35f,
        4 => 1.6f,
        _ => 2.6f,
    };

    /// <summary>Stats grow 10% of the level-1 value per level.</summary>
    public static float LevelFactor(int level) => 1 + 0.1f * (level - 1);

    /// <summary>
    /// Indexed by quality - 1, so this and the two arrays below need an entry for each quality from
    /// 1 to 4. Count and factor add up: a quality-4 piece has 6 soldiers at 1.5, or 9 times the
    /// total life of a quality-1 piece.
    /// </summary>
    private static readonly int[] PieceSoldiers = { 1, 2, 4, 6 };
    private static readonly float[] PieceFactor = { 1.0f, 1.1f, 1.25f, 1.5f };
    private static readonly float[] ShieldShare = { 0.3f, 0.55f, 0.85f, 1.2f };

    /// <summary>The shield base of the prop hero per level: shield = share of the piece's quality x this.</summary>
    private const int PropShieldBase = 60;

    /// <summary>
    /// A super piece is one figure at 5 times the level row's stats, against six figures at 1.5 for
    /// a quality-4 piece.
    /// </summary>
    public const int SuperSoldiers = 1;
    public const float SuperFactor = 5f;

    public static void Build(DataSet d)
    {
        // Buff rows are shared by all heroes, so they are written once, outside the loop.
        BuildBuffs(d);
        foreach (var h in Catalog.Heroes)
        {
            d.Add(new HeroData
            {
                id = h.Id,
                name = h.Name,
                resName = "hero_" + h.Id,
                iconName = "hero_" + h.Id,
                DamageIcon = "hero_" + h.Id,
                blockId = Catalog.HeroShape(h.Id),
                rarity = h.Rarity,
                desc = h.Desc,
                jobName = h.JobName,
                UnlockChapter = h.UnlockChapter,
                UnlockWarning = UnlockWarning(h),
            });
            BuildLevels(d, h);
            BuildQualities(d, h);
            BuildLevelBuffs(d, h);
        }
    }

    /// <summary>
    /// The guarded arm has to stay first, since a plain &lt; 0 before it would catch the check-in
    /// hero too. Chapters are shown counted from 1: FirstChapter + 2 reads "Reach chapter 3 to
    /// unlock".
    /// </summary>
    private static string UnlockWarning(HeroDef h) => h.UnlockChapter switch
    {
        < 0 when h.Id == Catalog.CheckInHero => "Claim on day 2 of the check-in, or recruit",
        < 0 => "Recruit in the draw to unlock",
        0 => "",
        _ => "Reach chapter " + (h.UnlockChapter - Catalog.FirstChapter + 1) + " to unlock",
    };

    /// <summary>Gold for going from a level to the next, by rarity.</summary>
    public static int UpgradeGold(int rarity, int level)
    {
        float rarityCost = rarity switch { 1 => 1.0f, 2 => 1.2f, 3 => 1.5f, 4 => 1.8f, _ => 2.2f };
        // Dividing by 10 before rounding and multiplying after gives a multiple of 10. Rarity 3 at
        // level 10: 80 x 39.81 x 1.5 is about 4777, stored as 4780.
        return (int)MathF.Round(80 * MathF.Pow(level, 1.6f) * rarityCost / 10) * 10;
    }

    public static int UpgradeShards(int level) => 2 + level;

    /// <summary>
    /// Free up to level 9, then 10 more each level: 10 at level 10, 60 at level 15.
    /// </summary>
    public static int UpgradeDiamonds(int level) => level >= 10 ? 10 * (level - 9) : 0;

    private static void BuildLevels(DataSet d, HeroDef h)
    {
        var b = Base(h.Job);
        float rf = RarityFactor(h.Rarity);
        int attackType = h.Job switch { Job.Melee => 1, Job.Range => 2, Job.Caster => 3, Job.Support => 4, _ => 0 };
        int order = h.Job switch { Job.Melee => 1, Job.Range => 2, Job.Caster => 3, Job.Support => 4, _ => 5 };
        for (int level = 1; level <= Catalog.HeroLevelCap; level++)
        {
            // A row holds the cost of leaving its level, so the top level has nothing to pay and
            // its costs and item id are 0.
            bool cap = level == Catalog.HeroLevelCap;
            float lf = LevelFactor(level);
            // Melee, rarity 3, level 11: life is 220 x 1.35 x 2 = 594. Range and speeds keep the
            // job's values at every level. BuffId is the id BuildLevelBuffs gives its row for the
            // same level, or 0 where the level has no buff.
            d.Add(new HeroLevelData
            {
                id = Catalog.LevelRow(h.Id, level),
                level = level,
                heroId = h.Id,
                needItemID = cap ? 0 : Catalog.ShardItem(h.Id),
                upgradeNeedItemCount = cap ? 0 : UpgradeShards(level),
                upgradeDiamandCost = cap ? 0 : UpgradeDiamonds(level),
                heroName = h.Name,
                maxLife = (int)MathF.Round(b.life * rf * lf),
                attackPower = (int)MathF.Round(b.atk * rf * lf),
                attackRange = b.range,
                moveSpeed = b.move,
                attackSpeed = b.speed,
                mp = h.Job == Job.Prop ? (int)MathF.Round(PropShieldBase * rf * lf) : 0,
                attackType = attackType,
                order = order,
                BuffId = LevelBuffs.ContainsKey(level) ? Catalog.LevelRow(h.Id, level) : 0,
                herocards = CardDesign.HeroCards(h),
                SkillId = HeroSkills.SkillsAt(h, level),
                patrolRange = h.Job == Job.Prop ? 0 : 30,
                upgradeCost = cap ? 0 : UpgradeGold(h.Rarity, level),
            });
        }
    }

    private static void BuildQualities(DataSet d, HeroDef h)
    {
        // A super hero gets a single row, at quality 5, and needs an entry in Catalog.Recipes.
        // Each ingredient is listed at quality 3 and 4, which are ids of rows the loop below
        // writes for heroes that are not super.
        if (h.IsSuper)
        {
            var (a, b) = Catalog.Recipes[h.Id];
            d.Add(new HeroQualityData
            {
                id = Catalog.QualityRow(h.Id, 5),
                heroId = h.Id,
                quality = 5,
                count = SuperSoldiers,
                resName = $"hero_{h.Id}_q5",
                maxLifemag = SuperFactor,
                attackPowermag = SuperFactor,
                heroqualityid1 = new[] { Catalog.QualityRow(a, 3), Catalog.QualityRow(a, 4) },
                heroqualityid2 = new[] { Catalog.QualityRow(b, 3), Catalog.QualityRow(b, 4) },
            });
            return;
        }
        for (int q = 1; q <= 4; q++)
        {
            d.Add(new HeroQualityData
            {
                id = Catalog.QualityRow(h.Id, q),
                heroId = h.Id,
                quality = q,
                count = PieceSoldiers[q - 1],
                sheildPercent = h.Job == Job.Prop ? ShieldShare[q - 1] : 0,
                resName = $"hero_{h.Id}_q{q}",
                maxLifemag = PieceFactor[q - 1],
                attackPowermag = PieceFactor[q - 1],
            });
        }
    }

    // BuffData rows: id = effect x 100 + percent.
    private static readonly (int id, int effect, float count, string text)[] Buffs =
    {
        (105, 1, 0.05f, "Health +5%"),
        (210, 2, 0.10f, "Attack +10%"),
        (215, 2, 0.15f, "Attack +15%"),
        (220, 2, 0.20f, "Attack +20%"),
        (310, 3, 0.10f, "Move speed +10%"),
        (410, 4, 0.10f, "Attack speed +10%"),
        (510, 5, 0.10f, "Attack range +10%"),
        (615, 6, 0.15f, "Attack area +15%"),
    };

    private static void BuildBuffs(DataSet d)
    {
        // The shown kind follows the effect: 1 health, 2 damage, 5 range; the others are only applied.
        foreach (var b in Buffs)
            d.Add(new BuffData { Id = b.id, Time = 0, Type = b.effect, effectId = b.effect, Count = b.count });
    }

    /// <summary>The levels that carry a buff; level 1's is the only health buff (the tactics health bonus rides on it).</summary>
    private static readonly Dictionary<int, Func<HeroDef, int[]>> LevelBuffs = new()
    {
        [1] = _ => new[] { 105 },
        [5] = _ => new[] { 210 },
        [10] = h => h.Job switch
        {
            Job.Melee => new[] { 615 },
            Job.Range => new[] { 510 },
            Job.Caster => new[] { 410 },
            Job.Support => new[] { 310 },
            _ => new[] { 210 },
        },
        [15] = _ => new[] { 215 },
        [20] = _ => new[] { 220, 410 },
    };

    private static void BuildLevelBuffs(DataSet d, HeroDef h)
    {
        foreach (var (level, ids) in LevelBuffs)
        {
            var buffIds = ids(h);
            // First throws when an id is missing from Buffs, so a new id in LevelBuffs needs its
            // entry there. Level 20 reads "Attack +20%, Attack speed +10%", while type below
            // follows the first id alone, here 2, so the order of the ids matters.
            var text = string.Join(", ", buffIds.Select(id => Buffs.First(b => b.id == id).text));
            d.Add(new HeroLevelBuff
            {
                Id = Catalog.LevelRow(h.Id, level),
                Level = level,
                // The row shows its level beside the text.
                Desc = text,
                type = Buffs.First(b => b.id == buffIds[0]).effect,
                paramInt1 = buffIds,
                paramInt2 = 0,
            });
        }
    }
}
