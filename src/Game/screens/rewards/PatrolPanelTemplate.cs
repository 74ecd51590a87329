/*
 * Lays out the patrol screen as one node tree and tags with PatrolPanel.Keys the nodes that
 * PatrolPanel fetches in OnPanelCreate. Build makes the tree first and then joins the pile's
 * scroll view to its viewport and content, which it finds by path. Rate makes the three hourly
 * rate boxes. The texts set here are only starting values where a key lets the panel overwrite
 * them. PatrolPanel also finds "BodyState" and "ADState" by name under the quick patrol button, so
 * those names are part of the contract as much as the keys are.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>The patrol screen's template: the scrolling road scene (drawn at one unit per pixel, so its 2160 period is the loop's travel), the hourly rates, the pile, the quick patrol and claim buttons, and the popup.</summary>
public static class PatrolPanelTemplate
{
    public static void Build(UIBuilder root)
    {
        // The tree has to be complete first, because the lookups below assume that their nodes
        // exist and throw otherwise.
        BuildTree(root);
        // The pile scrolls sideways when it is longer than its box.
        var viewport = root.Node.Find("Content/Center/ItemGroup/Viewport")!;
        // The scroll view sits on the viewport node itself, so that node serves as its own window,
        // and its child "Content" is the part that moves.
        var scroll = viewport.GetComponent<UIScrollView>()!;
        scroll.Viewport = (UIRect)viewport.Transform;
        scroll.Content = (UIRect)viewport.Find("Content")!.Transform;
    }

    /// <summary>
    /// Content is 1460 high and is filled from the top: scene 40 to 560, rates 590 to 690, pile 720
    /// to 1120, count 1150 to 1200. The two buttons are placed from the bottom edge and take 1240
    /// to 1390, so making an upper block taller means moving those below it.
    /// </summary>
    private static void BuildTree(UIBuilder root)
    {
        // The strip's pivot of 40/720 puts its lowest 40 units below the mask, so the 520 high
        // window shows heights 40 to 560 of the picture. The pile's icon template is an inactive
        // child of the same group that receives its copies, so it must stay inactive or it would
        // show as an extra reward. BodyState and ADState share one spot on the button and start
        // with only BodyState on, as the panel shows one of them at a time.
        root.Stretch().Image(null, RewardArt.Veil with { A = 0.74f })
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Pos(0, -20).Size(1000, 1460)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("Mask", m => m.Top(0, -40, 920, 520).Image(null, Color.FromHex("#0E1626")).Mask()
                    .Child("BK", bk => bk.Anchor(0, 0).Pivot(0, 40f / 720f).Pos(0, 0).Size(3240, 720).Image(RewardArt.Get(RewardArt.PatrolStrip)).Key(PatrolPanel.Keys.backgroundImage))
                    .Child("Frame", f => f.Stretch(-4, -4, -4, -4).Sprite(UISkin.PanelShadow, new Color(1, 1, 1, 0.35f))))
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 40).Size(600, 150).Image(RewardArt.Get(RewardArt.Ribbon))
                    .Child("Title", t => t.Stretch(0, 28, 0, 0).Text("Patrol", 64, outline: Color.FromHex("#8A4A00"))))
                .Child("Close", x => x.Anchor(1, 1).Pos(-10, -10).Size(100, 100).Image(RewardArt.Get("UI/UIElement/ui_button_close")).Button().Key(PatrolPanel.Keys.closeButton))
                .Child("Top", t => t.Top(0, -590, 920, 100)
                    .Child("GoldItem", g => Rate(g, -310, RewardArt.IconGold, PatrolPanel.Keys.goldRateText))
                    .Child("DiamondItem", g => Rate(g, 0, RewardArt.IconDiamond, PatrolPanel.Keys.diamondRateText))
                    .Child("CardItem", g => Rate(g, 310, "Items/Icons/ui_shop_common_fragment", PatrolPanel.Keys.shardRateText)))
                .Child("Center", m => m.Top(0, -720, 920, 400)
                    .Child("PatrolTimeText", t => t.Top(0, 0, 900, 60).Label("Patrol time: 0h 0m 0s", 40, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 4).Key(PatrolPanel.Keys.patrolTimeText))
                    .Child("Hint", t => t.Top(0, -64, 900, 44).Label("Rewards gathered so far", 30, RewardArt.Subtitle))
                    .Child("ItemGroup", g => g.Top(0, -120, 900, 260).Sprite(UISkin.BarTrack, new Color(1, 1, 1, 0.6f))
                        .Child("Viewport", v => v.Stretch(16, 16, 16, 16).Mask(showGraphic: false).Image(null, new Color(0, 0, 0, 0))
                            .With<UIScrollView>(sv => { sv.Horizontal = true; sv.Vertical = false; })
                            .Child("Content", cc => cc.Anchor(0, 0.5f).Size(0, 228).Fit(UIFitMode.PreferredSize, UIFitMode.Unconstrained)
                                .With<UIRowLayout>(l => { l.Spacing = 20; l.ChildAlignment = Alignment.Left; l.Padding = new UIPadding(10, 10, 0, 0); })
                                .Child("ItemIcon", i => RewardTemplates.ItemCard(i.Inactive(), 170, withName: false).Key(PatrolPanel.Keys.rewardIconTemplate))
                                .Key(PatrolPanel.Keys.rewardIconGroup)))))
                .Child("PatrolCount", t => t.Top(0, -1150, 900, 50).Label("Quick patrol frequency: 0/0", 34, Color.White, Alignment.Center, bold: true).Key(PatrolPanel.Keys.quickPatrolCountText))
                .Child("QuickPatrolBtn", q => q.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(-230, 70).Size(400, 150).Sprite(UISkin.ButtonSecondary).Button().Key(PatrolPanel.Keys.quickPatrolButton)
                    .Child("Label", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -14).Size(380, 60).Text("Quick Patrol", 42, outline: ShopTemplateParts.SecondaryDark))
                    .Child("BodyState", s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 26).Size(300, 60)
                        .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(-40, 0).Size(56, 56).Image(RewardArt.Get(RewardArt.IconEnergy)))
                        .Child("Count", t => t.Anchor(0.5f, 0.5f).Pos(30, 0).Size(120, 56).Text("5", 40, outline: ShopTemplateParts.SecondaryDark)))
                    .Child("ADState", s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 26).Size(300, 60).Inactive()
                        .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(-90, 0).Size(56, 56).Image(RewardArt.Get(RewardArt.Video)))
                        .Child("Energy", i => i.Anchor(0.5f, 0.5f).Pos(-20, 0).Size(56, 56).Image(RewardArt.Get(RewardArt.IconEnergy)))
                        .Child("Count", t => t.Anchor(0.5f, 0.5f).Pos(50, 0).Size(120, 56).Text("5", 40, outline: ShopTemplateParts.SecondaryDark))))
                .Child("ClaimBtn", q => q.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(230, 70).Size(400, 150).Sprite(UISkin.ButtonPrimary).Button().Key(PatrolPanel.Keys.claimButton)
                    .Child("Label", t => t.Stretch(0, 16, 0, 0).Text("Claim", 52, outline: ShopTemplateParts.PrimaryDark))))
            .Child("RewardPanel", r =>
            {
                // The popup lies under the screen's root, so hiding the screen disables it too,
                // and that is what makes RewardController run a grant still waiting.
                RewardTemplates.RewardPanel<RewardController>(r, "Your heroes are back from patrol!");
                // The key goes on the node that carries the RewardController, since PatrolPanel
                // fetches that component through it.
                r.Key(PatrolPanel.Keys.rewardPopup);
            });
    }

    /// <summary>
    /// One rate box; the caller passes the key, so each box needs its own for the panel to reach
    /// its label. Boxes are 280 wide and stand 310 apart, which leaves gaps of 30 and puts the
    /// outer edges at 450 of the row's half width of 460.
    /// </summary>
    private static void Rate(UIBuilder b, float x, string icon, UIKey<UILabel> rate) => b
        .Anchor(0.5f, 0.5f).Pos(x, 0).Size(280, 90).Sprite(UISkin.BarTrack)
        .Child("Icon", i => i.Anchor(0, 0.5f).Pos(10, 0).Size(90, 90).Image(RewardArt.Get(icon)))
        .Child("Time", t => t.Stretch(90, 0, 10, 0).Label("0/h", 38, Color.White, Alignment.Center, bold: true).Key(rate));
}
