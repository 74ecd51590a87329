/*
 * Shows one daily deal and carries its purchase through. Init fills the view and keeps the deal in
 * fields, which TriggerButton hands to the shop's confirmation together with DealGrant and
 * DealFailure. DealGrant adds the item, marks the record as used, saves, and only then tells the
 * owner through success. Init must have run before a tap can open the confirmation, and runs again
 * whenever the slot has to show changed data.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>One daily deal slot: the shard, its owner's upgrade progress and the price; a tap opens the shop's confirmation.</summary>
public sealed class UIShopDailyDealRewardController : Component
{
    public UIImage? bkImage;
    public UILabel? cardName;
    public UIImage? cardIcon;
    public UILabel? countText;
    public UIImage? processImage;
    public UILabel? processText;
    public Node? upgradeLogo;
    public UILabel? consumeCount;
    public UIImage? consumeIconLogo;
    public Sprite? dimandBKSprite;
    public Sprite? goldBkSprite;
    public Sprite? dimandLogoSprite;
    public Sprite? goldLogoSprite;
    [NoClone] public UIButton? currentBtn;

    [NoClone] public bool isDiamand;
    [NoClone] public ShopItemData? shopItem;
    [NoClone] public ItemData? itemData;
    [NoClone] public int count;
    [NoClone] public ItemShopInfo? shopInfo;
    [NoClone] public Action? success;
    [NoClone] public Action? failure;
    [NoClone] public int hasItemCount;
    [NoClone] public int upgradeMaxCount;
    [NoClone] public float processNormalized;
    [NoClone] public bool isShowUpgrade;

    private static VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        currentBtn = Node.GetComponent<UIButton>();
        currentBtn?.Clicked.Add(TriggerButton);
    }

    public void Init(ItemData itemData, ShopItemData shopItem, ItemShopInfo shopInfo, bool isDiamond, Action? success, Action? fail)
    {
        this.itemData = itemData;
        this.shopItem = shopItem;
        this.shopInfo = shopInfo;
        isDiamand = isDiamond;
        this.success = success;
        failure = fail;
        count = shopInfo.count;
        if (bkImage != null) bkImage.Sprite = isDiamond ? dimandBKSprite : goldBkSprite;
        if (consumeIconLogo != null) consumeIconLogo.Sprite = isDiamond ? dimandLogoSprite : goldLogoSprite;
        if (cardName != null) cardName.Text = itemData.name;
        if (cardIcon != null) cardIcon.Sprite = ResLoader.Load<Sprite>(itemData.IconPath);
        if (countText != null) countText.Text = "x" + count;

        // A deal item without a hero has no upgrade to show: its bar stays full, with no mark.
        var hero = itemData.heroID > 0 ? Ctx.Player.heroInfo.GetHero(itemData.heroID) : null;
        int owned = Ctx.Player.itemInfo.GetItemCount(itemData.id);
        // No hero, or a hero without level data, gives 0, which the lines below treat as having no
        // upgrade.
        int needed = hero?.lvData?.upgradeNeedItemCount ?? 0;
        if (processText != null) processText.Text = string.Format("{0}/{1}", owned, needed);
        // Without the first test, a need of 0 would be met by any owned count and the mark would
        // show.
        bool upgrade = needed != 0 && owned >= needed;
        upgradeLogo?.SetActive(upgrade);
        // 15 owned of 20 needed gives 0.75, and 25 of 20 is held at 1. The cast prevents an
        // integer division, which would turn 15/20 into 0, and the test for 0 avoids dividing by
        // it.
        float fill = needed == 0 ? 1f : Math.Min(1f, (float)owned / needed);
        if (processImage != null) processImage.FillAmount = fill;
        // TriggerButton passes these four values on, so the confirmation shows the progress as it
        // stood at the last Init.
        hasItemCount = owned;
        upgradeMaxCount = needed;
        processNormalized = fill;
        isShowUpgrade = upgrade;
        if (consumeCount != null) consumeCount.Text = shopItem.consumeCount.ToString();
        // The button and the veil follow the same flag, so a used deal is both locked and covered.
        if (currentBtn != null) currentBtn.Interactable = !shopInfo.isUse;
        Node.Find("Lock")?.SetActive(shopInfo.isUse);
    }

    public void TriggerButton()
    {
        Ctx.GameAudioSystem.PlayAudio("click", false);
        var shop = Ctx.GameUISystem.GetAimUI<ShopPanel>();
        if (shop?.BuyConfirm == null || shopItem == null || itemData == null) return;
        // The closing false means this is not a chest, so the confirmation shows its info group.
        shop.BuyConfirm.Open(shopItem, itemData.id, count, DealGrant, DealFailure, hasItemCount, upgradeMaxCount, processNormalized, isShowUpgrade, false);
    }

    private void DealGrant(ShopItemData paid)
    {
        var p = Ctx.Player;
        var item = itemData!;
        using (ClaimScope.Open())
        {
            p.itemInfo.AddItem(item.id, count);
            // This is the record object given to Init, not a copy, so the mark lands in the list
            // the slot was filled from. It must be set before the save, and before success makes
            // the owner redraw the slots.
            shopInfo!.isUse = true;
            p.SaveAfterGrant(p.shopClaimInfo, p.weeklyQuestModel, p.achievementModel);
            Ctx.GameUISystem.GetAimUI<ShopPanel>()?.ShopReward?.ShowFixedReward(new List<UIShopReward.FixedItemInfo> { new(item.id, count) });
            var side = ADManager.AdSideValues();
            // The last two arguments are the price in gold and in diamonds; the currency not used
            // is sent as 0.
            if (paid.consumeType == 1) AnalyticsManager.Instance?.BIEventGetHero(side.Times, side.Lv, side.Gold, item.heroID, paid.consumeCount, 0);
            else if (paid.consumeType == 2) AnalyticsManager.Instance?.BIEventGetHero(side.Times, side.Lv, side.Gold, item.heroID, 0, paid.consumeCount);
            // Runs inside the claim scope and after the save, so the owner redraws from state that
            // already includes this purchase.
            success?.Invoke();
        }
    }

    private void DealFailure(string message)
    {
        RewardTips.Show(message);
        failure?.Invoke();
    }
}
