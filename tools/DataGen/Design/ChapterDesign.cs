using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>One chapter: its look, its length, its monsters and how strong its first wave is.</summary>
public sealed record ChapterDef(int Id, string Name, string Theme, int Waves, int[] Monsters, int[] Bosses, float Strength)
{
    /// <summary>The battle map of the chapter: the theme's background.</summary>
    public string Map => Theme + "/background";
}

/// <summary>Chapters and their waves: every wave's monsters, their strength and their slots.</summary>
public static class ChapterDesign
{
    // Strengths from 104 on are fitted to each chapter's monster mix (a golem-heavy mix needs a lower
    // factor) by the autoplayer's table, so a player who never upgrades loses more often chapter by chapter.
    public static readonly ChapterDef[] Chapters =
    {
        new(101, "Green Meadows", "grass", 5, new[] { 201, 204, 202 }, new[] { 302 }, 0.5f),
        new(102, "Whispering Woods", "forest", 20, new[] { 201, 204, 203, 202, 207 }, new[] { 302 }, 0.8f),
        new(103, "Sunscorch Dunes", "desert", 10, new[] { 204, 203, 215, 209 }, new[] { 303 }, 1.6f),
        new(104, "Murkmire", "swamp", 10, new[] { 205, 210, 212, 201 }, new[] { 303 }, 1.05f),
        new(105, "Frostpeak", "snow", 12, new[] { 207, 214, 206, 203 }, new[] { 301 }, 1.12f),
        new(106, "Ember Depths", "lava", 12, new[] { 211, 213, 206, 209 }, new[] { 301 }, 1.1f),
        new(107, "Old Keep", "castle", 12, new[] { 209, 203, 208, 204 }, new[] { 303 }, 1.25f),
        new(108, "Crystal Caverns", "crystal", 15, new[] { 206, 210, 213, 202, 211 }, new[] { 304 }, 1.37f),
        new(109, "Hollow Graves", "graveyard", 15, new[] { 203, 208, 202, 205, 209 }, new[] { 304 }, 1.58f),
        new(110, "Dark Citadel", "castle", 15, new[] { 209, 208, 213, 206, 214 }, new[] { 303, 304 }, 1.35f),
    };

    /// <summary>Each wave of a chapter is 6% stronger than its first.</summary>
    public const float WaveGrowth = 0.06f;

    /// <summary>The monster slots are 1-based, five per line, taken from the line's centre outward.</summary>
    public const int SlotsPerLine = 5;

    private static readonly int[] LineOrder = { 3, 2, 4, 1, 5 };

    public static int Slot(int monsterIndex) => monsterIndex / SlotsPerLine * SlotsPerLine + LineOrder[monsterIndex % SlotsPerLine];

    public static float Strength(ChapterDef c, int waveIndex) => c.Strength * (1 + WaveGrowth * waveIndex);

    /// <summary>The chapter's tutorial waves and the scene of the super hero need more monsters in a few places.</summary>
    public static int MonsterCount(ChapterDef c, int waveIndex)
    {
        if (c.Id == 101) return new[] { 2, 3, 3, 4, 3 }[waveIndex];
        if (c.Id == 102 && waveIndex == 1) return 6;
        int chapterIndex = c.Id - Catalog.FirstChapter;
        return Math.Min(3 + waveIndex / 2 + chapterIndex / 3, 14);
    }

    /// <summary>Slot coins the wave adds when its formation starts: enough for a refresh every few waves.</summary>
    public static int SlotCoins(ChapterDef c, int waveIndex)
    {
        if (c.Id == 101) return new[] { 5, 5, 5, 10, 5 }[waveIndex];
        return waveIndex == 0 ? 10 : waveIndex == c.Waves - 1 ? 10 : 5;
    }

    public static void Build(DataSet d)
    {
        int chapterIndex = 0;
        foreach (var c in Chapters)
        {
            chapterIndex++;
            var chestWaves = ChestWaveIndexes(c);
            d.Add(new ChapterData
            {
                id = c.Id,
                chapterType = 1,
                chapterIndex = chapterIndex,
                chapterName = c.Name,
                firstPassRewardId = Catalog.FirstPassReward(c.Id),
                waveRewardId = Catalog.WaveReward(c.Id),
                mapResources = c.Map,
                rewardID = new[] { Catalog.ChestReward(c.Id, 0), Catalog.ChestReward(c.Id, 1), Catalog.ChestReward(c.Id, 2) },
                rewardWaveID = chestWaves.Select(i => Catalog.WaveId(c.Id, i)).ToArray(),
            });
            for (int i = 0; i < c.Waves; i++) BuildWave(d, c, i);
        }
    }

    /// <summary>The chests come at a third, two thirds and the end of the chapter.</summary>
    public static int[] ChestWaveIndexes(ChapterDef c) =>
        c.Id == 101 ? new[] { 1, 3, 4 } : new[] { (int)MathF.Round(c.Waves / 3f) - 1, (int)MathF.Round(c.Waves * 2 / 3f) - 1, c.Waves - 1 };

    private static void BuildWave(DataSet d, ChapterDef c, int index)
    {
        int waveId = Catalog.WaveId(c.Id, index);
        bool bossWave = index == c.Waves - 1;
        int count = MonsterCount(c, index);
        var kinds = new List<int>();
        if (bossWave)
        {
            kinds.AddRange(c.Bosses);
            for (int j = 0; j < Math.Max(2, count / 2); j++) kinds.Add(c.Monsters[(index + j) % c.Monsters.Length]);
        }
        else
        {
            for (int j = 0; j < count; j++) kinds.Add(c.Monsters[(index + j) % c.Monsters.Length]);
            // Every fifth wave brings the chapter's toughest regular in front.
            if (index % 5 == 4)
                kinds[0] = c.Monsters.OrderByDescending(m => MonsterDesign.Monster(m).Life).First();
        }

        float strength = Strength(c, index);
        var rowOfKind = new Dictionary<int, int>();
        foreach (var kind in kinds.Distinct())
        {
            var m = MonsterDesign.Monster(kind);
            int rowId = waveId * 10 + rowOfKind.Count + 1;
            rowOfKind[kind] = rowId;
            d.Add(new MonsterWaveData
            {
                id = rowId,
                monsterId = kind,
                maxLife = (int)MathF.Round(MonsterDesign.LifeUnit * m.Life * strength),
                attackPower = Math.Max(1, (int)MathF.Round(MonsterDesign.AttackUnit * m.Attack * strength)),
                attackRange = m.Melee ? 1.0f : 5.5f,
                moveSpeed = m.Speed,
                attackType = m.Melee ? 1 : 2,
                patrolRange = 30,
                exp = m.Exp,
                mp = 0,
                SkillId = MonsterDesign.SkillIds(m),
            });
        }

        bool scripted = c.Id == Catalog.FirstChapter;
        bool fixedCards = scripted && index <= 2;
        d.Add(new WaveData
        {
            id = waveId,
            map = c.Theme,
            chapterWaveName = bossWave ? "Boss" : "Wave " + (index + 1),
            chapterId = c.Id,
            fightPower = 0,
            enemies = kinds.Select(k => rowOfKind[k]).ToArray(),
            slots = kinds.Select((_, j) => Slot(j)).ToArray(),
            slotCoin = SlotCoins(c, index),
            isUseFixed = scripted,
            FixedCardGroupIdGroup = fixedCards ? CardDesign.TutorialCardGroups : new[] { 0 },
            FixedCardDataIdGroup = fixedCards ? CardDesign.TutorialCards : new[] { 0 },
            againRetryHealthMultiplier = 1,
            againRetryPowerMultiplier = 1,
        });
    }
}
