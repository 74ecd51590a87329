using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>Small template pieces of the shop: offer cards, price pills, section tags, lock veils.</summary>
internal static class ShopTemplateParts
{
    public static readonly Color PrimaryDark = Color.FromHex("#8A3A00");
    public static readonly Color SecondaryDark = Color.FromHex("#12406E");

    /// <summary>Places a child by its top centre inside a top-anchored parent (y grows downward as negative).</summary>
    public static UIBuilder Top(this UIBuilder b, float x, float y, float w, float h) => b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(x, y).Size(w, h);

    public static UIBuilder Text(this UIBuilder b, string text, float size, Color? color = null, Alignment align = Alignment.Center, Color? outline = null) =>
        b.Label(text, size, color ?? Color.White, align, bold: true).Outline(outline ?? UISkin.TextOutline, 4);

    /// <summary>A section's panel and its tag at the top left.</summary>
    public static void Section(UIBuilder b, string tag)
    {
        b.Child("Bg", g => g.Stretch().Sprite(UISkin.Panel))
            .Child("Tag", t => t.Anchor(0, 1).Pivot(0, 0.5f).Pos(30, 0).Size(320, 64).Sprite(UISkin.ButtonSecondary)
                .Child("Text", x => x.Stretch(0, 8, 0, 0).Text(tag, 34, outline: SecondaryDark)));
    }

    /// <summary>An offer card: the card, a tinted field with a burst, and the name on the rim.</summary>
    public static UIBuilder Card(this UIBuilder b, string name, Color rim, Sprite? field)
    {
        b.Sprite(UISkin.Tile, rim).Button()
            .Child("Field", f => f.Stretch(18, 70, 18, 62).Image(field, field == null ? Color.FromHex("#1E2B44") : Color.White)
                .Child("Burst", g => g.Anchor(0.5f, 0.5f).Size(300, 300).Sprite(UISkin.Glow, rim with { A = 0.55f })))
            .Child("Name", n => n.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -8).Size(300, 52).Text(name, 32, outline: Color.Lerp(rim, UISkin.TextOutline, 0.6f)));
        return b;
    }

    /// <summary>The price pill over a card's bottom edge.</summary>
    public static UIBuilder PricePill(this UIBuilder b, string childName, string skin, float width = 256) =>
        b.Child(childName, p => p.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(0, 30).Size(width, 96).Sprite(skin));

    /// <summary>A dark veil and a padlock over a card that cannot be bought now; hidden by default.</summary>
    public static UIBuilder LockVeil(this UIBuilder b) =>
        b.Child("Lock", l => l.Stretch().Sprite(UISkin.Tile, new Color(0.04f, 0.07f, 0.13f, 0.6f)).Inactive()
            .Child("Padlock", p => p.Anchor(0.5f, 0.5f).Size(110, 110).Image(RewardArt.Get(RewardArt.Lock))));
}
