using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>Template parts the reward screens share: the item card and the reward popup.</summary>
public static class RewardTemplates
{
    public const string ItemIconName = "ItemIcon";

    /// <summary>
    /// One item card: a rounded frame tinted per item (set by the popup), the icon, the count at the
    /// bottom right (the card's first text) and the name under it.
    /// </summary>
    public static UIBuilder ItemCard(UIBuilder b, float size, bool withName)
    {
        // The item icons carry their own rarity frame.
        b.Size(size, size)
            .Child("Icon", i => i.Stretch().Image(null))
            .Child("Count", c => c.Anchor(1, 0).Pivot(1, 0).Pos(-size * 0.06f, size * 0.02f).Size(size, size * 0.26f)
                .Label("0", size * 0.2f, Color.White, Alignment.Right, bold: true).Outline(UISkin.TextOutline, 4));
        if (withName)
            b.Child("Name", n => n.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, -8).Size(size + 60, 44)
                .Label("", 30, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3));
        return b;
    }

    /// <summary>
    /// The reward popup ("RewardPanel" of a claim screen, "Reward" of the shop): the full-screen dim
    /// that takes every pointer event and closes it, a light burst, and "Content": the panel with its
    /// ribbon title, the row of item cards and the claim button. Starts inactive.
    /// </summary>
    public static void RewardPanel<T>(UIBuilder b, string subtitle) where T : RewardPopupBase, new()
    {
        b.Stretch().Image(null, RewardArt.Veil with { A = RewardPopupBase.DimAlpha }).Button().Inactive()
            .Child("Burst", l => l.Anchor(0.5f, 0.5f).Pos(0, 98).Size(1300, 1300).Image(RewardArt.Get(RewardArt.LightBurst), new Color(1, 1, 1, 0.6f))
                .With<UIImage>(i => i.RaycastTarget = false))
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(840, 596)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel))
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 10).Size(700, 164).Image(RewardArt.Get(RewardArt.Ribbon))
                    .Child("Title", t => t.Stretch(0, 30, 0, 0).Label("Rewards!", 64, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("Subtitle", s => s.Anchor(0.5f, 1).Pos(0, -118).Size(760, 50).Label(subtitle, 36, RewardArt.Subtitle))
                .Child("Items", i => i.Anchor(0.5f, 0.5f).Pos(0, 20).Size(800, 250)
                    .With<UIRowLayout>(l => { l.Spacing = 40; l.ChildAlignment = Alignment.Center; })
                    .Child(ItemIconName, card => ItemCard(card.Inactive(), 190, withName: true)))
                .Child("ClaimBtn", btn => btn.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 36).Size(380, 110).Sprite(UISkin.ButtonPrimary).Button()
                    .Child("Text", t => t.Stretch(0, 14, 0, 0).Label("Claim", 48, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A3A00"), 4))));
        var popup = b.Node.AddComponent<T>();
        popup.itemIcon = b.Node.Find("Content/Items/" + ItemIconName)!.Transform;
        popup.group = b.Node.Find("Content/Items")!.Transform;
    }
}
