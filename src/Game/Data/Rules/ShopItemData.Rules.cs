namespace Blockbound.Game.Data;

public partial class ShopItemData
{
    public const string NotEnoughTokens = "Not enough tokens!";

    /// <summary>The item an offer grants first; the deal draw keeps these distinct.</summary>
    public int FirstItemId => itemID is { Length: > 0 } items
        ? items[0]
        : throw new ConfigurationException(nameof(ShopItemData), id.ToString(), nameof(itemID), "the offer grants no item");

    /// <summary>
    /// Pays the offer its way: 1 gold, 2 diamonds (fail with "Not enough tokens!" when short), 3 a
    /// rewarded advertisement (success only when watched), 4 free. Success runs with this row and is
    /// followed by a save of the root model; any other kind does nothing.
    /// </summary>
    public void TryBuy(Action<ShopItemData>? success, Action<string>? fail)
    {
        switch (consumeType)
        {
            case 1:
                PayWithGold(consumeCount, success, fail);
                return;
            case 2:
                TryBuyWithDiamond(consumeCount, success, fail);
                return;
            case 3:
            {
                var ads = ADManager.instance;
                var placement = string.Format("shop_buyShopItemID_{0}", id);
                if (ads == null)
                {
                    GameLog.Warning("No advertisement service for {0}; nothing is granted", placement);
                    return;
                }
                ads.BeginAdsRV(() => Succeed(Data.Players.RequireWallet(), success), null, placement);
                return;
            }
            case 4:
                Succeed(Data.Players.RequireWallet(), success);
                return;
        }
    }

    /// <summary>Pays the given number of diamonds instead of the row's price.</summary>
    public void TryBuyWithDiamond(int consumeCount, Action<ShopItemData>? success, Action<string>? fail)
    {
        var wallet = Data.Players.RequireWallet();
        if (wallet.diamond < consumeCount)
        {
            fail?.Invoke(NotEnoughTokens);
            return;
        }
        wallet.diamond -= consumeCount;
        Succeed(wallet, success);
    }

    private void PayWithGold(int price, Action<ShopItemData>? success, Action<string>? fail)
    {
        var wallet = Data.Players.RequireWallet();
        if (wallet.gold < price)
        {
            fail?.Invoke(NotEnoughTokens);
            return;
        }
        wallet.gold -= price;
        Succeed(wallet, success);
    }

    private void Succeed(IPlayerWallet wallet, Action<ShopItemData>? success)
    {
        success?.Invoke(this);
        wallet.SaveEntity();
    }
}
