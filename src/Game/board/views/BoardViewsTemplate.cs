/*
 * Builds the board's node trees in code and connects them to their controllers. BuildPanelChildren
 * adds to a panel that already holds its fight button, BuildOverlays adds five views that start
 * hidden, and RegisterItems hands the resource registry two factories for the pause view's cards
 * and rank rows. Each view method first lays out its children, then adds the controller component
 * and fills its fields by looking the nodes up by name path, so a child's name is a contract
 * between the two halves. View, Window, Ribbon, TextButton and At carry the shared look and return
 * a builder, so placement and children can be chained. No state is kept except fixed colours.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The board's views in its template: the side hero offers, the mythic button and
/// the two slide points inside the panel; over everything the pause view, the refresh offer, the
/// piece info, the mythic recipes and the begin-fight warning; and the pause view's item templates.
/// </summary>
public static class BoardViewsTemplate
{
    /// <summary>The views draw over every piece (a lifted one too); the tutorial dialog sorts above them.</summary>
    public const int ViewsOrder = 250;

    /// <summary>
    /// Backdrop of the overlay views, drawn without a sprite; at alpha 0.74 about a quarter of the
    /// board's colour still shows through.
    /// </summary>
    private static readonly Color Veil = new(0.043f, 0.07f, 0.125f, 0.74f);
    private static readonly Color Muted = Color.FromHex("#B7C6DE");
    private static readonly Color Outline = UISkin.TextOutline;

    /// <summary>
    /// Takes a bare art name and adds the folder, so callers pass "ui_panel" and
    /// "UI/UIElement/ui_panel" is loaded. The result is nullable and is passed on unchecked, so a
    /// misspelt name raises no error in this method.
    /// </summary>
    private static Sprite? Art(string name) => ResLoader.Load<Sprite>("UI/UIElement/" + name, ResLoadMode.Resources);

    // --- inside "Panel" (720 by 1280 units) ------------------------------------------------------------

    public static void BuildPanelChildren(UIBuilder p)
    {
        // The fight button must already be a child of the panel when this runs; if it is absent,
        // the next line fails on null. The button component is read from the same node, so the
        // controller and the button sit together.
        var fight = p.Node.Find("myButtonFight")!;
        fight.AddComponent<UIButtonInteractiveController>().button = fight.GetComponent<UIButton>();
        // Child returns the parent's builder, so chained calls add siblings and nesting happens
        // only inside the lambdas. LeavePoint shares DeploymentPoint's anchor and x, and lies 1400
        // units lower at y = -1290; the panel's bottom edge is at -640 from its centre, so the
        // point is well outside it.
        p.Child("DeploymentPoint", d => d.Anchor(0.5f, 0.5f).Pos(0, 110).Size(10, 10))
            // the board leaves downwards, out of the screen
            .Child("LeavePoint", d => d.Anchor(0.5f, 0.5f).Pos(0, 110 - 1400).Size(10, 10))
            .Child("MythicBtn", b => b.Anchor(0, 1).Pos(62, -200).Size(92, 92).Image(Art("ui_badge_level")).Button()
                .Child("Text", t => t.Anchor(0.5f, 0).Pos(0, -14).Size(120, 30).Label("Mythic", 24, Color.White, bold: true).Outline(Outline, 2)))
            // in the margin right of the board
            .Child("ADHeros", g => g.Anchor(1, 0.5f).Pos(-44, 300).Size(84, 130)
                .Child("Offer", o => o.Anchor(0.5f, 0.5f).Size(84, 130)
                    .Child("StartPoint", s => s.Anchor(0.5f, 0.5f).Pos(200, 0).Size(10, 10))
                    .Child("Button", b => OfferButton(b))));
    }

    /// <summary>
    /// Fills one offer button and connects its UIFightADGetHero. It reads its sibling StartPoint
    /// through the parent, so StartPoint has to be added before the Button child, as
    /// BuildPanelChildren does.
    /// </summary>
    private static void OfferButton(UIBuilder b)
    {
        // Icon and Skeleton are two pictures for nearly the same spot: Icon starts hidden and
        // without a sprite, while Skeleton starts shown. Both are handed to the component below.
        b.Anchor(0.5f, 0.5f).Size(84, 130).Image(Art("ui_button_secondary")).Button()
            .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 14).Size(70, 70).Image(null).Inactive())
            .Child("Skeleton", s => s.Anchor(0.5f, 0.5f).Pos(0, -8).Size(70, 70).With<UISkeletonGraphic>(g => g.PixelScale = 0.24f))
            .Child("Video", v => v.Anchor(0.5f, 0).Pos(0, 18).Size(44, 32).Image(Art("ui_icon_video")))
            .Child("Free", t => t.Anchor(0.5f, 0).Pos(0, -10).Size(100, 28).Label("Free", 24, Color.White, bold: true).Outline(Color.FromHex("#12406E"), 2));
        var offer = b.Node.AddComponent<UIFightADGetHero>();
        offer.spriteICON = b.Node.Find("Icon")!.GetComponent<UIImage>();
        offer.uiAnimation = b.Node.Find("Skeleton")!.GetComponent<UISkeletonGraphic>();
        // StartPoint is 200 units right of the offer's centre, and that centre is 44 inside the
        // panel's right edge, so the point lies 156 units beyond the edge.
        offer.startPoint = (UIRect)b.Node.Parent!.Find("StartPoint")!.Transform;
    }

    // --- over the whole board (1080 by 1920 canvas units) ------------------------------------------------

    public static void BuildOverlays(UIBuilder root)
    {
        // These five names become direct children of the root. Each view method calls View first,
        // so they share one sorting order and start inactive; showing one means activating its
        // node.
        root.Child("ContentShowInfo", v => InfoView(v))
            .Child("GetRefreshCountPanel", v => RefreshOffer(v))
            .Child("MythicPanel", v => MythicView(v))
            .Child("CanNotEnterTipPanel", v => Warning(v))
            .Child("PausePanel", v => PauseView(v));
    }

    /// <summary>
    /// Common root of an overlay: fills its parent, paints the veil, sorts at ViewsOrder and starts
    /// hidden. It returns the same builder, so callers append their windows directly to the root.
    /// </summary>
    private static UIBuilder View(UIBuilder v) => v.Stretch().Image(null, Veil).Canvas(ViewsOrder).Inactive();

    /// <summary>
    /// Framed box centred in its parent; y moves it up or down from the centre. Children are placed
    /// relative to this box, so changing its size shifts whatever is anchored to its edges.
    /// </summary>
    private static UIBuilder Window(UIBuilder w, float width, float height, float y = 0) =>
        w.Anchor(0.5f, 0.5f).Pos(0, y).Size(width, height).Image(Art("ui_panel"));

    /// <summary>
    /// The banner is centred 40 units above the window's top edge and is 130 high, so it reaches
    /// from 25 below the edge to 105 above it. Content near the top of a window has to start lower
    /// than those 25 units.
    /// </summary>
    private static UIBuilder Ribbon(UIBuilder r, string title, string art = "ui_ribbon_blue") =>
        r.Anchor(0.5f, 1).Pos(0, 40).Size(620, 130).Image(Art(art))
            .Child("Title", t => t.Stretch(0, 22, 0, 0).Label(title, 60, Color.White, bold: true).Outline(Outline, 4));

    /// <summary>
    /// Sets size, art and label but no position, so callers anchor and place the builder before
    /// passing it in. With the default width of 340, a pair at x = -190 and x = 190 covers -360 to
    /// -20 and 20 to 360, leaving a gap of 40. The lip colour outlines the label.
    /// </summary>
    private static UIBuilder TextButton(UIBuilder b, string art, string text, Color lip, float w = 340, float h = 120) =>
        b.Size(w, h).Image(Art(art)).Button()
            .Child("Text", t => t.Stretch(0, 8, 0, 0).Label(text, 48, Color.White, bold: true).Outline(lip, 4));

    private static readonly Color PrimaryLip = Color.FromHex("#8A3A00");
    /// <summary>
    /// OfferButton writes the same hex value out for its "Free" label, so a change here doesn't
    /// reach that label. The danger buttons likewise pass their own outline colour inline.
    /// </summary>
    private static readonly Color SecondaryLip = Color.FromHex("#12406E");

    // begin-fight warning -------------------------------------------------------------------------------

    private static void Warning(UIBuilder v)
    {
        // Content is a rich label and starts empty; it is handed to the controller below as
        // contentText, so the message is not written here.
        View(v).Child("Window", w => Window(w, 860, 560)
            .Child("Ribbon", r => Ribbon(r, "Start the fight?", "ui_ribbon_gold"))
            .Child("Content", t => t.Anchor(0.5f, 0.5f).Pos(0, 50).Size(740, 200).RichLabel("", 40, Color.White))
            .Child("Cancel", b => TextButton(b.Anchor(0.5f, 0).Pos(-190, 110), "ui_button_secondary", "Cancel", SecondaryLip))
            .Child("Confirm", b => TextButton(b.Anchor(0.5f, 0).Pos(190, 110), "ui_button_primary", "Fight!", PrimaryLip)));
        var panel = v.Node.AddComponent<CheckCanBeginFightPanel>();
        // The lookups run after the tree is built and repeat its names. A renamed child makes Find
        // return null and the "!" lets the call throw here, during building; a child that exists
        // but lacks the requested component leaves the field null with no error at this point.
        // Rename in both places. The other view methods follow the same pattern.
        panel.contentText = v.Node.Find("Window/Content")!.GetComponent<UIRichLabel>();
        panel.cancleBtn = v.Node.Find("Window/Cancel")!.GetComponent<UIButton>();
        panel.confirmBtn = v.Node.Find("Window/Confirm")!.GetComponent<UIButton>();
    }

    // refresh offer ---------------------------------------------------------------------------------------

    private static void RefreshOffer(UIBuilder v)
    {
        // The amount shown comes from GetRefreshCountPanelContorller.CoinsPerAd, so the label
        // follows that constant. The Yes button is assembled by hand instead of through TextButton
        // because its label shares the face with a video icon.
        View(v).Child("Window", w => Window(w, 840, 640)
            .Child("Ribbon", r => Ribbon(r, "More coins"))
            .Child("Coins", c => c.Anchor(0.5f, 0.5f).Pos(-60, 90).Size(150, 150).Image(Art("ui_icon_coin_slot")))
            .Child("Amount", t => t.Anchor(0.5f, 0.5f).Pos(90, 90).Size(200, 90).Label("+" + GetRefreshCountPanelContorller.CoinsPerAd, 64, UISkin.Gold, Alignment.Left, bold: true).Outline(Outline, 4))
            .Child("Tip", t => t.Anchor(0.5f, 0.5f).Pos(0, -40).Size(740, 90).Label("Watch a video for slot coins to refresh.", 34, Muted))
            .Child("No", b => TextButton(b.Anchor(0.5f, 0).Pos(-190, 100), "ui_button_danger", "No", Color.FromHex("#7A1010"), 300))
            .Child("Yes", b => b.Anchor(0.5f, 0).Pos(170, 100).Size(360, 120).Image(Art("ui_button_secondary")).Button()
                .Child("Video", i => i.Anchor(0, 0.5f).Pos(60, 6).Size(70, 50).Image(Art("ui_icon_video")))
                .Child("Text", t => t.Stretch(90, 8, 10, 0).Label("Free(1/1)", 44, Color.White, bold: true).Outline(SecondaryLip, 4))));
        // The controller receives the two buttons only; the Amount, Tip and button texts are set
        // above and are not passed to it.
        var offer = v.Node.AddComponent<GetRefreshCountPanelContorller>();
        offer.yesBtn = v.Node.Find("Window/Yes")!.GetComponent<UIButton>();
        offer.noBtn = v.Node.Find("Window/No")!.GetComponent<UIButton>();
    }

    // piece info --------------------------------------------------------------------------------------------

    private static void InfoView(UIBuilder v)
    {
        // StartPoint, EndPoint and Bk share the bottom-centre anchor, so their positions can be
        // compared directly. Bk is 700 high: at StartPoint's y = -700 it would span -1050 to -350,
        // wholly below the view, while at EndPoint's y = 380 it spans 30 to 730. Bk is built at
        // the end position. SkillToggle is an inactive item kept outside Bk, so it takes no place
        // in the Skills row.
        View(v).Child("StartPoint", s => s.Anchor(0.5f, 0).Pos(0, -700).Size(10, 10))
            .Child("EndPoint", s => s.Anchor(0.5f, 0).Pos(0, 380).Size(10, 10))
            .Child("Bk", bk => bk.Anchor(0.5f, 0).Pos(0, 380).Size(980, 700).Image(Art("ui_panel"))
                .Child("Card", c => At(c, -270, 60, 300, 360).Image(Art("ui_mercenary_card_1"))
                    .Child("Icon", i => At(i, 0, 20, 240, 240).Image(null))
                    .Child("Level", t => At(t, 0, -140, 260, 56).Label("LV.1", 40, Color.White, bold: true).Outline(Outline, 4)))
                .Child("Name", t => At(t, 190, 260, 520, 70).Label("", 52, Color.White, Alignment.Left, bold: true).Outline(Outline, 4))
                .Child("Shape", sh => At(sh, 370, 110, 150, 150))
                .Child("Stats", st => At(st, 100, 110, 340, 200)
                    .Child("Health", r => Stat(r, 60, "ui_hud_hp_hero", "Health"))
                    .Child("Attack", r => Stat(r, 0, "ui_badge_up", "Attack"))
                    .Child("Range", r => Stat(r, -60, "ui_icon_spin", "Range")))
                .Child("Skills", g => At(g, -270, -220, 320, 120)
                    .With<UIRowLayout>(l => { l.Spacing = 16; l.ChildAlignment = Alignment.Center; })
                    .With<UIToggleGroup>(tg => tg.AllowSwitchOff = false))
                .Child("SkillName", t => At(t, 190, -80, 540, 56).Label("", 40, UISkin.Gold, Alignment.Left, bold: true).Outline(Outline, 3))
                .Child("SkillDesc", t => At(t, 190, -170, 540, 120).Label("", 30, Muted, Alignment.TopLeft))
                .Child("Hint", t => At(t, 0, -315, 900, 40).Label("Tap to close", 28, Muted)))
            .Child("SkillToggle", s => s.Size(110, 110).Image(Art("ui_mercenary_skill_1")).With<UIToggle>().Inactive()
                .Child("Icon", i => i.Stretch(12, 12, 12, 12).Image(null))
                .Child("Selected", m => m.Stretch(-8, -8, -8, -8).Image(UISkin.Get(UISkin.Glow), new Color(1f, 0.85f, 0.3f, 0.9f)).Inactive()));
        var info = v.Node.AddComponent<ContentShowInfoController>();
        var n = v.Node;
        info.startPoint = Rect(n, "StartPoint");
        info.endPoint = Rect(n, "EndPoint");
        info.bkTransform = Rect(n, "Bk");
        // The controller gets the card's own frame image here and the picture inside it on the
        // next line, so both can be changed separately. Icon has no sprite until one is assigned.
        info.leftCardHeroRarityBkImage = n.Find("Bk/Card")!.GetComponent<UIImage>();
        info.rightHeroIconImg = n.Find("Bk/Card/Icon")!.GetComponent<UIImage>();
        info.heroLvText = n.Find("Bk/Card/Level")!.GetComponent<UILabel>();
        info.jobText = n.Find("Bk/Name")!.GetComponent<UILabel>();
        info.heroShapeTransform = Rect(n, "Bk/Shape");
        // The controller's fields are numbered, so these three paths alone decide which figure
        // goes where: one is Health, two is Attack, three is Range. The Value child in each path
        // is created by Stat.
        info.atrOneCountText = n.Find("Bk/Stats/Health/Value")!.GetComponent<UILabel>();
        info.atrTwoCountText = n.Find("Bk/Stats/Attack/Value")!.GetComponent<UILabel>();
        info.atrThreeCountText = n.Find("Bk/Stats/Range/Value")!.GetComponent<UILabel>();
        info.cardNameText = n.Find("Bk/SkillName")!.GetComponent<UILabel>();
        info.cardContentText = n.Find("Bk/SkillDesc")!.GetComponent<UILabel>();
        info.toggleGroup = n.Find("Bk/Skills")!.GetComponent<UIToggleGroup>();
        // Handed over as a single inactive toggle, separate from the Skills group that is passed
        // as toggleGroup. One toggle is 110 wide and the row's spacing is 16, so two of them take
        // 236 of the row's 320 units.
        info.itemToggle = n.Find("SkillToggle")!.GetComponent<UIToggle>();
    }

    /// <summary>
    /// One line of figures, used by both the piece info and the mythic view, whose lookups rely on
    /// the child name "Value". Rows are 56 high and callers space them 60 apart, leaving 4 between
    /// them. The value box ends at 110 + 60 = 170, exactly the right edge of the 340-wide row.
    /// </summary>
    private static void Stat(UIBuilder r, float y, string icon, string name) => r.Anchor(0.5f, 0.5f).Pos(0, y).Size(340, 56)
        .Child("Icon", i => At(i, -146, 0, 44, 44).Image(Art(icon)))
        .Child("Name", t => At(t, -40, 0, 150, 50).Label(name, 30, Muted, Alignment.Left))
        .Child("Value", t => At(t, 110, 0, 120, 50).Label("0", 36, Color.White, Alignment.Right, bold: true).Outline(Outline, 3));

    /// <summary>Centred in the parent at an offset from its centre.</summary>
    private static UIBuilder At(UIBuilder b, float x, float y, float w, float h) => b.Anchor(0.5f, 0.5f).Pos(x, y).Size(w, h);

    /// <summary>
    /// Finds a node by path and returns its transform as a UIRect. It throws if the path is missing
    /// or the transform is another type, so a broken layout fails while the view is being built.
    /// </summary>
    private static UIRect Rect(Node n, string path) => (UIRect)n.Find(path)!.Transform;

    // mythic recipes -------------------------------------------------------------------------------------

    private static void MythicView(UIBuilder v)
    {
        // Both recipe slots begin with a lock picture and a white frame, and the texts begin
        // empty; the fields filled below let the controller replace them. The Heroes grid has its
        // pivot at the top, so its y of -720 is its upper edge and it extends down to -1420 in a
        // window 1500 high.
        View(v).Child("Window", w => Window(w, 980, 1500)
            .Child("Ribbon", r => Ribbon(r, "Mythic heroes", "ui_ribbon_red"))
            .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -150).Size(900, 70).Label("", 48, Color.White, bold: true).Outline(Outline, 4))
            .Child("Content", t => t.Anchor(0.5f, 1).Pos(0, -230).Size(880, 90).Label("", 30, Muted))
            .Child("Recipe", rc => rc.Anchor(0.5f, 1).Pos(0, -400).Size(880, 260)
                .Child("LeftBk", b => b.Anchor(0.5f, 0.5f).Pos(-300, 0).Size(220, 220).Image(Art("ui_formation_actor_1_white"))
                    .Child("Icon", i => i.Stretch(20, 20, 20, 20).Image(Art("ui_icon_lock"))))
                .Child("Plus", t => t.Anchor(0.5f, 0.5f).Pos(-150, 0).Size(80, 80).Label("+", 72, Color.White, bold: true).Outline(Outline, 4))
                .Child("RightBk", b => b.Anchor(0.5f, 0.5f).Pos(0, 0).Size(220, 220).Image(Art("ui_formation_actor_1_white"))
                    .Child("Icon", i => i.Stretch(20, 20, 20, 20).Image(Art("ui_icon_lock"))))
                .Child("Stats", st => st.Anchor(0.5f, 0.5f).Pos(290, 0).Size(300, 200)
                    .Child("Health", r => Stat(r, 60, "ui_hud_hp_hero", "Health"))
                    .Child("Attack", r => Stat(r, 0, "ui_badge_up", "Attack"))
                    .Child("Range", r => Stat(r, -60, "ui_icon_spin", "Range"))))
            .Child("Heroes", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -720).Size(900, 700)
                .With<UIGridLayout>(l =>
                {
                    // Matches the size set in HeroToggle, so change the two together. Four columns
                    // need 4 * 200 + 3 * 24 = 872 of the grid's 900 units, and two rows need 544
                    // of its 700.
                    l.CellSize = new Vector2(200, 260);
                    l.GridSpacing = new Vector2(24, 24);
                    l.Constraint = UIGridConstraint.FixedColumnCount;
                    l.ConstraintCount = 4;
                    l.ChildAlignment = Alignment.Top;
                })
                .With<UIToggleGroup>(tg => tg.AllowSwitchOff = false)))
            .Child("CloseBtn", b => At(b, 440, 700, 100, 100).Image(Art("ui_button_close")).Button())
            .Child("HeroToggle", t => HeroToggle(t));
        var view = v.Node.AddComponent<UIMythicPanelController>();
        var n = v.Node;
        view.title = n.Find("Window/Title")!.GetComponent<UILabel>();
        view.content = n.Find("Window/Content")!.GetComponent<UILabel>();
        view.itemOneHealth = n.Find("Window/Recipe/Stats/Health/Value")!.GetComponent<UILabel>();
        view.itemTwoDamge = n.Find("Window/Recipe/Stats/Attack/Value")!.GetComponent<UILabel>();
        view.itemThreeRange = n.Find("Window/Recipe/Stats/Range/Value")!.GetComponent<UILabel>();
        view.leftBkImg = n.Find("Window/Recipe/LeftBk")!.GetComponent<UIImage>();
        view.leftIconImg = n.Find("Window/Recipe/LeftBk/Icon")!.GetComponent<UIImage>();
        view.rightBkImg = n.Find("Window/Recipe/RightBk")!.GetComponent<UIImage>();
        view.rightIconImg = n.Find("Window/Recipe/RightBk/Icon")!.GetComponent<UIImage>();
        view.toggleGroup = n.Find("Window/Heroes")!.GetComponent<UIToggleGroup>();
        // The same node as toggleGroup on the line above, passed a second time as a rectangle: one
        // field gives the selection group, the other the parent area of the grid.
        view.heroButtonGroup = Rect(n, "Window/Heroes");
        // The template toggle is a child of the view's root, not of the grid, so it never counts
        // as a grid cell itself.
        view.m_HeroButtonMethod = n.Find("HeroToggle")!.GetComponent<UIToggle>();
    }

    private static void HeroToggle(UIBuilder t)
    {
        // The root image is fully transparent; the visible frame is the rarity child. Selected
        // comes first among the children, so the frame is drawn over it, and because it extends 10
        // units past each side it shows as a rim. With 24 between cells, the rims of neighbours
        // stay 4 apart.
        t.Size(200, 260).Image(null, new Color(0, 0, 0, 0)).With<UIToggle>().Inactive()
            .Child("Selected", m => m.Stretch(-10, -10, -10, -10).Image(UISkin.Get(UISkin.Glow), new Color(1f, 0.85f, 0.3f, 0.9f)).Inactive())
            .Child("m_Image_HeroRarity", r => r.Stretch().Image(null))
            .Child("m_Image_HeroIcon", i => i.Anchor(0.5f, 1).Pos(0, -20).Size(150, 150).Image(null))
            .Child("m_RectTransform_Shape", s => s.Anchor(1, 1).Pos(-34, -34).Size(56, 56))
            .Child("m_Text_HeroLv", l => l.Anchor(0.5f, 0).Pos(0, 76).Size(190, 40).Label("LV.1", 30, Color.White, bold: true).Outline(Outline, 3))
            .Child("m_Text_HeroName", l => l.Anchor(0.5f, 0).Pos(0, 34).Size(190, 40).Label("", 26, Color.White, bold: true).Outline(Outline, 3))
            .Child("Yes", y => y.Anchor(0, 1).Pos(34, -34).Size(52, 52).Image(Art("ui_icon_check")).Inactive());
        var toggle = t.Node.GetComponent<UIToggle>()!;
        // Set after the chain because the toggle is added before its Selected child exists.
        toggle.Graphic = t.Node.Find("Selected")!.GetComponent<UIImage>();
    }

    // pause -----------------------------------------------------------------------------------------------

    private static void PauseView(UIBuilder v)
    {
        // Content, MakeSure and Setting are siblings in that order, so the confirmation is drawn
        // over the pause window and the settings over both. Setting is filled by SettingsTemplate,
        // which must leave a UISettings component on that same node for the lookup at the end of
        // this method.
        View(v).Child("Content", c => Window(c, 940, 1360)
                .Child("Ribbon", r => Ribbon(r, "Paused"))
                .Child("CardsTitle", t => t.Anchor(0.5f, 1).Pos(0, -150).Size(860, 56).Label("Cards", 40, Muted, Alignment.Left, bold: true))
                .Child("CardContent", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -200).Size(860, 400)
                    .With<UIGridLayout>(l =>
                    {
                        l.CellSize = new Vector2(150, 150);
                        // The vertical gap of 60 holds the stars, which hang from 21 to 55 units
                        // below each card. Across, five cards take 5 * 150 + 4 * 22 = 838 of the
                        // 860 units, so a wider card or gap would push the fifth column out.
                        l.GridSpacing = new Vector2(22, 60);
                        l.Constraint = UIGridConstraint.FixedColumnCount;
                        l.ConstraintCount = 5;
                        l.ChildAlignment = Alignment.TopLeft;
                    }))
                .Child("RankTitle", t => t.Anchor(0.5f, 1).Pos(0, -630).Size(860, 56).Label("Damage", 40, Muted, Alignment.Left, bold: true))
                .Child("RankContent", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -680).Size(860, 460)
                    .With<UIColumnLayout>(l => { l.Spacing = 10; l.ChildAlignment = Alignment.Top; }))
                .Child("HomeBtn", b => TextButton(b.Anchor(0.5f, 0).Pos(-270, 90), "ui_button_danger", "Leave", Color.FromHex("#7A1010"), 280))
                .Child("SettingBtn", b => b.Anchor(0.5f, 0).Pos(0, 90).Size(120, 120).Image(Art("ui_button_settings")).Button())
                .Child("BackBtn", b => TextButton(b.Anchor(0.5f, 0).Pos(270, 90), "ui_button_primary", "Resume", PrimaryLip, 280)))
            .Child("MakeSure", m => Window(m, 860, 560).Inactive()
                .Child("Ribbon", r => Ribbon(r, "Leave?", "ui_ribbon_red"))
                .Child("Text", t => t.Anchor(0.5f, 0.5f).Pos(0, 50).Size(740, 200).Label("Leave the level? This run's progress is lost.", 40, Color.White))
                .Child("No", b => TextButton(b.Anchor(0.5f, 0).Pos(-190, 110), "ui_button_secondary", "Stay", SecondaryLip))
                .Child("Yes", b => TextButton(b.Anchor(0.5f, 0).Pos(190, 110), "ui_button_danger", "Leave", Color.FromHex("#7A1010"))))
            .Child("Setting", s => Blockbound.Game.Screens.Home.SettingsTemplate.Build(s));
        var pause = v.Node.AddComponent<UIPausePanelController>();
        var n = v.Node;
        // These two are stored as nodes and without "!", so a wrong name leaves null here instead
        // of throwing during building.
        pause.contentPanel = n.Find("Content");
        pause.makeSurePanel = n.Find("MakeSure");
        pause.cardContent = Rect(n, "Content/CardContent");
        pause.rankContent = Rect(n, "Content/RankContent");
        pause.homeBtn = n.Find("Content/HomeBtn")!.GetComponent<UIButton>();
        pause.settingGameBtn = n.Find("Content/SettingBtn")!.GetComponent<UIButton>();
        pause.backToGameBtn = n.Find("Content/BackBtn")!.GetComponent<UIButton>();
        // In the confirmation, yes is the red "Leave" button and no is "Stay"; the home button in
        // the main window is also labelled "Leave".
        pause.yesButton = n.Find("MakeSure/Yes")!.GetComponent<UIButton>();
        pause.noButton = n.Find("MakeSure/No")!.GetComponent<UIButton>();
        pause.uiSettings = n.Find("Setting")!.GetComponent<UISettings>();
    }

    // the pause view's item templates -----------------------------------------------------------------------

    /// <summary>Registers the card and rank item templates the pause view loads (once per engine).</summary>
    public static void RegisterItems(GameEngine engine)
    {
        // The registry belongs to the engine, so a new engine needs this call again, while a
        // repeated call on the same one changes nothing. Each path is checked separately, so one
        // that is already registered doesn't stop the other. What is registered is a factory that
        // builds the template, not a finished node.
        var res = engine.Resources;
        if (!res.IsRegistered(GamePath.UIPausePanelControllerCardItem))
            res.Register(GamePath.UIPausePanelControllerCardItem, () => UIBuilder.Template("CardItem", CardItem));
        if (!res.IsRegistered(GamePath.UIPausePanelRankItem))
            res.Register(GamePath.UIPausePanelRankItem, () => UIBuilder.Template("RankItem", RankItem));
    }

    /// <summary>A chosen card: its frame, its icon (child 0) and up to five star slots, each with its lit mark as child 0.</summary>
    private static void CardItem(UIBuilder b)
    {
        b.Size(150, 150).Image(null)
            .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 0).Size(110, 110).Image(null))
            .Child("StarGroup", g =>
            {
                // under the frame, whose own art carries its rarity
                g.Anchor(0.5f, 0).Pos(0, -38).Size(170, 34);
                for (int i = 0; i < 5; i++)
                {
                    // Centres the five slots: i = 0 lies two pitches left, i = 2 at the middle and
                    // i = 4 two pitches right. With another number of stars the 2 has to change as
                    // well. The pitch is defined in UIPausePanelController.
                    float x = (i - 2) * UIPausePanelController.StarPitch;
                    // The lit picture covers the unlit one and starts hidden, so a new card shows
                    // no lit stars until its On nodes are activated.
                    g.Child("Star" + i, st => At(st, x, 0, 34, 34).Image(Art("ui_star_off"))
                        .Child("On", on => on.Stretch().Image(Art("ui_star_on")).Inactive()));
                }
            });
    }

    /// <summary>A ranking row: place, hero icon, damage bar and the damage.</summary>
    private static void RankItem(UIBuilder b)
    {
        // Track and Process are anchored and pivoted at the left, so their x is a left edge: the
        // track spans 184 to 664 and the fill 188 to 660, a margin of 4 at both ends as well as
        // above and below. The fill grows horizontally through FillAmount, not by resizing, and
        // starts at 0, so a new row shows an empty bar.
        b.Size(860, 80).Image(Art("ui_panel_row"))
            .Child("Count", t => t.Anchor(0, 0.5f).Pos(46, 0).Size(70, 60).Label("1", 40, UISkin.Gold, bold: true).Outline(Outline, 3))
            .Child("Icon", i => i.Anchor(0, 0.5f).Pos(130, 0).Size(68, 68).Image(null))
            .Child("Track", t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(184, 0).Size(480, 30).Image(Art("ui_progress_track")))
            .Child("Process", f => f.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(188, 0).Size(472, 22).Image(Art("ui_progress_fill_gold"), type: UIImageType.Filled)
                .With<UIImage>(img => { img.FillMethod = UIFillMethod.Horizontal; img.FillAmount = 0; }))
            .Child("Damage", t => t.Anchor(1, 0.5f).Pos(-90, 0).Size(160, 60).Label("0", 36, Color.White, Alignment.Right, bold: true).Outline(Outline, 3));
    }
}
