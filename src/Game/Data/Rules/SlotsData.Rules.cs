namespace Blockbound.Game.Data;

/// <summary>The result of a spawn roll: how many pieces a deal brings and its advertisement and merge rates.</summary>
public sealed class SpawnRoleInfo
{
    public int getCount;
    public float everyIsAdPrecent;
    public float solderIncreaseOrMerageRate;
    public float whiteBlockIsAdWeight;
}

/// <summary>The slot machine's result and the deal's spawn roll.</summary>
public partial class SlotsData
{
    /// <summary>Six symbols of a rolled layout.</summary>
    public ItemSlotType[] randomSlotList
    {
        get
        {
            int sameCount = RollLayout() + 3;
            return sameCount > 6 ? RollThreeThreeSlots() : RollSameSlots(sameCount);
        }
    }

    /// <summary>
    /// The layout index by the constants asset's target (weight 100 for it, 0 for the others), with
    /// an inclusive roll: 5 when the roll passes every share.
    /// </summary>
    public int RollLayout()
    {
        int target = GameConfigs.Current.SlotMachineTargetCount;
        int[] numbers = { 3, 4, 5, 6, 33 };
        float total = 0;
        var weights = new float[numbers.Length];
        for (int i = 0; i < numbers.Length; i++) total += weights[i] = numbers[i] == target ? 100 : 0;
        float v = GameEngine.Current.Random.Value;
        float c = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            c += weights[i] / total;
            if (v < c) return i;
        }
        return 5;
    }

    /// <summary>A result of equal symbols; with no winning symbol it is the no-win arrangement.</summary>
    public ItemSlotType[] RollSameSlots(int sameCount) => RollSlotItem() == ItemSlotType.None ? RollNoWinSlots() : RollNoWinSlots();

    /// <summary>The winning symbol; there is none in this game.</summary>
    public ItemSlotType RollSlotItem() => ItemSlotType.None;

    /// <summary>Each symbol twice, in random order.</summary>
    public ItemSlotType[] RollNoWinSlots()
    {
        var list = new[] { ItemSlotType.Coin, ItemSlotType.Block, ItemSlotType.Hero, ItemSlotType.Coin, ItemSlotType.Block, ItemSlotType.Hero };
        for (int p = 0; p < list.Length; p++)
        {
            int j = GetRandomIndex(list.Length);
            (list[p], list[j]) = (list[j], list[p]);
        }
        return list;
    }

    /// <summary>
    /// Three of one symbol and three of another. It needs two symbols of weight above 0, and no
    /// symbol can win in this game, so it reports the configuration and falls back to the no-win arrangement.
    /// </summary>
    public ItemSlotType[] RollThreeThreeSlots()
    {
        GameLog.Error("配置错误，33布局只配了1个概率大于0的奖励");
        return RollNoWinSlots();
    }

    /// <summary>floor(v x 0.99999 x count) for a roll v in [0, 1]: 0 to count - 1.</summary>
    public int GetRandomIndex(int count) => (int)MathF.Floor(GameEngine.Current.Random.Value * 0.99999f * count);

    /// <summary>How many pieces a deal brings, by the row's weights for a board with or without an empty cell.</summary>
    public SpawnRoleInfo RollSpawnInfo(bool hasEmptyBlock)
    {
        var counts = (hasEmptyBlock ? hasEmptyCount : noEmptyCount) ?? Array.Empty<int>();
        var weights = (hasEmptyBlock ? hasEmptyCountWeight : noEmptyCountWeight) ?? Array.Empty<int>();
        var percents = (hasEmptyBlock ? hasEmptyADPercent : noEmptyADPercent) ?? Array.Empty<float>();
        var entryWeights = new int[counts.Length];
        for (int i = 0; i < counts.Length; i++) entryWeights[i] = i < weights.Length ? weights[i] : 0;
        int chosen = WeightedRandom.PickIndex(entryWeights);
        var info = new SpawnRoleInfo();
        if (chosen < 0) return info;
        info.getCount = counts[chosen];
        info.everyIsAdPrecent = chosen < percents.Length ? percents[chosen] : 0;
        if (hasEmptyBlock)
        {
            info.solderIncreaseOrMerageRate = hasEmptyBlockIncreaseOrMerage;
            info.whiteBlockIsAdWeight = hasEmptyIsAdBlockPercent;
        }
        else
        {
            info.solderIncreaseOrMerageRate = noEmptyBlockIncreaseOrMerage;
            info.whiteBlockIsAdWeight = 0;
        }
        return info;
    }
}
