namespace Blockbound.Game.Data;

public partial class CardData
{
    /// <summary>The card group of the last draw or fixed offer that dealt this row (not a column).</summary>
    public int cardGroupId;

    public bool IsChangeSkill => changeSkillType != 0;

    public string SkinPath => GamePath.CardDataSkinPath(rarity);

    public string IconSkinPath => GamePath.CardDataIconSkinPath(rarity);

    public string ItemSkinPath => GamePath.CardDataItemSkinPath(rarity);

    public string CardIconPath => GamePath.CardDataCardIconPath(cardIcon);
}

public partial class CardGroupData
{
    /// <summary>The hero of the chain's first card; 0 for a card of the whole team.</summary>
    public int HeroId => cardGroup is { Length: > 0 } chain
        ? Data.GetCardDataById(chain[0]).heroID
        : throw new ConfigurationException(nameof(CardGroupData), id.ToString(), nameof(cardGroup), "the chain is empty");
}
