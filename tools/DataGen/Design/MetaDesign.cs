/*
 * Fills the tables around the battles: global and patrol settings, quests, check-in, achievements,
 * the glory turntable and map, tactics levels, icons and collection rewards. Build adds the two
 * settings rows itself and then calls one private method per topic; these share no state but the
 * data set. Most rows come from short literal arrays, where the position of an entry sets its id,
 * so inserting an entry in the middle renumbers those after it. Reward kinds are plain numbers
 * whose meaning depends on the table they stand in.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>Global settings, patrol, quests, check-in, achievements, path to glory, tactics, avatars and collections.</summary>
public static class MetaDesign
{
    // Reward kinds of the quest and achievement rows, as their screens read them.
    private const int RewardGold = 1;
    private const int RewardDiamonds = 2;
    private const int QuestShards = 3;
    /// <summary>
    /// Kind 3 means power here but shards in the quest rows, so the quest and achievement constants
    /// must not be swapped.
    /// </summary>
    private const int AchievementPower = 3;
    private const int AchievementShards = 4;

    public static void Build(DataSet d)
    {
        d.Add(new GlobalData
        {
            id = 1,
            powerMax = 30,
            powerClaimInterval = 10,
            levelCostPower = 5,
            heroAppearanceSpeed = 1,
            ADGetPowerMaxCount = 3,
            ResetADGetPowerInterval = 720,
            ADGetPowerValue = 10,
            GetPowerMaxCount = 5,
            ConsumeCount = 50,
            GetPowerValue = 15,
        });
        d.Add(new PatrolConfig
        {
            SpawnGoldCount = 60,
            SpawnDiamondCount = 2,
            SpawnFragmentCount = 2,
            PatrolAroundTime = 8,
            RapidPatrolGoldCount = 300,
            RapidPatrolDiamondCount = 10,
            RapidPatrolFragmentCount = 5,
            RapidPatrolADCount = 2,
            RapidPatrolPowerCount = 3,
            ConsumeCount = 5,
        });
        BuildQuests(d);
        BuildCheckIn(d);
        BuildAchievements(d);
        BuildPathToGlory(d);
        BuildTactics(d);
        BuildIcons(d);
        BuildCollections(d);
    }

    private static void BuildQuests(DataSet d)
    {
        // Ids 1 to 5 and 1 to 7 are the ones the game counts.
        (string name, int count, int kind, int amount)[] daily =
        {
            ("Log in", 1, RewardGold, 200),
            ("Upgrade tactics once", 1, RewardDiamonds, 20),
            ("Upgrade a hero", 1, QuestShards, 5),
            ("Recruit once", 1, RewardGold, 300),
            ("Win 2 levels", 2, RewardDiamonds, 30),
        };
        // Kind and amount are wrapped in one-element arrays because the row holds parallel lists
        // of rewards; the check-in rows below use the same shape with up to three entries.
        for (int i = 0; i < daily.Length; i++)
            d.Add(new DailyQuest { ID = i + 1, QuestName = daily[i].name, QuestCount = daily[i].count, RewardTpyeGroup = new[] { daily[i].kind }, ItemCount = new[] { daily[i].amount } });
        (string name, int count, int kind, int amount)[] weekly =
        {
            ("Log in on 5 days", 5, RewardDiamonds, 100),
            ("Buy 5 shop offers", 5, RewardGold, 2000),
            ("Defeat 3 bosses", 3, QuestShards, 20),
            ("Take 5 quick patrols", 5, RewardGold, 1500),
            ("Recruit 10 times", 10, RewardDiamonds, 120),
            ("Upgrade tactics 5 times", 5, QuestShards, 15),
            ("Watch 10 videos", 10, RewardDiamonds, 80),
        };
        for (int i = 0; i < weekly.Length; i++)
            d.Add(new WeeklyQuest { ID = i + 1, QuestName = weekly[i].name, QuestCount = weekly[i].count, RewardTpyeGroup = new[] { weekly[i].kind }, ItemCount = new[] { weekly[i].amount } });
    }

    private static void BuildCheckIn(DataSet d)
    {
        // Kinds: 1 gold, 2 diamonds, 3 random hero shards, 4 the row's hero.
        (int[] kinds, int[] counts)[] days =
        {
            (new[] { 1 }, new[] { 500 }),
            (new[] { 2 }, new[] { 50 }),
            (new[] { 3 }, new[] { 10 }),
            (new[] { 1, 2 }, new[] { 1000, 50 }),
            (new[] { 3 }, new[] { 20 }),
            (new[] { 2 }, new[] { 100 }),
            (new[] { 1, 2, 3 }, new[] { 3000, 200, 30 }),
        };
        // Kinds and counts pair up by position: day 7 gives 3000 gold, 200 diamonds and 30 random
        // shards.
        for (int i = 0; i < days.Length; i++)
            d.Add(new DailyCheck { ID = i + 1, ShowTitle = "Day " + (i + 1), TypeID = days[i].kinds, ItemCounts = days[i].counts });
        // Id 11 lies outside the 1 to 7 of the loop above, so this second "Day 2" row with the
        // hero does not collide with the ordinary one.
        d.Add(new DailyCheck { ID = 11, ShowTitle = "Day 2", TypeID = new[] { 4 }, ItemCounts = new[] { 1 }, heroID = Catalog.CheckInHero, heroIcon = ItemDesign.ShardIcon(Catalog.CheckInHero) });
    }

    private static void BuildAchievements(DataSet d)
    {
        // Adds one row per target with id kind * 100 + tier, counted from 1, so the third tier of
        // kind 4 is 403. The amount function gets the zero-based tier, and {0} in the name is
        // replaced by the target.
        void Tiers(int kind, string name, int[] targets, int rewardKind, Func<int, int> amount)
        {
            for (int t = 0; t < targets.Length; t++)
                d.Add(new AchievementData { ID = kind * 100 + t + 1, AchievementType = kind, AchievementName = string.Format(name, targets[t]), AchievementCount = targets[t], RewardItemType = rewardKind, RewardItemCount = amount(t) });
        }
        Tiers(1, "Log in on {0} days", new[] { 1, 3, 7, 15, 30 }, RewardDiamonds, t => 20 + 20 * t);
        foreach (var c in ChapterDesign.Chapters)
        {
            int i = c.Id - Catalog.FirstChapter;
            // Kind 2 is written by hand because each row needs its own chapter and name, yet it
            // keeps the id scheme of Tiers: 201, 202 and so on.
            d.Add(new AchievementData { ID = 200 + i + 1, AchievementType = 2, AchievementName = "Clear " + c.Name, AchievementCount = 1, RewardItemType = RewardDiamonds, RewardItemCount = 50 + 25 * i, ChapterID = c.Id });
        }
        Tiers(3, "Upgrade tactics {0} times", new[] { 1, 5, 20, 50 }, RewardGold, t => 500 * (t + 1));
        Tiers(4, "Recruit {0} times", new[] { 1, 10, 30, 100 }, AchievementShards, t => 5 + 5 * t);
        Tiers(5, "Upgrade heroes {0} times", new[] { 1, 10, 30, 100 }, RewardGold, t => 800 * (t + 1));
        Tiers(6, "Spend {0} diamonds", new[] { 100, 500, 2000, 10000 }, AchievementPower, t => 10 + 10 * t);
        Tiers(7, "Defeat {0} bosses", new[] { 1, 5, 20 }, RewardDiamonds, t => 50 * (t + 1));
        Tiers(8, "Buy {0} shop offers", new[] { 1, 10, 50 }, AchievementShards, t => 10 * (t + 1));
        Tiers(9, "Earn {0} gold", new[] { 1000, 10000, 100000, 1000000 }, RewardDiamonds, t => 30 * (t + 1));
    }

    private static void BuildPathToGlory(DataSet d)
    {
        int[] addSpin = { 0, 0, 1, 0, 0, 0, 2, 0 };
        int[] score = { 10, 20, 30, 50, 10, 20, 100, 40 };
        // Weights are relative and add up to 130, so the seventh sector, with 100 points and 2
        // extra spins, has a share of 3 in 130, about 2.3%.
        int[] weight = { 25, 20, 15, 10, 25, 20, 3, 12 };
        // Eight sectors of 45 degrees fill the full circle; all three arrays above need exactly
        // one entry for each.
        for (int i = 0; i < 8; i++)
            d.Add(new PathToGloryTurntable { ID = i + 1, angle = i * 45, addSpin = addSpin[i], Score = score[i], Weight = weight[i] });
        // Point 0 is the start; then the roads grow longer, with gold, shards and diamonds in turn.
        d.Add(new PathToGloryMap { ID = 0, ProcessValue = 0, RewardType = 0, RewardCount = 0 });
        for (int p = 1; p < 16; p++)
        {
            // The kinds follow the check-in numbering: p = 1 gives 750 gold, p = 2 gives 7 shards,
            // p = 3 gives 50 diamonds, then the cycle repeats.
            int kind = p % 3 == 1 ? 1 : p % 3 == 2 ? 3 : 2;
            int amount = kind switch { 1 => 500 + 250 * p, 3 => 5 + p, _ => 20 + 10 * p };
            // The needed value climbs from 50 at point 1 to 190 at point 15.
            d.Add(new PathToGloryMap { ID = p, ProcessValue = 40 + 10 * p, RewardType = kind, RewardCount = amount });
        }
    }

    public const int TacticsTopLevel = 30;

    /// <summary>
    /// Dividing by 10 before rounding and multiplying after it yields whole tens: level 0 costs
    /// 300, level 1 costs 420 and level 10 costs 2990. The top level returns 0, as no level follows
    /// it.
    /// </summary>
    public static int TacticsPrice(int level) => level >= TacticsTopLevel ? 0 : (int)MathF.Round((300 + 120 * MathF.Pow(level, 1.35f)) / 10) * 10;

    private static void BuildTactics(DataSet d)
    {
        // Each type fills only its own bonus: 0 attack, 1 health, 2 gold income. Levels run from 0
        // to 30 inclusive, so a type takes 31 ids, such as 201 to 231 for type 2, and at the top
        // the attack or health bonus is 0.6.
        for (int type = 0; type <= 2; type++)
        {
            for (int level = 0; level <= TacticsTopLevel; level++)
            {
                d.Add(new HomeLevelData
                {
                    id = type * 100 + level + 1,
                    Type = type,
                    Level = level,
                    goldCount = TacticsPrice(level),
                    attackPercent = type == 0 ? 0.02f * level : 0,
                    healthPercent = type == 1 ? 0.02f * level : 0,
                    spawnGoldCount = type == 2 ? 4 + 2 * level : 0,
                    spawnGoldInterval = 10,
                    sapwnDiamondCount = 0,
                    spawnDiamondInterval = 0,
                    maxProfitRefreshTime = 480,
                });
            }
        }
        int[] aims = { 5, 10, 15, 25, 35, 50, 65, 80, 90 };
        // MaxExp is 3 * 30 = 90, the three types at their top level added up, and the last aim
        // equals it. A change to TacticsTopLevel moves MaxExp but not the aims, so revise both
        // together.
        for (int i = 0; i < aims.Length; i++)
            d.Add(new HomeProgressBarData { ID = i + 1, MaxExp = 3 * TacticsTopLevel, aimProgress = aims[i], GoldCount = 500 * (i + 1), DiamondCount = 20 + 10 * i });
    }

    /// <summary>The avatar and frame every new player starts with.</summary>
    public const int DefaultAvatar = 1;
    /// <summary>
    /// Frames count from 101 and avatars from 1, which keeps their ids apart in the one IconData
    /// table.
    /// </summary>
    public const int DefaultFrame = 101;

    private static void BuildIcons(DataSet d)
    {
        // A row is usable once the current chapter is above its unlock chapter; 0 means from the start.
        int[] avatarUnlock = { 0, 0, 0, 101, 101, 102, 102, 103, 104, 105, 107, 109 };
        for (int i = 0; i < avatarUnlock.Length; i++)
            d.Add(new IconData { id = i + 1, resPath = "avatar_" + (i + 1), UnlockChapterID = avatarUnlock[i], Type = 1 });
        // The first entry belongs to id 101, the DefaultFrame, and has to stay 0 so that a new
        // player can use it; the same goes for the first avatar.
        int[] frameUnlock = { 0, 101, 103, 105, 107, 109 };
        for (int i = 0; i < frameUnlock.Length; i++)
            d.Add(new IconData { id = 101 + i, resPath = "frame_" + (i + 1), UnlockChapterID = frameUnlock[i], Type = 2 });
    }

    private static void BuildCollections(DataSet d)
    {
        foreach (var h in Catalog.Heroes)
        {
            // Super heroes get a single row at quality 5, the others one for each quality from 1
            // to 4.
            var qualities = h.IsSuper ? new[] { 5 } : new[] { 1, 2, 3, 4 };
            // Gold grows with quality and rarity, the rest with quality alone: quality 4 at rarity
            // 3 gives 8 stamina, 1200 gold and 40 diamonds.
            foreach (var q in qualities)
                d.Add(new CollectionData { id = Catalog.QualityRow(h.Id, q), isHero = true, itemID = Catalog.QualityRow(h.Id, q), stamina = 2 * q, gold = 100 * q * h.Rarity, Diamond = 10 * q });
        }
    }
}
