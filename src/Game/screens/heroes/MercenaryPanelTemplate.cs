/*
 * Builds the node tree that MercenaryPanel later searches and fills. Build lays out three
 * branches: the visible lists, an inactive Templates node whose children are copied at run time,
 * and the info view, which starts hidden. The panel reaches nodes in two ways, through the keys of
 * the base classes and through plain paths, so renaming or moving a node can break a lookup
 * without a build error. The helper methods each build one section and return or extend the
 * builder passed in. Texts such as "0" or "LV.1" are only starting values.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using K = Blockbound.Game.Framework.UI.MercenaryPanelBase.Keys;
using T = Blockbound.Game.Framework.UI.UIHeroInfoItemBase.Keys;
using A = Blockbound.Game.Framework.UI.UIHeroArributeItemBase.Keys;
using C = Blockbound.Game.Framework.UI.UIHeroCardItemBase.Keys;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The hero screen's template: the deck and collection in a scroll list between the top bar and
/// the menu, the adjust button, and the info view over them (portrait, attributes, piece, skills,
/// level buffs, costs, level-up and close).
/// </summary>
public static class MercenaryPanelTemplate
{
    /// <summary>
    /// Shared by the tile, the collection grid and the deck panel. Five tiles must still fit after
    /// a change: the grid needs 5 x 188 + 4 x 15 = 1000, exactly its width, and the deck row 5 x
    /// 188 + 4 x 12 = 988 of the 1000 left inside its panel.
    /// </summary>
    public const float TileWidth = 188, TileHeight = 250;
    /// <summary>
    /// Outline colour of the bold labels. The outline grows with the font: 3 for sizes 26 to 38, 4
    /// for 40 to 46, and 5 for the hero name at 56.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#1B2438");
    /// <summary>
    /// Used for captions, the attribute names and the "Level Bonuses" title, so that the white
    /// values beside or below them stand out.
    /// </summary>
    private static readonly Color Soft = Color.FromHex("#B7C6DE");
    /// <summary>
    /// Background of the HeroCard template only.
    /// </summary>
    private static readonly Color Card = Color.FromHex("#2A3D63");

    /// <summary>
    /// Fills the given root and returns nothing; the panel gets at the result through keys and
    /// paths. HeroInfo is added after the lists because it has to lie over them, and it starts
    /// inactive until a hero is opened.
    /// </summary>
    public static void Build(UIBuilder root)
    {
        // The Templates branch is inactive as a whole, so its children need no hiding of their
        // own; a copy placed under another parent is free of that. userInfo also starts inactive,
        // yet its labels must stay: OnPanelCreate looks them up as
        // "contianer/userInfo/gold/m_Text_Gold" and "contianer/userInfo/diamond/txt", and
        // UpdateGoldInfo writes to them. The misspelt "contianer" is part of those paths.
        root.Stretch().Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
            .Child("contianer", c => c.Stretch()
                .Child("userInfo", u => u.Anchor(1, 1).Pivot(1, 1).Pos(-30, -200).Size(420, 60).Inactive()
                    .Child("gold", g => g.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(200, 60)
                        .Child("m_Text_Gold", t => t.Stretch().Label("0", 36, Color.White, Alignment.Right, bold: true).Key(K.m_Text_Gold)))
                    .Child("diamond", g => g.Anchor(1, 0.5f).Pivot(1, 0.5f).Size(200, 60)
                        .Child("txt", t => t.Stretch().Label("0", 36, Color.White, Alignment.Right, bold: true))))
                .Child("Scroll", s => ScrollList(s)))
            .Child("Templates", t => t.Anchor(0.5f, 0.5f).Size(10, 10).Inactive()
                .Child("spawnTitle", x => SectionTitle(x).Key(K.spawnTitle))
                .Child("spawnCardGroup", x => x.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(1000, 0)
                    .With<UIGridLayout>(l =>
                    {
                        // Cells take the tile's own size, so a copied tile keeps its proportions
                        // in the grid.
                        l.CellSize = new Vector2(TileWidth, TileHeight);
                        // The 15 between columns is what makes five tiles fill the 1000 units
                        // exactly; a larger gap would push the row past the group. The 18
                        // separates the rows, so two rows take 2 x 250 + 18 = 518.
                        l.GridSpacing = new Vector2(15, 18);
                        // With the columns fixed, more heroes only add rows, and the vertical fit
                        // below lets the group's height follow. Its starting height of 0 is
                        // therefore no limit.
                        l.Constraint = UIGridConstraint.FixedColumnCount;
                        // Seven tiles, for example, make one row of five and one of two.
                        l.ConstraintCount = 5;
                        l.ChildAlignment = Alignment.Top;
                    })
                    .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize).Key(K.spawnCardGroup))
                .Child("spawnLine", x => x.Size(1000, 4).Image(null, new Color(1, 1, 1, 0.2f)).Key(K.spawnLine))
                .Child("HeroTile", x => HeroTile(x).Key(K.m_UIHeroInfoItem_Temp))
                .Child("AttributeRow", x => AttributeRow(x).Key(K.m_UIHeroArributeItem_Temp))
                .Child("HeroCard", x => x.Size(300, 120).Item(C.All, i => i
                    .Image(null, Card).Key(C.m_Image_CardRarity)
                    .Child("Icon", ic => ic.Anchor(0, 0.5f).Pos(60, 0).Size(90, 90).Image(null).Key(C.m_Image_CardIcon))
                    .Child("Desc", d => d.Stretch(120, 0, 0, 0).RichLabel("", 26, Color.White).Key(C.m_RichText_Desc))).Key(K.m_UIHeroCardItem_Temp)))
            .Child("HeroInfo", i => InfoView(i.Inactive()).Key(K.m_GameObject_HeroInfo));
    }

    /// <summary>
    /// Builds the ribbon bar behind a section heading. The deck heading passes withText: false and
    /// adds its own keyed label, because ShowHeroList rewrites that text with the deck count; the
    /// default label would lie under it.
    /// </summary>
    private static UIBuilder SectionTitle(UIBuilder b, bool withText = true)
    {
        // The bar is inset by 160 at the sides and 14 above and below, which leaves 680 x 52 of
        // the 1000 x 80 heading. It is sliced so that the ribbon's ends are not stretched.
        b.Size(1000, 80).Child("Bar", x => x.Stretch(160, 14, 160, 14).Image(HomeArt.Get(HomeArt.RibbonBlue), null, UIImageType.Sliced));
        return withText ? b.Child("Text", x => x.Stretch().Label("Collection", 42, Color.White, Alignment.Center, bold: true).Outline(Ink, 4)) : b;
    }

    /// <summary>
    /// Builds the scrolling column: deck heading, deck panel, adjust button, then otherCardGroup,
    /// which stays empty until ShowHeroList puts the heading and the grid into it. Content starts
    /// at height 0 and grows with its children. The fixed parts take 80 + 290 + 110 and three gaps
    /// of 16, so 528 before padding, and the collection adds its own height: with seven tiles 80 +
    /// 14 + 518 = 612.
    /// </summary>
    private static void ScrollList(UIBuilder s)
    {
        // The insets of 230 and 200 keep the list clear of the menu and the top bar. The mask cuts
        // off tiles that scroll past the edges, and its image is fully clear, so nothing of it is
        // seen. The deck panel is TileHeight + 40 high because deployedGroup is inset by 20 on
        // each side, which leaves exactly one tile's height.
        s.Stretch(0, 230, 0, 200).Mask(showGraphic: false).Image(null, new Color(0, 0, 0, 0))
            .With<UIScrollView>(v => { v.Vertical = true; v.Horizontal = false; })
            .Child("Content", c => c.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(1040, 0)
                .With<UIColumnLayout>(l => { l.Spacing = 16; l.ChildAlignment = Alignment.Top; l.Padding = new UIPadding(0, 0, 20, 40); })
                .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize)
                .Child("DeckTitle", t => SectionTitle(t, withText: false)
                    .Child("deployedText", x => x.Stretch().Label("Battle Deck 0/5", 42, Color.White, Alignment.Center, bold: true).Outline(Ink, 4).Key(K.deployedText)))
                .Child("DeckPanel", p => p.Size(1040, TileHeight + 40).Sprite(UISkin.Panel, new Color(1, 1, 1, 0.16f))
                    .Child("deployedGroup", g => g.Stretch(20, 20, 20, 20)
                        .With<UIRowLayout>(l => { l.Spacing = 12; l.ChildAlignment = Alignment.Center; })
                        .Key(K.deployedGroup)))
                .Child("AdjustRow", r => r.Size(1040, 110)
                    .Child("Adjust", a => a.Anchor(0.5f, 0.5f).Size(340, 100).Image(HomeArt.Get(HomeArt.ButtonGreen)).Button().Key(K.Adjust)
                        .Child("Text", t => t.Stretch(0, 8, 0, 0).Label("Adjust", 44, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))))
                .Child("otherCardGroup", o => o.Size(1040, 0)
                    .With<UIColumnLayout>(l => { l.Spacing = 14; l.ChildAlignment = Alignment.Top; })
                    .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize).Key(K.otherCardGroup)));
        // The scroll view is wired after the chain because its content node has to exist first.
        // The node that carries the mask is its own viewport.
        var viewport = s.Node;
        var scroll = viewport.GetComponent<UIScrollView>()!;
        scroll.Viewport = (UIRect)viewport.Transform;
        // Looked up by name, so the child above must keep the name "Content"; the ! turns a wrong
        // name into a failure at build time.
        scroll.Content = (UIRect)viewport.Find("Content")!.Transform;
    }

    /// <summary>
    /// One hero tile, copied for the deck, the collection and the locked heroes alike; the marks
    /// for the single states start inactive. The lower 70 units hold two text lines, the level from
    /// 4 to 36 and the job from 36 to 70, and the portrait's inset of 70 starts right above them.
    /// The hero icon ignores pointer hits, so a click on it goes to what lies behind. "Finger" must
    /// keep its name, as the tutorial finds it by that on the deck tile.
    /// </summary>
    private static UIBuilder HeroTile(UIBuilder b) => b.Size(TileWidth, TileHeight).Item(T.All, t => t
        .Image(HomeArt.Get("UI/UIElement/ui_mercenary_card_1")).Key(T.m_Image_HeroRarity)
        .Child("Portrait", p => p.Stretch(10, 70, 10, 10).Mask(showGraphic: false).Image(null, new Color(0, 0, 0, 0))
            .Child("m_Image_HeroIcon", i => i.Anchor(0.5f, 0.5f).Size(150, 150).Image(null).With<UIImage>(x => { x.RaycastTarget = false; x.PreserveAspect = true; }).Key(T.m_Image_HeroIcon))
            .Child("Skeleton", k => k.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 6).Size(160, 160).With<UISkeletonGraphic>(x => x.PixelScale = 0.45f).Key(T.m_SkeletonGraphic)))
        .Child("m_RectTransform_Shape", s => s.Anchor(1, 0).Pivot(1, 0).Pos(-8, 70).Size(64, 64).Key(T.m_RectTransform_Shape))
        .Child("Job", j => j.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 36).Size(TileWidth - 10, 34).RichLabel("", 24, Color.White, Alignment.Center, bold: true).Key(T.m_RichText_Job))
        .Child("m_Text_HeroLv", l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 4).Size(TileWidth - 10, 32).Label("LV.1", 26, UISkin.Gold, Alignment.Center, bold: true).Outline(Ink, 3).Key(T.m_Text_HeroLv))
        .Child("Tag", g => g.Anchor(1, 1).Pivot(1, 1).Pos(4, 4).Size(54, 54).Image(HomeArt.Get("UI/UIElement/ui_badge_up")).Key(T.m_GameObject_Tag))
        .Child("Deployed", d => d.Anchor(0, 1).Pivot(0, 1).Pos(6, -6).Size(48, 48).Image(HomeArt.Get("UI/UIElement/ui_icon_deployed")).Inactive())
        .Child("Ok", o => o.Anchor(0.5f, 0.5f).Pos(0, 20).Size(90, 90).Image(HomeArt.Get(HomeArt.Check)).Button().Inactive())
        .Child("No", o => o.Anchor(0.5f, 0.5f).Pos(0, 20).Size(90, 90).Image(HomeArt.Get("UI/UIElement/ui_icon_cross")).Button().Inactive())
        .Child("m_Button_Upgrade", u => u.Anchor(1, 1).Pivot(1, 1).Pos(0, 0).Size(1, 1).With<CustomButton>().Inactive())
        .Child("Finger", f => FingerTemplate.Build(f, 40, -60).Inactive()));

    /// <summary>
    /// One line of the attribute list. The name is left-aligned and the value right-aligned, and
    /// their boxes overlap between 200 and 240, so a long name and a long value can meet there.
    /// Three rows fit the info view's AtrGroup: 3 x 64 + 2 x 12 = 216 of its 230 units.
    /// </summary>
    private static UIBuilder AttributeRow(UIBuilder b) => b.Size(440, 64).Item(A.All, a => a
        .Sprite(UISkin.BarTrack, new Color(1, 1, 1, 0.7f))
        .Child("Icon", i => i.Anchor(0, 0.5f).Pos(36, 0).Size(52, 52).Image(null).With<UIImage>(x => x.PreserveAspect = true).Key(A.m_Image_ArrIcon))
        .Child("Name", n => n.Stretch(76, 0, 200, 0).Label("Health", 30, Soft, Alignment.Left, bold: true).Key(A.m_Text_ArrName))
        .Child("Value", v => v.Stretch(200, 0, 20, 0).Label("0", 32, Color.White, Alignment.Right, bold: true).Key(A.m_Text_ArrValue)));

    /// <summary>
    /// The info view: a dark full-screen backdrop, the 1000 x 1500 "skin" panel and the skill text
    /// over both. OnPanelCreate searches paths such as "skin/InfoGroup/Group" and
    /// "skin/Down/ConsumeGroup", so this nesting is fixed. SkillItem and BuffItem must stay the
    /// first child of their groups, since FirstChild takes them as the rows to copy, and they are
    /// inactive so the originals do not show. The unlock text lies within the band of the cost row,
    /// so the two overlap if both are active. Both buttons carry a hidden "Finger" for the
    /// tutorial.
    /// </summary>
    private static UIBuilder InfoView(UIBuilder i) => i.Stretch().Image(null, new Color(0.04f, 0.06f, 0.12f, 0.78f))
        .Child("skin", s => s.Anchor(0.5f, 0.5f).Pos(0, 10).Size(1000, 1500)
            .Child("Shadow", x => x.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
            .Child("Panel", x => x.Stretch().Sprite(UISkin.Panel))
            .Child("Top", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -30).Size(940, 500)
                .Child("Frame", f => f.Anchor(0, 1).Pivot(0, 1).Pos(10, 0).Size(400, 500)
                    .Child("m_Image_Rarity", r => r.Stretch().Image(HomeArt.Get("UI/UIElement/ui_mercenary_card_1")).Key(K.m_Image_Rarity))
                    .Child("m_Image_HeroIcon", h => h.Anchor(0.5f, 0.5f).Pos(0, 30).Size(300, 300).Image(null).With<UIImage>(x => x.PreserveAspect = true).Key(K.m_Image_HeroIcon))
                    .Child("LevelUp", l => l.Anchor(0.5f, 0.5f).Pos(0, 0).Size(400, 400).Inactive()
                        .With<UISkeletonGraphic>(x =>
                        {
                            // The level-up effect's data is loaded while the template is being
                            // built, not at the first level-up. Its node starts inactive, so
                            // nothing plays until it is switched on.
                            x.SkeletonData = ResLoader.Load<Blockbound.Engine.Skeleton.SkeletonData>("Skeleton/level_up/level_up", ResLoadMode.Resources);
                            // Full scale, against 0.85 for the hero's skeleton in this view and
                            // 0.45 for the one on a tile.
                            x.PixelScale = 1f;
                        }))
                    .Child("m_RectTransform_Shape", p => p.Anchor(1, 0).Pivot(1, 0).Pos(-16, 20).Size(90, 90).Key(K.m_RectTransform_Shape)))
                .Child("hero", h => h.Anchor(0, 1).Pivot(0, 1).Pos(10, 0).Size(400, 500)
                    .Child("Skeleton", k => k.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 80).Size(320, 320).With<UISkeletonGraphic>(x => x.PixelScale = 0.85f)))
                .Child("m_Text_HeroName", n => n.Anchor(1, 1).Pivot(1, 1).Pos(-10, -10).Size(500, 80).Label("Hero", 56, Color.White, Alignment.Left, bold: true).Outline(Ink, 5).Key(K.m_Text_HeroName))
                .Child("m_Text_Level", n => n.Anchor(1, 1).Pivot(1, 1).Pos(-10, -94).Size(500, 56).Label("Lv.1", 40, UISkin.Gold, Alignment.Left, bold: true).Outline(Ink, 4).Key(K.m_Text_Level))
                .Child("AtrGroup", g => g.Anchor(1, 1).Pivot(1, 1).Pos(-40, -170).Size(460, 230)
                    .With<UIColumnLayout>(l => { l.Spacing = 12; l.ChildAlignment = Alignment.Top; })))
            .Child("InfoGroup", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -550).Size(940, 150)
                .Child("Group", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(10, 0).Size(600, 130)
                    .With<UIRowLayout>(l => { l.Spacing = 16; l.ChildAlignment = Alignment.Left; })
                    .Child("SkillItem", k => k.Size(120, 120).Image(HomeArt.Get("UI/UIElement/ui_mercenary_skill_1")).Button().Inactive()
                        .Child("Icon", ic => ic.Stretch(14, 14, 14, 14).Image(null).With<UIImage>(x => x.RaycastTarget = false))
                        .Child("Text", t => t.Anchor(0.5f, 0).Pivot(0.5f, 1).Size(160, 30).Label("", 22, Color.White))
                        .Child("Lock", l => l.Anchor(1, 0).Pivot(1, 0).Size(46, 46).Image(HomeArt.Get(HomeArt.LockIcon)).With<UIImage>(x => x.RaycastTarget = false))
                        .Child("Outline", o => o.Stretch(-8, -8, -8, -8).Image(HomeArt.Get(UISkin.Glow)).With<UIImage>(x => x.RaycastTarget = false))))
                .Child("Combine", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-10, 0).Size(320, 120).Inactive()
                    .Child("One", o => o.Anchor(0, 0.5f).Pos(50, 0).Size(90, 90).Image(null).With<UIImage>(y => y.PreserveAspect = true))
                    .Child("Plus", o => o.Anchor(0, 0.5f).Pos(112, 0).Size(30, 60).Label("+", 44, Color.White, Alignment.Center, bold: true))
                    .Child("Two", o => o.Anchor(0, 0.5f).Pos(170, 0).Size(90, 90).Image(null).With<UIImage>(y => y.PreserveAspect = true))
                    .Child("Result", o => o.Anchor(1, 0.5f).Pos(-40, 0).Size(80, 80).Image(null).With<UIImage>(y => y.PreserveAspect = true))))
            .Child("Down", d => d.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 30).Size(940, 780)
                .Child("BuffTitle", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(940, 50).Label("Level Bonuses", 36, Soft, Alignment.Left, bold: true))
                .Child("Scroll View", v => v.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -56).Size(940, 330).Sprite(UISkin.BarTrack, new Color(1, 1, 1, 0.5f))
                    .Child("Viewport", vp => vp.Stretch(12, 12, 12, 12).Mask(showGraphic: false).Image(null, new Color(0, 0, 0, 0))
                        .With<UIScrollView>(sv => { sv.Vertical = true; sv.Horizontal = false; })
                        .Child("Content", c => c.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(900, 0)
                            .With<UIColumnLayout>(l => { l.Spacing = 8; l.ChildAlignment = Alignment.Top; })
                            .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize)
                            .Child("BuffItem", r => r.Size(900, 60).Inactive()
                                .Child("Lv", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(10, 0).Size(130, 50).Label("Lv.1", 30, UISkin.Gold, Alignment.Left, bold: true))
                                .Child("BuffContent", x => x.Stretch(150, 0, 70, 0).Label("", 28, Color.White, Alignment.Left))
                                .Child("Lock", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-10, 0).Size(46, 46).Image(HomeArt.Get(HomeArt.LockIcon)))))))
                .Child("m_Text_Unlock", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 260).Size(900, 60).Label("", 36, Color.FromHex("#FFB0A0"), Alignment.Center, bold: true).Inactive())
                .Child("ConsumeGroup", g => g.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 250).Size(900, 110)
                    .With<UIRowLayout>(l => { l.Spacing = 30; l.ChildAlignment = Alignment.Center; })
                    .Child("ConsumeItem", c => c.Size(400, 100).Inactive()
                        .Child("Icon", x => x.Anchor(0, 0.5f).Pos(50, 0).Size(84, 84).Image(null).With<UIImage>(y => y.PreserveAspect = true))
                        .Child("Process", p => p.Stretch(110, 24, 10, 24).Sprite(UISkin.BarTrack)
                            .Child("Process", f => f.Stretch(4, 4, 4, 4).Image(HomeArt.Get(HomeArt.ProgressGold), null, UIImageType.Filled).With<UIImage>(y => y.FillMethod = UIFillMethod.Horizontal))
                            .Child("Count", x => x.Stretch().Label("0/0", 30, Color.White, Alignment.Center, bold: true).Outline(Ink, 3))
                            .Child("Logo", x => x.Anchor(1, 0.5f).Pos(0, 0).Size(48, 48).Image(HomeArt.Get("UI/UIElement/ui_badge_up"))))))
                .Child("CloseInfoButton", x => x.Anchor(0, 0).Pivot(0, 0).Pos(40, 40).Size(330, 130).Image(HomeArt.Get(HomeArt.ButtonSecondary)).Button().Key(K.CloseInfoButton)
                    .Child("Text", t => t.Stretch(0, 10, 0, 0).Label("Close", 46, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))
                    .Child("Finger", f => FingerTemplate.Build(f, 60, -70).Inactive()))
                .Child("m_Button_Upgrade", x => x.Anchor(1, 0).Pivot(1, 0).Pos(-40, 40).Size(420, 130).Image(HomeArt.Get(HomeArt.ButtonGreen)).Button().Key(K.m_Button_Upgrade)
                    .Child("Label", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(400, 60).Label("Level Up", 44, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))
                    .Child("Cost", c => c.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 14).Size(300, 50)
                        .Child("Gold", g => g.Anchor(0, 0.5f).Pos(60, 0).Size(48, 48).Image(HomeArt.Get(HomeArt.Gold)))
                        .Child("m_Text_UpgradeCost", n => n.Stretch(100, 0, 0, 0).Label("0", 38, Color.White, Alignment.Left, bold: true).Outline(Ink, 3).Key(K.m_Text_UpgradeCost)))
                    .Child("Finger", f => FingerTemplate.Build(f, 80, -70).Inactive())))
            .Child("mask", m => m.Stretch().Image(null, new Color(0, 0, 0, 0)).Inactive()))
        .Child("SkillContent", sc => sc.Stretch().Image(null, new Color(0, 0, 0, 0.45f)).Button().Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Pos(0, 80).Size(760, 300).Sprite(UISkin.Panel)
                .Child("Text", t => t.Stretch(40, 30, 40, 30).RichLabel("", 32, Color.White, Alignment.Center))));
}
