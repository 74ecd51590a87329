/*
 * Builds the home's row of reward buttons and the energy popup as node trees, both switched off at
 * first. Build makes the row from the Buttons table and hands the popup's node to PowerPanel,
 * which lays it out and then wires a UIGetPowerPanel to the nodes it made. HomeMetaRow looks all
 * of this up by name once, in its constructor, so Build has to run on the same home node before
 * that. From then on HomeMetaRow switches the row on and opens the popup.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// What the home stand-in holds for the reward screens: a row of buttons (Shop, Patrol, Check-in,
/// Energy), shown once home has really shown, and the energy popup "GetPowerPanel".
/// </summary>
public static class HomeMetaRowTemplate
{
    /// <summary>
    /// HomeMetaRow finds both nodes through these constants, so the builder and the lookup cannot
    /// drift apart.
    /// </summary>
    public const string RowName = "MetaRow";
    public const string PowerPanelName = "GetPowerPanel";

    /// <summary>
    /// Each Name becomes a node name that HomeMetaRow repeats as a plain string when it binds
    /// clicks. Its lookups pass over a missing node, so a name changed only here leaves a button
    /// that shows but does nothing.
    /// </summary>
    public static readonly (string Name, string Label, string Icon)[] Buttons =
    {
        ("ShopBtn", "Shop", "UI/UIElement/ui_menu_shop"),
        ("PatrolBtn", "Patrol", "UI/UIElement/ui_menu_patrol"),
        ("CheckInBtn", "Check-in", "UI/UIElement/ui_menu_checkin"),
        ("EnergyBtn", "Energy", "UI/UIElement/ui_menu_energy"),
    };

    public static void Build(UIBuilder root)
    {
        root.Child(RowName, row =>
        {
            // Four buttons of 210 with three gaps of 36 take 948 of the 1000 units; a fifth would
            // need 1194 and overflow the row.
            row.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 110).Size(1000, 230).Inactive()
                .With<UIRowLayout>(l => { l.Spacing = 36; l.ChildAlignment = Alignment.Center; });
            // The UIButton sits on the child "Plate", not on the named node, which is why
            // HomeMetaRow searches for name + "/Plate".
            foreach (var (name, label, icon) in Buttons)
                row.Child(name, b => b.Size(210, 230)
                    .Child("Plate", p => p.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, 0).Size(170, 170).Sprite(UISkin.Panel).Button()
                        .Child("Icon", i => i.Stretch(20, 20, 20, 20).Image(RewardArt.Get(icon))))
                    .Child("Label", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 0).Size(210, 50)
                        .Label(label, 32, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 4)));
        });
        root.Child(PowerPanelName, PowerPanel);
    }

    public static void PowerPanel(UIBuilder b)
    {
        // The refill buttons are 360 wide and centred at -195 and 195, which leaves 30 units
        // between them and puts their outer edges at 375 of the content's half width of 430.
        b.Stretch().Image(null, RewardArt.Veil with { A = 0.74f }).Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(860, 900)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 10).Size(640, 150).Image(RewardArt.Get(RewardArt.Ribbon))
                    .Child("Title", t => t.Stretch(0, 28, 0, 0).Label("Energy", 64, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("Close", x => x.Anchor(1, 1).Pos(-20, -20).Size(96, 96).Image(RewardArt.Get("UI/UIElement/ui_button_close")).Button())
                .Child("Glow", g => g.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -270).Size(360, 360).Sprite(UISkin.Glow, RewardArt.Energy with { A = 0.45f }))
                .Child("Icon", i => i.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -270).Size(200, 200).Image(RewardArt.Get(RewardArt.IconEnergy)))
                .Child("Hint", h => h.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -420).Size(780, 50).Label("Refill your energy and keep fighting!", 34, RewardArt.Subtitle))
                .Child("ADBtn", a => RefillButton(a, -195, UISkin.ButtonSecondary, "#12406E", RewardArt.Video, "Free(3/3)"))
                .Child("DiamondBtn", d => RefillButton(d, 195, UISkin.ButtonPrimary, "#8A3A00", RewardArt.IconDiamond, "50(5/5)"))
                .Child("TimeLabel", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(0, 130).Size(780, 44).Label("Free refills reset in", 28, RewardArt.Subtitle))
                .Child("Time", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(0, 80).Size(400, 48).Label("00:00:00", 36, Color.White, Alignment.Center, bold: true)));
        // Wiring comes after the tree, because each Find needs its node to exist. A renamed node
        // throws here, while a node that lost its component would leave the field null.
        var panel = b.Node.AddComponent<UIGetPowerPanel>();
        panel.getPowerADBtn = b.Node.Find("Content/ADBtn")!.GetComponent<UIButton>();
        panel.diamondBuyBtn = b.Node.Find("Content/DiamondBtn")!.GetComponent<UIButton>();
        // Despite its name, this field holds the close button, not the advertisement one.
        panel.closeBtnADBtn = b.Node.Find("Content/Close")!.GetComponent<UIButton>();
        panel.timeText = b.Node.Find("Content/Time")!.GetComponent<UILabel>();
    }

    // One refill offer: the energy it gives ("Count") over its price ("FreeText") with the price's icon.
    private static void RefillButton(UIBuilder b, float x, string skin, string dark, string icon, string price) => b
        .Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, 190).Size(360, 250).Sprite(skin).Button()
        .Child("Bolt", i => i.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(-70, -70).Size(90, 90).Image(RewardArt.Get(RewardArt.IconEnergy)))
        .Child("Count", t => t.Anchor(0.5f, 1).Pivot(0, 0.5f).Pos(-20, -70).Size(150, 70).Label("x10", 52, Color.White, Alignment.Left, bold: true).Outline(Color.FromHex(dark), 4))
        .Child("PriceIcon", i => i.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-110, 82).Size(64, 64).Image(RewardArt.Get(icon)))
        .Child("FreeText", t => t.Anchor(0.5f, 0).Pivot(0, 0.5f).Pos(-72, 82).Size(230, 60).Label(price, 40, Color.White, Alignment.Left, bold: true).Outline(Color.FromHex(dark), 4));
}
