/*
 * Asks the player to confirm a shop row before it is paid for. Open checks the balance, keeps the
 * row and the caller's two callbacks and fills the view; PurchaseButtonMethod later passes that
 * row to TryBuy. After a success the caller's callback runs first and the popup then closes, while
 * a failure only reaches the caller's callback. This class adds nothing to the bag itself.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>The shop's purchase confirmation: what is bought, its progress for hero shards, and the price; the purchase button pays.</summary>
public sealed class UIShopBuyMakeSure : Component
{
    public UIButton? closeBtn;
    public UIButton? purchaseBtn;
    public UILabel? nameText;
    public UIImage? iconImage;
    public UILabel? itemCountText;
    public Node? upgradeLogoObj;
    public UILabel? consumeCountText;
    public UIImage? fillImagae;
    public UILabel? processText;
    public Node? infoGroup;
    public Node? chestGroup;
    public UIImage? consumeLogoImage;
    public Sprite? diamondSpr;
    public Sprite? goldSpr;

    [NoClone] public Action<ShopItemData>? success;
    [NoClone] public Action<string>? fail;
    [NoClone] public ShopItemData? shopItemData;

    private static VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        closeBtn?.Clicked.Add(Close);
        purchaseBtn?.Clicked.Add(PurchaseButtonMethod);
    }

    public void Open(ShopItemData shopItemData, int itemId, int count, Action<ShopItemData>? success, Action<string>? fail,
        int currentCount, int maxCount, float processNormalize, bool isUpgradeShow, bool isChest)
    {
        var bag = Ctx.Player.itemInfo;
        // Type 1 is paid in gold and type 2 in diamonds; another type is not checked here. A
        // balance equal to the price passes. A refusal returns before anything is stored or shown,
        // and calls neither callback.
        if ((shopItemData.consumeType == 1 && bag.gold < shopItemData.consumeCount)
            || (shopItemData.consumeType == 2 && bag.diamond < shopItemData.consumeCount))
        {
            RewardTips.Show(RewardTips.NotEnoughTokens);
            return;
        }
        Node.SetActive(true);
        infoGroup?.SetActive(!isChest);
        chestGroup?.SetActive(isChest);
        this.success = success;
        this.fail = fail;
        this.shopItemData = shopItemData;
        // Any id other than gold or diamonds counts as a shard. The logo's parent is switched
        // here, and the logo itself further down by isUpgradeShow.
        bool isShard = itemId is not (UserItemModel.GoldId or UserItemModel.DiamondId);
        upgradeLogoObj?.Parent?.SetActive(isShard);
        ResLoader.UnloadUnusedAssets();
        var item = Ctx.DataSystem.GetItemDataById(itemId);
        if (iconImage != null) iconImage.Sprite = ResLoader.Load<Sprite>(item.IconPath);
        if (itemCountText != null) itemCountText.Text = count.ToString();
        if (nameText != null) nameText.Text = item.name;
        if (isShard)
        {
            if (fillImagae != null) fillImagae.FillAmount = processNormalize;
            upgradeLogoObj?.SetActive(isUpgradeShow);
            if (processText != null) processText.Text = string.Format("{0}/{1}", currentCount, maxCount);
        }
        // Only type 1 gets the gold sprite; every other type falls to the diamond one.
        if (consumeLogoImage != null) consumeLogoImage.Sprite = shopItemData.consumeType == 1 ? goldSpr : diamondSpr;
        if (consumeCountText != null) consumeCountText.Text = shopItemData.consumeCount.ToString();
    }

    public void Close() => Node.SetActive(false);

    public void PurchaseButtonMethod()
    {
        var row = shopItemData;
        // The row is null until an Open has passed its balance check.
        if (row == null) return;
        Ctx.GameAudioSystem.PlayAudio("click", false);
        // The scope surrounds the whole TryBuy call, so a callback that runs before TryBuy
        // returns, such as a deal's grant with its own nested scope, falls inside it.
        using (ClaimScope.Open())
            row.TryBuy(paid =>
            {
                success?.Invoke(paid);
                Close();
            }, message => fail?.Invoke(message));
    }
}
