namespace Blockbound.Game.Model;

/// <summary>
/// The level-buff bonuses a hero has earned up to a level, summed by kind: health (buff type 1),
/// attack (type 2) and range (type 5). The hero screen and the board's info and mythic views scale
/// their numbers by them.
/// </summary>
public readonly record struct HeroStatSums(float Health, float Attack, float Range)
{
    public static HeroStatSums Of(DataSystem data, int heroId, int level)
    {
        float h = 0, a = 0, r = 0;
        foreach (var row in data.heroLevelDatas.Rows)
        {
            if (row.heroId != heroId || row.BuffId == 0 || row.level > level) continue;
            if (!data.heroLevelBuffDatas.TryGetValue(row.BuffId, out var levelBuff) || levelBuff.paramInt1 == null) continue;
            foreach (var buffId in levelBuff.paramInt1)
            {
                if (!data.buffDatas.TryGetValue(buffId, out var buff)) continue;
                if (buff.Type == 1) h += buff.Count;
                else if (buff.Type == 2) a += buff.Count;
                else if (buff.Type == 5) r += buff.Count;
            }
        }
        return new HeroStatSums(h, a, r);
    }
}
