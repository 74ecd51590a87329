using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The home screen's template: background, title, loading bar, then the start button and a line of text.</summary>
public static class UIHomePanelTemplate
{
    public static void Register()
    {
        UIDataSource.Register(nameof(UIHomePanel), isSingleInstance: true, isDestroyOnClose: false);
        UIBuilder.Panel(nameof(UIHomePanel), root => root
            .Stretch()
            .Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
            .Child("Glow", g => g.Anchor(0.5f, 0.5f).Pos(0, 420).Size(1000, 1000)
                .Image(null, new Color(1, 1, 1, 0.05f), gradientBottom: new Color(1, 1, 1, 0)))
            .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -430).Size(1000, 340)
                .Child("Word1", w => w.Anchor(0.5f, 1).Pos(0, 0).Size(1000, 180)
                    .Label("Blockbound", 150, UISkin.Gold, Alignment.Center, bold: true)
                    .Outline(UISkin.TextOutline, 6))
                .Child("Word2", w => w.Anchor(0.5f, 0).Pos(0, 20).Size(1000, 130)
                    .Label("HEROES", 110, Color.White, Alignment.Center, bold: true)
                    .Outline(UISkin.TextOutline, 5)))
            .Child("Tagline", t => t.Anchor(0.5f, 1).Pos(0, -800).Size(900, 60)
                .Label("Drop, merge and fight!", 40, Color.FromHex("#D9DEE6")))
            .Child("Board", b => b.Anchor(0.5f, 0).Pos(0, 380).Size(860, 380)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel)
                    .Child("Loading", l => l.Stretch().Key("m_GameObject_Loading")
                        .Child("m_Text_Loading", t => t.Anchor(0.5f, 1).Pos(0, -70).Size(760, 60)
                            .Label("Loading...", 36, Color.White).Key<UILabel>("m_Text_Loading"))
                        .Child("Track", tr => tr.Anchor(0.5f, 0.5f).Pos(0, -40).Size(720, 56).Sprite(UISkin.BarTrack)
                            .Child("Fill", f => f.Anchors(new(0, 0), new(0, 1)).Pivot(0, 0.5f).Pos(0, 0).Size(0, 0)
                                .Sprite(UISkin.BarFill).Key<UIRect>("m_RectTransform_LoadingFill"))))
                    .Child("Ready", r => r.Stretch().Inactive().Key("m_GameObject_Ready")
                        .Child("m_Button_Start", b => b.Anchor(0.5f, 1).Pos(0, -60).Size(560, 170)
                            .Sprite(UISkin.ButtonPrimary).Button().Key<UIButton>("m_Button_Start")
                            .Child("Text", t => t.Stretch(0, 18, 0, 0)
                                .Label("Start", 64, Color.White, Alignment.Center, bold: true)
                                .Outline(Color.FromHex("#8A3A00"), 4)))
                        .Child("m_Text_Hint", t => t.Anchor(0.5f, 0).Pos(0, 50).Size(760, 60)
                            .RichLabel("Merge <color=#FFC533><b>heroes</b></color>, beat <color=#FF4D4D>monsters</color>!", 36, Color.White))))));
    }
}
