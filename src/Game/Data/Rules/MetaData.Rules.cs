namespace Blockbound.Game.Data;

public partial class ItemData
{
    public string IconPath => GamePath.ItemDataIconPath(iconName);
}

public partial class IconData
{
    public string IconPath => GamePath.IconDataIconPath(resPath);

    /// <summary>A frame for type 2, an avatar for every other type.</summary>
    public IconType GetIconType => Type == 2 ? IconType.IconFrame : IconType.Icon;
}

public partial class GachaItemData
{
    public HeroData Hero => Data.GetHeroDataById(HeroID);

    public ItemData ConvertItem => Data.GetItemDataById(ItemID);
}

public partial class GachaQualityData
{
    /// <summary>A whole number from the least to the most amount, both included.</summary>
    public int GetRandomCount()
    {
        if (RandomCount is not { Length: >= 2 } range)
            throw new ConfigurationException(nameof(GachaQualityData), ID.ToString(), nameof(RandomCount),
                "must hold the least and the most amount");
        int low = Math.Min(range[0], range[1]), high = Math.Max(range[0], range[1]);
        return GameEngine.Current.Random.Range(low, high + 1);
    }
}

public partial class PatrolConfig
{
    /// <summary>Gold per hour: the base rate plus one for each chapter reached above 103.</summary>
    public int HourlyGold => SpawnGoldCount + Math.Max(0, Data.Players.RequireProgress().chapterIDMax - 103);
}
