/*
 * Builds the node tree whose paths TopBarPanel looks up, so a name changed here must be changed
 * there as well. Build lays out the strip, and Pill gives the three counters the same size, icon,
 * add mark and count label. The counts read 0 until the panel writes the player's numbers on show.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>The top bar: avatar with its frame, nickname, settings, and the power, gold and diamond pills with their add marks.</summary>
public static class TopBarTemplate
{
    /// <summary>
    /// The row layout sets the pills side by side in child order. Three pills of 280 and two gaps
    /// of 10 take 860 of the 880 that userInfo is wide, so a fourth counter needs a wider row. The
    /// time label has its top edge pinned to the bottom edge of the power pill, which makes it hang
    /// below the pill.
    /// </summary>
    public static void Build(UIBuilder root) => root
        .Stretch()
        .Child("bk", bk => bk.Row(1, 0, UIHomePanelTemplate.TopBarHeight).Pivot(0.5f, 1).Image(Get(TopBar), Color.White)
            .Child("head", h => h.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(20, 0).Size(160, 160).Button()
                .Child("Icon", i => i.Stretch(16, 16, 16, 16).Image(null))
                .Child("IconFrame", i => i.Stretch().Image(null)))
            .Child("Nickname", n => n.Anchor(0, 1).Pivot(0, 1).Pos(200, -22).Size(520, 70)
                .Child("Name", t => t.Stretch().RichLabel("", 46, Color.White, Alignment.Left, bold: true).Outline(Outline, 3)))
            .Child("Settings", s => s.Anchor(1, 1).Pivot(1, 1).Pos(-20, -16).Size(100, 100).Image(Get(Settings)).Button())
            .Child("userInfo", u => u.Anchor(0, 0).Pivot(0, 0).Pos(190, 14).Size(880, 90)
                .With<UIRowLayout>(l => { l.Spacing = 10; l.ChildAlignment = Alignment.Left; })
                .Child("gold", g => Pill(g, Gold, "m_Text_Gold", "item"))
                .Child("diamond", g => Pill(g, Diamond, "txt", "Item1 (2)"))
                .Child("power", g => Pill(g, Energy, "m_Text_Power", "item")
                    .Child("m_Text_PowerTime", t => t.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -2).Size(240, 40)
                        .Label("00:00:00", 28, Color.White, Alignment.Center, bold: true).Outline(Outline, 3)))));

    /// <summary>A counter pill: the icon "item" with its add mark "add", and the count.</summary>
    private static UIBuilder Pill(UIBuilder b, string icon, string text, string itemName) => b.Size(280, 80).Image(Get(PillArt), Color.White).Button()
        .Child(itemName, i => i.Anchor(0, 0.5f).Pos(36, 0).Size(76, 76).Image(Get(icon))
            .Child("add", a => a.Anchor(1, 0.5f).Pos(172, 0).Size(54, 54).Image(Get(Plus))))
        .Child(text, t => t.Stretch(80, 0, 62, 0).Label("0", 34, Color.White, Alignment.Center, bold: true).Outline(Outline, 3));
}
