/*
 * Builds the node tree of the battle board's screen and registers it under LevelBattlePanel.
 * Register supplies the screen's lifetime rules and hands BuildBoard over as the builder, so the
 * tree is described in code through chained UIBuilder calls. What is laid out in panel units goes
 * inside the scaled Panel node, while the actor bars, coin effect, boss banner, tutorial, pause
 * button and overlays hang beside it on the root. BoardTemplateParts, BoardViewsTemplate and
 * BoardTutorialTemplate add their own branches, and BoardGeometry supplies the shared sizes.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The board folder's screens in their least form: the board with its fight button. The scene calls this once per engine.</summary>
public static class BoardScreens
{
    public static void Register()
    {
        // The registered name comes from nameof, so it follows a rename of the class. Closing
        // destroys the panel, so a holder of a reference has to test IsPanelAlive and fetch the
        // panel again, as ActorUIHUD.FightUI does.
        UIDataSource.Register(nameof(LevelBattlePanel), isSingleInstance: true, isDestroyOnClose: true);
        UIScreens.Panel<LevelBattlePanel>(LevelBattlePanel.Keys.All, BuildBoard);
    }

    /// <summary>The coin picture of the battle's effects (none when the content is not mounted).</summary>
    private static Sprite? Coin() => ResLoader.Load<Sprite>("Effect/Coin", ResLoadMode.Resources);

    /// <summary>
    /// Names are relative to the element folder: "ui_board_tray" loads
    /// "UI/UIElement/ui_board_tray". The result may be null and goes to Image unchecked.
    /// </summary>
    private static Sprite? Art(string name) => ResLoader.Load<Sprite>("UI/UIElement/" + name, ResLoadMode.Resources);

    /// <summary>
    /// Nodes given a Key are bound through it; those without one, such as Test, TutorialBtn and
    /// CoinEffect, can be told apart only by name or place in the tree. Before renaming or moving
    /// such a node, search for code that looks it up.
    /// </summary>
    private static void BuildBoard(UIBuilder root)
    {
        const float cell = BoardGeometry.Cell;
        root.Stretch()
            .Child("HUD", BoardTemplateParts.ActorHud)
            // The panel proper: 720 by 1280 units at 1.5, so a cell is 100 units; pieces live here.
            .Child("Panel", p =>
            {
                p.Anchor(0.5f, 0.5f).Size(BoardGeometry.PanelWidth, BoardGeometry.PanelHeight).Key(LevelBattlePanel.Keys.Panel);
                // Everything below is sized in panel units and enlarged here: the 250 by 110
                // refresh button covers 375 by 165 on the canvas. ActorHud repeats this size and
                // scale so that positions agree between the two layers; change them together.
                p.Rect.LocalScale = new System.Numerics.Vector3(BoardGeometry.PanelScale, BoardGeometry.PanelScale, 1);
                p.Child("Wave", t => t.Anchor(0.5f, 1).Pos(0, -70).Size(420, 60).Sprite(UISkin.ButtonPrimary)
                        .Child("Text", l => l.Stretch().Label("", 34, Color.White, bold: true).Outline(UISkin.TextOutline, 3).Key(LevelBattlePanelBase.Keys.myTextCurrentWave)))
                    .Child("InfoReward", i => i.Anchor(1, 1).Pos(-90, -70).Size(140, 50).Image(Art("ui_currency_pill"))
                        .Child("Coin", c => c.Anchor(0, 0.5f).Pos(22, 0).Size(40, 40).Image(Coin()))
                        .Child("Text", l => l.Stretch(40, 0, 0, 0).RichLabel("", 30, UISkin.Gold, bold: true).Outline(UISkin.TextOutline, 3).Key(LevelBattlePanelBase.Keys.myRichTextSlotCoin)))
                    .Child("Deployment", d =>
                    {
                        // Frame, cells, spawn point, tray and slot area are children of this node,
                        // so moving it carries them all. The refresh and fight buttons are its
                        // siblings and stay where they are.
                        d.Anchor(0.5f, 0.5f).Pos(0, 110).Size(BoardGeometry.BoardWidth, BoardGeometry.BoardHeight).Key(LevelBattlePanel.Keys.Deployment).With<TerHighLightHelper>();
                        // The extra 44 units leave a rim of 22 on each side of the cells. Each
                        // cell keeps its full 100-unit pitch, but its pictures are inset by 3, so
                        // they are 94 wide with a gap of 6 between neighbours.
                        d.Child("Frame", f => f.Anchor(0.5f, 0.5f).Size(BoardGeometry.BoardWidth + 44, BoardGeometry.BoardHeight + 44).Image(Art("ui_board_frame")))
                            .Child("Cells", c => c.Anchor(0.5f, 0.5f).Size(BoardGeometry.BoardWidth, BoardGeometry.BoardHeight)
                                .Child("Cell", item => item.Anchor(0.5f, 0.5f).Size(cell, cell)
                                    .Item(UIFightBaseBlockItemBase.Keys.All, it => it
                                        .Child("Closed", x => x.Stretch(3, 3, 3, 3).Image(Art("ui_board_cell_locked")).Inactive().Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Closed))
                                        .Child("Open", x => x.Stretch(3, 3, 3, 3).Image(Art("ui_board_cell_open")).Inactive().Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Opend))
                                        .Child("Enable", x => x.Stretch(3, 3, 3, 3).Image(Art("ui_board_mark_valid")).Inactive().Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Enable))
                                        .Child("Unenable", x => x.Stretch(3, 3, 3, 3).Image(Art("ui_board_mark_invalid")).Inactive().Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Unenable))
                                        .Child("m_Text_Debug", x => x.Stretch().Label("", 20, Color.White).Inactive().Key(UIFightBaseBlockItemBase.Keys.m_Text_Debug)))
                                    .Key(LevelBattlePanelBase.Keys.myBlockZeroUIFightBaseBlockItemElement)))
                            .Child("SpawnPoint", s => s.Anchor(0.5f, 1).Pos(0, 0).Size(10, 10).Key(LevelBattlePanel.Keys.SpawnPoint))
                            // the tray slides with the board: 480 below the board's centre is the panel's -370
                            .Child("Tray", t => t.Anchor(0.5f, 0.5f).Pos(0, -480).Size(680, 190).Image(Art("ui_board_tray")))
                            .Child("SlotArea", s => s.Anchor(0.5f, 0.5f).Pos(0, -480).Size(BoardGeometry.SlotAreaWidth, 170).Key(LevelBattlePanelBase.Keys.myRectTransformSlotArea));
                    })
                    .Child("myButtonRefresh", b => b.Anchor(0.5f, 0.5f).Pos(-215, -560).Size(250, 110).Image(Art("ui_button_primary")).Button().Group().Key(LevelBattlePanelBase.Keys.myButtonRefresh)
                        .Child("Text", t => t.Stretch(0, 45, 0, 8).Label("Refresh", 34, Color.White, bold: true).Outline(UISkin.TextOutline, 3))
                        .Child("Cost", t => t.Stretch(0, 10, 0, 62).RichLabel("15", 28, UISkin.Gold, bold: true).Outline(UISkin.TextOutline, 3).Key(LevelBattlePanelBase.Keys.myRichTextCostCoinElement)))
                    // developer buttons: kept in the template, shown only with --dev
                    .Child("Test", t =>
                    {
                        t.Anchor(0, 0.5f).Pos(60, 0).Size(110, 1000).Inactive();
                        for (int i = 0; i < BoardTestControls.Buttons.Length; i++)
                        {
                            var name = BoardTestControls.Buttons[i];
                            // The lambda reads i, which all passes of the loop share, so the
                            // position relies on Child running its callback at once; name is a
                            // fresh local in each pass. Button 0 sits at -30, button 1 at -92: a
                            // step of 62 for a height of 56 leaves 6 units between them.
                            t.Child(name, b => b.Anchor(0.5f, 1).Pos(0, -30 - i * 62).Size(110, 56).Image(Art("ui_button_green")).Button()
                                .Child("Text", l => l.Stretch().Label(name, 14, Color.White, bold: true).Outline(UISkin.TextOutline, 2)));
                        }
                    })
                    .Child("TutorialBtn", h => h.Anchor(0.5f, 1).Pos(-300, -70).Size(70, 70).Image(Art("ui_button_secondary")).Button()
                        .Child("Text", l => l.Stretch().Label("?", 44, Color.White, bold: true).Outline(UISkin.TextOutline, 3)))
                    .Child("myButtonFight", f => f.Anchor(0.5f, 0.5f).Pos(110, -560).Size(380, 110).Image(Art("ui_button_secondary")).Button().Group().Key(LevelBattlePanelBase.Keys.myButtonFight)
                        .Child("Text", t => t.Stretch().Label("Fight", 48, Color.White, bold: true).Outline(UISkin.TextOutline, 4)));
                // The OK button shares the row at -560 with Refresh and Fight and spans -150 to
                // 150, overlapping both, so it starts inactive.
                BoardTemplateParts.UnlockButtons(p);
                // The experience bar starts at fill 0 and level 1. The inactive Bound node also
                // added here carries keyed elements, so it is not dead weight to be removed.
                BoardTemplateParts.FightReadouts(p);
                BoardViewsTemplate.BuildPanelChildren(p);
            })
            .Child("CoinEffect", c => c.Anchor(0.5f, 0.5f).Size(300, 300).Inactive()
                .With<Blockbound.Engine.Effects.ParticleEmitter>(p =>
                {
                    // Enabling the node does not start the particles; they need an explicit play.
                    p.PlayOnEnable = false;
                    p.TexturePath = "Effect/Coin";
                    // Above BoardSorting.LiftedPiece (120), so the coins are drawn over a piece
                    // being dragged.
                    p.SortingOrder = 200;
                    p.Settings.Looping = false;
                    p.Settings.Duration = 0.4f;
                    // With no continuous emission, all the coins come from the single burst of 24
                    // below.
                    p.Settings.EmissionRate = 0;
                    p.Settings.Bursts.Add(new Blockbound.Engine.Effects.ParticleBurst(0, 24));
                    p.Settings.SpeedMin = 2f; p.Settings.SpeedMax = 5f;
                    // Coins can outlive the 0.4-second duration: those born at the start last up
                    // to 0.8 seconds, so hiding the node at 0.4 would cut them off.
                    p.Settings.LifetimeMin = 0.4f; p.Settings.LifetimeMax = 0.8f;
                    p.Settings.SizeMin = 0.2f; p.Settings.SizeMax = 0.35f;
                    // A coin shrinks to 30% of its starting size, so the largest goes from 0.35 to
                    // 0.105.
                    p.Settings.EndSizeScale = 0.3f;
                })
                .With<AddCoinEffect>()
                .Child("chest", ch => ch.Size(300, 300).With<UISkeletonGraphic>(g => { g.PixelScale = 1f; g.StartLoop = false; }))
                .Child("coin", co => co.Size(56, 56).Image(Coin()).Inactive())
                .Child("count", n => n.Anchor(0.5f, 1).Pos(0, 60).Size(300, 70)
                    .Child("text", t => t.Stretch().Label("0", 52, UISkin.Gold, bold: true).Outline(UISkin.TextOutline, 4))))
            .Child("CoinEnd", e => e.Anchor(0.5f, 1).Pos(-260, -110).Size(60, 60).Image(Coin()))
            .Child("BossBanner", b => b.Anchor(0.5f, 0.5f).Pos(0, 300).Size(600, 200).Inactive()
                .With<UISkeletonGraphic>(g => g.StartLoop = false).Key(LevelBattlePanel.Keys.BossBanner))
            .Child("TutorialTrigger", t => BoardTutorialTemplate.Build(t.Key(LevelBattlePanel.Keys.TutorialRoot)))
            .Child("Tutorial", BoardTutorialTemplate.Help);
        // On the root the panel's 1.5 scale does not apply: these 120 units stay 120 on the
        // canvas, where inside Panel they would become 180.
        BoardTemplateParts.PauseButton(root);
        BoardViewsTemplate.BuildOverlays(root);
    }
}
