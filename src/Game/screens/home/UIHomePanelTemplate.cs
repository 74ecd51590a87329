/*
 * Builds the whole home as a node tree in code, with one helper for each larger piece. Build
 * chains the pieces together, and BindBackground then links the parts that need a finished tree.
 * Child names and keys are a contract with UIHomePanel, which finds its nodes by them, so a rename
 * or a move to another parent must be made on both sides. Much of the tree starts inactive and is
 * switched on by the screen's logic. ContinueFight and FocusMask also add their own component and
 * fill its fields.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The home's template: the loading view (logo, bar, dotted text), then the home itself over the
/// scrolling landscape: the chapter card with its chests, the side buttons, the strike, and the
/// views shown over it (sound settings, avatar, energy popup, reward popup, continue prompt, mask).
/// </summary>
public static class UIHomePanelTemplate
{
    /// <summary>
    /// Space kept free at the top. The card and the first row of side buttons hang 40 below it, at
    /// -200 - 40 = -240, and the record text is placed at -200 - 190 = -390, over the card.
    /// </summary>
    public const float TopBarHeight = 200;
    /// <summary>
    /// Space kept free at the bottom. The strike button starts at 210 + 50 = 260 and is 200 high,
    /// so it ends at 460; the energy group starts above it at 210 + 330 = 540. A taller menu lifts
    /// both.
    /// </summary>
    public const float MenuHeight = 210;
    /// <summary>The views shown over the home draw over its top bar (150) and menu.</summary>
    public const int OverlayOrder = 205;

    /// <summary>
    /// Side buttons go through Feature with a side (0 left, 1 right) and a row. Rows are 226 apart,
    /// the button height of 210 plus a gap of 16, so row 2 lies at -200 - 40 - 452 = -692. Two
    /// buttons with the same side and row would cover each other. Feature returns its builder,
    /// which lets the Homestead button add a lock picture on top.
    /// </summary>
    public static void Build(UIBuilder root)
    {
        // "back" is visible from the start while "obj" is inactive, so only the loading view shows
        // at first. "Reward" lies inside "obj" and can be seen only while "obj" is active; the
        // other popups lie outside it and do not depend on that. The popups get their own canvas
        // at OverlayOrder, while the mask uses its controller's own order. PowerPanelName has to
        // equal "GetPowerPanel", the name UIHomePanel looks up.
        root.Stretch().Image(null, Color.FromHex("#9ED8FF"), gradientBottom: Color.FromHex("#DDF3FF"))
            .Child("contianer", c => c.Stretch()
                .Child("back", Loading)
                .Child("obj", o => o.Stretch().Inactive()
                    .Child("Animation", HomeBackgroundTemplate.Build)
                    .Child("Card", Card)
                    .Child("bestStage", st => st.Anchor(0.5f, 1).Pos(0, -TopBarHeight - 190).Size(460, 70).Image(null, new Color(0.08f, 0.12f, 0.22f, 0.75f))
                        .Child("Text", t => t.Stretch(10, 0, 10, 0).Label("BestRecord: 0/0", 36, UISkin.Gold, Alignment.Center, bold: true)))
                    .Child("ChestGroup", ChestRowTemplate.Build)
                    .Child("CollectionsBtn", b => Feature(b, 0, 0, "Collections", MenuCollection))
                    .Child("PatrolBtn", b => Feature(b, 0, 1, "Patrol", MenuPatrol))
                    .Child("DailyCheckBtn", b => Feature(b, 0, 2, "Check-in", MenuCheckIn))
                    .Child("HomesteadBtn", b => Feature(b, 1, 3, "Tactics", MenuTactics)
                        .Child("Image", i => i.Anchor(0.5f, 1).Pos(0, -75).Size(64, 64).Image(Get(LockIcon))))
                    .Child("DailyQuestBtn", b => Feature(b, 1, 0, "Quests", MenuQuests))
                    .Child("GachaBtn", b => Feature(b, 1, 1, "Recruit", MenuGacha))
                    .Child("PathToGloryBtn", b => Feature(b, 1, 2, "Glory", MenuGlory))
                    .Child("head", Head)
                    .Child("SettingsButton", s => s.Anchor(1, 1).Pivot(1, 1).Pos(-24, -24).Size(120, 120).Image(Get(Settings)).Button().Inactive())
                    .Child("userInfo", u => u.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, MenuHeight + 330).Size(10, 10)
                        .Child("power", pw => pw.Anchor(0.5f, 0.5f).Size(300, 80).Image(Get(PillArt)).Button()
                            .Child("Icon", i => i.Anchor(0, 0.5f).Pos(40, 0).Size(70, 70).Image(Get(Energy)))
                            .Child("Text", t => t.Stretch(76, 0, 76, 0).Label("Refill", 32, Color.White, Alignment.Center, bold: true).Outline(Outline, 3))
                            .Child("m_Button_AddPower", a => a.Anchor(1, 0.5f).Pos(-40, 0).Size(64, 64).Image(Get(Plus)).Button().Key(UIHomePanel.Keys.m_Button_AddPower))))
                    .Child("m_Btn_Strike", Strike)
                    .Child("Test", t => t.Size(10, 10).Inactive())
                    .Child("WaveTitle", w => w.Anchor(0.5f, 0.5f).Pos(0, -40).Size(1000, 140)
                        .Label("", 92, Color.White, Alignment.Center, bold: true).Outline(Outline, 5))
                    .Child("Reward", r => RewardTemplates.RewardPanel<RewardController>(r.Canvas(OverlayOrder), "Chapter chest")))
                .Child("Setting", v => SettingsTemplate.Build(v.Canvas(OverlayOrder)))
                .Child("IconSetting", v => IconSettingTemplate.Build(v.Canvas(OverlayOrder))))
            .Child("ContinueFightMakeSure", v => ContinueFight(v.Canvas(OverlayOrder)))
            .Child(HomeMetaRowTemplate.PowerPanelName, v => HomeMetaRowTemplate.PowerPanel(v.Canvas(OverlayOrder)))
            .Child("Mask", FocusMask);
        // Has to wait for the whole chain: "Animation" is built before "WaveTitle", so its builder
        // could not find the label yet.
        BindBackground(root.Node);
    }

    // The scene fields of the background point at objects made above it.
    private static void BindBackground(Node root)
    {
        // The ! marks these nodes as required: a renamed one stops the build here, unlike the
        // lookups in UIHomePanel, which accept null.
        var anim = root.Find("contianer/obj/Animation")!.GetComponent<HomeBkAnimation>()!;
        anim.waveText = root.Find("contianer/obj/WaveTitle")!.GetComponent<UILabel>();
    }

    /// <summary>
    /// The fill is a Filled image that starts at 0, so UIHomePanel grows the bar by tweening
    /// FillAmount and never touches its size. The inset of 6 on each side makes it 748 by 44 inside
    /// the 760 by 56 track, which leaves the track's rim visible. The first text equals the first
    /// entry of loadingTexts, so nothing jumps when the sequence begins.
    /// </summary>
    private static void Loading(UIBuilder b) => b.Stretch().Image(null, Color.FromHex("#3C8BE0"), gradientBottom: Color.FromHex("#8FD0FF"))
        .Child("m_Image_Logo", l => l.Anchor(0.5f, 0.5f).Pos(0, 260).Size(900, 520).Image(Get(Logo)).Key(UIHomePanel.Keys.m_Image_Logo))
        .Child("Loading", l => l.Anchor(0.5f, 0).Pos(0, 420).Size(760, 56).Image(Get(ProgressTrack))
            .Child("Fill", f => f.Stretch(6, 6, 6, 6).Image(Get(ProgressGold), null, UIImageType.Filled)
                .With<UIImage>(i => { i.FillMethod = UIFillMethod.Horizontal; i.FillAmount = 0; })))
        .Child("m_Text_LoadingInfo", t => t.Anchor(0.5f, 0).Pos(0, 340).Size(760, 70)
            .Label("loading.", 44, Color.White, Alignment.Center, bold: true).Outline(Outline, 4).Key(UIHomePanel.Keys.m_Text_LoadingInfo));

    /// <summary>
    /// The chapter name starts empty because it is known only once the player is loaded;
    /// ShowChapterTexts fills it through the key. The record text and the chests are siblings of
    /// the card, not children, so moving the card does not move them.
    /// </summary>
    private static void Card(UIBuilder b) => b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -TopBarHeight - 40).Size(620, 500)
        .Child("Panel", p => p.Stretch().Image(Get(PanelArt), Color.White))
        .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 20).Size(560, 130).Image(Get(RibbonBlue))
            .Child("m_Text_Wave_Cur", t => t.Stretch(40, 30, 40, 10).Label("", 48, Color.White, Alignment.Center, bold: true)
                .Outline(Outline, 4).Key(UIHomePanel.Keys.m_Text_Wave_Cur)));

    /// <summary>
    /// Both pictures start without a sprite. The icon is inset by 14 on each side, 122 of 150
    /// units, so that the frame, which takes the full size, can surround it.
    /// </summary>
    private static void Head(UIBuilder b) => b.Anchor(0, 1).Pivot(0, 1).Pos(24, -24).Size(150, 150).Button().Inactive()
        .Child("Icon", i => i.Stretch(14, 14, 14, 14).Image(null))
        .Child("IconFrame", i => i.Stretch().Image(null));

    /// <summary>A side button: its icon plate, its name under it and its red point "Point".</summary>
    private static UIBuilder Feature(UIBuilder b, int side, int row, string label, string icon) => b
        .Anchor(side, 1).Pivot(side, 1).Pos(side == 0 ? 20 : -20, -TopBarHeight - 40 - row * 226).Size(190, 210)
        .Image(Get(PanelInset), Color.White).Button()
        .Child("Icon", i => i.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -12).Size(150, 150).Image(Get(icon)))
        .Child("Label", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 4).Size(200, 50)
            .Label(label, 32, Color.White, Alignment.Center, bold: true).Outline(Outline, 4))
        .Child("Point", p => p.Anchor(1, 1).Pos(-14, -14).Size(52, 52).Image(Get(RedBadge)).Inactive());

    /// <summary>
    /// The button has its own canvas with overrideSorting off, so it keeps its parent's draw order
    /// until code turns that on through strikeCanvas. The glow reaches 60 past each edge, 700 by
    /// 320 around a 580 by 200 button, and has RaycastTarget off so that taps on the halo do not
    /// count. ShowInfoTexts replaces the cost "5" with levelCostPower.
    /// </summary>
    private static void Strike(UIBuilder b) => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, MenuHeight + 50).Size(580, 200)
        .Image(Get(ButtonPrimary)).Button().Canvas(0, overrideSorting: false)
        .Child("Glow", g => g.Stretch(-60, -60, -60, -60).Image(Get(ChestGlow), new Color(1f, 0.82f, 0.48f, 0.5f)).With<UIImage>(i => i.RaycastTarget = false))
        .Child("Label", t => t.Anchor(0.5f, 0.5f).Pos(0, 34).Size(480, 80)
            .Label("Battle", 66, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A3A00"), 5))
        .Child("Normal", n => n.Anchor(0.5f, 0.5f).Pos(0, -48).Size(170, 50).Image(Get(PillArt), new Color(0.55f, 0.25f, 0.05f, 0.9f))
            .Child("Icon", i => i.Anchor(0, 0.5f).Pos(36, 0).Size(48, 48).Image(Get(Energy)))
            .Child("m_Text_CostPower", t => t.Stretch(56, 0, 10, 0).Label("5", 34, Color.White, Alignment.Center, bold: true)))
        .Child("Empty", e => e.Anchor(0.5f, 0.5f).Pos(0, -48).Size(200, 50)
            .Child("Text", t => t.Stretch().Label("Free", 40, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A3A00"), 3)))
        .Child("Finger", f => FingerTemplate.Build(f, 240, -20).Inactive());

    /// <summary>
    /// Built inactive; LoadingSequence opens it when the player left a battle unfinished.
    /// </summary>
    private static void ContinueFight(UIBuilder b)
    {
        b.Stretch().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.75f)).Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(860, 560).Image(Get(PanelArt), Color.White)
                .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -90).Size(760, 90).Label("Continue the battle?", 56, Color.White, Alignment.Center, bold: true).Outline(Outline, 4))
                .Child("Text", t => t.Anchor(0.5f, 0.5f).Pos(0, 40).Size(760, 120).Label("Your last level was not finished.", 38, Subtitle))
                .Child("Leave", l => l.Anchor(0.5f, 0).Pos(-190, 90).Size(320, 130).Image(Get(ButtonSecondary)).Button()
                    .Child("Text", t => t.Stretch().Label("Leave", 48, Color.White, Alignment.Center, bold: true).Outline(Outline, 3)))
                .Child("Continue", l => l.Anchor(0.5f, 0).Pos(190, 90).Size(320, 130).Image(Get(ButtonGreen)).Button()
                    .Child("Text", t => t.Stretch().Label("Continue", 48, Color.White, Alignment.Center, bold: true).Outline(Outline, 3))));
        // Added after the children, because the two lookups below need "Leave" and "Continue" to
        // exist already.
        var prompt = b.Node.AddComponent<UIContinueFightMakeSure>();
        prompt.leavelBtn = b.Node.Find("Content/Leave")!.GetComponent<UIButton>();
        prompt.continueBtn = b.Node.Find("Content/Continue")!.GetComponent<UIButton>();
    }

    // The dark veil lets taps through: the player taps what the focus closes onto.
    private const float SpotlightSize = 820;

    /// <summary>The spotlight picture's own edge colour, so the veil around it has no seam.</summary>
    private static readonly Color SpotlightVeil = new(0x0B / 255f, 0x12 / 255f, 0x20 / 255f, 184 / 255f);

    /// <summary>
    /// Four strips carry the veil on around the 820 square picture. Top and bottom are 8000 wide
    /// and cover the corners, while left and right are just as high as the picture, so no strips
    /// overlap. An overlap would show: two layers of the 184/255 veil, about 0.72, add up to about
    /// 0.92. All of it hangs under "White", so moving that one node moves the clear centre and the
    /// veil together.
    /// </summary>
    private static void FocusMask(UIBuilder b)
    {
        b.Stretch().Canvas(MaskForcusController.FocusSortingOrder).Group(1, true, false).Inactive()
            .Child("White", w => w.Anchor(0.5f, 0.5f).Size(260, 260).Image(null, new Color(1, 1, 1, 0))
                // the spotlight's soft clear centre sits on the target; the veil goes on past its edges
                .Child("Black", k => k.Anchor(0.5f, 0.5f).Size(SpotlightSize, SpotlightSize)
                    .Image(ResLoader.Load<Sprite>(BoardTutorialTemplate.Spotlight, ResLoadMode.Resources))
                    .Child("Top", v => v.Anchor(0.5f, 1).Pivot(0.5f, 0).Size(8000, 6000).Image(null, SpotlightVeil))
                    .Child("Bottom", v => v.Anchor(0.5f, 0).Pivot(0.5f, 1).Size(8000, 6000).Image(null, SpotlightVeil))
                    .Child("Left", v => v.Anchor(0, 0.5f).Pivot(1, 0.5f).Size(6000, SpotlightSize).Image(null, SpotlightVeil))
                    .Child("Right", v => v.Anchor(1, 0.5f).Pivot(0, 0.5f).Size(6000, SpotlightSize).Image(null, SpotlightVeil))));
        var mask = b.Node.AddComponent<MaskForcusController>();
        mask.whiteBlock = b.Node.Find("White")!.GetComponent<UIImage>();
        mask.blackMask = b.Node.Find("White/Black")!.GetComponent<UIImage>();
        // Neither picture may catch a tap, since they lie right over the button the player is
        // meant to press.
        foreach (var img in new[] { mask.whiteBlock!, mask.blackMask! }) img.RaycastTarget = false;
    }
}
