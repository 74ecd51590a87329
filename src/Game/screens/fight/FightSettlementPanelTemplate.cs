/*
 * Lays out the node tree of the settlement screen; FightScreens.Register hands Build to
 * UIScreens.Panel, and FightSettlementPanel later fills the texts and switches the parts on and
 * off. The panel reaches the nodes in two ways: those with a Key are bound to its m_ members, the
 * others are looked up by path in OnPanelCreate, such as "title/win" and "Tip". Build and
 * Resurrection both make their banner with Ribbon, and Resurrection also adds and wires the
 * component that runs the revive offer.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Fight;

/// <summary>
/// The settlement's template: a veil; "contianer" with the result ribbon (gold for a win, red for a
/// loss) over a light burst, the waves reached, the row of reward cards, the tip after a loss, and the
/// double-gold and confirm buttons; and the resurrection offer beside it, hidden until a loss.
/// </summary>
public static class FightSettlementPanelTemplate
{
    /// <summary>
    /// Side of a reward card, used for the grid cell, the item and the width of its amount label.
    /// Five cards and four gaps of 20 must fit the 820 wide group, so (820 - 80) / 5 = 148 is the
    /// most it can grow to.
    /// </summary>
    public const float RewardSize = 140;

    /// <summary>
    /// Node names are a contract with the panel: OnPanelCreate skips a path it does not find, so a
    /// renamed "m_Button_DoubleRward" raises no error and merely stays unwired.
    /// </summary>
    public static void Build(UIBuilder root)
    {
        // The title parts start in the winning state, and Settlement then sets them from winWave.
        // At 1500 and 1300 the burst and glow are wider than the 880 container, so they take no
        // raycasts. Of the two buttons on the bottom edge, confirm fills 50 to 170 and double gold
        // starts at 190, which leaves 20 between them. RewardItem stays inactive as the pattern
        // from which ShowRewards creates the cards.
        root.Stretch().Image(null, FightArt.Veil with { A = 0.8f })
            .Child(FightSettlementPanel.ContainerPath, c => c.Anchor(0.5f, 0.5f).Size(880, 1060)
                .Child("title", t => t.Stretch()
                    .Child("win", w => w.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -40).Size(1500, 1500).Image(FightArt.Get(FightArt.LightBurst), new Color(1, 1, 1, 0.55f))
                        .With<UIImage>(i => i.RaycastTarget = false))
                    .Child("lose", l => l.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -40).Size(1300, 1300).Sprite(UISkin.Glow, new Color(0.45f, 0.55f, 0.75f, 0.35f))
                        .With<UIImage>(i => i.RaycastTarget = false).Inactive()))
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("m_Image_TitleImageWin", r => Ribbon(r, FightArt.RibbonGold, "Victory!", FightArt.RibbonGoldDark).Key(FightSettlementPanelBase.Keys.m_Image_TitleImageWin))
                .Child("m_Image_TitleImageLos", r => Ribbon(r, FightArt.RibbonRed, "Defeat", FightArt.RibbonRedDark).Inactive().Key(FightSettlementPanelBase.Keys.m_Image_TitleImageLos))
                .Child("WaveTitle", t => t.Anchor(0.5f, 1).Pos(0, -170).Size(800, 50).Label("Waves reached", 36, FightArt.Subtitle))
                .Child("WavePill", w => w.Anchor(0.5f, 1).Pos(0, -225).Size(260, 110).Sprite(UISkin.BarTrack)
                    .Child("m_Text_Wave", t => t.Stretch().Label("0", 72, UISkin.Gold, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 4).Key(FightSettlementPanelBase.Keys.m_Text_Wave)))
                .Child("RewardTitle", t => t.Anchor(0.5f, 1).Pos(0, -370).Size(800, 50).Label("Rewards", 40, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3))
                .Child("RewardGroup", g => g.Anchor(0.5f, 1).Pos(0, -430).Size(820, 320).Sprite(UISkin.BarTrack, new Color(1, 1, 1, 0.55f))
                    .With<UIGridLayout>(l =>
                    {
                        l.CellSize = new System.Numerics.Vector2(RewardSize, RewardSize);
                        l.GridSpacing = new System.Numerics.Vector2(20, 24);
                        l.Constraint = UIGridConstraint.FixedColumnCount;
                        // Five columns take 5 * 140 + 4 * 20 = 780 of the 820 width. Two rows take
                        // 2 * 140 + 24 = 304 of the 320 height, so ten cards fit and an eleventh
                        // would start a row beyond the group.
                        l.ConstraintCount = 5;
                        l.ChildAlignment = Alignment.Center;
                    })
                    .Child("RewardItem", i => i.Size(RewardSize, RewardSize).Inactive()
                        .Item(UISettlementRewardItemBase.Keys.All, it => it.Key(FightSettlementPanelBase.Keys.m_UISettlementRewardItem_RewardItem)
                            .Child("m_Image_ItemIcon", x => x.Stretch().Image(null).Key(UISettlementRewardItemBase.Keys.m_Image_ItemIcon))
                            .Child("m_Text_ItemNum", x => x.Anchor(1, 0).Pivot(1, 0).Pos(-8, 2).Size(RewardSize, 48)
                                .Label("0", 36, Color.White, Alignment.Right, bold: true).Outline(UISkin.TextOutline, 4).Key(UISettlementRewardItemBase.Keys.m_Text_ItemNum)))))
                .Child("Tip", t => t.Anchor(0.5f, 1).Pos(0, -770).Size(800, 60).Inactive()
                    .Label("Upgrade your heroes and try again!", 34, FightArt.Subtitle))
                .Child("m_Button_DoubleRward", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 190).Size(520, 120).Sprite(UISkin.ButtonSecondary).Button()
                    .Child("Video", v => v.Anchor(0, 0.5f).Pos(70, 6).Size(72, 72).Image(FightArt.Get(FightArt.Video)))
                    .Child("Text", t => t.Stretch(120, 16, 20, 0).Label("Double gold", 44, Color.White, Alignment.Center, bold: true).Outline(FightArt.SecondaryDark, 4)))
                .Child("m_Button_Confirm", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 50).Size(380, 120).Sprite(UISkin.ButtonPrimary).Button().Key(FightSettlementPanelBase.Keys.m_Button_Confirm)
                    .Child("Text", t => t.Stretch(0, 16, 0, 0).Label("Continue", 48, Color.White, Alignment.Center, bold: true).Outline(FightArt.PrimaryDark, 4))))
            .Child(FightSettlementPanel.ResurrectionPath, Resurrection);
    }

    /// <summary>
    /// Hangs on the top edge, raised by 40. It returns the ribbon's own builder, not the title's,
    /// so the caller's Key or Inactive applies to the whole banner.
    /// </summary>
    private static UIBuilder Ribbon(UIBuilder r, string art, string title, Color dark) => r
        .Anchor(0.5f, 1).Pos(0, 40).Size(720, 168).Image(FightArt.Get(art))
        .Child("Title", t => t.Stretch(0, 30, 0, 0).Label(title, 64, Color.White, Alignment.Center, bold: true).Outline(dark, 4));

    /// <summary>The resurrection offer: the countdown in a ring, what it gives, the advertisement's retry button and the no button.</summary>
    private static void Resurrection(UIBuilder b)
    {
        // The "5" is only a first text that TimeCountDown overwrites, and the empty Tip gets its
        // token count from Open.
        b.Anchor(0.5f, 0.5f).Size(840, 820).Inactive()
            .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
            .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
            .Child("Ribbon", r => Ribbon(r, FightArt.RibbonBlue, "Revive?", FightArt.SecondaryDark))
            .Child("Subtitle", t => t.Anchor(0.5f, 1).Pos(0, -150).Size(780, 50).Label("Your heroes fell!", 36, FightArt.Subtitle))
            .Child("Glow", g => g.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -320).Size(340, 340).Sprite(UISkin.Glow, new Color(1f, 0.8f, 0.4f, 0.55f))
                .With<UIImage>(i => i.RaycastTarget = false))
            .Child("Ring", r => r.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -320).Size(200, 200).Sprite(UISkin.BarTrack)
                .Child("Count", t => t.Stretch().Label("5", 110, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 5)))
            .Child("Tip", t => t.Anchor(0.5f, 1).Pos(0, -450).Size(780, 60).Label("", 38, UISkin.Gold, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3))
            .Child("Retry", r => r.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 170).Size(440, 130).Sprite(UISkin.ButtonPrimary).Button()
                .Child("Video", v => v.Anchor(0, 0.5f).Pos(64, 6).Size(76, 76).Image(FightArt.Get(FightArt.Video)))
                .Child("Text", t => t.Stretch(110, 16, 16, 0).Label("Revive", 48, Color.White, Alignment.Center, bold: true).Outline(FightArt.PrimaryDark, 4)))
            .Child("No", n => n.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 45).Size(300, 100).Sprite(UISkin.ButtonDisabled).Button()
                .Child("Text", t => t.Stretch(0, 12, 0, 0).Label("No thanks", 38, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#3E454F"), 3)));
        // The component goes on this very node, because the panel calls GetComponent on
        // ResurrectionPath. Its OnWake subscribes to the two buttons and skips a null one, so the
        // fields below have to be set before it wakes.
        var panel = b.Node.AddComponent<UIResurrectionPanel>();
        // Unlike the panel's own lookups, these do not tolerate a missing node: renaming one of
        // these children makes Build throw.
        panel.countText = b.Node.Find("Ring/Count")!.GetComponent<UILabel>();
        panel.tip = b.Node.Find("Tip")!.GetComponent<UILabel>();
        panel.retrieBtn = b.Node.Find("Retry")!.GetComponent<UIButton>();
        // A click here leads to ShowFailContent, which hides the offer and shows the container
        // with the rewards.
        panel.noButton = b.Node.Find("No")!.GetComponent<UIButton>();
    }
}
