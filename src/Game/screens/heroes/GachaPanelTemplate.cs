/*
 * Builds the node tree of the recruitment screen in nested builder calls, from the root down.
 * Build lays out the title, refresh row, centre, bottom row, rig and reward popup, and calls Slot
 * three times for the cards. GachaPanel later finds these nodes by path, so names and nesting are
 * a contract: renaming or moving a node here leaves the matching field there null. Nodes marked
 * inactive are starting states that runtime code switches on when they are needed.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The recruitment draw's template: the refresh row, three slot cards on their platforms under
/// their lights, the draw and give-up buttons, the pity bar, the skip toggle and back button, the
/// full-screen "gacha" rig and the reward popup.
/// </summary>
public static class GachaPanelTemplate
{
    /// <summary>
    /// This picture and the firework may be absent: Slot puts a stock mote or glow in their place
    /// when HomeArt.Get returns null.
    /// </summary>
    public const string Snow = "UI/Heroes/ui_gacha_snow";
    public const string Firework = "UI/Heroes/ui_gacha_firework";
    private static readonly Color Ink = UISkin.TextOutline;

    /// <summary>
    /// Gold and Diamond share one position because ShowGoldOrDiamond shows at most one of them. The
    /// pity bar must stay a horizontal Filled image, since UpdatePitySlider drives its FillAmount;
    /// at 888 by 52 and 6 down, it leaves a 6-unit rim inside the 900 by 64 track. The toggle is
    /// configured a second time after its children because the lookup of Box/Check needs them to
    /// exist; the null-forgiving operator there relies on that order.
    /// </summary>
    public static void Build(UIBuilder root) => root
        .Stretch().Image(null, Color.FromHex("#2B2150"), gradientBottom: Color.FromHex("#12122A"))
        .Child("contianer", c => c.Stretch()
            .Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -210).Size(760, 150).Image(HomeArt.Get(HomeArt.RibbonGold))
                .Child("Text", x => x.Stretch(0, 36, 0, 0).Label("Recruit", 62, Color.White, Alignment.Center, bold: true).Outline(Ink, 5)))
            .Child("Up", u => u.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -380).Size(1000, 110)
                .Child("CountDown", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(20, 0).Size(600, 70).Sprite(UISkin.BarTrack)
                    .Child("Text", t => t.Stretch(20, 0, 20, 0).Label("Refresh Time: 00:00:00", 36, Color.White, Alignment.Center, bold: true)))
                .Child("RefreshBtn", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-20, 0).Size(300, 100).Image(HomeArt.Get(HomeArt.ButtonSecondary)).Button()
                    .Child("Video", v => v.Anchor(0, 0.5f).Pos(60, 4).Size(60, 60).Image(HomeArt.Get("UI/UIElement/ui_icon_video")))
                    .Child("Text", t => t.Stretch(90, 8, 10, 0).Label("Refresh", 38, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))))
            .Child("Center", m => m.Anchor(0.5f, 0.5f).Pos(0, 40).Size(1040, 1000)
                .Child("SoldieriTEM1", s => Slot(s, -340, 120))
                .Child("SoldieriTEM2", s => Slot(s, 0, 200))
                .Child("SoldieriTEM3", s => Slot(s, 340, 120))
                .Child("GachaBtn", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(150, 0).Size(400, 150).Image(HomeArt.Get(HomeArt.ButtonGreen)).Button()
                    .Child("Label", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -12).Size(380, 60).Label("Recruit", 46, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))
                    .Child("Gold", g => g.Anchor(0.5f, 0).Pos(-60, 44).Size(56, 56).Image(HomeArt.Get(HomeArt.Gold)))
                    .Child("Diamond", g => g.Anchor(0.5f, 0).Pos(-60, 44).Size(56, 56).Image(HomeArt.Get(HomeArt.Diamond)).Inactive())
                    .Child("Count", t => t.Anchor(0.5f, 0).Pivot(0, 0.5f).Pos(-20, 44).Size(200, 56).Label("0", 40, Color.White, Alignment.Left, bold: true).Outline(Ink, 4)))
                .Child("GiveUpBtn", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(-250, 0).Size(300, 150).Image(HomeArt.Get(HomeArt.ButtonSecondary)).Button().Inactive()
                    .Child("Text", t => t.Stretch(0, 10, 0, 0).Label("Give Up", 42, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))))
            .Child("Down", d => d.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 250).Size(1000, 240)
                .Child("SliderTrack", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, 0).Size(900, 64).Sprite(UISkin.BarTrack))
                .Child("Slider", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -6).Size(888, 52).Image(HomeArt.Get(HomeArt.ProgressGold), null, UIImageType.Filled)
                    .With<UIImage>(i => i.FillMethod = UIFillMethod.Horizontal)
                    .Child("Count", x => x.Stretch().Label("Progress: 0/0", 34, Color.White, Alignment.Center, bold: true).Outline(Ink, 4)))
                .Child("Back", b => b.Anchor(0, 0).Pivot(0, 0).Pos(20, 10).Size(120, 120).Image(HomeArt.Get(HomeArt.Back)).Button())
                // Clear, so a tap on its words switches it too.
                .Child("Toggle", t => t.Anchor(1, 0).Pivot(1, 0).Pos(-20, 30).Size(340, 80).Image(null, new Color(1, 1, 1, 0)).With<UIToggle>()
                    .Child("Box", x => x.Anchor(0, 0.5f).Pos(40, 0).Size(64, 64).Sprite(UISkin.BarTrack)
                        .Child("Check", k => k.Stretch(6, 6, 6, 6).Image(HomeArt.Get(HomeArt.Check))))
                    .Child("Text", x => x.Stretch(90, 0, 0, 0).Label("Skip animation", 32, Color.White, Alignment.Left, bold: true))
                    // The check shows the switch's state.
                    .With<UIToggle>(x => x.Graphic = x.Node.Find("Box/Check")!.GetComponent<UIImage>()))))
        .Child("Ani", a => a.Stretch().Inactive().With<UISkeletonGraphic>(s =>
        {
            // The rig is loaded here, so the panel has only to start its "start" clip by name. The
            // node begins inactive and PlayStart turns it on, so no still pose covers the screen
            // before the clip plays.
            s.SkeletonData = ResLoader.Load<Blockbound.Engine.Skeleton.SkeletonData>("Skeleton/gacha/gacha", ResLoadMode.Resources);
            s.PixelScale = 1f;
        }))
        .Child("RewardPanel", r => RewardTemplates.RewardPanel<RewardController>(r, "Recruited!"));

    /// <summary>
    /// Every slot is raised by 170, so the side ones (120) stand at 290 and the middle one (200) at
    /// 370. That leaves room for the parts hanging below a slot: the progress bar reaches 114 under
    /// it, to 176 for a side slot, just above the 150-high buttons. Slots are 320 wide and 340
    /// apart, which leaves a gap of 20 and a span of 1000 inside the 1040-wide centre. Raising the
    /// buttons or lengthening the lower parts uses up these margins.
    /// </summary>
    private static void Slot(UIBuilder s, float x, float y) => s.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, y + 170).Size(320, 560)
        .Child("Light", l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 60).Size(320, 520).Image(null).With<UIImage>(i => i.RaycastTarget = false)
            .Child("Snow", p =>
            {
                // The drift area is given by hand and doesn't follow the node's size: change the
                // 300 by 480 box and these numbers need changing with it.
                p.Anchor(0.5f, 0.5f).Size(300, 480).With<DriftParticles>(d => { d.width = 280; d.height = 480; d.speedMin = 20; d.speedMax = 60; d.sway = 14; });
                // Looked up once before the loop, so the eight motes share one picture.
                var snow = HomeArt.Get(Snow) ?? HomeArt.Get(HomeArt.Mote);
                // The motes ignore raycasts, as the light behind them does, so decoration never
                // takes a tap meant for something else.
                for (int i = 0; i < 8; i++)
                    p.Child("P" + i, q => q.Anchor(0.5f, 0.5f).Size(26, 26).Image(snow).With<UIImage>(img => img.RaycastTarget = false));
            }))
        .Child("Platform", p => p.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 0).Size(300, 150).Image(null).With<UIImage>(i => i.PreserveAspect = true))
        .Child("Icon", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 90).Size(230, 230).Image(null).With<UIImage>(x => x.PreserveAspect = true).Inactive())
        .Child("Skeleton", k => k.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 80).Size(260, 260).With<UISkeletonGraphic>(g => g.PixelScale = 0.7f))
        .Child("Piece", p => p.Anchor(1, 0).Pivot(1, 0).Pos(-6, 110).Size(80, 80).Image(null).With<UIImage>(x => x.PreserveAspect = true))
        .Child("LevelBg", l => l.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(180, 56).Sprite(UISkin.BarTrack)
            .Child("Level", t => t.Stretch().Label("Lv.1", 32, UISkin.Gold, Alignment.Center, bold: true).Outline(Ink, 3)))
        .Child("FragmentBg", f => f.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -4).Size(200, 60)
            .Child("Fragment", t => t.Stretch().Label("×1", 40, Color.White, Alignment.Center, bold: true).Outline(Ink, 4)))
        .Child("Progress", p => p.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -70).Size(260, 44).Sprite(UISkin.BarTrack)
            .Child("Fill", x => x.Stretch(4, 4, 4, 4).Image(HomeArt.Get(HomeArt.ProgressGold), null, UIImageType.Filled).With<UIImage>(i => i.FillMethod = UIFillMethod.Horizontal))
            .Child("Count", x => x.Stretch().Label("0/0", 28, Color.White, Alignment.Center, bold: true).Outline(Ink, 3)))
        .Child("UpgradeLogo", u => u.Anchor(1, 0).Pivot(0.5f, 0.5f).Pos(0, -48).Size(56, 56).Image(HomeArt.Get("UI/UIElement/ui_badge_up")).Inactive())
        .Child("Taken", t => t.Anchor(0.5f, 0.5f).Pos(0, 0).Size(160, 160).Image(HomeArt.Get(HomeArt.Check)).Inactive())
        .Child("Firework", f =>
        {
            // Centred on the slot and as wide as it is. It starts hidden, so the burst isn't seen
            // until the node is activated.
            f.Anchor(0.5f, 0.5f).Size(320, 320).Inactive();
            var spark = HomeArt.Get(Firework) ?? HomeArt.Get(UISkin.Glow);
            // The tint keeps red, lowers green a little and halves blue, which turns a white
            // picture warm yellow; the 0.9 alpha lets the card show through slightly.
            f.Child("Burst", b => b.Stretch().Image(spark, new Color(1, 0.9f, 0.5f, 0.9f)).With<UIImage>(i => i.RaycastTarget = false));
        });
}
