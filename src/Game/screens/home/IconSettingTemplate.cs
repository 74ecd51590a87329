/*
 * Builds the profile view's node tree and wires it to an IconSettingController. The root starts
 * inactive and is shown by the controller's ShowPanel. Build first lays out the children by name,
 * with Tab and Cell filling in the repeated parts, then finds them again by path and hands them to
 * the controller's fields. The names in the tree and the paths below must therefore change
 * together.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>The avatar view: the preview with the nickname and its pencil, the chapter, two tabs on the side, the grid of cells and the use button.</summary>
public static class IconSettingTemplate
{
    /// <summary>
    /// Four cells and three gaps of 20 take 4 x 170 + 3 x 20 = 740 of the grid's 760 width; a fifth
    /// would need 930.
    /// </summary>
    public const float CellSize = 170;

    /// <summary>
    /// A path that finds no node throws here, while a node without the wanted component leaves a
    /// null field, which the controller mostly skips without a message.
    /// </summary>
    public static void Build(UIBuilder b)
    {
        b.Stretch().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.78f)).Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(940, 1500).Image(Get(PanelArt), Color.White)
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 30).Size(620, 140).Image(Get(RibbonBlue))
                    .Child("Title", t => t.Stretch(0, 26, 0, 0).Label("Profile", 60, Color.White, Alignment.Center, bold: true).Outline(Outline, 4)))
                .Child("CloseBtn", x => x.Anchor(1, 1).Pos(-20, -20).Size(100, 100).Image(Get(Close)).Button())
                .Child("Preview", p => p.Anchor(0, 1).Pivot(0, 1).Pos(60, -150).Size(220, 220)
                    .Child("Icon", i => i.Stretch(18, 18, 18, 18).Image(null))
                    .Child("Frame", i => i.Stretch().Image(null)))
                .Child("Name", n => n.Anchor(0, 1).Pivot(0, 1).Pos(310, -170).Size(470, 90).Image(null, new Color(0.08f, 0.12f, 0.22f, 0.8f))
                    .Child("Text", t => t.Stretch(20, 0, 20, 0).Label("", 44, Color.White, Alignment.Left, bold: true))
                    .With<UITextInput>())
                .Child("Pencil", p => p.Anchor(0, 1).Pivot(0, 1).Pos(800, -170).Size(90, 90).Image(Get(Pencil)).Button())
                .Child("Chapter", t => t.Anchor(0, 1).Pivot(0, 1).Pos(310, -280).Size(560, 60).Label("", 36, Subtitle, Alignment.Left))
                .Child("StartPoint", s => s.Anchor(0, 1).Pos(0, -470).Size(10, 10))
                .Child("EndPoint", s => s.Anchor(0, 1).Pos(0, -490).Size(10, 10))
                .Child("AvatarTab", t => Tab(t, -230, "Avatars"))
                .Child("FrameTab", t => Tab(t, 230, "Frames"))
                .Child("Grid", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -610).Size(760, 540)
                    .With<UIGridLayout>(l => { l.CellSize = new System.Numerics.Vector2(CellSize, CellSize); l.GridSpacing = new System.Numerics.Vector2(20, 20); })
                    .Child("Cell", Cell))
                .Child("Hint", t => t.Anchor(0.5f, 0).Pos(0, 210).Size(800, 60).Label("", 40, UISkin.Gold, Alignment.Center, bold: true))
                .Child("UseBtn", u => u.Anchor(0.5f, 0).Pos(0, 100).Size(360, 130).Image(Get(ButtonGreen)).Button().Inactive()
                    .Child("Text", t => t.Stretch().Label("Use", 52, Color.White, Alignment.Center, bold: true).Outline(Outline, 3))));
        var n = b.Node;
        var input = n.Find("Content/Name")!.GetComponent<UITextInput>()!;
        // The input shows its text through a separate child label, so the two are linked by hand.
        input.TextLabel = n.Find("Content/Name/Text")!.GetComponent<UILabel>();
        // The controller's OnWake subscribes to whatever these fields hold, so all of them have to
        // be filled before it runs.
        var view = n.AddComponent<IconSettingController>();
        view.closeBtn = n.Find("Content/CloseBtn")!.GetComponent<UIButton>();
        view.currentChapter = n.Find("Content/Chapter")!.GetComponent<UILabel>();
        view.nameChapter = input;
        view.unlockChapterTmp = n.Find("Content/Hint")!.GetComponent<UILabel>();
        view.useIconButton = n.Find("Content/UseBtn")!.GetComponent<UIButton>();
        view.iconImage = n.Find("Content/Preview/Icon")!.GetComponent<UIImage>();
        view.iconFrameImage = n.Find("Content/Preview/Frame")!.GetComponent<UIImage>();
        // Only the Y of these two empty markers is used. They hang from the top edge like the
        // tabs, so their values, -470 and -490, apply to the tabs directly and the chosen tab sits
        // 20 units lower.
        view.startPoint = (UIRect)n.Find("Content/StartPoint")!.Transform;
        view.endPoint = (UIRect)n.Find("Content/EndPoint")!.Transform;
        view.avatorBtn = n.Find("Content/AvatarTab")!.GetComponent<UIButton>();
        view.avatorFrameBtn = n.Find("Content/FrameTab")!.GetComponent<UIButton>();
        view.normalBtnSpr = Get(TabNormal);
        view.activeBtnSpr = Get(TabActive);
        view.spawnParent = n.Find("Content/Grid")!.Transform;
        // The single cell built under the grid is the pattern for the copies, which are spawned
        // into the same grid.
        view.userIconController = n.Find("Content/Grid/Cell")!.GetComponent<UserIconController>();
        view.changeBtn = n.Find("Content/Pencil")!.GetComponent<UIButton>();
    }

    /// <summary>
    /// The Y of -470 repeats the StartPoint marker; if they differ, a tab would jump when the view
    /// opens. At x -230 and 230 with width 400, the tabs leave a gap of 60 between them.
    /// </summary>
    private static void Tab(UIBuilder b, float x, string label) => b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(x, -470).Size(400, 100)
        .Image(Get(TabNormal)).Button()
        .Child("Text", t => t.Stretch().Label(label, 42, Color.White, Alignment.Center, bold: true).Outline(Outline, 3));

    /// <summary>
    /// The highlight and the lock start hidden, so a fresh copy shows neither until code turns it
    /// on. The references are set on the cell's own component, which the controller reads for each
    /// copy.
    /// </summary>
    private static void Cell(UIBuilder b)
    {
        b.Size(CellSize, CellSize).Image(Get(PanelInset), Color.White).Button()
            .Child("Highlight", h => h.Stretch(-8, -8, -8, -8).Image(null, new Color(1f, 0.8f, 0.2f, 1f)).Inactive())
            .Child("Image", i => i.Stretch(14, 14, 14, 14).Image(null))
            .Child("Lock", l => l.Anchor(1, 0).Pos(-30, 30).Size(56, 56).Image(Get(LockIcon)).Inactive());
        var cell = b.Node.AddComponent<UserIconController>();
        cell.currentBtn = b.Node.GetComponent<UIButton>();
        cell.image = b.Node.Find("Image")!.GetComponent<UIImage>();
        cell.highlight = b.Node.Find("Highlight");
        cell.lockIcon = b.Node.Find("Lock");
    }
}
