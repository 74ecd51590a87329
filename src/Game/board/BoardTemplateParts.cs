using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>Parts of the board's template: the actors' bar, the unlock and get-two-blocks buttons, the fight read-outs and portraits.</summary>
public static class BoardTemplateParts
{
    private static Sprite? Art(string name) => ResLoader.Load<Sprite>("UI/UIElement/" + name, ResLoadMode.Resources);

    /// <summary>The HUD layer in panel units (it stays while the panel hides for the fight) with the bar template.</summary>
    public static void ActorHud(UIBuilder hud)
    {
        hud.Anchor(0.5f, 0.5f).Size(BoardGeometry.PanelWidth, BoardGeometry.PanelHeight);
        hud.Rect.LocalScale = new System.Numerics.Vector3(BoardGeometry.PanelScale, BoardGeometry.PanelScale, 1);
        hud.Child("ActorHUD", bar => bar.Anchor(0.5f, 0.5f).Size(84, 14).Image(Art("ui_hud_bar_track")).Key(LevelBattlePanelBase.Keys.myGameObjectActorHUD)
            .Child("m_Image_Green", f => Fill(f.Stretch(2, 5, 2, 2), Art("ui_hud_hp_hero")))
            .Child("m_Image_Red", f => Fill(f.Stretch(2, 5, 2, 2), Art("ui_hud_hp_monster")))
            .Child("m_Image_White", f => Fill(f.Stretch(2, 1, 2, 10), Art("ui_hud_shield")))
            .Child("m_Text_Damage", d => d.Anchor(0.5f, 1).Pos(0, 22).Size(140, 36).Inactive()
                .Label("", 28, Color.White, bold: true).Outline(UISkin.TextOutline, 2)));
    }

    private static void Fill(UIBuilder b, Sprite? sprite)
    {
        b.Image(sprite, null, UIImageType.Filled);
        var img = b.Node.GetComponent<UIImage>()!;
        img.FillMethod = UIFillMethod.Horizontal;
        img.FillAmount = 1;
        img.RaycastTarget = false;
    }

    /// <summary>The OK button of unlock mode (with its tutorial finger), its content, and the get-two-blocks offer.</summary>
    public static void UnlockButtons(UIBuilder panel)
    {
        panel.Child("m_Button_OK", b => b.Anchor(0.5f, 0.5f).Pos(0, -560).Size(300, 110).Image(Art("ui_button_green")).Button().Inactive()
                .Child("Text", t => t.Stretch().Label("OK", 52, Color.White, bold: true).Outline(UISkin.TextOutline, 4))
                .Child("Finger", f => f.Anchor(0.5f, 0).Pos(60, -30).Size(90, 90).Sprite(UISkin.Tile, new Color(1, 1, 1, 0.9f)).Inactive()))
            .Child("m_Button_OK_Content", c => c.Anchor(0.5f, 0.5f).Pos(0, -485).Size(700, 36).Inactive()
                .Child("Text", t => t.Stretch().Label("Place white blocks on locked cells, then OK", 24, Color.White, bold: true).Outline(UISkin.TextOutline, 3)))
            // in the margin right of the board, clear of the tray, the formation buttons and the developer column
            .Child("GetTwoBlockBtn", b => b.Anchor(0.5f, 0.5f).Pos(318, 400).Size(76, 84).Image(Art("ui_button_green")).Button().Inactive()
                .Child("Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 10).Size(44, 44).Image(Art("ui_icon_video")))
                .Child("Count", c => c.Anchor(0.5f, 0).Pos(0, 14).Size(76, 28)
                    .Child("Text", t => t.Stretch().Label("×3", 22, Color.White, bold: true).Outline(UISkin.TextOutline, 2))));
    }

    /// <summary>
    /// The pause button, on the screen's root rather than the board's panel: the panel hides during
    /// the fight, and the fight is where a pause is most wanted.
    /// </summary>
    public static void PauseButton(UIBuilder root) =>
        root.Child("myButtonPause", b => b.Anchor(0, 1).Pos(90, -105).Size(120, 120).Image(Art("ui_button_pause")).Button().Key(LevelBattlePanelBase.Keys.myButtonPause));

    /// <summary>
    /// The enemy and hero power read-outs in the board's left margin ("PowerImage/EnemyPower" and
    /// "PowerImage/HeroPower", each with its number as its first text); they slide with the board.
    /// </summary>
    public static void PowerReadouts(UIBuilder deployment) =>
        deployment.Child("PowerImage", g => g.Anchor(0.5f, 0.5f).Pos(-316, 60).Size(84, 240)
            .Child("EnemyPower", e => Power(e, 60, "Foe", new Color(1f, 0.45f, 0.4f)))
            .Child("HeroPower", h => Power(h, -60, "You", new Color(0.55f, 0.95f, 0.45f))));

    private static void Power(UIBuilder b, float y, string caption, Color color) =>
        b.Anchor(0.5f, 0.5f).Pos(0, y).Size(84, 96).Image(Art("ui_currency_pill"))
            .Child("Value", t => t.Anchor(0.5f, 0.5f).Pos(0, -14).Size(84, 40).RichLabel("0", 26, color, bold: true).Outline(UISkin.TextOutline, 2))
            .Child("Caption", t => t.Anchor(0.5f, 0.5f).Pos(0, 22).Size(84, 30).Label(caption, 20, Color.White, bold: true).Outline(UISkin.TextOutline, 2));

    /// <summary>The fight-experience bar and its level, and the bound portrait templates.</summary>
    public static void FightReadouts(UIBuilder panel)
    {
        panel.Child("CardExp", e => e.Anchor(0.5f, 1).Pos(0, -125).Size(300, 22).Image(Art("ui_hud_bar_track"))
                .Child("Fill", f =>
                {
                    Fill(f.Stretch(3, 3, 3, 3), Art("ui_progress_fill_gold"));
                    f.Node.GetComponent<UIImage>()!.FillAmount = 0;
                    f.Key(LevelBattlePanelBase.Keys.myImageUseCardExpProgress);
                })
                .Child("Level", l => l.Anchor(0, 0.5f).Pos(-24, 0).Size(44, 44).Image(Art("ui_icon_exp"))
                    .Child("Text", t => t.Stretch().Label("1", 24, Color.White, bold: true).Outline(UISkin.TextOutline, 2).Key(LevelBattlePanelBase.Keys.myTextUIElementUseCardNum))))
            .Child("Bound", hidden => hidden.Stretch().Inactive()
                .Child("myDamageText", t => t.Size(10, 10).Label("", 10).Key(LevelBattlePanelBase.Keys.myDamageText))
                .Child("myGreenImage", t => t.Size(10, 10).Image(null).Key(LevelBattlePanelBase.Keys.myGreenImage))
                .Child("HeroInfo", it => Portrait(it).Key(LevelBattlePanelBase.Keys.myUIFightActorItemHeroInfo))
                .Child("EnemyInfo", it => Portrait(it).Key(LevelBattlePanelBase.Keys.myEnemyUIFightActorInfoItemElement)));
    }

    private static UIBuilder Portrait(UIBuilder item) => item.Size(90, 90).Item(UIFightActorInfoItemBase.Keys.All, it => it
        .Child("m_Image_Normal", x => x.Stretch().Image(Art("ui_panel_row")).Key(UIFightActorInfoItemBase.Keys.m_Image_Normal))
        .Child("m_Image_Boss", x => x.Stretch().Image(Art("ui_ribbon_red")).Inactive().Key(UIFightActorInfoItemBase.Keys.m_Image_Boss))
        .Child("m_Image_Rip", x => x.Stretch().Image(null).Inactive().Key(UIFightActorInfoItemBase.Keys.m_Image_Rip))
        .Child("m_Image_HeroIcon", x => x.Stretch(8, 8, 8, 8).Image(null).Key(UIFightActorInfoItemBase.Keys.m_Image_HeroIcon))
        .Child("m_Text_HeroNum", x => x.Anchor(0.5f, 0).Pos(0, 12).Size(90, 26).Label("", 20, Color.White).Key(UIFightActorInfoItemBase.Keys.m_Text_HeroNum)));
}
