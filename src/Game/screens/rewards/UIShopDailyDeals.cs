/*
 * Runs the daily part of the shop from the counters and deal records in the player's
 * shopClaimInfo. RefreshContent redraws everything from that state, so a grant or refresh first
 * changes and saves the model and then calls it. Deals are paid for through their slots and come
 * back through AfterPurchase, while the first reward and both refreshes are handled here. The
 * paths that use an advertisement change nothing until its reward callback runs.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The shop's daily deals: the first reward of diamonds (free once a day, then by advertisement),
/// five hero-shard deals bought once each, and two refreshes (by advertisement, for gold).
/// </summary>
public sealed class UIShopDailyDeals : Component
{
    public UIButton? refreshVideoBtn;
    public UIButton? refreshGoldBtn;
    public UIButton? firstRewardBtn;
    public List<UIShopDailyDealRewardController> buttonRewardGroup = new();
    /// <summary>
    /// Counts the free claim too: 3 means one free claim and two by advertisement.
    /// </summary>
    public int firstMaxDimandCount = 3;
    public int videoMaxCount = 2;
    public int goldMaxCount = 2;
    public int firstDiamandCount = 500;

    public const int GoldRefreshPrice = 1000;

    [NoClone] public VorqContext? context;
    [NoClone] public ShopPanel? uishopPanel;

    private VorqContext Ctx => context ?? Main.Instance!.context!;
    private ShopClaimModel Claims => Ctx.Player.shopClaimInfo;

    protected override void OnWake()
    {
        refreshVideoBtn?.Clicked.Add(RefreshVideoMethod);
        refreshGoldBtn?.Clicked.Add(RefreshGoldMethod);
        firstRewardBtn?.Clicked.Add(FirstRewardMethod);
    }

    public void Init(VorqContext context, ShopPanel shop)
    {
        this.context = context;
        uishopPanel = shop;
        RefreshContent();
    }

    public void RefreshContent()
    {
        var c = Claims;
        // What is left, not what is used: a maximum of 2 with 1 used shows "1/2".
        ShopPanel.SetText(refreshVideoBtn, "Count", string.Format("{0}/{1}", Math.Max(0, videoMaxCount - c.dailyDealsVideoCounts), videoMaxCount));
        ShopPanel.SetText(refreshGoldBtn, "Count", string.Format("{0}/{1}", Math.Max(0, goldMaxCount - c.dailyDealsGoldsCounts), goldMaxCount));
        // No claim yet today's count, so the next one is free and the advertisement logo is
        // hidden.
        if (c.dailyDealsDiamandCounts <= 0)
        {
            ShopPanel.SetText(firstRewardBtn, "Title", "Free");
            ShopPanel.SetActive(firstRewardBtn, "logo", false);
        }
        else
        {
            // The free claim is left out of the total, hence the minus 1. With a maximum of 3,
            // counts 1, 2 and 3 show "Free(2/2)", "Free(1/2)" and "Free(0/2)".
            ShopPanel.SetText(firstRewardBtn, "Title", string.Format("Free({0}/{1})", Math.Max(0, firstMaxDimandCount - c.dailyDealsDiamandCounts), firstMaxDimandCount - 1));
            ShopPanel.SetActive(firstRewardBtn, "logo", true);
        }
        ShopPanel.SetText(firstRewardBtn, "Icon/Count", firstDiamandCount.ToString());
        if (refreshVideoBtn != null) refreshVideoBtn.Interactable = c.dailyDealsVideoCounts < videoMaxCount;
        if (refreshGoldBtn != null) refreshGoldBtn.Interactable = c.dailyDealsGoldsCounts < goldMaxCount;
        bool firstOpen = c.dailyDealsDiamandCounts < firstMaxDimandCount;
        if (firstRewardBtn != null) firstRewardBtn.Interactable = firstOpen;
        ShopPanel.SetActive(firstRewardBtn, "Lock", !firstOpen);

        // A missing list is treated as empty, which hides every slot.
        var deals = c.dailyDealsOtherRewards ?? new List<ItemShopInfo>();
        var data = Ctx.DataSystem;
        for (int i = 0; i < buttonRewardGroup.Count; i++)
        {
            var slot = buttonRewardGroup[i];
            // Slots without a record are hidden: with 5 slots and 3 deals, indexes 3 and 4 go
            // dark. Records beyond the last slot are not shown.
            slot.Node.SetActive(i < deals.Count);
            if (i >= deals.Count) continue;
            var record = deals[i];
            var shopItem = data.shopItemDatas[record.shopItemID];
            // The record names both the shop row, which holds the price, and the item. Type 2
            // selects the diamond look. No failure callback is needed, as the slot shows the
            // message itself.
            slot.Init(data.GetItemDataById(record.itemID), shopItem, record, shopItem.consumeType == 2, AfterPurchase, null);
        }
    }

    /// <summary>
    /// Called by a slot's DealGrant once the item is added and saved; the redraw is what locks the
    /// bought slot.
    /// </summary>
    private void AfterPurchase()
    {
        GameLog.Info("购买成功！");
        RefreshContent();
        uishopPanel?.RefreshGoldAndDiamond();
        EventCenter.SendMessage(EventCenterMessage.FinishShop);
    }

    public void FirstRewardMethod()
    {
        // From the second claim on, the grant waits for the advertisement; the first goes straight
        // to FirstRewardGrant. Both ways share that method, so they raise the same counter.
        if (Claims.dailyDealsDiamandCounts > 0)
        {
            if (ADManager.instance is { } ads) ads.BeginAdsRV(FirstRewardGrant, null, "shop_dailyReward_firstItem");
            else GameLog.Warning("No advertisement service for {0}; nothing is granted", "shop_dailyReward_firstItem");
            return;
        }
        FirstRewardGrant();
    }

    private void FirstRewardGrant()
    {
        var p = Ctx.Player;
        using (ClaimScope.Open())
        {
            // Raised together with the diamonds and before the save, so that the reward and its
            // used claim are written together.
            Claims.dailyDealsDiamandCounts++;
            p.itemInfo.diamond += firstDiamandCount;
            EventCenter.SendMessage(EventCenterMessage.FinishShop);
            p.SaveAfterGrant(p.shopClaimInfo, p.weeklyQuestModel, p.achievementModel);
        }
        uishopPanel?.RefreshGoldAndDiamond();
        RefreshContent();
        uishopPanel?.ShopReward?.ShowFixedReward(new List<UIShopReward.FixedItemInfo> { new(UserItemModel.DiamondId, firstDiamandCount) });
    }

    public void RefreshVideoMethod()
    {
        Ctx.GameAudioSystem.PlayAudio("click", false);
        if (ADManager.instance is not { } ads)
        {
            GameLog.Warning("No advertisement service for {0}; nothing is granted", "shop_dailyReward_refreshBtn");
            return;
        }
        ads.BeginAdsRV(() =>
        {
            // Runs as the advertisement's reward callback, so the deals and the count stay as they
            // were until then.
            using (ClaimScope.Open())
            {
                Claims.ResfreshDailyContent();
                Claims.dailyDealsVideoCounts++;
                Claims.SaveEntity();
            }
            RefreshContent();
        }, null, "shop_dailyReward_refreshBtn");
    }

    public void RefreshGoldMethod()
    {
        var p = Ctx.Player;
        Ctx.GameAudioSystem.PlayAudio("click", false);
        // Exactly 1000 gold is enough and leaves 0.
        if (p.itemInfo.gold < GoldRefreshPrice)
        {
            RewardTips.Show("Need more golds!");
            return;
        }
        using (ClaimScope.Open())
        {
            p.itemInfo.gold -= GoldRefreshPrice;
            Claims.ResfreshDailyContent();
            Claims.dailyDealsGoldsCounts++;
            // The bag has changed here, so the save goes through the player; the advertisement
            // refresh leaves the bag alone and saves only the claims.
            p.SaveAfterGrant(p.shopClaimInfo);
        }
        uishopPanel?.RefreshGoldAndDiamond();
        RefreshContent();
    }
}
