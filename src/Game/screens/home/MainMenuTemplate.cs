using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The bottom menu: the bar with one look per selected tab ("Settings" the shop, "BattleGroup"
/// the home, "Mercenary" the heroes), red points and fingers inside the looks, and three toggles
/// over them that carry the taps.
/// </summary>
public static class MainMenuTemplate
{
    private static readonly (string Label, string Icon)[] Tabs = { ("Shop", MenuShop), ("Battle", MenuBattle), ("Heroes", MenuHeroes) };

    public static void Build(UIBuilder root)
    {
        root.Stretch().Group()
            .Child("Bar", b => b.Row(0, 0, UIHomePanelTemplate.MenuHeight).Pivot(0.5f, 0).Image(Get(BottomMenu), Color.White))
            .Child("Settings", g => Look(g, selected: 0, ("m_Toggle_Option2", 2, true), ("m_Toggle_Option1", 1, false)))
            .Child("BattleGroup", g => Look(g, selected: 1, ("m_Toggle_Option2", 0, false), ("m_Toggle_Option1", 2, true)))
            .Child("Mercenary", g => Look(g, selected: 2, ("m_Toggle_Option1", 0, false), ("m_Toggle_Option2", 1, false)))
            .Child("Toggles", t => t.Row(0, 0, UIHomePanelTemplate.MenuHeight).Pivot(0.5f, 0)
                .Child("m_Toggle_Option1", o => Hit(o, 0).Key(MainMenuPanel.Keys.m_Toggle_Option1))
                .Child("m_Toggle_Option2", o => Hit(o, 1).Key(MainMenuPanel.Keys.m_Toggle_Option2))
                .Child("m_Toggle_Option3", o => Hit(o, 2).Key(MainMenuPanel.Keys.m_Toggle_Option3)));
        // The hero look in the battle group can rise over the tutorial mask.
        root.Node.Find("BattleGroup/m_Toggle_Option1")!.AddComponent<UICanvas>();
        root.Node.Find("Mercenary/m_Toggle_Option2")!.AddComponent<UICanvas>();
    }

    private static float X(int tab) => (tab - 1) * 360;

    /// <summary>A bar look: the selected tab raised, and the other two named as the group names them.</summary>
    private static void Look(UIBuilder g, int selected, params (string Name, int Tab, bool HeroPoint)[] others)
    {
        // Looks only: the toggles above them take the taps, also where a look is lifted over the tutorial mask.
        g.Stretch().Inactive().Group(1, true, false)
            .Child("Selected", s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(X(selected), 10).Size(340, 240).Image(Get(TabActive), Color.White)
                .Child("Icon", i => i.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(150, 150).Image(Get(Tabs[selected].Icon)))
                .Child("Label", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 14).Size(330, 64)
                    .Label(Tabs[selected].Label, 48, Color.White, Alignment.Center, bold: true).Outline(Outline, 4)));
        foreach (var (name, tab, heroPoint) in others)
            g.Child(name, o =>
            {
                o.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(X(tab), 0).Size(330, UIHomePanelTemplate.MenuHeight)
                    .Child("Icon", i => i.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -18).Size(120, 120).Image(Get(Tabs[tab].Icon)))
                    .Child("Label", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 14).Size(330, 56)
                        .Label(Tabs[tab].Label, 40, Subtitle, Alignment.Center, bold: true).Outline(Outline, 3))
                    .Child("Finger", f => FingerTemplate.Build(f, 60, 120).Inactive());
                if (heroPoint) o.Child("RedPoint", p => p.Anchor(0.5f, 1).Pos(60, -20).Size(50, 50).Image(Get(RedBadge)).Inactive());
            });
    }

    private static UIBuilder Hit(UIBuilder b, int tab) => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(X(tab), 0).Size(340, UIHomePanelTemplate.MenuHeight)
        .Image(null, new Color(1, 1, 1, 0)).With<UIToggle>();
}
