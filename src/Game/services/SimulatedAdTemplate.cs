using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Services;

/// <summary>
/// The simulated advertisement "AD/SimulatedAd": a dark veil that takes every pointer, and a card in
/// the UI kit's look: the "Advertisement" ribbon, the game's own chest, what is being advertised,
/// a countdown ring with seconds, "Close" (secondary) and "Watch to the end" (primary).
/// </summary>
public static class SimulatedAdTemplate
{
    public const string Path = "AD/SimulatedAd";
    /// <summary>
    /// Given to the root canvas, where it ranks the advertisement against the other canvases.
    /// </summary>
    public const int SortingOrder = 9500;

    public static void Register(GameEngine engine) =>
        engine.Resources.Register(Path, () => Build(engine));

    /// <summary>
    /// Positions are offsets from each anchor within the card's 860 by 1200. Horizontally, "Close"
    /// spans -365 to -65 and "Watch to the end" spans -25 to 395 around the middle, which leaves a
    /// gap of 40 and stays inside the card's edge at 430.
    /// </summary>
    private static Node Build(GameEngine engine)
    {
        var muted = Color.FromHex("#B7C6DE");
        // The ring is loaded during the build, unlike the ribbon and chest, which wait for
        // FillArt.
        var ringSprite = engine.Resources.Load<Sprite>(AdArt.Ring);
        return UIBuilder.Template("AD_SimulatedAd", root => root
            .Stretch()
            .Canvas(SortingOrder)
            .Image(null, Color.FromHex("#0B1220").WithAlpha(0.55f))
            .Child("Shadow", s => s.Anchor(0.5f, 0.5f).Pos(0, 28).Size(860, 1200).Sprite(UISkin.PanelShadow))
            .Child("m_Button_Card", c => c.Anchor(0.5f, 0.5f).Pos(0, 40).Size(860, 1200).Sprite(UISkin.Panel).Button()
                .Key(SimulatedAdView.Keys.m_Button_Card)
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 10).Size(700, 164).Image(null, Color.FromHex("#FFC14D"))
                    .Child("Title", t => t.Stretch().Pos(0, 8).Label("Advertisement", 64, Color.White, Alignment.Center, bold: true)
                        .Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("Tag", t => t.Anchor(0.5f, 1).Pos(0, -190).Size(760, 50)
                    .Label("SIMULATED - NOT A REAL ADVERTISEMENT", 28, muted, Alignment.Center, bold: true))
                .Child("Art", a => a.Anchor(0.5f, 0.5f).Pos(0, 150).Size(420, 420).Image(null, Color.White.WithAlpha(0)))
                .Child("m_Text_Format", f => f.Anchor(0.5f, 0.5f).Pos(0, -150).Size(780, 130).Label("", 36, Color.White)
                    .Key(SimulatedAdView.Keys.m_Text_Format))
                .Child("Countdown", r => r.Anchor(1, 1).Pivot(0.5f, 0.5f).Pos(-110, -330).Size(124, 124).Image(ringSprite, Color.FromHex("#2A3B5C"))
                    .Child("m_Image_Ring", f => f.Stretch().Image(ringSprite, Color.FromHex("#FFC533"), UIImageType.Filled)
                        .With<UIImage>(i =>
                        {
                            i.FillMethod = UIFillMethod.Radial360;
                            // Starts as a full circle; 0.5 would draw half of it.
                            i.FillAmount = 1;
                        })
                        .Key(SimulatedAdView.Keys.m_Image_Ring))
                    .Child("m_Text_Seconds", t => t.Stretch().Label("5", 48, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 3)
                        .Key(SimulatedAdView.Keys.m_Text_Seconds)))
                .Child("m_Button_Close", b => b.Anchor(0.5f, 0).Pos(-215, 150).Size(300, 124).Sprite(UISkin.ButtonSecondary).Button()
                    .Key(SimulatedAdView.Keys.m_Button_Close)
                    .Child("Label", l => l.Stretch(0, 9, 0, 0).Label("Close", 48, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#12406E"), 4)))
                .Child("m_Button_Watch", b => b.Anchor(0.5f, 0).Pos(185, 150).Size(420, 124).Sprite(UISkin.ButtonPrimary).Button()
                    .Key(SimulatedAdView.Keys.m_Button_Watch)
                    .Child("Label", l => l.Stretch(0, 9, 0, 0).Label("Watch to the end", 40, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A3A00"), 4))))
            .With<SimulatedAdView>(), SimulatedAdView.Keys.All);
    }

    /// <summary>Puts the package's ribbon and chest on a card once the package is open (it is not while templates are made in tests).</summary>
    public static void FillArt(Node card)
    {
        // Until this succeeds, the ribbon shows as a flat orange bar and the art is fully
        // transparent.
        SetSprite(card, "m_Button_Card/Ribbon", AdArt.Ribbon, keepTint: false);
        SetSprite(card, "m_Button_Card/Art", AdArt.Chest, keepTint: false);
    }

    private static void SetSprite(Node root, string path, string spritePath, bool keepTint)
    {
        var image = root.Transform.Find(path)?.Node.GetComponent<UIImage>();
        // A missing child is passed over quietly, and an image that already has a sprite is left
        // as it is, so calling FillArt again changes nothing.
        if (image == null || image.Sprite != null) return;
        var sprite = ResLoader.Load<Sprite>(spritePath);
        // Nothing has been touched yet, so the flat look stays and a later call can try again.
        if (sprite == null) return;
        image.Sprite = sprite;
        // Slicing keeps a bordered sprite's corners undistorted when it is stretched to the node's
        // size, such as the ribbon's 700 by 164.
        image.Type = sprite.HasBorder ? UIImageType.Sliced : UIImageType.Simple;
        // White replaces the placeholder colour; without it the ribbon would keep its orange tint
        // and the chest its zero alpha, which would hide it.
        if (!keepTint) image.Color = Color.White;
    }
}
