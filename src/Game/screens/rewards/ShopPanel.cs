/*
 * Runs the shop screen, from showing its offers to granting what was bought. OnPanelCreate
 * resolves the template's components by key and wires the clicks; OnPanelShow then loads the rows,
 * draws the sections and starts the countdown. The click handlers use the rows cached by
 * RefreshChest and RefreshGold, so those must have run first. A chest or gold purchase is granted
 * at once, paid through the row, or handed to the BuyConfirm dialog, and it ends in a grant method
 * that changes the player's data inside a ClaimScope, calls CompleteShopClaim and then redraws.
 */
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The shop: two chests, the daily deals and three gold offers in one scroll. Every purchase is one
/// claim: the price, the grant, its counter and the quest counts of the shop completion are written
/// together, then the shop's reward popup shows what was given.
/// </summary>
public sealed class ShopPanel : UIPanelBase
{
    /// <summary>
    /// Must match the node names ShopPanelTemplate gives, letter for letter. The trailing slash
    /// lets a child's name be appended directly.
    /// </summary>
    public const string ContentPath = "contianer/Down/Scroll View/Viewport/Content/";

    /// <summary>The keys its template names (at the children's fixed paths) and this screen binds.</summary>
    public static class Keys
    {
        /// <summary>
        /// A key takes its string from its own field through nameof, and the template and the panel
        /// use the same key object, so renaming a field changes both sides together.
        /// </summary>
        public static readonly UIKey<UIButton> chestLeftButton = new(nameof(chestLeftButton));
        public static readonly UIKey<UIButton> chestRightButton = new(nameof(chestRightButton));
        public static readonly UIKey<UIShopReward> ShopReward = new(nameof(ShopReward));
        public static readonly UIKey<UILabel> dailyDealsTimeText = new(nameof(dailyDealsTimeText));
        public static readonly UIKey<UIButton> freeGoldButton = new(nameof(freeGoldButton));
        public static readonly UIKey<UIButton> goldCenterButton = new(nameof(goldCenterButton));
        public static readonly UIKey<UIButton> goldRightButton = new(nameof(goldRightButton));
        public static readonly UIKey<UIShopDailyDeals> dailyDeals = new(nameof(dailyDeals));
        public static readonly UIKey<UIShopBuyMakeSure> BuyConfirm = new(nameof(BuyConfirm));
        public static readonly UIKey<UILabel> m_Text_Gold = new(nameof(m_Text_Gold));
        public static readonly UIKey<UILabel> m_Text_Diamond = new(nameof(m_Text_Diamond));
        public static readonly UIKey<UIButton> m_Button_Close = new(nameof(m_Button_Close));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    public UIButton? chestLeftButton;
    public UIButton? chestRightButton;
    public UIShopReward? ShopReward;
    public UILabel? dailyDealsTimeText;
    public UIButton? freeGoldButton;
    public UIButton? goldCenterButton;
    public UIButton? goldRightButton;
    public UIShopDailyDeals? dailyDeals;
    public UIShopBuyMakeSure? BuyConfirm;

    /// <summary>
    /// The offer rows stay null until the first RefreshChest and RefreshGold. The click handlers
    /// read them with "!", so a click before the first show would fail.
    /// </summary>
    public ShopItemData? leftChestData;
    public ShopItemData? rightChestData;
    public ShopItemData? freeGoldData;
    public ShopItemData? goldCenterData;
    public ShopItemData? goldRightData;
    /// <summary>
    /// -1 means that no countdown runs. The first show passes it to RemoveTimer, which therefore
    /// has to accept an id without a timer.
    /// </summary>
    public int timerId = -1;
    /// <summary>
    /// The diamond price of the free gold offer once its video claims are used up; RefreshGold
    /// writes it over the template's starting text.
    /// </summary>
    public int overFreeGoldDiamondCost = 100;

    private readonly CountdownText _countdown = new();
    private UILabel? _goldText;
    private UILabel? _diamondText;

    private DataSystem Tables => context.DataSystem;
    private ShopClaimModel Claims => Player.shopClaimInfo;

    /// <summary>
    /// Click handlers are added here and not in OnPanelShow, where each further show would add them
    /// again and one click would run a purchase twice.
    /// </summary>
    public override void OnPanelCreate()
    {
        chestLeftButton = GetComponent(Keys.chestLeftButton);
        chestRightButton = GetComponent(Keys.chestRightButton);
        ShopReward = GetComponent(Keys.ShopReward);
        dailyDealsTimeText = GetComponent(Keys.dailyDealsTimeText);
        freeGoldButton = GetComponent(Keys.freeGoldButton);
        goldCenterButton = GetComponent(Keys.goldCenterButton);
        goldRightButton = GetComponent(Keys.goldRightButton);
        dailyDeals = GetComponent(Keys.dailyDeals);
        BuyConfirm = GetComponent(Keys.BuyConfirm);
        // The template leaves the dialog active, so it is closed before the shop is first shown.
        BuyConfirm?.Close();
        _goldText = GetComponent(Keys.m_Text_Gold);
        _diamondText = GetComponent(Keys.m_Text_Diamond);
        chestLeftButton?.Clicked.Add(ChestLeftButton);
        chestRightButton?.Clicked.Add(ChestRightBtnMethod);
        freeGoldButton?.Clicked.Add(FreeGoldButton);
        goldCenterButton?.Clicked.Add(GoldCenterButton);
        goldRightButton?.Clicked.Add(GoldRightButton);
        GetComponent(Keys.m_Button_Close)?.Clicked.Add(CloseButton);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        RefreshGoldAndDiamond();
        // The check comes before the sections are drawn, so anything it changes in the player's
        // shop state is already in what they show.
        if (Player.CheckNeedRefreshShop()) GameLog.Info("商店刷新！");
        RefreshChest();
        dailyDeals?.Init(context, this);
        RefreshGold();
        // One countdown per shop: a show while one runs replaces it.
        XTimer.RemoveTimer(timerId);
        _countdown.Reset();
        timerId = XTimer.AddUpdater(_ => _countdown.Write(dailyDealsTimeText));
        // The panel is registered to survive closing, so a reward popup left open last time would
        // otherwise still be there.
        ShopReward?.Node.SetActive(false);
        TopBar?.ShowShopState();
    }

    /// <summary>
    /// The updater runs on XTimer, apart from the panel, and has to be removed by hand. Setting the
    /// id back to -1 keeps OnPanelDestroy from passing an old id again.
    /// </summary>
    public override void OnPanelHide()
    {
        base.OnPanelHide();
        XTimer.RemoveTimer(timerId);
        timerId = -1;
    }

    public override void OnPanelDestroy() => XTimer.RemoveTimer(timerId);

    /// <summary>
    /// Looked up on each use, because the top bar can open or close while the shop lives. The
    /// result is null unless the bar is showing, and callers use that to choose between the bar and
    /// the shop's own counters.
    /// </summary>
    private Blockbound.Game.Screens.Home.TopBarPanel? TopBar =>
        context.GameUISystem.IsUIShowing<Blockbound.Game.Screens.Home.TopBarPanel>() ? context.GameUISystem.GetAimUI<Blockbound.Game.Screens.Home.TopBarPanel>() : null;

    /// <summary>
    /// Redraws the shown gold and diamonds: the top bar's currency texts, over the shop's header. The
    /// header's own counters stand in only where no top bar shows.
    /// </summary>
    public void RefreshGoldAndDiamond()
    {
        // Read once, so both counters follow the same answer. The node switched is the parent of
        // the text, the whole currency pill, so the icon goes with the number.
        var topBar = TopBar;
        topBar?.ShowCurrency();
        _goldText?.Node.Parent?.SetActive(topBar == null);
        _diamondText?.Node.Parent?.SetActive(topBar == null);
        var bag = Player.itemInfo;
        // The texts are written even while hidden. N0 with the invariant culture groups thousands
        // by commas on any device: 12345 becomes "12,345".
        if (_goldText != null) _goldText.Text = bag.gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        if (_diamondText != null) _diamondText.Text = bag.diamond.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void CloseButton()
    {
        Click();
        ClosePanel();
    }

    private void Click() => context.GameAudioSystem.PlayAudio("click", false);

    private static void Tip(string message) => RewardTips.Show(message);

    // --- chests --------------------------------------------------------------------------------------

    public void RefreshChest()
    {
        // Entry 1 of the shop table lists the chests in order, left and then right, and must hold
        // at least two ids.
        var chests = Tables.shopDatas[1].shopItemId!;
        leftChestData = Tables.shopItemDatas[chests[0]];
        rightChestData = Tables.shopItemDatas[chests[1]];
        var claims = Claims;

        var left = leftChestData;
        SetActive(chestLeftButton, "Count", false);
        // A limit of zero or less means no limit. With a limit of 3 the chest is open at counts 0,
        // 1 and 2 and locks at 3.
        bool leftOpen = left.maxTriggerCount <= 0 || claims.chestVideoLCounts < left.maxTriggerCount;
        if (chestLeftButton != null) chestLeftButton.Interactable = leftOpen;
        SetActive(chestLeftButton, "Lock", !leftOpen);
        var title = Child<UILabel>(chestLeftButton, "Title");
        if (left.isFirstFree && claims.chestVideoLCounts <= 0)
        {
            SetActive(chestLeftButton, "logo", false);
            SetTitle(title, "Free", Alignment.Left);
        }
        else
        {
            SetActive(chestLeftButton, "logo", true);
            // A free first opening is left out of the total. With a limit of 4 and one opening
            // done, the title reads "Free(3/3)"; after the fourth it reads "Free(0/3)". Math.Max
            // holds the remainder at 0 when the count passes the limit, as it does on a row
            // without one.
            int total = left.isFirstFree ? left.maxTriggerCount - 1 : left.maxTriggerCount;
            SetTitle(title, string.Format("Free({0}/{1})", Math.Max(0, left.maxTriggerCount - claims.chestVideoLCounts), total), Alignment.Center);
        }

        var right = rightChestData;
        SetActive(chestRightButton, "Count", false);
        bool rightOpen = right.maxTriggerCount <= 0 || claims.chestVideoRCounts < right.maxTriggerCount;
        if (chestRightButton != null) chestRightButton.Interactable = rightOpen;
        SetActive(chestRightButton, "Lock", !rightOpen);
        if (Child<UILabel>(chestRightButton, "ConsumeCount") is { } price) price.Text = right.consumeCount.ToString();
    }

    private static void SetTitle(UILabel? title, string text, Alignment align)
    {
        if (title == null) return;
        title.Text = text;
        title.Alignment = align;
    }

    /// <summary>The chest grant: the roll shown and added, the chest's counter, the shop completion, all written together.</summary>
    private void ChestGrant(ShopItemData row, bool left)
    {
        using (ClaimScope.Open())
        {
            TriggerThisItem(row);
            // The counter goes up before CompleteShopClaim, because that call saves the shop
            // state.
            if (left) Claims.chestVideoLCounts++;
            else Claims.chestVideoRCounts++;
            CompleteShopClaim();
        }
        // Redrawn after the claim, so the lock and the remaining count come from the raised
        // counter.
        RefreshChest();
        RefreshGoldAndDiamond();
    }

    public void TriggerThisItem(ShopItemData row) => ShopReward?.ShowReward(row);

    public void ChestLeftButton()
    {
        Click();
        var row = leftChestData!;
        var claims = Claims;
        // The same condition under which RefreshChest titles the chest plain "Free": the grant
        // runs directly and TryBuy is skipped.
        if (row.isFirstFree && claims.chestVideoLCounts == 0)
        {
            ChestGrant(row, left: true);
            return;
        }
        // This scope encloses the payment, and ChestGrant opens another inside it, so price and
        // grant belong to one claim. ClaimScope therefore has to support nesting.
        using (ClaimScope.Open())
            row.TryBuy(paid =>
            {
                ChestGrant(paid, left: true);
                if (!paid.isFirstFree) ReportAdShown(paid, "15");
            }, Tip);
    }

    public void ChestRightBtnMethod()
    {
        Click();
        var row = rightChestData!;
        if (row.isFirstFree && Claims.chestVideoRCounts <= 0)
        {
            ChestGrant(row, left: false);
            return;
        }
        // Nothing is paid or granted in this method; the grant is handed over as the callback. The
        // dialog gets 1 and 1 where OpenPack passes an item id and an amount, and its last
        // argument is true only for this chest.
        BuyConfirm?.Open(row, 1, 1, paid => ChestGrant(paid, left: false), Tip, 0, 0, 0, false, true);
    }

    // --- gold ----------------------------------------------------------------------------------------

    public void RefreshGold()
    {
        Click();
        // Entry 3 of the shop table lists the gold offers in the order free, centre, right, which
        // is also the order of the template's cards.
        var offers = Tables.shopDatas[3].shopItemId!;
        freeGoldData = Tables.shopItemDatas[offers[0]];
        goldCenterData = Tables.shopItemDatas[offers[1]];
        goldRightData = Tables.shopItemDatas[offers[2]];
        SetText(freeGoldButton, "GetCount", FirstRange(freeGoldData));
        SetText(goldCenterButton, "GetCount", FirstRange(goldCenterData));
        SetText(goldRightButton, "GetCount", FirstRange(goldRightData));

        // At its limit this offer changes its price instead of locking. With a limit of 5, counts
        // 0 to 4 show the video form and count 5 shows diamonds. A limit of 0 means diamonds from
        // the start, unlike the chests, where it means no limit.
        bool byVideo = Claims.goldVideoCounts < freeGoldData.maxTriggerCount;
        SetActive(freeGoldButton, "DiamondBK", !byVideo);
        SetActive(freeGoldButton, "Diamond", !byVideo);
        SetActive(freeGoldButton, "Count", byVideo);
        SetActive(freeGoldButton, "logo", byVideo);
        if (!byVideo) SetText(freeGoldButton, "Diamond/Count", overFreeGoldDiamondCost.ToString());

        SetText(goldCenterButton, "Price", goldCenterData.consumeCount.ToString());
        SetText(goldRightButton, "Price", goldRightData.consumeCount.ToString());
        // The lock follows the button's Interactable flag; a missing button counts as not locked.
        SetActive(goldCenterButton, "Lock", goldCenterButton is { Interactable: false });
        SetActive(goldRightButton, "Lock", goldRightButton is { Interactable: false });
    }

    private static string FirstRange(ShopItemData row) => row.shopBuyCountRandomRange is { Length: > 0 } r ? r[0] : "";

    /// <summary>
    /// The row's first range entry must be a whole number that fits an int: FirstRange gives "" for
    /// a row without one, and int.Parse throws on that.
    /// </summary>
    private static int Amount(ShopItemData row) => int.Parse(FirstRange(row), System.Globalization.CultureInfo.InvariantCulture);

    public void FreeGoldButton()
    {
        Click();
        var row = freeGoldData!;
        // Repeats the comparison made in RefreshGold, so the player is charged in the form the
        // card shows. The scope spans payment and grant. Only the video branch reports an
        // advertisement; the diamond branch passes GrantReward as it is.
        using (ClaimScope.Open())
        {
            if (Claims.goldVideoCounts < row.maxTriggerCount)
                row.TryBuy(paid =>
                {
                    GrantReward(paid);
                    ReportAdShown(paid, "5");
                }, Tip);
            else row.TryBuyWithDiamond(overFreeGoldDiamondCost, GrantReward, Tip);
        }
    }

    /// <summary>The free gold grant (also after paying diamonds for it): the amount, the counter, the shop completion.</summary>
    public void GrantReward(ShopItemData paid)
    {
        // The item comes from the cached offer and the amount from the paid row. Both are read
        // before the scope opens, so an unreadable amount throws before the bag or the counter
        // changes.
        int itemId = freeGoldData!.FirstItemId;
        int amount = Amount(paid);
        using (ClaimScope.Open())
        {
            Player.itemInfo.AddItem(itemId, amount);
            // Also raised after a diamond purchase, which keeps the count at or above the limit
            // and the offer on diamonds.
            Claims.goldVideoCounts++;
            CompleteShopClaim();
        }
        RefreshGold();
        RefreshGoldAndDiamond();
        ShopReward?.ShowFixedReward(new List<UIShopReward.FixedItemInfo> { new(itemId, amount) });
    }

    public void GoldCenterButton() => OpenPack(goldCenterData!);

    public void GoldRightButton() => OpenPack(goldRightData!);

    private void OpenPack(ShopItemData row)
    {
        Click();
        // The amount is parsed when the dialog opens and again from the paid row in PackGrant.
        BuyConfirm?.Open(row, row.FirstItemId, Amount(row), PackGrant, Tip, 0, 0, 0, false, false);
    }

    /// <summary>
    /// Unlike the free offer, a pack has no counter in the shop state, so buying one does not bring
    /// a limit closer.
    /// </summary>
    private void PackGrant(ShopItemData paid)
    {
        int itemId = paid.FirstItemId, amount = Amount(paid);
        using (ClaimScope.Open())
        {
            Player.itemInfo.AddItem(itemId, amount);
            CompleteShopClaim();
        }
        RefreshGold();
        RefreshGoldAndDiamond();
        ShopReward?.ShowFixedReward(new List<UIShopReward.FixedItemInfo> { new(itemId, amount) });
    }

    /// <summary>
    /// The end of every purchase, inside its claim: the shop completion (weekly quest and
    /// achievement counts) and the save of the bag, the shop state and those two models.
    /// </summary>
    internal void CompleteShopClaim()
    {
        // Sent before the save, so counts that listeners raise while handling the message are in
        // the models saved next.
        EventCenter.SendMessage(EventCenterMessage.FinishShop);
        var p = Player;
        p.SaveAfterGrant(p.shopClaimInfo, p.weeklyQuestModel, p.achievementModel);
    }

    // An advertisement was really shown and watched: only rows paid by advertisement report it.
    private void ReportAdShown(ShopItemData paid, string type)
    {
        if (paid.consumeType != 3) return;
        var p = Player;
        AttributionManager.Instance?.SendADRewardShow(p.AFGetMaxLevelAndWave(), p.AFGetCurrentLevelAndWave(), type);
    }

    // --- children ------------------------------------------------------------------------------------

    internal static T? Child<T>(Component? owner, string path) where T : class => owner?.Node.Find(path)?.GetComponent<T>();

    /// <summary>
    /// A missing owner or child is skipped silently, so a misspelled path shows up only as a part
    /// that doesn't change.
    /// </summary>
    internal static void SetActive(Component? owner, string path, bool active) => owner?.Node.Find(path)?.SetActive(active);

    /// <summary>
    /// The path starts at the owner's node and may go deeper: "Count" and "Diamond/Count" are two
    /// different labels on the free gold card.
    /// </summary>
    internal static void SetText(Component? owner, string path, string text)
    {
        if (Child<UILabel>(owner, path) is { } label) label.Text = text;
    }
}
