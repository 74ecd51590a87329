namespace Blockbound.Game.Data;

/// <summary>One slot of a fixed deal: a white piece of a shape, or a hero piece of a quality row.</summary>
public sealed class FirstWaveRandomInfo
{
    public bool isWhiteBlock;
    public TetrominoData? tetrominoData;
    public HeroQualityData? heroQualityData;
}

public partial class FirstWaveRandom
{
    /// <summary>One slot per element of the white-flag column, in order.</summary>
    public List<FirstWaveRandomInfo> GetFirstWaveInfos()
    {
        var flags = isWhiteBlock ?? Array.Empty<bool>();
        var list = new List<FirstWaveRandomInfo>(flags.Length);
        for (int i = 0; i < flags.Length; i++)
        {
            if (flags[i])
                list.Add(new FirstWaveRandomInfo { isWhiteBlock = true, tetrominoData = Data.GetTetrominoDataById(At(tetrominoDataID, i, nameof(tetrominoDataID))) });
            else
                list.Add(new FirstWaveRandomInfo { isWhiteBlock = false, heroQualityData = Data.heroQualityDatas[At(heroQualityData, i, nameof(heroQualityData))] });
        }
        return list;
    }

    private int At(int[]? column, int index, string columnName)
    {
        if (column == null || index >= column.Length)
            throw new ConfigurationException(nameof(FirstWaveRandom), id.ToString(), columnName,
                $"has no entry for deal slot {index} ({isWhiteBlock!.Length} slots)");
        return column[index];
    }
}
