/*
 * Builds the node tree of the purchase confirmation dialog and attaches the component that drives
 * it. Build first declares the tree through the builder, then adds UIShopBuyMakeSure to the root
 * node and fills its fields by looking the children up by path, so the paths in the second half
 * must match the names in the first. Info and ChestGroup cover the same area and only ChestGroup
 * starts inactive, so the dialog comes up in its item form. ShopPanelTemplate calls Build and
 * binds the returned builder to the key that ShopPanel reads.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>The shop's confirmation dialog "MakeSure": the item (or the chest), a shard's progress, and the price on the purchase button.</summary>
internal static class ShopConfirmTemplate
{
    public static UIBuilder Build(UIBuilder b)
    {
        // The root itself stays active here; ShopPanel closes the dialog when it is created. Empty
        // images, "0" and "0/0" are only starting content, and the nodes that carry them are
        // handed to the component below.
        b.Stretch().Image(null, RewardArt.Veil with { A = 0.74f })
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(800, 820)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 10).Size(600, 150).Image(RewardArt.Get(RewardArt.RibbonBlue))
                    .Child("Title", t => t.Stretch(0, 28, 0, 0).Text("Confirm", 60, outline: ShopTemplateParts.SecondaryDark)))
                .Child("Close", x => x.Anchor(1, 1).Pos(-20, -20).Size(96, 96).Image(RewardArt.Get("UI/UIElement/ui_button_close")).Button())
                .Child("Info", i => i.Stretch(0, 200, 0, 150)
                    .Child("Frame", f => f.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(220, 220).Sprite(UISkin.Tile, Color.FromHex("#A66CFF"))
                        .Child("Icon", ic => ic.Stretch(24, 24, 24, 20).Image(null))
                        .Child("Count", x => x.Anchor(1, 0).Pivot(1, 0).Pos(-12, 4).Size(200, 56).Text("0", 40, align: Alignment.Right)))
                    .Child("Name", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -245).Size(700, 60).Text("", 44))
                    .Child("Progress", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -325).Size(520, 46).Sprite(UISkin.BarTrack)
                        .Child("Fill", f => f.Stretch(4, 4, 4, 4).Sprite(UISkin.BarFill).With<UIImage>(img => { img.Type = UIImageType.Filled; img.FillMethod = UIFillMethod.Horizontal; }))
                        .Child("Text", x => x.Stretch().Label("0/0", 30, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3))
                        .Child("Up", u => u.Anchor(1, 0.5f).Pos(40, 0).Size(64, 64).Image(RewardArt.Get("UI/UIElement/ui_badge_up")))))
                .Child("ChestGroup", g => g.Stretch(0, 200, 0, 150).Inactive()
                    .Child("Chest", ch => ch.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, 0).Size(300, 300).Image(RewardArt.Get("UI/Shop/ui_shop_chest_3")))
                    .Child("Text", x => x.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -320).Size(700, 56).Label("Open the chest?", 36, RewardArt.Subtitle)))
                .Child("Purchase", p => p.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 50).Size(380, 120).Sprite(UISkin.ButtonPrimary).Button()
                    .Child("Logo", i => i.Anchor(0.5f, 0.5f).Pos(-80, 6).Size(72, 72).Image(null))
                    .Child("Count", x => x.Anchor(0.5f, 0.5f).Pos(40, 6).Size(200, 70).Text("0", 48, outline: ShopTemplateParts.PrimaryDark))));
        // The tree must be complete before this point, because Find only sees nodes that exist. A
        // renamed child makes the GetComponent call on its line throw while the shop is being
        // built.
        var n = b.Node;
        var d = n.AddComponent<UIShopBuyMakeSure>();
        d.closeBtn = n.Find("Content/Close")!.GetComponent<UIButton>();
        d.purchaseBtn = n.Find("Content/Purchase")!.GetComponent<UIButton>();
        d.nameText = n.Find("Content/Info/Name")!.GetComponent<UILabel>();
        d.iconImage = n.Find("Content/Info/Frame/Icon")!.GetComponent<UIImage>();
        d.itemCountText = n.Find("Content/Info/Frame/Count")!.GetComponent<UILabel>();
        d.upgradeLogoObj = n.Find("Content/Info/Progress/Up");
        d.consumeCountText = n.Find("Content/Purchase/Count")!.GetComponent<UILabel>();
        d.fillImagae = n.Find("Content/Info/Progress/Fill")!.GetComponent<UIImage>();
        d.processText = n.Find("Content/Info/Progress/Text")!.GetComponent<UILabel>();
        // The two groups are kept as nodes, with no component lookup after Find, so a wrong path
        // here would leave null instead of throwing on the spot.
        d.infoGroup = n.Find("Content/Info");
        d.chestGroup = n.Find("Content/ChestGroup");
        d.consumeLogoImage = n.Find("Content/Purchase/Logo")!.GetComponent<UIImage>();
        // The price logo was built without an image, so the component receives both currency
        // sprites along with it.
        d.diamondSpr = RewardArt.Get(RewardArt.IconDiamond);
        d.goldSpr = RewardArt.Get(RewardArt.IconGold);
        return b;
    }
}
