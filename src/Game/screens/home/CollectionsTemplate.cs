/*
 * Registers the collections screen and builds its node tree. Build makes the frame, calls Counter,
 * ScrollView and Info for the larger parts, and finally links components to nodes that exist only
 * once the tree is complete. Tile makes the gift tile inside the scroll content and gives its
 * GiftController the nodes it works on. The info view starts hidden, and texts and pictures that
 * depend on the player are left empty or at zero.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The collections screen: its counters, a scrolling grid of gift tiles, the info view of a hero
/// quality with five star slots, and the fly effect with its gold, diamond and power looks.
/// </summary>
public static class CollectionsTemplate
{
    /// <summary>
    /// Size of both the tile and its grid cell, so the two cannot differ. The scroll area is 920
    /// wide: four tiles and three gaps of 12 take 916. Above 221 a fourth tile no longer fits.
    /// </summary>
    public const float TileSize = 220;

    /// <summary>
    /// Has to run before the panel is first opened, since it supplies both the panel's settings and
    /// its builder.
    /// </summary>
    public static void Register()
    {
        // One instance that is kept when closed, so state left on its nodes is still there at the
        // next opening.
        UIDataSource.Register(nameof(UICollectionsPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<UICollectionsPanel>(UIKeySet.None, Build);
    }

    public static void Build(UIBuilder root)
    {
        // The three counters take 3 × 290 plus two gaps of 16, which is 902 of the 920 units in
        // userInfo. Fly carries all three looks on one spot, each as a child of its own that can
        // be switched separately.
        root.Stretch().Group().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.8f))
            .Child("bk", bk => bk.Anchor(0.5f, 0.5f).Size(1000, 1600).Sprite(UISkin.Panel)
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 30).Size(640, 150).Image(Get(RibbonGold))
                    .Child("Title", t => t.Stretch(0, 28, 0, 0).Label("Collections", 60, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("CloseBtn", x => x.Anchor(1, 1).Pos(-20, -20).Size(100, 100).Image(Get(Close)).Button())
                .Child("userInfo", u => u.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -160).Size(920, 90)
                    .With<UIRowLayout>(l => { l.Spacing = 16; l.ChildAlignment = Alignment.Center; })
                    .Child("power", p => Counter(p, Energy, "m_Text_Power")
                        .Child("m_Text_PowerTime", t => t.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -2).Size(240, 40)
                            .Label("00:00:00", 28, Color.White, Alignment.Center, bold: true).Outline(Outline, 3)))
                    .Child("gold", p => Counter(p, Gold, "m_Text_Gold"))
                    .Child("diamond", p => Counter(p, Diamond, "txt")))
                .Child("Scroll View", ScrollView)
                .Child("ContentInfo", Info))
            .Child("Effect", e => e.Stretch().With<FlyEffectController>(f => f.spawnCount = 10)
                .Child("Fly", f => f.Anchor(0.5f, 0.5f).Size(70, 70)
                    .Child("Gold", i => i.Stretch().Image(Get(Gold)))
                    .Child("Diamond", i => i.Stretch().Image(Get(Diamond)))
                    .Child("Power", i => i.Stretch().Image(Get(Energy)))));
        var n = root.Node;
        var scroll = n.Find("bk/Scroll View")!;
        // The scroll view was added before its children existed, so its Viewport and Content can
        // be set only now.
        var view = scroll.GetComponent<UIScrollView>()!;
        view.Viewport = (UIRect)scroll.Find("Viewport")!.Transform;
        view.Content = (UIRect)scroll.Find("Viewport/Content")!.Transform;
        // Gives the effect its Fly node, found by path after the tree is built.
        n.Find("Effect")!.GetComponent<FlyEffectController>()!.flyObject = n.Find("Effect/Fly");
    }

    /// <summary>
    /// The label's node name is passed in because the three counters use different ones, down to
    /// plain "txt". Returning the builder lets the caller add more to the same counter, as the
    /// power one does with its time label.
    /// </summary>
    private static UIBuilder Counter(UIBuilder b, string icon, string text) => b.Size(290, 80).Image(Get(PillArt), Color.White)
        .Child("item", i => i.Anchor(0, 0.5f).Pos(36, 0).Size(76, 76).Image(Get(icon)))
        .Child(text, t => t.Stretch(76, 0, 20, 0).Label("0", 38, Color.White, Alignment.Center, bold: true).Outline(Outline, 3));

    /// <summary>
    /// The insets leave 40 at each side, which gives the width of 920 the grid depends on, and
    /// scrolling is vertical only.
    /// </summary>
    private static void ScrollView(UIBuilder b) => b.Stretch(40, 60, 40, 280).Image(null, new Color(0, 0, 0, 0)).Mask(showGraphic: false)
        .With<UIScrollView>(s => { s.Vertical = true; s.Horizontal = false; })
        .Child("Viewport", v => v.Stretch()
            .Child("Content", c =>
            {
                // Anchored along the viewport's top edge with the pivot at the top, so the content
                // takes the full width and grows downwards.
                c.Rect.Set(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 0));
                // The height follows the grid while the width is left to the anchors. Seven tiles
                // make two rows: 2 × 220 plus one gap of 12 gives 452.
                c.With<UIGridLayout>(l => { l.CellSize = new Vector2(TileSize, TileSize); l.GridSpacing = new Vector2(12, 12); })
                    .Fit(UIFitMode.Unconstrained, UIFitMode.PreferredSize)
                    .Child("Gift", Tile);
            }));

    private static void Tile(UIBuilder b)
    {
        b.Size(TileSize, TileSize).Image(Get(PanelInset), Color.White).Button()
            .Child("Lock", l => l.Stretch().Image(null, new Color(0.1f, 0.13f, 0.2f, 0.6f))
                .Child("Icon", i => i.Anchor(0.5f, 0.5f).Size(90, 90).Image(Get(LockIcon))))
            .Child("Image", i => i.Stretch(16, 16, 16, 16).Image(null))
            .Child("gift", g => g.Anchor(0.5f, 0.5f).Pos(0, -88).Size(200, 200).With<UISkeletonGraphic>(s =>
            {
                s.PixelScale = 0.7f;
                s.SkeletonData = ResLoader.Load<Blockbound.Engine.Skeleton.SkeletonData>("Skeleton/gift/gift", ResLoadMode.Resources);
            }));
        // Added last, so that the three nodes it refers to can be found. Renaming Image or gift
        // above without changing these lookups throws during the build.
        var tile = b.Node.AddComponent<GiftController>();
        tile.lockObject = b.Node.Find("Lock");
        tile.currentImage = b.Node.Find("Image")!.GetComponent<UIImage>();
        tile.gift = b.Node.Find("gift")!.GetComponent<UISkeletonGraphic>();
    }

    /// <summary>
    /// The full-size backdrop is a button itself, beside the separate Close button. Close belongs
    /// to the backdrop, not to the inner bk, so its position counts from the screen's centre: 380
    /// and 420 against half sizes of 410 and 450 put it at the panel's upper right corner.
    /// </summary>
    private static void Info(UIBuilder b) => b.Stretch().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.6f)).Button().Inactive()
        .Child("bk", c => c.Anchor(0.5f, 0.5f).Size(820, 900).Image(Get(PanelArt), Color.White)
            .Child("IconGroup", g => g.Anchor(0.5f, 1).Pos(0, -220).Size(280, 280).Image(Get(PanelInset), Color.White)
                .Child("Icon", i => i.Stretch(20, 20, 20, 20).Image(null)))
            .Child("Name", t => t.Anchor(0.5f, 1).Pos(0, -420).Size(760, 70).Label("", 52, Color.White, Alignment.Center, bold: true).Outline(Outline, 4))
            .Child("Level", t => t.Anchor(0.5f, 1).Pos(0, -490).Size(760, 60).Label("", 40, UISkin.Gold, Alignment.Center, bold: true))
            .Child("Quality", q => q.Anchor(0.5f, 1).Pos(0, -560).Size(500, 80)
                .Child("StarGroup", s =>
                {
                    // Five slots of 80 with four gaps of 8 take 432 of the 500 available.
                    s.Stretch().With<UIRowLayout>(l => { l.Spacing = 8; l.ChildAlignment = Alignment.Center; });
                    // Each slot keeps its empty star and covers it with a hidden full one, so
                    // three stars means switching on "On" in Slot0 to Slot2.
                    for (int i = 0; i < 5; i++)
                        s.Child("Slot" + i, slot => slot.Size(80, 80).Image(Get(StarOff))
                            .Child("On", o => o.Stretch().Image(Get(StarOn)).Inactive()));
                }))
            .Child("Properties", p => p.Anchor(0.5f, 0).Pos(0, 140).Size(700, 200)
                .Child("Info", t => t.Stretch().Label("", 38, Color.White, Alignment.Center))))
        .Child("Close", x => x.Anchor(0.5f, 0.5f).Pos(380, 420).Size(100, 100).Image(Get(Close)).Button());
}
