using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>The new-hero popup's template: a dim veil, a light burst turning behind the hero, its name on a ribbon and the confirm button.</summary>
public static class UnlockHeroPanelTemplate
{
    public const string LightBurst = "UI/Heroes/ui_unlock_burst";

    public static void Build(UIBuilder root) => root
        .Stretch().Image(null, new Color(0.03f, 0.05f, 0.1f, 0.82f))
        .Child("BK", bk => bk.Anchor(0.5f, 0.5f).Size(1000, 1300)
            .Child("Blin", b => b.Anchor(0.5f, 0.5f).Pos(0, 120).Size(980, 980)
                .Image(HomeArt.Get(LightBurst) ?? HomeArt.Get(UISkin.Glow), new Color(1, 0.92f, 0.6f, 0.9f))
                .With<UIImage>(i => i.RaycastTarget = false))
            .Child("Hero", h => h.Anchor(0.5f, 0.5f).Pos(0, 20).Size(600, 600)
                .Child("Skeleton", s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 0).Size(560, 560).With<UISkeletonGraphic>(x => x.PixelScale = 1.4f)))
            .Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -40).Size(760, 190).Image(HomeArt.Get(HomeArt.RibbonGold))
                // The name first: the popup writes the first text under the title.
                .Child("Name", n => n.Stretch(0, 40, 0, 0).Label("Hero", 64, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 5))
                .Child("Caption", c => c.Anchor(0.5f, 1).Pivot(0.5f, 0).Pos(0, 0).Size(760, 70).Label("New Hero!", 48, UISkin.Gold, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 5)))
            .Child("ConfirmBtn", b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 40).Size(440, 150).Image(HomeArt.Get(HomeArt.ButtonGreen)).Button()
                .Child("Text", t => t.Stretch(0, 12, 0, 0).Label("Confirm", 56, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 5))));
}
