/*
 * Builds the check-in screen's node tree and binds its parts to the panel's keys. Build lays out
 * the frame, the close button, seven day cells and the reward popup; DayCell makes one cell, then
 * adds a DailyCheckItemController and points its fields at the nodes just built. Names and keys
 * tie this to the other classes: the panel finds its cells, button and popup by key, and its
 * content by name. State marks start inactive, and the controller's Init switches them.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>The check-in's template: six day cells in two rows, the large seventh day with its chest, the close button and the popup.</summary>
public static class DailyCheckPanelTemplate
{
    public static void Build(UIBuilder root)
    {
            // PlayShowTweens looks for a group on the root and a child named Content; if either is
            // missing, its part of the opening animation is skipped.
            root.Stretch().Image(null, RewardArt.Veil with { A = 0.74f }).Group()
                .Child("Content", c =>
                {
                    c.Anchor(0.5f, 0.5f).Pos(0, -20).Size(1000, 1400)
                        .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                        .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                        .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 40).Size(700, 160).Image(RewardArt.Get(RewardArt.Ribbon))
                            .Child("Title", t => t.Stretch(0, 30, 0, 0).Text("Daily Check-in", 60, outline: Color.FromHex("#8A4A00"))))
                        .Child("Subtitle", s => s.Top(0, -120, 900, 50).Label("Come back every day for more rewards!", 34, RewardArt.Subtitle))
                        .Child("Close", x => x.Anchor(1, 1).Pos(-10, -10).Size(100, 100).Image(RewardArt.Get("UI/UIElement/ui_button_close")).Button().Key(DailyCheckPanel.Keys.closeButton));
                    for (int i = 0; i < 6; i++)
                    {
                        // A for loop shares one i among its lambdas, so a copy keeps this cell's
                        // own number whenever the lambda runs.
                        int k = i;
                        // Three columns 310 apart and two rows 400 apart: k = 4 gives column 1,
                        // row 1, so x = 0 and y = -600, for day 5. The first cell's name has no
                        // number, to match its key.
                        c.Child(k == 0 ? "DayItem" : "DayItem" + k, cell => DayCell(cell.Top(-310 + 310 * (k % 3), -200 - 400 * (k / 3), 290, 370), big: false).Key(DailyCheckPanel.Keys.Days[k]));
                    }
                    c.Child("DayItem6", cell => DayCell(cell.Top(0, -1000, 920, 360), big: true).Key(DailyCheckPanel.Keys.DayItem6));
                })
                .Child("RewardPanel", r =>
                {
                    RewardTemplates.RewardPanel<RewardController>(r, "Daily reward");
                    r.Key(DailyCheckPanel.Keys.rewardPopup);
                });
    }

    /// <summary>
    /// Returns the builder so that the caller can chain Key onto the finished cell, controller
    /// included.
    /// </summary>
    private static UIBuilder DayCell(UIBuilder b, bool big)
    {
        // The whole cell is the button. The claimable frame reaches 22 past each edge, and turns
        // to translucent gold when its image is missing.
        b.Sprite(UISkin.Panel).Button()
            .Child("Claimable", g => g.Stretch(-22, -22, -22, -22).Image(RewardArt.Get(RewardArt.DayClaimable), RewardArt.Get(RewardArt.DayClaimable) == null ? UISkin.Gold with { A = 0.4f } : Color.White).Inactive());
        if (big) b.Child("Chest", ch => ch.Anchor(0, 0.5f).Pos(30, -10).Size(300, 300).Image(RewardArt.Get(RewardArt.DaySevenChest)));
        // In the large cell the title and rewards move 170 to the right, leaving the left side to
        // the chest. Item stays inactive as the pattern for Init's copies, which switches on the
        // copies alone.
        b.Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(big ? 170 : 0, -14).Size(280, 56).Text("Day 1", 40))
            .Child("Items", i => i.Anchor(0.5f, 0.5f).Pos(big ? 170 : 0, -20).Size(big ? 560 : 270, 200)
                .With<UIRowLayout>(l => { l.Spacing = big ? 20 : 8; l.ChildAlignment = Alignment.Center; })
                .Child("Item", it => it.Size(big ? 170 : 120, 200).Inactive()
                    .Child("Icon", ic => ic.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(big ? 150 : 116, big ? 150 : 116).Image(null))
                    .Child("Count", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 4).Size(180, 50).Text("×0", big ? 40 : 34))))
            .Child("Waiting", w => w.Stretch(6, 6, 6, 6).Image(RewardArt.Get(RewardArt.DayWaiting), new Color(1, 1, 1, 0.85f)).Inactive())
            .Child("Got", g => g.Stretch().Inactive()
                .Child("Veil", v => v.Stretch(6, 6, 6, 6).Image(RewardArt.Get(RewardArt.DayClaimed), new Color(1, 1, 1, 0.9f)))
                .Child("Stamp", s => s.Anchor(0.5f, 0.5f).Pos(0, -10).Size(big ? 220 : 170, big ? 220 : 170).Image(RewardArt.Get(RewardArt.DayStamp) ?? RewardArt.Get(RewardArt.Check))))
            .Child("Point", p => p.Anchor(1, 1).Pos(-6, -6).Size(50, 50).Image(RewardArt.Get(RewardArt.RedBadge)).Inactive()
                .Child("Mark", m => m.Stretch(0, 4, 0, 0).Label("!", 34, Color.White, Alignment.Center, bold: true)));
        // Looked up after the children exist, by the names given above. Renaming Items, Item or
        // Title makes the build throw here, while a missing Got, Point, Claimable or Waiting
        // leaves a null field that Init passes over.
        var n = b.Node;
        var cell = n.AddComponent<DailyCheckItemController>();
        cell.item = n.Find("Items/Item")!.Transform;
        // Copies go under the same node as the pattern, so the row layout there spaces them.
        cell.itemParent = n.Find("Items")!.Transform;
        cell.titleName = n.Find("Title")!.GetComponent<UILabel>();
        cell.currentButton = n.GetComponent<UIButton>();
        cell.getStateGameobject = n.Find("Got");
        cell.pointLogo = n.Find("Point");
        cell.claimableFrame = n.Find("Claimable");
        cell.waitingVeil = n.Find("Waiting");
        return b;
    }
}
