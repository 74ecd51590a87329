/*
 * Builds the quest screen's node tree and wires it up in two passes. Nested Child calls first
 * create the frame, tab bar, tabs, red points and popup, and tag nodes with QuestPanel's keys;
 * Build then finds the finished nodes by path and fills the fields of the row templates, tab
 * selector and scroll views. The second pass depends on names given in the first, so a node name
 * and its path must change together. Tabs and red points start inactive, and QuestPanel switches
 * them on.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using K = Blockbound.Game.Screens.Quests.QuestPanel.Keys;

namespace Blockbound.Game.Screens.Quests;

/// <summary>The quest screen's template: the panel with its tab bar, the three scrolling tabs with their row templates, the red points and the popup.</summary>
public static class QuestPanelTemplate
{
    /// <summary>
    /// Shared by the row and the scroll content that holds it, so the two stay equally wide.
    /// </summary>
    public const float RowWidth = 900;
    /// <summary>
    /// Leaves 20 units above and below the 150-unit reward box, which is centred vertically.
    /// </summary>
    public const float RowHeight = 190;
    public const float TabY = -170;
    /// <summary>
    /// Height difference between the selector's two marker nodes: StartPos sits at 10 and EndPos at
    /// 10 + 14 = 24.
    /// </summary>
    public const float TabRaise = 14;

    /// <summary>
    /// Only the daily row template gets a key, because QuestPanel spawns those rows itself. The
    /// weekly and achievement templates reach their controllers through the item field instead.
    /// </summary>
    public static void Build(UIBuilder root)
    {
        root.Stretch().Image(null, RewardArt.Veil with { A = 0.74f }).Group()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Pos(0, -10).Size(1000, 1360)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 40).Size(640, 160).Image(RewardArt.Get(RewardArt.Ribbon))
                    .Child("Title", t => t.Stretch(0, 30, 0, 0).Text("Quests", 64, outline: Color.FromHex("#8A4A00"))))
                .Child("BtnGroup", TabBar)
                .Child("DailyQuest", t => Tab(t, "Daily quests start over every day", r => r.With<DailyQuestItemController>().Key(K.dailyQuestTemplate)).Key(K.dailyTab))
                .Child("WeeklyQuest", t => Tab(t, "Weekly quests start over every Monday", r => r.With<WeeklyQuestItemController>()).With<UIWeeklyQuestController>().Key(K.weeklyTab))
                .Child("Achievement", t => Tab(t, "Claimed achievements leave the list", r => r.With<AchievementItem>()).With<UIAchievementController>().Key(K.achievementTab))
                .Child("DailyPoint", p => RedPoint(p, -300).Key(K.dailyRedPoint))
                .Child("WeeklyPoint", p => RedPoint(p, 0).Key(K.weeklyRedPoint))
                .Child("AchievementPoint", p => RedPoint(p, 300).Key(K.achievementRedPoint))
                .Child("Close", x => x.Anchor(1, 1).Pos(-10, -10).Size(100, 100).Image(QuestArt.Get(QuestArt.Close)).Button().Key(K.closeButton)))
            .Child("RewardPanel", r =>
            {
                RewardTemplates.RewardPanel<RewardController>(r, "Quest reward");
                // Keyed on the popup's root, where the RewardController read by OnPanelCreate is
                // expected.
                r.Key(K.rewardPopup);
            });
        // The lookups from here on assert that their nodes exist, so they have to follow the whole
        // chain above, and a misspelt name fails while the screen is being built.
        var n = root.Node;
        // The returned row is dropped here because the key already leads the panel to it; the next
        // two lines store theirs.
        Bind(n.Find(QuestPanel.DailyRowPath)!.GetComponent<DailyQuestItemController>()!);
        n.Find("Content/WeeklyQuest")!.GetComponent<UIWeeklyQuestController>()!.item = Bind(n.Find(QuestPanel.WeeklyRowPath)!.GetComponent<WeeklyQuestItemController>()!);
        n.Find("Content/Achievement")!.GetComponent<UIAchievementController>()!.item = Bind(n.Find(QuestPanel.AchievementRowPath)!.GetComponent<AchievementItem>()!);
        var bar = n.Find(QuestPanel.BtnGroupPath)!;
        var selector = bar.GetComponent<UIDailyCheckButtonChangeController>()!;
        // StartPos and EndPos have no image; the selector is handed just their rectangles.
        selector.startPos = (UIRect)bar.Find("StartPos")!.Transform;
        selector.endPos = (UIRect)bar.Find("EndPos")!.Transform;
        // The button nodes are named with the same constants that SelectTab switches on, so one
        // constant ties together node, button and case.
        selector.dailyBtn = bar.Find(UIDailyCheckButtonChangeController.DailyBtn)!.GetComponent<UIButton>();
        selector.weeklyBtn = bar.Find(UIDailyCheckButtonChangeController.WeeklyBtn)!.GetComponent<UIButton>();
        selector.achievementBtn = bar.Find(UIDailyCheckButtonChangeController.AchievementBtn)!.GetComponent<UIButton>();
        // These are the Child names under Content. A further tab has to be listed here too, or its
        // scroll view is left without a viewport and content.
        foreach (var tab in new[] { "DailyQuest", "WeeklyQuest", "Achievement" })
        {
            var scroll = n.Find("Content/" + tab + "/Scroll View")!;
            var view = scroll.GetComponent<UIScrollView>()!;
            // Set at this point because both nodes are descendants of the scroll view, created
            // after the component was added to it.
            view.Viewport = (UIRect)scroll.Find("Viewport")!.Transform;
            view.Content = (UIRect)scroll.Find("Viewport/Content")!.Transform;
        }
    }

    /// <summary>
    /// Tabs are centred at -300, 0 and 300 and are 290 wide, which leaves gaps of 10. The red
    /// points repeat these offsets in Build, so move both together.
    /// </summary>
    private static void TabBar(UIBuilder b)
    {
        b.Top(0, -150, 940, 130).With<UIDailyCheckButtonChangeController>().Key(K.tabSelector)
            .Child("Bar", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 0).Size(960, 22).Sprite(UISkin.BarTrack))
            .Child("StartPos", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 10).Size(10, 10))
            .Child("EndPos", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 10 + TabRaise).Size(10, 10))
            .Child(UIDailyCheckButtonChangeController.DailyBtn, x => TabButton(x, -300, "Daily"))
            .Child(UIDailyCheckButtonChangeController.WeeklyBtn, x => TabButton(x, 0, "Weekly"))
            .Child(UIDailyCheckButtonChangeController.AchievementBtn, x => TabButton(x, 300, "Achievements"));
    }

    /// <summary>
    /// The active picture covers the whole button, so its RaycastTarget is off to let clicks
    /// through to the button. Titles over 8 characters get the smaller font: "Achievements" has 12
    /// and uses 30, "Weekly" has 6 and uses 42.
    /// </summary>
    private static void TabButton(UIBuilder b, float x, string title) =>
        b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, 10).Size(290, 110).Image(QuestArt.Get(QuestArt.TabNormal)).Button()
            .Child(UIDailyCheckButtonChangeController.Active, a => a.Stretch().Image(QuestArt.Get(QuestArt.TabActive)).With<UIImage>(i => i.RaycastTarget = false).Inactive())
            .Child("Text", t => t.Stretch(0, 10, 0, 0).Text(title, title.Length > 8 ? 30 : 42));

    /// <summary>
    /// Takes the tab's centre and shifts right by 138, just inside the half width of 145, so the
    /// badge sits at the tab's edge: 300 becomes 438 against an edge at 445. It hangs on Content
    /// rather than on the tab button.
    /// </summary>
    private static UIBuilder RedPoint(UIBuilder b, float x) =>
        b.Anchor(0.5f, 1).Pos(x + 138, -150).Size(50, 50).Image(QuestArt.Get(QuestArt.RedBadge)).Inactive()
            .Child("Mark", m => m.Stretch(0, 4, 0, 0).Label("!", 36, Color.White, Alignment.Center, bold: true));

    /// <summary>
    /// The scroll view is inset by 60 to clear the 48-unit hint. Its content starts with no height
    /// and is fitted to its rows: three rows need 3 × 190, plus 2 × 18 spacing and 40 padding, or
    /// 646. Row adds the shared nodes first, then the caller's action puts its own row component on
    /// the same node.
    /// </summary>
    private static UIBuilder Tab(UIBuilder b, string hint, Action<UIBuilder> row) =>
        b.Stretch(40, 40, 40, 300).Inactive()
            .Child("Hint", h => h.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, 0).Size(900, 48).Label(hint, 32, RewardArt.Subtitle))
            .Child("Scroll View", s => s.Stretch(0, 0, 0, 60).Image(null, new Color(0, 0, 0, 0)).Mask(showGraphic: false)
                .With<UIScrollView>(v => { v.Vertical = true; v.Horizontal = false; })
                .Child("Viewport", v => v.Stretch()
                    .Child("Content", c => c.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(RowWidth, 0)
                        .With<UIColumnLayout>(l => { l.Spacing = 18; l.ChildAlignment = Alignment.Top; l.Padding = new UIPadding(0, 0, 10, 30); })
                        .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize)
                        .Child("ItemController", r => { Row(r); row(r); }))));

    /// <summary>One row: the background, the name and progress, the reward (an item icon or the shard card) and the three state widgets.</summary>
    private static void Row(UIBuilder b)
    {
        // The unfinished button, claim button and check mark overlap on the right, as do icon and
        // card on the left, because QuestRowBase.Draw shows one of each group. The unfinished
        // button uses the green art and turns grey only through the material Draw gives it. Draw
        // also replaces the "×0" and "0/0" texts.
        b.Size(RowWidth, RowHeight).Inactive()
            .Child("BK", x => x.Stretch().Image(QuestArt.Get(QuestArt.Row)))
            .Child("Reward", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(24, 0).Size(150, 150)
                .Child("Icon", i => i.Stretch().Image(null))
                .Child("Card", i => i.Stretch().Image(QuestArt.Get(QuestArt.ShardCard)))
                .Child("Count", t => t.Anchor(1, 0).Pivot(1, 0).Pos(-6, 2).Size(150, 44).Label("×0", 34, Color.White, Alignment.Right, bold: true).Outline(QuestArt.Ink, 4)))
            .Child("Name", x => x.Anchor(0, 1).Pivot(0, 1).Pos(200, -26).Size(460, 60).Label("", 36, Color.White, Alignment.Left, bold: true).Outline(QuestArt.Ink, 4))
            .Child("Progress", x => x.Anchor(0, 0).Pivot(0, 0).Pos(200, 34).Size(440, 50).Label("0/0", 36, RewardArt.Subtitle, Alignment.Left, bold: true))
            .Child("UnFinishBtn", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-24, 0).Size(210, 96).Image(QuestArt.Get(QuestArt.ButtonGreen)).Button()
                .Child("Text", t => t.Stretch(0, 8, 0, 0).Text("Go on", 36)))
            .Child("ClaimBtn", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-24, 0).Size(210, 96).Image(QuestArt.Get(QuestArt.ButtonGreen)).Button()
                .Child("Text", t => t.Stretch(0, 8, 0, 0).Text("Claim", 38, outline: QuestArt.GreenDark)))
            .Child("FinishLogo", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-60, 0).Size(130, 130).Image(QuestArt.Get(QuestArt.Check)));
    }

    /// <summary>
    /// Fills the fields shared by all three row types, so it must follow Row's node names. It has
    /// to run before the row wakes, since OnWake hooks the claim click only if claimBtn is already
    /// set.
    /// </summary>
    private static T Bind<T>(T row) where T : QuestRowBase
    {
        // A missing node throws in the lookups below, but a node without the expected component
        // just leaves its field null, and Draw then skips that part.
        var n = row.Node;
        row.questNameText = n.Find("Name")!.GetComponent<UILabel>();
        row.countText = n.Find("Progress")!.GetComponent<UILabel>();
        row.iconCountText = n.Find("Reward/Count")!.GetComponent<UILabel>();
        row.claimBtn = n.Find("ClaimBtn")!.GetComponent<UIButton>();
        row.unFinishBtn = n.Find("UnFinishBtn")!.GetComponent<UIButton>();
        row.iconImage = n.Find("Reward/Icon")!.GetComponent<UIImage>();
        row.finishLogoImage = n.Find("FinishLogo")!.GetComponent<UIImage>();
        row.bkImage = n.Find("BK")!.GetComponent<UIImage>();
        row.cardElement = n.Find("Reward/Card")!.GetComponent<UIImage>();
        // Handed back so that Build can bind a row and store it in a controller's item in one
        // statement.
        return row;
    }
}
