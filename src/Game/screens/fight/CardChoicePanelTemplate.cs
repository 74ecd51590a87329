using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Fight;

/// <summary>
/// The card choice's template: a veil over the fight, a light burst behind the gold "Level Up!" ribbon,
/// three cards in a row and under them the claim-all and refresh buttons with their counts.
/// </summary>
public static class CardChoicePanelTemplate
{
    public const float CardWidth = 330, CardHeight = 440, CardSpacing = 350;
    private const float K = CardWidth / 300f; // the card face is painted at 300 by 400
    private const float StarSize = 34, StarStep = 38;

    public static void Build(UIBuilder root)
    {
        int slots = LongestChain();
        root.Stretch()
            .Child("m_Button_BG", b => b.Stretch().Image(null, FightArt.Veil with { A = 0.78f }).Button().Key(CardChoicePanelBase.Keys.m_Button_BG))
            .Child("contianer", c => c.Stretch()
                .Child("Burst", l => l.Anchor(0.5f, 0.5f).Pos(0, 420).Size(1300, 1300).Image(FightArt.Get(FightArt.LightBurst), new Color(1, 1, 1, 0.45f))
                    .With<UIImage>(i => i.RaycastTarget = false))
                .Child("Ribbon", r => r.Anchor(0.5f, 0.5f).Pos(0, 560).Size(700, 164).Image(FightArt.Get(FightArt.RibbonGold))
                    .Child("Title", t => t.Stretch(0, 30, 0, 0).Label("Level Up!", 64, Color.White, Alignment.Center, bold: true).Outline(FightArt.RibbonGoldDark, 4)))
                .Child("Subtitle", s => s.Anchor(0.5f, 0.5f).Pos(0, 430).Size(900, 50).Label("Choose a tactic for this fight", 36, FightArt.Subtitle))
                .Child("Cards", row => row.Anchor(0.5f, 0.5f).Pos(0, 90).Size(3 * CardSpacing, CardHeight)
                    .Child("Item1", i => Card(i, -CardSpacing, slots, CardChoicePanelBase.Keys.m_UICardItem_Item1))
                    .Child("Item2", i => Card(i, 0, slots, CardChoicePanelBase.Keys.m_UICardItem_Item2))
                    .Child("Item3", i => Card(i, CardSpacing, slots, CardChoicePanelBase.Keys.m_UICardItem_Item3)))
                .Child("m_Button_Claim", b => AdButton(b, 200, UISkin.ButtonPrimary, "Claim all", FightArt.PrimaryDark).Key(CardChoicePanelBase.Keys.m_Button_Claim))
                .Child("m_Button_Refresh", b => AdButton(b, -200, UISkin.ButtonSecondary, "Refresh", FightArt.SecondaryDark).Key(CardChoicePanelBase.Keys.m_Button_Refresh))
                // no action: kept hidden
                .Child("m_Button_Eye", b => b.Anchor(1, 1).Pos(-90, -260).Size(110, 110).Sprite(UISkin.ButtonSecondary).Button().Inactive().Key(CardChoicePanelBase.Keys.m_Button_Eye))
                .Child("SayController", s => s.Anchor(0.5f, 0).Pos(0, 260).Size(900, 300).Inactive().Sprite(UISkin.Panel).Button().With<TutorialSayController>()
                    .Child("Text", l => l.Stretch(30, 30, 30, 30).Label("", 40, Color.White))
                    .Child("MergeUI", m => m.Anchor(0.5f, 1).Pos(0, 120).Size(200, 200).Inactive().Sprite(UISkin.Tile))));
    }

    /// <summary>One card: its face, the icon on its frame, the chain's star slots, the name and text, and the use count on its bottom edge.</summary>
    private static void Card(UIBuilder b, float x, int slots, UIKey<UIDescriptor> key) => b
        .Anchor(0.5f, 0.5f).Pos(x, 0).Size(CardWidth, CardHeight).Image(FightArt.Get(FightArt.CardFace))
        .Item(UICardItemBase.Keys.All, it => it.Key(key)
            .With<UIImage>(i => i.RaycastTarget = true).Key(UICardItemBase.Keys.m_Image_BG)
            .Child("m_Image_IconBG", f => f.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -40 * K).Size(144 * K, 148 * K).Image(FightArt.Get(FightArt.CardIconFrame)).Key(UICardItemBase.Keys.m_Image_IconBG)
                .Child("m_Image_Icon", i => i.Anchor(0.5f, 0.5f).Pos(0, 10).Size(116, 116).Image(null).Key(UICardItemBase.Keys.m_Image_Icon)))
            .Child(UICardItem.CharacterIconName, c => c.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -40 * K).Size(144 * K, 148 * K).Image(null).Inactive())
            .Child(UICardItem.StarGroupName, g => StarGroup(g, slots))
            .Child("m_RichText_Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -248 * K).Size(CardWidth - 24, 36)
                .RichLabel("", 26, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3).With<UIRichLabel>(l => l.Wrap = false).Key(UICardItemBase.Keys.m_RichText_Title))
            .Child("m_RichText_Desc", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -248 * K - 40).Size(222 * K, 88)
                .RichLabel("", 24, FightArt.FieldText, Alignment.Center).Key(UICardItemBase.Keys.m_RichText_Desc))
            .Child("TimesPill", p => p.Anchor(0.5f, 0).Pos(0, -18).Size(170, 44).Sprite(UISkin.BarTrack)
                .Child("m_RichText_Times", t => t.Stretch().RichLabel("", 26, UISkin.Gold, Alignment.Center, bold: true).Key(UICardItemBase.Keys.m_RichText_Times)))
            // bound and left as they are
            .Child("m_RichText_TagTip", t => t.Anchor(0, 1).Pivot(0, 1).Pos(16, -14).Size(140, 30).RichLabel("", 24, Color.White).Inactive().Key(UICardItemBase.Keys.m_RichText_TagTip))
            .Child("m_RichText_Lv1", t => t.Anchor(0, 1).Pivot(0, 1).Pos(16, -14).Size(120, 30).RichLabel("", 24, Color.White).Inactive().Key(UICardItemBase.Keys.m_RichText_Lv1))
            .Child("m_RichText_Lv2", t => t.Anchor(1, 1).Pivot(1, 1).Pos(-16, -14).Size(120, 30).RichLabel("", 24, Color.White).Inactive().Key(UICardItemBase.Keys.m_RichText_Lv2)));

    /// <summary>A dark pill over the face's own rarity stars, with one slot per card of the longest chain; each slot's first child is its lit mark.</summary>
    private static void StarGroup(UIBuilder g, int slots)
    {
        g.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -213 * K).Size(slots * StarStep + 24, 46).Sprite(UISkin.BarTrack)
            .With<UIRowLayout>(l => { l.Spacing = StarStep - StarSize; l.ChildAlignment = Alignment.Center; });
        for (int i = 0; i < slots; i++)
            g.Child("Star" + (i + 1), s => s.Size(StarSize, StarSize).Image(FightArt.Get(FightArt.StarOff))
                .Child("On", on => on.Stretch().Image(FightArt.Get(FightArt.StarOn)).Inactive()));
    }

    /// <summary>An advertisement button: the video mark and its label, with the "Count" of uses left under it.</summary>
    private static UIBuilder AdButton(UIBuilder b, float x, string skin, string label, Color dark) => b
        .Anchor(0.5f, 0.5f).Pos(x, -340).Size(370, 120).Sprite(skin).Button()
        .Child("Video", v => v.Anchor(0, 0.5f).Pos(56, 6).Size(64, 64).Image(FightArt.Get(FightArt.Video)))
        .Child("Text", t => t.Stretch(96, 16, 14, 0).Label(label, 40, Color.White, Alignment.Center, bold: true).Outline(dark, 4))
        .Child(CardChoicePanel.CountName, t => t.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -12).Size(360, 40)
            .RichLabel("", 30, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3));

    /// <summary>The longest card chain of the tables (3 before the tables are read).</summary>
    private static int LongestChain()
    {
        int longest = 0;
        var data = Main.Instance?.context?.DataSystem;
        if (data != null)
            foreach (var g in data.cardGroupDatas.Rows) longest = Math.Max(longest, g.cardGroup?.Length ?? 0);
        return longest > 0 ? longest : 3;
    }
}
