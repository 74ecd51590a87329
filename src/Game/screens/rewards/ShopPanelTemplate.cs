/*
 * Builds the shop's node tree and ties it to the components that run it. Build sets up the header,
 * the scroll view with its three sections, the reward popup and the confirmation dialog, and links
 * the scroll view last. Parts that ShopPanel uses itself carry one of its keys, while the daily
 * deals are bound here through Find. ShopPanel also reaches into the cards by child name, such as
 * "logo", "Title" or "GetCount", so renaming a node here can silently stop its updates there. The
 * sections sit at fixed offsets, so changing one's height means moving those below it.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The shop's template: the header with the currencies, one vertical scroll with the chests, the
/// daily deals and the gold offers, the reward popup "Reward" and the confirmation "MakeSure".
/// </summary>
public static class ShopPanelTemplate
{
    /// <summary>
    /// Has to cover the lowest section: the gold offers start 1880 down and are 540 high, ending at
    /// 2420, which leaves a margin of 20.
    /// </summary>
    private const float ContentHeight = 2440;
    private static readonly Color Gold = UISkin.Gold;
    private static readonly Color Blue = Color.FromHex("#3FA9F5");
    private static readonly Color Purple = Color.FromHex("#A66CFF");

    public static void Build(UIBuilder root)
    {
            // The 210 cut off "Down" is the height of the header row, so the two change together.
            root.Stretch().Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
                .Child("contianer", c => c.Stretch()
                    .Child("Top", Header)
                    .Child("Down", d => d.Stretch(0, 0, 0, 210)
                        .Child("Scroll View", ScrollView)))
                .Child("Reward", r =>
                {
                    // RewardPanel adds the UIShopReward component to this same node, which is the
                    // type the key is declared for.
                    RewardTemplates.RewardPanel<UIShopReward>(r, "Thank you for your purchase!");
                    r.Key(ShopPanel.Keys.ShopReward);
                })
                .Child("MakeSure", m => ShopConfirmTemplate.Build(m).Key(ShopPanel.Keys.BuyConfirm));
            // The scroll view component is created before its children exist, so its viewport and
            // content can be linked only now that the tree is complete.
            var scroll = root.Node.Find("contianer/Down/Scroll View")!;
            var view = scroll.GetComponent<UIScrollView>()!;
            view.Viewport = (UIRect)scroll.Find("Viewport")!.Transform;
            view.Content = (UIRect)scroll.Find("Viewport/Content")!.Transform;
    }

    private static void Header(UIBuilder b) => b
        .Row(1, 0, 210).Pivot(0.5f, 1).Image(null, Color.FromHex("#2A3B5C"), gradientBottom: Color.FromHex("#1E2B44"))
        // Above the top bar's currency pills, which show over the header's lower half.
        .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -26).Size(500, 64).Text("Shop", 52))
        .Child("Gold", g => Currency(g, -260, RewardArt.IconGold, ShopPanel.Keys.m_Text_Gold))
        .Child("Diamond", g => Currency(g, 160, RewardArt.IconDiamond, ShopPanel.Keys.m_Text_Diamond))
        .Child("Close", x => x.Anchor(1, 1).Pos(-70, -62).Size(96, 96).Image(RewardArt.Get("UI/UIElement/ui_button_close")).Button().Key(ShopPanel.Keys.m_Button_Close));

    /// <summary>
    /// The key sits on the "Count" label and the pill is its direct parent. ShopPanel hides that
    /// parent while the top bar shows, so a node put between them would be hidden in its place.
    /// Without the pill image the background is a plain dark colour; with it, white leaves the
    /// image's own colours unchanged.
    /// </summary>
    private static void Currency(UIBuilder b, float x, string icon, UIKey<UILabel> count) => b
        .Anchor(0.5f, 1).Pos(x, -160).Size(320, 64).Image(RewardArt.Get("UI/UIElement/ui_currency_pill"), RewardArt.Get("UI/UIElement/ui_currency_pill") == null ? Color.FromHex("#141C2B") : Color.White)
        .Child("Icon", i => i.Anchor(0, 0.5f).Pos(10, 0).Size(80, 80).Image(RewardArt.Get(icon)))
        .Child("Count", t => t.Stretch(60, 0, 10, 0).Label("0", 36, Color.White, Alignment.Center, bold: true).Key(count));

    private static void ScrollView(UIBuilder b)
    {
        b.Stretch().Image(null, new Color(0, 0, 0, 0)).Mask(showGraphic: false).With<UIScrollView>(s => { s.Vertical = true; s.Horizontal = false; })
            .Child("Viewport", v => v.Stretch()
                .Child("Content", c =>
                {
                    // Anchored across the full width of the viewport's top edge with the pivot at
                    // the top, so the content hangs down from there by ContentHeight.
                    c.Rect.Set(new(0, 1), new(1, 1), new(0.5f, 1), System.Numerics.Vector2.Zero, new(0, ContentHeight));
                    c.Child("ChestShop", Chests)
                        .Child("Daily Deals", Deals)
                        .Child("Gold", GoldOffers);
                }));
    }

    private static void Chests(UIBuilder b)
    {
        b.Top(0, -50, 1040, 620);
        ShopTemplateParts.Section(b, "Chests");
        // The two cards are 460 wide and centred at -250 and 250, which leaves 40 between them.
        // Their price parts differ because RefreshChest treats them differently: the left has a
        // "Title" that changes with the free openings, the right a "ConsumeCount" that takes the
        // row's price.
        b.Child("RewardBtn1", c => c.Top(-250, -60, 460, 530)
                .Card("Hero Chest", Purple, RewardArt.Get("UI/Shop/ui_shop_deal_bg_diamond")).Key(ShopPanel.Keys.chestLeftButton)
                .Child("Chest", i => i.Anchor(0.5f, 0.5f).Pos(0, 20).Size(300, 300).Image(RewardArt.Get("UI/Shop/ui_shop_chest_2")))
                .Child("Count", t => t.Anchor(1, 1).Pos(-60, -90).Size(100, 50).Text("", 32).Inactive())
                .LockVeil()
                .PricePill("PriceBg", UISkin.ButtonSecondary, 300)
                .Child("logo", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-90, 34).Size(70, 70).Image(RewardArt.Get(RewardArt.Video)))
                .Child("Title", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(30, 34).Size(190, 70).Text("Free", 40, align: Alignment.Left, outline: ShopTemplateParts.SecondaryDark)))
            .Child("RewardBtn2", c => c.Top(250, -60, 460, 530)
                .Card("Legend Chest", Gold, RewardArt.Get("UI/Shop/ui_shop_deal_bg_gold")).Key(ShopPanel.Keys.chestRightButton)
                .Child("Chest", i => i.Anchor(0.5f, 0.5f).Pos(0, 20).Size(300, 300).Image(RewardArt.Get("UI/Shop/ui_shop_chest_3")))
                .Child("Count", t => t.Anchor(1, 1).Pos(-60, -90).Size(100, 50).Text("", 32).Inactive())
                .LockVeil()
                .PricePill("PriceBg", UISkin.ButtonPrimary, 300)
                .Child("logo", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-60, 34).Size(70, 70).Image(RewardArt.Get(RewardArt.IconDiamond)))
                .Child("ConsumeCount", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(40, 34).Size(150, 70).Text("0", 44, outline: ShopTemplateParts.PrimaryDark)));
    }

    private static void Deals(UIBuilder b)
    {
        b.Top(0, -720, 1040, 1120);
        ShopTemplateParts.Section(b, "Daily Deals");
        b.Child("TimeCountDown", t => t.Anchor(1, 1).Pivot(1, 0.5f).Pos(-30, 0).Size(300, 60).Sprite(UISkin.BarTrack)
                .Child("Text", x => x.Stretch(10, 0, 10, 0).Label("00:00:00", 34, Color.White, Alignment.Center, bold: true).Key(ShopPanel.Keys.dailyDealsTimeText)))
            .Child("FirstReward", c => c.Top(-340, -70, 300, 400)
                .Card("Diamonds", Blue, RewardArt.Get("UI/Shop/ui_shop_deal_bg_diamond"))
                .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 20).Size(190, 190).Image(RewardArt.Get("UI/Shop/ui_shop_diamond_pack_2"))
                    .Child("Count", x => x.Anchor(1, 0).Pivot(1, 0).Pos(30, -40).Size(200, 56).Text("500", 40, align: Alignment.Right)))
                .LockVeil()
                .PricePill("PriceBg", UISkin.ButtonSecondary)
                .Child("logo", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-80, 34).Size(64, 64).Image(RewardArt.Get(RewardArt.Video)))
                .Child("Title", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(24, 34).Size(190, 64).Text("Free", 38, outline: ShopTemplateParts.SecondaryDark)));
        // Positions of the five deal cards in a grid of three columns and two rows. The diamond
        // card above holds the first cell at (-340, -70), so Deal1 and Deal2 finish that row and
        // Deal3 to Deal5 fill the next. Columns are 340 apart for cards 300 wide, rows 460 apart
        // for cards 400 high.
        float[] xs = { 0, 340, -340, 0, 340 };
        float[] ys = { -70, -70, -530, -530, -530 };
        for (int i = 0; i < 5; i++)
        {
            // The lambda captures a variable, not its value, and a for loop has a single i. The
            // copy gives each card its own index whenever the lambda runs.
            int k = i;
            b.Child("Deal" + (k + 1), c => DealSlot(c.Top(xs[k], ys[k], 300, 400)));
        }
        b.Child("RefreshVideoBtn", r => RefreshButton(r, -230, UISkin.ButtonSecondary, ShopTemplateParts.SecondaryDark, RewardArt.Video, "Refresh"))
            .Child("RefreshGoldBtn", r => RefreshButton(r, 230, UISkin.ButtonPrimary, ShopTemplateParts.PrimaryDark, RewardArt.IconGold, "1000"));
        // Comes after the cards and refresh buttons, because BindDeals finds them by name, and it
        // adds the UIShopDailyDeals component that the key on the next line is declared for.
        BindDeals(b.Node);
        b.Key(ShopPanel.Keys.dailyDeals);
    }

    /// <summary>
    /// One card of the daily deals, built with empty images and starting texts. The bar's fill is a
    /// horizontally filled image, so progress shows as a part of its width. After the tree, the
    /// slot's controller is added and given the parts it works with.
    /// </summary>
    private static void DealSlot(UIBuilder b)
    {
        b.Card("Shard", Purple, null)
            .Child("Bk", i => i.Stretch(18, 70, 18, 62).Image(null))
            .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 40).Size(150, 150).Image(null))
            .Child("CountText", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-30, -40).Size(160, 50).Text("x0", 38, align: Alignment.Right))
            .Child("Bar", t => t.Anchor(0.5f, 0).Pos(0, 110).Size(230, 34).Sprite(UISkin.BarTrack)
                .Child("Fill", f => f.Stretch(3, 3, 3, 3).Sprite(UISkin.BarFill).With<UIImage>(img => { img.Type = UIImageType.Filled; img.FillMethod = UIFillMethod.Horizontal; }))
                .Child("Progress", x => x.Stretch().Label("0/0", 26, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3)))
            .Child("Up", u => u.Anchor(1, 0).Pos(-18, 128).Size(52, 52).Image(RewardArt.Get("UI/UIElement/ui_badge_up")).Inactive())
            .LockVeil()
            .PricePill("PriceBg", UISkin.ButtonPrimary)
            .Child("PriceIcon", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-70, 34).Size(60, 60).Image(null))
            .Child("Price", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(30, 34).Size(150, 64).Text("0", 42, outline: ShopTemplateParts.PrimaryDark));
        var slot = b.Node.AddComponent<UIShopDailyDealRewardController>();
        slot.bkImage = b.Node.Find("Bk")!.GetComponent<UIImage>();
        // "Name" is not declared in the chain above; it has to come from Card, which receives the
        // title.
        slot.cardName = b.Node.Find("Name")!.GetComponent<UILabel>();
        slot.cardIcon = b.Node.Find("Icon")!.GetComponent<UIImage>();
        slot.countText = b.Node.Find("CountText")!.GetComponent<UILabel>();
        slot.processImage = b.Node.Find("Bar/Fill")!.GetComponent<UIImage>();
        slot.processText = b.Node.Find("Bar/Progress")!.GetComponent<UILabel>();
        slot.upgradeLogo = b.Node.Find("Up");
        slot.consumeCount = b.Node.Find("Price")!.GetComponent<UILabel>();
        slot.consumeIconLogo = b.Node.Find("PriceIcon")!.GetComponent<UIImage>();
        // The background and the price icon start without an image, so the controller gets the
        // diamond and gold versions of both.
        slot.dimandBKSprite = RewardArt.Get("UI/Shop/ui_shop_deal_bg_diamond");
        slot.goldBkSprite = RewardArt.Get("UI/Shop/ui_shop_deal_bg_gold");
        slot.dimandLogoSprite = RewardArt.Get(RewardArt.IconDiamond);
        slot.goldLogoSprite = RewardArt.Get(RewardArt.IconGold);
    }

    /// <summary>
    /// The two buttons mirror each other at x -230 and 230; at 400 wide they leave 60 between them.
    /// Label and count are starting texts, and BindDeals hands over only the button itself.
    /// </summary>
    private static void RefreshButton(UIBuilder b, float x, string skin, Color dark, string icon, string label) => b
        .Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, 40).Size(400, 120).Sprite(skin).Button()
        .Child("Icon", i => i.Anchor(0, 0.5f).Pos(60, 6).Size(70, 70).Image(RewardArt.Get(icon)))
        .Child("Label", t => t.Anchor(0.5f, 0.5f).Pos(20, 6).Size(200, 64).Text(label, 42, outline: dark))
        .Child("Count", t => t.Anchor(1, 0.5f).Pos(-60, 6).Size(90, 50).Text("2/2", 32, outline: dark));

    private static void BindDeals(Node deals)
    {
        var d = deals.AddComponent<UIShopDailyDeals>();
        d.refreshVideoBtn = deals.Find("RefreshVideoBtn")!.GetComponent<UIButton>();
        d.refreshGoldBtn = deals.Find("RefreshGoldBtn")!.GetComponent<UIButton>();
        d.firstRewardBtn = deals.Find("FirstReward")!.GetComponent<UIButton>();
        // Names count from 1 and the list from 0, so Deal1 is entry 0 and Deal5 entry 4. The order
        // of the list is the order of the cards on screen.
        for (int i = 1; i <= 5; i++) d.buttonRewardGroup.Add(deals.Find("Deal" + i)!.GetComponent<UIShopDailyDealRewardController>()!);
    }

    private static void GoldOffers(UIBuilder b)
    {
        b.Top(0, -1880, 1040, 540);
        ShopTemplateParts.Section(b, "Gold");
        string[] names = { "Gold Pile", "Gold Sack", "Gold Chest" };
        for (int i = 0; i < 3; i++)
        {
            int k = i;
            // The chests use the names RewardBtn1 and RewardBtn2 as well; they don't clash,
            // because each section has its own parent node and ShopPanel finds the buttons by key.
            b.Child("RewardBtn" + (k + 1), c =>
            {
                // The cards stand at x -340, 0 and 340 for k 0, 1 and 2. The key chosen for each k
                // must keep the order in which RefreshGold reads the offers, or a card would show
                // and sell another card's row.
                c.Top(-340 + 340 * k, -70, 300, 420).Card(names[k], Gold, RewardArt.Get("UI/Shop/ui_shop_deal_bg_gold"))
                    .Key(k == 0 ? ShopPanel.Keys.freeGoldButton : k == 1 ? ShopPanel.Keys.goldCenterButton : ShopPanel.Keys.goldRightButton)
                    .Child("Pack", p => p.Anchor(0.5f, 0.5f).Pos(0, 30).Size(210, 210).Image(RewardArt.Get("UI/Shop/ui_shop_gold_pack_" + (k + 1))))
                    .Child("GetCount", x => x.Anchor(1, 0).Pivot(1, 0).Pos(-30, 78).Size(240, 56).Text("0", 40, align: Alignment.Right))
                    .LockVeil();
                // Only the first card has two prices in the same place, video and diamonds, and
                // RefreshGold shows one and hides the other. The diamond price is a child of
                // "Diamond", so it disappears with its icon and its path "Diamond/Count" stays
                // apart from the video form's "Count". The other cards have one "Price" label,
                // filled from their row.
                if (k == 0)
                    c.PricePill("PriceBg", UISkin.ButtonSecondary)
                        .Child("logo", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-70, 34).Size(64, 64).Image(RewardArt.Get(RewardArt.Video)))
                        .Child("Count", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(30, 34).Size(150, 64).Text("Free", 42, outline: ShopTemplateParts.SecondaryDark))
                        .PricePill("DiamondBK", UISkin.ButtonPrimary)
                        .Child("Diamond", d => d.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-70, 34).Size(60, 60).Image(RewardArt.Get(RewardArt.IconDiamond))
                            .Child("Count", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(80, 0).Size(150, 64).Text("100", 42, align: Alignment.Left, outline: ShopTemplateParts.PrimaryDark)));
                else
                    c.PricePill("PriceBg", UISkin.ButtonPrimary)
                        .Child("PriceIcon", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-70, 34).Size(60, 60).Image(RewardArt.Get(RewardArt.IconDiamond)))
                        .Child("Price", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(30, 34).Size(150, 64).Text("0", 42, outline: ShopTemplateParts.PrimaryDark));
            });
        }
    }
}
