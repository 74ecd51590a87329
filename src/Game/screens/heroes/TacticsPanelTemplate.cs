/*
 * Builds the whole node tree of the tactics screen in one pass, with placeholder texts and every
 * optional part switched off. Build calls Tree for the nodes and then shrinks the level bar, which
 * can only be found once Tree has run. Tree calls Card three times, so the upgrade cards differ
 * only in position, art and name. Node names and nesting act as the contract with code that looks
 * nodes up by path, so a rename or a move must be matched there. Art is requested through
 * HomeArt.Get, and several places supply a substitute for a null result.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The tactics screen's template: the three upgrade cards, the level bar with its marks and the
/// label riding its end, the idle-gold button and popup, the back button and the reward popup.
/// </summary>
public static class TacticsPanelTemplate
{
    /// <summary>
    /// Face art of the three cards. Card puts the shared HomeArt.MenuTactics picture in its place
    /// when HomeArt.Get returns null for one of these paths, so a card keeps a face either way.
    /// </summary>
    public const string CardHealth = "UI/Heroes/ui_tactics_health";
    public const string CardAttack = "UI/Heroes/ui_tactics_attack";
    public const string CardWealth = "UI/Heroes/ui_tactics_wealth";
    /// <summary>
    /// Picture for the MaxLogo node of a card; the plain star takes over when it is not found.
    /// </summary>
    public const string MaxStamp = "UI/Heroes/ui_tactics_max";
    /// <summary>
    /// Cover laid over a full card. It has no substitute picture: Card darkens the card with a flat
    /// black at 45% instead.
    /// </summary>
    public const string MaxCover = "UI/Heroes/ui_tactics_max_cover";
    /// <summary>
    /// Used twice, for the idle-gold button and for the large icon of its popup. Both fall back to
    /// chest art 1, so the two keep matching.
    /// </summary>
    public const string Purse = "UI/Heroes/ui_tactics_purse";
    /// <summary>
    /// Read once when the class is initialised, so giving UISkin.TextOutline another value later
    /// would not reach this template.
    /// </summary>
    private static readonly Color Ink = UISkin.TextOutline;

    /// <summary>
    /// The last reward mark can be centred at 1080 with a count label 140 wide, so it reaches 1150,
    /// which is 610 from the bar's middle. Scaled by 0.88 that is 536.8, just inside the 540 of
    /// half the width. At full size it would stick out by 70.
    /// </summary>
    public const float BarScale = 0.88f;

    /// <summary>
    /// Expects a fresh root: the lookup after Tree takes the node by its path from this root.
    /// </summary>
    public static void Build(UIBuilder root)
    {
        Tree(root);
        // The path must repeat the node name exactly as Tree spells it, "contianer" included. A
        // mismatch makes Find return null and the build throws here. Scaling the parent shrinks
        // track, fill, marks and label together, so positions inside the bar still count in 0 to
        // 1080.
        root.Node.Find("contianer/ProgressBar")!.Transform.LocalScale = new System.Numerics.Vector3(BarScale, BarScale, 1);
    }

    /// <summary>
    /// Reward and Current hang from the bar's left edge, so their x is the distance along it: half
    /// way is 540. The track spans -42 to 2 in height; the mark starts at 10 above it and the level
    /// label ends at -50 below it. Two nodes are named "Gains": the button inside contianer and the
    /// popup under the root, so a lookup needs the full path. In the popup's gold row, 700 wide,
    /// Value ends at 400 where Rate begins, so long numbers have separate room.
    /// </summary>
    private static void Tree(UIBuilder root) => root
        .Stretch().Image(null, Color.FromHex("#2F4A3A"), gradientBottom: Color.FromHex("#16261E"))
        .Child("contianer", c => c.Stretch()
            .Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -210).Size(760, 150).Image(HomeArt.Get(HomeArt.RibbonBlue))
                .Child("Text", x => x.Stretch(0, 36, 0, 0).Label("Tactics", 62, Color.White, Alignment.Center, bold: true).Outline(Ink, 5)))
            // The marks are laid out over the full 1080 units; the bar is drawn a little smaller so the end marks stay on screen.
            .Child("ProgressBar", p => p.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -470).Size(1080, 200)
                .Child("Track", t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(0, -20).Size(1080, 44).Sprite(UISkin.BarTrack))
                .Child("Bar", t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(0, -20).Size(1080, 36).Image(HomeArt.Get(HomeArt.ProgressGold), null, UIImageType.Filled)
                    .With<UIImage>(i => i.FillMethod = UIFillMethod.Horizontal))
                .Child("Reward", r => r.Anchor(0, 0.5f).Pivot(0.5f, 0).Pos(0, 10).Size(110, 110).Inactive()
                    .Child("Gold", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(70, 70).Image(HomeArt.Get(HomeArt.Gold)))
                    .Child("Diamond", g => g.Anchor(0.5f, 1).Pivot(0.5f, 1).Size(70, 70).Image(HomeArt.Get(HomeArt.Diamond)).Inactive())
                    .Child("Count", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(140, 40).Label("×0", 24, Color.White, Alignment.Center, bold: true).Outline(Ink, 3)))
                .Child("Current", cur => cur.Anchor(0, 0.5f).Pivot(0.5f, 1).Pos(0, -50).Size(110, 60).Sprite(UISkin.Panel)
                    .Child("Text", t => t.Stretch().Label("0", 36, Color.White, Alignment.Center, bold: true).Outline(Ink, 3))))
            .Child("ThreeCard", t => t.Anchor(0.5f, 0.5f).Pos(0, -40).Size(1040, 640)
                .Child("CardHealth", x => Card(x, -345, CardHealth, "Health"))
                .Child("CardAttack", x => Card(x, 0, CardAttack, "Attack"))
                .Child("CardWealth", x => Card(x, 345, CardWealth, "Wealth")))
            .Child("Gains", g => g.Anchor(1, 0).Pivot(1, 0).Pos(-40, 420).Size(240, 240).Image(HomeArt.Get(Purse) ?? HomeArt.Get(HomeArt.ChestArt(1))).Button()
                .Child("Text", x => x.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, 10).Size(260, 50).Label("Idle Gold", 34, Color.White, Alignment.Center, bold: true).Outline(Ink, 4)))
            .Child("DownBar", d => d.Anchor(0, 0).Pivot(0, 0).Pos(30, 250).Size(140, 140)
                .Child("Back", b => b.Stretch().Image(HomeArt.Get(HomeArt.Back)).Button())))
        .Child("Gains", g => g.Stretch().Image(null, new Color(0, 0, 0, 0.7f)).Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(860, 760).Sprite(UISkin.Panel)
                .Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -30).Size(760, 70).Label("Idle Gold", 52, UISkin.Gold, Alignment.Center, bold: true).Outline(Ink, 4))
                .Child("Close", x => x.Anchor(1, 1).Pos(-10, -10).Size(100, 100).Image(HomeArt.Get(HomeArt.Close)).Button())
                .Child("Icon", x => x.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -120).Size(220, 220).Image(HomeArt.Get(Purse) ?? HomeArt.Get(HomeArt.ChestArt(1))))
                .Child("Time", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -360).Size(760, 60).Label("Gains Time: 00:00:00", 40, Color.White, Alignment.Center, bold: true))
                .Child("Gold", r => r.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -440).Size(700, 80).Sprite(UISkin.BarTrack)
                    .Child("Coin", x => x.Anchor(0, 0.5f).Pos(50, 0).Size(64, 64).Image(HomeArt.Get(HomeArt.Gold)))
                    .Child("Value", x => x.Stretch(100, 0, 300, 0).Label("0", 44, UISkin.Gold, Alignment.Left, bold: true).Outline(Ink, 3))
                    .Child("Rate", x => x.Stretch(400, 0, 20, 0).Label("0/min", 34, Color.White, Alignment.Right)))
                .Child("Diamond", r => r.Anchor(0.5f, 1).Size(10, 10).Inactive()
                    .Child("Value", x => x.Stretch().Label("", 10))
                    .Child("Rate", x => x.Stretch().Label("", 10)))
                .Child("ClaimBtn", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 40).Size(400, 140).Image(HomeArt.Get(HomeArt.ButtonGreen)).Button()
                    .Child("Text", x => x.Stretch(0, 10, 0, 0).Label("Claim", 52, Color.White, Alignment.Center, bold: true).Outline(Ink, 4)))))
        .Child("RewardPanel", r => RewardTemplates.RewardPanel<RewardController>(r, "Tactics reward!"))
        .Child("Test", t => t.Anchor(0.5f, 0.5f).Size(10, 10).Inactive());

    /// <summary>
    /// Cards are 320 wide and stand 345 apart, which leaves gaps of 25. Level and Max share one
    /// spot, and Max starts hidden, so a card at its limit must hide the first when it shows the
    /// second. Maxbk and MaxLogo start hidden for the same state. Face, Coin and MaxLogo take no
    /// raycasts, so a press on them reaches the card's own button. The cover is tinted white when
    /// its art exists, to show it unchanged, and half-transparent black when it does not.
    /// </summary>
    private static void Card(UIBuilder b, float x, string art, string name) => b.Anchor(0.5f, 0.5f).Pos(x, 0).Size(320, 600)
        .Sprite(UISkin.Panel).Button()
        .Child("Face", f => f.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -24).Size(270, 270).Image(HomeArt.Get(art) ?? HomeArt.Get(HomeArt.MenuTactics)).With<UIImage>(i => { i.RaycastTarget = false; i.PreserveAspect = true; }))
        .Child("Name", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -300).Size(300, 56).Label(name, 42, Color.White, Alignment.Center, bold: true).Outline(Ink, 4))
        .Child("AddValue", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -360).Size(300, 56).Label("+0%", 44, Color.FromHex("#8CF06A"), Alignment.Center, bold: true).Outline(Ink, 4))
        .Child("Level", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -420).Size(300, 50).Label("Lv.0", 36, UISkin.Gold, Alignment.Center, bold: true).Outline(Ink, 3))
        .Child("Max", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -420).Size(300, 50).Label("MAX", 40, UISkin.Gold, Alignment.Center, bold: true).Outline(Ink, 3).Inactive())
        .Child("Coin", c => c.Anchor(0.5f, 0).Pos(-70, 60).Size(60, 60).Image(HomeArt.Get(HomeArt.Gold)).With<UIImage>(i => i.RaycastTarget = false))
        .Child("CoinText", n => n.Anchor(0.5f, 0).Pivot(0, 0.5f).Pos(-30, 60).Size(180, 56).Label("0", 40, Color.White, Alignment.Left, bold: true).Outline(Ink, 3))
        .Child("Maxbk", m => m.Stretch().Image(HomeArt.Get(MaxCover), HomeArt.Get(MaxCover) == null ? new Color(0, 0, 0, 0.45f) : Color.White).Inactive())
        .Child("MaxLogo", m => m.Anchor(0.5f, 0.5f).Pos(0, -40).Size(240, 160).Image(HomeArt.Get(MaxStamp) ?? HomeArt.Get(HomeArt.StarOn)).With<UIImage>(i => { i.RaycastTarget = false; i.PreserveAspect = true; }).Inactive());
}
